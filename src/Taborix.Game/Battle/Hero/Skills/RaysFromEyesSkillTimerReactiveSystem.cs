/*
 * Drives the eye laser for as long as its timer runs. Each execution writes the timer back, and
 * that change is what triggers the next one; leaving it unwritten ends the use. In between, the
 * current touch aims the view and the hero, and RefreshStrip updates the LaserDamage component
 * that LaserDamageReactiveSystem turns into hits. When time is up, the skill is marked for
 * recharge.
 */
using Player.Configs;
using Taborix.Engine.Input;
using UI.Skills.SkillButtons.SkillConfig;

namespace Player;

/// <summary>Runs the eye laser: it follows the finger while one is down, and drains whether one is or not.</summary>
public sealed class RaysFromEyesSkillTimerReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.RaysFromEyesTimer)
{
    private const float AimHeight = 1.75f;
    private const float TurnSpeed = 12f;
    private const float ShareOfHeroDamage = 0.8f;

    private readonly GameManagerEntity _gameManager = contexts.gameManager.RequireGameManager();

    protected override void Execute(GameEntity skill)
    {
        var data = skill.playerSkillInvoker.Value;
        if (_gameManager.isCreativeState)
        {
            Rest(data);
            // Writes the same time back: the laser pauses without draining, yet the system is
            // triggered again. Without this line the skill would stay stuck after the creative
            // state ends.
            skill.ReplaceRaysFromEyesTimer(skill.raysFromEyesTimer.time);
            return;
        }

        var seconds = skill.raysFromEyesTimer.time - GameTime.Delta;
        // With 3 seconds left of 5 and a frame of 0.02, the button is given 2.98 / 5 = 0.596.
        skill.playerSkillInvoker.UiView.SetSkillPlayProgress(seconds / skill.skillFullDuration.Value);
        // Runs before the time check, so the finger is still followed in the last frame.
        FollowFinger(skill, data);
        if (seconds > 0f)
        {
            skill.ReplaceRaysFromEyesTimer(seconds);
            return;
        }

        // From here the timer is not replaced, so the countdown stops. FullStop also ends the
        // sparkles, which a mere lift of the finger leaves on.
        MusicManager.StopLoopSound();
        Game.RequirePlayer().isCastingSkill = false;
        data.View.FullStop();
        skill.isRecharge = true;
    }

    private static void Rest(SkillData data)
    {
        data.View.PartialStop();
        MusicManager.StopLoopSound();
    }

    private static void StartSounds(SkillData data)
    {
        if (data.StartBup is { } start)
        {
            MusicManager.PlayGameplaySound(start);
        }

        if (data.LoopSkillWork is { } hum)
        {
            MusicManager.PlayLoopSound(hum);
        }
    }

    /// <summary>Every change of the strip is one tick of damage, as strong as the first of this use.</summary>
    private static void RefreshStrip(GameEntity skill, SkillData data, GameEntity hero, Vector3 target)
    {
        var origin = hero.transform.value.Position;
        // The first strip of a use comes without a wait and fixes the damage: a hero with damage
        // 10 and a bonus of 1.5 gives 10 * 0.8 * 1.5 = 12. Later changes in his stats do not reach
        // this use.
        if (!skill.hasLaserDamage)
        {
            var damage = hero.damage.value * ShareOfHeroDamage * hero.skillsDamageBonus.value;
            var radius = data.GetStatValue(StatType.Radius);
            skill.AddLaserDamage(target, origin, radius, damage, GameTime.Now, data.GetStatValue(StatType.Cooldown));
        }
        else if (skill.laserDamage is var last && GameTime.Now - last.time >= last.cooldown)
        {
            skill.ReplaceLaserDamage(target, origin, last.radius, last.damage, GameTime.Now, last.cooldown);
        }
    }

    private void FollowFinger(GameEntity skill, SkillData data)
    {
        var touch = Contexts.input.RequireTouchData();
        // The first touch only starts the sounds; beams and damage begin with the next moved or
        // stationary phase. Phases not listed change nothing.
        switch (touch.touchPhase.value)
        {
            case TouchPhase.Began:
                StartSounds(data);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                var hero = Game.RequirePlayer();
                var target = touch.touchMoveGroundPosition.value;
                // Only the beams are raised above the ground; the turn and the damage strip use
                // the ground point itself.
                data.View.Play(target + (Vector3.UnitY * AimHeight));
                hero.model.value.HorizontalSoftLookAt(target, TurnSpeed);
                RefreshStrip(skill, data, hero, target);
                break;
            case TouchPhase.Ended:
                Rest(data);
                break;
        }
    }
}
