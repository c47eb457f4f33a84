/*
 * Pairs catalogue identifiers with template references. The generic base holds the pair, and each
 * sealed record only fixes the enum, so that a wheel's record cannot be given a tail's identifier.
 */
namespace Forecourt.Game;

/// <summary>Binds an identifier to a template that is built when first asked for.</summary>
public abstract class AssetRecord<TType>(TType type, AssetRef<Template> assetRef)
    where TType : struct, Enum
{
    public TType type = type;
    public AssetRef<Template> assetRef = assetRef;
}

public sealed class ShowroomItemAsset(ShowroomItemType type = default, AssetRef<Template> assetRef = null!)
    : AssetRecord<ShowroomItemType>(type, assetRef);

/// <summary>
/// Without arguments the type is the member numbered 0, here Wheel_01 and not None, and assetRef is
/// null.
/// </summary>
public sealed class BanhXeAsset(BanhXeType type = default, AssetRef<Template> assetRef = null!)
    : AssetRecord<BanhXeType>(type, assetRef);

public sealed class VoXeAsset(VoXeType type = default, AssetRef<Template> assetRef = null!)
    : AssetRecord<VoXeType>(type, assetRef);

public sealed class DuoiXeAsset(DuoiXeType type = default, AssetRef<Template> assetRef = null!)
    : AssetRecord<DuoiXeType>(type, assetRef);

public sealed class CharacterAsset(CharacterType type = default, AssetRef<Template> assetRef = null!)
    : AssetRecord<CharacterType>(type, assetRef);
