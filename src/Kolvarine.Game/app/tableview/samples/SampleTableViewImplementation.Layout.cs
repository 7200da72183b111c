/*
 * Builds the demonstration's screen, with the table beside a column of fields and commands and the
 * hidden grid dialog on top. The fields only hold numbers; the commands read them when clicked, so
 * changing a field scrolls nothing by itself.
 */
namespace UIKit.Samples;

partial class SampleTableViewImplementation
{
    readonly SampleGridImplementation grid = new();
    readonly NumberField indexField = new("Index", step: 1);
    readonly NumberField secondsField = new("Seconds", step: 0.5f);

    protected override Node Layout() => Theme.Layer(
        Theme.Backdrop().Blocking(),
        Theme.Row(48,
            Theme.Well(Theme.Scroll(new Element()).Sized(1100, 940).With(table)).Padded(8),
            Theme.Column(
                indexField,
                secondsField,
                Command("Jump to index", () => table.ScrollToCellAt(ChosenCell)),
                Command("Scroll to index", () => table.ScrollToCellAt(ChosenCell, secondsField.Value, null)),
                Command("Prepend", Prepend),
                Command("Append", Append),
                Command("Send a chat line", SendChatLine),
                Command("Open the grid", () => grid.Active = true))),
        grid.Hidden());

    static TextButton Command(string text, Action onClick) => Theme.Button(text, ButtonKind.Secondary, onClick).Compact().Wide(484);

    /// <summary>A number from 0 up, entered with two buttons.</summary>
    sealed class NumberField(string caption, float step) : View
    {
        readonly Label label = Theme.Strong($"{caption}: 0").Wide(260);

        /// <summary>
        /// Starts at 0, so "Scroll to index" jumps at once until the seconds are raised.
        /// </summary>
        public float Value { get; private set; }

        protected override Node Layout() => Theme.Row(
            Theme.IconButton("minus", ButtonKind.Secondary, () => Change(-step)),
            label,
            Theme.IconButton("plus", ButtonKind.Secondary, () => Change(step)));

        void Change(float by)
        {
            // Stops at 0 because the table throws on a negative index or time: from 0, a step of
            // -0.5 leaves 0.
            Value = MathF.Max(0, Value + by);
            label.Text = $"{caption}: {Value}";
        }
    }
}
