using _Tools.PersistentValues;
using MoneyHandler;

namespace UI.Buttons;

/// <summary>Asks for the place where a currency can be got: the shop or, once ever for gems, their offer.</summary>
public sealed class OpenShopButton(Button button, ResourceType resourceType = ResourceType.Hard) : SceneBehaviour
{
    private const string SaveKey = "OpenShopButton_OpenOfferClick";

    public event Action<ResourceType>? OnClickOpenShop;

    public event Action? OnClickOpenOffer;

    public void SetInteractable(bool interactable)
    {
        button.Interactable = interactable;
        button.CatchesPointer = interactable;
    }

    protected override void OnCreated() => button.Clicked += SendEventClick;

    private void SendEventClick()
    {
        // All these buttons share the flag, so it is read afresh.
        var saveOpenOffer = new BoolDataValueSavable(SaveKey);
        if (saveOpenOffer.Value || resourceType != ResourceType.Hard)
        {
            OnClickOpenShop?.Invoke(resourceType);
            return;
        }

        saveOpenOffer.SetAndSave(true);
        OnClickOpenOffer?.Invoke();
    }
}
