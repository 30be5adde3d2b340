/*
 * Synthesises the game's own sounds and measures them, so that a badly tuned sound file fails a
 * test before anyone has to hear it. One test holds all clips to limits on peak, loudness and
 * their ends; the other looks at how steady the longer tunes stay.
 */
using Taborix.Engine.Audio;
using Taborix.Engine.Audio.Synthesis;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Audio;

public sealed class ShippedSoundTests : StageTest
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        var clips = SoundClip.LoadAll(Stage.Content);

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var frames = clip.Synthesise();
            Assert.InRange(SoundFormat.Peak(frames), 0.05f, 0.9f);
            Assert.InRange(Loudness.Decibels(frames), -29f, -17f);
            if (clip.IsSeamless)
            {
                // The step across the seam is no larger than the steps that lead up to it.
                var ending = frames[^500..].ToArray();
                // Pairing the last 500 frames with themselves shifted by one gives 499 steps
                // between neighbours.
                var largestStep = ending.Zip(ending.Skip(1), Vector2.Distance).Max();
                Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0f, 1.5f * largestStep);
            }
            else
            {
                // A sound that does not loop must begin and end near zero, since a sudden jump
                // from or to silence is heard as a click.
                Assert.InRange(SoundFormat.Peak([frames[0], frames[^1]]), 0f, 0.001f);
            }
        });
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("battle")]
    [InlineData("boss")]
    public void ATuneIsLongAndEvenlyLoud(string name)
    {
        var tune = SoundClip.Named(name);

        Assert.True(tune.IsSeamless);
        Assert.InRange(tune.Seconds, 45f, 120f);
        // The extra frame keeps a remainder from forming a ninth, tiny stretch: 1003 frames make
        // chunks of 126, so eight in all, the last with 121.
        Assert.All(
            tune.Synthesise().ToArray().Chunk(SoundFormat.ToFrames(tune.Seconds / 8) + 1),
            stretch => Assert.InRange(Loudness.Decibels(stretch), -25f, -19f));
    }
}
