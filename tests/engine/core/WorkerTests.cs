/*
 * Checks that background work cannot reach into the run and that its answers come back in a fixed
 * order. Two tables name the things to touch and the ways to start work, and each supplies a
 * theory with its keys as readable cases. A touch has to fail the work with a message that names
 * the cause, which reaches the test either as an exception or through the world's errors.
 */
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
        // Starts as neither null nor "built", so that the null below can only come from a delivery
        // after the failure.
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

    [Fact]
    public void Headless_answers_come_in_the_order_of_asking_or_if_the_host_asks_the_last_of_a_few_frames_first()
    {
        static List<int> Answers(bool overtakes)
        {
            using var world = new TestWorld(host => host with { Overtakes = overtakes });
            List<int> answered = [];
            for (var asked = 0; asked < 8; asked++)
            {
                // A for loop has one variable for all its rounds, so without this copy each
                // callback would add the final 8.
                var n = asked;
                BackgroundWork.Run(() => "done", _ => answered.Add(n));
                // Steps after every second question, so each frame has two. Overtaking turns round
                // groups of four, that is the questions of two frames: 3, 2, 1, 0 and then 7, 6,
                // 5, 4.
                world.Step(asked % 2);
            }

            world.Step(10);
            return answered;
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], Answers(overtakes: false));
        Assert.Equal([3, 2, 1, 0, 7, 6, 5, 4], Answers(overtakes: true));
    }

    // Each way that a worker's work is started, touching the run's chance.
    private static readonly Dictionary<string, Action<Action>> Starts = new()
    {
        ["taken by its caller"] = work => BackgroundWork.Start(() =>
        {
            work();
            return 0;
        }).GetAwaiter().GetResult(),
        ["in parallel, from work on a worker"] = work => BackgroundWork.Start(() =>
        {
            Parallel.For(0, 4, _ => work());
            return 0;
        }).GetAwaiter().GetResult(),
        ["on a thread of its own"] = work =>
        {
            // An exception that leaves a thread's own method would end the whole process, so
            // Guarded has to take it and report it among the world's errors.
            var thread = new Thread(() => BackgroundWork.Guarded("Touching", work));
            thread.Start();
            thread.Join();
        },
        ["on a timer"] = work =>
        {
            using var fired = new ManualResetEventSlim();
            using var timer = new Timer(
                _ =>
                {
                    // The event is set only if Guarded returns normally; otherwise the wait below
                    // would never end.
                    BackgroundWork.Guarded("Touching", work);
                    fired.Set();
                },
                null,
                0,
                Timeout.Infinite);
            fired.Wait();
        },
    };

    public static TheoryData<string> Ways => [.. Starts.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void However_work_is_started_on_a_worker_touching_the_run_s_chance_fails_it_and_ends_nothing_else(string way)
    {
        using var world = new TestWorld();
        var drawn = 0;

        // Adds at least 1 for each draw that succeeds, so a sum of 0 proves that none did, even
        // among the parallel ones.
        var failure = Record.Exception(() => Starts[way](() => drawn += Rng.Index(6) + 1));

        Assert.Equal(0, drawn);
        // The first two ways throw to the caller, the thread and the timer only report, so the
        // message is taken from wherever it arrived.
        var reported = failure?.Message ?? string.Join('\n', world.TakeErrors());
        Assert.Contains("Work on a worker thread touched Rng", reported);
        // The run has to be able to go on after the failure.
        world.Step();
    }
}
