namespace Gritlock;

// The arcade parts: score bar, kill badge and bonus popups.
public sealed partial class Hud
{
    readonly ScoreBar scoreBar;
    readonly Dictionary<Popup, HudPopup> popups = [];
    KillBadge? killBadge;
    HudPopupExtraKills? extraKillPopup;

    public Sprite[] arcadeMessages = [];

    /// <summary>The height of the arcade bar along the top, which what stands in the top corners keeps under.</summary>
    public int TopBarHeight => scoreBar.Height;

    /// <summary>Builds the badge and the popups, once.</summary>
    public void InitilizeArcade()
    {
        if (killBadge is not null)
            return;
        arcadeMessages = main.Runtime.Assets.LoadSheet("GUI/ArcadeMessages");
        killBadge = new KillBadge(main, this, arcadeMessages);
        extraKillPopup = new HudPopupExtraKills(main, arcadeMessages);
        foreach (var (kind, badge) in HudPopup.Badges)
            popups[kind] = new HudPopup(main, arcadeMessages, kind, badge);
    }

    public void ShowGameScore(int playerNr, int score, bool flash) => scoreBar.ShowScore(playerNr, score, flash);

    /// <summary>Shows the lives left, this one included.</summary>
    public void ShowContinues(bool show)
    {
        if (IsArcade)
            scoreBar.ShowContinues(main.gameData.continues + 1, blink: show);
    }

    public void FlashContinue() => scoreBar.FlashContinue();

    /// <summary>Shows the kill streak's multiplier.</summary>
    public void ShowKillCounter()
    {
        if (IsArcade)
            killBadge?.Show(game.scoreMultiplier);
    }

    public void StartPopup(Popup kind)
    {
        if (IsArcade && popups.TryGetValue(kind, out var popup))
            popup.Start();
    }

    public void StartMultikillPopup(int kills, int playerNr)
    {
        if (IsArcade)
            extraKillPopup?.StartExtraKills(kills, playerNr);
    }

    public void ResetPopups()
    {
        if (!IsArcade)
            return;
        killBadge?.Hide();
        foreach (var popup in popups.Values)
            popup.End();
        extraKillPopup?.End();
    }

    void DoArcade()
    {
        killBadge?.FrameEvent();
        if (!IsArcade)
            return;
        foreach (var popup in popups.Values)
            popup.FrameEvent();
        extraKillPopup?.FrameEvent();
    }
}
