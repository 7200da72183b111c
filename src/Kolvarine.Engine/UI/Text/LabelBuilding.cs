namespace Kolvarine.Engine.UI;

/// <summary>Setters that return the label, so that a layout can be written as one expression.</summary>
public static class LabelBuilding
{
    extension(Label label)
    {
        public Label Aligned(Align align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Breaks into lines of this width.</summary>
        public Label Wrapped(float width)
        {
            label.Wraps = true;
            return label.Wide(width);
        }

        /// <summary>As wide as its text up to this width; beyond it the text shrinks.</summary>
        public Label AtMost(float width)
        {
            label.MaxWidth = width;
            return label;
        }

        public Label Inked(Gradient ink)
        {
            label.Ink = ink;
            return label;
        }

        public Label WithAtlas(params Sprite[] atlas)
        {
            label.Style = label.Style with { Atlas = atlas };
            return label;
        }

        /// <summary>For a text from outside, such as a name.</summary>
        public Label WithoutTags()
        {
            label.ReadsTags = false;
            return label;
        }
    }
}
