namespace BistroLane.Engine.Audio.Synthesis;

/// <summary>The echo of a small, soft room: four delay lines that feed one another.</summary>
internal sealed class Room(float amount)
{
    /// <summary>The seconds after which nothing is left of a sound.</summary>
    public const float SilentAfter = 1.5f;

    private const int Size = 2048;
    private const float Reflected = 0.74f;
    private const float Brightness = 0.4f;

    // An offset far below hearing keeps a dying echo out of the slow, denormal numbers.
    private const float Floor = 1e-20f;

    private readonly Vector4[] _lines = new Vector4[Size];
    private Vector4 _dulled;
    private float _rumble;
    private int _head;

    public void AddEcho(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // Echoed bass is only mud.
            var dry = (frame.X + frame.Y) / 2 + Floor;
            _rumble += (dry - _rumble) * 0.04f;

            // The delays are primes, so that their echoes never line up into a pitch.
            var heard = new Vector4(Ago(887).X, Ago(1213).Y, Ago(1559).Z, Ago(1907).W);
            _dulled += (heard - _dulled) * Brightness;
            var scattered = _dulled - new Vector4(Vector4.Sum(_dulled) / 2);
            _lines[_head] = scattered * Reflected + new Vector4(dry - _rumble + Floor);
            _head = (_head + 1) % Size;

            frame += new Vector2(_dulled.X - _dulled.W, _dulled.Y - _dulled.Z) * (amount / 2);
        }
    }

    private Vector4 Ago(int frames) => _lines[(_head + Size - frames) % Size];
}
