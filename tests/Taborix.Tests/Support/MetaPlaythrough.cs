using MoneyHandler;
using Taborix.Playtest;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Support;

/// <summary>A veteran in the menu, whose wallet a test can look into.</summary>
public abstract class MetaPlaythrough(PlaytestSettings? settings = null) : MenuTest(settings)
{
    protected int Coins => Balance(ResourceType.Soft);

    protected int Gems => Balance(ResourceType.Hard);

    protected int Balance(ResourceType type) => Tester.Resolve<LootService>().GetResourceCount(type);

    protected void Publish<T>(T record) => Tester.Resolve<Dispatcher>().Pub(record);
}
