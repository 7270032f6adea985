/*
 * Runs a two-man bike that patrols its range, turns once it is well past the hunter and swings a
 * bat when it is about to reach him. The constructor picks bike or moped, which differ in sounds,
 * riders and sheet but share the tables. CheckTurn, DoRun and DoAttack are overrides that the base
 * class calls as it drives. On death both riders leave the bike before it falls apart, and only
 * one of them gets off lightly.
 */
namespace Gritlock;

/// <summary>Two on a dirt bike, or on a moped. The one behind swings a bat at whoever they pass.</summary>
public sealed class EnemyMotocross : EnemyVehicleBase
{
    const int Moped = 2;
    const string SwingAnim = "bikeBatSwing";

    /// <summary>It drives at least this long before a hunter's position can turn it.</summary>
    const int RunUpFrames = 60;

    readonly string throttleSound;

    public EnemyMotocross(Main main, Recruit recruit)
        : base(main, recruit, recruit.Alternative == 0 ? 0 : Moped)
    {
        bool moped = recruit.Alternative != 0;
        // Starts both the clip's name and its file name, so a moped takes MopedBrake from
        // Moped-Brake.
        string make = moped ? "Moped" : "Motocross";
        engineRunSound = VehicleClip(make + "Accelerate", make + "-Accelerating");
        engineEndSound = VehicleClip(make + "Brake", make + "-Brake");
        jumpSound = VehicleClip(make + "Jump", make + "-Jump");
        landSound = VehicleClip(make + "Land", make + "-Landing");
        throttleSound = VehicleClip(make + "Throttle", make + "-Throttle");
        snd.AddLevelClip("BaseballHit", "Audio/Weapons/BaseballHit");
        (accelerationSpeed, moveMaxSpeed, healthBarOffset) = (0.1f, 4, -6);

        AddAnim(runAnim = "bikeBatAccelerate", [0, 6, 6, 8, 1, 9, 11, 25, 6, 10, 0, 32]);
        AddAnim(turnAnim = "bikeBatTurn", [12, 10, 13, 30, 14, 15, DriveOn, 1000]);
        AddAnim(fallAnim = "bikeBatFall", [1, 10, 2, 1000]);
        AddAnim(landAnim = "bikeBatLand", [3, 4, 4, 3, 0, 3, 5, 9, DriveOn, 1000]);
        AddAnim(SwingAnim, [6, 10, 7, 15, 8, 8, 9, 8, 10, 7, 11, 8, DriveOn, 1000]);
        Board(EnemyKind.Shotgun, moped ? 3 : 0, RiderDownTime, noTokenDrop);
        Board(EnemyKind.Brawler, moped ? 4 : 0, RiderDownTime, noTokenDrop);
        JoinTraffic(partsInFront: 0);
        SetHitSize(20, 20, 55, 0);
        SetAnimPlayStatus(runAnim, Run);
        SetDir(-1);
    }

    public override void ActivateObject()
    {
        base.ActivateObject();
        marginX = (int)turnDistance + 200;
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        base.StartDying(kind, damage, hitDir);
        Explode(Random.Range(1, 3));

        // One of the two shields the other.
        int survivor = (game.GetPlayerCenterX() >= x ? dir : -dir) == 1 ? 1 : 0;
        for (int i = 0; i < riders.Count; i++)
        {
            Alight(riders[i], x + dir * (i == 0 ? -5 : 1), y - 4);
            Crash(riders[i], kind, damage, lucky: i == survivor, extraX: i, upward: 2.5f + 0.5f * i);
        }
        // Emptied only after the loop, which goes by index; from here on the two are on their own.
        riders.Clear();

        Scrap(15, x, y - 8, speedX * (Random.Value() + 0.5f), speedY * 0.25f - 2.5f);
        LoseWheel(speedX + Random.Value() * dir, -3, dir);
        LoseWheel((-speedX - Random.Value() * dir) * 0.5f, -1, -dir);
    }

    protected override bool CheckTurn()
    {
        // In the first 60 frames the reach is so large that only the end of the range counts.
        // After that, with the hunter at 1000, a turnDistance of 300 and a range ending at 2000,
        // it turns beyond 1300.
        float reach = time > RunUpFrames ? turnDistance : float.MaxValue;
        bool past =
            dir == 1 ? x > MathF.Min(rightLimit, player.locX + reach) : x < MathF.Max(leftLimit, player.locX - reach);
        return TurnIf(past || WallComing);
    }

    protected override void DoRun()
    {
        base.DoRun();
        DoExhaust(pipeX: 22, pipeY: 18, tyreX: 19, Layers.Enemies1);
        // Frame 6 comes twice in the run table, for 8 and for 10 frames, so each showing gets to 7
        // once. The throttle stays silent while another engine sound holds the source.
        if (animFrameNr == 6 && animTime == 7 && engineSource is null)
            PlayEngine(throttleSound);
        DoComment(0, -45);
    }

    protected override void DoAttack()
    {
        if (animVer != SwingAnim)
        {
            float ahead = (player.locX - x) * dir;
            // He must be in front and within 30 frames of travel, 120 px at a speed of 4. A bike
            // at rest never starts a swing.
            if (ahead > 0 && ahead < MathF.Abs(speedX) * 30 && MathF.Abs(player.locY - (y + 16)) < 24)
                SetAnim(SwingAnim);
            return;
        }
        // animFrame counts steps of the table, not sheet frames. The bat hurts only in these two
        // steps, in a box that reaches 35 px to either side.
        if (animFrame is not (2 or 3))
            return;
        var bat = new Rect(x - 35, y - 40, 70, 30);
        if (
            game.CheckRectHurtPlayers(
                dir,
                20,
                3,
                ignoreSliding: true,
                false,
                false,
                Hurt.Source.hostile,
                bat,
                speedX * dir / 3,
                -3,
                false
            )
        )
            PlayLevelSound("BaseballHit");
        if (animFrame == 2 && animTime == 1)
            PlayGlobalSound("Swoosh");
    }

    void LoseWheel(float flyX, float flyY, int facing) =>
        Scrap(16, x, y - 8, flyX, flyY, facing, collision: 1, width: 12, bounce: 0.6f)
            .SetBounceSound(TireBounce, "level");
}
