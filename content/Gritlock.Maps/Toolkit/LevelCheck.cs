using Gritlock.Engine;
using static Gritlock.Maps.TileMap;

namespace Gritlock.Maps;

/// <summary>Every level has a sound map, enough to kill and find, and a route that a hunter can follow.</summary>
public sealed class LevelCheck : ContentCheck
{
    const int HighestJump = 64;
    const int LongestJump = 88;
    const int HunterHeight = 40;
    const int CheckpointRunway = 140;
    const int Stashes = 3;

    /// <summary>The kinds whose sheets are drawn only for standing their ground, which a runner's steps would overrun.</summary>
    static readonly HashSet<int> Heavies =
    [
        .. GunmanVersions
            .All.Where(version => version.Family == GunmanFamily.Heavy)
            .SelectMany(version => version.Keys)
            .Select(key => (int)key.Kind),
    ];

    /// <summary>What a hunter can pick up that is no weapon and is drawn from the game's own sheets.</summary>
    static readonly HashSet<string> GamePickups = ["score", "frenzy", "medkitfull", "medkitmini", "continue", "stash"];

    public override IEnumerable<string> Problems(Assets assets) =>
        LevelFiles.NamesIn(assets).ToList().SelectMany(name => Problems(LevelFiles.Read(assets, name), assets.Exists));

    /// <param name="exists">Whether a picture is baked; none leaves the pickups' names unchecked.</param>
    public static IEnumerable<string> Problems(LevelFiles level, Func<string, bool>? exists = null)
    {
        int size = level.Map.Width * level.Map.Height;
        var problems =
            level.Map.Tiles.Length != size || (level.Map.Tint?.Length ?? size) != size
                ? ["its grids do not match its size"]
                : MapProblems(level.Map)
                    .Concat(
                        ListProblems(level, level.Story, level.Facts.Kills.Story, exists)
                            .Select(problem => $"in story mode {problem}")
                    )
                    .Concat(
                        ListProblems(level, level.Arcade, level.Facts.Kills.Arcade, exists)
                            .Select(problem => $"in arcade mode {problem}")
                    )
                    .Concat(RouteProblems(level.Map, level.Route));
        return problems.Select(problem => $"Level {level.Name}: {problem}");
    }

    static IEnumerable<string> MapProblems(TileMap map)
    {
        bool IsPlainFloor(int x, int y) => y % TileSize == 0 && map.At(x, y) is 1 or 2 or 7;

        if (
            map.StartX % TileSize != TileSize / 2
            || !IsPlainFloor(map.StartX, map.StartY)
            || map.At(map.StartX, map.StartY - 1) != 0
        )
            yield return "the start is not on the middle of a free floor tile";
        foreach (int code in map.Tiles.Distinct())
        {
            if (code is not (>= 0 and <= 13 or >= 30 and <= 38 or >= 50 and <= 55 or >= 96 and <= 99))
                yield return $"{code} is no tile material";
        }
        if (map.Tint?.Distinct().Count(tint => tint != 0) > 255)
            yield return "it has more than 255 tints";
        foreach (var (x, y) in map.Covers.Chunk(2).Select(pair => (pair[0] * TileSize, pair[^1] * TileSize)))
        {
            if (map.At(x, y) is not (0 or 50) || !IsPlainFloor(x, y + TileSize))
                yield return $"the cover at ({x}, {y}) is not a free tile on a floor";
        }
    }

    static IEnumerable<string> ListProblems(LevelFiles level, Thing[] things, int target, Func<string, bool>? exists)
    {
        foreach (var thing in things)
        {
            string? handedOut = thing.type is ObjectTypes.Weapon or ObjectTypes.Pickup ? thing.mode : thing.weapon;
            if (exists is not null && handedOut is not null && !IsPickup(handedOut, exists))
                yield return $"the {thing.type} at ({thing.x}, {thing.y}) hands out '{handedOut}', which is no weapon and has no pickup";
            bool stands =
                thing.type is "crate" or "carcrate" or "mine" or "door" or "checkpoint" or "firearea" or "rat"
                || thing.mode is "run" or "hide" or "stand" or "still" or "stick" or "stash" or "continue";
            int runway = thing.type == "checkpoint" ? CheckpointRunway : 0;
            if (stands && !Enumerable.Range(thing.x, runway + 1).All(x => level.Map.IsFloor(x, thing.y)))
                yield return $"the {thing.type} at ({thing.x}, {thing.y}) lacks a floor";
            if (thing.type == "enemy" && Heavies.Contains(thing.ver) && thing.mode != "still")
                yield return $"the heavy gunner at ({thing.x}, {thing.y}) is not placed as a gunner who keeps his spot";
        }

        // An arena, whose name ends in a letter, has neither a kill target nor stashes.
        if (level.Name is not [_, '-', _])
            yield break;
        int enemies = things.Count(thing => thing.type == "enemy");
        if (enemies < target)
            yield return $"{enemies} enemies are too few for {target} kills";
        int stashes = things.Count(thing => thing.mode is "continue" or "stash" || thing.weapon == "continue");
        if (stashes != Stashes)
            yield return $"it has {stashes} stashes";
    }

    /// <summary>A weapon of the hunters', one of the game's own pickups, or a throwable or medkit with its picture.</summary>
    static bool IsPickup(string name, Func<string, bool> exists) =>
        HunterWeapons.Named(name) is not null || GamePickups.Contains(name) || exists($"Pickups/{name}");

    static IEnumerable<string> RouteProblems(TileMap map, Waypoint[] route) =>
        from leg in route.Zip(route.Skip(1))
        where !map.IsFloor(leg.Second.X, leg.Second.Y) || !Reaches(map, leg.First, leg.Second)
        select $"no hunter gets from ({leg.First.X}, {leg.First.Y}) to ({leg.Second.X}, {leg.Second.Y})";

    /// <summary>
    /// The lift carries him up or down the shaft at the first point, and he steps off at the second. A lift that
    /// waits at the top stands in its own floor, which rides down with it.
    /// </summary>
    static bool IsRide(Waypoint from, Waypoint to) => from.Do == Move.Ride && to.Do == Move.Ride;

    static bool Reaches(TileMap map, Waypoint from, Waypoint to)
    {
        bool Fits(int x, int y) =>
            !map.IsWall(x, y - 1) && !map.IsWall(x, y - HunterHeight / 2) && !map.IsWall(x, y - HunterHeight);
        var across = Enumerable
            .Range(0, Math.Abs(to.X - from.X) + 1)
            .Select(step => from.X + step * Math.Sign(to.X - from.X));

        if (from.Do == Move.Enter)
            return true;
        int rise = from.Y - to.Y;
        if (IsRide(from, to))
        {
            return Enumerable
                .Range(Math.Min(from.Y, to.Y) - HunterHeight, Math.Abs(rise) + HunterHeight)
                .All(y => !map.IsWall(from.X, y) || (rise < 0 && y / TileSize == from.Y / TileSize));
        }
        if (to.Do == Move.Jump)
        {
            return rise <= HighestJump
                && Math.Abs(to.X - from.X) <= LongestJump - Math.Max(rise, 0) / 2
                && across.All(x => Fits(x, Math.Min(from.Y, to.Y)));
        }
        if (to.Do == Move.Drop && map.At(from.X, from.Y) != Tile.Platform)
            return false;
        int y = to.Do == Move.Drop ? map.FloorUnder(from.X, from.Y + TileSize) : from.Y;
        foreach (int x in across)
        {
            if (!Fits(x, y))
                return false;
            y = map.FloorUnder(x, y);
        }
        return y == to.Y;
    }
}
