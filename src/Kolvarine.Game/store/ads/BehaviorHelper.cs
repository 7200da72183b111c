namespace Kolvarine.Game.Store;

/// <summary>Tells when its node is switched off.</summary>
public sealed class BehaviorHelper : Component
{
    public event EventHandler? OnDisableHandler;

    protected override void OnDisable() => OnDisableHandler?.Invoke(Node, EventArgs.Empty);
}
