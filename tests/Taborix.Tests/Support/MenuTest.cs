using Autofac;
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;
using Taborix.Playtest;

namespace Taborix.Tests.Support;

/// <summary>Starts the real game in its menu, from a veteran's save.</summary>
public abstract class MenuTest(PlaytestSettings? settings = null) : Playthrough(settings)
{
    protected ILifetimeScope Container => Tester.Container;

    protected MainMenuUI Menu => Container.Resolve<MainMenuUI>();

    protected GameCore Core => Container.Resolve<GameCore>();

    protected void Launch(params (string Key, object Value)[] saved)
    {
        Tester.WriteSave([.. Saves.Veteran, .. saved]);
        Play("until \"PLAY\"\nwait 1");
    }

    /// <summary>Flicks across the page: 1 brings the next entry in, -1 the one before.</summary>
    protected void Swipe(int step)
    {
        Tester.Drag(new Vector2(540f + 200f * step, 1300f), new Vector2(540f - 200f * step, 1300f), 0.1f);
        Tester.Wait(0.7f);
    }

    protected void AssertSees(params string[] texts) =>
        Assert.All(texts, text => Assert.True(Tester.Sees(text), $"\"{text}\" is not among\n{Tester.Look()}"));
}
