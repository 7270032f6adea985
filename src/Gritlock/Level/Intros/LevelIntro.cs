namespace Gritlock;

/// <summary>Picks and starts the hunters' entrance into a level that is played from its beginning.</summary>
public static class LevelIntro
{
    public static void Start(Main main)
    {
        var game = main.game;
        string name = main.devLevelName;
        if (name.Contains("5a_") || name.Contains("5b_"))
        {
            // Arenas have no entrance. In the last two, no banner comes to start the clock either.
            if (name.Contains("4-5"))
                main.mainMenu.canChangePlayers = game.timerActive = true;
            return;
        }

        game.levelIntro = true;
        var (x, y) = ((int)game.player.startX, (int)game.player.startY);
        GeneralObject entrance = (main.gameData.areaNr + 1, main.gameData.levelNr + 1) switch
        {
            (1, 3) => new LevelIntroFence(main),
            (2, 2) => new LevelIntroEscalator(main),
            (2, 3) => new LevelIntroLadder(main),
            (2, 4) => new LevelIntroSewer(main),
            (3 or 4, 2) and (int area, _) => new LevelIntroElevator(main, area),
            (<= 4 and int area, 5) => new LevelIntroRacing(main, x, y, area),
            _ => new LevelIntroDefault(main, x, y),
        };
        game.ActivateObject(entrance);
    }
}
