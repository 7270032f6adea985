namespace Gritlock.Maps;

/// <summary>Enemies that wait for a signal of the level's scripts: a train's stop, a set piece's cue, a bounty's wounds.</summary>
public static class Signals
{
    /// <summary>
    /// The enemy stays out of sight until the signal of that id falls to a share of one (in percent). A signal that
    /// nothing has set yet reads as one.
    /// </summary>
    public static Thing OnSignal(this Thing thing, string id, int percent, Entrance entrance = Entrance.AtOnce) =>
        thing with
        {
            appear = (int)entrance,
            appearx = thing.x,
            appeary = thing.y,
            bountyid = id,
            bountyhurt = percent,
        };

    /// <summary>
    /// The enemy steps off a stopped train. A stop that waits to be seen lowers its signal from 0.9 by a tenth for each
    /// door, counted from the front, that comes into view; one that does not goes straight to 0.2.
    /// </summary>
    /// <param name="door">The door he steps out of, or null at a stop whose doors nobody need see.</param>
    public static Thing ArrivesBy(this Thing thing, string train, int? door) =>
        thing.OnSignal(train, door is { } seen ? 85 - 10 * seen : 25);
}
