namespace Taborix.Playtest.Bots;

/// <summary>How one battle of a campaign went, and what the bot owned after it.</summary>
public sealed record BattleRecord(
    int Number, string Level, int Wave, bool IsWon, double Minutes, IReadOnlyList<int> CatLevels, int Items)
{
    public override string ToString() =>
        $"battle={Number} level=\"{Level}\" wave={Wave} won={IsWon} minutes={Minutes:0.0} "
        + $"cats={string.Join(',', CatLevels)} items={Items}";
}
