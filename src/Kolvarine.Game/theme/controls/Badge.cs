namespace Kolvarine.Game.Theming;

/// <summary>A count or a short word on a white-edged pill.</summary>
public sealed class Badge : Panel
{
    const float Side = 44;

    readonly Label label;

    public Badge(string text, Gradient fill) : base(PanelStyles.Tag(fill))
    {
        Height = Side;
        label = Add(new Label(text, TextStyles.Heavy(24)).Spaced((10, 0)));
    }

    public string Text { get => label.Text; set => label.Text = value; }

    /// <summary>Shows the number, or hides the badge at 0.</summary>
    public void SetCount(int count) => (Text, Active) = (count.ToString(), count > 0);

    protected override Vector2 Measure() => Vector2.Max(base.Measure(), new Vector2(Side));
}
