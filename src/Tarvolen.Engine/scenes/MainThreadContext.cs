/*
 * Callbacks posted from any thread wait in a concurrent queue until RunPosted invokes them on the
 * thread that calls it. Enter installs the context on the current thread, and disposing its Scope
 * puts the previous one back.
 */
using System.Collections.Concurrent;

namespace Tarvolen.Engine;

/// <summary>Makes <c>await</c> in game code resume on the main thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // The count is read once, so a callback posted by a running callback waits for the next
        // call and cannot keep this loop going.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var item); left--)
            Log.Guard(static item => item.Callback(item.State), item);
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
