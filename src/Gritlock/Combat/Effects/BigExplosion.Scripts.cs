/*
 * Gives the explosions their timelines: which effects appear on which frame and where, and how
 * hard the camera and gamepads shake. Detonate picks a script by kind and rotation, DoRun adds the
 * puffs whose Time equals the current frame, and DoDebris throws one row of DebrisSpeeds a frame.
 * Offsets are game pixels from the blast point with y pointing down, so smoke climbs through
 * negative Y. The run ends on the frame that reaches Length, after that frame's puffs, so a puff
 * must not be timed later than Length.
 */
namespace Gritlock;

// The scripts of the explosions. Each line is: frame, effect, drawing order, offset x, offset y.
public sealed partial class BigExplosion
{
    /// <summary>One effect of an explosion. Sideways scripts are written for a blast to the right.</summary>
    sealed record Puff(
        int Time,
        string Name,
        int Order,
        int X,
        int Y,
        int Turn = 0,
        int FrameTime = 6,
        float SpeedX = 0,
        float SpeedY = 0
    );

    /// <param name="Kick">The vertical kick to the camera.</param>
    sealed record Script(int Length, float Kick, float Rumble, float RumbleSeconds, bool Sideways, Puff[] Puffs);

    /// <summary>
    /// The smoke climbs to 82 pixels above the blast. FrameTime matters here for explsmoke1 alone,
    /// as the other names take their lengths from Timings: at 8 its twelve frames last 96 game
    /// frames instead of 72.
    /// </summary>
    static readonly Script BigUpright = new(
        Length: 31,
        Kick: 20,
        Rumble: 0.5f,
        RumbleSeconds: 0.5f,
        Sideways: false,
        Puffs:
        [
            new(0, "explosionangle", 0, 0, 10, Turn: 90),
            new(0, "explosionangle", 0, 0, 10, Turn: -90),
            new(0, "explosion1", 1, 0, 0),
            new(0, "explosion1", 2, -20, -20),
            new(0, "explosion1", 3, 20, -15),
            new(0, "splitter", 10, 3, -4),
            new(3, "explosion2", 4, 2, -37),
            new(9, "explsmoke1", 5, -10, -20),
            new(9, "explsmoke2", 7, 16, -47),
            new(9, "splitter", 11, 25, -25),
            new(15, "explsmoke1", 6, 14, -41),
            new(15, "splitter", 12, -10, -35),
            new(18, "explsmoke1", 6, -3, -28, FrameTime: 8),
            new(21, "explsmoke2", 8, 10, -60),
            new(21, "splitter", 13, 0, -62),
            new(24, "explsmoke2", 8, 0, -75),
            new(30, "explsmoke2", 9, -2, -82),
        ]
    );

    /// <summary>
    /// Mostly BigUpright after a quarter turn, with the same times and orders: (x, y) becomes (-y,
    /// x), so the puff at (2, -37) sits here at (37, 2). For a blast to the left Add negates both
    /// offsets, which gives (-37, -2).
    /// </summary>
    static readonly Script BigSideways = new(
        Length: 31,
        Kick: 20,
        Rumble: 0.5f,
        RumbleSeconds: 0.5f,
        Sideways: true,
        Puffs:
        [
            new(0, "explosionangle", 0, 10, 0, Turn: 90),
            new(0, "explosionangle", 0, 10, 0, Turn: -90),
            new(0, "explosion1", 1, 0, 0),
            new(0, "explosion1", 2, 20, 20),
            new(0, "explosion1", 3, 15, 20),
            new(0, "splitter", 10, 4, 3),
            new(3, "explosion2", 4, 37, 2),
            new(9, "explsmoke1", 5, 20, -10),
            new(9, "explsmoke2", 7, 47, 20),
            new(9, "splitter", 11, 25, 25),
            new(15, "explsmoke1", 6, 41, 14),
            new(15, "splitter", 12, 35, -10),
            new(18, "explsmoke1", 6, 28, -3),
            new(21, "explsmoke2", 8, 60, 10),
            new(21, "splitter", 13, 62, 0),
            new(24, "explsmoke2", 8, 75, 0),
            new(30, "explsmoke2", 9, 82, -2),
        ]
    );

    /// <summary>
    /// Length 10 leaves room for the last puff on frame 6 and for the last row of embers on frame
    /// 7; a Length below 7 would cut embers off.
    /// </summary>
    static readonly Script SmallUpright = new(
        Length: 10,
        Kick: 10,
        Rumble: 0.3f,
        RumbleSeconds: 0.3f,
        Sideways: false,
        Puffs:
        [
            new(0, "explosion1", 2, 0, -8, SpeedY: -0.2f),
            new(3, "splitter", 3, 0, -16, SpeedY: -0.2f),
            new(6, "explsmoke1", 1, 0, -24, SpeedY: -0.24f),
        ]
    );

    /// <summary>
    /// Add mirrors SpeedX but not SpeedY, so in a blast to the left the later puffs drift at -0.2
    /// while the first one still rises.
    /// </summary>
    static readonly Script SmallSideways = new(
        Length: 10,
        Kick: 20,
        Rumble: 0.3f,
        RumbleSeconds: 0.3f,
        Sideways: true,
        Puffs:
        [
            new(0, "explosion1", 2, 8, 0, SpeedY: -0.2f),
            new(3, "splitter", 3, 16, 0, SpeedX: 0.2f),
            new(6, "explsmoke1", 1, 24, 0, SpeedX: 0.2f),
        ]
    );

    /// <summary>
    /// Used whatever the rotation, though its splitters still turn with it. The last puff falls on
    /// frame 54, equal to Length, and shows because DoRun tests for the end after adding puffs.
    /// </summary>
    static readonly Script Ground = new(
        Length: 54,
        Kick: 20,
        Rumble: 0.5f,
        RumbleSeconds: 0.8f,
        Sideways: false,
        Puffs:
        [
            new(0, "explosion1", 1, -5, -20),
            new(0, "explosion1", 2, -20, -55),
            new(0, "explosion1", 3, 5, -10),
            new(0, "explosion1", 4, 23, -40),
            new(0, "splitter", 18, 2, -37),
            new(0, "explosionangle", 23, 0, 0),
            new(3, "explosion1", 5, 0, -35),
            new(6, "explosion1", 6, 15, -58),
            new(9, "splitter", 19, -12, -70),
            new(11, "explosion1", 7, 0, -71),
            new(12, "explsmoke2", 10, -17, -70),
            new(14, "splitter", 20, 15, -90),
            new(16, "explsmoke1", 8, -22, -82),
            new(18, "explsmoke1", 9, 21, -99),
            new(18, "splitter", 21, -10, -100),
            new(19, "explsmoke2", 11, 12, -90),
            new(21, "splitter", 22, 0, -120),
            new(24, "explsmoke2", 12, -12, -104),
            new(29, "explsmoke2", 13, 15, -117),
            new(34, "explsmoke2", 14, 0, -125),
            new(40, "explsmoke2", 15, -11, -135),
            new(46, "explsmoke2", 16, 10, -144),
            new(54, "explsmoke2", 17, 0, -155),
        ]
    );

    /// <summary>Three pieces a frame.</summary>
    static readonly (float X, float Y)[][] DebrisSpeeds =
    [
        [(-4, -6), (5, -5), (1, -5)],
        [(-3, -5), (4, -4), (-0.5f, -5.5f)],
        [(-2, -6), (1, -7), (6, -7)],
        [(-4, -3), (5, -2), (-6, -6.5f)],
        [(4, -5), (-4, -3), (5, -2)],
        [(-4, -5), (-5, -2), (4, -3)],
    ];
}
