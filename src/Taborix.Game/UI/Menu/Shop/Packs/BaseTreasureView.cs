using MoneyHandler;
using UI.MainMenu.Shop.Configs;
using UI.MainMenu.UnlockedScreens;

namespace UI.MainMenu.Shop.Treasures;

/// <summary>A section of the shop whose tiles each sell one pack.</summary>
public sealed class BaseTreasureView(IReadOnlyList<BaseCurrencyUi> currencies) : SceneBehaviour
{
    public void Init(IReadOnlyList<ResourceOfferData> packs, LootService lootService, UnlockedRewardHandler rewards)
    {
        for (var index = 0; index < packs.Count; index++)
        {
            currencies[index].Init(packs[index], lootService, rewards);
        }
    }
}
