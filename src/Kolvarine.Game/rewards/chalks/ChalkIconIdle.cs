namespace Kolvarine.Game.Rewards;

/// <summary>A chalk that turns on the spot by cycling through its idle frames.</summary>
public sealed class ChalkIconIdle : Image
{
    const float NaturalSide = 192;

    /// <summary>Frames a second.</summary>
    public float speed = 16;

    /// <summary>The frame shown while the chalk is not turning. Every chalk has more frames than this.</summary>
    public int static_index = 9;

    public bool auto_rotate = true;

    Sprite[] sprites = [];
    int index;

    /// <summary>Seconds spent turning.</summary>
    float spend;

    public ChalkIconIdle(float side = NaturalSide) => Size = new Vector2(side);

    public int Index => index;

    public void Init(ChalkInfoData infoData, bool auto_rotate)
    {
        sprites = [.. infoData.IdleSprites];
        Sprite = infoData.IconSprite;
        SetRoateStatus(auto_rotate);
    }

    public void SetRoateStatus(bool auto_rotate)
    {
        this.auto_rotate = auto_rotate;
        Rest();
    }

    protected override void OnEnable() => (index, spend) = (static_index, 0);

    protected override void Update()
    {
        if (!auto_rotate || sprites.Length == 0)
            return;

        spend += Time.Delta;
        index = (int)MathF.Floor(spend * speed) % sprites.Length;
        Sprite = sprites[index];
    }

    void Rest()
    {
        (index, spend) = (static_index, 0);
        if (sprites.Length > 0)
            Sprite = sprites[Math.Min(static_index, sprites.Length - 1)];
    }
}
