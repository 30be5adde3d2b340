using MoneyHandler;
using Player.Configs;

namespace UI.Windows.Screens;

/// <summary>What a battle earned of one currency, on which bonuses can land.</summary>
public sealed class GameScreenRewardImage(Image image, Label text) : SceneBehaviour, IRewardViewData
{
    public Image Image => image;

    public Sprite Sprite
    {
        get => image.Sprite!;
        set => image.Sprite = value;
    }

    public int Amount { get; private set; }

    public ResourceType Type { get; private set; }

    public ItemNameType ItemNameType => ItemNameType.Nothing;

    /// <summary>A currency has nothing to hide behind a card back.</summary>
    public Sprite SpriteRandomCat => Sprite;

    public SceneObject Transform => image;

    public void Init(int amount, ResourceType type)
    {
        Type = type;
        SetAmount(amount);
    }

    public void UpdateResourceUiView(int amount)
    {
        SetAmount(Amount + amount);
        image.PulseIcon();
    }

    // Nothing about it is drawn at random.
    public void ClearRewardIndexCash()
    {
    }

    private void SetAmount(int amount)
    {
        Amount = amount;
        text.SetNumber(amount);
    }
}
