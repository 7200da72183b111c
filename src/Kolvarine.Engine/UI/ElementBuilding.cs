namespace Kolvarine.Engine.UI;

/// <summary>Setters that return the element, so that a layout can be written as one expression.</summary>
public static class ElementBuilding
{
    extension<T>(T element) where T : Element
    {
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (element.Anchor, element.Position) = (anchor, new Vector2(x, y));
            return element;
        }

        /// <summary>Offsets it from its present anchor.</summary>
        public T At(float x, float y) => element.At(element.Anchor, x, y);

        /// <summary>Hangs it by its middle on a point of the parent's edge, outside the layout: a badge on a corner.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0) => element.At(anchor, x, y).Pivoted(0.5f, 0.5f).Floating();

        public T Filling(Insets margin = default) => element.At(Anchor.Fill).Spaced(margin);

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(float? width, float? height)
        {
            (element.Width, element.Height) = (width, height);
            return element;
        }

        public T Wide(float width) => element.Sized(width, element.Height);

        public T High(float height) => element.Sized(element.Width, height);

        public T Pivoted(float x, float y)
        {
            element.Pivot = new Vector2(x, y);
            return element;
        }

        public T Padded(Insets padding)
        {
            element.Padding = padding;
            return element;
        }

        public T Spaced(Insets margin)
        {
            element.Margin = margin;
            return element;
        }

        public T Floating()
        {
            element.Floats = true;
            return element;
        }

        /// <summary>Fills the room that its row or column has left.</summary>
        public T Growing(float share = 1)
        {
            element.Grow = share;
            return element.At(Anchor.Fill);
        }

        public T Tinted(Color tint)
        {
            element.Tint = tint;
            return element;
        }

        public T Faded(float alpha)
        {
            element.Alpha = alpha;
            return element;
        }

        public T Scaled(float scale)
        {
            element.Scale = scale;
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Rotation = degrees;
            return element;
        }

        public T Clipped(float radius = 0)
        {
            (element.Clips, element.ClipRadius) = (true, radius);
            return element;
        }

        public T Blocking()
        {
            element.BlocksPointer = true;
            return element;
        }
    }
}
