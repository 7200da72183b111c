namespace Kolvarine.Game.Rewards;

/// <summary>The inline pictures of texts about cue grades. The two sets number the same letters differently.</summary>
public static class GradeAtlas
{
    public static readonly IReadOnlyList<string> Letters = ["C", "B", "A", "S", "SS", "SSS"];

    /// <summary>For a grade's own <see cref="CueGradeDesc.sprite_text"/>.</summary>
    public static Sprite[] Badges => [.. Letters.Concat(["Standard", "VIP", "Pass"]).Select(name => Resources.LoadSprite($"Cue/Grade/badge_{name}"))];

    /// <summary>For texts that say where a cue is got: coin, cash, the letters from 2, the surprise boxes from 11.</summary>
    public static Sprite[] Sources => ["UI/coin", "UI/cash", .. Badges, "Box/20001_icon", "Box/20002_icon", "Box/20003_icon"];
}
