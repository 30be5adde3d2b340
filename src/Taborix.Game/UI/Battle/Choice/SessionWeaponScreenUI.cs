/*
 * Opens the level-up choice when the game pauses and closes it when the pause ends. Link must run
 * first: it subscribes to both events, gives each card a slot entity numbered from 0, and passes
 * the cards' taps on as one event. That event does not name the tapped card, which has by then put
 * its id on a new entity itself.
 */
using Taborix.Engine.Effects;

namespace Taborix.Game.UI.Battle;

/// <summary>The level-up choice, which covers the battle for as long as that is paused.</summary>
public sealed class SessionWeaponScreenUI : GameEntityBehaviour, IAnyPauseGameListener, IAnyExitPauseGameListener
{
    private const float CaptionDelaySeconds = 0.3f;
    private const float CardsDelaySeconds = 0.2f;
    private const float FadeSeconds = 0.25f;
    private const float BannerSeconds = 0.4f;

    /// <summary>Raised after a tap on any card.</summary>
    public event Action? OnClickSessionWeaponUI;

    public required IReadOnlyList<SessionWeaponUI> SessionWeaponUIs { get; init; }

    public required CanvasGroup Screen { get; init; }

    public required Widget Banner { get; init; }

    public required ParticlePanel Confetti { get; init; }

    public required CanvasGroup Caption { get; init; }

    public required CanvasGroup CardRow { get; init; }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddAnyPauseGameListener(this);
        MyGameEntity.AddAnyExitPauseGameListener(this);
        foreach (var (index, card) in SessionWeaponUIs.Index())
        {
            var slot = Contexts.sharedInstance.game.CreateEntity();
            slot.AddIndex(index);
            card.Link(slot);
            card.OnUpgradeClick += () => OnClickSessionWeaponUI?.Invoke();
        }
    }

    public void OnAnyPauseGame(GameEntity entity)
    {
        // Each callback starts the next step: the caption waits 0.3 s and fades for 0.25 s, then
        // the cards wait 0.2 s and fade for 0.25 s.
        Screen.Show(callback: () =>
            Caption.Show(FadeSeconds, CaptionDelaySeconds, () => CardRow.Show(FadeSeconds, CardsDelaySeconds)));
        Banner.KillTweens();
        // The battle stands still by now, so the banner has to grow on real time.
        Banner.Scaled(0f).ScaleTo(1f, BannerSeconds).Eased(Ease.OutBack).OnRealTime();
        Confetti.Effect.Play();
    }

    public void OnAnyExitPauseGame(GameEntity entity)
    {
        Screen.Hide();
        Caption.Hide();
        CardRow.Hide();
    }
}
