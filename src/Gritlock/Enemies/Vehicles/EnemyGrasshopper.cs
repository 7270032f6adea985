/*
 * Drives a buggy that runs toward one end of its range, skids round and runs back. CheckTurn looks
 * ahead by the length of the skid, DoTurn plays the skid by frame count and hands back to the run,
 * and DoRun adds smoke. After the base step, DoPlay sets the four loose wheel sprites and the hit
 * box from the position that step left. A wakeboarder in tow is kept in passenger and has
 * activation, turning, tossing and killing passed on to it, so those calls must allow for null.
 */
namespace Gritlock;

/// <summary>A buggy that races from one end of its range to the other and skids round. It may tow a wakeboarder.</summary>
public class EnemyGrasshopper : EnemyVehicleBase
{
    const int FarWheel = 7;
    const int BackWheel = 8;
    const int FrontWheel = 9;
    const int SteeredWheel = 10;

    /// <summary>A skid carries it as far as this many frames of its speed.</summary>
    const int SkidFrames = 56;

    /// <summary>
    /// Null when nothing is towed, either from the start or once RemovePassenger has run.
    /// </summary>
    protected EnemyWakeboard? passenger;

    readonly SpriteObject nearFront;
    readonly SpriteObject nearBack;
    readonly SpriteObject farFront;
    readonly SpriteObject farBack;
    readonly bool riderSurvive;

    /// <summary>How far ahead of its middle it hits.</summary>
    protected float colliderOffset = -18;

    public EnemyGrasshopper(Main main, Recruit recruit, bool riderSurvive = true)
        : base(main, recruit, recruit.Alternative == 0 ? 0 : 2)
    {
        this.riderSurvive = riderSurvive;
        engineRunSound = VehicleClip("GrasshopperAccelerate", "grasshopper_accelerating");
        engineEndSound = VehicleClip("GrasshopperBreak", "grasshopper_stopping");
        (bounce, accelerationSpeed, moveMaxSpeed, healthBarOffset) = (0.3f, 0.05f, 8, -10);

        AddAnim(runAnim = "grasshopperRun", [0, 1000]);
        // Pairs of sheet frame and duration. The first three steps last 9 + 10 + 70 = 89 frames,
        // and DoTurn goes back to the run at frame 100, long before the last step could run out.
        AddAnim(turnAnim = "grasshopperTurn", [0, 9, 1, 10, 2, 70, 1, 1000]);
        AddAnim(fallAnim = "grasshopperFall", [4, 4, 3, 1000]);
        AddAnim(landAnim = "grasshopperLand", [4, 4, 0, 8, 4, 20, DriveOn, 1000]);
        SetAnimPlayStatus(runAnim, Run);
        Board(EnemyKind.Shotgun, 3, RiderDownTime, noTokenDrop);
        if (recruit.Passenger)
            game.AddLevelObject(passenger = new EnemyWakeboard(main, recruit.X, recruit.Y, this));

        JoinTraffic(partsInFront: 1);
        // The depth is taken off sortingOrder as it stands at this call, so changing sortingOrder
        // further down would not reach the wheels. The far pair lies three steps behind the near
        // pair.
        SpriteObject Wheel(string name, int frame, int depth) =>
            AddPart(name, frame, sortingOrder - depth, Layers.Enemies1, gfx.levelSprite, OffStage, OffStage);
        nearFront = Wheel("GrashopperFrontWheelA", FrontWheel, 1);
        nearBack = Wheel("GrashopperBackWheelA", BackWheel, 1);
        farFront = Wheel("GrashopperBackWheelB", FarWheel, 4);
        farBack = Wheel("GrashopperBackWheelB", FarWheel, 4);
        SetHitSize(45, 45, 40, 0);
        SetDir(-1);
    }

    /// <summary>
    /// From here on CheckTurn looks only 30 px ahead instead of 120, and the wakeboarder gets no
    /// more calls from the buggy.
    /// </summary>
    public void RemovePassenger() => passenger = null;

    /// <summary>Turns it, with the wheels that turn with it, to face one way.</summary>
    protected void Face(int facing)
    {
        SetDir(facing);
        nearFront.SetDir(facing);
        nearBack.SetDir(facing);
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        // Set after the base call so that this value stands, whatever the base puts there.
        marginX = 600;
        passenger?.ActivateObject();
        ShowParts(CheckIfHurtable() && !appear);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        passenger?.InactivateObject();
        ShowParts(false);
    }

    public override void Kill()
    {
        passenger?.Kill();
        base.Kill();
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        base.StartDying(kind, damage, hitDir);
        Explode(Random.Range(1, 3));
        CheckLeaveHealthPickup();
        UnseatRiders(kind, damage, riderSurvive);
        passenger?.Toss(speedX);

        // A push of random size the way it faces, drawn afresh at each call, so the pieces part
        // from each other.
        float Ahead() => Random.Value() * dir;
        game.flyingObjects.StartLargeDebris(
                [frames[5], frames[6]],
                x,
                y - 6,
                speedX * (Random.Value() + 0.5f),
                speedY * 0.2f - 2.2f,
                dir,
                FlyingObjects.LargeDebris.Stays,
                30,
                0,
                0.2f
            )
            .SetAnimation(30, loop: false, stopOnLanding: true);
        Scrap(BackWheel, nearFront.x, nearFront.y, (speedX + Ahead()) * 2, -3.5f, dir, 1, 10, 10, 0.6f)
            .SetBounceSound(TireBounce, "level");
        Scrap(FrontWheel, nearBack.x, nearBack.y, speedX + Ahead(), -2, -dir);
        Scrap(11, x + 30, y - 6, -Ahead() - 0.5f * dir, -3.5f).SetRotation(10, 1);
    }

    protected override void DoPlay()
    {
        base.DoPlay();
        // The wheels, the hit box and the wakeboarder all read the position, so they come after
        // the base step and match where the buggy is in this frame.
        PlaceWheels();
        Ram(colliderOffset, width: 30, pushY: -4);
        passenger?.UpdateLocation();
        DoComment(0, -40);
    }

    protected override bool CheckTurn()
    {
        // Both parts carry the sign of travel. Going right at 8 px a frame with no one in tow, it
        // looks 30 + 56 * 8 = 478 px ahead; a wakeboarder needs room too and makes that 568.
        float ahead = dir * (passenger is null ? 30 : 120) + SkidFrames * speedX;
        return TurnIf((dir == 1 ? x + ahead > rightLimit : x + ahead < leftLimit) || IsWallAt(ahead));
    }

    /// <summary>
    /// Times are counted from the start of the skid. The hit box slides from 18 px ahead to 13,
    /// then 8, and after the flip back through 13 to 18, so it shortens while the buggy stands
    /// across the road.
    /// </summary>
    protected override void DoTurn()
    {
        DoSkidSmoke();
        switch (time)
        {
            case 1:
                passenger?.StartTurn(speedX);
                break;
            case 5:
                ShowWheels(SteeredWheel, BackWheel, null, FarWheel);
                break;
            case 9:
                // The loose wheels get no frame from here until the run starts again at 100.
                ShowWheels(null, null, null, null);
                colliderOffset = dir * 13;
                break;
            case 19:
                colliderOffset = dir * 8;
                break;
            case 88:
                // The facing flips before the offset is worked out, so the 13 px count toward the
                // new front.
                SetDir(-dir);
                colliderOffset = dir * 13;
                break;
            case 100:
                SetAnimPlayStatus(runAnim, Run);
                ShowWheels(FrontWheel, BackWheel, FarWheel, FarWheel);
                colliderOffset = dir * 18;
                break;
        }
        // Speed holds for 40 frames and then shrinks by 7% a frame, which adds about 0.93 / 0.07 =
        // 13 frames' worth of travel. That makes about 53, just inside the 56 that CheckTurn
        // allows for.
        if (time > 40)
            speedX *= 0.93f;
    }

    protected override void DoRun()
    {
        base.DoRun();
        // The two kinds of smoke take turns, each once in 8 frames, 38 px behind the middle.
        if (time % 8 == 3)
            PlayEffect("smoke2", 4, x - dir * 38, y - 16, dir, dir * 0.2f, 0, Layers.Level, 1000);
        else if (time % 8 == 1)
            PlayEffect("smoke3", 4, x - dir * 38, y - 9, AnyDir, dir * 0.2f, -0.5f, Layers.Level, 1000);
        DoBurnout(29, Layers.Enemies1);
    }

    /// <summary>The smoke follows the back wheels as they swing round.</summary>
    void DoSkidSmoke()
    {
        if (time % 7 is not (1 or 3))
            return;
        var (effect, height, rise) =
            time % 7 == 3 ? ("smoke2", 16, Random.Range(0.01f, 0.02f)) : ("smoke3", 9, Random.Range(0.05f, 0.5f));
        // The distance behind the middle grows from 0 to 38 px at frame 50 and shrinks to 0 again
        // at 100. At frame 25, 0.76 * 25 = 19, and 38 - |19 - 38| gives 19.
        float sweep = 38 - MathF.Abs(0.76f * time % 76 - 38);
        var (atX, atY) = (x - sweep * dir, y - height + Random.Range(-3f, 0));
        game.ShowEffect(
            effect,
            Random.Range(4, 6),
            atX,
            atY,
            AnyDir,
            Layers.Level,
            0,
            Random.Range(0, 0.2f) * dir,
            -rise,
            delay: Random.Range(0, 2)
        );
    }

    void ShowWheels(int? front, int? back, int? otherFront, int? otherBack)
    {
        Show(nearFront, front);
        Show(nearBack, back);
        Show(farFront, otherFront);
        Show(farBack, otherBack);
    }

    /// <summary>In the air the nose comes up, and the wheels with it.</summary>
    void PlaceWheels()
    {
        // Frames 3 and 4 belong to the fall and landing tables. On frame 3 the near front wheel
        // sits 21 px up instead of 9, and the far one moves out from 31 to 36.
        var (farBackX, nearFrontY, farFrontX, farFrontY) = animFrameNr switch
        {
            4 => (22, 13, 37, 8),
            3 => (24, 21, 36, 9),
            _ => (26, 9, 31, 10),
        };
        nearFront.SetPos(x + dir * 34, y - nearFrontY);
        farFront.SetPos(x + dir * farFrontX, y - farFrontY);
        farBack.SetPos(x - dir * farBackX, y - 10);
        // The near back wheel drops by one pixel on every third frame, which makes it rattle.
        nearBack.SetPos(x - dir * 30, y - (time % 3 == 0 ? 10 : 11));
        nearFront.SetDir(dir);
        nearBack.SetDir(dir);
    }
}
