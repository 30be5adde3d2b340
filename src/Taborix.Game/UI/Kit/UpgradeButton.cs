using System.Globalization;
using MoneyHandler;
using UI.Buttons;

namespace Taborix.Game.UI.Kit;

/// <summary>A button that shows a price, and is grey while the player cannot pay it.</summary>
public sealed class UpgradeButton : Widget
{
    private const int LongestPrice = 20;

    private OpenShopButton? _openShopButton;

    /// <param name="name">The button's name.</param>
    /// <param name="tone">The colour of its slab.</param>
    /// <param name="width">The button's width.</param>
    /// <param name="height">The button's height, which icon and lettering follow.</param>
    public UpgradeButton(string name, Tone tone, float width = 300f, float height = 110f)
        : base($"{name} price")
    {
        this.Sized(width, height);
        MoneyIcon = Make.Icon("icons/coin", height * 0.56f);
        CostView = Make.Text("", height * 0.4f);
        Button = AddChild(SlabButton.WithIconAndText(name, MoneyIcon, CostView, tone, width, height).Stretched());
        Button.Clicked += () => OnClick?.Invoke();
    }

    public event Action? OnClick;

    public SlabButton Button { get; }

    public Image MoneyIcon { get; }

    public Label CostView { get; }

    /// <summary>Lays an open-shop button over this one, which takes the taps while the price cannot be paid.</summary>
    public OpenShopButton AddOpenShopButton(ResourceType currency)
    {
        var area = AddChild(new Button($"Get more for {Button.Name}").Stretched());
        _openShopButton = area.Add(new OpenShopButton(area, currency));
        _openShopButton.SetInteractable(!Button.Interactable);
        return _openShopButton;
    }

    public void SetCost(float cost, ResourceType type, bool playerHasEnoughMoney)
    {
        var price = cost.ToString("G7", CultureInfo.InvariantCulture);
        if (type == ResourceType.RealMoney)
        {
            MoneyIcon.Deactivate();
            price = $"$ {price}";
        }

        MoneyIcon.Sprite = IconOf(type) ?? MoneyIcon.Sprite;
        CostView.Text = cost <= 0f ? "Free" : price[..Math.Min(price.Length, LongestPrice)];
        SetActivate(playerHasEnoughMoney, disableAnyBehaviour: false);
    }

    public void SetActivate(bool activate, bool disableAnyBehaviour)
    {
        Button.Interactable = activate;
        CostView.Style = activate ? Theme.Outlined : Theme.Muted;
        _openShopButton?.SetInteractable(!activate && !disableAnyBehaviour);
    }

    private static Sprite? IconOf(ResourceType type) => type switch
    {
        ResourceType.Soft => Sprite.Load("icons/coin"),
        ResourceType.Hard => Sprite.Load("icons/gem"),
        ResourceType.AdsWatch => Sprite.Load("icons/video"),
        _ => null,
    };
}
