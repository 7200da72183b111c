namespace UIKit.Samples;

enum SampleKind
{
    Text,
    Image,
    Tab,
    Chat,
}

/// <summary>One row of the demonstration list.</summary>
sealed class SampleData(SampleKind kind, string text, float scalar)
{
    static readonly string[] pictures = ["UI/trophy", "UI/gift", "UI/crown", "UI/ball8", "UI/cues"];

    public SampleKind Kind => kind;

    public string Text => text;

    public string Picture { get; } = Rng.Pick(pictures);

    /// <summary>The row's length while it is not expanded.</summary>
    public float Scalar => scalar;

    /// <summary>What expanding has added to the length so far.</summary>
    public float Expansion { get; set; }

    public bool IsExpanded { get; set; }

    /// <summary>A text or a picture, by chance.</summary>
    public static SampleData Generate(int number) => Rng.Value < 0.6f
        ? new(SampleKind.Text, $"Sample {number}", Rng.Range(80, 140))
        : new(SampleKind.Image, $"Sample {number}: tap to expand or collapse", 160);
}
