/*
 * Lists nine languages and a back row, and switches the game to the one confirmed. ClickStart
 * loads the new texts, Translate stores the choice and passes it on to the graphics and a running
 * game, and ReopenPages then builds the menus again from the page at the bottom of the stack.
 * Languages sets the row order: WrittenNames covers its first five entries and PictureX the last
 * four.
 */
namespace Gritlock;

/// <summary>The nine languages, each under its own name. A change reopens the pages, so that all is drawn afresh.</summary>
public sealed class LanguageMenu : ScenePage
{
    protected override string KeyHintKey => "menuKeys";

    // csharpier-ignore
    static readonly string[] Languages =
        ["english", "french", "german", "italian", "spanish", "japanese", "chinese", "chinese_t", "korean"];

    static readonly string[] WrittenNames = ["english", "français", "deutsch", "italiano", "español"];

    /// <summary>The other four names are pictures, as their letters load only with their language.</summary>
    static readonly int[] PictureX = [41, -76, 35, -72];

    protected override void Describe()
    {
        outlineEnabled = true;
        headlineString = Text("language");
        menuChoices = [.. WrittenNames, .. PictureX.Select(_ => ""), Text("back")];
        // A language that is not in the list gives -1, which becomes 0, the English row.
        selectedNr = Math.Max(Array.IndexOf(Languages, main.gameText.language), 0);
        (menuMinWidth, menuWidth, menuSeperationWidth) = (230, 2, 110);
    }

    protected override void Build()
    {
        // Each row has two sprites, so the pictures start at index 10, after the five written
        // names, and fill eight places.
        Array.Copy(Sheet("GUI/LanguageChars"), 0, selectionSprites, WrittenNames.Length * 2, PictureX.Length * 2);
        foreach (var (i, x) in PictureX.Index())
            selectionObjects[WrittenNames.Length + i].SetPosX(x);
        for (int i = 0; i < menuLength; i++)
            PlaceFrame(i, left: i % 2 == 0 ? -100 : 9, width: 88);
        UpdateList();
    }

    public override bool ClickBack(int player) => CloseFor(player);

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        // The row after the last language is back.
        if (selectedNr == Languages.Length)
            return CloseFor(player);
        string language = Languages[selectedNr];
        // Load stands last because it does the work: it is not reached while the audio is still
        // loading or when the language is already in use.
        if (!main.loadManager.globalAudioLoaded || language == main.gameText.language || !main.gameText.Load(language))
            return false;
        Translate(language);
        return ReopenPages();
    }

    void Translate(string language)
    {
        preferences.SetString("Language", language);
        gfx.SetLanguage(language);
        if (!main.HasGame)
            return;
        main.game.showMessage.RenderMessages();
        main.game.revivePlayer.ReGenerateText();
    }

    /// <summary>False when pausing again has made the confirm sound already.</summary>
    bool ReopenPages()
    {
        // Read before the stack is rebuilt, since the result below still depends on which page was
        // there.
        string bottom = mainMenu.paused[0].menuId;
        switch (bottom)
        {
            case "PauseMenu":
                gfx.ReGenerateSigns();
                mainMenu.CompleteResume();
                // If the game does not pause again, there is no pause page to put the options on,
                // so the rest is left out.
                if (!main.game.PauseGame(force: false, sound: true))
                    return true;
                Push(new SubOptionMenu());
                break;
            case "ComputerMap":
                // The map's state has to be taken from the old page before a new map replaces it.
                gameData.mapStatus = ((ComputerMap)mainMenu.paused[0]).GetCallbackState();
                mainMenu.StartComputerMap(clearMusic: true);
                Push(new SubOptionMenu());
                break;
            default:
                mainMenu.StartOptionMenu();
                main.GetFade().FadeOut(frames: 40);
                break;
        }
        Push(new LanguageMenu());
        return bottom != "PauseMenu";
    }
}
