namespace Kolvarine.Game.Screens;

/// <summary>Faces that roll by in the opponent's place while the search runs.</summary>
public sealed class OpponentReel : View
{
    const int FaceCount = 8;
    const int FaceIdStep = 4;
    const float FaceSide = VersusPlayer.PortraitSide - 16;
    const float SecondsPerFace = 0.13f;

    public Animator Animator { get; private set; } = null!;

    protected override Node Layout()
    {
        // The first face comes again at the end, so that the loop has no seam.
        Element strip = Theme.Column(0, [.. Enumerable.Range(0, FaceCount + 1).Select(Face)]).At(Anchor.Bottom).Floating();
        Animator = Attach(Theme.Loop(new Clip("search").Y(strip, (0, 0), (FaceCount * SecondsPerFace, -FaceCount * FaceSide, Ease.Linear))));
        return VersusPlayer.Frame(
            Theme.Portrait(new Image(), VersusPlayer.PortraitSide)
                .Holding(new Element { Clips = true, ClipRadius = 44 }.Sized(FaceSide).Holding(strip)),
            Theme.Heading("Searching…").Inked(Palette.QuietText));
    }

    static Image Face(int index) =>
        Theme.Picture($"Player/Icon/{ApplicationModel.DefaultAvatarId + 1 + index % FaceCount * FaceIdStep}", FaceSide);
}
