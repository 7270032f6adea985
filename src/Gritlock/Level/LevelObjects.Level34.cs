namespace Gritlock;

// The script of the iron works: the monster truck, which brings the level's bounty with it.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level34()
    {
        yield return Place(new Monstertruck(main, 3930, 208));
    }
}
