using System.Text.RegularExpressions;

namespace Kolvarine.Services;

/// <summary>Serves the pictures that do not ship with the game: the seasons' cues, avatars, cups and decorations.</summary>
static partial class PictureHost
{
    public const string Name = "pictures";

    const string Folder = "/kolvarine/res/";

    public static string AddressOf(string file) => $"https://{Name}{LocalHosts.Domain}{Folder}{file}";

    /// <param name="latest">The time that the seasons have reached: no later season's pictures exist yet.</param>
    public static LocalReply Answer(LocalRequest request, DateTimeOffset latest) =>
        FileName().Match(request.Path) is { Success: true, Groups: var parts }
        && Render(parts["kind"].Value, parts["id"].Value, parts["format"].Value, latest) is { } bytes
            ? LocalReply.Ok(bytes)
            : LocalReply.NotFound;

    static byte[]? Render(string kind, string id, string format, DateTimeOffset latest) => (kind, format) switch
    {
        ("cue", "png") when int.TryParse(id, out int cue) => SeasonArt.Cue(cue)?.EncodePng(),
        ("avatar", "jpg") when int.TryParse(id, out int avatar) => SeasonArt.Avatar(avatar)?.EncodeJpeg(scale: 1.5f),
        (_, "png") => SeasonArt.Picture(kind, id, latest)?.EncodePng(),
        _ => null,
    };

    [GeneratedRegex($@"^{Folder}(?<kind>[A-Za-z]+)_(?<id>\w+)\.(?<format>png|jpg)$")]
    private static partial Regex FileName();
}
