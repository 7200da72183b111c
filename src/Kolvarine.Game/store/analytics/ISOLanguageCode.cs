namespace Kolvarine.Game.Store;

/// <summary>The device's locale.</summary>
public static class ISOLanguageCode
{
    /// <summary>Upper case; empty when the locale names no country.</summary>
    public static string GetCountryCode() => Host.Device.Country.ToUpperInvariant();

    /// <summary>Such as "en_US".</summary>
    public static string GetLanguageCode() => $"{Host.Device.Language}_{Host.Device.Country}";
}
