/*
 * Shows a picture of the character who died last, then two choices. Update drives it by time: at
 * 60 the title and choices appear, and after the way back is chosen the map opens at 80. Retry
 * skips that wait and calls the loader directly from ClickStart.
 */
namespace Gritlock;

/// <summary>The end of a story attempt: try the level again, or go back to the map.</summary>
public sealed class GameOverMenu : MenuPage
{
    protected override string KeyHintKey => "menuKeysNoBack";

    // The picture fades in before the choices can be taken.
    protected override bool TakesKeys => status != "fadeIn";

    SpriteObject title = null!;

    public override void Init(Main main)
    {
        menuId = "GameOverMenu";
        menuChoices = [Text("gameoverRetry"), Text("gameoverBackToMap")];
        base.Init(main);
        AddFullScreen(
            "GameOverMenu",
            "Menu/GameOver" + gameData.GetCharacter(main.game.lastDeadPlayer == 2 ? 2 : 1),
            0
        );
        title = AddSprite(
            "GameOverTitle",
            main.Runtime.Assets.LoadSprite("Menu/GameOverTitle"),
            0,
            -HalfHeight * 3 / 5,
            1,
            backdrop
        );
        title.SetActive(false);
        // Follows base.Init, so that the choices exist before they are hidden; TakesKeys stays
        // false until Update sets show.
        status = "fadeIn";
        SetChoicesActive(false);
        main.GetFade().FadeOut(null, 20);
    }

    public override void Update(bool updateControls)
    {
        time++;
        if (status == "fadeIn" && time == 60)
        {
            title.SetActive(true);
            status = "show";
            SetChoicesActive(true);
        }
        else if (status == "fadeOut" && time == 80)
            mainMenu.StartComputerMap(clearMusic: true);
    }

    public override bool ClickStart(int player, int button)
    {
        if (!Confirms(player, button))
            return false;
        if (selectedNr == 0)
            mainMenu.StartLoadLevel(-1, -1);
        else
        {
            (status, time) = ("fadeOut", 0);
            // The cover takes 40 updates and the map opens at 80, so the screen stays covered for
            // about 40 more.
            main.GetFade().FadeIn(null, 40);
        }
        return true;
    }
}
