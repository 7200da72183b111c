namespace Kolvarine.Game.App;

/// <summary>An amount's text: "999", "12 000", "1.23M". It truncates and never rounds.</summary>
public class FormatNumber
{
    public const float k = 1e3f;
    public const float m = 1e6f;
    public const float b = 1e9f;
    public const float t = 1e12f;
    public const float q = 1e15f;
    public const float e = 1e18f;

    const float Hundredths = 100;

    static readonly FormatNumberUnit[] float_unit_list =
    [
        new(1, "### ### ##0"),
        new(m, "###.00M"),
        new(b, "###.00B"),
        new(t, "###.00T"),
        new(q, "###.00Q"),
        new(e, "###.00E"),
    ];

    /// <summary>The digits shown, as a whole number of the unit's smallest step.</summary>
    float steps;

    public FormatNumber(float number)
    {
        init();
        Change(number);
    }

    /// <summary>The last value given.</summary>
    public float actual { get; private set; }

    public string current { get; protected set; } = "";

    protected FormatNumberUnit[] unit_lst { get; set; } = [];

    protected FormatNumberUnit unit { get; set; }

    /// <summary>The value shown, measured in the current unit.</summary>
    protected float calculate { get; private set; }

    /// <summary>The text of one amount, for a label that does not roll.</summary>
    public static string Text(float number) => new FormatNumber(number).current;

    /// <summary>Sets the amount; true when the text was rewritten.</summary>
    public virtual bool Change(float number) => Show(number, Hundredths);

    protected virtual void init() => (unit_lst, unit, current) = (float_unit_list, float_unit_list[0], "0");

    /// <summary>Writes the amount in the largest unit that it fills, or else in the first.</summary>
    protected bool Show(float number, float stepsPerUnit)
    {
        actual = number;
        float scaled = number * stepsPerUnit;
        if (MathF.Floor(scaled / unit.value) == steps)
            return false;

        int index = unit_lst.Length - 1;
        while (index > 0 && !(MathF.Floor(scaled / unit_lst[index].value) >= stepsPerUnit))
            index--;

        unit = unit_lst[index];
        steps = MathF.Floor(scaled / unit.value);
        calculate = steps / stepsPerUnit;
        setCurrentShow();
        return true;
    }

    void setCurrentShow() =>
        current = unit == unit_lst[0] && calculate < k ? calculate.ToString() : calculate.ToString(unit.str).TrimStart();
}
