/*
 * Takes the figures of each player for health, score, kills, weapons and ammo, together with
 * popups, fades and flashes. These calls return at once and keep nothing, while the lookups answer
 * directly: single graphics and portraits are null, and the size of a health bar is the same for
 * every version. Callers read and write maxHealth and arcadeMessages directly.
 */
namespace Gritlock;

// TODO(#10)
public class Hud
{
    public Hud(Main main) { }

    public void SetFade(float fade) { }

    public void ShowContinues(bool flash) { }

    public void ShowKillCounter(bool flash) { }

    public void ShowHealth(int playerNr, int health) { }

    public void ShowGameScore(int playerNr, int score, bool flash) { }

    public void ShowGameKills(int playerNr, bool flash) { }

    public void StartMultikillPopup(int kills, int playerNr) { }

    public void StartPopup(Popup popup) { }

    public void ShowWeapon(int playerNr, string name, int ammo) { }

    public void ShowThrowable(int playerNr, string name, int ammo) { }

    public void FlashWeapon(int playerNr) { }

    public void FlashThrowable(int playerNr) { }

    public void FrameEvent() { }

    public void Reset() { }

    public void ResetPopups() { }

    public void UpdateHud() { }

    public void UpdateKills() { }

    public void ClearPortraits() { }

    public void UpdateMaxHealth() { }

    public void InitilizeArcade() { }

    /// <summary>
    /// A plain field: a write is seen by later readers but does not clamp or redraw anything by
    /// itself.
    /// </summary>
    public int maxHealth = 5;
    /// <summary>
    /// Four slots, indexes 0 to 3, each null until a caller puts a sprite there.
    /// </summary>
    public Sprite?[] arcadeMessages = new Sprite?[4];

    public Sprite? GetGfxFrame(int frame) => null;

    public Sprite? GetGfx(string name) => null;

    public void SetAvatar(int playerNr, string name) { }

    public void ShowAddHealth(int playerNr, int health) { }

    public void ShowRemoveHealth(int playerNr, int health) { }

    public void StopFlash(int playerNr) { }

    public void FlashCritical(int playerNr) { }

    public void FlashContinue() { }

    public void SetCoolDown(int playerNr, float left) { }

    public void SetThrowableGfx(int playerNr, Sprite? sprite) { }

    public void DefaultThrowableGfx(int playerNr, string name) { }

    public void ShowThrowAmmo(int playerNr, int ammo) { }

    public void ShowAmmo(int playerNr, int ammo) { }

    /// <summary>
    /// The result is as long as the request but holds only nulls: three frames give three null
    /// entries. Test each entry, since a matching length does not mean that a sprite was found.
    /// </summary>
    public Sprite?[] GetGfxFrames(int[] frames) => new Sprite?[frames.Length];

    public readonly SkipButton skipButton = new();

    public Sprite? GetPortrait(int frame) => null;

    public Sprite? GetPortrait(string? speaker) => null;

    public Sprite? GetHealthbar(int version) => null;

    public Sprite? GetHealthbarBg(int version) => null;

    public Sprite? GetArmorBg(int version) => null;

    /// <summary>
    /// Ignores the version, as the height does, so every bar measures 15 by 4.
    /// </summary>
    public int GetHealthbarWidth(int version) => 15;

    public int GetHealthbarHeight(int version) => 4;

    public void StartFade(int target, int frames) { }
}
