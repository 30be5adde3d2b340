/*
 * Scales a flat chest in and opens it without waiting for the player: the end of the first idle
 * calls PlayerTap. The end of the opening animation then calls ReportOpen, which starts the
 * drawing of rewards in LootBoxOpenHandler.
 */
using Taborix.Engine.Animation.Figures;

namespace UI.ChestUI;

/// <summary>A drawn chest that rattles and then opens by itself.</summary>
public sealed class LootBoxIn2DOpenView(Figure chestAnimation) : LootBoxOpenView
{
    private const float EntranceSeconds = 0.35f;
    private const float OpeningSpeed = 1.5f;

    private bool _isOpen;

    public override void Show(Action doOnCompleteShow)
    {
        Play(chestAnimation.Scaled(0f).ScaleTo(1f, EntranceSeconds));
        PlaySound("chest-drop");
        chestAnimation.Speed = OpeningSpeed;
        chestAnimation.Play("idle_01", completed: () =>
        {
            _isOpen = false;
            PlayerTap();
        });
    }

    public override void PlayerTap()
    {
        if (_isOpen)
        {
            return;
        }

        _isOpen = true;
        PlaySound("chest-open");
        chestAnimation.Play("open", completed: () =>
        {
            // The faster speed covers the entrance and the opening; the waiting loop runs at the
            // normal one.
            chestAnimation.Speed = 1f;
            chestAnimation.Play("idle_02", loop: true);
            ReportOpen();
        });
    }

    public override void Hide(Action doOnCompleteHide) =>
        Play(chestAnimation.ScaleTo(0f, Data.DurationScale).Eased(Ease.Linear)).Then(doOnCompleteHide);
}
