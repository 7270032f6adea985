namespace Gritlock;

/// <summary>
/// Tells a lone hunter's partner, in the corner where his own block would stand, which key brings him into the level.
/// It shows for a few seconds once the level has begun, since joining is not possible before.
/// </summary>
sealed class JoinPrompt(Main main, Hud hud)
{
    const int ShownFrames = 6 * 60;
    const int Margin = 8;

    Node? node;
    int time;
    bool done;

    bool MayJoin =>
        main.gameData.players == 1
        && main.mainMenu.canChangePlayers
        && main.game.gameStatus == Game.PLAY
        && !main.gameData.HideHud
        && main.gfx.GetUsesIconography(1) != IconographyType.Touch;

    public void FrameEvent()
    {
        if (!done && node is null && MayJoin)
            Show();
        if (node is null)
            return;
        if (++time >= ShownFrames || main.gameData.players != 1)
            Hide();
    }

    void Show()
    {
        done = true;
        if (main.mainMenu.PlayerTwoPromptPicture() is not { } picture)
            return;
        var gfx = main.gfx;
        int x = gfx.screenWidth - (picture.Width + Margin) * gfx.myRes;
        // In arcade the lone hunter's scores fill that corner, so the prompt stands under them.
        int y = (hud.TopBarHeight + Margin) * gfx.myRes;
        node = hud.MakeHud("joinPrompt", picture, order: HudPortrait.Order, x: x, y: y);
        time = 0;
    }

    void Hide()
    {
        node?.Destroy();
        node = null;
    }
}
