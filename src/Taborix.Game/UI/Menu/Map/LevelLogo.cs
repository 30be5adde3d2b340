/*
 * Hangs an island figure on a joint of the frame figure, and a model view of the hero's camp on a
 * joint of the island. The constructor leaves the camp inactive until one of the Play methods
 * runs. Each of them calls Dress first, for the greying, the island's loop and the camp, and then
 * starts a clip on the frame.
 */
using Player;
using Taborix.Engine.Animation.Figures;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Game.UI.Menu;

/// <summary>A level's floating island with that level's camp on it, or grey behind clouds and a padlock.</summary>
public sealed class LevelLogo : Widget
{
    private readonly Figure _frame = new("map/frame");
    private readonly Figure _island;
    private readonly ModelView _camp = new(viewHeight: 8.2f, focusHeight: 1.9f, pitchDegrees: 30f);
    private readonly PlayerItems _hero;
    private readonly bool _isPlaceholder;

    public LevelLogo(LevelLogoTemplate template)
        : base(nameof(LevelLogo))
    {
        _isPlaceholder = template.IsPlaceholder;
        _island = AddChild(_frame).Part("island").AddChild(new Figure(template.Island));
        _island.Part("camp").AddChild(_camp.Sized(520f).Inactive());
        _hero = PlayerItems.Create(template.Camp.Pitch(_camp.Subject.AddChild("Camp")));
        _hero.Body.Animate();
    }

    public void PlayIdle()
    {
        Dress(isLocked: false);
        _frame.Play("idle", loop: true);
    }

    public void PlayLock()
    {
        Dress(isLocked: true);
        _frame.Play("lock", loop: true);
    }

    public void PlayOpen()
    {
        Dress(isLocked: false);
        _frame.Play("open");
        _frame.Queue("idle", loop: true);
    }

    private void Dress(bool isLocked)
    {
        _island.IsGreyed = isLocked;
        _island.Play("idle", loop: true);
        // A placeholder can play "idle" without being locked, so it needs its own test to keep the
        // camp hidden.
        _camp.SetActive(!isLocked && !_isPlaceholder);
        _hero.Init();
    }
}
