/*
 * Carries a pickup from its drop to its credit. Link ties the view to an entity and hooks Collect
 * to it; Jump, on landing, or StayInPlace then leads to StartResourceBehaviourInField, which lets
 * the pickup be tapped. Collect credits it on the spot, while JumpToTargetAndCollect does so when
 * its flight ends. Both go through AccrueResourceToPlayer, and the flags set there on the entity
 * record the outcome.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>A pickup: it jumps out of its drop, lies on the field, and is credited once it is collected.</summary>
public abstract class RewardView(PickupLook look, SceneObject model, BoxCollider collider) : PoolItem, ICollectable
{
    private const float ScaleOnArrival = 0.55f;

    private static readonly Vector3 OneSpinDegrees = new(0f, -360f, 0f);

    /// <summary>
    /// Read as the view is built, with the look's lift and tilt already applied, so that a view
    /// going back to the pool can undo its spin and bob.
    /// </summary>
    private readonly Vector3 _restPosition = model.LocalPosition;
    private readonly Quaternion _restRotation = model.LocalRotation;

    protected static Vector3 HeroPosition => Contexts.sharedInstance.game.RequirePlayer().transform.value.Position;

    protected PickupLook Look => look;

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddCollectable(Collect);
        // Off until the pickup lies on the field. Link has to come before Jump or StayInPlace,
        // since StayInPlace turns the collider on at once.
        collider.Enabled = false;
    }

    /// <summary>
    /// Undoes the shrinking to ScaleOnArrival that a flight to a target leaves behind.
    /// </summary>
    public override void OnTakeFromPool() => Owner.LocalScale = Vector3.One;

    public override void OnReturnToPool()
    {
        collider.Enabled = false;
        model.LocalPosition = _restPosition;
        model.LocalRotation = _restRotation;
    }

    public virtual void Collect(bool isPlayer)
    {
        if (isPlayer)
        {
            MyVibration.Haptic(MyHapticTypes.Selection);
        }

        AccrueResourceToPlayer();
    }

    /// <summary>Jumps away from the drop, in any direction.</summary>
    public void Jump()
    {
        var draw = Dice.Play.InUnitCircle();
        // Only the direction of the draw counts: (0.3, 0.4) becomes (0.6, 0, 0.8), which a spread
        // of 2 turns into (1.2, 0, 1.6), exactly 2 from the start.
        var offset = new Vector3(draw.X, 0f, draw.Y).Normalized() * look.SpreadMultiplier;
        var landing = MyGameEntity.spawnResource.startPosition + offset;
        Helper.JumpToVector3(Owner, landing, Vector3.One, look.Height, look.JumpDuration, StayInPlace);
    }

    public void StayInPlace() => StartResourceBehaviourInField();

    /// <summary>Flies to a point and is credited there; a duration of 0 stands for the pickup's own.</summary>
    public void JumpToTargetAndCollect(Vector3 target, float duration)
    {
        // Marked before take-off, so that the pickup cannot be tapped again in flight.
        MarkCollected();
        var seconds = duration == 0f ? look.JumpDuration : duration;
        Helper.JumpToVector3(Owner, target, new Vector3(ScaleOnArrival), look.Height, seconds, AccrueResourceToPlayer);
    }

    /// <summary>Makes the pickup worth so much more.</summary>
    public void UpdateReward(float addedValue)
    {
        var content = MyGameEntity.spawnResource;
        var value = content.value + addedValue;
        MyGameEntity.ReplaceSpawnResource(
            content.type, value, content.startPosition, newNeedJump: true, newSpawnOverLimit: false);
    }

    protected virtual void AccrueResourceToPlayer()
    {
        MarkCollected();
        MyGameEntity.isPlayerClickResource = true;
        if (look.Sound is { } sound)
        {
            MusicManager.PlayGameplaySound(sound);
        }

        if (look.Effect is { } effect)
        {
            ParticleEffect.PlayOnce(effect, Owner.Position);
        }
    }

    protected virtual void StartResourceBehaviourInField()
    {
        collider.Enabled = true;
        if (look.IsNeedAnimation)
        {
            // Tweens left from an earlier use would otherwise move the model together with the new
            // ones.
            model.KillTweens();
            model.RotateLocalBy(OneSpinDegrees, look.RotateDuration).Eased(Ease.Linear).Repeat();
            model.MoveLocalBy(Vector3.UnitY * look.ValueMoveY, look.MoveYDuration).Eased(Ease.Linear).Yoyo();
        }
    }

    private void MarkCollected()
    {
        collider.Enabled = false;
        MyGameEntity.isCollected = true;
    }
}
