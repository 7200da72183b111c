/*
 * Shows the result of a closed season: beforeShow takes that season's saved record from the popup
 * parameters and fills the title, text and cup picture from its rank. PoolPassManager opens the
 * popup just before it asks for the next season, so the ended record comes in as a parameter.
 * Continue closes the popup and tries to start the next season.
 */
namespace Kolvarine.Game.Pass;

/// <summary>Ends a season with its cup, and hands over to the next.</summary>
public sealed class PoolPassFinishCupPop : UIPopBase
{
    const string string_format = "{0} has ended!\nYou finished Ruza Vevi in <color=#FFDE02>{1}</color> !";

    static readonly Color no_max_cup_color = Palette.Dimmed;

    Label title = null!;
    Label desc = null!;
    AsyncImage cup_img = null!;

    public PoolPassFinishCupPop()
    {
        Scrim = Palette.DeepScrim;
        Attach(new NormalPopAnimation());
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        PoolPassSavedData saved_data = parameter.Get<PoolPassSavedData>("saved_data");
        string name = ApplicationModel.GetPoolPassSavedInfo(saved_data.passId)?.name ?? "The season";
        bool isAtTop = saved_data.rank >= PoolPassManager.Instance.StaticData.MaxRank;
        title.Text = isAtTop ? "Congratulations!" : "Sorry!";
        desc.Text = string.Format(string_format, name, isAtTop ? PassTheme.MaxRankText : $"Rank {saved_data.rank}");
        cup_img.Tint = isAtTop ? Color.White : no_max_cup_color;
        cup_img.Show(AsyncSpriteCache.RequestCupAsyncSprite(saved_data.passId));
    }

    protected override Node Layout() => Theme.Layer(
        Theme.Column(
            Theme.Ribbon(title = Theme.Title()),
            Theme.Showcase(640, Palette.Gold.Top, cup_img = new AsyncImage().Sized(480)).High(490),
            desc = Theme.Text("", 40),
            Theme.Button("Continue", ButtonKind.Primary, OnBackClick)),
        Theme.Confetti());

    void OnBackClick()
    {
        CloseWithClick();
        // Has an effect only if the next season is already fetched and running. While the fetch is
        // still on its way, nothing starts here, and a later tap on the pass button can do it.
        PoolPassManager.Instance.CheckCurrentStart();
    }
}
