/*
 * Builds poses of the cue collection pop and of the pops around single cues. Collection changes
 * the model, opens the pop, then picks a tab and scrolls; LevelUp performs a real upgrade and then
 * shows its pop. In both, the model has to be ready before the pop opens. The rental poses share
 * RentalCue, the cue stored under TimeCueId.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>The cue collection in each of its tabs, and the pops around single cues.</summary>
sealed class CueAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        Collection("", tab: null),
        Collection("Victory", "Victory"),
        Collection("Surprise", "Surprise"),
        Collection("Owned", "Owned"),
        Collection("ForRent", tab: null, arrange: () => ApplicationModel.SaveTrailCueFinish(), scrolls: 30),
        Collection("Rented", "Owned", arrange: () =>
        {
            // The rental is given its trial time first and only then made the current cue.
            ApplicationModel.AddCueUseTime(RentalCue, RentalCue.parameterData.TrialTime);
            ApplicationModel.SetCurrentCueId(ApplicationModel.TimeCueId);
        }),
        Collection("Empty", tab: null, arrange: () => ApplicationModel.GetCueSkinDataListByType(CueKind.Standard)
            .Concat(PoolPassManager.Instance.GetCurrentPoolPassCueSkinDataList())
            .Where(cue => cue.Level == 0 && cue.Id != ApplicationModel.TimeCueId)
            .ToList()
            .ForEach(ApplicationModel.BuyCueSkin)),
        LevelUp("", toTop: false, seconds: 1),
        LevelUp("Done", toTop: false, seconds: 5),
        LevelUp("Max", toTop: true, seconds: 5),
        Pose.Pop("TrialCuePop"),
        Pose.Pop("TimeUpCuePop"),
    ];

    /// <summary>
    /// Looked up at each use, so it comes from the model of the game that is running.
    /// </summary>
    static CueSkinData RentalCue => ApplicationModel.CueSkinDataIdDict[ApplicationModel.TimeCueId];

    /// <summary>
    /// An empty name gives the pose the pop's own name; a null tab leaves the pop on the tab it
    /// opens with.
    /// </summary>
    static Pose Collection(string name, string? tab, Action? arrange = null, int scrolls = 0) => new($"CueSkinPop{name}", game =>
    {
        arrange?.Invoke();
        game.ShowPop("CueSkinPop");
        game.Wait(0.6f);
        if (tab is not null)
            game.Tap(tab);

        // ForRent asks for 30 scrolls of -3 notches, 90 in all, to reach far down the list; the
        // default of 0 skips the loop.
        for (int scroll = 0; scroll < scrolls; scroll++)
            game.Scroll(Screen.CanvasSize / 2, notches: -3);

        game.Wait(0.4f);
    });

    /// <summary>The pop after an upgrade of an owned tier cue, to its next level or to its top one.</summary>
    static Pose LevelUp(string name, bool toTop, float seconds) => new($"CueLevelUpPop{name}", game =>
    {
        // Takes the last owned Victory cue and throws if the player has none.
        CueSkinData cue = ApplicationModel.GetOwnedCueSkinDataList().Last(owned => owned.settingData.Type == CueKind.Victory);
        // Stops one level short, because the upgrade below makes the last step: with a MaxLevel of
        // 5 the loop ends at 4 and the pop shows 4 to 5.
        while (toTop && cue.Level < cue.MaxLevel - 1)
            Upgrade(cue);

        GiveUpgradePieces(cue);
        // Built after the pieces are added but before the upgrade, because the pop is handed the
        // cue's earlier state.
        var before = new CueSkinData(cue);
        ApplicationModel.UpgradeCueSkin(cue);
        game.ShowPop("CueLevelUpPop", new() { ["skin_data"] = before });
        game.Wait(seconds);
    });

    static void Upgrade(CueSkinData cue)
    {
        GiveUpgradePieces(cue);
        ApplicationModel.UpgradeCueSkin(cue);
    }

    /// <summary>
    /// Adds only what is missing: a price of 10 with 4 held adds 6, and with 12 held Math.Max turns
    /// -2 into 0.
    /// </summary>
    static void GiveUpgradePieces(CueSkinData cue) => ApplicationModel.AddCueSkinPiece(cue, Math.Max(0, cue.UpgradePiece - cue.Piece));
}
