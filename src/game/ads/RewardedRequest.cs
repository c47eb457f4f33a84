namespace Norra.AdsManager;

/// <summary>
/// One video that was asked for, from the request until it has closed. Its reward is its own: it is paid once, and never
/// to another request.
/// </summary>
public sealed class RewardedRequest
{
    private Action? reward;
    private volatile bool isEarned;

    internal RewardedRequest(Action? reward) => this.reward = reward;

    /// <summary>Until the video has closed, or failed to come up, and what it earned has been paid. Main thread.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>The network says that the video was watched to its end. Any thread.</summary>
    internal void Earn() => isEarned = true;

    /// <summary>Pays, once, if the video was watched to its end. Main thread.</summary>
    internal void PayIfEarned()
    {
        if (isEarned)
            Interlocked.Exchange(ref reward, null)?.Invoke();
    }

    /// <summary>
    /// The video has gone. What it earned is paid now; a network that reports the reward later still pays it, as long as no
    /// other video has been handed to it since.
    /// </summary>
    internal void End()
    {
        try
        {
            PayIfEarned();
        }
        finally
        {
            IsOpen = false;
        }
    }
}
