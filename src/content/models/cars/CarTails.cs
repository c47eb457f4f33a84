namespace Forecourt.Content;

/// <summary>The tails. Each stands on its origin, with feet that reach a little below it to meet a sloping deck.</summary>
public static class CarTails
{
    private static readonly PartShelf<DuoiXeType, Model> Shelf = new(
        (DuoiXeType.DuoiXe1, TailDesigns.Ducktail),
        (DuoiXeType.DuoiXe2, TailDesigns.SportsWing),
        (DuoiXeType.DuoiXe3, TailDesigns.TrackWing),
        (DuoiXeType.DuoiXe4, TailDesigns.Biplane),
        (DuoiXeType.DuoiXe5, TailDesigns.Hoop),
        (DuoiXeType.DuoiXe6, TailDesigns.SharkFin),
        (DuoiXeType.DuoiXe7, TailDesigns.TwinFins),
        (DuoiXeType.DuoiXe8, TailDesigns.Luggage),
        (DuoiXeType.DuoiXe9, TailDesigns.Propeller),
        (DuoiXeType.DuoiXe10, TailDesigns.Rockets),
        (DuoiXeType.DuoiXe11, TailDesigns.WindUpKey),
        (DuoiXeType.DuoiXe12, TailDesigns.Flags),
        (DuoiXeType.DuoiXe13, TailDesigns.GoldenWings),
        (DuoiXeType.DuoiXe14, TailDesigns.NeonBlades),
        (DuoiXeType.DuoiXe15, TailDesigns.CrystalTurbine));

    private static readonly Dictionary<DuoiXeType, ModelSprite> Icons = Shelf.Types.ToDictionary(type => type, type =>
        new ModelSprite(type.ToString(), new Vector2(260, 200), () => Load(type).Build()) { ViewEuler = BestView(type) });

    public static IReadOnlyList<DuoiXeType> Types => Shelf.Types;

    /// <summary>Makes the mesh if it is not made yet, so call it off the main thread.</summary>
    public static Template Load(DuoiXeType type)
    {
        var model = Shelf[type];
        return new Template(() => model.NewObject(type.ToString(), Shadow.None));
    }

    public static Sprite Icon(DuoiXeType type) => Icons[type];

    /// <summary>A wing shows its shape from ahead and a fin from the side; the rest have their faces to the rear.</summary>
    private static Vector3 BestView(DuoiXeType type) => type switch
    {
        DuoiXeType.DuoiXe1 or DuoiXeType.DuoiXe2 or DuoiXeType.DuoiXe3 or DuoiXeType.DuoiXe4 => new Vector3(20, 218, 0),
        DuoiXeType.DuoiXe6 => new Vector3(10, 262, 0),
        DuoiXeType.DuoiXe13 or DuoiXeType.DuoiXe14 => new Vector3(22, 345, 0),
        _ => new Vector3(22, 322, 0),
    };
}
