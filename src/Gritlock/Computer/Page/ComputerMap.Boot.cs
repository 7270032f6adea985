/*
 * Runs the log-in sequence as a small state machine that DoIntro advances a frame at a time,
 * choosing its step from introStatus and time together. NextBootStage moves on one stage and
 * restarts the count, so the times in the switch are measured from the start of their stage. Until
 * the slide is over ClickAnykey can cut the sequence short; either way it leads to the unlocked
 * area.
 */
namespace Gritlock;

// The first visit of a session: the view slides along the dashboard, and the computer logs in.
public sealed partial class ComputerMap
{
    Boot introStatus;
    SpriteObject logo = null!;

    enum Boot
    {
        Waiting,
        Sliding,
        FirstNoise,
        Password,
        SecondNoise,
        Logo,
    }

    public override bool ClickAnykey()
    {
        if (status == "intro" && introStatus <= Boot.Sliding)
        {
            GoToUnlockedArea();
            SkipSlide();
            Enter("toArea");
        }
        return false;
    }

    /// <summary>
    /// Puts the scene where the slide would have ended, by reading the ease's end value instead of
    /// stepping it.
    /// </summary>
    void SkipSlide()
    {
        UpdateHud();
        gfx.SetPosX(scene, easeX.endVal);
        computerText.HideText();
    }

    void DoIntro()
    {
        computerText.FrameEvent();
        computerNoise.FrameEvent();
        if (introStatus == Boot.Sliding)
            gfx.SetPosX(scene, easeX.FrameEvent());
        switch (introStatus, time)
        {
            case (Boot.Waiting, 61):
                NextBootStage();
                break;
            // The when clause belongs to the Sliding label alone; the Password stage gets here at
            // time 120.
            case (Boot.Sliding, _) when easeX.IsDone():
            case (Boot.Password, 120):
                computerNoise.Start();
                computerText.HideText();
                NextBootStage();
                break;
            case (Boot.FirstNoise, 30):
                computerNoise.Stop();
                computerText.StartText("password: **********", 35, 27);
                NextBootStage();
                break;
            case (Boot.Password, 30):
                computerText.StartText("connecting............................", 35, 35);
                break;
            // A second text step on top of the one above, so the line types at double pace for
            // these 14 frames.
            case (Boot.Password, >= 41 and <= 54):
                computerText.FrameEvent();
                break;
            case (Boot.Password, 70):
                computerText.StartText("welcome to zudomiro network", 35, 35);
                break;
            case (Boot.SecondNoise, 20):
                computerNoise.Stop();
                logo.SetActive(true);
                Say("Welcome");
                NextBootStage();
                break;
            case (Boot.Logo, 100):
                logo.SetActive(false);
                break;
            case (Boot.Logo, 110):
                UpdateHud();
                GoToUnlockedArea();
                mainMenu.PromptPlayerTwo(showRemove: false);
                ShowArea();
                break;
        }
    }

    void NextBootStage() => (introStatus, time) = (introStatus + 1, 0);
}
