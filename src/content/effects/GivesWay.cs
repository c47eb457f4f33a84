namespace Forecourt.Content;

/// <summary>
/// Fades its object to a ghost while that stands between the trailing camera and the player, or, if it is told to, while it
/// is near the camera.
/// </summary>
internal sealed class GivesWay : Component
{
    /// <summary>Nothing lower hides enough of the player to matter.</summary>
    public const float LeastHeight = 0.55f;

    // The line of sight goes to each in turn, the knees too, so that a counter in front does not cut off the legs.
    private static readonly float[] Heights = [0.8f, 0.35f, 0.15f];
    private const float FadesPerSecond = 6;

    // So that leaves and railings do not flicker as the line of sight passes through their gaps.
    private const float LingerSeconds = 0.35f;

    private float opacity = 1;
    private float ghostUntil;

    /// <summary>How far from its origin the object extends. It is not looked at while the player is well beyond that.</summary>
    public required float Reach { get; init; }

    /// <summary>Nearer to the camera than this, along the ground, it fades wherever it stands; 0 for never.</summary>
    public float NearCamera { get; init; }

    /// <summary>The opacity that it fades to.</summary>
    public float Ghost { get; init; } = 0.25f;

    protected override void AfterFrame()
    {
        if (HidesPlayer() || IsNearCamera())
            ghostUntil = Time.NowOf(Clock.Real) + LingerSeconds;

        var change = Time.NowOf(Clock.Real) < ghostUntil ? -FadesPerSecond : FadesPerSecond;
        if (opacity < 1 || change < 0)
            Fade(Object, opacity = Math.Clamp(opacity + change * Time.DeltaOf(Clock.Real), Ghost, 1));
    }

    private static bool Crosses(SceneObject part, Vector3 from, Vector3 to)
    {
        if (part.Get<MeshRenderer>() is { } shown && Matrix4x4.Invert(part.WorldMatrix, out var inwards)
            && (shown.FarMesh ?? shown.Mesh).IsCrossedBy(Vector3.Transform(from, inwards), Vector3.Transform(to, inwards)))
            return true;

        for (var i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].Active && Crosses(part.Children[i], from, to))
                return true;
        }

        return false;
    }

    private static void Fade(SceneObject part, float opacity)
    {
        part.Get<MeshRenderer>()?.Opacity = opacity;
        for (var i = 0; i < part.Children.Count; i++)
            Fade(part.Children[i], opacity);
    }

    private bool HidesPlayer()
    {
        var sight = PerRun<Sight>.Value.Now();
        return sight.IsWanted && sight.PassesWithin(Reach, Object.Position) && Crosses(Object, sight.Eye, sight.Target);
    }

    private bool IsNearCamera()
    {
        var sight = PerRun<Sight>.Value.Now();
        return sight.IsWanted && (Object.Position - sight.Eye).XZ().LengthSquared() < NearCamera * NearCamera;
    }

    /// <summary>The line from the camera to the player, worked out once a frame: to the head, the waist and the knees in turn.</summary>
    private sealed class Sight
    {
        private long frame = -1;

        public bool IsWanted { get; private set; }

        public Vector3 Eye { get; private set; }

        public Vector3 Target { get; private set; }

        public Sight Now()
        {
            if (frame == Time.Frame)
                return this;

            frame = Time.Frame;
            IsWanted = CameraController.Exists() && CameraController.ins.FollowsPlayer;
            if (IsWanted)
            {
                Eye = CameraController.ins.Object.Position;
                Target = PlayerController.ins.Object.Position + Vector3.UnitY * Heights[frame % Heights.Length];
            }

            return this;
        }

        public bool PassesWithin(float reach, Vector3 place)
        {
            var (way, offset) = ((Target - Eye).XZ(), (place - Eye).XZ());
            var nearest = way * Math.Clamp(Vector2.Dot(offset, way) / way.LengthSquared(), 0, 1);
            return Vector2.DistanceSquared(offset, nearest) < reach * reach;
        }
    }
}
