using Player.Configs;

namespace Player;

/// <summary>Marks the model of something that the hero can wear.</summary>
public class ItemView(ItemNameType itemType) : SceneBehaviour
{
    public ItemNameType ItemType => itemType;
}
