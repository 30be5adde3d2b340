namespace SessionWeapon;

/// <summary>Creates the entity that decides whose range circle is shown: the hero's, to begin with.</summary>
public sealed class InitDefenceAreaManagerSystem(Contexts contexts) : IInitializeSystem
{
    private const float ShowSeconds = 5f;

    public void Initialize()
    {
        var manager = contexts.game.CreateEntity();
        manager.AddDefenceAreaManager(contexts.game.RequirePlayer().hashCode.value, GameTools.NoEntity);
        manager.AddShowDefenceAreaTime(ShowSeconds);
    }
}
