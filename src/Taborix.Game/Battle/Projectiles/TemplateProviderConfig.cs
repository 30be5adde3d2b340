/*
 * Holds the templates that InitTemplateProviderSystem copies to the provider entity. Four are read
 * from the level's loot content; the damage number has a fixed template and needs no node.
 */
using DamageText;
using Loot;

namespace TemplatesProvider;

/// <summary>The pickups and the damage numbers that a level uses.</summary>
public sealed class TemplateProviderConfig : IContentAsset<TemplateProviderConfig>
{
    public static string Folder => "levels/loot";

    public required Template<MoneyView> MoneyView { get; init; }

    public required Template<ExperienceView> ExperienceView { get; init; }

    public required Template<DamageTextView> DamageTextView { get; init; }

    public required Template<SaluteCapsuleView> SaluteCapsuleView { get; init; }

    public required Template<LootBoxView> LootBoxView { get; init; }

    /// <summary>
    /// The view types are written with their namespaces because the bare names would mean the
    /// properties of this class.
    /// </summary>
    public static TemplateProviderConfig Read(ContentNode node) => new()
    {
        MoneyView = Loot.MoneyView.ReadTemplate(node["coin"]),
        ExperienceView = Loot.ExperienceView.ReadTemplate(node["orb"]),
        DamageTextView = DamageText.DamageTextView.Template,
        SaluteCapsuleView = Loot.SaluteCapsuleView.ReadTemplate(node["capsule"]),
        LootBoxView = Loot.LootBoxView.ReadTemplate(node["chest"]),
    };
}
