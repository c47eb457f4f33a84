/*
 * Checks how a Car loads and fits its body, wheels, tail and paint. The constructor builds a small
 * factory and catalogue in code, hands them to a GameManager and sets up one car under the world's
 * root. A test then makes requests of the car, steps the world so that the parts arrive, and reads
 * Fitted or the holders. xUnit creates the class anew for each test, so no car or world is shared,
 * and the derived class runs the same cases with Overtakes switched on.
 */
namespace Forecourt.Tests;

/// <summary>Every case again, with answers that may overtake one another as they may in a window.</summary>
public sealed class CarTestsWhenAnswersOvertake() : CarTests(overtakes: true);

public class CarTests : IDisposable
{
    /// <summary>
    /// Enough frames for one round of loading; the full-car test steps twice as many, because its
    /// other parts follow the body.
    /// </summary>
    private const int FramesToLoad = 10;

    private static readonly Material Red = new();
    private static readonly Material Glass = new();

    private readonly TestWorld world;
    private readonly Car car;

    public CarTests()
        : this(overtakes: false)
    {
    }

    protected CarTests(bool overtakes)
    {
        world = new(host => host with { Overtakes = overtakes });
        // The position in this array sets the layout of each catalogue car: VoXe1 gets a spread of
        // 1 and VoXe2 a spread of 2.
        VoXeType[] bodies = [VoXeType.VoXe1, VoXeType.VoXe2];
        var factory = new Factory
        {
            voXeList = [.. bodies.Select(type => new VoXeAsset(type, Part(type)))],
            banhXeList = [.. new[] { BanhXeType.Wheel_01, BanhXeType.Wheel_02 }.Select(type => new BanhXeAsset(type, Part(type)))],
            duoiXeList = [.. new[] { DuoiXeType.DuoiXe1, DuoiXeType.DuoiXe2 }.Select(type => new DuoiXeAsset(type, Part(type)))],
        };
        factory.InitDictionary();
        var catalogues = new GameConfigData
        {
            scriptableColor = new() { colorList = [new ColorData(ColorType.Color1, "#FF0000", Red)] },
            scriptableVoXe = new()
            {
                voXeList = [.. bodies.Select((type, i) => new VoXeData(type, null!, new(() => NewCar(i + 1).Object),
                    Currency.FREE))],
            },
        };

        // Switched off, so that the rest of the game does not start.
        world.Add(new GameManager { factory = factory, gameConfigData = catalogues }).Enabled = false;
        // A spread of 0 leaves this car's holders at its origin, so any offset seen later was
        // taken from a catalogue car.
        car = world.Root.Attach(NewCar(spread: 0).Object).Require<Car>();
        car.Setup();
    }

    /// <summary>
    /// Names follow the order of Holders: body, four wheels, tail. An empty holder adds nothing, so
    /// a bare car gives an empty string.
    /// </summary>
    private string Fitted => string.Join(' ', car.Holders.SelectMany(holder => holder.Children).Select(part => part.Name));

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_catalogue_car_gets_every_part_and_its_paint_once_the_body_has_arrived()
    {
        car.CreateFullCar(new CarDecorData { voXeType = VoXeType.VoXe2, duoiXeType = DuoiXeType.DuoiXe2 });
        world.Step(2 * FramesToLoad);

        Assert.Equal("VoXe2 Wheel_01 Wheel_01 Wheel_01 Wheel_01 DuoiXe2", Fitted);
        // Part supplies Plain and Glass, so paint must replace the first material and leave the
        // second.
        Assert.Equal([Red, Glass], car.carRender!.Materials);
        // Holders 1 to 4 carry the wheels, and every other one is turned to face the opposite
        // side. Rounding hides the small error of the rotation.
        Assert.Equal([1, -1, 1, -1], car.Holders[1..5].Select(holder => MathF.Round(holder.Children[0].Right.X)));
        // Parts are made with a local position of (1, 1, 1), so this holds only if fitting clears
        // that offset.
        Assert.All(car.Holders, holder => Assert.Equal(holder.Position, holder.Children[0].Position));
    }

    [Fact]
    public void The_holders_are_placed_once_for_the_body_that_gets_the_first_wheels()
    {
        car.ChonVoXe(VoXeType.VoXe2);
        car.ChonBanhXe(BanhXeType.Wheel_01);
        car.ChonVoXe(VoXeType.VoXe1);
        car.ChonBanhXe(BanhXeType.Wheel_02);

        // These are VoXe2's offsets, 2 times 1 to 6. Had the later VoXe1 moved the holders, they
        // would read 1 to 6. No frame is stepped, so the placing cannot wait for the parts to
        // load.
        Assert.Equal([2, 4, 6, 8, 10, 12], car.Holders.Select(holder => holder.LocalPosition.X));
        Assert.Single(world.Root.FindAll<Car>());
    }

    [Fact]
    public void Only_the_latest_of_several_quick_requests_is_fitted()
    {
        foreach (var body in new[] { VoXeType.VoXe1, VoXeType.VoXe2, VoXeType.VoXe1 })
            car.ChonVoXe(body);

        car.ChonBanhXe(BanhXeType.Wheel_01);
        car.ChonBanhXe(BanhXeType.Wheel_02);
        car.ChonDuoiXe(DuoiXeType.DuoiXe1);
        // None must also cancel the tail still on its way, which is why Fitted ends with the
        // wheels.
        car.ChonDuoiXe(DuoiXeType.None);
        world.Step(FramesToLoad);

        Assert.Equal("VoXe1 Wheel_02 Wheel_02 Wheel_02 Wheel_02", Fitted);
    }

    [Fact]
    public void Nothing_is_fitted_to_a_car_that_is_gone()
    {
        car.ChonVoXe(VoXeType.VoXe1);
        car.ChonDuoiXe(DuoiXeType.DuoiXe1);
        // Destroyed before any frame runs, so both answers come to a car that is gone and must be
        // dropped without an error.
        car.Object.Destroy();
        world.Step(FramesToLoad);

        Assert.Empty(Fitted);
        Assert.Empty(world.TakeErrors());
    }

    private static AssetRef<Template> Part(Enum type) => new(() => new Template(() =>
    {
        var part = new SceneObject(type.ToString()) { LocalPosition = Vector3.One };
        part.Add(new MeshRenderer { Mesh = new Mesh([], [], []), Materials = [Material.Plain, Glass] });
        return part;
    }));

    private static Car NewCar(float spread)
    {
        var root = new SceneObject("Car");
        return root.Add(new Car
        {
            voXeHolder = Holder(),
            wheelHolder1 = Holder(),
            wheelHolder2 = Holder(),
            wheelHolder3 = Holder(),
            wheelHolder4 = Holder(),
            tailHolder = Holder(),
        });

        // Children.Count is read before the new holder joins, and initialisers run in written
        // order, so the body holder sits at 1 x spread and the tail at 6 x spread. Reordering the
        // initialisers above moves the holders.
        SceneObject Holder() => root.AddChild("Holder", Vector3.UnitX * spread * (root.Children.Count + 1));
    }
}
