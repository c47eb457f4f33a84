namespace Forecourt.Workbench;

/// <summary>
/// Looks at the laid-out interface as an eye would: a text or a control must not lie under another control, a notice
/// or an ad, nor be cut by the window's edge. What lies behind a popup's backdrop is meant to be covered by the popup,
/// and what lies under anything opaque that fills the window by everything. The signs in the world that a view shows
/// off are projected onto the window and looked at too, for the interface over them and the window's edge.
/// </summary>
internal static class Sightlines
{
    // Grazes of less than this, in layout units, are not seen.
    private const float Slack = 3;

    // A sign in the world is what a view shows off only if it is this large and mostly in the window.
    private const float ProminentHeight = 48;
    private const float ProminentShare = 0.6f;

    // Only what is this opaque hides all beneath it from an ad or a notice, while a popup's backdrop, dark or clear, also
    // hides from the popup's controls what it lays over.
    private const float Opaque = 0.95f;

    // The world is left to be seen behind a window-wide graphic fainter than this, such as the pad that turns the camera.
    private const float Dimming = 0.3f;

    private enum Kind
    {
        Text,
        Control,
        Notice,
        Ad,
        Sign,

        // A plate, panel or picture of the interface: it hides only what lies in the world.
        Panel,

        // An upright picture or icon, which a notice must not hide either.
        Picture,
    }

    /// <summary>
    /// What an eye would find wrong with the window as it now is, one line each. What it finds of the signs in the world
    /// goes into <paramref name="signs"/> instead: a shot that sweeps past a sign may well cut it for a moment.
    /// </summary>
    public static List<string> Faults(List<string> signs)
    {
        var window = new Rect(Vector2.Zero, Display.CanvasSize);
        var things = Collect(window, out var dimmers);
        List<string> faults = [];
        for (var upper = 0; upper < things.Count; upper++)
        {
            var over = things[upper];
            if (over.Kind is Kind.Text or Kind.Panel or Kind.Picture)
                continue;

            for (var lower = 0; lower < upper; lower++)
            {
                var under = things[lower];
                var isSeen = under.Kind is Kind.Text or Kind.Control || (under.Kind is Kind.Picture && over.Kind is Kind.Notice);
                if (!isSeen || IsDarkenedBetween(under, over) || Related(under, over)
                    || (over.Kind is Kind.Control && under.Backdrops > over.Backdrops) || Frames(over, under))
                    continue;

                var common = under.Seen.Intersect(over.Seen);
                if (common.Width > Slack && common.Height > Slack)
                    faults.Add($"{Describe(under)} is under {Describe(over)} at {Where(common)}");
            }
        }

        foreach (var thing in things.Where(thing => thing.Kind is Kind.Text or Kind.Control && thing.Backdrops == 0))
        {
            if (!thing.Seen.IsEmpty && IsCut(thing.Seen, window))
                faults.Add($"{Describe(thing)} is cut by the window's edge at {Where(thing.Seen)}");
        }

        // The world is drawn under all of the interface, and is meant to be hidden by whatever dims it.
        if (dimmers == 0)
        {
            foreach (var sign in WorldSigns(window))
            {
                if (IsCut(sign.Box, window))
                    signs.Add($"{Describe(sign)} is cut by the window's edge at {Where(sign.Box)}");

                foreach (var over in things)
                {
                    var common = sign.Box.Intersect(over.Seen);
                    if (common.Width > Slack && common.Height > Slack)
                        signs.Add($"{Describe(sign)} is under {Describe(over)} at {Where(common)}");
                }
            }
        }

        return faults;
    }

    private static List<Thing> Collect(Rect window, out int dimmers)
    {
        List<PlacedGraphic> placed = [];
        Canvas.CollectScreen(placed);
        List<Thing> things = [];
        HashSet<SceneObject> counted = [];
        dimmers = 0;
        foreach (var item in placed)
        {
            var node = (UiRect)item.Graphic.Object;
            var box = BoxAround(item.Rect, item.Matrix);
            var alpha = item.Alpha * item.Graphic.Alpha;
            var isWhole = box.Intersect(window).Width >= window.Width - 1 && box.Intersect(window).Height >= window.Height - 1;
            if (isWhole && (alpha >= Opaque || item.CatchesInput))
            {
                dimmers += alpha >= Dimming ? 1 : 0;
                foreach (var earlier in things)
                    (earlier.Darkenings, earlier.Backdrops) = (earlier.Darkenings + (alpha >= Opaque ? 1 : 0), earlier.Backdrops + 1);

                continue;
            }

            if (item.Alpha < 0.05f)
                continue;

            if (item.Graphic is Text { Value.Length: > 0 } text && !string.IsNullOrWhiteSpace(text.Value) && text.Alpha > 0.05f
                && TextLayout.InkOf(text, item.Rect.Size) is { } ink)
            {
                var inRect = new Rect(item.Rect.Min + ink.Min, ink.Size);
                things.Add(new Thing(Kind.Text, node, BoxAround(inRect, item.Matrix), item.Clip, $"\"{text.Value}\""));
            }

            if (item.Graphic is Image { Sprite: not null } image && alpha >= 0.5f)
                things.Add(new Thing(image.KeepsAspect && IsUpright(item.Matrix) ? Kind.Picture : Kind.Panel, node, box, item.Clip, null));

            if (Owner(node) is var (kind, owner) && counted.Add(owner))
                things.Add(new Thing(kind, owner, owner == node ? box : owner.WorldRect, item.Clip, null));
        }

        return things;
    }

    // The control, notice or ad that a graphic stands for, if any.
    private static (Kind, UiRect)? Owner(UiRect node)
    {
        for (SceneObject? up = node; up is not null; up = up.Parent)
        {
            if (up.Get<InlineAdView>() is not null && up is UiRect ad)
                return (Kind.Ad, ad);

            if (up.Get<SaveNotice>() is { } notice)
                return (Kind.Notice, notice.panel);
        }

        return IsControl(node) ? (Kind.Control, node) : null;
    }

    private static bool IsControl(SceneObject node) =>
        node.Get<Button>() is not null || node.Get<Joystick>() is not null || node.Get<TextField>() is not null;

    private static List<Thing> WorldSigns(Rect window)
    {
        List<Thing> signs = [];
        if (Camera.All.FindLast(static camera => camera.Target is null) is not { } camera)
            return signs;

        List<PlacedGraphic> placed = [];
        // A sign reads rightly for a camera that looks along its forward; from behind it is not there to be read.
        var eye = camera.Object.Position;
        foreach (var canvas in Canvas.All.Where(canvas => canvas.IsInWorld && canvas.Object.IsActiveInScene
                     && Vector3.Dot(canvas.Object.Forward, canvas.Object.Position - eye) > 0))
        {
            placed.Clear();
            canvas.Collect(placed);
            foreach (var item in placed)
            {
                if (item is not { Alpha: > 0.5f, Graphic: Text { Value.Length: > 0 } text } || text.Alpha < 0.5f
                    || TextLayout.InkOf(text, item.Rect.Size) is not { } ink)
                    continue;

                var inRect = new Rect(item.Rect.Min + ink.Min, ink.Size);
                if (Project(inRect, item.Matrix, camera, window) is { Height: >= ProminentHeight } box
                    && Area(box.Intersect(window)) >= ProminentShare * Area(box))
                    signs.Add(new Thing(Kind.Sign, (UiRect)text.Object, box, null, $"\"{text.Value}\""));
            }
        }

        return signs;
    }

    // Null if any corner is behind the camera.
    private static Rect? Project(Rect rect, in Matrix4x4 matrix, Camera camera, Rect window)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in Corners(rect))
        {
            var seen = camera.ToViewport(Vector3.Transform(new Vector3(corner, 0), matrix));
            if (seen.Z <= camera.Near)
                return null;

            var onCanvas = new Vector2(seen.X, seen.Y) * window.Size;
            (low, high) = (Vector2.Min(low, onCanvas), Vector2.Max(high, onCanvas));
        }

        var box = Rect.Between(low, high);
        return box.Overlaps(window) ? box : null;
    }

    // A turned picture's box holds much that it does not cover, such as the tutorial's hand.
    private static bool IsUpright(in Matrix4x4 matrix) => MathF.Abs(matrix.M12) < 1e-3f && MathF.Abs(matrix.M21) < 1e-3f;

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private static Rect BoxAround(Rect rect, in Matrix4x4 matrix)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in Corners(rect))
        {
            var point = Vector2.Transform(corner, matrix);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return Rect.Between(low, high);
    }

    private static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];

    private static bool IsCut(Rect seen, Rect window) =>
        seen.Min.X < window.Min.X - Slack || seen.Min.Y < window.Min.Y - Slack
        || seen.Max.X > window.Max.X + Slack || seen.Max.Y > window.Max.Y + Slack;

    private static bool IsDarkenedBetween(Thing under, Thing over) => under.Darkenings > over.Darkenings;

    // A label on its own button, or a button inside an ad.
    private static bool Related(Thing under, Thing over) => IsWithin(under.Node, over.Node) || IsWithin(over.Node, under.Node);

    private static bool IsWithin(SceneObject node, SceneObject outer)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up == outer)
                return true;
        }

        return false;
    }

    // A stand-in laid over the control that it points at, as the tutorial lays its copies, or a button on a card that is
    // itself a button.
    private static bool Frames(Thing over, Thing under)
    {
        if (over.Kind is not Kind.Control)
            return false;

        for (SceneObject? up = under.Node; up is not null; up = up.Parent)
        {
            if (up is UiRect control && IsControl(control))
            {
                var box = control.WorldRect;
                return IsSame(over.Box, box) || (under.Kind is Kind.Control && Contains(box, over.Box));
            }
        }

        return false;

        static bool IsSame(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) < 2 && Vector2.Distance(a.Max, b.Max) < 2;

        // Most of it on the card.
        static bool Contains(Rect outer, Rect inner) => Area(outer.Intersect(inner)) >= 0.6f * Area(inner);
    }

    private static string Describe(Thing thing)
    {
        var kind = thing.Kind switch
        {
            Kind.Text => "the text",
            Kind.Control => "the control",
            Kind.Notice => "the notice",
            Kind.Ad => "the ad",
            Kind.Panel => "the panel",
            Kind.Picture => "the picture",
            _ => "the sign",
        };
        var path = string.Join('/', Path(thing.Node).Reverse().TakeLast(4));
        return thing.Label is null ? $"{kind} {path}" : $"{kind} {thing.Label} ({path})";

        static IEnumerable<string> Path(SceneObject node)
        {
            for (SceneObject? up = node; up is not null; up = up.Parent)
                yield return up.Name;
        }
    }

    private static string Where(Rect box) => $"({box.Min.X:0}, {box.Min.Y:0}) to ({box.Max.X:0}, {box.Max.Y:0})";

    private sealed class Thing(Kind kind, UiRect node, Rect box, Rect? clip, string? label)
    {
        public Kind Kind => kind;

        public UiRect Node => node;

        public Rect Box => box;

        /// <summary>What its list, if any, leaves of it.</summary>
        public Rect Seen => clip?.Intersect(box) ?? box;

        public string? Label => label;

        /// <summary>How many opaque things as large as the window are drawn over it.</summary>
        public int Darkenings { get; set; }

        /// <summary>How many backdrops, dark or clear, are drawn over it.</summary>
        public int Backdrops { get; set; }
    }
}
