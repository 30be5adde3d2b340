/*
 * Shows a bomb's flight and burst, driven by events on its entity. Link registers the view for the
 * throw and for the pause events; the throw sets the ends of the jump and starts the fly feedback.
 * When that feedback completes, the view flags the entity as exploding and swaps the model for the
 * blast, the sound and the fading mark. The feedback's own state tells OnFrame whether to tumble.
 */
using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Scenes.Collision;

namespace Projectile;

/// <summary>A bomb, which tumbles through its own arc, bursts where it lands and leaves a mark there.</summary>
public sealed class BombProjectileView : ProjectileView, IThrowProjectileListener, IAnyPauseGameListener,
    IAnyExitPauseGameListener
{
    public const string JumpLabel = "JumpTarget";

    private const float MarkFadeSeconds = 3f;
    private const float TumbleDegreesPerSecond = 520f;

    /// <summary>
    /// Counted from the link and not from the landing, so it has to cover the flight as well:
    /// ProjectileLifeTimerReactiveSystem destroys the entity when it runs out.
    /// </summary>
    public required float LifeTime { get; init; }

    public required SceneObject Model { get; init; }

    public required FeedbackPlayer FlyFeedback { get; init; }

    public required BoxCollider ExplosionZone { get; init; }

    public required Decal ExplosionMark { get; init; }

    public required ParticleEffect Blast { get; init; }

    public required SoundClip HitSound { get; init; }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddProjectileLifeTimer(LifeTime);
        MyGameEntity.AddProjectileExplosionZone(ExplosionZone);
        MyGameEntity.AddThrowProjectileListener(this);
        MyGameEntity.AddAnyPauseGameListener(this);
        MyGameEntity.AddAnyExitPauseGameListener(this);
    }

    public override void OnTakeFromPool()
    {
        // Undoes the last burst, which hid the model and may have left the mark partly faded.
        ExplosionMark.Color = Color.Clear;
        Model.Activate();
    }

    public void OnThrowProjectile(GameEntity entity, Vector3 value)
    {
        var jump = FlyFeedback.Find<MoveFeedback>(JumpLabel);
        (jump.From, jump.To) = (Owner.Position, value);
        FlyFeedback.Play();

        // A bomb thrown in the very frame of a level-up may have heard of the pause before it had a flight to stop.
        if (Contexts.sharedInstance.game.GetGroup(GameMatcher.PauseGame).Count > 0)
        {
            FlyFeedback.Pause();
        }
    }

    public void OnAnyPauseGame(GameEntity entity) => FlyFeedback.Pause();

    public void OnAnyExitPauseGame(GameEntity entity) => FlyFeedback.Resume();

    protected override void OnCreated() => FlyFeedback.Completed += EndFlyFeedback;

    protected override void OnFrame()
    {
        if (FlyFeedback is { IsPlaying: true, IsPaused: false })
        {
            // The turn is scaled by the frame time, so the speed holds at any frame rate: a frame
            // of 0.02 s adds 520 * 0.02 = 10.4 degrees.
            Model.LocalRotation *= Rotations.FromAngles(Vector3.UnitZ * (TumbleDegreesPerSecond * GameTime.Delta));
        }
    }

    private void EndFlyFeedback()
    {
        MyGameEntity.isExplosion = true;
        Model.Deactivate();
        Blast.Play();
        MusicManager.PlayGameplaySound(HitSound);
        Tweens.To(() => Color.White, color => ExplosionMark.Color = color, Color.Clear, MarkFadeSeconds).Of(Owner);
    }
}
