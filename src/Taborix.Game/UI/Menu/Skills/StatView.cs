using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>A tile of the wheel: one of the hero's stats, or a slot that stands for any perk.</summary>
public sealed class StatView : BaseStatAndPerkView
{
    public static readonly Vector2 TileSize = new(316f, 290f);

    private readonly Image _statSelectImage = Make.Slab(Tone.Gold).Stretched().Inactive();
    private readonly Label _nameStatText = Make.Text("", 38f).AlongTop(56f, 14f, 18f);
    private readonly Label _levelStatText = Make.Text("", Theme.SmallSize);
    private readonly Label _value = Make.Text("", 56f);
    private readonly bool _isPerk;

    /// <summary>A tile for a stat, or, given what it is to stand for, a perk slot.</summary>
    public StatView(Direction direction, IUpgradeView? perkData = null)
        : base(direction, TileSize, Make.Slab(perkData is null ? Tone.Blue : Tone.Purple))
    {
        View.With(_statSelectImage, _nameStatText);
        if (perkData is null)
        {
            View.With(
                StarImage.At(-66f, 4f),
                _value.Sized(140f, 80f).At(72f, 6f),
                Make.Pill(190f, 48f).At(Anchor.Bottom, 0f, 56f).With(_levelStatText));
            return;
        }

        View.With(Make.Rays(220f, Color.White.WithAlpha(0.5f)).At(0f, -18f), StarImage.Sized(156f).At(0f, -18f));
        Show(perkData);
        _isPerk = true;
    }

    /// <summary>The tile's picture, from which a perk slot's star sets off.</summary>
    public Image StarImage { get; } = Make.Icon((Sprite?)null, 136f);

    public void Init(IUpgradeView stat, IStatValuePresenter values)
    {
        Show(stat);
        _levelStatText.Text = $"LvL.{stat.LevelView}";
        UpdateValue(values);
        Highlight(false);
    }

    public void UpdateValue(IStatValuePresenter values)
    {
        if (!_isPerk)
        {
            _value.Text = StatText.Value(StatConfig.Type, values.GetStatValue(StatConfig.Type));
        }
    }

    public void Highlight(bool isOn) => _statSelectImage.SetActive(isOn);

    private void Show(IUpgradeView item)
    {
        StatConfig = item;
        StarImage.Sprite = item.Sprite;
        _nameStatText.Text = item.Name;
    }
}
