/*
 * Gathers by reflection the static AudioData properties of the assembly that holds Sound, and runs
 * one test case for each, under the name Type.Property. The case looks its sound up by that name
 * and measures every clip in it for loudness, balance around zero and silent or matching ends. A
 * new sound is thus covered as soon as it is a static property.
 */
using System.Reflection;
using BistroLane.Content.Sounds;
using BistroLane.Game.Framework.Audio;

namespace BistroLane.Game.Tests.Sounds;

/// <summary>Measures every sound that content offers as a static property.</summary>
public sealed class AuthoredSoundTests
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so two types of the same name may not both offer a
    /// property of the same name.
    /// </summary>
    private static readonly Dictionary<string, AudioData> Sounds = (
        from type in typeof(Sound).Assembly.GetTypes()
        from property in type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where property.PropertyType == typeof(AudioData)
        select ($"{type.Name}.{property.Name}", (AudioData)property.GetValue(null)!)).ToDictionary();

    public static TheoryData<string> Names => [.. Sounds.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var sound = Sounds[name];
        Assert.Contains(sound.Output, AudioSettings.Config.MixerVolumeParameters);
        Assert.NotEmpty(sound.AudioClips);

        foreach (var (clip, _) in sound.AudioClips)
        {
            var frames = clip.Read(clip.FrameCount).ToArray();
            Assert.InRange(frames.Peak(), 0.1f, 0.9f);
            Assert.InRange(frames.Rms() * sound.Volume, 0.015f, 0.2f);
            Assert.InRange(frames.Average(frame => frame.X + frame.Y) / 2, -0.004f, 0.004f);
            Assert.InRange(frames[..1].Peak(), 0, 0.001f);

            if (sound.Output == AudioGroups.Music)
                Assert.InRange((clip.FrameCount - clip.LoopStart) / IAudioSink.SampleRate, 30, 90);
            // A loop from frame 0 joins its end to the silent first frame, so it must end silent
            // too.
            if (!sound.Loop || clip.LoopStart == 0)
            {
                Assert.InRange(frames[^16..].Peak(), 0, 0.001f);
                continue;
            }

            // What leads up to the loop's end must be what led up to its start.
            var mismatch = frames[^256..].Zip(frames[(clip.LoopStart - 256)..], (a, b) => a - b);
            // Zip stops at the shorter side, which leaves 256 pairs of frames; LoopStart must be
            // at least 256 for the slice to exist.
            Assert.InRange(mismatch.Peak(), 0, 0.001f);
        }
    }
}
