namespace BistroLane.Game.UI.Effects;

/// <summary>Pulses a light overlay on one model, to mark the look that is only being tried.</summary>
public sealed class AlphaChangeAnimation : Component
{
    private bool _isRunning;
    private float _cashedGlow;
    private float _currentValue;

    public required MeshRenderer MeshRenderer { get; init; }

    /// <summary>Units of overlay a second.</summary>
    public float SpeedAnimation { get; init; } = 1;

    public float MaxAlphaChange { get; init; } = 0.4f;

    public bool IsAnimating => _isRunning;

    public void StartAnimation()
    {
        if (!_isRunning)
            _cashedGlow = MeshRenderer.Glow;
        (_isRunning, _currentValue) = (true, 0);
    }

    public void StopAnimation()
    {
        if (!_isRunning)
            return;

        _isRunning = false;
        MeshRenderer.Glow = _cashedGlow;
    }

    protected override void OnFrame()
    {
        if (!_isRunning)
            return;

        // Up to the peak and down again, over and over.
        _currentValue += SpeedAnimation * Time.Real.Delta;
        var phase = _currentValue % (2 * MaxAlphaChange);
        MeshRenderer.Glow = _cashedGlow + (phase < MaxAlphaChange ? phase : 2 * MaxAlphaChange - phase);
    }
}
