/*
 * Finds the control under the pointer and carries one press from start to end. HitTest picks a
 * graphic and Nearest climbs from it to a running target; Press, Move and Release build on that
 * pair. Move may hand a press over to an enclosing control that takes drags, and each way a press
 * ends goes through Cancel. Shortcut answers are kept until ForgetShortcuts, which Input.Dispatch
 * calls before it handles a frame's events.
 */
namespace Forecourt.Engine;

/// <summary>Turns the pointer's presses and moves into hovers, clicks and drags of controls.</summary>
internal sealed class PointerRouter
{
    // In layout units: a hand that trembles this much still clicks.
    private const float DragThreshold = 14;

    private readonly List<PlacedGraphic> placed = [];
    private readonly List<PlacedGraphic> shown = [];
    private readonly Dictionary<Key, Button?> shortcutTargets = [];
    private Pointer pressedAt;

    public PointerTarget? Hovered { get; private set; }

    public PointerTarget? Pressed { get; private set; }

    /// <summary>
    /// Outlives the release, unlike Pressed, because Input.FocusedField reads the typing focus from
    /// it.
    /// </summary>
    public PointerTarget? LastPressed { get; private set; }

    private static int LowestOrder => World.Current.IsPaused ? Canvas.SystemOrder : int.MinValue;

    public Graphic? HitTest(Vector2 position)
    {
        placed.Clear();
        Canvas.CollectScreen(placed, LowestOrder);
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            // The clip is tested in layout units, the rectangle in the graphic's own space. A
            // matrix without an inverse, such as one scaled to zero, cannot be hit.
            var item = placed[i];
            if (item.CatchesInput && (item.Clip?.Contains(position) ?? true) && Matrix4x4.Invert(item.Matrix, out var toLocal)
                && item.Rect.Contains(Vector2.Transform(position, toLocal)))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    public PointerTarget? TargetAt(Vector2 position) => Nearest(HitTest(position)?.Object, dragsOnly: false);

    /// <summary>
    /// The one button that a key clicks in this frame: of those with the key as their shortcut that a touch would reach, the
    /// foremost, as it stood when the frame's first button asked.
    /// </summary>
    public Button? ShortcutTarget(Key key)
    {
        // A null answer is stored too, so a key without a button is searched for once.
        if (!shortcutTargets.TryGetValue(key, out var target))
            shortcutTargets[key] = target = ForemostWithShortcut(key);

        return target;
    }

    public void Press(Pointer pointer)
    {
        Cancel();
        pressedAt = pointer;
        // Set before the callback, so that IsPressed already holds there. A press on empty space
        // leaves LastPressed null and so ends typing.
        Hovered = Pressed = LastPressed = TargetAt(pointer.Position);
        Pressed?.OnPointerDown(pointer);
    }

    public void Move(Pointer pointer)
    {
        if (Pressed is { IsRunning: false })
            Cancel();

        // A press moved by 15 units passes to the drag target, one moved by 14 does not. The first
        // control gets OnPointerUp; the new one gets OnPointerDown at the original place, then
        // OnDrag below, so no distance is lost.
        if (Pressed is { TakesDrags: false } && Vector2.Distance(pointer.Position, pressedAt.Position) > DragThreshold
            && Nearest(Pressed.Object, dragsOnly: true) is { } dragged)
        {
            Cancel();
            Pressed = dragged;
            dragged.OnPointerDown(pressedAt);
        }

        if (Pressed is { TakesDrags: true })
            Pressed.OnDrag(pointer);
        else
            Hovered = TargetAt(pointer.Position);
    }

    public void Release(Pointer pointer)
    {
        // Moving first lets the place of release decide: a press that slid off its control or
        // became a drag gives no click.
        Move(pointer);
        // Taken before Cancel clears both properties; the control then hears OnPointerUp before
        // OnClick.
        var clicked = Pressed is { TakesDrags: false } && Pressed == Hovered ? Pressed : null;
        Cancel();
        clicked?.OnClick();
        Hovered = TargetAt(pointer.Position);
    }

    public void Turn(Pointer pointer, float notches) =>
        Nearest(HitTest(pointer.Position)?.Object, dragsOnly: true)?.OnWheel(notches);

    /// <summary>Call when a new frame's keys come in.</summary>
    public void ForgetShortcuts() => shortcutTargets.Clear();

    public void DropFocus() => LastPressed = null;

    public void Cancel()
    {
        // Cleared before the callback, so a Cancel from inside OnPointerUp finds nothing to
        // release twice.
        var released = Pressed;
        Hovered = Pressed = null;
        released?.OnPointerUp();
    }

    private Button? ForemostWithShortcut(Key key)
    {
        // Needs a list of its own: TargetAt refills the other one while this loop runs.
        shown.Clear();
        Canvas.CollectScreen(shown, LowestOrder);
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].CatchesInput && Nearest(shown[i].Graphic.Object, dragsOnly: false) is Button { Shortcut: { } shortcut } button
                && shortcut == key && TargetAt(button.Rect.WorldRect.Centre) == button)
            {
                return button;
            }
        }

        return null;
    }

    private static PointerTarget? Nearest(SceneObject? node, bool dragsOnly)
    {
        for (; node is not null; node = node.Parent)
        {
            // A target that is not running is passed over and the climb goes on to its parents.
            if (node.Get<PointerTarget>() is { IsRunning: true } target && (target.TakesDrags || !dragsOnly))
                return target;
        }

        return null;
    }
}
