namespace Gritlock;

/// <summary>Hit records: every attack that is not a flying bullet is one of these, handed to <see cref="Game.DoBeHurt(Standard)"/>.</summary>
public static class Hurt
{
    /// <summary>Whom a hit may hurt.</summary>
    public enum Target
    {
        everyone,
        players,
        nonPlayers,
    }

    /// <summary>Who caused a hit. The players' values are their numbers.</summary>
    public enum Source
    {
        undefined,
        player1,
        player2,
        hostile,
    }

    /// <summary>Whether one of the hunters caused it, as his number says.</summary>
    public static bool IsPlayer(this Source source) => source is Source.player1 or Source.player2;

    public class Standard(
        string type,
        float x,
        float y,
        Target target,
        Source source,
        bool alwaysHurt = false,
        List<GeneralObject>? ignoreTargets = null,
        int time = -1
    )
    {
        /// <summary>The kind of hit, which receivers dispatch on.</summary>
        public readonly string type = type;
        public float x = x;
        public float y = y;
        public Target target = target;
        public Source source = source;

        /// <summary>It hurts a hunter even while he blinks after a hit.</summary>
        public bool alwaysHurt = alwaysHurt;
        public readonly List<GeneralObject>? ignoreTargets = ignoreTargets;

        /// <summary>The age in frames of what made the hit, or -1.</summary>
        public readonly int time = time;
    }

    /// <summary>A blow, a kick or a dash; by a hunter when one is given, else at the hunters.</summary>
    public sealed class Melee(
        string type,
        float x,
        float y,
        float speedX,
        float speedY,
        Player? player,
        bool alwaysHurt = false
    )
        : Standard(
            type,
            x,
            y,
            player is null ? Target.players : Target.nonPlayers,
            (Source?)player?.playerNr ?? Source.hostile,
            alwaysHurt
        )
    {
        public readonly float speedX = speedX;
        public readonly float speedY = speedY;
        public readonly Player? player = player;
    }

    /// <summary>A blast. A range of -1 picks one to suit the damage.</summary>
    public sealed class Bomb(
        float x,
        float y,
        int damage,
        Source source,
        Target target = Target.everyone,
        float range = -1,
        bool alwaysHurt = false,
        bool crateExplosion = false
    ) : Standard("bomb", x, y, target, source, alwaysHurt)
    {
        public const float smallBombRange = 40;
        public const float normalBombRange = 50;
        public const float bigBombRange = 65;

        public readonly int damage = damage;
        public readonly bool crateExplosion = crateExplosion;
        public readonly float range =
            range != -1 ? range
            : damage <= 80 ? smallBombRange
            : damage <= 130 ? normalBombRange
            : bigBombRange;
    }

    /// <summary>A level beam, which runs to the left when its distance is negative.</summary>
    public sealed class Laser(float x, float y, int damage, int distance, Source source, Target target)
        : Standard("laser", x, y, target, source)
    {
        public readonly int damage = damage;
        public readonly int distance = distance;
        public readonly float minX = x + Math.Min(distance, 0);
        public readonly float maxX = x + Math.Max(distance, 0);
    }

    /// <summary>Its damage is also the number of frames that it sets its victim burning for.</summary>
    public sealed class Flame(int damage, float x, float y, Target target, Source source)
        : Standard("flame", x, y, target, source)
    {
        public readonly int damage = damage;
    }

    /// <summary>A thrown blade. It shares the blade's list of victims, so one throw hits each of them once.</summary>
    public sealed class Throwable(ThrowableBase throwable)
        : Standard(
            "throwable",
            throwable.x,
            throwable.y,
            Target.everyone,
            throwable.owner,
            false,
            throwable.targetsHit,
            throwable.time
        )
    {
        public readonly ThrowableBase throwable = throwable;
    }

    /// <summary>A bullet hit passed on as a record.</summary>
    public sealed class Bullet(int[] hurtArray, Target target, Source source)
        : Standard("bullet", hurtArray[Shot.X], hurtArray[Shot.Y], target, source)
    {
        public readonly int[] hurtArray = hurtArray;
    }
}
