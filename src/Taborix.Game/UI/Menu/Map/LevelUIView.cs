/*
 * Shows one level's data and switches its entry on and off for the map's carousel. Init has to
 * come first, since the logo and both state properties read the level it stores. Open and
 * OpenAnimated share Appear and differ only in the clip the logo plays. Close and Appear both go
 * through RestRibbon, which keeps the ribbon's start position.
 */
using Taborix.Game.Core;

namespace Taborix.Game.UI.Menu;

/// <summary>One level's entry on the map: its island, its name on a bobbing ribbon, and its progress.</summary>
public sealed class LevelUIView : SceneBehaviour
{
    private const float RibbonSeconds = 1.5f;
    private const float RibbonLowShare = 0.95f;

    private ILevelUiData? _level;
    private LevelLogo? _logo;
    private Vector3? _ribbonStartPosition;

    public required CanvasGroup MainCanvasGroup { get; init; }

    public required Image Sky { get; init; }

    public required Widget LogoAnchor { get; init; }

    public required Widget Ribbon { get; init; }

    public required Label LevelName { get; init; }

    public required WrapRichText LevelNameWrapper { get; init; }

    public required Bar Progress { get; init; }

    public bool IsLevelUnlocked => _level is { IsUnlocked: true };

    public bool IsLevelCompleted => _level is { IsCompleted: true };

    /// <summary>
    /// Null before Init and for a fake location, so the Play calls below are then skipped.
    /// </summary>
    private LevelLogo? AnimatedLogo => _level is { FakeLocation: false } ? _logo : null;

    public void Init(ILevelUiData level)
    {
        _level = level;
        // Init runs on each opening of the page, but the island is built once, from the first
        // level given.
        _logo ??= LogoAnchor.AddChild(new LevelLogo(level.LevelUIAnimationTemplate));
        Sky.Sprite = level.LevelUIAnimationTemplate.Sky;
        LevelName.Text = level.LevelName;
        // The cast avoids integer division: 7 of 20 waves fill 0.35 of the bar, and 25 of 20 are
        // clamped to 1.
        Progress.Filling.FillAmount = Math.Clamp((float)level.BestWave / level.WavesBeforeLevelEnd, 0f, 1f);
        Progress.Caption.Text = level.IsCompleted
            ? "COMPLETED!"
            : "COMPLETED " + (level.IsUnlocked ? level.CurrentProgressInLocation : level.LevelNameToUnlock);
    }

    public void Open()
    {
        Appear();
        if (IsLevelUnlocked || _level is { LevelUIAnimationTemplate.IsPlaceholder: true })
        {
            AnimatedLogo?.PlayIdle();
        }
        else
        {
            AnimatedLogo?.PlayLock();
        }
    }

    public void OpenAnimated()
    {
        Appear();
        AnimatedLogo?.PlayOpen();
    }

    public void Close()
    {
        RestRibbon();
        MainCanvasGroup.Hide();
        this.Deactivate();
    }

    private void Appear()
    {
        this.Activate();
        LevelNameWrapper.WarpText();
        MainCanvasGroup.Show();
        RestRibbon();
        // The target is taken from the resting height, so RestRibbon must run first. A Y of -200
        // swings to -190 and back; from a half-finished swing the range would shrink with each
        // opening.
        Ribbon.MoveLocalYTo(Ribbon.LocalPosition.Y * RibbonLowShare, RibbonSeconds).Eased(Ease.InOutSine).Yoyo();
    }

    private void RestRibbon()
    {
        // Tweens are killed before the position is set, or a running one would move the ribbon
        // away again.
        Ribbon.KillTweens();
        Ribbon.LocalPosition = _ribbonStartPosition ??= Ribbon.LocalPosition;
    }
}
