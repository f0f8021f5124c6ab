using System.Runtime.InteropServices;
using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Audio;

/// <summary>
/// Turns a scene's sources into stereo samples. The game's thread calls <see cref="Listen"/> once a frame;
/// <see cref="Render"/> may be called from the sound device's own.
/// </summary>
public sealed class SoundRenderer
{
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 0.0001f;

    /// <summary>
    /// All world sounds together are kept to about this many at full strength, which leaves room for the music.
    /// </summary>
    private const float LoudestCrowd = 1.5f;

    private readonly Lock _gate = new();
    private readonly Dictionary<AudioSource, Voice> _voices = [];
    private readonly List<Voice> _fading = [];
    private readonly Dictionary<AudioClip, (float Sum, float Loudest)> _crowds = [];
    private readonly List<AudioClip> _preparing = [];
    private readonly Random _variation = new(0);
    private float _limiter = 1f;

    public void Listen(Scene scene)
    {
        var mixer = scene.Service<AudioMixer>();
        var view = scene.Service<RenderWorld>().Camera?.View;
        ReportFailures();
        lock (_gate)
        {
            ReleaseEnded();
            _crowds.Clear();
            for (var index = 0; index < mixer.Sources.Count; index++)
            {
                if (mixer.Sources[index] is { IsPlaying: true } source)
                {
                    Hear(source, view);
                }
            }

            Balance(mixer.MasterGain);
        }
    }

    /// <summary>Fills the buffer with the next samples, each a left and a right.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices.Values)
            {
                voice.MixInto(output);
            }

            foreach (var voice in _fading)
            {
                voice.MixInto(output);
            }
        }

        foreach (ref var sample in output)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            _limiter = Math.Min(_limiter + ((1f - _limiter) * LimiterRecovery), Ceiling / Math.Max(peak, Ceiling));
            sample *= _limiter;
        }
    }

    /// <summary>
    /// Full in the middle of the screen, faint at its edge, gone a little beyond; and from the side it is seen on.
    /// </summary>
    private static Vector2 GainAt(Vector3 position, in Viewpoint view)
    {
        var offset = (view.WorldToScreen(position) / view.Screen * 2f) - Vector2.One;
        var nearness = Math.Clamp((1.6f - offset.Length()) / 1.3f, 0f, 1f);
        var pan = 0.5f * Math.Clamp(offset.X, -1f, 1f);
        return Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * nearness * nearness;
    }

    /// <summary>A clip that could not be made is told of here, on the game's thread, however soon its sources stopped.</summary>
    private void ReportFailures()
    {
        for (var index = _preparing.Count - 1; index >= 0; index--)
        {
            var clip = _preparing[index];
            if (clip.TakeFailure() is { } failure)
            {
                Log.Exception(failure);
                _preparing.RemoveAt(index);
            }
            else if (clip.IsReady)
            {
                _preparing.RemoveAt(index);
            }
        }
    }

    private void ReleaseEnded()
    {
        _fading.RemoveAll(static voice => voice.IsSilent || !voice.Clip.IsReady || voice.HasEnded);
        foreach (var (source, voice) in _voices)
        {
            if (!source.IsPlaying || source.PlayCount != voice.PlayCount || source.Clip != voice.Clip)
            {
                voice.Gain = Vector2.Zero;
                _fading.Add(voice);
                _voices.Remove(source);
            }
        }
    }

    private void Hear(AudioSource source, Viewpoint? view)
    {
        if (!_voices.TryGetValue(source, out var voice))
        {
            _voices[source] = voice = Start(source);
        }

        var placing = source.IsSpatial && view is { } seen ? GainAt(source.Transform.Position, seen) : Vector2.One;
        voice.Gain = placing * (source.Mute ? 0f : source.Volume);
        ref var crowd = ref CollectionsMarshal.GetValueRefOrAddDefault(_crowds, voice.Clip, out _);
        var strength = Math.Max(voice.Gain.X, voice.Gain.Y);
        crowd = (crowd.Sum + (strength * strength), Math.Max(crowd.Loudest, strength * strength));
    }

    /// <summary>
    /// World sounds differ a little in pitch, and their loops in phase, or a row of showers would ring like a pipe.
    /// </summary>
    private Voice Start(AudioSource source)
    {
        var clip = source.Clip!;
        if (!clip.IsReady && !_preparing.Contains(clip))
        {
            _preparing.Add(clip);
            clip.Prepare();
        }

        return new Voice(clip, source.Loop, source.PlayCount)
        {
            Speed = source.IsSpatial ? 0.96 + (0.1 * _variation.NextDouble()) : 1,
            Position = source.IsSpatial && source.Loop ? _variation.NextDouble() * clip.Length * AudioClip.SampleRate : 0,
        };
    }

    /// <summary>Many playings of one clip are together only a little louder than the loudest of them.</summary>
    private void Balance(float master)
    {
        var worldPower = 0f;
        foreach (var (source, voice) in _voices)
        {
            var (sum, loudest) = _crowds[voice.Clip];
            voice.Gain *= sum > 0f ? MathF.Pow(loudest / sum, 0.42f) : 0f;
            worldPower += source.IsSpatial ? voice.Gain.LengthSquared() / 2f : 0f;
        }

        var worldGain = LoudestCrowd / Math.Max(MathF.Sqrt(worldPower), LoudestCrowd);
        foreach (var (source, voice) in _voices)
        {
            voice.Gain *= master * (source.IsSpatial ? worldGain : 1f);
        }
    }
}
