using SessionWeapon.Configs;

namespace SessionWeapon.Components;

/// <summary>Marks an allied cat.</summary>
[Game]
public sealed class SessionWeaponComponent : IComponent;

/// <summary>Which cat this is, or that it is the hero.</summary>
[Game]
public sealed class WeaponClassComponent : IComponent
{
    public SessionWeaponClass value;
}

/// <summary>Which attack clip the cat plays.</summary>
[Game]
public sealed class WeaponTypeComponent : IComponent
{
    public WeaponAnimationType value;
}

/// <summary>The cat was chosen in the menu, and the level-up draw favours it.</summary>
[Game]
public sealed class SelectedByPlayerComponent : IComponent;

/// <summary>The cat has joined the battle.</summary>
[Game, Announced(Reach.Self)]
public sealed class SessionWeaponSetToPlayerComponent : IComponent;

/// <summary>Marks a place where a cat can stand.</summary>
[Game]
public sealed class SessionWeaponPointComponent : IComponent;

/// <summary>The place that a cat holds, from which it searches and to which it returns.</summary>
[Game]
public sealed class SessionWeaponWaitPointComponent : IComponent
{
    public SceneObject transform;
    public int pointHash;
}

/// <summary>A cat changes its place.</summary>
[Game, OneFrame(Expiry.DestroyEntity, order: 1)]
public sealed class SessionWeaponChangePlaceComponent : IComponent;

/// <summary>A melee cat is back at its place and has started to idle.</summary>
[Game]
public sealed class StartIdleAnimationComponent : IComponent;

/// <summary>The view's level-up effect.</summary>
[Game]
public sealed class PlayLevelUPParticleComponent : IComponent
{
    public SceneObject value;
    public Action LevelUpReaction;
}
