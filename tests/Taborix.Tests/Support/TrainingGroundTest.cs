using Enemies;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Graphics.Models;
using Taborix.Game.Battle.Damage;
using Taborix.Game.Entities;
using Taborix.Playtest;

namespace Taborix.Tests.Support;

/// <summary>
/// A battle whose first wave never comes, with dummies to aim at and a record of every hit asked for.
/// </summary>
public abstract class TrainingGroundTest : BattleTest
{
    private const float DummyHealth = 1e6f;

    protected TrainingGroundTest() => HoldWavesBack();

    protected static GameEntity Hero => Battle.RequirePlayer();

    protected List<(int Target, float Damage, DamageType Type, float Stun)> Hits { get; } = [];

    /// <summary>Starts the battle again with an item put on.</summary>
    protected void Wear(ItemNameType name)
    {
        var catalog = Resolve<ItemsCatalog>();
        catalog.GetItem(name)!.UnlockItem();
        catalog.SelectItem(name, catalog.GetItem(name)!.SlotType);
        StartAgain();
    }

    protected void StartAgain()
    {
        EnterBattle();
        HoldWavesBack();
    }

    /// <summary>Adds an enemy that stands still, and is too big to be stunned or killed.</summary>
    protected GameEntity AddDummy(float x, float z)
    {
        var root = Tester.Stage.Levels.Root!.AddChild("Dummy", new Vector3(x, 0f, z));
        var dummy = Battle.CreateEntity();
        root.Add(new GameEntityBehaviour()).Link(dummy);
        dummy.isEnemy = true;
        dummy.AddEnemyType(EnemyType.MiniBoss);
        dummy.AddSkinnedRenderer(root.AddModel(Model.Load("rats/base")));
        dummy.AddDamageTextPosition(root);
        dummy.AddHealth(DummyHealth);
        return dummy;
    }

    protected void TapGround(float x, float z) => Tester.Tap(OnScreen(new Vector3(x, 0f, z)));

    /// <summary>Lets time pass, and notes each request for damage before the next frame uses it up.</summary>
    protected void Watch(float seconds)
    {
        var requests = Battle.GetGroup(GameMatcher.MakeDamage);
        for (var frame = 0; frame < seconds / Tester.FrameSeconds; frame++)
        {
            Tester.Frame();
            Hits.AddRange(requests
                .Select(request => request.makeDamage)
                .Select(hit => (hit.hashCode, hit.damage, hit.damageType, hit.stunDuration)));
        }
    }

    private static void HoldWavesBack() =>
        Battle.GetGroup(GameMatcher.TimeBeforeFirstSpawn).Single().RemoveTimeBeforeFirstSpawn();
}
