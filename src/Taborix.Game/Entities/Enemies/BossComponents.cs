using UI.ChestUI.ChestConfig;

namespace Boss.Components;

/// <summary>Marks the boss.</summary>
[Game]
public sealed class BossComponent : IComponent;

/// <summary>Which of the hero's attack points the boss walks to.</summary>
[Game]
public sealed class BossAttackPointIndexComponent : IComponent
{
    public int value;
}

/// <summary>The boss has arrived.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 15)]
public sealed class BossSpawnEventComponent : IComponent;

/// <summary>The boss has started dying.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 17)]
public sealed class BossDeadEventComponent : IComponent;

/// <summary>The boss is sinking, and its rewards are due.</summary>
[Game]
public sealed class BossEndDeathAnimationComponent : IComponent;

/// <summary>The chest that a boss or a loot box yields, and the chance that the boss drops it.</summary>
[Game]
public sealed class LootBoxDataComponent : IComponent
{
    public float chanceSpawn;
    public ChestData ChestData;
}

/// <summary>The boss's step shakes the camera.</summary>
[Game, Announced(Reach.Self), OneFrame(Expiry.RemoveFlag, order: 16)]
public sealed class ShakeCameraComponent : IComponent;

/// <summary>The seconds between two shakes while the boss walks.</summary>
[Game]
public sealed class ShakeCameraTimeComponent : IComponent
{
    public float value;
}

/// <summary>The seconds until the next shake.</summary>
[Game]
public sealed class ShakeCameraTimerComponent : IComponent
{
    public float value;
}
