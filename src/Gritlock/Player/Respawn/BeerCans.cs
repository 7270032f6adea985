/*
 * Moves one thrown can at a time, taken from a ring of ten. StartDrinking starts the count, and
 * FrameEvent lets it run to ThrowTime before the can appears, then adds gravity and hands each
 * touch of the ground to HitGround, which bounces the can or lets it roll out. When the can has
 * settled late enough, the ring moves on and the count goes back to -1, so the eleventh throw
 * picks up the oldest can again.
 */
namespace Gritlock;

/// <summary>The empties that the respawn vehicle's driver throws out of the window. The last ten stay lying.</summary>
sealed class BeerCans
{
    const int Count = 10;
    const int FirstFrame = 25;
    const int ThrowTime = 385;
    const int DoneTime = 790;

    // csharpier-ignore
    static readonly (int Time, int Frame)[] Tumble =
    [
        (400, 26), (415, 27), (422, 28), (430, 29), (438, 30), (445, 31),
        (452, 26), (459, 27), (466, 28), (473, 29), (480, 30), (487, 31),
        (495, 32), (505, 33), (515, 34), (525, 35), (535, 36),
    ];

    readonly Main main;
    readonly Game game;
    readonly SpriteObject[] cans = new SpriteObject[Count];
    int canIndex;

    /// <summary>Frames since the driver opened the can, or -1 when there is none.</summary>
    int canTime = -1;
    Vector2 position;
    Vector2 speed;
    int facing;
    float canSoundTime;

    public BeerCans(Main main, Game game)
    {
        this.main = main;
        this.game = game;
        for (int i = 0; i < Count; i++)
            cans[i] = new SpriteObject(
                main,
                "beerCan",
                null,
                0,
                0,
                main.gfx.levelSprite,
                Layers.Enemies2,
                1,
                1,
                i - 78,
                false
            );
    }

    public void StartDrinking() => canTime = 0;

    public void Reset()
    {
        canTime = -1;
        foreach (var can in cans)
            can.SetActive(false);
    }

    public void FrameEvent(Sprite[] frames, Vector2 window, int dir, float groundY)
    {
        if (canTime < 0 || ++canTime < ThrowTime)
            return;
        var can = cans[canIndex];
        if (canTime == ThrowTime)
        {
            position = window;
            speed = new Vector2(-main.Runtime.Random.Range(0.4f, 1.1f) * dir, 0);
            facing = 1;
            can.SetSprite(frames[FirstFrame]);
            can.SetActive(true);
        }
        else
        {
            speed.Y += 0.08f;
            position += speed;
        }
        if (position.Y >= groundY)
            HitGround(groundY);

        can.SetPos(position.X, position.Y);
        can.SetDir(facing, false);
        // A picture stays until the next cue, so the one set at 535 remains on the lying can.
        foreach (var (time, frame) in Tumble)
        {
            if (time == canTime)
                can.SetSprite(frames[frame]);
        }
    }

    void HitGround(float groundY)
    {
        position.Y = groundY;
        // Gravity pushes a lying can into the ground again on the next frame, so this branch keeps
        // running and takes a tenth off the roll each time. A throw ends only here, so a can that
        // is still bouncing at DoneTime is not left in the air.
        if (speed.Y < 0.5f)
        {
            speed = new Vector2(speed.X * 0.9f, 0);
            if (canTime > DoneTime)
                (canIndex, canTime) = ((canIndex + 1) % Count, -1);
            return;
        }

        float now = main.Runtime.Clock.Seconds;
        if (now - canSoundTime > 7 && game.IsObjectInVisibleScreenRange(position.X, position.Y, 0, 0))
        {
            canSoundTime = now;
            main.snd.PlayGameSound("BeerCan", game.PanOf(position.X), 1);
        }
        // A can that lands at 2.5 leaves at -1, so the bounces shrink until a landing is slower
        // than 0.5.
        speed.Y *= -0.4f;
        if (main.Runtime.Random.Value() < 0.35f)
            (speed.X, facing) = (-speed.X, -facing);
    }
}
