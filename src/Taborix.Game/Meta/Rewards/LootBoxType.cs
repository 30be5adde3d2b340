namespace UI.ChestUI;

/// <summary>The view that plays a chest's opening.</summary>
public enum LootBoxType
{
    Chest3d = 1,
    Chest2d_Casual = 10,
    Chest2d_Epic = 11,
}
