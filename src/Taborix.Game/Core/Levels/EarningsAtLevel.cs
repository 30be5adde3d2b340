/*
 * Adds up coins and gems from the loot service's OnValueAdded event, from construction until
 * Dispose. Level creates one per battle and disposes of it with its scene.
 */
using MoneyHandler;

namespace Taborix.Game.Core;

/// <summary>Counts the coins and gems earned in one battle, whatever is spent meanwhile.</summary>
public sealed class EarningsAtLevel : IDisposable
{
    private readonly LootService _lootService;

    public EarningsAtLevel(LootService lootService)
    {
        _lootService = lootService;
        _lootService.OnValueAdded += Count;
    }

    public int Soft { get; private set; }

    public int Hard { get; private set; }

    public void Dispose() => _lootService.OnValueAdded -= Count;

    /// <summary>
    /// Other resource types are ignored; the position and the display flags do not affect the sums.
    /// </summary>
    private void Count(ResourceType type, int amount, Vector3 position, bool fly, bool flyLeft, bool updateView)
    {
        if (type == ResourceType.Soft)
        {
            Soft += amount;
        }
        else if (type == ResourceType.Hard)
        {
            Hard += amount;
        }
    }
}
