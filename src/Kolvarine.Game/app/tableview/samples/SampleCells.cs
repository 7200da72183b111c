/*
 * Defines the cells of the two demonstrations. Each constructor builds its elements once, and the
 * content is written later, when the cell is about to appear, because a cell may be reused for
 * another row. Cells of the list take a sample through Show, while the grid's cell exposes its
 * label instead.
 */
namespace UIKit.Samples;

/// <summary>A cell of the demonstration list, which has one class for each kind of row.</summary>
abstract class SampleCell : UITableViewCell
{
    protected static readonly Insets Gutter = (16, 6);

    public abstract void Show(SampleData sample);
}

sealed class SampleTextCell : SampleCell
{
    readonly Label text = Theme.Strong().At(Anchor.Left);

    public SampleTextCell() => Add(Theme.Card(text).Filling(Gutter));

    public override void Show(SampleData sample) => text.Text = sample.Text;
}

/// <summary>
/// The tap reads the index when it happens, not when the cell is built, so a reused cell reports
/// its present row.
/// </summary>
sealed class SampleImageCell : SampleCell
{
    readonly Image picture = new Image().Wide(360).At(Anchor.LeftEdge);
    readonly Label text = Theme.Strong().At(Anchor.Right);

    /// <param name="onTap">Hears the cell's index.</param>
    public SampleImageCell(Action<int> onTap) =>
        Add(Theme.Card(Palette.Rare, picture, text, Theme.TapArea("Expand", () => onTap(index!.Value))).Filling(Gutter));

    public override void Show(SampleData sample) => (picture.Sprite, text.Text) = (sample.Picture, sample.Text);
}

sealed class SampleTabCell : SampleCell
{
    readonly PopTab tabs = new("10 samples", "30 samples");
    readonly Func<int> currentTab;

    public SampleTabCell(Func<int> currentTab, Action<int> onTabChange)
    {
        (this.currentTab, tabs.OnTabChangeEvent) = (currentTab, onTabChange);
        Add(tabs);
    }

    /// <summary>
    /// Asks for the tab each time, since it may have changed since the cell was built.
    /// </summary>
    public override void Show(SampleData sample) => tabs.InitTab(currentTab());
}

sealed class SampleChatCell : SampleCell
{
    readonly Label text = Theme.Strong();

    public SampleChatCell() => Add(Theme.Card(Palette.Primary, text).At(Anchor.Right).Spaced(Gutter));

    public override void Show(SampleData sample) => text.Text = sample.Text;
}

sealed class SampleGridCell : UITableViewCell
{
    public SampleGridCell() => Add(Theme.Card(Number).Filling(10));

    /// <summary>
    /// Initializers run before the constructor's body, so the label exists when the card is built
    /// around it.
    /// </summary>
    public Label Number { get; } = Theme.Title();
}
