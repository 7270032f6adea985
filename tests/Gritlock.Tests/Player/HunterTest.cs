/*
 * Holds one TestWorld for the derived test classes and passes their key presses, frame steps and
 * map changes on to it. Start must come before anything else, because the world is null until
 * then, and Dispose needs it as well. A derived class calls it either in its constructor or at the
 * top of each test.
 */
namespace Gritlock.Tests;

/// <summary>A hunter on a flat street that a test can rebuild round them, tile by tile.</summary>
public abstract class HunterTest : IDisposable
{
    protected const float FloorY = TestLevel.FloorY;
    protected const int FloorRow = TestLevel.FloorY / 16;

    TestWorld world = null!;

    protected Main Main => world.Main;
    protected Game Game => world.Game;
    protected Player Hunter => world.Player;
    protected Input Input => world.Runtime.Input;
    protected TestWorld World => world;

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int players = 1, int difficulty = 1, bool arcade = false, params object[] objects)
    {
        // The hunter stands in column 10, above four solid rows of 80 tiles. Each repeated row
        // brings its own leading newline, so none is left over at the end.
        string street = "..........P" + string.Concat(Enumerable.Repeat("\n" + new string('#', 80), 4));
        world = new TestWorld(
            new TestLevel
            {
                Map = street,
                Arcade = arcade,
                Objects = objects,
                Players = players,
                Prepare = main => main.gameData.Difficulty = difficulty,
            }
        );
    }

    protected void Step(int frames = 1) => world.Step(frames);

    protected void StepUntil(Func<bool> condition, int limit = 600) => world.StepUntil(condition, limit);

    protected void Tap(Key key) => world.Tap(key);

    /// <summary>Presses a key and plays on. The key stays down.</summary>
    protected void Hold(Key key, int frames)
    {
        world.Press(key);
        Step(frames);
    }

    protected void Release(Key key, int frames)
    {
        world.Release(key);
        Step(frames);
    }

    protected void Place(float x, float y)
    {
        // Two frames follow, so that the game has worked with the new position before the test
        // goes on.
        Hunter.SetPlayerPos(x, y);
        Step(2);
    }

    /// <summary>
    /// Takes tile numbers, not map units, and includes both ends: 13 to 40 fills 28 columns.
    /// Without bottom only the row top is filled.
    /// </summary>
    protected void Fill(int material, int left, int right, int top, int? bottom = null)
    {
        for (int row = top; row <= (bottom ?? top); row++)
        {
            for (int column = left; column <= right; column++)
                Game.SetTileMaterialFromXY(column, row, material);
        }
    }
}
