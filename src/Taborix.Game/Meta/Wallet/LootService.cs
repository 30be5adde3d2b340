using _Tools.PersistentValues;
using Achievements.Events;
using Taborix.Engine.Graphics;
using Vostrel.SimpleMessenger.Scripts;

namespace MoneyHandler;

/// <summary>The wallet: the player's saved balance of every resource kind.</summary>
public sealed class LootService
{
    private const string SaveKeySuffix = "MoneyData";
    private const float NoPositionSquaredPixels = 1e-10f;

    private readonly Dictionary<ResourceType, IntDataValueSavable> _lootsMap = [];
    private readonly Dispatcher _dispatcher;

    public LootService(Dispatcher dispatcher)
    {
        _dispatcher = dispatcher;
        LoadAllData();
    }

    /// <summary>A balance has been loaded.</summary>
    public event Action<ResourceType, int>? OnValueSet;

    /// <summary>Raised before the balance changes.</summary>
    public event ResourceAddedHandler? OnValueAdded;

    /// <summary>Raised with the amount, before the balance changes.</summary>
    public event Action<ResourceType, int>? OnValueSubtracted;

    /// <summary>Raised with the new balance.</summary>
    public event Action<ResourceType, int>? OnValueChanged;

    /// <summary>Where flying icons start when an addition names no position.</summary>
    public Vector3 MiddleScreenPosition { get; } = new(DesignSpace.Center, 0f);

    /// <summary>The given screen position, or the middle of the screen for a position of zero.</summary>
    public Vector3 PositionOrMiddle(Vector3 screenPosition) =>
        screenPosition.LengthSquared() < NoPositionSquaredPixels ? MiddleScreenPosition : screenPosition;

    public int GetResourceCount(ResourceType type) => BalanceOf(type).Value;

    /// <summary>Adds an amount, up to the largest balance there can be; false only for a negative amount.</summary>
    public bool AddResource(
        ResourceType type,
        int addedValue,
        bool autoSave = true,
        Vector3 screenPosition = default,
        bool fly = false,
        bool flyLeft = false,
        bool updateView = true)
    {
        if (addedValue < 0)
        {
            return false;
        }

        OnValueAdded?.Invoke(type, addedValue, PositionOrMiddle(screenPosition), fly, flyLeft, updateView);
        SetBalance(type, int.CreateSaturating((long)GetResourceCount(type) + addedValue), autoSave);

        if (type.IsCatCard())
        {
            _dispatcher.Pub(new GetCards(addedValue));
        }
        else if (type == ResourceType.Hard)
        {
            _dispatcher.Pub(new GetDiamonds(addedValue));
        }

        return true;
    }

    /// <summary>Subtracts an amount if the balance covers it; otherwise nothing happens.</summary>
    public bool TrySubtractResource(ResourceType type, int subtractValue, bool autoSave = true)
    {
        var balance = GetResourceCount(type);
        if (subtractValue < 0 || balance < subtractValue)
        {
            return false;
        }

        OnValueSubtracted?.Invoke(type, subtractValue);
        SetBalance(type, balance - subtractValue, autoSave);
        return true;
    }

    /// <summary>Subtracts the whole balance and saves.</summary>
    public void ResetResource(ResourceType type) => TrySubtractResource(type, GetResourceCount(type));

    public void SaveData(ResourceType type) => _lootsMap.GetValueOrDefault(type)?.Save();

    private void LoadAllData()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
        {
            var balance = GetResourceCount(type);
            OnValueSet?.Invoke(type, balance);
        }
    }

    private IntDataValueSavable BalanceOf(ResourceType type)
    {
        if (!_lootsMap.TryGetValue(type, out var balance))
        {
            balance = new IntDataValueSavable(type + SaveKeySuffix);

            // Only a damaged save holds a debt, and nothing could pay it off or reset it.
            balance.Value = Math.Max(0, balance.Value);
            _lootsMap.Add(type, balance);
        }

        return balance;
    }

    private void SetBalance(ResourceType type, int balance, bool autoSave)
    {
        BalanceOf(type).Value = balance;
        OnValueChanged?.Invoke(type, balance);
        if (autoSave)
        {
            SaveData(type);
        }
    }
}
