/*
 * Chooses one move for each call from the state of the battle, and carries it out through the
 * shared fingers. A pause means a card must be chosen, and a shown infinity hand means the laser
 * must be swept. Otherwise a chest, the passives and the skills are tried in that order, and a tap
 * on a pickup or on open ground is what remains. Nothing is remembered between calls, so a task of
 * several steps, such as buying a passive, is picked up again from what the screen shows.
 */
using Loot;
using Taborix.Engine.UI;
using Taborix.Game.Core;
using Taborix.Game.Core.Services;
using Taborix.Game.UI.Battle;
using Tutorial;
using UI.Skills.SkillButtons.SkillConfig;

namespace Taborix.Playtest.Bots;

/// <summary>
/// How the bot plays a battle: cats before the hero, passives as soon as they are affordable, skills on crowds.
/// </summary>
public sealed class Fighter(Tester tester, Fingers fingers)
{
    private const int CrowdSize = 4;
    private const float SkillReach = 10f;
    private const float LaserSeconds = 6f;
    private const float PanelSeconds = 0.7f;

    private static readonly Vector2 OpenGround = new(540f, 1100f);

    private static GameContext Battle => Contexts.sharedInstance.game;

    private static GameManagerEntity Manager => Contexts.sharedInstance.gameManager.RequireGameManager();

    private static IEnumerable<GameEntity> Rats =>
        Battle.GetGroup(GameMatcher.Enemy).Where(rat => rat.hasTransform && rat.hasHealth && rat.health.value > 0f);

    /// <summary>Makes the next move.</summary>
    public void Act(Level level)
    {
        if (Manager.isPauseState)
        {
            ChooseCard(level);
        }
        else if (tester.Resolve<TutorialUI>().InfinityHand.IsShown)
        {
            SweepLaser();
        }
        else if (Manager.isCreativeState ? !fingers.TryTap("Done") : !TryMoreThanAttack(level))
        {
            fingers.Tap(PickupToCollect() ?? OpenGround);
        }
    }

    private static float DistanceToHero(GameEntity rat) =>
        Vector3.Distance(rat.transform.value.Position, Battle.RequirePlayer().transform.value.Position);

    private static Vector2 OnScreen(Vector3 place) => Helper.Camera.WorldToScreen(place).AsVector2();

    /// <summary>
    /// The bounds are exclusive, so a point with X 20 or Y 1670 is off the field.
    /// </summary>
    private static bool IsOnField(Vector2 point) => point is { X: > 20f and < 1060f, Y: > 330f and < 1670f };

    private static Vector2? PickupToCollect() => ExperienceView.ExpObjects.Concat(MoneyView.MoneyObjects)
        .Where(pickup => pickup.IsLinked && !pickup.MyGameEntity.isCollected)
        .Select(pickup => (Vector2?)OnScreen(pickup.Owner.Position))
        .FirstOrDefault(point => IsOnField(point!.Value));

    private static Vector2 NearestRat() =>
        Rats.MinBy(DistanceToHero) is { } rat && OnScreen(rat.transform.value.Position) is var point && IsOnField(point)
            ? point
            : OpenGround;

    private void ChooseCard(Level level)
    {
        var reachable = fingers.Reachable().ToList();
        var card = level.SessionWeaponScreenUI.SessionWeaponUIs
            .Where(card => reachable.Contains(card.Button))
            .MaxBy(card => (card.Newcomer.IsActive, card.BgImage.Title.Text != "Hero"));
        fingers.Tap(card?.Button.ScreenCenter ?? OpenGround);
    }

    private bool TryMoreThanAttack(Level level) => TryOpenChest() || TryShop(level) || TryUseSkill(level);

    private bool TryOpenChest()
    {
        var chest = Battle.GetGroup(GameMatcher.AllOf(GameMatcher.LootBoxData, GameMatcher.Collectable))
            .Where(box => !box.isCollected)
            .Select(box => (Vector2?)OnScreen(box.transform.value.Position))
            .FirstOrDefault(point => IsOnField(point!.Value));
        if (chest is { } point)
        {
            fingers.Tap(point);
        }

        return chest is not null;
    }

    private bool TryShop(Level level)
    {
        var selector = level.SelectorPanel;
        var wanted = selector.PassivesUi.Buttons.FirstOrDefault(passive => passive.CanBeUpgraded);
        if (selector.CanvasShow && wanted is not null && fingers.Reachable().Contains(wanted.Button))
        {
            fingers.Tap(wanted.Button.ScreenCenter);
            return true;
        }

        var tab = selector.SelectorButtons[wanted == selector.PassivesUi.PlayerAutoAttackUpgrade ? 0 : 1].ClickButton;
        // Closed with nothing wanted needs no move. Open with a passive out of reach calls for its
        // tab. The two mixed cases press the same panel button, whether something is wanted behind
        // a closed panel or nothing is wanted in an open one.
        var next = (selector.CanvasShow, wanted) switch
        {
            (false, null) => null,
            (true, not null) => tab,
            _ => selector.OpenSkillsPanelButton,
        };
        if (next is null || !fingers.TryTap(next.Name))
        {
            return false;
        }

        tester.Wait(PanelSeconds);
        // If the tab alone does not bring the button within reach, the list is wheeled towards it,
        // by -2 when it lies above the centre. The purchase is left to a later call, yet this one
        // returns true because a move was made.
        if (next == tab && !fingers.Reachable().Contains(wanted!.Button))
        {
            tester.Move(selector.Content.ScreenCenter);
            tester.Wheel(wanted.Button.ScreenCenter.Y < selector.Content.ScreenCenter.Y ? -2f : 2f);
        }

        return true;
    }

    private bool TryUseSkill(Level level)
    {
        var near = Rats.Where(rat => DistanceToHero(rat) < SkillReach).ToList();
        // Three near rats are too few and four are enough, but a single boss within reach also
        // justifies a skill.
        if (near.Count < CrowdSize && !near.Exists(rat => rat.isBoss))
        {
            return false;
        }

        // Bullet time is tried only when the rays cannot be used, so one call uses at most one
        // skill.
        if (!TryUse(SkillType.RaysFromEyes))
        {
            return TryUse(SkillType.BulletTime);
        }

        SweepLaser();
        return true;

        bool TryUse(SkillType skill) =>
            level.SkillPanel.GetSkillElement(skill) is { ButtonUlt: { Interactable: true } button }
                && fingers.TryTap(button.Name);
    }

    // The aim is corrected once a beat, as an eye would.
    private void SweepLaser()
    {
        tester.Press(NearestRat());
        // At 0.25 seconds a beat, 6 seconds make 24 corrections. A pause ends the sweep early, and
        // the touch is released either way.
        for (var seconds = 0f; seconds < LaserSeconds && !Manager.isPauseState; seconds += Fingers.BeatSeconds)
        {
            tester.Move(NearestRat());
            tester.Wait(Fingers.BeatSeconds);
        }

        tester.Release();
    }
}
