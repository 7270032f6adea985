namespace Gritlock.Tests;

/// <summary>The first level, loaded and standing still, so that a test steps only the part that it is about.</summary>
public abstract class HudScene : IDisposable
{
    readonly TempFolder folder = new();

    protected Runtime Runtime { get; private set; } = null!;
    protected Main Main { get; private set; } = null!;
    protected List<string> Errors { get; } = [];
    protected Game Game => Main.game;
    protected Hud Hud => Game.hud;

    public void Dispose()
    {
        Runtime?.Dispose();
        folder.Dispose();
    }

    protected static void Repeat(int frames, Action step)
    {
        for (int i = 0; i < frames; i++)
            step();
    }

    protected void Load(GameMode mode = GameMode.Story, int players = 1, int width = 480, int height = 270)
    {
        Runtime = new Runtime(
            new RuntimeOptions
            {
                ContentFolder = ContentFolder.Locate()!,
                DataFolder = folder["data"],
                Width = width,
                Height = height,
            }
        );
        Main.Start(Runtime, new Launch());
        Main = Main.Of(Runtime);
        var data = Main.gameData;
        (data.gameMode, data.players, data.areaNr, data.levelNr) = (mode, players, 0, 0);
        (data.player1Character, data.player2Character) = (Character.Zevev, Character.VivUdo);
        Main.devLevelName = GameData.GetLevelName(0, 0)!;
        Main.gfx.InitGameGfxOneTime();
        Main.StartDevLoader();
        Main.devLoader!.loaded = Main.StartGame;
        for (int i = 0; i < 600 && !(Main.HasGame && Game.IsGameReady(true) && Game.objectsLoaded); i++)
            Runtime.Step();
        Assert.True(Game.IsGameReady(true));
        Runtime.Log.Written += (level, message) => Errors.AddRange(level == LogLevel.Error ? [message] : []);
    }

    protected Node Find(string name) => Runtime.Scene.Find(name)!;

    /// <summary>Reads a counter from the left: digits, "_" for a placeholder, " " for nothing.</summary>
    protected string Read(Node counter) =>
        string.Concat(
            from digit in counter.Children.Reverse()
            let glyph = Main.mainMenu.hudNumbers.Max(set => Array.IndexOf(set, digit.Sprite))
            select " 0123456789_"[glyph + 1]
        );
}
