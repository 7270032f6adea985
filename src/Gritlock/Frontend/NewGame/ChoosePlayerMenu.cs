/*
 * Takes the page through three states, intro, choose and exit, with Update counting time and
 * running the step that belongs to the state. Each player has a Seat holding his hunter and
 * whether it is locked; clicks change the seats only while IsChoosing allows it. ClickStart locks
 * a seat, and once every player is locked it enters exit, where DoExit stores the choice, waits
 * for the save slot and leaves for the place that origin calls for. Seats may share a hunter while
 * both are open, but never once one of them is locked.
 */
namespace Gritlock;

/// <summary>
/// The briefing room where each player picks a hunter off the projector. A lone player first gets the hunter's file.
/// </summary>
/// <param name="origin">The page that this one was opened from, which decides where it leads.</param>
public sealed partial class ChoosePlayerMenu(string origin) : ScenePage
{
    protected override string KeyHintKey => "menuKeysSideways";

    protected override bool TakesKeys => status != "intro";

    public const string Sounds = "Audio/GUI/ChoosePlayerMenu";

    const int HunterCount = 3;
    const int Nobody = -1;
    /// <summary>
    /// The intro frame on which the screens begin to light up; they take 40 more to reach full
    /// strength.
    /// </summary>
    const int ScreensOnTime = 130;
    const int ExitFrames = 40;

    readonly Seat[] seats = [new(), new()];
    int players = 1;
    int lastMovedPlayer;

    /// <summary>A lone player has the hunter's file open.</summary>
    bool selected;

    /// <summary>The press that brought player two in must not also pick his hunter.</summary>
    bool playerJustAdded;
    /// <summary>
    /// DoExit does not leave the page until this is true. StoreChoice sets it at once when no new
    /// slot is needed, otherwise CompleteSaveSlot does.
    /// </summary>
    bool saveSlotDone;

    /// <summary>The hunter who finished reloading as the page closed, and so speaks in the next scene.</summary>
    string lastSelected = "";

    protected override void Describe() => controller = 0;

    protected override void Build()
    {
        status = "intro";
        ShowKeyHint();
        players = gameData.players;
        // Starting below zero delays the whole intro: the spoken line at time 20 comes after 80
        // updates in a story and after 40 in arcade mode.
        time = gameData.IsArcade ? -20 : -60;
        BuildRoom();
        BuildTouchButtons();
        UpdateShootButton();
        UpdateVisuals();
        if (!gameData.IsArcade || origin == "ComputerMap")
            main.GetFade().FadeOut(frames: 60);
        if (!snd.IsMusicPlaying())
        {
            if (origin == "ComputerMap")
                snd.StartMusic(CarIntro.ComputerMusic(gameData));
            else
                snd.StartMenuMusic();
        }
        LoadClips(Sounds, "SelectPlayer", "SelectBack", "SmallCPU");
    }

    public override void Update(bool updateControls)
    {
        DoAnimations();
        time++;
        if (status == "intro")
            DoIntro();
        else if (status == "exit")
            DoExit();
    }

    public override bool ClickLeft(int player) => MoveList(player, -1);

    public override bool ClickRight(int player) => MoveList(player, 1);

    public override bool ClickUp(int player) => false;

    public override bool ClickDown(int player) => false;

    /// <summary>
    /// A confirm returns true only when it starts the exit. A lone player needs two, one to open
    /// the file and one to lock; with two players each must lock his own hunter.
    /// </summary>
    public override bool ClickStart(int player, int button)
    {
        var (seat, other) = SeatsOf(player);
        if (!IsChoosing(player) || seat.locked)
            return false;
        if (button == FireButton)
            return seat.preview?.PullTrigger() ?? false;
        if (button != Confirm || (other.locked && other.hunter == seat.hunter) || seat.pushedAt == time)
            return false;

        seat.preview?.ClearGunFire();
        // The first confirm to get past the checks above uses up the flag, whichever player it
        // comes from.
        if (playerJustAdded)
        {
            playerJustAdded = false;
            return false;
        }
        if (players == 1 && !selected)
        {
            selected = true;
            PlayClip("SelectPlayer");
            UpdateVisuals();
            return false;
        }

        // The lock must come before the other cursor is moved, because MoveList only skips a
        // hunter whose seat is locked.
        Lock(player);
        if (players == 2 && !other.locked)
        {
            if (other.hunter == seat.hunter)
            {
                // 3 - player is the other player's number. If both stand on hunter 2 and one locks
                // him, the other is moved on to 0.
                MoveList(3 - player, 1);
                other.pushedAt = time;
            }
            return false;
        }
        // Reached only when nobody is left to choose: a lone player with the file open, or the
        // second of two to lock.
        mainMenu.RemovePlayerTwoPrompt();
        Enter("exit");
        ShowShootButtons(false);
        UpdateVisuals();
        return true;
    }

    public override bool ClickStartRelease(int player, int button) =>
        button == FireButton && IsChoosing(player) && seats[player - 1].preview?.ReleaseTrigger() == true;

    /// <summary>
    /// Each press undoes one step: an open file closes first, then a locked hunter is freed. With
    /// nothing left to undo, player one leaves the page, while player two is only asked whether he
    /// wants to drop out.
    /// </summary>
    public override bool ClickBack(int player)
    {
        if (!IsChoosing(player))
            return false;
        var seat = seats[player - 1];
        if (player == 1 && selected)
        {
            selected = false;
            PlayClip("SelectBack");
            UpdateVisuals();
            seat.preview?.ClearGunFire();
        }
        else if (seat.locked)
        {
            seat.Unlock();
            if (player == 2)
                mainMenu.PromptPlayerTwo(true);
        }
        else if (player == 2)
        {
            mainMenu.QuestionLeave(false);
            return false;
        }
        else
            GoBack();
        return true;
    }

    public override bool ChangedPlayerNumber()
    {
        mainMenu.PromptPlayerTwo(true);
        players = gameData.players;
        ShowKeyHint();
        UpdateShootButton();
        foreach (var seat in seats)
            seat.preview?.ClearGunFire();
        // Player two's lock goes with him, or MoveList would go on skipping his hunter. Player one
        // is unlocked as well and must confirm again.
        if (players == 1)
        {
            (seats[1].hunter, seats[1].locked) = (Nobody, false);
            seats[0].Unlock();
        }
        else
        {
            selected = false;
            // During the intro nothing is handed out here, since StartChoosing gives both seats
            // their hunters from the new player count.
            if (status == "choose")
            {
                playerJustAdded = true;
                PlayClip("SmallCPU");
                // Hunter 0 unless player one is on him, then 1. It must be set before Unlock,
                // which starts the preview of the hunter it finds.
                seats[1].hunter = seats[0].hunter == 0 ? 1 : 0;
                seats[1].Unlock();
            }
        }
        UpdateVisuals();
        return false;
    }

    /// <summary>
    /// Ends the wait in DoExit whether or not the save succeeded; a failure only changes the fade.
    /// </summary>
    public override void CompleteSaveSlot(bool success)
    {
        saveSlotDone = true;
        CompleteSaveInfo(success);
    }

    public override void CompleteSaveInfo(bool success)
    {
        if (!success)
            main.GetFade().InstantFadeOut();
    }

    public override void Kill()
    {
        snd.ClearPlayerLevelClips("P1_");
        snd.ClearPlayerLevelClips("P2_");
        base.Kill();
    }

    /// <summary>
    /// Every click that changes a seat passes through this, so input is refused during the intro
    /// and the exit, and from a second player who has not joined.
    /// </summary>
    bool IsChoosing(int player) => status == "choose" && player <= players;

    (Seat Own, Seat Other) SeatsOf(int player) => (seats[player - 1], seats[2 - player]);

    bool MoveList(int player, int step)
    {
        var (seat, other) = SeatsOf(player);
        if (!IsChoosing(player) || seat.locked)
            return false;
        if (selected)
            blueAlpha = 1;
        // Adding HunterCount keeps the sum from going negative: from 0 a step of -1 gives (0 - 1 +
        // 3) % 3 = 2. The loop ends because only one of the three hunters can be locked by the
        // other player, and no step in use is a multiple of three.
        do seat.hunter = (seat.hunter + step + HunterCount) % HunterCount;
        while (other.locked && seat.hunter == other.hunter);
        lastMovedPlayer = player;
        UpdateVisuals();
        seat.preview?.ClearGunFire();
        PlayClip("SelectPlayer");
        return true;
    }

    void Lock(int player)
    {
        var seat = seats[player - 1];
        FlashBeam(seat.hunter);
        seat.preview?.Play(seat.hunter, "reload");
        snd.PlayMenuSound($"Reload{(Character)seat.hunter}");
        seat.locked = true;
        if (player == 2)
            mainMenu.RemovePlayerTwoPrompt();
    }

    void DoIntro()
    {
        // The music dips to make room for the spoken line: volume falls to 0.7 at time 20, stays
        // there, and climbs from 0.7 at 100 back to 1 at 130. The cap at 1 is for the negative
        // times at the start.
        if (time <= 20)
            snd.SetMusicVolume(MathF.Min(1 - 0.015f * time, 1));
        else if (time is >= ScreensOnTime - 30 and <= ScreensOnTime)
            snd.SetMusicVolume(1 - 0.01f * (ScreensOnTime - time));
        chooseText.SetActive(time is >= 20 and < ScreensOnTime);
        // Below zero until ScreensOnTime, then up to 1 on the same frame that StartChoosing is
        // called.
        foreach (var screen in screens)
            screen.SetAlpha((time - ScreensOnTime) / 40f);

        if (time == 20)
            snd.PlaySoundFromAssetBundle(Sounds, "Choose", 1, menu: true);
        if (time == ScreensOnTime)
        {
            PlayClip("SmallCPU");
            UpdateVisuals();
        }
        if (time == ScreensOnTime + 40)
            StartChoosing();
    }

    void StartChoosing()
    {
        Enter("choose");
        ShowKeyHint();
        snd.PlaySoundFromAssetBundle(Sounds, "NextPlayer", 1, menu: true);
        UpdateTouchButtons();
        ShowShootButtons(true);
        projectorBlue.SetActive(!gameData.IsArcade);
        // The character from last time is offered again; any other value, None included, starts on
        // hunter 0.
        seats[0].hunter = gameData.player1Character is Character.DidOve or Character.VivUdo
            ? (int)gameData.player1Character
            : 0;
        if (players == 2)
        {
            int wanted = gameData.player2Character is Character.Zevev or Character.VivUdo
                ? (int)gameData.player2Character
                : 1;
            // Two open cursors start apart: if player one has the wanted hunter, player two gets
            // the next, with 2 wrapping to 0.
            seats[1].hunter = wanted == seats[0].hunter ? (wanted + 1) % HunterCount : wanted;
        }
        UpdateVisuals();
    }

    void DoExit()
    {
        if (time == 1)
            StoreChoice();
        if (time <= ExitFrames)
            snd.SetMusicVolume(1 - (float)time / ExitFrames);
        // The test is for at least ExitFrames, not exactly, since the save may finish later than
        // the music. ReturnToGame comes last because calling it already leaves the page; only when
        // it had nowhere to return to does the car intro start.
        if (time >= ExitFrames && saveSlotDone && !ReturnToGame())
            mainMenu.StartCarIntro(lastSelected);
    }

    void StoreChoice()
    {
        gameData.player1Character = (Character)seats[0].hunter;
        // A lone player leaves the stored second character alone unless he has just taken that one
        // himself, so the two are never the same.
        if (players == 2)
            gameData.player2Character = (Character)seats[1].hunter;
        else if (gameData.player2Character == gameData.player1Character)
            gameData.player2Character = Character.None;

        // A slotIndex of -1 means the story has no slot yet, so one is added below and DoExit has
        // to wait for it.
        saveSlotDone = gameData.IsArcade || gameData.slotIndex != -1;
        if (!saveSlotDone)
        {
            gameData.AddSaveSlot(Math.Max(gameData.slotId, 0));
            gameData.StartSaveSlot();
            mainMenu.StartSpeedrunTimer();
        }
        else if (!gameData.IsArcade)
            gameData.StartSaveInfo();
    }

    /// <summary>
    /// StoreChoice has not run at this point, so the characters in gameData are not touched by
    /// whatever was selected here.
    /// </summary>
    void GoBack()
    {
        // A second player who came in here and never got a hunter cannot go on into the game.
        if (origin is "ComputerMap" or "PauseMenu" && gameData.player2Character == Character.None)
            gameData.players = 1;
        if (ReturnToGame())
            return;
        if (origin == "DifficultyMenu")
            mainMenu.StartDifficultyMenu();
        else if (gameData.saveSlots.Count > 0 && !gameData.IsArcade)
            mainMenu.StartSlotMenu();
        else
            mainMenu.StartGameModeMenu();
    }

    /// <summary>Goes back to the map or the level; false when the page was opened from neither.</summary>
    bool ReturnToGame()
    {
        if (origin == "ComputerMap")
            mainMenu.StartComputerMap(clearMusic: true);
        else if (origin == "PauseMenu")
            mainMenu.StartLoadLevel(-1, -1);
        else
            return false;
        return true;
    }

    /// <summary>One player's choice, and his pieces of the room.</summary>
    sealed class Seat
    {
        /// <summary>
        /// Used as an index into the screens and cast to Character when stored, so it must be 0 to
        /// 2 by the time the choosing starts.
        /// </summary>
        public int hunter = Nobody;
        public bool locked;

        /// <summary>
        /// The frame on which the other player's choice pushed this cursor on. A confirm in that same frame was meant
        /// for the hunter taken from under it, so it is refused as a confirm on a taken hunter is.
        /// </summary>
        public int pushedAt = int.MinValue;
        public SpriteObject square = null!,
            marker = null!,
            monitor = null!;

        /// <summary>Arcade mode has no monitors to show one on.</summary>
        public HunterPreview? preview;

        public void Unlock()
        {
            locked = false;
            // Player one can be unlocked before he has been given a hunter, when the number of
            // players changes during the intro.
            if (hunter != Nobody)
                preview?.Play(hunter, "run");
        }
    }
}
