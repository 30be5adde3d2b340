/*
 * Checks which RoutineRunner the static Instance returns as runners are added and destroyed.
 */
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class SingletonTests : StageTest
{
    [Fact]
    public void InstanceIsFoundWhileInactiveKeepsItsPlaceAndIsForgottenWhenDestroyed()
    {
        var hidden = Stage.Root.AddChild("Hidden");
        hidden.SetActive(false);
        var first = hidden.Add(new RoutineRunner());
        Assert.Same(first, RoutineRunner.Instance);

        // The later, active runner must not displace the inactive first one; it takes over only
        // once the first is destroyed.
        var second = Place(new RoutineRunner());
        Assert.Same(first, RoutineRunner.Instance);

        hidden.DestroyNow();
        Assert.Same(second, RoutineRunner.Instance);
        second.Owner.DestroyNow();
        Assert.Null(RoutineRunner.Instance);
    }
}
