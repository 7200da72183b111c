namespace Kolvarine.Game.Store;

/// <summary>The place for promoting the publisher's other games. There are none, so it is never ready.</summary>
public sealed class CrossPromoView
{
    public EventHandler? OnClick { get; set; }

    public bool IsReady => false;
}
