namespace Forecourt.Content;

/// <summary>The car bodies. A body's first material is its paint.</summary>
public static class CarBodies
{
    private static readonly PartShelf<VoXeType, CarBody> Shelf = new(
        (VoXeType.VoXe1, Runabouts.CityCar),
        (VoXeType.VoXe2, Runabouts.Hatchback),
        (VoXeType.VoXe3, Saloons.Saloon),
        (VoXeType.VoXe4, Workhorses.Pickup),
        (VoXeType.VoXe5, Runabouts.BubbleCar),
        (VoXeType.VoXe6, Saloons.Estate),
        (VoXeType.VoXe7, Vans.DeliveryVan),
        (VoXeType.VoXe8, OpenCars.Roadster),
        (VoXeType.VoXe9, Saloons.Taxi),
        (VoXeType.VoXe10, Workhorses.OffRoader),
        (VoXeType.VoXe11, OpenCars.Buggy),
        (VoXeType.VoXe12, SportsCars.MuscleCar),
        (VoXeType.VoXe13, Vans.Camper),
        (VoXeType.VoXe14, Racers.RallyCar),
        (VoXeType.VoXe15, Vans.IceCreamVan),
        (VoXeType.VoXe16, Classics.Vintage),
        (VoXeType.VoXe17, Classics.HotRod),
        (VoXeType.VoXe18, Saloons.Limousine),
        (VoXeType.VoXe19, OpenCars.Cruiser),
        (VoXeType.VoXe20, SportsCars.Wedge),
        (VoXeType.VoXe21, SportsCars.GrandTourer),
        (VoXeType.VoXe22, Workhorses.RacingTruck),
        (VoXeType.VoXe23, Racers.OpenWheeler),
        (VoXeType.VoXe24, Racers.EnduranceRacer),
        (VoXeType.VoXe25, DreamCars.Streamliner),
        (VoXeType.VoXe26, DreamCars.Hypercar),
        (VoXeType.VoXe27, DreamCars.JetCar),
        (VoXeType.VoxeDefault, Runabouts.Plain));

    private static readonly Dictionary<VoXeType, ModelSprite> Icons = Shelf.Types.ToDictionary(type => type, type =>
        new ModelSprite(type.ToString(), new Vector2(300, 200),
            () => CarModels.Assemble(type, BanhXeType.WheelDefault, DuoiXeType.None, CarPaints.Neutral))
        {
            // More from the side than a whole car's picture: the silhouette is what the player matches.
            ViewEuler = new Vector3(13, 243, 0),
        });

    public static IReadOnlyList<VoXeType> Types => Shelf.Types;

    /// <summary>Makes the mesh if it is not made yet, so call it off the main thread.</summary>
    public static Template Load(VoXeType type)
    {
        var model = Shelf[type].Model;
        return new Template(() => model.NewObject(type.ToString(), Shadow.Contact));
    }

    /// <summary>A <see cref="Car"/> whose holders stand where this body needs them.</summary>
    public static Template Structure(VoXeType type) =>
        new(() => CarModels.WithHolders(Shelf[type].FrontWheel, Shelf[type].RearWheel, Shelf[type].Tail).Object);

    public static Sprite Icon(VoXeType type) => Icons[type];
}
