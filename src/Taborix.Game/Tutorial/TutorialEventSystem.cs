/*
 * Relays what the entity contexts report as C# events, so that a lesson can subscribe without an
 * entity of its own. Touches come through one listener entity that the constructor makes in the
 * input context. The battle's events need InitGameEvents, which TutorialManager calls for each
 * loaded level before it starts the lessons. The events belong to this object and not to a battle,
 * so a handler stays subscribed from one battle to the next until it is removed.
 */
namespace Tutorial;

/// <summary>Turns the battle's entity events into plain ones, which lessons can hook and drop freely.</summary>
public sealed class TutorialEventSystem : IAnyTouchDownPositionListener, IAnyTouchUpPositionListener,
    IAnyStartSpawnWaveListener, IAnyPauseGameListener, IAnyEnterCreativeStateGameListener, IAnyExitCreativeGameListener,
    IAnyDeathEnemyInWaveListener, IAnyReachLevelFiveTutorialListener, IAnyExitPauseGameListener,
    IAnyBossDeadEventListener
{
    private const int StepSevenDeathCount = 10;

    public TutorialEventSystem()
    {
        var listener = Contexts.sharedInstance.input.CreateEntity();
        listener.AddAnyTouchDownPositionListener(this);
        listener.AddAnyTouchUpPositionListener(this);
    }

    public event Action? OnStartWave;

    public event Action? OnKillBoss;

    /// <summary>Raised at the tenth and every later kill of a wave.</summary>
    public event Action? OnTutorialEnemiesDeath;

    /// <summary>Raised with the wave's kill count whenever that changes.</summary>
    public event Action<int>? OnEnemiesDeath;

    public event Action? OnPlayerDownTouch;

    public event Action? OnPlayerUpTouch;

    /// <summary>
    /// Comes from the battle's pause event, with no check of what caused the pause;
    /// OnPlayerEndChooseSessionWeapon comes from the end of the pause.
    /// </summary>
    public event Action? OnPlayerStartChooseSessionWeapon;

    public event Action? OnPlayerEndChooseSessionWeapon;

    public event Action? OnPlayerEnterCreativeState;

    public event Action? OnPlayerExitCreativeState;

    public event Action? OnSessionWeaponReachedLevelFive;

    /// <summary>Listens to the battle that has just been loaded; the listener goes with that battle.</summary>
    public void InitGameEvents()
    {
        // Each call makes a new entity, so a second call for the same battle would have its events
        // raised twice.
        var listener = Contexts.sharedInstance.game.CreateEntity();
        listener.AddAnyStartSpawnWaveListener(this);
        listener.AddAnyPauseGameListener(this);
        listener.AddAnyEnterCreativeStateGameListener(this);
        listener.AddAnyExitPauseGameListener(this);
        listener.AddAnyExitCreativeGameListener(this);
        listener.AddAnyDeathEnemyInWaveListener(this);
        listener.AddAnyReachLevelFiveTutorialListener(this);
        listener.AddAnyBossDeadEventListener(this);
    }

    /// <summary>
    /// The position is dropped: lessons learn only that a touch began.
    /// </summary>
    public void OnAnyTouchDownPosition(InputEntity entity, Vector2 value) => OnPlayerDownTouch?.Invoke();

    public void OnAnyTouchUpPosition(InputEntity entity, Vector2 value) => OnPlayerUpTouch?.Invoke();

    public void OnAnyStartSpawnWave(GameEntity entity) => OnStartWave?.Invoke();

    public void OnAnyPauseGame(GameEntity entity) => OnPlayerStartChooseSessionWeapon?.Invoke();

    public void OnAnyEnterCreativeStateGame(GameEntity entity) => OnPlayerEnterCreativeState?.Invoke();

    public void OnAnyExitCreativeGame(GameEntity entity) => OnPlayerExitCreativeState?.Invoke();

    /// <summary>
    /// A count of 9 raises OnEnemiesDeath alone. A count of 10 raises OnTutorialEnemiesDeath first
    /// and then OnEnemiesDeath with 10, and 11 raises both again. A lesson that wants only the
    /// first time must unsubscribe, as a kept Signal does when raised.
    /// </summary>
    public void OnAnyDeathEnemyInWave(GameEntity entity, int value)
    {
        if (value >= StepSevenDeathCount)
        {
            OnTutorialEnemiesDeath?.Invoke();
        }

        OnEnemiesDeath?.Invoke(value);
    }

    public void OnAnyReachLevelFiveTutorial(GameEntity entity) => OnSessionWeaponReachedLevelFive?.Invoke();

    public void OnAnyExitPauseGame(GameEntity entity) => OnPlayerEndChooseSessionWeapon?.Invoke();

    public void OnAnyBossDeadEvent(GameEntity entity) => OnKillBoss?.Invoke();
}
