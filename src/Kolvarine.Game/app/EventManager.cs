namespace Kolvarine.Game.App;

/// <summary>
/// The game's event bus. Listeners run at once, in the order they subscribed; whoever subscribes on showing unsubscribes on hiding.
/// </summary>
public static class EventManager
{
    public static Action<int>? OnCoinAddEvent;
    public static Action? OnCoinFreshEvent;
    public static Action<int>? OnCashAddEvent;
    public static Action? OnCashFreshEvent;
    public static Action<int>? OnCurrentCueChangeEvent;
    public static Action<int>? OnCueLevelChangeEvent;
    public static Action<int>? OnCueSkinStatusChangeEvent;
    public static Action<GlobalEnums.BallType>? OnBallTypeConfirmEvent;
    public static Action<bool>? OnGameFinishResultEvent;
    public static Action? OnSurpriseBoxStatusChangeEvent;
    public static Action? OnInARowStatusChangeEvent;
    public static Action? OnTierBoxStatusChangeEvent;
    public static Action<int>? OnPlayerIconChangeEvent;
    public static Action? OnPowerRightStatusChangeEvent;
    public static Action? OnUnionPlatformStatusChangeEvent;
    public static Action<int>? OnMainTierCardChangeEvent;
    public static Action? OnTutorialBoxStatusChangeEvent;
    public static Action? OnAdTotalCountChangeEvent;
    public static Action? OnCoinFavorBuyEvent;
    public static Action? OnCoinFavorResetEvent;
    public static Action? OnNoAdStatusChangeEvent;
    public static Action? OnTierCardTipsShowEvent;
    public static Action? OnTierBoxTipsShowEvent;
    public static Action<int>? OnCurrentChalkChangeEvent;
    public static Action<int>? OnChalkCountChangeEvent;
    public static Action? OnChalkNoTouchEvent;
    public static Action<BallPotType, int, Vector3>? OnPotTypeShowEvent;

    /// <summary>A lucky reward paid coins. Other changes of the balance raise <see cref="OnCoinFresh"/>.</summary>
    public static void OnCoinAdd(int amount) => OnCoinAddEvent?.Invoke(amount);

    public static void OnCoinFresh() => OnCoinFreshEvent?.Invoke();

    /// <summary>A lucky reward paid cash. Other changes of the balance raise <see cref="OnCashFresh"/>.</summary>
    public static void OnCashAdd(int amount) => OnCashAddEvent?.Invoke(amount);

    public static void OnCashFresh() => OnCashFreshEvent?.Invoke();

    public static void OnCurrentCueChange(int cueId) => OnCurrentCueChangeEvent?.Invoke(cueId);

    public static void OnCueLevelChange(int cueId) => OnCueLevelChangeEvent?.Invoke(cueId);

    public static void OnCueSkinStatusChange(int cueId) => OnCueSkinStatusChangeEvent?.Invoke(cueId);

    /// <summary>The local player's group of balls was decided.</summary>
    public static void OnBallTypeConfirm(GlobalEnums.BallType type) => OnBallTypeConfirmEvent?.Invoke(type);

    /// <summary>Raised only for a match that the local player won.</summary>
    public static void OnGameFinishResult(bool won) => OnGameFinishResultEvent?.Invoke(won);

    public static void OnSurpriseBoxStatusChange() => OnSurpriseBoxStatusChangeEvent?.Invoke();

    /// <summary>A reward of the ads-in-a-row chain was collected.</summary>
    public static void OnInARowStatusChange() => OnInARowStatusChangeEvent?.Invoke();

    public static void OnTierBoxStatusChange() => OnTierBoxStatusChangeEvent?.Invoke();

    public static void OnPlayerIconChange(int avatarId) => OnPlayerIconChangeEvent?.Invoke(avatarId);

    public static void OnPowerRightStatusChange() => OnPowerRightStatusChangeEvent?.Invoke();

    /// <summary>The account binding or the downloaded profile changed.</summary>
    public static void OnUnionPlatformStatusChange() => OnUnionPlatformStatusChangeEvent?.Invoke();

    /// <summary>The home screen should turn to this tier's card.</summary>
    public static void OnMainTierCardChange(int tierId) => OnMainTierCardChangeEvent?.Invoke(tierId);

    public static void OnTutorialBoxStatusChange() => OnTutorialBoxStatusChangeEvent?.Invoke();

    public static void OnAdTotalCountChange() => OnAdTotalCountChangeEvent?.Invoke();

    public static void OnCoinFavorBuy() => OnCoinFavorBuyEvent?.Invoke();

    public static void OnCoinFavorReset() => OnCoinFavorResetEvent?.Invoke();

    public static void OnNoAdStatusChange() => OnNoAdStatusChangeEvent?.Invoke();

    public static void OnTierCardTipsShow() => OnTierCardTipsShowEvent?.Invoke();

    public static void OnTierBoxTipsShow() => OnTierBoxTipsShowEvent?.Invoke();

    public static void OnCurrentChalkChange(int chalkId) => OnCurrentChalkChangeEvent?.Invoke(chalkId);

    public static void OnChalkCountChange(int chalkId) => OnChalkCountChangeEvent?.Invoke(chalkId);

    /// <summary>The chalk selection opens over a match.</summary>
    public static void OnChalkNoTouch() => OnChalkNoTouchEvent?.Invoke();

    public static void OnPotTypeShow(BallPotType type, int pocketId, Vector3 position) =>
        OnPotTypeShowEvent?.Invoke(type, pocketId, position);
}
