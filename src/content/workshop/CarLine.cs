namespace Forecourt.Content;

/// <summary>
/// The workshop beside the lot. In its own space the line runs along z from the origin, with the back wall on the lot's side;
/// it is filmed from the open side, which the sun lights.
/// </summary>
public static class CarLine
{
    public const float Length = 18;
    public const float BeltTop = 0.2f;

    internal const float Pitch = Length / Garage.Stations;

    private static readonly Vector3 Origin = new(18, 0, -41);

    /// <summary>Adds the workshop and the display slots.</summary>
    public static Garage AddTo(SceneObject map)
    {
        var workshop = map.AddChild("Workshop", Origin);
        var garage = workshop.Add(new Garage { carTemplate = CarModels.Bare, gheXeTemplate = SeatFrame.Template });
        garage.entrancePoint = map.AddChild("OrderZone", Lot.OrderZone);
        var building = workshop.AddChild("Building");
        WorkshopBuilding.AddTo(building, showsSign: () => !TrailsThroughWall());

        // The slider travels one unit of the track, and undoes its stretch for whatever rides on it.
        var track = workshop.AddChild("Track", (Xyz)(0, BeltTop, 0));
        track.LocalScale = new Vector3(1, 1, Length);
        garage.manuSlider = track.AddChild("Slider");
        garage.manuSlider.LocalScale = Vector3.One / track.LocalScale;

        var interior = building.AddChild("Interior");
        workshop.Add(new ShownWhile(interior, () => CameraSeesOverWall() && !TrailsThroughWall()));
        workshop.Add(new ShownWhile(Conveyor.AddTrestles(garage.manuSlider),
            () => garage.currentCar is { curVxType: not VoXeType.None, curBxType: BanhXeType.None }));
        garage.listSlider = Conveyor.AddTo(interior, garage.matSlideSpeed);
        WorkshopBays.AddTo(interior);
        for (var station = 0; station < Garage.Stations; station++)
            garage.listHandMachine.Add(WeldingArm.AddTo(interior, station, garage));

        garage.listShowPos = DisplaySlots.AddTo(map);
        return garage;
    }

    // By the lot's edge, the camera that trails the player swings in through the workshop's wall.
    private static bool TrailsThroughWall() =>
        CameraController.ins is { FollowsPlayer: true } camera && camera.Object.Position.X > WorkshopBuilding.OuterFace + Origin.X;

    /// <summary>Where the car is in the middle of a station's window.</summary>
    internal static float StationZ(int station) => 0.09f * Length + station * Pitch;

    private static bool CameraSeesOverWall() => CameraController.ins.Object.Position - Origin
        is { X: > WorkshopBuilding.WallX } or { Y: > WorkshopBuilding.WallHeight };
}
