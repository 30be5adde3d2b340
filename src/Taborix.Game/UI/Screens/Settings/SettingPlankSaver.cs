using _Tools.PersistentValues;

namespace Taborix.Game.UI.Screens.Settings;

/// <summary>Keeps the switches in the save, under keys that end in the name of its object.</summary>
public sealed class SettingPlankSaver(IReadOnlyList<SettingPlank> settingPlanks) : SceneBehaviour
{
    private readonly Dictionary<SettingType, BoolDataValueSavable> _saves = [];

    public void LoadSettingPrefs()
    {
        foreach (var type in Enum.GetValues<SettingType>().Except([SettingType.Nothing]))
        {
            // Saves rely on the volume's key having no underscore.
            var separator = type == SettingType.Volume ? "" : "_";
            _saves.TryAdd(type, new BoolDataValueSavable($"{type}{separator}{Owner.Name}"));
        }

        foreach (var plank in settingPlanks)
        {
            plank.OnClickPlank += SaveValues;
            plank.LoadSave(_saves);
            plank.Init();
        }
    }

    public void SaveValues(SettingType type, bool isOn) => _saves[type].SetAndSave(isOn);
}
