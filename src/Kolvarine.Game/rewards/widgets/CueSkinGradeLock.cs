namespace Kolvarine.Game.Rewards;

/// <summary>A cue's picture, in a frame with a cover for each piece that is still missing while the cue is not owned.</summary>
public sealed class CueSkinGradeLock(float width = 640) : View
{
    const int LockSlots = 4;
    const float HeightToWidth = 0.15f;
    const float LockedCueScale = 0.95f;

    Image bg_image = null!;
    Image[] lock_images = [];

    public AsyncImage cue_skin_trans { get; } = new();

    /// <param name="lock_count">The pieces still missing.</param>
    public void Show(int grade, int lock_count, bool isOwned)
    {
        bool framed = CueGradeUtils.TryGetCueGradeDesc(grade, out CueGradeDesc? desc) && !isOwned;
        cue_skin_trans.Scale = framed && lock_count > 0 ? LockedCueScale : 1;
        bg_image.Active = framed;
        for (int slot = 0; slot < lock_images.Length; slot++)
            lock_images[slot].Active = framed && (lock_count <= 0 || slot < lock_count);

        if (framed)
            SetGrade(desc!);
    }

    public void SetGrade(int grade)
    {
        if (CueGradeUtils.TryGetCueGradeDesc(grade, out CueGradeDesc? desc))
            SetGrade(desc);
    }

    public void SetGrade(CueGradeDesc desc)
    {
        bg_image.Sprite = desc.lock_bg_sprite;
        foreach ((Image cover, Sprite picture) in lock_images.Zip(desc.lock_front_sprites))
            cover.Sprite = picture;
    }

    /// <summary>The cover of a slot. Slot 0, the last to open, lies over the butt.</summary>
    public Image CoverAt(int slot) => lock_images[slot];

    protected override Node Layout() => Theme.Stack(
    [
        bg_image = new Image().Filling(),
        cue_skin_trans.Filling(),
        .. lock_images = [.. Enumerable.Range(0, LockSlots).Select(Cover)],
    ]).Sized(width, width * HeightToWidth);

    Image Cover(int slot) => Theme.Picture(null, width / LockSlots, width * HeightToWidth).At(Anchor.Point((slot + 0.5f) / LockSlots, 0.5f)).Pivoted(0.5f, 0.5f);
}
