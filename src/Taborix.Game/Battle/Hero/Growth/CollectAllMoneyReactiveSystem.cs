using Loot;

namespace Player;

/// <summary>Sends every coin on the field to the hero, once a request's delay is over.</summary>
public sealed class CollectAllMoneyReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.CollectAllMoney)
{
    protected override float SecondsLeft(GameEntity request) => request.collectAllMoney.Delay;

    protected override void Continue(GameEntity request, float seconds) => request.ReplaceCollectAllMoney(seconds);

    protected override void Elapse(GameEntity request)
    {
        var heroPosition = Game.RequirePlayer().transform.value.Position;
        foreach (var coin in MoneyView.MoneyObjects)
        {
            coin.JumpToTargetAndCollect(heroPosition, duration: 0f);
        }

        request.Destroy();
    }
}
