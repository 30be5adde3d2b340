/*
 * Tests the level map on made-up levels, so that unlocking and progress can be set at will. The
 * constructor launches the real menu, closes it, and builds a second map page over _levels on its
 * own canvas. A test changes the fake levels, calls Reopen to make the page choose its island
 * again, and then looks at the text on the screen. The last test leaves the fakes and compares the
 * shipped levels.
 */
using Player;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Game.Core;
using Taborix.Game.UI.Kit;
using Taborix.Game.UI.Menu;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.UI.Menu;

public sealed class MapPageTests : MenuTest
{
    private static readonly string[] Islands =
        ["fish-meadow", "sunny-harbour", "autumn-woods", "frosty-lake", "cheese-caverns", "loc_close"];

    private readonly List<FakeLevel> _levels = [.. Islands.Select(island => new FakeLevel(island))];
    private readonly LoadLevelPage _map;

    public MapPageTests()
    {
        Launch();
        // Without this the menu's own page would share the screen with the test map, and the texts
        // and buttons could not be told apart.
        Menu.CloseMenu();
        _map = LoadLevelPageLayout.Build(_levels, new Column(), new Column());
        Tester.Stage.Root.AddChild(Make.Canvas("Test map", Layer.Menu).With(_map.Owner));
        _map.Init(Menu, Menu.Buttons[2], Container);
        // Only the first island starts unlocked; it is set before Reopen because the page picks
        // its island when it opens.
        _levels[0].IsUnlocked = true;
        Reopen();
    }

    [Fact]
    public void SwipesVisitEveryIslandAndStopAtTheEnds()
    {
        Swipe(-1);
        Assert.False(Tester.Sees("Previous level"));
        // Six swipes for six islands: five move on, and the sixth must leave the last island in
        // place.
        foreach (var island in Islands)
        {
            AssertSees(island);
            Swipe(1);
        }

        AssertSees(Islands[^1], "Previous level");
        Assert.False(Tester.Sees("Next level"));
    }

    [Fact]
    public void ALockedLevelCannotBeStartedAndIsNotReturnedTo()
    {
        Play("tap \"Next level\"\ntap \"PLAY\"\nwait 1");
        AssertSees("COMPLETED the one before");
        Assert.False(Core.IsInGameplay || _map.ClickyButton.IsInteractable);

        // The locked island was merely looked at, so opening the page again returns to the
        // unlocked one.
        Reopen();
        AssertSees(Islands[0]);
    }

    /// <summary>
    /// Three levels are unlocked. At wave 3 of 10 the first is unfinished, so the map stays there;
    /// at 10 of 10 it moves on to the third, the furthest unlocked.
    /// </summary>
    [Theory]
    [InlineData(3, "fish-meadow", "COMPLETED 3/10")]
    [InlineData(10, "autumn-woods", "COMPLETED!")]
    public void TheMapMovesOnOnlyFromACompletedLevel(int bestWave, string island, string progress)
    {
        _levels.Take(3).ToList().ForEach(level => (level.IsUnlocked, level.BestWave) = (true, bestWave));

        Reopen();

        AssertSees(island, progress);
    }

    [Fact]
    public void PlayIsIgnoredUntilTheUnlockHasBeenShown()
    {
        var completions = 0;
        _map.OpenPageAnimated(0, () => completions++);

        // The tap at half a second must do nothing. About 1.8 seconds in, the unlock is still
        // showing; the further 0.3 seconds let it finish, and the next tap starts the battle.
        Play("wait 0.5\ntap \"PLAY\"\nwait 1.3");
        Assert.Equal((0, false), (completions, Core.IsInGameplay));
        Play("wait 0.3\ntap \"PLAY\"\nwait 1");
        Assert.Equal((1, true), (completions, Core.IsInGameplay));
    }

    [Fact]
    public void NoTwoIslandsShowTheSameCamp()
    {
        var camps = ScenesContainer.Shipped.Levels
            .Select(level => new LevelLogo(level.LevelUIAnimationTemplate).FindAllBelow<ModelRenderer>())
            .Select(models => string.Join(" ", models.Select(model => model.Model.Name).Distinct().Order()))
            .ToList();

        Assert.Equal(camps.Count, camps.Distinct().Count());
    }

    private void Reopen()
    {
        _map.Close();
        _map.Open();
        Tester.Wait(0.1f);
    }

    /// <summary>
    /// A level whose progress the tests set by hand. Completion follows from BestWave, so raising
    /// it to 10 is enough, and the island's name doubles as the text the tests look for.
    /// </summary>
    private sealed class FakeLevel(string island) : ILevelUiData
    {
        public int BestWave { get; set; }

        public int WavesBeforeLevelEnd => 10;

        public string CurrentProgressInLocation => $"{BestWave}/{WavesBeforeLevelEnd}";

        public bool IsUnlocked { get; set; }

        public bool IsCompleted => BestWave >= WavesBeforeLevelEnd;

        public bool IsUnlockedForScreenWatch => false;

        public LevelLogoTemplate LevelUIAnimationTemplate =>
            LevelLogoTemplate.Named(island, ContentLibrary.Current.Load<HeroCamp>("fish-barrel"));

        public string LevelName => island;

        public string LevelNameToUnlock => "the one before";

        public bool FakeLocation => false;
    }
}
