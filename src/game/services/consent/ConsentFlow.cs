/*
 * Asks for ad consent and records the outcome in isCompleted, which other code can poll, wait on
 * or listen for. ShowConsentFlowUI requests the consent information and then waits, while the
 * callbacks carry the flow on: OnConsentInfoUpdated shows the form if one is required, and
 * OnFormDismissed judges the result. Complete is the single place where the flag is set and the
 * listeners are told.
 */
namespace Norra.ConsentFlow;

/// <summary>The gate before any ad network starts. A player who says no leaves it shut for the rest of the run.</summary>
public sealed class ConsentFlow : Utilities.SingletonBehaviour<ConsentFlow>
{
    private const string UpdateLog = "ConsentFlow:OnConsentInfoUpdated: ";

    public readonly Listeners onStart = new();
    public readonly Listeners onCompleted = new();
    public float readyCheckInterval = 1;

    [NorraReadOnly]
    public bool isCompleted;

    private Wait? wfs;

    private static IConsent Consent => Services.Get<IConsent>();

    public static bool ConsentFlowCompleted() => Instance.isCompleted;

    public static bool IsPrivacyOptionsRequired() => Consent.PrivacyOptions == PrivacyOptionsRequirement.Required;

    public static void AddOnStartListener(Action listener) => Instance.onStart.Add(listener);

    public static void AddOnCompletedListener(Action listener) => Instance.onCompleted.Add(listener);

    /// <summary>Runs the flow, and ends when it is complete.</summary>
    public static IEnumerator<Wait> ShowConsentFlowUI()
    {
        Log.Info("ConsentFlow:ShowConsentFlowUI");
        // With the setting off the flow completes at once, and the onStart listeners are not
        // called.
        if (!GameSettings.Instance.enable_gdpr)
        {
            Complete();
            yield break;
        }

        Log.Info("ConsentFlow 1");
        Instance.onStart.Invoke();
        Log.Info("ConsentFlow 2");
        Consent.Update(new ConsentRequest(TagForUnderAgeOfConsent: false), OnConsentInfoUpdated);
        // Stepping the inner enumerator by hand lets this static method wait without a component
        // to start a routine on.
        for (var waiting = WaitConsentFlowComplete(); waiting.MoveNext();)
            yield return waiting.Current;
    }

    public static IEnumerator<Wait> WaitConsentFlowComplete()
    {
        while (!Instance.isCompleted)
            yield return Instance.wfs ?? Wait.NextFrame;

        Log.Info("ConsentFlow:WaitConsentFlowComplete: completed");
    }

    public static void OnConsentInfoUpdated(FormError? consentError)
    {
        // A failed update completes the flow too, without showing a form.
        if (consentError is not null)
        {
            Log.Error(UpdateLog + consentError);
            Complete();
            return;
        }

        Log.Info(UpdateLog + Consent.Status);
        Consent.LoadAndShowFormIfRequired(OnFormDismissed);
    }

    public static void ShowPolicyOptionsForm()
    {
        Log.Info("ConsentFlow: Showing privacy options form.");
        Consent.ShowPrivacyOptionsForm(formError =>
        {
            if (formError is not null)
                Log.Error($"ConsentFlow: Error showing privacy options form with error: {formError.Message}");
        });
    }

    protected override void OnFirstFrame() => wfs = Wait.Seconds(Instance.readyCheckInterval);

    /// <summary>
    /// An error completes the flow as well. If the form closes without one and ads may not be
    /// requested, neither branch runs: isCompleted stays false and WaitConsentFlowComplete goes on
    /// waiting.
    /// </summary>
    private static void OnFormDismissed(FormError? formError)
    {
        if (formError is not null)
        {
            Log.Error(UpdateLog + formError);
            Complete();
            Log.Info("ConsentFlow updated 1");
        }
        else if (Consent.CanRequestAds)
        {
            Log.Info(UpdateLog + "Completed");
            Log.Info(UpdateLog + Consent.Status);
            Complete();
            Log.Info("ConsentFlow updated 2");
        }
    }

    private static void Complete()
    {
        // Set before the listeners run, so one that asks ConsentFlowCompleted gets true.
        Instance.isCompleted = true;
        Instance.onCompleted.Invoke();
    }
}
