using System.Diagnostics.Tracing;

namespace Forecourt.Workbench;

/// <summary>
/// Hears the runtime tell of each time that it stops the game's threads, and keeps how long each held them up: from the
/// moment that they are asked to stop to the moment that they go on, with why they were stopped. A background collection
/// of the whole heap holds them up twice, at its start and near its end, and a compacting one once, for all of its work.
/// The runtime also stops them for reasons of its own that collect nothing, which are kept apart by their reason.
/// </summary>
internal sealed class CollectionPauses : EventListener
{
    private const EventKeywords Collections = (EventKeywords)0x1;
    private const int WholeHeap = 2;

    // The runtime's names for why a collection started, and for one that holds the threads for all of its work.
    private const int Induced = 1, InducedNotForced = 7;
    private const int NotInBackground = 0;

    // Events come in on a thread of their own, a little after they happen.
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(1);

    // Set up before the constructor's body runs, as the base constructor already reports the runtime's source.
    private readonly Lock gate = new();
    private readonly List<Pause> pauses = [];
    private Pause? stopped;
    private DateTime stoppedAt;
    private readonly List<(DateTime At, int Kind, long Bytes)> marks = [];
    private (long Young, long Old, long Promoted)? sizes;

    // The runtime's numbers for why it stopped the threads, for a collection and near the end of a background one.
    private const int ForACollection = 1, ForTheEndOfOne = 6;

    // The runtime's number for the marking of what older objects were written to point at.
    private const int FromOlderObjects = 3;

    /// <summary>Why the runtime stopped the threads, by the numbers that it gives.</summary>
    public static string Why(int reason) => reason switch
    {
        0 => "other",
        ForACollection => "collection",
        2 => "shutdown of a domain",
        3 => "code pitching",
        4 => "shutdown",
        5 => "debugger",
        ForTheEndOfOne => "end of a background collection",
        7 => "debugger sweep",
        _ => $"reason {reason}",
    };

    /// <summary>
    /// Each pause, with when it began, the generation that the collection went through, whether it held the threads for
    /// all of its work (as one of the whole heap that compacts does) and whether the game asked for it.
    /// </summary>
    public List<Pause> Between(DateTime from, DateTime to)
    {
        Thread.Sleep(Lag);
        lock (gate)
            return pauses.FindAll(pause => pause.At >= from && pause.At < to);
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Informational, Collections);
    }

    protected override void OnEventWritten(EventWrittenEventArgs told)
    {
        lock (gate)
        {
            var at = told.TimeStamp.ToUniversalTime();
            // A collection starts once the threads have stopped, and names its generation then. The pause of a
            // background collection that it asks for near its end starts none.
            switch (told.EventName)
            {
                case "GCSuspendEEBegin_V1":
                    stopped = new Pause(at, default, -1, false, false, Convert.ToInt32(Field(told, "Reason")));
                    (stoppedAt, sizes) = (at, null);
                    marks.Clear();
                    break;
                case "GCSuspendEEEnd_V1" when stopped is { } pause:
                    stopped = pause with { Stopping = at - stoppedAt };
                    break;
                case "GCStart_V2" when stopped is { } pause:
                    var generation = Convert.ToInt32(Field(told, "Depth"));
                    if (generation >= pause.Generation)
                        stopped = pause with
                        {
                            Generation = generation,
                            Blocking = Convert.ToInt32(Field(told, "Type")) == NotInBackground,
                            Asked = Convert.ToInt32(Field(told, "Reason")) is Induced or InducedNotForced,
                        };
                    break;
                case "GCMarkWithType" when stopped is not null:
                    marks.Add((at, Convert.ToInt32(Field(told, "Type")), Convert.ToInt64(Field(told, "Bytes"))));
                    break;
                case "GCHeapStats_V2" when stopped is not null:
                    sizes = (Convert.ToInt64(Field(told, "GenerationSize0")) + Convert.ToInt64(Field(told, "GenerationSize1")),
                        Convert.ToInt64(Field(told, "GenerationSize2")),
                        Convert.ToInt64(Field(told, "TotalPromotedSize0")) + Convert.ToInt64(Field(told, "TotalPromotedSize1"))
                        + Convert.ToInt64(Field(told, "TotalPromotedSize2")));
                    break;
                case "GCRestartEEEnd_V1" when stopped is { } pause:
                    var marked = marks.Count == 0 ? TimeSpan.Zero : marks[^1].At - stoppedAt - pause.Stopping;
                    pauses.Add(pause with
                    {
                        Length = at - stoppedAt,
                        Marking = marked,
                        MarkedFromOld = marks.Where(mark => mark.Kind == FromOlderObjects).Sum(mark => mark.Bytes),
                        Sizes = sizes,
                    });
                    stopped = null;
                    break;
            }
        }
    }

    private static object? Field(EventWrittenEventArgs told, string name) => told.Payload![told.PayloadNames!.IndexOf(name)];

    /// <param name="Reason">Why the runtime stopped the threads (<see cref="Why"/>).</param>
    /// <param name="Stopping">How long the threads took to stop.</param>
    /// <param name="Marking">From the threads' stop to the end of the last marking that the collection did while they were stopped.</param>
    /// <param name="MarkedFromOld">Bytes kept alive only by older objects written to point at them.</param>
    /// <param name="Sizes">The young and old generations' sizes after the collection, and what it kept.</param>
    public readonly record struct Pause(
        DateTime At,
        TimeSpan Length,
        int Generation,
        bool Blocking,
        bool Asked,
        int Reason,
        TimeSpan Stopping = default,
        TimeSpan Marking = default,
        long MarkedFromOld = 0,
        (long Young, long Old, long Promoted)? Sizes = null)
    {
        /// <summary>Whether the threads were stopped for a collection, at its start or near the end of one in the background.</summary>
        public bool ForCollection => Reason is ForACollection or ForTheEndOfOne;

        /// <summary>The generation of the deepest collection that the stop served; that of the whole heap at the end of one.</summary>
        public int Served => Generation < 0 ? WholeHeap : Generation;
    }
}
