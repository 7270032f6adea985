/*
 * Two state machines advance once a frame in DoFrameEvent: status carries the vase, the alarm and
 * the waves, doorStatus the pictures of the doors. The status step runs first, so the door step
 * can answer a change in the same frame. The doors may close once status has left "waitplayer";
 * "waitopen" later sets them to "open" and ends when they report "done". Collision is separate
 * from the pictures: SetDoor writes the tiles in the constructor, when the vase lands and while
 * the doors open. The timed steps act on exact counts, so a counter must start from 0 and miss no
 * number.
 */
namespace Gritlock;

/// <summary>
/// The museum's alarm in 4-3: a vase on a pedestal between two security doors. A hunter who walks up to it, or a
/// blast nearby, brings it down; the left door slams behind the hunters, the alarm howls, and the gallery holds them
/// through five waves of guards. Once the fifth is down the alarm stops and both doors open.
/// </summary>
public sealed class Museum : GeneralObject
{
    const string Sheet = "LevelObjects/Anims/level_4-3";

    const int VaseFrame = 36;
    const int BrokenVaseFrame = 52;
    const int DoorFrame = 41;
    const int Floor = 304;

    // The door pairs of tiles, two columns wide and five rows high from row 10.
    const int LeftDoorColumn = 218;
    const int RightDoorColumn = 250;
    const int DoorRow = 10;

    /// <summary>Hunters left of this when the vase lands are put inside the gallery.</summary>
    const int GalleryLeftX = 3540;
    const int Waves = 5;

    /// <summary>The vase wobbles through these before it falls.</summary>
    static readonly int[] VaseAnim = [37, 36, 38, 36, 37, 38, 39, 40];

    readonly Sprite[] frames;
    readonly SpriteObject vase;
    readonly SpriteObject doorLeft;
    readonly SpriteObject doorRight;

    // The camera keeps out of the rooms beyond the doors.
    readonly Rect hiddenRectRight = new(4032, 0, 16, 512);
    readonly Rect hiddenRectLeft = new(3440, 0, 12, 512);
    /// <summary>
    /// Spans x 3470 to 4030. A hostile outside it does not keep a wave going.
    /// </summary>
    readonly Rect enemiesRect = new(3470, 0, 560, 512);
    /// <summary>
    /// A wave cannot count as beaten until more than this many frames have passed, however empty
    /// the gallery is.
    /// </summary>
    readonly int enemyWaitTime;
    /// <summary>
    /// These record which areas have been added, so that RemoveHidden takes away just those and can
    /// be called in any state.
    /// </summary>
    bool hiddenRightOn,
        hiddenLeftOn;

    /// <summary>
    /// The channel may be null, so alarmOn, not the channel, tells StopAlarm whether the loop was
    /// started.
    /// </summary>
    Channel? alarmSource;
    bool alarmOn;
    /// <summary>
    /// Counts from 1 and ends at 6, one past Waves, once the last wave is down.
    /// </summary>
    int enemyRound = 1;

    /// <summary>"waitplayer", "vase", "startalarm", "waitround", "enemies", "waitopen" and "done".</summary>
    internal string status = "waitplayer";
    int time;

    /// <summary>"waitclose", "close", "closed", "open" and "done".</summary>
    internal string doorStatus = "waitclose";
    int doorTime;

    internal int Wave => enemyRound;

    internal SpriteObject Vase => vase;

    internal (SpriteObject Left, SpriteObject Right) Doors => (doorLeft, doorRight);

    public Museum(Main main)
    {
        SetGeneralVars(main, 3775, Floor);
        frames = gfx.GetLevelGfx(Sheet);
        vase = Part("vase", VaseFrame, 3775, 282, Layers.Level, 100);
        doorLeft = Part("doorleft", DoorFrame, 3467, 162, Layers.Walls, 0);
        doorRight = Part("doorright", DoorFrame, 3990, 162, Layers.Level, 0);
        enemyWaitTime = main.gameData.IsArcade ? 180 : 300;

        snd.AddLevelClip("MingVase", "Audio/Effects/Environment/MingVase");
        snd.AddLevelClip("AlarmMuseum", "Audio/Effects/Environment/AlarmMuseum");
        snd.AddLevelClip("SecurityDoor", "Audio/Effects/Environment/SecurityDoor");
        snd.AddLevelClip("SecurityDoorOpen", "Audio/Effects/Environment/SecurityDoorOpen");
        snd.AddLevelClip("AruvezozMuseum", "Audio/Effects/Comments/Area4/AruvezozMuseum");

        // The way on is shut from the start, though its door shows only once the alarm goes.
        SetDoor(LeftDoorColumn, DoorRow, Tile.Empty);
        SetDoor(RightDoorColumn, DoorRow, Tile.Wall);
    }

    /// <summary>
    /// Parts start inactive: ActivateObject shows the vase, and StartDoorClose shows the doors.
    /// </summary>
    SpriteObject Part(string name, int frame, float atX, float atY, string layer, int order) =>
        new(main, name, Frame(frame), atX, atY, gfx.levelSprite, layer, order: order, active: false);

    Sprite? Frame(int frame) => gfx.FrameOf(frames, Sheet, frame);

    float PlayersCentreX => game.GetPlayerCenterX();

    public override void ActivateObject()
    {
        vase.SetActive(true);
        // Leaving here also avoids registering for blasts again while the right area is still on.
        if (hiddenRightOn || status == "done")
            return;
        game.AddHiddenAreaX(hiddenRectRight);
        hiddenRightOn = true;
        game.AddCanBeHurt(this);
    }

    public override void InactivateObject()
    {
        vase.SetActive(false);
        RemoveHidden();
    }

    /// <summary>
    /// Works in any state, since StopAlarm and RemoveHidden look at their flags before they undo
    /// anything.
    /// </summary>
    public override void Kill()
    {
        game.RemoveCanBeHurt(this);
        StopAlarm();
        vase.Kill();
        doorLeft.Kill();
        doorRight.Kill();
        RemoveHidden();
    }

    /// <summary>A blast breaks the vase too, once a hunter has come far enough to see it.</summary>
    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        // Breaking the vase takes a bomb, a vase still standing and a closest hunter beyond x
        // 3532. That hunter need not be near the blast, only the nearest to this object.
        if (status != "waitplayer" || hurt.type != "bomb" || game.GetClosestPlayer(x, y).locX <= 3532)
            return false;
        StartVaseCrash();
        return true;
    }

    public override void DoFrameEvent()
    {
        // Raised before the step runs, so the first step after a reset to 0 sees 1.
        time++;
        switch (status)
        {
            case "waitplayer":
                DoWaitPlayer();
                break;
            case "vase":
                DoVase();
                break;
            case "startalarm":
                DoStartAlarm();
                break;
            case "waitround":
                DoWaitRound();
                break;
            case "enemies":
                DoEnemies();
                break;
            case "waitopen":
                DoWaitOpen();
                break;
        }
        switch (doorStatus)
        {
            case "waitclose":
                DoWaitClose();
                break;
            case "close":
                DoDoorClose();
                break;
            case "open":
                DoDoorOpen();
                break;
        }
    }

    /// <summary>
    /// Fills two columns and five rows: column 218 and row 10 give columns 218 and 219, rows 10 to
    /// 14.
    /// </summary>
    void SetDoor(int column, int row, int material)
    {
        for (int dx = 0; dx <= 1; dx++)
        for (int dy = 0; dy < 5; dy++)
            game.SetTileMaterialFromXY(column + dx, row + dy, material);
    }

    void DoWaitPlayer()
    {
        var hunter = game.GetClosestPlayer(vase.x, vase.y);
        // The vase stands at 3775, so anywhere beyond 3743 sets it off, with no limit to the
        // right. The height must equal the floor exactly, so a hunter in mid-jump above it does
        // not count.
        if (hunter.locY == Floor && hunter.locX > vase.x - 32)
            StartVaseCrash();
    }

    /// <summary>
    /// Both triggers, the hunter's step and the blast, end here. Both demand "waitplayer", so
    /// leaving that state is what makes the crash happen once.
    /// </summary>
    void StartVaseCrash()
    {
        game.RemoveCanBeHurt(this);
        snd.PlayLevelGameSound("MingVase", x - PlayersCentreX, 1);
        (status, time) = ("vase", 0);
        vase.SetSprite(Frame(VaseAnim[0]));
    }

    void DoVase()
    {
        if (time <= 39)
        {
            // Eight pictures of five frames each: the first was set at the start, time 5 shows
            // entry 1 and time 35 entry 7. The bound of 39 keeps the index inside the array.
            if (time % 5 == 0)
                vase.SetSprite(Frame(VaseAnim[time / 5]));
            return;
        }
        // The growing step is added to the height already reached, so the fall speeds up. From 282
        // it moves 0, 1, 2 and so on from time 40, stands at 303 at time 46 and is stopped by the
        // floor at 304 at time 47.
        float fallY = MathF.Min(vase.y + time - 40, Floor);
        vase.SetPos(vase.x, fallY);
        if (fallY < Floor)
            return;

        var random = main.Runtime.Random;
        // Six rounds throw a splinter to the left and a puff of dust to the right, both upwards.
        for (int n = 0; n < 6; n++)
        {
            game.flyingObjects.StartDebris(
                Debris.Splinter,
                vase.x - random.Range(1, 5),
                vase.y - random.Range(1, 7),
                -random.Range(0.2f, 2),
                -random.Range(1, 3f),
                lifeTime: 480
            );
            game.flyingObjects.StartDebris(
                Debris.WoodDust,
                vase.x + random.Range(1, 5),
                vase.y - random.Range(1, 7),
                random.Range(0.2f, 2),
                -random.Range(1, 3f),
                lifeTime: 480
            );
        }
        vase.SetSprite(Frame(BrokenVaseFrame));
        (status, time) = ("startalarm", 0);
        game.BounceCam(0, 3);
        game.AddHiddenAreaX(hiddenRectLeft);
        hiddenLeftOn = true;

        // A hunter says his piece once in a run, and only one who is in play to say it.
        var witness = game.GetClosestPlayer(vase.x, vase.y);
        if (!game.levelPersistentFlags.Contains("VaseBreak") && witness.InPlay())
        {
            snd.PlayPlayerLevelClip(witness, "special", file: "MuseumTrigger");
            game.levelPersistentFlags.Add("VaseBreak");
        }

        // The tiles turn solid in the frame the vase lands, whatever the door picture shows.
        // Hunters left of 3540 are moved in straight afterwards, so that nobody is shut out of the
        // fight.
        SetDoor(LeftDoorColumn, DoorRow, Tile.Wall);
        foreach (var hunter in game.Players)
        {
            if (hunter.locX < GalleryLeftX)
                hunter.SetPlayerPos(GalleryLeftX, 240, 1);
        }
    }

    void DoStartAlarm()
    {
        // The music sinks evenly: half volume at time 60, 1/120 at time 119.
        if (time < 120)
            snd.SetMusicVolume(1 - time / 120f);
        // The latest moment for the doors to start. If a hunter near one of them has set them off
        // already, the call does nothing.
        if (time == 60)
            StartDoorClose();
        if (time != 120)
            return;
        alarmSource = snd.StartEnemyLoop("AlarmMuseum");
        alarmOn = true;
        // Sets time back to 0, so this state's last step cannot run twice.
        StartWaitNextRound();
        snd.StartEpicMusic(special: true);
        game.SetBountyHurt("museum0", 0.5f);
    }

    void StartWaitNextRound() => (status, time) = ("waitround", 0);

    void DoWaitRound()
    {
        // Only the first wave has these two extra cues; the later ones just wait out the 300
        // frames.
        if (enemyRound == 1 && time == 180)
            snd.PlayLevelGameSound("AruvezozMuseum");
        if (enemyRound == 1 && time == 240)
            game.SetBountyHurt("museumdoor", 0.5f);
        if (time != 300)
            return;
        // Sends "museum1" to "museum5", one name for each wave, so the names must match what the
        // level listens for.
        game.SetBountyHurt($"museum{enemyRound}", 0.5f);
        (status, time) = ("enemies", 0);
    }

    void DoEnemies()
    {
        // Without the minimum wait, a wave would count as beaten in its first frame if its guards
        // were not yet inside the rectangle.
        if (time <= enemyWaitTime || game.GetActiveHostilesinRect(enemiesRect) > 0)
            return;
        // Raised before the test: after wave 4 it becomes 5 and another wait begins, after wave 5
        // it becomes 6 and the doors are next.
        if (++enemyRound <= Waves)
            StartWaitNextRound();
        else
            (status, time) = ("waitopen", 0);
    }

    void DoWaitOpen()
    {
        if (time == 80)
        {
            var hunter = game.GetRandomPlayer();
            if (hunter.InPlay())
                snd.PlayPlayerLevelClip(hunter, "special", file: "AfterShootOut3");
        }
        if (time < 120)
            snd.SetMusicVolume(1 - time / 120f);
        // The fade has left the volume at 1/120, so it goes back to full along with the level's
        // own music. The door step runs later in this same frame and sees "open" with doorTime 0.
        if (time == 120)
        {
            snd.PlayLevelGameSound("SecurityDoorOpen");
            snd.GotoLevelMusic();
            snd.SetMusicVolume(1);
            StopAlarm();
            (doorStatus, doorTime) = ("open", 0);
            KillAlarmAnimations();
        }
        // The doors reach "done" after this step has run, so status follows one frame later.
        if (doorStatus == "done")
            status = "done";
    }

    /// <summary>The alarm's lamps in the level are animated objects that take themselves away on these events.</summary>
    void KillAlarmAnimations()
    {
        game.EventCallActiveObjects("museumalarm1", []);
        game.EventCallActiveObjects("museumalarm2", []);
    }

    void DoWaitClose()
    {
        if (status == "waitplayer")
            return;
        doorTime++;
        // A hunter close to either door sets both off early, within 70 of the left one or 60 of
        // the right one, even while the vase is still wobbling.
        bool nearLeft = MathF.Abs(game.GetClosestPlayer(doorLeft.x, doorLeft.y).locX - doorLeft.x) < 70;
        bool nearRight = MathF.Abs(game.GetClosestPlayer(doorRight.x, doorRight.y).locX - doorRight.x) < 60;
        if (nearLeft || nearRight || doorTime >= 601)
            StartDoorClose();
    }

    void StartDoorClose()
    {
        // Several callers may ask for the closing; only the first gets through, so a moving or
        // shut door does not start again.
        if (doorStatus != "waitclose")
            return;
        (doorStatus, doorTime) = ("close", 0);
        doorLeft.SetActive(true);
        doorRight.SetActive(true);
    }

    void ShowDoors(int frame)
    {
        doorLeft.SetSprite(Frame(frame));
        doorRight.SetSprite(Frame(frame));
    }

    void DoDoorClose()
    {
        // The count is raised after it is read, so the first step sees 0 and the doors are shut on
        // the 30th. "closed" has no step of its own and lasts until DoWaitOpen changes it.
        switch (doorTime++)
        {
            case 4:
                ShowDoors(42);
                snd.PlayLevelGameSound("SecurityDoor");
                break;
            case 19:
                ShowDoors(43);
                break;
            case 29:
                ShowDoors(44);
                doorStatus = "closed";
                break;
        }
    }

    void DoDoorOpen()
    {
        switch (doorTime++)
        {
            case 9:
                ShowDoors(44);
                break;
            case 19:
                ShowDoors(43);
                break;
            // The way is free and the camera released here, ten frames before the pictures go.
            // Both doors' tiles are cleared, including the right one that was solid from the
            // start.
            case 29:
                ShowDoors(42);
                SetDoor(LeftDoorColumn, DoorRow, Tile.Empty);
                SetDoor(RightDoorColumn, DoorRow, Tile.Empty);
                RemoveHidden();
                break;
            case 39:
                doorLeft.SetActive(false);
                doorRight.SetActive(false);
                doorStatus = "done";
                break;
        }
    }

    void RemoveHidden()
    {
        if (hiddenRightOn)
            game.RemoveHiddenAreaX(hiddenRectRight);
        if (hiddenLeftOn)
            game.RemoveHiddenAreaX(hiddenRectLeft);
        hiddenRightOn = hiddenLeftOn = false;
    }

    void StopAlarm()
    {
        if (!alarmOn)
            return;
        snd.ReturnEnemyLoop(alarmSource);
        alarmSource = null;
        alarmOn = false;
    }
}
