/*
 * Checks when tweens and sequences set their value, call back and end. Most tests drive one field
 * through To, whose linear easing makes the value expected at any moment easy to work out, and
 * count callbacks in another.
 */
using Taborix.Engine.Timing;
using Taborix.Engine.Tweening;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Tweening;

public sealed class TweenTests : StageTest
{
    private float _value;
    private int _calls;

    [Fact]
    public void ATweenOfNoLengthSetsItsValueAtOnceUnlessItHasToWait()
    {
        To(1, 0).Then(() => _calls++);
        To(2, 0).After(0.5f);
        new Sequence().Pause(1).Append(To(3, 0));
        // The value is set within the call, but the callback waits for the next frame. The delayed
        // tween and the sequence haven't touched the value yet.
        Assert.Equal((1f, 0), (_value, _calls));

        RunFrames();
        Assert.Equal((1f, 1), (_value, _calls));
        RunSeconds(0.6f);
        Assert.Equal(2f, _value);
        RunSeconds(0.6f);
        Assert.Equal(3f, _value);
    }

    [Fact]
    public void KillingByTargetNeverCompletesAndGameTimeCanStand()
    {
        GameTime.Scale = 0;
        Tweens.CallAfter(0.1f, () => _calls++);
        To(1, 1).OnRealTime().KeyedTo(this).Then(() => _calls++);

        RunSeconds(0.5f);
        Tween.KillAll(this);
        RunSeconds(1);

        // Half of the one-second tween had run in real time when it was killed, and the value
        // stays there. The delayed call waits on game time, which stands.
        Assert.Equal(0.5f, _value, 0.001f);
        Assert.Equal(0, _calls);
    }

    [Theory]
    [InlineData(false, 1.5f, 2f, 1)]
    [InlineData(false, 2.25f, 0.25f, 1)]
    [InlineData(false, 3.5f, 2f, 2)]
    [InlineData(false, 9f, 3f, 2)]
    [InlineData(true, 2.25f, 2.5f, 1)]
    [InlineData(true, 9f, 0f, 1)]
    public void ASequenceReadsStartValuesLateAndLoops(bool yoyo, float seconds, float value, int calls)
    {
        // One pass takes two seconds: 0 to 1, the call, then 1 to 3. At 2.25 s a repeat is back at
        // 0.25, while a yoyo is on its way down at 3 - 0.25 * 2 = 2.5 and doesn't make the call
        // again.
        var sequence = new Sequence().Append(To(1, 1)).Call(() => _calls++).Append(new Sequence().Append(To(3, 1)));
        _ = yoyo ? sequence.Yoyo(2) : sequence.Repeat(2);

        RunSeconds(seconds);

        Assert.Equal(value, _value, 0.001f);
        Assert.Equal(calls, _calls);
    }

    [Fact]
    public void EveryCurveIsUnbrokenFrom0To1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var points = Enumerable.Range(0, 2001).Select(i => ease.At(i / 2000f)).ToArray();
            Assert.True(points.Zip(points.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.04f), $"{ease}");
        }
    }

    [Fact]
    public void PathsJumpsAndShakesEndExactly()
    {
        var target = new Vector3(4, 0, 2);
        var mover = Stage.Root.AddChild("Mover");
        new Sequence()
            .Append(mover.MoveThrough([Vector3.Zero, Vector3.One, target], 0.3f))
            .Append(mover.JumpTo(-target, 2, 2, 0.3f))
            .Append(mover.ShakePosition(0.3f, Vector3.One));

        RunSeconds(1);

        // The three moves take 0.9 s. The shake must return to exactly where the jump ended.
        Assert.Equal(-target, mover.Position);
    }

    private Tween To(float end, float seconds) =>
        Tweens.To(() => _value, value => _value = value, end, seconds).Eased(Ease.Linear);
}
