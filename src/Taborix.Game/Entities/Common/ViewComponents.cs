using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Common.Components;

/// <summary>The number by which entities refer to one another: the hash code of the linked scene object.</summary>
[Game, Maintenance]
public sealed class HashCodeComponent : IComponent
{
    [PrimaryKey]
    public int value;
}

/// <summary>The scene object of the linked view.</summary>
[Game, Maintenance]
public sealed class TransformComponent : IComponent
{
    public SceneObject value;
}

/// <summary>The view linked to the entity.</summary>
[Game, Maintenance]
public sealed class ViewObjectComponent : IComponent
{
    public IViewObject value;
}

/// <summary>The part of the view that turns to face targets.</summary>
[Game]
public sealed class ModelComponent : IComponent
{
    public SceneObject value;
}

/// <summary>The enemy's model, whose bounds are its hit box.</summary>
[Game]
public sealed class SkinnedRendererComponent : IComponent
{
    public ModelRenderer value;
}

/// <summary>The box in front of a cat within which its area blow hits.</summary>
[Game]
public sealed class AoeBoxColliderComponent : IComponent
{
    public BoxCollider value;
}

/// <summary>The box around a spear.</summary>
[Game]
public sealed class BoxColliderComponent : IComponent
{
    public BoxCollider value;
}

/// <summary>Where the enemy's damage numbers appear.</summary>
[Game]
public sealed class DamageTextPositionComponent : IComponent
{
    public SceneObject value;
}

/// <summary>The view is to play its attack.</summary>
[Game, Announced(Reach.Self)]
public sealed class StartAttackAnimationComponent : IComponent;

/// <summary>The view is to play its death.</summary>
[Game, Announced(Reach.Self)]
public sealed class StartDeathAnimationComponent : IComponent;
