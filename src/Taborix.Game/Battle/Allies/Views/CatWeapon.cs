/*
 * Attaches a weapon's models to a cat's body and keeps what the cat's view needs from them later.
 * `Create` does the attaching, and the constructor then works out which part vanishes with a shot
 * and where the shot starts.
 */
using SessionWeapon.Configs;
using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;

namespace SessionWeapon;

/// <summary>The weapon in a cat's paws: where its shots start, how it sounds, and what of it flies away.</summary>
public sealed class CatWeapon : SceneBehaviour
{
    private const string MuzzleJoint = "muzzle";

    private readonly SoundVariants _sounds;
    private readonly ModelRenderer? _weaponPartToDisable;
    private readonly ParticleEffect? _weaponParticle;

    private CatWeapon(CatWeaponLook look, ModelRenderer weapon, ModelRenderer? heldProjectile)
    {
        _sounds = new SoundVariants(look.Sounds);
        // A thrown weapon vanishes itself; any other hides only the projectile held with it. If
        // there is none, this is null, and hiding and showing do nothing.
        _weaponPartToDisable = look.IsThrown ? weapon : heldProjectile;
        // A model without a muzzle joint shoots from the weapon's own object. The effect below is
        // added to this point, so it must be set first.
        ProjectileSpawnPoint = look.Model.Skeleton.IndexOf(MuzzleJoint) < 0 ? weapon.Owner : weapon.Socket(MuzzleJoint);
        _weaponParticle = look.Effect is null ? null : ProjectileSpawnPoint.Add(new ParticleEffect(look.Effect));
    }

    public SceneObject ProjectileSpawnPoint { get; }

    /// <summary>Puts the weapon, and whatever comes with it, into the cat's paws.</summary>
    public static CatWeapon Create(CatWeaponLook look, ModelRenderer cat)
    {
        if (look.SecondHandPart is { } secondHandPart)
        {
            cat.Attach(secondHandPart, CatWeaponLook.SecondHand);
        }

        var weapon = cat.Attach(look.Model);
        var heldProjectile = look.HeldProjectile is null ? null : cat.Attach(look.HeldProjectile);
        return weapon.Owner.Add(new CatWeapon(look, weapon, heldProjectile));
    }

    public SoundClip NextSound() => _sounds.Next();

    public void DisableProjectileView() => _weaponPartToDisable?.Enabled = false;

    public void EnableProjectileView() => _weaponPartToDisable?.Enabled = true;

    public void PlayParticle() => _weaponParticle?.Play();
}
