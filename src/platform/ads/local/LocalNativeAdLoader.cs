/*
 * Fetches house ads whose texts and pictures the game lays out itself. LoadAd raises either the
 * failure or the loaded event; the game then passes its own objects to Register, and the button on
 * the call to action starts to lead clicks back here. Clicks are reported by the loader's event,
 * not by the ad, and also open a full-screen closer look.
 */
namespace Forecourt.Platform;

internal sealed class LocalNativeAdLoader(LocalAdmobNetwork network) : INativeAdLoader
{
    public event Action<AdmobError>? OnAdFailedToLoad;

    public event Action<INativeAd>? OnNativeAdLoaded;

    public event Action? OnNativeAdClicked;

    public void LoadAd() => network.Fetch(ad => network.Raise(() =>
    {
        // The callback given to the ad reads OnNativeAdClicked at the time of the click, so a
        // listener added after loading is heard too.
        if (ad is null)
            OnAdFailedToLoad?.Invoke(LocalAdmobNetwork.ErrorOf(AdFault.NoFill));
        else
            OnNativeAdLoaded?.Invoke(new NativeAd(network, ad, () => OnNativeAdClicked?.Invoke()));
    }));

    private sealed class NativeAd(LocalAdmobNetwork network, HouseAd ad, Action clicked) : INativeAd
    {
        private Button? callToAction;

        public event Action<AdmobValue>? OnPaid;

        public Sprite Icon => ad.Picture;

        public Sprite AdChoicesLogo => network.Stage.Mark;

        public string GetHeadlineText() => ad.Headline;

        public string GetCallToActionText() => "Take a look";

        public string GetAdvertiserText() => "Forecourt Motors";

        public string GetBodyText() => ad.Slogan;

        public string GetStore() => "In your showroom";

        public string GetPrice() => "Free to admire";

        /// <summary>Only what has a collider is accepted. The ad counts as seen once it has its button.</summary>
        public bool Register(NativeAsset asset, SceneObject view)
        {
            if (view.Get<BoxCollider>() is null)
                return false;

            if (asset == NativeAsset.CallToAction)
            {
                // Kept so that Destroy can take the handler off again.
                callToAction = view.Get<Button>();
                callToAction?.Clicked.Add(Click);
                network.Raise(() => OnPaid?.Invoke(LocalAdmobNetwork.NoRevenue));
            }

            return true;
        }

        /// <summary>
        /// The button belongs to the game's layout and may outlive the ad. With none registered,
        /// this does nothing.
        /// </summary>
        public void Destroy() => callToAction?.Clicked.Remove(Click);

        private void Click()
        {
            // Raised whether or not the closer look opens, which it does not while another ad
            // fills the window.
            network.Raise(clicked);
            network.Present(AdKind.Native, ad);
        }
    }
}
