namespace Kolvarine.Game.Profile;

/// <summary>Draws the cues whose pieces a box holds.</summary>
public static class CuePieceCalculator
{
    /// <summary>The box's kind fixes the grade; the cues are the rewards of the tier and of those below it.</summary>
    public static CueSkinData[] GetTimeCuePiece(int count, TimeBoxData boxData, TierData tierData)
    {
        int grade = boxData.Id switch
        {
            ItemIds.VictoryBoxA => CueGrades.A,
            ItemIds.VictoryBoxB => CueGrades.B,
            _ => CueGrades.C,
        };
        List<CueSkinData> candidates = ApplicationModel.GetTierTotalCueSkinDataList(tierData.id).FindAll(cue => cue.Grade == grade);
        return [.. Enumerable.Range(0, count).Select(_ => GetListPieceId(candidates))];
    }

    /// <summary>Also moves the counter behind the guaranteed top-grade piece.</summary>
    public static CueSkinData[] GetCashCuePieceList(int count, CashBoxData boxData)
    {
        var byGrade = ApplicationModel.GetCueSkinDataListByType(CueKind.Surprise).ToLookup(cue => cue.Grade);
        IEnumerable<CueSkinData> top = byGrade[CueGrades.SSS];

        // A locked cue is listed once for each piece held, so the nearer it is to its unlock, the likelier it comes.
        List<CueSkinData> begun = [.. top.Where(IsBegun).SelectMany(cue => Enumerable.Repeat(cue, Math.Min(cue.Piece, cue.UpgradePiece)))];
        List<CueSkinData> maxed = [.. top.Where(cue => cue.Level >= cue.MaxLevel)];
        List<CueSkinData> others = [.. top.Where(cue => !IsBegun(cue) && cue.Level < cue.MaxLevel)];

        var pieces = new CueSkinData[count];
        for (int i = 0; i < count; i++)
        {
            int grade = DrawGrade(boxData);
            if (grade == CueGrades.SSS)
            {
                pieces[i] = GetSSSPieceId(begun, maxed, others);
                ApplicationModel.ResetSurpriseBoxCount();
            }
            else
            {
                pieces[i] = GetListPieceId([.. byGrade[grade == CueGrades.SS ? CueGrades.SS : CueGrades.S]]);
                ApplicationModel.AddSurpriseBoxCount(1);
            }
        }

        return pieces;
    }

    /// <summary>A cue at its top level, whose piece is only worth currency, comes when there is no other.</summary>
    public static CueSkinData GetSSSPieceId(
        List<CueSkinData> level0_piece_lst, List<CueSkinData> levelmax_piece_lst, List<CueSkinData> other_piece_lst)
    {
        (List<CueSkinData> cues, string reason) = (level0_piece_lst.Count, other_piece_lst.Count) switch
        {
            (0, 0) => (levelmax_piece_lst, "only level max list to sss level max"),
            (0, _) => (other_piece_lst, "no level 0 piece list to sss normal piece"),
            (_, 0) => (level0_piece_lst, "no normal list to sss level 0 piece"),
            _ => Rng.Value is var rate && rate < 0.5f
                ? (level0_piece_lst, $"rate {rate} to sss level 0 piece")
                : (other_piece_lst, $"rate {rate} to sss normal piece"),
        };
        Log.Info($"surprise {reason}");
        return GetListPieceId(cues);
    }

    public static CueSkinData GetListPieceId(List<CueSkinData> grade_lst) => Rng.Pick(grade_lst);

    static bool IsBegun(CueSkinData cue) => cue is { Level: 0, Piece: > 0 };

    static int DrawGrade(CashBoxData box)
    {
        if (ApplicationModel.IsSSSNeed())
        {
            Log.Info($"surprise need sss to grade {CueGrades.SSS}");
            return CueGrades.SSS;
        }

        float rate = Rng.Value;
        int grade = box.PieceDataAt(rate).Grade;
        Log.Info($"surprise grade_rate {rate} to grade {grade}");
        return grade;
    }
}
