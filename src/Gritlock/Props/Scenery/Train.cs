/*
 * Works as a state machine: each FrameEvent steps the handler for the current status, then sets
 * the running loop's pan and volume from the new position. Legs queued by AddAction sit in two
 * lists that share an index, a rectangle and its TrainAction; the first rectangle a hunter stands
 * in starts its leg and leaves the queue. A rush through runs in DoPass and returns to idle, while
 * a stop goes through stop, open, wait, close and continue, the last of which also leaves through
 * DoPass. The train travels left, so x falls from startX to endX. When a leg ends with none
 * queued, Kill ends the object.
 */
namespace Gritlock;

/// <summary>
/// The subway train. It waits unseen until a hunter walks into one of its start rectangles, then either rushes through
/// the station or brakes in, opens its doors and lets the gang step out before it pulls away. While its doors stand
/// open it counts a stop's signal down, which the gunmen riding it wait for. Each leg runs once; after the last the
/// train is gone.
/// </summary>
public sealed class Train : GeneralObject
{
    const string Sheet = "Enemies/Train1";

    /// <summary>Cars are frames 0 to 4; a door shows frame <c>doorVer</c> + 5.</summary>
    const int DoorFrameBase = 5;
    const int CarWidth = 256;
    const int DoorSlide = 22;

    readonly SpriteObject[] trainSprites = new SpriteObject[5];
    readonly SpriteObject[] doors = new SpriteObject[7];
    float speedX;
    int trainLength = 5;
    /// <summary>
    /// The length used for the exit point and for hearing distance, which is less than five full
    /// cars (5 * 256 = 1280).
    /// </summary>
    readonly int trainWidth = 1154;
    readonly Sprite[] frames;
    readonly float maxSpeed = 4;
    readonly List<Rect> hitRects = [];
    readonly List<TrainAction> actions = [];
    int actionLength;

    /// <summary>"idle", "pass", "stop", "open", "wait", "close", "continue", "bounty" or "killed".</summary>
    public string status = "idle";
    /// <summary>
    /// Frames since the present status began; each change of status that times something sets it
    /// back to 0.
    /// </summary>
    int time;
    /// <summary>
    /// Left-end positions in the level: endX is where the last car has cleared the exit, stopX
    /// where the train halts.
    /// </summary>
    float endX,
        startX,
        stopX;
    int stopTime;
    string? stopId;
    string? waitBounty;
    readonly Easing doorEase = new(0);
    /// <summary>
    /// Offsets from the train's left end, not from the car that a door appears in, since the doors
    /// all hang on the first car.
    /// </summary>
    readonly int[] doorPositions = [180, 326, 472, 618, 764, 910, 1056];
    readonly int[] doorVer = [0, 1, 2, 3, 0, 4, 0];
    bool checkInScreen;
    /// <summary>
    /// How many doors, counted from the first, must come into view before the stop's time starts to
    /// run; 0 asks for none.
    /// </summary>
    int seeDoorNr;
    Channel? loopSource;
    /// <summary>
    /// One more than the last door seen in view at this stop, so DoWait goes on looking from there.
    /// </summary>
    int doorNr;
    float pan,
        vol;
    readonly bool fastChange;

    /// <summary>One leg of the train's run: a rush through, or a stop with its doors and signal.</summary>
    public readonly record struct TrainAction(
        string type,
        float startX,
        float startY,
        float endX,
        float stopX,
        int stopTime,
        string? stopId,
        int seeDoorNr,
        string? waitBounty
    );

    public Train(Main main)
    {
        SetGeneralVars(main, 0, 0);
        snd.AddLevelClip("TrainLoop", "Audio/Effects/Train/Subway_Train_Loop");
        snd.AddLevelClip("TrainBrake", "Audio/Effects/Train/Subway_Train_Brake");
        snd.AddLevelClip("Effects/Train/Subway_Train_Doors_Open", "Audio/Effects/Train/Subway_Train_Doors_Open");
        snd.AddLevelClip("TrainIdleLoop", "Audio/Effects/Train/Subway_Train_Idle_Loop");
        snd.AddLevelClip("TrainClose", "Audio/Effects/Train/Subway_Train_Doors_Closes");
        snd.AddLevelClip("TrainAccelerate", "Audio/Effects/Train/Subway_Train_Accelerate");

        // A sheet drawn short shows nothing for its missing cars and doors rather than failing.
        frames = gfx.GetLevelGfx(Sheet, DoorFrameBase + 5);
        for (int nr = 0; nr < trainSprites.Length; nr++)
            trainSprites[nr] = new SpriteObject(
                main,
                "train_" + nr,
                frames[nr],
                layer: Layers.Enemies3,
                order: -100,
                active: false
            );
        // The doors are given the first car's sprite as parent, so they travel and hide with it;
        // UpdatePos and SetTrainActive handle only the cars.
        for (int nr = 0; nr < doors.Length; nr++)
            doors[nr] = new SpriteObject(
                main,
                "traindoor",
                frames[doorVer[nr] + DoorFrameBase],
                doorPositions[nr],
                9,
                trainSprites[0].sprite,
                Layers.Enemies3,
                order: -90
            );
        fastChange = main.gameData.IsArcade && main.gameData.levelNr == 0;
    }

    /// <summary>Where the train stands now: its left end, and its rail.</summary>
    public (float X, float Y) Position => (x, y);

    /// <summary>Whether the cars are out in the station.</summary>
    public bool Shown => trainSprites[0].isActive;

    /// <summary>The legs still to run.</summary>
    public int ActionCount => actionLength;

    /// <summary>The door's offset in the car, as it slides.</summary>
    public (float X, float Y) DoorOffset(int nr) => (doors[nr].x - doorPositions[nr], doors[nr].y);

    public void AddAction(
        string type,
        float left,
        float top,
        float width,
        float height,
        float startX,
        float startY,
        float endX,
        float stopX,
        int stopTime,
        string? stopId,
        int seeDoorNr,
        string? waitBounty
    )
    {
        // The rectangle and its leg must be added and removed together, because CheckHitRects uses
        // the index of one to find the other.
        hitRects.Add(new Rect(left, top, width, height));
        actions.Add(new TrainAction(type, startX, startY, endX, stopX, stopTime, stopId, seeDoorNr, waitBounty));
        actionLength++;
    }

    /// <summary>
    /// Returns isOK, which Kill has made false, so a train that ends within its own step reports it
    /// in that same frame.
    /// </summary>
    public override bool FrameEvent()
    {
        if (status == "killed")
            return isOK;
        // With fastChange a hunter who enters another rectangle cuts a stop short at whatever
        // stage it is in, and the next leg begins at once. A rush through is left to finish.
        if (fastChange && status != "pass" && CheckStartAction())
            return isOK;
        switch (status)
        {
            case "pass":
                DoPass();
                break;
            case "stop":
                DoStop();
                break;
            case "open":
                DoOpen();
                break;
            case "wait":
                DoWait();
                break;
            case "close":
                DoClose();
                break;
            case "continue":
                DoContinue();
                break;
            case "idle":
                DoIdle();
                break;
            case "bounty":
                DoWaitBounty();
                break;
        }
        if (status != "killed")
            UpdateSound();
        return isOK;
    }

    void UpdateSound()
    {
        // Full volume while the hunters' centre is alongside the train, falling to nothing 400 px
        // beyond either end. With the left end 200 px to the right of the centre, pan is 200 / 300
        // = 0.67 and volume 200 / 400 = 0.5. One-off sounds in the handlers use the vol worked out
        // here on the frame before.
        float centre = game.GetPlayerCenterX();
        if (centre < x)
            (pan, vol) = (MathF.Min((x - centre) / 300, 0.8f), Math.Clamp((centre - x + 400) / 400, 0, 1));
        else if (centre > x + trainWidth)
            (pan, vol) = (
                MathF.Max((x + trainWidth - centre) / 300, -0.8f),
                Math.Clamp((x + trainWidth - centre + 400) / 400, 0, 1)
            );
        else
            (pan, vol) = (0, 1);

        if (status is "idle" or "bounty")
            vol = 0;
        else
        {
            // It fades in over its first 200 px and out over its last.
            vol = MathF.Min(vol, Math.Clamp((x - endX) / 200, 0, 1));
            vol = MathF.Min(vol, Math.Clamp((startX - x) / 200, 0, 1));
            // While it pulls away the loop swells with the speed: at speed 1 of 4 it is held to
            // 0.25.
            if (status == "continue" && speedX < maxSpeed)
                vol = MathF.Min(vol, speedX / maxSpeed);
        }
        if (loopSource is not null)
        {
            loopSource.Pan = pan;
            loopSource.Volume = vol;
        }
    }

    public void SetTrainActive(bool active)
    {
        foreach (var car in trainSprites)
            car.SetActive(active);
    }

    public void UpdatePos()
    {
        // Kill sets trainLength to 0, after which this moves nothing.
        for (int nr = 0; nr < trainLength; nr++)
            trainSprites[nr].SetPos(x + CarWidth * nr, y - 51);
    }

    public void StartSoundLoop(string clip)
    {
        // The previous channel is handed back first, or it would be lost when loopSource is
        // overwritten. The new loop starts silent and gets its real volume from the next
        // UpdateSound.
        StopSoundLoopInstant();
        loopSource = snd.StartEnemyLoop(clip, 0, "level", 1, null);
        loopSource.Volume = 0;
    }

    public void StopSoundLoopInstant()
    {
        if (loopSource is not null)
            snd.ReturnEnemyLoop(loopSource, true);
        loopSource = null;
    }

    public void MoveDoors()
    {
        // The easing moves on one frame per call, so this must be called just once a frame while
        // the doors slide.
        float slide = doorEase.FrameEvent();
        for (int nr = 0; nr < doors.Length; nr++)
            doors[nr].SetPosX((int)(slide + doorPositions[nr]));
    }

    void SetDoorsY(float doorY)
    {
        foreach (var door in doors)
            door.SetPosY(doorY);
    }

    public override void Kill()
    {
        foreach (var car in trainSprites)
            car.Kill();
        foreach (var door in doors)
            door.Kill();
        hitRects.Clear();
        actions.Clear();
        actionLength = 0;
        trainLength = 0;
        isOK = false;
        status = "killed";
        StopSoundLoopInstant();
    }

    void DoIdle() => CheckStartAction();

    bool CheckStartAction()
    {
        // The second hunter is tried only if the first started nothing, so one check starts at
        // most one leg.
        if (game.TwoActivePlayers())
            return CheckHitRects(game.player) || CheckHitRects(game.playerB);
        return CheckHitRects(game.GetSingleActivePlayer());
    }

    bool CheckHitRects(Player player)
    {
        // Looked at every frame for each hunter, so without a closure.
        int index = 0;
        while (index < hitRects.Count && !hitRects[index].Contains(player.locX, player.locY))
            index++;
        if (index == hitRects.Count)
            return false;
        // Where rectangles overlap, the one added first wins. Its entries are removed once the leg
        // has copied what it needs, so the same rectangle cannot start it again.
        var action = actions[index];
        if (action.type == "pass")
            StartPass(action);
        else
            StartStop(action);
        hitRects.RemoveAt(index);
        actions.RemoveAt(index);
        actionLength--;
        return true;
    }

    void StartPass(TrainAction action)
    {
        StartSoundLoop("TrainLoop");
        speedX = maxSpeed;
        x = startX = action.startX;
        y = action.startY;
        // The leg's endX is where the right end should finish; taking off the width turns it into
        // a left-end position. For an endX of 0 the train runs on until x is -1154.
        endX = action.endX - trainWidth;
        (status, time) = ("pass", 0);
        SetTrainActive(true);
        UpdatePos();
    }

    void DoPass()
    {
        x -= speedX;
        UpdatePos();
        if (x > endX)
            return;
        // The leg was taken off the count when it started, so a count of 0 here means that this
        // was the last one.
        SetIdle();
        if (actionLength == 0)
            Kill();
    }

    void SetIdle()
    {
        SetTrainActive(false);
        StopSoundLoopInstant();
        (status, time) = ("idle", 0);
    }

    void StartStop(TrainAction action)
    {
        x = startX = action.startX;
        y = action.startY;
        endX = action.endX - trainWidth;
        (stopX, stopId, stopTime, seeDoorNr) = (action.stopX, action.stopId, action.stopTime, action.seeDoorNr);
        doorNr = 0;
        checkInScreen = seeDoorNr != 0;
        (status, time) = ("stop", 0);
        UpdatePos();
        SetTrainActive(true);
        if (action.waitBounty is null)
        {
            StartSoundLoop("TrainLoop");
            return;
        }
        // Everything is set up for the stop, but the train is hidden again and its loop not
        // started until DoWaitBounty lets it in.
        SetTrainActive(false);
        waitBounty = action.waitBounty;
        status = "bounty";
    }

    void DoStop()
    {
        // These sounds are timed from the start of the approach, not from the distance left, so a
        // cue is heard only if the train is still braking on that frame.
        time++;
        if (time == 20)
        {
            StopSoundLoopInstant();
            snd.PlayLevelGameSound("TrainBrake", 0, 1);
        }
        else if (time == 185)
            snd.PlayLevelGameSound("Effects/Train/Subway_Train_Doors_Open", 0, vol);
        else if (time == 190)
            StartSoundLoop("TrainIdleLoop");

        // The smoothing only draws near to stopX, so within half a pixel the train is set exactly
        // on it and the doors begin to open.
        x = Game.LimitSmoothTo(maxSpeed, x, stopX, 20, 0.2f);
        UpdatePos();
        if (MathF.Abs(x - stopX) >= 0.5f)
            return;
        x = stopX;
        UpdatePos();
        (status, time) = ("open", 0);
        doorEase.Start(0, DoorSlide, 30);
    }

    void DoOpen()
    {
        time++;
        MoveDoors();
        if (time == 2)
            SetDoorsY(8);
        // Matches the 30 frames given to the easing in DoStop; change them together.
        if (time != 30)
            return;
        (status, time) = ("wait", 0);
        // The signal starts at 0.9 when doors must be seen first, and DoWait lowers it door by
        // door. Otherwise it goes straight to 0.2, the value that seeing all seven doors would
        // reach.
        if (checkInScreen)
            game.SetBountyHurt(stopId!, 0.9f);
        else
        {
            game.SetBountyHurt(stopId!, 0.2f);
            doorNr = 7;
        }
    }

    void DoWait()
    {
        // The stop does not run out until the hunters have seen the doors the gang steps out of.
        if (doorNr < seeDoorNr)
        {
            // Seeing door 0 gives 0.8, door 1 gives 0.7 and door 6 gives 0.2. A later door in view
            // also passes over the earlier ones not yet seen.
            for (int nr = doorNr; nr < seeDoorNr; nr++)
            {
                if (!game.IsInsideScreen(x + doorPositions[nr] + 46))
                    continue;
                doorNr = nr + 1;
                game.SetBountyHurt(stopId!, 0.9f - 0.1f * (nr + 1));
            }
            return;
        }
        time++;
        // With a stopTime of 300 the closing sound plays at frame 210 and the doors move at 300. A
        // stopTime of 90 or less never meets this test, so the sound is left out.
        if (time == stopTime - 90)
            snd.PlayLevelGameSound("TrainClose", 0, vol);
        if (time < stopTime)
            return;
        game.SetBountyHurt(stopId!, 0.1f);
        (status, time) = ("close", 0);
        doorEase.Start(DoorSlide, 0, 50);
    }

    void DoClose()
    {
        time++;
        MoveDoors();
        if (time == 48)
            SetDoorsY(9);
        // Goes on at frame 50, when the 50-frame slide is over. The signal then drops from 0.1 to
        // 0, and the train sets off from rest.
        if (time <= 49)
            return;
        (status, time, speedX) = ("continue", 0, 0);
        game.SetBountyHurt(stopId!, 0);
        StopSoundLoopInstant();
        snd.PlayLevelGameSound("TrainAccelerate", 0, vol);
        StartSoundLoop("TrainLoop");
    }

    void DoContinue()
    {
        // Gaining 0.01 a frame, it takes about 400 frames to reach full speed.
        if (speedX < maxSpeed)
            speedX += 0.01f;
        DoPass();
    }

    void DoWaitBounty()
    {
        // Holds the train back while the awaited signal stands at 1 or more. Time is still 0 from
        // StartStop, so the approach then plays its sounds from the beginning.
        if (game.GetBountyHurt(waitBounty) >= 1)
            return;
        StartSoundLoop("TrainLoop");
        SetTrainActive(true);
        status = "stop";
    }
}
