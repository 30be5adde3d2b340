using Achievements.Events;
using MoneyHandler;
using Player.Configs;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.Core.Services;

/// <summary>What the battle systems share: state changes, searches, the card draw and paying for passives.</summary>
public static partial class GameTools
{
    private static LootService? _lootService;
    private static Dispatcher? _dispatcher;

    public static void Init(LootService lootService, Dispatcher dispatcher)
    {
        (_lootService, _dispatcher) = (lootService, dispatcher);
        Stage.Current.Disposing += () => (_lootService, _dispatcher) = (null, null);
    }

    /// <summary>Buys the passive's next level.</summary>
    /// <returns>True when nothing was bought: the passive is at its top level or costs too much.</returns>
    public static bool UpgradePassiveLevel(IPassiveConfig passive)
    {
        if (_lootService is null || _dispatcher is null)
        {
            throw new InvalidOperationException("No passive can be bought before the services are loaded.");
        }

        if (passive.AtMaxLevel || _lootService.GetResourceCount(passive.ResourceToSubtract) < passive.Cost)
        {
            return true;
        }

        _lootService.TrySubtractResource(passive.ResourceToSubtract, passive.Cost);
        passive.TryUpgradeLevel();
        _dispatcher.Pub(new LevelUpPassiveInBattle());
        return false;
    }
}
