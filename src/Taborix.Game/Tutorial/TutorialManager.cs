/*
 * Decides which lessons run, driven by GameCore's events for a loaded level, the menu, a defeat
 * and the battle's end. One main step is held in _currentStep, while helper steps are grouped by
 * game state and start beside it unless they are done. Loading a level or entering the menu stops
 * the steps before new ones start. TutorialStepTwo alone waits for Show, after the manager has
 * been handed to the WindowShowroom, and OnClose tells when that turn is over.
 */
using _Tools.PersistentValues;
using MoneyHandler;
using Taborix.Game.Core;
using Tutorial.TutorialSteps;
using Tutorial.TutorialSteps.TutorialHelpers;
using UI.ShowMultipleWindowsLogic;
using UI.Windows;

namespace Tutorial;

/// <summary>
/// Starts and stops the lessons as the player moves between battle and menu, and answers for them all.
/// </summary>
public sealed class TutorialManager : IDisposable, IAllOtherUiHandler, IShowWindow
{
    private readonly IntDataValueSavable _startGameCount = new("playerStartGameCounter");
    private readonly TutorialEventSystem _tutorialEventSystem = new();
    private readonly GameCore _gameCore;
    private readonly MainGUI _mainGUI;
    private readonly WindowShowroom _windowShowroom;
    private readonly TutorialStepOne _stepOne;
    private readonly TutorialHelperForStepOne _stepHelperOne;
    private readonly TutorialStepTwo _stepTwo;
    private readonly TutorialHelperRayFromEyesLaser _stepHelperRayFromEyesLaser;
    private readonly Dictionary<GameState, ITutorialStep[]> _helperSteps;
    private ITutorialStep? _currentStep;

    public TutorialManager(
        GameCore gameCore,
        MainGUI mainGUI,
        TutorialUI tutorialUI,
        TutorialConfig config,
        LootService lootService,
        WindowShowroom windowShowroom)
    {
        _gameCore = gameCore;
        _mainGUI = mainGUI;
        _windowShowroom = windowShowroom;
        gameCore.OnLoadLevel += DoOnLevelLoad;
        gameCore.OnEnterMenu += DoOnEnterMenu;
        gameCore.OnDefeatLevel += StopTutorial;
        gameCore.OnBattleOver += StopTutorial;

        var menu = mainGUI.MainMenuUI;
        // Some steps are given this manager before it is complete. Their constructors must not ask
        // it for IsDisableUpgradeWindow, which would throw while _helperSteps is still null.
        _stepOne = new TutorialStepOne(gameCore, tutorialUI, _tutorialEventSystem, this, lootService);
        _stepTwo = new TutorialStepTwo(gameCore, tutorialUI, menu, config);
        _stepTwo.OnComplete += Close;
        _stepHelperOne = new TutorialHelperForStepOne(gameCore, tutorialUI, menu, config);
        _stepHelperRayFromEyesLaser =
            new TutorialHelperRayFromEyesLaser(gameCore, tutorialUI, _tutorialEventSystem, this, config);
        _helperSteps = new Dictionary<GameState, ITutorialStep[]>
        {
            [GameState.Game] =
            [
                new TutorialHelperBuyPassive(gameCore, tutorialUI, _tutorialEventSystem, this, lootService),
                _stepHelperRayFromEyesLaser,
            ],
            [GameState.Menu] =
            [
                new TutorialHelperBuyPerks(gameCore, tutorialUI, menu),
                new TutorialHelperLootBoxOpenBow(gameCore, tutorialUI, menu, config),
            ],
        };
    }

    public event Action<IShowWindow>? OnClose;

    public float Priority { get; set; } = 2f;

    public bool IsFirstTutorialEnded => _stepOne.IsDone;

    /// <summary>Whether some lesson is holding the level-up choice back.</summary>
    public bool IsDisableUpgradeWindow =>
        _currentStep is { IsDisableUpgradeWindow: true } || Helpers.Any(helper => helper.IsDisableUpgradeWindow);

    public bool IsBlockSkillPanel { get; private set; }

    /// <summary>
    /// Set when a battle loads before the first lesson is done, and kept until the menu, even if
    /// the lesson ends during that battle.
    /// </summary>
    public bool IsBlockSpawnLootBox { get; private set; }

    /// <summary>
    /// Covers both states, so that StopTutorial also reaches the helpers of the state just left.
    /// </summary>
    private IEnumerable<ITutorialStep> Helpers => _helperSteps.Values.SelectMany(steps => steps);

    /// <summary>
    /// Null outside a battle, which turns the calls on its mediators into nothing; the main GUI is
    /// switched either way.
    /// </summary>
    private Level? BattleLevel => _gameCore.IsInGameplay ? _gameCore.Level : null;

    /// <summary>
    /// When step two is due, OnClose waits for its OnComplete. Otherwise no step would raise it, so
    /// the turn ends at once.
    /// </summary>
    public void Show()
    {
        if (IsFirstTutorialEnded && !_stepTwo.IsDone)
        {
            StartMainStep(_stepTwo);
        }
        else
        {
            Close();
        }
    }

    public void ShowAllOtherUis()
    {
        BattleLevel?.CreativeMediator.Show();
        BattleLevel?.HudMediator.Show();
        _mainGUI.Show();
    }

    public void DisableAllOtherUis()
    {
        BattleLevel?.CreativeMediator.Hide();
        BattleLevel?.HudMediator.Hide();
        _mainGUI.Hide();
    }

    /// <summary>
    /// The handlers that the constructor adds to GameCore are removed here, so a new one needs its
    /// line in both places.
    /// </summary>
    public void Dispose()
    {
        _gameCore.OnLoadLevel -= DoOnLevelLoad;
        _gameCore.OnEnterMenu -= DoOnEnterMenu;
        _gameCore.OnDefeatLevel -= StopTutorial;
        _gameCore.OnBattleOver -= StopTutorial;
        _stepOne.Dispose();
        _stepHelperRayFromEyesLaser.Dispose();
    }

    private void DoOnLevelLoad()
    {
        StopTutorial();
        BattleStartedCount();
        _tutorialEventSystem.InitGameEvents();
        if (!IsFirstTutorialEnded)
        {
            IsBlockSpawnLootBox = true;
            StartMainStep(_stepOne);
        }

        // Once true, this stays so until the menu, even if the laser lesson is done by the next
        // load.
        IsBlockSkillPanel |= !_stepHelperRayFromEyesLaser.IsDone;
        StartTutorialHelperSteps(GameState.Game);
    }

    private void DoOnEnterMenu()
    {
        _windowShowroom.AddWindowToShow(this);
        IsBlockSkillPanel = false;
        IsBlockSpawnLootBox = false;
        StopTutorial();
        if (!IsFirstTutorialEnded)
        {
            StartMainStep(_stepHelperOne);
        }

        StartTutorialHelperSteps(GameState.Menu);
        _stepOne.Dispose();
    }

    /// <summary>
    /// Battles up to the end of the first lesson count as one. If it is done in the third battle,
    /// the saved value is 1, 1, 1 and then 2 at the fourth.
    /// </summary>
    private void BattleStartedCount()
    {
        if (!_startGameCount.HasSaving())
        {
            _startGameCount.SetAndSave(1);
        }
        else if (IsFirstTutorialEnded)
        {
            _startGameCount.SetAndSave(_startGameCount.Value + 1);
        }
    }

    /// <summary>
    /// The former step is not stopped here. StopTutorial reaches only the step held last, so it has
    /// to run before another takes its place.
    /// </summary>
    private void StartMainStep(ITutorialStep step)
    {
        _currentStep = step;
        step.Start();
    }

    private void StartTutorialHelperSteps(GameState state)
    {
        foreach (var helper in _helperSteps[state].Where(helper => !helper.IsDone))
        {
            helper.Start();
        }
    }

    /// <summary>
    /// Must run before a lesson starts, not after: a TutorialStep's Stop also ends the shared
    /// prompt, captions and blocker, even if that step was not running.
    /// </summary>
    private void StopTutorial()
    {
        _currentStep?.Stop();
        foreach (var helper in Helpers)
        {
            helper.Stop();
        }
    }

    private void Close() => OnClose?.Invoke(this);
}
