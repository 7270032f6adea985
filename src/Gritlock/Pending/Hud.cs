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
}
