/*
 * Loads the HUD artwork and the preferences in Init; until that has run, hudSprites and hudNumbers
 * are empty. The calls that open menus, load levels or report on storage return at once and leave
 * active as it is, so a caller that wants another page must assign it.
 */
namespace Gritlock;

// TODO(#11)
public class MainMenu : Component
{
    public MenuPage? active;
    public bool canChangePlayers;
    public string startSound = "PressDown";
    public Sprite[] hudSprites = [];
    public Sprite[][] hudNumbers = [];

    public void Init(Main main, bool start)
    {
        hudSprites = Runtime.Assets.LoadSheet("GUI/Hud");
        // Works on the sheet just loaded, so it must follow the line above; run earlier, it would
        // see the empty array.
        hudNumbers = GlyphSets.From(hudSprites);
        // Reaches through main, so main needs its preferences before Init is called.
        main.preferences.LoadSettings();
    }

    public void Reset() { }

    public void LanguageUpdated() { }

    public void IconographyUpdated(int playerNr) { }

    public void GamepadChange() { }

    /// <summary>
    /// Answers false even when force is true, so callers must not assume that a pause has begun.
    /// </summary>
    public bool StartPauseMenu(bool force) => false;

    public void StartPreloader() { }

    public void StartLogoMenu(bool fast) { }

    public void StartOptionMenu() { }

    public void StartComputerMap(bool clearMusic) { }

    public void StartLoadLevel(int area, int level) { }

    public void StartLevelComplete() { }

    public void StartContinueMenu() { }

    public void StartSubmitHighscore() { }

    public void StartHighscore(int area, int position) { }

    public void SetAsyncEventActive(AsyncEvent operation) { }

    public void CompleteStorage(AsyncEvent operation, bool success, AsyncReturnCode code) { }

    /// <summary>
    /// Gives the same code for every button, null included.
    /// </summary>
    public static string StringToButtonCode(string? button) => "#bA#";

    public static string KeyCodeToString(Key key) => $"#k{key.ToString().ToLowerInvariant()}#";

    public string selectSound = "Select";
}
