/*
 * Holds the drawing recipe for each wheel type and turns it into models at two levels of detail.
 * Make runs a recipe through a Wheelwright: the shelf keeps a coarse model that the templates from
 * Load share, while an icon draws a finer one of its own.
 */
namespace Forecourt.Content;

/// <summary>The wheels: all of one size, centred on their hub, with their face towards +x.</summary>
public static class CarWheels
{
    private const int RoadSegments = 20;
    private const int IconSegments = 48;

    /// <summary>
    /// Must stay above Shelf and Icons: static fields are initialised from top to bottom, and both
    /// read its keys. Its order is also the order of Types.
    /// </summary>
    private static readonly OrderedDictionary<BanhXeType, Action<Wheelwright>> Designs = new()
    {
        [BanhXeType.Wheel_01] = WheelDesigns.FiveSpoke,
        [BanhXeType.Wheel_02] = WheelDesigns.Whitewall,
        [BanhXeType.Wheel_03] = WheelDesigns.ThreeSpoke,
        [BanhXeType.Wheel_04] = WheelDesigns.Cross,
        [BanhXeType.Wheel_05] = WheelDesigns.Turbine,
        [BanhXeType.Wheel_06] = WheelDesigns.Wire,
        [BanhXeType.Wheel_07] = WheelDesigns.Dial,
        [BanhXeType.Wheel_08] = WheelDesigns.Knobbly,
        [BanhXeType.Wheel_09] = WheelDesigns.Star,
        [BanhXeType.Wheel_10] = WheelDesigns.Daisy,
        [BanhXeType.Wheel_11] = WheelDesigns.Forked,
        [BanhXeType.Wheel_12] = WheelDesigns.Chequered,
        [BanhXeType.Wheel_13] = WheelDesigns.Peppermint,
        [BanhXeType.Wheel_14] = WheelDesigns.Wooden,
        [BanhXeType.Wheel_15] = WheelDesigns.Sunburst,
        [BanhXeType.Wheel_16] = WheelDesigns.Neon,
        [BanhXeType.Wheel_17] = WheelDesigns.Gem,
        [BanhXeType.WheelDefault] = WheelDesigns.Plain,
    };

    private static readonly PartShelf<BanhXeType, Model> Shelf =
        new([.. Designs.Keys.Select(type => (type, new Func<Model>(() => Make(type, RoadSegments))))]);

    private static readonly Dictionary<BanhXeType, ModelSprite> Icons = Designs.Keys.ToDictionary(type => type, type =>
        new ModelSprite(type.ToString(), new Vector2(200), () => Make(type, IconSegments).NewObject("Wheel"))
        {
            ViewEuler = new Vector3(6, 254, 0),
        });

    public static IReadOnlyList<BanhXeType> Types => Shelf.Types;

    /// <summary>Makes the mesh if it is not made yet, so call it off the main thread.</summary>
    public static Template Load(BanhXeType type)
    {
        // Read here and not inside the template's function, so that the mesh is made during Load
        // and building the template later only makes the object.
        var model = Shelf[type];
        return new Template(() => model.NewObject(type.ToString(), Shadow.None));
    }

    public static Sprite Icon(BanhXeType type) => Icons[type];

    /// <summary>
    /// The quarter turn about y leaves the finished wheel facing +x, which CarModels.Assemble
    /// relies on when it turns the left wheels round.
    /// </summary>
    private static Model Make(BanhXeType type, int segments) =>
        CarModels.InHundredths(b => Designs[type](new Wheelwright(b, segments)), (0, 90, 0));
}
