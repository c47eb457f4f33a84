/*
 * Gives the game static methods for events, checkpoints, user properties and currency changes, and
 * hands them to IAnalytics. The overloads narrow down to one LogEvent and one SetUserProperty,
 * which both go through the Analytics property, so the readiness check stands in one place.
 * Nothing is queued: a call made too early is lost. The other half of the class feeds ad reports
 * into the same LogEvent.
 */
namespace Norra.Firebase.Analytics;

/// <summary>
/// The game's only way to analytics. Until the start-up check has succeeded, calls are dropped. Safe on any
/// thread.
/// </summary>
public sealed partial class GAManager : Utilities.SingletonBehaviour<GAManager>
{
    /// <summary>
    /// Looked up anew on each call, so calls begin to pass as soon as the check succeeds. Null
    /// stands for not ready, and the ?. of the callers turns that into doing nothing.
    /// </summary>
    private static IAnalytics? Analytics => FirebaseManager.Instance.isInitialized ? Services.Get<IAnalytics>() : null;

    public static void LogEvent(string eventName, params Parameter[] parameters) => Analytics?.LogEvent(eventName, parameters);

    public static void LogEvent(string eventName, string parameterName, string parameterValue) =>
        LogEvent(eventName, new Parameter(parameterName, parameterValue));

    public static void LogEvent(string eventName, string parameterName, long parameterValue) =>
        LogEvent(eventName, new Parameter(parameterName, parameterValue));

    public static void LogEvent(string eventName, string parameterName, double parameterValue) =>
        LogEvent(eventName, new Parameter(parameterName, parameterValue));

    public static void Checkpoint(int checkpoint) => Checkpoint(0, checkpoint);

    /// <summary>
    /// Two digits are the least width, not the greatest: path 0 with checkpoint 5 gives
    /// "checkpoint_00_05", and checkpoint 101 gives "checkpoint_00_101".
    /// </summary>
    public static void Checkpoint(int path, int checkpoint) => LogEvent($"checkpoint_{path:00}_{checkpoint:00}");

    public static void SetUserProperty(string name, string value) => Analytics?.SetUserProperty(name, value);

    public static void SetUserProperty(string name, long value) => SetUserProperty(name, value.ToString());

    /// <summary>
    /// Sent as the text "True" or "False", with a capital letter.
    /// </summary>
    public static void SetUserProperty(string name, bool value) => SetUserProperty(name, value.ToString());

    public static void VirtualCurrencyEarn(string currency, long value, string source) => LogEvent(
        AnalyticsNames.EarnCurrencyEvent,
        [new(AnalyticsNames.VirtualCurrencyName, currency), new(AnalyticsNames.Value, value), new("source", source)]);

    public static void VirtualCurrencySpent(string currency, long value, string itemName) => LogEvent(
        AnalyticsNames.SpendCurrencyEvent,
        new Parameter(AnalyticsNames.VirtualCurrencyName, currency),
        new Parameter(AnalyticsNames.Value, value),
        new Parameter(AnalyticsNames.ItemName, itemName));
}
