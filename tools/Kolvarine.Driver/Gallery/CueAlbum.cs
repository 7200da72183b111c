namespace Kolvarine.Driver.Gallery;

/// <summary>The cue collection in each of its tabs, and the pops around single cues.</summary>
sealed class CueAlbum : Album
{
    protected override IEnumerable<Pose> Poses =>
    [
        Collection("", tab: null),
        Collection("Victory", "Victory"),
        Collection("Surprise", "Surprise"),
        Collection("Owned", "Owned"),
    ];

    static Pose Collection(string name, string? tab) => new($"CueSkinPop{name}", game =>
    {
        game.ShowPop("CueSkinPop");
        game.Wait(0.6f);
        if (tab is not null)
            game.Tap(tab);

        game.Wait(0.4f);
    });
}
