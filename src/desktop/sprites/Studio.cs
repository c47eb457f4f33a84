using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Forecourt.Desktop;

/// <summary>Takes the pictures of <see cref="ModelSprite"/>s.</summary>
internal sealed class Studio(Gpu gpu, MeshPainter painter)
{
    private const float DistanceInDiagonals = 2.4f;
    private const float ShareFilled = 0.94f;
    private const int LargestOversampled = 300;
    private const int IdleFilmFrames = 10;

    // The lamp stands above the camera's left shoulder.
    private const float LampPitch = 48;
    private const float LampYaw = 38;

    // A subject of more triangles is drawn over several frames, so that its picture holds up none of them for long.
    private const int TrianglesPerFrame = 15_000;

    // Building a model takes longer than drawing it, and can be left to a worker.
    private readonly ConditionalWeakTable<ModelSprite, Task<Sitting>> sittings = [];

    // The icons of a list share a size, and a software renderer takes milliseconds to set up the samples of each film.
    private readonly GpuCache<(int Width, int Height), Film> films =
        new(gpu, IdleFilmFrames, size => new Film(gpu.Gl, size.Width, size.Height));

    // The one picture that is being drawn over several frames, unless it is none.
    private Shot? developing;

    /// <summary>Whether the model is built. Asking has it built.</summary>
    public bool IsReadyFor(ModelSprite sprite) => SittingOf(sprite).IsCompleted;

    /// <summary>
    /// Takes the solid part of a picture a step further, once a frame, and says whether it is all drawn. Only one picture
    /// is taken so at a time: another waits until it is done, or until it has not been asked for in a frame.
    /// </summary>
    public bool Develop(ModelSprite sprite, int width, int height)
    {
        // Taking the picture says why it cannot be taken.
        if (SittingOf(sprite).IsFaulted)
            return true;

        if (developing is { } other && other.Of != (sprite, width, height) && gpu.Frame - other.SteppedAt <= 1)
            return false;

        if (developing is not { } shot || shot.Of != (sprite, width, height))
            developing = shot = new Shot((sprite, width, height));

        if (shot.Next is { } from && shot.SteppedAt != gpu.Frame)
        {
            // A new film takes a frame of its own to set up.
            var isNewFilm = !films.Holds(FilmSize(width, height));
            Set(sprite, width, height, fresh: from == 0);
            (shot.Next, shot.SteppedAt) = (isNewFilm ? 0 : painter.DrawSolid(from, TrianglesPerFrame), gpu.Frame);
        }

        return shot.Next is null;
    }

    /// <summary>Takes a picture, or finishes the one whose solid part has been developed.</summary>
    public SKBitmap Photograph(ModelSprite sprite, int width, int height)
    {
        var isDeveloped = developing is { Next: null } shot && shot.Of == (sprite, width, height);
        developing = null;
        var (film, print) = Set(sprite, width, height, fresh: !isDeveloped);
        if (!isDeveloped)
            painter.DrawSolid();

        painter.DrawTransparent();
        film.ResolveInto(print.Framebuffer, print.Width, print.Height);
        using var picture = print.Read();
        return picture.Resize(picture.Info.WithSize(width, height), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Has the painter gather the subject, into a film that is cleared first if it is to be fresh.</summary>
    private Film Set(ModelSprite sprite, int width, int height, bool fresh)
    {
        var (renderers, camera, lens, tiles) = SittingOf(sprite).GetAwaiter().GetResult();
        painter.AddTiles(tiles);
        tiles.Clear();
        var size = FilmSize(width, height);

        // The pictures that an upgrade's screens show come one after another, each of a size of its own: a film kept
        // idle while the next one was set up lifted the peak in play by what it takes, 6 MB there.
        if (!films.Holds(size))
            films.DropIdle(eagerly: true);

        var view = new Viewpoint(camera, lens, size.Width, size.Height);
        var lighting = new Lighting { SunEuler = new Vector3(LampPitch, sprite.ViewEuler.Y + LampYaw, 0), Haze = (1e6f, 2e6f) };

        var film = films[size];
        if (fresh)
            film.Samples.Begin();
        else
            film.Samples.Resume();

        painter.Gather(renderers, Layers.All, view, lighting, null);
        return film;
    }

    private static (int Width, int Height) FilmSize(int width, int height) =>
        Math.Max(width, height) <= LargestOversampled ? (width * 2, height * 2) : (width, height);

    /// <summary>Call once a frame.</summary>
    public void DropIdle(bool eagerly) => films.DropIdle(eagerly);

    private static IEnumerable<MeshRenderer> Shown(SceneObject node) => node.Components.OfType<MeshRenderer>()
        .Where(renderer => renderer.Enabled)
        .Concat(node.Children.Where(child => child.Active).SelectMany(Shown));

    private static IEnumerable<Vector3> Vertices(MeshRenderer renderer)
    {
        var poses = renderer.Poses(new Matrix4x4[Posing.MostBones]).ToArray();
        return renderer.Mesh.Vertices
            .Select(vertex => Vector3.Transform(vertex.Position, poses[Math.Min(vertex.Bone, poses.Length - 1)]));
    }

    private static List<Vector3> Corners(Bounds box, Matrix4x4 pose) =>
        [.. Enumerable.Range(0, 8)
            .Select(i => Vector3.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), pose))];

    private static Sitting Arrange(ModelSprite sprite)
    {
        var subject = sprite.BuildSubject();
        var renderers = Shown(subject).ToList();
        var points = sprite.Focus is { } focus ? Corners(focus, subject.WorldMatrix) : AllVertices(renderers);
        if (points.Count == 0)
            throw new InvalidOperationException("Its subject shows no mesh.");

        var box = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var distance = MathF.Max(box.Size.Length(), 0.001f) * DistanceInDiagonals;
        var view = Matrix4x4.CreateTranslation(-box.Centre)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(sprite.ViewEuler)))
            * Matrix4x4.CreateTranslation(0, 0, distance);

        var near = distance / 10;
        var (least, most) = (OnNearPlane(points[0]), OnNearPlane(points[0]));
        for (var i = 1; i < points.Count; i++)
        {
            var seen = OnNearPlane(points[i]);
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }

        var outline = Rect.Between(least, most);
        var half = sprite.Size * MathF.Max(outline.Width / sprite.Size.X, outline.Height / sprite.Size.Y) / ShareFilled / 2;

        // Shifted sideways, so that the outline lies in the middle.
        var projection = Matrix4x4.CreatePerspectiveLeftHanded(half.X * 2, half.Y * 2, near, distance * 4);
        (projection.M31, projection.M32) = (-outline.Centre.X / half.X, -outline.Centre.Y / half.Y);
        return new Sitting(renderers, view, projection, DrawTextures(renderers));

        Vector2 OnNearPlane(Vector3 point)
        {
            var seen = Vector3.Transform(point, view);
            return seen.XY() * near / seen.Z;
        }
    }

    // A large model's corners, gathered into a list that grew as they came, were much of what taking its picture allocated.
    private static List<Vector3> AllVertices(List<MeshRenderer> renderers)
    {
        var points = new List<Vector3>(renderers.Sum(renderer => renderer.Mesh.Vertices.Length));
        foreach (var renderer in renderers)
            points.AddRange(Vertices(renderer));

        return points;
    }

    // Drawing a large texture can take longer than a frame, and would hold up the first picture of a new building.
    private static Dictionary<Sprite, SKBitmap[]> DrawTextures(List<MeshRenderer> renderers) => renderers
        .SelectMany(renderer => renderer.Materials).Select(material => material.Texture).OfType<Sprite>().Distinct()
        .AsParallel().Select(texture => (texture, Bitmaps.Halvings(SvgRasteriser.DrawTile(texture))))
        .ToDictionary(drawn => drawn.texture, drawn => drawn.Item2);

    private Task<Sitting> SittingOf(ModelSprite sprite) =>
        sittings.GetValue(sprite, static shown => BackgroundWork.Start(() => Arrange(shown)));

    /// <param name="Of">The subject, and the picture's size.</param>
    private sealed record Shot((ModelSprite Sprite, int Width, int Height) Of)
    {
        /// <summary>The first solid piece left to draw, or null once all are drawn.</summary>
        public int? Next { get; set; } = 0;

        public long SteppedAt { get; set; } = -1;
    }

    /// <param name="Tiles">The textures of its materials, until the first picture takes them.</param>
    private sealed record Sitting(
        List<MeshRenderer> Renderers, Matrix4x4 View, Matrix4x4 Projection, Dictionary<Sprite, SKBitmap[]> Tiles);

    private sealed class Film(GL gl, int width, int height) : IDisposable
    {
        public MultisampledSurface Samples { get; } = new(gl, width, height);

        public Surface Print { get; } = new(gl, width, height);

        public void Deconstruct(out MultisampledSurface samples, out Surface print) => (samples, print) = (Samples, Print);

        public void Dispose()
        {
            Samples.Dispose();
            Print.Dispose();
        }
    }
}
