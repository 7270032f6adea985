/*
 * Plays short sparks and their shared sound. Start sets off a spark at a point and opens the loop
 * if none is running; DoPlay, stepped once a frame, moves each showing spark through its picture
 * table and keeps the loop's volume and pan in step with the player centre. The four sprites are
 * made once, hidden, and reused as a ring through ricochetIndex, while animVer, frameNr and
 * animTime hold the state of the spark at the same index. DoPlay ends the loop once the requested
 * time has run out and no spark is left.
 */
namespace Gritlock;

/// <summary>
/// Sparks off the shelters behind the hunters where the police helicopter's rounds glance away, four in turn, with
/// one ricochet loop that sounds while they fly.
/// </summary>
public sealed class BackgroundRicochet
{
    const int Sparks = 4;
    /// <summary>
    /// The pictures in AnimArray are offsets from here, so picture 11 is effect frame 717; a higher
    /// number there needs a longer load in the constructor.
    /// </summary>
    const int FirstFrame = 706;

    /// <summary>Two ways a spark can play: (picture, frames) in turn.</summary>
    // csharpier-ignore
    static readonly (int Sprite, int Frames)[][] AnimArray =
    [
        [(0, 2), (1, 2), (2, 4), (3, 2), (4, 2), (5, 1)],
        [(6, 2), (7, 2), (8, 3), (9, 2), (10, 2), (11, 1)],
    ];

    readonly Main main;
    readonly Game game;
    readonly Sprite?[] sprites;
    readonly SpriteObject[] ricochet = new SpriteObject[Sparks];
    readonly int[] animVer = new int[Sparks];
    readonly int[] frameNr = new int[Sparks];
    readonly int[] animTime = new int[Sparks];

    /// <summary>Frames that the sound should still run.</summary>
    int time;
    int angle;
    float panX;
    int ricochetIndex;
    Channel? loopSource;

    internal bool Sounding => loopSource is not null;

    internal int Showing
    {
        get
        {
            int count = 0;
            foreach (var spark in ricochet)
                count += spark.isActive ? 1 : 0;
            return count;
        }
    }

    public BackgroundRicochet(Main main)
    {
        (this.main, game) = (main, main.game);
        var frames = new int[12];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = FirstFrame + i;
        sprites = main.gfx.GetEffectFrames(frames);
        for (int i = 0; i < Sparks; i++)
            ricochet[i] = new SpriteObject(
                main,
                $"BackgroundRicochet{i}",
                null,
                parent: main.gfx.levelSprite,
                layer: Layers.Level,
                order: -143,
                active: false
            );
        main.snd.AddLevelClip("RicochetLoop", "Audio/Effects/Environment/RicochetLoop");
        main.snd.AddLevelClip("RicochetEnd", "Audio/Effects/Environment/RicochetEnd");
    }

    float Offset => panX - game.GetPlayerCenterX();

    /// <summary>A spark at a point; while the next in turn still shows, only the sound is drawn out.</summary>
    public void Start(int frames, float x, float y, int degrees)
    {
        panX = x;
        // An overlapping call can lengthen the sound but not shorten it: with 10 frames left, a
        // request for 4 leaves 10.
        time = Math.Max(time, frames);
        angle = degrees;
        loopSource ??= main.snd.StartEnemyLoop("RicochetLoop", Offset);
        var spark = ricochet[ricochetIndex];
        if (spark.isActive)
            return;
        var random = main.Runtime.Random;
        spark.SetPos(x, y);
        spark.SetRotation(angle);
        spark.SetScaleY(random.Value() > 0.5f ? 1 : -1);
        animVer[ricochetIndex] = random.Range(0, 2);
        frameNr[ricochetIndex] = 0;
        var first = AnimArray[animVer[ricochetIndex]][0];
        // DoPlay counts down before it tests, so the extra one keeps the first picture for two
        // calls and changes it on the third. With the first table the spark is hidden on the 14th
        // call.
        animTime[ricochetIndex] = first.Frames + 1;
        spark.SetSprite(sprites[first.Sprite]);
        spark.SetActive(true);
        ricochetIndex = (ricochetIndex + 1) % Sparks;
    }

    public bool DoPlay()
    {
        time--;
        loopSource?.Volume = Snd.GetDistanceVolume(Offset, 500, 1, 0);
        loopSource?.Pan = Offset / 250;
        bool anyShowing = false;
        for (int i = 0; i < Sparks; i++)
        {
            var spark = ricochet[i];
            if (!spark.isActive)
                continue;
            // Set before the spark may be hidden below, so the loop lasts at least until the call
            // after the last spark goes.
            anyShowing = true;
            if (--animTime[i] >= 1)
                continue;
            var table = AnimArray[animVer[i]];
            if (++frameNr[i] >= table.Length)
            {
                spark.SetActive(false);
                continue;
            }
            var (picture, frames) = table[frameNr[i]];
            animTime[i] = frames;
            spark.SetSprite(sprites[picture]);
        }
        if (time < 1 && !anyShowing)
            StopSoundLoopInstant(withEnd: true);
        return true;
    }

    public void StopSoundLoopInstant(bool withEnd)
    {
        // DoPlay comes here on every idle call; this check keeps the end clip to once per loop.
        if (loopSource is null)
            return;
        main.snd.StopEnemyLoopInstant(loopSource, withEnd ? "RicochetEnd" : null, Offset);
        loopSource = null;
    }

    public void Kill()
    {
        StopSoundLoopInstant(withEnd: false);
        foreach (var spark in ricochet)
            spark.Kill();
    }
}
