using Projectile;
using Taborix.Engine.Effects;
using Taborix.Game.Battle.Characters;
using UI.Skills.SkillButtons.SkillConfig;

namespace Player;

/// <summary>The hero on his platform, with the pieces of his health around him.</summary>
public sealed partial class PlayerView : GameEntityBehaviour
{
    /// <summary>Where a blow lands on an enemy, from its feet.</summary>
    private static readonly Vector3 BodyOffset = new(0f, 0.9f, 0f);

    public required SceneObject AttackDistanceArea { get; init; }

    public required FeedbackPlayer ClickFeedback { get; init; }

    public required CharacterAnimator CharacterAnimator { get; init; }

    /// <summary>The part that turns to face his targets.</summary>
    public required SceneObject Model { get; init; }

    /// <summary>The point between his eyes, where the laser's view hangs.</summary>
    public required SceneObject RaysParent { get; init; }

    /// <summary>The ground under him, where the other skills' views stand.</summary>
    public required SceneObject TimerParent { get; init; }

    public required IReadOnlyList<PlayerPieceView> PlayerPieceViews { get; init; }

    public required SceneObject[] BossPoints { get; init; }

    public required ResourceCollectView ResourceCollectView { get; init; }

    public required PlayerItems PlayerItems { get; init; }

    public required LevelView LevelView { get; init; }

    /// <summary>None where the platform outlasts him.</summary>
    public required PlatformFall? Fall { get; init; }

    public required ParticleEffect LevelUpParticle { get; init; }

    public required Template<BaseHitParticle> HitParticle { get; init; }

    public required Template<BaseHitParticle> GroundHitParticle { get; init; }

    private PlayerWeaponView Weapon => PlayerItems.WeaponView;

    private static GameContext Game => Contexts.sharedInstance.game;

    public override void Link(Entity entity)
    {
        base.Link(entity);
        var hero = MyGameEntity;
        hero.AddModel(Model);
        hero.AddBossAttackPoints(BossPoints);
        hero.AddIsActiveTutorialStep(0, false);
        hero.AddPlayLevelUPParticle(Owner, ReactToLevelUp);
        hero.AddMaxLevel(int.MaxValue);
        hero.AddCreateHitProjectileParticle(
            target => ShowHit(HitParticle, target), point => ShowHit(HitParticle, point));
        hero.AddGroundHitProjectileParticle(
            target => ShowHit(GroundHitParticle, target), point => ShowHit(GroundHitParticle, point));
        hero.AddPlayerTapInteractor(InteractorType.MainCat, ReactToTap);
        Listen(hero);
        LinkPieces(hero);
        foreach (var skill in hero.skillsList.Value)
        {
            skill.View = skill.Template.Create(skill.SkillType == SkillType.RaysFromEyes ? RaysParent : TimerParent);
        }

        PlayerItems.Init();
        hero.AddAttackType(Weapon.AttackRangeType);
        hero.AddProjectileSpawnPoint(Weapon.ProjectileSpawnPoint);
    }

    private void LinkPieces(GameEntity hero)
    {
        // One point over their share, so that the last piece is sure to take the rest of his health along.
        hero.AddOnePieceHealth(MathF.Round(hero.health.value / PlayerPieceViews.Count) + 1f);
        foreach (var view in PlayerPieceViews)
        {
            var piece = Game.CreateEntity();
            piece.AddDefence(hero.defence.value);
            view.InitHealsPoints(hero.onePieceHealth.value);
            view.Link(piece);
        }

        hero.RemoveDefence();
    }

    private void ReactToLevelUp()
    {
        LevelUpParticle.Play();
        LevelView.Init($"{MyGameEntity.level.value + 1}");
    }

    private void ReactToTap()
    {
        Game.CreateEntity().AddClickToShowDefenceArea(GameTools.NoEntity);
        ClickFeedback.Play();
        MyVibration.Haptic(MyHapticTypes.LightImpact);
    }

    private void ShowHit(Template<BaseHitParticle> hit, SceneObject target)
    {
        hit.PlayOn(target, Owner.Rotation);
        Weapon.LashAt(target.Position + BodyOffset);
    }

    private void ShowHit(Template<BaseHitParticle> hit, Vector3 point)
    {
        hit.PlayAt(point, Owner);
        Weapon.LashAt(point);
    }
}
