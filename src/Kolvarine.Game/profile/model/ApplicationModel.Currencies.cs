namespace Kolvarine.Game.Profile;

// A change of balance raises no event and sends no analytics; both are left to the caller, who knows the reason.
public static partial class ApplicationModel
{
    public static bool IsTrailCueFinished => LocalData.TrialCueStatus != 0;

    public static int GetCurrentCoin() => LocalData.CurrentCoin;

    /// <returns>The new balance.</returns>
    public static int AddCoin(int add) => ChangeBalance(ref LocalData.CurrentCoin, PrefKeys.Coin, add);

    public static bool CanReduceCoin(int reduce) => LocalData.CurrentCoin >= reduce;

    public static bool ReduceCoin(int reduce) => TrySpend(ref LocalData.CurrentCoin, PrefKeys.Coin, reduce);

    public static int GetCurrentCash() => LocalData.CurrentCash;

    /// <returns>The new balance.</returns>
    public static int AddCash(int add) => ChangeBalance(ref LocalData.CurrentCash, PrefKeys.Cash, add);

    public static bool CanReduceCash(int reduce) => LocalData.CurrentCash >= reduce;

    public static bool ReduceCash(int reduce) => TrySpend(ref LocalData.CurrentCash, PrefKeys.Cash, reduce);

    public static int GetIapCount() => LocalData.IapCount;

    public static float GetIapSum() => LocalData.IapSum;

    public static void SaveIapPrice(float price)
    {
        SetInt(PrefKeys.IapCount, ++LocalData.IapCount);
        SetFloat(PrefKeys.IapSum, LocalData.IapSum += price);
    }

    /// <summary>Whether the profile holds the goods of the store's purchase with that id.</summary>
    public static bool HoldsIapDelivery(string transactionId) => LocalData.IapDeliveredList.Contains(transactionId);

    /// <summary>
    /// Notes that the profile holds the goods of the product's purchase with that id. No id is forgotten: the store hands a
    /// sale over again until it has closed it, which may be after any number of others, and a profile that replaces this one
    /// is paid what it lacks of them.
    /// </summary>
    public static void SaveIapDelivery(string transactionId, string productId)
    {
        if (!HoldsIapDelivery(transactionId))
        {
            LocalData.IapDeliveredList.Add(transactionId);
            SetValue(PrefKeys.IapDeliveredList, LocalData.IapDeliveredList);
        }

        LocalData.IapDeliveredProducts[transactionId] = productId;
        SetValue(PrefKeys.IapDeliveredProducts, LocalData.IapDeliveredProducts);
    }

    public static void SaveTrailCueFinish() => LocalData.TrialCueStatus = Stored(PrefKeys.TrialCueStatus, 1);

    static bool TrySpend(ref int balance, string key, int amount)
    {
        if (balance < amount)
            return false;

        ChangeBalance(ref balance, key, -(long)amount);
        return true;
    }

    static int ChangeBalance(ref int balance, string key, long change) => balance = Stored(key, int.CreateSaturating(balance + change));

    /// <summary>Pays coins that the model itself grants, and so must report.</summary>
    static void GrantCoins(int amount, string origin)
    {
        AddCoin(amount);
        LogManager.LogObtainCoin(amount, origin);
    }

    static void GrantCash(int amount, string origin)
    {
        AddCash(amount);
        LogManager.LogObtainCash(amount, origin);
    }
}
