namespace Kolvarine.Game.Screens;

/// <summary>One tier's ring and how often it was won; half transparent until it is.</summary>
public sealed class RingCard(float ringSide, float width) : View
{
    const float UnwonAlpha = 0.5f;

    Image icon = null!;
    Label name_text = null!;
    Badge number_text = null!;

    public int TierId { get; private set; }

    public void Init(int tier_id)
    {
        TierId = tier_id;
        TierData tier = ApplicationModel.GetTierData(tier_id);
        (icon.Sprite, name_text.Text) = (tier.ring_icon, tier.show_name);
    }

    /// <summary>Reads the ring anew each time, because a profile from the server replaces the records.</summary>
    public void UpdateData()
    {
        int rings = ApplicationModel.GetTierRingData(TierId).RingCount;
        Alpha = rings > 0 ? 1 : UnwonAlpha;
        number_text.SetCount(rings);
    }

    protected override Node Layout() => Theme.Column(10,
        icon = Theme.Picture(null, ringSide).Holding(number_text = new Badge("", Palette.Amber).Pinned(Anchor.BottomRight, -8, 16)),
        name_text = Theme.Text("", MathF.Max(22, ringSide * 0.17f)).Wide(width));
}
