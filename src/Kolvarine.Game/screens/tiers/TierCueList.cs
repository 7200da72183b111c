/*
 * Shows a tier's cues on rows borrowed from a pool that the caller passes in, and hands them back
 * on Recycle or the next Show.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The cues that a tier's boxes hold, one under another, on rows borrowed from a pool.</summary>
public sealed class TierCueList : Column
{
    const float RowHeight = 130;

    RectTransformPool? lender;

    public static RectTransformPool CreatePool(float width) => new(() =>
        Theme.Stack(Theme.Card(new CueSkinDesc(width - 2 * Theme.Gap)).Padded(0).Filling((0, 5))).Sized(width, RowHeight));

    public void Show(int tierId, RectTransformPool pool)
    {
        // Comes before lender changes, so that old rows return to the pool they came from.
        Recycle();
        lender = pool;
        foreach (CueSkinData cue in ApplicationModel.GetTierSpecialCueSkinDataList(tierId))
            Add(pool.Request()).FindAll<CueSkinDesc>(includeInactive: true).Single().Init(cue);
    }

    public void Recycle()
    {
        // Copied first, since returning a row may change Children.
        foreach (Element row in Children.OfType<Element>().ToList())
            lender?.Return(row);
    }
}
