/*
 * Holds the game's configuration records as plain lists, one catalogue per kind of thing, gathered
 * on a single component. Nothing here fills them, so the catalogues must be assigned before the
 * first lookup. Six of them scan their list from the start for an identifier; the customer
 * catalogue only exposes its list.
 */
namespace Forecourt.Game;

/// <summary>The seven catalogues. A lookup takes the first record with the identifier.</summary>
public sealed class GameConfigData : Component
{
    /// <summary>
    /// The null! only quiets the compiler: using a catalogue before it is assigned throws.
    /// </summary>
    public ScriptableCarDecor scriptableCarDecor = null!;
    public ScriptableBanhXe scriptableBanhXe = null!;
    public ScriptableDuoiXe scriptableDuoiXe = null!;
    public ScriptableVoXe scriptableVoXe = null!;
    public ScriptableColor scriptableColor = null!;
    public ScriptableSkin scriptableSkin = null!;
    public ScriptableCustomer scriptableCustomer = null!;
}

public sealed class ScriptableCarDecor
{
    public List<CarDecorData> carDecorList = [];

    /// <summary>
    /// With no match, List.Find gives the default of the record type, which is null for a class.
    /// </summary>
    public CarDecorData? Find(CarType type) => carDecorList.Find(record => record.carType == type);
}

public sealed class ScriptableBanhXe
{
    public List<BanhXeData> banhXeList = [];

    public BanhXeData? Find(BanhXeType type) => banhXeList.Find(record => record.banhXeType == type);
}

public sealed class ScriptableDuoiXe
{
    public List<DuoiXeData> duoiXeList = [];

    public DuoiXeData? Find(DuoiXeType type) => duoiXeList.Find(record => record.duoiXeType == type);
}

public sealed class ScriptableVoXe
{
    public List<VoXeData> voXeList = [];

    public VoXeData? Find(VoXeType type) => voXeList.Find(record => record.voXeType == type);
}

public sealed class ScriptableColor
{
    public List<ColorData> colorList = [];

    public ColorData? Find(ColorType type) => colorList.Find(record => record.colorType == type);
}

public sealed class ScriptableSkin
{
    public List<SkinData> skinList = [];

    public SkinData? Find(CharacterType type) => skinList.Find(record => record.skinType == type);
}

public sealed class ScriptableCustomer
{
    public List<CustomerData> customerList = [];
}
