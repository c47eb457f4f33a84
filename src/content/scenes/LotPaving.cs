namespace Forecourt.Content;

/// <summary>Shows the lot's own ground wherever no floor lies on it: a software renderer would shade both.</summary>
internal sealed class LotPaving : Component
{
    private List<Rect> covered = [];
    private List<Rect> coveredBefore = [];
    private SceneObject? shown;

    protected override void AfterFrame()
    {
        (coveredBefore, covered) = (covered, coveredBefore);
        covered.Clear();
        foreach (var cover in PavingCover.All)
        {
            if (cover.IsInPlace)
                covered.Add(cover.WorldArea);
        }

        if (shown is not null && covered.SequenceEqual(coveredBefore))
            return;

        shown?.Destroy();
        shown = TownGround.OfTheLot(covered).AddTo(Object, "Paving", shadow: Shadow.None);
    }
}

/// <summary>A floor of a showroom, turned by a multiple of a right angle.</summary>
internal sealed class PavingCover : Tracked<PavingCover>
{
    /// <summary>As x and z.</summary>
    public required Rect Area { get; init; }

    /// <summary>False while it rises or sinks.</summary>
    public bool IsInPlace => MathF.Abs(Object.LocalPosition.Y) < 0.001f;

    public Rect WorldArea => Rect.Between(ToWorld(Area.Min), ToWorld(Area.Max));

    // To the hundredth, so that the edges of two floors that meet are one.
    private Vector2 ToWorld(Vector2 place) =>
        Vector2.Round(Vector3.Transform(place.OnGround(), Object.WorldMatrix).XZ() * 100) / 100;
}
