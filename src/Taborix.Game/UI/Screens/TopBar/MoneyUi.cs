/*
 * Keeps the currency counters in step with the loot service. Construct gives each counter its
 * options and starting balance, then subscribes to the service's three events, and OnDestroyed
 * takes those handlers off again. An addition either sends icons flying to the matching counter or
 * changes its number at once, while subtractions and sets go straight to it. Counters are looked
 * up through Find, and a currency that has none is passed over.
 */
using System.Diagnostics.CodeAnalysis;
using UI.Buttons;

namespace MoneyHandler;

/// <summary>The bar of currency counters, with a form for the menu and one for battle.</summary>
public sealed class MoneyUi(IReadOnlyList<MoneyUiElement> elements, Pool pool) : SceneBehaviour
{
    private LootService? _lootService;

    /// <summary>Every addition that is shown flies in, asked to or not.</summary>
    public bool ResourceFly { get; init; }

    /// <summary>A counter hides while its number is 0.</summary>
    public bool AutoHide { get; init; }

    /// <summary>Large numbers are written in the short form.</summary>
    public bool Shrink { get; init; }

    /// <summary>What the flying icons are drawn under, so that they pass over open windows.</summary>
    public required SceneObject FlightLayer { get; init; }

    public void Construct(LootService lootService)
    {
        _lootService = lootService;
        foreach (var element in elements)
        {
            element.Init(AutoHide, Shrink, lootService);
        }

        // Subscribed after the counters have read their balances, so an event changes a number
        // that is already set. Construct must run once: a second run would add the handlers again,
        // and each amount would count double.
        lootService.OnValueAdded += AddResourceCount;
        lootService.OnValueSet += SetResourceCount;
        lootService.OnValueSubtracted += SubtractResource;
    }

    public bool TryGetElement(ResourceType type, [NotNullWhen(true)] out MoneyUiElement? element) =>
        (element = Find(type)) is not null;

    public IResourceCounter? GetCounter(ResourceType resourceType) => Find(resourceType);

    public List<OpenShopButton> GetOpenShopButtons() => [.. elements.Select(element => element.OpenShopButton)];

    public void EnterBattle()
    {
        Find(ResourceType.Skulls)?.ElementCanvas.Show();
        Find(ResourceType.Soft)?.DisableShopButton();
        Find(ResourceType.Hard)?.DisableShopButton();
    }

    public void ExitBattle()
    {
        // Init leaves a counter's shop button off, so this also turns Soft and Hard on for the
        // first time, not just after a battle.
        Find(ResourceType.Skulls)?.ElementCanvas.Hide();
        Find(ResourceType.Soft)?.EnableShopButton();
        Find(ResourceType.Hard)?.EnableShopButton();
    }

    protected override void OnDestroyed()
    {
        _lootService?.OnValueAdded -= AddResourceCount;
        _lootService?.OnValueSet -= SetResourceCount;
        _lootService?.OnValueSubtracted -= SubtractResource;
    }

    private MoneyUiElement? Find(ResourceType type)
    {
        // If two counters share a type, the first in the list gets the updates.
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i].Type == type)
            {
                return elements[i];
            }
        }

        return null;
    }

    private void AddResourceCount(ResourceType type, int amount, Vector3 from, bool fly, bool flyLeft, bool updateView)
    {
        // Without updateView the number stays behind the balance until a later set brings it
        // level.
        if (!updateView || !TryGetElement(type, out var element))
        {
            return;
        }

        element.Activate();
        if (fly || ResourceFly)
        {
            var icon = element.Data.ResourceIcon;
            Helper.FlyResourceSequence(
                from, element, FlyResource.Template, icon, amount, pool, FlightLayer, flyLeft: flyLeft);
        }
        else
        {
            element.UpdateResourceUiView(amount);
        }
    }

    /// <summary>
    /// The amount arrives positive and is negated here: 30 taken from 100 shows 70, and a negative
    /// change plays no gain sound.
    /// </summary>
    private void SubtractResource(ResourceType type, int amount) => Find(type)?.UpdateResourceUiView(-amount);

    private void SetResourceCount(ResourceType type, int count) => Find(type)?.SetCount(count);
}
