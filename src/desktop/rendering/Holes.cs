using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>
/// The hole that a see-through material cuts around the player, which widens towards the camera. A solid thing with a
/// small hole is drawn in two: what is whole after the other solid things, and the rim of the hole among the transparent
/// ones, over all that is behind. The renderer's threads then fill in the whole of it while this one readies the
/// transparent things, not after them.
/// </summary>
internal static class Holes
{
    // Of the view: a hole whose rim may show wider than this is drawn in one go, among the transparent things.
    private const float LargestRim = 0.25f;

    // A share of a hole's depth, against rounding.
    private const float DepthTolerance = 0.01f;

    public static bool HasHole(Material material) => material.SeeThrough && material.GetFloat("_CutoutSize") > 0;

    // A hole cuts only what is nearer than its depth, so a wall wholly beyond that is drawn as a solid one.
    public static bool IsCut(Material material, Bounds box, in Viewpoint view) =>
        HasHole(material) && view.NearestDepth(box) < material.GetFloat("_CutoutDepth") * (1 + DepthTolerance);

    /// <summary>
    /// Where the rim of a hole may show, in pixels, if it shows on a small enough share of the view to draw apart. A
    /// software renderer passes quickly over the triangles that lie outside it. The nearest point of the box says how far
    /// the hole may widen.
    /// </summary>
    public static PixelBox? RimOf(Material material, Bounds box, in Viewpoint view)
    {
        var nearest = view.NearestDepth(box);
        if (nearest <= 0)
            return null;

        var hole = HoleOf(material, view);
        var nearness = material.GetFloat("_CutoutDepth") / nearest;
        var reach = hole.W + hole.Z * (float.Max(1, 0.25f * nearness * nearness * nearness) - 1) + 1;
        var centre = hole.AsVector2();
        var (from, to) = (Vector2.Max(centre - new Vector2(reach), Vector2.Zero),
            Vector2.Min(centre + new Vector2(reach), new Vector2(view.Width, view.Height)));
        var shown = new PixelBox(((int)from.X, (int)from.Y), ((int)float.Ceiling(to.X), (int)float.Ceiling(to.Y)));
        return shown.Area <= view.Width * view.Height * LargestRim ? shown : null;
    }

    /// <summary>Which of a holed thing a draw shows, and only there, if it is the rim.</summary>
    public static HolePart Show(Gpu gpu, PixelBox? rim, bool isBlending)
    {
        var shown = rim is null ? HolePart.All : isBlending ? HolePart.Rim : HolePart.Whole;
        gpu.Switch(EnableCap.ScissorTest, shown == HolePart.Rim);
        if (rim is var (from, to) && shown == HolePart.Rim)
            gpu.Gl.Scissor(from.X, from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));

        return shown;
    }

    public static void Set(ShaderProgram program, Material material, in Viewpoint view, HolePart shown)
    {
        program.Set("hole", HoleOf(material, view));
        program.Set("holeDepth", material.GetFloat("_CutoutDepth"));
        program.Set("holePart", (float)shown);
    }

    /// <summary>The centre of a hole, and the inner and outer radius of its rim, in pixels.</summary>
    private static Vector4 HoleOf(Material material, in Viewpoint view)
    {
        // All three properties are in widths of the view, which keeps the hole round.
        var (size, rim) = (material.GetFloat("_CutoutSize"), material.GetFloat("_FalloffSize") / 2);
        return material.GetVector("_CutoutPos") with { Z = size - rim, W = size + rim } * view.Width;
    }
}

/// <summary>Which of a holed thing a draw shows. Told by a setting, not a program of its own: each program costs memory.</summary>
internal enum HolePart
{
    All,

    /// <summary>Of a solid thing, what is whole, drawn after the other solid things.</summary>
    Whole,

    /// <summary>Of the same, the rim of the hole, drawn among the transparent things.</summary>
    Rim,
}

/// <summary>A box of the view, in pixels from its lower left.</summary>
internal readonly record struct PixelBox((int X, int Y) From, (int X, int Y) To)
{
    public bool IsEmpty => From.X >= To.X || From.Y >= To.Y;

    public long Area => IsEmpty ? 0 : (long)(To.X - From.X) * (To.Y - From.Y);
}
