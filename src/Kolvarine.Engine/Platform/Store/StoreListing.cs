namespace Kolvarine.Engine.Platform;

/// <summary>How the store presents a product in the player's language and currency.</summary>
public sealed record LocalizedProduct(string Title, string Description, string CurrencyCode, decimal Price, string PriceText);

/// <summary>The billing service's live record of one product.</summary>
public sealed class StoreListing
{
    /// <summary>The id in the game's catalogue.</summary>
    public required string Id { get; init; }

    public required string StoreSpecificId { get; init; }

    public required ProductType Type { get; init; }

    public required LocalizedProduct Localized { get; init; }

    public bool AvailableToPurchase { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);

    /// <summary>Proof of purchase. Never log it.</summary>
    public string? Receipt { get; set; }

    public string? TransactionId { get; set; }
}

public sealed record SubscriptionInfo(StoreListing Listing, string? IntroductoryPrice);
