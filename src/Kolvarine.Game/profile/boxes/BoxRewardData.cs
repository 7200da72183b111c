/*
 * Draws the coins and then the pieces during construction, from a tier's cues for a time box or
 * the surprise cues for a cash box. AddLeaguePerk then raises or lowers that result in place, so
 * each call compounds the last.
 */
namespace Kolvarine.Game.Profile;

/// <summary>Rolls a box's contents from the counts and piece ranges of its table row, without paying anything.</summary>
public sealed class BoxRewardData
{
    public BoxRewardData(TimeBoxData box, TierData tier)
    {
        coin = box.DrawCoins(tier);
        DrawPieces(box, ApplicationModel.GetTierTotalCueSkinDataList(tier.id));
    }

    public BoxRewardData(CashBoxData box)
    {
        coin = box.DrawCoins();
        DrawPieces(box, ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise));
    }

    public int coin { get; private set; }

    /// <summary>Pieces by cue id.</summary>
    public Dictionary<int, int> cue_piece_dict { get; } = [];

    public void AddLeaguePerk(float perk_coin_rate, int perk_piece)
    {
        // Rounds up: 101 coins at a rate of 1.5 give 152.
        coin = (int)MathF.Ceiling(coin * perk_coin_rate);
        int[] cueIds = [.. cue_piece_dict.Keys];
        // Extra pieces go only to cues already drawn, and one cue may get several.
        for (int i = 0; i < perk_piece && cueIds.Length > 0; i++)
            cue_piece_dict[Rng.Pick(cueIds)]++;
    }

    void DrawPieces(BoxData box, List<CueSkinData> cues)
    {
        List<CueSkinData> shuffled = ApplicationModel.generateRandomIndexLst(cues.Count).ConvertAll(index => cues[index]);
        // Counts draws, not cues: a grade with no undrawn cue left uses up its draw and adds
        // nothing.
        for (int left = DrawWithin(box.cue_number_range); left > 0; left--)
        {
            BoxCuePieceData grade = box.PieceDataAt(Rng.Value);
            if (shuffled.Find(cue => cue.Grade == grade.Grade && !cue_piece_dict.ContainsKey(cue.Id)) is { } drawn)
                cue_piece_dict[drawn.Id] = DrawWithin(grade.PieceRange);
        }
    }

    static int DrawWithin(Range<int> range) => Rng.Range(range.min, range.max + 1);
}
