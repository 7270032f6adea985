/*
 * Runs the hoverboard rider as a state machine on playStatus: idle leads to attack1, or to
 * moveside and then turn, and both ways end in FaceBack, which makes him idle again and facing the
 * other way. DoPlay runs the current state, which starts eases and animations, and Hover then
 * turns the eases and two wobbles into his position and speed. DoSoundLoops and StartDying read
 * that speed. An appearing rider gets his first idle from StartFromAppear or DoFrame instead of
 * the constructor. Once he is dying the eases no longer count, and DoDying moves him by speed
 * until Land.
 */
namespace Gritlock;

/// <summary>A laughing rider who sweeps a lane on a hovering board with an electric staff. To touch him is a shock.</summary>
public sealed partial class EnemyHoverboard : EnemyBase
{
    const int AppearFromBelow = 1;
    const int AttacksInARow = 2;
    const int StaffFrame = 15;

    readonly Boing boingX = new(0.001f, 1);
    readonly Boing boingY = new(0.002f, 1);
    readonly Easing easeX;
    readonly Easing easeY;
    readonly SpriteObject staff;

    /// <summary>The height that he hovers at, the floor that he swoops to, and the length of his lane.</summary>
    readonly int startY,
        groundY,
        lengthX;
    int staffTime;
    int attackCount;

    public EnemyHoverboard(Main main, Recruit recruit)
    {
        var (x, y, moveToX) = (recruit.X, recruit.Y, recruit.MoveToX);
        SetEnemyVars(
            main,
            x,
            y,
            (int)EnemyKind.Hoverboard,
            alternative: 0,
            healthbarVersion: 1,
            waitDoor: false,
            recruit.Appear,
            noTokenDrop: recruit.NoTokenDrop
        );
        (startY, lengthX) = (y, Math.Abs(x - moveToX));
        // FindGroundY reads both dir and lengthX, so they must be set before it is called further
        // down.
        SetDir(moveToX < x ? -1 : 1);
        SetHitSize(16, 16, 50, 0);
        (healthBarOffset, noAim, type) = (-12, true, Type.Human);
        AddClips();
        AddAnim("hbidle", [0, 5, 1, 5, 2, 5, 3, 5, 2, 5, 1, 5]);
        AddAnim("hbup", [9, 1000]);
        AddAnim("hbforward", [4, 5, 5, 1000]);
        AddAnim("hbbreak", [4, 5, 0, 5, 6, 5, 7, 1000]);
        AddAnim("hbbackend", [6, 5, 0, 1000]);
        AddAnim("hbturn", [28, 5, 27, 5, 26, 5, 27, 5, 28, 1000]);
        AddAnim("hbattack1", [4, 6, 5, 6, 12, 6, 13, 6, 14, 6, 18, 18, 19, 8, 20, 8, 21, 8, 22, 1000]);
        AddAnim("hbattack1end", [23, 8, 24, 8, 25, 6, 26, 6, 27, 6, 28, 1000]);
        AddAnim("hbdie", [33, 8, 34, 8, 35, 1000]);
        AddAnim("hbdead", [36, 1000]);
        SetLayer(Layers.Enemies1);
        SetMargins(200, 200);

        boingX.Start(100);
        boingY.Start(-50);
        (easeX, easeY, groundY) = (new Easing(x), new Easing(y), FindGroundY());
        staff = new SpriteObject(
            main,
            "staff",
            frames[StaffFrame],
            0,
            0,
            enemy.sprite,
            Layers.Enemies1,
            order: -10,
            active: false
        );
        // An appearing rider leaves here with hoverOn still false, which keeps ActivateObject from
        // starting the hum before StartFromAppear does.
        if (appear)
            return;
        hoverOn = true;
        StartIdle(laugh: false);
    }

    bool IsIdle => status == PLAY && playStatus == "idle";

    public override void ActivateObject()
    {
        if (hoverOn)
            StartHoverLoop();
        base.ActivateObject();
    }

    public override void InactivateObject()
    {
        StopSounds();
        base.InactivateObject();
    }

    public override void Kill()
    {
        StopSounds();
        base.Kill();
    }

    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        if (playStatus == "")
            return false;
        // The throwable must be within 100 pixels across and between 70 above and 30 below his y.
        // Outside idle he doesn't react, so a running attack or crossing isn't started over. The
        // dodge doesn't cancel the hit, which the base still judges.
        if (IsIdle && hurt.type == "throwable" && MathF.Abs(hurt.x - x) < 100 && MathF.Abs(hurt.y - (y - 20)) < 50)
            StartAttackOrMoveSide(dodge: true);
        return base.CheckBeHurt(hurt);
    }

    public override void StartDying(string kind, int damage, int dir)
    {
        // From here speedX is a size without a sign, and the field dir carries the direction. Half
        // of his last speed is kept, but at least 1.5: a speed of -4 becomes 2, and a speed of 2
        // becomes 1.5.
        base.StartDying(kind, damage, dir);
        (speedX, speedY) = (MathF.Max(MathF.Abs(speedX * 0.5f), 1.5f), -1.5f);
        game.flyingObjects.StartLargeDebris(frames[37..43], x, y, speedX * this.dir, -2, this.dir, 0, 8, 0, 0)
            .SetAnimation(4, loop: true);
        SetAnim("hbdie");
        StopSounds();
        PlayLevelSound("hbdying");
        // With this cleared, a later ActivateObject doesn't bring the hum back for a dead rider.
        hoverOn = false;
        CheckScore();
    }

    public override void StartLaserDisintegrated(int dir)
    {
        base.StartLaserDisintegrated(dir);
        DoInstaKill();
    }

    public override void StartDisintegrated()
    {
        base.StartDisintegrated();
        DoInstaKill();
    }

    public override void StartGored(int dir, int damage)
    {
        base.StartGored(dir, damage);
        DoInstaKill();
    }

    protected override void ReactToShot(int[] hit)
    {
        base.ReactToShot(hit);
        if (IsIdle)
            StartAttackOrMoveSide(dodge: false);
    }

    protected override void StartFromAppear()
    {
        // Set before the hum starts, so that the hum also comes back if he is inactivated and
        // activated again.
        hoverOn = true;
        StartHoverLoop();
        if (appearVersion == AppearFromBelow)
            StartAppearFromGround();
        else
        {
            StartIdle(laugh: true);
            base.StartFromAppear();
            UpdateAnim();
            EnemySetPos(x, y);
        }
        // DoFrame times the rise from the floor by this count, so it has to begin at zero.
        time = 0;
    }

    protected override void DoPlay()
    {
        switch (playStatus)
        {
            case "idle":
                DoIdle();
                break;
            case "attack1":
                DoAttack1();
                break;
            case "moveside":
                DoMoveToOtherSide();
                break;
            case "turn" when time > 24:
                FaceBack();
                break;
        }
        Hover();
        // The staff and the touch check come after Hover, so both work with this frame's position.
        // The touch check isn't tied to a state: he shocks while idle or turning too.
        DoStaff();
        if (!player.InPlay(includeDash: false) || !CheckCloseAttack(24, 30, -14))
            return;
        player.SetHit(dir, 4, -4, 20);
        player.ApplyEffectBzz(90);
        game.AddLandEffect(x + dir * 30, y);
    }

    /// <summary>His rise from below the floor.</summary>
    protected override void DoFrame(string status)
    {
        Hover();
        UpdateAnim();
        if (time == 10)
            PlayLevelSound("hbappear");
        else if (time == 40)
            PlayLaugh();
        // The rise was started with a length of 90, so he has reached startY when play begins. The
        // layer and the vulnerability that StartAppearFromGround changed are put back here.
        if (time < 90)
            return;
        StartIdle(laugh: true);
        this.status = PLAY;
        SetLayer(Layers.Enemies1);
        SetCanBeHurt(true);
    }

    protected override void DoDying()
    {
        // None of the dying pictures has a hand position in DoStaff, so this call puts away a
        // staff that was out when he was hit.
        DoStaff();
        (speedX, speedY) = (speedX * 0.99f, speedY + 0.15f);
        x += dir * speedX;
        if (game.IsLocWall(x + dir * 16, y, people: true, enemyOnly: true))
        {
            // The step into the wall is taken back before he turns, so that he doesn't stay stuck
            // inside it.
            x -= dir * speedX;
            SetDir(-dir);
        }
        y += speedY;
        if (game.IsLocGround(x, y, playerOnly: true))
            Land();
        SetPos(x, y);
        UpdateAnim();
    }

    /// <summary>
    /// Starts at the first tile edge below y and goes down a tile at a time until there is ground
    /// under the middle of the lane. With tiles of 16, a y of 100 gives 112 first. After seven
    /// steps it gives up and returns the height reached, ground or not.
    /// </summary>
    int FindGroundY()
    {
        int floor = (int)y / Game.tileSize * Game.tileSize + Game.tileSize;
        for (
            int tries = 1;
            tries < 8 && !game.IsLocGround(x + lengthX * 0.5f * dir, floor + 8, playerOnly: true);
            tries++
        )
            floor += Game.tileSize;
        return floor;
    }

    void StartIdle(bool laugh)
    {
        SetAnimPlayStatus("hbidle", "idle");
        if (laugh)
            PlayLaugh();
    }

    void FaceBack()
    {
        StartIdle(laugh: true);
        SetDir(-dir);
    }

    void StartAppearFromGround()
    {
        status = "appearFromGround";
        SetPos(x, groundY + 120);
        easeY.Start(y, startY, 90);
        SetAnim("hbup");
        SetLayer(Layers.Enemies3);
        SetCanBeHurt(false);
    }

    /// <param name="dodge">He jumps higher, to get out of the way of something.</param>
    void StartAttackOrMoveSide(bool dodge)
    {
        // Two calls attack and the third crosses the lane instead. A crossing clears the count,
        // also when DoIdle starts it directly.
        if (attackCount >= AttacksInARow)
        {
            StartMoveToOtherSide();
            return;
        }
        SetAnimPlayStatus("hbattack1", "attack1");
        easeY.Start(y, (int)y - (dodge ? 40 : 20), dodge ? 30 : 24);
        // An ease that ends where it begins keeps him in place while he climbs, until DoAttack1
        // starts the crossing.
        easeX.Start(x, (int)x, 1);
        // DoAttack1 swoops at 36, so starting at 6 leaves 30 counts, just enough for the longer
        // climb of a dodge.
        time = 6;
        attackCount++;
        Scream();
    }

    void StartMoveToOtherSide()
    {
        SetAnimPlayStatus("hbforward", "moveside");
        CrossLane(100);
        easeY.Start(y, (int)y - 20, 40);
        attackCount = 0;
    }

    /// <summary>
    /// The goal lies one lane length ahead in the direction he faces. FaceBack has to turn him
    /// after a crossing, or the next one would carry him out of the lane.
    /// </summary>
    void CrossLane(int duration) => easeX.Start(x, (int)(x + lengthX * dir), duration);

    /// <summary>
    /// An incoming shot is answered at once, while the other two choices wait for 40 counts. The
    /// product is negative when the player is behind him: facing right at 200 with the player at
    /// 150 gives -50, so he crosses. In a lane of 200 he attacks from nearer than 140. The shot is
    /// looked up with kill false, as this is a check and not a hit.
    /// </summary>
    void DoIdle()
    {
        if (game.CheckGotShot(Shot.FromPlayers, x - 160, x + 160, y - 50, y + 10, kill: false) is not null)
            StartAttackOrMoveSide(dodge: true);
        else if (time >= 40 && (player.locX - x) * dir < 0)
            StartMoveToOtherSide();
        else if (time >= 40 && DistanceX < 0.7f * lengthX)
            StartAttackOrMoveSide(dodge: false);
    }

    /// <summary>
    /// The lengths fit together: the swoop from 36 takes 44 and ends at 80, where the climb of 40
    /// begins, and the crossing from 40 takes 80. Climb and crossing thus both end at 120, when he
    /// turns. Change one number and the others must follow.
    /// </summary>
    void DoAttack1()
    {
        switch (time)
        {
            case 36:
                easeY.Start(y, groundY, 44);
                break;
            case 40:
                CrossLane(80);
                break;
            case 80:
                easeY.Start(y, startY, 40);
                SetAnim("hbattack1end");
                break;
            case >= 120:
                Release(ref scream);
                FaceBack();
                break;
        }
    }

    /// <summary>
    /// Each new height ease starts from the present y, so it can take over from one that is still
    /// running. The last one, 20 long from 80, ends at 100 together with the crossing.
    /// </summary>
    void DoMoveToOtherSide()
    {
        switch (time)
        {
            case 40:
                easeY.Start(y, startY + 4, 40);
                break;
            case 50:
                SetAnim("hbbreak");
                easeY.Start(y, startY, 50);
                break;
            case 80:
                easeY.Start(y, startY, 20);
                break;
            case 85:
                SetAnim("hbbackend");
                break;
            case 100:
                SetAnimPlayStatus("hbturn", "turn");
                break;
        }
    }

    void Hover()
    {
        var (oldX, oldY) = (x, y);
        // The wobbles are divided by 20, so a wobble value of 100 shifts him 5 pixels.
        SetPos(easeX.FrameEvent() + boingX.FrameEvent() / 20, easeY.FrameEvent() + boingY.FrameEvent() / 20);
        (speedX, speedY) = (x - oldX, y - oldY);
        DoSoundLoops();
    }

    /// <summary>In the frames where he twirls the staff it is a sprite of its own, at his hand.</summary>
    void DoStaff()
    {
        (int X, int Y)? hand = animFrameNr switch
        {
            12 => (-20, -13),
            13 => (-19, -18),
            14 => (-19, -22),
            26 => (5, -22),
            27 => (-15, -12),
            _ => null,
        };
        if (hand is { } at)
        {
            staff.SetPos(at.X, at.Y);
            // staffTime runs from 0 to 5, and halving it shows three pictures in turn for two
            // calls each.
            staff.SetSprite(frames[StaffFrame + staffTime / 2]);
            staffTime = (staffTime + 1) % 6;
            // The staff is still inactive on the first call of a twirl, so the sound plays once
            // and not in each frame. SetActive must therefore stay below this test.
            if (!staff.isActive)
                PlayLevelSound("hbstaff", GetVol());
        }
        staff.SetActive(hand is not null);
    }

    void Land()
    {
        status = "dead";
        SetNormalColor();
        // Rounds down to the top edge of the tile that he sank into, so that the body lies on the
        // floor.
        y = (int)y / Game.tileSize * Game.tileSize;
        game.AddLandEffect(x - 12, y);
        game.AddLandEffect(x + 12, y);
        SetAnim("hbdead");
        game.StartGroundBlood(x, y);
        game.BounceCam(0, 5);
        PlayLevelSound("BountyLanding", GetVol());
    }

    /// <summary>
    /// Shared ending of the three deaths that go past StartDying, which would otherwise leave the
    /// sounds and the staff running.
    /// </summary>
    void DoInstaKill()
    {
        StopSounds();
        staff.SetActive(false);
    }
}
