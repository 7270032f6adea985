/*
 * Runs one visit of a rat as a state machine on status, with time counting the frames in the
 * current state. Start sets the route and hands the object to the game; FrameEvent then goes
 * through wait, appear, idle, run and eat, and back out by run and disappear to killed. Go resets
 * time with each change, so the frame thresholds count from the state's start.
 */
namespace Gritlock;

/// <summary>A rat that scurries in from the side, gnaws at something, and leaves the way it came.</summary>
public sealed class Rat : PlayObject
{
    readonly SpriteObject sprite;
    string status = "killed";
    int time;
    int runTime;
    /// <summary>
    /// Where it appears and later vanishes. For a target x of 500 and dir 1 this is 380, and toX is
    /// 492.
    /// </summary>
    float fromX;
    float toX;
    bool leave;

    public Rat(Main main)
    {
        this.main = main;
        sprite = new SpriteObject(main, "rat", null, layer: Layers.Level, order: 1000, active: false);
    }

    Dice Dice => main.Runtime.Random;

    /// <summary>It is on its way in, feeding or on its way out.</summary>
    public bool IsOut => status != "killed";

    /// <summary>Sends it to a point, running in the given direction.</summary>
    public void Start(float x, float y, int dir)
    {
        (fromX, toX, leave) = (x - 120 * dir, x - 8 * dir, false);
        (status, time) = ("wait", -Dice.Range(0, 60));
        sprite.SetPos(fromX, y);

        // It is drawn facing left.
        sprite.SetDir(-dir);
        main.game.ActivatePlayObject(this);
    }

    public override bool FrameEvent()
    {
        time++;
        switch (status)
        {
            case "wait" when time >= 0:
                sprite.SetActive(true);
                Go("appear");
                break;
            case "appear":
                Show(
                    time switch
                    {
                        < 5 => 606,
                        < 9 => 605,
                        _ => 602,
                    }
                );
                if (time >= 15)
                    Go("idle");
                break;
            case "idle":
                DoIdle();
                break;
            case "run":
                DoRun();
                break;
            case "eat":
                DoEat();
                break;
            case "disappear":
                Show(time < 6 ? 605 : 606);
                if (time >= 10)
                    Kill();
                break;
        }
        return status != "killed";
    }

    public override void Kill()
    {
        sprite.Clear();
        status = "killed";
    }

    void Go(string next) => (status, time) = (next, 0);

    void Show(int frame) => sprite.SetSprite(main.gfx.GetEffectFrame(frame));

    /// <summary>How far it still has to run to a point; below 0 once it has passed it.</summary>
    float GapTo(float x) => (sprite.x - x) * sprite.direction;

    void DoIdle()
    {
        Show(time is < 16 or (>= 29 and < 46) ? 608 : 607);
        if (time < 55)
            return;
        // Decides whether the pause was at the goal or on the way. A gap above 1 sends it running
        // again, with a new runTime.
        Go(GapTo(toX) <= 1 ? "eat" : "run");
        if (status == "run")
            runTime = 120 + (int)(40 * main.game.GetRandomNumber());
    }

    void DoRun()
    {
        // Time is 1 in a state's first frame, hence the minus 1; frames 602 to 604 then show for
        // five frames each.
        Show(602 + (time - 1) % 15 / 5);
        sprite.SetPosX(sprite.x - Dice.Range(0.5f, 1) * sprite.direction);
        if (leave && GapTo(fromX) < 4)
            Go("disappear");
        else if (!leave && (GapTo(toX) < 2 || runTime-- <= 1))
            Go("idle");
    }

    void DoEat()
    {
        // Counts 1 to 13 over and over. The effect at 5 therefore shows six times in the 80
        // frames, at 5, 18, 31, 44, 57 and 70.
        int bite = (time - 1) % 13 + 1;
        Show(
            bite switch
            {
                < 5 => 609,
                < 9 => 610,
                _ => 611,
            }
        );
        if (bite == 5)
            main.game.ShowEffect(
                "bloodtrail",
                4,
                sprite.x + Dice.Range(4f, 9f),
                sprite.y - Dice.Range(4f, 6f),
                layer: Layers.Level,
                order: 1200
            );
        if (time < 80)
            return;
        sprite.SetDir(-sprite.direction);
        leave = true;
        Go("run");
    }
}
