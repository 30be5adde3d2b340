/*
 * Sets up fights by adding request entities to the battle and letting the game's own systems act
 * on them. The constructor lifts the wave and experience limits out of reach on the battle the
 * base class has prepared. A spawn helper adds its request, then runs one frame and takes the
 * newest enemy from the group.
 */
using Enemies;
using Taborix.Engine.Ecs;
using Taborix.Game.Battle.Damage;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Support;

/// <summary>A battle for real enemies that a test brings on, and whose deaths end no wave and fill no bar.</summary>
public abstract class SkirmishTest : TrainingGroundTest
{
    private const int OutOfReach = 1_000_000;

    protected SkirmishTest()
    {
        Waves.ReplaceMaxEnemyInWave(OutOfReach);
        Hero.ReplaceExperience(0f, OutOfReach);
    }

    protected static GameEntity Waves => Battle.RequireWaveManager();

    protected static EntityGroup<GameEntity> All(Matcher<GameEntity> matcher) => Battle.GetGroup(matcher);

    protected static Vector3 PlaceOf(GameEntity entity) => entity.transform.value.Position;

    protected static void Hit(GameEntity target, float damage, DamageType type = DamageType.None, float stun = 0f) =>
        Battle.CreateEntity().AddMakeDamage(target.hashCode.value, damage, type, Vector3.Zero, stun);

    protected GameEntity SpawnEnemy(EnemyType type = EnemyType.Base, float health = 100f)
    {
        Battle.CreateEntity().AddSpawnEnemy(All(GameMatcher.EnemySpawnPoint)[0].hashCode.value, type);
        var enemy = AwaitEnemy();
        // The maximum is set before the current value, so both end equal and the enemy starts
        // unhurt at 100 by default.
        enemy.ReplaceMaxHealth(health);
        enemy.ReplaceHealth(health);
        return enemy;
    }

    protected GameEntity SpawnBoss()
    {
        Battle.CreateEntity().AddSpawnBoss(All(GameMatcher.BossSpawnPoint)[0].hashCode.value);
        return AwaitEnemy();
    }

    /// <summary>A list that fills with the messages of one type.</summary>
    protected List<T> Record<T>()
    {
        List<T> heard = [];
        // The list hears only messages sent after this call, so subscribe before provoking them.
        Resolve<Dispatcher>().Sub<T>(heard.Add);
        return heard;
    }

    protected void Await(Func<bool> condition) => Assert.True(Tester.WaitFor(condition), "It never came to pass.");

    private GameEntity AwaitEnemy()
    {
        RunFrames(1);
        // The last of the group is taken as the newcomer, so bring enemies on one at a time.
        return All(GameMatcher.Enemy)[^1];
    }
}
