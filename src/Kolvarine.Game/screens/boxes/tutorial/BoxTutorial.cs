namespace Kolvarine.Game.Screens;

/// <summary>The guided tour of the first victory box: its stored steps, and the box's fixed time and contents.</summary>
public static class BoxTutorial
{
    public const int Untouched = 0;
    public const int AskedToStart = 1;
    public const int Unlocking = 2;
    public const int AskedToOpen = 3;
    public const int Ready = 4;
    public const int Done = 5;

    public const int Slot = 0;

    /// <summary>In seconds.</summary>
    public const int OpenTime = 15;

    const int Coins = 10;
    const int CueId = 11001;

    public static void Grant(TierBoxStatus box) => BoxCollectUtils.CollectStaticBox(box.BoxId, box.TierId, Coins, [CueId, CueId]);

    /// <summary>A hand that taps at its parent's middle.</summary>
    public static Element PointingHand()
    {
        Image hand = Theme.Picture("UI/hand", 140).Rotated(24);
        hand.With(Theme.Loop(new Clip("tap").Y(hand, (0, -26), (0.4f, 0, Ease.InOutSine), (0.8f, -26, Ease.InOutSine))));
        return new Element { Children = [hand], IgnoresPointer = true }.Pinned(Anchor.BottomRight, 0, -10);
    }
}
