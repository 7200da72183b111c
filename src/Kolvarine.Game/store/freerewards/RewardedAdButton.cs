namespace Kolvarine.Game.Store;

/// <summary>A button that plays a rewarded ad, with a mark for whether one is ready or still loading.</summary>
public sealed class RewardedAdButton : ThemeButton
{
    readonly VideoStatus status;
    readonly Element ad_go = Theme.Icon("video", 44).Hidden();
    readonly Element load_go = Theme.Spinner(44).Hidden();

    /// <param name="position">The ad's position, which is also the button's name.</param>
    /// <param name="onClick">Decides whether to call <see cref="Watch"/>.</param>
    /// <param name="caption">What stands beside the mark.</param>
    public RewardedAdButton(string position, Action onClick, params Node[] caption) : this(Theme.Row(12), onClick, position, caption)
    {
    }

    RewardedAdButton(Row content, Action onClick, string position, Node[] caption) : base(ButtonKind.Primary, content, onClick)
    {
        (Name, Anchor, Height) = (position, Anchor.FillWidth, 88);
        status = Attach(new VideoStatus(position));
        content.AddAll([ad_go, load_go, .. caption]);
    }

    public string ADPosition => status.ADPosition;

    /// <returns>Whether an ad is ready.</returns>
    public bool UpdateAdStatus()
    {
        bool ready = status.IsAdReady;
        (ad_go.Active, load_go.Active) = (ready, !ready);
        return ready;
    }

    public void HideAdStatus() => ad_go.Active = load_go.Active = false;

    /// <summary>Plays an ad and calls back with whether it paid. Without an ad it only shows the toast.</summary>
    public void Watch(Action<bool> ended)
    {
        SoundPlayer.PlayClick();
        if (!UpdateAdStatus())
        {
            UIExtension.ShowAdTips();
            return;
        }

        // The remembered answer can be half a minute old; a tap that then finds no ad must not go unanswered.
        if (!ZNTAADCustom.IsRewardReady(ZNTAADManager.MutePosition))
        {
            status.ResetCheckTime();
            UIExtension.ShowAdTips();
        }

        ZNTAADCustom.ShowReward(ADPosition, ended);
    }
}
