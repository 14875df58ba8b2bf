namespace Morvane.Platform;

/// <summary>Short ways to make a widget and to say where it rests. Each returns what it was given, so that they chain.</summary>
public static class Placing
{
    /// <summary>Puts a widget on a new last child.</summary>
    public static T Add<T>(this Widget parent, string name, T widget) where T : Widget => parent.Inside.Owner.AddChild(name).Add(widget);

    extension<T>(T part) where T : IPlaceable
    {
        /// <summary>
        /// Anchors it <paramref name="x"/> and <paramref name="y"/> in from the anchor's edges (from both, along a spanned
        /// axis), or that far right and up from the middle. A layout on its parent then passes over it.
        /// </summary>
        public T At(Anchor anchor, float x = 0f, float y = 0f)
        {
            var (left, right) = Insets(anchor.X, anchor.SpansX, x);
            var (bottom, top) = Insets(anchor.Y, anchor.SpansY, y);
            (part.Widget.Anchor, part.Widget.Margin, part.Widget.Floats) = (anchor, new Edges(left, top, right, bottom), true);
            return part;
        }

        /// <summary>Zero leaves that side to the anchor or the contents.</summary>
        public T Sized(float width, float height)
        {
            part.Widget.Size = new Vector2(width, height);
            return part;
        }

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Where it sits within the share that its parent's layout gives it.</summary>
        public T Aligned(Anchor anchor)
        {
            part.Widget.Anchor = anchor;
            return part;
        }

        public T Spaced(Edges margin)
        {
            part.Widget.Margin = margin;
            return part;
        }

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Growing(float share = 1f)
        {
            part.Widget.Grow = share;
            return part;
        }

        public T Hidden()
        {
            part.Widget.Owner.Hide();
            return part;
        }

        public T Named(string name)
        {
            part.Widget.Owner.Name = name;
            return part;
        }
    }

    private static (float Low, float High) Insets(float place, bool spans, float inset) =>
        spans ? (inset, inset) : place == 0f ? (inset, 0f) : place == 1f ? (0f, inset) : (inset, -inset);
}
