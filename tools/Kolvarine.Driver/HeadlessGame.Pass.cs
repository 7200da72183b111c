using System.Text;
using System.Text.Json.Nodes;
using Kolvarine.Services;

namespace Kolvarine.Driver;

// Into the season pass.
public sealed partial class HeadlessGame
{
    const string SeasonRoute = "getCurrPoolPass";

    public PoolPassManager Pass => PoolPassManager.Instance;

    /// <summary>Gives the profile an account and a place in the running season, so that no pop announces its start.</summary>
    public void JoinSeason(int rank = 4, int point = 10)
    {
        if (string.IsNullOrEmpty(ApplicationModel.Uid))
            Ask<ResgisterData>(WebDataController.Register);

        ApplicationModel.SetCurrentPoolPassSavedData(Ask<PoolPassInfo>(WebDataController.GetCurrPoolPassInfo));
        ApplicationModel.FreshPoolPassRankAndPoint(rank, point);
    }

    /// <summary>Logs the pass in afresh from the profile, and waits for the server's record.</summary>
    public void ReloadPass()
    {
        Pass.LogOut();
        Pass.LogIn();
        Until(() => Pass.State != PoolPassState.Loading, "the season's record");
    }

    /// <summary>From now on the server sends the season with this cue's stats cut to one level, more than the tables can serve.</summary>
    public void ServeSeasonWithUnplayableCue(int cueId) => ServeSeason(season =>
    {
        foreach (string track in new[] { "freeReward", "premiumReward" })
        {
            foreach (JsonNode? reward in season[track]!.AsArray().SelectMany(row => row!.AsArray()))
            {
                if ((string?)reward!["type"] == RewardTypes.Cue && (int?)reward["id"] == cueId)
                    reward["property"] = "Cue|1|1|1|1";
            }
        }
    });

    /// <summary>From now on the server announces the running season as one that begins this many seconds from the moment it answers.</summary>
    public void ServeSeasonStartingIn(double seconds) =>
        ServeSeason(season => season["startTime"] = TimeUtils.UTCCurrent() + (long)seconds);

    void ServeSeason(Action<JsonNode> edit) => Services.Hosts.Tamper = (request, reply) =>
        request.Path.EndsWith(SeasonRoute, StringComparison.Ordinal) ? Edited(reply, edit) : reply;

    static LocalReply Edited(LocalReply reply, Action<JsonNode> edit)
    {
        JsonNode envelope = JsonNode.Parse(Scrambler.Apply(reply.Body))!;
        edit(envelope["data"]!);
        return LocalReply.Ok(Scrambler.Apply(Encoding.UTF8.GetBytes(envelope.ToJsonString())));
    }

    T Ask<T>(Action<Action<WebResult<T>>> request)
    {
        WebResult<T>? answer = null;
        request(result => answer = result);
        Until(() => answer is not null, "the server's answer");
        return answer!.data ?? throw new DriveException($"The server refused: {answer.message}");
    }
}
