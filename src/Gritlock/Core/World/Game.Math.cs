namespace Gritlock;

// The fixed random table that makes every attempt at a level play out alike, and the small curves that objects move by.
public sealed partial class Game
{
    /// <summary>The rows that a gunman tries in turn when he looks for a landing across a gap.</summary>
    public static ReadOnlySpan<int> enemyJumpYArray => [0, 1, -1, 2, -2, 3, -3, 4, -4, 5, 6, -5, -6, 7, -7, 8, -8];

    /// <summary>How far successive shots of automatic fire stray.</summary>
    public static ReadOnlySpan<float> randomAimArray => [0.1f, 0.2f, 0.4f, 0.2f, 0.1f, 0.2f, 0.4f];

    // csharpier-ignore
    static ReadOnlySpan<byte> Hundredths =>
    [
        84, 1, 17, 69, 18, 76, 35, 27, 87, 6, 83, 65, 91, 10, 78, 96, 81, 53, 86, 45,
        29, 11, 55, 67, 9, 94, 42, 54, 51, 33, 98, 50, 58, 15, 90, 46, 5, 3, 2, 95,
        23, 36, 80, 44, 30, 64, 40, 62, 31, 20, 63, 37, 99, 28, 88, 39, 68, 89, 4, 49,
        60, 38, 82, 21, 77, 56, 0, 41, 61, 72, 75, 24, 12, 66, 85, 19, 48, 52, 8, 92,
        74, 25, 13, 71, 47, 57, 7, 70, 22, 26, 43, 79, 14, 59, 93, 97, 73, 34, 32, 16,
    ];

    int rndNr = -1;
    int next3;

    /// <summary>A fixed entry of the random table, which leaves its sequence alone.</summary>
    public static float RandomAt(int index) => Hundredths[index % Hundredths.Length] / 100f;

    public static float EaseIn(float time, float start, float end, float duration) =>
        Easing.EaseIn(time, start, end - start, duration);

    public static float EaseOut(float time, float start, float end, float duration) =>
        Easing.EaseOut(MathF.Min(time, duration), start, end - start, duration);

    public static float EaseInOut(float time, float start, float end, float duration) =>
        Easing.EaseInOut(time, start, end - start, duration);

    /// <summary>Closes one part in so many of the gap, and snaps once nearer than <paramref name="exact"/>.</summary>
    public static float SmoothTo(float from, float to, float steps, float exact) =>
        LimitSmoothTo(float.MaxValue, from, to, steps, exact);

    public static float LimitSmoothTo(float limit, float from, float to, float steps, float exact)
    {
        float next = from + LimitVal((to - from) / steps, -limit, limit);
        return MathF.Abs(next - to) < exact ? to : next;
    }

    /// <summary>A clamp whose lower bound wins when the two cross.</summary>
    public static float LimitVal(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int LimitInt(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>The next value of the fixed table, from 0 to 0.99.</summary>
    public float GetRandomNumber() => Hundredths[rndNr = (rndNr + 1) % Hundredths.Length] / 100f;

    /// <summary>1 and 2 in turn.</summary>
    public int GetNext3() => next3 = next3 % 2 + 1;

    public int[] ShuffleIntArray(int[] values)
    {
        for (int i = 0; i < values.Length; i++)
        {
            int other = Dice.Range(0, values.Length);
            (values[i], values[other]) = (values[other], values[i]);
        }
        return values;
    }

    /// <summary>How far into a cycle of that length the level's clock stands, when run ahead by an offset.</summary>
    public int LevelPhase(int offset, int cycle) => cycle == 0 ? levelTime + offset : (levelTime + offset) % cycle;
}
