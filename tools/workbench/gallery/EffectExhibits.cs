namespace Forecourt.Workbench;

/// <summary>The sounds, and the effects at their fullest.</summary>
internal static class EffectExhibits
{
    public static IEnumerable<Exhibit> All() =>
    [
        new SoundSheet("sounds", Sounds.All),
        new StagedShot("effects-markers", Markers),
        new StagedShot("effects-sparks", Sparks) { Seconds = 0.4f },
    ];

    // On a light floor and on a dark one: they must show on both.
    private static void Markers(SceneObject root)
    {
        foreach (var (x, floor) in new[] { (2f, Palette.Marble), (-2f, Palette.Charcoal) })
        {
            var half = root.AddChild("Half", new Vector3(x, 0, 0));
            AddFloor(half, (4, 9), floor);
            half.AddChild("Affordable", new Vector3(1.2f, 0, 1.2f)).Attach(FloorRings.Affordable());
            half.AddChild("TooDear", new Vector3(0, 0, 1.2f)).Attach(FloorRings.TooDear());
            half.AddChild("Zone", new Vector3(-1.2f, 0, 1.2f)).Attach(FloorRings.Of(Palette.Amber));

            var stand = half.AddChild("Stand", new Vector3(0, 0, -0.8f), new Vector3(0, 55, 0));
            var arrow = EmptyStand.Arrow.Instantiate(EmptyStand.Shadow.Instantiate(stand));
            (arrow.LocalPosition, arrow.LocalEuler) = (new Vector3(0, 0.1f, 0), new Vector3(0, 0, 90));
        }

        StagedShot.AddCamera(root, at: (0, 3.4f, 7.4f), lookAt: (0, 0.3f, 0), fieldOfView: 37);
    }

    private static void Sparks(SceneObject root)
    {
        AddFloor(root, (30, 30), Palette.LightGrey);
        new ModelBuilder().RoundedBox((2, 0.5f, 0.9f), (0, 0.25f, 0), Palette.Steel).Build().AddTo(root, "Workpiece");
        WeldingSparks.Template.Instantiate(root.AddChild("Torch", new Vector3(0, 0.52f, 0.45f))).LocalScale = new Vector3(0.01f);
        StagedShot.AddCamera(root, at: (1.5f, 1.6f, 3.2f), lookAt: (0, 0.5f, 0), fieldOfView: 45);
    }

    private static void AddFloor(SceneObject parent, Xy size, Colour colour) =>
        new ModelBuilder().Floor(size, default, colour).Build().AddTo(parent, "Floor", shadow: Shadow.None);
}
