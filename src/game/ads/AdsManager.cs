namespace Norra.AdsManager;

/// <summary>
/// The one door to the ad networks. It knows which adapter serves each ad unit, keeps the full-screen ones loaded,
/// and starts no network before the player's consent is settled.
/// </summary>
public sealed partial class AdsManager : SingletonServiceManager<AdsManager>
{
    /// <summary>Their objects stay switched off until the consent flow has completed.</summary>
    public List<AdsMediation> adsMediations = [];

    public string currencyCode = "USD";
    public float readyCheckInterval = 1;

    /// <summary>How long to wait between two looks at an adapter that is still starting.</summary>
    public Wait? waitInterval;

    public static void OnAdsMediationReady(AdsMediation mediation)
    {
        Log.Info($"AdsManager:OnAdsMediationReady: {mediation.GetType().FullName} init succeed");
        Instance.onAdsMediationReady.Invoke(mediation);
    }

    internal static void OnMainThread(Action action) => MainThreadDispatcher.Instance.RunOnMainThread(action);

    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        waitInterval = Wait.Seconds(readyCheckInterval);
        if (adsMediations.Count == 0)
        {
            Log.Error("AdsManager: adsMediations is empty");
            yield break;
        }

        // Asking creates it, and a network's thread must not be the first to ask.
        _ = MainThreadDispatcher.Instance;
        WireAdapters();

        yield return StartRoutine(ConsentFlow.ConsentFlow.WaitConsentFlowComplete());
        foreach (var mediation in adsMediations)
            mediation.Object.Active = true;

        OnInitSucceedHandler();
        onAdsManagerReady.Invoke();
    }
}
