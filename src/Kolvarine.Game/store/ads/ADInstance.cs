/*
 * Gives ad back-ends a base that does nothing: readiness queries answer false, and the load, show
 * and hide calls have empty bodies. A subclass overrides only what it supports, as MediationBroker
 * does for interstitial and rewarded ads. Results travel the other way, through the events, which
 * subclasses raise by calling the Handle methods.
 */
namespace Kolvarine.Game.Store;

/// <summary>An ad back-end. By itself it has no ads; a "scense" is always a placement's name.</summary>
public abstract class ADInstance
{
    /// <summary>
    /// C# lets only the declaring class raise an event, which is why each of these has a public
    /// Handle method below.
    /// </summary>
    public event EventHandler? OnRewardClose;
    public event EventHandler? OnRewardComplete;
    public event EventHandler? OnRewardSkip;
    public event EventHandler? OnRewardReady;
    public event EventHandler? OnRewardClick;
    public event EventHandler? OnInterClose;
    public event EventHandler? OnInterClick;
    public event EventHandler? OnCrossPromoClick;

    public virtual void InitAd(Node root) { }

    public virtual bool IsNativeReady(string scense) => false;

    public virtual bool IsRewardReady(string scense) => false;

    public virtual bool IsInterReady(string scense) => false;

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual bool IsCrossPromoReady() => false;

    public virtual void ShowCrossPromo(Node contrianer) { }

    public virtual void HideCrossPromo() { }

    public virtual void ShowReward(string scense) { }

    public virtual void ShowInter(string scense) { }

    public virtual void ShowNative(Node template) { }

    public virtual void HideNative() { }

    /// <summary>
    /// Goes into analytics as the reason of an ad event, so the exact text is visible in the logged
    /// data.
    /// </summary>
    public virtual string SceneState(string scense) => "unkown";

    public virtual void LoadInter(string scense) { }

    public virtual void LoadNative(string scense) { }

    public virtual void LoadReward(string scense) { }

    /// <summary>
    /// Like the other Handle methods, it passes the sender through unchanged and does nothing while
    /// nobody listens.
    /// </summary>
    public void HandleRewardReady(object? sender, EventArgs args) => OnRewardReady?.Invoke(sender, args);

    public void HandleAdInterClose(object? sender, EventArgs args) => OnInterClose?.Invoke(sender, args);

    public void HandleAdRewarded(object? sender, EventArgs args) => OnRewardComplete?.Invoke(sender, args);

    /// <summary>
    /// Means that the ad ended without a reward; MediationBroker raises the close event after it.
    /// </summary>
    public void HandleRewardSkip(object? sender, EventArgs args) => OnRewardSkip?.Invoke(sender, args);

    public void HandleRewardClose(object? sender, EventArgs args) => OnRewardClose?.Invoke(sender, args);

    public void HandleAdRewardClick(object? sender, EventArgs args) => OnRewardClick?.Invoke(sender, args);

    public void HandleAdInterClick(object? sender, EventArgs args) => OnInterClick?.Invoke(sender, args);

    public void HandleCrossPromoClick(object? sender, EventArgs args) => OnCrossPromoClick?.Invoke(sender, args);

    /// <summary>
    /// Has no event behind it, so a native click reported here reaches no listener.
    /// </summary>
    public void HandleNativeClick(object? sender, EventArgs args) { }
}
