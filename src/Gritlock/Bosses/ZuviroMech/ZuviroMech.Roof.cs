/*
 * Runs the mech's ground moves as a chain of playStatus steps. A Start method sets the animation,
 * target and easings of a step; the matching Do method, called by DoPlay once a frame, uses time
 * as its clock and hands over at fixed frames. In a shootout cycle the landing leads straight to a
 * chainsword strike; in a drones cycle it leads to the wait, the saw run and then the strike. The
 * strike ends in take-off, where gameStatus flips to the other kind. BuildRoofFight creates the
 * gunmen, hatches and missiles beforehand, and KillRoofFight lets them go.
 */
using static Gritlock.EnemyKind;

namespace Gritlock;

// The roof fight on the ground: take-off, landing, the chainsword, the wait for the drones, and the saw run.
public sealed partial class ZuviroMech
{
    /// <summary>
    /// Must match the number of rows in GunmanRows, which is 72: a larger value makes GunmanOf read
    /// past the table, a smaller one leaves the last rows unused.
    /// </summary>
    const int Gunmen = 72;

    // The gunmen that climb out of the hatches, in the order they come: kind, alternative, armour, ammunition.
    // csharpier-ignore
    static readonly (EnemyKind Kind, int Alternative, int Armor, int Ammo)[] GunmanRows =
    [
        (RiotCop, 0, 0, 0), (RiotCop, 0, 0, 50), (RiotCop, 0, 0, 0), (HeavyPistol, 0, 0, 0), (DrumShotgun, 0, 0, 40),
        (HeavyPistol, 2, 1, 0), (Brawler, 5, 1, 0), (Brawler, 8, 0, 0), (Brawler, 5, 0, 0), (RiotCop, 0, 1, 0),
        (Blaster, 0, 0, 60), (RiotCop, 0, 0, 0), (HeavyPistol, 2, 0, 0), (HeavyPistol, 0, 0, 0),
        (HeavyPistol, 2, 1, 0), (RiotCop, 0, 0, 0), (RiotCop, 0, 0, 60), (RiotCop, 0, 0, 0), (Brawler, 8, 0, 0),
        (Brawler, 5, 1, 0), (Brawler, 5, 0, 0), (RiotCop, 0, 0, 50), (RiotCop, 0, 1, 0), (Blaster, 0, 0, 0),
        (Blaster, 0, 0, 60), (RiotCop, 0, 0, 0), (DrumShotgun, 0, 0, 40), (RiotCop, 0, 0, 40), (RiotCop, 0, 0, 0),
        (RiotCop, 0, 1, 0), (Brawler, 5, 1, 0), (Brawler, 8, 0, 0), (Brawler, 5, 0, 0), (RiotCop, 0, 0, 0),
        (RiotCop, 0, 0, 60), (RiotCop, 0, 1, 0), (DrumShotgun, 0, 0, 90), (Blaster, 0, 0, 0), (DrumShotgun, 0, 0, 0),
        (RiotCop, 0, 0, 0), (RiotCop, 0, 0, 0), (RiotCop, 0, 0, 0), (Brawler, 5, 0, 0), (Brawler, 8, 0, 0),
        (Brawler, 5, 1, 0), (RiotCop, 0, 0, 0), (RiotCop, 0, 1, 60), (RiotCop, 0, 0, 0), (Blaster, 0, 0, 0),
        (RiotCop, 0, 1, 0), (DrumShotgun, 0, 0, 0), (Brawler, 5, 1, 0), (Brawler, 8, 0, 0), (Brawler, 5, 0, 0),
        (RiotCop, 0, 0, 0), (RiotCop, 0, 1, 0), (RiotCop, 0, 0, 0), (Brawler, 5, 1, 0), (Brawler, 8, 0, 0),
        (Brawler, 5, 0, 0), (RiotCop, 0, 0, 0), (Blaster, 0, 0, 0), (RiotCop, 0, 0, 0), (DrumShotgun, 0, 0, 0),
        (RiotCop, 0, 0, 0), (DrumShotgun, 0, 0, 0), (Brawler, 5, 1, 0), (Brawler, 8, 0, 0), (Brawler, 5, 0, 0),
        (RiotCop, 0, 0, 0), (RiotCop, 0, 0, 0), (RiotCop, 0, 0, 0),
    ];

    /// <summary>"shootout" or "drones": the kind of the next cycle.</summary>
    public string gameStatus = "shootout";

    /// <summary>Saw runs done.</summary>
    public int roundNr;
    /// <summary>
    /// attackCount counts strikes since the last saw run ended and limits the repeats in DoAttack.
    /// The other four step up by one and wrap to 1, so voice lines and drone patterns come in
    /// order.
    /// </summary>
    int attackCount,
        attackNr,
        droneComment,
        plowComment,
        droneVersion;
    /// <summary>
    /// Marks a strike made during the wait for the drones, so that DoAttack goes back to waiting
    /// instead of on to the take-off.
    /// </summary>
    bool attackToIdle;

    /// <summary>
    /// In order of release. Slots below enemyNr are null, because StartEnemy empties each one as it
    /// hands the gunman over.
    /// </summary>
    readonly List<EnemyRun> enemies = new(Gunmen);
    int enemyNr;
    internal ZuviroMechHatch[] hatch = [];
    internal ZuviroMechMissile[] missiles = [];
    bool missilesOn;

    /// <summary>The gunmen who have climbed out so far.</summary>
    public int GunmenReleased => enemyNr;

    void BuildRoofFight()
    {
        // All are created up front, so StartEnemy only has to place and activate the next one
        // during the fight.
        for (int i = 0; i < Gunmen; i++)
            enemies.Add(new EnemyRun(main, GunmanOf(i)));
        missiles = [.. Enumerable.Range(0, 6).Select(_ => new ZuviroMechMissile(main, this))];
        BuildStingers();
        boingX.Start(-20);
        boingY.Start(16);
        hatch = [new(main, this, 0), new(main, this, 1), new(main, this, 2)];
    }

    /// <summary>
    /// Turns a table row into a recruit. Ammunition above zero picks the weapon by kind: row 1, a
    /// RiotCop with 50, gets the Aug, while row 0 has no ammunition and a null weapon. Kinds other
    /// than the three named here get null too. Every fourth index from 0 carries a health pickup,
    /// 18 of the 72.
    /// </summary>
    static Recruit GunmanOf(int index)
    {
        var (kind, alternative, armor, ammo) = GunmanRows[index];
        string? weapon =
            ammo <= 0 ? null
            : kind == RiotCop ? HunterWeapons.Aug.Name
            : kind == DrumShotgun ? HunterWeapons.AutoShotgun.Name
            : kind == Blaster ? HunterWeapons.Blaster.Name
            : null;
        return new Recruit(200, Roof, kind, alternative)
        {
            Armor = armor,
            Ammo = ammo,
            Weapon = weapon,
            Fallable = false,
            HealthPickup = index % 4 == 0,
            Appear = new AppearCue(1, 0, 0, 10000, 10000),
        };
    }

    /// <summary>The next gunman climbs out at <paramref name="atX"/>; once all are out, nobody does.</summary>
    public void StartEnemy(float atX)
    {
        // Also holds after KillRoofFight, when the list is empty but enemyNr keeps its count.
        if (enemyNr >= enemies.Count)
            return;
        var gunman = enemies[enemyNr];
        // The game runs him from here on, so the mech gives up its reference and will not kill him
        // along with those still waiting.
        enemies[enemyNr] = null!;
        enemyNr++;
        gunman.x = atX;
        gunman.y = Roof;
        game.ActivateObject(gunman);
        gunman.ActivateObject();
        gunman.StartEnemy();
    }

    void KillRoofFight()
    {
        // Starts at enemyNr because the slots before it are null and would throw.
        for (int i = enemyNr; i < enemies.Count; i++)
            enemies[i].Kill();
        enemies.Clear();
        KillStingers();
        foreach (var lid in hatch)
            lid.Kill();
        foreach (var missile in missiles)
            missile.Kill();
        missilesOn = false;
        if (shootLoop is not null)
            snd.StopEnemyLoopInstant(shootLoop, null, 0, 1);
        shootLoop = null;
    }

    /// <summary>
    /// False while the mech swings at a nearby hunter during the wait, since the status is then
    /// "attack"; it is true again once DoAttack hands back.
    /// </summary>
    public bool WaitingDrones => playStatus == "waitdrones";

    /// <summary>
    /// The easings are set up here, but DoTakeOff first steps them at frame 30, so the mech stays
    /// on the roof until then.
    /// </summary>
    void StartTakeOff()
    {
        SetIdleVolume(0, 10);
        StopSoundLoopInstant(stopVoice: true);
        playStatus = "takeoff";
        PlayLevelSound("ZuviroJetTakeOff");
        toY = -400;
        toX = x + 30 * dir;
        easeX.Start(x, toX, 60);
        easeY.Start(y, -400, 60);
        // Starting below zero delays the lift: the clock takes 31 frames to reach 1, where the
        // animation starts, and 60 to reach 30, where the mech leaves the roof.
        time = -30;
        // Flipped before the climb, so that DoTakeOff already reads the kind of the coming cycle
        // at frame 80.
        gameStatus = gameStatus == "shootout" ? "drones" : "shootout";
    }

    /// <summary>
    /// Undoes the cover and the hurt lock that DoTakeOff set. x is left to ChooseLandingSpot, which
    /// picks it on the first frame of the descent.
    /// </summary>
    void StartLanding()
    {
        y = -300;
        toY = Roof;
        SetAnimAndStatus("air", "landing");
        easeY.Start(-300, Roof, 60, easeIn: true);
        SetCanBeHurt(true);
        InCover = false;
    }

    /// <summary>
    /// Shared by the landing, the wait for the drones and the repeated strikes. The restart matters
    /// for the repeats, where "attack" is already the running animation.
    /// </summary>
    void StartAttack()
    {
        SetAnimAndStatus("attack", "attack", restart: true);
        SetIdleVolume(0, 20);
    }

    /// <summary>The drones are done: it cuts its saw into the roof and walks it along.</summary>
    public void StartPlow()
    {
        // Without this, a mech whose health has run out would be put back into a move.
        if (health < 1)
            return;
        if (!VoiceIsPlaying)
        {
            // Steps through 1 to 8 and round again, and moves on only when the line is really
            // spoken.
            plowComment = plowComment >= 8 ? 1 : plowComment + 1;
            PlayVoice("ZuviroSawRoof" + plowComment, showBubble: true);
        }
        SetAnimAndStatus("plowstart", "plow");
        // Each run cuts further: 26 short of the middle, then 26 past it, then 65 past it from the
        // third on. With the middle at 480 and facing right it stops at 454, 506 and 545; facing
        // left, at 506, 454 and 415. roundNr goes up only afterwards, so the first run sees 0.
        toX =
            middleX
            + dir
                * (
                    roundNr == 0 ? -26
                    : roundNr == 1 ? 26
                    : 65
                );
        StartSoundLoop("ZuviroChainswordStart", "ZuviroChainswordLoop", "");
        SetIdleVolume(0, 30);
        roundNr++;
    }

    bool HitBody(bool spareDashing) => HitPlayers(-60, 60, -200, 20, 3, -3, spareDashing);

    void DoTakeOff()
    {
        int t = time;
        if (t == 1)
            SetAnim("takeoff");
        if (t < 30)
            return;
        if (t == 30)
        {
            game.BounceCam(2, 15);
            PuffSmoke();
            game.flyingObjects.StartDebrisGroup(
                Random.Range(1, 3) == 1 ? -1 : 1,
                x - 30,
                x + 30,
                y - 20,
                y,
                10,
                [4, 5, 6]
            );
        }
        // The body hits only at the start of the lift, on frames 30 to 39.
        if (t <= 39)
            HitBody(spareDashing: true);
        SetPos(easeX.FrameEvent(), easeY.FrameEvent());
        // The easings have had 51 of their 60 steps by now; the remaining ones are dropped as the
        // next move takes over.
        if (t != 80)
            return;
        SetCanBeHurt(false);
        InCover = true;
        if (gameStatus == "shootout")
        {
            StartHatches();
            StartToBackShootOut();
        }
        else
            StartToBackDrones();
    }

    void DoLanding()
    {
        int t = time;
        // Stepped before frame 1 picks the landing spot, so the new x shows from the second frame
        // on, while the mech is still high up.
        SetPos(x, easeY.FrameEvent());
        if (t == 1)
            ChooseLandingSpot();
        if (t >= 37)
            HitBody(spareDashing: true);
        if (t == 62)
        {
            SetIdleVolume(100, 10);
            SetAnim("land");
            game.BounceCam(2, 20);
            PuffSmoke();
            // With drones the mech stays in the wait from here until StartPlow is called; in a
            // shootout it stands until frame 100 and strikes.
            if (gameStatus == "drones")
                (playStatus, time) = ("waitdrones", 0);
        }
        if (time == 100 && gameStatus == "shootout")
            StartAttack();
    }

    /// <summary>It faces the hunters and comes down a little off the middle, further out when one stands there.</summary>
    void ChooseLandingSpot()
    {
        // It lands on the other side of the middle from the hunters' centre: a centre right of 480
        // gives dir 1 and x 360 in a shootout, or 330 with drones.
        SetDir(game.GetPlayerCenterX() > middleX ? 1 : -1);
        if (gameStatus == "shootout")
            x = middleX - 120 * dir;
        else
        {
            // The patterns take turns, 1 then 2. The drones are started on the first frame of the
            // descent, not after the landing.
            droneVersion = droneVersion >= 2 ? 1 : droneVersion + 1;
            x = middleX - 150 * dir;
            drones?.StartDrones(droneVersion, dir);
        }
        if (!game.TwoActivePlayers())
            return;
        // The centre of two hunters can hide one who stands on the landing side. If one is more
        // than 110 out on that side, the mech lands 160 out: for dir 1, a hunter left of 370 moves
        // the spot to 320.
        float left = Math.Min(game.player.locX, game.playerB.locX),
            right = Math.Max(game.player.locX, game.playerB.locX);
        if (dir == 1 && left < middleX - 110)
            x = middleX - 160;
        else if (dir == -1 && right > middleX + 110)
            x = middleX + 160;
    }

    void DoWaitDrones()
    {
        // The clock restarts at 0 when a strike hands back here, so a hunter who stays within 160
        // is struck again only after another 81 frames.
        int t = time;
        if (t == 20 && !VoiceIsPlaying)
        {
            droneComment = droneComment >= 9 ? 1 : droneComment + 1;
            PlayVoice("ZuviroDronePun" + droneComment, showBubble: true);
        }
        if (t >= 81 && MathF.Abs(player.locX - x) < 160 && player.InPlay(includeDash: true))
        {
            StartAttack();
            attackToIdle = true;
        }
    }

    void DoAttack()
    {
        // The frame numbers follow the "attack" animation: its first eleven pictures last 65
        // frames, so the stones fly at 66 as picture 13 comes up, and the drawn sequence ends at
        // 91, where the next move is decided.
        int t = time;
        if (t == 1)
        {
            PlayLevelSound("ZuviroChainswordSwoosh");
            attackCount++;
            if (!VoiceIsPlaying)
            {
                attackNr = attackNr >= 15 ? 1 : attackNr + 1;
                PlayVoice("ZuviroSword" + attackNr, showBubble: true);
            }
        }
        HitBody(spareDashing: true);
        if (t is >= 66 and <= 71)
            game.flyingObjects.StartDebrisGroup(
                dir * Random.Range(1, 3),
                x + 50 * dir,
                x + 196 * dir,
                y - 20,
                y,
                5,
                [4, 5, 6, 15, 14, 16]
            );
        if (t == 66)
            ThrowRoofStones();
        if (t == 67)
        {
            // The blade hits on this one frame. It reaches 196 to both sides but only 34 up, so a
            // hunter above that escapes it.
            HitPlayers(-196, 196, -34, 20, 2, -5, spareDashing: false);
            game.EventCallActiveObjects("hitobject", [x - 196, x + 196, y - 40, y + 20, dir]);
        }
        if (t == 64)
            SetIdleVolume(100, 20);
        // Tested one frame before the repeat below, so a strike made while waiting neither repeats
        // nor leads to take-off.
        if (t == 90 && attackToIdle)
        {
            attackToIdle = false;
            (playStatus, time) = ("waitdrones", 0);
            return;
        }
        // From the second saw run on, a hurt mech may repeat the strike. Counting from 0 after a
        // saw run, half health allows one repeat at count 1; 30% allows repeats at counts 1 and 2,
        // three strikes in all.
        if (t == 91 && roundNr >= 2)
        {
            float h = (float)health / startHealth;
            if ((h < 0.6f && attackCount < 2) || (h < 0.4f && attackCount <= 2))
            {
                StartAttack();
                return;
            }
        }
        if (t > 100)
            StartTakeOff();
    }

    /// <summary>The blade bites the roof and throws up its stones.</summary>
    void ThrowRoofStones()
    {
        PlayGlobalSound("DebrisStones");
        for (int i = 0; i < 5; i++)
        {
            ThrowStone(43, 12);
            ThrowStone(44, 6);
        }
        game.BounceCam(3, 10);

        void ThrowStone(int frame, int width) =>
            game
                .flyingObjects.StartLargeDebris(
                    [LevelFrame(frame)],
                    x + (Random.Range(-10f, 10f) + 150) * dir,
                    y - Random.Range(10f, 20f),
                    Random.Range(3f, 9f) * dir,
                    -Random.Range(2f, 5f),
                    dir,
                    3,
                    width,
                    width,
                    0.5f
                )
                .SetRotation(10, dir);
    }

    void DoPlow()
    {
        int t = time;
        // The pictures before the cut last 70 frames in "plowstart": four of 10 and one of 30.
        if (t == 70)
        {
            game.BounceCam(2, 10);
            PlayLevelSound("ZuviroChainswordImpact");
            groundHit.SetActive(true);
            groundHitTime = 0;
        }
        if (t > 70)
        {
            HitPlayers(-100, 100, -500, 20, 3, -3, spareDashing: false);
            DoGroundHit();
            if (t % 10 == 1)
                SawDebris(dir);
        }
        else
            HitBody(spareDashing: false);
        if (t >= 105)
        {
            if (t == 105)
                SetAnim("plowwalk");
            // The walk is ten pictures of 10 frames, so the camera shakes twice in each round,
            // first at frames 145 and 195.
            if ((t - 105) % 100 is 40 or 90)
                game.BounceCam(1, 4);
            if (speedX < 1)
                speedX += 0.05f;
            SetPos(x + speedX * dir, y);
        }
        // Tested on every frame, even before the walk, so the mech must start short of toX. The
        // drones landing spots do: they lie at least 150 before the middle, the earliest stop only
        // 26 before it.
        if ((dir == -1 && x <= toX) || (dir == 1 && x >= toX))
        {
            SetAnimAndStatus("plowstop", "plowstop");
            // The running loop becomes the closing sound on the same source and plays out once.
            if (loopSource is { } loop)
            {
                loop.Clip = snd.GetLevelClip("ZuviroChainswordEnd");
                loop.Loop = false;
                loop.Play();
            }
        }
    }

    /// <summary>
    /// debrisDir affects only the throw; the place of the debris and the hit box follow the mech
    /// itself.
    /// </summary>
    void SawDebris(int debrisDir)
    {
        game.flyingObjects.StartDebrisGroup(debrisDir, x + 80 * dir, x + 100 * dir, y - 20, y, 2, [2, 4, 5, 7, 14, 15]);
        game.EventCallActiveObjects("hitobject", [x - 100, x + 100, y - 40, y + 20, dir]);
    }

    /// <summary>Sparks where the saw meets the roof: seven pictures, four frames each.</summary>
    void DoGroundHit()
    {
        // Counter 4 shows picture 1 and counter 28 shows picture 7, then it starts over. The array
        // holds eight pictures, so a counter that reached 32 would read past its end.
        groundHit.SetPos(x + 84 * dir, y);
        groundHitTime++;
        if (groundHitTime % 4 == 0)
        {
            groundHit.SetSprite(groundHitFrames[groundHitTime / 4]);
            if (groundHitTime >= 28)
                groundHitTime = 0;
        }
    }

    /// <summary>
    /// The stuck blade still sprays and hits for 119 frames. It comes free at 120, and the strike
    /// follows at 185, which leaves room for the 40 frames of "plowend".
    /// </summary>
    void DoPlowStop()
    {
        int t = time;
        if (t == 10)
            SetAnim("stuck");
        if (t <= 119)
        {
            if (t % 6 == 2)
                game.BounceCam(1, 2);
            if (t % 6 == 1)
                SawDebris(2 * dir);
            HitPlayers(-100, 100, -200, 20, 3, -3, spareDashing: false);
            DoGroundHit();
            if (t == 110)
                SetIdleVolume(100, 20);
        }
        if (t == 120)
        {
            SetAnim("plowend");
            groundHit.SetActive(false);
        }
        if (t < 121)
            return;
        HitBody(spareDashing: true);
        if (t > 184)
        {
            // Cleared so that the strikes after this saw run get their full number of repeats.
            attackCount = 0;
            SetIdleVolume(0, 20);
            SetAnimAndStatus("attack", "attack", restart: true);
        }
    }
}
