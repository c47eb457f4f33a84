/*
 * Renders a depth-only picture from the sun's direction into one square texture, and publishes the
 * matrix and texel sizes that go with it. Refresh gathers the casters and hashes what they and the
 * light look like; only when that hash changes does it call Fit, to aim and size the sun's view,
 * and then Draw, to fill the texture. The caster list is shared by the three and empty between
 * refreshes. Stills must be updated before Refresh in a frame, as ViewPainter does, since Draw
 * takes settled things from their merges and the others one by one.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>The depth of the fixed things as the sun sees them, kept from frame to frame.</summary>
internal sealed class ShadowMap
{
    public const int TextureUnit = 1;

    private const int Size = 2048;
    private const int FramesBetweenRedraws = 6;

    // A few things alone get a finer map, but not so fine that their shadows turn hard.
    private const float LeastSpan = 30;

    private readonly Gpu gpu;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly StillMeshes stills;
    private readonly ShaderProgram rigid;
    private readonly ShaderProgram jointed;
    private readonly uint framebuffer;
    private readonly List<MeshRenderer> casters = [];
    private readonly Matrix4x4[] poses = new Matrix4x4[Posing.MostBones];
    private int drawnState;
    /// <summary>
    /// Starts one full interval back, so that a refresh at frame 0 gives 0 + 6, which is not below
    /// 6, and goes ahead.
    /// </summary>
    private long drawnAt = -FramesBetweenRedraws;

    public unsafe ShadowMap(Gpu gpu, GpuCache<Mesh, GpuMesh> meshes, StillMeshes stills)
    {
        (this.gpu, this.meshes, this.stills) = (gpu, meshes, stills);
        var gl = gpu.Gl;
        (rigid, jointed) = (new ShaderProgram(gl, "shadow"), new ShaderProgram(gl, "shadow", "JOINTED"));

        const TextureTarget flat = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        // The texture stays bound to this unit, and unit 0 is made active again below, so that
        // later binds do not displace it.
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(flat, texture);
        gl.TexImage2D(flat, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        // Sampling yields the result of a depth comparison instead of the depth, and linear
        // filtering blends neighbouring results into softer edges.
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public Matrix4x4 FromWorld { get; private set; }

    /// <summary>The width of a texel, in the map and in the world.</summary>
    public Vector2 Texel { get; private set; }

    /// <summary>Makes the next refresh exact, however lately the map was drawn.</summary>
    public void Hurry() => drawnAt = -FramesBetweenRedraws;

    public void Refresh(Lighting lighting, Layers layers)
    {
        // Drawing the map costs as much as drawing the view, so it lags a little behind things that animate.
        if (gpu.Frame - drawnAt < FramesBetweenRedraws)
            return;

        var state = new HashCode();
        state.Add(lighting);
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer.Shadow != Shadow.Fixed || (renderer.Object.Layer & layers) == 0)
                continue;

            casters.Add(renderer);
            state.Add(renderer.Mesh);
            state.Add(renderer.Object.WorldMatrix);
        }

        // The interval counts from the last drawing, not the last check: an unchanged scene is
        // hashed again every frame, and its first change is drawn at once.
        if (state.ToHashCode() is var now && now != drawnState)
        {
            (drawnState, drawnAt) = (now, gpu.Frame);
            gpu.IsDrawingShadowMap = true;
            Draw(Fit(lighting), layers);
            gpu.IsDrawingShadowMap = false;
        }

        casters.Clear();
    }

    private Viewpoint Fit(Lighting lighting)
    {
        // Only a rotation: the sun has no position, so the projection's bounds do all the placing.
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(lighting.SunEuler)));
        Bounds? filled = null;
        foreach (var caster in casters)
        {
            var box = caster.WorldBounds().Transform(view);
            filled = filled?.Union(box) ?? box;
        }

        var area = lighting.ShadowArea.Transform(view);
        var all = filled ?? area;
        var shown = Rect.Between(all.Min.XY(), all.Max.XY());
        // Casters spread wider than the shadow area would coarsen the map, so the area bounds it
        // instead; the depth range below still spans all casters.
        if (MathF.Max(shown.Width, shown.Height) > MathF.Max(area.Size.X, area.Size.Y))
            shown = Rect.Between(area.Min.XY(), area.Max.XY());

        // Casters 10 by 50 units become 11 by 51, then 30 by 51, so half is 15 by 25.5 and a texel
        // is at most 51 / 2048, about 0.025 units.
        var half = Vector2.Max(shown.Size + Vector2.One, new Vector2(LeastSpan)) / 2;
        var (min, max) = (shown.Centre - half, shown.Centre + half);
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, all.Min.Z - 1, all.Max.Z + 1);
        var sun = new Viewpoint(view, projection, Size, Size);
        (FromWorld, Texel) = (sun.ViewProjection, new Vector2(1, 2 * MathF.Max(half.X, half.Y)) / Size);
        return sun;
    }

    private void Draw(in Viewpoint sun, Layers layers)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DepthMask(true);
        // Must precede the scissor test, which would keep the clear off the outermost texels.
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so that whatever lies beyond the map is in the sun.
        gl.Viewport(0, 0, Size, Size);
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        // Both faces are drawn, so a mirrored thing's reversed winding does not matter.
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths slightly away from the sun, more on steep slopes, so that lit surfaces do
        // not shade themselves.
        gl.PolygonOffset(1, 2);
        rigid.Use();
        rigid.Set("viewProjection", sun.ViewProjection);
        // Merged corners are already in world space.
        rigid.Set("poses", Matrix4x4.Identity);
        foreach (var merge in stills.MergesIn(layers))
        {
            foreach (var run in merge.Runs)
            {
                if (run.Casts && sun.MaySee(run.Box))
                    merge.Mesh.Draw(run.Near);
            }
        }

        foreach (var caster in casters)
        {
            // A merged caster was drawn with its patch above.
            if (stills.IsMerged(caster) || !sun.MaySee(caster.WorldBounds()))
                continue;

            var program = caster.Bones.Length > 0 ? jointed : rigid;
            program.Use();
            program.Set("viewProjection", sun.ViewProjection);
            program.Set("poses", caster.Poses(poses));
            var mesh = meshes[caster.Mesh];
            for (var part = 0; part < mesh.Parts.Length; part++)
            {
                // Parts that are not opaque cast no shadow.
                foreach (var run in caster.MaterialOf(part).Blend == Blend.Opaque ? mesh.Parts[part] : [])
                    mesh.Draw(run);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
