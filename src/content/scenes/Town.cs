namespace Forecourt.Content;

/// <summary>The daylight, the ground and all around the lot, split by direction so that most of it is culled.</summary>
public static class Town
{
    private static readonly Lazy<(string Name, Model Model, Shadow Shadow)[]> Pieces = new(() =>
    [
        ("Ground", TownGround.Build(), Shadow.None),
        ("Boundary", LotBoundary.Build(), Shadow.Fixed),
        ("HighStreet", Neighbourhood.HighStreet(), Shadow.None),
        ("SideStreet", Neighbourhood.SideStreet(), Shadow.None),
        ("Park", Neighbourhood.Park(), Shadow.None),
        ("EastEnd", Neighbourhood.EastEnd(), Shadow.None),
        ("NorthSkyline", Skyline.Half(from: 180), Shadow.None),
        ("SouthSkyline", Skyline.Half(from: 0), Shadow.None),
    ]);

    public static void AddTo(SceneObject parent)
    {
        var town = parent.AddChild("Town");
        town.Add(new Lighting
        {
            Sunlight = Colour.Hex(0xB9AC93),
            SkyLight = Colour.Hex(0xC0C5D2),
            GroundLight = Colour.Hex(0xB2A698),
            Zenith = Colour.Hex(0x3F97F4),
            Horizon = Colour.Hex(0xCDE9FF),
            Haze = (30, 190),
            ShadowArea = Lot.ShadowArea,
        });
        foreach (var (name, model, shadow) in Pieces.Value)
            model.AddTo(town, name, shadow: shadow);
    }
}
