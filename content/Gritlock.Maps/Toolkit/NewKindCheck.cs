using Gritlock.Engine;

namespace Gritlock.Maps;

/// <summary>
/// An enemy kind that the player has not met before is first met alone, so that he can learn how it fights before
/// it is mixed with others. Kinds are new to the game, counted in level order through every area, mode by mode.
/// </summary>
public sealed class NewKindCheck : ContentCheck
{
    // A waypoint meets the enemies that are on screen from it: half a view to either side, and a floor or two.
    const int Beside = 240;
    const int AboveOrBelow = 120;

    /// <summary>First fights that keep a new kind in company, by level, and why they may.</summary>
    static readonly (string Level, EnemyKind Kind, string Why)[] Excused =
    [
        ("1-3", EnemyKind.Dog, "the dog is let loose by its owner, who comes out of the house beside it with his gang"),
        ("1-3", EnemyKind.Brute, "the brute rides along the ridge into the fight for the balcony's stash"),
    ];

    public override IEnumerable<string> Problems(Assets assets)
    {
        var levels = LevelFiles
            .NamesIn(assets)
            .Where(name => name is [_, '-', _])
            .Order()
            .Select(name => LevelFiles.Read(assets, name))
            .ToList();
        return Problems(levels, level => level.Story, "story")
            .Concat(Problems(levels, level => level.Arcade, "arcade"));
    }

    /// <param name="levels">The levels in the order they are played.</param>
    public static IEnumerable<string> Problems(
        IEnumerable<LevelFiles> levels,
        Func<LevelFiles, Thing[]> list,
        string mode
    )
    {
        var met = new HashSet<int>();
        foreach (var level in levels)
        {
            var fights = Fights(level.Route, list(level));
            foreach (var fight in fights)
            {
                var kinds = fight.Select(enemy => enemy.ver).Distinct().ToList();
                var fresh = kinds
                    .Where(kind =>
                        !met.Contains(kind) && !Excused.Any(e => e.Level == level.Name && (int)e.Kind == kind)
                    )
                    .ToList();
                if (fresh.Count > 0 && kinds.Count > 1)
                {
                    var (x, y) = (fight[0].x, fight[0].y);
                    var others = kinds.Except(fresh).ToList();
                    string company = others.Count > 0 ? $"beside {Names(others)}" : "together";
                    yield return $"Level {level.Name}: in {mode} mode the new {Names(fresh)} first meet{(fresh.Count > 1 ? "" : "s")} the hunters {company}, near ({x}, {y})";
                }
                met.UnionWith(kinds);
            }
        }
    }

    /// <summary>The enemies of a list, grouped by the waypoint that first meets them, in the order of the route.</summary>
    static List<List<Thing>> Fights(Waypoint[] route, Thing[] things)
    {
        int MetAt(Thing enemy) =>
            Array.FindIndex(
                route,
                point => Math.Abs(point.X - enemy.x) <= Beside && Math.Abs(point.Y - enemy.y) <= AboveOrBelow
            );
        return
        [
            .. things
                .Where(thing => thing.type == "enemy" && thing.ver > 0)
                .Select(enemy => (enemy, at: MetAt(enemy)))
                .Where(pair => pair.at >= 0)
                .GroupBy(pair => pair.at)
                .OrderBy(group => group.Key)
                .Select(group => group.Select(pair => pair.enemy).ToList()),
        ];
    }

    static string Names(IEnumerable<int> kinds) =>
        string.Join(" and ", kinds.Select(kind => ((EnemyKind)kind).ToString()));
}
