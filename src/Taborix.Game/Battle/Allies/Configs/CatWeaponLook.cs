using Taborix.Engine.Audio;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;

namespace SessionWeapon.Configs;

/// <summary>What a cat's weapon is made of, and how its attacks sound and flash.</summary>
public sealed class CatWeaponLook(ContentNode node)
{
    /// <summary>The joint that holds <see cref="SecondHandPart"/>.</summary>
    public const string SecondHand = "handL";

    public Model Model { get; } = node.Asset<Model>("model");

    /// <summary>Whether the weapon itself leaves the paw, from the shot to the end of the attack.</summary>
    public bool IsThrown { get; } = node.Bool("thrown", false);

    /// <summary>What leaves the paw in the weapon's stead, such as a bow's arrow.</summary>
    public Model? HeldProjectile { get; } = node.Optional("heldProjectile")?.AsAsset<Model>();

    public Model? SecondHandPart { get; } = node.Optional("secondHand")?.AsAsset<Model>();

    public IReadOnlyList<SoundClip> Sounds { get; } = node["sounds"].AsOneOrMore(sound => sound.AsAsset<SoundClip>());

    /// <summary>Played at the muzzle with each attack.</summary>
    public ParticleRecipe? Effect { get; } = node.Optional("effect")?.AsAsset<ParticleRecipe>();
}
