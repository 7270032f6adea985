/*
 * Carries the gunman through a throw: flight, wall slam, landing, and rising from his knees.
 * StartEnemyThrown sets the speeds and the "thrown" status, and DoEnemyThrown then moves him each
 * frame until he lands or hits a wall. The length of the flight, counted in enemyTime, decides
 * whether he keeps his feet, goes down with health saved in getUpHealth, or stays down. StartGetUp
 * and DoEnemyGetUp bring him back to the attack after downTime frames.
 */
namespace Gritlock;

public partial class Enemy
{
    const int BaseDownTime = 20;

    /// <summary>From his middle to the edge that meets a wall.</summary>
    const float BodyReach = 10;

    public bool canGetUp;

    /// <summary>The health he gets back when he rises from a knock-down.</summary>
    public int getUpHealth;

    /// <summary>Frames he stays on his knees. Above the usual, any throw knocks him down.</summary>
    public int downTime = BaseDownTime;

    /// <summary>
    /// A speedX of 0 counts as rightward, which must match the test in SlamIntoWall.
    /// </summary>
    float LeadingEdge => x + (speedX < 0 ? -BodyReach : BodyReach);

    /// <summary>A body comes to rest only where all of it is supported; otherwise it slips off the ledge.</summary>
    bool HasRoomToLand => IsWall(RoundX, y) || (IsGround(RoundX - 8, y) && IsGround(RoundX + 8, y));

    public virtual void StartEnemyThrown(int dir, float pushX, float pushY, string pose)
    {
        Interrupt();
        RestartAnim(pose);
        // Up is negative, so Min keeps the stronger lift. A second throw in mid-air adds no lift,
        // but Interrupt has already restarted the flight count.
        if (enemyStatus != "thrown")
            speedY = MathF.Min(speedY, -pushY);
        enemyStatus = "thrown";
        // A push only ever speeds him up along dir: with dir -1 and speedX -4, a pushX of 3
        // changes nothing.
        if (pushX > speedX * dir)
            speedX = pushX * dir;
    }

    void Interrupt()
    {
        StopSoundLoopInstant();
        StopVoice();
        SetStandardHitBox();
        SetSortingOrder(0);
        enemyTime = 0;
    }

    // With his trigger point on the hunter, he keeps moving wherever he flies.
    void StayActive() => SetTrigger((int)player.locX, (int)player.locY);

    void DoEnemyThrown()
    {
        StayActive();
        if (CheckShot())
            return;
        enemyTime++;
        float lastX = x;
        speedY += Gravity;
        x += speedX;
        y += speedY;
        if (CheckOutOfMap())
            return;

        bool hitsWall = IsWall(LeadingEdge, y - 2) && IsWallBounceOK();
        if (CheckHazard() && BodyIsGone)
            return;
        // Against a wall the floor is probed at the x before the move, or the wall itself would
        // pass for floor. Landing wins over slamming.
        if (speedY > 0 && IsGround(hitsWall ? lastX : RoundX, y))
            DoEnemyThrownHitGround();
        else if (hitsWall)
            SlamIntoWall();
        CheckEnterWater();
        CheckFallOnObjects();
    }

    void SlamIntoWall()
    {
        int column = (int)LeadingEdge / Game.tileSize;
        bool rightwards = speedX >= 0;
        x = rightwards ? column * Game.tileSize - 4 : (column + 1) * Game.tileSize;
        PlayEffect("smoke1", 4, x, y - 8);

        float speed = MathF.Abs(speedX);
        // A slow hit still bounces: 0.5 to the right rebounds at -2, 0.5 to the left at 1, while 3
        // to the right gives -3.
        float rebound = rightwards ? (speed < 1 ? -2 : -speed) : MathF.Max(speed, 1);
        if (Survives(10, rightwards ? -1 : 1) && canGetUp)
            getUpHealth = health;
        StartEnemyDying(rebound, -1, "dying");
    }

    void DoEnemyThrownHitGround()
    {
        if (!HasRoomToLand)
            return;
        int flight = enemyTime;
        SettleOnFloor();
        justKicked = false;
        LandRunning();
        speedX = 0;

        // With the usual downTime, 45 frames leave him standing, 46 to 69 knock him down with his
        // health saved, and 70 or more save none.
        if (flight < 46 && downTime <= BaseDownTime)
        {
            if (!longAttack)
                ReturnRun();
            else if (isStill)
                ReturnAttack();
            else
                StartEnemyAttack("ReturnRun");
            return;
        }

        getUpHealth = flight < 70 && canGetUp ? health : 0;
        StartEnemyDying(0, -2, "fallBack");
        SetDead();
        if (inWater)
            return;
        game.AddLandEffect(x, y, animDir);
        game.AddLandEffect(x - 10, y - 1, animDir);
        game.AddLandEffect(x + 8, y + 1, animDir);
        PlayGlobalSound("EnemyBodyFall");
    }

    void CheckFallOnObjects()
    {
        if (speedY <= 0 || game.GetMoveObjectType(x, y) != "crate")
            return;
        var source = KilledByPlayer ? killSource : Hurt.Source.hostile;
        game.DoBeHurt(x, y, "killcrate", source, Hurt.Target.nonPlayers, false, null);
    }

    void StartGetUp()
    {
        StartStatus("getUp");
        hitGround = false;
        SetDuckHitBox();
        animNew = kit.GetUpAnim;
    }

    void DoEnemyGetUp()
    {
        if (CheckShot() || FellOffBelt())
            return;
        StayActive();
        // With a downTime of 20 he rises on the 21st frame. The reset after it makes a longer
        // downTime count for one knock-down only.
        if (++enemyTime <= downTime)
            return;
        downTime = BaseDownTime;
        SetStandardHitBox();
        ReturnAttack();
    }
}
