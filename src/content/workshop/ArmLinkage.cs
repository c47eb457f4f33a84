namespace Forecourt.Content;

/// <summary>Bends an arm so that its torch, pointing down, touches the car on the line whatever its shape.</summary>
/// <param name="stroke">Moved by the clips: its local position is added to the torch's.</param>
/// <param name="seam">Where to weld, across and along the body, each from -1 to 1.</param>
internal sealed class ArmLinkage(
    Garage line, Animator animator, SceneObject stroke, Vector2 seam,
    SceneObject turret, SceneObject upper, SceneObject fore, SceneObject hand) : Component
{
    private const float ReachSeconds = 0.17f;
    private const float WithdrawSeconds = 0.6f;
    private const float ReachAlongLine = 1.1f;
    private const float ClimbPerSecond = 6;
    private const float Hop = 0.45f;
    private const float LowestWork = 0.22f;

    // Over its own turret, between the signs on either side, so that an arm at rest hides neither.
    private static readonly Vector3 Parked = new(0.45f, 1.15f, 0);

    private Vector3 work = Parked;
    private float reach;

    protected override void AfterFrame()
    {
        var isWelding = animator.State != HandMachine.Rest;
        reach = Math.Clamp(reach + Time.Delta / (isWelding ? ReachSeconds : -WithdrawSeconds), 0, 1);
        if (isWelding && Workpiece() is { } piece)
        {
            var spot = SpotOn(piece) - Object.Position;
            work = spot.WithY(work.Y + Math.Clamp(spot.Y - work.Y, -ClimbPerSecond * Time.Delta, ClimbPerSecond * Time.Delta));
        }

        // In a hop, to clear the car's roof on the way.
        var share = Ease.InOutQuad.At(reach);
        PointTorchAt(Vector3.Lerp(Parked, work, share) + Vector3.UnitY * Hop * 4 * share * (1 - share) + stroke.LocalPosition);
    }

    /// <summary>The height of a mesh's upper side over a point of its plan.</summary>
    private static float TopOf(Mesh mesh, Vector2 point)
    {
        var top = LowestWork;
        foreach (var part in mesh.Parts)
        {
            for (var i = 0; i < part.Length; i += 3)
            {
                var (a, b, c) =
                    (mesh.Vertices[part[i]].Position, mesh.Vertices[part[i + 1]].Position, mesh.Vertices[part[i + 2]].Position);
                var weights = new Vector3(Span(b, c), Span(c, a), Span(a, b));
                weights /= Vector3.Sum(weights);
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                    top = MathF.Max(top, Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)));
            }
        }

        return top;

        float Span(Vector3 from, Vector3 to) => Vector2.Cross(from.XZ() - point, to.XZ() - point);
    }

    private MeshRenderer? Workpiece() => line.currentGhe?.Get<MeshRenderer>()
        ?? (line.currentCar?.carRender is { } body && body.IsPresent() ? body : null);

    private Vector3 SpotOn(MeshRenderer piece)
    {
        var (box, origin) = (piece.Mesh.Bounds, piece.Object.Position);
        var spot = origin.XZ() + box.Centre.XZ() + seam * box.Size.XZ() / 2;
        spot.Y = Math.Clamp(spot.Y, Object.Position.Z - ReachAlongLine, Object.Position.Z + ReachAlongLine);
        return spot.OnGround().WithY(origin.Y + TopOf(piece.Mesh, spot - origin.XZ()));
    }

    private void PointTorchAt(Vector3 tip)
    {
        var wrist = tip + Vector3.UnitY * (WeldingArm.Torch - WeldingArm.ShoulderHeight);
        var lean = float.RadiansToDegrees(MathF.Atan2(wrist.Flat().Length(), wrist.Y));
        var bend = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, wrist.Length() / (2 * WeldingArm.Link))));
        turret.LocalRotation = Rotations.Look(wrist.Flat());
        upper.LocalRotation = Rotations.Euler(lean - bend, 0, 0);
        fore.LocalRotation = Rotations.Euler(2 * bend, 0, 0);
        hand.LocalRotation = Rotations.Euler(180 - lean - bend, 0, 0);
    }
}
