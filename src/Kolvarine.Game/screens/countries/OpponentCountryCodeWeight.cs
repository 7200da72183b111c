namespace Kolvarine.Game.Screens;

/// <summary>The weighted groups of countries that players of one country meet.</summary>
public sealed class OpponentCountryCodeWeight
{
    public string curr_code { get; init; } = "";

    public required CountryCodeWeight[] code_weights { get; init; }

    public void freshRates()
    {
        float sum = code_weights.Aggregate(0f, (total, bucket) => total + bucket.weight);
        foreach (CountryCodeWeight bucket in code_weights)
        {
            bucket.code_lst = Array.ConvertAll(bucket.code_lst, code => code.ToUpperInvariant());
            bucket.rate = sum > 0 ? bucket.weight / sum : 0;
        }
    }

    /// <summary>The bucket that a draw from 0 to 1 falls into; the first when it falls into none.</summary>
    public CountryCodeWeight GetCountryCodeWeight(float rate)
    {
        foreach (CountryCodeWeight bucket in code_weights)
        {
            if (rate < bucket.rate)
                return bucket;

            rate -= bucket.rate;
        }

        return code_weights[0];
    }
}
