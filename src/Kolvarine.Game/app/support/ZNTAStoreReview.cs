namespace Kolvarine.Game.App;

/// <summary>
/// Asks for a rating at most once a day and three times a year, and never again once the player has answered for good.
/// An instance exists only while the dialog is open, to receive its answer.
/// </summary>
public sealed class ZNTAStoreReview : Node
{
    public const string Rating_Title = $"Rate {MiscUtils.ProductName}";
    public const string Rating_Message = $"Like {MiscUtils.ProductName} ?";
    public const string Low_Rating_Message = ": (    Any feedback to improve this game?";
    public const string High_Rating_Message = "Awesome! Let's do it!";
    public const string NotNow_Button_Title = "Not Now";
    public const string Refuse_Button_Title = "Don't Ask Again";
    public const string Rate_Button_Title = "Rate Now!";
    public const string Cancel_Button_Title = "Cancel";
    public const string FeedBack_Button_Title = "Send Feedback";

    const string ReceiverName = "MobileNativeRatingDialog";
    const int Rating_Protect_Year_Max = 3;
    const int NeverAskAgain = 1;

    static Action<UserAction>? customBehaviour;

    public enum UserAction
    {
        Refuse,
        Postpone,
        Feedback,
        Rate,
    }

    public static ZNTAStoreReview? Instance { get; private set; }

    static int Rating_Status
    {
        get => Prefs.GetInt("Rating_Status");
        set => Prefs.SetInt("Rating_Status", value);
    }

    /// <summary>The local date of the last request.</summary>
    static string Rating_Protect_Day_Str
    {
        get => Prefs.GetString("Rating_Protect_Day_Str");
        set => Prefs.SetString("Rating_Protect_Day_Str", value);
    }

    /// <summary>The local year that the count belongs to.</summary>
    static string Rating_Protect_Year_Str
    {
        get => Prefs.GetString("Rating_Protect_Year_Str");
        set => Prefs.SetString("Rating_Protect_Year_Str", value);
    }

    static int Rating_Protect_Year_Count
    {
        get => Prefs.GetInt("Rating_Protect_Year_Count");
        set => Prefs.SetInt("Rating_Protect_Year_Count", value);
    }

    /// <summary>In a new year this also starts the count afresh.</summary>
    public static bool CanRequestRating()
    {
        if (Rating_Status == NeverAskAgain)
            return false;

        string year = TimeUtils.GetYearStrToday();
        if (year == Rating_Protect_Year_Str)
            return Rating_Protect_Year_Count < Rating_Protect_Year_Max && TimeUtils.GetDateStrToday() != Rating_Protect_Day_Str;

        Rating_Protect_Year_Str = year;
        Rating_Protect_Year_Count = 0;
        return true;
    }

    /// <summary>Shows the dialog. While it is open, a further request only replaces the callback.</summary>
    /// <param name="dialogContent">Ignored: the dialog always shows the game's own texts.</param>
    public static void RequestRating(RatingDialog? dialogContent = null, Action<UserAction>? callback = null)
    {
        customBehaviour = callback;
        if (Instance.Exists())
            return;

        // The dialog stays up through a scene change, so its receiver must too.
        Instance = SceneManager.Persistent.Add(new ZNTAStoreReview { Name = ReceiverName });
        var dialog = new RatingDialog(
            Rating_Title, Rating_Message, Low_Rating_Message, High_Rating_Message,
            NotNow_Button_Title, Refuse_Button_Title, Rate_Button_Title, Cancel_Button_Title, FeedBack_Button_Title)
        {
            Picture = "UI/star_gold",
        };
        dialog.Show(Instance.OnAndroidRatingDialogCallback);
        Rating_Protect_Day_Str = TimeUtils.GetDateStrToday();
        Rating_Protect_Year_Count++;
    }

    public static void DisableRatingRequest() => Rating_Status = NeverAskAgain;

    /// <param name="userAction">A <see cref="UserAction"/> in decimal; anything else postpones.</param>
    public void OnAndroidRatingDialogCallback(string userAction)
    {
        UserAction action = short.TryParse(userAction, out short code) && Enum.IsDefined((UserAction)code)
            ? (UserAction)code
            : UserAction.Postpone;
        if (customBehaviour is not null)
            customBehaviour(action);
        else if (action == UserAction.Feedback)
            Host.Device.OpenUrl($"mailto:{MiscUtils.SupportAddress}");
        else
            MiscUtils.RatingCallback(action);

        Instance = null;
        Destroy();
    }
}
