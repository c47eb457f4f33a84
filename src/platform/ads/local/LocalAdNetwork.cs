using System.Collections.Concurrent;

namespace Forecourt.Platform;

/// <summary>
/// What the two local networks share. All their state lives on the main thread; only their events may leave it.
/// </summary>
public abstract class LocalAdNetwork(AdNetworkSettings settings, AdStage stage)
{
    internal const string NetworkName = "House";
    internal const string Precision = "exact";

    internal AdStage Stage => stage;

    private protected abstract bool UsesOwnThread { get; }

    internal void Raise(Action networkEvent)
    {
        if (UsesOwnThread)
            PerRun<EventThread>.Value.Post(networkEvent);
        else
            Log.Guard(networkEvent);
    }

    /// <summary>Says that a full-screen ad has closed, unless the network is one that drops that.</summary>
    internal void RaiseClosed(Action closed)
    {
        if (!settings.DropsClose)
            Raise(closed);
    }

    /// <summary>After the network's delay, answers with an ad, or with null if there is no fill.</summary>
    internal void Fetch(Action<HouseAd?> answer) =>
        AfterDelay(() => answer(settings.HasNoFill || !stage.IsAllowed ? null : stage.NextAd()));

    /// <summary>Gives null if the ad cannot be shown.</summary>
    internal FullScreenAdView? Present(AdKind kind, HouseAd ad) => settings.FailsToShow ? null : stage.OpenFullScreen(kind, ad);

    private protected void Start(Action<bool> report) => AfterDelay(() => Raise(() => report(!settings.FailsToStart)));

    private void AfterDelay(Action call) => Tween.After(settings.DelaySeconds, Clock.Host, call);

    /// <summary>Made with the first event, after the listeners' own state, and so stopped before that is dropped.</summary>
    private sealed class EventThread : IDisposable
    {
        private readonly BlockingCollection<Action> events = [];
        private readonly Thread thread;

        public EventThread()
        {
            // A fault in one event is reported and the next one comes; one in the thread itself leaves the ads silent.
            thread = new Thread(() => BackgroundWork.Guarded("Raising ad events", RaiseAll)) { Name = "Ad events", IsBackground = true };
            thread.Start();
        }

        public void Post(Action networkEvent) => events.Add(networkEvent);

        public void Dispose()
        {
            events.CompleteAdding();
            thread.Join();
            events.Dispose();
        }

        private void RaiseAll()
        {
            foreach (var networkEvent in events.GetConsumingEnumerable())
                BackgroundWork.Guarded("An ad event", networkEvent);
        }
    }
}

/// <summary>The error codes of the local networks.</summary>
public enum AdFault
{
    NoFill = 1,
    NotReady = 2,
    CannotShow = 3,
}
