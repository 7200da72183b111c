/*
 * Runs each developer tool headless, pressing its panel's switches and checking the tool's fields,
 * labels and log lines. StartTool loads a tool by name, keeps the log and waits for its scene, and
 * each test disposes the game it gets. One theory covers all the tools in the Tools table, and the
 * tests after it look closer at the cue check, the rebound, the random players, the box view and
 * the profile console. The console's requests are answered by the local server, whose received
 * requests can be inspected.
 */
using Kolvarine.Game.DevTests;
using Kolvarine.Services;
using static Kolvarine.Game.Match.GlobalEnums;

namespace Kolvarine.Game.Tests.DevTests;

public sealed class DevToolTests
{
    /// <summary>One tool, the panel's buttons to press in order, and what must hold afterwards.</summary>
    public sealed record ToolCase(string Tool, string[] Taps, Func<HeadlessGame, DevTool, bool> Worked)
    {
        /// <summary>
        /// The test runner then lists a case by its tool instead of by the record's full contents.
        /// </summary>
        public override string ToString() => Tool;
    }

    /// <summary>
    /// Names in Taps are pressed in order, and Worked is asked only after the last one has had time
    /// to act. The number tool writes three labels for each amount, the raw value, the plain text
    /// and the prize text, so 123450 gives 123450, 123 450 and 100k.
    /// </summary>
    public static TheoryData<ToolCase> Tools =>
    [
        new(nameof(TestConvertData), [], (game, tool) => tool.Settings.Count == 0 && game.CanTap(ToolPanel.EditButtonName)),
        new(nameof(TestCueCheck), ["check", "shoot"], (_, tool) => tool is TestCueCheck
        {
            // The shot must be both found and finished: the animation flag is down, the collider
            // is back on and the cue ball has moved beyond the head string. The hit position fails
            // only if X and Z are both zero.
            finderData: not null, cue_first_hit_pos: not { X: 0, Z: 0 }, is_cue_need_anim: false, cue.Collider.Enabled: true,
        } check && check.cue.position.X > TableGeometry.HeadString),
        new(nameof(TestCueSaveDataChange), ["reduceCueDurability"],
            (_, tool) => tool is TestCueSaveDataChange { reduceCueDurability: false, skinData.Id: ApplicationModel.DefaultCueId }),
        new(nameof(TestDataLoader), ["load_data_toggle"], (_, tool) => tool is TestDataLoader
        {
            // The tool resets its own switch after loading, so false here means that the load ran,
            // and the lists show that it brought rows.
            load_data_toggle: false, time_box_data_list.Count: > 0, cash_box_data_list.Count: > 0,
            cue_grade_setting.setting_data_list.Count: > 0, cue_parameter_data_list.Count: > 0,
        }),
        new(nameof(TestGetPoolPassInfo), ["load"], (game, _) => game.LogLines.Contains("loaded")),
        new(nameof(TestLoadTexture), [], (game, tool) => game.LogLines.Contains("load success") && tool is TestLoadTexture { image.Sprite: not null }),
        new(nameof(TestNumberFormat), ["number_list +", "fresh"], (_, tool) =>
            Matches(Texts(((TestNumberFormat)tool).num_trans), ["0", "0", "", "9990", "9 990", "9 990", "123450", "123 450", "100k",
                "12345670", "12.34M", "12M", "2.5E+10", "25.00B", "25B"])),
        new(nameof(TestRandomPlayerDataList), ["fresh_seed", "fresh_data"], (game, tool) =>
            tool is TestRandomPlayerDataList list && list.random_seed == MD5Encrypt.BuildFileMd5ToInt(list.seed_generate_str_lst)
            && game.LogLines.Count(line => line.StartsWith("fakename", StringComparison.Ordinal)) == 50),
        new(nameof(TestReflect), ["vel +", "shoot"], (game, tool) => tool is TestReflect { position_lst.Count: TestReflect.PathSteps + 1 } reflect
            && reflect.ball.position != reflect.Position && game.LogLines.Contains("velocity (-0.000, 0.000, -1.250)")),
        new(nameof(TestTimeBoxStatus), ["add_box"], (game, tool) =>
            game.LogLines.Contains("HasEmptyTierBoxPosition True") && tool is TestTimeBoxStatus status && status.TextAt(1, 0) == "-"),
        new(nameof(TestUploadUserProfile), ["reg", "save", "get", "bind", "getU"], (game, _) =>
            Prefs.GetString(TestUploadUserProfile.UidKey) is { Length: 24 }
            && game.LogLines.Count(line => line.Contains("\"username\":\"bogus\"", StringComparison.Ordinal)) >= 3),
    ];

    [Theory]
    [MemberData(nameof(Tools))]
    public void Each_tool_starts_and_its_switches_do_their_work(ToolCase test)
    {
        using HeadlessGame game = StartTool(test.Tool);
        foreach (string tap in test.Taps)
        {
            game.Tap(tap);
            // Gives one switch time to act before the next is pressed, since later ones build on
            // earlier results, as shoot does on check.
            game.Wait(0.3f);
        }

        game.Wait(3);
        Assert.True(test.Worked(game, game.LoadedTool!), $"{test.Tool} after {string.Join(", ", test.Taps)}");
    }

    [Fact]
    public void An_unknown_tool_is_refused_with_the_list_of_tools()
    {
        var refusal = Assert.Throws<DriveException>(() => HeadlessGame.Tool("TestNothing"));
        Assert.Contains(string.Join(", ", DevToolScenes.Names), refusal.Message);
        // The theory above has one case for each of these eleven tools. Adding a tool changes this
        // number, and its case has to be added to Tools by hand.
        Assert.Equal(11, DevToolScenes.Names.Count);
    }

    [Fact]
    public void The_cue_check_plays_the_costliest_candidate_and_scales_only_directions()
    {
        using HeadlessGame game = StartTool(nameof(TestCueCheck));
        var tool = (TestCueCheck)game.LoadedTool!;
        // The velocity has length one, so any scaling by StrikeVelocity shows directly in the
        // result.
        FinderData Shot(FinderType type, float weight = 0) =>
            new(tool.cue, tool.ball_lst[0], null) { Type = type, Weight = weight, CueVelocity = Vector3.UnitX };

        // The heaviest candidate stands in the middle, so neither taking the first nor taking the
        // last would pass. An empty list gives null, not an exception.
        Assert.Equal(0.9f, TestCueCheck.Strongest([Shot(FinderType.Normal, 0.2f), Shot(FinderType.Normal, 0.9f), Shot(FinderType.Normal, 0.5f)])!.Weight);
        Assert.Null(TestCueCheck.Strongest([]));
        // A normal shot's velocity is only a direction and is multiplied by 2.5. The two shots
        // that involve a side already carry their speed and must come back unchanged.
        Assert.Equal(new Vector3(2.5f, 0, 0), TestCueCheck.StrikeVelocity(Shot(FinderType.Normal)));
        Assert.Equal(Vector3.UnitX, TestCueCheck.StrikeVelocity(Shot(FinderType.SideToBall)));
        Assert.Equal(Vector3.UnitX, TestCueCheck.StrikeVelocity(Shot(FinderType.BallToSide)));
    }

    [Fact]
    public void A_cue_ball_that_stops_short_of_the_ball_gets_its_collider_back()
    {
        using HeadlessGame game = StartTool(nameof(TestCueCheck));
        var tool = (TestCueCheck)game.LoadedTool!;
        Vector3 towards = Vector3.Normalize(tool.ball_lst[0].position - tool.cue.position);

        // At a speed of 0.05 the ball comes to rest long before it reaches its target, so the
        // animation has to end without a hit.
        tool.Strike(new FinderData(tool.cue, tool.ball_lst[0], null) { CueVelocity = towards * 0.05f });
        Assert.True(tool.is_cue_need_anim);
        // While a simulated copy rolls, the real cue ball's collider is off. It must return
        // however the shot ends, or the ball could no longer be hit.
        Assert.False(tool.cue.Collider.Enabled);

        game.Until(() => !tool.is_cue_need_anim, "the copy to rest", seconds: 10);
        Assert.True(tool.cue.Collider.Enabled);
        Assert.Null(tool.cue_simulate_status);
        // More than R from the expected hit point, the ball cannot have got there, so the case
        // really tested a shot that falls short.
        Assert.True(Vector3.Distance(tool.cue.position, tool.cue_first_hit_pos) > GamePhysics.R);
    }

    [Fact]
    public void The_rebound_mirrors_the_way_in_about_the_normal()
    {
        Vector3 forward = Vector3.UnitZ;

        Assert.Equal(-forward, TestReflect.Mirror(forward, -forward));
        Assert.Equal(0, TestReflect.AngleBetween(-forward, TestReflect.Mirror(forward, -forward)));
        // The part along the normal flips and the rest stays: (1, 0, -1) has -1 along Z, and
        // taking away twice that part gives (1, 0, 1).
        Assert.Equal(new Vector3(1, 0, 1), TestReflect.Mirror(new Vector3(1, 0, -1), Vector3.UnitZ));
        // A zero vector has no direction, and dividing by its length would give NaN, so the angle
        // is defined as 0.
        Assert.Equal(0, TestReflect.AngleBetween(Vector3.Zero, forward));
    }

    [Fact]
    public void The_same_seed_strings_give_the_same_seed_and_the_same_identities()
    {
        using HeadlessGame game = StartTool(nameof(TestRandomPlayerDataList));
        var tool = (TestRandomPlayerDataList)game.LoadedTool!;
        // Clears the log first, so that the returned lines belong to one run only, and draws the
        // seed afresh before the data, so that both tables start from the same point.
        List<string> Table()
        {
            game.LogLines.Clear();
            game.Tap("fresh_seed");
            game.Tap("fresh_data");
            return [.. game.LogLines.Where(line => line.StartsWith("fakename", StringComparison.Ordinal))];
        }

        List<string> first = Table();
        // Read before the second run, which assigns the seed again; otherwise the comparison below
        // would hold trivially.
        int seed = tool.random_seed;
        List<string> second = Table();

        Assert.Equal(seed, tool.random_seed);
        Assert.Equal(50, first.Count);
        Assert.Equal(first, second);
    }

    [Fact]
    public void The_box_view_unlocks_and_opens_the_slot_it_is_given()
    {
        using HeadlessGame game = StartTool(nameof(TestTimeBoxStatus));
        var tool = (TestTimeBoxStatus)game.LoadedTool!;
        // A slot's row is 1 + BoxIndex, so rows 1 to 4 are the four slots, with a dash in each
        // column while a slot is empty.
        Assert.All(Enumerable.Range(1, 4), row => Assert.Equal(["-", "-", "-"], Enumerable.Range(0, 3).Select(column => tool.TextAt(row, column))));

        // With no box in the slot, opening is refused with a log line and no exception.
        game.Tap("open_box");
        Assert.Contains(" current 0 box can not open now!!!", game.LogLines);

        TierBoxStatus box = ApplicationModel.TryAddTierBox(1)!;
        // A box has to be started before it can be opened, so this tap must come before the next
        // open_box.
        game.Tap("start_box");
        Assert.Contains("HasTierBox can start open True", game.LogLines);
        Assert.Equal([$"{box.TierId}", $"{box.BoxId}", "3600"], Enumerable.Range(0, 3).Select(column => tool.TextAt(1 + box.BoxIndex, column)));

        game.Tap("open_box");
        Assert.Contains(" opening with status (True -> 3600)", game.LogLines);
        // The comparison is exact to the millisecond, so it relies on Time.UtcNow reading the same
        // here as when the tool wrote the row.
        Assert.Equal($"{Time.UtcNow.ToUnixTimeMilliseconds()}", tool.TextAt(5, 0));
    }

    [Fact]
    public void The_console_uses_the_fixed_uid_until_a_registration_and_then_the_last_one()
    {
        using HeadlessGame game = StartTool(nameof(TestUploadUserProfile));
        List<LocalRequest> requests = [];
        // Subscribed after the tool has started, so requests made during its start are not in the
        // list.
        game.Services.Hosts.Received += requests.Add;

        game.Tap("get");
        game.Tap("bind");
        game.Wait(0.5f);
        // Nothing has been registered yet, so the requests carry the default uid.
        Assert.All(requests, request => Assert.Contains($"uid={TestUploadUserProfile.DefaultUid}", request.Url.Query));

        game.Tap("reg");
        game.Tap("reg");
        game.Wait(0.5f);
        Assert.Equal(2, requests.Count(request => request.Path.EndsWith("register", StringComparison.Ordinal)));
        // The replies are logged as raw JSON. The uid in the last one must equal the stored one,
        // which shows that a second registration replaces the first.
        string lastReply = game.LogLines.Last(line => line.StartsWith("{\"status\":0", StringComparison.Ordinal));
        Assert.Contains($"\"uid\":\"{Prefs.GetString(TestUploadUserProfile.UidKey)}\"", lastReply);
    }

    [Fact]
    public void Ids_from_a_reply_are_escaped_in_the_console_addresses()
    {
        using HeadlessGame game = StartTool(nameof(TestUploadUserProfile));
        List<LocalRequest> requests = [];
        game.Services.Hosts.Received += requests.Add;
        // Put into an address unescaped, this value would end the uid at 1 and add a unionId
        // parameter of its own. Escaped, the server reads it back whole as the uid.
        Prefs.SetString(TestUploadUserProfile.UidKey, "1&unionId=other");

        game.Tap("get");
        game.Wait(0.5f);

        LocalRequest get = Assert.Single(requests);
        Assert.Equal("1&unionId=other", get.Query["uid"]);
        Assert.False(get.Query.ContainsKey("unionId"));
    }

    [Fact]
    public void The_local_server_answers_the_console_routes_only_in_a_tool_run()
    {
        using HeadlessGame game = HeadlessGame.Bare();
        WebRequest Register() => Host.Get<INetwork>().Get($"{Host.Setting("Online:GameServer")}/api/kolvarine/register?uuid=device");

        WebRequest outside = Register();
        // The first request must be finished before IsToolRun is set, or it might be answered
        // under the new setting.
        game.Until(() => outside.IsDone, "the reply", seconds: 1);
        game.Services.IsToolRun = true;
        WebRequest inside = Register();
        game.Until(() => inside.IsDone, "the reply", seconds: 1);

        Assert.False(outside.Succeeded);
        Assert.True(inside.Succeeded);
        // A new profile has no name yet, gets a uid of 24 hexadecimal digits and repeats the uuid
        // sent in the query.
        Assert.Matches("^\\{\"status\":0,\"data\":\\{\"username\":null,\"uid\":\"[0-9a-f]{24}\",\"uuid\":\"device\"", inside.Text);
    }

    /// <summary>
    /// Returns once the tool exists and has run for another half second, and throws if its scene
    /// does not load within 5 seconds. The caller owns the game and must dispose it.
    /// </summary>
    static HeadlessGame StartTool(string name)
    {
        HeadlessGame game = HeadlessGame.Tool(name, new() { KeepLog = true });
        game.Until(() => game.LoadedTool is not null, "the tool's scene", seconds: 5);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Asserts, for a message that shows the texts.</summary>
    static bool Matches(IEnumerable<string> actual, string[] expected)
    {
        Assert.Equal(expected, actual);
        // Reached only if the lists are equal, because the assertion throws otherwise; Worked
        // needs a bool to combine with its other conditions.
        return true;
    }

    /// <summary>
    /// Takes only direct children, in their order, and passes over anything that is not a label.
    /// </summary>
    static IEnumerable<string> Texts(Element parent) => parent.Children.OfType<Label>().Select(label => label.Text);
}
