/*
 * Plays a looping timetable of flashes and sounds, one step a frame. The constructor loads the
 * clips and collects the skyline nodes once; FrameEvent then advances thunderTime through
 * DoThunder, which swaps materials through Flash. Events can pause and resume the timetable, and
 * Kill ends it with the lights off.
 */
namespace Gritlock;

/// <summary>A thunderstorm on a fixed schedule, which lights up the sky and the skyline. Scenes can hold it.</summary>
public sealed class Thunder : PlayObject
{
    readonly List<Node> skyline = [];
    /// <summary>
    /// In frames. The negative start delays only the first round: its first flash, at 60, comes 380
    /// steps in.
    /// </summary>
    int thunderTime = -320;
    bool wait;

    public Thunder(Main main)
    {
        this.main = main;
        for (int n = 1; n <= 3; n++)
            main.snd.AddLevelClip($"Thunder{n}", $"Audio/Effects/Environment/Thunder{n}");
        FindSkyline(main.gfx.bgSprite);
        FindSkyline(main.gfx.midSprite);
        Flash(false);
    }

    public override bool FrameEvent()
    {
        if (!wait)
            DoThunder();
        return isOK;
    }

    public override bool EventCall(string name, float[]? values)
    {
        if (name == "thunderstop")
        {
            // The counter keeps its place, so "thunderstart" resumes the round where it stopped.
            // The flash has to be put out here, since the step that would do so may not come while
            // waiting.
            wait = true;
            Flash(false);
        }
        else if (name == "thunderstart")
            wait = false;
        return false;
    }

    public override void Kill()
    {
        Flash(false);
        isOK = false;
    }

    void FindSkyline(Node? node)
    {
        if (node is null)
            return;
        if (node.Name.Contains("Mid"))
            skyline.Add(node);
        foreach (var child in node.Children)
            FindSkyline(child);
    }

    void DoThunder()
    {
        // The cases see the value before the increment. Setting 0 at 1849 therefore makes the next
        // frame step 0, and a round lasts 1850 frames.
        switch (thunderTime++)
        {
            case 60 or 65 or 71 or 74 or 77 or 156 or 190 or 350 or 674 or 678 or 978 or 984:
                Flash(true);
                break;
            case 61 or 66 or 72 or 75 or 90 or 158 or 192 or 352 or 676 or 690 or 980 or 1008:
                Flash(false);
                break;
            case 59:
                main.snd.PlayLevelGameSound("Thunder1", 0, 1);
                break;
            case 649:
                main.snd.PlayLevelGameSound("Thunder2", 0, 1);
                break;
            case 959:
                main.snd.PlayLevelGameSound("Thunder3", 0, 1);
                break;
            case 1849:
                thunderTime = 0;
                break;
        }
    }

    void Flash(bool on)
    {
        main.gfx.bgFixedSprite?.Material = on ? Material.Pickup : Material.Default;
        foreach (var node in skyline)
            node.Material = on ? Material.Thunder : Material.Default;
    }
}
