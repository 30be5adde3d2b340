using Projectile;
using SessionWeapon.Configs;
using Taborix.Engine.Animation;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Navigation;
using Taborix.Engine.Scenes.Collision;
using Taborix.Game.Battle.Characters;

namespace SessionWeapon;

/// <summary>Builds the three kinds of cat for the field.</summary>
internal static class CatViewLayout
{
    private const float BadgeHeight = 5.2f;

    /// <summary>Less than a cat's girth, so that even the shortest reach gets past the bulk of a boss.</summary>
    private const float WalkerRadius = 0.45f;

    /// <summary>About the width of a shooting cat's point, which the rats walk round instead of through.</summary>
    private const float PostRadius = 0.7f;

    /// <summary>A stab shows on the side of its victim that faces the cat.</summary>
    private const float StabAdvance = -0.4f;

    public static SessionWeaponView BuildRanged(Model model)
    {
        var root = new SceneObject();

        // With no speed the agent never walks and is never pushed: it only keeps the crowd out of the cat.
        root.Add(new NavigationAgent { Speed = 0, Radius = PostRadius });
        return root.Add(new RangeSessionWeaponView(AddParts(root, model)));
    }

    public static SessionWeaponView BuildMelee(Model model, StabLook look)
    {
        var root = new SceneObject();
        return root.Add(new MeleeSessionWeaponView(AddParts(root, model), AddAgent(root))
        {
            OneShotParticle = BaseHitParticle.TemplateOf(look.Hit, StabAdvance),
            HitParticles = [.. look.Clouds.Select(cloud => BaseHitParticle.TemplateOf(cloud, StabAdvance))],
            TeleportParticle = look.Teleport is null ? null : root.Add(new ParticleEffect(look.Teleport)),
        });
    }

    public static SessionWeaponView BuildAreaMelee(Model model, SmashLook look)
    {
        var root = new SceneObject();
        var impact = root.AddChild("Impact", Vector3.UnitZ * look.Distance);
        return root.Add(new AoeMeleeSessionWeapon(AddParts(root, model), AddAgent(root))
        {
            AoeCollider = impact.Add(new BoxCollider(new Vector3(look.Area.X, 1f, look.Area.Y))),
            AreaParticles = [.. look.Hits.Select(hit => impact.Add(new ParticleEffect(hit)))],
            RageParticle = root.Add(new ParticleEffect(look.Rage)),
        });
    }

    private static NavMeshPathfinderAgent AddAgent(SceneObject root) =>
        root.Add(new NavMeshPathfinderAgent(root.Add(new NavigationAgent { Radius = WalkerRadius })));

    // A cat joins, and is touched, in placement mode: what shows either must not wait for game time.
    private static CatParts AddParts(SceneObject root, Model model)
    {
        root.LookAt(-Vector3.UnitZ);
        var body = root.AddModel(model);
        var animator = body.Animate();
        root.Add(new EyeBlinker(body));

        var circle = root.AddChild("Reach");
        circle.Add(new RangeCircle());
        circle.Deactivate();

        return new CatParts
        {
            Body = body,
            Animator = animator,
            CharacterAnimator = root.Add(new CharacterAnimator(animator)),
            LevelView = LevelView.Create(root, BadgeHeight),
            ClickFeedback = root.Add(new FeedbackPlayer(new SquashFeedback(body.Owner)) { IsRealTime = true }),
            LevelUpParticle = root.Add(new ParticleEffect("cats/level_up")),
            SpawnParticle = root.Add(new ParticleEffect("cats/cat_spawn") { IsRealTime = true }),
            AttackDistanceArea = circle,
        };
    }
}
