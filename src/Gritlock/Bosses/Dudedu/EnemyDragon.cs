/*
 * Flies a boss's dragon from launch to explosion: a head sprite, a bomb hung on it and tail pieces
 * that replay where the head has been. The constructor builds the sprites hidden, and Start resets
 * the flight and shows them. FrameEvent then moves the head by its status, takes shots, records
 * the head's place and sets the tail from those records. Burning runs beside the status, so a
 * dragon that has blown up keeps moving while its tail goes up, until SetInactive hides it. Start
 * can then launch the same object again.
 */
namespace Gritlock;

/// <summary>
/// One of Dudedu's paper dragons: a head with a bomb on it and a tail of twelve pieces that follow the head's path
/// on a wave. It comes in from beyond the screen, snakes down onto the hunters, and blows up on one of them or when
/// it is shot down. Its owner steps it; while it flies it can be hit like anything else.
/// </summary>
public sealed class EnemyDragon : Hurtable
{
    /// <summary>A place the head has been: the tail reads its way back along these.</summary>
    internal struct DragonPosition
    {
        /// <summary>
        /// The swing is kept apart from y, because the head shows half of it and the tail pieces
        /// show all of it.
        /// </summary>
        public float x,
            y,
            boingY;
    }

    const int TailLength = 12;
    /// <summary>
    /// Has to exceed the furthest look-back in UpdateTail, which stays under 60 steps with
    /// tailSpeed at its limit of 5.
    /// </summary>
    const int DragonPosLength = 72;
    const int BombFrame = 64;

    /// <summary>How far beyond the hunters a dragon may fly before it leaves play.</summary>
    const float OutOfPlay = 500;

    readonly EnemyDudedu dudedu;
    readonly int nr;
    readonly int ver;
    Sprite[] frames;
    readonly SpriteObject sprite;
    readonly SpriteObject bomb;
    readonly SpriteObject[] tail = new SpriteObject[TailLength];
    readonly Easing easeY = new(0);
    readonly DragonPosition[] dragonPositions = new DragonPosition[DragonPosLength];
    /// <summary>
    /// Index of the newest record. It counts down, so older records lie at higher indices and wrap
    /// round to 0.
    /// </summary>
    int dragonPosNr = DragonPosLength;
    int tailSpeed,
        tail2Speed;
    Boing boingY = new(0.01f, 1);
    float newBoingY;
    int headAnimNr;

    int dir = 1;
    float toY;
    float speedX;
    float maxSpeed = 2;
    /// <summary>
    /// Steps since the status began. DoFollow also sets it back to aim afresh.
    /// </summary>
    int time;

    /// <summary>"enter", "snake", "follow", "flyby" and "killed".</summary>
    internal string status = "enter";
    int snakeTime = 180;
    int snakePart = 45;

    int bombTime;
    bool burn;
    int burnTime;
    int hitVal;
    bool isActive;

    Channel? attackLoop;
    /// <summary>
    /// True while the dragon holds a channel from snd, whether or not its sound still runs.
    /// </summary>
    bool attackLoopOn;

    internal bool IsActive => isActive;

    internal bool Burning => burn;

    internal int TailSpeed => tailSpeed;

    internal bool AttackSounding => attackLoopOn;

    internal (float X, float Y) TipPosition => (tail[^1].x, tail[^1].y);

    public EnemyDragon(Main main, EnemyDudedu dudedu, int nr, int ver)
    {
        (this.dudedu, this.nr, this.ver) = (dudedu, nr, ver);
        SetGeneralVars(main, 0, 0);
        frames = dudedu.Frames;
        snd.AddLevelClip("DragonAttack", dudedu.VoiceAddress + "DragonAttack");
        for (int n = 1; n <= 3; n++)
            snd.AddLevelClip($"DragonBomb{n}", $"{dudedu.VoiceAddress}DragonBomb{n}");

        // Each nr has a band of 200 orders and uses 80 to 101 of it, so dragons that cross don't
        // mix their pieces: nr 1 draws at 280 to 301.
        int order = nr * 200;
        sprite = new SpriteObject(
            main,
            "dragon",
            Frame(HeadFrame(0)),
            parent: gfx.levelSprite,
            layer: Layers.Enemies1,
            order: order + 100,
            active: false
        );
        boingY.Start(10);
        for (int i = 0; i < TailLength; i++)
        {
            // The order falls from 90 to 80 along the tail, which puts its front over its end and
            // the head, at 100, over both.
            var (frame, place) = i switch
            {
                <= 8 => (ver * 11 + 58, 90 - i),
                9 => (ver * 11 + 59, 81),
                10 => (ver * 11 + 59, 80),
                _ => (TipFrame(0), 80),
            };
            tail[i] = new SpriteObject(
                main,
                "tail",
                Frame(frame),
                parent: gfx.levelSprite,
                layer: Layers.Enemies1,
                order: order + place,
                active: false
            );
        }
        // Its parent is the head sprite, so it follows the head without being moved in FrameEvent.
        bomb = new SpriteObject(
            main,
            "dragonbomb",
            Frame(BombFrame),
            -20,
            1,
            sprite.sprite,
            Layers.Enemies1,
            order: order + 101
        );
        bomb.SetActive(false);
    }

    /// <summary>
    /// Each ver has a run of 11 frames: for ver 0 the head takes 54 to 57 and the tail 58 to 63.
    /// Frame 64, the bomb, is the same for every ver, and ver 1 starts at 65.
    /// </summary>
    int HeadFrame(int step) => ver * 11 + 54 + step;

    int TipFrame(int step) => ver * 11 + 60 + step;

    Sprite? Frame(int frame) => gfx.FrameOf(frames, "Enemies/EnemyDudedu", frame);

    Player Target => dudedu.Target;

    float PlayersCentreX => game.GetPlayerCenterX();

    /// <summary>Launches the dragon from where it enters; a dragon still in flight starts over.</summary>
    public void Start(float atX, float atY, float targetY, int flyDir, string kind, float speed)
    {
        isHostile = true;
        (x, y, toY, dir) = (atX, atY, targetY, flyDir);
        SetHitSize(dir == 1 ? 40 : 0, dir == 1 ? 0 : 40, 20, 20);
        SetBulletHitSize(dir * 20 + 12, 12 - dir * 20, 25, 25);
        health = main.gameValues.GetEnemyHP("Dragon");
        hitVal = 0;

        sprite.SetPos(x, y);
        sprite.SetDir(dir, force: true);
        sprite.SetActive(true);
        bomb.SetActive(true);
        bomb.SetAlpha(0);

        (status, time, maxSpeed) = (kind, 0, speed);
        // A faster dragon snakes for a shorter time: speed 2 gives 180 steps in parts of 45, speed
        // 4 gives 140 in parts of 35.
        snakeTime = (int)(180 - 20 * (speed - 2));
        snakePart = snakeTime / 4;
        // The gaps between tail pieces, counted in records. A faster head leaves its records
        // further apart, so fewer are skipped: speed 4 gives 4, and 3 for the end of the tail.
        tailSpeed = (int)Math.Clamp(6 - speed / 2, 1, 5);
        tail2Speed = (int)MathF.Ceiling(tailSpeed * 0.6f);
        speedX = 0.8f * speed;
        boingY = new Boing(speed * 0.005f, 1);
        boingY.Start(10);
        ClearPositions(x, y);
        foreach (var piece in tail)
        {
            piece.SetActive(true);
            piece.SetDir(dir, force: true);
            piece.SetPos(x, y);
            piece.status = "run";
        }
        gfx.SetNormalColor(sprite.sprite);
        burn = false;
        dragonPosNr = TailLength;
        isActive = true;
        SetCanBeHurt(true);
    }

    /// <summary>
    /// The count has to go back with the status: FrameEvent adds to it before the moves run, so
    /// they see step 1 first.
    /// </summary>
    public void SetStatus(string next) => (status, time) = (next, 0);

    /// <summary>
    /// Invents a past of one unit per record behind the start, so the tail has places to read at
    /// once. It uses dir, which must be set before the call.
    /// </summary>
    void ClearPositions(float atX, float atY)
    {
        for (int i = 0; i < DragonPosLength; i++)
            dragonPositions[i] = new DragonPosition { x = atX - dir * i, y = atY };
    }

    /// <summary>
    /// Takes the dragon out of play. It keeps its health and its hostility, so that the boss's death sets it off where it
    /// vanished; but it leaves the lists of things to hit and aim at, or a thrown axe would home on it out there, unseen.
    /// </summary>
    public void SetInactive()
    {
        foreach (var piece in tail)
            piece.SetActive(false);
        bomb.SetActive(false);
        sprite.SetActive(false);
        isActive = false;
        (status, time) = ("killed", 0);
        StopAttackLoop();
        SetCanBeHurt(false);
    }

    /// <summary>A step of the dragon. True while it flies and is not burning.</summary>
    public override bool FrameEvent()
    {
        if (!isActive)
            return false;
        time++;
        if (hitVal > 0 && --hitVal == 0)
            gfx.SetNormalColor(sprite.sprite);
        // Counts 0 to 23 and changes the picture on steps 0, 6, 12 and 18. It stops while burning,
        // or it would give the head back the sprite that DoBurn takes away.
        if (!burn && (headAnimNr = (headAnimNr + 1) % 24) % 6 == 0)
        {
            sprite.SetSprite(Frame(HeadFrame(headAnimNr / 6)));
            tail[^1].SetSprite(Frame(TipFrame(headAnimNr / 6)));
        }
        attackLoop?.Pan = Math.Clamp((x - PlayersCentreX) / 200, -0.8f, 0.8f);

        switch (status)
        {
            case "enter":
                DoEnter();
                break;
            case "snake":
                DoSnake();
                break;
            case "follow":
                DoFollow();
                break;
            case "flyby":
                x += speedX * dir;
                break;
        }
        if (status is "enter" or "snake" or "follow" or "flyby" && canBeHurt)
            CheckShot();
        UpdateTail();
        // UpdateTail has to run before this, as it works out newBoingY, and CheckCloseExplode
        // after it, as it reads the sprite's place.
        sprite.SetPos((int)x, (int)(y + newBoingY * 0.5f));

        // Step 61 is counted from the last status change, so a dragon that has just begun to snake
        // can't go off on its target at once.
        if (burn)
            DoBurn();
        else if (time >= 61 && IsBeyondPlayers())
        {
            SetInactive();
            return false;
        }
        else if (time >= 61)
            CheckCloseExplode();
        return !burn;
    }

    /// <summary>
    /// Goes by the tail's tip, the last part to pass, and only on the side the dragon flies
    /// towards, so one coming in from far behind isn't removed.
    /// </summary>
    bool IsBeyondPlayers()
    {
        float tipX = tail[^1].x;
        return dir < 0 ? tipX < PlayersCentreX - OutOfPlay : tipX > PlayersCentreX + OutOfPlay;
    }

    void DoEnter()
    {
        x += speedX * dir;
        // True during the tornado while the target is about 24 above toY: with toY 280, at a locY
        // between 248 and 264. The dragon then flies straight on instead of starting to snake.
        bool tornadoGap = dudedu.DoingTornado() && MathF.Abs(Target.locY - toY + 24) < 8;
        if (MathF.Abs(x - Target.locX) < 160 && x > 6746 && !tornadoGap)
        {
            SetStatus("snake");
            easeY.Start(y, (int)toY, snakeTime);
        }
    }

    /// <summary>
    /// Slows, backs off and comes on again while y eases to toY. With maxSpeed 2 and snakePart 45,
    /// speedX falls from 1.6 by 0.037 a step to about -1.2 at step 76, then climbs by 0.032 a step
    /// and reaches 2 near step 178, just before the ease ends at 180.
    /// </summary>
    void DoSnake()
    {
        int t = time;
        int p = snakePart;
        if (1.7f * p > t)
            speedX += maxSpeed / (-1.2f * p);
        else if (speedX < maxSpeed)
            speedX += maxSpeed / (1.4f * p);
        if (t == 2 * p)
            StartAttackLoop();
        x += speedX * dir;
        y = easeY.FrameEvent();
    }

    void DoFollow()
    {
        x += speedX * dir;
        if (time == 1)
        {
            // With the target's locY at 300, a y over 300 makes the dragon climb by 48 and a y
            // under 260 makes it drop by 48; between them no new ease starts.
            int h = (int)Target.locY - 20;
            if (y - 20 > h)
                easeY.Start(y, (int)y - 48, 60);
            else if (y + 20 < h)
                easeY.Start(y, (int)y + 48, 60);
        }
        y = easeY.FrameEvent();
        bool ahead = dir < 0 ? Target.locX < x + 20 : Target.locX > x - 20;
        // While the target is ahead, the next step is 1 again and picks a new height before the
        // 60-step ease is over. Once it is passed, the count runs on to the 61 that FrameEvent
        // waits for.
        if (time % 90 == 39 && ahead)
            time = 0;
    }

    /// <summary>
    /// Writes the newest record, then puts each piece on an older one. With tailSpeed 4 and
    /// tail2Speed 3, pieces 0 to 8 look 4 to 36 steps back and the last three 39, 42 and 45.
    /// </summary>
    void UpdateTail()
    {
        if (--dragonPosNr < 0)
            dragonPosNr = DragonPosLength - 1;
        // The swing shrinks as the dragon slows but keeps at least half its size, also while
        // speedX is negative in DoSnake.
        float boingPart = MathF.Max(0.5f, speedX / maxSpeed);
        newBoingY = boingY.FrameEvent() * boingPart;
        dragonPositions[dragonPosNr] = new DragonPosition
        {
            x = (int)x - dir * 26,
            y = (int)y,
            boingY = newBoingY,
        };
        for (int t = 0; t <= 8; t++)
            UpdateTailPart(t, dragonPosNr + (t + 1) * tailSpeed);
        for (int k = 0; k < 3; k++)
            UpdateTailPart(9 + k, dragonPosNr + 10 * tailSpeed + k * tail2Speed - 1);
    }

    void UpdateTailPart(int segment, int record)
    {
        // One subtraction is enough, since the index and the look-back are each below
        // DragonPosLength.
        if (record >= DragonPosLength)
            record -= DragonPosLength;
        var at = dragonPositions[record];
        tail[segment].SetPos(at.x, at.y + at.boingY);
    }

    void CheckCloseExplode()
    {
        float gapX = MathF.Abs(x - dir * 20 - Target.locX);
        if (gapX < 20 && Target.locY > sprite.y - 10 && Target.locY < sprite.y + 50)
        {
            StartBurn();
            return;
        }
        // Puts out the light of the last blink.
        if (++bombTime == 3)
            bomb.SetAlpha(0);
        if (bombTime < 7)
            return;
        // The nearer the target, the faster the count fills from its seventh step on. At d 0 the
        // bomb blinks every 7 steps; at d 100, v is 25 and it takes 10; from d 120 nothing is
        // added and it takes 30.
        float d = gapX + MathF.Abs(y - Target.locY);
        int v = (int)Math.Clamp(d / 4, 0, 30);
        bombTime += 30 - v;
        if (bombTime < 30)
            return;
        bombTime = 0;
        if (d >= 250)
            return;
        bomb.SetAlpha(1);
        if (!attackLoopOn || attackLoop is null)
            return;
        int n =
            d < 90 ? 3
            : d < 120 ? 2
            : 1;
        snd.PlayLevelGameSound($"DragonBomb{n}", attackLoop.Pan * 250, 1 - d / 150);
    }

    void StartBurn()
    {
        burnTime = 0;
        burn = true;
        // Keeps InstantExplode from setting off a second blast for this dragon.
        isHostile = false;
        Explode();
        game.BounceCam(5, 10);
        // Negative starts stagger the pieces: piece 0 vanishes first and each next one 3 steps
        // later.
        for (int k = 0; k < TailLength; k++)
            tail[k].animTime = -3 * k;
        SetCanBeHurt(false);
        StopAttackLoop();
    }

    void Explode()
    {
        var blast = new Hurt.Bomb(sprite.x - dir * 12, sprite.y + 10, 120, Hurt.Source.hostile, range: 40);
        game.StartBigExplosion(blast, 1, layer: Layers.Level, bouncePower: 1, debris: true);
    }

    // The burning tail flares up piece by piece, on these frames of each piece's own count.
    static readonly int[] FlareSteps = [-13, -7, -1, 5, 11, 17, 23, 29];

    void DoBurn()
    {
        if (++burnTime == 8)
        {
            sprite.SetSprite(null);
            bomb.SetActive(false);
        }
        var random = main.Runtime.Random;
        for (int k = 0; k < TailLength; k++)
        {
            var piece = tail[k];
            // The piece vanishes at 0. Flares below 0 reach only pieces that start low enough: -13
            // needs piece 5 or later. Those above 0 burn where the hidden piece would be, as
            // UpdateTail still moves it.
            int c = piece.animTime++;
            if (c == 0)
            {
                game.ShowEffect("smoke2", 4, piece.x - 8, piece.y - 10);
                piece.SetActive(false);
                if (k == TailLength - 1)
                {
                    game.ShowEffect("smoke2", 5, piece.x - 8 - 15 * dir, piece.y - 10);
                    foreach (int frameTime in (ReadOnlySpan<int>)[3, 4])
                        game.ShowEffect(
                            "flame",
                            frameTime,
                            piece.x + random.Range(-5, 5) - 20 * dir,
                            piece.y + random.Range(-10, 10)
                        );
                }
            }
            else if (Array.IndexOf(FlareSteps, c) >= 0)
                game.ShowEffect("flame", 3, piece.x + random.Range(-10, 10), piece.y + random.Range(-10, 10));
        }
        // The last piece starts at -33, so this comes on the 64th step of burning, after its last
        // flare at 29.
        if (tail[^1].animTime > 30)
            SetInactive();
    }

    /// <summary>At the boss's death a dragon still in the fight goes up where it is.</summary>
    public void InstantExplode()
    {
        if (!isHostile || health <= 0)
            return;
        Explode();
        foreach (var piece in tail)
            game.ShowEffect("smoke2", 4, piece.x - 8, piece.y - 10);
    }

    public override int GetAim(int aimDir, float playerX, float playerY, bool notClose)
    {
        // A player who aims left finds nothing when the dragon is more than 20 units to his right,
        // and the other way round.
        bool behind = (aimDir == -1 && playerX < x - 20) || (aimDir == 1 && playerX > x + 20);
        return behind || MathF.Abs(playerY - y) > 25 ? Aim.Nothing : Aim.Target;
    }

    public override bool CheckIfHurtable() => !burn && status is not ("killed" or "dying" or "dead");

    public override bool CheckIfShootable() => CheckIfHurtable();

    public override bool DoGetHurt(string kind, int damage, int hitDir)
    {
        health -= damage;
        CheckStartBurn();
        return true;
    }

    void CheckStartBurn()
    {
        if (health > 0)
        {
            gfx.SetHitColor(sprite.sprite);
            hitVal = 5;
            return;
        }
        health = 0;
        gfx.SetNormalColor(sprite.sprite);
        StartBurn();
        // Stops the hit count, since the colour is already back to normal.
        hitVal = 0;
    }

    void StartAttackLoop()
    {
        if (attackLoopOn)
            return;
        // Held until StopAttackLoop gives it back. With Loop off the sound runs through once.
        attackLoop = snd.StartEnemyLoop("DragonAttack");
        attackLoop.Loop = false;
        attackLoopOn = true;
    }

    void StopAttackLoop()
    {
        if (!attackLoopOn)
            return;
        snd.ReturnEnemyLoop(attackLoop);
        attackLoop = null;
        attackLoopOn = false;
    }

    public override void Kill()
    {
        StopAttackLoop();
        sprite.Kill();
        bomb.Kill();
        foreach (var piece in tail)
            piece.Kill();
        frames = [];
        // FrameEvent returns at once from here on, before it can touch the killed sprites.
        isActive = false;
        SetCanBeHurt(false);
    }
}
