/*
 * Shows the headline alone at first, then the list of difficulties with the last one blinking,
 * until a confirm fades everything out to the main menu. Update drives this by status and time,
 * and ClickStart makes the step to fadeOut.
 */
namespace Gritlock;

/// <summary>After the closing credits: the news that the hardest difficulty is open.</summary>
public sealed class DifficultyUnlocked : ScenePage
{
    protected override string KeyHintKey => "continueKeys";

    protected override void Describe()
    {
        headlineString = Text("difficultyUnlocked");
        subheading = Texts("difficulty0", "difficulty1", "difficulty2", "difficulty3");
        menuChoices = Texts("proceed");
    }

    protected override void Build()
    {
        Add("DifficultyOverlay", Sheet("Menu/DifficultyOverlay")[2], order: 1);
        // Everything is hidden and then the headline alone brought back; Update shows the rest at
        // frame 72, shortly after the 60-frame fade is over.
        SetVisible(false);
        headline?.SetVisible(true);
        foreach (var line in subheadingObjects[..^1])
            line.SetAlpha(0.5f);
        main.GetFade().FadeOut(frames: 60);
        status = "fadeIn";
        LoadClips("Audio/Gui/Gui", "DifficultyUnlocked");
        if (main.HasGame)
            main.game.hud.SetFade(0);
    }

    public override void Update(bool updateControls)
    {
        time++;
        switch (status)
        {
            case "fadeIn" when time == 72:
                SetVisible(true);
                PlayClip("DifficultyUnlocked");
                Enter("show");
                break;
            case "show":
                // On for 12 frames and off for 12.
                subheadingObjects[^1].SetVisible(time % 24 < 12);
                break;
            // The music is silent by frame 30, while the main menu waits for frame 60, when the
            // picture's fade is done.
            case "fadeOut" when time <= 30:
                snd.SetMusicVolume(1 - time / 30f);
                break;
            case "fadeOut" when time == 60:
                main.StartMainMenu();
                break;
        }
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        Enter("fadeOut");
        main.GetFade().FadeIn(frames: 60);
        return true;
    }
}
