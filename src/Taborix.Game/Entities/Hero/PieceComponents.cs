namespace Player.Components;

/// <summary>Marks one of the crates around the hero that make up his health.</summary>
[Game]
public sealed class PlayerPieceComponent : IComponent;

/// <summary>The world position by which enemies choose and face a piece.</summary>
[Game]
public sealed class CenterOfPieceComponent : IComponent
{
    public Vector3 value;
}

/// <summary>The piece is not shown yet, and enemies leave it alone.</summary>
[Game]
public sealed class HideComponent : IComponent;

/// <summary>Any hit breaks the piece.</summary>
[Game]
public sealed class OneHitKillableComponent : IComponent;

/// <summary>On the hero: the health of each piece, which he loses when one breaks.</summary>
[Game]
public sealed class OnePieceHealthComponent : IComponent
{
    public float value;
}

/// <summary>The places around a piece where enemies stand to bite.</summary>
[Game]
public sealed class PlayerBitePositionsComponent : IComponent
{
    public SceneObject[] value;
}

/// <summary>The damage that a piece has just taken, after its defence.</summary>
[Game, Announced(Reach.Any)]
public sealed class PlayerTakeDamageComponent : IComponent
{
    public float damage;
}
