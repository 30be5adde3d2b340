/*
 * Drives the systems frame by frame and through the life of a battle. The constructor sets up the
 * persistent list, which takes part in every Run, while the battle's lists join in only during
 * gameplay. To start a battle, the caller enumerates WarmUpLevelSystems to its end, which opens a
 * child scope and fills those lists. CleanUpLevelSystems then deactivates them, empties the game
 * context and disposes the scope.
 */
using Autofac;
using Autofac.Features.ResolveAnything;
using MoneyHandler;

namespace Taborix.Game.Core;

/// <summary>Runs the four system lists, and builds and drops the three of them that belong to a battle.</summary>
public sealed class SystemsRunner
{
    private readonly ILifetimeScope _parentScope;
    private readonly IGameStatePresenter _gameStatePresenter;
    private readonly Contexts _contexts;
    private readonly GameManagerEntity _gameManager;
    private readonly PersistentSystems _persistentSystems;
    /// <summary>
    /// Null while no battle is loaded; disposing it also disposes the disposable systems resolved
    /// from it.
    /// </summary>
    private ILifetimeScope? _gamePlayScope;
    /// <summary>
    /// The three lists start empty rather than null, so that running or cleaning up before the
    /// first battle does nothing.
    /// </summary>
    private Feature _maintenanceSystems = new();
    private Feature _gameplayPausableSystem = new();
    private Feature _gameplaySystems = new();

    public SystemsRunner(ILifetimeScope parentScope, IGameStatePresenter gameStatePresenter)
    {
        _parentScope = parentScope;
        _gameStatePresenter = gameStatePresenter;
        _contexts = parentScope.Resolve<Contexts>();
        // The contexts may already hold this entity, in which case it is reused instead of making
        // a second.
        _gameManager = _contexts.gameManager.gameManagerEntity ?? CreateGameManager();
        _persistentSystems = new PersistentSystems(_contexts, gameStatePresenter, parentScope);
        _persistentSystems.Initialize();
    }

    public void Run()
    {
        _persistentSystems.Execute();
        if (_gameStatePresenter.IsInGameplay)
        {
            ExecuteGameplaySystems();
            CleanupGameplaySystems();
        }

        // Comes last, so the battle's systems run before the persistent list cleans up the frame's
        // input.
        _persistentSystems.Cleanup();
    }

    /// <summary>
    /// Builds a battle's three lists of systems, one a frame behind the loading curtain, and then initialises them.
    /// Nothing of the battle runs until the gameplay starts, so no system misses what the others do meanwhile.
    /// </summary>
    public IEnumerable<Wait> WarmUpLevelSystems(Level level, LevelData levelData)
    {
        // As an iterator, the method does nothing until it is enumerated, and stopping before the
        // end leaves the lists uninitialised.
        _contexts.gameManager.ChangeState(GameManagerEntity.gameStateComponent);
        _gamePlayScope = CreateGamePlaySystems(level, levelData);
        _maintenanceSystems = new MaintenanceSystems(_gamePlayScope);
        yield return Wait.NextFrame;
        _gameplayPausableSystem = new GameplayPausableSystem(_gamePlayScope);
        yield return Wait.NextFrame;
        _gameplaySystems = new GameplaySystems(_gamePlayScope);
        yield return Wait.NextFrame;

        // A system hears only what happens after it is made, so all exist before the first is initialised.
        _maintenanceSystems.Initialize();
        _gameplayPausableSystem.Initialize();
        _gameplaySystems.Initialize();
    }

    public void CleanUpLevelSystems()
    {
        _maintenanceSystems.Deactivate();
        _gameplayPausableSystem.Deactivate();
        _gameplaySystems.Deactivate();
        // Only the game context is reset, so the entity cached in _gameManager outlives the
        // battle.
        _contexts.game.Reset();
        _gamePlayScope?.Dispose();
        _gamePlayScope = null;
    }

    private static void RegisterLevelObjects(ContainerBuilder battle, Level level, LevelData levelData)
    {
        Register(level);
        Register(levelData);
        Register(level.HudMediator.WaveBattleProgressUI);
        Register(level.PassivesUi);
        Register(level.PlayerSpawnPoint);
        Register(level.SkillPanel);
        Register(level.DamageDisplay);
        Register(level.HudMediator);
        Register(level.CreativeMediator);
        Register(level.TimeBeforeFirstSpawnView);

        // The scope must not dispose these objects when the battle ends, hence the external
        // ownership.
        void Register<T>(T instance)
            where T : class => battle.RegisterInstance(instance).ExternallyOwned();
    }

    private ILifetimeScope CreateGamePlaySystems(Level level, LevelData levelData)
    {
        level.Init(_parentScope.Resolve<MainCameraView>(), _parentScope.Resolve<LootService>());
        return _parentScope.BeginLifetimeScope(battle =>
        {
            RegisterLevelObjects(battle, level, levelData);
            // Lets the scope resolve any concrete system without a registration of its own, one
            // instance per battle.
            battle.RegisterSource(new AnyConcreteTypeNotAlreadyRegisteredSource(type => type.IsAssignableTo<ISystem>())
                .WithRegistrationsAs(system => system.InstancePerLifetimeScope()));
        });
    }

    private void ExecuteGameplaySystems()
    {
        _maintenanceSystems.Execute();
        // Read after the maintenance list has run, so a pause set there holds back the pausable
        // list in the same frame.
        if (!_gameManager.isPauseState)
        {
            _gameplayPausableSystem.Execute();
        }

        _gameplaySystems.Execute();
    }

    private void CleanupGameplaySystems()
    {
        _maintenanceSystems.Cleanup();
        if (!_gameManager.isPauseState)
        {
            _gameplayPausableSystem.Cleanup();
        }

        _gameplaySystems.Cleanup();
    }

    private GameManagerEntity CreateGameManager()
    {
        var entity = _contexts.gameManager.CreateEntity();
        entity.isGameManager = true;
        entity.AddStateObjectType(StateObjectType.GameManager);
        return entity;
    }
}
