/*
 * Writes support mails and acts on the answer to the rating dialog. TryRateUS asks ZNTAStoreReview
 * whether a request is allowed and passes it RatingCallback, which then opens the store page,
 * starts a support mail or does neither. Both SendEmail overloads end in one mailto link that the
 * device opens.
 */
using System.Globalization;

namespace ZNTA;

// The support mail and the rate-this-app flow.
public static partial class MiscUtils
{
    public const string ProductName = "Kolvarine";

    const string PackageId = "com.qersel.app.kolvarine";
    const int SupportIdLength = 5;

    internal static string SupportAddress => Host.Setting("Support:Email");

    public static void SendEmail()
    {
        Log.Warning("No mail address was given: the default support address is used");
        SendEmail(SupportAddress);
    }

    /// <summary>Opens the mail composer with the device's details filled in.</summary>
    public static void SendEmail(string email)
    {
        string body = string.Join("\n\n",
            "Please Enter your message here\n\n\n",
            "~~~~~~~~",
            "Please Do Not Modify This",
            $"Model: {Host.Device.Model}",
            $"OS: {Host.Device.OperatingSystem}",
            $"Language: {LanguageName()}",
            $"Support ID: {getSupportId()}",
            "~~~~~~~~");
        // Subject and body are escaped because a raw line break, space or ampersand would break up
        // the link's query: "Feedback/Suggestion/Kolvarine" becomes
        // "Feedback%2FSuggestion%2FKolvarine".
        string link = $"mailto:{email}?subject={myEscapeURL($"Feedback/Suggestion/{ProductName}")}&body={myEscapeURL(body)}";
        Log.Info(link);
        Host.Device.OpenUrl(link);
        FirebaseManager.SetUserProperty("s_id", getSupportId());
    }

    public static string myEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>The start of the device's id: enough for support to find the player.</summary>
    public static string getSupportId() =>
        Host.Device.UniqueId is { Length: > SupportIdLength } id ? id[..SupportIdLength] : Host.Device.UniqueId;

    /// <summary>Asks for a rating if the rules allow it now.</summary>
    public static bool TryRateUS()
    {
        // The check must come first: RequestRating tests no limit itself, yet counts the request
        // against the day and the year.
        if (!ZNTAStoreReview.CanRequestRating())
            return false;

        ZNTAStoreReview.RequestRating(null, RatingCallback);
        return true;
    }

    /// <summary>Every answer but a postponement ends the asking for good.</summary>
    public static void RatingCallback(ZNTAStoreReview.UserAction action)
    {
        if (action == ZNTAStoreReview.UserAction.Postpone)
            return;

        if (action == ZNTAStoreReview.UserAction.Rate)
            OpenStorePage();
        else if (action == ZNTAStoreReview.UserAction.Feedback)
            SendEmail();

        // A refusal matches neither branch above and comes straight here.
        ZNTAStoreReview.DisableRatingRequest();
    }

    static void OpenStorePage() => Host.Device.OpenUrl(Host.Device.Platform switch
    {
        DevicePlatform.Android => $"market://details?id={PackageId}",
        DevicePlatform.IPhone => $"itms-apps://itunes.apple.com/app/id{Host.Setting("Support:AppStoreId")}?action=write-review",
        _ => Host.Setting("Support:StorePage"),
    });

    /// <summary>
    /// Only neutral cultures are searched, by exact name: "de" gives "German", while a code with a
    /// region, such as "de-DE", finds no match and is returned as it is.
    /// </summary>
    static string LanguageName() =>
        Array.Find(CultureInfo.GetCultures(CultureTypes.NeutralCultures), culture => culture.Name == Host.Device.Language)?.EnglishName
        ?? Host.Device.Language;
}
