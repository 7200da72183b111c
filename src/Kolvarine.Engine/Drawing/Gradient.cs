namespace Kolvarine.Engine.Drawing;

/// <summary>A fill that runs from top to bottom; a plain colour converts to one.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public Gradient(int topRgb, int bottomRgb) : this(Color.Hex(topRgb), Color.Hex(bottomRgb))
    {
    }

    public static implicit operator Gradient(Color color) => new(color, color);
}
