namespace Forecourt.Content;

/// <summary>Finishing touches that chain onto whatever the kit has just made.</summary>
public static class Placing
{
    /// <summary>Where a cell lies in a grid about the origin that is filled row by row from the top left.</summary>
    public static Vector2 InGrid(int index, int columns, int rows, Xy cell, float gap) =>
        new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns)
        * ((Vector2)cell + new Vector2(gap));

    extension(Graphic graphic)
    {
        /// <summary>The pill, tag or card that a text or picture was made on.</summary>
        public UiRect Plate => (UiRect)graphic.Object.Parent!;
    }

    extension<T>(T rect)
        where T : UiRect
    {
        /// <summary>Counts its place from this anchor of the parent instead of from the centre.</summary>
        public T Pinned(Vector2 anchor)
        {
            rect.AnchorMin = rect.AnchorMax = anchor;
            return rect;
        }

        public T Hidden()
        {
            rect.Active = false;
            return rect;
        }

        /// <summary>Turned anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            rect.LocalEuler = new Vector3(0, 0, degrees);
            return rect;
        }

        public T With(Component component)
        {
            rect.Add(component);
            return rect;
        }
    }
}
