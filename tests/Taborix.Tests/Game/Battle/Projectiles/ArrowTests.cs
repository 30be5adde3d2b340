/*
 * Fires projectiles at points and at enemies and checks whom they hit, with what stun, and when
 * they vanish. The constructor supplies the templates, which a shot needs before it can be made.
 * Each ShootAt only creates a request entity; the projectile appears once frames run, and Hits and
 * InFlight show the outcome.
 */
using Common.Components;
using NegativeZone;
using Projectile;
using Taborix.Engine.Content;
using Taborix.Game.Battle.Damage;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Projectiles;

public sealed class ArrowTests : TrainingGroundTest
{
    private const float Damage = 7f;
    private const float Stun = 0.4f;

    private static readonly Vector3 Bow = new(0f, 2f, 0f);

    public ArrowTests()
    {
        var arrow = ContentLibrary.Current.Load<ArrowConfig>("arrow").Template;
        // Both kinds share one template, so a difference between them comes from the kind and not
        // from the model.
        Battle.RequireTemplateProvider().ReplaceArrowTemplate(arrow);
        Battle.RequireTemplateProvider().ReplacePlayerProjectile(arrow);
    }

    private static int InFlight => Battle.GetGroup(GameMatcher.Projectile).Count;

    /// <summary>
    /// Both shots carry the same Stun, yet an arrow's hit must report 0. The dummy at 7 stands
    /// behind the one at 4 and is spared.
    /// </summary>
    [Theory]
    [InlineData(ProjectileType.Arrow, 0f)]
    [InlineData(ProjectileType.PlayerProjectile, Stun)]
    public void AShotAtAPointHitsWhoeverIsInTheWayButOnlyTheHerosStuns(ProjectileType kind, float stun)
    {
        var first = AddDummy(4f, 0f);
        AddDummy(7f, 0f);

        ShootAt(new Vector3(9f, 0f, 0f), kind);
        Watch(0.5f);

        Assert.Equal([(first.hashCode.value, Damage, DamageType.None, stun)], Hits);
        Assert.Equal(0, InFlight);
    }

    /// <summary>
    /// Aimed at the ground from a height of 2 the shot ends within 0.5 s; aimed level it flies on
    /// until 1.5 s. Each row looks a quarter of a second before the end and again at it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(2f, 1.5f)]
    public void AMissEndsInTheGroundOrWithItsLifeTime(float aimHeight, float seconds)
    {
        ShootAt(new Vector3(9f, aimHeight, 0f), ProjectileType.PlayerProjectile);
        Watch(seconds - 0.25f);
        Assert.Equal(1, InFlight);

        Watch(0.25f);
        Assert.Equal(0, InFlight);
    }

    [Fact]
    public void ADoubleShotWithARicochetHitsTwoEnemiesTwiceEach()
    {
        var target = AddDummy(6f, 0f);
        var neighbour = AddDummy(6f, 6f);

        ShootAt(target, shots: 2).AddAttackRicochet(0f, 1f);
        Watch(1.2f);

        Assert.Equal(4, Hits.Count);
        // Nobody aimed at the neighbour, so its two hits are the ricochets of the two shots.
        Assert.Equal(2, Hits.Count(hit => hit.Target == neighbour.hashCode.value));
        Assert.Equal(0, InFlight);
    }

    [Fact]
    public void ARequestWhoseTargetHasVanishedIsDropped()
    {
        var target = AddDummy(9f, 0f);
        ShootAt(target, shots: 2);
        // Two frames let the first shot leave while the second is still due. Once the target is
        // gone, the request must go too, without a second projectile.
        RunFrames(2);

        target.Destroy();
        Watch(0.2f);

        Assert.Equal(1, InFlight);
        Assert.Empty(Battle.GetGroup(GameMatcher.CreateProjectile));
    }

    private static void ShootAt(Vector3 point, ProjectileType kind) => Battle.CreateEntity().AddCreateProjectileNonHash(
        kind, NegativeZoneType.None, 0f, 0f, 0f, 0f, DamageType.None, point, Damage, Stun, Bow);

    /// <summary>
    /// Returns the request so that the caller can add to it, such as a ricochet, before a frame
    /// turns it into a projectile.
    /// </summary>
    private static GameEntity ShootAt(GameEntity target, int shots)
    {
        var request = Battle.CreateEntity();
        request.AddAttackCount(0, shots);
        request.AddCreateProjectile(
            ProjectileType.Arrow, NegativeZoneType.None, 0f, 0f, 0f, 0f,
            DamageType.None, Damage, Stun, target.hashCode.value, Bow);
        return request;
    }
}
