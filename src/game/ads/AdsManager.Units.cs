/*
 * Holds one dictionary of ad units per format and answers which AdUnitInfo, and so which adapter,
 * belongs to an id. The public methods only choose the dictionary; Add and Find do the work under
 * a lock. The getters of the full-screen formats are also handed to FullScreenFormat as its
 * lookup, so they run on the threads of the adapters' callbacks too.
 */
using System.Runtime.CompilerServices;

namespace Norra.AdsManager;

// The registries of ad units, by id.
public sealed partial class AdsManager
{
    /// <summary>
    /// Add and Find lock on the dictionary itself, so each field has to keep the same instance for
    /// as long as the manager lives.
    /// </summary>
    public readonly SerializedDictionary<string, AdUnitInfo> appOpenAdUnitList = new();
    public readonly SerializedDictionary<string, AdUnitInfo> bannerAdUnitList = new();
    public readonly SerializedDictionary<string, AdUnitInfo> interAdUnitList = new();
    public readonly SerializedDictionary<string, AdUnitInfo> mRecAdUnitList = new();
    public readonly SerializedDictionary<string, AdUnitInfo> nativeAdUnitList = new();
    public readonly SerializedDictionary<string, AdUnitInfo> rewardedAdUnitList = new();

    /// <summary>
    /// Adding an id a second time replaces its info, and with it the adapter used from then on.
    /// </summary>
    public static void AddNewAppOpenAdUnitInfo(string? adUnitId, AdUnitInfo info) =>
        Add(Instance.appOpenAdUnitList, adUnitId, info);

    public static void AddNewBannerAdUnitInfo(string? adUnitId, AdUnitInfo info) =>
        Add(Instance.bannerAdUnitList, adUnitId, info);

    public static void AddNewInterAdUnitInfo(string? adUnitId, AdUnitInfo info) =>
        Add(Instance.interAdUnitList, adUnitId, info);

    public static void AddNewMRecAdUnitInfo(string? adUnitId, AdUnitInfo info) =>
        Add(Instance.mRecAdUnitList, adUnitId, info);

    public static void AddNewNativeAdUnitInfo(string? adUnitId, AdUnitInfo info) =>
        Add(Instance.nativeAdUnitList, adUnitId, info);

    public static void AddNewRewardedAdUnitInfo(string? adUnitId, AdUnitInfo info) =>
        Add(Instance.rewardedAdUnitList, adUnitId, info);

    public AdUnitInfo GetAppOpenAdUnitInfo(string adUnitId) => Find(appOpenAdUnitList, adUnitId);

    public AdUnitInfo GetBannerAdUnitInfo(string adUnitId) => Find(bannerAdUnitList, adUnitId);

    public AdUnitInfo GetInterAdUnitInfo(string adUnitId) => Find(interAdUnitList, adUnitId);

    public AdUnitInfo GetMRecAdUnitInfo(string adUnitId) => Find(mRecAdUnitList, adUnitId);

    public AdUnitInfo GetNativeAdUnitInfo(string adUnitId) => Find(nativeAdUnitList, adUnitId);

    public AdUnitInfo GetRewardedAdUnitInfo(string adUnitId) => Find(rewardedAdUnitList, adUnitId);

    private static void Add(Dictionary<string, AdUnitInfo> units, string? adUnitId, AdUnitInfo info)
    {
        // A network's thread may be looking a unit up just now.
        lock (units)
        {
            // A null or empty id registers nothing: the info is ignored, and the removal does
            // nothing if there is no such entry.
            if (string.IsNullOrEmpty(adUnitId))
                units.Remove("");
            else
                units[adUnitId] = info;
        }
    }

    /// <summary>
    /// The getter's name comes from the caller, so a miss reads, for example,
    /// "AdsManager:GetInterAdUnitInfo: AdUnit "x" not found".
    /// </summary>
    private static AdUnitInfo Find(Dictionary<string, AdUnitInfo> units, string? adUnitId, [CallerMemberName] string getter = "")
    {
        lock (units)
        {
            // A dictionary throws ArgumentNullException on a null key, hence the substitute. An
            // unknown id and an entry whose info is null end in the same KeyNotFoundException, so
            // callers need no null check.
            return units.GetValueOrDefault(adUnitId ?? "")
                ?? throw new KeyNotFoundException($"AdsManager:{getter}: AdUnit \"{adUnitId}\" not found");
        }
    }
}
