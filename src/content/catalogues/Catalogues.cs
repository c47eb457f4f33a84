/*
 * Gathers the tables into two objects: a configuration that describes what there is, and a factory
 * that knows how to load the models. Both take wheels, bodies and tails from the same Types
 * collections, so a part added there reaches each of them.
 */
namespace Forecourt.Content;

/// <summary>Makes the game scene's two components of authored data. Neither builds a mesh.</summary>
public static class Catalogues
{
    public static GameConfigData NewGameConfigData() => new()
    {
        scriptableCarDecor = new() { carDecorList = CarCatalogue.Records() },
        scriptableBanhXe = new() { banhXeList = PartCatalogues.Wheels() },
        scriptableDuoiXe = new() { duoiXeList = PartCatalogues.Tails() },
        scriptableVoXe = new() { voXeList = PartCatalogues.Bodies() },
        scriptableColor = new() { colorList = PartCatalogues.Colours() },
        scriptableSkin = new() { skinList = SkinCatalogue.Records() },
        scriptableCustomer = new() { customerList = CustomerCatalogue.Records() },
    };

    /// <summary>
    /// Each load is handed over inside a delegate with its own type, so this method calls none of
    /// them itself. The showroom items are copied into a list here.
    /// </summary>
    public static Factory NewFactory(IEnumerable<ShowroomItemAsset> showroomItems) => new()
    {
        showroomItemList = [.. showroomItems],
        banhXeList = [.. CarWheels.Types.Select(type => new BanhXeAsset(type, new(() => CarWheels.Load(type))))],
        voXeList = [.. CarBodies.Types.Select(type => new VoXeAsset(type, new(() => CarBodies.Load(type))))],
        duoiXeList = [.. CarTails.Types.Select(type => new DuoiXeAsset(type, new(() => CarTails.Load(type))))],
        characterList = [.. People.All.Select(type => new CharacterAsset(type, new(() => People.Template(type))))],
    };
}
