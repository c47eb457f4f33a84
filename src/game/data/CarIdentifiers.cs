namespace Forecourt.Game;

// Saves hold these by number: add members at the end only.

/// <summary>A car of the catalogue.</summary>
public enum CarType
{
    Car1, Car2, Car3, Car4, Car5, Car6, Car7, Car8, Car9, Car10, Car11, Car12, Car13, Car14, Car15, Car16, Car17, Car18,
    Car19, Car20, Car21, Car22, Car23, Car24, Car25,
    None,
    Car26, Car27,
}

/// <summary>A car body.</summary>
public enum VoXeType
{
    VoXe1, VoXe2, VoXe3, VoXe4, VoXe5, VoXe6, VoXe7, VoXe8, VoXe9, VoXe10, VoXe11, VoXe12, VoXe13, VoXe14, VoXe15, VoXe16,
    VoXe17, VoXe18, VoXe19, VoXe20, VoXe21, VoXe22, VoXe23, VoXe24, VoXe25,
    None,
    VoXe26, VoXe27,
    VoxeDefault,
}

/// <summary>A wheel.</summary>
public enum BanhXeType
{
    Wheel_01, Wheel_02, Wheel_03, Wheel_04, Wheel_05, Wheel_06, Wheel_07, Wheel_08, Wheel_09, Wheel_10, Wheel_11, Wheel_12,
    None,
    Wheel_13, Wheel_14, Wheel_15, Wheel_16, Wheel_17,
    WheelDefault,
}

/// <summary>A tail.</summary>
public enum DuoiXeType
{
    DuoiXe1, DuoiXe2, DuoiXe3, DuoiXe4, DuoiXe5, DuoiXe6, DuoiXe7, DuoiXe8, DuoiXe9, DuoiXe10,
    None,
    DuoiXe11, DuoiXe12, DuoiXe13, DuoiXe14, DuoiXe15,
}

/// <summary>A body colour.</summary>
public enum ColorType
{
    Color1, Color2, Color3, Color4, Color5, Color6, Color7, Color8, Color9, Color10, Color11, Color12,
    None,
}
