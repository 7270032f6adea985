namespace Gritlock;

// The drive: charges along the strip, full turns, quick swerves at two heights, and rides along the roof.
public sealed partial class EnemyZeza
{
    const float MaxSpeedX = 8;

    // The lance comes up for a raised pass at this height of the truck.
    const int RaisedPass = 320;
    const int Middle = 7760;

    /// <summary>Where he drives, before the sway.</summary>
    float locX,
        locY;

    // Slow springs with no damping: the truck never stops rocking.
    readonly Boing boingX = new(0.0005f, 1);
    readonly Boing boingY = new(0.005f, 1);
    readonly Easing turnEase = new(0);
    readonly Easing levelEase = new(0);

    /// <summary>He has begun to turn before the turning point.</summary>
    bool turn;

    /// <summary>Turns so far: its parity and remainders choose what comes next.</summary>
    int turns = -1;
    int turnTime = 60;

    /// <summary>1 when the next quick turn goes low, 0 when it goes high.</summary>
    int quickUpDown;

    /// <summary>1 at full health, down towards 0.7: every timing is shortened by it, every speed raised.</summary>
    float speedpart = 1;
    int stageNr = 1;

    /// <summary>Where the exhaust blows: 1 for the truck low on its wheels, 2 raised.</summary>
    int smokeVer = 1;
    float lastX,
        smoothCamX;

    /// <summary>Which stage of the fight he is in, from 1 to 3.</summary>
    internal int StageNr => stageNr;

    /// <summary>A timing of the fight, shortened as he weakens.</summary>
    int Scaled(float frames) => (int)(speedpart * frames);

    protected override void DoStartPlay()
    {
        if (time == 1)
        {
            game.objectMoveCam = true;
            camPos = GetCamPos(instant: true);
            status = PLAY;
            playStatus = "waitplayer";
            time = 0;
            levelEase.Start(locY, 260, 100);
        }
        UpdateAnim();
    }

    protected override void DoPlay()
    {
        DoBoing(1);
        DoRocks();
        DoCars();
        switch (playStatus)
        {
            case "forward":
                DoForward();
                break;
            case "roof":
                DoRoof();
                break;
            case "turn":
                DoTurn();
                break;
            case "quickturn":
                DoQuickTurn();
                break;
            case "introplay":
                DoIntroPlay();
                break;
            case "waitplayer":
                DoWaitPlayer();
                break;
        }
        DoMoveCam();
        base.DoPlay();
        if (canBeHurt)
            CheckShot();
    }

    void DoWaitPlayer()
    {
        locY = levelEase.FrameEvent();
        DoIdleSmoke();
        if (MathF.Abs(player.locX - x) < 320 || time > 60)
            (playStatus, time) = ("introplay", 0);
    }

    void DoIntroPlay()
    {
        if (time == 1)
            SetAnim("turndone");
        if (time == 30)
            StartForward();
    }

    /// <summary>Sets the pace and the stage from his health, and what Zoey shouts about it.</summary>
    void UpdateSpeedPart()
    {
        float share = (float)health / startHealth;
        speedpart = share * 0.3f + 0.7f;
        if (stageNr == 1 && share < 0.5f)
            stageNr = 2;
        if (stageNr == 2 && share < 0.2f)
            stageNr = 3;
        if (commentStageNr == 0 && share < 0.7f)
            (commentStageNr, zoeyComment, zoeyNr) = (1, "ZoeyComon", -1);
        if (commentStageNr == 1 && share < 0.2f)
            (commentStageNr, zoeyComment) = (2, "ZoeyFaster");
    }

    void StartForward()
    {
        UpdateSpeedPart();
        toX = 0;
        speedX = 0.1f;
        playStatus = "forward";
        time = 0;
        levelEase.Start(locY, 364, Scaled(80));
        SetLanceAnim("ldown");
        turn = false;
        smokeVer = 1;
    }

    void DoForward()
    {
        int t = time;
        float s = speedpart;
        if (speedX < MaxSpeedX / s && t > Scaled(50))
            speedX += 0.2f / s;

        if (t == Scaled(20))
            SetAnim("forward");
        if (t == Scaled(30))
            StartEngine2("ZezaAttack", 1 / s);
        if (t == Scaled(60) && levelEase.endVal < 360)
        {
            smokeVer = 2;
            SetAnim("forwardup");
        }
        if (t == Scaled(80) && Now - yellTime > 10)
        {
            yellNr = yellNr % 3 + 1;
            yellTime = Now;
            PlayVoice($"Attack{yellNr}{Version}", showBubble: false);
        }
        DoChargeSmoke(t);

        locX += speedX * dir;
        locY = levelEase.FrameEvent();
        if (dir == -1 ? locX < 7720 : locX > 7800)
            AnnounceTurn();
        if (dir == -1 ? locX < 7620 : locX > 7900)
        {
            StartTurn();
            return;
        }

        var ram = new Rect(x - 50, y - 42, 100, 42);
        bool hit = game.CheckRectHurtPlayers(dir, 20, 2, false, false, false, Hurt.Source.hostile, ram, 3, -3, true);

        // A hunter who took a raised pass on the chin may need telling again.
        if (hit && locY == RaisedPass && game.levelPersistentFlags.Contains(DuckFlag) && Random.Value() < 0.5f)
            game.levelPersistentFlags.Remove(DuckFlag);
    }

    void AnnounceTurn()
    {
        if (turn)
            return;
        turn = true;
        SetAnim("turn");
        SetLanceAnim(null);
    }

    void DoChargeSmoke(int t)
    {
        if (t <= Scaled(60))
        {
            if (t % 6 == 0)
                ExhaustPair(3, -dir);
            return;
        }
        if (t >= Scaled(260))
            return;
        bool raised = smokeVer == 2;
        Puff(6, raised ? x - dir * 59 : x - dir * 66, raised ? y - 1 : y - 18, Random.Range(-0.2f, 0.2f));
        if (t % 3 == 0)
            Puff(3, raised ? x + dir * 24 : x + dir * 18, raised ? y - 8 : y - 4, Random.Range(-0.2f, 0.2f));
    }

    /// <summary>Chooses a full turn or a quick swerve, by the stage and the count of turns.</summary>
    void StartTurn()
    {
        UpdateSpeedPart();
        turnEase.Start(locX, dir == -1 ? 7500 : 8020, Scaled(60), easeOut: true);
        time = 0;
        turns++;
        bool full = stageNr switch
        {
            1 => true,
            2 => turns % 2 == 1,
            _ => turns % 4 == 3,
        };
        if (full)
        {
            playStatus = "turn";
            quickUpDown = 0;
            turnTime = turns % 2 == 1 ? 80 : 60;
            levelEase.Start(locY, 290, Scaled(turnTime));
        }
        else
        {
            playStatus = "quickturn";
            levelEase.Start(locY, quickUpDown == 1 ? 370 : RaisedPass, Scaled(60));
            quickUpDown ^= 1;
            SayComment();
        }
        SetLanceAnim(null);
    }

    void DoTurn()
    {
        int t = time;
        locY = levelEase.FrameEvent();
        if (t == Scaled(8))
        {
            SetAnim("turndone");
            SetLanceAnim("lturn");
            SetDir(-dir);
        }
        if (t > Scaled(8))
            DoIdleSmoke();
        if (t == Scaled(40))
            SetAnim("idle");
        locX = turnEase.FrameEvent();
        if (t == Scaled(30))
            SayComment();
        if (t != Scaled(turnTime))
            return;
        speedX = 0;
        if (turns % 2 == 1)
            StartRoof();
        else
            StartForward();
    }

    void DoQuickTurn()
    {
        int t = time;
        locY = levelEase.FrameEvent();
        if (t == 15 && levelEase.endVal == RaisedPass && !game.levelPersistentFlags.Contains(DuckFlag))
            GiveDuckHint();
        if (t == Scaled(8))
        {
            SetAnim("turndone");
            SetDir(-dir);
            SetLanceAnim(quickUpDown == 1 ? "lswing" : "lswinglow");
        }
        if (t > Scaled(8))
            DoIdleSmoke();
        locX = turnEase.FrameEvent();
        if (t == Scaled(30))
            StartEngine2("ZezaAttack", 1 / speedpart);
        if (t != Scaled(60))
            return;

        // Straight into a charge that is already under way.
        (speedX, toX, playStatus) = (0, 0, "forward");
        time = (int)MathF.Floor(speedpart * 59);
        levelEase.Start(locY, (int)locY, Scaled(90));
        turn = false;
        smokeVer = quickUpDown == 1 ? 2 : 1;
        if (quickUpDown == 1)
            SetAnim("forwardup");
    }

    /// <summary>The hunter furthest from him is told to duck the raised lance, once in a level.</summary>
    void GiveDuckHint()
    {
        var hunter = game.GetFurthestPlayer(x, y);
        if (!hunter.InPlay())
            return;
        snd.PlayPlayerLevelClip(hunter, "special", file: $"Duck{Random.Range(1, 3)}");
        game.levelPersistentFlags.Add(DuckFlag);
    }

    void StartRoof()
    {
        UpdateSpeedPart();
        SetLanceAnim("lroofstart");
        toX = 0;
        speedX = 0.1f / speedpart;
        SetAnimAndStatus("roof", "roof");
        levelEase.Start(locY, 260, Scaled(70));
        turnEase.Start(locX, dir == 1 ? 8020 : 7500, Scaled(240));
        turn = false;
    }

    void DoRoof()
    {
        int t = time;
        float s = speedpart;
        int turnAt = Scaled(180);
        int throttleAt = (int)(s * 180 + 60);
        locX = turnEase.FrameEvent();
        if (t == 1)
        {
            StartEngine2("ZezaRam", 1 / s);
            if (stageNr == 3 && dir == 1)
                rockPos = RockPos2;
        }
        if (t == Scaled(40))
        {
            SetLanceAnim("lroof");
            snd.PlayLevelGameSound("LanceScraping");
        }
        if (t > Scaled(20))
        {
            locY = levelEase.FrameEvent();
            if (t == Scaled(150))
                levelEase.Start(locY, 280, Scaled(90));
        }
        if (t == turnAt)
        {
            SetAnim("turn");
            SetLanceAnim(null);
        }
        if (t == turnAt + 24)
        {
            SetAnim("turndone");
            SetLanceAnim("lturn");
            SetDir(-dir);
        }
        if ((t % 6 == 0 && t < Scaled(200)) || (t % 6 == 3 && t > Scaled(40) && t < Scaled(170)))
            ExhaustPair(4, Random.Range(-0.2f, 0.2f));
        if (t == Scaled(rockPos[rockNr]))
            StartRock();
        if (t > Scaled(70) && t < Scaled(170) && t % 5 == 0)
            game.AddLandEffect(x + dir * 45 + Random.Range(0f, 2), y - 50 + Random.Range(0f, 4), dir);
        if (s * 140 == t)
            SayComment();
        if (t > turnAt + 60 && t % Scaled(6) == 0)
            ExhaustPair(4, -dir);
        DropBoulder();

        if (t == throttleAt && stageNr == 3 && ChainRoofRide())
            return;
        if (t == throttleAt)
        {
            roofHit = false;
            PlayLevelSound("ZezaThrottle");
        }
        if (t == Scaled(20))
            SetAnim("idle", restart: true);
        if (t == (int)(s * 180 + 80))
            StartForward();
    }

    /// <summary>In the last stage he rides the roof three times running. True when another ride has begun.</summary>
    bool ChainRoofRide()
    {
        roofRides++;
        if (roofRides >= 3)
        {
            (roofRides, roofHit) = (0, false);
            return false;
        }
        if (roofRides == 2)
            roofHit = false;
        if (dir == -1 ? x < Middle : x > Middle)
            SetDir(-dir);
        StartRoof();
        return true;
    }

    /// <summary>Once in the first ride of a series, from the second stage on, a boulder goes down on the strip.</summary>
    void DropBoulder()
    {
        if (stageNr < 2 || roofRides != 0 || roofHit || hitRocks >= HitRockPos.Length)
            return;
        float at = HitRockPos[hitRocks];
        if (dir == -1 ? x > at : x < at)
            return;
        roofHit = true;
        StartRockHit(hitRocks);
        hitRocks++;
    }

    /// <summary>The truck rocks on its springs; the part says how much.</summary>
    void DoBoing(float part)
    {
        x = locX + 0.1f * part * boingX.FrameEvent();
        y = locY + 0.1f * part * boingY.FrameEvent();
    }

    void DoIdleSmoke()
    {
        if (time % 10 == 0)
            ExhaustPair(3, -dir);
    }

    /// <summary>The exhaust and the engine's breath under the cab.</summary>
    void ExhaustPair(int frameTime, float driftX)
    {
        Puff(frameTime, x - dir * 66, y - 18, driftX);
        Puff(frameTime, x + dir * 18, y - 4, driftX);
    }

    void Puff(int frameTime, float atX, float atY, float driftX) =>
        PlayEffect("smoke4", frameTime, atX, atY, driftX: driftX, driftY: Random.Range(-0.6f, 0));

    void DoMoveCam()
    {
        camPos = GetCamPos(instant: false);
        (game.camX, game.camY) = (camPos.X, camPos.Y);
    }
}
