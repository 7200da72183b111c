namespace Kolvarine.Game.AI;

/// <summary>A cost that is the sum of several curves, one for each term.</summary>
public sealed class DiscreteWeight(params DiscretePosition[]? discrete_param_array)
{
    const float CostWithoutCurves = 10;

    public readonly DiscretePosition[]? discrete_param_array = discrete_param_array;

    /// <summary>A term without a value costs its curve's bare scale.</summary>
    public float Weight(params ReadOnlySpan<float> value_array)
    {
        if (discrete_param_array is not { Length: > 0 } curves)
        {
            Log.Error("this discrete weight has no paramater");
            return CostWithoutCurves;
        }

        float sum = 0;
        for (int i = 0; i < curves.Length; i++)
            sum += i < value_array.Length ? TermCost(curves[i], i, value_array[i]) : curves[i].weight;

        return sum;
    }

    static float TermCost(DiscretePosition curve, int term, float value)
    {
        float cost = curve.Weight(value);
        Log.Info($"weight {term} ->{value} -> {cost}");
        return cost;
    }
}
