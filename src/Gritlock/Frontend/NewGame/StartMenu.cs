/*
 * Offers the main choices and opens the page or menu for the one confirmed. Quitting and the
 * credits do not happen at once: they set status and start a screen fade, and Update then carries
 * them out frame by frame. Leaving backwards returns to the intro with one player.
 */
namespace Gritlock;

/// <summary>The first menu after the title. Two players can always start, since they may share the keyboard.</summary>
public sealed class StartMenu : ScenePage
{
    const int FadeFrames = 60;

    static readonly string[] Choices = ["1player", "2player", "achievements", "options", "credits", "back"];

    protected override void Describe() => (headlineString, menuChoices) = (Text("mainMenu"), Texts(Choices));

    protected override string KeyHintKey => "menuKeys";

    public override void Update(bool updateControls)
    {
        time++;
        if (status == "toquit")
            DoQuit();
        if (status != "toCredits")
            return;
        // Falls from full volume to silence along with the screen fade; frame 30 gives 0.5. The
        // cast keeps the division from being done in whole numbers.
        snd.SetMusicVolume(1 - (float)time / FadeFrames);
        if (time == FadeFrames)
            mainMenu.StartCredits("LogoMenu");
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        switch (Choices[selectedNr])
        {
            case "1player" or "2player":
                mainMenu.StartGameModeMenu();
                // Holds only while "1player" and "2player" are the first two entries of Choices.
                mainMenu.ChangePlayerNumber(selectedNr + 1);
                break;
            case "achievements":
                return Open(new AchievementsMenu());
            case "options":
                mainMenu.StartOptionMenu();
                break;
            case "credits":
                Enter("toCredits");
                main.GetFade().FadeIn(frames: FadeFrames);
                break;
            default:
                return ClickBack(1);
        }
        return true;
    }

    public override bool ClickBack(int player)
    {
        // Checked before InputDenied, so Escape quits whichever player the call is for.
        if (Runtime.Input.WasPressed(Key.Escape))
        {
            Enter("toquit");
            main.GetFade().FadeIn(frames: 20);
            return false;
        }
        if (InputDenied(player))
            return false;
        if (gameData.players != 1)
            mainMenu.ChangePlayerNumber(1);
        snd.StopMusic();
        mainMenu.StartIntro();
        return true;
    }
}
