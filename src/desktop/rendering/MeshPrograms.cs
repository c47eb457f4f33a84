using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>
/// The mesh shader's variants. Every feature costs time for each pixel, so each combination gets a program of its own,
/// and each run of triangles the cheapest that serves it (<see cref="TriangleRun"/>).
/// </summary>
internal sealed class MeshPrograms(GL gl)
{
    // A figure lower than this on screen, in pixels, is drawn matt: crowds are costly, and their gloss is in tiny things.
    private const float LeastGlossyFigure = 200;

    private readonly Dictionary<int, ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> prepared = [];

    [Flags]
    public enum Features
    {
        Jointed = 1,
        Textured = 2,
        Glossy = 4,
        Holed = 8,

        /// <summary>Does not look into the shadow map.</summary>
        Sunlit = 16,

        /// <summary>Looks into it more than once, for softer edges.</summary>
        Softened = 32,
    }

    /// <summary>For a thing drawn on its own.</summary>
    /// <param name="isWindowView">Whether the view fills the window: pictures of models keep all their gloss.</param>
    public static Features For(
        MeshRenderer renderer, Material material, in TriangleRun run, bool isCut, in Viewpoint view, bool isWindowView) =>
        For(renderer.Shadow == Shadow.Beyond, material, run, isCut, mayGloss: !IsSmallFigure(renderer, view, isWindowView))
        | JointsOf(renderer);

    /// <summary>For a run of a merge, which holds no joints and no holes.</summary>
    public static Features For(MergedRun run, in TriangleRun shown) =>
        For(run.IsSunlit, run.Material, shown, isCut: false, mayGloss: true);

    /// <summary>The plainest, for the depth that a ghost lays down first, and for a measure of the least that triangles cost.</summary>
    /// <param name="renderer">Null for a merge.</param>
    public static Features Plain(MeshRenderer? renderer) => Features.Sunlit | (renderer is null ? 0 : JointsOf(renderer));

    /// <summary>Call as each view begins: a program is set up for the view the first time that it is used in it.</summary>
    public void BeginView() => prepared.Clear();

    /// <summary>Uses the program of the features given, and says whether it has yet to be set up for this view.</summary>
    public ShaderProgram Use(Features features, out bool isNewToView)
    {
        if (!programs.TryGetValue((int)features, out var program))
            programs[(int)features] = program = Compile(features);

        program.Use();
        isNewToView = prepared.Add(program);
        return program;
    }

    private static Features For(bool isSunlit, Material material, in TriangleRun run, bool isCut, bool mayGloss)
    {
        var shading = isSunlit ? Features.Sunlit
            : run.IsFloor && material.Blend == Blend.Opaque && !isCut ? Features.Softened : 0;
        return shading | (material.Texture is null ? 0 : Features.Textured)
            | (run.IsGlossy && mayGloss ? Features.Glossy : 0) | (isCut ? Features.Holed : 0);
    }

    private static Features JointsOf(MeshRenderer renderer) => renderer.Bones.Length > 0 ? Features.Jointed : 0;

    private static bool IsSmallFigure(MeshRenderer renderer, in Viewpoint view, bool isWindowView)
    {
        var distance = Vector3.Distance(renderer.Object.Position, view.Eye);
        return renderer.Bones.Length > 0 && isWindowView
            && renderer.Mesh.Bounds.Size.Y * view.PixelsPerUnitAtOneUnit < LeastGlossyFigure * distance;
    }

    private ShaderProgram Compile(Features features) => new(
        gl,
        "mesh",
        [.. Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => $"{one}".ToUpperInvariant())]);
}
