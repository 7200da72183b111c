/*
 * Draws a column's background in a locked or a lit state. InitStatus sets the state quietly, while
 * SetCollect sets the lit state and adds a burst and a flash. Both go through ShowOn, which gives
 * the plain image and the additive one the same picture, so the flash matches what lies under it.
 */
namespace Kolvarine.Game.Pass;

/// <summary>The back of a column, which lights up once its rank is reached.</summary>
/// <param name="useLoadBg">Lights up in the season's own picture.</param>
public sealed class PoolPassRewardsBg(bool useLoadBg) : View
{
    const string noCollectSprite = "PoolPass/column_locked";
    const string canCollectSprite = "PoolPass/column";

    AsyncImage bgImg = null!;
    AsyncImage effBgImg = null!;
    Element effGo = null!;

    public bool canCollect { get; private set; }

    public void InitStatus(bool canCollect)
    {
        this.canCollect = canCollect;
        effGo.Active = false;
        ShowOn(bgImg, canCollect);
        ShowOn(effBgImg, canCollect);
    }

    public void SetCollect()
    {
        InitStatus(canCollect: true);
        // InitStatus has just switched the effect off, so this enables it afresh, which is what
        // starts the burst and the flash.
        effGo.Active = true;
    }

    protected override Node Layout() => Theme.Layer(
        bgImg = new AsyncImage { Fit = ImageFit.Stretch }.Filling(),
        effGo = Theme.Layer(
            effBgImg = new AsyncImage { Fit = ImageFit.Stretch, Additive = true }.Filling(),
            Theme.Burst(Palette.Gold.Top, playOnEnable: true)).Hidden().With(Flash()));

    Animator Flash() =>
        new(new Clip("flash").Alpha(effBgImg, (0, 1), (0.8f, 0)).Scale(effBgImg, (0, 1), (0.8f, 1.2f))) { PlayOnEnable = "flash" };

    void ShowOn(AsyncImage image, bool canCollect)
    {
        // The season's picture needs both flags; a locked column uses the locked sprite even when
        // useLoadBg is set.
        if (canCollect && useLoadBg)
            image.Show(AsyncSpriteCache.RequestPoolPassAsyncSprite("rewardBgImg"));
        else
            image.Show(canCollect ? canCollectSprite : noCollectSprite);
    }
}
