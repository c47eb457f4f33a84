namespace Forecourt.Engine;

/// <summary>Looks along its object's forward. The last one switched on that has no <see cref="Target"/> fills the window.</summary>
public sealed class Camera : Tracked<Camera>
{
    private const float ReferenceAspect = 16f / 9;

    /// <summary>Vertical, in degrees. In a window narrower than 16:9 it widens, so that the sides stay in view.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Slides the view upwards, without tilting it, by this share of its height.</summary>
    public float Rise { get; set; }

    public float Near { get; init; } = 0.1f;

    public float Far { get; init; } = 250;

    public Layers Sees { get; set; } = Layers.All;

    /// <summary>The image to draw into, over a transparent background, instead of the window.</summary>
    public CameraSprite? Target { get; init; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up);

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = Target is null ? (float)Display.Width / Display.Height : Target.Size.X / Target.Size.Y;
            var widening = Target is null ? MathF.Max(1, ReferenceAspect / aspect) : 1;
            var angle = 2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * widening);
            return Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Near, Far) with { M32 = -2 * Rise };
        }
    }

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(new Vector4(worldPoint, 1), View * Projection);
        return new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W);
    }
}
