namespace BistroLane.Engine.Tweening;

/// <summary>Advances every playing tween once a frame, in the order they were made.</summary>
public sealed class TweenPlayer
{
    private readonly LiveList<Tween> _playing = new();

    public int Count => _playing.Count;

    /// <summary>Makes room, so that this many tweens can play at once without the list growing.</summary>
    public void Reserve(int capacity) => _playing.Reserve(capacity);

    internal void Add(Tween tween) => _playing.Add(tween);

    internal void Remove(Tween tween) => _playing.Remove(tween);

    internal void Stop(object target, bool complete)
    {
        foreach (var tween in _playing)
        {
            if (tween.Target != target)
                continue;

            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    internal void Advance()
    {
        foreach (var tween in _playing)
        {
            try
            {
                tween.Advance(tween.UsesRealTime ? Time.Real.Delta : Time.Game.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }

            if (!tween.IsActive)
            {
                _playing.Remove(tween);
                tween.Leave();
            }
        }
    }
}
