/*
 * Runs a pooled chest from its appearance to the tap that opens it. Collect lets through only a
 * player's tap, made while the game is not paused and nothing else claims the screen;
 * AccrueResourceToPlayer then marks the entity and tells the subscribers. Link registers for the
 * pause events that keep _isGamePaused up to date. Going back to the pool resets the pause flag
 * and the subscribers.
 */
using Player;
using Taborix.Engine;
using Taborix.Engine.Animation;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes.Collision;

namespace Loot;

/// <summary>A chest on the battlefield, which only the player's own tap opens.</summary>
public sealed class LootBoxView(PickupLook look, ModelRenderer model, BoxCollider collider)
    : RewardView(look, model.Owner, collider), IAnyPauseGameListener, IAnyExitPauseGameListener
{
    private const float BounceSeconds = 0.25f;

    private readonly Animator _animator = model.Animate();
    private readonly ParticleEffect _glitter = model.Owner.AddEffect("loot/loot_glitter", Vector3.Zero);
    private bool _isGamePaused;

    public event Action<LootBoxView>? OnOpenSpawnedChest;

    // A tap reaches every chest near it, also through a window; and cards about to open would swallow the screen.
    private static bool IsScreenTaken =>
        TimeSpeedHub.HasTimeEffect(TimeAffector.LootBoxOpener)
        || Stage.Current.Interface.HitAt(Stage.Current.Touch.Position) is not null
        || Contexts.sharedInstance.game.GetGroup(GameMatcher.PlayerClickBattleLootBox).Count > 0
        || Contexts.sharedInstance.game.RequirePlayer().IsLevelUpDue();

    public static Template<LootBoxView> ReadTemplate(ContentNode node) =>
        node.AsAsset<PickupLook>().TemplateOf((look, model, collider) => new LootBoxView(look, model, collider));

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddAnyPauseGameListener(this);
        MyGameEntity.AddAnyExitPauseGameListener(this);
    }

    public override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        _animator.Play("Idle_2");
        _glitter.Play();
        Owner.HorizontalLookAt(Helper.Camera.Owner.Position);
    }

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        // The same object is handed out again as another chest, so a pause or a subscriber left
        // over from this one would carry into its next use.
        _isGamePaused = false;
        OnOpenSpawnedChest = null;
    }

    public override void Collect(bool isPlayer)
    {
        // A refused tap changes nothing, and the chest can be tapped again later.
        if (isPlayer && !_isGamePaused && !IsScreenTaken)
        {
            base.Collect(isPlayer);
        }
    }

    /// <summary>Grows out of nothing.</summary>
    public void Bounce()
    {
        // Starts from zero, and older tweens are killed so that they cannot pull against the
        // growth.
        Owner.LocalScale = Vector3.Zero;
        Owner.KillTweens();
        Owner.ScaleTo(1f, BounceSeconds).Then(StayInPlace);
    }

    public void DestroyEntity()
    {
        // The entity may already be gone, in which case there is nothing to destroy.
        if (IsLinked)
        {
            MyGameEntity.Destroy();
        }
    }

    public void OnAnyPauseGame(GameEntity entity) => _isGamePaused = true;

    public void OnAnyExitPauseGame(GameEntity entity) => _isGamePaused = false;

    protected override void AccrueResourceToPlayer()
    {
        MyGameEntity.isCollected = true;
        // Puts the entity into the group that IsScreenTaken counts, so no other chest opens while
        // this one is still in it.
        MyGameEntity.isPlayerClickBattleLootBox = true;
        OnOpenSpawnedChest?.Invoke(this);
    }
}
