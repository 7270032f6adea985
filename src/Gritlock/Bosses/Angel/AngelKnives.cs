/*
 * Keeps a ring of four reusable knife sprites. Throw arms the next slot, and FrameEvent then moves
 * each active knife until it hits a player and vanishes, or reaches a wall and stays there. Being
 * stuck is not stored anywhere: it follows from the knife's x, tested again in each FrameEvent.
 * The overCrate counters share their index with the knives.
 */
namespace Gritlock;

/// <summary>Angel's four knives. One that misses stays in the yard's fence until she needs it again.</summary>
public sealed class AngelKnives
{
    const int LeftWall = 7570;
    const int RightWall = 8142;
    const int FirstSpinFrame = 35;
    const int StuckFrame = 43;

    readonly Main main;
    readonly Game game;
    readonly Sprite[] frames;
    readonly SpriteObject[] knives = new SpriteObject[4];

    /// <summary>Frames for which each knife, having crossed a crate, passes over a hunter who ducks behind it.</summary>
    readonly int[] overCrate = new int[4];
    int next;

    public AngelKnives(Main main, Sprite[] frames)
    {
        (this.main, game, this.frames) = (main, main.game, frames);
        for (int i = 0; i < knives.Length; i++)
            knives[i] = new SpriteObject(main, "knife", null, 0, 0, null, Layers.Enemies1, 1, 1, 0, false);
    }

    public void Throw(float x, float y, int dir)
    {
        var knife = knives[next];
        // Clears what the slot's last flight left behind, or the new knife could pass over a
        // ducking player without having met a crate.
        overCrate[next] = 0;
        // Slots run 0, 1, 2, 3, 0, so a fifth throw takes back the oldest knife, even if it is
        // still stuck.
        next = (next + 1) % knives.Length;
        knife.SetSprite(frames[FirstSpinFrame]);
        knife.SetDir(dir);
        knife.SetPos(x, y);
        knife.SetActive(true);
        main.snd.PlayLevelNoDuck("KnifeThrow", 1);
    }

    public void FrameEvent()
    {
        for (int i = 0; i < knives.Length; i++)
        {
            if (!knives[i].isActive)
                continue;
            if (IsInWall(knives[i]))
                knives[i].SetSprite(frames[StuckFrame]);
            else
                Fly(knives[i], ref overCrate[i]);
        }
    }

    public void Kill()
    {
        foreach (var knife in knives)
            knife.Kill();
    }

    static bool IsInWall(SpriteObject knife) => knife.x is <= LeftWall or >= RightWall;

    void Fly(SpriteObject knife, ref int crateTime)
    {
        // Eight spin frames, each held for two steps: a time of 2 or 3 gives frame 36, and 16
        // wraps back to 35.
        knife.SetSprite(frames[FirstSpinFrame + ++knife.time / 2 % 8]);
        knife.SetPosX(knife.x + 6 * knife.direction);
        bool hit = game.CheckRectHurtPlayers(
            knife.direction,
            hurt: 20,
            coverPierce: 0,
            ignoreSliding: true,
            ignoreDucking: crateTime > 0,
            alwaysHurt: false,
            Hurt.Source.hostile,
            new Rect(knife.x - 10, knife.y - 10, 20, 20),
            speedX: 3,
            speedY: -2,
            skipDash: true
        );
        if (hit)
        {
            main.snd.PlayLevelGameSound("KnifeFlesh", game.PanOf(knife.x), 1);
            knife.SetActive(false);
        }
        else if (IsInWall(knife))
        {
            // Runs once per flight, because from the next frame on FrameEvent finds the knife in
            // the wall and no longer calls Fly.
            Splinter(knife.x, knife.y, knife.direction);
        }
        else
        {
            // The hit test above sees the value from the frame before. After the last frame on a
            // crate it reads 10 down to 1, so ducking helps for ten more steps, or 60 units.
            crateTime = game.GetMoveObjectType(knife.x, knife.y) == "crate" ? 10 : crateTime - 1;
        }
    }

    void Splinter(float x, float y, int dir)
    {
        var random = main.Runtime.Random;
        main.snd.PlayLevelNoDuck("KnifeWoodWall", 1);
        game.flyingObjects.StartDebrisExplosion(
            2,
            x + 5 * dir,
            x + 15 * dir,
            y - 10,
            y - 10,
            0,
            -dir,
            playSound: false,
            power: 0.2f
        );
        foreach (int kind in (ReadOnlySpan<int>)[Debris.Grit, Debris.Pebble, Debris.Grit])
            game.flyingObjects.StartDebris(
                kind,
                x + random.Range(-12f, 12f),
                y + random.Range(-6f, 10f),
                -random.Range(0.2f, 3.2f) * dir,
                random.Range(-3f, 0f)
            );
        game.ShowEffect("smoke2", 4, x, y - 17, speedX: -dir);
    }
}
