namespace Forecourt.Game;

/// <summary>Keeps a panel, anchored and pivoted at bottom centre, in the middle of the space above the banner.</summary>
public sealed class AdjustPopup : UiComponent
{
    private const float LowestY = 200;

    /// <summary>The canvas's width at the last fit: it changes with the window's shape.</summary>
    public float referenceXResolution = Display.ReferenceSize.X;

    public float bannerYSize = 180;

    public UiRect thisRect => Rect;

    /// <summary>
    /// The top of the window, in layout units, that something shown over every popup takes for a while, such as the
    /// notice about the save. Open popups make room at once, and take it back when it is given up.
    /// </summary>
    public static float TopReserved
    {
        get => PerRun<Room>.Value.Top;
        set
        {
            var room = PerRun<Room>.Value;
            if (room.Top == value)
                return;

            room.Top = value;
            room.Changed.Invoke();
        }
    }

    public void AdjustPopupPos()
    {
        referenceXResolution = Display.CanvasSize.X;
        var canvasHeight = referenceXResolution / Display.Width * Display.Height;
        var available = canvasHeight - bannerYSize - TopReserved;
        var height = thisRect.Size.Y;

        // Below what is reserved the popup also keeps its lowest place, and its scale comes back with the room.
        var room = TopReserved > 0 ? available + bannerYSize - LowestY : available;
        var scale = height > room ? room / height : 1;
        thisRect.LocalScale = new Vector3(scale);

        var y = MathF.Max(LowestY, bannerYSize + (available - height * scale) / 2);
        thisRect.AnchoredPosition = thisRect.AnchoredPosition with { Y = y };
    }

    protected override void OnEnabled()
    {
        AdjustPopupPos();
        Display.Resized.Add(AdjustPopupPos);
        PerRun<Room>.Value.Changed.Add(AdjustPopupPos);
    }

    protected override void OnDisabled()
    {
        Display.Resized.Remove(AdjustPopupPos);
        PerRun<Room>.Value.Changed.Remove(AdjustPopupPos);
    }

    private sealed class Room
    {
        public readonly Listeners Changed = new();
        public float Top;
    }
}
