/*
 * Groups the systems that close a battle's frame: SystemsRunner builds this list after the
 * maintenance and pausable ones, and executes and cleans it up after them too.
 */
using Autofac;
using SessionWeapon;
using Taborix.Game.UI.Battle;

namespace Taborix.Game.Core;

/// <summary>What ends every frame of a battle, paused or not: the card choice, the listeners, the cleanup.</summary>
public sealed class GameplaySystems : SystemList
{
    public GameplaySystems(ILifetimeScope battle)
        : base(battle)
    {
        // Each Add resolves its system from the battle's scope at once, so the order of these
        // calls is the order in which the systems are made and listed.
        AddUiSystems();
        AddEventSystems();
        AddCleanupSystems();
    }

    private void AddUiSystems()
    {
        Add<InitSessionWeaponPoint>();
        Add<StartChooseSessionWeaponReactiveSystem>();
        Add<ClickToSessionWeaponUIReactiveSystem>();
        Add<SessionWeaponSetToPlayerReactiveSystem>();
        Add<SessionWeaponSelectPointReactiveSystem>();
        Add<SessionWeaponPointBusyReactiveSystem>();
        Add<InitUISystem>();
    }

    private void AddEventSystems()
    {
        Add<GameEventSystems>();
        Add<GameManagerEventSystems>();
    }

    private void AddCleanupSystems() => Add<GameCleanupSystems>();
}
