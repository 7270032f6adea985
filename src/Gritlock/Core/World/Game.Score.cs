namespace Gritlock;

/// <summary>One player's count in the running level.</summary>
public sealed class Tally
{
    public int kills;

    /// <summary>The arcade score, and the part of it that was bonuses.</summary>
    public int score;
    public int bonus;

    /// <summary>The same two, parked while he is down.</summary>
    public int deadScore;
    public int deadBonus;

    internal readonly List<Game.KillPoint> swapHistory = [];
    internal readonly List<Game.KillPoint> bombHistory = [];
}

// Kills, the arcade score with its streaks and combos, and the medkits of easy mode.
public sealed partial class Game
{
    const int StreakFrames = 300;
    const int BombComboFrames = 60;

    public int unclaimedKills;
    public int killsNeeded;
    public bool killsComplete;
    public int scoreMultiplier = 1;

    /// <summary>The second at which a kicked barrel last earned its bonus.</summary>
    public float barrelKicked;

    readonly Tally[] tallies = [new(), new()];
    readonly List<KillPoint> killHistory = [];
    readonly List<int> medpackHistory = [];
    int recentMultiCounter;
    int recentMultiTime;

    ScorePopup[] scorePopupArray = [];
    int scorePopupNr;
    int scorePopupPosNr;
    float scorePopupTime;

    public int PlayersKills => tallies[0].kills + tallies[1].kills;

    /// <summary>Popups in quick succession fan out by these.</summary>
    static ReadOnlySpan<float> ScorePopupPos => [3, 2, 0, -0.5f, -1, -3, -2, 0.5f, 1];

    public static int GetScoreValue(ScoreType type) =>
        type switch
        {
            ScoreType.PearlNecklace => 2000,
            ScoreType.GoldSkull or ScoreType.GoldBar or (>= ScoreType.GoldCircuit and <= ScoreType.GoldWatch) => 1000,
            ScoreType.SilverSkull
            or ScoreType.SilverCash
            or (>= ScoreType.SilverCircuit and <= ScoreType.SilverWatch) => 500,
            _ => 250,
        };

    public Tally Tally(int playerNr) => tallies[playerNr == 1 ? 0 : 1];

    public void AddKill(int playerNr, int count = 1)
    {
        if (playerNr is 1 or 2 && count + PlayersKills >= killsNeeded && !killsComplete)
        {
            killsComplete = true;
            hud.ShowGameKills(playerNr == 1 ? 2 : 1, false);
        }
        if (playerNr is 1 or 2)
        {
            Tally(playerNr).kills += count;
            hud.ShowGameKills(playerNr, true);
        }
        else
        {
            unclaimedKills += count;
            Runtime.Log.Warn($"Warning: Unclaimed kill recorded attributed to: {playerNr}");
        }
        if (timerActive && gameStatus == PLAY)
            killHistory.Add(new KillPoint(playerNr, null, -1, count, levelTime));
        if (GameData.IsArcade)
            hud.StartMultikillPopup(GetPlayersKillHistory(30), playerNr);
    }

    /// <summary>Advances the streak, and gives the bonus that this kill earns.</summary>
    public int ScoreCounterAdd(int playerNr, string? killType, int killWeapon, int count = 1)
    {
        recentMultiCounter = count + (recentMultiTime + StreakFrames < levelTime ? 0 : recentMultiCounter);
        recentMultiTime = levelTime;
        scoreMultiplier = Math.Clamp(recentMultiCounter, 1, 99);
        hud.ShowKillCounter();
        if (count < 1)
            return 0;

        int bonus = (scoreMultiplier - 1) * 100;
        var kill = new KillPoint(playerNr, killType, killWeapon, count, levelTime);
        if (CheckSwapCombo(kill) > 2)
        {
            bonus += Award(Popup.HotSwap);
            Tally(playerNr).swapHistory.Clear();
        }
        if (killType == "bomb" && CheckBombCombo(kill) > 1)
        {
            bonus += Award(Popup.ExplosionKill, announce: Runtime.Clock.Seconds - barrelKicked > 1);
            Tally(playerNr).bombHistory.Clear();
        }
        return killType is "fire" or "flame" ? bonus + Award(Popup.FireKill) : bonus;
    }

    /// <summary>Ends the streak.</summary>
    public void ResetScoreCounter()
    {
        (recentMultiCounter, scoreMultiplier) = (0, 1);
        hud.ShowKillCounter();
    }

    public void AddToGameScore(int playerNr, int value, int bonus = 0)
    {
        var tally = Tally(playerNr);
        tally.score += value + bonus;
        tally.bonus += bonus;
        hud.ShowGameScore(playerNr == 1 ? 1 : 2, tally.score, true);
    }

    public void ScoreFromPickup(int playerNr, ScoreType type, float x, float y)
    {
        if (type == ScoreType.Life)
        {
            GameData.continues++;
            hud.ShowContinues(true);
            ShowScorePopup("Life", x, y);
            return;
        }
        AddToGameScore(playerNr, GetScoreValue(type));
        ShowScorePopup(GetScoreValue(type).ToString(), x, y);
    }

    public void ShowScorePopup(
        string text,
        float x,
        float y,
        int style = 1,
        bool quick = false,
        Node? parent = null,
        int baseSortingOrder = 10000
    )
    {
        var popup = scorePopupArray[scorePopupNr = (scorePopupNr + 1) % scorePopupArray.Length];
        bool inBurst = Runtime.Clock.Seconds - scorePopupTime < 1;
        if (inBurst)
            x += 4 * ScorePopupPos[scorePopupPosNr];
        scorePopupPosNr = inBurst ? (scorePopupPosNr + 1) % ScorePopupPos.Length : 0;
        y = MathF.Min(y, camY + camHeight - 10);
        popup.ShowScore(text, x, y, style, quick, parent, baseSortingOrder);
        scorePopupTime = Runtime.Clock.Seconds;
        foreach (var other in scorePopupArray)
        {
            if (other != popup && MathF.Abs(other.x - x) < 22 && other.y < y + 4)
                other.AddBoostY(1.6f);
        }
    }

    /// <summary>The kills of one source in the last so many frames.</summary>
    public int GetKillHistory(int source, int frames)
    {
        int sum = 0;
        for (int i = killHistory.Count - 1; i >= 0 && killHistory[i].time >= levelTime - frames; i--)
            sum += killHistory[i].source == source ? killHistory[i].value : 0;
        return sum;
    }

    public int GetPlayersKillHistory(int frames) => GetKillHistory(1, frames) + GetKillHistory(2, frames);

    /// <summary>In easy mode a hurt team finds more medkits the more it has died, and fewer the more it just found.</summary>
    public bool CheckPickupMedkitEasy()
    {
        if (GameData.Difficulty != GameData.Easy)
            return false;
        int missing = 0;
        foreach (var hunter in Players)
            missing += hunter.startHealth - hunter.health;
        int need = Math.Clamp(missing - 1, 0, 2);

        // The table holds a 0, which must not count as luck for a team that needs nothing.
        if (GetRandomNumber() > need * (continueDeaths * 0.25f + 1.5f - GetMedpacksHistory(3600)) || need == 0)
            return false;
        medpackHistory.Add(levelTime);
        return true;
    }

    /// <summary>Recent medkits, each fading from 1 to nothing over so many frames.</summary>
    float GetMedpacksHistory(int frames) =>
        medpackHistory.Sum(dropped => MathF.Max(1 - (float)(levelTime - dropped) / frames, 0));

    int Award(Popup popup, bool announce = true)
    {
        if (announce)
            hud.StartPopup(popup);
        return GameValues.GetBonusScore(popup);
    }

    /// <summary>In how many different ways the player has just killed; 0 when this way is a repeat.</summary>
    int CheckSwapCombo(KillPoint kill)
    {
        if (kill.killType is "kick" or "dash" || kill.source is not (1 or 2))
            return 0;
        var history = Tally(kill.source).swapHistory;
        history.RemoveAll(earlier => earlier.time < levelTime - StreakFrames);
        int same = history.FindIndex(earlier =>
            earlier.killType == kill.killType && earlier.killWeapon == kill.killWeapon
        );
        if (same < 0)
            history.Add(kill);
        return same < 0 || history[same].time == kill.time ? history.Count : 0;
    }

    /// <summary>How many the player's blasts have just killed.</summary>
    int CheckBombCombo(KillPoint kill)
    {
        if (kill.source is not (1 or 2))
            return 0;
        var history = Tally(kill.source).bombHistory;
        history.RemoveAll(earlier => earlier.time < levelTime - BombComboFrames);
        history.Add(kill);
        return history.Sum(earlier => earlier.value);
    }

    void SetScorePopups()
    {
        scorePopupArray = [.. Enumerable.Range(0, 16).Select(id => new ScorePopup(main, id))];
        scorePopupNr = -1;
    }

    void ResetKills()
    {
        tallies[0].kills = tallies[1].kills = unclaimedKills = recentMultiCounter = recentMultiTime = 0;
        scoreMultiplier = 1;
    }

    void ClearMapHistory()
    {
        killHistory.Clear();
        ClearComboHistory();
        medpackHistory.Clear();
        medpackHistory.Add(levelTime);
    }

    void ClearComboHistory()
    {
        foreach (var tally in tallies)
        {
            tally.swapHistory.Clear();
            tally.bombHistory.Clear();
        }
    }

    /// <summary>So many kills by one source in one frame.</summary>
    internal readonly record struct KillPoint(int source, string? killType, int killWeapon, int value, int time);
}
