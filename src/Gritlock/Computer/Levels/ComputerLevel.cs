/*
 * Runs one visit to an area's map as a state machine, which FrameEvent advances and the click and
 * drag methods steer. The constructor builds the sprites and then begins through Open or
 * StartIntro. Moves between stops go through StartMove, which drops the selection and starts the
 * pan; the arrival leads to Show, UnlockStage or Brief. Enter sets status and clears time
 * together, and the timed states count on that zero for their one-off steps. After Stop,
 * FrameEvent does nothing more.
 */
namespace Gritlock;

/// <summary>
/// The map of one gang's turf, on which the players walk a row of bounties and engage one. Left of the first is a tag
/// that plays the briefing again. It lasts for one visit.
/// </summary>
public sealed partial class ComputerLevel
{
    const int BriefTag = 51;

    public readonly ComputerLevelBounty[] bounties = new ComputerLevelBounty[Campaign.LevelsPerArea];
    public State status;

    readonly Main main;
    readonly GameData gameData;
    readonly ComputerMap computerMap;
    readonly ComputerKeys keys;
    readonly TurfLayout turf;
    readonly SpriteObject map,
        brief,
        briefText;
    readonly SpriteObject? scores;
    readonly SpriteObject[] pieces;
    readonly BcAnim[] backgroundAnimations;
    readonly MapPan pan;
    readonly Refusal refusal;
    /// <summary>
    /// Null from the start of a move until the arrival, and on the briefing tag. In the intro it
    /// stays set during a pan, so that the next stop can unselect it.
    /// </summary>
    ComputerLevelBounty? selectedBounty;
    /// <summary>
    /// bountyNr changes as a move begins, so during the pan Current is already the target.
    /// </summary>
    int bountyNr,
        time,
        shineTime;
    bool dragActive;

    public ComputerLevel(Main main, ComputerMap computerMap)
    {
        (this.main, gameData, this.computerMap, keys) = (main, main.gameData, computerMap, computerMap.computerKeys);
        if (gameData.mapStatus is "area" or "levelrestore")
            gameData.mapStatus = "level";
        var (assets, area) = (main.Runtime.Assets, gameData.areaNr);
        var sprites = assets.LoadSheet($"Menu/ComputerMap/LevelsArea{area + 1}");
        turf = Campaign.Areas[area].Turf;
        map = computerMap.Add("map", sprites[0], 0, 0, computerMap.screen.sprite, order: 0);
        pan = new MapPan(map);
        refusal = new Refusal(main, computerMap);

        // Frame 0 of the sheet is the map itself, so piece i takes frame i + 1. DoUnlockStage
        // finds a piece by its bounty's number, so the pieces of the levels must come first and in
        // level order.
        pieces = new SpriteObject[turf.Pieces.Count];
        for (int i = 0; i < pieces.Length; i++)
        {
            var (x, y, order, level) = turf.Pieces[i];
            // A piece without a level starts hidden, just like the piece of a locked level.
            bool revealed = level is { } by && !IsLocked(by);
            pieces[i] = computerMap.Add("bountyBc", sprites[i + 1], x, y, map.sprite, order, revealed);
        }
        var decorations = assets.LoadTables($"Tables/LevelsArea{area + 1}").Values;
        backgroundAnimations = [.. decorations.Select(row => new BcAnim(computerMap, sprites, pieces, row))];

        var portraits = assets.LoadSheet($"Menu/ComputerMap/FacesArea{area + 1}");
        for (int i = 0; i < bounties.Length; i++)
            bounties[i] = new ComputerLevelBounty(main, computerMap, map.sprite, portraits, i);

        var label = main.gfx.GetSmallTextSprite(Text("brief"), ComputerPrinter.Orange);
        brief = computerMap.Add(
            "brief",
            computerMap.sprites[BriefTag],
            turf.Brief.X,
            turf.Brief.Y,
            map.sprite,
            11,
            false
        );
        briefText = computerMap.Add("briefText", label, 25 - label.Width / 2, 34, brief.sprite, 21);
        if (computerMap.arcade)
        {
            computerMap.Add(
                "hideTape",
                sprites[turf.Tape.Frame],
                turf.Tape.X,
                turf.Tape.Y,
                map.sprite,
                turf.Tape.Order
            );
            scores = StartScores();
        }

        // Comes last because Open needs the bounties, pieces, tag and pan. It can even end the
        // visit through ClickBack, so status may be Stopped when the constructor returns.
        if (gameData.CurrentArea.areaShown)
            Open();
        else
            StartIntro();
    }

    public enum State
    {
        Intro,
        Show,
        MoveToBounty,
        UnlockStage,
        MoveToBrief,
        Brief,
        Info,
        Stopped,
    }

    /// <summary>The intelligence page, while it is open.</summary>
    public ComputerLevelInfo? Info { get; private set; }

    ComputerLevelBounty Current => bounties[bountyNr];
    bool IsOnLast => bountyNr == bounties.Length - 1;
    /// <summary>
    /// Holds from the win until ArriveAtBounty sets mapStatus to "level", which keeps the same win
    /// from unlocking twice.
    /// </summary>
    bool JustWon => gameData.mapStatus is "stagecomplete" or "areacomplete";

    /// <summary>The last level of the current area that is not locked, or -1.</summary>
    public static int BountyLast(GameData gameData) =>
        Array.FindLastIndex(gameData.CurrentArea.levels, level => level.state != "locked");

    public void FrameEvent()
    {
        // The guards themselves step the pan: a moving state advances it on each call and handles
        // the arrival when Step returns true.
        switch (status)
        {
            case State.Intro:
                DoIntro();
                break;
            case State.Show:
                DoShow();
                break;
            case State.MoveToBounty when pan.Step():
                ArriveAtBounty();
                break;
            case State.UnlockStage:
                DoUnlockStage();
                break;
            case State.MoveToBrief when pan.Step():
                main.snd.PlayMenuSound("MapSelectionBeep");
                ShowBriefTag();
                computerMap.printer.StartPrint(briefText, Text("brief"), large: false);
                break;
            case State.Brief:
                DoBrief();
                break;
            case State.Info:
                DoInfo();
                break;
        }
        // The state above may have called Stop, which kills the map that the bounties hang on.
        if (status == State.Stopped)
            return;
        foreach (var bounty in bounties)
            bounty.Animate();
        foreach (var animation in backgroundAnimations)
            animation.Update();
    }

    public void ClickStart()
    {
        switch (status)
        {
            case State.Show when !IsLocked(bountyNr):
                computerMap.StartGame();
                break;
            // Reached when the bounty is locked. Insists is asked before BountyLast, so the
            // refusal learns of the press even when no level is open; BountyLast is then -1 and
            // nothing moves.
            case State.Show when refusal.Insists() && BountyLast(gameData) is >= 0 and int last:
                StartMoveToBounty(last);
                break;
            case State.Brief:
                // An area that has not been shown gets its whole introduction.
                gameData.SetAreaShown(false);
                // Kept on the computer map, so it outlasts this visit. Open clears it and starts
                // at the tag instead of at a bounty.
                computerMap.doneBrief = true;
                computerMap.StartToBrief();
                Stop();
                break;
            case State.Info:
                Info?.ClickStart();
                break;
        }
    }

    /// <summary>Opens the intelligence page. Where there is none it does as <see cref="ClickStart"/>.</summary>
    public void ClickIntel()
    {
        // ClickStart decides by status, so on the tag this button replays the briefing, and on an
        // open page the press goes to the page.
        if (computerMap.arcade || status != State.Show || IsLocked(bountyNr))
        {
            ClickStart();
            return;
        }
        Info = new ComputerLevelInfo(main, computerMap, bountyNr, Current.photos);
        Enter(State.Info);
        main.snd.PlayMenuSound(main.mainMenu.startSound);
        computerMap.UpdateInteractionButtons();
    }

    public void ClickBack()
    {
        // Info is set just while status is Info. An open page therefore starts to fade and the
        // method ends at the next test; leaving the map takes another press after the page has
        // closed.
        Info?.ClickBack();
        if (status is not (State.Show or State.Brief))
            return;
        if (computerMap.musicPlaying == ComputerMap.Music.Level)
            computerMap.SwapMusic();
        computerMap.StartToArea();
        Stop();
    }

    /// <summary>
    /// Refused during moves, unlocking and the intelligence page. While the drag lasts, StartMove
    /// uses the hurried pan, and UnSelect hides the hold frame of a bounty that is left behind.
    /// </summary>
    public bool StartDrag()
    {
        if (status is not (State.Show or State.Brief))
            return false;
        computerMap.printer.SetPrintVer(ComputerPrinter.Bright);
        selectedBounty?.SetHold(true);
        return dragActive = true;
    }

    public void DragEnd()
    {
        selectedBounty?.SetHold(false);
        dragActive = false;
    }

    string Text(string key) => main.gameText.GetString(key);

    bool IsLocked(int level) => gameData.GetLevelState(gameData.areaNr, level) == "locked";

    void Enter(State next) => (status, time) = (next, 0);

    /// <summary>
    /// The bounties, pieces and tag hang below map, but the score line and the console have other
    /// parents and must be killed by themselves.
    /// </summary>
    void Stop()
    {
        status = State.Stopped;
        map.Kill();
        scores?.Kill();
        console?.Kill();
    }

    SpriteObject StartScores()
    {
        const int Gap = 12;
        int total = gameData.totalScore;
        // A running score above the record is already shown as the highscore.
        int best = Math.Max(total, gameData.GetAreaHighestScoreInt(gameData.areaNr));
        var score = main.gfx.GetSmallTextSprite($"{Text("score")}: {total:D7}");
        var highscore = main.gfx.GetSmallTextSprite($"{Text("highscore")}: {best:D7}", 1);
        // Centres both texts and the gap on zero. Widths of 80 and 100 give x = -96; the highscore
        // starts 92 further on, at -4, and ends at 96.
        int x = (-score.Width - highscore.Width - Gap) / 2;
        var line = computerMap.Add("arcadeScore", score, x, computerMap.TopLine, computerMap.Overlay, 101);
        computerMap.Add("arcadehighscore", highscore, score.Width + Gap, 0, line.sprite, 102);
        return line;
    }

    void Open()
    {
        main.mainMenu.PromptPlayerTwo(showRemove: false);
        if (computerMap.doneBrief)
        {
            computerMap.doneBrief = false;
            pan.Jump(turf.Brief.Camera);
            ShowBriefTag();
            return;
        }

        bountyNr = gameData.levelNr;
        Select();
        pan.Jump(Current.camera);
        // Must come before the calls below, because ClickBack does nothing unless status is Show
        // or Brief.
        Enter(State.Show);
        if (JustWon && (IsOnLast || gameData.mapStatus == "areacomplete"))
            ClickBack();
        else if (JustWon)
        {
            // The next level may already be unlocked in gameData, so its piece was built visible.
            // It is hidden here until DoUnlockStage reveals it. mapStatus is left alone so that
            // ArriveAtBounty still sees the win.
            pieces[bountyNr + 1].SetActive(false);
            MoveRight();
        }
        else if (gameData.mapStatus == "stagealreadycomplete")
        {
            gameData.mapStatus = "level";
            MoveRight();
        }
        else if (bountyNr == 0 && gameData.CheckUnlockingLevel(0))
        {
            // Stops the name that Select has begun to print; Show prints it again after the
            // unlocking.
            computerMap.printer.StopPrint();
            Enter(State.UnlockStage);
        }
    }

    void Select()
    {
        selectedBounty = Current;
        Current.Select();
    }

    void DoShow()
    {
        // On the last bounty MoveRight returns false, and the frame goes on to the tests below
        // instead of ending here.
        if (!computerMap.arcade && computerMap.RightKeyDown && MoveRight())
            return;
        if (!computerMap.arcade && computerMap.LeftKeyDown)
        {
            if (bountyNr == 0)
                StartMove(State.MoveToBrief, turf.Brief.Camera);
            else
                StartMoveToBounty(bountyNr - 1);
        }
        else if (time++ == 0)
        {
            // Runs once per entry into Show, in the first frame that starts no move. This is where
            // the name, the keys and the intelligence prompt come back after a move, an unlocking
            // or a closed page.
            bool open = Current.levelState != "locked";
            Select();
            keys.SetActiveKeys(left: true, right: !IsOnLast, back: true, enter: open);
            computerMap.intelPrompt.sprite.SetActive(open);
        }
    }

    bool MoveRight()
    {
        if (IsOnLast)
            return false;
        StartMoveToBounty(bountyNr + 1);
        return true;
    }

    void StartMoveToBounty(int index)
    {
        // Set first, because Current.camera below depends on it.
        bountyNr = index;
        refusal.Reset();
        StartMove(State.MoveToBounty, Current.camera);
        gameData.SetActiveLevelIfUnlocked(index);
    }

    void StartMove(State move, Vector2 camera)
    {
        selectedBounty?.UnSelect();
        selectedBounty = null;
        computerMap.printer.StopPrint();
        keys.InActivateKeys();
        Enter(move);
        if (dragActive)
            pan.Hurry(camera, framesPerPixel: 0.25f);
        else
            pan.Start(camera);
    }

    void ArriveAtBounty()
    {
        main.snd.PlayMenuSound("MapSelectionBeep");
        selectedBounty = Current;
        // Worked out before mapStatus is overwritten, since JustWon reads it. The name is not
        // printed yet: DoShow calls Select in its first frame, after any unlocking.
        bool unlocks = JustWon || (bountyNr == 0 && gameData.CheckUnlockingLevel(0));
        if (unlocks)
            gameData.mapStatus = "level";
        Enter(unlocks ? State.UnlockStage : State.Show);
    }

    void DoUnlockStage()
    {
        // Paced by frames: the piece appears at 29, and at 59 the bounty opens with photo and lock
        // flashing. At 65 the flash ends and the lock goes, and at 79 control returns to Show.
        switch (time++)
        {
            case 0:
                main.snd.PlayMenuSound("LevelUnlock");

                // A piece that belongs to no level goes with the unlocking of the last.
                if (IsOnLast && pieces.Length > bounties.Length)
                    pieces[^1].SetActive(true);
                break;
            case 29:
                pieces[bountyNr].SetActive(true);
                break;
            case 59:
                main.snd.PlayMenuSound("MapAccess");
                Current.SetOpenState();
                break;
            case 65:
                Current.SetFlash(false);
                Current.RemoveIcon();
                break;
            case 79:
                if (bountyNr > 0)
                    computerMap.Say("AccessGranted");
                Enter(State.Show);
                break;
        }
    }

    void ShowBriefTag()
    {
        Enter(State.Brief);
        brief.SetActive(true);
        keys.SetActiveKeys(right: true, back: true, enter: true);
    }

    void DoBrief()
    {
        if (computerMap.RightKeyDown)
        {
            brief.SetActive(false);
            StartMoveToBounty(0);
            return;
        }
        // Counts 0 to 24, and each of the three frames lasts 8 steps. Step 24 gives 24 / 8 % 3 =
        // 0, so the first frame is held for one step more before the cycle restarts.
        shineTime = (shineTime + 1) % 25;
        brief.SetSprite(computerMap.sprites[BriefTag + shineTime / 8 % 3]);
    }

    void DoInfo()
    {
        // The photo flashes in the first nine frames of the page.
        Current.SetFlash(++time < 10);
        if (computerMap.RightKeyDown)
            Info!.ClickRight();
        if (computerMap.LeftKeyDown)
            Info!.ClickLeft();
        if (Info!.FrameEvent())
            return;
        // Entering Show with time at 0 makes DoShow set the keys again, which the page had
        // switched off.
        Info = null;
        Enter(State.Show);
        computerMap.UpdateInteractionButtons();
    }
}
