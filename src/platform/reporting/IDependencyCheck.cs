namespace Forecourt.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>Whether analytics and remote configuration can run on this device.</summary>
public interface IDependencyCheck
{
    /// <summary>Answers on the main thread, in a later frame.</summary>
    void CheckAndFix(Action<DependencyStatus> done);
}

public sealed class FirebaseSettings
{
    public bool FailsToStart { get; init; }
}

/// <summary>The local providers need nothing, so only the settings make this fail.</summary>
public sealed class LocalDependencyCheck(FirebaseSettings settings) : IDependencyCheck
{
    public void CheckAndFix(Action<DependencyStatus> done) =>
        BackgroundWork.Later(() => done(settings.FailsToStart ? DependencyStatus.Unavailable : DependencyStatus.Available));
}
