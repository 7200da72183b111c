/*
 * Checks what collecting a box pays out, both in the player's balance and pieces and in what the
 * opened popup is told. The constructor puts a PopupManager holding a recording popup into the
 * scene. Each test then collects one kind of box and reads the parameters that popup kept, next to
 * the live profile.
 */
using static Kolvarine.Game.Profile.ApplicationModel;

namespace Kolvarine.Game.Tests.Profile;

public sealed class BoxPayoutTests : ProfileFixture
{
    readonly RecordingPop pop = new() { Name = "BoxOpenPop" };

    public BoxPayoutTests() => SceneManager.Scene.AddAll([new StatisticsController(), new PopupManager { Children = [pop] }]);

    /// <summary>
    /// Throws KeyNotFoundException when no box popup was shown, because Shown starts out empty.
    /// </summary>
    List<CueSkinData> ShownPieces => (List<CueSkinData>)pop.Shown["cue_skin_data_lst"];

    static int PiecesHeld => LocalData.CueSaveDataList.Sum(cue => cue.Piece);

    [Fact]
    public void Pieces_of_one_cue_share_a_snapshot_from_before_the_payout()
    {
        CueSkinData cue = FirstCueOf(CueGrades.SSS);

        BoxCollectUtils.CollectStaticBox(ItemIds.VictoryBoxC, 1, 10, [cue.Id, cue.Id]);

        // The starting 250 coins plus the 10 paid.
        Assert.Equal((260, 2), (GetCurrentCoin(), cue.Piece));
        // Holds the balance before the payout, then the amount paid.
        Assert.Equal([250, 10], (List<int>)pop.Shown["coins"]);
        Assert.Same(ShownPieces[0], ShownPieces[1]);
        // The live cue already has 2 pieces, while the snapshot given to the popup still has 0.
        Assert.Equal((cue.Id, 0), (ShownPieces[0].Id, ShownPieces[0].Piece));
        Assert.False(pop.Shown.ContainsKey("ad_skin_data"));
    }

    [Fact]
    public void A_victory_box_pays_one_piece_and_holds_one_back_for_the_ad()
    {
        TimeBoxDataDict[ItemIds.VictoryBoxA] = new(ItemIds.VictoryBoxA, 3, "A", 1, 60, [2, 2], [2, 2], [13], [1], [[1, 1]]);
        foreach (CueSkinData cue in GetTierTotalCueSkinDataList(1))
            BuyCueSkin(cue);

        BoxCollectUtils.CollectTimeBox(ItemIds.VictoryBoxA, new() { ["in_a_row"] = true });

        // One piece is held although the event below counts 2: the second is only offered through
        // ad_skin_data.
        Assert.Equal((250 + 2 * GetTierData(1).box_coin_base, 1), (GetCurrentCoin(), PiecesHeld));
        Assert.Equal((13, 13), (Assert.Single(ShownPieces).Grade, ((CueSkinData)pop.Shown["ad_skin_data"]).Grade));
        Assert.Equal<object>([-1, false, true], [pop.Shown["league_id"], pop.Shown["show_coin_last"], pop.Shown["in_a_row"]]);
        Assert.Contains("\"cue_pieces\":2", Assert.Single(Events("victorybox_open")));
    }

    [Fact]
    public void Ten_surprise_boxes_pay_ten_pieces_with_a_top_grade_one_among_them()
    {
        foreach (CueSkinData cue in GetCueSkinDataListByType(CueKind.Surprise))
            BuyCueSkin(cue);

        BoxCollectUtils.CollectCashBox(10, ItemIds.SurpriseBoxS);

        // The payout varies, so the amount is taken from the popup and compared with the balance.
        int paid = ((List<int>)pop.Shown["coins"])[1];
        Assert.Equal((250 + paid, 10, 10), (GetCurrentCoin(), PiecesHeld, ShownPieces.Count));
        Assert.True(paid >= 10 * GetCashBoxData(ItemIds.SurpriseBoxS).coin_range.min);
        Assert.Contains(ShownPieces, cue => cue.Grade == CueGrades.SSS);
        Assert.Equal(true, pop.Shown["show_coin_last"]);
    }

    sealed class RecordingPop : UIPopBase
    {
        public Dictionary<string, object> Shown { get; private set; } = [];

        protected override Node Layout() => new Element();

        /// <summary>
        /// Runs before the popup shows. A show without parameters would leave Shown null.
        /// </summary>
        protected override void beforeShow(Dictionary<string, object>? parameter) => Shown = parameter!;
    }
}
