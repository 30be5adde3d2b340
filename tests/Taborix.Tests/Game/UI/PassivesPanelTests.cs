/*
 * Plays the upgrade panel for the hero and his gang in a running battle, through taps and drags on
 * the screen. Tests set Skulls as the purse, open a panel by its tab name, then Buy by the caption
 * of a passive. Results are read both from game state, such as Hero and the passive's level, and
 * from the text that Tester sees. Panels are opened after the purse and the cats are set up, and
 * promotion or price changes made later must show in the open panel.
 */
using Achievements.Events;
using Player.Configs;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Game.UI.Battle;
using Taborix.Playtest;
using Taborix.Tests.Game.Battle.Allies;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.UI;

public sealed class PassivesPanelTests : PassiveShopTest
{
    private const string AutoAttack = "Auto Attack";

    private PassivesUi Passives => Selector.PassivesUi;

    private PassiveButton HeroButton => Passives.PlayerAutoAttackUpgrade;

    [Fact]
    public void TheAutomaticAttackIsSwitchedOnThenSpedUpThenSoldOutAndForgottenByTheNextBattle()
    {
        // The screen position of the world's origin is kept to prove that the next battle starts
        // with the same view.
        var middle = OnScreen(Vector3.Zero);
        var soldOut = 0;
        Resolve<Dispatcher>().Sub<MaxLevelUpAutoAttack>(_ => soldOut++);
        var cooldown = Hero.attackCooldownTime.value;
        Skulls = 1000;
        Core.Level!.HudMediator.DamageProgressView.Show();
        OpenPanel("Hero");

        Buy(AutoAttack);
        // The first level only switches the attack on; the cooldown keeps its old value.
        Assert.Equal((true, cooldown), (Hero.isAutoAttack, Hero.attackCooldownTime.value));
        Assert.All(["LvL.1", "Speed 1", "+0.14"], text => Assert.True(Tester.Sees(text), text));

        Buy(AutoAttack);
        // The cut is a fraction of the starting cooldown: a cut of 0.1 would leave 0.9 of it.
        var cut = HeroButton.Passive.GetStat(StatType.CooldownReduction);
        Assert.Equal(cooldown * (1f - cut), Hero.attackCooldownTime.value, 4);
        Assert.All(["Speed 1.14", "1.14"], text => Assert.True(Tester.Sees(text), text));

        // Two levels are bought already, so these six purchases reach level 8, where the sold-out
        // event must have come exactly once.
        for (var level = 3; level <= 8; level++)
        {
            Buy(AutoAttack);
        }

        Assert.Equal((1, true, false), (soldOut, Tester.Sees("MAX"), Passives.MainNotification.IsActivateNotification));

        Core.LoadMenu();
        Tester.Wait(1f);
        StartAgain();
        Assert.Equal(middle, OnScreen(Vector3.Zero));
        Assert.Equal((0, false, 1f), (HeroButton.Passive.Level, Hero.isAutoAttack, GameTime.Scale));
    }

    [Fact]
    public void ARefusedPaymentLeavesTheButtonsAlive()
    {
        Skulls = 10;
        OpenPanel("Hero");
        // The handler empties the purse during the click itself, so the purchase fails although 10
        // skulls were there when the button was tapped.
        HeroButton.OnClickNoPayload += LoseSkulls;
        Buy(AutoAttack);
        Assert.False(Hero.isAutoAttack);

        HeroButton.OnClickNoPayload -= LoseSkulls;
        Skulls = 10;
        // The same button must still work after the refusal, with the handler removed and the
        // purse refilled.
        Buy(AutoAttack);
        Assert.True(Hero.isAutoAttack);

        void LoseSkulls() => Skulls = 0;
    }

    [Fact]
    public void ACatsPassiveNeedsHisLevelAndItsPriceUnlessItIsMadeFree()
    {
        Deploy(Hans);
        Skulls = 500;
        OpenPanel("Gang");
        // Hans has not reached the needed level, so 500 skulls stay unspent and no notification
        // lights up.
        Buy("Double Shot");
        Assert.Equal((500, false), (Skulls, Passives.GangNotification.IsActivateNotification));
        Assert.Null(Passives.GetTutorialPassiveButton());

        Tester.Promote(Hans, 5);
        Assert.True(Passives.GangNotification.IsActivateNotification);

        // The level is now high enough, but one skull does not cover the price, so the passive
        // stays at level 0.
        Skulls = 1;
        Buy("Double Shot");
        var button = Passives.GetTutorialPassiveButton()!;
        Assert.Equal(0, button.Passive.Level);

        // Once free, the purchase raises the level to 1 and leaves both skulls in the purse.
        button.SetCostFree();
        Skulls = 2;
        Assert.True(Tester.Sees("Free"));
        Buy("Double Shot");
        Assert.Equal((2, 1), (Skulls, button.Passive.Level));
    }

    [Fact]
    public void TheGangsListShowsWhatToSaveForThenWhatToBuyThenWhatIsLocked()
    {
        Deploy(Hans);
        Deploy(King);
        Tester.Promote(Hans, 8);
        Skulls = 70;

        OpenPanel("Gang");

        // A row without a PassiveButton gives null, which is how the last entry of the expected
        // list arises.
        var names = Passives.ParentGangPassives.Children.Select(row => row.Find<PassiveButton>()?.Passive.Name);
        Assert.Equal(["Ricochet", "Double Shot", "Frenzy Strike", "Royal Taunt", null], names);
    }

    [Fact]
    public void TheOpenPanelSlowsTheBattleAndHidesTheSkillsUntilATapOutsideClosesIt()
    {
        Core.Level!.SkillPanel.ShowSkillPanel();
        OpenPanel("Hero");
        Assert.Equal((0.2f, false), (GameTime.Scale, Tester.Sees("Eye laser")));

        Tester.Tap(new Vector2(540f, 1400f));
        // Leaves time for the panel to close and for the time scale to go from 0.2 back to 1.
        Tester.Wait(0.6f);

        Assert.Equal((1f, true, false), (GameTime.Scale, Tester.Sees("Eye laser"), Tester.Sees("Hero upgrades")));
    }

    /// <summary>
    /// A negative dragY moves down: -300 takes the finger from y 400 to 100 and closes the panel
    /// unless swiping is disabled, while +150 moves up and leaves it open.
    /// </summary>
    [Theory]
    [InlineData(-300f, false, false)]
    [InlineData(-300f, true, true)]
    [InlineData(150f, false, true)]
    public void OnlyADownwardFlickClosesThePanelAndOnlyWhenAllowed(float dragY, bool isSwipeDisabled, bool staysOpen)
    {
        OpenPanel("Hero");
        Selector.DisableSwipe = isSwipeDisabled;
        var start = new Vector2(400f, 400f);

        Tester.Drag(start, start + new Vector2(0f, dragY), 0.15f);
        RunFrames(2);

        Assert.Equal(staysOpen, Selector.CanvasShow);
    }
}
