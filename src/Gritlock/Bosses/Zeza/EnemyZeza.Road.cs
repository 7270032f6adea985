namespace Gritlock;

// Rocks off the roof, the strip that breaks, the traffic below it, and the talk and engines above it all.
public sealed partial class EnemyZeza
{
    const string DuckFlag = "ZezaDuck";

    /// <summary>Rocks fall at these frames of a roof ride, before the pace is applied; four to a ride.</summary>
    static readonly int[] RockPos = [85, 105, 125, 150, 75, 103, 147, 166];

    /// <summary>The timings of the last stage's rides to the right.</summary>
    static readonly int[] RockPos2 = [80, 108, 137, 164, 78, 105, 136, 160];

    /// <summary>Where the boulder comes down on each of the three pieces of the strip.</summary>
    static readonly int[] HitRockPos = [7641, 7865, 7760];

    /// <summary>Where a hunter in the traffic is thrown back up to.</summary>
    static readonly int[] LandPosX = [7609, 7698, 7825, 7914];

    int[] rockPos = RockPos;
    int rockNr;
    int hitRocks;
    int roofRides;
    bool roofHit;

    float hornTime = float.NegativeInfinity;

    Channel? trafficLoop,
        engineLoop,
        engine2Loop;
    int trafficVol;

    int yellNr;
    float yellTime = float.NegativeInfinity;
    int commentNr;
    int zoeyNr;
    string zoeyComment = "ZoeyCheer";
    int commentStageNr;
    int commentVer;
    float commentTime;

    float Now => main.Runtime.Clock.Seconds;

    internal IReadOnlyList<EnemyZezaRock> Rocks => rocks;

    internal IReadOnlyList<SpriteObject> Cars => cars;

    /// <summary>Boulders dropped so far, one for each piece of the strip.</summary>
    internal int HitRocks => hitRocks;

    void StartRock()
    {
        float r = game.GetRandomNumber();
        rocks[rockNr % 4].Start(x - 4 + 8 * r, 200);
        rockNr = (rockNr + 1) % rockPos.Length;
    }

    /// <summary>The spare rock is the boulder, and the piece of strip that it lands on breaks a moment later.</summary>
    void StartRockHit(int piece)
    {
        rocks[RockCount - 1].StartHit(HitRockPos[hitRocks], 200);
        platforms[piece].Start(Scaled(95));
    }

    void DoRocks()
    {
        foreach (var rock in rocks)
        {
            if (!rock.FrameEvent(speedpart))
                continue;
            if (time % 6 == 0 && rock.status == "play" && rock.y < 304)
                PlayEffect(
                    "smoke4",
                    3,
                    rock.x + Random.Range(-6f, 6),
                    rock.y - Random.Range(4f, 16),
                    driftX: Random.Range(-0.3f, 0.3f),
                    driftY: rock.speedY * 0.5f
                );
            if (status == PLAY && CheckPlayerHit(rock.x, rock.y, 16, 16, checkInPlay: true))
                HitByRock(rock);
        }
        foreach (var platform in platforms)
            platform.FrameEvent();
    }

    void HitByRock(EnemyZezaRock rock)
    {
        float hitX = player.locX > rock.x ? player.locX - 10 : player.locX + 10;
        if (!game.DoBeHurt(new Hurt.Melee("kick", hitX, player.locY - 20, 2, -2, null)))
            return;
        PlayEffect("smoke3", 4, player.locX - 16, player.locY - 24);
        game.AddLandEffect(rock.x, rock.y);
    }

    /// <summary>The traffic loops through the arena, and throws out whoever falls into it.</summary>
    void DoCars()
    {
        for (int k = 0; k < CarCount; k++)
        {
            var car = cars[k];
            float next = car.x + car.speedX;
            if (car.speedX > 0 && next > 8250)
                next -= 1050;
            else if (car.speedX < 0 && next < 7272)
                next += 1050;
            car.SetPosX(next);
            if ((time + k) % 5 == 1 && car.version is 0 or 3)
                PlayEffect(
                    "smoke3",
                    4,
                    car.x - car.direction * (car.version == 0 ? 100 : 50) + Random.Range(0, 6),
                    car.y - 10 - Random.Range(0, 6)
                );
        }
        if (status != PLAY)
            return;
        foreach (var hunter in game.Players)
            CheckTrafficHit(hunter);
    }

    void CheckTrafficHit(Player hunter)
    {
        if (hunter.locY >= 424)
            DoTraffickHit(hunter);
    }

    void DoTraffickHit(Player hunter)
    {
        // Whoever dies down there is gone for good.
        if (hunter.health < 1)
        {
            hunter.dontRevive = true;
            return;
        }
        float distance = 1000;
        float landX = LandPosX[0];
        foreach (int at in LandPosX)
        {
            if (MathF.Abs(hunter.locX - at) >= distance)
                continue;
            distance = MathF.Abs(hunter.locX - at);
            landX = at;
        }
        PlayEffect("smoke2", 4, hunter.locX - 16, hunter.locY - 24);
        int toward = hunter.locX < landX ? 1 : -1;
        hunter.SetHit(toward, distance / 45, -5, 60, skipLedgeGuard: true);
        if (Now - hornTime <= 5)
            return;
        hornTime = Now;
        PlayLevelSound("TruckHorn");
    }

    /// <summary>Zoey and Zeza take turns to talk, never over the hunters and never too often for the pace.</summary>
    void SayComment()
    {
        if (Now - commentTime <= speedpart * 5 || snd.PlayerVoiceIsPlaying())
            return;
        commentVer++;
        string clip;
        if (commentVer % 2 == 1)
        {
            UseBubbles(zoeyEmoPos, "Zoe");
            zoeyNr = zoeyNr == -1 ? 0 : zoeyNr % 4 + 1;
            clip = zoeyNr == 0 ? "ZoeyLevelIntro4" : zoeyComment + zoeyNr;
        }
        else
        {
            UseBubbles(zezaEmoPos, "Zeza");
            commentNr = commentNr % 4 + 1;
            clip = $"Comment{commentNr}{Version}";
        }
        PlayVoice(clip, showBubble: true);
        commentTime = Now;
    }

    void UseBubbles(Dictionary<int, Vector2> speaker, string portrait)
    {
        emoPos.Clear();
        foreach (var (frame, at) in speaker)
            emoPos[frame] = at;
        if (emoPos.TryGetValue(animFrameNr, out var bubble))
            voice?.SetPos(bubble.X, bubble.Y);
        voice?.SetPortrait(portrait, Hud.MainPortrait);
    }

    void StartEngine()
    {
        if (engineLoop is null)
            engineLoop = snd.StartEnemyLoop("ZezaIdle");
    }

    /// <summary>Plays an engine clip once beside the idle loop, cutting off the one before.</summary>
    void StartEngine2(string clip, float pitch)
    {
        if (engine2Loop is not null)
            snd.ReturnEnemyLoop(engine2Loop);
        engine2Loop = snd.StartEnemyLoop(clip);
        (engine2Loop.Loop, engine2Loop.Pitch) = (false, pitch);
    }

    void StartTrafficSound(float volume)
    {
        trafficLoop ??= snd.StartEnemyLoop("Freeway");
        trafficLoop.Volume = volume;
    }

    void FadeUpTrafficSound()
    {
        if (trafficLoop is null)
        {
            StartTrafficSound(0);
            return;
        }
        trafficVol = Math.Min(trafficVol + 1, 100);
        trafficLoop.Volume = trafficVol / 100f;
    }

    void StopLoops()
    {
        snd.ReturnEnemyLoop(trafficLoop);
        snd.ReturnEnemyLoop(engineLoop);
        snd.ReturnEnemyLoop(engine2Loop);
        trafficLoop = engineLoop = engine2Loop = null;
    }
}
