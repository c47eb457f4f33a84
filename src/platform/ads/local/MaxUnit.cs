/*
 * Tracks what a MAX unit holds and turns its changes into events. Load fetches an ad into the
 * unit, and the subclasses differ in how they use it. A full-screen unit gives its ad up at each
 * Show and needs another Load; an inline unit keeps its ad, redraws when the ad, the caller's wish
 * or consent changes, and reloads on a timer. The state is changed on the main thread, while the
 * Raise helpers leave the choice of thread to the network.
 */
namespace Forecourt.Platform;

/// <summary>One ad unit of the local MAX network, which holds at most one ad.</summary>
internal abstract class MaxUnit(LocalMaxNetwork network, AdKind kind, string id)
{
    private bool isLoading;
    private bool hadNoFill;

    /// <summary>
    /// Withdrawn consent hides the ad without discarding it, so the unit is ready again as soon as
    /// consent returns.
    /// </summary>
    public bool IsReady => Ad is not null && network.Stage.IsAllowed;

    public AdUnitReport Report => new(kind, id, State);

    protected LocalMaxNetwork Network => network;

    protected AdKind Kind => kind;

    protected MaxEvents Events => network.EventsOf(kind);

    protected HouseAd? Ad { get; set; }

    /// <summary>
    /// The first match wins: a unit that reloads while it still holds an ad reports Loading, not
    /// Ready.
    /// </summary>
    protected virtual AdUnitState State =>
        isLoading ? AdUnitState.Loading : IsReady ? AdUnitState.Ready : hadNoFill ? AdUnitState.NoFill : AdUnitState.Idle;

    public void Load()
    {
        // A call during a load is dropped; the answer under way serves both.
        if (isLoading)
            return;

        isLoading = true;
        // The answer replaces the old ad even when it is null, so a failed reload leaves the unit
        // empty. The fields are set before the events go out, so a listener that runs at once sees
        // the new state.
        network.Fetch(ad =>
        {
            (Ad, isLoading, hadNoFill) = (ad, false, ad is null);
            if (ad is null)
                Fail(Events.LoadFailed, AdFault.NoFill);
            else
                Raise(Events.Loaded);

            // Runs after a failure too, which keeps an inline unit's refresh timer going.
            OnAnswered();
        });
    }

    protected virtual void OnAnswered() { }

    protected void Raise(Listeners<string> listeners) => network.Raise(() => listeners.Invoke(id));

    protected void RaiseClosed(Listeners<string> listeners) => network.RaiseClosed(() => listeners.Invoke(id));

    protected void Raise<T>(Listeners<string, T> listeners, T detail) => network.Raise(() => listeners.Invoke(id, detail));

    /// <summary>
    /// For NoFill on banner unit "max-banner" this gives code 1, message "NoFill" and the detail
    /// "Banner unit max-banner: NoFill".
    /// </summary>
    protected void Fail(Listeners<string, MaxError> listeners, AdFault fault) =>
        Raise(listeners, new MaxError((int)fault, fault.ToString(), $"{kind} unit {id}: {fault}"));

    protected void RaiseImpression() => Raise(Events.RevenuePaid, new MaxImpression(
        LocalAdNetwork.NetworkName, id, kind.ToString().ToUpperInvariant(), Revenue: 0, LocalAdNetwork.Precision, Placement: ""));
}

internal sealed class MaxFullScreenUnit(LocalMaxNetwork network, AdKind kind, string id) : MaxUnit(network, kind, id)
{
    private static readonly MaxReward Reward = new("reward", 1);

    public void Show()
    {
        var ad = Ad;
        // Given up before presenting, so a showing that fails still uses up the ad.
        Ad = null;
        if (ad is null || Network.Present(Kind, ad) is not { } view)
        {
            Fail(Events.DisplayFailed, ad is null ? AdFault.NotReady : AdFault.CannotShow);
            return;
        }

        view.actionButton.Clicked.Add(() => Raise(Events.Clicked));
        view.Closed.Add(() => RaiseClosed(Events.Hidden));
        // RanOut comes when the five-second countdown ends, so closing the ad earlier earns no
        // reward.
        if (Kind == AdKind.Rewarded)
            view.RanOut.Add(() => Raise(Events.ReceivedReward, Reward));

        Raise(Events.Displayed);
        RaiseImpression();
    }
}

/// <summary>A banner or an MREC. It is on screen whenever it is wanted and has an ad, and changes its ad now and then.</summary>
internal sealed class MaxInlineUnit(LocalMaxNetwork network, AdKind kind, string id) : MaxUnit(network, kind, id)
{
    private const float RefreshSeconds = 30;

    private Vector2 anchor;
    private Vector2 offset;
    private bool isWanted;
    /// <summary>
    /// Whether the present ad has been drawn; it limits each ad to one impression and tells the
    /// timer whether to replace it.
    /// </summary>
    private bool wasSeen;
    private InlineAdView? view;

    public Colour Background { get; set; } = Colour.Clear;

    protected override AdUnitState State => view is null ? base.State : AdUnitState.Showing;

    public void Create(Vector2 windowAnchor, Vector2 fromAnchor)
    {
        (anchor, offset) = (windowAnchor, fromAnchor);
        // Lets the view vanish when consent is withdrawn and come back, with the same ad, when it
        // is given again.
        Network.Stage.AllowedChanged.Add(Redraw);
        Load();
    }

    public void Want(bool wanted)
    {
        if (wanted == isWanted)
            return;

        isWanted = wanted;
        Redraw();
    }

    protected override void OnAnswered()
    {
        // Has to precede Redraw, which would otherwise raise no impression for the new ad.
        wasSeen = false;
        Redraw();
        RefreshLater();
    }

    // An ad that nobody has seen yet is kept, and so is one that may not be shown.
    private void RefreshLater() => Tween.After(RefreshSeconds, Clock.Real, () =>
    {
        // After 30 seconds a seen ad is replaced and an empty unit tries again. Loading leads back
        // to OnAnswered, which sets the next timer.
        if (!Network.Stage.IsAllowed || (IsReady && !wasSeen))
            RefreshLater();
        else
            Load();
    });

    private void Redraw()
    {
        // The old canvas goes first in every case, so hiding, lost consent and a missing ad need
        // no code of their own.
        view?.Object.Parent?.Destroy();
        view = null;
        if (!isWanted || !IsReady || Ad is not { } ad)
            return;

        view = Network.Stage.OpenInline(Kind, ad);
        // With the pivot on the anchor, the offset runs between matching edges, such as the
        // window's left and the view's left.
        view.Rect.AnchorMin = view.Rect.AnchorMax = view.Rect.Pivot = anchor;
        view.Rect.AnchoredPosition = offset;
        view.backing.Colour = Background;
        view.button.Clicked.Add(() => Expand(ad));
        if (!wasSeen)
            RaiseImpression();

        wasSeen = true;
    }

    private void Expand(HouseAd ad)
    {
        Raise(Events.Clicked);
        if (Network.Present(Kind, ad) is not { } closerLook)
            return;

        // Uses plain Raise, so the setting that drops close events does not affect Collapsed.
        closerLook.Closed.Add(() => Raise(Events.Collapsed));
        Raise(Events.Expanded);
    }
}
