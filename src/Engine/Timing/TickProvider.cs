/*
 * Counts ticks and hands the new count to the registered work items, keeping each one for as long
 * as its MoveNext returns true.
 */
using R3;

namespace BistroLane.Engine.Timing;

/// <summary>Drives the streams that count frames or physics steps.</summary>
internal sealed class TickProvider : FrameProvider
{
    private readonly LiveList<IFrameRunnerWorkItem> _work = new();
    private long _count;

    public override long GetFrameCount() => _count;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Tick()
    {
        _count++;
        foreach (var item in _work)
        {
            // Stays false when MoveNext throws, so a failing item is logged once and dropped while
            // the others still run.
            var goesOn = false;
            try
            {
                goesOn = item.MoveNext(_count);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }

            if (!goesOn)
                _work.Remove(item);
        }
    }
}
