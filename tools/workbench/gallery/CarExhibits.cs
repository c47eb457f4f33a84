/*
 * Builds the exhibits of the cars: contact sheets of sprites for comparing many at once, and
 * staged shots of single models close up. Sheet pairs each body with other parts through Sample,
 * while Park sets a finished model on a ground with a camera. Most models are given as functions,
 * so they are built when an exhibit needs them and not when the list is made.
 */
namespace Forecourt.Workbench;

/// <summary>The catalogue, and every body, wheel and tail, alone and fitted.</summary>
internal static class CarExhibits
{
    private static readonly Vector3 FromTheFront = new(17, 228, 0);
    /// <summary>
    /// A quarter turn on from the front view, and slightly steeper.
    /// </summary>
    private static readonly Vector3 FromBehind = new(20, 318, 0);

    // The ones with the largest footprints: if these sit right on a body, the others do.
    private static readonly DuoiXeType[] WideTails = [DuoiXeType.DuoiXe1, DuoiXeType.DuoiXe8, DuoiXeType.DuoiXe10];

    /// <summary>
    /// The shots are named after the body alone, so a body may appear only once here.
    /// </summary>
    private static readonly (VoXeType Body, BanhXeType Wheel, DuoiXeType Tail, ColorType Colour)[] CloseUps =
    [
        (VoXeType.VoXe2, BanhXeType.Wheel_01, DuoiXeType.DuoiXe2, ColorType.Color7),
        (VoXeType.VoXe8, BanhXeType.Wheel_06, DuoiXeType.DuoiXe8, ColorType.Color1),
        (VoXeType.VoXe12, BanhXeType.Wheel_01, DuoiXeType.DuoiXe1, ColorType.Color2),
        (VoXeType.VoXe25, BanhXeType.Wheel_15, DuoiXeType.DuoiXe13, ColorType.Color11),
        (VoXeType.VoXe26, BanhXeType.Wheel_16, DuoiXeType.DuoiXe14, ColorType.Color8),
        (VoXeType.VoXe27, BanhXeType.Wheel_17, DuoiXeType.DuoiXe15, ColorType.Color7),
    ];

    /// <summary>
    /// The fitted sheets put one wide tail on every body, with the same wheel and colour, so that
    /// only the fit differs between cells.
    /// </summary>
    public static IEnumerable<Exhibit> All() =>
    [
        new ContactSheet("cars-catalogue", NamedCars()) { Cell = (300, 200) },
        Sheet("cars-front", FromTheFront, withTail: false),
        Sheet("cars-rear", FromBehind, withTail: true),
        .. WideTails.Select(tail => new ContactSheet($"cars-fitted-{tail}", CarBodies.Types.Select(body => new ModelSprite(
            $"{body}", new(260, 180), () => CarModels.Assemble(body, BanhXeType.Wheel_01, tail, ColorType.Color6))
        {
            ViewEuler = new Vector3(10, 295, 0),
        }))
        {
            // The same size as the sprites, as in the front and rear sheets.
            Cell = (260, 180),
        }),
        new ContactSheet("cars-wheels", CarWheels.Types.Select(CarWheels.Icon)) { Cell = (240, 240) },
        new ContactSheet("cars-tails", CarTails.Types.Select(CarTails.Icon)) { Cell = (340, 260) },
        new ContactSheet("cars-option-cells", CarBodies.Types.Select(CarBodies.Icon)
            .Concat(CarWheels.Types.Select(CarWheels.Icon)).Concat(CarTails.Types.Select(CarTails.Icon))) { Cell = (140, 110) },
        .. CloseUps.Select(car => new StagedShot($"cars-close-{car.Body}",
            root => Park(root, (2.7f, 1.3f, 2.7f), CarModels.Assemble(car.Body, car.Wheel, car.Tail, car.Colour)))),
        new StagedShot("cars-seat-frame", root => Park(root, (2.2f, 1.5f, 2), SeatFrame.Template.Build())),
    ];

    /// <summary>
    /// The body's index also picks its other parts, wrapping round at the end of each list: with 17
    /// wheels, the body at index 20 would get the wheel at index 3. Without a tail, None is passed
    /// instead.
    /// </summary>
    private static ContactSheet Sheet(string name, Vector3 view, bool withTail) =>
        new(name, CarBodies.Types.Select((body, i) => new ModelSprite($"{body}", new(470, 320), () => Sample(i, withTail))
        { ViewEuler = view }))
        {
            Cell = (470, 320),
        };

    /// <summary>A body with the next wheel, tail and colour in turn, so that the sheets show all of them fitted.</summary>
    private static SceneObject Sample(int index, bool withTail) => CarModels.Assemble(
        CarBodies.Types[index], CarWheels.Types[index % CarWheels.Types.Count],
        withTail ? CarTails.Types[index % CarTails.Types.Count] : DuoiXeType.None, CarPaints.Types[index % CarPaints.Types.Count]);

    /// <summary>
    /// Attaches the model it is given, so each shot must build a new one. The point looked at is
    /// fixed, and only the camera's place changes with the subject.
    /// </summary>
    private static void Park(SceneObject root, Xyz camera, SceneObject car)
    {
        new ModelBuilder().Disc(30, default, Palette.LightGrey).Build().AddTo(root, "Ground", shadow: Shadow.None);
        root.Attach(car);
        StagedShot.AddCamera(root, at: camera, lookAt: (0, 0.38f, 0.05f), fieldOfView: 23);
    }

    /// <summary>
    /// Makes a new sprite for each car, as the sheet's label is the sprite's name and has to show
    /// the level. Size, subject and view are taken over from the car's own icon.
    /// </summary>
    private static IEnumerable<Sprite> NamedCars() => Catalogues.NewGameConfigData().scriptableCarDecor.carDecorList.Select(car =>
    {
        // The cast throws if a car in the catalogue has an icon of another kind.
        var icon = (ModelSprite)car.icon;
        return new ModelSprite($"{car.name}, level {car.customerLv}", icon.Size, icon.BuildSubject) { ViewEuler = icon.ViewEuler };
    });
}
