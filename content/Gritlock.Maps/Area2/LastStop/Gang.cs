using Gritlock.Maps.LastStopKit;

namespace Gritlock.Maps;

/// <summary>How the skaters' gang comes at the hunters in the levels that lead to the rink.</summary>
static class Gang
{
    /// <summary>
    /// One of a rush, in the way his kind fights: a hockey player skates his floor, a grenadier plants his feet, and
    /// the rest run in, jumping down to the hunters.
    /// </summary>
    public static Thing Rusher(EnemyKey key, int x, int y) =>
        key.Kind switch
        {
            EnemyKind.HockeyPlayer => Skater(key, x, y),
            EnemyKind.GrenadeLauncher => Gunner(key, x, y),
            _ => Runner(key, x, y),
        };
}
