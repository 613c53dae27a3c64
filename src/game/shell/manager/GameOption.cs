namespace Brickvolley.Shell;

/// <summary>The player's options. The two for sound act on the manager's mixer as they are set.</summary>
public struct GameOption
{
    public bool music
    {
        get;
        set => SetVolume("MusicVolume", field = value);
    }

    public bool sfx
    {
        get;
        set => SetVolume("SfxVolume", field = value);
    }

    public bool vibration { get; set; }

    static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>An option that was never stored is on.</summary>
    public void Load()
    {
        music = Preferences.GetInt(PreferenceKeys.Music, 1) != 0;
        sfx = Preferences.GetInt(PreferenceKeys.Sfx, 1) != 0;
        vibration = Preferences.GetInt(PreferenceKeys.Vibration, 1) != 0;
    }

    /// <summary>Stores one option under its preference key, and applies it.</summary>
    public void Store(string key, bool on)
    {
        Preferences.SetFlag(key, on);
        Load();
    }

    static void SetVolume(string parameter, bool on) =>
        GameManager.Instance.audioMixer[parameter] = on ? 0 : MixerGroup.Silence;
}
