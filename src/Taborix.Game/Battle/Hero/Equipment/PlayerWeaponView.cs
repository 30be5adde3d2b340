using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Animation;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;

namespace Player;

/// <summary>A weapon in the hero's paw: where its shots leave, and what it shows when he attacks.</summary>
public sealed class PlayerWeaponView : ItemView
{
    private const string MuzzleJoint = "muzzle";
    private const string AttackTrigger = "ToAttack";
    private const string AttackSpeedNumber = "AttackSpeed";

    private readonly Animator? _animator;
    private readonly ParticleEffect? _particleSystem;
    private readonly StrikeLine? _strikeLine;

    public PlayerWeaponView(ItemConfig item, WeaponLook look, ModelRenderer model)
        : base(item.ItemType)
    {
        WeaponType = look.Animation;
        AttackRangeType = item.AttackType;
        ProjectileSpawnPoint = model.Socket(MuzzleJoint);
        _animator = model.Model.Clips is null ? null : model.Animate();
        _particleSystem = look.ShotEffect is { } shot ? ProjectileSpawnPoint.Add(new ParticleEffect(shot)) : null;
        if (look.Line is var (color, width))
        {
            _strikeLine = ProjectileSpawnPoint.Add(new StrikeLine(ProjectileSpawnPoint.Add(new Beam(color, width))));
        }
    }

    public WeaponAnimationType WeaponType { get; }

    public AttackType AttackRangeType { get; }

    public SceneObject ProjectileSpawnPoint { get; }

    /// <summary>Plays the weapon's own clip, if it has one, stretched over the seconds of the attack.</summary>
    public void PlayAttack(float seconds)
    {
        if (_animator is { Clips: [var clip, ..] })
        {
            _animator.SetNumber(AttackSpeedNumber, clip.Length / seconds);
        }

        _animator?.Trigger(AttackTrigger);
    }

    public void PlayShotParticle() => _particleSystem?.Play();

    /// <summary>Shows how a melee weapon reaches a point far beyond its tip.</summary>
    public void LashAt(Vector3 point) => _strikeLine?.CastTo(point);
}
