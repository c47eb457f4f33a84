using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>Draws lit meshes: <see cref="Gather"/> them, then the solid ones, then the transparent ones.</summary>
internal sealed class MeshPainter(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Sprite, GpuTexture> tiles, StillMeshes stills)
{
    // A building that the camera is inside may fill the view, and drawing it twice would then cost a frame.
    private const float FaintGhost = 0.15f;

    // In pixels: what a far mesh may leave out.
    private const float LargestLostDetail = 3;

    // Puts every point nearer to the sun than anything in the map.
    private static readonly Matrix4x4 Unshadowed = Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly List<Piece> solid = [];
    private readonly List<Piece> transparent = [];
    private readonly MeshPrograms programs = new(gpu.Gl);
    private readonly Matrix4x4[] poses = new Matrix4x4[Posing.MostBones];
    private (StillMeshes.Patch Patch, int Version, Task<MergedMesh> Work)? merging;
    private Viewpoint view;
    private bool isBlending;
    private Lighting lighting = null!;
    private ShadowMap? shadows;

    public void Gather(List<MeshRenderer> renderers, Layers layers, in Viewpoint from, Lighting light, ShadowMap? shadowMap)
    {
        (view, lighting, shadows) = (from, light, shadowMap);
        solid.Clear();
        transparent.Clear();
        programs.BeginView();

        // Only the view that fills the window draws merges: see UpdateStills.
        var mergesStills = shadowMap is not null;
        if (mergesStills)
            GatherStills(layers);

        foreach (var renderer in renderers)
        {
            var box = renderer.WorldBounds();
            if ((renderer.Object.Layer & layers) == 0 || (mergesStills && stills.IsMerged(renderer)) || !view.MaySee(box))
                continue;

            // By the far corner, so that whole buildings come after the things that stand in them.
            var farthest = (Vector3.Abs(box.Centre - view.Eye) + box.Size / 2).Length();
            for (var part = 0; part < renderer.Mesh.Parts.Length; part++)
            {
                var material = renderer.MaterialOf(part);
                if (renderer.Mesh.Parts[part].Length == 0)
                    continue;

                // A new texture is made before anything is drawn: a software renderer would wait for the drawing so far
                // before it builds the texture's smaller copies.
                if (material.Texture is { } texture)
                    _ = tiles[texture];

                // A solid thing with a small hole is drawn in two: see Holes.
                var isCut = Holes.IsCut(material, box, view);
                var isSolid = IsSolid(material, renderer.Opacity);
                var rim = isSolid && isCut ? Holes.RimOf(material, box, view) : null;
                if (isSolid && (!isCut || rim is not null))
                    solid.Add(new Piece(renderer, part, isCut ? float.MaxValue : farthest, solid.Count, isCut, Rim: rim));
                if ((!isSolid || isCut) && rim is not { IsEmpty: true })
                    transparent.Add(new Piece(renderer, part, -farthest, transparent.Count, isCut, Rim: rim));
            }
        }
    }

    public void DrawSolid() => Draw(solid, blends: false, from: 0, triangles: int.MaxValue);

    /// <summary>Draws the solid pieces from the given one on, in the usual order, until about so many triangles are drawn.</summary>
    /// <returns>The first piece left out, or null if none is.</returns>
    public int? DrawSolid(int from, int triangles) => Draw(solid, blends: false, from, triangles);

    public void DrawTransparent() => Draw(transparent, blends: true, from: 0, triangles: int.MaxValue);

    /// <summary>
    /// Draws what was gathered by the cheapest path that there is, as a measure of the least that its triangles can cost:
    /// each piece once, in the usual order, with the plainest program, white, and nothing blended or cut.
    /// </summary>
    public void DrawPlainly()
    {
        var gl = gpu.Gl;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);

        // The rim of a solid thing's hole is the same part again.
        transparent.RemoveAll(static piece => piece.Rim is not null);
        foreach (var pieces in new[] { solid, transparent })
        {
            pieces.Sort(static (a, b) => (Rank(a), a.Order, a.Index).CompareTo((Rank(b), b.Order, b.Index)));
            foreach (var piece in pieces)
                DrawPlainly(piece);

            pieces.Clear();
        }
    }

    /// <summary>Turns textures drawn ahead into tiles, unless they are there already, and disposes of the bitmaps.</summary>
    public void AddTiles(IReadOnlyDictionary<Sprite, SKBitmap[]> drawn)
    {
        foreach (var (sprite, levels) in drawn)
        {
            if (tiles.Holds(sprite))
                Array.ForEach(levels, level => level.Dispose());
            else
                tiles.Add(sprite, GpuTexture.Tiled(gpu.Gl, levels));
        }
    }

    /// <summary>
    /// Call once a frame, with every renderer, before the shadow map and the view that fills the window are drawn, and
    /// before nothing else: merges are made for that view alone.
    /// </summary>
    public void UpdateStills(List<MeshRenderer> renderers, Layers seen)
    {
        stills.Update(renderers, seen);

        // A merge is made on a worker, one at a time, and kept only if nothing in its patch has changed meanwhile.
        if (merging is var (patch, version, work) && work.IsCompleted)
        {
            merging = null;
            if (work.IsFaulted)
                GiveUp(patch, version, work.Exception.InnerException!);
            else
            {
                using var merged = work.Result;
                if (patch.Version == merged.Version)
                    patch.Keep(new GpuMerge(new GpuMesh(gpu, merged.VertexSpan, merged.IndexSpan), merged.Runs), merged.Version);
            }
        }

        if (merging is null && stills.Unmerged() is { } next)
            merging = (next, next.Version, BackgroundWork.Start(next.Copy().Merge));
    }

    // Its things are drawn on their own, as they were, and the merge is not tried again until they change.
    private static void GiveUp(StillMeshes.Patch patch, int version, Exception error)
    {
        patch.FailedVersion = version;
        Log.Error($"Merging the still things of a patch failed, so they are drawn on their own: {error.Message}", error);
    }

    private void GatherStills(Layers layers)
    {
        foreach (var merge in stills.MergesIn(layers))
        {
            foreach (var run in merge.Runs)
            {
                if (!view.MaySee(run.Box))
                    continue;

                if (run.Material.Texture is { } texture)
                    _ = tiles[texture];

                var farthest = (Vector3.Abs(run.Box.Centre - view.Eye) + run.Box.Size / 2).Length();
                var shown = run.Far is { } far && IsFar(Distance(view.Eye, run.Places)) ? far : run.Near;
                solid.Add(new Piece(null, 0, farthest, solid.Count, IsCut: false, new Still(merge, run, shown)));
            }
        }
    }

    private static bool IsSolid(Material material, float opacity) => material.Blend == Blend.Opaque && opacity == 1;

    // Floors first: they cover much of the view with few triangles, so a software renderer fills them in on its own
    // threads while this one readies the rest. What stands on them then covers some of that work, which measured faster.
    private static int Rank(in Piece piece) => piece.Still is { Shown.IsFloor: true } ? 0 : 1;

    private static Vector3 Linear(Colour colour) => new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B);

    private int? Draw(List<Piece> pieces, bool blends, int from, int triangles)
    {
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.CullFace);
        gpu.Switch(EnableCap.Blend, blends);
        isBlending = blends;
        pieces.Sort(static (a, b) => (Rank(a), a.Order, a.Index).CompareTo((Rank(b), b.Order, b.Index)));
        var (next, until) = (from, (long)gpu.InView.Triangles + triangles);
        for (; next < pieces.Count && gpu.InView.Triangles < until; next++)
        {
            var (renderer, part, _, _, isCut, still, rim) = pieces[next];
            if (renderer is null)
            {
                Draw(still!.Value);
                continue;
            }

            // A ghost lays down its depth first, so that its insides do not show; in a very faint one they hardly would.
            if (renderer.Opacity is < 1 and > FaintGhost)
                Draw(renderer, part, opacity: 0, isCut, rim: null);

            Draw(renderer, part, renderer.Opacity, isCut, rim);
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
        var isWhole = next >= pieces.Count;
        pieces.Clear();
        return isWhole ? null : next;
    }

    private void Draw(MeshRenderer renderer, int part, float opacity, bool isCut, PixelBox? rim)
    {
        var shown = Holes.Show(gpu, rim, isBlending);
        var mesh = meshes[MeshToShow(renderer)];
        foreach (var run in mesh.Parts[part])
        {
            SetUp(renderer, renderer.MaterialOf(part), run, opacity, isCut, shown);
            mesh.Draw(run);
        }
    }

    private void Draw(Still still)
    {
        var (merge, run, shown) = still;
        var program = Use(MeshPrograms.For(run, shown));
        program.Set("poses", Matrix4x4.Identity);
        SetMaterial(program, run.Material, opacity: 1);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        gpu.Gl.DepthMask(true);
        merge.Mesh.Draw(shown);
    }

    private void DrawPlainly(in Piece piece)
    {
        var program = Use(MeshPrograms.Plain(piece.Renderer));
        program.Set("tint", Colour.White);
        program.Set("blending", new Vector2(0, 1));
        if (piece.Still is var (merge, _, shown))
        {
            program.Set("poses", Matrix4x4.Identity);
            gpu.Gl.FrontFace(FrontFaceDirection.CW);
            merge.Mesh.Draw(shown);
            return;
        }

        var renderer = piece.Renderer!;
        program.Set("poses", renderer.Poses(poses));
        gpu.Gl.FrontFace(renderer.Object.WorldMatrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var mesh = meshes[MeshToShow(renderer)];
        foreach (var run in mesh.Parts[piece.Part])
            mesh.Draw(run);
    }

    private void SetUp(MeshRenderer renderer, Material material, in TriangleRun run, float opacity, bool isCut, HolePart shown)
    {
        var program = Use(opacity > 0
            ? MeshPrograms.For(renderer, material, run, isCut, view, isWindowView: shadows is not null)
            : MeshPrograms.Plain(renderer));
        program.Set("poses", renderer.Poses(poses));
        SetMaterial(program, material, opacity);

        if (isCut)
            Holes.Set(program, material, view, shown);

        var isMirrored = renderer.Object.WorldMatrix.GetDeterminant() < 0;
        gpu.Gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Gl.DepthMask(material.Blend == Blend.Opaque);
    }

    private void SetMaterial(ShaderProgram program, Material material, float opacity)
    {
        program.Set("tint", material.Colour.WithAlpha(material.Colour.A * opacity));
        program.Set("blending", new Vector2(IsSolid(material, opacity) ? 0 : 1, material.Blend == Blend.Additive ? 0 : 1));
        if (material.Texture is { } texture)
        {
            tiles[texture].Bind();
            var offset = material.TextureOffset;
            program.Set("textureScaleAndOffset", new Vector4(material.TextureScale, offset.X, offset.Y));
        }
    }

    // Studio pictures, which have no shadows, always get the fine mesh.
    private Mesh MeshToShow(MeshRenderer renderer) =>
        renderer.FarMesh is { } far && shadows is not null && IsFar(Vector3.Distance(renderer.Object.Position, view.Eye))
            ? far
            : renderer.Mesh;

    private bool IsFar(float distance) => FarMeshes.Grain * view.PixelsPerUnitAtOneUnit < LargestLostDetail * distance;

    private static float Distance(Vector3 point, Bounds box) => Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max));

    private ShaderProgram Use(MeshPrograms.Features features)
    {
        var program = programs.Use(features, out var isNewToView);
        if (isNewToView)
            SetViewAndLight(program);

        return program;
    }

    private void SetViewAndLight(ShaderProgram program)
    {
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("backward", Vector3.Cross(view.Up, view.Right));
        program.Set("toSun", Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(lighting.SunEuler)));
        program.Set("sunlight", Linear(lighting.Sunlight));
        program.Set("skyLight", Linear(lighting.SkyLight));
        program.Set("groundLight", Linear(lighting.GroundLight));
        program.Set("zenith", Linear(lighting.Zenith));
        program.Set("horizon", Linear(lighting.Horizon));
        program.Set("haze", new Vector2(lighting.Haze.Start, 1 / (lighting.Haze.End - lighting.Haze.Start)));
        program.Set("shadowMap", ShadowMap.TextureUnit);
        program.Set("toShadowMap", shadows?.FromWorld ?? Unshadowed);
        program.Set("shadowTexel", shadows?.Texel ?? default);
    }

    /// <param name="Renderer">Null for a merge of things that keep still.</param>
    private readonly record struct Piece(
        MeshRenderer? Renderer, int Part, float Order, int Index, bool IsCut, Still? Still = null, PixelBox? Rim = null);

    /// <param name="Shown">Its fine or its far triangles.</param>
    private readonly record struct Still(GpuMerge Merge, MergedRun Run, TriangleRun Shown);
}
