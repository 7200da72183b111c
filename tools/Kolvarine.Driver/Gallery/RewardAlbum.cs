/*
 * Builds poses of opened boxes, congratulations, lucky offers and the level track, kept in four
 * groups that Poses joins. Box opens a box and taps through its stages, Congratulation shows one
 * pop in its different layouts, and Lucky makes an offer and opens it from its button. Boxes and
 * offers are passed as delegates, so their cues are looked up in the running game. BoxWith and
 * UnseenCue fix which cue appears, so those pictures do not depend on a draw.
 */
namespace Kolvarine.Driver.Gallery;

/// <summary>Box opening, the congratulations, the level track, surprise boxes and the lucky reward.</summary>
sealed class RewardAlbum : Album
{
    /// <summary>
    /// The order of the groups has no effect on the gallery, as Album.AllPoses sorts by name.
    /// </summary>
    protected override IEnumerable<Pose> Poses => [.. Boxes, .. Congratulations, .. LuckyRewards, .. Others];

    static IEnumerable<Pose> Boxes =>
    [
        Box("BoxOpenPop", VictoryBox, taps: 0, seconds: 1),
        Box("BoxOpenPopCoins", VictoryBox, taps: 1, seconds: 2),
        Box("BoxOpenPopPiece", VictoryBox, taps: 2, seconds: 2.5f),
        Box("BoxOpenPopAd", VictoryBox, taps: 3, seconds: 4.5f),
        Box("BoxOpenPopUnlock", () => BoxWith(CueGrades.A, piecesHeld: 3), taps: 2, seconds: 4),
        Box("BoxOpenPopTopGrade", () => BoxWith(CueGrades.SSS, piecesHeld: 0), taps: 2, seconds: 4.5f),
        Box("BoxOpenPopSummary", () => BoxWith(CueGrades.B, piecesHeld: 0), taps: 3, seconds: 1),
        new("BoxOpenPopTen", game =>
        {
            BoxCollectUtils.CollectCashBox(10, ItemIds.SurpriseBoxSSS);
            // Skips past the single boxes, so the picture shows the outcome of all ten.
            game.Tap("Skip");
            game.Wait(1.5f);
        }),
    ];

    static IEnumerable<Pose> Congratulations =>
    [
        Congratulation("", () => new() { ["type"] = 0, ["numbers"] = new List<int> { ItemIds.Coin, 1500 } }),
        Congratulation("Cash", () => new() { ["type"] = 1, ["numbers"] = new List<int> { ItemIds.Cash, 25 } }),
        Congratulation("Box", () => new() { ["type"] = 2, ["numbers"] = new List<int> { ItemIds.SurpriseBoxSS, 2 } }),
        Congratulation("Level", () => new() { ["type"] = 3, ["level"] = 12 }),
        Congratulation("Tier", () => new() { ["type"] = 4, ["tier_id"] = 3 }),
        Congratulation("Ring", () => new() { ["type"] = 5, ["ring_data"] = ApplicationModel.GetTierRingData(1) }),
        Congratulation("Offer", () => new() { ["type"] = 6, ["iap_id"] = ProductIds.RemoveAdsFavor, ["icon"] = (Sprite)"Shop/offer0" }),
        Congratulation("Pieces", () => new() { ["type"] = 7, ["numbers"] = new List<int> { UnseenCue(CueGrades.SSS).Id, 3 } }),
        Pose.Pop(CongratulateTierUnlockPop.PopName, () => new() { ["tier_id"] = 3 }, seconds: 1.2f),
    ];

    static IEnumerable<Pose> LuckyRewards =>
    [
        Lucky("", () => new(LuckyRewardType.CuePiece, 3, 2, $"{UnseenCue(CueGrades.SSS).Id}|SSS", 0.45f, LuckyRewardCostType.Cash)),
        Lucky("Free", () => new(LuckyRewardType.Coin, 0, 200, "", 0, LuckyRewardCostType.Free)),
        Lucky("Ad", () => new(LuckyRewardType.Cash, 0, 4, "", 0, LuckyRewardCostType.Ad)),
        Lucky("Box", () => new(LuckyRewardType.Chest, 1, 1, "10001|2", 0.3f, LuckyRewardCostType.Cash)),
        Lucky("Store", () => new(LuckyRewardType.Chalk, 2, 10, "90007", 0.6f, LuckyRewardCostType.Iap)),
        Lucky("StoreUnlisted", () => new(LuckyRewardType.Chalk, 2, 10, "90007", 0.6f, LuckyRewardCostType.Iap), offline: true),
        new("LuckyRewardMainButton", game =>
        {
            // Stops at the offer's button on the home screen, so unlike Lucky it does not tap it.
            game.OfferLuckyReward(new(LuckyRewardType.Chest, 2, 1, "10002|2", 0.3f, LuckyRewardCostType.Cash));
            game.Wait(1);
        }),
    ];

    static IEnumerable<Pose> Others =>
    [
        Pose.Pop("SurpriseBoxBuyPop", () => new() { ["box_data"] = ApplicationModel.GetCashBoxData(ItemIds.SurpriseBoxSSS) }),
        Pose.Pop("SurpriseBoxShowPop"),
        new(LevelChestPop.PopName, game =>
        {
            // Rewards are collected and experience added before the pop opens, so the track shows
            // both claimed and partly filled levels.
            ApplicationModel.CollectExpReward(8);
            ApplicationModel.AddCurrentExp(150);
            game.ShowPop(LevelChestPop.PopName);
            game.Wait(2);
        }),
    ];

    static void VictoryBox() => BoxCollectUtils.CollectTimeBox(ItemIds.VictoryBoxA, tier_id: 2);

    /// <summary>
    /// Opens a box whose only cue is one of the given grade. The pieces held beforehand decide
    /// whether the box's pieces complete the cue, as with 3 for the unlock pose.
    /// </summary>
    static void BoxWith(int grade, int piecesHeld)
    {
        CueSkinData cue = UnseenCue(grade);
        ApplicationModel.AddCueSkinPiece(cue, piecesHeld);
        // Only the top grade comes in the SSS surprise box; grades A and B both come in Victory
        // box B.
        BoxCollectUtils.CollectStaticBox(grade == CueGrades.SSS ? ItemIds.SurpriseBoxSSS : ItemIds.VictoryBoxB, 1, 850, [cue.Id]);
    }

    /// <summary>
    /// Takes the last cue of the grade in the dictionary's order, so repeated calls agree on the
    /// cue, and throws if the grade has none.
    /// </summary>
    static CueSkinData UnseenCue(int grade) => ApplicationModel.CueSkinDataIdDict.Values.Last(cue => cue.Grade == grade);

    static Pose Box(string name, Action open, int taps, float seconds) => new(name, game =>
    {
        // An ad must be ready before the box opens, so the stage that offers one looks the same in
        // every run.
        game.Until(() => ZNTAADCustom.IsRewardReady("mute"), "an ad");
        open();
        // Each tap moves the pop on by one stage, and 0 stays on the first. There is no wait
        // between taps; the seconds count from the last one.
        for (int tap = 0; tap < taps; tap++)
            game.Tap("BoxOpenPop/Next");

        game.Wait(seconds);
    });

    /// <summary>
    /// Pose.Pop uses one name for both the pop and the pose, so the pose is renamed afterwards. The
    /// pop to open was captured earlier and stays the same, while "Cash" gives the pose its own
    /// name.
    /// </summary>
    static Pose Congratulation(string layout, Func<Dictionary<string, object>> parameter) =>
        Pose.Pop(CongratulatePop.PopName, parameter, seconds: 1.2f) with { Name = CongratulatePop.PopName + layout };

    /// <summary>
    /// The offer is built inside the pose, as some read a cue from the model. With offline set, the
    /// store offer is shown without its listing.
    /// </summary>
    static Pose Lucky(string kind, Func<LuckyRewardData> offer, bool offline = false) => new($"LuckyRewardPop{kind}", game =>
    {
        game.OfferLuckyReward(offer(), offline);
        game.Tap("Lucky");
        game.Wait(1);
    });
}
