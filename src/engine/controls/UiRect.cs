namespace Forecourt.Engine;

/// <summary>
/// A rectangle of the interface, placed by anchors in its parent's rectangle. Units are layout units with y up;
/// on a screen canvas, world positions are layout units from the bottom left of the window.
/// </summary>
public class UiRect(string name) : SceneObject(name)
{
    /// <summary>Shares of the parent's rectangle. Where the two anchors differ, the rectangle stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Centre;

    public Vector2 AnchorMax { get; set; } = Anchors.Centre;

    /// <summary>The point that is placed, turned and scaled about, as a share of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size => SizeDelta + (AnchorMin == AnchorMax ? default : ParentRect.Size * (AnchorMax - AnchorMin));

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The upright box around the rectangle, in world space.</summary>
    public Rect WorldRect => BoxAround(Rect, WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    // Never kept: it depends on every parent's size, and on the window's.
    public override Matrix4x4 WorldMatrix => Parent is null || IsScreenRoot ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal bool IsScreenRoot { get; init; }

    private Rect ParentRect => IsScreenRoot ? new Rect(default, Display.CanvasSize) : (Parent as UiRect)?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Adds a child of a fixed size; its anchor is the centre unless given, and so is its pivot.</summary>
    public UiRect AddRect(string childName, Xy size, Xy at = default, Vector2? anchor = null, Vector2? pivot = null) =>
        Attach(new UiRect(childName)
        {
            AnchorMin = anchor ?? Anchors.Centre,
            AnchorMax = anchor ?? Anchors.Centre,
            Pivot = pivot ?? Anchors.Centre,
            SizeDelta = size,
            AnchoredPosition = at,
        });

    /// <summary>Adds a child that fills this rectangle, but for the margins.</summary>
    public UiRect AddStretched(string childName, float left = 0, float bottom = 0, float right = 0, float top = 0) =>
        Attach(new UiRect(childName)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = -new Vector2(left + right, bottom + top),
            AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
        });

    internal static Rect BoxAround(Rect rect, in Matrix4x4 matrix)
    {
        var box = new Bounds(new Vector3(rect.Min, 0), new Vector3(rect.Max, 0)).Transform(matrix);
        return Rect.Between(box.Min.XY(), box.Max.XY());
    }
}

public static class Anchors
{
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
}
