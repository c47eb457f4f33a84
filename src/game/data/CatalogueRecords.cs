namespace Forecourt.Game;

/// <summary>A car that can be owned and put on a stand.</summary>
public sealed class CarDecorData(
    CarType carType, VoXeType voXeType, BanhXeType banhXeType, DuoiXeType duoiXeType, ColorType colorType, string name,
    Sprite icon, Currency currency, int moneyAmount, int adAmount, bool isDailyRw, int unlockAt, int MPM, int customerLv)
{
    public CarType carType = carType;
    public VoXeType voXeType = voXeType;
    public BanhXeType banhXeType = banhXeType;
    public DuoiXeType duoiXeType = duoiXeType;
    public ColorType colorType = colorType;
    public string name = name;
    public Sprite icon = icon;
    public Currency currency = currency;
    public int moneyAmount = moneyAmount;
    public int adAmount = adAmount;

    /// <summary>An event car comes from the daily calendar if true, else from the online-time reward.</summary>
    public bool isDailyRw = isDailyRw;

    /// <summary>The showroom, counted from 0, from which it is offered.</summary>
    public int unlockAt = unlockAt;

    /// <summary>Money per minute while it stands on a stand.</summary>
    public int MPM = MPM;

    /// <summary>The level of customers that owning it brings in.</summary>
    public int customerLv = customerLv;

    public CarDecorData() : this(default, default, default, default, default, "", null!, default, 0, 0, false, 0, 0, 0) { }
}

/// <summary>A skin that the player can wear.</summary>
public sealed class SkinData(
    CharacterType skinType, string name, Sprite icon, Currency currency, int moneyAmount, int adAmount, bool isDaily,
    int unlockAt)
{
    public CharacterType skinType = skinType;
    public string name = name;
    public Sprite icon = icon;
    public Currency currency = currency;
    public int moneyAmount = moneyAmount;
    public int adAmount = adAmount;

    /// <summary>An event skin comes from the daily calendar if true, else from the online-time reward.</summary>
    public bool isDaily = isDaily;

    /// <summary>The showroom, counted from 0, from which it is offered.</summary>
    public int unlockAt = unlockAt;

    public SkinData() : this(default, "", null!, default, 0, 0, false, 0) { }
}

/// <summary>A kind of customer.</summary>
public sealed class CustomerData(CharacterType skinType, int profit, int level)
{
    public CharacterType skinType = skinType;

    /// <summary>What an order pays before multipliers.</summary>
    public int profit = profit;

    public int level = level;

    public CustomerData() : this(default, 0, 0) { }
}

/// <summary>A car body.</summary>
public sealed class VoXeData(VoXeType voXeType, Sprite icon, Template carStructure, Currency currency)
{
    public VoXeType voXeType = voXeType;
    public Sprite icon = icon;

    /// <summary>Its children mark where the four wheels and the tail sit.</summary>
    public Template carStructure = carStructure;

    public Currency currency = currency;

    public VoXeData() : this(default, null!, null!, default) { }
}

/// <summary>A wheel.</summary>
public sealed class BanhXeData(BanhXeType banhXeType, Sprite icon, Currency currency)
{
    public BanhXeType banhXeType = banhXeType;
    public Sprite icon = icon;
    public Currency currency = currency;

    public BanhXeData() : this(default, null!, default) { }
}

/// <summary>A tail.</summary>
public sealed class DuoiXeData(DuoiXeType duoiXeType, Sprite icon, Currency currency)
{
    public DuoiXeType duoiXeType = duoiXeType;
    public Sprite icon = icon;
    public Currency currency = currency;

    public DuoiXeData() : this(default, null!, default) { }
}

/// <summary>A body colour.</summary>
public sealed class ColorData(ColorType colorType, string colorCode, Material colorMat)
{
    public ColorType colorType = colorType;

    /// <summary>An HTML colour code, for swatches.</summary>
    public string colorCode = colorCode;

    public Material colorMat = colorMat;

    public ColorData() : this(default, "", null!) { }
}
