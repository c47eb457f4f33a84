namespace Forecourt.Content;

/// <summary>Where the camera stands for the line and for the result.</summary>
public static class OrderShots
{
    private const float MiddleOfCar = 0.42f;

    public static void Fill(CameraController camera)
    {
        // From the side that the bodies' icons show, with the car to the right of the options.
        camera.garagePos = Shot(default, 0, round: 68, distance: 2.95f, height: 1.3f, aside: 14, above: 1.5f);

        camera.resultPos1 = OnStage(round: -32, distance: 2.9f, height: 0.5f);
        camera.resultPos2 = OnStage(round: 14, distance: 2.75f, height: 0.75f);
        camera.resultPos3 = OnStage(round: 152, distance: 2.8f, height: 1.25f);
        camera.resultPos4 = OnStage(round: 108, distance: 2.7f, height: 0.7f);
        camera.resultPos5 = OnStage(round: 22, distance: 2.7f, height: 1.9f);

        // Low and to the left, between the rectangle ad, the stars and the popup.
        camera.resultPos6 = OnStage(round: 54, distance: 3.1f, height: 1.05f, aside: -15, above: 4);
    }

    private static CameraPos OnStage(float round, float distance, float height, float aside = 0, float above = 0) =>
        Shot(Garage.StagePlace, Garage.StageEuler.Y, round, distance, height, aside, above);

    /// <param name="round">Degrees from the car's nose towards its right side.</param>
    /// <param name="aside">Degrees by which the car stands right of the picture's middle.</param>
    /// <param name="above">Degrees by which the camera looks over it.</param>
    private static CameraPos Shot(Vector3 car, float heading, float round, float distance, float height, float aside, float above)
    {
        var eye = Vector3.Transform(new Vector3(0, height, distance), Rotations.Euler(0, heading + round, 0));
        var atCar = Rotations.ToEuler(Rotations.Look(Vector3.UnitY * MiddleOfCar - eye));
        return new CameraPos(car + eye, atCar - new Vector3(above, aside, 0));
    }
}
