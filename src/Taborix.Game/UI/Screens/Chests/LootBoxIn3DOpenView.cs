/*
 * Scales a model chest in, counts the player's taps and opens it on the third. Show, the last tap
 * and Hide each put their movement through Play, which ends the one before and runs on real time.
 * Once the opened chest has sunk, ReportOpen lets LootBoxOpenHandler draw the rewards.
 */
using Taborix.Engine.Animation;
using Taborix.Engine.Effects;

namespace UI.ChestUI;

/// <summary>A solid chest that the player knocks open with a few taps.</summary>
public sealed class LootBoxIn3DOpenView(Widget chest, Animator animator) : LootBoxOpenView
{
    private const int MaxTapCount = 3;
    private const float TopY = 380f;
    private const float DownY = 0f;
    private const float SinkSeconds = 1.75f;
    private const float CrossFadeSeconds = 0.2f;
    private const float ShakeDegrees = 10f;
    private const int ShakesPerSecond = 4;

    private int _currentTapCount;
    private bool _chestIsShown;

    public required ParticleEffect TapParticle { get; init; }

    public required ParticleEffect OpenChestParticle { get; init; }

    public override void Show(Action doOnCompleteShow)
    {
        // One view serves all chests of its type, so the taps, the size, the turn and the height
        // left by the last opening are reset here.
        _currentTapCount = 0;
        _chestIsShown = false;
        chest.Scaled(0f).Turned(0f).At(0f, TopY);
        PlaySound("chest-drop");
        CrossFade("Idle_1", "Idle_2");
        // Taps count only after the entrance and the shake, and the flag is set before the
        // callback shows the prompt.
        Play(new Sequence()
                .Append(chest.ScaleTo(1f, Data.DurationScale).Eased(Ease.OutBack))
                .Append(chest.ShakeRotation(Data.DurationShake, Vector3.UnitZ * ShakeDegrees, ShakesPerSecond)))
            .Then(() => _chestIsShown = true)
            .Then(doOnCompleteShow);
    }

    public override void PlayerTap()
    {
        if (!_chestIsShown || _currentTapCount >= MaxTapCount)
        {
            return;
        }

        TapParticle.Play();
        // Taps 1 and 2 only hit the lock; the third brings the count to 3 and opens the chest,
        // after which the guard above drops further taps.
        if (++_currentTapCount < MaxTapCount)
        {
            PlaySound("crate-hit");
            CrossFade("Hit_the_lock", "Hit_the_lock_2");
            return;
        }

        PlaySound("chest-open");
        OpenChestParticle.Play();
        animator.Play("Chest_open", CrossFadeSeconds);
        Play(chest.MoveLocalYTo(DownY, SinkSeconds)).Then(ReportOpen);
    }

    public override void Hide(Action doOnCompleteHide) => Play(chest.ScaleTo(0f, Data.DurationScale).Eased(Ease.InBack))
        .Then(() => animator.Play("EmptyState"))
        .Then(doOnCompleteHide);

    private void CrossFade(string oneState, string otherState) =>
        animator.Play(Dice.Cosmetic.Below(2) == 0 ? oneState : otherState, CrossFadeSeconds);
}
