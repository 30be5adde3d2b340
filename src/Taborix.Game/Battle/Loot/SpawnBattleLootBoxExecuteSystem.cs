using Taborix.Game.Core;
using Tutorial;
using UI.ChestUI;

namespace Loot;

/// <summary>Now and then puts a chest in front of the hero, one at a time.</summary>
public sealed class SpawnBattleLootBoxExecuteSystem : IExecuteSystem, IAnyPlayerDeadListener, IAnyPlayerWinListener
{
    private const float DistanceFromHero = 10f;

    /// <summary>Keeps a chest to the hero's side within the narrow screen.</summary>
    private const float FurthestSideways = 8f;

    private readonly GameContext _game;
    private readonly TutorialManager _tutorial;
    private readonly Pool _pool;
    private readonly LevelPresenter _levels;
    private readonly BattleLootBoxSettings _settings;
    private LootBoxView? _lootBox;
    private float _timer;

    public SpawnBattleLootBoxExecuteSystem(
        Contexts contexts, TutorialManager tutorial, Pool pool, LevelPresenter levels, BattleLootBoxSettings settings)
    {
        (_game, _tutorial, _pool, _levels, _settings) = (contexts.game, tutorial, pool, levels, settings);
        _timer = GetTimer();
        var listener = _game.CreateEntity();
        listener.AddAnyPlayerDeadListener(this);
        listener.AddAnyPlayerWinListener(this);
    }

    public void Execute()
    {
        if (_tutorial.IsBlockSpawnLootBox || _lootBox is not null)
        {
            return;
        }

        _timer -= GameTime.Delta;
        if (_timer <= 0f)
        {
            _timer = GetTimer();
            TrySpawnLootBox();
        }
    }

    public void OnAnyPlayerDead(GameEntity entity) => EndBattle();

    public void OnAnyPlayerWin(GameEntity entity) => EndBattle();

    private float GetTimer() => _settings.DefaultTimer * TimeSpan.SecondsPerMinute;

    private bool CheckSpawnChance() => Dice.Play.Fraction() < _settings.SpawnChance;

    private void TrySpawnLootBox()
    {
        if (!CheckSpawnChance())
        {
            return;
        }

        var box = _game.CreateEntity();
        box.AddLootBoxData(1f, _settings.ChestDatas[Math.Min(_levels.CurrentLevelId, _settings.ChestDatas.Count - 1)]);
        var hero = _game.RequirePlayer().transform.value;
        var place = hero.Position + DistanceFromHero * hero.Forward;
        place.X = Math.Clamp(place.X, -FurthestSideways, FurthestSideways);
        _lootBox = _pool.Get(_settings.LootBoxView, place);
        _lootBox.OnOpenSpawnedChest += ReactOnPlayerOpenChest;
        _lootBox.Link(box);
        _lootBox.Bounce();
    }

    /// <summary>Lets the timer run again from its full time once the chest on the field has been opened.</summary>
    private void ReactOnPlayerOpenChest(LootBoxView box)
    {
        box.OnOpenSpawnedChest -= ReactOnPlayerOpenChest;
        _lootBox = null;
    }

    // The lists run on behind the result screen, where no further chest is to appear.
    private void EndBattle()
    {
        _lootBox?.DestroyEntity();
        _lootBox = null;
        _timer = float.PositiveInfinity;
    }
}
