namespace Kolvarine.Game.Theming;

/// <summary>
/// As much of a text from outside, such as a server's message, as a sized label shows at a readable size: its spaces and blank
/// lines folded, a word too long for a line kept by its start and its end, and the rest cut after the last word that fits.
/// </summary>
public static class Excerpt
{
    /// <summary>Far more than any label shows, so that a reply's worth of text is never laid out.</summary>
    const int LongestRead = 2000;

    const int LongestWord = 30;

    /// <summary>The label may shrink its text this far, and no further.</summary>
    const float SmallestReadable = 0.75f;

    /// <summary>Plain dots, which every font has.</summary>
    const string Ellipsis = "...";

    public static void Show(Label label, string text)
    {
        string[] words = Words(text);
        label.Text = Joined(words);
        if (text.Length <= LongestRead && Fits(label))
            return;

        // The most words that fit with the dots after them.
        (int least, int most) = (0, words.Length);
        while (least < most)
        {
            int tried = (least + most + 1) / 2;
            label.Text = Cut(words, tried);
            (least, most) = Fits(label) ? (tried, most) : (least, tried - 1);
        }

        label.Text = Cut(words, least);
    }

    static string[] Words(string text) =>
        [.. text[..Math.Min(text.Length, LongestRead)].ReplaceLineEndings("\n").Split('\n').SelectMany(WordsOfLine)];

    /// <summary>The first word of a line begins with its break.</summary>
    static IEnumerable<string> WordsOfLine(string line) => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
        .Select((word, index) => index == 0 ? "\n" + Shortened(word) : Shortened(word));

    static string Joined(IEnumerable<string> words) =>
        string.Concat(words.Select((word, index) => index == 0 ? word.TrimStart('\n') : word.StartsWith('\n') ? word : " " + word));

    /// <summary>A word too long for a line keeps a third of the room for its start and the rest for its end.</summary>
    static string Shortened(string word)
    {
        if (word.Length <= LongestWord)
            return word;

        int start = (LongestWord - Ellipsis.Length) / 3;
        return $"{word[..start]}{Ellipsis}{word[^(LongestWord - Ellipsis.Length - start)..]}";
    }

    static string Cut(string[] words, int count) => Joined(words.Take(count)) + Ellipsis;

    static bool Fits(Label label) =>
        label.Height is not { } height
        || label.HeightForWidth((label.Width ?? label.MaxWidth) / SmallestReadable) * SmallestReadable <= height;
}
