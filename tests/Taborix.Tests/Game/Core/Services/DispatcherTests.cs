/*
 * Checks that the dispatcher calls subscribers in order, allows publishing from within a callback,
 * and removes one subscription at a time.
 */
using Achievements.Events;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Core.Services;

public sealed class DispatcherTests
{
    [Fact]
    public void EachSubscriptionIsCalledInOrderAndRemovedSingly()
    {
        var dispatcher = new Dispatcher();
        List<string> calls = [];
        void First(AnyKill kill) => calls.Add($"first {kill.Count}");
        dispatcher.Sub<AnyKill>(First);
        dispatcher.Sub<AnyKill>(_ => dispatcher.Pub(new BossKill()));
        dispatcher.Sub<AnyKill>(First);
        dispatcher.Sub<BossKill>(_ => calls.Add("nested"));

        dispatcher.Pub(new AnyKill(1));
        // First was subscribed twice and the earlier one goes, so "nested" now comes before "first
        // 2" and three of four callbacks remain.
        dispatcher.Unsub<AnyKill>(First);
        dispatcher.Pub(new AnyKill(2));
        dispatcher.Pub(new LaserKill());

        Assert.Equal(["first 1", "nested", "first 1", "nested", "first 2"], calls);
        Assert.Equal(3, dispatcher.CallbacksCount);
    }
}
