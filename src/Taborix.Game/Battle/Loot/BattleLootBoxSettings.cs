using Loot;
using UI.ChestUI.ChestConfig;

namespace UI.ChestUI;

/// <summary>The chests that turn up by themselves in battle: how often, and which one on each level.</summary>
/// <param name="SpawnChance">The chance of a chest each time that the timer runs out.</param>
/// <param name="DefaultTimer">Minutes of game time.</param>
/// <param name="LootBoxView">The chest on the field.</param>
/// <param name="ChestDatas">By level; later levels have the last.</param>
public sealed record BattleLootBoxSettings(
    float SpawnChance, float DefaultTimer, Template<LootBoxView> LootBoxView, IReadOnlyList<ChestData> ChestDatas)
    : IContentAsset<BattleLootBoxSettings>
{
    public static string Folder => "config";

    public static BattleLootBoxSettings Shipped => ContentLibrary.Current.Load<BattleLootBoxSettings>("battle-chests");

    public static BattleLootBoxSettings Read(ContentNode node) => new(
        node.Float("chance"),
        node.Float("minutes"),
        Loot.LootBoxView.ReadTemplate(node["pickup"]),
        node.Assets<ChestData>("chests") is { Count: > 0 } chests
            ? chests
            : throw node["chests"].Error("needs a chest"));
}
