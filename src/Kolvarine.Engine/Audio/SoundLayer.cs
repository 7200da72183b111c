using System.Globalization;

namespace Kolvarine.Engine.Audio;

/// <summary>A run of notes on one instrument. Times are in seconds.</summary>
sealed class SoundLayer
{
    /// <summary>The letters at their semitones above C.</summary>
    const string Scale = "C D EF G A B";
    const float MiddleC = 261.6256f;

    /// <summary>The instrument's name.</summary>
    public required string Play { get; init; }

    /// <summary>Names such as "F#5" or frequencies in hertz, with one space between them.</summary>
    public required string Notes { get; init; }

    /// <summary>How long each note lasts.</summary>
    public required float Length { get; init; }

    /// <summary>When the first note starts.</summary>
    public float At { get; init; }

    /// <summary>From one note to the next; 0 makes a chord.</summary>
    public float Step { get; init; }

    /// <summary>How often the notes are played through.</summary>
    public int Times { get; init; } = 1;

    public float Gain { get; init; } = 1;

    /// <summary>The last note's gain over the first's.</summary>
    public float Fade { get; init; } = 1;

    /// <summary>A note's frequency at its end over that at its start.</summary>
    public float Glide { get; init; } = 1;

    public int NoteCount => (Notes.AsSpan().Count(' ') + 1) * Times;

    public float End => At + (NoteCount - 1) * Step + Length;

    /// <exception cref="FormatException">A note is neither a name nor a frequency.</exception>
    public float[] Frequencies() => [.. Notes.Split(' ').Select(FrequencyOf)];

    static float FrequencyOf(string note)
    {
        if (float.TryParse(note, CultureInfo.InvariantCulture, out float hertz) && hertz > 0)
            return hertz;

        if (note is not [>= 'A' and <= 'G' and var letter, .. ("" or "#") and var sharp, >= '0' and <= '9' and var octave])
            throw new FormatException($"'{note}' is not a note");

        return MiddleC * MathF.Pow(2, octave - '4' + (Scale.IndexOf(letter) + sharp.Length) / 12f);
    }
}
