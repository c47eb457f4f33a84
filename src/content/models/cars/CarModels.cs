/*
 * Puts whole cars together from a body, four wheels and an optional tail, and makes the empty
 * holders that a car in play is fitted to. Assemble takes the parts from CarBodies, CarWheels and
 * CarTails, and reads where they go from the holders of that body's structure. Icon caches one
 * sprite for each combination and draws it from Assemble. InHundredths is the step that turns
 * drawing code into a finished model.
 */
using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>Whole cars. They face +z, with their origin on the ground under their middle.</summary>
public static class CarModels
{
    private static readonly Vector2 IconSize = new(480, 320);
    private static readonly ConcurrentDictionary<(VoXeType, BanhXeType, DuoiXeType, ColorType), Sprite> Icons = [];

    /// <summary>
    /// A <see cref="Car"/> with six empty holders. Bodies are modelled at their ride height, so theirs never moves.
    /// </summary>
    public static Template Bare { get; } =
        new(() => WithHolders(default, default, default).Object.Add(new GivesWay { Reach = 1.6f }).Object);

    /// <summary>A finished car that is only to be looked at.</summary>
    public static SceneObject Assemble(VoXeType body, BanhXeType wheel, DuoiXeType tail, ColorType colour,
        float wheelDegrees = 0) =>
        Assemble(body, wheel, tail, CarPaints.Material(colour), wheelDegrees);

    /// <summary>
    /// Two threads that ask for a new combination at once may both run the factory, but both
    /// receive the one sprite that was stored.
    /// </summary>
    public static Sprite Icon(VoXeType body, BanhXeType wheel, DuoiXeType tail, ColorType colour) => Icons.GetOrAdd(
        (body, wheel, tail, colour),
        _ => new ModelSprite($"{body} {wheel} {tail} {colour}", IconSize, () => Assemble(body, wheel, tail, colour)));

    internal static SceneObject Assemble(VoXeType body, BanhXeType wheel, DuoiXeType tail, Material paint, float wheelDegrees = 0)
    {
        var car = new SceneObject(body.ToString());
        var renderer = CarBodies.Load(body).Build().Require<MeshRenderer>();
        // Replaces the first material, the paint, and keeps the rest in order. The body needs at
        // least one material, or the slice throws.
        renderer.Materials = [paint, .. renderer.Materials[1..]];
        car.Attach(renderer.Object);

        var structure = CarBodies.Structure(body).Build().Require<Car>();
        // Leaves out the first and last holders, so Holders must keep the body first and the tail
        // last, with the wheels between.
        foreach (var holder in structure.Holders[1..^1])
        {
            var fitted = car.Attach(CarWheels.Load(wheel).Build());
            fitted.LocalPosition = holder.LocalPosition;
            // A wheel's face points to +x, so one on the left is turned by 180 to face outwards.
            // That also reverses its axle, hence the opposite sign: 30 degrees gives (30, 0, 0) on
            // the right and (-30, 180, 0) on the left.
            fitted.LocalEuler = holder.LocalPosition.X > 0 ? new(wheelDegrees, 0, 0) : new(-wheelDegrees, 180, 0);
        }

        // CarTails has no recipe for None, so loading it would throw.
        if (tail != DuoiXeType.None)
            car.Attach(CarTails.Load(tail).Build()).LocalPosition = structure.tailHolder.LocalPosition;

        return car;
    }

    /// <summary>
    /// Takes the right-hand wheels, with positive X, and mirrors them: a wheel at X 0.4 puts its
    /// partner at -0.4.
    /// </summary>
    internal static Car WithHolders(Vector3 frontWheel, Vector3 rearWheel, Vector3 tail)
    {
        var root = new SceneObject("Car");
        return root.Add(new Car
        {
            voXeHolder = root.AddChild("Body"),
            wheelHolder1 = root.AddChild("FrontRightWheel", frontWheel),
            wheelHolder2 = root.AddChild("FrontLeftWheel", frontWheel.WithX(-frontWheel.X)),
            wheelHolder3 = root.AddChild("RearRightWheel", rearWheel),
            wheelHolder4 = root.AddChild("RearLeftWheel", rearWheel.WithX(-rearWheel.X)),
            tailHolder = root.AddChild("Tail", tail),
        });
    }

    /// <summary>Builds a model that is measured in hundredths of a unit.</summary>
    internal static Model InHundredths(Action<ModelBuilder> draw, Xyz euler = default)
    {
        var mesh = new ModelBuilder().At(default, euler, Coachwork.Scale, draw).Build().Mesh;
        var polished = Array.ConvertAll(mesh.Vertices, corner => corner with { Colour = Trims.Polished(corner) });
        return new Model(new Mesh(polished, mesh.Parts), [Material.Plain]).WithFarMesh();
    }
}
