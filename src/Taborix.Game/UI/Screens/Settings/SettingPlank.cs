using _Tools.PersistentValues;
using Taborix.Engine.Audio;

namespace Taborix.Game.UI.Screens.Settings;

/// <summary>One switch of the settings: it shows its on face or its off face, and applies its setting.</summary>
public sealed class SettingPlank(SettingType type, OnOffButton onButton, OnOffButton offButton) : SceneBehaviour
{
    public event Action<SettingType, bool>? OnClickPlank;

    public void Init()
    {
        onButton.OnClick += ClickOn;
        offButton.OnClick += ClickOff;
    }

    /// <summary>Takes the saved state; a setting that was never saved is turned on.</summary>
    public void LoadSave(IReadOnlyDictionary<SettingType, BoolDataValueSavable> saves)
    {
        if (saves[type].HasSaving())
        {
            RefreshState(saves[type].Value);
        }
        else
        {
            ClickOff();
        }
    }

    public void RefreshState(bool isOn)
    {
        Apply(isOn);
        onButton.Owner.SetActive(isOn);
        offButton.Owner.SetActive(!isOn);
    }

    /// <summary>The on face was tapped, so the setting goes off.</summary>
    public void ClickOn() => Switch(isOn: false);

    public void ClickOff() => Switch(isOn: true);

    private void Switch(bool isOn)
    {
        RefreshState(isOn);
        OnClickPlank?.Invoke(type, isOn);
    }

    private void Apply(bool isOn)
    {
        switch (type)
        {
            case SettingType.Volume:
                SoundMixer.Current.EffectsVolume = isOn.ToInt();
                break;
            case SettingType.Music when isOn:
                MusicManager.Instance?.EnableMusic();
                break;
            case SettingType.Music:
                MusicManager.Instance?.DisableMusic();
                break;
            case SettingType.Vibration:
                SettingVibration.VibrationEnabled = isOn;
                break;
            case SettingType.Shadow:
                Stage.Current.ShowsShadows = isOn;
                break;
        }
    }
}
