using System.Diagnostics.CodeAnalysis;

namespace Kolvarine.Game.App;

/// <summary>The shipped table of cue grades, loaded at first use.</summary>
public static class CueGradeUtils
{
    static CueGradeDescSet? grades;

    public static bool TryGetCueGradeDesc(int grade, [NotNullWhen(true)] out CueGradeDesc? cue_desc)
    {
        grades ??= Resources.Load<CueGradeDescSet>("Setting/CueGradeDescSet");
        return grades.TryGetCueGradeDesc(grade, out cue_desc);
    }
}
