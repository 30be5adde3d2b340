/*
 * Covers the two time services: TimeSpeedHub, which merges requests into GameTime.Scale, and
 * GlobalTimeService, which runs countdowns and finds the daily reset. Both are driven through the
 * stage's simulated frames and clock.
 */
using Taborix.Engine.Timing;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class TimeServiceTests : StageTest
{
    [Fact]
    public void TimeScaleIsTheSmallestRequestAndRequestsAreNotCounted()
    {
        Place(new TimeSpeedHub());

        TimeSpeedHub.AddTimeEffect(TimeAffector.PassivesPanel, 0.2f);
        TimeSpeedHub.AddTimeEffect(TimeAffector.Menu, 0f);
        // The higher second request from the same affector does not lift its 0.2, and a single
        // removal later drops both.
        TimeSpeedHub.AddTimeEffect(TimeAffector.PassivesPanel, 0.5f);
        Assert.Equal(0f, GameTime.Scale);
        TimeSpeedHub.RemoveTimeEffect(TimeAffector.Menu);
        Assert.Equal(0.2f, GameTime.Scale);
        TimeSpeedHub.RemoveTimeEffect(TimeAffector.PassivesPanel);
        Assert.Equal(1f, GameTime.Scale);
    }

    [Fact]
    public void CountdownsTickEachRealSecondWhateverTheOthersDo()
    {
        var service = Place(new GlobalTimeService(GlobalTimeData.Shipped));
        var target = WallClock.UtcNow.AddSeconds(2.5);
        List<(double, bool)> ticks = [];
        // This subscriber removes itself, adds another and throws, all during its first tick,
        // while the service is going through its subscribers.
        service.Subscribe<Dice>(
            (_, _) =>
            {
                service.Unsubscribe<Dice>();
                service.Subscribe("new", (_, _) => { }, target);
                throw new InvalidOperationException();
            },
            target);
        service.Subscribe("steady", (left, reached) => ticks.Add((Math.Round(left.TotalSeconds, 1), reached)), target);
        GameTime.Scale = 0f;

        RunSeconds(4.2f);

        // Ticks fall at 1, 2, 3 and 4 seconds against a target of 2.5, so they go on after it is
        // reached. The single error shows that the removed subscriber was not called again.
        Assert.Equal([(1.5, false), (0.5, false), (-0.5, true), (-1.5, true)], ticks);
        Assert.Single(Errors);
        Errors.Clear();
    }

    /// <summary>
    /// The reset second itself still counts as the closest reset; one second later it moves to the
    /// next day, here across the year's end.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 04:29:59", "2026-12-31 04:30:00")]
    [InlineData("2026-12-31 04:30:00", "2026-12-31 04:30:00")]
    [InlineData("2026-12-31 04:30:01", "2027-01-01 04:30:00")]
    public void NextResetIsInUtcWhateverTheTimeZone(string now, string reset)
    {
        // Eleven hours behind UTC, the local clock shows 17:30 of the day before at the reset, so
        // any use of local time would give another answer.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-11), null, null));
        Clock.SetUtcNow(DateTimeOffset.Parse(now + "Z"));

        var service = Place(new GlobalTimeService(new GlobalTimeData(4, 30, 0)));

        Assert.Equal(DateTime.Parse(reset), service.GetClosestGlobalReloadTime);
    }
}
