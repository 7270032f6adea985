/*
 * Pauses a level and shows how the trophies for kills, deaths and stashes stand. Init builds the
 * entries through the base page, then locks the player entry if need be, adds the trophies and
 * mutes the sound. Changing character and restarting ask a question first, and AnswerQuestion does
 * the work on a yes.
 */
namespace Gritlock;

/// <summary>The pause page of a level, with the three trophies as they stand.</summary>
public sealed class PauseMenu : PausePage
{
    const int FirstTrophy = 160;
    const int FirstWonTrophy = 163;

    Node trophies = null!;
    bool lockChangePlayer;

    public override void Init(Main main)
    {
        menuId = "PauseMenu";
        menuSelectionTopSeperation = 39;
        orderOffset += 100;
        controller = 0;
        base.Init(main);

        // Players can be changed only if mainMenu allows it and the stored status is PLAY; the
        // dimmed entry shows the lock, and ChangePlayers enforces it.
        lockChangePlayer = !mainMenu.canChangePlayers || mainMenu.storedGameStatus != Game.PLAY;
        if (lockChangePlayer)
            selectionObjects[changePlayer].SetAlpha(0.5f);
        ShowTrophies(main.game);
        snd.SetMuteEffects(true);
        snd.SetMuteMusic(true);
        // Switched off while paused; the flag records that the button was on, so one that was
        // already off is not flagged.
        if (main.game.hud.skipButton.GetEnabled())
        {
            main.game.hud.skipButton.Disable();
            mainMenu.activateSkipOnResume = true;
        }
    }

    /// <summary>
    /// The count is what lets ClickBack tell the page's first frame from later ones.
    /// </summary>
    public override void Update(bool updateControls) => time++;

    public override void SetVisible(bool visible)
    {
        base.SetVisible(visible);
        trophies.Active = visible;
    }

    // The key that opened the page reaches it in the same frame.
    public override bool ClickBack(int player) => time != 1 && base.ClickBack(player);

    /// <summary>Acts as if the entry for player two had been chosen.</summary>
    public void ClickChangePlayer()
    {
        SetSelection(changePlayer);
        ChangePlayers();
    }

    public override void AnswerQuestion(string callback, bool answer)
    {
        if (answer && callback == "ChangeCharacter")
        {
            gameData.mapStatus = "level";
            main.game.ContinueLevelComplete(areaComplete: true);
            mainMenu.StartChoosePlayerMenu("PauseMenu");
        }
        else if (answer && callback == "RestartLevel")
        {
            main.KillBlackbars();
            Resume();
            snd.StopWeaponLoops();
            main.game.ClickRestartLevel();
        }
    }

    public override void Kill()
    {
        snd.SetMuteMusic(false);
        base.Kill();
    }

    protected override void ChangeCharacter() =>
        mainMenu.DisplayQuestion(
            "ChangeCharacter",
            Text("changeCharacterQuestion"),
            [Text("levelWillRestart")],
            controller
        );

    protected override void ChangePlayers()
    {
        // The check sits here so that it also covers ClickChangePlayer, which calls this method.
        if (!lockChangePlayer)
            base.ChangePlayers();
    }

    protected override void OfferTheRest()
    {
        if (!gameData.IsArcade)
        {
            Offer(
                "restart",
                () => mainMenu.DisplayQuestion("RestartLevel", Text("restartLevelMessage"), null, controller)
            );
            OfferCheats();
        }
        Offer("quit", () => Push(new AbandonGameMenu()));
    }

    void ShowTrophies(Game game)
    {
        // An empty sprite serves as parent of the pieces, so SetVisible can switch them together.
        trophies = AddSprite("Trophies", null, 0, headline!.y + 31, 0).sprite;
        int stashes = game.stashTaken.Count(taken => taken);
        // Kills are capped at the number needed: 25 of 20 reads 20/20.
        Trophy(
            0,
            -64,
            -53,
            $"{Math.Min(game.PlayersKills, game.killsNeeded):00}/{game.killsNeeded:00}",
            game.killsComplete,
            0
        );
        Trophy(1, -11, 3, $"{game.deaths}", game.deaths == 0, 7);
        Trophy(2, 30, 42, $"{stashes}/3", stashes >= 3, 0);

        // Won pictures start at 163 and the others at 160, so kind 1 uses 164 or 161; a won count
        // is drawn in colour 1, otherwise in lostColor.
        void Trophy(int kind, int x, int textX, string count, bool won, int lostColor)
        {
            AddSprite("Trophy", mainMenu.hudSprites[(won ? FirstWonTrophy : FirstTrophy) + kind], x, 0, 40, trophies);
            AddSprite("TrophyCounter", gfx.GetSmallTextSprite(count, won ? 1 : lostColor), textX, 3, 40, trophies);
        }
    }
}
