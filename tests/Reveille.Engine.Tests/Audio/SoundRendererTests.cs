/*
 * Records what the sound renderer makes of a running scene and judges the samples by loudness,
 * balance and smoothness. Studio holds the engine and the renderer, and its Record drives both
 * frame by frame, so that successive recordings join without a gap. A test starts sources,
 * records, changes something, and records again. Where a change needs time to take effect, only
 * the last 4000 samples are measured.
 */
using Reveille.Engine.Audio;
using Reveille.Engine.Audio.Synthesis;
using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Audio;

public sealed class SoundRendererTests
{
    private static readonly AudioClip Hiss =
        Tape.Clip("Hiss", 2, 0.3, tape => tape.Fill(seconds => Waves.Noise(seconds)), isLoop: true);

    private static readonly AudioClip Hum = Tape.Clip("Hum", 1, 0.8, tape => tape.Add(0, Waves.Tone(1, 100)), isLoop: true);

    [Fact]
    public void FortyOfOneSoundAreLittleLouderThanOne()
    {
        using var studio = new Studio();
        studio.Play(Hiss);
        var one = Loudness(studio.Record(0.5f));
        // This adds 39 to the one already playing. Forty unrelated noises would be about 6.3 times
        // as loud as one, the root of 40, so the limit of 2 shows that repeats are held down.
        for (var count = 1; count < 40; count++)
        {
            studio.Play(Hiss);
        }

        Assert.InRange(Loudness(studio.Record(0.5f)) / one, 0.9f, 2f);
    }

    [Fact]
    public void AWorldSoundComesFromItsSideAndFadesBeyondTheView()
    {
        using var studio = new Studio();
        var source = studio.Play(Hiss);
        var central = Loudness(studio.Record(0.3f));

        // The point is given on the screen and turned into a place on the ground, so it is sure to
        // be near the edge of the view.
        source.Transform.Position = Camera.Main!.ScreenToGround(new Vector2(1200, 360));
        var atTheEdge = studio.Record(0.3f)[^4000..];
        Assert.InRange(Loudness(atTheEdge), central / 10, central / 2);
        // Y has to be the louder channel by half, since the source stands on that side.
        Assert.True(atTheEdge.Sum(sample => Math.Abs(sample.Y)) > 1.5f * atTheEdge.Sum(sample => Math.Abs(sample.X)));

        source.Transform.Position *= 3;
        Assert.True(Loudness(studio.Record(0.3f)[^4000..]) < 1e-4f);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("unload")]
    public void ALoopEndsWithItsSourceAndWithoutAClick(string ending)
    {
        using var studio = new Studio();
        // The sound is not spatial, so its place and the camera have no part in the result.
        var source = studio.Play(Hum, isSpatial: false);
        var before = studio.Record(1.12f);
        Action end = ending switch
        {
            "mute" => () => source.Mute = true,
            "hide" => () => source.GameObject.SetActive(false),
            "destroy" => source.GameObject.Destroy,
            _ => () => studio.Engine.LoadScene(_ => { }),
        };
        end();

        // The recordings are joined before they are checked, so the step from the last sample
        // before the end to the first one after it is measured too.
        Vector2[] all = [.. before, .. studio.Record(0.3f)];
        Assert.True(Loudness(before) > 0.5f);
        Assert.True(Loudness(all[^4000..]) < 1e-4f);
        // A wave cut off short would show as a large step between two neighbouring samples.
        Assert.True(all.Zip(all.Skip(1), (first, second) => Math.Abs(first.X - second.X)).Max() < 0.02f);
    }

    [Fact]
    public void TheMasterVolumeScalesEverythingAndNothingClips()
    {
        using var studio = new Studio();
        for (var count = 0; count < 6; count++)
        {
            studio.Play(Hum, isSpatial: false);
        }

        // Six loud tones together must come close to full level without passing 1.
        Assert.InRange(studio.Record(0.3f).Max(sample => Math.Abs(sample.X)), 0.9f, 1f);

        studio.Engine.Scene.Service<AudioMixer>().MasterVolume = -20;
        // Two seconds are recorded and only the tail is measured, which gives the volume time to
        // settle.
        Assert.InRange(studio.Record(2f)[^4000..].Max(sample => Math.Abs(sample.X)), 0.15f, 0.3f);
    }

    [Fact]
    public void ASoundThatCannotBeMadeIsLoggedAndLeftSilent()
    {
        using var studio = new Studio();
        List<string> logged = [];
        studio.Engine.Logged += (_, message) => logged.Add(message);
        // The source is set up by hand because Studio.Play reads the samples first, and the
        // exception would then be thrown in the test itself.
        var broken = new AudioClip("Broken", 1, () => throw new InvalidOperationException("out of tune"));
        studio.Engine.Scene.Root.AddChild("Source").Add(new AudioSource { Clip = broken }).Play();

        // The failure may take a while to be reported, so frames are recorded until it has been
        // logged, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => IsSilent(studio.Record(0.1f)) && logged.Count > 0, 30_000));
        // The sound is asked for in frame after frame, but the failure must be logged only once.
        Assert.Contains("out of tune", Assert.Single(logged));

        static bool IsSilent(Vector2[] samples) => samples.All(sample => sample == Vector2.Zero);
    }

    /// <summary>
    /// The root mean square over both channels. A steady 0.5 on each gives a squared length of 0.5,
    /// half of that is 0.25, and its root is 0.5.
    /// </summary>
    private static float Loudness(Vector2[] samples) => MathF.Sqrt(samples.Average(sample => sample.LengthSquared() / 2));

    private sealed class Studio : IDisposable
    {
        private const int Frame = AudioClip.SampleRate / 60;

        private readonly SoundRenderer _renderer = new();

        /// <summary>
        /// Property initializers run before the constructor, so the engine already exists here. The
        /// camera is the one that Camera.Main finds.
        /// </summary>
        public Studio() => new GameObject("Camera", Engine.Scene.Root.Transform).Add(new Camera());

        public GameEngine Engine { get; } = new();

        public AudioSource Play(AudioClip clip, bool isSpatial = true)
        {
            // Reading the samples has the clip made now, so that a recording does not begin with
            // silence while it waits for one.
            _ = clip.Samples;
            var source = Engine.Scene.Root.AddChild("Source")
                .Add(new AudioSource { Clip = clip, Loop = true, IsSpatial = isSpatial });
            source.Play();
            return source;
        }

        public Vector2[] Record(float seconds)
        {
            // Only whole frames are recorded: 1.12 seconds become 67 of them. A buffer of another
            // length would not divide evenly into the spans below.
            var samples = new Vector2[(int)(seconds * 60) * Frame];
            for (var start = 0; start < samples.Length; start += Frame)
            {
                // The order matters: the scene moves on, the renderer takes in its state, and then
                // the sound of that frame is rendered. The scene is asked for anew each time, as a
                // test may load another one.
                Engine.Step(1 / 60f);
                _renderer.Listen(Engine.Scene);
                _renderer.Render(samples.AsSpan(start, Frame));
            }

            return samples;
        }

        public void Dispose() => Engine.Dispose();
    }
}
