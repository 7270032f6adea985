namespace Gritlock;

/// <summary>Picks and starts the hunters' entrance into a level that is played from its beginning.</summary>
public static class LevelIntro
{
    public static void Start(Main main)
    {
        var (game, level) = (main.game, main.Level);
        if (level.Entrance is not { } entrance)
        {
            // Arenas have no entrance. In some, no banner comes to start the clock either.
            if (level.ClockAtOnce)
                main.mainMenu.canChangePlayers = game.timerActive = true;
            return;
        }

        game.levelIntro = true;
        game.ActivateObject(entrance(main, (int)game.player.startX, (int)game.player.startY));
    }
}
