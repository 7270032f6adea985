namespace Gritlock;

// The script of the sewers' second level: Zizev's vault at its end, whose reserves the object lists hold.
public sealed partial class LevelObjects
{
    internal IEnumerable<Wait> Level24() => [Place(new EnemyZizev(main))];
}
