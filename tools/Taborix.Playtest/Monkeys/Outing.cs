using MoneyHandler;

namespace Taborix.Playtest.Monkeys;

/// <summary>
/// One monkey's time with the game, watched for errors, debts and dead ends. It ends at the first find.
/// </summary>
public sealed class Outing(Tester tester, int seed)
{
    private const float SecondsBetweenReturns = 100f;
    private const int SeedsPerPersistentMonkey = 2;

    public Monkey Monkey { get; } = new(tester, seed) { IsPersistent = seed % SeedsPerPersistentMonkey == 0 };

    /// <summary>Whether it ended in a state from which the menu could not be reached.</summary>
    public bool IsStuck { get; private set; }

    private bool HasFind => IsStuck || tester.Errors.Count > 0;

    /// <summary>Lets the monkey play, and has it find its way back to the menu now and then, and at the end.</summary>
    public void Run(float seconds)
    {
        var end = tester.SecondsPlayed + seconds;
        try
        {
            while (tester.SecondsPlayed < end && !HasFind)
            {
                PlayUntil(Monkey.IsPersistent ? end : Math.Min(end, tester.SecondsPlayed + SecondsBetweenReturns));
                IsStuck = !HasFind && !WayBack.Find(tester, Monkey);
            }
        }
        catch (Exception error)
        {
            tester.Report($"The game crashed: {error}");
        }
    }

    /// <summary>What was found and what led to it; null if all went well.</summary>
    public string? DescribeFind() => HasFind
        ? string.Join('\n', [IsStuck ? $"Stuck at:\n{tester.Look()}" : tester.Errors[0], .. Monkey.LastActs])
        : null;

    private void PlayUntil(double second)
    {
        while (tester.SecondsPlayed < second && !HasFind)
        {
            Monkey.Act();
            var wallet = tester.Resolve<LootService>();
            foreach (var type in Enum.GetValues<ResourceType>().Where(type => wallet.GetResourceCount(type) < 0))
            {
                tester.Report($"The balance of {type} is {wallet.GetResourceCount(type)}.");
            }
        }
    }
}
