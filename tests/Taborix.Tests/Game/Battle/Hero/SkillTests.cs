/*
 * Drives the hero's laser and bullet time through their on-screen buttons in a running battle and
 * checks damage, drain, recharge and pace. The constructor shows the buttons first, since a skill
 * is started by tapping its button. FireAt then taps the laser button and holds a finger on a
 * ground point, Watch lets time pass while hits are gathered, and Burns picks the laser's share
 * out of them.
 */
using Achievements.Events;
using Player.Configs;
using Taborix.Engine.Navigation;
using Taborix.Engine.Scenes;
using Taborix.Game.Battle.Damage;
using Taborix.Game.UI.Battle;
using Taborix.Playtest;
using Taborix.Tests.Support;
using UI.Skills.SkillButtons.SkillConfig;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class SkillTests : SkirmishTest
{
    private const string LaserButton = "Eye laser";
    private const string BulletTimeButton = "Bullet time";

    public SkillTests() => ShowButtons();

    private SkillPanel Panel => Core.Level!.SkillPanel;

    private SkillElement Laser => Panel.GetSkillElement(SkillType.RaysFromEyes)!;

    private List<(int Target, float Damage, DamageType Type, float Stun)> Burns =>
        Hits.FindAll(hit => hit.Type == DamageType.Laser);

    /// <summary>
    /// The finger rests at z = 10. The rows bracket the strip: x = 2.4 burns and 2.6 does not, z =
    /// 0.1 burns and -0.1 does not, z = 12.4 burns and 12.6 does not.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 12.4f, 1)]
    [InlineData(-2.4f, 0.1f, 1)]
    [InlineData(0f, 6.25f, 1)]
    [InlineData(2.6f, 5f, 0)]
    [InlineData(0f, 12.6f, 0)]
    [InlineData(0f, -0.1f, 0)]
    public void ATickBurnsTheStripFromTheHeroToJustBeyondTheFinger(float x, float z, int burns)
    {
        AddDummy(x, z);

        FireAt(0f, 10f);
        Watch(0.15f);

        Assert.Equal(burns, Burns.Count);
    }

    [Fact]
    public void ALaserAimedAtTheHeroHimselfHitsNobody()
    {
        // This dummy stands inside the strip that an ordinary shot burns, so an empty result is
        // owed to the disabled touch collider.
        AddDummy(1f, 1f);
        AddDummy(9f, -9f);
        Core.Level!.TouchCollider.Enabled = false;

        FireAt(0f, 10f);
        Watch(1f);

        Assert.Empty(Burns);
    }

    [Fact]
    public void TheLaserTicksWhileTheFingerIsDownWithTheDamageOfItsFirstTick()
    {
        AddDummy(0f, 8f);
        Hero.ReplaceDamage(10f, 0f);
        Hero.ReplaceSkillsDamageBonus(1.5f);

        FireAt(0f, 10f);
        Watch(0.5f);
        // The raised damage must not reach a burn under way: the eight hits stay at 12, and the
        // second after the release adds none.
        Hero.ReplaceDamage(99f, 0f);
        Watch(1.4f);
        Tester.Release();
        Watch(1f);

        Assert.Equal(Enumerable.Repeat(12f, 8), Burns.Select(burn => burn.Damage));
    }

    [Fact]
    public void TheLaserDrainsUntouchedWaitsOutPlacementAndRechargesOnItsButton()
    {
        var uses = Record<UseSkillLaser>();
        var data = Laser.SkillData!;
        Hero.ReplaceSkillsCooldownReduction(0.5f);

        Tester.Tap(LaserButton);
        Tester.Wait(data.UsageDuration / 2f);
        Core.Level!.HudMediator.EnterCreativeState();
        // A whole usage time passes in placement, yet the charge must still stand at one half
        // afterwards.
        Tester.Wait(data.UsageDuration);
        Tester.LeavePlacement();
        Assert.Equal(0.5f, Laser.Usage.FillAmount, 0.02f);
        Assert.True(Hero.isCastingSkill);

        // The reduction of 0.5 halves the recharge, so a quarter of RechargeDuration refills half
        // the button. The tap that follows comes too early and must not count as a use.
        Tester.Wait((data.UsageDuration / 2f) + (data.RechargeDuration / 4f));
        Assert.Equal(0.5f, Laser.Usage.FillAmount, 0.02f);
        Tester.Tap(LaserButton);
        Assert.Equal((1, false), (uses.Count, Hero.isCastingSkill));

        Tester.Wait((data.RechargeDuration / 4f) + 0.5f);
        Tester.Tap(LaserButton);
        Assert.Equal(2, uses.Count);
    }

    [Fact]
    public void BulletTimeIsLockedUntilItsPerkIsWon()
    {
        Assert.Null(Panel.GetSkillElement(SkillType.BulletTime));
        Assert.False(Tester.Sees(BulletTimeButton));
    }

    [Fact]
    public void BulletTimeSlowsTheRatsAndHastensTheHeroAndLeavesBothAsItFoundThem()
    {
        var config = Resolve<PlayerConfig>();
        config.UnlockPerk(config.PerksMap[StatType.BulletTimeSkill]);
        // The perk is unlocked before the restart, and the buttons are shown again because the
        // constructor did so for the earlier battle.
        StartAgain();
        ShowButtons();
        Hero.ReplaceSkillsDurationBonus(2f);
        Hero.ReplaceInstantSkillRechargeChance(1f);
        var button = Panel.GetSkillElement(SkillType.BulletTime)!;
        var rat = SpawnEnemy(health: 1e6f);
        var usual = Paces();

        Tester.Tap(BulletTimeButton);
        // The bonus adds 2 s to the usage time: 1.9 s past it the effect still holds, 2.4 s past
        // it the effect is gone.
        Tester.Wait(button.SkillData!.UsageDuration + 1.9f);
        Assert.Equal(usual / 2f, Paces());

        Tester.Wait(0.5f);
        Assert.Equal(usual, Paces());
        Assert.True(button.ButtonUlt.Interactable);

        // Joins the rat's speed and the hero's cooldown, so halving the vector means slower rats
        // and a faster hero.
        Vector2 Paces() => new(rat.transform.value.Find<NavigationAgent>()!.Speed, Hero.attackCooldownTime.value);
    }

    private void ShowButtons()
    {
        Panel.ShowSkillPanel();
        Tester.Wait(1.5f);
    }

    private void FireAt(float x, float z)
    {
        Tester.Tap(LaserButton);
        Tester.Press(OnScreen(new Vector3(x, 0f, z)));
    }
}
