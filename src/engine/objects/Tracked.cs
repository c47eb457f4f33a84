namespace Forecourt.Engine;

/// <summary>A component of a kind that the engine or the renderer walks: <see cref="All"/> lists the running ones.</summary>
public abstract class Tracked<TSelf> : Component
    where TSelf : Tracked<TSelf>
{
    /// <summary>In the order in which they were switched on. Do not change the list.</summary>
    public static List<TSelf> All => PerRun<List<TSelf>>.Value;

    protected internal override void OnEnabled() => All.Add((TSelf)this);

    protected internal override void OnDisabled() => All.Remove((TSelf)this);
}
