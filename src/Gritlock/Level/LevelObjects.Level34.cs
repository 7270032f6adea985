namespace Gritlock;

// The script of the iron works: the walls on the way, and the monster truck that brings the level's bounty.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level34()
    {
        game.ActivatePlayObject(new Background3_2(main, inBigTruck: false));
        yield return Wait.Frame;
        game.ActivatePlayObject(new Clouds(main, 3, 368, inFront: false));
        yield return Wait.Frame;
        game.AddLevelObject(new DestructableWall(main, 4656, 208, DestructableWall.Version.WindowPassage));
        game.AddLevelObject(new DestructableWall(main, 5104, 208, DestructableWall.Version.CrateWall));
        game.AddLevelObject(new DestructableWall(main, 5825, 192, DestructableWall.Version.WindowPassage));
        yield return Wait.Frame;
        // No frame of its own: the loader follows the truck after the script's closing frame.
        game.AddLevelObject(new Monstertruck(main, 3930, 208));
    }
}
