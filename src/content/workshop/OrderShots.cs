namespace Forecourt.Content;

/// <summary>Where the camera stands for the line and for the result.</summary>
public static class OrderShots
{
    private const float MiddleOfCar = 0.46f;

    public static void Fill(CameraController camera)
    {
        camera.Object.Add(new CloseUp(camera.mainCam));

        // From the side that the bodies' icons show, with the car to the right of the options.
        camera.garagePos = Shot(default, 0, round: 70, distance: 3.45f, height: 1.3f, aside: 10.5f, above: 1.5f);

        camera.resultPos1 = OnStage(round: -58, distance: 3.3f, height: 0.5f);
        camera.resultPos2 = OnStage(round: -24, distance: 3.2f, height: 0.8f);
        camera.resultPos3 = OnStage(round: 143, distance: 3.3f, height: 1.3f, aside: 2);
        camera.resultPos4 = OnStage(round: 114, distance: 3.25f, height: 0.75f, aside: 5);
        camera.resultPos5 = OnStage(round: 39, distance: 3.1f, height: 1.9f);

        // Right of the rectangle ad and of the popup that takes its place, between the stars and the banner.
        camera.resultPos6 = OnStage(round: 56, distance: 3.6f, height: 1.05f, aside: 10.5f, above: 0.3f);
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
