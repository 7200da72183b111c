/*
 * Gives the online tests a common base: it starts a headless game, records what the local services
 * receive, and turns callback operations into plain return values. Await starts an operation and
 * runs the game until its callback has come, Succeed also demands success, and Register and
 * SignInWithFacebook build on these two. Dispose ends the game.
 */
using System.Text;
using Kolvarine.Services;

namespace Kolvarine.Game.Tests.Online;

/// <summary>A bare game whose requests are recorded and whose replies can be replaced.</summary>
public abstract class OnlineTest : IDisposable
{
    protected OnlineTest()
        : this(new() { KeepLog = true })
    {
    }

    protected OnlineTest(GameOptions options)
    {
        Game = HeadlessGame.Bare(options);
        // Property initialisers run before the constructor body, so the list exists by now.
        Game.Services.Hosts.Received += Requests.Add;
    }

    protected HeadlessGame Game { get; }

    protected List<LocalRequest> Requests { get; } = [];

    /// <summary>
    /// Evaluated anew at each enumeration, so it reflects the requests recorded up to that moment.
    /// </summary>
    protected IEnumerable<string> Endpoints => Requests.Select(request => request.Url.Segments[^1]);

    protected static PlayerSavedData Profile => ApplicationModel.GetLocalData();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LocalReply Scrambled(string text) => LocalReply.Ok(Scrambler.Apply(Encoding.UTF8.GetBytes(text)));

    protected WebResult<T> Await<T>(Action<Action<WebResult<T>>> operation)
    {
        WebResult<T>? outcome = null;
        operation(result => outcome = result);
        Game.Until(() => outcome is not null, "the result", seconds: 10);
        return outcome!;
    }

    protected T Succeed<T>(Action<Action<WebResult<T>>> operation)
    {
        WebResult<T> result = Await(operation);
        Assert.Equal((true, "ok"), (result.isSucceed, result.message));
        return result.data!;
    }

    protected WebRequest Finished(WebRequest request)
    {
        Game.Until(() => request.IsDone, "the reply", seconds: 1);
        return request;
    }

    protected string Register() => Succeed<ResgisterData>(WebDataController.Register).uid;

    protected WebResult<UnionUserInfo> SignInWithFacebook(string choice = "Continue") => Await<UnionUserInfo>(done =>
    {
        // The tap belongs inside the operation, since Await starts waiting once the operation
        // returns and the login would wait for a choice.
        WebDataController.FacebookLogin(done);
        Game.Tap(choice);
    });

    protected void ReplyWith(string text) => Game.Services.Hosts.Tamper = (_, _) => Scrambled(text);

    protected void Restart()
    {
        Game.Restart();
        // Drops what was recorded up to here, so that Requests holds what the new run sends from
        // now on.
        Requests.Clear();
        Game.Services.Hosts.Received += Requests.Add;
    }
}
