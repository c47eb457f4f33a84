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
}
