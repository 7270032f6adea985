/*
 * Carries the rage stage from shot to shot until he throws his stick and charges after it.
 * DoShootExit leads here, to CheckRageShoot, which either fires again or starts the throw; DoThrow
 * passes to DoFetch, which ends in a new shot and so closes the circle. DoAttack3 is the blow
 * between shots for a hunter who comes close. The handlers run on the same playStatus and time as
 * his other moves, and share easeX and shootCount with them.
 */
namespace Gritlock;

// The rage stage's own moves: the wide blow, and the stick thrown across the rink and fetched from the boards.
public sealed partial class UnholyKeeper
{
    void CheckRageShoot()
    {
        // The fetch ends with the first shot counted, so up to three are fired before the throw. A
        // hunter who is not to his left brings it on at once. The hunter's height picks the low
        // version 3 or the high version 2.
        if (shootCount <= 2 && player.locX < x)
            StartShoot(player.locY > LevelLine ? 3 : 2);
        else
            StartThrow();
    }

    void StartAttack3()
    {
        SetAnimAndStatus("attack3");
        PlayPanned($"UnholyBigAttack{Random.Range(1, 5)}");
    }

    void DoAttack3()
    {
        // The blow lands on this single frame. Its box is 220 wide and shifted 30 against his
        // facing: facing right it runs from x - 140 to x + 80.
        if (
            time == 15
            && game.CheckHitPlayers(
                x - 110 - 30 * dir,
                x + 110 - 30 * dir,
                y - 90,
                y + 20,
                dir,
                6,
                -6,
                40,
                false,
                false,
                true
            )
        )
            StartCheer();
        if (time > 35)
            StartShoot(3);
    }

    void StartThrow() => SetState("throw", "throw");

    void DoThrow()
    {
        switch (time)
        {
            case 56:
                // The stick goes to the boards on the side he faces, 3 beyond where his own charge
                // will end.
                unholySystem?.club?.Start(x + 20 * dir, y - 34, middleX + 197 * dir, dir);
                break;
            case 60:
                PlayPanned("UnholyBigBreathing");
                break;
            case 74:
                SetAnim("idle3");
                break;
            case 120:
                PlayPanned($"UnholyBigCharge{Random.Range(1, 3)}");
                break;
            case 145:
                SetState("fetch", "aimtofetch");
                // A slow step back of 20 before the charge; DoFetch is what moves it along.
                easeX.Start(x, x - 20 * dir, 50);
                break;
        }
    }

    void DoFetch()
    {
        switch (time)
        {
            case 30:
                // Goes 1, 2, 3, 4 and back to 1, so the same shout is not heard twice running.
                bigAttackNr = bigAttackNr % 4 + 1;
                PlayPanned($"UnholyBigAttack{bigAttackNr}");
                PlayPanned("UnholyDash");
                break;
            case 50:
                easeX.Start(x, x + 20 * dir, 10, easeIn: true);
                SetAnim("fetch");
                break;
            case 60:
                easeX.Start(x, middleX + 194 * dir, 70, easeIn: true);
                // Skips the slow first 20 frames of the run, so its remaining 50 bring him to the
                // boards in time for the crash at 110.
                easeX.time = 20;
                break;
            case 70:
                SetAnim("fetchcrash");
                break;
            case 110:
                CrashIntoBoards();
                break;
            case 140:
                SetAnim("fetchclub");
                // These shifts hold because the easing stops writing x after frame 110. Together
                // they take him 66 back from the boards.
                x -= 6 * dir;
                break;
            case 149:
            case 198:
                x -= 30 * dir;
                break;
            case 185:
                PlayCentred("StaffPull");
                break;
            case 188:
                unholySystem?.club?.DoDebris();
                unholySystem?.club?.Stop();
                game.BounceCam(50, 5);
                break;
            case 211:
                SetAnim("turn2shoot");
                break;
            case 245:
                // He has been facing the boards since the charge, so he must turn to shoot into
                // the rink.
                TurnAround();
                break;
            case 253:
                // Cleared first, because StartShoot counts its own shot.
                shootCount = 0;
                StartShoot(3);
                break;
        }
        // StartShoot has changed the state and zeroed time, so only the placing is left to do.
        if (playStatus != "fetch")
        {
            PlaceSprite();
            return;
        }
        if (time is >= 60 and <= 110)
        {
            if (game.CheckHitPlayers(x - 80, x + 40, y - 40, y + 20, dir, 4, -8, 20, false, false, true))
                StartCheer();
            // Leaves five spikes in his wake, at 61, 71, 81, 91 and 101, which fit in the ring of
            // nine without reusing one.
            if (time % 10 == 1)
                unholySystem?.ice?.StartPeak(x - 26 * dir, 0, false);
        }
        if (time is >= 1 and <= 110)
            x = easeX.FrameEvent();
        PlaceSprite();
    }

    void CrashIntoBoards()
    {
        PlayPanned("UnholyWallCrash");
        game.BounceCam(250, 20);
        // The pieces fly away from the boards he hit: to the right from the left-hand side.
        StartWallDebris(x < middleX ? 1 : -1);
        int order = 10;
        foreach (int height in (ReadOnlySpan<int>)[30, 50, 70])
            game.ShowEffect("smoke3", 4, x + 20 * dir + Random.Range(-6, 6), y - height, dir, Layers.Effects, order--);
    }

    /// <summary>Pieces of the boards that he broke fly back into the rink.</summary>
    void StartWallDebris(int d)
    {
        var flying = game.flyingObjects;
        // Draws a new place on each call, 215 to 219 from the middle, so the pieces do not start
        // in one line.
        float BoardX() => middleX - d * Random.Range(215f, 219f);
        for (int round = 0; round < 2; round++)
        {
            foreach (var pieces in (Sprite?[][])[debris1, debris2, debris3])
                flying
                    .StartLargeDebris(
                        pieces,
                        BoardX(),
                        Random.Range(326, 398),
                        Random.Range(3f, 6f) * d,
                        Random.Range(-3f, -1f),
                        d,
                        2,
                        8,
                        8,
                        0.2f
                    )
                    .SetAnimation(Random.Range(2, 5), loop: true, randomStart: true, stopOnLanding: true);
        }
        for (int i = 0; i < 8; i++)
        {
            // Each of the eight rounds throws one piece from either range of kinds, sixteen small
            // ones beside the six large ones above.
            foreach (int kind in (ReadOnlySpan<int>)[Random.Range(4, 7), Random.Range(14, 16)])
                flying.StartDebris(
                    kind,
                    BoardX(),
                    Random.Range(326, 398),
                    Random.Range(3f, 6f) * d,
                    -2 - 3 * Random.Value(),
                    lifeTime: 480
                );
        }
        float wallX = middleX - 215 * d;
        flying.StartDebrisExplosion(1, wallX, wallX, 326, 398, 2, d, playSound: false, power: 2.4f, powerY: 0.4f);
    }
}
