using Player;
using Taborix.Engine.Animation.Figures;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Game.UI.Menu;

/// <summary>A level's floating island with the hero's camp on it, or grey behind clouds and a padlock.</summary>
public sealed class LevelLogo : Widget
{
    private const int CrateCount = 6;
    private const float CrateRingRadius = 2.3f;

    private readonly Figure _frame = new("map/frame");
    private readonly Figure _island;
    private readonly ModelView _camp = new(viewHeight: 7.6f, focusHeight: 1.7f, pitchDegrees: 30f);
    private readonly PlayerItems _hero;
    private readonly bool _isPlaceholder;

    public LevelLogo(LevelLogoTemplate template)
        : base(nameof(LevelLogo))
    {
        _isPlaceholder = template.IsPlaceholder;
        _island = AddChild(_frame).Part("island").AddChild(new Figure(template.Island));
        _island.Part("camp").AddChild(_camp.Sized(520f).Inactive());
        _hero = PitchCamp(_camp.Subject.AddChild("Camp"));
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

    private static PlayerItems PitchCamp(SceneObject camp)
    {
        camp.LocalAngles = new Vector3(0f, 180f, 0f);
        for (var index = 0; index < CrateCount; index++)
        {
            var turn = Rotations.FromAngles(0f, (index + 0.5f) * 360f / CrateCount, 0f);
            var crate = camp.AddChild("Crate", Vector3.Transform(Vector3.UnitZ * CrateRingRadius, turn));
            crate.LocalRotation = turn;
            crate.AddModel(Model.Load("props/crate"));
        }

        var hero = PlayerItems.Create(camp.AddModel(Model.Load("props/barrel")).Socket("top"));
        hero.Body.Animate();
        return hero;
    }

    private void Dress(bool isLocked)
    {
        _island.IsGreyed = isLocked;
        _island.Play("idle", loop: true);
        _camp.SetActive(!isLocked && !_isPlaceholder);
        _hero.Init();
    }
}
