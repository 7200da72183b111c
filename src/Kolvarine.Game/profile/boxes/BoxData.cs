namespace Kolvarine.Game.Profile;

/// <summary>What the rows of the victory-box and the surprise-box table share: the cue pieces that a box may hold.</summary>
public abstract class BoxData
{
    private protected BoxData(
        int id, int grade, string gradeName, int type,
        int[] cueNumberRange, int[] cueGradeList, float[] cueGradeRateList, int[][] cueGradePieceRangeList)
    {
        (Id, Grade, GradeName, Type) = (id, grade, gradeName, type);
        (CueNumberRange, CueGradeList) = (cueNumberRange, cueGradeList);
        (CueGradeRateList, CueGradePieceRangeList) = (cueGradeRateList, cueGradePieceRangeList);
        cue_number_range = new(cueNumberRange[0], cueNumberRange[1]);
        cue_piece_data_list = getCuePieceData();
    }

    public int Id { get; }

    public int Grade { get; }

    public string GradeName { get; }

    public int Type { get; }

    public int[] CueNumberRange { get; }

    public int[] CueGradeList { get; }

    /// <summary>The weight of each of the grades.</summary>
    public float[] CueGradeRateList { get; }

    public int[][] CueGradePieceRangeList { get; }

    public Range<int> cue_number_range { get; }

    /// <summary>The grades, whose bands tile 0 to 1 in proportion to their weights.</summary>
    public List<BoxCuePieceData> cue_piece_data_list { get; }

    private protected float TotalWeight => CueGradeRateList.Aggregate(0f, (sum, weight) => sum + weight);

    /// <summary>The grade whose band holds a draw from 0 to 1. A draw on a border belongs to the earlier band.</summary>
    public BoxCuePieceData PieceDataAt(float rate) =>
        cue_piece_data_list.Find(data => data.RateRange.max >= rate) ?? cue_piece_data_list[^1];

    List<BoxCuePieceData> getCuePieceData()
    {
        List<BoxCuePieceData> bands = [];
        float total = TotalWeight;
        float before = 0;
        foreach ((int index, int grade) in CueGradeList.Index())
        {
            float after = before + CueGradeRateList[index];
            int[] pieces = CueGradePieceRangeList[index];
            bands.Add(new(grade, new(before / total, after / total), new(pieces[0], pieces[1])));
            before = after;
        }

        return bands;
    }
}

/// <summary>One grade of a box: its band of the draw, and the pieces that a cue of it comes with.</summary>
public sealed record BoxCuePieceData(int Grade, Range<float> RateRange, Range<int> PieceRange);
