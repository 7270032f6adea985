/*
 * Paces and plays the first stage's cannon fire on two clocks. DoVortexCannon reads time for the
 * spoken lines and, at ShotInterval, calls SetCannonState, which starts the firing show with
 * cannonTime at 0. DoCannonAnim counts cannonTime up and matches it against the tables and
 * FireEvents: loading and aiming, the charge from 209, the beam from 311, and back to idle at 360.
 * CreateLaser must have filled laser before a show gets as far as 285, where its first part is
 * used by index.
 */
namespace Gritlock;

// The first stage: Rura loads the vortex cannon on the truck bed, it charges, and a beam sweeps the deck.
public sealed partial class RezazRoadRage
{
    /// <summary>
    /// Must stay longer than the 360 steps of a firing show, since SetCannonState puts cannonTime
    /// back to 0 and would cut a running one short.
    /// </summary>
    const int ShotInterval = 800;
    const int FirstLaserFrame = 85;
    const int BeamWidth = 1000;
    const int BeamHeight = 19;

    // Rura's loading, by the cannon's clock: (time, frame, bubble x, bubble y); a bubble x of 99 keeps the bubble.
    // csharpier-ignore
    static readonly (int Time, int Frame, int BubbleX, int BubbleY)[] RuraLoads =
    [
        (1, 45, -4, -31), (353, 45, -4, -31), (9, 46, -6, -24), (17, 47, -6, -21), (25, 48, -6, -20),
        (41, 49, -7, -24), (49, 50, -11, -33), (57, 51, -14, -33), (69, 52, -13, -32), (77, 53, -17, -32),
        (90, 54, -11, -30), (98, 55, 99, 0), (345, 55, 99, 0), (106, 56, 99, 0), (338, 56, 99, 0),
        (116, 57, 99, 0), (332, 57, 99, 0), (311, 58, 99, 0),
    ];

    // Rura waits between shots: (time, frame, bubble y).
    static readonly (int Time, int Frame, int BubbleY)[] RuraIdles =
    [
        (1, 41, -34),
        (9, 42, -33),
        (17, 43, -32),
        (25, 44, -34),
    ];

    /// <summary>
    /// Any value but "fire" plays the idle loop. RezazIntro sets this and cannonTime itself, so the
    /// first shot comes without waiting out ShotInterval.
    /// </summary>
    public string cannonState = "idle";
    public int cannonTime;
    /// <summary>
    /// Counts finished shots: on even counts, the first shot included, AimCannon raises the barrel.
    /// </summary>
    int cannonHeightIndex;
    int laserFrameOffset;
    SpriteObject[] laser = [];
    Rect weaponCollider = new(0, 0, BeamWidth, BeamHeight);

    int fireIndex;
    int reloadIndex = 1;
    bool playedHint;
    int hintTimer;

    (float X, float Y) CannonWorld() => (container.x + cannon.x, container.y + cannon.y);

    void CreateLaser()
    {
        laser = new SpriteObject[LaserParts];
        int cannonX = (int)CannonWorld().X;
        for (int i = 0; i < LaserParts; i++)
        {
            laser[i] = Part("laserPart" + i, null, cannonX - 22 * i - 38, 0, gfx.levelSprite, 3, shown: false);
        }
    }

    void KillLaser()
    {
        foreach (var part in laser)
            part.Kill();
        laser = [];
    }

    void DoVortexCannon()
    {
        switch (time)
        {
            case 80:
                SayInCycle("Fire", ref fireIndex, Version);
                break;
            case 690:
                SayInCycle("Reload", ref reloadIndex, Version);
                break;
            case 790:
                ruraEmoticon.Start("!", rura.sprite, 0, -32, 80);
                PlayAtBoss("RuraReload" + Random.Range(1, 3));
                break;
        }
        if (time >= ShotInterval)
        {
            SetCannonState("fire");
            time = 0;
        }
        DoHint();
        if (startHealth * 0.6f > health)
            BreakVortex();
    }

    /// <summary>
    /// A line of a numbered set, in turn. The fire set starts its count at nothing, so its first turn is silent.
    /// </summary>
    void SayInCycle(string line, ref int index, string suffix)
    {
        // A voice already speaking leaves index alone, so the line waits for the next turn.
        // Otherwise the index goes 1, 2, 3, 1, as 3 % 3 + 1 is 1.
        if (VoiceIsPlaying)
            return;
        if (index > 0)
            PlayVoice(line + index + suffix, showBubble: true);
        index = index % 3 + 1;
    }

    /// <summary>A hunter with his bare hands against the truck thinks aloud, once in a while.</summary>
    void DoHint()
    {
        bool someoneUnarmed = false;
        foreach (var hunter in game.Players)
            someoneUnarmed |= hunter.weaponId == 0;
        if (playedHint)
        {
            // The timer grows on steps with an unarmed hunter and rests on the others, so 1201
            // such steps must pass before the hint may be drawn again.
            if (someoneUnarmed && ++hintTimer > 1200)
                playedHint = false;
            return;
        }
        if (!someoneUnarmed || Random.Value() >= 0.003f)
            return;
        var furthest = game.GetFurthestPlayer(x, y);
        if (MathF.Abs(furthest.locX - x) > 300 || !furthest.InPlay())
            return;
        snd.PlayPlayerLevelClip(furthest, "special", false, true, true, "Rezaz2", null);
        (playedHint, hintTimer) = (true, 0);
    }

    /// <summary>The cannon's clock runs in every stage; its show only while the cannon stands.</summary>
    void DoCannonAnim()
    {
        cannonTime++;
        if (stage != 0)
            return;
        if (cannonState != "fire")
        {
            foreach (var (at, frame, bubbleY) in RuraIdles)
                if (cannonTime == at)
                    ShowRura(frame, 0, bubbleY);
            // Zero, not 1: the clock is raised before the table is read, so the next step finds
            // the row at 1 and the loop lasts 25 steps.
            if (cannonTime == 25)
                cannonTime = 0;
            return;
        }

        AimCannon();
        // Rows match on the exact clock value, so their order is free. After frame 58 at 311,
        // frames 57, 56, 55 and 45 come back at 332, 338, 345 and 353.
        foreach (var (at, frame, bubbleX, bubbleY) in RuraLoads)
            if (cannonTime == at)
                ShowRura(frame, bubbleX, bubbleY);
        if (cannonTime == 69)
            PlayAtBoss("VortexReload");
        // FireEvents goes first: at 209 it resets laserFrameOffset before Charge picks its
        // pictures, and at 311 it moves laser[0] before Beam measures from it.
        FireEvents();
        if (cannonTime is >= 209 and <= 284 && (cannonTime - 209) % 3 == 0)
            Charge();
        if (cannonTime is >= 311 and <= 337)
            Beam();
    }

    void ShowRura(int frame, int bubbleX, int bubbleY)
    {
        rura.SetSprite(BossFrame(frame));
        if (bubbleX != 99)
            ruraEmoticon.SetPos(bubbleX, bubbleY);
    }

    /// <summary>The barrel settles, then on every other shot rises to sweep the upper deck.</summary>
    void AimCannon()
    {
        // The barrel moves one unit in two steps. The 20 units from -19 to -39 take about 40 steps
        // after 90, done well before the charge at 209, and the next loading brings it back.
        // cannon.y must stay a whole number, or it would never settle on -19.
        bool evenFrame = time % 2 == 0;
        if (cannonTime < 90 && evenFrame && cannon.y != -19)
            cannon.SetPosY(cannon.y + MathF.Sign(-19 - cannon.y));
        else if (cannonTime > 90 && cannonHeightIndex % 2 == 0 && evenFrame && cannon.y > -39)
            cannon.SetPosY(cannon.y - 1);
        // The hit box follows the barrel: at cannon.y -19, b is 10 and the last two sizes are 34
        // and 10; at -39 they are 54 and -10, adding up to 44 both times.
        int b = (int)(cannon.y + 29);
        SetHitSize(120, -70, 44 - b, b);
        int beamY = (int)CannonWorld().Y - 20;
        foreach (var part in laser)
            part.SetPosY(beamY);
    }

    void Charge()
    {
        game.BounceCam(0, game.GetRandomNumber() * 4 - 2);
        foreach (var part in laser)
            part.SetSprite(BossFrame(FirstLaserFrame + 3 * laserFrameOffset + Random.Range(0, 3)));
        cannon.SetSprite(BossFrame(79 + (cannonTime - 209) / 3 % 4));
    }

    void Beam()
    {
        game.BounceCam(0, game.GetRandomNumber() * 20 - 10);
        var head = laser[0];
        weaponCollider = new Rect(head.x - BeamWidth, head.y - 9, BeamWidth, BeamHeight);
        foreach (var hunter in game.Players)
        {
            // The beam is tested on 27 steps, 311 to 337, and a hunter with noHurt left is passed
            // over on each of them.
            if (hunter.noHurt > 0 || hunter.health <= 0 || !Game.CheckRectCollidePlayer(hunter, weaponCollider))
                continue;
            hunter.SetHit(-1, 2, -4, 40, alwaysHurt: false, Hurt.Source.hostile, skipLedgeGuard: false);
            hunter.ApplyEffectBzz(30, 0);
        }
    }

    void FireEvents()
    {
        int cannonX = (int)CannonWorld().X;
        switch (cannonTime)
        {
            case 209:
                weaponSource?.Play();
                foreach (var part in laser)
                    part.SetActive(true);
                laserFrameOffset = 0;
                break;
            case 232:
                laserFrameOffset = 1;
                break;
            case 265:
                laserFrameOffset = 2;
                break;
            case 285:
                // From here laser[0] alone is drawn, first stretched 500 times, then as the beam.
                // Its scale must go back to 1 at 339, or the next charge would draw this part
                // stretched.
                cannon.SetSprite(BossFrame(7));
                for (int i = 1; i < laser.Length; i++)
                    laser[i].SetActive(false);
                laser[0].SetSprite(BossFrame(94));
                laser[0].SetScaleX(500);
                laser[0].SetPosX(cannonX - 40);
                break;
            case 309:
                cannon.SetSprite(BossFrame(8));
                laser[0].SetSprite(null);
                break;
            case 311:
                cannon.SetSprite(BossFrame(83));
                laser[0].SetSprite(BossFrame(95));
                laser[0].SetPosX(cannonX - 38);
                break;
            case 339:
                cannon.SetSprite(BossFrame(84));
                laser[0].SetActive(false);
                laser[0].SetScaleX(1);
                break;
            case 351:
                cannon.SetSprite(BossFrame(8));
                break;
            case 360:
                (cannonState, cannonTime) = ("idle", 0);
                cannonHeightIndex++;
                break;
        }
    }
}
