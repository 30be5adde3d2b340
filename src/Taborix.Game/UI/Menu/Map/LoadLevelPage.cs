/*
 * Runs the level carousel, with one view per level and a single index that says which is shown.
 * Open refreshes the views from the levels and picks the index, while Flip and OpenPageAnimated
 * move it; all of them end in ShowControls, which brings dots, arrows and play button in line.
 * OpenPageAnimated also holds the play button back through a flag until its wait is over. At least
 * one view is needed, as the current one is looked up without a check.
 */
using Autofac;
using Taborix.Game.Core;
using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Menu;

/// <summary>The map: a carousel of the levels, and the button that starts the one shown.</summary>
public sealed class LoadLevelPage(IReadOnlyList<ILevelUiData> levels) : MainMenuPage, IAnyTouchSwipeDirectionListener
{
    private const float UnlockSeconds = 2f;

    private GameCore _gameCore = null!;
    private int _currentLevelIndex;
    private bool _isUnlocking;

    /// <summary>One for each level, in the order of the levels.</summary>
    public required IReadOnlyList<LevelUIView> LevelViews { get; init; }

    public required ItemListPositionPointer Dots { get; init; }

    public required Button NextPageButton { get; init; }

    public required Button PreviousPageButton { get; init; }

    /// <summary>The play button's look, interactable while the level shown can be started.</summary>
    public required ClickyButton ClickyButton { get; init; }

    /// <summary>The play button, which stays clickable on a locked level.</summary>
    public SlabButton LoadLevelButton => ClickyButton.Button;

    /// <summary>
    /// The flag belongs to the page, not to a level, so flipping away during an unlock doesn't make
    /// another level playable.
    /// </summary>
    private bool IsPlayable => CurrentView.IsLevelUnlocked && !_isUnlocking;

    private LevelUIView CurrentView => LevelViews[_currentLevelIndex];

    private bool HasNext => _currentLevelIndex < LevelViews.Count - 1;

    private bool HasPrevious => _currentLevelIndex > 0;

    public override void Init(MainMenuUI mainMenuUI, ZoomButton zoomButton, IComponentContext resolver)
    {
        base.Init(mainMenuUI, zoomButton, resolver);
        _gameCore = resolver.Resolve<GameCore>();
        NextPageButton.Clicked += () => Flip(1);
        PreviousPageButton.Clicked += () => Flip(-1);
        LoadLevelButton.Clicked += TryLoadLevel;
        // Registered once, so swipes can also arrive while another page is open; the handler
        // therefore tests IsOpened.
        resolver.Resolve<Contexts>().input.CreateListenerEntity(this).AddAnyTouchSwipeDirectionListener(this);
    }

    public override void Open()
    {
        foreach (var (view, level) in LevelViews.Zip(levels))
        {
            view.Init(level);
        }

        // Every view is closed before the index changes, so the one shown earlier can't stay
        // visible under the new one.
        CloseViews();
        var lastUnlocked = LevelViews.ToList().FindLastIndex(view => view.IsLevelUnlocked);
        // An unlocked, unfinished level stays selected. Otherwise the last unlocked one is taken:
        // with levels 0 to 2 unlocked and 0 completed, index 0 becomes 2. With none unlocked the
        // search gives -1 and the index is kept.
        if (lastUnlocked >= 0 && (!CurrentView.IsLevelUnlocked || CurrentView.IsLevelCompleted))
        {
            _currentLevelIndex = lastUnlocked;
        }

        OpenTab();
        base.Open();
    }

    public override void Close()
    {
        CloseViews();
        base.Close();
    }

    /// <summary>Shows a level being unlocked. No battle can be started until that is over.</summary>
    public void OpenPageAnimated(int index, Action? doOnOpenComplete = null)
    {
        CloseViews();
        _currentLevelIndex = index;
        _isUnlocking = true;
        CurrentView.OpenAnimated();
        ShowControls();
        StartRoutine(Helper.WaitRoutine(UnlockSeconds, () =>
        {
            // Cleared before ShowPlayButton, which reads it through IsPlayable and would otherwise
            // leave the button disabled. The callback comes last, when the page is playable again.
            _isUnlocking = false;
            ShowPlayButton();
            doOnOpenComplete?.Invoke();
        }));
    }

    public void OnAnyTouchSwipeDirection(InputEntity entity, SwipeDirection value)
    {
        if (IsOpened && value == SwipeDirection.Right && HasNext)
        {
            Flip(1);
        }
        else if (IsOpened && value == SwipeDirection.Left && HasPrevious)
        {
            Flip(-1);
        }
    }

    private void Flip(int step)
    {
        CurrentView.Close();
        // Adding the count keeps the sum from going negative: with 5 levels, a step of -1 from 0
        // gives 4. Swipes stop at the ends by their own checks, and the arrows there are scaled to
        // nothing.
        _currentLevelIndex = (_currentLevelIndex + step + LevelViews.Count) % LevelViews.Count;
        OpenTab();
    }

    private void OpenTab()
    {
        CurrentView.Open();
        ShowControls();
    }

    private void ShowControls()
    {
        Dots.SetSelectedLevel(_currentLevelIndex);
        PreviousPageButton.Scaled(HasPrevious ? 1f : 0f);
        NextPageButton.Scaled(HasNext ? 1f : 0f);
        ShowPlayButton();
    }

    private void ShowPlayButton() => ClickyButton.SetInteractable(IsPlayable);

    private void CloseViews()
    {
        foreach (var view in LevelViews)
        {
            view.Close();
        }
    }

    private void TryLoadLevel()
    {
        // Checked again on the click, because the button's disabled look doesn't stop clicks.
        if (IsPlayable)
        {
            _gameCore.LoadLevel(_currentLevelIndex);
        }
    }
}
