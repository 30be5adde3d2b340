using _Tools.PersistentValues;

namespace SessionWeapon.Configs;

/// <summary>A cat's saved cards and card level, and the price of its next level.</summary>
public sealed class WeaponCardsData(string id, SerializedWeaponCardsData curve)
{
    private readonly IntDataValueSavable _cardsAmount = new($"{id}_cardsAmount");
    private readonly IntDataValueSavable _level = new($"{id}_upgradeLevel");

    public int CardsAmount => Math.Max(0, _cardsAmount.Value);

    /// <summary>The card level, counted from 0.</summary>
    public int Level => Math.Clamp(_level.Value, 0, curve.MaxLevel);

    public int CardsForLevel =>
        (int)MathF.Round(Helper.GeometricProgression(curve.StartCardsAmount, curve.CoefficientX, Level));

    public bool IsMaxLevel => Level >= curve.MaxLevel;

    public bool CanBeUpgraded => CardsAmount >= CardsForLevel && !IsMaxLevel;

    public float LevelProgress => Math.Clamp((float)CardsAmount / CardsForLevel, 0f, 1f);

    public void AddCards(int amount) => _cardsAmount.SetAndSave(int.CreateSaturating((long)CardsAmount + amount));

    /// <summary>Trades cards for the next level, if there are enough and there is one.</summary>
    public void RemoveCardsForLevel()
    {
        if (CanBeUpgraded)
        {
            AddCards(-CardsForLevel);
            _level.SetAndSave(Level + 1);
        }
    }
}
