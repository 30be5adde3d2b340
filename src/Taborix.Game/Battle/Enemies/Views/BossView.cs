using Taborix.Engine.Audio;
using Taborix.Engine.Effects;

namespace Boss;

/// <summary>An enemy that arrives with a roar, shakes the camera as it walks, and falls under fireworks.</summary>
public sealed class BossView(EnemyParts parts, FeedbackPlayer shakeCameraFeedBack, ParticleEffect saluteBoss)
    : EnemyView(parts), IShakeCameraListener
{
    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddShakeCameraListener(this);
        MusicManager.PlayGameplaySound(SoundClip.Named("boss-roar"));
    }

    public void OnShakeCamera(GameEntity entity) => shakeCameraFeedBack.Play();

    protected override void LocalMoveY()
    {
        MyGameEntity.isBossEndDeathAnimation = true;
        saluteBoss.Play();
        base.LocalMoveY();
    }
}
