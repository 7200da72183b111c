namespace Kolvarine.Game.Screens;

/// <summary>A group of equally likely countries.</summary>
public sealed class CountryCodeWeight
{
    public const string UnknownCountry = "XX";

    public string[] code_lst { get; set; } = [];

    public float weight { get; init; }

    /// <summary>The group's share of all weights, computed on load.</summary>
    public float rate { get; set; }

    /// <param name="drawIndex">Draws a number below the count it is given. It is not asked when the group is empty.</param>
    public string DrawCode(Func<int, int> drawIndex)
    {
        if (code_lst.Length > 0)
            return code_lst[drawIndex(code_lst.Length)];

        Log.Error($"code with weight value {weight} has no country code !!! Please Confirm CountryCodeWeightSet!!!");
        return UnknownCountry;
    }
}
