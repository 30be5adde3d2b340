using Taborix.Engine.Effects;

namespace WaveManager;

/// <summary>A place where enemies appear, each in a puff of dust.</summary>
public sealed class EnemySpawn(ParticleEffect particleSystem) : GameEntityBehaviour
{
    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddEnemySpawnPoint(Owner, PlayReaction);
    }

    public void PlayReaction() => particleSystem.Play();
}
