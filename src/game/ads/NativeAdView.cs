/*
 * Fills a layout with the assets of one native ad and registers the filled views with that ad.
 * OnFirstFrame checks the colliders: a missing one throws for a required view and hides an
 * optional one. AdRender lets go of the ad held before, fills the required views, then the
 * optional ones, and leaves the drawing of images and rating to the subclass. The view owns the ad
 * in _nativeAd and destroys it at the next render or at its own end.
 */
namespace Norra.AdsManager;

/// <summary>A layout of the game's own that shows a native ad. Each of its views needs a box collider.</summary>
public abstract class NativeAdView : Component
{
    public Image icon = null!;
    public Text headline = null!;
    public Image adChoises = null!;
    public Button callToAction = null!;
    public Text callToActionText = null!;

    // A layout may do without these.
    public List<SceneObject> imageViews = [];
    public Text? advertiser;
    public Text? bodyText;
    public Text? store;
    public Text? price;
    public SceneObject? ratingView;

    /// <summary>
    /// Null before the first render and after DestroyAd. AdRender sets it before the subclass steps
    /// run, so these can read the ad from here.
    /// </summary>
    protected INativeAd? _nativeAd;

    /// <exception cref="RegisterNativeAdviewException">The ad refused a view. Those before it stay filled.</exception>
    public void AdRender(INativeAd ad)
    {
        // Must come before the assignment below: once the field is overwritten, nothing here could
        // still reach the old ad to destroy it.
        DestroyAd();
        _nativeAd = ad;

        icon.Sprite = ad.Icon;
        Register(icon, NativeAsset.Icon, nameof(icon));
        headline.Value = ad.GetHeadlineText();
        Register(headline, NativeAsset.Headline, nameof(headline));
        adChoises.Sprite = ad.AdChoicesLogo;
        Register(adChoises, NativeAsset.AdChoicesLogo, nameof(adChoises));
        callToActionText.Value = ad.GetCallToActionText();
        Register(callToAction, NativeAsset.CallToAction, nameof(callToAction));

        if (imageViews.Count > 0)
        {
            // Runs before the loop, so views that the subclass adds or changes here are registered
            // as well. The images bypass the Register helper: a refused image does not end the
            // rendering, while a refused view of another kind throws.
            ImageViewRender();
            foreach (var view in imageViews.Where(view => view.IsPresent()))
                ad.Register(NativeAsset.Image, view);
        }

        FillIfShown(advertiser, ad.GetAdvertiserText(), NativeAsset.Advertiser, nameof(advertiser));
        FillIfShown(bodyText, ad.GetBodyText(), NativeAsset.Body, nameof(bodyText));

        // The network has no asset for the store's name.
        FillIfShown(store, ad.GetStore(), NativeAsset.Body, nameof(store));
        FillIfShown(price, ad.GetPrice(), NativeAsset.Price, nameof(price));

        if (ratingView.IsPresent() && ratingView.Active)
            RatingViewRender();
    }

    public void DestroyAd()
    {
        // Clearing the field makes a second call do nothing, so AdRender and OnDestroyed call this
        // without a check.
        _nativeAd?.Destroy();
        _nativeAd = null;
    }

    protected abstract void ImageViewRender();

    protected abstract void RatingViewRender();

    protected override void OnFirstFrame()
    {
        // The first required view without a collider throws, and then the optional views below are
        // not checked.
        RequireCollider(icon, "Icon");
        RequireCollider(headline, "title");
        RequireCollider(adChoises, nameof(adChoises));
        RequireCollider(callToAction, nameof(callToAction));

        foreach (var view in imageViews)
            HideWithoutCollider(view, "imageView");

        // An unset field gives null here, which HideWithoutCollider passes over in silence.
        HideWithoutCollider(advertiser?.Object, nameof(advertiser));
        HideWithoutCollider(bodyText?.Object, nameof(bodyText));
        HideWithoutCollider(store?.Object, nameof(store));
        HideWithoutCollider(price?.Object, nameof(price));
    }

    protected override void OnDestroyed() => DestroyAd();

    private static string MissingCollider(string name) => $"NativeAdView: Missing {nameof(BoxCollider)} in {name}";

    private static void RequireCollider(Component view, string name)
    {
        if (view.Object.Get<BoxCollider>() is null)
            throw new InvalidOperationException(MissingCollider(name));
    }

    private static void HideWithoutCollider(SceneObject? view, string name)
    {
        if (!view.IsPresent() || view.Get<BoxCollider>() is not null)
            return;

        Log.Warning(MissingCollider(name));
        // FillIfShown skips a text that is switched off, so later renders neither fill nor
        // register it.
        view.Active = false;
    }

    // By the view's own switch: the layout as a whole is still off during its first rendering.
    private void FillIfShown(Text? view, string text, NativeAsset asset, string name)
    {
        if (!view.IsPresent() || !view.Object.Active || !view.Enabled)
            return;

        view.Value = text;
        Register(view, asset, name);
    }

    private void Register(Component view, NativeAsset asset, string name)
    {
        // With no ad held the call gives null, which counts as a refusal too. The name becomes the
        // whole message: for the icon it is "icon", which AdmobMediation logs as "Can't register
        // icon view".
        if (_nativeAd?.Register(asset, view.Object) != true)
            throw new RegisterNativeAdviewException(name);
    }

    /// <summary>Its message is the name of the asset.</summary>
    public sealed class RegisterNativeAdviewException(string asset) : Exception(asset);
}
