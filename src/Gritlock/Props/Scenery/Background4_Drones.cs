/*
 * Flies groups of background drones, with FrameEvent choosing the step from status. In WAIT,
 * DoWait tests the player's centre against the start areas, sets droneLength and calls
 * StartDrones, which places that many of the eight pooled sprites and switches to RUN. In RUN,
 * GoDrones moves and blinks them until the whole group has passed the right limit, then returns to
 * WAIT or calls Kill. droneLength ties these steps together: it must be set before StartDrones and
 * stay unchanged until InactivateDrones has run.
 */
namespace Gritlock;

/// <summary>
/// A swarm of small drones that crosses the view behind the fight when the hunters reach one of a level's start
/// areas: they come in at the left, wobble and speed up as they fly right, blink, and are gone past the right edge.
/// After the last area's flight it ends itself. They are scenery: nothing can shoot them.
/// </summary>
public sealed class Background4_Drones : PlayObject
{
    public static readonly string WAIT = "wait";
    public static readonly string RUN = "run";

    const string Sheet = "LevelObjects/Anims/area4anim";
    const int Count = 8;

    /// <summary>The market's start areas, and how many drones each sends.</summary>
    public static readonly (Rect Area, int Drones)[] Market =
    [
        (new Rect(240, 120, 100, 200), 8),
        (new Rect(2320, 200, 100, 200), 4),
        (new Rect(4545, 300, 200, 200), 6),
        (new Rect(7110, 300, 200, 200), 2),
    ];

    /// <summary>The casino's start areas.</summary>
    public static readonly (Rect Area, int Drones)[] Casino =
    [
        (new Rect(340, 760, 200, 200), 3),
        (new Rect(600, 180, 200, 200), 8),
    ];

    // Which way each drone of a group first drifts.
    static readonly int[] DriftSides = [-1, 1, 1, -1, -1, 1, 1, -1];

    readonly Gfx gfx;
    readonly Game game;
    readonly int screenWidth,
        screenHeight;
    readonly float myRes;
    int time;
    /// <summary>
    /// The scroll as of the last frame. StartDrones sets it too, so the first GoDrones step reacts
    /// only to scrolling since the launch.
    /// </summary>
    float midX,
        midY;
    readonly SpriteObject[] drones = new SpriteObject[Count];
    readonly Easing[] easeX = new Easing[Count],
        easeY = new Easing[Count];
    readonly Boing[] boingX = new Boing[Count],
        boingY = new Boing[Count];
    /// <summary>
    /// Size of the latest group, kept after its flight. It must not exceed Count, because the
    /// sprites, easings, boings and DriftSides are indexed up to it.
    /// </summary>
    int droneLength = Count;
    readonly Sprite?[] frames;
    public string status = WAIT;
    readonly (Rect Area, int Drones)[] startRects;
    /// <summary>
    /// Starts as the number of areas and drops to 1 when the last area fires, which makes GoDrones
    /// call Kill after that flight. With the four market areas, indexes 0 to 2 lead back to WAIT;
    /// index 3 ends the object even if earlier areas never fired.
    /// </summary>
    int startRectLength;
    int lastStartRectNr = -1;

    public Background4_Drones(Main main, (Rect Area, int Drones)[] startAreas)
    {
        this.main = main;
        (gfx, game) = (main.gfx, main.game);
        myRes = gfx.myRes;
        (screenWidth, screenHeight) = ((int)(gfx.screenWidth / myRes), (int)(gfx.screenHeight / myRes));
        frames = gfx.GetSpriteFrames(gfx.GetLevelGfx(Sheet), 116, 117, 118);
        var dice = main.Runtime.Random;
        for (int n = 0; n < Count; n++)
        {
            drones[n] = new SpriteObject(
                main,
                "dronebg",
                frames[0],
                0,
                0,
                gfx.levelSprite,
                Layers.MidGround,
                order: 50 + n,
                active: false
            );
            (easeX[n], easeY[n]) = (new Easing(0), new Easing(0));
            boingX[n] = new Boing(0.001f, 1);
            boingY[n] = new Boing(dice.Range(0.001f, 0.002f), 1);
        }
        startRects = startAreas;
        startRectLength = startAreas.Length;
    }

    internal IReadOnlyList<SpriteObject> Drones => drones;

    internal int Flying => droneLength;

    float LevelScrollX => game.camX / myRes;

    float LevelScrollY => game.camY;

    public override bool FrameEvent()
    {
        if (status == WAIT)
            DoWait();
        else if (status == RUN)
            GoDrones();
        return isOK;
    }

    void DoWait()
    {
        float centerX = game.GetPlayerCenterX();
        float centerY = game.GetPlayerCenterY();
        for (int i = 0; i < startRects.Length && status == WAIT; i++)
        {
            // The area that fired last is skipped, so a player who stays in it does not launch its
            // group again. It can repeat once another area has fired.
            if (i == lastStartRectNr || !startRects[i].Area.Contains(centerX, centerY))
                continue;
            droneLength = startRects[i].Drones;
            StartDrones();
            lastStartRectNr = i;
            if (i == startRects.Length - 1)
                startRectLength = 1;
        }
    }

    void StartDrones()
    {
        var dice = main.Runtime.Random;
        float left = game.camX / myRes;
        float top = game.camY;
        (midX, midY) = (LevelScrollX, LevelScrollY);
        // The group queues up outside the view: drone 0 starts 30 left of it at speed 2.4, drone 7
        // starts 240 left at 1.98, so the line stretches as it flies.
        for (int n = 0; n < droneLength; n++)
            StartDrone(
                n,
                left - 30 - 30 * n,
                top + screenHeight * 0.5f,
                2.4f - 0.06f * n,
                DriftSides[n] * dice.Range(0.1f, 0.3f) - 0.1f,
                dice.Range(0, 61)
            );
        time = 0;
        status = RUN;
    }

    /// <summary>
    /// Here bounce and gravity hold the drone's base x and y. GoDrones adds the wobble only when it
    /// sets the position, so it never builds up in the path. Starting heights spread with the
    /// drift: a speedY of -0.4 begins 40 above the middle.
    /// </summary>
    void StartDrone(int n, float atX, float atY, float speedX, float speedY, int blink)
    {
        var dice = main.Runtime.Random;
        var drone = drones[n];
        drone.SetActive(true);
        (drone.speedX, drone.speedY, drone.animTime) = (speedX, speedY, blink);
        (drone.bounce, drone.gravity) = (atX, atY + 100 * speedY);
        drone.SetPos(drone.bounce, drone.gravity);
        easeX[n].Start(0, dice.Range(-10f, 10f), dice.Range(60, 181));
        easeY[n].Start(0, dice.Range(-10f, 10f), dice.Range(60, 181));
        boingX[n].Start(dice.Range(-200f, 200f));
        float kick = dice.Range(100f, 200f);
        // Even drones get a negative kick and odd ones a positive, so neighbours start bobbing in
        // opposite directions.
        boingY[n].Start(n % 2 == 0 ? -kick : kick);
    }

    void GoDrones()
    {
        var dice = main.Runtime.Random;
        time++;
        float dx = LevelScrollX - midX;
        float dy = LevelScrollY - midY;
        (midX, midY) = (LevelScrollX, LevelScrollY);
        float limit = game.camX / myRes + screenWidth + 30;
        bool anyInView = false;
        for (int n = 0; n < droneLength; n++)
        {
            var drone = drones[n];
            if (!drone.isActive)
                continue;
            // The drift grows with flight time: a speedY of 0.2 adds 0.05 in frame 100 and 0.1 in
            // frame 200.
            drone.gravity += dy / 10 + drone.speedY * time / 400f;
            drone.bounce += time / 600f + drone.speedX - dx / 10;
            drone.SetPos(
                drone.bounce + 0.02f * boingX[n].FrameEvent() + easeX[n].FrameEvent(),
                drone.gravity + easeY[n].FrameEvent() + 0.02f * boingY[n].FrameEvent()
            );
            // A finished ease restarts from its own end value, so the drone changes course without
            // a jump.
            if (easeY[n].IsDone())
                easeY[n].Start(easeY[n].endVal, dice.Range(-12f, 12f), dice.Range(80, 181));
            if (easeX[n].IsDone())
                easeX[n].Start(easeX[n].endVal, dice.Range(-20f, 20f), dice.Range(80, 181));
            Blink(n);
            // Drones still left of the view count as well, so the flight lasts until the slowest
            // one is past the limit.
            anyInView |= drone.x < limit;
        }
        if (anyInView)
            return;
        InactivateDrones();
        if (startRectLength > 1)
            status = WAIT;
        else
            Kill();
    }

    /// <summary>A blink cycle of 62 frames: dark for 24, one lamp for 4, dark for 15, the other twice.</summary>
    void Blink(int n)
    {
        var drone = drones[n];
        switch (drone.animTime)
        {
            case 0 or 28 or 47:
                drone.SetSprite(frames[0]);
                break;
            case 24:
                drone.SetSprite(frames[1]);
                break;
            case 43 or 57:
                drone.SetSprite(frames[2]);
                break;
        }
        // Sprites change only at the listed times. A drone launched at 30 keeps the sprite it
        // already has until 43.
        drone.animTime = drone.animTime >= 61 ? 0 : drone.animTime + 1;
    }

    void InactivateDrones()
    {
        for (int n = 0; n < droneLength; n++)
            drones[n].SetActive(false);
    }

    public override void Kill()
    {
        foreach (var drone in drones)
            drone.Kill();
        // This matches neither WAIT nor RUN, so further FrameEvent calls do nothing but return the
        // false isOK.
        status = "killed";
        isOK = false;
    }
}
