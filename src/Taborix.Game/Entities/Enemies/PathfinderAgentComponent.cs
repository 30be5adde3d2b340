namespace NavMeshEntities.Components;

/// <summary>What walks an enemy or a melee cat across the field.</summary>
[Game]
public sealed class PathfinderAgentComponent : IComponent
{
    public IPathfinderAgent value;
}
