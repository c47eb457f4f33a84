/*
 * Holds text that Type and EraseLast change, and after each frame copies it to the label, with a
 * blinking caret while the field has the focus.
 */
namespace Forecourt.Engine;

/// <summary>Takes typing after a click on it, until a click elsewhere.</summary>
public sealed class TextField : PointerTarget
{
    private const float BlinksPerSecond = 1;

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 200;

    public string Value { get; set; } = "";

    protected internal override bool RunsWhilePaused => true;

    protected internal override void OnDisabled()
    {
        // Only the field pressed last drops the focus, so that disabling one leaves another's
        // alone.
        if (Input.Pointer.LastPressed == this)
            Input.Pointer.DropFocus();
    }

    protected internal override void AfterFrame()
    {
        var focused = Input.FocusedField == this;
        var caret = Time.NowOf(Clock.Host) * BlinksPerSecond % 1 < 0.5f ? "|" : " ";
        Label.Value = focused ? Value + caret : Value;
        Placeholder?.Active = !focused && Value.Length == 0;
    }

    internal void Type(string text)
    {
        // Text that would pass the limit is refused whole, not cut to fit.
        if (Value.Length + text.Length <= MaxLength)
            Value += text;
    }

    internal void EraseLast()
    {
        // A surrogate pair is two chars and goes as one, so that no half is left.
        if (Value.Length > 0)
            Value = Value[..^(char.IsLowSurrogate(Value[^1]) ? 2 : 1)];
    }
}
