namespace Forecourt.Desktop;

/// <summary>Where a picture is taken from, and how large it is in pixels.</summary>
internal readonly struct Viewpoint
{
    // The engine's depth runs from 0 to 1, OpenGL's from -1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Viewpoint(in Matrix4x4 view, in Matrix4x4 projection, int width, int height)
    {
        Matrix4x4.Invert(view, out var pose);
        (Eye, Right, Up) = (pose.Translation, pose.X.AsVector3(), pose.Y.AsVector3());
        (Width, Height) = (width, height);
        ViewProjection = view * projection * ToGlDepth;
        PixelsPerUnitAtOneUnit = projection.M22 * height / 2;
    }

    public Matrix4x4 ViewProjection { get; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public int Width { get; }

    public int Height { get; }

    public float PixelsPerUnitAtOneUnit { get; }

    /// <summary>How far ahead of the eye the nearest point of the box lies, as the projection measures it.</summary>
    public float NearestDepth(Bounds box)
    {
        var depth = Matrix4x4.Transpose(ViewProjection).W;
        return Vector4.Dot(depth, new Vector4(box.Centre, 1)) - Vector4.Dot(Vector4.Abs(depth), new Vector4(box.Size / 2, 0));
    }

    /// <summary>False only if the box lies wholly outside the view.</summary>
    public bool MaySee(Bounds box)
    {
        var columns = Matrix4x4.Transpose(ViewProjection);
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        for (var side = 0; side < 6; side++)
        {
            var plane = side < 3 ? columns.W + columns[side] : columns.W - columns[side - 3];
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }
}
