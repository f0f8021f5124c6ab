/*
 * Examines the samples of the sound library directly, with no game running: every track for its
 * length, level and difference from the rest, and the steady loops for the seam where the end
 * meets the start.
 */
using Reveille.Content.Sounds;

namespace Reveille.Game.Tests.Sounds;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryTrackIsAudibleUnclippedAsLongAsItSaysAndUnlikeTheOthers()
    {
        var fingerprints = new HashSet<float>();
        Assert.All(Enum.GetValues<TrackName>(), track =>
        {
            var clip = SoundLibrary.Clips[track];
            Assert.Equal(clip.Length, (double)clip.Samples.Length / AudioClip.SampleRate, 0.001);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 0.75f);
            Assert.True(clip.Samples.All(float.IsFinite));
            // Add returns false for a sum it already holds, so two tracks whose first seconds have
            // the same total fail here.
            Assert.True(fingerprints.Add(clip.Samples.Take(AudioClip.SampleRate).Sum(Math.Abs)));
        });
    }

    [Theory]
    [InlineData(TrackName.MainMusic)]
    [InlineData(TrackName.Shower)]
    [InlineData(TrackName.Wash_Hands)]
    [InlineData(TrackName.Fry_Pan)]
    [InlineData(TrackName.Swimming)]
    [InlineData(TrackName.Tank_Moving)]
    public void ASteadyLoopHasNeitherAClickNorAGapAtItsSeam(TrackName track)
    {
        const int Near = 600;
        var samples = SoundLibrary.Clips[track].Samples;
        float[] seam = [.. samples[^Near..], .. samples[..Near]];
        var steps = seam.Zip(seam.Skip(1), (first, second) => Math.Abs(first - second)).ToArray();

        // The seam is the last 600 samples followed by the first 600, so step 599 is the jump from
        // the loop's end to its start. A click would make it far larger than the steps around it.
        Assert.True(steps[Near - 1] <= 4 * steps.Average());
        Assert.True(seam.Average(Math.Abs) > samples.Average(Math.Abs) / 10);
    }
}
