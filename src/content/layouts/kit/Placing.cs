namespace Forecourt.Content;

/// <summary>Finishing touches that chain onto whatever the kit has just made.</summary>
public static class Placing
{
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
