/*
 * Builds a level's spawn points as scene objects and then gives each an entity. Create comes
 * first, from the battlefield's places; Init must follow before any spawn step, because
 * TrySpawnEnemyReactiveSystem finds the points through their entities.
 */
using Taborix.Engine.Effects;
using Taborix.Game.Core;

namespace WaveManager;

/// <summary>Holds a level's spawn points and gives each its entity.</summary>
public sealed class EnemySpawnersHub(IReadOnlyList<SpawnGroup> enemySpawnsGroups, IReadOnlyList<BossSpawn> bossSpawns)
    : GameEntityBehaviour
{
    public static EnemySpawnersHub Create(SceneObject hub, Battlefield field)
    {
        return hub.Add(new EnemySpawnersHub(
            [.. field.SpawnGroups.Select(places => new SpawnGroup([.. places.Select(AddEnemySpawn)]))],
            [.. field.BossPoints.Select(place => hub.AddChild("Boss point", place).Add(new BossSpawn()))]));

        EnemySpawn AddEnemySpawn(Vector3 place)
        {
            var point = hub.AddChild("Spawn point", place);
            return point.Add(new EnemySpawn(point.AddEffect("enemies/enemy_spawn")));
        }
    }

    public void Init()
    {
        var game = Contexts.sharedInstance.game;
        foreach (var (index, group) in enemySpawnsGroups.Index())
        {
            foreach (var spawner in group.Spawners)
            {
                var point = game.CreateEntity();
                // The index goes on before Link adds the spawn point component, so an entity found
                // by that component already has its cluster. The group count lets a search for
                // neighbouring clusters wrap from the last to the first.
                point.AddSpawnGroupIndex(index, enemySpawnsGroups.Count);
                spawner.Link(point);
            }
        }

        foreach (var bossSpawn in bossSpawns)
        {
            bossSpawn.Link(game.CreateEntity());
        }
    }
}
