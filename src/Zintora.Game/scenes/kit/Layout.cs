namespace Zintora.Game.Scenes;

/// <summary>Fluent placement. Each call returns what it was called on.</summary>
public static class Layout
{
    extension<T>(T item) where T : IHasTransform
    {
        /// <summary>Puts the pivot at a point measured from the parent's lower left corner.</summary>
        public T At(float x, float y) => item.Pin(0, 0, x, y);

        /// <summary>Puts the pivot at a point measured from the parent's centre.</summary>
        public T Offset(float x, float y) => item.Pin(0.5f, 0.5f, x, y);

        /// <summary>Centres across the parent, with the pivot this far below its top edge.</summary>
        public T FromTop(float distance, float x = 0) => item.Pin(0.5f, 1, x, -distance);

        /// <summary>Centres across the parent, with the pivot this far above its bottom edge.</summary>
        public T FromBottom(float distance, float x = 0) => item.Pin(0.5f, 0, x, distance);

        /// <summary>Puts the pivot at a point measured from an anchor, which is a fraction of the parent's rectangle.</summary>
        public T Pin(float anchorX, float anchorY, float x, float y)
        {
            item.Transform.AnchorMin = item.Transform.AnchorMax = new Vector2(anchorX, anchorY);
            item.Transform.AnchoredPosition = new Vector2(x, y);
            return item;
        }

        public T Size(float width, float height)
        {
            item.Transform.Size = new Vector2(width, height);
            return item;
        }

        public T Size(float side) => item.Size(side, side);

        public T Pivot(float x, float y)
        {
            item.Transform.Pivot = new Vector2(x, y);
            return item;
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretch(float left, float bottom, float right, float top)
        {
            var transform = item.Transform;
            (transform.AnchorMin, transform.AnchorMax) = (Vector2.Zero, Vector2.One);
            (transform.OffsetMin, transform.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return item;
        }

        public T Stretch(float margin = 0) => item.Stretch(margin, margin, margin, margin);

        /// <summary>Turns by degrees counter-clockwise.</summary>
        public T Turned(float degrees)
        {
            item.Transform.LocalAngles = new Vector3(0, 0, degrees);
            return item;
        }

        public T Named(string name)
        {
            item.Transform.Owner.Name = name;
            return item;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            item.Transform.Owner.SetActive(false);
            return item;
        }
    }

    extension<T>(T label) where T : Label
    {
        public T Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }
    }
}
