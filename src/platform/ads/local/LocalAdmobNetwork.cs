/*
 * Answers each load with a single-use ad object that carries its own events, or with an error when
 * there is no fill. Load waits out the network's delay in Fetch on the main thread, then hands the
 * callback to Raise, which picks the thread it runs on. Showing the ad puts a view on the shared
 * stage and turns that view's clicks and closing into the ad's events. Native ads come from a
 * separate loader that uses the same Fetch and Raise.
 */
namespace Forecourt.Platform;

/// <summary>Serves house ads as app-open ads, interstitials and native ads.</summary>
public sealed class LocalAdmobNetwork(AdmobSettings settings, AdStage stage) : LocalAdNetwork(settings, stage), IAdmobNetwork
{
    internal static readonly AdmobValue NoRevenue = new(0, "USD", Precision);

    private static readonly AdmobStatus Started =
        new(new Dictionary<string, InitializationState> { [NetworkName] = InitializationState.Ready });

    public bool RaisesEventsOnMainThread { get; set; }

    /// <summary>
    /// Read afresh for each event, so a change of the flag applies from the next event on.
    /// </summary>
    private protected override bool UsesOwnThread => !RaisesEventsOnMainThread;

    public void SetiOSAppPauseOnBackground(bool pauses)
    {
        // Only for iOS. Here a full-screen ad always pauses the game.
    }

    public void Initialize(Action<AdmobStatus?> done) => Start(started => done(started ? Started : null));

    public void Load(AdKind kind, string unit, Action<IAdmobAd?, AdmobError?> done) => Fetch(ad => Raise(() =>
    {
        if (ad is null)
            done(null, ErrorOf(AdFault.NoFill));
        else
            done(new FullScreenAd(this, kind, ad), null);
    }));

    public INativeAdLoader CreateNativeLoader(string unit) => new LocalNativeAdLoader(this);

    internal static AdmobError ErrorOf(AdFault fault) => new((int)fault, fault.ToString());

    private sealed class FullScreenAd(LocalAdmobNetwork network, AdKind kind, HouseAd ad) : IAdmobAd
    {
        private bool isSpent;

        public event Action<AdmobValue>? OnAdPaid;

        public event Action? OnAdImpressionRecorded;

        public event Action? OnAdClicked;

        public event Action? OnAdFullScreenContentOpened;

        public event Action? OnAdFullScreenContentClosed;

        public event Action<AdmobError>? OnAdFullScreenContentFailed;

        /// <summary>
        /// A true answer is no promise: Show can still fail if another ad fills the window or the
        /// settings forbid showing.
        /// </summary>
        public bool CanShowAd() => !isSpent && network.Stage.IsAllowed;

        /// <summary>
        /// Only bars a later Show; a view already on screen stays up until it is closed.
        /// </summary>
        public void Destroy() => isSpent = true;

        public void Show()
        {
            // Must be worked out before isSpent is set below: a second Show reports NotReady (code
            // 2), while a first one that the network turns down reports CannotShow (code 3) and
            // uses up the ad all the same.
            var fault = isSpent ? AdFault.NotReady : AdFault.CannotShow;
            var view = isSpent ? null : network.Present(kind, ad);
            isSpent = true;
            if (view is null)
            {
                network.Raise(() => OnAdFullScreenContentFailed?.Invoke(ErrorOf(fault)));
                return;
            }

            view.actionButton.Clicked.Add(() => network.Raise(() => OnAdClicked?.Invoke()));
            view.Closed.Add(() => network.RaiseClosed(() => OnAdFullScreenContentClosed?.Invoke()));
            // Raised as one event, so the three calls keep this order and nothing comes between
            // them.
            network.Raise(() =>
            {
                OnAdFullScreenContentOpened?.Invoke();
                OnAdImpressionRecorded?.Invoke();
                OnAdPaid?.Invoke(NoRevenue);
            });
        }
    }
}
