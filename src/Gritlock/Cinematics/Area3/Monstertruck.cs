/*
 * Sets up the truck with its walls, rubble, sounds and boss, and does the work that every running
 * state shares. FrameEvent first lets the handler for the current status set speeds and poses,
 * then moves the truck, places body and wheels, hurts what is ahead, and updates sound, rubble and
 * dust. That order matters, because the later steps read the position and wheel speed of the same
 * frame. The sound channels and the hidden area are held until the truck leaves or is killed, and
 * are marked as given up so that they are not released twice.
 */
namespace Gritlock;

/// <summary>
/// The monster truck of the iron works. It bursts through a wall behind the hunters, gets stuck on a heap of rubble,
/// then chases them along the level through five walls, stalling on the rubble it throws ahead after each. It cannot be
/// hurt. When it has gone off to the right, the way to the level's bounty is open, and it brings him on.
/// </summary>
public sealed partial class Monstertruck : GeneralObject
{
    const string Sheet = "Enemies/Monstertruck";
    const string LevelSheet = "LevelObjects/Anims/level_3-4";
    const string IntroFlag = "MonstertruckIntro";
    /// <summary>
    /// Names the stored number of the last hint and, with 1 or 2 added, the clip that speaks it.
    /// </summary>
    const string HintInt = "MoveUpMonsterTruck";
    /// <summary>
    /// The burst takes ten frames from here, 26 to 35, the last that SheetFrames covers.
    /// </summary>
    const int FirstBurstFrame = 26;
    /// <summary>
    /// The body sprite sits this far above y, so a wheel at this offset below the body touches the
    /// ground at y.
    /// </summary>
    const int BodyHeight = 28;

    // The frames that the run shows of the truck's sheet and of the level's.
    const int SheetFrames = 36;
    const int LevelFrames = 119;

    /// <summary>The barrier column behind the last wall, which opens when the truck has gone.</summary>
    const int BarrierX = 7280;

    /// <summary>
    /// With the second column at BarrierX + 16, these rows make twelve tiles.
    /// </summary>
    static readonly int[] BarrierRows = [288, 272, 256, 240, 224, 208];

    /// <summary>The wheel offsets of each body pose: x of the four wheels, then y.</summary>
    // csharpier-ignore
    static readonly (int[] X, int[] Y)[] Poses =
    [
        ([-40, 20, -24, 40], [28, 28, 28, 28]),
        ([-45, 18, -22, 40], [28, 28, 28, 28]),
        ([-50, 16, -9, 40], [28, 28, 28, 28]),
        ([-45, 18, -22, 40], [27, 25, 27, 25]),
        ([-43, 19, -20, 39], [31, 21, 31, 21]),
        ([-41, 24, -18, 50], [40, 18, 40, 12]),
        ([-45, 18, -22, 40], [28, 28, 28, 28]),
        ([-45, 18, -22, 40], [28, 28, 28, 28]),
    ];

    /// <summary>Each breakable wall: its lower and upper sprites, and where the burst's rubble lands.</summary>
    // csharpier-ignore
    static readonly (int LowerFrame, int LowerDx, int LowerY, int UpperFrame, int UpperDx, int UpperY, int Top, int Dir, int GroundY)[] Walls =
    [
        (13, -22, 208, 14, 21, 57, 128, 1, 208),
        (13, -23, 208, 14, 20, 57, 128, 1, 240),
        (9, -22, 240, 10, 21, 89, 160, 1, 272),
        (13, -17, 272, 14, 26, 121, 192, 1, 304),
        (15, 0, 304, -1, 30, 208, 224, -1, 416),
    ];

    /// <summary>
    /// The x that the truck itself must pass to break each wall, in ascending order because
    /// wallIndex walks through them. Entry k goes with Walls[k], walls[2k] (lower), walls[2k + 1]
    /// (upper) and explodingWalls[k + 1], so a new wall changes all of these and their sizes.
    /// </summary>
    readonly int[] wallLocations = [4656, 5088, 5825, 6400, 7264];

    readonly Sprite[] frames;
    readonly Sprite[] levelFrames;
    readonly SpriteObject body;
    readonly SpriteObject[] wheels = new SpriteObject[4];
    readonly SpriteObject[] walls = new SpriteObject[10];
    /// <summary>
    /// One pile serves the whole run: the stall hides it, and the next crash shows it again and
    /// throws it ahead. The truck stops 64 to the left of it.
    /// </summary>
    readonly SpriteObject debris;
    readonly SpriteObject introWall;
    readonly ExplodingWall[] explodingWalls = new ExplodingWall[6];
    /// <summary>
    /// Taken in StartIntro and given back by RemoveSoundLoop; while it is null the truck's sounds
    /// are simply not played.
    /// </summary>
    Channel? loopSource;
    Channel? voice;
    EnemyDazid? dazid;

    /// <summary>
    /// One of "wait", "intro", "stuck", "charge", "crash", "land", "outro", "done" and "killed".
    /// </summary>
    internal string status = "wait";
    float speedX,
        speedY;
    Rect hurtCollider = new(0, 0, 10, 128);
    /// <summary>
    /// Set to default once the area has been removed.
    /// </summary>
    Rect hiddenRect = new(7344, 128, 64, 192);
    readonly float activationX = 4340;
    /// <summary>
    /// Frames left of the squat after a landing, and the number it began with; PlaceBody works out
    /// the dip from the two.
    /// </summary>
    int bounceHold,
        bounceHoldStart;
    /// <summary>
    /// Frames spent in the current state. It is reset on a change and counted up before the handler
    /// runs, so a handler's first frame is 1.
    /// </summary>
    int time;
    bool onGround;
    bool debrisAirborne;
    bool wheelFrontLocked;
    /// <summary>
    /// wheelTime is the running total of wheelSpeed, in wheel frames; SpinWheels takes it modulo 3.
    /// </summary>
    float wheelTime,
        wheelSpeed;
    /// <summary>
    /// The first of three pictures in each wheel's turning cycle. Wheels 0 and 2 are the rear pair
    /// and 1 and 3 the front pair; 0 and 1 are drawn over the body.
    /// </summary>
    readonly int[] wheelFrame = [8, 8, 11, 11];
    readonly int[] wheelYPos = [28, 28, 28, 28];
    readonly int[] wheelXPos = [0, 0, 0, 0];
    readonly int[] wheelYOffset = [0, 0, 0, 0];
    /// <summary>
    /// Positive values press the body down; the wheels are moved the other way to stay on the
    /// ground.
    /// </summary>
    int bodyYOffset;
    int wallIndex;
    readonly Easing easeX = new(0),
        easeY = new(0);
    Vector2 camPos;
    /// <summary>
    /// -1 while no hand-back is under way, otherwise the steps of the camera's glide back so far.
    /// </summary>
    int easeBackTime = -1;
    bool shootHintPlayed,
        jumpHintPlayed;
    bool cutscene;
    bool complete;
    int startTime;

    /// <summary>The boss that the truck brings.</summary>
    internal EnemyDazid? Boss => dazid;

    /// <summary>The wall that the truck will break next, from 0; 5 when all are down.</summary>
    internal int WallIndex => wallIndex;

    /// <summary>
    /// Stays true during the glide back, when the game is already running again.
    /// </summary>
    internal bool Cutscene => cutscene;

    /// <summary>
    /// The body must exist before the wheels, which hang on its sprite and so have positions
    /// relative to it. Both stay hidden until the burst.
    /// </summary>
    public Monstertruck(Main main, int x, int y)
    {
        SetGeneralVars(main, x, y);
        keepActive = true;
        frames = gfx.GetLevelGfx(Sheet, SheetFrames);
        levelFrames = gfx.GetLevelGfx(LevelSheet, LevelFrames);
        body = new SpriteObject(
            main,
            "Monstertruck",
            frames[0],
            x,
            y - BodyHeight,
            layer: Layers.Enemies1,
            active: false
        );
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = new SpriteObject(
                main,
                "MonstertruckWheel" + i,
                frames[wheelFrame[i]],
                0,
                BodyHeight,
                body.sprite,
                Layers.Enemies1,
                order: i < 2 ? 2 : -1,
                active: false
            );
        for (int k = 0; k < Walls.Length; k++)
        {
            var wall = Walls[k];
            int at = wallLocations[k];
            walls[2 * k] = WallSprite(2 * k, wall.LowerFrame, at + wall.LowerDx, wall.LowerY, Layers.Level);
            walls[2 * k + 1] = WallSprite(2 * k + 1, wall.UpperFrame, at + wall.UpperDx, wall.UpperY, Layers.Walls);
        }
        debris = new SpriteObject(main, "BlockingDebris", frames[25], 4280, y, layer: Layers.Enemies1, order: 1);
        introWall = new SpriteObject(main, "IntroWall", levelFrames[117], 3990, 96, layer: Layers.Walls, order: 1);

        var burst = frames[FirstBurstFrame..(FirstBurstFrame + 10)];
        explodingWalls[0] = new ExplodingWall(main, burst, new Rect(x + 70, y - 96, 5, 96), 1, y);
        for (int k = 0; k < Walls.Length; k++)
            explodingWalls[k + 1] = new ExplodingWall(
                main,
                burst,
                new Rect(wallLocations[k], Walls[k].Top, 5, 80),
                Walls[k].Dir,
                Walls[k].GroundY
            );

        AddClips();
        // Created before the checkpoint test below, since the boss is needed with or without the
        // run.
        dazid = new EnemyDazid(main);
        game.AddLevelObject(dazid);

        // Back at the bounty's checkpoint the run is long over: the boss takes up his fight where the restart puts
        // him, and a second run would call him out again in the middle of it.
        if (game.atBounty)
        {
            status = "done";
            return;
        }
        foreach (int row in BarrierRows)
        {
            game.SetTileMaterialFromLoc(BarrierX, row, Tile.ConcreteBlock);
            game.SetTileMaterialFromLoc(BarrierX + 16, row, Tile.Wall);
        }
    }

    /// <summary>
    /// A negative frame gives an inactive sprite with no picture, as for the upper part of the last
    /// wall, which shows only when broken.
    /// </summary>
    SpriteObject WallSprite(int index, int frame, float atX, float atY, string layer) =>
        new(
            main,
            "wall" + index % 2,
            frame < 0 ? null : levelFrames[frame],
            atX,
            atY,
            layer: layer,
            active: frame >= 0
        );

    void AddClips()
    {
        const string Folder = "Audio/Enemies/Vehicles/";
        snd.AddLevelClip("MonstertruckCharge", Folder + "MonsterTruckAttack");
        snd.AddLevelClip("MonstertruckWall", Folder + "MonsterTruckWall");
        snd.AddLevelClip("MonstertruckIntro", Folder + "MonsterTruckIntro");
        snd.AddLevelClip("MonstertruckRev", Folder + "MonsterTruckRev");
        snd.AddLevelClip("MonstertruckLoose", Folder + "MonsterTruckLoose");
        snd.AddLevelClip("MonstertruckStuck", Folder + "MonsterTruckStuck");
        snd.AddLevelClip("MonstertruckComment1", Folder + "MonsterTruckComment1");
        snd.AddLevelClip("MonstertruckComment2", Folder + "MonsterTruckComment2");
    }

    /// <summary>
    /// A truck already on its run must be registered again after InactivateObject took it off; a
    /// waiting one does that in DoWait.
    /// </summary>
    public override void ActivateObject()
    {
        base.ActivateObject();
        if (status != "wait")
            game.AddMoveObject(this);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        game.RemoveMoveObject(this);
    }

    /// <summary>
    /// Gives back both sound channels and the hidden area as well as the sprites. The boss was
    /// handed to the game as a level object of its own, so only the reference is dropped.
    /// </summary>
    public override void Kill()
    {
        RemoveSoundLoop();
        game.RemoveMoveObject(this);
        dazid = null;
        debris.Kill();
        introWall.Kill();
        foreach (var wall in explodingWalls)
            wall.Kill();
        foreach (var wheel in wheels)
            wheel.Kill();
        foreach (var wall in walls)
            wall.Kill();
        body.Kill();
        if (voice is not null)
            snd.ReturnEnemyLoop(voice);
        voice = null;
        RemoveHiddenArea();
        status = "killed";
        isOK = false;
    }

    /// <summary>Once it has woken it runs every frame, wherever the camera is.</summary>
    public override bool FrameEvent()
    {
        if (status == "done")
            return isOK;
        if (status == "wait")
        {
            DoWait();
            return isOK;
        }
        time++;
        switch (status)
        {
            case "intro":
                DoIntro();
                break;
            case "stuck":
                DoStuck();
                break;
            case "charge":
                DoCharge();
                break;
            case "crash":
                DoCrash();
                break;
            case "land":
                DoLand();
                break;
            case "outro":
                DoOutro();
                break;
        }
        UpdateVoice();
        DoPhysics();
        PlaceBody();
        HitAhead();
        wheelTime += wheelSpeed;
        CheckBullets();
        CheckHints();
        SpinWheels();
        UpdateLoop();
        FlyDebris();
        ThrowDust();
        HurryRevive();
        return isOK;
    }

    float PlayersCentreX => game.GetPlayerCenterX();

    /// <summary>
    /// Gives the channel back when the line has ended; until then PlayVoice refuses a new one. The
    /// pan reaches its limit of 0.5 when the truck is 75 from the hunters' centre.
    /// </summary>
    void UpdateVoice()
    {
        if (voice is null)
            return;
        if (voice.IsPlaying)
        {
            voice.Pan = Game.LimitVal((x - PlayersCentreX) / 150, -0.5f, 0.5f);
            return;
        }
        snd.ReturnEnemyLoop(voice);
        voice = null;
    }

    void PlaceBody()
    {
        body.SetPos(x, y - BodyHeight + bodyYOffset);
        if (bounceHold > 0)
        {
            // The dip grows to the middle of the hold and shrinks again: a hold of 28 gives 0 at
            // 28, 7 at 14 and 1 at 1.
            float half = bounceHoldStart / 2f;
            bodyYOffset = (int)MathF.Ceiling((half - MathF.Abs(half - bounceHold)) / 2);
        }
        for (int i = 0; i < wheels.Length; i++)
        {
            int wheelY = wheelYPos[i] + wheelYOffset[i];
            // A wheel whose pose would put it in the ground is set on it instead. With y 416 and
            // an offset of -1 the body is at 387 and the wheel 29 below it, at 416 again.
            bool grounded = game.IsLocGround(body.x + wheelXPos[i], body.y + wheelY);
            wheels[i].SetPos(wheelXPos[i], grounded ? BodyHeight - bodyYOffset : wheelY - bodyYOffset);
        }
    }

    /// <summary>The front hurts whoever it meets, and crates and parked cars in its way burst.</summary>
    void HitAhead()
    {
        // A strip from x + 40 to x + 50 that reaches from 96 above the ground line to 32 below it.
        hurtCollider = hurtCollider with { x = x + 40, y = y - 128 + 32 };
        game.CheckRectHurtPlayers(
            1,
            40,
            2,
            false,
            false,
            true,
            Hurt.Source.hostile,
            hurtCollider,
            speedX * 0.5f + 3,
            -3,
            false
        );
        game.DoBeHurt(new Hurt.Standard("killcrate", x + 51, y, Hurt.Target.nonPlayers, Hurt.Source.hostile));
    }

    /// <summary>Bullets spark off it; the hunters remark on that, the first time and now and then after.</summary>
    void CheckBullets()
    {
        if (game.CheckGotShot(Shot.FromPlayers, body.x - 50, body.x + 50, body.y - 70, body.y) is not { } hit)
            return;
        snd.PlayHitMetal(x - PlayersCentreX);
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
        // The first hit gets past this for certain, later ones with a chance of one in ten.
        if (shootHintPlayed && main.Runtime.Random.Value() >= 0.1f)
            return;
        SayHunterLine(game.GetRandomPlayer(), "Monstertruck1");
        shootHintPlayed = true;
    }

    void SayHunterLine(Player hunter, string line)
    {
        if (hunter.InPlay())
            snd.PlayPlayerLevelClip(hunter, "special", false, true, true, line, null);
    }

    void CheckHints()
    {
        if (!jumpHintPlayed)
        {
            var nearest = game.GetClosestPlayer(7330, 256);
            if (nearest.locX > 7030 && nearest.InPlay())
            {
                int last = game.GetLevelPersistentInt(HintInt);
                // The number is kept for the level, so the next try gives the other hint: after 1
                // comes 2 and after 2 comes 1, while the first, from 0, is drawn at random.
                int hint = last switch
                {
                    0 => main.Runtime.Random.Value() < 0.5f ? 1 : 2,
                    1 => 2,
                    _ => 1,
                };
                game.SetLevelPersistentInt(HintInt, hint);
                SayHunterLine(nearest, HintInt + hint);
                jumpHintPlayed = true;
            }
        }
        if (complete)
            return;
        foreach (var hunter in game.Players)
        {
            if (hunter.locX <= 7084 || hunter.locY > 192)
                continue;
            // Frames divided by 60 give seconds; complete keeps this to one entry.
            main.Runtime.Log.Info($"Run time: {(game.levelTime - startTime) / 60f}");
            complete = true;
            return;
        }
    }

    void SpinWheels()
    {
        // The front pair runs one picture ahead of the rear: at wheelTime 7.5 the rear shows 1 and
        // the front 2. The modulo needs a total that is not negative; the rebound in the intro
        // takes back less than 9 of the 74 gained before it.
        int spin = (int)wheelTime % 3;
        int ahead = (int)(wheelTime + 1) % 3;
        wheels[0].SetSprite(frames[wheelFrame[0] + spin]);
        wheels[2].SetSprite(frames[wheelFrame[2] + spin]);
        wheels[1].SetSprite(frames[wheelFrame[1] + (wheelFrontLocked ? 0 : ahead)]);
        wheels[3].SetSprite(frames[wheelFrame[3] + (wheelFrontLocked ? 0 : ahead)]);
    }

    void UpdateLoop()
    {
        if (loopSource is null)
            return;
        float offset = x - PlayersCentreX;
        loopSource.Pan = offset / 250;
        loopSource.Volume = Snd.GetDistanceVolume(offset, 900, 1.5f, 0);
    }

    void FlyDebris()
    {
        if (!debrisAirborne)
            return;
        debris.speedX *= 0.955f;
        debris.speedY += 0.1f;
        debris.SetPos(debris.x + debris.speedX, debris.y + debris.speedY);
        if (!game.IsLocGround(debris.x, debris.y))
            return;
        // Sets the pile on the top edge of its 16-pixel tile, so 245.3 becomes 240. Picture 20,
        // given below, is the whole pile from which DoStuck starts.
        debris.SetPosY((int)(debris.y / 16) * 16);
        debrisAirborne = false;
        debris.SetSprite(frames[20]);
    }

    void ThrowDust()
    {
        float dustX = x + wheelXPos[0];
        // Coasting at a speed of 2 gives a wheel speed of just 0.5 and no dust; the wheel spin of
        // 1 in the stall and the charge does raise it.
        if (!onGround || wheelSpeed <= 0.5f || !game.IsObjectInVisibleScreenRange(dustX, y, 0, 0))
            return;
        var random = main.Runtime.Random;
        game.flyingObjects.StartDebris(
            random.Range(Debris.Cinder, Debris.Grit + 1),
            dustX + random.Range(-3, 1),
            y - 5,
            random.Range(-5f, -2f),
            random.Range(-3f, -1f),
            lifeTime: 480
        );
    }

    /// <summary>A hunter being revived in the truck's path is brought back at once, before it gets there.</summary>
    void HurryRevive()
    {
        var revive = game.revivePlayer;
        // A time of 1 or less is left as it is.
        if (revive.playerNr != 0 && x > revive.x - 50 && revive.reviveTime >= 2)
            revive.reviveTime = 1;
    }

    /// <summary>
    /// Three cases for the height: held after a landing, touching down, or free. x moves in all of
    /// them, so the truck rolls on while it squats.
    /// </summary>
    void DoPhysics()
    {
        if (bounceHold >= 1)
        {
            if (--bounceHold == 0)
                speedY = 0;
        }
        else if (speedY > 0 && game.IsLocGround(x, y))
        {
            y = (int)(y / 16) * 16;
            if (speedY < 0.4f)
            {
                speedY = 0;
            }
            else
            {
                // Landing at a speed of 2 gives a hold of 28 frames; below 0.4 the truck just
                // comes to rest. y stands still during the hold, and speedY is cleared at its end.
                bounceHold = bounceHoldStart = (int)MathF.Ceiling(speedY * 4) + 20;
                game.BounceCam(0, speedY * 3);
            }
            onGround = true;
        }
        else
        {
            // With ground right below there is no gravity, so a resting truck keeps a speed of 0,
            // and a hop from the ground begins with its full upward speed.
            if (!game.IsLocGround(x, y + 1))
            {
                onGround = false;
                speedY += 0.1f;
            }
            y += speedY;
        }
        x += speedX;
    }

    /// <summary>
    /// A pose number from 0 to 7 picks both the picture and the wheel offsets. The offsets are
    /// copied because CreepToDebris overwrites wheelYPos, which would otherwise spoil the shared
    /// table.
    /// </summary>
    void SetBodySprite(int pose)
    {
        body.SetSprite(frames[pose]);
        var (wheelX, wheelY) = Poses[pose];
        wheelX.CopyTo(wheelXPos, 0);
        wheelY.CopyTo(wheelYPos, 0);
    }

    /// <summary>
    /// With two hunters active both must be past the line, so the truck does not start while one is
    /// still behind it.
    /// </summary>
    bool CheckStartAction()
    {
        bool one = game.playerOnA && game.player.locX > activationX;
        bool two = game.playerOnB && game.playerB.locX > activationX;
        return game.TwoActivePlayers() ? one && two : one || two;
    }

    /// <summary>0, or how hard the truck must hurry when the hunters have run far ahead: 1, or 2 to skip every pause.</summary>
    int GetSkipLevel()
    {
        // With two hunters the one further back counts, so the truck does not hurry while he is
        // near. With none, 0 leads to no hurry.
        float reference =
            game.TwoActivePlayers() ? MathF.Min(game.player.locX, game.playerB.locX)
            : game.playerOnA ? game.player.locX
            : game.playerOnB ? game.playerB.locX
            : 0;
        if (x + 360 >= reference)
            return 0;
        bool lastWall = wallIndex >= wallLocations.Length - 1;
        // With the truck at 4700 and the wall at 5088 next, a hunter at 5100 gives 1 and one at
        // 5200, more than 100 past that wall, gives 2. Before the last wall any such lead gives 2.
        return lastWall || reference > wallLocations[Math.Min(wallIndex, wallLocations.Length - 1)] + 100 ? 2 : 1;
    }

    /// <summary>
    /// Returns false, and the line is dropped, while a hunter is speaking or the truck's last line
    /// still holds its channel.
    /// </summary>
    bool PlayVoice(string clip)
    {
        if (snd.PlayerVoiceIsPlaying() || voice is not null)
            return false;
        voice = snd.GetEnemyAudioSource();
        voice.Loop = false;
        voice.Clip = snd.GetLevelClip(clip);
        voice.Play();
        return true;
    }

    void RemoveSoundLoop()
    {
        if (loopSource is not null)
            snd.ReturnEnemyLoop(loopSource);
        loopSource = null;
    }

    /// <summary>
    /// The run's sounds share one channel, so each new one cuts off the one before.
    /// </summary>
    void PlayOnLoop(string clip, bool loop)
    {
        if (loopSource is null)
            return;
        loopSource.Stop();
        loopSource.Loop = loop;
        loopSource.Clip = snd.GetLevelClip(clip);
        loopSource.Play();
    }

    void RemoveHiddenArea()
    {
        // DoOutro and Kill both come here; the second call finds the rectangle cleared and does
        // nothing.
        if (hiddenRect == default)
            return;
        game.RemoveHiddenAreaX(hiddenRect, 0);
        hiddenRect = default;
    }
}
