/*
 * Turns a button press, which arrives as an entity with a PassiveUpgradeInvoker, into a request
 * entity whose component depends on the passive's type. The system that watches that component,
 * such as PlayerAutoAttackUpgradeReactiveSystem for the hero's passive, does the selling. The
 * owner's level-up particles are set off here, and the press entity is destroyed last, after its
 * values have been read.
 */
using Player.Configs;
using SessionWeapon;
using SessionWeapon.Configs;

namespace Player;

/// <summary>Passes a press on a passive's button on to the system that sells that passive.</summary>
public sealed class PassivesInvokerReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.PassiveUpgradeInvoker)
{
    protected override void Execute(GameEntity press)
    {
        var (passive, ownerClass) = (press.passiveUpgradeInvoker.Value, press.passiveUpgradeInvoker.ClassName);
        RequestAdder(Game.CreateEntity(), passive.Type).Invoke(passive, ownerClass);
        if (passive.Type == PassiveType.PlayerAutoAttack)
        {
            AnalyticsManager.FunnelEvent("TE2:GENF02");
        }

        // The owner can be null, and then the particles are skipped while the request stays in
        // place.
        var owner = ownerClass == SessionWeaponClass.Player ? Game.playerEntity : Game.FindCat(ownerClass);
        owner?.playLevelUPParticle.LevelUpReaction();
        press.Destroy();
    }

    /// <summary>
    /// Returns a method bound to the request without calling it, so Execute passes the arguments in
    /// one place. A new PassiveType needs an arm here, or its press ends in an exception.
    /// </summary>
    private static Action<IPassiveConfig, SessionWeaponClass> RequestAdder(GameEntity request, PassiveType type) =>
        type switch
        {
            PassiveType.PlayerAutoAttack => request.AddAutoAttackPassiveUpgrade,
            PassiveType.HansDoubleShot => request.AddHansDoubleShotUpgrade,
            PassiveType.HansRicochet => request.AddHansRicochetUpgrade,
            PassiveType.EveColdQueen => request.AddEvePushBack,
            PassiveType.EveLegendarySniper => request.AddEvePearceEnemies,
            PassiveType.JimmyGrenadier => request.AddJimmyAoeDamageUpgrade,
            PassiveType.JimmyPyromaniac => request.AddJimmyBurningAreaUpgrade,
            PassiveType.KingTaunt => request.AddKingTauntEnemiesUpgrade,
            PassiveType.KingFrenzyStrike => request.AddKingAoeUpgrade,
            PassiveType.TomBruisesInFog => request.AddTomAoeDamageUpgrade,
            PassiveType.TomFlickeringAttack => request.AddTomWarpUpgrade,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
