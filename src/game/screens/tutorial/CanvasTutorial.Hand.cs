namespace Forecourt.Game;

// The pointing hand, and how it and the copies stay on their controls when those move or the window is resized.
public sealed partial class CanvasTutorial
{
    private const float StrokeSeconds = 0.7f;

    public UiRect hand = null!;
    public Tween? mySequence;

    private (UiRect Anchor, Action Place)? followed;
    private (Rect Anchor, Vector2 Canvas) placedFor;

    public void HandStep1() => Stroke(makingCarBtnRef, angle: -160, from: (-250, 300), to: (-200, 150));

    public void HandStep2() => Stroke(okayBtnRef, angle: -115, from: (-50, 150), to: (50, 100));

    public void HandStep3() => Stroke(vxItem.Rect, angle: 120, from: (150, 150), to: (70, 50)).On(Clock.Real);

    public void HandStep4() => Stroke(moveJoystickPos, angle: 0, from: (0, -150), to: (0, 50));

    public void HandStep5()
    {
        Vector2 left = new(-220, -100), right = new(220, -100);
        var origin = ShowHand(rotCamBg, angle: 0, left);
        mySequence = Tween.Sequence(
            hand.TweenAnchoredPosition(origin + right, 1).Eased(Ease.InOutQuad),
            hand.TweenAnchoredPosition(origin + left, 1).Eased(Ease.InOutQuad)).Looping();
    }

    public void HandStep6() => Stroke(showroomBtnRef, angle: -160, from: (-250, 300), to: (-200, 150));

    public void HandStep8() => Stroke((UiRect)cvit.buyBtn, angle: 30, from: (150, -150), to: (70, -70)).On(Clock.Real);

    protected override void AfterFrame()
    {
        liftedInput?.StayOverSeat();
        vxImgTrans?.StayOverSeat();
        vxItemTrans?.StayOverSeat();
        if (followed is var (anchor, place) && placedFor != (anchor.WorldRect, Display.CanvasSize))
            Follow(anchor, place);
    }

    /// <summary>Runs <paramref name="place"/> now, and again whenever the anchor has moved, until the hand is put away.</summary>
    private void Follow(UiRect anchor, Action place)
    {
        followed = (anchor, place);
        placedFor = (anchor.WorldRect, Display.CanvasSize);
        place();
    }

    private void Cover(UiRect real, UiRect copy, Action point) => Follow(real, () =>
    {
        (copy.Active, copy.Pivot, copy.SizeDelta) = (true, real.Pivot, real.Size * real.WorldScale.XY());
        copy.Position = real.Position;
        point();
    });

    private void PutHandAway()
    {
        followed = null;
        Tween.KillAll(hand);
        hand.Active = false;
        hand.LocalRotation = Quaternion.Identity;
    }

    /// <returns>The anchored position at which the hand would be exactly over the anchor.</returns>
    private Vector2 ShowHand(UiRect anchor, float angle, Vector2 offset)
    {
        Tween.KillAll(hand);

        // Measured unturned: the conversion goes through the hand's own space.
        hand.LocalRotation = Quaternion.Identity;
        var origin = Utility.SwitchToRect(anchor, hand);
        hand.Active = true;
        hand.LocalEuler = new Vector3(0, 0, angle);
        hand.AnchoredPosition = origin + offset;
        return origin;
    }

    private Tween Stroke(UiRect anchor, float angle, Xy from, Xy to) =>
        hand.TweenAnchoredPosition(ShowHand(anchor, angle, from) + to, StrokeSeconds).Linear().Looping();
}
