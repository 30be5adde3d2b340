using Boss;
using Taborix.Engine.Animation;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Navigation;
using Taborix.Game.Battle.Characters;

namespace Enemies;

/// <summary>Builds an enemy from its look; its bar, numbers and effects are fitted to the model's bounds.</summary>
internal static class EnemyViewLayout
{
    // The effects are drawn for a rat of this height.
    private const float EffectsHeight = 1.6f;

    // The camera looks down, so a bar must hang well above a body to clear it on the screen.
    private const float BarHeightPerBodyHeight = 1.7f;
    private const float BarWidthPerBodyWidth = 1.05f;
    private const float BarThickness = 0.32f;
    private const float BossBarThickness = 0.5f;
    private const float FlashSeconds = 0.08f;

    // An enemy is told to stop a little short of its reach, and slides the rest of the way.
    private const float BrakingSeconds = 0.12f;
    private const float StompReach = 0.16f;
    private const float StompSeconds = 0.3f;

    private static readonly Color FlashColor = new(0.85f, 0.8f, 0.75f);

    public static EnemyView BuildEnemy(EnemyLook look)
    {
        var root = new SceneObject();
        return root.Add(new EnemyView(AddParts(root, look, BarThickness)));
    }

    public static BossView BuildBoss(EnemyLook look)
    {
        var root = new SceneObject();
        var dust = root.Add(new ParticleEffect("enemies/boss_stomp"));
        var stomp = root.Add(
            new FeedbackPlayer(new CameraShakeFeedback(StompReach, StompSeconds), new CueFeedback(dust.Play, 0f)));
        var salute = root.Add(new ParticleEffect("loot/salute"));
        return root.Add(new BossView(AddParts(root, look, BossBarThickness), stomp, salute));
    }

    private static EnemyParts AddParts(SceneObject root, EnemyLook look, float thickness)
    {
        var body = root.AddModel(look.Model);
        body.Owner.LocalScale = new Vector3(look.Scale);
        var bounds = body.Bounds;
        var top = root.AddChild("Top", Vector3.UnitY * (bounds.Max.Y * BarHeightPerBodyHeight));
        var snout = root.AddChild("Snout", bounds.Center with { Z = bounds.Max.Z });
        var aura = root.AddChild("Aura");
        aura.LocalScale = snout.LocalScale = new Vector3(bounds.Max.Y / EffectsHeight);
        var walker = root.Add(new NavigationAgent { Radius = look.Radius, BrakingSeconds = BrakingSeconds });
        return new EnemyParts
        {
            Body = body,
            Animator = root.Add(new CharacterAnimator(body.Animate())),
            Agent = root.Add(new NavMeshPathfinderAgent(walker)),
            HealthBar = top.Add(new HealthBar { Size = new Vector2(bounds.Size.X * BarWidthPerBodyWidth, thickness) }),
            DamageTextPosition = top,
            Flasher = root.Add(new Flasher(FlashColor, FlashSeconds, body)),
            BurningParticle = aura.Add(new ParticleEffect("enemies/burning")),
            AgroParticle = aura.Add(new ParticleEffect("enemies/agro")),
            DeathParticle = root.Add(new ParticleEffect(look.DeathEffect)),
            BiteParticle = snout.Add(new ParticleEffect("enemies/enemy_bite")),
            HitSounds = new SoundVariants(look.HitSounds),
        };
    }
}
