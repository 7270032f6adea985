namespace Gritlock;

/// <summary>Closes the way back from a tutorial's checkpoint, to hunters and camera alike.</summary>
static class CheckpointWall
{
    const int Height = 160;

    public static void Close(Game game, int x, int floorY)
    {
        game.AddHiddenAreaX(new Rect(x - 64, floorY - Height, 64, Height + 20));
        for (int y = floorY; y > floorY - Height; y -= Game.tileSize)
            game.SetTileMaterialFromLoc(x, y, Tile.PeopleWall);

        // A restart here never passes the level's own start, which would have switched these on.
        game.main.mainMenu.canChangePlayers = game.timerActive = true;
    }
}
