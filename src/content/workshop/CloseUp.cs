namespace Forecourt.Content;

/// <summary>
/// How the main camera films the line and the stage. It zooms in during the flight, as the wide view that suits walking distorts
/// a car. From then on it sees only the set and the car: no passer-by crosses the stage, and the showroom costs nothing.
/// </summary>
internal sealed class CloseUp(Camera camera) : Component
{
    private const float FieldOfView = 40;

    // The shots are made for a car of this size. For another the lens zooms about the wheels, so that each fills the picture.
    private const float UsualHeight = 1.21f;
    private const float UsualLength = 2.25f;
    private const float SmallestSize = 0.92f;
    private const float WheelsBelowMiddle = 330;
    private const float RefitPerSecond = 7;

    private readonly float usualFieldOfView = camera.FieldOfView;
    private readonly Layers usualLayers = camera.Sees;
    private float approach;
    private float size = 1;

    protected override void AfterFrame()
    {
        var (line, stage) = (MapManager.ins.garage, MapManager.ins.carStage);
        if (line.currentCar is not { } car || (Object.Parent != line.manuSlider && !stage.Active))
        {
            if (approach > 0)
                (approach, size, camera.FieldOfView, camera.Rise, camera.Sees) = (0, 1, usualFieldOfView, 0, usualLayers);

            return;
        }

        // Every frame, as parts and sparks come and go.
        Include(stage.Active ? stage : line.Object);
        Include(car.Object);
        if (car.carRender.IsPresent())
        {
            var height = TopOf(car.Object) - car.Object.Position.Y;
            var wanted = MathF.Max(SmallestSize, MathF.Max(height / UsualHeight, car.carRender.Mesh.Bounds.Size.Z / UsualLength));
            size = float.Lerp(wanted, size, MathF.Exp(-RefitPerSecond * Time.DeltaOf(Clock.Real)));
        }

        approach = MathF.Min(1, approach + Time.Delta / CameraController.FlightSeconds);
        var fitted = 2 * float.RadiansToDegrees(MathF.Atan(size * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))));
        camera.FieldOfView = float.Lerp(usualFieldOfView, fitted, Ease.InOutQuad.At(approach));
        camera.Rise = (1 - 1 / size) * WheelsBelowMiddle / Display.CanvasSize.Y;
        camera.Sees = approach == 1 ? Layers.CloseUp : usualLayers;
    }

    private static void Include(SceneObject part)
    {
        part.Layer = Layers.CloseUp;
        for (var i = 0; i < part.Children.Count; i++)
            Include(part.Children[i]);
    }

    private static float TopOf(SceneObject part)
    {
        var top = part.Position.Y + (part.Get<MeshRenderer>()?.Mesh.Bounds.Max.Y ?? 0);
        for (var i = 0; i < part.Children.Count; i++)
            top = MathF.Max(top, TopOf(part.Children[i]));

        return top;
    }
}
