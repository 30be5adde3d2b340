/*
 * Connects a health piece's scene object to its entity. Link fills the entity and registers the
 * view as listener; damage and the start of death then come back as callbacks that play feedback.
 * Both ways of dying, breaking or being tossed, end in EndTransition, which flags the entity for
 * PlayerPieceEndDeathTransitionReactiveSystem and reveals the hidden pieces.
 */
using Taborix.Engine.Effects;

namespace Player;

/// <summary>One piece of the hero's health: a crate, or a fish that spills from one and is gone in a bite.</summary>
public sealed class PlayerPieceView : GameEntityBehaviour, ITakeDamageListener, IStartDeathAnimationListener
{
    private const float TossHeight = 5f;
    private const float TossSeconds = 0.175f;
    private const float DropHeight = 3f;
    private const float DropSeconds = 0.07f;
    private const float VanishSeconds = 0.1f;

    private float _healthAmount;

    public required SceneObject[] BitePositions { get; init; }

    /// <summary>The point that enemies face.</summary>
    public required SceneObject Center { get; init; }

    public required FeedbackPlayer TakeDamageFeedback { get; init; }

    /// <summary>The destruction; the piece counts as gone when it completes.</summary>
    public required FeedbackPlayer DeathFeedback { get; init; }

    /// <summary>The pieces that appear when this one is gone.</summary>
    public required IReadOnlyList<PlayerPieceView> HiddenPieces { get; init; }

    public required bool IsHideFromStart { get; init; }

    /// <summary>
    /// Call this before Link, which copies the amount into the entity's health; afterwards it has
    /// no effect on the entity.
    /// </summary>
    public void InitHealsPoints(float health) => _healthAmount = health;

    public override void Link(Entity entity)
    {
        base.Link(entity);
        var piece = MyGameEntity;
        piece.isPlayerPiece = true;
        piece.AddPlayerBitePositions(BitePositions);
        piece.AddCenterOfPiece(Center.Position);
        piece.AddHealth(_healthAmount);
        piece.AddStateObjectType(StateObjectType.PlayerPiece);
        piece.AddTakeDamageListener(this);
        piece.AddStartDeathAnimationListener(this);
        // A hidden piece is linked like the others but stays inactive until the piece that holds
        // it calls Show.
        if (IsHideFromStart)
        {
            piece.isHide = true;
            piece.isOneHitKillable = true;
            this.Deactivate();
        }
    }

    public void OnTakeDamage(
        GameEntity entity, float value, Vector3 damageDirection, float stunTimer, DamageType damageType)
    {
        MyVibration.Haptic(MyHapticTypes.HeavyImpact);
        TakeDamageFeedback.Play();

        // Defence is the share of damage held back: a bite of 10 against a defence of 0.3 takes 7.
        var damage = entity.hasDefence ? value - (value * entity.defence.value) : value;

        // A bite on a piece that is already past zero must not heal the bar.
        entity.ReplacePlayerTakeDamage(MathF.Min(damage, MathF.Max(entity.health.value, 0f)));
    }

    public void OnStartDeathAnimation(GameEntity entity)
    {
        MyVibration.Haptic(MyHapticTypes.SoftImpact);
        if (entity.isOneHitKillable)
        {
            TossAway();
        }
        else
        {
            DeathFeedback.Play();
        }
    }

    /// <summary>
    /// Subscribing on enabling and unsubscribing on disabling keeps a piece that is hidden and
    /// shown again from ending its transition twice.
    /// </summary>
    protected override void OnEnabled() => DeathFeedback.Completed += EndTransition;

    protected override void OnDisabled() => DeathFeedback.Completed -= EndTransition;

    /// <summary>
    /// Rises by 5 and falls by 3, so the fish ends 2 above its start. EndTransition is called after
    /// 0.175 + 0.07 = 0.245 seconds, so the piece counts as gone before its last 0.1 seconds of
    /// shrinking. DeathFeedback is not played on this path, hence the direct call.
    /// </summary>
    private void TossAway() => new Sequence()
        .Append(Owner.MoveLocalBy(Vector3.UnitY * TossHeight, TossSeconds))
        .Append(Owner.MoveLocalBy(Vector3.UnitY * -DropHeight, DropSeconds))
        .Call(EndTransition)
        .Append(Owner.ScaleTo(0f, VanishSeconds))
        .Of(Owner);

    /// <summary>
    /// The animation may finish after the view has lost its entity, and then there is nothing left
    /// to flag.
    /// </summary>
    private void EndTransition()
    {
        if (!IsLinked)
        {
            return;
        }

        MyGameEntity.isEndDeathTransition = true;
        foreach (var hidden in HiddenPieces)
        {
            hidden.Show();
        }
    }

    /// <summary>
    /// Uses the entity, so the hidden piece must have been linked before its holder is destroyed.
    /// </summary>
    private void Show()
    {
        this.Activate();
        MyGameEntity.isHide = false;
    }
}
