using UI.Buttons;

namespace MoneyHandler;

/// <summary>One currency's counter. Its number follows the wallet's events and the icons that land on it.</summary>
public sealed class MoneyUiElement(MoneyData resourceData, Counter counter) : SceneBehaviour, IResourceCounter
{
    private bool _autoHide;
    private bool _shrink;

    public required CanvasGroup ElementCanvas { get; init; }

    public required OpenShopButton OpenShopButton { get; init; }

    /// <summary>The plus that says that the counter leads to the shop.</summary>
    public required Widget ShopMark { get; init; }

    public MoneyData Data => resourceData;

    public ResourceType Type => resourceData.Type;

    public SceneObject Transform => counter.Icon;

    /// <summary>The number on show, which is behind the balance while icons are on their way.</summary>
    public int CurrentResourceCount { get; private set; }

    public void Init(bool autoHide, bool shrink, LootService lootService)
    {
        _autoHide = autoHide;
        _shrink = shrink;
        DisableShopButton();
        SetCount(lootService.GetResourceCount(Type));
    }

    public void UpdateResourceUiView(int amount)
    {
        counter.Icon.PulseIcon();
        SetCount(int.CreateSaturating((long)CurrentResourceCount + amount));
        if (amount > 0 && resourceData.GainSound is { } sound)
        {
            MusicManager.PlayGameplaySound(sound);
        }
    }

    public void SetCount(int count)
    {
        CurrentResourceCount = count;
        var shown = Math.Max(count, 0);
        counter.Amount.Text = _shrink ? shown.ToShortString() : $"{shown}";
        Owner.SetActive(!_autoHide || count > 0);
    }

    public void EnableShopButton() => SwitchShopButton(true);

    public void DisableShopButton() => SwitchShopButton(false);

    private void SwitchShopButton(bool isOn)
    {
        counter.Icon.Sprite = isOn ? resourceData.ResourceMenuIcon : resourceData.ResourceIcon;
        ShopMark.SetActive(isOn);
        OpenShopButton.SetInteractable(isOn);
    }
}
