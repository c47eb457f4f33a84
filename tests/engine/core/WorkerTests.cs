namespace Forecourt.Tests;

/// <summary>Work on a worker thread must leave the run alone, or the same seed and input would not give the same run.</summary>
public sealed class WorkerTests : IDisposable
{
    private static readonly Dictionary<string, Func<Component, object>> Touches = new()
    {
        ["Rng"] = _ => Rng.Index(6),
        ["Time"] = _ => Time.Delta,
        ["the wall clock"] = _ => Time.LocalNow,
        ["a tween"] = _ => Tween.Pause(1),
        ["a routine"] = component => component.StartRoutine(Enumerable.Empty<Wait>().GetEnumerator()),
        ["the store"] = _ => Services.Get<KeyValueStore>().GetInt("money"),
        ["Display"] = _ => Display.Width,
    };

    private readonly TempFolder folder = new();

    public static TheoryData<string> Kinds => [.. Touches.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Touching_what_belongs_to_the_run_fails_the_work_at_once(string kind)
    {
        using var world = new TestWorld(host => host with { SetUp = () => DataFolder.Provide(folder.Path) });
        var component = world.Add(new Probe([]));
        var delivered = "nothing yet";
        BackgroundWork.Run(
            () =>
            {
                Touches[kind](component);
                return "built";
            },
            built => delivered = built);

        world.Step(2);

        Assert.Null(delivered);
        Assert.Contains("Work on a worker thread touched", Assert.Single(world.TakeErrors()));
    }
}
