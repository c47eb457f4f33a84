namespace Forecourt.Content;

/// <summary>The four showrooms, in the order in which they are played.</summary>
public static class Showrooms
{
    public static IReadOnlyList<Template> All { get; } =
    [
        new(CornerDealership.Build),

        new(GlassPavilion.Build),

        new(TechHall.Build),

        new(FlagshipGallery.Build),
    ];

    private static SceneObject Bare(int index) => new ShowroomBuilder(index)
        .FreeGroup("Hall", hall => hall.Stand(CarHolderType.CarHolder1, (2, -31), 30, 0, (2, -33)))
        .Group("Stand", 1500, tagAt: (5, -33), after: [0], g => g.Stand(CarHolderType.CarHolder2, (5, -31), 30, 0, (5, -33)))
        .Group("Stand", 3000, tagAt: (8, -33), after: [0], g => g.Stand(CarHolderType.CarHolder3, (8, -31), 30, 0, (8, -33)))
        .WanderPoints((0, -30), (3, -35))
        .Build();
}
