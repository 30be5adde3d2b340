namespace Loot;

/// <summary>Something on the field that can be picked up.</summary>
public interface ICollectable
{
    /// <param name="isPlayer">Whether a tap did it.</param>
    void Collect(bool isPlayer);
}
