using Taborix.Game.UI.Battle;
using UI.Skills.SkillButtons.SkillConfig;

namespace Player.Components;

/// <summary>The hero's skills.</summary>
[Game]
public sealed class SkillsListComponent : IComponent
{
    public List<SkillData> Value;
}

/// <summary>One use of a skill, from the tap on its button to the end of its recharge.</summary>
[Game]
public sealed class PlayerSkillInvokerComponent : IComponent
{
    public SkillData Value;
    public SkillElement UiView;
}

/// <summary>The seconds that this use of a skill lasts in all.</summary>
[Game]
public sealed class SkillFullDurationComponent : IComponent
{
    public float Value;
}

/// <summary>The hero is busy with the eye laser.</summary>
[Game]
public sealed class CastingSkillComponent : IComponent;

/// <summary>The seconds of eye laser left.</summary>
[Game]
public sealed class RaysFromEyesTimerComponent : IComponent
{
    public float time;
}

/// <summary>One tick of laser damage along a line, with its game time and the least seconds between ticks.</summary>
[Game]
public sealed class LaserDamageComponent : IComponent
{
    public Vector3 targetPoint;
    public Vector3 initialPoint;
    public float radius;
    public float damage;
    public float time;
    public float cooldown;
}

/// <summary>Bullet time is running.</summary>
[Game, Announced(Reach.Any), Announced(Reach.Any, Change.Removed)]
public sealed class BulletTimeComponent : IComponent;

/// <summary>The seconds of bullet time left.</summary>
[Game]
public sealed class BulletTimerComponent : IComponent
{
    public float time;
}

/// <summary>The enemy arrived during bullet time and starts at half speed.</summary>
[Game]
public sealed class SpawnedAtBulletTimeComponent : IComponent;

/// <summary>The skill has ended and starts to recharge.</summary>
[Game]
public sealed class RechargeComponent : IComponent;

/// <summary>The seconds of recharge left, and in all.</summary>
[Game]
public sealed class SkillRechargeTimerComponent : IComponent
{
    public float Timer;
    public float FullTime;
}
