/*
 * Builds the rows for the game and display settings, whose setters change the running value and
 * store it in preferences together. Only the 16:9 switch needs a reload, so it goes through
 * ToggleForce169, which may ask first and then continues in AnswerQuestion.
 */
namespace Gritlock;

/// <summary>How the game plays and looks. Changes hold and are stored at once.</summary>
public sealed class GameMenu(int firstSelection = 0) : SettingsPage
{
    /// <summary>
    /// Must match the place of the "force169" row in Offer, counted from 0.
    /// </summary>
    public const int Force169Row = 4;

    const string Force169 = "force169";
    public const int MostShake = 500;

    /// <summary>
    /// Indexed by gfx.gore; a level outside the list is shown as "low".
    /// </summary>
    public static readonly string[] GoreLevels = ["low", "medium", "high"];

    int CameraShake => (int)MathF.Round(gfx.cameraShake * 100);

    public override void AnswerQuestion(string callback, bool answer)
    {
        // This is the name given to AskBeforeReload, not the preference key, which is spelt with a
        // small f.
        if (callback == "Force169" && answer)
            FlipForce169();
    }

    protected override void Describe()
    {
        // A view that is tall already has no use for it, but it must never be stuck on.
        bool offer169 = gfx.screenHeight / gfx.maxRes <= 266 || gfx.screenXOffset != 0 || preferences.HasKey(Force169);
        // Lets the page open on a given row, such as Force169Row.
        selectedNr = firstSelection;
        Offer(
            "gameSettings",
            Switch("autoCover", () => gameData.autoControl, SetAutoCover),
            Setting(
                "cameraShake",
                () => $"{CameraShake}%",
                () => SetCameraShake(CameraShake >= MostShake ? 0 : StepShake(1)),
                direction => SetCameraShake(StepShake(direction))
            ),
            Switch("subtitles", () => main.gameText.subtitles, SetSubtitles),
            Setting(
                "gore",
                () => Text(GoreLevels.ElementAtOrDefault(gfx.gore) ?? "low"),
                () => SetGore((gfx.gore + 1) % 3),
                direction => SetGore(gfx.gore + direction)
            ),
            offer169 ? Switch("force169", () => preferences.HasKey(Force169), _ => ToggleForce169()) : null,
            Button("setToDefault", SetToDefault),
            Back
        );
    }

    /// <summary>Steps of 25 up to 150, of 50 up to 300, and of 100 beyond.</summary>
    int StepShake(int direction)
    {
        // Going down, the size is judged from just below the current value, so that steps retrace
        // themselves: 150 goes up to 200 but down to 125, and 300 up to 400 but down to 250.
        int size = (direction > 0 ? CameraShake : CameraShake - 1) switch
        {
            < 150 => 25,
            < 300 => 50,
            _ => 100,
        };
        return Math.Clamp(CameraShake + size * direction, 0, MostShake);
    }

    void SetCameraShake(int percent) => preferences.SetFloat("cameraShake", gfx.cameraShake = percent / 100f);

    /// <summary>
    /// Clamping makes sideways steps stop at the ends, while the press action wraps from 2 to 0
    /// before it gets here.
    /// </summary>
    void SetGore(int level) => preferences.SetInt("gore", gfx.gore = Math.Clamp(level, 0, 2));

    void SetSubtitles(bool on)
    {
        main.gameText.subtitles = on;
        preferences.SetInt("subtitles", on ? 1 : 0);
    }

    void SetAutoCover(bool on)
    {
        gameData.SetAutoControl(on);
        preferences.SetInt("AutoCover", on ? 1 : 0);
    }

    void SetToDefault()
    {
        SetCameraShake(100);
        SetSubtitles(true);
        SetAutoCover(true);
        SetGore(2);
    }

    void ToggleForce169()
    {
        // The switch does nothing until the global audio is loaded.
        if (!main.loadManager.globalAudioLoaded)
            return;
        if (ReloadLosesProgress)
            AskBeforeReload("Force169");
        else
            FlipForce169();
    }

    void FlipForce169()
    {
        // The setting is on when the key exists, whatever its value, so switching off has to
        // delete it rather than store 0.
        if (preferences.HasKey(Force169))
            preferences.DeleteKey(Force169);
        else
            preferences.SetInt(Force169, 1);
        Reload("GameMenu");
    }
}
