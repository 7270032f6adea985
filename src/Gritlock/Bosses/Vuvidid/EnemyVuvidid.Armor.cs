namespace Gritlock;

// Her stages: the lights flicker, the armour breaks, she works the welder from the back room, and speeds up as she
// tires.
public sealed partial class EnemyVuvidid
{
    const float ArmorShare = 0.45f;

    // Hurt frames after a blow, and the debris of it.
    const int HurtPause = 80;

    bool breakAtLanding;
    bool toDoor;
    bool doorOn;
    string doorStatus = "close";
    int doorTime;
    bool doBackground;
    int bgNr;
    int bgTime;
    bool healthBarBehindArmorOn = true;
    int waitComment;
    int startComment;

    /// <summary>She is on her way to the door, or in the back room, after the armour break.</summary>
    internal bool ToDoor => toDoor;

    internal float MaxSpeed => maxSpeed;

    public override bool DoGetHurt(string kind, int damage, int dir)
    {
        if (playStatus == "startlaser")
            return false;
        if (toDoor)
        {
            // On her way out she takes only a little, and nothing once she is near half health.
            if (health < 0.49f * startHealth)
                return false;
            damage = 10;
        }

        // The stage before the hit decides which step is tested, and the tests are exclusive, so
        // one hit moves her on by one stage at most. A blow from full health to 20% still only
        // leads from 1 to 2.
        int stageAtHit = stageNr;
        bool hurt = base.DoGetHurt(kind, damage, dir);
        if (kind == "bullet" && stageNr <= 3)
            snd.PlayImpact(armor: true);

        if (stageAtHit == 1 && health <= 0.75f * startHealth)
        {
            stageNr = 2;
            StartBackground(1);
        }
        else if (stageAtHit == 2 && !enemyHealthbar.armorOn)
        {
            stageNr = 3;
            BreakArmor();
        }
        else if (stageAtHit == 3 && health < 0.3f * startHealth)
        {
            stageNr = 4;
            laser.moveVer = 1;
        }

        if (stageNr >= 2 && health < (1 - ArmorShare) * startHealth)
        {
            // The share is of the 55% left without armour, less 0.1: half of that gives 0.4, and a
            // tenth or less gives 0.
            float part = MathF.Max(health / ((1 - ArmorShare) * startHealth) - 0.1f, 0);
            SetSpeed(part);
            laser.SetSpeed(part);
        }

        // A blow makes her reel whatever the base call returned, and after the stage change, so
        // the hurt animation is the one set last.
        if (kind == "melee")
            ReelFromBlow();
        return hurt;
    }

    /// <summary>
    /// Her moves quicken as her health falls: a share of 0.9 just after the armour breaks, 0 at the end.
    /// </summary>
    void SetSpeed(float part)
    {
        // At a part of 0.5 this gives a top speed of 3.3, an acceleration of 0.075, a slide of 8
        // and a jump of 35. The casts cut the fraction off before the subtraction.
        maxSpeed = 4 - 1.4f * part;
        acceleration = 0.1f - 0.05f * part;
        slideTime = 10 - (int)(4 * part);
        jumpTime = 40 - (int)(10 * part);
    }

    void ReelFromBlow()
    {
        attacking = false;
        hurtTime = HurtPause;
        SetAnim("hurt", restart: true);
        for (int i = 0; i < 4; i++)
        {
            foreach (int kind in (ReadOnlySpan<int>)[3, 2])
                game.flyingObjects.StartDebris(
                    kind,
                    x + 6 * dir + 4 * Random.Value(),
                    y - 38 - 4 * Random.Value(),
                    -2 * dir - 2 * Random.Value(),
                    2 * Random.Value() - 2,
                    0,
                    0,
                    480
                );
        }
        game.StartBlood(x, y - 30, -dir, 100, 1000);
    }

    /// <summary>The helmet and three plates fly off, and she makes for her door.</summary>
    void BreakArmor()
    {
        snd.PlayAudioNoDuck("ArmorBrake", 1);
        game.flyingObjects.StartLargeDebris(helmetSprites, x, y - 50, 2 * dir, -3.5f, dir, 1000, 8, 4, 0.3f)
            .SetAnimation(5, loop: true, randomStart: true, stopOnLanding: true)
            .SetRotation(10, 1)
            .SetBounceSound("HelmetBounce");

        closeAttack = false;
        // From here until she is in the back room DoGetHurt allows only its small damage.
        toDoor = true;
        OpenDoor();

        for (int i = 0; i < ArmorSpritesNr.Length; i++)
        {
            float aside = Random.Range(2f, 3f);
            int above = Random.Range(20, 40);
            float speed = Random.Range(-4f, -2f);
            game.flyingObjects.StartLargeDebris(
                    [frames[ArmorSpritesNr[i]]],
                    x - aside * dir,
                    y - above,
                    speed * dir,
                    -3,
                    dir,
                    Random.Range(1, 3),
                    8,
                    8,
                    0.4f
                )
                .SetRotation(Random.Range(5, 10), dir);
        }

        // In mid-jump the break waits behind a flag, so the jump is not cut off in the air.
        if (playStatus == "jump")
            breakAtLanding = true;
        else
            StartBreakArmor();
    }

    void StartBreakArmor()
    {
        // The frames are swapped before the animation is set, so the break already uses the new
        // ones.
        frames = frames2;
        SetAnimAndStatus("break");
        PlayVoice($"Hurt2{Version}", showBubble: false);
        // The offset is folded into y and cleared, so she stays where she is drawn while y becomes
        // the value that moves.
        y -= yOffset;
        yOffset = 0;
        // Picks the floor below her: 192 from at or above it, otherwise 256. The speed covers the
        // gap in 20 frames, so from 216 it is 2 a frame.
        toY = y > 192 ? 256 : 192;
        speedY = (toY - y) / 20;
    }

    void DoBreakArmor()
    {
        if (time < 20)
            y = toY > y ? MathF.Min(y + speedY, toY) : toY;
        else if (time == 20)
            y = toY;

        speedX = speedX > 0.2f ? speedX * 0.95f : 0;
        int floor = toY == 192 ? 1 : 2;
        // She slides on with fading speed, but a step past either end of the floor is dropped, so
        // she cannot leave it.
        float slid = x + speedX * dir;
        if (slid >= LeftXArray[floor] && slid <= RightXArray[floor])
            x = slid;

        if (time == 60)
        {
            SetAnim("breakup");
            if (x < 6730)
            {
                // Alternates between 1 and 2, beginning with 1.
                waitComment = waitComment % 2 + 1;
                PlayVoice($"VuvididWait{waitComment}", showBubble: true);
            }
        }
        if (time < 80)
            return;

        SetAnim("rush");
        speedX = speedY = 0;
        // Turns her round when she faces away from the middle and is already past 6850 on the left
        // or 6980 on the right.
        if ((dir == -1 && x < 6850) || (dir == 1 && x > 6980))
            SetDir(-dir);
        // The exact comparison works because y was set to toY itself at time 20.
        SetPlatformNr(y == 192 ? 1 : 2);
        StartRush();
    }

    void StartToDoor()
    {
        // Stays off through the whole stay in the back room; DoStartLaser turns it on again as she
        // comes out.
        SetCanBeHurt(false);
        playStatus = "todoor";
        time = 0;
        toX = DoorX;
        SetAnim("idle");
    }

    void DoToDoor()
    {
        if (speedX < maxSpeed)
            speedX += acceleration;
        // A tenth of the way left, capped by her speed, so she slows on arrival: at speed 2.5 she
        // moves 2.5 from 100 px away, but 1 from 10 px.
        float step = Math.Clamp((toX - x) / 10, -speedX, speedX);
        x = MathF.Abs(toX - x) < 0.2f ? toX : x + step;
        if (animVer == "idle" && MathF.Abs(x - toX) < 2)
        {
            SetAnim("todoor");
            // The walk has no fixed length, so the exit is timed from 1000: hidden 15 frames
            // later, gone after 45. The test for idle lets this happen once.
            time = 1000;
            startComment = startComment % 2 + 1;
            PlayVoice($"VuvididStartLaser{startComment}", showBubble: true);
        }
        if (time == 1015)
            enemy.SetActive(false);
        if (time < 1045)
            return;

        attacking = toDoor = false;
        playStatus = "startlaser";

        // In the back room she waits far above the rink, where nothing can reach her.
        y -= 500;
        time = 0;
        doorStatus = "close";
        doorTime = 0;
        doorOn = true;
    }

    void OpenDoor() => (doorStatus, doorTime, doorOn) = ("open", 0, true);

    void DoDoor()
    {
        doorTime++;
        if (doorStatus == "open")
        {
            if (doorTime == 1)
            {
                door.SetSprite(gfx.GetLevelGfxFrame(RinkSheet, DoorOpenFrame));
                door.SetActive(true);
            }
            else if (doorTime == 10)
                door.SetSprite(gfx.GetLevelGfxFrame(RinkSheet, DoorWideFrame));
            // An open door keeps doorOn set and goes on counting without effect; only closing
            // switches the clock off.
            return;
        }
        if (doorTime == 1)
            door.SetSprite(gfx.GetLevelGfxFrame(RinkSheet, DoorOpenFrame));
        else if (doorTime == 10)
        {
            door.SetActive(false);
            doorOn = false;
        }
    }

    /// <summary>Her face at the window of the back room as she throws the welder's switch.</summary>
    void DoStartLaser()
    {
        // Between the listed times there is no new frame, and the window keeps the last one.
        if (WindowFrame(time) is int frame)
        {
            window.SetSprite(Frame2(frame));
            window.SetActive(true);
        }
        if (time == 70)
            StartBackground(2);
        // 30 frames ahead of her return, so the door stands wide before she appears.
        if (time == 250)
            OpenDoor();
        if (time != 280)
            return;

        speedX = 1;
        // Takes back the 500 that DoToDoor subtracted; the two must stay equal or she returns at
        // the wrong height.
        y += 500;
        SetDir(1, force: true);
        enemy.SetActive(true);
        SetAnimAndStatus("leave");
        PlayVoice("VuvididStage2Begin", showBubble: true);
        SetCanBeHurt(true);
    }

    static int? WindowFrame(int time) =>
        time switch
        {
            10 => 69,
            20 => 70,
            30 => 71,
            60 => 72,
            70 => 73,
            100 => 74,
            110 => 75,
            120 => 76,
            _ => null,
        };

    void DoLeave()
    {
        if (speedX < maxSpeed)
            speedX += acceleration;
        x += speedX * dir;
        if (x <= 6950)
            return;
        // Close attacks, switched off when the armour broke, come back once she has passed 6950.
        closeAttack = true;
        StartTurn(rightX);
    }

    void StartBackground(int nr) => (bgNr, bgTime, doBackground) = (nr, 0, true);

    void DoBackground()
    {
        // The old value is used, so the first call sees 0 and the entry for 0 is not missed.
        int at = bgTime++;
        if (bgNr == 2)
        {
            snd.PlayLevelGameSound("LightsOff", 0, 1);
            background.SetActive(true);
            laser.StartStartUp();
            doBackground = false;
            return;
        }

        // The lights stutter once when she is first hurt badly.
        switch (at)
        {
            // The background is on for frames 0 to 2, 11 to 24 and 27 to 28, and off for good at
            // 29.
            case 0 or 11 or 27:
                background.SetActive(true);
                break;
            case 3 or 25:
                background.SetActive(false);
                break;
            case 29:
                background.SetActive(false);
                doBackground = false;
                break;
        }
    }

    void DoHealthBarBehindArmor()
    {
        if (enemyHealthbar.armorOn)
        {
            healthLine.SetPosX(enemyHealthbar.FillScaleX / myRes + 6);
            return;
        }
        // With the armour gone both sprites are hidden, and clearing the flag marks this work as
        // finished.
        healthBarBehindArmor.SetActive(false);
        healthLine.SetActive(false);
        healthBarBehindArmorOn = false;
    }
}
