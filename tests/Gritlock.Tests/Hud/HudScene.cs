namespace Gritlock.Tests;

/// <summary>A level, loaded and standing still, so that a test steps only the part that it is about.</summary>
public abstract class HudScene : IDisposable
{
    TestWorld world = null!;

    protected Runtime Runtime => world.Runtime;
    protected Main Main => world.Main;
    protected List<string> Errors => world.Errors;
    protected Game Game => world.Game;
    protected Hud Hud => Game.hud;

    public void Dispose() => world?.Dispose();

    protected static void Repeat(int frames, Action step)
    {
        for (int i = 0; i < frames; i++)
            step();
    }

    protected void Load(GameMode mode = GameMode.Story) =>
        world = new(new TestLevel { Arcade = mode == GameMode.Arcade });

    protected Node Find(string name) => Runtime.Scene.Find(name)!;

    /// <summary>Reads a counter from the left: digits, "_" for a placeholder, " " for nothing.</summary>
    protected string Read(Node counter) =>
        string.Concat(
            from digit in counter.Children.Reverse()
            let glyph = Main.mainMenu.hudNumbers.Max(set => Array.IndexOf(set, digit.Sprite))
            select " 0123456789_"[glyph + 1]
        );
}
