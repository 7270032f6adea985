/*
 * Carries one thrown stick from release to impact through a small state machine held in status.
 * Start places the sprite and sets up the flight, then FrameEvent, called once per frame, moves it
 * through DoAir, which also tests for hits. When the easing ends, the state turns to "wall", the
 * camera bounces and DoDebris throws the splinters. The stick then stays visible and motionless
 * until Stop hides it or Start throws it again.
 */
namespace Gritlock;

/// <summary>
/// The goalie's stick in flight: it spins across the rink, hurts the hunters it passes, and sticks in the boards in a
/// burst of splinters until he pulls it out.
/// </summary>
public sealed class UnholyClub
{
    const int StuckFrame = 77;
    const int ChipLife = 480;

    Main main;
    Gfx gfx;
    Game game;
    UnholySystem? unholySystem;
    UnholyKeeper? unholyKeeper;
    readonly Sprite[] frames;
    public readonly SpriteObject club;
    public float x,
        y;
    public int dir;
    readonly Easing easeX = new(0);
    readonly int[] anims = [73, 74, 75, 76];

    /// <summary>"air", "wall" or "idle".</summary>
    public string status = "idle";
    /// <summary>
    /// Frames since the last throw or impact. Stop leaves it running, so it restarts only when the
    /// stick is thrown or lands.
    /// </summary>
    public int time;
    int frameNr;

    /// <summary>On from the first throw, and never off again.</summary>
    public bool clubOn;

    /// <summary>
    /// The keeper is read from the system once, here, so he must already be set there; without him
    /// the frame array is empty and hits raise no cheer.
    /// </summary>
    public UnholyClub(Main main, UnholySystem unholySystem)
    {
        (this.main, gfx, game) = (main, main.gfx, main.game);
        this.unholySystem = unholySystem;
        unholyKeeper = unholySystem.unholyKeeper;
        frames = unholyKeeper?.frames ?? [];
        club = new SpriteObject(main, "club");
    }

    Sprite? Frame(int frame) => gfx.FrameOf(frames, "Enemies/" + UnholyKeeper.Version, frame);

    public void Start(float x, float y, float targetX, int direction)
    {
        (status, this.x, this.y, dir, time, frameNr) = ("air", x, y, direction, 0, 0);
        club.SetSprite(Frame(anims[0]));
        club.SetPos(x, y);
        club.SetActive(true);
        club.SetDir(direction, force: true);
        // The flight takes 60 frames at an even pace, whatever the distance: from 100 to 400.7 the
        // target is floored to 400, giving 5 units a frame.
        easeX.Start(x, MathF.Floor(targetX), 60, linear: true);
        clubOn = true;
    }

    public void Stop()
    {
        status = "idle";
        club.SetActive(false);
    }

    public void FrameEvent()
    {
        if (!clubOn)
            return;
        time++;
        if (status == "air")
            DoAir();
    }

    void DoAir()
    {
        x = easeX.FrameEvent();
        club.SetPosX(x);
        if (time == 20)
            main.snd.PlayLevelGameSound("StaffThrow", dir * 0.6f, 1);
        if (time % 4 == 0)
        {
            frameNr = (frameNr + 1) % 3;
            club.SetSprite(Frame(anims[frameNr]));
        }
        // Tested after the move, so the splinters start from the final x. The early return means
        // the landing frame does no hit test.
        if (easeX.IsDone())
        {
            club.SetSprite(Frame(StuckFrame));
            (status, time) = ("wall", 0);
            game.BounceCam(6, 15);
            DoDebris();
            return;
        }
        // Runs on each airborne frame with a box 100 wide and 115 high, reaching further above y
        // than below it.
        if (game.CheckHitPlayers(x - 50, x + 50, y - 75, y + 40, dir, 2, -4, 10, true, true, false))
            unholyKeeper?.StartCheer();
    }

    /// <summary>The splinters fly back into the rink from whichever boards the stick hit.</summary>
    public void DoDebris()
    {
        var random = main.Runtime.Random;
        var flying = game.flyingObjects;
        float U() => random.Value();
        if (dir == 1)
        {
            for (int i = 0; i < 8; i++)
                foreach (int kind in (ReadOnlySpan<int>)[5, 6])
                    flying.StartDebris(
                        kind,
                        x + 20 + 16 * U(),
                        y - 8 - 32 * U(),
                        -2 - 6 * U(),
                        -4 + 5 * U(),
                        lifeTime: ChipLife
                    );
            // Kind 14 is listed twice to double its share: four rounds give eight of it and four
            // each of 15 and 6.
            for (int i = 0; i < 4; i++)
                foreach (int kind in (ReadOnlySpan<int>)[14, 14, 15, 6])
                    flying.StartDebris(
                        kind,
                        x + 8 + 16 * U(),
                        y - 8 - 32 * U(),
                        -2 - 6 * U(),
                        -4 + 4 * U(),
                        lifeTime: ChipLife
                    );
            return;
        }
        // Thrown leftwards, the pieces start at a fixed x and fly right; the total is 32, as on
        // the other side.
        for (int i = 0; i < 8; i++)
        {
            flying.StartDebris(5, x - 30, y - 8 - 32 * U(), 2 + 6 * U(), -4 + 5 * U(), lifeTime: ChipLife);
            flying.StartDebris(6, x - 30, y - 8 - 32 * U(), 2 + 6 * U(), -4 - 5 * U(), lifeTime: ChipLife);
        }
        for (int i = 0; i < 4; i++)
            foreach (int kind in (ReadOnlySpan<int>)[14, 14, 15, 6])
                flying.StartDebris(kind, x - 30, y - 8 - 32 * U(), 2 + 6 * U(), -4 + 4 * U(), lifeTime: ChipLife);
    }

    public void Kill()
    {
        club.Kill();
        unholySystem = null;
        unholyKeeper = null;
    }
}
