using Loot;
using MoneyHandler;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>A chest and a capsule on the field, the chest being knocked open, and its rewards flying off.</summary>
public sealed class BattleChestStop() : TourStop("battle-chest")
{
    // By then the coins have gone, and the cards are on their way.
    private const float FlightSeconds = 0.6f;

    private static readonly Vector3 ChestPlace = new(-2f, 0f, -10f);
    private static readonly Vector3 CapsulePlace = new(3f, 0f, -10f);

    protected override void Walk()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.StartBattle();
        Tester.Until("Move cats");
        Tester.Wait(1f);
        Tester.DropChest(ChestPlace);
        Contexts.sharedInstance.game.RequestLoot(ResourceType.SaluteCapsule, 1f, CapsulePlace);
        Tester.Wait(0.7f);
        Picture("field");

        Tester.Tap(Tester.Stage.Camera!.WorldToScreen(ChestPlace).AsVector2());
        Tester.Knock(1);
        Tester.Wait(0.15f);
        Picture("knock");

        Tester.Knock(2);
        Tester.Wait(0.6f);
        Picture("burst");

        Tester.AwaitRewards();
        Tester.Wait(1f);
        Picture("rewards");

        Tester.CollectRewards();
        Tester.Wait(FlightSeconds);
        Picture("flight");
    }
}
