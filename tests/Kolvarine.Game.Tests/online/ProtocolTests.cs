/*
 * Pins down what the client sends to the game server and how it takes the answers. Most tests call
 * WebDataController against the local services, replace replies through Tamper or ReplyWith, and
 * compare the recorded requests or the static profile afterwards. They cover the order of fields,
 * the sharing of requests between callers, damaged replies, and when a downloaded profile replaces
 * the local one. The last tests go below that layer, to the network itself: plain http, the check
 * of the settings and timeouts.
 */
using Kolvarine.Services;
using Microsoft.Extensions.Configuration;

namespace Kolvarine.Game.Tests.Online;

public sealed class ProtocolTests : OnlineTest
{
    /// <summary>
    /// Turns a genuine reply into a faulty one. "unscrambled" applies the scrambler a second time,
    /// which undoes the first, and "truncated" cuts the last nine bytes.
    /// </summary>
    static readonly Dictionary<string, Func<LocalReply, LocalReply>> damages = new()
    {
        ["truncated"] = reply => LocalReply.Ok(reply.Body[..^9]),
        ["unscrambled"] = reply => LocalReply.Ok(Scrambler.Apply(reply.Body)),
        ["empty"] = _ => LocalReply.Ok(""),
        ["null"] = _ => Scrambled("null"),
        ["no envelope"] = _ => Scrambled("{}"),
        ["no data"] = _ => Scrambled("""{"status":0}"""),
        ["blank data"] = _ => Scrambled("""{"status":0,"data":{}}"""),
        ["wrong shape"] = _ => Scrambled("""{"status":0,"data":[1]}"""),
        ["error status"] = _ => LocalReply.NotFound,
    };

    /// <summary>
    /// Hands out the names alone; the test looks the function up by name.
    /// </summary>
    public static TheoryData<string> Damages => [.. damages.Keys];

    [Fact]
    public void Queries_and_forms_keep_their_order_on_the_wire()
    {
        Register();
        Succeed<int>(done => WebDataController.UpdateLeagueScore(100, done));
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        Succeed<PlayerSavedData>(WebDataController.DownloadData);
        // From here on an account is bound: the sign-in sends the sync request, and the next
        // upload and download carry the unionId.
        SignInWithFacebook();
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        Succeed<PlayerSavedData>(WebDataController.DownloadData);
        Succeed<string>(done => WebDataController.Logout(Profile.uid, Profile.unionId!, "facebook", done));

        // Method, endpoint, query keys, then form keys, so a GET ends in a space. Query keys are
        // in alphabetical order with sign last, while the forms have an order of their own and a
        // POST has no sign in its query.
        string[] expected =
        [
            "GET register appVersion,platform,region,timestamp,uuid,sign ",
            "GET updateLeagueScore appVersion,level,platform,region,score,timestamp,uid,uuid,sign ",
            "POST saveUserProfile appVersion,platform,region,timestamp,uuid uid,uuid,data",
            "GET getUserProfileByUid appVersion,platform,region,timestamp,uid,uuid,sign ",
            "POST syncUserProfileByUnionId appVersion,platform,region,timestamp,uuid uid,uuid,unionId,unionPlatform,data",
            "POST saveUserProfile appVersion,platform,region,timestamp,uuid unionId,uid,uuid,data",
            "GET getUserProfileByUnionId appVersion,platform,region,timestamp,unionId,uuid,sign ",
            "GET logout appVersion,platform,region,timestamp,uid,unionId,unionPlatform,uuid,sign ",
        ];
        Assert.Equal(expected, Requests.Select(request =>
            $"{request.Method} {request.Url.Segments[^1]} {string.Join(',', request.Query.Keys)} {string.Join(',', request.Form.Keys)}"));
    }

    [Fact]
    public void Callers_share_a_request_and_a_success_answers_later_ones_at_once()
    {
        var handler = new RegisterHandler();
        var heard = new List<(string Caller, string Uid)>();
        handler.FetchData(result => heard.Add(("first", result.data!.uid)));
        handler.FetchData(result => heard.Add(("second", result.data!.uid)));
        // Nothing is answered inside the call; the two callers wait for the same reply.
        Assert.Empty(heard);

        Game.Step(2);
        // No frame is run after this call, so the stored result has to be delivered at once.
        handler.FetchData(result => heard.Add(("late", result.data!.uid)));

        Assert.Equal([("first", handler.Data!.uid), ("second", handler.Data.uid), ("late", handler.Data.uid)], heard);
        Assert.Single(Requests);
    }

    /// <summary>The server's copy never holds what the device could still lose, such as the goods of a purchase just made.</summary>
    [Theory]
    [InlineData("saveUserProfile")]
    [InlineData("syncUserProfileByUnionId")]
    public void A_copy_of_the_profile_leaves_only_once_all_of_it_is_on_the_disk(string endpoint)
    {
        Register();
        Game.Step();
        var unsavedWhenSent = new List<bool>();
        // Looks at the preferences at the moment the request arrives, because a later look could
        // miss a save that came too late.
        Game.Services.Hosts.Received += request =>
        {
            if (request.Url.Segments[^1] == endpoint)
                unsavedWhenSent.Add(Prefs.HasUnsavedChanges);
        };

        // Makes an unsaved change right before the copy is sent.
        ApplicationModel.AddCoin(5);
        Succeed<PlayerSavedData>(done =>
        {
            if (endpoint == "saveUserProfile")
                WebDataController.UploadData(done);
            else
                WebDataController.BindUnionId(new BindUnionIdHandler("Mira", "a-1", UnionUserInfo.Facebook), done);
        });

        // A single entry also shows that the endpoint was called just once.
        Assert.Equal([false], unsavedWhenSent);
    }

    [Fact]
    public void A_call_made_from_a_callback_sends_a_request_of_its_own()
    {
        Register();
        Succeed<PlayerSavedData>(done =>
        {
            // These two calls share one request. Both callbacks then upload again, and those calls
            // share a second one, since the first is already over. That gives two saves after the
            // registration, not one or four.
            WebDataController.UploadData(_ => WebDataController.UploadData(done));
            WebDataController.UploadData(_ => WebDataController.UploadData());
        });

        Assert.Equal(["register", "saveUserProfile", "saveUserProfile"], Endpoints);
    }

    [Theory]
    [InlineData("""{"status":3,"msg":"no such player"}""", "code[3]:no such player")]
    [InlineData("""{"status":0,"data":"text","msg":"fine"}""", "code[0]:fine")]
    public void A_refusal_or_a_wrong_shape_reports_the_status_and_the_message(string reply, string message)
    {
        // In the second case the status is 0, yet the data is a text where an object is needed, so
        // the call fails and still reports "code[0]:fine".
        ReplyWith(reply);
        WebResult<LeagueInfo> result = Await<LeagueInfo>(WebDataController.GetLeagueInfo);
        Assert.Equal((false, message), (result.isSucceed, result.message));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_reply_fails_and_changes_nothing(string damage)
    {
        Register();
        ApplicationModel.AddCoin(777);
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        // Taken after a good upload, so later differences can come from the damaged replies alone.
        string before = Unmarked(Profile);
        Game.Services.Hosts.Tamper = (_, reply) => damages[damage](reply);

        Assert.False(Await<ResgisterData>(WebDataController.Register).isSucceed);
        Assert.False(Await<PlayerSavedData>(WebDataController.DownloadData).isSucceed);
        Assert.False(Await<PlayerSavedData>(WebDataController.UploadData).isSucceed);
        Assert.False(SignInWithFacebook().isSucceed);

        Assert.Equal(before, Unmarked(Profile));
        // Neither the profile's content nor values with "local-" may reach the log when a reply
        // cannot be read.
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("CurrentCoin") || line.Contains("local-"));
    }

    /// <summary>
    /// An equal time changes nothing, and 128 later is adopted. Another uid is adopted even when
    /// 128 older, but not if the copy belongs to another account.
    /// </summary>
    [Theory]
    [InlineData(true, 0, null, false)]
    [InlineData(true, 128, null, true)]
    [InlineData(false, -128, null, true)]
    [InlineData(false, 128, "another account", false)]
    public void A_download_is_adopted_when_newer_or_when_the_account_moved(bool sameUid, float later, string? unionId, bool adopted)
    {
        Register();
        Succeed<PlayerSavedData>(WebDataController.UploadData);
        // A round trip through JSON gives a separate object, so the edits below leave the local
        // profile untouched. The 4242 coins mark the server's version.
        PlayerSavedData server = Json.Read<PlayerSavedData>(Profile.ToString())!;
        (server.uid, server.unionId, server.CurrentCoin) = (sameUid ? server.uid : "other", unionId, 4242);
        // Another device's record: a copy that this profile sent itself is never taken over it.
        server.CopyMark = null;
        server.modifytime += later;
        ReplyWith($$"""{"status":0,"data":{{server}}}""");
        int events = 0;
        EventManager.OnUnionPlatformStatusChangeEvent += () => events++;

        // Shares its request with the call below, so the adoption must raise the event once and
        // not once per caller.
        WebDataController.DownloadData();
        Succeed<PlayerSavedData>(WebDataController.DownloadData);

        Assert.Equal((adopted, adopted ? 1 : 0), (Profile.CurrentCoin == 4242, events));
    }

    /// <summary>The profile but for the mark of the copies it sent, which counts each one sent whatever its answer.</summary>
    static string Unmarked(PlayerSavedData profile)
    {
        // Works on a copy so that clearing the mark does not alter the live profile.
        PlayerSavedData copy = Json.Read<PlayerSavedData>(profile.ToString())!;
        copy.CopyMark = null;
        return copy.ToString();
    }

    [Fact]
    public void Plain_http_is_opened_only_for_the_stand_ins_in_the_process()
    {
        INetwork network = Host.Get<INetwork>();
        WebRequest outside = network.Get("http://192.0.2.1/api/kolvarine/v1/register");
        Game.Until(() => outside.IsDone, "the refusal", seconds: 20);
        // The error has to name the host and the reason, which sets it apart from a plain
        // connection failure.
        Assert.Contains("192.0.2.1 uses plain http", outside.Error);

        // The host served within the process is reachable by both schemes.
        Assert.True(Finished(network.Get("http://pictures.kolvarine.test/kolvarine/res/cue_40000.png")).Succeeded);
        Assert.True(Finished(network.Get("https://pictures.kolvarine.test/kolvarine/res/cue_40000.png")).Succeeded);
    }

    [Fact]
    public void A_setting_that_names_a_server_elsewhere_by_plain_http_stops_the_start()
    {
        static IConfiguration Settings(params (string Key, string Value)[] pairs) =>
            new ConfigurationBuilder().AddInMemoryCollection(pairs.Select(pair => KeyValuePair.Create(pair.Key, (string?)pair.Value))).Build();

        var error = Assert.Throws<AssetException>(() => LocalHosts.CheckSettings(
            Settings(("Online:PictureHost", "https://cdn.example.com"), ("Online:GameServer", "http://game.example.com"))));
        Assert.Contains("Online:GameServer", error.Message);
        // The message names just the setting at fault; https is accepted for a server elsewhere.
        Assert.DoesNotContain("PictureHost", error.Message);

        // Covers the accepted cases: https elsewhere, plain http to the local picture host, and a
        // value that is no address of a server at all.
        LocalHosts.CheckSettings(Settings(
            ("Online:GameServer", "https://game.example.com"), ("Online:PictureHost", "http://pictures.kolvarine.test"), ("Support:Email", "a@b.c")));
    }

    [Fact]
    public void A_server_that_never_answers_times_out()
    {
        // A timeout of zero expires at once, so the test need not wait for a real one.
        using var network = new HttpNetwork(new SilentServer(), () => NetworkReachability.LocalNetwork) { Timeout = TimeSpan.Zero };
        WebRequest request = network.Get("https://example.invalid/");

        // The request ends on another thread in real time, so the game is stepped repeatedly until
        // it sees the end, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(StepAndCheck, TimeSpan.FromSeconds(30)));
        Assert.Equal("The request timed out", request.Error);

        bool StepAndCheck()
        {
            Game.Step();
            return request.IsDone;
        }
    }

    sealed class SilentServer : HttpMessageHandler
    {
        /// <summary>
        /// The inner task is left uncompleted, so the wait can end through cancellation alone,
        /// which is how the timeout reaches it.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
    }
}
