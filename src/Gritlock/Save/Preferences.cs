namespace Gritlock;

/// <summary>
/// The stored settings. Each is brought into what its page offers as the game starts, before anything reads it (see
/// <see cref="BringIntoRange"/>); until they have been applied, nothing else can be stored over them.
/// </summary>
public sealed partial class Preferences
{
    readonly Main main;

    public Preferences(Main main)
    {
        this.main = main;
        BringIntoRange();
    }

    public bool IsInitialized { get; private set; }

    Settings Store => main.Runtime.Settings;

    public void LoadSettings()
    {
        IsInitialized = true;
        if (HasKey("Language"))
            main.gameText.Load(GetString("Language"));
        else
            main.gameText.LoadDefaultLanguage();

        main.gameText.subtitles = Store.GetInt("subtitles", 1) == 1;
        if (HasKey("MusicVolume"))
            main.snd.SetBaseMusicVolume(Store.GetFloat("MusicVolume", 1));
        if (HasKey("SoundVolume"))
            main.snd.SetBaseSoundVolume(Store.GetFloat("SoundVolume", 1));
        main.snd.copyrightedMusic = Store.GetInt("playcopyrightedmusic", 1) == 1;
        main.gameData.SetAutoControl(Store.GetInt("AutoCover", 1) == 1);
        main.gfx.gore = Store.GetInt("gore", main.gfx.gore);
        main.gfx.cameraShake = Store.GetFloat("cameraShake", main.gfx.cameraShake);
        LoadPad(1);
        LoadPad(2);
        ReActivateCRTifEnabled();
        main.mainMenu.LanguageUpdated();

        // Whatever was stored out of range is written back as it was read.
        Store.SaveLater();
    }

    /// <summary>Hands the settings to their writer if any has changed; the game waits for it as it closes.</summary>
    public void SaveCheck()
    {
        if (IsInitialized)
            Store.SaveLater();
    }

    public bool HasKey(string key) => Store.Has(key);

    public string GetString(string key) => Store.GetString(key);

    public int GetInt(string key) => Store.GetInt(key);

    public float GetFloat(string key) => Store.GetFloat(key);

    public void SetString(string key, string value)
    {
        if (IsInitialized)
            Store.SetString(key, value);
    }

    public void SetInt(string key, int value)
    {
        if (IsInitialized)
            Store.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        if (IsInitialized)
            Store.SetFloat(key, value);
    }

    public void DeleteKey(string key) => Store.Remove(key);

    public void InactivateCRTifEnabled() => main.Runtime.Scene.Camera.Crt = false;

    public void ReActivateCRTifEnabled() => main.Runtime.Scene.Camera.Crt = GetInt("crtEnabled") == 1;

    void LoadPad(int playerNr)
    {
        var pad = main.gamepad;
        if (HasKey($"rumble{playerNr}"))
            pad.SetRumble(playerNr, GetInt($"rumble{playerNr}"));
        foreach (string action in (ReadOnlySpan<string>)["FIRE", "ACTION", "JUMP", "THROW", "DASH", "START", "BACK"])
            pad.BindStored(playerNr == 1, action, GetString($"{action}_p{playerNr - 1}"));
        pad.StoreBindingsAsRead(playerNr == 1);
    }
}
