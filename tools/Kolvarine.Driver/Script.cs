/*
 * Drives a HeadlessGame from text, one command after another, and stops at the first line that
 * fails. Run trims each line, passes over blank ones and those that start with #, and gives
 * Execute both the separate words and the uncut text after the first word, which keeps the spaces
 * in a query or file name. Point and Pixels convert between screenshot pixels and canvas units in
 * opposite directions, so a position printed by the ui command can be typed back into a tap.
 */
using System.Globalization;

namespace Kolvarine.Driver;

/// <summary>Runs a script of one command to a line. Its points are screenshot pixels, from the top left.</summary>
public sealed class Script(HeadlessGame game, TextWriter output)
{
    public void Run(IEnumerable<string> lines)
    {
        foreach ((int index, string line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                // Without a space IndexOf gives -1, so the rest is then the whole line.
                if (line.Length > 0 && !line.StartsWith('#'))
                    Execute(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), line[(line.IndexOf(' ') + 1)..].Trim());
            }
            catch (Exception error) when (error is DriveException or FormatException)
            {
                // Index counts from 0 and people count lines from 1. Exceptions of other kinds
                // pass through without the line's number.
                throw new DriveException($"Line {index + 1}, '{line}': {error.Message}", error);
            }
        }
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>What writes to a data file meet from now on.</summary>
    static StorageFault Fault(string name) => name switch
    {
        "full" => StorageFault.DiskFull,
        "readonly" => StorageFault.ReadOnly,
        "ok" => StorageFault.None,
        _ => throw new DriveException("A disk is full, readonly or ok"),
    };

    /// <summary>
    /// Pixels count down from the top and the canvas counts up from the bottom. On a screen 1000
    /// high with 2 pixels to a unit, 100 200 becomes (50, 400).
    /// </summary>
    static Vector2 Point(string x, string y) => new Vector2(Number(x), Screen.Height - Number(y)) / Screen.PixelsPerUnit;

    static string Pixels(Vector2 point) => $"{point.X * Screen.PixelsPerUnit:0} {Screen.Height - point.Y * Screen.PixelsPerUnit:0}";

    void Execute(string[] words, string rest)
    {
        switch (words)
        {
            // Must stand before the general tap, which would also match two numbers and look for a
            // control of that name.
            case ["tap", var x, var y] when float.TryParse(x, out _) && float.TryParse(y, out _): game.Tap(Point(x, y)); break;
            case ["tap", _, ..]: game.Tap(rest); break;
            case ["drag", var x1, var y1, var x2, var y2, var seconds]: game.Drag(Point(x1, y1), Point(x2, y2), Number(seconds)); break;
            case ["wait", var seconds]: game.Wait(Number(seconds)); break;
            case ["until", _, ..]: game.Until(rest); break;
            case ["skip", var seconds]: game.Skip(Number(seconds)); break;
            case ["offline", ("on" or "off") and var state]: game.Services.Offline = state == "on"; break;
            case ["disk", var name, var fault]: StorageFaults.Set(name, Fault(fault)); break;
            case ["pop", var name]: game.ShowPop(name); break;
            // The cast drops any fraction, so 2.7 starts tier 2.
            case ["match", var tier]: game.StartMatch((int)Number(tier)); break;
            case ["autoplay"]: game.Autoplay(); break;
            case ["restart"]: game.Restart(); break;
            case ["ui"]: ListScreen(); break;
            case ["shot", _, ..]: game.Shot(rest); break;
            default: throw new DriveException("There is no such command");
        }
    }

    void ListScreen()
    {
        output.WriteLine($"scene {game.Scene}, window {game.Window}, pops [{string.Join(", ", game.Pops)}]");
        // Line breaks inside a text become spaces, which keeps the whole list on one line of
        // output.
        output.WriteLine($"texts: {string.Join(" | ", game.Texts.Select(text => text.ReplaceLineEndings(" ")))}");
        output.WriteLine($"controls: {string.Join(" | ", ScreenReader.Tappable().Select(found => $"{found.Control.Name} ({Pixels(found.Point)})"))}");
    }
}
