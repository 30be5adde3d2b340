/*
 * Checks the general helpers: weighted draws, sound choice, short number texts and the jump tween.
 * The random ones are judged over many draws, and the jump runs on the stage's clock.
 */
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class HelperTests : StageTest
{
    private const int Draws = 4000;

    [Fact]
    public void WeightedDrawsFollowTheWeights()
    {
        Prize[] prizes = [new(1f), new(0f), new(3f)];
        Prize[] weightless = [new(0f), new(0f)];

        var drawn = Enumerable.Range(0, Draws).Select(_ => Helper.GetRandomWithWeights(prizes)).ToList();

        Assert.DoesNotContain(prizes[1], drawn);
        // A weight of 1 in a total of 4 gives a share of 0.25. Over 4000 draws the standard
        // deviation is about 0.007, so chance alone will hardly leave this band.
        Assert.InRange(drawn.Count(prize => prize == prizes[0]) / (float)Draws, 0.22f, 0.28f);
        // When no weight decides, the last element is returned.
        Assert.Same(weightless[1], Helper.GetRandomWithWeights(weightless));
        // A list is drawn without repeats, so three draws from three prizes must include even the
        // weightless one; asking for a fourth throws.
        Assert.Equal([0f, 1f, 3f], Helper.GetRandomListWithWeights(prizes, 3).Select(prize => prize.Weight).Order());
        Assert.Throws<ArgumentException>(() => Helper.GetRandomListWithWeights(prizes, 4));
    }

    [Fact]
    public void NoSoundPlaysThreeTimesInARow()
    {
        var (index, repeats) = (-1, 0);
        var played = "";
        while (played.Length < Draws)
        {
            (index, repeats) = Helper.SelectRandomIndex(3, index, repeats);
            played += index;
        }

        Assert.Matches(@"^[012]+$", played);
        // Two in a row must occur, which shows that only the third repeat is prevented and not
        // every repeat.
        Assert.Matches(@"(.)\1", played);
        Assert.DoesNotMatch(@"(.)\1\1", played);
        // With a single sound there is no other choice, so the limit on repeats must give way.
        Assert.Equal(0, Helper.SelectRandomIndex(1, 0, 5).Index);
    }

    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_999_999, "1M")]
    [InlineData(int.MaxValue, "2B")]
    [InlineData(-5, "-5")]
    public void ShortNumbersAreCutNotRounded(int number, string text) => Assert.Equal(text, number.ToShortString());

    [Fact]
    public void JumpArcsToItsTargetAndThenCallsBack()
    {
        var coin = Stage.Root.AddChild("Coin");
        var target = new Vector3(10f, 0f, 0f);
        Vector3? landedAt = null;

        Helper.JumpToVector3(coin, target, Vector3.Zero, height: 6f, duration: 1f, () => landedAt = coin.Position);
        RunSeconds(0.3f);
        Assert.InRange(coin.Position.Y, 2f, 4f);
        RunSeconds(0.8f);

        // The position was captured inside the callback, so this also shows that the coin had
        // arrived before the callback ran.
        Assert.Equal(target, landedAt);
    }

    private sealed record Prize(float Weight) : IHasWeight;
}
