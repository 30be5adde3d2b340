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

    public void SetVolume(bool isOn) => SoundMixer.Current.EffectsVolume = isOn.ToInt();

    public void SetMusic(bool isOn)
    {
        if (isOn)
        {
            MusicManager.Instance?.EnableMusic();
        }
        else
        {
            MusicManager.Instance?.DisableMusic();
        }
    }

    public void SetVibration(bool isOn) => SettingVibration.VibrationEnabled = isOn;

    public void SetShadow(bool isOn) => Stage.Current.ShowsShadows = isOn;

    private void Switch(bool isOn)
    {
        RefreshState(isOn);
        OnClickPlank?.Invoke(type, isOn);
    }

    private void Apply(bool isOn)
    {
        Action<bool>? apply = type switch
        {
            SettingType.Volume => SetVolume,
            SettingType.Music => SetMusic,
            SettingType.Vibration => SetVibration,
            SettingType.Shadow => SetShadow,
            _ => null,
        };
        apply?.Invoke(isOn);
    }
}
