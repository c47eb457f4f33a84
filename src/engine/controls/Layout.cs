/*
 * Lines up the active UiRect children of a rectangle in a row, a column or a grid. Arrange gathers
 * them and hands them to the subclass's Place, which positions them through PutCentre and, with
 * FitsContent, resizes the layout's own rectangle. This happens on enabling and after each frame,
 * but a layout directly under another enabled layout leaves the pass after the frame to that
 * parent.
 */
namespace Forecourt.Engine;

/// <summary>Places the active children, which keep their own sizes, after every frame.</summary>
public abstract class Layout : UiComponent
{
    private readonly List<UiRect> items = [];

    public float Spacing { get; init; }

    /// <summary>Space kept free at both ends.</summary>
    public float Padding { get; init; }

    /// <summary>Whether the rectangle grows and shrinks with its content along the layout's direction.</summary>
    public bool FitsContent { get; init; }

    protected internal override bool RunsWhilePaused => true;

    /// <summary>Places the children now, inner layouts first.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is not UiRect { Active: true } child)
                continue;

            // An inner layout may resize its rectangle to fit, and Place reads that size, so it
            // must go first.
            if (child.Get<Layout>() is { Enabled: true } inner)
                inner.Arrange();

            items.Add(child);
        }

        Place(items);
    }

    protected internal override void OnEnabled() => Arrange();

    protected internal override void AfterFrame()
    {
        if (Object.Parent?.Get<Layout>() is not { Enabled: true })
            Arrange();
    }

    protected static void PutCentre(UiRect child, Vector2 anchor, Vector2 centre)
    {
        child.AnchorMin = child.AnchorMax = anchor;
        // AnchoredPosition places the pivot, not the centre: a child 40 high with its pivot at the
        // top is put 20 above the centre.
        child.AnchoredPosition = centre + (child.Pivot - Anchors.Centre) * child.Size;
    }

    protected abstract void Place(List<UiRect> children);

    protected void FitHeight(float height)
    {
        if (FitsContent)
            Rect.SizeDelta = Rect.SizeDelta with { Y = height };
    }
}

/// <summary>Left to right, the whole row centred.</summary>
public sealed class RowLayout : Layout
{
    protected override void Place(List<UiRect> children)
    {
        // Starts one gap short, as n children have n - 1 gaps. Widths 100 and 50 with spacing 10
        // give 160, so x starts at -80 and the centres are -30 and 55.
        var width = -Spacing;
        foreach (var child in children)
            width += child.Size.X + Spacing;

        var x = -width / 2;
        foreach (var child in children)
        {
            PutCentre(child, Anchors.Centre, new Vector2(x + child.Size.X / 2, 0));
            x += child.Size.X + Spacing;
        }

        if (FitsContent)
            Rect.SizeDelta = Rect.SizeDelta with { X = MathF.Max(0, width) + 2 * Padding };
    }
}

/// <summary>From the top down, each child centred.</summary>
public sealed class ColumnLayout : Layout
{
    protected override void Place(List<UiRect> children)
    {
        var depth = Padding;
        foreach (var child in children)
        {
            PutCentre(child, Anchors.Top, new Vector2(0, -depth - child.Size.Y / 2));
            depth += child.Size.Y + Spacing;
        }

        // The loop adds a gap after the last child too, which comes off here unless there was no
        // child.
        FitHeight(depth + Padding - (children.Count > 0 ? Spacing : 0));
    }
}

/// <summary>Equal cells in reading order from the top, the whole grid centred.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// At least 1, since Place divides by it even without children.
    /// </summary>
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    protected override void Place(List<UiRect> children)
    {
        var pitch = CellSize + new Vector2(Spacing);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var centre = new Vector2((column - (Columns - 1) / 2f) * pitch.X, -Padding - row * pitch.Y - CellSize.Y / 2);
            PutCentre(children[i], Anchors.Top, centre);
        }

        // Rounds up, so that a part-filled row counts: 7 children in 3 columns make 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        FitHeight(MathF.Max(0, rows * pitch.Y - Spacing) + 2 * Padding);
    }
}
