namespace Forecourt.Engine;

/// <summary>A graphic as it now stands: its rectangle, the way from there to the world, and what its parents do to it.</summary>
public readonly record struct PlacedGraphic(
    Graphic Graphic, Rect Rect, Matrix4x4 Matrix, float Alpha, Rect? Clip, bool CatchesInput);

/// <summary>The root of a tree of controls, either over the whole window or standing in the world.</summary>
public sealed class Canvas : Tracked<Canvas>
{
    /// <summary>From this order up, a canvas still gets input while the game is paused: for ads and forms.</summary>
    public const int SystemOrder = 1000;

    private Canvas()
    {
    }

    /// <summary>A higher one is drawn later and touched first.</summary>
    public int Order { get; private init; }

    public bool IsInWorld { get; private init; }

    /// <summary>Adds a canvas that fills the window. Its parents must not be moved or scaled.</summary>
    public static UiRect OnScreen(SceneObject parent, string name, int order = 0)
    {
        var root = new UiRect(name) { IsScreenRoot = true, AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        root.Add(new Canvas { Order = order });
        return parent.Attach(root);
    }

    /// <summary>
    /// Adds a flat sign to the world. It reads rightly for a camera that looks along its forward, and takes no input.
    /// </summary>
    public static UiRect InWorld(SceneObject parent, string name, Xy size, Xyz at, float worldUnitsPerUnit = 0.002f)
    {
        var root = new UiRect(name) { SizeDelta = size, LocalPosition = at, LocalScale = new Vector3(worldUnitsPerUnit) };
        root.Add(new Canvas { IsInWorld = true });
        return parent.Attach(root);
    }

    /// <summary>Appends what the screen canvases from an order up now show, back to front.</summary>
    public static void CollectScreen(List<PlacedGraphic> into, int fromOrder = int.MinValue)
    {
        foreach (var canvas in All)
        {
            if (!canvas.IsInWorld && canvas.Order >= fromOrder)
                canvas.Collect(into);
        }
    }

    /// <summary>Appends what this canvas now shows, back to front.</summary>
    public void Collect(List<PlacedGraphic> into) => Collect((UiRect)Object, Object.WorldMatrix, 1, null, true, into);

    protected internal override void OnEnabled() => All.Insert(All.FindLastIndex(other => other.Order <= Order) + 1, this);

    private static void Collect(UiRect node, in Matrix4x4 matrix, float alpha, Rect? clip, bool catches, List<PlacedGraphic> into)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Fader { Enabled: true } fader:
                    alpha *= fader.Alpha;
                    catches &= fader.CatchesInput;
                    break;
                case Clip { Enabled: true }:
                    var box = UiRect.BoxAround(node.Rect, matrix);
                    clip = clip?.Intersect(box) ?? box;
                    break;
            }
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic)
            into.Add(new PlacedGraphic(graphic, node.Rect, matrix, alpha, clip, catches && graphic.CatchesInput));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiRect { Active: true } child)
                Collect(child, child.LocalMatrix * matrix, alpha, clip, catches, into);
        }
    }
}
