namespace Kolvarine.Game.Screens;

/// <summary>Pays a finished league season, for whichever of the home screen and the league table sees it first.</summary>
public static class LeagueSeasonEnd
{
    const int LastRank = 50;

    /// <summary>Records and pays the answer's previous season, shows its pop and uploads. False if there is none to pay.</summary>
    public static bool TryApply(LeagueInfo league)
    {
        if (string.IsNullOrEmpty(league.prevSeason) || league.prevSeason == ApplicationModel.GetLeagueRecordData().prevSeason)
            return false;

        if (league.prevRank is < 1 or > LastRank)
        {
            Log.Error($"league season {league.prevSeason} ended with the impossible rank {league.prevRank}");
            return false;
        }

        ApplicationModel.AddLeaguePrevSeason(league.prevSeason, league.prevLeagueLevel, league.prevRank, league.prevScore);
        PopupManager.Instance.ShowPop("LeagueFinishPop");
        UIExtension.UploadData(result =>
        {
            if (!result.isSucceed)
                Log.Error($"upload data error: {result.message}");
        });
        return true;
    }
}
