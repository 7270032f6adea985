/*
 * Drives the first stage and the camera that follows him. DoIntro jumps him into the pot,
 * DoStartPlay starts the fight, and then StartCauldronMoving and StartCauldronIdle hand over to
 * each other: a swing across, a rest with fire at the end reached, and a swing back.
 * UpdateCauldron derives the latch, chain, pot and hit box from one number, and his own position
 * is then taken from the latch. BreakAway ends the stage by turning those same objects into
 * debris, which DoDebris lets fall and removes. DoMoveCam either eases the view to him or follows
 * him smoothly.
 */
namespace Gritlock;

// The first stage: the intro, the melt pot swinging on its chain, the break-away, and the camera that follows him.
public sealed partial class EnemyDazid
{
    /// <summary>Where the chain hangs from, far above the view.</summary>
    const int AnchorX = 7700;
    const int AnchorY = -400;
    const int ArenaMiddle = 7700;
    const int CameraLeft = 7344;

    /// <summary>Where he stands in the pot, from the latch.</summary>
    static readonly Vector2 InPot = new(7, 35);

    /// <summary>
    /// The end the current swing starts from. StartCauldronIdle flips it on arrival, so during a
    /// rest it tells which end the pot is at.
    /// </summary>
    bool rightSide = true;
    int cauldronSwingTime;
    /// <summary>
    /// 0 means no attack is running; from 1 it counts the frames of the guitar swing, and
    /// DoPotSwing sets it back to 0 after 43.
    /// </summary>
    int cauldronAttackTime;
    /// <summary>
    /// The latch's place one swing frame earlier. BreakAway subtracts it from the present place to
    /// get the speed at which the debris flies off.
    /// </summary>
    Vector2 previousCauldronPos;
    bool latchPresent = true;
    bool potPresent = true;

    // The pot stage's hit box, which rides with the latch.
    Rect cauldronCollider = new(0, 0, 48, 80);

    float distX,
        distY;
    int introJumpTime = -8;
    float landX,
        landY,
        startY;
    readonly Easing easing = new(0);
    int talkNr;
    float talkTime;
    float motherFinishTalkTime;
    Channel? alertSource;

    bool doCam = true;
    readonly Easing camEaseX = new(0),
        camEaseY = new(0);
    float lastX,
        smoothCamX,
        smoothCamY;

    internal Vector2 LatchPos => new(cauldronTop.x, cauldronTop.y);

    /// <summary>The frames of the pot's current swing from one end to the other.</summary>
    internal int SwingTime => cauldronSwingTime;

    /// <summary>
    /// The base step runs first and may change the status, so the check comes after it. The jump is
    /// set up at frame 506 and stepped from 507: introJumpTime reaches 0 at frame 514 and 70 at
    /// frame 584, well before the chain locks at 618.
    /// </summary>
    protected override void DoIntro()
    {
        base.DoIntro();
        if (status != "intro" || introStatus != "startBountyMusic")
            return;
        switch (time)
        {
            case 0:
                BurstFromHiding();
                break;
            case 60:
            case 416:
                PlayLevelSound("LavaImpact");
                break;
            case 366:
                SetAnim("intro2");
                PlayLevelSound("GuitarCrack");
                game.flyingObjects.StartLargeDebris(
                    gfx.GetSpriteFrames(frames, 34),
                    x + 15,
                    y - 38,
                    0.5f,
                    0,
                    1,
                    1,
                    8,
                    0,
                    0
                );
                break;
            case 506:
                StartJumpToPot();
                break;
            case 618:
                PlayLevelSound("ChainLock");
                holdingChain.SetSprite(holdingChainFrames[1]);
                ShowSwing(22, -9, -2, 1);
                break;
            case 623:
                ClearSwing();
                break;
            case 624:
            case 635:
                holdingChain.SetSprite(holdingChainFrames[2]);
                break;
            case 630:
            case 640:
                holdingChain.SetSprite(holdingChainFrames[3]);
                break;
        }
        if (time >= 507 && introJumpTime <= 69)
            DoIntroJump();
        enemy.SetPos(x, y - yOffset);
    }

    void BurstFromHiding()
    {
        x += 2;
        SetDir(1);
        game.effects.AddEffect("smoke1", 4, x: x, y: y - 8);
        game.flyingObjects.StartLargeDebris(
                gfx.GetSpriteFrames(frames, 33, 32),
                x,
                y,
                -1,
                -3,
                1,
                FlyingObjects.LargeDebris.Stays,
                15,
                0,
                0.4f
            )
            .SetAnimation(0, loop: false, stopOnLanding: true);
    }

    void StartJumpToPot()
    {
        (landX, landY) = (cauldronTop.x + InPot.X, cauldronTop.y + InPot.Y);
        // The facing is set before the speed, which takes its sign from dir. The camera's x counts
        // in world units times myRes, while its y takes world units as they are.
        SetDir(landX < x ? -1 : 1);
        SetAnim("jumpToCauldron");
        startY = y;
        introJumpTime = -8;
        speedX = MathF.Abs(x - landX) / 70 * dir;
        speedY = (landY - y) / 70;
        easing.Start(0, 50, 35, easeOut: true);
        easeX.Start(game.camX, game.camX + (landX - x) * myRes, 70);
        easeY.Start(game.camY, game.camY + landY - y, 70);
    }

    /// <summary>Eight frames of take-off, then seventy in the air, with the camera along.</summary>
    void DoIntroJump()
    {
        // The eight frames below 0 are the crouch, in which neither he nor the camera moves.
        if (++introJumpTime < 0)
            return;
        FollowCameraEases();
        // The first half of the hop rises to 50 above the straight line to the pot, and from frame
        // 35 this second ease brings it back to 0.
        if (introJumpTime == 35)
            easing.Start(50, 0, 35, easeIn: true);
        x += speedX;
        y = startY + speedY * introJumpTime - easing.FrameEvent();
        // Counting 0 to 70, x has been stepped 71 times by now, so the last frame puts him on the
        // landing spot exactly.
        if (introJumpTime == 70)
            (x, y) = (landX, landY);
    }

    protected override void DoStartPlay()
    {
        // Set-up for the first frame only. He is placed at the latch before GetCamPos is called,
        // because the instant form starts its smoothing from x. StartCauldronMoving sets time back
        // to 0, and from there time counts the swing.
        if (time == 1)
        {
            SetDir(1);
            status = PLAY;
            StartCauldronMoving();
            (x, y) = (cauldronTop.x + InPot.X, cauldronTop.y + InPot.Y);
            talkTime = Now;
            holdingChain.SetSprite(holdingChainFrames[3]);
            game.objectMoveCam = true;
            camPos = GetCamPos(instant: true);
        }
        DoMoveCam();
        UpdateAnim();
    }

    void StartCauldronMoving()
    {
        // Tried at most every three seconds. The timer restarts even when another voice kept him
        // silent, and the numbers run 1 to 6 and then back to 1.
        if (Now - talkTime > 3)
        {
            talkTime = Now;
            if (!AnyVoicePlays)
            {
                talkNr = talkNr % 6 + 1;
                PlayVoice($"Comment{talkNr}{Version}", showBubble: true);
            }
        }
        SetAnim(rightSide ? "startLeft" : "startRight");
        (playStatus, time) = ("cauldron", 0);
        // The swing speeds up as he weakens: 210 frames at full health, and 45 + 140 = 185 at a
        // share of 0.65.
        cauldronSwingTime = (int)(HealthShare * 70) + 140;
        PlayLevelSound("MeltPotStart");
        // DoCauldronMoving plays this sound 90 frames before the middle of the swing. For 181
        // frames or fewer that moment would be frame 0 or earlier, which it does not meet, so the
        // sound starts here.
        if (cauldronSwingTime <= 181)
            PlaySwoosh();
    }

    void PlaySwoosh() => snd.PlayLevelGameSound("MeltPotSwoosh", ArenaMiddle - game.GetPlayerCenterX());

    void DoCauldronMoving()
    {
        float t = (float)time / cauldronSwingTime;
        // Leftward swings run t from 0 to 1 and rightward ones from 1 to 2, which tells
        // UpdateCauldron the direction as well as the place.
        UpdateCauldron(rightSide ? t : t + 1);
        int side = rightSide ? -1 : 1;
        if (distX < 75 && distY < 45 && cauldronAttackTime == 0)
        {
            SetAnim(rightSide ? "attackLeft" : "attackRight");
            cauldronAttackTime = 1;
        }
        else if (cauldronAttackTime > 0)
        {
            DoPotSwing(side);
        }
        (x, y) = (cauldronTop.x + InPot.X, cauldronTop.y + InPot.Y);
        // An attack has its own animation, so the change of pose near the middle is skipped while
        // one runs. With 210 frames it comes at frame 95.
        if (time == cauldronSwingTime / 2 - 10 && cauldronAttackTime == 0)
            SetAnim(rightSide ? "goLeft" : "goRight");
        if (time == cauldronSwingTime / 2 - 90)
            PlaySwoosh();
        if (time == cauldronSwingTime)
            StartCauldronIdle();
    }

    /// <summary>A swing of the guitar from the pot, at whoever rides along beside it.</summary>
    void DoPotSwing(int side)
    {
        cauldronAttackTime++;
        if (cauldronAttackTime == 8)
        {
            ShowSwing(22, rightSide ? -2 : -9, -2, rightSide ? -1 : 1);
            // The box is 85 wide and centred 20 units to the side he swings at: for side -1 it
            // spans x - 62.5 to x + 22.5.
            var reach = new Rect(x - 42.5f + 20 * side, y - 62, 85, 65);
            bool hit = game.CheckRectHurtPlayers(
                side,
                20,
                2,
                false,
                false,
                false,
                Hurt.Source.hostile,
                reach,
                2,
                -6,
                false
            );
            if (hit)
                PlayLevelSound("StratocasterHit");
            else
                PlayGlobalSound("Swoosh");
        }
        else if (cauldronAttackTime == 13)
        {
            swing.SetSprite(null);
        }
        else if (cauldronAttackTime > 43)
        {
            cauldronAttackTime = 0;
        }
    }

    void StopCauldronAttack()
    {
        ClearSwing();
        cauldronAttackTime = 0;
    }

    void StartCauldronIdle()
    {
        // Any unfinished attack is cut off here, so the next swing starts with the counter at 0
        // and no guitar left on screen.
        StopCauldronAttack();
        bool fromRight = rightSide;
        rightSide = !rightSide;
        SetAnim(fromRight ? "stopLeft" : "stopRight");
        (playStatus, time) = ("cauldronIdle", 0);

        // The pot tips and pours at the end it reached.
        bool atRight = !fromRight;
        cauldron.SetSprite(frames[atRight ? 56 : 53]);
        // Points from the end the pot has reached back towards the arena's middle, so the smoke
        // and the explosion go inward.
        int away = atRight ? -1 : 1;
        var (potX, potY) = (cauldronTop.x + cauldron.x, cauldronTop.y + cauldron.y);
        foreach (var (smokeX, smokeY) in (ReadOnlySpan<(float, float)>)[(3, 0), (2, -2), (0, -3)])
            game.effects.AddEffect("smoke1", 4, x: potX, y: potY - 40, speedX: smokeX * away, speedY: smokeY);
        game.BounceCam(15, 4);
        game.StartBigExplosion(cauldronTop.x + 20 * away, cauldronTop.y + 60, 2, layer: Layers.Walls);
        for (int n = 0; n < 6; n++)
            StartFireBall(cauldronTop.x + 20, cauldronTop.y + 60);
    }

    void DoCauldronIdle()
    {
        // The rest is 200 frames at full health and 158 at a share of 0.65.
        if (time >= HealthShare * 120 + 80)
            StartCauldronMoving();
    }

    /// <summary>
    /// Places the latch on its arc (t from 0 at the right rest to 1 at the left and 2 back), hangs the chain from the
    /// anchor, tilts the pot with the swing, and hurts whoever the pot runs into.
    /// </summary>
    void UpdateCauldron(float t)
    {
        // The power makes each swing start slowly. At t = 0.5, a is about 0.33 and the latch is
        // near (7848, 302), still right of the middle. The ends are x 7998 and 7390 at y 216, and
        // the lowest point is y 316.
        float a = t <= 1 ? MathF.Pow(t, 1.6f) : 1 - MathF.Pow(t - 1, 1.6f);
        // Must be stored before the latch moves, or BreakAway would find no speed.
        previousCauldronPos = LatchPos;
        float latchX = (int)((MathF.Cos(a * MathF.PI) + 1) * 608 * 0.5f) + 7390;
        float latchY = (int)(MathF.Abs(MathF.Sin(a * MathF.PI)) * 100) + 216;
        cauldronTop.SetPos(latchX, latchY);

        float offset = latchX - AnchorX;
        // The chain's tilt has three steps: an offset of 100 gives 0, 150 gives 1, and 240 or more
        // gives 2. Each step has two frames, one for even and one for odd links, so the range is
        // 58 to 63.
        int linkTurn = Math.Min((int)(MathF.Abs(offset) / 120), 2);
        for (int k = 0; k < ChainLinks; k++)
        {
            // Every link must still exist here. BreakAway clears the upper ones, so this method
            // cannot run after it.
            var link = chain[k]!;
            float f = ChainShare(k);
            link.SetPos((int)(offset * f + AnchorX), (int)((latchY - AnchorY) * f + AnchorY));
            link.SetDir(offset >= 0 ? 1 : -1);
            link.SetSprite(frames[58 + (k % 2 == 0 ? 1 : 0) + 2 * linkTurn]);
        }
        int potFrame = offset switch
        {
            <= -240 => 52,
            <= -120 => 51,
            <= 120 => 50,
            <= 240 => 54,
            _ => 55,
        };
        cauldron.SetSprite(frames[potFrame]);

        cauldronCollider = cauldronCollider with { x = latchX - 24, y = latchY + 20 };
        game.CheckRectHurtPlayers(
            t >= 1 ? 1 : -1,
            20,
            2,
            false,
            false,
            false,
            Hurt.Source.hostile,
            cauldronCollider,
            4,
            -3,
            false
        );
    }

    /// <summary>How far along the chain from its anchor to the latch a link hangs.</summary>
    static float ChainShare(int link) => (link + 1) / (float)ChainLinks * 0.47f + 0.53f;

    /// <summary>The pot's upkeep in every frame of the first stage: its hit box rides along, and it flashes with him.</summary>
    void DoPotUpkeep()
    {
        // The same offsets as in UpdateCauldron, which does not run while the pot rests; change
        // both together.
        cauldronCollider = cauldronCollider with { x = cauldronTop.x - 24, y = cauldronTop.y + 20 };
        cauldronTop.sprite.Material = enemy.sprite.Material;
        cauldron.sprite.Material = enemy.sprite.Material;
    }

    /// <summary>The pot's armour is spent: it drops into the lava with its chain, and he jumps for a platform.</summary>
    void BreakAway(string kind, int damage)
    {
        talkNr = 0;
        stage = 2;
        game.SetBountyHurt("bounty", 0.7f);
        motherFinishTalkTime = Now;
        game.StartBigExplosion(x, y, 1, layer: Layers.Walls);

        var latch = LatchPos;
        var swingSpeed = latch - previousCauldronPos;
        cauldron.SetParent(gfx.levelSprite);
        cauldron.SetPos(x - 10, y + 20);
        cauldron.SetSprite(frames[82]);
        (cauldron.speedX, cauldron.speedY) = (swingSpeed.X * 0.5f, swingSpeed.Y * 1.2f);
        cauldron.SetLayer(Layers.Enemies1);
        cauldronTop.SetPos(latch.X, latch.Y + 60);
        cauldronTop.SetSprite(frames[83]);
        (cauldronTop.speedX, cauldronTop.speedY) = (swingSpeed.X, swingSpeed.Y);
        // DoPotUpkeep copies his flash onto these two sprites, so they are set back to normal here
        // or they could fall with the flash still on.
        gfx.SetNormalColor(cauldronTop.sprite);
        gfx.SetNormalColor(cauldron.sprite);
        for (int k = 0; k < ChainLinks; k++)
        {
            var link = chain[k]!;
            // The upper 17 links vanish at once. The other 35 fall, each with the part of the
            // latch's speed that matches its place on the chain.
            if (k <= 16)
            {
                link.Kill();
                chain[k] = null;
                continue;
            }
            (link.speedX, link.speedY) = (swingSpeed.X * ChainShare(k), swingSpeed.Y * ChainShare(k));
            link.SetLayer(Layers.Enemies1);
        }

        SetHitSize(10, 10, 45, 0);
        StopCauldronAttack();
        SetAnimAndStatus("landFromCauldron", "jump");
        enemy.SetLayer(Layers.Enemies1);
        // Only platforms 0 to 2 are chosen. An x of 7600 lies in the gap after platform 0, so he
        // takes platform 1 and landX is clamped to 7616.
        int platform =
            x < rightXArray[0] ? 0
            : x > leftXArray[2] ? 2
            : 1;
        landX = Math.Clamp(x, leftXArray[platform], rightXArray[platform]);
        landY = platformYArray[platform];
        SetPlatformNr(platform);
        hitLand = false;
        startY = y;
        (speedX, speedY) = ((landX - x) / 40, (landY - y) / 40);
        easing.Start(0, 40, 20, easeOut: true);
        if (!VoiceIsPlaying)
            CommentHurt(kind, damage);
    }

    /// <summary>The pot, its latch and the chain fall into the lava, splashing as they go in.</summary>
    void DoDebris()
    {
        if (latchPresent && DropIntoLava(cauldronTop))
        {
            cauldronTop.Kill();
            latchPresent = false;
        }
        if (potPresent && DropIntoLava(cauldron))
        {
            cauldron.Kill();
            potPresent = false;
        }
        for (int k = 0; k < ChainLinks; k++)
        {
            if (chain[k] is not { } link)
                continue;
            Fall(link);
            if (link.y <= LavaY)
                continue;
            // Only each fifth link splashes, at varied depths: link 20 gives 6 * 6 % 15 = 6 and
            // order -4, link 25 gives 3 and order -7.
            if (k % 5 == 0)
            {
                int depth = k / 3 * 6 % 15;
                Splash(link.x + 6 * link.speedX, LavaY + depth, depth - 10);
            }
            link.Kill();
            chain[k] = null;
        }
    }

    /// <summary>Moves a falling piece on; true once it has sunk out of sight.</summary>
    bool DropIntoLava(SpriteObject piece)
    {
        float nextY = piece.y + piece.speedY;
        // Looks one step ahead with the speed Fall is about to apply, so the splash comes on the
        // frame of the crossing and a little ahead in the piece's direction.
        if (piece.y <= LavaY && nextY > LavaY)
            Splash(piece.x + 6 * piece.speedX, piece.y + 5, -9);
        if (piece == cauldron && nextY > 500)
            return true;
        Fall(piece);
        return piece.y > 500;
    }

    static void Fall(SpriteObject piece)
    {
        // The position moves before the speed changes; DropIntoLava relies on this order when it
        // works out the next y.
        piece.SetPos(piece.x + piece.speedX, piece.y + piece.speedY);
        piece.speedX *= 0.99f;
        piece.speedY += 0.1f;
    }

    void Splash(float atX, float atY, int order)
    {
        int facing = Random.Value() < 0.5f ? -1 : 1;
        game.effects.AddEffect(splashFrames, 6, facing, layer: Layers.Walls, sortNr: order, x: atX, y: atY);
        snd.PlayLevelGameSound("LavaImpact", game.PanOf(atX));
    }

    /// <summary>
    /// The swing is a child of his sprite, so the position is relative to him, and the frame is
    /// taken from whichever sheet `frames` holds at the time.
    /// </summary>
    void ShowSwing(int frame, float atX, float atY, float scaleX)
    {
        swing.SetSprite(frames[frame]);
        swing.SetPos(atX, atY);
        swing.SetScaleX(scaleX);
        swing.SetActive(true);
    }

    void ClearSwing()
    {
        swing.SetSprite(null);
        swing.SetPos(0, 0);
        swing.SetScaleX(1);
    }

    /// <summary>The camera keeps him in view with the arena's floor at the bottom, and stays out of the way in.</summary>
    protected override Vector2 GetCamPos(bool instant)
    {
        float followX = instant ? x : Game.LimitSmoothTo(3 * myRes, lastX, x, 20, 0.2f);
        lastX = followX;
        camPos = game.GetCamValues(usePlayerDir: 0, x: followX, y: 500, part: 0.8f, partY: 0);
        if (instant)
            (smoothCamX, smoothCamY) = (camPos.X, camPos.Y);
        else
            (smoothCamX, smoothCamY) = (
                Game.SmoothTo(smoothCamX, camPos.X, 8, 0.2f),
                Game.SmoothTo(smoothCamY, camPos.Y, 8, 0.2f)
            );
        return new Vector2(smoothCamX, smoothCamY);
    }

    /// <summary>
    /// Math.Clamp throws if its lower bound is above the upper, so the level must reach at least
    /// one screen width past CameraLeft.
    /// </summary>
    int ClampedCameraX(float camX) =>
        (int)Math.Clamp(camX, myRes * CameraLeft, myRes * gfx.levelWidth - gfx.screenWidth);

    float LimitedCameraY(float camY) => MathF.Min(camY, gfx.levelHeight - game.camHeight);

    void DoMoveCam()
    {
        // The x ease alone decides the mode, so both eases should be started with the same length.
        if (camEaseX.IsDone())
        {
            camPos = GetCamPos(instant: false);
            game.camX = ClampedCameraX(camPos.X) + game.camBoingX.FrameEvent();
            game.camY = LimitedCameraY(camPos.Y) + game.camBoingY.FrameEvent();
            return;
        }
        // While easing, the end follows him as he moves, and the instant call keeps the smoothing
        // up to date for the moment the follow mode takes over.
        camPos = GetCamPos(instant: true);
        camEaseX.UpdateEndValue(ClampedCameraX(camPos.X));
        camEaseY.UpdateEndValue(LimitedCameraY(camPos.Y));
        game.camX = camEaseX.FrameEvent() + game.camBoingX.FrameEvent();
        game.camY = camEaseY.FrameEvent() + game.camBoingY.FrameEvent();
    }
}
