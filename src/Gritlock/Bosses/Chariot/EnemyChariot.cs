namespace Gritlock;

/// <summary>
/// The bounty of 3-3: a whip-cracking gunman on a chariot, towed by a hot-rod through a three-lane arena. The hot-rod
/// steers and cannot be hurt; he lashes at whoever comes near, fires back along the way they came, and runs over
/// anyone in his lane, while the gang's buggies cross the lanes behind warning lamps.
/// </summary>
public sealed partial class EnemyChariot : Enemy2
{
    const string Version = "EnemyTheCenturion";
    const string RemoteBombsInt = "RemoteBombs";

    /// <summary>He rides this far behind the hot-rod.</summary>
    const int TowLength = 120;

    const int MufflerFrame = 0;
    const int TowlineFrame = 1;
    const int PieceFrame = 6;
    const int FirstWhipFrame = 18;

    // The arena's inner walls, which he bounces between when he is thrown off.
    const int LeftWall = 7632;
    const int RightWall = 8150;

    // csharpier-ignore
    static readonly Dictionary<string, int[]> Anims = new()
    {
        ["intro"] = [4,8, 900,1000],
        ["idle"] = [2,8, 3,8, 4,8],
        ["turn"] = [12,20, 13,20, 14,1000],
        ["whip"] = [5,1000],
        ["shoot"] = [7,8, 9,8, 10,20, 11,2, 10,2, 11,2, 10,2, 11,2, 10,8, 9,8, 900,1000],
        ["damage"] = [25,30, 900,1000],
        ["dying"] = [15,1000],
        ["falling"] = [16,1000],
        ["dead"] = [17,1000],
    };

    // csharpier-ignore
    static readonly (int Frame, int X, int Y)[] Bubbles =
    [
        (2, -9, -53), (3, -9, -52), (4, -9, -52), (7, -9, -52), (8, -2, -42), (9, -11, -51), (10, -20, -42),
        (11, -20, -42), (12, -1, -52), (13, -5, -42), (14, 8, -48), (25, 7, -52),
    ];

    /// <summary>The order of his remarks at the turns: the first once, then the other six round and round.</summary>
    static readonly int[] CommentArray = [1, 2, 3, 4, 5, 6, 7];

    readonly EnemySlaveV8 ride;
    readonly SpriteObject towline;
    readonly SpriteObject whip;
    readonly SpriteObject muffler;

    int whipFrame;
    int whipTime;

    /// <summary>Alternates the drop of his bullets.</summary>
    int bulletVer;

    /// <summary>His first chance to shoot goes by: the hunters have only just landed.</summary>
    bool blockShoot = true;

    Hurt.Bomb? lastBomb;
    float lastBombHurt;
    int jumpTime;
    int lastC4Hit;
    int c4VoiceIndex;
    int commentIndex;

    public EnemyChariot(Main main, EnemySlaveV8 ride)
    {
        this.ride = ride;
        SetEnemyVars(main, (int)ride.x + TowLength, (int)ride.y, Version, hurtCount: 3, healthbarY: 60);
        SetHurtControl(128);
        SetIntroMoveIn(-40, -30);
        landOnDeath = false;
        keepActive = true;
        AddClips();
        SetEmoticonVars(4, -52);
        foreach (var (frame, bubbleX, bubbleY) in Bubbles)
            emoPos[frame] = new Vector2(bubbleX, bubbleY);

        SetArena();
        status = "waitEntrance";
        foreach (var (name, table) in Anims)
            anims[name] = table;
        SetAnim("idle");
        animate = true;

        towline = Prop("ChariotTowline", TowlineFrame, x - 30, y, -3);
        whip = Prop("CenturionWhip", FirstWhipFrame, x - 62, y - 16, -1);
        muffler = Prop("CenturionMuffler", MufflerFrame, x, y, -1);
        AddLamps();
        AddBackup();

        SetDir(-1);
        enemy.SetPos(x, y - yOffset);
        enemy.SetLayer(Layers.Enemies1);
        enemy.SetSortingOrder(-2);
        whip.SetParent(enemy.sprite);
        whip.SetActive(false);
        muffler.SetParent(enemy.sprite);
        towline.SetPos(x + dir * 10, y - 21);
        towline.SetScaleX(dir * (TowLength - 10) / 16);

        SetHitSize(10, 10, 40, 0);
        AddLights();

        // The count starts at 1 and only grows, so a 0 means that this level has not counted yet.
        if (game.GetLevelPersistentInt(RemoteBombsInt) < 1)
            game.SetLevelPersistentInt(RemoteBombsInt, 1);
        c4VoiceIndex = game.GetLevelPersistentInt(RemoteBombsInt);
    }

    void AddClips()
    {
        snd.AddLevelClip("Mac10_Short", "Audio/Enemies/Enemies/Mac10_Short");
        for (int n = 1; n <= CommentArray.Length; n++)
            snd.AddLevelClip($"Comment{n}{Version}", $"{voiceAddress}Comment{n}");
        snd.AddLevelClip("Attack1" + Version, voiceAddress + "Attack1");
        snd.AddLevelClip("Slave1", voiceAddress + "Slave1");
        snd.AddLevelClip("Slave2", voiceAddress + "Slave2");
    }

    SpriteObject Prop(string name, int frame, float atX, float atY, int order) =>
        new(main, name, Frame(frame), atX, atY, gfx.levelSprite, Layers.Enemies1, order: order);

    Sprite? Frame(int frame) => gfx.FrameOf(frames, "Enemies/" + Version, frame);

    public override void ActivateObject()
    {
        base.ActivateObject();
        towline.SetActive(true);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        towline.SetActive(false);
    }

    public override void Kill()
    {
        towline.Kill();
        whip.Kill();
        muffler.Kill();
        KillBackup();
        base.Kill();
    }

    public override bool FrameEvent()
    {
        StartStep();
        DoWhip();
        StepStatus();
        return base.FrameEvent();
    }

    /// <summary>A blast that has already hurt him, through the hot-rod or directly, adds only what it has to spare.</summary>
    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range)
    {
        if (hurt == lastBomb)
        {
            if (power <= lastBombHurt)
                return false;
            (power, lastBombHurt) = (power - lastBombHurt, power);
        }
        else
        {
            (lastBomb, lastBombHurt) = (hurt, power);
        }
        if (animVer is not ("turn" or "whip"))
            SetAnim("damage");
        jumpTime = 40;
        lastC4Hit = game.gameTime;
        return base.DoHurtBomb(hurt, power, range);
    }

    /// <summary>A bomb that caught the hot-rod is passed on to him.</summary>
    public bool DoSlaveHurtBomb(Hurt.Bomb hurt, float power, float range) => DoHurtBomb(hurt, power, range);

    protected override void IntroStart()
    {
        base.IntroStart();

        // The arena's left side closes above the way in.
        for (int wallY = 112; wallY <= 160; wallY += Game.tileSize)
            game.SetTileMaterialFromLoc(7616, wallY, Tile.Wall);
    }

    protected override void CommentHurt(string kind, int damage)
    {
        if (playStatus != "turn")
            base.CommentHurt(kind, damage);
    }

    /// <summary>The hot-rod has begun its U-turn: he swings round it to its new back.</summary>
    public void StartTurn(float speedX)
    {
        this.speedX = speedX;
        (playStatus, time) = ("turn", 0);
    }

    /// <summary>The hot-rod has come back out of a tunnel on another lane, the other way round.</summary>
    public void Teleport(float y)
    {
        this.y = y;
        enemy.SetPos(x, y);
        SetDir(-dir);
        teleportTime = 0;
    }

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            status = PLAY;
            lastC4Hit = game.gameTime;
            StartRun();
        }
        UpdateAnim();
    }

    void StartRun()
    {
        time = 0;
        SetAnim("idle");
        playStatus = "run";
        whip.SetActive(false);
        muffler.SetActive(true);
    }

    protected override void DoPlay()
    {
        // Counted up to its end and no further: before the first teleport no lamp is due.
        if (teleportTime < int.MaxValue)
            teleportTime++;
        SetTrigger((int)player.locX, (int)player.locY);
        CheckHitFlash();
        if (playStatus == "run")
            DoRun();
        else if (playStatus == "turn")
            DoTurn();
        if (canBeHurt)
            CheckShot();
        DoShoot();
        if (jumpTime > 0)
        {
            jumpTime--;
            yOffset = 20 * MathF.Sin(jumpTime / MathF.PI * 0.25f);
        }
        DoRemoteBombHint();
        base.DoPlay();
    }

    void DoRun()
    {
        int t = time;
        if (t == 1)
        {
            whip.SetActive(true);
            whipFrame = 0;
            whip.SetSprite(Frame(FirstWhipFrame));
            SetAnim("whip");
        }
        if (t == 120 && x is > 7670 and < 8120 && animVer == "idle")
        {
            if (blockShoot)
                blockShoot = false;
            else
                SetAnim("shoot");
        }
        DoBackUp();

        float behind = ride.x - dir * TowLength;
        if (MathF.Abs(x - behind) > 1)
            DoCollisionhurt();
        x = behind;
        towline.SetPos(x + dir * 10, y - 21);
        towline.SetScaleX(dir * 6);
        muffler.SetPos(0, t % 6 < 3 ? -1 : 0);
    }

    void DoTurn()
    {
        int t = time;
        if (t == 40)
        {
            SetAnim("turn");
            muffler.SetActive(false);
        }
        if (t == 60 && voice?.IsPlaying() != true && !snd.PlayerVoiceIsPlaying())
        {
            PlayVoice($"Comment{CommentArray[commentIndex]}{Version}", showBubble: true);
            commentIndex = commentIndex % 6 + 1;
        }

        // Out round the hot-rod, to where its back will be once it has turned.
        float at = ride.x + dir * TowLength;
        int gap = (int)(x - at);
        if (Math.Abs(gap) >= 21)
            x += MathF.Sign(at - x) * MathF.Max(MathF.Abs(speedX), 2);
        else
            x = (at + 10 * x) / 11;
        speedX *= 0.99f;
        DoCollisionhurt();

        towline.SetPos(x - dir * 5, y - 21);
        int side = x >= ride.x ? 1 : -1;
        towline.SetScaleX(-side * (int)((MathF.Abs(x - ride.x) - 7 * side) * 0.0625f));
        if (MathF.Abs(at - x) < 1)
        {
            SetDir(-dir);
            StartRun();
        }
    }

    /// <summary>The chariot runs down whoever stands in its way, while it moves.</summary>
    void DoCollisionhurt()
    {
        var box = new Rect(x - 13, y - 26, 26, 26);
        int push = player.locX >= ride.x ? 1 : -1;
        game.CheckRectHurtPlayers(push, 20, 2, false, false, false, Hurt.Source.hostile, box, 2, -3, false);
    }

    /// <summary>Raised, the whip comes down 12 frames later along 160 pixels in front of him.</summary>
    void DoWhip()
    {
        if (!whip.isActive)
            return;
        whipTime++;
        if (!((whipTime >= 3 && whipFrame <= 3) || whipTime >= 10))
            return;
        whipTime = 0;
        switch (whipFrame++)
        {
            case 0:
                PlayLevelSound("Attack1" + Version);
                break;
            case 3:
                var lash = new Rect(dir == -1 ? x - 160 : x, y - 40, 160, 20);
                game.CheckRectHurtPlayers(dir, 20, 2, false, false, false, Hurt.Source.hostile, lash, 2, -3, false);
                break;
            case 4:
                PlayLevelSound("Slave1");
                break;
            case 6:
                whip.SetActive(false);
                whipFrame = 0;
                SetAnim("idle");
                PlayLevelSound("Slave2");
                break;
        }
        whip.SetSprite(Frame(FirstWhipFrame + whipFrame));
    }

    /// <summary>Three shots a burst, backwards over the chariot's tail, on the last frame of each flash.</summary>
    void DoShoot()
    {
        if (animVer != "shoot" || animFrameNr != 11 || animTime != 1)
            return;
        bool drop = bulletVer == 1;
        bulletVer = 1 - bulletVer;
        if (animFrame == 3)
            PlayLevelSound("Mac10_Short");
        game.AddEnemyBullet(
            21,
            x - dir * 46,
            y - 25,
            -dir * 10,
            drop ? 0.3f : 0,
            -dir,
            1002,
            GameValues.GetEnemyWeaponPower("dualpistol")
        );
        AttachEffect("gunfire1", 3, -dir * 43, -28, -dir);
        game.flyingObjects.StartShell(
            2,
            x - dir * 41,
            y - 26,
            (Random.Value() + 1.5f) * dir,
            speedY * 0.5f - (2 * Random.Value() + 2)
        );
    }

    /// <summary>
    /// Long without a bomb on him, a hunter remembers the remote bombs; each reminder waits ten seconds longer. Nobody
    /// makes out a hunter's words, so the reminder is written under his portrait, where the player reads it.
    /// </summary>
    void DoRemoteBombHint()
    {
        if (game.gameTime - lastC4Hit <= 900 + 600 * c4VoiceIndex)
            return;
        var hunter = game.GetFurthestPlayer(x, y);
        if (!hunter.InPlay())
            return;
        lastC4Hit = game.gameTime;
        int line = Random.Range(1, 4);
        snd.PlayPlayerLevelClip(
            hunter,
            "special",
            file: $"RemoteBombs{line}",
            subtitle: main.gameText.GetSubtitle($"remoteBombs{line}")
        );
        game.AddLevelPersistentInt(RemoteBombsInt, 1);
        c4VoiceIndex = game.GetLevelPersistentInt(RemoteBombsInt);
    }

    /// <summary>He is thrown off, bounces between the walls and lands on the hot-rod's lane; the hot-rod drives on.</summary>
    protected override void DoDying()
    {
        if (time == 1)
            ThrowOff();
        if ((x < LeftWall && speedX < 0) || (x > RightWall && speedX > 0))
            speedX = -speedX;

        float ground = ride.y;
        float friction;
        if (y >= ground + speedY)
        {
            y = ground;
            if (speedY >= 0.2f)
                speedY *= -0.55f;
            else
            {
                speedY = 0;
                SetAnim("dead");
            }
            friction = 0.9f;
        }
        else
        {
            speedY += 0.1f;
            if (speedY > 0)
                SetAnim("falling");
            friction = 0.99f;
        }
        speedX *= friction;
        SetPos(x + speedX, y + speedY);
        ride.DoPlayOutro();
        base.DoDying();
    }

    void ThrowOff()
    {
        var (pieceX, pieceY) = (x + muffler.x, y + muffler.y);
        game.flyingObjects.StartLargeDebris([Frame(MufflerFrame)], pieceX, pieceY, -dir * 0.5f, -2.5f, dir, 0, 8, 0, 0)
            .SetLayer(Layers.Enemies1, 14);
        game.flyingObjects.StartLargeDebris([Frame(PieceFrame)], pieceX, pieceY, dir * 1.5f, -3, dir, 0, 8, 0, 0)
            .SetLayer(Layers.Enemies1, -3);
        speedY = -3.5f;
        speedX = (ride.speedX + dir) * 0.5f;
        y -= yOffset + 10;
        yOffset = 0;
        muffler.SetActive(false);
        towline.SetActive(false);
    }
}
