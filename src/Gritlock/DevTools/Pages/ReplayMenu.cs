/*
 * Lists the recordings once, in Init, by lower-cased and sorted name. Only the last row, "back",
 * answers a confirm; it takes the same way out as ClickBack, to the start menu.
 */
namespace Gritlock;

/// <summary>Shows which recordings are in the data folder. Playing one is up to the <see cref="CinematicMenu"/>.</summary>
public sealed class ReplayMenu : MenuPage
{
    const int MostInOneColumn = 7;

    public override void Init(Main main)
    {
        (menuId, headlineString) = ("DevReplayList", "replays");
        var names = Recorder.ListFiles(main.Runtime).Select(file => Path.GetFileNameWithoutExtension(file.Name));
        menuChoices = [.. names.Select(name => name.ToLowerInvariant()).Order(StringComparer.Ordinal), "back"];
        // "back" counts too: six recordings make seven rows and one column, seven recordings make
        // two columns.
        if (menuChoices.Length > MostInOneColumn)
            (menuWidth, menuSeperationWidth) = (2, containerMinWidth + 6);
        base.Init(main);
        main.GetFade().FadeOut(null, 10);
    }

    public override bool ClickStart(int player, int button) =>
        Confirms(player, button) && selectedNr == menuLength - 1 && ClickBack(player);

    public override bool ClickBack(int player)
    {
        if (InputDenied(player))
            return false;
        mainMenu.StartStartMenu();
        return true;
    }
}
