namespace Gritlock;

/// <summary>
/// The welder on the rail under the rink's ceiling. Once the lights go out it rides from stop to stop, marks the floor
/// beneath it and burns a beam down through both floors. Vuvidid owns it and steps it while she fights.
/// </summary>
public sealed class VuvididLaser
{
    const float StartX = 6950;
    const float RestY = 78;
    const float DipY = 76;
    const float ReadyY = 80;
    const float MarkerY = 112;

    // The stops along the rail, and the offset that every stop of a pass is moved by.
    static readonly int[] Positions = [6500, 6600, 6700, 6800, 6900, 7000];
    static readonly int[] Rounds = [0, 25, 50, 75, 50, 25];
    static readonly int[] Cannon2Sprites = [34, 35, 36, 35, 36, 35, 36, 36, 36, 35, 34];
    static readonly int[] LaserFrames = [30, 31, 38, 32, -1, 37, 39, 40];

    readonly Main main;
    readonly Game game;
    readonly Snd snd;
    readonly Sprite[] frames;
    readonly Sprite?[] laserSprites;
    readonly SpriteObject arm;
    readonly SpriteObject cannon;
    readonly SpriteObject cannon2;
    readonly SpriteObject aim;
    readonly Easing easeX = new(0);
    readonly Easing easeY = new(0);

    float x = StartX;
    float cannonY = RestY;
    string status = "idle";
    int time;
    int position = 5;
    int dir = -1;
    int round;

    /// <summary>The frames of the move under way, and of a move of a hundred pixels.</summary>
    int speedX = 120;
    int maxSpeedX = 120;
    int waitTime = 60;
    bool doShoot;
    int shootTime;
    int aimTime;

    /// <summary>0 while its moves whine long, 1 once they whine short.</summary>
    public int moveVer;

    public VuvididLaser(Main main, EnemyVuvidid owner)
    {
        (this.main, game, snd) = (main, main.game, main.snd);
        var gfx = main.gfx;
        frames = owner.Frames2;
        arm = Part("arm", frames[25], StartX + 15, 0, 1000);
        cannon = Part("cannon", frames[27], x, 0, 1001);
        cannon2 = Part("cannon2", frames[34], x, 0, 1002);
        aim = Part("aim", null, 0, MarkerY, 999);
        aim.SetAlpha(0.8f);
        laserSprites = gfx.GetSpriteFrames(frames, LaserFrames);

        SpriteObject Part(string name, Sprite? picture, float atX, float atY, int order) =>
            new(main, name, picture, atX, atY, gfx.levelSprite, Layers.Enemies1, order: order, active: false);
    }

    internal string Status => status;
    internal float X => x;
    internal int MaxSpeedX => maxSpeedX;
    internal int WaitTime => waitTime;
    internal int MoveFrames => speedX;

    /// <summary>The beam is burning down this frame.</summary>
    internal bool Burning => doShoot && shootTime is >= 35 and <= 49;

    public void ActivateObject()
    {
        arm.SetActive(true);
        status = "idle";
    }

    public void DoPlay()
    {
        if (status == "idle")
            return;
        switch (status)
        {
            case "startup":
                DoStartUp();
                break;
            case "wait":
                DoWait();
                break;
            case "move":
                DoMove();
                break;
        }
        if (doShoot)
            DoShoot();
        UpdatePos();
    }

    public void StartStartUp() => (status, time) = ("startup", 0);

    /// <summary>
    /// At a share of 0.9 her armour has just broken, at 0 she is all but beaten: the welder then moves and waits least.
    /// </summary>
    public void SetSpeed(float part)
    {
        maxSpeedX = 2 * (int)((80 * part + 40) * 0.5f);
        waitTime = 2 * (int)((30 * part + 30) * 0.5f);
    }

    public void Kill()
    {
        arm.Kill();
        aim.Kill();
        cannon.Kill();
        cannon2.Kill();
    }

    void UpdatePos()
    {
        arm.SetPosX(x + 15);
        cannon.SetPos(x, (int)cannonY);
        cannon2.SetPos(x + 1, (int)cannonY + 10);
        aim.SetPosX(x + 2);
    }

    void DoStartUp()
    {
        time++;
        if (time == 1)
        {
            arm.SetSprite(frames[26]);
            cannon.SetActive(true);
            aim.SetActive(true);
            easeY.Start(RestY, ReadyY, 4);
        }
        cannonY = easeY.FrameEvent();
        if (time > 4)
            StartMove();
    }

    void StartMove()
    {
        position += dir;
        if (position < 0)
            (dir, position, round) = (1, 1, round + 1);
        else if (position >= Positions.Length)
            (dir, position, round) = (-1, Positions.Length - 2, round + 1);
        if (round > 5)
            round = 0;

        float target = Math.Clamp(Positions[position] + Rounds[round], 6500, 7050);
        int duration = (int)(maxSpeedX / 100f * 0.5f * (MathF.Abs(target - x) - 100) + maxSpeedX);
        speedX = Math.Max(duration, 24);
        easeX.Start(x, target, speedX);
        (status, time) = ("move", 0);
        easeY.Start(cannonY, DipY, speedX / 2);
        snd.PlayLevelNoDuck(moveVer == 1 ? "WelderShort" : "WelderLong", 1);
    }

    void DoMove()
    {
        time++;
        x = easeX.FrameEvent();
        cannonY = easeY.FrameEvent();
        if (time == speedX / 2)
            easeY.Start(cannonY, ReadyY, time);
        if (easeX.IsDone())
        {
            cannonY = ReadyY;
            StartWait();
        }
        if (time > speedX - 36)
            DoAim();
        if (time == speedX - 20)
            (shootTime, doShoot) = (0, true);
    }

    void StartWait() => (status, time) = ("wait", 0);

    void DoWait()
    {
        if (++time >= waitTime)
            StartMove();
    }

    void DoShoot()
    {
        int s = ++shootTime;
        if (s == 1)
        {
            cannon.SetSprite(frames[28]);
            snd.PlayLevelNoDuck("WelderAttack", 1);
        }
        else if (s == 6)
        {
            cannon.SetSprite(frames[29]);
            cannon2.SetActive(true);
        }
        if (s < 6)
            DoAim();
        else if (s % 4 == 2)
            ShowGlow((s - 6) / 4);
        if (s is >= 6 and <= 29)
            DoAim();
        if (s == 30)
            StopAim();
        if (s == 34)
        {
            game.effects.AddEffect(laserSprites, 3, 1, layer: Layers.Effects, x: x + 5, y: cannonY + 41);
            game.BounceCam(3, 6);
        }
        if (s is >= 35 and <= 49)
        {
            foreach (var hunter in game.Players)
                CheckHitPlayer(hunter);
        }
        if (s == 42)
            ThrowSparks();
    }

    void ShowGlow(int step)
    {
        if (step < Cannon2Sprites.Length)
            cannon2.SetSprite(frames[Cannon2Sprites[step]]);
        else if (step == Cannon2Sprites.Length)
        {
            cannon2.SetActive(false);
            cannon.SetSprite(frames[28]);
        }
        else if (step == Cannon2Sprites.Length + 2)
        {
            cannon.SetSprite(frames[27]);
            doShoot = false;
        }
    }

    /// <summary>Sparks where the beam meets the lower floor, and the upper one when it is over it.</summary>
    void ThrowSparks()
    {
        var random = main.Runtime.Random;
        int count = random.Range(4, 16);
        for (int i = 0; i < count; i++)
        {
            float speedX = random.Range(-1f, 1f);
            game.flyingObjects.StartDebris(12, x + 5, 255, speedX, random.Range(-1.2f, -0.6f), 10, i / 2, 120);
            if (x > 6560 && x < 7007)
                game.flyingObjects.StartDebris(
                    12,
                    x + 5,
                    191,
                    random.Range(-1f, 1f),
                    random.Range(-1.2f, 2f),
                    5,
                    i / 2,
                    120
                );
        }
    }

    void DoAim()
    {
        aimTime++;
        if (aimTime % 4 != 0)
            return;
        int frame = aimTime <= 35 ? aimTime / 4 + 53 : 60 + aimTime / 4 % 3;
        aim.SetSprite(frames[frame]);
    }

    void StopAim()
    {
        aim.SetSprite(null);
        aimTime = 0;
    }

    void CheckHitPlayer(Player hunter)
    {
        if (!hunter.InPlay(noHurtOnly: true) || hunter.IsDashing() || hunter.PlayerInCover())
            return;
        if (hunter.locX <= x - 15 || hunter.locX >= x + 15)
            return;

        // The beam throws a hunter on the upper floor back into the rink, and one on the lower floor toward the goal.
        hunter.SetHit(hunter.locY > 208 ? 1 : -1, 4, -3, 20, alwaysHurt: false, Hurt.Source.hostile);
        hunter.ApplyEffectBzz(30, 0);
    }
}
