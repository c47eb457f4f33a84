using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>
/// A driver compiles a shader when it first draws with it, and again for each kind of surface. This draws one unseen
/// triangle of each kind that the game has into each kind of surface, a kind a frame, so that the loading screen waits
/// for the driver and the showroom does not.
/// </summary>
internal sealed class Rehearsal(GL gl, MeshPainter painter, Func<int, ViewSurface>[] surfaces)
{
    private const int Pixels = 4;
    private const float Reach = 10;

    // A software renderer compiles again for a texture whose width or height is a power of two, and for one whose sides
    // are not: a picture of each kind, of sizes that are the least a material's texture has.
    private static readonly (int Width, int Height)[] Shapes = [(64, 64), (96, 64), (64, 96), (96, 96)];
    private static readonly VectorSprite[] Pictures = Array.ConvertAll(
        Shapes, shape => new VectorSprite("Rehearsal", new Vector2(shape.Width, shape.Height), Embedded.Text("soft-dot.svg")));

    private static readonly bool[] NoAndYes = [false, true];

    private readonly IEnumerator<MeshRenderer> kinds = Kinds().GetEnumerator();
    private int resolved;

    public void DrawNext()
    {
        // A model's picture is copied out of its samples by reading them as a texture, which is such a case too.
        if (resolved < Shapes.Length)
        {
            var (width, height) = Shapes[resolved++];
            using var film = new MultisampledSurface(gl, width, height);
            using var print = new Surface(gl, width, height);
            film.Begin();
            film.ResolveInto(print.Framebuffer, width, height);
            return;
        }

        if (!kinds.MoveNext())
            return;

        var camera = Matrix4x4.CreateLookAtLeftHanded(new Vector3(Reach), Vector3.Zero, Vector3.UnitY);
        var view = new Viewpoint(camera, Matrix4x4.CreateOrthographicLeftHanded(Reach, Reach, 0, 4 * Reach), Pixels, Pixels);
        foreach (var make in surfaces)
        {
            using var surface = make(Pixels);
            surface.Begin();
            painter.Gather([kinds.Current], Layers.All, view, new Lighting(), null);
            painter.DrawSolid();
            painter.DrawTransparent();
        }
    }

    private static IEnumerable<MeshRenderer> Kinds()
    {
        foreach (var isGlossy in NoAndYes)
        {
            yield return Triangle(isGlossy, Material.Plain, isJointed: true);
            yield return Triangle(isGlossy, Material.Plain, shadow: Shadow.Beyond);
            yield return Ghost(Triangle(isGlossy, Material.Plain, isFloor: true));
            foreach (var texture in Pictures.Prepend<Sprite?>(null))
            {
                yield return Triangle(isGlossy, new Material { Texture = texture }, isFloor: true);
                foreach (var material in Materials(texture))
                    yield return Triangle(isGlossy, material);
            }
        }
    }

    private static IEnumerable<Material> Materials(Sprite? texture)
    {
        foreach (var blend in new[] { Blend.Opaque, Blend.Alpha })
        {
            yield return new Material { Texture = texture, Blend = blend };
            var holed = new Material { Texture = texture, Blend = blend, SeeThrough = true };
            holed.SetFloat("_CutoutSize", 1);
            holed.SetFloat("_CutoutDepth", 2 * Reach);
            yield return holed;
        }

        // A solid one with a hole small enough to be drawn in two: what is whole among the solid things, and the rim.
        var pinholed = new Material { Texture = texture, SeeThrough = true };
        pinholed.SetFloat("_CutoutSize", 0.001f);
        pinholed.SetFloat("_CutoutDepth", 1);
        yield return pinholed;
    }

    private static MeshRenderer Ghost(MeshRenderer solid)
    {
        solid.Opacity = 0.5f;
        return solid;
    }

    private static MeshRenderer Triangle(
        bool isGlossy, Material material, bool isFloor = false, bool isJointed = false, Shadow shadow = Shadow.None)
    {
        Vector3[] places = [Vector3.Zero, isFloor ? Vector3.UnitZ : -Vector3.UnitY, Vector3.UnitX];
        var corners = Array.ConvertAll(places, at => new Vertex(at * Reach, Vector3.UnitY, Colour.White, isGlossy ? 1 : 0));
        var holder = new SceneObject("Rehearsal");
        return holder.Add(new MeshRenderer
        {
            Mesh = new Mesh(corners, [0, 1, 2]),
            Materials = [material],
            Shadow = shadow,
            Bones = isJointed ? [new Bone(holder, default)] : [],
        });
    }
}
