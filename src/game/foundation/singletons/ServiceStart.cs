/*
 * Takes a service from starting to success or failure, with its state kept in the service itself
 * and reached through IStartable. A service base calls Begin as it starts, and the service's own
 * last step leads to Succeed or Fail, which both end in Finish. Listeners added through the
 * extension methods are called from within these steps.
 */
namespace Norra.Utilities;

public enum ManagerStatus
{
    Idle,
    Starting,

    /// <summary>Succeeded or failed; <see cref="IStartable.isInitialized"/> tells which.</summary>
    Finished,
}

/// <summary>What the service bases have in common, so that one protocol serves them all.</summary>
public interface IStartable
{
    SceneObject Object { get; }

    ManagerStatus status { get; set; }

    bool isInitialized { get; set; }

    Listeners onInitSucceed { get; }

    Listeners onInitFailed { get; }

    Listeners onInitFinished { get; }
}

/// <summary>The start-up protocol: starting, then success or failure, then finished.</summary>
public static class ServiceStart
{
    internal const string RestartError = "Cant start manager multiple times";

    extension(IStartable service)
    {
        public bool IsInitialized() => service.isInitialized;

        public ManagerStatus GetManagerStatus() => service.status;

        public void AddOnInitSucceedListener(Action listener) => service.onInitSucceed.Add(listener);

        public void AddOnInitFailedListener(Action listener) => service.onInitFailed.Add(listener);

        public void AddOnInitFinishedListener(Action listener) => service.onInitFinished.Add(listener);
    }

    /// <summary>
    /// Refuses only a service that has succeeded: after a failure isInitialized is still false, so
    /// the service may begin again and goes from Finished back to Starting.
    /// </summary>
    internal static void Begin(IStartable service, string restartError = RestartError)
    {
        Log.Info($"{service.Object.Name} is starting...");
        if (service.isInitialized)
            throw new InvalidOperationException(restartError);

        service.status = ManagerStatus.Starting;
    }

    internal static void Succeed(IStartable service)
    {
        Log.Info($"{service.Object.Name} init succeed");
        // Set before the listeners run, so that they find IsInitialized true; the status they see
        // is still Starting.
        service.isInitialized = true;
        service.onInitSucceed.Invoke();
        Finish(service);
    }

    internal static void Fail(IStartable service)
    {
        Log.Info($"{service.Object.Name} init failed");
        service.onInitFailed.Invoke();
        Finish(service);
    }

    private static void Finish(IStartable service)
    {
        Log.Info($"{service.Object.Name} was finished");
        // Set before the last listeners run, so that they read Finished.
        service.status = ManagerStatus.Finished;
        service.onInitFinished.Invoke();
    }
}
