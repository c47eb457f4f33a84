namespace Forecourt.Content;

/// <summary>
/// How the main camera films the line and the stage. It zooms in during the flight, as the wide view that suits walking distorts
/// a car. From then on it sees only the set and the car: no passer-by crosses the stage, and the showroom costs nothing.
/// </summary>
internal sealed class CloseUp(Camera camera) : Component
{
    private const float FieldOfView = 40;

    private readonly float usualFieldOfView = camera.FieldOfView;
    private readonly Layers usualLayers = camera.Sees;
    private float zoom;

    protected override void AfterFrame()
    {
        var (line, stage) = (MapManager.ins.garage, MapManager.ins.carStage);
        var isOnCar = Object.Parent == line.manuSlider || stage.Active;
        if (!isOnCar && zoom == 0)
            return;

        zoom = isOnCar ? MathF.Min(1, zoom + Time.Delta / CameraController.FlightSeconds) : 0;
        camera.FieldOfView = float.Lerp(usualFieldOfView, FieldOfView, Ease.InOutQuad.At(zoom));
        camera.Sees = zoom == 1 ? Layers.CloseUp : usualLayers;

        // Every frame, as parts and sparks come and go.
        Include(stage.Active ? stage : line.Object);
        if (line.currentCar is { } car)
            Include(car.Object);
    }

    private static void Include(SceneObject part)
    {
        part.Layer = Layers.CloseUp;
        for (var i = 0; i < part.Children.Count; i++)
            Include(part.Children[i]);
    }
}
