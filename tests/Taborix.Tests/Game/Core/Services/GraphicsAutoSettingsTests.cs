/*
 * Checks that placing GraphicsAutoSettings on the stage turns shadows on from exactly 2500
 * megabytes of memory and leaves them off just below.
 */
using Taborix.Engine.Services;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class GraphicsAutoSettingsTests : StageTest
{
    [Theory]
    [InlineData(2499, false)]
    [InlineData(2500, true)]
    public void ShadowsNeedEnoughMemory(int megabytes, bool showsShadows)
    {
        Place(new GraphicsAutoSettings(new DeviceFacts("test", megabytes)));

        Assert.Equal(showsShadows, Stage.ShowsShadows);
    }
}
