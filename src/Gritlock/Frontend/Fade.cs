/*
 * Drives a full-screen sprite through a small state machine held in status. A public call such as
 * FadeIn passes Begin, which refuses it while a callback is pending, then Show sets status, alpha
 * and layer. From there Step moves it on: fadeIn to callbackOn to on, or waitFadeOut to fadeOut to
 * callbackOff to killed. The callback runs on leaving callbackOn or callbackOff, and a reset can
 * hold the fade in either until the menu closes.
 */
namespace Gritlock;

/// <summary>Covers the screen and uncovers it again, to hide a cut. It can run one named callback when it is through.</summary>
public sealed class Fade : Component
{
    const int MenuOrder = 1000;

    Main main = null!;
    Node fadeObject = null!;
    /// <summary>
    /// Counts up in a fade-in and down in a wait or fade-out, in updates rather than seconds.
    /// </summary>
    int time,
        fadeTime = 40,
        sortLayer;
    string? callback;

    public string status = "start";

    /// <summary>A reset waits until no menu page is open.</summary>
    bool BlockCallback =>
        callback is "ForceResetGame" or "RestartGame" or "ResetGame" && main.mainMenu.active is not null;

    public void Init(Main main) => (this.main, fadeObject) = (main, main.gfx.fadeObject);

    /// <summary>Fades from clear to covering. Like every fade, it is refused while a callback is pending.</summary>
    public bool FadeIn(string? callback = null, int frames = 40, int order = 0)
    {
        if (!Begin(nameof(FadeIn), callback, order))
            return false;
        Show("fadeIn", alpha: 0);
        (time, fadeTime) = (0, frames);
        return true;
    }

    /// <summary>Covers at once, fades to clear, and removes the fader.</summary>
    public bool FadeOut(string? callback = null, int frames = 40, int order = 0)
    {
        if (!Begin(nameof(FadeOut), callback, order))
            return false;
        Show("fadeOut", alpha: 1);
        time = fadeTime = frames;
        return true;
    }

    /// <summary>Covers at once, waits, then fades out; negative frames keep the last fade's length.</summary>
    public bool WaitFadeOut(int wait, string? callback = null, int frames = -1, int order = 0)
    {
        if (!Begin(nameof(WaitFadeOut), callback, order))
            return false;
        Show("waitFadeOut", alpha: 1);
        // time holds the wait first; UpdateFade reloads it from fadeTime when the wait runs out,
        // so fadeTime has to be settled by then.
        time = wait;
        if (frames >= 0)
            fadeTime = frames;
        return true;
    }

    public void InstantFadeIn()
    {
        if (!Refuses(nameof(InstantFadeIn)))
            Show("on", alpha: 1);
    }

    /// <summary>
    /// Goes through callbackOff, so the fader is removed at the next update and not here.
    /// </summary>
    public void InstantFadeOut()
    {
        if (!Refuses(nameof(InstantFadeOut)))
            Show("callbackOff", alpha: 0);
    }

    public void SetFade(float alpha) => fadeObject.Color = Color.White with { A = alpha };

    /// <summary>Fades through white until this fader is removed.</summary>
    public void UseWhite() => fadeObject.Sprite = main.gfx.whiteSprite;

    /// <summary>
    /// Stays false while a blocked callback holds the fade in callbackOn, even though the screen is
    /// already covered.
    /// </summary>
    public bool IsDone() => status == "on";

    public void UpdateLayer() => fadeObject.Order = main.game is { active: true } ? sortLayer : MenuOrder;

    public void Kill()
    {
        // A second call does nothing, so main.EndFade runs once per fade.
        if (status == "killed")
            return;
        status = "killed";
        (fadeObject.Sprite, fadeObject.Active) = (main.gfx.blackSprite, false);
        main.EndFade();
    }

    public override void Step()
    {
        UpdateFade();
        // Lengths are counted in updates, so two run in one step when fps30 is set.
        if (main.fps30)
            UpdateFade();
    }

    bool Begin(string fade, string? newCallback, int order)
    {
        if (Refuses(fade, newCallback is null ? ", no new callback" : ", new callback: " + newCallback))
            return false;
        (callback, sortLayer) = (newCallback, order);
        return true;
    }

    bool Refuses(string fade, string detail = "")
    {
        if (callback is not null)
            Runtime.Log.Error($"Trying to {fade} with an already active callback: {callback}{detail}");
        return callback is not null;
    }

    void Show(string newStatus, float alpha)
    {
        status = newStatus;
        fadeObject.Active = true;
        SetFade(alpha);
        UpdateLayer();
    }

    void UpdateFade()
    {
        switch (status)
        {
            case "fadeIn":
                // With 40 frames the alpha goes 0.025, 0.05 and so on up to 1. Math.Max avoids a
                // division by zero: with 0 frames the first update gives 1/1 and ends the fade.
                SetFade(++time / (float)Math.Max(fadeTime, 1));
                if (time >= fadeTime)
                    status = "callbackOn";
                break;
            case "fadeOut":
                SetFade(--time / (float)Math.Max(fadeTime, 1));
                if (time < 1)
                    status = "callbackOff";
                break;
            case "waitFadeOut" when --time <= 0:
                (status, time) = ("fadeOut", fadeTime);
                break;
            case "callbackOn" when !BlockCallback:
                status = "on";
                CheckCallback();
                break;
            case "callbackOff" when !BlockCallback:
                // Kill comes first, because a callback that starts a new fade sets status and
                // shows the sprite again, which a later Kill would undo.
                Kill();
                CheckCallback();
                break;
        }
    }

    void CheckCallback()
    {
        // Cleared first, so that the callback may start the next fade.
        (string? name, callback) = (callback, null);
        switch (name)
        {
            case "ResetGame":
                main.game.ResetGame("gameover");
                break;
            case "RestartGame":
                main.game.restartFromCheckpoint = false;
                main.game.ResetGame("reloadlevel");
                break;
            case "ForceResetGame":
                main.game.ForceResetGame();
                break;
            case "DevLevelListStart":
                main.devLevelList?.StartMenu();
                break;
        }
    }
}
