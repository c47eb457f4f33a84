using Forecourt.Game;

namespace Forecourt.Workbench;

internal static class CarExhibits
{
    private static readonly Vector3 FromTheFront = new(17, 228, 0);
    private static readonly Vector3 FromBehind = new(20, 318, 0);

    public static IEnumerable<Exhibit> All() =>
    [
        Sheet("cars-front", FromTheFront, withTail: false),
        Sheet("cars-rear", FromBehind, withTail: true),
        new ContactSheet("cars-wheels", CarWheels.Types.Select(CarWheels.Icon)) { Cell = (240, 240) },
        new ContactSheet("cars-tails", CarTails.Types.Select(CarTails.Icon)) { Cell = (340, 260) },
        new ContactSheet("cars-option-cells", CarBodies.Types.Select(CarBodies.Icon)
            .Concat(CarWheels.Types.Select(CarWheels.Icon)).Concat(CarTails.Types.Select(CarTails.Icon))) { Cell = (140, 110) },
        new StagedShot("cars-close", root => Park(root, (2.1f, 1.1f, 2.5f), Sample(20, withTail: true))),
        new StagedShot("cars-seat-frame", root => Park(root, (2.2f, 1.5f, 2), SeatFrame.Template.Build())),
    ];

    private static ContactSheet Sheet(string name, Vector3 view, bool withTail) =>
        new(name, CarBodies.Types.Select((body, i) => new ModelSprite($"{body}", new(470, 320), () => Sample(i, withTail)) { ViewEuler = view }))
        {
            Cell = (470, 320),
        };

    /// <summary>A body with the next wheel, tail and colour in turn, so that the sheets show all of them fitted.</summary>
    private static SceneObject Sample(int index, bool withTail) => CarModels.Assemble(
        CarBodies.Types[index], CarWheels.Types[index % CarWheels.Types.Count],
        withTail ? CarTails.Types[index % CarTails.Types.Count] : DuoiXeType.None, CarPaints.Types[index % CarPaints.Types.Count]);

    private static void Park(SceneObject root, Xyz camera, SceneObject car)
    {
        new ModelBuilder().Disc(30, default, Palette.Paving).Build().AddTo(root, "Ground", shadow: Shadow.None);
        root.Attach(car);
        StagedShot.AddCamera(root, at: camera, lookAt: (0, 0.33f, 0.05f), fieldOfView: 26);
    }
}
