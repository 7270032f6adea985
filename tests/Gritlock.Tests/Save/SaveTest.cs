namespace Gritlock.Tests;

/// <summary>The game on its title page, with an empty data folder.</summary>
public abstract class SaveTest : WorldTest
{
    protected SaveTest()
    {
        Directory.CreateDirectory(World.Runtime.DataFolder);
        Game.ForceResetGame();
    }

    protected GameData Data => Main.gameData;
    protected MenuPage? Page => Main.mainMenu.active;

    protected static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    protected static string Zeros(int count) => new('0', 2 * count);

    protected string PathOf(string file) => Path.Combine(World.Runtime.DataFolder, file);

    /// <summary>Saves a game that has finished the first level, and a highscore.</summary>
    protected void SaveEverything()
    {
        Data.player1Character = Character.VivUdo;
        Data.AddSaveSlot(0);
        Data.CurrentLevel.state = "killed";
        Data.StartSaveSlot();
        Data.highscoreData.areaHighscore[0].Add(new AreaScore("abc", Character.DidOve, 1234567));
        Data.StartSaveHighscore();
    }
}
