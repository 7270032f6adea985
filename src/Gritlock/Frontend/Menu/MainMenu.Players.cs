/*
 * Asks questions over the open page and carries out what the answers mean for the second player.
 * DisplayQuestion puts up the question, and AnswerQuestion first changes the number of players
 * where the callback calls for it, then passes the answer to the open pages. ChangePlayerNumber is
 * where joining and leaving meet: it stores the number, leaves the pause page, and then removes
 * player two, lets him choose a character or puts him into the level. The join prompt is a
 * separate sprite under the root node, redrawn when language, buttons or controllers change.
 */
namespace Gritlock;

// Questions, and the second player's coming and going.
public sealed partial class MainMenu
{
    /// <summary>Whether a second player may join the level right now.</summary>
    public bool canChangePlayers = true;

    SpriteObject? joinButton;

    /// <summary>The top right corner is taken by the words that invite player two.</summary>
    public bool ShowsJoinPrompt => joinButton?.GetSprite() is not null;
    bool showRemovePrompt;

    /// <summary>Asks over the open page. Every open page then hears the answer, under the name <paramref name="callback"/>.</summary>
    /// <param name="controller">0 lets either player answer; otherwise the player of the page below does.</param>
    public void DisplayQuestion(
        string callback,
        string question,
        string[]? subheading = null,
        int controller = 1,
        string yes = "yes",
        string no = "no"
    )
    {
        // With controller 0 the question does not inherit the player of the page below, which
        // leaves it open to both.
        if (active is not null)
            AddSubMenu(new QuestionMenu(callback, question, subheading, controller, yes, no), controller != 0);
    }

    public void QuestionJoin() => DisplayQuestion("JoinPl2", Text("joinPlayer2Message"), controller: 0);

    public void QuestionLeave(bool playerTwoAsked) =>
        DisplayQuestion(
            "RemovePl2",
            Text(playerTwoAsked ? "leavePlayer2Message" : "kickPlayer2Message"),
            controller: 0
        );

    public void AnswerQuestion(string callback, bool answer)
    {
        // The change comes before the pages are told, so they hear the answer with the new number
        // of players in place. It may also close the last page, hence the check for null after it.
        if (answer && callback == "RemovePl2")
            ChangePlayerNumber(1);
        else if (answer && callback == "JoinPl2")
            AdmitPlayerTwo();
        if (active is null)
            return;

        // Goes through a copy, from the bottom page up, because an answer can open or close pages.
        // One that was closed on the way is skipped.
        foreach (var page in (MenuPage[])[.. paused, active])
        {
            if (!page.IsClosed)
                page.AnswerQuestion(callback, answer);
        }
        active?.UpdateList();
    }

    void AdmitPlayerTwo()
    {
        bool inLevel = active is null or PauseMenu;
        // A character chosen earlier, or a page other than the pause page, lets the change go
        // ahead at once. Otherwise the level has to pause first, since AddSubMenu throws when
        // there is no page to put the choice over.
        if (main.gameData.player2Character != Character.None || !inLevel)
            ChangePlayerNumber(2);
        else if (main.game.PauseGame(force: true, sound: true))
            AddSubMenu(new SubChoosePlayerMenu());
    }

    bool LevelIsRunning => main.HasGame && main.game.active;

    public void ChangePlayerNumber(int players)
    {
        // Stored before anything else, because the pages and the prompt read the number from here.
        main.gameData.players = players;
        // Leaving the pause page first can bring active down to null, which is the condition for
        // putting player two straight into the level below.
        if (IsPausePage(active))
        {
            main.snd.ResumeMusic();
            Resume();
        }

        if (players == 1)
            RemovePlayerTwo();
        else if (main.gameData.player2Character == Character.None)
            LetPlayerTwoChoose();
        else if (active is null)
            JoinPlayerTwo();

        if (active is null || active.ChangedPlayerNumber())
            return;
        // Asks from the top down and stops at the first page that deals with the change. A page
        // may close others while it is asked, so the index is checked against the list again.
        for (int i = paused.Count - 1; i >= 0; i--)
        {
            if (i < paused.Count && paused[i].ChangedPlayerNumber())
                return;
        }
    }

    void LetPlayerTwoChoose()
    {
        var profile = main.gameData;
        // Without a slot, slotId being -1, no choice is offered.
        if (profile.slotId == -1)
            return;
        if (profile.mapStatus != "area")
            profile.mapStatus = "level";
        // A running level is ended through its completion path before the choice of characters
        // opens.
        if (LevelIsRunning)
            main.game.ContinueLevelComplete(areaComplete: true);
        StartChoosePlayerMenu(active?.menuId ?? "Game");
    }

    void JoinPlayerTwo()
    {
        if (!LevelIsRunning)
            return;
        var game = main.game;
        var first = game.player;
        // While player one is parked, his place in the level is in tempX and tempY, not in locX
        // and locY.
        bool parked = first.gameStatus == "pause";
        var (x, y) = parked ? (first.tempX, first.tempY) : (first.locX, first.locY);
        // Player two appears 15 to the left when there is ground, so x 200 gives 185. Without
        // ground there, or while player one is parked, he gets player one's own spot.
        game.JoinPlayerTwo(!parked && game.IsLocGround(x - 15, y) ? x - 15 : x, y);
        if (parked && game.playerOnB)
            game.playerB.Pause();
        game.PlayerChange();

        main.snd.InitTwoPlayerSound();
        main.snd.InitCharacterSound();
        main.loadManager.StartLoadLevelClipBundles();
        // Comes after the loading has been started, and holds the level behind a loading page
        // until the clips are there.
        WaitForLevelClips();
    }

    void RemovePlayerTwo()
    {
        if (!LevelIsRunning)
            return;
        var game = main.game;
        // Player one takes over the kills before player two's count is cleared, so the sum of both
        // stays the same.
        game.Tally(1).kills += game.Tally(2).kills;
        game.Tally(2).kills = 0;
        // Has to come before RemovePlayerTwo, while playerB can still be read.
        game.StorePlayerData(game.playerB, 1, storeItems: false);
        game.RemovePlayerTwo();
        game.PlayerChange();
    }

    /// <summary>Tells player two, in the top right corner, how to join.</summary>
    /// <param name="showRemove">Also tell him how to leave.</param>
    public void PromptPlayerTwo(bool showRemove)
    {
        // Remembered so that RedrawPlayerTwoPrompt can repeat the prompt with the same choice.
        showRemovePrompt = showRemove;
        // More than one controller means that player two can have a pad, so his touch signs give
        // way to gamepad signs.
        if (gfx.GetUsesIconography(2) == IconographyType.Touch && main.gamepad.AvailableControllerCount(false) > 1)
            gfx.SetUsesIconography(2, IconographyType.Gamepad);

        var text = PlayerTwoPromptPicture();

        // The touch pause button takes the corner itself.
        int margin = gfx.GetUsesIconography(1) == IconographyType.Touch && active is not ComputerMap ? 32 : 10;
        // An existing sprite is reused, so repeated calls do not pile up prompts. Order 101 puts
        // it just over the dimming at 100.
        joinButton ??= Piece("PressbuttonText", null, 0, 0, go, 101);
        joinButton.SetSprite(text);
        // Aligned to the right: in a view 480 wide, a text of 100 starts at 240 - 100 - 10 = 130.
        joinButton.SetPos(ViewWidth / 2 - (text?.Width ?? 0) - 10, margin - ViewHeight / 2);
    }

    /// <summary>How player two joins or leaves, drawn with his own keys or buttons; none when he can do neither.</summary>
    public Sprite? PlayerTwoPromptPicture()
    {
        // The button pictures are shared, so they are switched to player two just for this drawing
        // and reset straight after.
        gfx.SetPlayerButtonTexture(2);
        var text = PlayerTwoPrompt() is { } prompt ? gfx.GetSmallTextSprite(prompt, 4, specialSigns: true) : null;
        gfx.ResetButtonTexture();
        return text;
    }

    public void RemovePlayerTwoPrompt()
    {
        joinButton?.Kill();
        // The null tells RedrawPlayerTwoPrompt and ShowsJoinPrompt that there is no prompt.
        joinButton = null;
    }

    void RedrawPlayerTwoPrompt()
    {
        if (joinButton is not null)
            PromptPlayerTwo(showRemovePrompt);
    }

    string? PlayerTwoPrompt()
    {
        var pad = main.gamepad;
        bool usesPad = gfx.GetUsesIconography(2) == IconographyType.Gamepad && pad.GetPlayerHasController(1);
        if (main.gameData.players == 1)
        {
            return usesPad
                ? Prompt(
                    "playerJoinConsole",
                    StringToButtonCode(pad.GetAssignedJumpButton(playerOne: false, inMenu: true))
                )
                : Prompt("playerJoinPC", KeyCodeToString(main.keyboard.JumpKey_p1));
        }
        // With two players there is just the way to leave left to tell. The null makes the
        // prompt's sprite empty but keeps its object for a later redraw.
        if (!showRemovePrompt)
            return null;
        return usesPad
            ? Prompt(
                "playerLeaveConsole",
                StringToButtonCode(pad.GetAssignedActionButton(playerOne: false, inMenu: true))
            )
            : Prompt("playerLeavePC", KeyCodeToString(main.keyboard.ActionKey_p1));

        string Prompt(string key, string token) => Text(key).Replace("#0#", token);
    }
}
