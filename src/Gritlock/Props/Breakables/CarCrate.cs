/*
 * Builds the parked car from a body and a wheel sprite and runs it frame by frame. While it
 * stands, DoFrameEvent leads to DoRun, which ends the hit flash, runs the current stage of damage,
 * then the springs, and last checks for shots. ActivateObject and InactivateObject bring its cover
 * and hiding spots in and out of play through AddRun and RemoveRun. CheckMoveObject carries
 * players on the roof or pushes them out at the sides.
 */
namespace Gritlock;

/// <summary>A parked car: cover with a springy roof, which can be shot to pieces until it burns and blows up.</summary>
public sealed partial class CarCrate : CoverProp
{
    const string Sounds = "Effects/Environment/";

    readonly Sprite[] frames;
    readonly SpriteObject wheels;
    readonly Suspension suspension = new();
    readonly int alarmNr;

    /// <summary>The height of the roof at rest and under load, and the body's lift above the wheels.</summary>
    int height = 20;
    int diffY = 18;
    int wheelsY = 6;
    int roofLandings;
    int doorTime;

    /// <summary>The alarm, or later the roar of the fire.</summary>
    Channel? alarm;

    public readonly SpriteObject car;

    /// <summary>The hunters' own car, which nothing can harm.</summary>
    public bool introCar;

    /// <param name="main">The application.</param>
    /// <param name="x">A little left of its middle.</param>
    /// <param name="y">The road.</param>
    /// <param name="version">The model.</param>
    /// <param name="alarmNr">Which alarm it has; 0 for none.</param>
    /// <param name="depth">Its sorting order among other cars.</param>
    /// <param name="status">"run"; or "wait" (hidden) or "introwait" (only a picture) until a script sets "run".</param>
    public CarCrate(Main main, int x, int y, int version, int alarmNr = 0, int depth = 0, string status = "run")
        : base(main, x, y)
    {
        (this.status, this.alarmNr, health, moveVersion) = (status, alarmNr, StartHealth, "carcrate");
        (leftX, rightX) = (24, 38);
        AddClips();
        SetMargins(300, 100);
        SetHitSize(leftX, rightX, 30, 0);
        SetBulletHitSize(12, 19, 22, 0, minDistance: 10);
        // Reaches from the roof, 18 pixels above the road, to 5 below it.
        hitRect = new Rect(x - leftX, y - diffY, leftX + rightX, 23);

        frames = gfx.GetLevelGfx($"LevelObjects/Crates/CarCrate{version}");
        car = new SpriteObject(
            main,
            "car",
            frames[0],
            x,
            y - wheelsY,
            layer: Layers.Enemies2,
            order: depth - 100,
            active: false
        );
        wheels = new SpriteObject(
            main,
            "wheels",
            frames[6],
            x,
            y,
            layer: Layers.Enemies2,
            order: depth - 101,
            active: false
        );
        TakeTint(car);
        TakeTint(wheels);
    }

    /// <summary>
    /// Fades evenly to nothing at a Pan of 300 to either side; 150 gives 0.5.
    /// </summary>
    float Volume => MathF.Max(1 - MathF.Abs(Pan) / 300, 0);

    public override void ActivateObject()
    {
        if (status == "wait")
            return;
        car.SetActive(true);
        wheels.SetActive(true);
        if (status != "run")
            return;
        AddRun();
        // InactivateObject gave the loop back, so an alarm that was still going has to be started
        // anew.
        if (stageNr == Alarmed)
            StartAlarm();
    }

    public override void InactivateObject()
    {
        car.SetActive(false);
        wheels.SetActive(false);
        RemoveRun();
        StopLoop();
    }

    public override void Kill()
    {
        // Takes the car out of play and gives the loop back before the sprites go.
        InactivateObject();
        car.Kill();
        wheels.Kill();
        status = "killed";
    }

    public override void StopHuntMode() => StopLoop();

    public void SetPosX(float toX)
    {
        // Moves the pictures alone: x, hitRect and the hiding spots stay where they are.
        car.SetPosX(toX);
        wheels.SetPosX(toX);
    }

    /// <summary>Rocks the body as a door slams.</summary>
    public void CloseDoor()
    {
        // DoSuspension counts doorTime down and lifts the body again on the fifth frame.
        Sink(1);
        doorTime = 5;
    }

    public override void DoFrameEvent()
    {
        if (status == "dying")
            DoDying();
        else if (status is not ("dead" or "killed"))
            DoRun();
    }

    public override int GetAim(int dir, float playerX, float playerY, bool notClose) =>
        !IsInLineOfFire(dir, playerX, playerY, notClose) ? Aim.Nothing
        : introCar ? Aim.Target
        : Aim.LowTarget;

    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        // A player on the way up is let through.
        if (!hitRect.Contains(locX, locY) || (int)locY < (int)tempY)
            return;
        // With diffY at 18, coming from 10 pixels above the road or lower counts as walking into
        // the side. So does a place outside x - 16 to x + 34, too near the edge to stand on.
        if (tempY >= y - (diffY - 8) || locX <= x - (leftX - 8) || locX >= x + (rightX - 4))
        {
            player.MovePlayer(PushedOut(locX, player), locY);
            return;
        }

        player.MovePlayer(locX, y - diffY);
        // What follows is for a landing; when Carry answers false the player is just kept at roof
        // height.
        if (!suspension.Carry(player.playerNr))
            return;
        Sink(2);
        game.AddLandEffect2(locX, y - diffY - 1, player.playerDir, splash: false);
        Suspension.PlayStep(this);
        // Landings count while the car is undamaged. The third starts the alarm, or just changes
        // the stage if alarmNr is 0.
        if (stageNr == 0 && ++roofLandings == 3)
            SetStage(Alarmed);
    }

    public override void PlayerSlideToCover(Player player, float playerX, float playerY)
    {
        if (playerY == y && playerX >= x - leftX && playerX <= x + rightX)
            ShowSlideBump(player, playerX, playerY, "SlideCrate");
    }

    void AddClips()
    {
        Suspension.AddStepClips(snd);
        if (alarmNr > 0)
        {
            snd.AddLevelClip($"{Sounds}CarAlarm{alarmNr}", $"Audio/{Sounds}CarAlarm{alarmNr}");
            snd.AddLevelClip($"{Sounds}CarAlarmEnd{alarmNr}", $"Audio/{Sounds}CarAlarmEnd{alarmNr}");
        }
        snd.AddLevelClip("TireBounce", $"Audio/{Sounds}TireBounce");
        snd.AddLevelClip("Puncture", $"Audio/{Sounds}Puncture");
        snd.AddLevelClip("LampImpact2", "Audio/Impact/LampImpact2");
        snd.AddLevelClip("MolotovBurn", "Audio/Enemies/Enemies/Molotov_Burn");
    }

    void DoRun()
    {
        if (hitInt > 0 && --hitInt == 0)
            SetNormalColor();
        switch (stageNr)
        {
            case Alarmed when alarmNr > 0:
                DoAlarm();
                break;
            case Punctured:
                DoPuncture();
                break;
            case Burning:
                DoFire();
                break;
        }
        // DoFire may have blown the car up in this very frame, and the springs could then pull the
        // wreck away from its ease.
        if (status == "dying")
            return;
        DoSuspension();
        if (canBeHurt)
            CheckShot();
    }

    void DoSuspension()
    {
        if (doorTime > 0 && --doorTime == 0)
            Sink(0);
        if (!suspension.IsDown)
            return;
        // With height at 20, Time 10 gives a roof of 19 and a body one pixel low; a true from
        // FrameEvent gives 18 and a level body.
        if (suspension.FrameEvent())
            Settle(0, height - 2);
        else if (suspension.Time == 10)
            Settle(1, height - 1);
    }

    void Settle(int depth, int roofHeight)
    {
        Sink(depth);
        diffY = roofHeight;
        // Players are set down at y - diffY but found through hitRect, so the two have to move
        // together.
        hitRect.y = y - diffY;
    }

    /// <summary>
    /// Counts from the resting height, so repeated calls do not add up and 0 brings the body back.
    /// </summary>
    void Sink(int depth) => car.SetPosY(y - wheelsY + depth);

    void SetNormalColor()
    {
        SetNormalColor(car);
        SetNormalColor(wheels);
    }

    void StartAlarm()
    {
        // A loop already held is kept, so a second call cannot start another and lose the first.
        if (alarmNr > 0)
            alarm ??= snd.StartEnemyLoop($"{Sounds}CarAlarm{alarmNr}", Pan, "level", Volume);
    }

    void DoAlarm()
    {
        // Blinks every ten frames: frame 1 at time 10, frame 0 at 20, frame 1 at 30.
        if (++time % 10 == 0)
            car.SetSprite(frames[time / 10 % 2]);
        FollowWithLoop();
    }

    void FollowWithLoop()
    {
        // Both lines do nothing while no loop is held.
        alarm?.Pan = Pan / 200;
        alarm?.Volume = Volume;
    }

    void StopLoop()
    {
        if (alarm is not null)
            snd.ReturnEnemyLoop(alarm, true);
        // Forgetting the channel keeps a second call from returning it twice, and lets StartAlarm
        // take a new one.
        alarm = null;
    }
}
