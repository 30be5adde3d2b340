using Achievements.Events;
using UI.ChestUI;
using Vostrel.SimpleMessenger.Scripts;

namespace Loot;

/// <summary>Opens the chest screen for a chest that was tapped on the field.</summary>
public sealed class PlayerClickBattleLootBoxReactiveSystem(
    Contexts contexts, LootBoxOpenHandler chests, Dispatcher dispatcher)
    : GameReactiveSystem(contexts, GameMatcher.PlayerClickBattleLootBox)
{
    protected override bool Filter(GameEntity box) => box.hasLootBoxData;

    protected override void Execute(GameEntity box)
    {
        dispatcher.Pub(new OpenBattleLootBox(1));
        chests.OpenChestUI(box.lootBoxData.ChestData, 1, tutorialData: true);
    }
}
