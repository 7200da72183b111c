namespace Kolvarine.Game.Pass;

/// <summary>A cup that was won, with its season's name and last day.</summary>
public sealed class PoolPassCupCard(float width, float height) : View
{
    Label title = null!;
    Label time = null!;
    AsyncImage image = null!;

    public void SetData(PoolPassSavedInfo info)
    {
        title.Text = info.name ?? "";
        time.Text = DateTimeOffset.FromUnixTimeSeconds(info.endTime).ToString("yyyy/MM/dd");
        image.Show(AsyncSpriteCache.RequestCupAsyncSprite(info.id));
    }

    /// <summary>The seasons whose cups the player owns, first won first. A cup without a description is passed over.</summary>
    internal static IEnumerable<PoolPassSavedInfo> OwnedCups() =>
        ApplicationModel.GetPoolPassOwnedCupIdList().Select(ApplicationModel.GetPoolPassSavedInfo).OfType<PoolPassSavedInfo>();

    protected override Node Layout()
    {
        float textSize = MathF.Max(22, width * 0.1f);
        float cupSide = MathF.Min(width * 0.9f, height - 3.2f * textSize);
        return Theme.Card(Theme.Column(0,
            Theme.Stack(Theme.Glow(cupSide, Palette.Gold.Top.WithAlpha(0.5f)), image = new AsyncImage().Sized(cupSide)),
            title = Theme.Text("", textSize).WithoutTags().AtMost(width - 16),
            time = Theme.Text("", MathF.Max(22, textSize * 0.8f)).Inked(Palette.QuietText))).Padded(0).Sized(width, height);
    }
}
