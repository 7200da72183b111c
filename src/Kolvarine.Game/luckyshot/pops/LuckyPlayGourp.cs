/*
 * Builds the row once and keeps the per-ring parts in lists that share one index, ring 0 first.
 * Init sets the won or open look, ShowRewards fills in the mode's payments, and DOGot plays a
 * single ring's win. Init and ShowRewards are independent and may run in either order.
 */
namespace Kolvarine.Game.LuckyShot;

/// <summary>A row of the four ring marks, with what each ring pays.</summary>
public sealed class LuckyPlayGourp
{
    const float MarkSide = 96;

    readonly Label[] amounts;
    readonly Image[] icons;

    public LuckyPlayGourp()
    {
        Image[] rings = [.. Enumerable.Range(0, ApplicationModel.GoldenRingCount).Select(ring => Theme.Picture(LuckyImageSpriteRing.activeSprites(ring), MarkSide))];
        spriteRing = new LuckyImageSpriteRing(rings);
        finishGos = [.. rings.Select(_ => new LuckyGot(Theme.Glow(MarkSide * 1.5f, Palette.Gold.Top), Theme.Picture("UI/tick", 60).At(26, -26)))];
        icons = [.. rings.Select(_ => Theme.Picture(null, 40))];
        amounts = [.. rings.Select(_ => Theme.Text("", 28))];
        // Each stack lists the glow, then the mark, then the tick; the glow is 144 wide against
        // the mark's 96, so it shows around it.
        Row = Theme.Row(28, [.. rings.Index().Select(ring => Theme.Column(6,
            Theme.Stack(finishGos[ring.Index].img, ring.Item, finishGos[ring.Index].dui),
            Theme.Row(6, icons[ring.Index], amounts[ring.Index])).Wide(150))]);
    }

    public Row Row { get; }

    public IReadOnlyList<LuckyGot> finishGos { get; }

    public LuckyImageSpriteRing spriteRing { get; }

    public void Init(bool[] finishStatus)
    {
        // finishStatus needs an entry for every ring in the row.
        foreach ((int index, LuckyGot got) in finishGos.Index())
            got.Init(finishStatus[index]);
        spriteRing.Show(finishStatus);
    }

    public void ShowRewards(LuckyShotRewards rewards)
    {
        foreach ((int ring, Label amount) in amounts.Index())
            (icons[ring].Sprite, amount.Text) = (rewards[ring].icon, rewards[ring].AmountStr);
    }

    public void DOGot(int index, Action? callback)
    {
        // The callback waits for the tick's 0.2 seconds, while the won picture is swapped in at
        // once.
        finishGos[index].DOShow(callback);
        spriteRing.Finish(index);
    }
}
