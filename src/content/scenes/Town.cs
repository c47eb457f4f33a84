/*
 * Adds a "Town" object to the scene with the lighting and the lot's paving on it, then hangs the
 * models of the surroundings below it, with the shadow setting listed beside each model. The
 * models come from a list that is shared between calls.
 */
namespace Forecourt.Content;

/// <summary>The daylight, the ground and all around the lot, split by direction so that most of it is culled.</summary>
public static class Town
{
    /// <summary>
    /// Built on the first AddTo and kept for later ones. If a builder throws, Lazy keeps the
    /// exception and throws it again on the next use.
    /// </summary>
    private static readonly Lazy<(string Name, Model Model, Shadow Shadow)[]> Pieces = new(() =>
    [
        ("Ground", TownGround.AroundTheLot(), Shadow.None),
        ("Boundary", LotBoundary.Build(), Shadow.Fixed),
        ("HighStreet", Neighbourhood.HighStreet(), Shadow.Beyond),
        ("SideStreet", Neighbourhood.SideStreet(), Shadow.Beyond),
        ("Park", Neighbourhood.Park(), Shadow.Beyond),
        ("EastEnd", Neighbourhood.EastEnd(), Shadow.Beyond),
        ("NorthSkyline", Skyline.Half(from: 180), Shadow.Beyond),
        ("SouthSkyline", Skyline.Half(from: 0), Shadow.Beyond),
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
        town.Add(new LotPaving());
        foreach (var (name, model, shadow) in Pieces.Value)
            model.AddTo(town, name, shadow: shadow);
    }
}
