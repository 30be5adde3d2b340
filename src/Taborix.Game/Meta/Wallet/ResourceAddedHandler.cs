namespace MoneyHandler;

/// <summary>Hears that an amount is about to be added, and how the counters are asked to show it.</summary>
/// <param name="fly">Icons are to fly from the screen position to the counter.</param>
/// <param name="flyLeft">The icons are to curve to the left.</param>
/// <param name="updateView">False when the counters are to ignore this addition.</param>
public delegate void ResourceAddedHandler(
    ResourceType type,
    int amount,
    Vector3 screenPosition,
    bool fly,
    bool flyLeft,
    bool updateView);
