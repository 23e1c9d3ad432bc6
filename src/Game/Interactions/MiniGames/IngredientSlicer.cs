/*
 * Answers each real cut of a piece with a tinted particle effect, a signal that CutMiniGameLogics
 * counts, and a sound played by one of the halves. CreateHalf makes a half as the same type with
 * the same settings, so cutting that half in turn gives the same answer.
 */
using BistroLane.Engine.Particles;
using BistroLane.Game.Framework;
using BistroLane.Game.Framework.Audio;
using BistroLane.Game.Framework.Bus;
using BistroLane.Game.Signals;

namespace BistroLane.Game.Interactions.MiniGames;

/// <summary>An ingredient of the cutting game: each cut of it puffs, sounds and counts.</summary>
public sealed class IngredientSlicer : Sliceable
{
    private readonly Voice _sliceVoice = new();
    private ISignalBusService? _signalBus;
    private AudioService? _audioService;

    public Template<ParticleSystem>? SliceEffect { get; init; }

    public Color ParticleColor { get; init; } = Color.White;

    public AudioData? SliceAudio { get; init; }

    public void Init()
    {
        _signalBus ??= Core.Instance.SignalBusService;
        _audioService ??= Core.Instance.AudioService;
    }

    protected override void OnStart() => Init();

    protected override void OnDisable() => _sliceVoice.Stop();

    protected override void OnSliceFinished(SliceResult result)
    {
        if (!result.IsCut)
            return;

        // The piece may be cut before its OnStart has run. Init keeps what it has already fetched,
        // so calling it again costs nothing.
        Init();
        var at = Owner.Position;
        if (SliceEffect is not null)
        {
            // Placed under the piece's parent, so that the puff does not go when the piece does.
            var effect = Pool.Take(SliceEffect, Owner.Parent, at, Quaternion.Identity);
            effect.Tint = ParticleColor;
            effect.Play();
        }

        _signalBus!.Fire(new IngredientWasSlicedSignal());

        // This object is on its way out, so the sound goes with a half.
        var half = (IngredientSlicer)result.Above!;
        half.Init();
        half._sliceVoice.Play(_audioService!, SliceAudio, half.Owner);
        ((IngredientSlicer)result.Below!).Init();
    }

    /// <summary>
    /// OnSliceFinished casts both halves to this type. A setting added to this class must be copied
    /// here too, or the halves fall back to its default.
    /// </summary>
    protected override Sliceable CreateHalf() => new IngredientSlicer
    {
        CapColor = CapColor,
        Spread = Spread,
        DressHalf = DressHalf,
        SliceEffect = SliceEffect,
        ParticleColor = ParticleColor,
        SliceAudio = SliceAudio,
    };
}
