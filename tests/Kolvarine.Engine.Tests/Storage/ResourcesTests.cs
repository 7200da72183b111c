/*
 * Checks how assets are loaded by path: JSON tables, SVG pictures, the settings file and families
 * of pictures put together from parts. Each test writes its own files into the asset folder with
 * WriteAsset, then loads them through Resources or Runtime.Start. Pictures are judged by the
 * colour of their middle pixel, and failures by whether the message names the file at fault.
 */
using SkiaSharp;

namespace Kolvarine.Engine.Tests.Storage;

public sealed class ResourcesTests : EngineTest
{
    /// <summary>
    /// The tag is left open, so each test adds its own content and the closing tag; the view box
    /// makes the picture 20 by 10.
    /// </summary>
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">""";

    [Fact]
    public void A_table_is_read_afresh_and_names_its_pictures_by_path()
    {
        WriteAsset("UI/dot.svg", $"""{Svg}<rect width="20" height="10" fill="#00ff00"/></svg>""");
        WriteAsset("Tables/icons.json", """["UI/dot"]""");

        // Emptying the first list shows that the second load makes a new one: a shared list would
        // now hold nothing. The sprites in it are shared, as the check for the same instance
        // shows.
        Resources.Load<List<Sprite>>("Tables/icons").Clear();
        Sprite dot = Assert.Single(Resources.Load<List<Sprite>>("Tables/icons"));

        Assert.Same(Resources.LoadSprite("UI/dot"), dot);
        Assert.Equal(new Vector2(20, 10), dot.Size);
        Assert.Equal(SKColors.Lime, CentreOf(dot));
    }

    /// <summary>
    /// Null means that no file is written at all, which sets a missing table apart from an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1, ")]
    [InlineData("""["one"]""")]
    public void A_missing_or_malformed_table_is_named_in_the_error(string? text)
    {
        if (text is not null)
            WriteAsset("Tables/fees.json", text);

        Assert.StartsWith("Tables/fees.json: ", Assert.Throws<AssetException>(() => Resources.Load<int[]>("Tables/fees")).Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<svg/>")]
    [InlineData($"{Svg}<g></svg>")]
    [InlineData(Svg + "{{colour}}</svg>")]
    public void A_missing_or_malformed_picture_is_named_in_the_error(string? text)
    {
        if (text is not null)
            WriteAsset("UI/bad.svg", text);

        // Rasterizing belongs inside the check, so that a fault found only when the picture is
        // drawn counts as well as one found on loading.
        Assert.StartsWith("UI/bad.svg: ", Assert.Throws<AssetException>(() => Resources.LoadSprite("UI/bad").Rasterize(1)).Message);
    }

    [Fact]
    public void A_malformed_settings_file_is_named_in_the_error()
    {
        WriteAsset("settings.json", "{ oops");
        Runtime.Stop();

        RuntimeOptions options = Options with { SettingsFile = Path.Combine(Options.AssetFolder, "settings.json") };

        Assert.Contains("settings.json", Assert.Throws<AssetException>(() => Runtime.Start(options)).Message);
    }

    [Fact]
    public void A_path_cannot_leave_the_asset_folder()
    {
        // The file really exists outside the folder, so a refusal cannot be put down to a missing
        // file. It is tried by a relative and by an absolute path.
        WriteAsset("../secret.txt", "secret");

        Assert.Throws<AssetException>(() => Resources.LoadText("../secret.txt"));
        Assert.Throws<AssetException>(() => Resources.LoadText(Path.GetFullPath("../secret.txt", Options.AssetFolder)));
    }

    [Fact]
    public void A_family_makes_each_member_from_its_parts_and_the_defaults()
    {
        WriteAsset("Flags/parts/flag.svg", Svg + "{{field}}</svg>");
        WriteAsset("Flags/parts/plain.svg", """<rect width="20" height="10" fill="{{colour}}"/>""");
        WriteAsset("Flags/parts/endless.svg", "{{@endless}}");
        WriteAsset("Flags/family.json", """
            {
              "defaults": { "template": "flag", "field": "@plain", "colour": "#ff0000" },
              "members": {
                "red": {}, "blue": { "colour": "#0000ff" }, "endless": { "field": "@endless" }, "vague": { "colour": "{{hue}}" }
              }
            }
            """);

        // Members that cannot be drawn are listed too, in declared order; their errors come when
        // they are used.
        Assert.Equal(["Flags/red", "Flags/blue", "Flags/endless", "Flags/vague"], Resources.ListSprites("Flags"));
        Assert.Equal((SKColors.Red, SKColors.Blue), (CentreOf("Flags/red"), CentreOf("Flags/blue")));
        Assert.Null(Resources.TryLoadSprite("Flags/green"));
        Assert.Contains("includes itself", Assert.Throws<AssetException>(() => CentreOf("Flags/endless")).Message);
        Assert.Contains("'hue'", Assert.Throws<AssetException>(() => CentreOf("Flags/vague")).Message);
    }

    static SKColor CentreOf(Sprite sprite)
    {
        using var pixels = SKBitmap.FromImage(sprite.Rasterize(1));
        return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
    }
}
