/*
 * Holds the state that throwables share, in public fields that other code reads and writes
 * directly.
 */
namespace Gritlock;

// TODO(#7)
public class ThrowableBase
{
    public float x,
        y;
    public int time;
    public Hurt.Source owner;
    /// <summary>
    /// Null until a list is assigned, so test it before adding a target.
    /// </summary>
    public List<GeneralObject>? targetsHit;

    /// <summary>
    /// Null for any box and side; test the result before reading entries.
    /// </summary>
    public int[]? GetBulletHurtArray(int side, float x1, float x2, float y1, float y2, bool kill, int minDistance) =>
        null;
}
