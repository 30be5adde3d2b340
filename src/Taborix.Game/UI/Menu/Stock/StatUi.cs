/*
 * Shows one stat's current value and, beside it, a preview of the change a dragged item would
 * bring. The current value is read from the presenter on construction and again only on
 * UpdateStatValue, so a caller has to ask for it after equipping. The preview is worked out anew
 * on each ShowAdditionalValue and taken away by HideAdditionalValue.
 */
using Player.Configs;
using Taborix.Game.UI.Menu;

namespace UI.MainMenu;

/// <summary>One of the hero's stats, and how the item being dragged would change it.</summary>
public sealed class StatUi : Image
{
    private const float SmallestChange = 0.0001f;

    private readonly Label _statValue = Make.Text("", 42f).Aligned(Anchor.Left).Hugging();
    private readonly Label _additionalValue = Make.Text("", 38f).Hugging().Inactive();
    private readonly IStatValuePresenter _values;
    private readonly StatType _type;

    public StatUi(IUpgradeView stat, IStatValuePresenter values)
        : base(Theme.Well(Tone.Night))
    {
        _type = stat.Type;
        _values = values;
        this.With(
            Make.Icon(stat.Sprite, 84f).At(Anchor.Left, 56f),
            Make.Text(stat.Name, Theme.SmallSize).Aligned(Anchor.Left).Tinted(Theme.Blue).Stretched(108f, 6f, 8f, 56f),
            new Row(spacing: 14f) { Alignment = Anchor.Left }.Stretched(108f, 46f, 8f, 4f)
                .With(_statValue, _additionalValue));
        UpdateStatValue();
    }

    public void UpdateStatValue() => _statValue.Text = StatText.Value(_type, _values.GetStatValue(_type));

    public void ShowAdditionalValue(ItemConfig item)
    {
        var replaced = item.SlotType switch
        {
            ItemSlotType.Weapon => _values.GetBonusWeapon(_type),
            ItemSlotType.Armor => _values.GetBonusArmor(_type),
            _ => _values.GetBonusHelmet(_type),
        };
        // Only the bonus of the item worn in the same place is replaced: an item giving 5 where
        // the worn one gives 8 makes -3, shown red. The sign is written apart because Difference
        // is given the magnitude, and a change below 0.0001 hides the label.
        var change = item.GetBonus(_type) - replaced;
        _additionalValue.SetActive(MathF.Abs(change) >= SmallestChange);
        _additionalValue.Color = change > 0f ? Theme.Green : Theme.Red;
        _additionalValue.Text = (change > 0f ? "+" : "-") + StatText.Difference(_type, MathF.Abs(change));
    }

    public void HideAdditionalValue() => _additionalValue.SetActive(false);
}
