/*
 * Runs his burning stage, which CheckStage4 opens. DoFireWalk takes him to an end of the room,
 * where fireDirY picks a fall or a jump that turns him round; LandFromTurn sets him on the new
 * floor, and DoFireLand sends him walking again. On the walk x grows by speedX, in a turn easeX
 * and easeY place him instead. AddFireFlamer follows every move and keeps lastX for the next.
 */
namespace Gritlock;

// The tank has burst. He burns, screams and zig-zags up the floors and back down, ever faster, trailing fire.
public sealed partial class EnemyPsychonaut
{
    const int FireLeftX = 3700;
    const int FireRightX = 3870;
    /// <summary>
    /// Holds between the upper floors; the step between 384 and GroundY is written out on its own
    /// in both turns.
    /// </summary>
    const int FloorStep = 64;

    /// <summary>His top speed while burning; the leaking gas drives it up.</summary>
    float maxSpeed = 1.6f;

    /// <summary>-1 to climb a floor at the next end of the room, 1 to drop one.</summary>
    int fireDirY = -1;
    float lastX;
    /// <summary>
    /// Frames since he caught fire, which also hold back his first blows and the second scream.
    /// </summary>
    int psychoflameTime;
    bool doGasLeak;
    int gasTime;

    /// <summary>The burning scream: once through, then for good.</summary>
    Channel? screamLoop;
    int burningNr;

    bool CheckStage4()
    {
        if (HealthFraction >= 0.3f)
            return false;
        stageNr = 4;
        enemy.SetLayer(Layers.Effects);
        SetAnimAndStatus("firewalk");
        StartGasLeak();
        // Without this the first trailing flame would take its speed from an old position.
        lastX = x;
        game.StartBigExplosion(x, y - 20, BigExplosion.Big, layer: Layers.Enemies2);

        screamLoop = snd.StartEnemyLoop("Burning1", 0, "level", 1, null);
        // Played once, so that DoFlames can see it end and put the lasting scream in its place.
        screamLoop.Loop = false;
        burningNr = 1;
        return true;
    }

    void StartGasLeak()
    {
        StopSoundLoopInstant(stopVoice: true);
        StartSoundLoop("GasLeak", "");
        doGasLeak = true;
    }

    void DoGasLeak()
    {
        if (loopSource is null)
        {
            doGasLeak = false;
            return;
        }
        gasTime++;
        // The hiss climbs with the leak: after 200 frames the pitch is 1.1.
        loopSource.Pitch = 1 + gasTime / 2000f;
        // A step of 0.04 every 60 frames takes the top speed from 1.6 to about 2.4 in some 1200
        // frames.
        if (gasTime % 60 == 0 && maxSpeed < 2.4f)
            maxSpeed += 0.04f;
    }

    void DoFlames()
    {
        psychoflameTime++;
        // One flame every second frame, from the two sets by turns; odd frames give none.
        var rising = (psychoflameTime % 4) switch
        {
            0 => flames1Sprites,
            2 => flames2Sprites,
            _ => null,
        };
        if (rising is not null)
            game.effects.AddEffect(
                rising,
                5,
                dir,
                layer: Layers.Effects,
                x: x + Random.Range(-10f, 10f),
                y: y - Random.Range(0, 56),
                speedX: -0.4f * dir,
                speedY: -0.4f
            );

        // With no channel the comparison is false and nothing is swapped. burningNr then becomes
        // 2, so the swap happens once.
        if (burningNr == 1 && psychoflameTime > 100 && screamLoop?.IsPlaying == false)
        {
            screamLoop.Clip = snd.GetLevelClip("Burning2");
            screamLoop.Loop = true;
            screamLoop.Play();
            burningNr = 2;
        }
    }

    void DoFireAttack()
    {
        // Strikes at time 5, 13, 21 and so on, but not in the first 60 frames of burning.
        if (time % 8 != 5 || psychoflameTime <= 60)
            return;
        if (DistanceX <= 40 && DistanceY <= 30)
            game.DoBeHurt(new Hurt.Melee("kick", player.locX - 10 * dir, y - 20, 4, -3, null));
    }

    /// <summary>Lays the fire that trails behind him, and the embers at his feet.</summary>
    void AddFireFlamer(int every)
    {
        // With 5 the flames come at time 1, 6, 11. every must be above 1, as no remainder of 1 is
        // ever 1.
        if (time % every == 1)
        {
            shootDirY = -shootDirY;
            // x - lastX is his own move this frame, so the flame falls back from him at 1.5: at
            // 1.6 to the right it still drifts right by 0.1.
            game.flames.AddFlame(
                x - 16 * dir,
                y - 27,
                -dir,
                x - lastX - 1.5f * dir,
                Random.Range(0.05f, 0.4f) * shootDirY + 0.8f * speedY,
                Hurt.Source.hostile,
                Hurt.Target.everyone
            );
        }
        if (time % 5 == 0)
            game.effects.AddEffect(
                "flame",
                3,
                1,
                layer: Layers.Level,
                x: x + Random.Range(-8, 10),
                y: y + Random.Range(2, 4)
            );
        // Needs a call in each frame he moves, after the move, or the difference would span
        // several frames.
        lastX = x;
    }

    void DoFireWalkFrame(bool accelerate)
    {
        if (accelerate && speedX < maxSpeed)
            speedX += 0.1f;
        x += speedX * dir;
        AddFireFlamer(5);
        if (time % 8 == 1)
            game.effects.AddEffect(
                "flame",
                3,
                1,
                enemy.sprite,
                Layers.Effects,
                x: Random.Range(-16, 16),
                y: Random.Range(-36, 0)
            );
    }

    void StartFireWalk()
    {
        SetAnimAndStatus("firewalk");
        // The lowest floor turns him upwards, as TopY turns him down in DoFireWalk.
        if (y > 420)
            fireDirY = -1;
    }

    void DoFireWalk()
    {
        DoFireWalkFrame(accelerate: true);
        // Only the end he faces counts, so after a turn he can walk away from a point beyond the
        // limit without turning again.
        if (!(dir < 0 ? x <= FireLeftX : x >= FireRightX))
            return;
        // The exact match holds because LandFromTurn sets y to the floor's value and not to where
        // the easing stopped.
        if (y == TopY)
            fireDirY = 1;
        if (fireDirY == 1)
            StartFireFallTurn();
        else
            StartFireJumpTurn();
    }

    void StartFireFallTurn()
    {
        (toX, toY) = (x, y == 384 ? GroundY : y + FloorStep);
        // He drops for 26 frames while x swings 10 outwards for 13 and back for 13, landing where
        // he left the floor.
        easeY.Start(y, toY, 26, easeIn: true);
        easeX.Start(x, x + 10 * dir, 13, easeOut: true);
        playStatus = "firefallturn";
        time = 0;
    }

    void DoFireFallTurn()
    {
        FollowTurnEases();
        AddFireFlamer(3);
        if (time == 4)
            SetDir(-dir);
        else if (time == 13)
            easeX.Start(x, toX, 13, easeIn: true);
        else if (time > 25)
            LandFromTurn();
    }

    void StartFireJumpTurn()
    {
        (toX, toY) = (x, y == GroundY ? 384 : y - FloorStep);
        // Rises to 10 above the floor in 30 frames, then DoFireJumpTurn drops him the last 10 in
        // ten more.
        easeY.Start(y, toY - 10, 30, easeOut: true);
        easeX.Start(x, x + 10 * dir, 20, easeOut: true);
        SetAnimAndStatus("firejump", "firejumpturn");
    }

    void DoFireJumpTurn()
    {
        FollowTurnEases();
        AddFireFlamer(3);
        if (time == 5)
            SetDir(-dir);
        else if (time == 20)
            easeX.Start(x, toX, 20, easeIn: true);
        else if (time == 30)
            easeY.Start(y, toY, 10, easeIn: true);
        else if (time > 39)
            LandFromTurn();
    }

    void FollowTurnEases() => (x, y) = (easeX.FrameEvent(), easeY.FrameEvent());

    void LandFromTurn()
    {
        (x, y) = (toX, toY);
        SetAnimAndStatus("fireland");
    }

    void DoFireLand()
    {
        // The turn left speedX alone, so he slides on at his old speed, now the other way.
        x += speedX * dir;
        AddFireFlamer(5);
        if (time == 9)
            StartFireWalk();
    }
}
