namespace Gritlock;

/// <summary>A crab drone idling in the road of the racing entrance, until a hunter's car runs it over.</summary>
public sealed class EnemyCrabIntro : GeneralObject
{
    const int IdleFrame = 8;
    const int StepFrame = 9;

    readonly Sprite[] frames;
    readonly SpriteObject sprite;

    /// <summary>"run" until a car hits it, then "killed".</summary>
    internal string status = "run";
    int time;

    /// <summary>The car that runs it over.</summary>
    public LevelIntroRacingCar? car;

    /// <param name="startTime">Where it starts in its idle cycle, so that a row of them does not twitch as one.</param>
    public EnemyCrabIntro(Main main, int x, int y, int dir, int startTime)
    {
        SetGeneralVars(main, x, y);
        keepActive = true;
        frames = gfx.GetLevelGfx(EnemyKind.CrabDrone.Sheet());
        sprite = new SpriteObject(main, "crabintro", frames[IdleFrame], x, y, layer: Layers.Default, active: false);
        sprite.SetDir(dir);
        time = startTime;
        snd.AddLevelClip("CrabIdle", "Audio/Enemies/Drones/CrabIdle");
    }

    public override void ActivateObject() => sprite.SetActive(status == "run");

    public override void InactivateObject() => sprite.SetActive(false);

    public override void DoFrameEvent()
    {
        if (status != "run")
            return;
        time++;
        if (time == 60)
        {
            sprite.SetSprite(frames[StepFrame]);
            snd.PlayLevelGameSound("CrabIdle", x - game.GetPlayerCenterX(), 0.5f);
        }
        else if (time == 63)
        {
            sprite.SetSprite(frames[IdleFrame]);
            time = 0;
        }
        if (car is not null && x < car.x + 70)
            RunOver();
    }

    public override void Kill()
    {
        sprite.Kill();
        status = "killed";
    }

    void RunOver()
    {
        var dice = main.Runtime.Random;
        snd.PlayLevelGameSound("CarHit", 0, 1);
        // Two bursts of the broken shell, each piece tumbling through its eight frames.
        foreach (int first in (ReadOnlySpan<int>)[21, 29])
        {
            for (int i = 0; i < 4; i++)
            {
                game.flyingObjects.StartLargeDebris(
                        frames[first..(first + 8)],
                        x + dice.Range(-10f, 10f),
                        y - dice.Range(4, 16),
                        dice.Range(4f, 8f),
                        -dice.Range(2f, 3f),
                        1,
                        i == 0 ? 1 : 0,
                        4,
                        4,
                        0.6f
                    )
                    .SetAnimation(dice.Range(3, 7), loop: true);
            }
        }
        game.flyingObjects.StartLargeDebris([frames[20]], x, y - 10, 6, -1, 1, 1000, 15, 0, 0.1f);
        game.StartBigExplosion(x, y - 16, BigExplosion.Small);
        sprite.SetActive(false);
        sprite.SetSprite(null);
        status = "killed";
    }
}
