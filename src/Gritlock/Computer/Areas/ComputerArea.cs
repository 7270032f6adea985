/*
 * Runs the choice of an area as a small state machine. StartMoveToArea leaves SelectStage and pans
 * to the new area, Arrive ends the pan, and the map then either takes input again or first plays
 * the unlocking of a newly won area. The clock in time restarts on arrival, and the steps of each
 * state are tied to its frame numbers. Keys, touches and ClickStart are refused outside
 * SelectStage. The selected area itself lives in GameData, so it is still known once this object
 * is gone.
 */
namespace Gritlock;

/// <summary>The city map, on which the players choose a gang. It lasts for one visit.</summary>
public sealed class ComputerArea
{
    const int NoButton = -1;

    readonly Main main;
    readonly GameData gameData;
    readonly ComputerMap computerMap;
    readonly SpriteObject screenOverlay,
        map;
    readonly MapPan pan;
    readonly Refusal refusal;
    readonly ComputerAreaWindow window;
    readonly ComputerAreaLocation[] areas = new ComputerAreaLocation[Campaign.Areas.Count];
    readonly BcAnim[] backgroundAnimations;
    State status;
    int time,
        arcadeButtonSelected = NoButton;
    bool dragActive;

    public ComputerArea(Main main, ComputerMap computerMap)
    {
        (this.main, gameData, this.computerMap) = (main, main.gameData, computerMap);
        var (sprites, screen) = (computerMap.sprites, computerMap.screen.sprite);
        map = computerMap.Add("area", sprites[22], 0, 0, screen, order: 0);
        screenOverlay = computerMap.Add("overlay", sprites[29], 0, 0, screen, order: 50);
        for (int i = 0; i < areas.Length; i++)
            areas[i] = new ComputerAreaLocation(computerMap, map.sprite, i, gameData.areaData[i].state == "locked");
        var pieces = Array.ConvertAll(areas, area => area.sprite);
        backgroundAnimations = Array.ConvertAll(
            CityMap.Decorations,
            row => new BcAnim(computerMap, sprites, pieces, row)
        );
        window = computerMap.arcade ? new ArcadeAreaWindow(main, computerMap) : new StoryAreaWindow(main, computerMap);
        refusal = new Refusal(main, computerMap);
        pan = new MapPan(map);
        pan.Jump(Current.camera);
        computerMap.UpdateArcadeButtons(AreaNr);
        OfferKeys();

        if (gameData.mapStatus != "areacomplete")
            gameData.mapStatus = "area";
        else if (AreaNr + 1 < areas.Length)
        {
            // Hides the next area again so that its unlocking can be played on arrival. Only the
            // sprite changes, not the state in areaData.
            areas[AreaNr + 1].Lock();
            StartMoveToArea(AreaNr + 1);
        }
    }

    enum State
    {
        /// <summary>
        /// As the first value this is the state of a new ComputerArea, which the constructor needs
        /// for its own StartMoveToArea to be accepted.
        /// </summary>
        SelectStage,
        MoveToArea,
        UnlockArea,
    }

    /// <summary>The map stands still, and takes input.</summary>
    public bool IsReady => status == State.SelectStage;

    int AreaNr => gameData.areaNr;
    ComputerAreaLocation Current => areas[AreaNr];

    public void FrameEvent()
    {
        window.FrameEvent();
        if (computerMap.RightKeyDown)
            StartMoveToArea(AreaNr + 1);
        if (computerMap.LeftKeyDown)
            StartMoveToArea(AreaNr - 1);

        // Arrive sets the clock to 0 after this step, so the next frame is frame 1 of the new
        // state.
        time++;
        if (status == State.SelectStage)
            DoSelectStage();
        else if (status == State.UnlockArea)
            DoUnlockArea();
        else if (pan.Step())
            Arrive();

        foreach (var animation in backgroundAnimations)
            animation.Update();
        foreach (var area in areas)
            area.shade.Step();
    }

    public void ClickStart()
    {
        if (!IsReady)
            return;
        if (Current.IsLocked)
        {
            // Searches downwards from the current area: with 0 and 1 open and 3 selected, it goes
            // to 1. If none is open the result is -1, which StartMoveToArea turns down.
            if (refusal.Insists())
                StartMoveToArea(Array.FindLastIndex(areas, AreaNr, area => !area.IsLocked));
            return;
        }

        gameData.levelNr = 0;
        computerMap.computerKeys.InActivateKeys();
        computerMap.computerKeys.back.Release();
        main.snd.PlayMenuSound(main.mainMenu.startSound);
        // The briefing comes up only while it is not yet marked as played; otherwise the way leads
        // straight to the level.
        if (gameData.GetBriefPlayed())
        {
            computerMap.SwapMusic();
            computerMap.StartToLevel();
        }
        else
        {
            computerMap.StartToBrief();
            gameData.SetBriefPlayed();
        }
        window.Kill();
        screenOverlay.Kill();
        map.Kill();
    }

    /// <summary>
    /// Assigns and returns in one: a drag begins only while the map stands still, and makes the
    /// next pan a hurried one.
    /// </summary>
    public bool StartDrag() => dragActive = IsReady;

    public void DragEnd() => dragActive = false;

    /// <summary>Lights the arcade's area button under a finger.</summary>
    public void TouchMoveArcade(Touch touch)
    {
        int button = GetArcadeButtonNr(touch);
        if (!IsReady || button == arcadeButtonSelected)
            return;
        arcadeButtonSelected = button;
        // Off the buttons, the light goes back to the current area.
        computerMap.UpdateArcadeButtons(button == NoButton ? AreaNr : button);
        if (button != NoButton)
            main.mainMenu.TouchStartSound();
    }

    /// <summary>The button of another area pans there, and that of the current one enters it.</summary>
    public bool TouchEnd(Touch touch)
    {
        arcadeButtonSelected = NoButton;
        int button = GetArcadeButtonNr(touch);
        if (button == AreaNr)
            ClickStart();
        // True only if a pan began here. Entering the current area gives false, and so does
        // NoButton, being below zero.
        return StartMoveToArea(button);
    }

    /// <summary>
    /// Buttons are 85 wide, so X 200 gives 2. The touch strip reaches a little past both ends: -5
    /// truncates to 0, and 341 gives 4, which is clamped to the last area.
    /// </summary>
    int GetArcadeButtonNr(Touch touch) =>
        computerMap.OnScreen(touch) is { X: > -10 and < 342, Y: > 130 } at
            ? Math.Clamp((int)(at.X / 85), 0, areas.Length - 1)
            : NoButton;

    bool StartMoveToArea(int target)
    {
        if (!IsReady || target < 0 || target >= areas.Length || target == AreaNr)
            return false;
        computerMap.printer.StopPrint();
        // Current follows areaNr, so the old area's shade has to be lowered before the number
        // changes, and the camera read after it.
        Current.shade.Lower();
        window.Hide();
        gameData.areaNr = target;
        status = State.MoveToArea;
        if (dragActive)
            pan.Hurry(Current.camera, framesPerPixel: 0.3f);
        else
            pan.Start(Current.camera);
        computerMap.computerKeys.InActivateKeys();
        computerMap.UpdateArcadeButtons(target);
        return true;
    }

    void Arrive()
    {
        main.snd.PlayMenuSound("MapSelectionBeep");
        refusal.Reset();
        (status, time) = (State.SelectStage, 0);
        // Putting the status back to "area" keeps the unlocking from playing again at the next
        // arrival.
        if (gameData.mapStatus == "areacomplete")
            (status, gameData.mapStatus) = (State.UnlockArea, "area");
    }

    void DoSelectStage()
    {
        if (time == 1)
        {
            OfferKeys();
            Current.shade.Lift();
        }
        // Show has to come after Arrive, as StartMoveToArea hid the window for the pan.
        if (time == (computerMap.arcade ? 2 : 30))
            window.Show(AreaNr, Current.IsLocked);
    }

    void DoUnlockArea()
    {
        // IsReady stays false through these frames, so no input can cut the sequence short.
        switch (time)
        {
            case 1:
                Current.Unlock();
                break;
            case 30:
                window.Show(AreaNr, locked: false);
                main.snd.PlayMenuSound("MapAccess");
                break;
            case 44:
                computerMap.Say("AccessGranted");
                OfferKeys();

                // The clock runs on, so that the window does not open a second time.
                status = State.SelectStage;
                break;
        }
    }

    void OfferKeys() =>
        computerMap.computerKeys.SetActiveKeys(
            left: AreaNr > 0,
            right: AreaNr < areas.Length - 1,
            back: true,
            enter: !Current.IsLocked
        );
}
