namespace Kolvarine.Game.Match;

/// <summary>One banner of the match: a text, with an icon if it tells of a foul.</summary>
public sealed class SpriteMessage(string message, Sprite? sprite = null)
{
    public string message { get; } = message;

    public Sprite? sprite { get; } = sprite;
}
