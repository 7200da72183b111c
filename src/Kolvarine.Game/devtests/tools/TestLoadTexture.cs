namespace Kolvarine.Game.DevTests;

/// <summary>Loads one picture through the picture loader and its cache file, and shows it.</summary>
public sealed class TestLoadTexture : DevTool
{
    /// <summary>Points where the picture cache keeps a picture's units.</summary>
    public const float PixelsPerUnit = 100;

    const string CacheSeed = "test";

    /// <summary>A wider picture is shown smaller, so that it stays on the panel.</summary>
    const float WidestPicture = 720;

    /// <summary>The test picture; it stays on this machine unless the picture host is moved.</summary>
    public string test_url = $"{Host.Setting("Online:PictureHost")}/kolvarine/res/cue_40000.png";

    public Image image = new Image().Sized(240);

    string outcome = "loading";

    public override Element SceneTexts => Theme.Well(image).Padded(Theme.Gap);

    /// <summary>Names the picture and makes a sprite of the whole of it, as the picture cache does.</summary>
    public static Sprite? TextureToSprite(string name, byte[] texture) => Sprite.Decode(name, texture);

    protected override IEnumerable<ToolSetting> DescribeSettings() =>
    [
        new(nameof(test_url), () => test_url),
        new("outcome", () => outcome),
    ];

    protected override void Awake() => KeepAcrossScenes();

    protected override void Start()
    {
        string cacheFile = $"{Host.CacheFolder}/{MD5Encrypt.BuildFileMd5ToString(CacheSeed)}{MD5Encrypt.BuildFileMd5ToString(test_url)}";
        new TextureDownloadHandler(new TextureInfo(CacheSeed, cacheFile, test_url)).Fetch(Show);
    }

    void Show(WebResult<Sprite> result)
    {
        if (!image.Exists())
            return;

        if (result is { isSucceed: true, data: { } picture })
        {
            Log.Info("load success");
            (outcome, image.Sprite) = ("shown", picture);
            float scale = MathF.Min(1, WidestPicture / picture.Size.X);
            image.Sized(picture.Size.X * scale, picture.Size.Y * scale);
        }
        else
        {
            Log.Info("load error");
            (outcome, image.Sprite) = ("failed", null);
        }
    }
}
