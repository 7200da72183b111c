namespace Kolvarine.Driver;

// Input, through the same pointer that the window feeds. Points are in canvas units.
public sealed partial class HeadlessGame
{
    const float TapPatienceSeconds = 15;

    /// <summary>
    /// Taps a control by its name or its text, as soon as a tap would reach it. "Outer/Inner" looks only inside something, and
    /// "Name#2" takes the second match.
    /// </summary>
    public void Tap(string name)
    {
        Vector2? point = null;
        Until(() => (point = ScreenReader.TapPoint(name)) is not null, $"'{name}' to be tappable", TapPatienceSeconds);
        Tap(point!.Value);
    }

    public bool CanTap(string name) => ScreenReader.TapPoint(name) is not null;

    public void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
    {
        Pointer.Press(from);
        Step();
        int frames = Math.Max(1, (int)(seconds / frameTime.TotalSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }

        if (release)
            Pointer.Release(to);

        Step();
    }

    public void Scroll(Vector2 point, float notches)
    {
        Pointer.Move(point);
        Pointer.Scroll(notches);
        Step();
    }
}
