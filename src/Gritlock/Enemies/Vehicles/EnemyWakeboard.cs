/*
 * Moves, draws and arms a rider whose place is worked out from `parent`, the buggy, and not from a
 * speed of his own. UpdateLocation is his frame: it picks a target, places him by DoRun or DoTurn,
 * draws the rope, then applies gravity and the saw. `playStatus` chooses between riding and
 * turning, while `animVer` also tells falling, landing and the stages of the saw apart, all within
 * riding. StartTurn begins a swing to the other side, which DoTurn ends by flipping `dir`. The
 * rope pieces are made once and reused, and they and the saw's sound must be put away whenever he
 * leaves play.
 */
namespace Gritlock;

/// <summary>A man with a chainsaw, towed along the road on a sheet of steel. The buggy that tows him also moves him.</summary>
public sealed class EnemyWakeboard : EnemyBase
{
    /// <summary>
    /// Measured between his x and the buggy's x, not from hand to hitch, so the drawn rope varies
    /// in length with his pose.
    /// </summary>
    const int RopeLength = 110;
    const int RopePieces = 21;

    const string Riding = "wakeboardRun";
    const string Turning = "wakeboardTurn";
    const string Falling = "wakeboardFall";
    const string Landing = "wakeboardLand";
    const string RaisingSaw = "wakeboardStartAttack";
    const string Sawing = "wakeboardAttack";
    const string LoweringSaw = "wakeboardRecoverAttack";

    // The codes that end his animations.
    const int RideOn = 901;
    const int SawOn = 902;

    readonly EnemyGrasshopper parent;
    readonly SpriteObject[] towline = new SpriteObject[RopePieces];
    Channel? chainsawSource;

    public EnemyWakeboard(Main main, int x, int y, EnemyGrasshopper parent)
    {
        this.parent = parent;
        SetEnemyVars(main, x, y, parent.enemyVersion, 0, healthbarVersion: 3);
        snd.AddLevelClip("EnemySawLoop", "Audio/Enemies/Enemies/chainsaw_loop");
        snd.AddLevelClip("EnemySawStop", "Audio/Enemies/Enemies/chainsaw_end");
        health = startHealth = main.gameValues.GetEnemyHP("Wakeboard");
        (healthBarOffset, type) = (-10, Type.Human);

        AddAnim(Riding, [12, 1000]);
        AddAnim(Turning, [18, 40, 19, 40, 20, 1000]);
        AddAnim(Falling, [13, 1000]);
        AddAnim(Landing, [13, 4, 14, 40, RideOn, 1000]);
        AddAnim(RaisingSaw, [15, 7, 16, 7, SawOn, 1000]);
        AddAnim(Sawing, [17, 2, 16, 2, SawOn, 1000]);
        AddAnim(LoweringSaw, [15, 7, RideOn, 1000]);
        SetAnimPlayStatus(Riding);
        for (int i = 0; i < RopePieces; i++)
            towline[i] = new SpriteObject(
                main,
                $"WakeBoardTowline{i}",
                frames[24],
                x,
                y,
                gfx.levelSprite,
                Layers.Enemies2,
                order: -3,
                active: false
            );
        SetSortingOrder(-4);
        SetHitSize(21, 10, 35, 0);
        SetDir(-1);
    }

    public override void ActivateObject()
    {
        // He is not there before his buggy is.
        if (parent.appear)
            return;
        base.ActivateObject();
        ShowTowline(CheckIfHurtable());
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        ShowTowline(false);
        StopSaw();
    }

    /// <summary>
    /// Hands the loop back without the winding-down sound that StopSaw asks for. After a death
    /// StopSaw has already cleared the channel, and RemovePassenger is called a second time here,
    /// so it has to bear repeating.
    /// </summary>
    public override void Kill()
    {
        snd.ReturnEnemyLoop(chainsawSource);
        chainsawSource = null;
        parent.RemovePassenger();
        foreach (var piece in towline)
            piece.Kill();
        base.Kill();
    }

    public override void StartDying(string kind, int damage, int hitDir)
    {
        CheckScore();
        base.StartDying(kind, damage, hitDir);
        snd.PlayDeath(gender, SoundX);
        parent.RemovePassenger();
        ShowTowline(false);
        StopSaw();
    }

    /// <summary>One frame of riding.</summary>
    public void UpdateLocation()
    {
        TargetClosestPlayer();
        SetTrigger((int)player.locX, (int)player.locY);
        if (playStatus == Riding)
            DoRun();
        else
            DoTurn();
        DrawTowline();
        DoPhysics();
        DoAttack();
    }

    /// <summary>
    /// `dir` keeps its old value until DoTurn is done, because the goal of the swing is reckoned
    /// from it.
    /// </summary>
    public void StartTurn(float speed)
    {
        speedX = speed;
        SetAnimPlayStatus(Turning);
    }

    /// <summary>His buggy has gone from under the rope.</summary>
    public void Toss(float speed)
    {
        // Set before the death starts, as DoDying throws the body by the size of this speed, in
        // the direction of `dir`.
        speedX = speed;
        StartDying("", 0, 0);
    }

    /// <summary>
    /// Sawing ends in SawOn too, so it restarts itself until DoAttack lowers the saw. Landing and
    /// LoweringSaw end in RideOn and lead back to Riding.
    /// </summary>
    protected override void ActionFromAnimationFrame(int code) => SetAnim(code == SawOn ? Sawing : Riding);

    protected override void DoDying()
    {
        game.flyingObjects.StartLargeDebris(
                [frames[21], frames[22], frames[23]],
                x,
                y,
                MathF.Abs(speedX) * dir,
                -2,
                dir,
                FlyingObjects.LargeDebris.Stays,
                24,
                -8,
                0.3f
            )
            .SetAnimation(25, loop: false, stopOnLanding: true);
        Kill();
    }

    void DoRun()
    {
        // He is pinned behind the buggy: with it at 500 and `dir` 1, he is at 390.
        x = parent.x - dir * RopeLength;
        // Looks one step ahead, so the landing picture begins just before he touches the ground.
        if (speedY > 0.3f)
            SetAnim(speedY > 0.5f && game.IsLocGround(x, y + speedY) ? Landing : Falling);
        else if (animVer is Falling or Landing)
            SetAnim(Riding);
    }

    /// <summary>He swings past the buggy to the other end of the rope.</summary>
    void DoTurn()
    {
        // With the buggy at 500 and `dir` 1, he swings from 390 to 610. Beyond 20 pixels he moves
        // at least 2 a frame, so a zero speed cannot strand him; nearer, he closes an eleventh of
        // the gap each frame, 11 becoming 10.
        float goal = parent.x + dir * RopeLength;
        if (Math.Abs((int)(x - goal)) > 20)
            x += MathF.Sign(goal - x) * MathF.Max(MathF.Abs(speedX), 2);
        else
            x = (goal + 10 * x) / 11;

        // A buggy that is away again would keep the far end just out of his reach.
        bool leftBehind = parent.dir != dir && parent.playStatus == "run" && MathF.Abs(goal - x) <= 20;
        if (MathF.Abs(goal - x) >= 1 && !leftBehind)
            return;
        // Once `dir` is flipped, DoRun's formula gives the very point that was the goal, so a
        // finished swing passes into riding with a shift of under a pixel, or up to 20 if he was
        // left behind.
        SetDir(-dir);
        SetAnimPlayStatus(Riding);
    }

    void DoPhysics()
    {
        // The buggy's height is his floor even where the grid has no ground. Otherwise the speed
        // grows before it is added, so a fall from rest starts with a step of 0.1.
        if (y >= parent.y || (speedY > 0 && game.IsLocGround(x, y)))
            (speedY, y) = (0, MathF.Floor(y / Game.tileSize) * Game.tileSize);
        else
            y += speedY += 0.1f;
        SetPos(x, y);
    }

    void DoAttack()
    {
        // A hunter must be ahead of him, less than 300 away and less than 48 above or below. If
        // one slips out while the saw is being raised, the raising still runs on into Sawing,
        // which is lowered on the next check.
        if ((player.locX - x) * dir is not (> 0 and < 300) || DistanceY >= 48)
        {
            StopSaw();
            if (animVer == Sawing)
                SetAnim(LoweringSaw);
        }
        else if (animVer is Sawing or Turning)
        {
            var saw = new Rect(x - 11 + dir * 20, y - 37, 22, 17);
            // Taken from the buggy's side, not his own, so a hunter between the two is pushed away
            // from the buggy.
            int away = player.locX >= parent.x ? 1 : -1;
            game.CheckRectHurtPlayers(away, 20, 3, false, false, false, Hurt.Source.hostile, saw, 2, -3, false);
            chainsawSource ??= snd.StartEnemyLoop("EnemySawLoop", SoundX);
        }
        else if (animVer == Riding)
            SetAnim(RaisingSaw);

        if (chainsawSource is not null)
            (chainsawSource.Volume, chainsawSource.Pan) = (Snd.GetDistanceVolume(SoundX, 400, 1.5f), SoundX / 250);
    }

    void StopSaw()
    {
        snd.StopEnemyLoopInstant(chainsawSource, "EnemySawStop", SoundX);
        chainsawSource = null;
    }

    void ShowTowline(bool shown)
    {
        foreach (var piece in towline)
            piece.SetActive(shown);
    }

    /// <summary>A flat rope is all level runs of pixels; in a steep one every other piece stands upright.</summary>
    void DrawTowline()
    {
        // Where his hand is in each picture, as pixels ahead of his x and above his y; the default
        // serves the plain riding frame.
        var (reach, height) = animFrameNr switch
        {
            13 => (-3, 24),
            14 => (15, 21),
            >= 15 and <= 17 => (11, 21),
            18 => (-4, 20),
            19 => (-4, 19),
            20 => (-13, 20),
            _ => (12, 21),
        };
        var hand = new Vector2(x + dir * reach, y - height);
        var hitch = new Vector2(parent.x + 20, parent.y - 25);
        // At 21 pixels of height or more, level runs alone would leave gaps between rows, so
        // pieces work in pairs, a level one and an upright one.
        bool steep = MathF.Abs(hand.Y - hitch.Y) >= RopePieces;
        int stride = steep ? 2 : 1;
        var (fromX, fromY) = ((int)hand.X, (int)MathF.Round(hand.Y));
        for (int i = 0; i < RopePieces; i += stride)
        {
            // The cap matters for the steep rope, whose last step would reach 22/21, past the
            // hitch.
            var point = hand + (hitch - hand) * MathF.Min((float)(i + stride) / RopePieces, 1);
            var (nextX, nextY) = ((int)point.X, (int)MathF.Round(point.Y));
            // A steep run is a pixel shorter, leaving that column to the upright: from 100 to 110
            // with `dir` 1 it is 9 wide.
            Stretch(i, fromX, fromY, nextX - fromX - (steep ? dir : 0), 1);
            // The count is odd, so the last level piece has no upright partner, and this test
            // keeps the index inside the array.
            if (steep && i + 1 < RopePieces)
                Stretch(i + 1, nextX, fromY + 1, 1, nextY - fromY - 1);
            (fromX, fromY) = (nextX, nextY);
        }
    }

    /// <summary>
    /// Sizes go in as scale factors, so they equal pixels only while the rope's picture is a single
    /// pixel. A width may be negative when the rope runs left.
    /// </summary>
    void Stretch(int piece, int left, int top, int width, int height)
    {
        towline[piece].SetPos(left, top);
        towline[piece].SetScaleX(width);
        towline[piece].SetScaleY(height);
    }
}
