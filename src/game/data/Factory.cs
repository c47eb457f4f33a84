namespace Forecourt.Game;

/// <summary>
/// Turns identifiers into templates. A callback comes at once if the template is loaded, otherwise in a later frame
/// (with null if the load failed), and never for an identifier without a record.
/// </summary>
public sealed class Factory : Component
{
    public List<ShowroomItemAsset> showroomItemList = [];
    public List<BanhXeAsset> banhXeList = [];
    public List<VoXeAsset> voXeList = [];
    public List<DuoiXeAsset> duoiXeList = [];
    public List<CharacterAsset> characterList = [];

    public Dictionary<ShowroomItemType, AssetRef<Template>> showroomItemDic = [];
    public Dictionary<BanhXeType, AssetRef<Template>> banhXeDic = [];
    public Dictionary<VoXeType, AssetRef<Template>> voXeDic = [];
    public Dictionary<DuoiXeType, AssetRef<Template>> duoiXeDic = [];
    public Dictionary<CharacterType, AssetRef<Template>> characterDic = [];

    public void InitDictionary()
    {
        showroomItemDic = FirstOfEachType(showroomItemList);
        banhXeDic = FirstOfEachType(banhXeList);
        voXeDic = FirstOfEachType(voXeList);
        duoiXeDic = FirstOfEachType(duoiXeList);
        characterDic = FirstOfEachType(characterList);
    }

    public void LoadShowroomItem(ShowroomItemType type, Action<Template?> callback) => Load(showroomItemDic, type, callback);

    public void LoadVoXe(VoXeType type, Action<Template?> callback) => Load(voXeDic, type, callback);

    public void LoadBanhXe(BanhXeType type, Action<Template?> callback) => Load(banhXeDic, type, callback);

    public void LoadDuoiXe(DuoiXeType type, Action<Template?> callback) => Load(duoiXeDic, type, callback);

    /// <summary>Loads a character's model.</summary>
    public void LoadNhanVat(CharacterType type, Action<Template?> callback) => Load(characterDic, type, callback);

    public void ReleaseShowroomItem(ShowroomItemType type) => showroomItemDic.GetValueOrDefault(type)?.Release();

    private static Dictionary<TType, AssetRef<Template>> FirstOfEachType<TType>(IEnumerable<AssetRecord<TType>> records)
        where TType : struct, Enum =>
        records.DistinctBy(record => record.type).ToDictionary(record => record.type, record => record.assetRef);

    private static void Load<TType>(Dictionary<TType, AssetRef<Template>> map, TType type, Action<Template?> callback)
        where TType : struct, Enum
    {
        if (map.TryGetValue(type, out var reference))
            LoadAssetRefUtility.GetAssetAsync(reference, callback);
    }
}

public static class LoadAssetRefUtility
{
    /// <summary>Serves a loaded asset, joins a running load or starts one. The reference is its own handle to the load.</summary>
    public static AssetRef<T> GetAssetAsync<T>(AssetRef<T> reference, Action<T?> callback)
        where T : class
    {
        reference.Load(callback);
        return reference;
    }
}
