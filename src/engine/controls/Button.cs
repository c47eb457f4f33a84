namespace Forecourt.Engine;

/// <summary>
/// Clicked by a press and a release on any graphic of its tree. It swells under the pointer and shrinks when pressed.
/// </summary>
public sealed class Button : PointerTarget
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float ScalePerSecond = 1.2f;

    private float shownScale = 1;

    public Listeners Clicked { get; } = new();

    /// <summary>While false the button still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What swells and shrinks; nothing if not set. The button owns this object's scale.</summary>
    public SceneObject? Face { get; set; }

    /// <summary>
    /// A key that clicks the button while a touch would reach it. Where several would, the key clicks the foremost of them.
    /// </summary>
    public Key? Shortcut { get; init; }

    protected internal override bool RunsWhilePaused => true;

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked.Invoke();
    }

    protected internal override void OnFrame()
    {
        if (Shortcut is { } key && Input.WasPressed(key) && Input.Pointer.ShortcutTarget(key) == this)
            OnClick();

        var wanted = !Interactable ? 1 : IsPressed ? PressScale : IsHovered ? HoverScale : 1;
        if (wanted == shownScale)
            return;

        var step = ScalePerSecond * Time.DeltaOf(Clock.Host);
        Show(Math.Clamp(wanted, shownScale - step, shownScale + step));
    }

    protected internal override void OnDisabled() => Show(1);

    private void Show(float scale)
    {
        shownScale = scale;
        Face?.LocalScale = new Vector3(scale);
    }
}
