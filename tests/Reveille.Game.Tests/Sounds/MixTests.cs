/*
 * Plays the game, renders its sound into memory and measures the loudness, to check that the world
 * is heard beside the music, fades as the camera draws back and falls silent when switched off.
 * LookAt places the camera, Record steps the game and renders frame by frame, and Loudness turns
 * the samples into one figure.
 */
using Reveille.Content.Sounds;

namespace Reveille.Game.Tests.Sounds;

public sealed class MixTests
{
    [Theory]
    [InlineData(6, "Barracks_1_building")]
    [InlineData(8, "ShootingRange_1_building")]
    public void ABusyMinuteIsHeardBesideTheMusicAndLeavesNoLoopBehind(int hour, string place)
    {
        using var game = GameSession.Play(Stage.Full, baseId: 2, at: new ClockTime(hour, 0));
        LookAt(game, place);
        var mixer = game.Engine.Scene.Service<AudioMixer>();
        var loops = new HashSet<AudioClip>();

        // The loops are gathered in every frame, as one may start and stop again within the
        // minute.
        var all = Record(game, 60, () => loops.UnionWith(WorldLoops(mixer)));
        var music = SoundLibrary.Clips[TrackName.MainMusic].Samples.Take(all.Length).Select(sample => new Vector2(sample));
        var musicAlone = Loudness(music) * mixer.Sources.Single(IsMusic).Volume * mixer.MasterGain;

        // Below the limiter's ceiling, so that not even it has had to step in.
        Assert.True(all.Max(sample => Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y))) < 0.94f);
        // Unrelated sounds add by power, so a world just as loud as the music would give the
        // square root of 2, about 1.41. The world must thus be audible, but not louder than the
        // music.
        Assert.InRange(Loudness(all) / musicAlone, 1.01f, MathF.Sqrt(2));

        game.RunUntil(new ClockTime(13, 0));
        Assert.DoesNotContain(SoundLibrary.Clips[TrackName.Shower], WorldLoops(mixer));
        // Only the six o'clock case has to have heard the shower; without this, the check above
        // could pass because no shower ever ran.
        Assert.True(hour != 6 || loops.Contains(SoundLibrary.Clips[TrackName.Shower]));
    }

    [Fact]
    public void ZoomingOutAndTheSwitchesQuietenTheMix()
    {
        using var game = GameSession.Play(Stage.Full, at: new ClockTime(8, 0));
        LookAt(game, "ShootingRange_1_building");
        game.Run(20);
        var near = Loudness(Record(game, 5));

        InputSystem.Current.MovePointer(game.DisplaySize / 2);
        InputSystem.Current.TurnWheel(-40);
        game.Run(1);
        // From far off, between a twentieth and about a seventh of the loudness must remain, so
        // the world and music are quieter but not silent.
        Assert.InRange(Loudness(Record(game, 5)) / near, 0.05f, 0.15f);

        game.Saved.SettingsModel.SetSetting(false, SettingType.Sound);
        game.Get<AudioManager>().MuteSoundPlayer(false);
        game.Get<AudioManager>().MuteMusicPlayer(false);
        Assert.Equal(0, Loudness(Record(game, 5)));
    }

    private static bool IsMusic(AudioSource source) => source.Clip == SoundLibrary.Clips[TrackName.MainMusic];

    private static IEnumerable<AudioClip> WorldLoops(AudioMixer mixer) =>
        mixer.Sources.Where(source => source is { IsPlaying: true, Loop: true, IsSpatial: true }).Select(source => source.Clip!);

    /// <summary>
    /// The root mean square over both channels: a sample of 0.5 on each side counts as 0.71.
    /// Average throws when there are no samples.
    /// </summary>
    private static float Loudness(IEnumerable<Vector2> samples) => MathF.Sqrt(samples.Average(sample => sample.LengthSquared()));

    private static void LookAt(GameSession game, string building)
    {
        var zoom = Camera.Main!.GameObject.RequireComponent<CameraZoomComponent>();
        zoom.SetZoom(zoom.ZoomMin);
        zoom.Transform.Position = game.Base.GetBuildingByKey(building)!.Transform.Position;
    }

    /// <summary>
    /// Renders whole frames only, so a remainder shorter than one frame stays silent at the end of
    /// the array. Each frame steps the game first, so that the renderer hears the scene as it is
    /// after that step.
    /// </summary>
    private static Vector2[] Record(GameSession game, int seconds, Action? eachFrame = null)
    {
        // A clip without samples would otherwise show only as a quieter mix.
        Assert.All(SoundLibrary.Clips.Values, clip => Assert.NotEmpty(clip.Samples));
        var renderer = new SoundRenderer();
        var frame = (int)MathF.Round(AudioClip.SampleRate * game.FrameSeconds);
        var samples = new Vector2[seconds * AudioClip.SampleRate];
        for (var start = 0; start + frame <= samples.Length; start += frame)
        {
            game.Step();
            eachFrame?.Invoke();
            renderer.Listen(game.Engine.Scene);
            renderer.Render(samples.AsSpan(start, frame));
        }

        return samples;
    }
}
