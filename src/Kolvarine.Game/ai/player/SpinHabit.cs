namespace Kolvarine.Game.AI;

/// <summary>How likely a person is to move the hit point for a kind of shot, and where to.</summary>
/// <param name="Length">From the centre of the unit disc.</param>
/// <param name="Stray">How many degrees the point may lie to either side of the vertical.</param>
/// <param name="AlwaysDraws">The point is below the centre; otherwise it is above as often.</param>
readonly record struct SpinHabit(float Chance, (float Min, float Max) Length, float Stray, bool AlwaysDraws = false)
{
    const float StraightCut = 7.5f;
    const float MediumCut = 20;
    const float Above = 90;
    const float Below = 270;

    public static SpinHabit For(float cut, float distance) => (cut, IsNear: distance < PathFinder.default_table_inner_width / 2) switch
    {
        ( < StraightCut, IsNear: false) => new(0.5f, (0.7f, 1), Stray: 0, AlwaysDraws: true),
        ( < StraightCut, IsNear: true) => new(0.3f, (0.5f, 1), Stray: 10, AlwaysDraws: true),
        ( < MediumCut, IsNear: false) => new(0.25f, (0, 0.5f), Stray: 45),
        ( < MediumCut, IsNear: true) => new(0.1f, (0.3f, 0.7f), Stray: 20),
        (_, IsNear: false) => new(0.1f, (0.2f, 0.9f), Stray: 70),
        (_, IsNear: true) => new(0.05f, (0.3f, 0.7f), Stray: 20),
    };

    public Vector2 DrawPoint()
    {
        float vertical = AlwaysDraws || Rng.Value >= 0.5f ? Below : Above;
        return Rng.Range(Length.Min, Length.Max) * Maths.Direction(vertical + Rng.Range(-Stray, Stray));
    }
}
