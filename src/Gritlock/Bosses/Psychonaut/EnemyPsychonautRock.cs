/*
 * Moves one piece of falling ceiling, made once and used again for each fall. Start places and
 * shows it, FrameEvent speeds it downward until it reaches endY, and Land hides it, plays the
 * effects and sets status back to idle, ready for another Start. A log also calls back to the boss
 * for fire and sound, and the boss tests for a hit when FrameEvent returns true.
 */
namespace Gritlock;

/// <summary>A burning log, or a harmless piece of the ceiling, that the Psychonaut's fight brings down.</summary>
public sealed class EnemyPsychonautRock
{
    const string Sheet = "LevelObjects/Anims/level_1-4";
    const int FloorY = 432;
    const int FrameSteps = 5;

    // The logs turn as they fall; debris is one still picture.
    static readonly int[][] KindFrames =
    [
        [4, 5, 6, 7],
        [8, 9, 10, 11],
        [23],
        [24],
        [25],
    ];

    readonly Main main;
    readonly Game game;
    readonly Sprite[] gfxArray;
    readonly int[] frames;
    /// <summary>
    /// Not the height it starts from: above this line the piece fades in, from alpha 0 at y 100
    /// through 0.5 at 125 to 1 at 150, and from here down it is fully drawn.
    /// </summary>
    readonly int startY;
    readonly int endY;
    readonly int animMax;
    readonly bool canHurt;
    EnemyPsychonaut? psychonaut;
    readonly SpriteObject sprite;
    int time;
    int animNr;

    public float x,
        y,
        speedY;
    public string status = "idle";

    /// <summary>
    /// The kind must be 0 to 4, an index into KindFrames. Kinds 0 and 1 are the logs; debris gets
    /// animMax 0, which turns the frame cycle off.
    /// </summary>
    public EnemyPsychonautRock(Main main, EnemyPsychonaut psychonaut, int kind, int startY, int endY)
    {
        (this.main, game, this.psychonaut, this.startY, this.endY) = (main, main.game, psychonaut, startY, endY);
        frames = KindFrames[kind];
        canHurt = kind < 2;
        animMax = canHurt ? frames.Length : 0;
        gfxArray = main.gfx.GetLevelGfx(Sheet);
        sprite = new SpriteObject(main, "rock", null, layer: Layers.Effects, order: 20, active: false);
    }

    Dice Random => main.Runtime.Random;

    public void Start(float x, float y, float speedY)
    {
        (this.x, this.y, this.speedY) = (x, y, speedY);
        sprite.SetSprite(gfxArray[frames[0]]);
        sprite.SetPos(x, y);
        sprite.SetAlpha(0);
        sprite.SetActive(true);
        status = "play";
    }

    /// <summary>One step; true while this is a log that can still hit somebody.</summary>
    public bool FrameEvent()
    {
        if (status == "idle")
            return false;
        if (status == "play")
            DoPlay();
        // A log still returns true on the step it lands, though status is idle by then, so that
        // step is tested for a hit as well.
        return canHurt;
    }

    public void Kill()
    {
        sprite.Kill();
        psychonaut = null;
    }

    void DoPlay()
    {
        time++;
        // Speed grows before the move, so a log started at y -60 with speed 1 has fallen n +
        // 0.01n(n + 1) after n steps and lands at 432 on about the 177th.
        speedY += 0.02f;
        y += speedY;
        sprite.SetPos(x, y);
        if (canHurt && time % 12 == 0)
            game.effects.AddEffect(
                "flame",
                3,
                1,
                sprite.sprite,
                Layers.Effects,
                x: Random.Range(-16, 16),
                y: -Random.Range(2, 8)
            );

        // They come out of the smoke under the ceiling.
        if (y < startY)
            sprite.SetAlpha(Game.LimitVal((y - 100) / 50, 0, 1));
        else
            sprite.SetAlpha(1);
        if (animMax > 0 && time % FrameSteps == 0)
        {
            animNr = (animNr + 1) % animMax;
            sprite.SetSprite(gfxArray[frames[animNr]]);
        }
        if (y >= endY)
            Land();
    }

    /// <summary>
    /// Effects use FloorY because y can overshoot endY on the last step. A log throws six bursts,
    /// twelve sparks in all, and debris one burst of two.
    /// </summary>
    void Land()
    {
        sprite.SetActive(false);
        if (canHurt)
        {
            game.effects.AddAnim("psychloghit", x, FloorY, 1);
            psychonaut?.StartFire(x);
            psychonaut?.PlayLogLandSound();
            for (int i = 0; i < 6; i++)
                Burst();
        }
        else
        {
            game.effects.AddAnim("psychdebrishit", x, FloorY, 1);
            Burst();
        }
        status = "idle";
    }

    void Burst()
    {
        foreach (int side in (ReadOnlySpan<int>)[1, -1])
            game.flyingObjects.StartDebris(
                Debris.ShortSpark,
                x + Random.Range(-10f, 10f),
                FloorY - 1 - Random.Range(0f, 5f),
                side * Random.Range(0.5f, 0.9f),
                Random.Range(-1f, -0.5f),
                frameTime: 10,
                wait: 0,
                lifeTime: 360
            );
    }
}
