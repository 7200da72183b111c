/*
 * Splits a button in two: the outer one takes the clicks, and an inner face holds the content and
 * paints the surface. Setting the kind makes the face prepare its styles, and each draw picks one
 * of them from the outer button's state.
 */
using SkiaSharp;

namespace Kolvarine.Game.Theming;

/// <summary>A glossy button with a lip. It dips when pressed, brightens under the mouse and greys while it is not interactable.</summary>
public class ThemeButton : Button
{
    const float HoverLight = 0.12f;

    readonly Face face;

    public ThemeButton(ButtonKind kind, Element content, Action? onClick) : base(onClick)
    {
        // Has to exist before Kind is set, since that setter calls into it. The bottom padding of
        // 8 equals the lip of PanelStyles.Button, which keeps the content centred above the lip.
        face = Add(new Face(this) { Anchor = Anchor.Fill, Padding = (0, 0, 0, 8), Children = [content] });
        Kind = kind;
        PressAnimation = Attach(new CustomUIButtonAnimation(face));
    }

    public CustomUIButtonAnimation PressAnimation { get; }

    /// <summary>
    /// Gold takes the amber fill, dark enough for white text; Quiet falls to the default.
    /// </summary>
    public ButtonKind Kind
    {
        get;
        set
        {
            field = value;
            face.SetFill(value switch
            {
                ButtonKind.Primary => Palette.Primary,
                ButtonKind.Secondary => Palette.Secondary,
                ButtonKind.Danger => Palette.Danger,
                ButtonKind.Gold => Palette.Amber,
                ButtonKind.Rare => Palette.Rare,
                _ => Palette.Raised,
            });
        }
    }

    sealed class Face(ThemeButton button) : Element
    {
        static readonly PanelStyle disabled = PanelStyles.Button(Palette.Disabled);

        PanelStyle resting = disabled;
        PanelStyle hovered = disabled;

        public void SetFill(Gradient fill)
        {
            resting = PanelStyles.Button(fill);
            hovered = PanelStyles.Button(new Gradient(fill.Top.Lighter(HoverLight), fill.Bottom.Lighter(HoverLight)));
        }

        /// <summary>
        /// Being disabled wins over being hovered.
        /// </summary>
        protected override void Draw(Painter painter, SKRect area) =>
            Panel.Paint(painter, area, !button.Interactable ? disabled : button.IsHovered ? hovered : resting);
    }
}
