using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Tarvolen.Playtest;

/// <summary>
/// Names the methods that the thread that made it compiles, with the moment, so that a frame that compiled something can
/// say what. The runtime reports them a little late, on a thread of its own, so they are read once the run is over.
/// </summary>
internal sealed class JitWatch : EventListener
{
    private const string RUNTIME = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords JIT = (EventKeywords)0x10;
    private const string METHOD_LOADED = "MethodLoadVerbose_V2";

    private readonly ConcurrentQueue<(DateTime At, string Name)> compiled = [];
    private readonly long watched;

    public JitWatch()
    {
        // The system's number for this thread, which the runtime's reports carry, is learnt from a report of its own.
        using var marker = new Marker();
        EnableEvents(marker, EventLevel.Informational);
        marker.Here();
        watched = marker.Thread;
    }

    /// <summary>The methods compiled between the two moments, at most a few.</summary>
    public IEnumerable<string> Between(DateTime from, DateTime to, int most) =>
        compiled.Where(method => method.At >= from && method.At <= to).Select(static method => method.Name).Take(most);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RUNTIME)
            EnableEvents(source, EventLevel.Verbose, JIT);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventSource is Marker marker)
            marker.Thread = e.OSThreadId;
        if (e.EventName != METHOD_LOADED || e.Payload is null || e.OSThreadId != watched)
            return;

        string Field(string name) => e.PayloadNames!.IndexOf(name) is var at and >= 0 ? e.Payload[at]?.ToString() ?? "" : "";
        compiled.Enqueue((e.TimeStamp.ToUniversalTime(), $"{Field("MethodNamespace")}.{Field("MethodName")} {Field("MethodSignature")}"));
    }

    [EventSource(Name = "Tarvolen-Playtest-JitWatch")]
    private sealed class Marker : EventSource
    {
        public long Thread { get; set; }

        [Event(1)]
        public void Here() => WriteEvent(1);
    }
}
