using SkiaSharp;

namespace Kolvarine.Game.Physics;

/// <summary>The surface of one ball, as a shader over the unit disc. It is made anew only when the ball has changed.</summary>
sealed class BallShader(BallLook look) : IDisposable
{
    const string SourceFile = "Table/ball.sksl";

    /// <summary>The label's picture spans one radius of the ball, at this many of its pixels to one of the screen's.</summary>
    const float LabelOversampling = 1.6f;

    static SKRuntimeEffect? effect;

    (Quaternion Rotation, float PixelRadius, float Light) made;
    SKShader? surface;
    SKShader? label;

    static SKRuntimeEffect Effect => effect ??=
        SKRuntimeEffect.CreateShader(Resources.LoadText(SourceFile), out string errors) ?? throw new AssetException(SourceFile, errors);

    /// <param name="light">1 on the cloth, less in a pocket.</param>
    public SKShader For(Quaternion rotation, float pixelRadius, float light)
    {
        if (surface is not null && made == (rotation, pixelRadius, light))
            return surface;

        if (label is null || made.PixelRadius != pixelRadius)
        {
            label?.Dispose();
            label = DrawLabel((int)MathF.Ceiling(pixelRadius * LabelOversampling));
        }

        using var uniforms = new SKRuntimeEffectUniforms(Effect)
        {
            ["rotation"] = new[] { rotation.X, rotation.Y, rotation.Z, rotation.W },
            ["paint"] = new[] { look.Color.R, look.Color.G, look.Color.B },
            ["pattern"] = new[] { Flag(look.IsStriped), Flag(look.IsDotted), Flag(look.Label is not null) },
            ["pixel"] = 1 / pixelRadius,
            ["light"] = light,
        };
        using var children = new SKRuntimeEffectChildren(Effect) { ["label"] = label };
        made = (rotation, pixelRadius, light);
        surface?.Dispose();
        return surface = Effect.ToShader(uniforms, children);

        static float Flag(bool set) => set ? 1 : 0;
    }

    public void Dispose()
    {
        surface?.Dispose();
        label?.Dispose();
    }

    /// <summary>The label's ink over the unit square.</summary>
    SKShader DrawLabel(int side)
    {
        string text = look.Label ?? "";
        using var picture = SKSurface.Create(new SKImageInfo(side, side));
        using SKFont font = Fonts.Create(FontWeight.Bold, side * (text.Length > 1 ? 0.62f : 0.74f));
        using var ink = new SKPaint { IsAntialias = true };
        float baseline = (side + font.Metrics.CapHeight) / 2;
        picture.Canvas.DrawText(text, side / 2f, baseline, SKTextAlign.Center, font, ink);

        // A 6 and a 9 are told apart by a bar beneath them.
        if (text is "6" or "9")
            picture.Canvas.DrawRect(side * 0.36f, baseline + side * 0.05f, side * 0.28f, side * 0.055f, ink);

        using SKImage image = picture.Snapshot();
        var toUnitSquare = SKMatrix.CreateScale(1f / side, 1f / side);
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toUnitSquare);
    }
}
