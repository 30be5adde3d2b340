/*
 * Looks up the target of each request by hash code, shows the number if the target has a place for
 * one, and gathers the damage on it. TakeDamageReactiveSystem applies defence and perks later, so
 * the number shows the damage before them.
 */
namespace Taborix.Game.Battle.Damage;

/// <summary>Turns each request to hit into a number over the target and into damage that it has yet to take.</summary>
public sealed class MakeDamageReactiveSystem(Contexts contexts, Pool pool)
    : GameReactiveSystem(contexts, GameMatcher.MakeDamage)
{
    private const float FullTurnDegrees = 360f;

    protected override void Execute(GameEntity request)
    {
        var hit = request.makeDamage;
        if (Game.GetEntityWithHashCode(hit.hashCode) is { } target)
        {
            if (target.hasDamageTextPosition)
            {
                ShowNumber(target.damageTextPosition.value.Position, hit);
            }

            target.GatherDamage(hit.damage, hit.hitDirection, hit.stunDuration, hit.damageType);
        }
        else
        {
            Log.Information("targetEntity == null");
        }

        // The request is used up even when its target is gone, so it can't hit twice.
        request.Destroy();
    }

    /// <summary>
    /// Brings angles from -360 upwards into one turn: -30 becomes 330, and 370 becomes 10.
    /// </summary>
    private static float WithinOneTurn(float degrees) => (degrees + FullTurnDegrees) % FullTurnDegrees;

    private void ShowNumber(Vector3 position, MakeDamageComponent hit)
    {
        var number = Game.CreateEntity();
        // The view must be linked before AddDamageText below, because linking registers the
        // listener that hears it.
        pool.Get(Game.RequireTemplateProvider().damageTextTemplate.template, Vector3.Zero).Link(number);

        var angles = Contexts.maintenance.RequireMainCamera().mainCamera.value.Owner.Rotation.ToAngles();
        var rotation = new Vector3(WithinOneTurn(angles.X), WithinOneTurn(angles.Y), WithinOneTurn(angles.Z));
        number.AddDamageText(position, rotation, hit.damageType, hit.damage);
    }
}
