/*
 * Resamples a clip at a variable speed and adds it to the mix, with gains that glide towards what
 * Steer last asked for. A source opens it, steers it and lets it go; AddTo then plays on until the
 * clip ends or the gains reach zero, which frees the channel for another Open.
 */
namespace BistroLane.Engine.Audio;

/// <summary>One clip on its way into the mix. It outlives its source's playback, to end without a click.</summary>
internal sealed class Channel
{
    // The share of the way to a new gain that each frame covers: most of it in some 10 ms.
    private const float Glide = 0.005f;
    private const float Inaudible = 1e-5f;
    private const float FadeInFrames = 32;
    private const float FadeOutFrames = 256;

    private AudioClip? _clip;
    private double _cursor;
    private float _fadeIn;
    private Vector2? _gains;
    private Vector2 _wanted;
    private float _speed;
    private bool _loops;
    private bool _isHeld;

    /// <summary>
    /// A clip that ends while held keeps the channel taken, so its source cannot steer another's
    /// sound.
    /// </summary>
    public bool IsFree => _clip is null && !_isHeld;

    public string? Group { get; private set; }

    public void Open(AudioClip clip) =>
        (_clip, _cursor, _fadeIn, _gains, _wanted, _isHeld) = (clip, 0, 0, null, default, true);

    public void Steer(Vector2 gains, float speed, bool loops, string? group) =>
        (_wanted, _speed, _loops, Group) = (gains, speed, loops, group);

    public void FadeOut() => _wanted = Vector2.Zero;

    public void LetGo() => _isHeld = false;

    public void AddTo(Span<Vector2> mix, float groupGain)
    {
        if (_clip is not { } clip)
            return;

        var frames = clip.Read((int)(_cursor + mix.Length * _speed) + 3);
        var (end, target) = (clip.FrameCount, _wanted * groupGain);
        // The first block starts at its target, leaving only the short fade-in to soften the
        // start.
        var gains = _gains ?? target;
        for (var i = 0; i < mix.Length && _cursor < end; i++)
        {
            var index = (int)_cursor;
            var next = frames[index + 1 < end ? index + 1 : clip.LoopStart];
            // With 128 clip frames left, a sound that does not loop is at half.
            var edge = _loops ? _fadeIn : float.MinNative(_fadeIn, (float)(end - _cursor) / FadeOutFrames);
            gains += (target - gains) * Glide;
            mix[i] += Vector2.Lerp(frames[index], next, (float)(_cursor - index)) * gains * edge;

            _fadeIn = float.MinNative(1, _fadeIn + 1 / FadeInFrames);
            _cursor += _speed;
            while (_loops && _cursor >= end)
                _cursor -= end - clip.LoopStart;
        }

        // Gliding only draws near the target, and the test for zero below needs it reached
        // exactly.
        _gains = Vector2.Distance(gains, target) < Inaudible ? target : gains;
        if (_cursor >= end || (!_isHeld && _gains == Vector2.Zero))
            _clip = null;
    }
}
