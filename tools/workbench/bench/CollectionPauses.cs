using System.Diagnostics.Tracing;

namespace Forecourt.Workbench;

/// <summary>
/// Hears the runtime tell of each collection of the managed heap, and keeps how long each held up the game's threads:
/// from the moment that they are asked to stop to the moment that they go on. A background collection of the whole heap
/// holds them up twice, at its start and near its end, and a compacting one once, for all of its work.
/// </summary>
internal sealed class CollectionPauses : EventListener
{
    private const EventKeywords Collections = (EventKeywords)0x1;
    private const int WholeHeap = 2;

    // Events come in on a thread of their own, a little after they happen.
    private static readonly TimeSpan Lag = TimeSpan.FromSeconds(1);

    // Set up before the constructor's body runs, as the base constructor already reports the runtime's source.
    private readonly Lock gate = new();
    private readonly List<Pause> pauses = [];
    private (DateTime At, int Generation)? stopped;

    /// <summary>Each pause, with when it began and the generation that the collection went through.</summary>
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
            // A collection starts once the threads have stopped, and names its generation then. The pause of a
            // background collection that it asks for near its end starts none.
            switch (told.EventName)
            {
                case "GCSuspendEEBegin_V1":
                    stopped = (told.TimeStamp.ToUniversalTime(), -1);
                    break;
                case "GCStart_V2" when stopped is var (at, deepest):
                    stopped = (at, Math.Max(deepest, Convert.ToInt32(told.Payload![1])));
                    break;
                case "GCRestartEEEnd_V1" when stopped is var (at, deepest):
                    pauses.Add(new Pause(at, told.TimeStamp.ToUniversalTime() - at, deepest < 0 ? WholeHeap : deepest));
                    stopped = null;
                    break;
            }
        }
    }

    public readonly record struct Pause(DateTime At, TimeSpan Length, int Generation);
}
