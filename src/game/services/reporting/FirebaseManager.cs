/*
 * Asks IDependencyCheck, once the base start-up is over, to check and repair what Firebase needs,
 * and turns its answer into the success or failure of this service. GAManager reads isInitialized
 * here before it touches analytics.
 */
namespace Norra.Firebase;

/// <summary>Checks once per launch that analytics and remote configuration can run. Both wait for its success.</summary>
public sealed class FirebaseManager : SingletonServiceManager<FirebaseManager>
{
    protected override IEnumerator<Wait> Start()
    {
        yield return StartRoutine(base.Start());
        Log.Info("FirebaseManager: Firebase dependencies checking starting...");
        // Start ends with the outcome still open; OnChecked settles it when the answer comes, and
        // any status but Available counts as failure.
        Services.Get<IDependencyCheck>().CheckAndFix(OnChecked);
    }

    private void OnChecked(DependencyStatus result)
    {
        if (result == DependencyStatus.Available)
        {
            Log.Info("FirebaseManager: Firebase dependencies checking done");
            OnInitSucceedHandler();
        }
        else
        {
            Log.Error($"FirebaseManager: Could not resolve all Firebase dependencies: {result}");
            OnInitFailedHandler();
        }
    }
}
