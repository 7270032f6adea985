/*
 * Runs the vehicle as a small state machine that FrameEvent steps through. A reached checkpoint
 * leads to movein, or straight to waitKick or show if the vehicle is parked there already; a
 * restart always goes through waitKick. Both waitKick and movein can lead to kick, which ends in
 * show, where Dazu talks and drinks. Each status counts its own time, and the restarting flag
 * decides whether the kick puts out everybody or only a missing partner.
 */
namespace Gritlock;

/// <summary>
/// Dazu's flying surgery. It parks at checkpoints, and puts fallen hunters back into play by kicking them out of its
/// door.
/// </summary>
public sealed partial class SurgeryVehicle : PlayObject
{
    const int DeathsForAchievement = 5;

    readonly Game game;
    readonly Snd snd;
    readonly Dice random;
    readonly SurgeryKick[] kicks;
    readonly BeerCans cans;
    readonly Easing easeX = new(0);
    readonly Easing easeY = new(0);
    readonly Boing boing = new(0.04f, 0.94f);
    string status = "idle";
    int time;
    bool isActive;

    MedicLines medic = new();
    float x,
        y;

    /// <summary>The bounce of the suspension.</summary>
    float addY;
    float toX;
    float groundY;

    /// <summary>The side that the door is on.</summary>
    int dir = 1;

    /// <summary>Everybody is aboard after a restart; otherwise only a missing partner is.</summary>
    bool restarting;
    bool kicking;
    bool wallsOn;
    float wallsTop;

    public SurgeryVehicle(Main main, Game game)
    {
        this.main = main;
        this.game = game;
        snd = main.snd;
        random = main.Runtime.Random;
        // Kept ahead of the rest, as it fills medic and frames, which the parts are drawn with
        // later. The lamps and the voice hang on the vehicle's sprite, so that part has to be made
        // before them.
        InitLevel();

        var root = main.gfx.levelSprite;
        vehicle = CreatePart("SurgeryVehicle", root, order: -80);
        wheels = CreatePart("SurgeryWheels", root, order: -81);
        door = CreatePart("SurgeryDoor", root, order: -79);
        lightsBack = CreatePart("SurgeryBackLights", vehicle.sprite, order: -79);
        lightBlue = CreatePart("SurgeryBlueLight", vehicle.sprite, order: -78);
        lightRed = CreatePart("SurgeryRedLight", vehicle.sprite, order: -79);
        lightsBack.SetPos(18, -51);
        parts = [vehicle, wheels, door, lightsBack, lightBlue, lightRed];

        voice = new Voice(main, vehicle.sprite, 6, BubbleY, "P!", main.game.hud.GetPortrait("Dazu"), 2)
        {
            keepOnKill = true,
        };
        kicks = [new(main, game, 1), new(main, game, 2)];
        cans = new BeerCans(main, game);
        commentNr = random.Range(0, 20);
    }

    bool IsPartnerMissing => main.gameData.players == 2 && !game.TwoActivePlayers();

    public void InitLevel()
    {
        medic = main.Level.Medic;
        frames = main.gfx.GetLevelGfx("LevelObjects/Anims/Checkpoint" + medic.Paint);
    }

    public void Reset()
    {
        voice.Stop();
        foreach (var part in parts)
        {
            part.SetActive(false);
            part.SetSprite(null);
        }
        foreach (var kick in kicks)
            kick.Reset();
        cans.Reset();
        RemoveWalls();
        status = "idle";
        vehicleFrame = 0;
        // This makes the next TakeParkingPlace register the vehicle with the game again and set
        // the layer anew, which may differ on another level.
        isActive = false;
    }

    public void SetPlayerSprite(int playerNr, Sprite[] legs) => kicks[playerNr - 1].SetSprites(legs);

    /// <summary>Stands parked at a checkpoint that has come into view.</summary>
    public void InstantShow(Checkpoint checkpoint)
    {
        // A restart has parked the vehicle and is waiting to kick; changing to show here would
        // leave the hunters inside.
        if (isActive && status == "waitKick")
            return;
        Park(checkpoint);
        status = "show";
        playIdle = false;
    }

    public void StartFromCheckPoint(Checkpoint checkpoint)
    {
        restarting = true;
        game.RemoveContinue();
        Park(checkpoint);
        Enter("waitKick");
    }

    public void CheckPointReached(Checkpoint checkpoint)
    {
        restarting = false;
        if (!checkpoint.instant)
        {
            StartMoveInVehicle(checkpoint);
        }
        else if (IsPartnerMissing)
        {
            Enter("waitKick");
        }
        else
        {
            Enter("show");
            hailPlayer = playIdle = true;
        }

        // Comes after the branches above because the walls are placed by toX and y, which a
        // vehicle flying in has only just been given. wallsOn keeps it from being registered
        // twice.
        if (IsPartnerMissing && !wallsOn)
        {
            wallsOn = true;
            wallsTop = y - 500;
            game.AddMovePlayObject(this);
        }
        if (x > medic.EndsSpecialMusicPastX)
            snd.playingSpecialMusic = false;
    }

    public override bool FrameEvent()
    {
        DoLights();
        switch (status)
        {
            case "movein":
                DoMoveIn();
                break;
            case "waitKick":
                DoWaitKick();
                break;
            case "kick":
                DoKick();
                break;
            case "show":
                DoShow();
                break;
        }
        foreach (var kick in kicks)
            kick.FrameEvent();
        PlaceVoice();
        return true;
    }

    /// <summary>Unseen walls keep the surviving hunter close until the partner is out.</summary>
    public override void CheckMoveObject(float oldX, float oldY, float newX, float newY, Player player)
    {
        const int Thickness = 100;
        // The walls stand around the parking place, not around x, which is still on the move
        // during arrival. With toX at 1034 and the door on the right, they are at 934 and 1154: a
        // step to 920 is put back to 934. A step that lands beyond the 100 of thickness is not
        // caught.
        float left = toX - 100;
        float right = toX + (dir == 1 ? 120 : 200);
        if (newY < wallsTop || newY >= wallsTop + 800)
            return;
        if (newX >= left - Thickness && newX < left)
            player.MovePlayer(left, newY);
        else if (newX >= right && newX < right + Thickness)
            player.MovePlayer(right, newY);
    }

    /// <summary>
    /// Time restarts with the status, as every step below is cued by the frames since it was
    /// entered.
    /// </summary>
    void Enter(string next) => (status, time) = (next, 0);

    void RemoveWalls()
    {
        if (wallsOn)
            game.RemoveMovePlayObject(this);
        wallsOn = false;
    }

    void TakeParkingPlace(Checkpoint checkpoint)
    {
        dir = checkpoint.vehicleDir;
        groundY = checkpoint.y;
        // A sign at 1000 facing right parks the vehicle at 1034.
        x = toX = checkpoint.x + 34 * dir;
        y = groundY - 4;
        if (isActive)
            return;
        isActive = true;
        game.ActivatePlayObject(this);
        foreach (var part in parts)
            part.SetLayer(Layer);
    }

    void Park(Checkpoint checkpoint)
    {
        TakeParkingPlace(checkpoint);
        ShowVehicle(dir == 1 ? ParkedRight : ParkedLeft);
    }

    void StartMoveInVehicle(Checkpoint checkpoint)
    {
        TakeParkingPlace(checkpoint);
        float toY = y;
        // Half the visible width and 120 more puts the start out of view, on the side where the
        // level goes on. With a screen width of 960 and a myRes of 2 that is 240 + 120 = 360.
        x += dir * (main.gfx.screenWidth / main.gfx.myRes / 2 + 120);
        y -= 80;
        easeX.Start(x, toX, 250, easeOut: true);
        easeY.Start(y, toY, 170, easeIn: true);
        ShowVehicle(1);
        Enter("movein");
        addY = 4;
        boing.Start(400);
        kicking = false;
        snd.PlaySoundfx("SurgeryVehicleEnter");
    }

    void DoMoveIn()
    {
        time++;
        x = easeX.FrameEvent();
        // Four steps take the body from picture 1 to 5, the parked one, so the wheels come out at
        // 130.
        if (time is 100 or 110 or 120 or 130)
            SetFrameNr(vehicleFrame + 1);
        // The descent ends at 170, and only then does the suspension take over; the slide sideways
        // lasts until 250.
        if (time <= 170)
            y = (int)easeY.FrameEvent();
        else
            DoSuspension();
        if (time <= 200 && time % 3 == 0)
        {
            game.ShowEffect(
                "smoke4",
                3,
                x + dir * (time < 130 ? 50 : 40),
                y + addY,
                1,
                Layer,
                order: 10,
                speedX: dir,
                speedY: random.Range(-0.2f, 0.4f)
            );
        }

        switch (time)
        {
            case 100 when !IsPartnerMissing:
                PlayHailComment();
                break;
            // The choice is made here and kept in kicking, so that the comment, the sound and the
            // change of status agree. A partner lost later than this is not kicked out on this
            // arrival.
            case 160 when IsPartnerMissing:
                kicking = true;
                PlayKickComment();
                break;
            case 280 when kicking:
                snd.PlaySoundfx("DazuKickOut");
                break;
            case 290 when kicking:
                Enter("kick");
                break;
            case 290:
                StartIdling();
                break;
        }
        UpdatePos();
    }

    /// <summary>
    /// The spring works in hundredths and is cut to whole pixels: the 400 given at arrival is the
    /// same 4 that addY starts from.
    /// </summary>
    void DoSuspension() => addY = (int)(boing.FrameEvent() / 100);

    void DoWaitKick()
    {
        if (time == 0)
            PlayKickComment();
        else if (time == 120)
            snd.PlaySoundfx("DazuKickOut");
        // The test sees time before it goes up, and Enter then sets it back to 0, so the kick's
        // first frame counts as 1.
        if (time++ == 130)
            Enter("kick");
    }

    void DoKick()
    {
        time++;
        DoSuspension();
        UpdatePos();
        AnimateDoor();
        // The hunters leave while the door is open, and the walls go at the same moment, since the
        // survivor need not be held any longer.
        if (time == 6)
        {
            boing.StartVeloc(-60, 10);
            KickOut();
            RemoveWalls();
        }
        else if (time == 60)
        {
            snd.PlaySoundfx("DazuCloseDoor");
            if (game.continueDeaths == DeathsForAchievement)
                main.gameData.UnlockAchievement(Achievement.DazuDeath, 100);
        }
        else if (time == 127)
        {
            door.SetActive(false);
            StartIdling();
            if (restarting)
                game.showMessage.Show("EngageMessage", 0);
            // Set after StartIdling, which clears it. Only a restart with more than one continue
            // death gets an answer from a hunter.
            playerKickResponds = restarting && game.continueDeaths > 1;
        }
    }

    void KickOut()
    {
        var doorway = new Vector2(x + 62 * dir, y - 9);
        if (restarting)
        {
            foreach (var player in game.Players)
            {
                // Different distances keep two hunters from landing on one spot: from x at 1034
                // they come down at 1134 and 1114.
                int distance = player.playerNr == 1 ? 100 : 80;
                kicks[player.playerNr - 1].Start(rejoins: false, doorway, new(x + distance * dir, groundY));
            }
        }
        else if (IsPartnerMissing)
        {
            // The index is the hunter's number less one, so with hunter 1 still on, entry 1 is the
            // flight of hunter 2.
            kicks[game.IsPlayerOn(1) ? 1 : 0].Start(rejoins: true, doorway, new(x + 100 * dir, groundY));
        }
    }

    void StartIdling()
    {
        Enter("show");
        // An arrival that ends without a kick comes through here as well, and would otherwise
        // leave the survivor walled in.
        RemoveWalls();
        hailPlayer = playerKickResponds = false;
        playIdle = true;
    }

    void DoShow()
    {
        time++;
        DoSmallTalk();
        // Runs after the small talk, so a can opened at 750 counts that frame already. It is
        // thrown at 1134 and is done at 1540 at the earliest, just ahead of the next idle turn at
        // 1550.
        cans.FrameEvent(frames, new Vector2(x - 21 * dir, y - 35), dir, groundY);
    }
}
