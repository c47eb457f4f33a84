/*
 * Gives the engine tests a quick way to place solid boxes, a comparison of points with a
 * tolerance, and a component that records its hooks. Tests share one diary between several probes
 * to see the order in which objects are called, and tell them apart by prefix.
 */
namespace Forecourt.Tests;

internal static class Solids
{
    /// <summary>A box that stands on the given point.</summary>
    public static BoxCollider Box(this TestWorld world, Xyz at, Xyz size, float yaw = 0, bool trigger = false) => world.Root
        .AddChild("Box", at, new Vector3(0, yaw, 0))
        .Add(new BoxCollider { Centre = new Vector3(0, size.Y / 2, 0), Size = size, IsTrigger = trigger });
}

internal static class Near
{
    /// <summary>
    /// Measures the straight distance between the points, so errors on several axes add up against
    /// one tolerance.
    /// </summary>
    public static void Equal(Xyz expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {(Vector3)expected}, found {actual}.");
}

/// <summary>Writes each of its hooks into a shared diary, and may act on one.</summary>
internal sealed class Probe(List<string> diary, string prefix = "") : Component
{
    public Action<string>? React { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void AfterFrame() => Note("after");

    protected override void OnTriggerEntered(SceneObject other) => Note($"entered {other.Name}");

    protected override void OnTriggerStay(SceneObject other) => Note($"in {other.Name}");

    protected override void OnTriggerLeft(SceneObject other) => Note($"left {other.Name}");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnQuit() => Note("quit");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        // The line is written before React runs, so whatever hooks React sets off stand after it
        // in the diary. React gets the bare hook name without the prefix.
        diary.Add(prefix + hook);
        React?.Invoke(hook);
    }
}
