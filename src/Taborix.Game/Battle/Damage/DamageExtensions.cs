namespace Taborix.Game.Battle.Damage;

/// <summary>How hits and bites reach their target.</summary>
public static class DamageExtensions
{
    /// <summary>Adds to the damage that the target has yet to take; all else about earlier hits is forgotten.</summary>
    public static void GatherDamage(
        this GameEntity target, float damage, Vector3 direction, float stunSeconds, DamageType type)
    {
        var gathered = target.hasTakeDamage ? target.takeDamage.value : 0f;
        target.ReplaceTakeDamage(gathered + damage, direction, stunSeconds, type);
    }
}
