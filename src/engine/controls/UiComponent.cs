namespace Forecourt.Engine;

/// <summary>A component that belongs on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Object;
}

/// <summary>Fades everything under it.</summary>
public sealed class Fader : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the pointer passes through everything under it.</summary>
    public bool CatchesInput { get; set; } = true;
}

/// <summary>What lies under it is neither drawn nor touched outside its rectangle.</summary>
public sealed class Clip : UiComponent;
