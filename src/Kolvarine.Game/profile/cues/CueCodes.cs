namespace Kolvarine.Game.Profile;

/// <summary>Where cues of a grade come from.</summary>
public static class CueKind
{
    public const int Victory = 1;
    public const int Surprise = 2;
    public const int Standard = 3;
    public const int Pass = 4;
}

/// <summary>The grades that the rules name.</summary>
public static class CueGrades
{
    public const int C = 11;
    public const int B = 12;
    public const int A = 13;
    public const int S = 21;
    public const int SS = 22;
    public const int SSS = 23;
    public const int Timed = 34;
}

/// <summary>How the collection sells a cue.</summary>
public static class CuePayType
{
    public const int Coins = 1;
    public const int Cash = 2;
    public const int Free = 3;
    public const int Store = 4;
}
