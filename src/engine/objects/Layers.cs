namespace Forecourt.Engine;

/// <summary>An object is on one layer; cameras and ray casts take a set of them.</summary>
[Flags]
public enum Layers
{
    Default = 1,
    Wall = 2,
    Player = 4,
    CloseUp = 8,
    All = ~0,
}
