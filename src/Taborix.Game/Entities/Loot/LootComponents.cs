using MoneyHandler;
using UI.ChestUI.ChestConfig;

namespace Loot.Components;

/// <summary>A request for loot and, afterwards, what the pickup is worth before bonuses.</summary>
[Game]
public sealed class SpawnResourceComponent : IComponent
{
    public ResourceType type;
    public float value;
    public Vector3 startPosition;
    public bool needJump;
    public bool spawnOverLimit;
}

/// <summary>The loot request still needs its pickup.</summary>
[Game]
public sealed class SpawnTriggerComponent : IComponent;

/// <summary>Collects the pickup; the argument tells whether a tap did it.</summary>
[Game]
public sealed class CollectableComponent : IComponent
{
    public Action<bool> Collect;
}

/// <summary>The pickup no longer answers taps.</summary>
[Game]
public sealed class CollectedComponent : IComponent;

/// <summary>The pickup's resource is to be credited now.</summary>
[Game]
public sealed class PlayerClickResourceComponent : IComponent;

/// <summary>What a salute capsule turns into when it opens.</summary>
[Game]
public sealed class InsideSaluteCapsuleRewardComponent : IComponent
{
    public ResourceType type;
    public float value;
}

/// <summary>A single reward carried by a loot entity.</summary>
[Game]
public sealed class LootDataComponent : IComponent
{
    public RewardData RewardData;
}

/// <summary>What the entity does when it is tapped.</summary>
[Game]
public sealed class PlayerTapInteractorComponent : IComponent
{
    public InteractorType Type;
    public Action Interact;
}
