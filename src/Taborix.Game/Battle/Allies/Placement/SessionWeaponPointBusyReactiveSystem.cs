namespace SessionWeapon;

/// <summary>Gives a point the radii of the cat that stands on it, or none.</summary>
public sealed class SessionWeaponPointBusyReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.Busy)
{
    protected override bool Filter(GameEntity entity) => entity.isSessionWeaponPoint;

    protected override void Execute(GameEntity point)
    {
        var area = Game.GetEntityWithHashCode(point.busy.hashCode)?.defenceArea;
        point.ReplaceDefenceArea(area?.casualValue ?? 0f, area?.bossValue ?? 0f);
    }
}
