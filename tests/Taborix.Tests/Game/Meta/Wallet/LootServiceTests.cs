/*
 * Plays additions, withdrawals and resets through a LootService and checks three things: the
 * balance it reports, the events it raises and the numbers it saves. OpenWallet builds the service
 * and hooks every listener to _heard, so a test acts on the wallet and then compares that list, or
 * reads the saved preferences. The listeners query the balance while they run, which is how the
 * order of change and notice becomes visible.
 */
using Achievements.Events;
using MoneyHandler;
using Taborix.Tests.Support;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Meta.Wallet;

public sealed class LootServiceTests : StageTest
{
    private readonly Dispatcher _dispatcher = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void ListenersSeeTheOldBalanceFirstAndGoalsHearLast()
    {
        var wallet = OpenWallet();

        wallet.AddResource(ResourceType.Hard, 10);
        // Adding zero still counts as an addition: every listener is told, and the given position
        // replaces the default 540 in the note.
        wallet.AddResource(ResourceType.CardTom, 0, screenPosition: Vector3.One);
        wallet.ResetResource(ResourceType.Hard);

        Assert.Equal(
            [
                "adding 10 to 0 at 540", "now 10", "diamonds 10, saved 10",
                "adding 0 to 0 at 1", "now 0", "cards 0",
                "taking 10 from 10", "now 0",
            ],
            _heard);
    }

    [Fact]
    public void RefusalsChangeAndRaiseNothing()
    {
        // Saved before the wallet opens, so that it starts at 9 and a withdrawal of 10 is one too
        // many.
        Stage.Preferences.Write("SoftMoneyData", 9);
        var wallet = OpenWallet();

        Assert.False(wallet.TrySubtractResource(ResourceType.Soft, 10));
        Assert.False(wallet.TrySubtractResource(ResourceType.Soft, -1));
        Assert.False(wallet.AddResource(ResourceType.Soft, -1));

        Assert.Equal(9, wallet.GetResourceCount(ResourceType.Soft));
        Assert.Empty(_heard);
    }

    [Fact]
    public void OnlySavedChangesReachTheNextRun()
    {
        var wallet = OpenWallet();
        wallet.AddResource(ResourceType.Soft, 10);
        wallet.TrySubtractResource(ResourceType.Soft, 3);
        wallet.AddResource(ResourceType.Skulls, 5, autoSave: false);

        var next = OpenWallet();

        // Soft is 10 - 3 = 7. The 5 skulls were added with autoSave off, so the second wallet
        // finds none.
        Assert.Equal((7, 0), (next.GetResourceCount(ResourceType.Soft), next.GetResourceCount(ResourceType.Skulls)));
    }

    /// <summary>
    /// A saved -50 counts as 0, so ten more make 10. Near the top the sum stops at int.MaxValue
    /// instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(-50, 10)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void BalanceIsNeverNegative(int saved, int afterAddingTen)
    {
        Stage.Preferences.Write("SoftMoneyData", saved);

        OpenWallet().AddResource(ResourceType.Soft, 10);

        Assert.Equal(afterAddingTen, Stage.Preferences.ReadInt("SoftMoneyData"));
    }

    private LootService OpenWallet()
    {
        var wallet = new LootService(_dispatcher);
        wallet.OnValueAdded += (type, amount, position, _, _, _) =>
            _heard.Add($"adding {amount} to {wallet.GetResourceCount(type)} at {position.X}");
        wallet.OnValueSubtracted += (type, amount) =>
            _heard.Add($"taking {amount} from {wallet.GetResourceCount(type)}");
        wallet.OnValueChanged += (_, balance) => _heard.Add($"now {balance}");
        _dispatcher.Sub<GetCards>(cards => _heard.Add($"cards {cards.Count}"));
        // Reads the preference from inside the handler, which shows that the new balance is
        // already saved when the goals hear of it.
        _dispatcher.Sub<GetDiamonds>(gems =>
            _heard.Add($"diamonds {gems.Count}, saved {Stage.Preferences.ReadInt("HardMoneyData")}"));
        return wallet;
    }
}
