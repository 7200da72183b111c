namespace Kolvarine.Game.LuckyShot;

/// <summary>The table's two dresses, the lucky one and the golden one, laid one over the other; a change fades between them.</summary>
public sealed class LuckyTableSkin : Spatial
{
    const float FadeSeconds = 0.2f;

    public LuckyTableSkin()
    {
        Name = nameof(LuckyTableSkin);
        luckySpriteRenderers = [Add(Table.CreateSkin("Table/lucky"))];
        goldenSpriteRenderers = [Add(Table.CreateSkin("Table/golden"))];
        foreach (WorldSprite golden in goldenSpriteRenderers)
            golden.Order++;
    }

    /// <summary>Entry i of one list pairs with entry i of the other.</summary>
    public IReadOnlyList<WorldSprite> luckySpriteRenderers { get; }

    public IReadOnlyList<WorldSprite> goldenSpriteRenderers { get; }

    public bool isGolden { get; private set; }

    public void Init(bool isGolden)
    {
        this.isGolden = isGolden;
        foreach ((WorldSprite lucky, WorldSprite golden) in luckySpriteRenderers.Zip(goldenSpriteRenderers))
        {
            lucky.Alpha = isGolden ? 0 : 1;
            golden.KillTweens();
            golden.Alpha = isGolden ? 1 : 0;
        }
    }

    public void ChangeTo(bool isGolden)
    {
        this.isGolden = isGolden;
        foreach ((WorldSprite lucky, WorldSprite golden) in luckySpriteRenderers.Zip(goldenSpriteRenderers))
        {
            if (isGolden)
            {
                golden.FadeTo(1, FadeSeconds).OnComplete(() => lucky.Alpha = 0);
            }
            else
            {
                lucky.Alpha = 1;
                golden.KillTweens();
                golden.FadeTo(0, FadeSeconds);
            }
        }
    }
}
