/*
 * Chooses the weighted group of countries from which an opponent's country is drawn. The set is
 * read from JSON, and a lookup takes the player's own entry, or the default, and passes the draw
 * on to it.
 */
using System.Text.Json.Serialization;

namespace Kolvarine.Game.Screens;

/// <summary>How likely each country is for an opponent, depending on the player's own.</summary>
public sealed class CountryCodeWeightSet : IJsonOnDeserialized
{
    public required OpponentCountryCodeWeight default_weight { get; init; }

    public OpponentCountryCodeWeight[] special_weight { get; init; } = [];

    public CountryCodeWeight GetCountryCodeWeight(string? curr_code, float rate) =>
        (Array.Find(special_weight, entry => entry.curr_code == curr_code) ?? default_weight).GetCountryCodeWeight(rate);

    /// <summary>
    /// Until this has run the rates are 0, and a draw would always end in the first group.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        default_weight.freshRates();
        Array.ForEach(special_weight, entry => entry.freshRates());
    }
}
