/*
 * Runs the load and show cycle shared by app-open ads, interstitials and rewarded videos, whose
 * differences come in as delegates. LoadIfEmpty and Reload call load, which starts a routine over
 * Loading; the adapter's answer comes back through the handlers as CountSuccess or Retry, and
 * Retry begins the cycle again.
 */
using System.Runtime.CompilerServices;

namespace Norra.AdsManager;

/// <summary>How the units of a full-screen format are loaded, reloaded and shown.</summary>
internal sealed class FullScreenFormat(Func<string, AdUnitInfo> unitOf, Func<bool> isRemoved, Action<string> load)
{
    public required Func<AdsMediation, string, bool> AdapterHoldsAd { get; init; }

    public required Func<AdsMediation, string, IEnumerator<Wait>> AdapterLoad { get; init; }

    public required Action<AdsMediation, string> AdapterShow { get; init; }

    public Action<string> ReportEmptyId { get; init; } = line => Log.Error(line);

    public bool LogsStart { get; init; } = true;

    public string LoadingLine { get; init; } = "loading ";

    /// <summary>Throws unless the unit is registered.</summary>
    public void Require(string id) => unitOf(id);

    public bool HoldsAd(string id) => AdapterHoldsAd(unitOf(id).adsMediation, id);

    /// <summary>
    /// The unit is looked up first, so an unregistered id throws even while the format is removed.
    /// LoadIfEmpty checks the other way round and returns quietly.
    /// </summary>
    public bool IsAvailable(string id) => HoldsAd(id) && !isRemoved();

    public void LoadIfEmpty(string id)
    {
        if (!isRemoved() && !HoldsAd(id))
            load(id);
    }

    /// <summary>A load asked for from any thread.</summary>
    public void Reload(string id) => AdsManager.OnMainThread(() => load(id));

    public void CountSuccess(string id) => unitOf(id).CountAdRetryAttempt(reset: true);

    public void Retry(string id)
    {
        // Counted before the load is queued, so that Loading asks for its delay with this failure
        // included.
        unitOf(id).CountAdRetryAttempt(reset: false);
        Reload(id);
    }

    public void QueueShow(string id, Action? preShowAction)
    {
        // Looked up before queueing, so an unregistered id throws at the caller and not in the
        // dispatcher.
        var adapter = unitOf(id).adsMediation;
        AdsManager.OnMainThread(() =>
        {
            preShowAction?.Invoke();
            AdapterShow(adapter, id);
        });
    }

    public IEnumerator<Wait> Loading(string id, [CallerMemberName] string operation = "")
    {
        var prefix = $"AdsManager:{operation}: ";
        var unit = unitOf(id);
        if (unit.isLoading)
        {
            Log.Warning($"{prefix}Ad \"{id}\" on loading");
            yield break;
        }

        // Checked before isLoading is set: a load given up here gets no answer from the adapter to
        // clear the flag.
        if (!NeedsLoad(id, prefix))
            yield break;

        // Cleared by the adapter's answer.
        unit.isLoading = true;
        // The unit is already marked, so requests made during this wait are dropped, not queued.
        yield return Wait.Seconds(unit.GetAdRetryDelay());
        Log.Info($"{prefix}{LoadingLine}{id}");
        yield return AdsManager.Instance.StartRoutine(AdapterLoad(unit.adsMediation, id));
    }

    private bool NeedsLoad(string id, string prefix)
    {
        if (isRemoved())
        {
            Log.Info($"{prefix}ads removed");
            return false;
        }

        if (string.IsNullOrEmpty(id))
        {
            ReportEmptyId($"{prefix}ad unit id is null or empty");
            return false;
        }

        if (LogsStart)
            Log.Info($"{prefix}start to load");

        // An ad already held ends the load without a further log line.
        return !HoldsAd(id);
    }
}
