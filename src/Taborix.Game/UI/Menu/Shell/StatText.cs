using Player.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>How the menu writes the hero's stats: chances and multipliers as percentages, the rest whole.</summary>
public static class StatText
{
    public static string Value(StatType type, float value) => type switch
    {
        StatType.Leadership or StatType.Luck => $"{Whole(value * 100f - 100f)}%",
        _ => Difference(type, value),
    };

    /// <summary>What an item would add or take away.</summary>
    public static string Difference(StatType type, float amount) =>
        type == StatType.Damage ? $"{MathF.Ceiling(amount)}" : Gain(type, amount);

    /// <summary>What an upgrade has added.</summary>
    public static string Gain(StatType type, float amount) =>
        type is StatType.CritChance or StatType.Leadership or StatType.Luck
            ? $"{Whole(amount * 100f)}%"
            : $"{Whole(amount)}";

    private static int Whole(float value) => (int)MathF.Round(value);
}
