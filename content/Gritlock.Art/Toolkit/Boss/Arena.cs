namespace Gritlock.Art;

/// <summary>
/// How a fight marks the place it is fought in. Each piece has its origin on the floor under its middle, so that a
/// bounty's frame can carry it where he stands, or a prop can leave it behind.
/// </summary>
public static class Arena
{
    /// <summary>The floor split by a heavy landing: cracks that run out along its face, and chips thrown up.</summary>
    public static Canvas Cracked(float width, Ramp floor, int seed = 0)
    {
        var canvas = new Canvas((int)width + 8, 14, (int)width / 2 + 4, 8);
        var dice = new Dice(seed);
        canvas.Flat(Oval(0, 1, width * 0.32f, 1.6f), floor[0]);
        for (int side = -1; side <= 1; side += 2)
        {
            for (int crack = 0; crack < 3; crack++)
            {
                var at = V(side * dice.Range(1f, 4f), dice.Range(0f, 2f));
                float heading = side * dice.Range(70f, 105f);
                while (MathF.Abs(at.X) < width / 2 && at.Y is >= 0 and < 6)
                {
                    var next = at + Toward(heading + dice.Range(-30f, 30f), 2);
                    canvas.Line(at, next, floor[0]).Line(at + V(0, 1), next + V(0, 1), floor[3]);
                    at = next;
                }
            }
        }
        for (int chip = 0; chip < 5; chip++)
            canvas.Rect(dice.Range(-(int)width / 3, (int)width / 3), -dice.Range(2, 7), 1, 1, floor[4]);
        return canvas.Trimmed();
    }

    /// <summary>A blackened patch of floor, still glowing in places, where a flame has played.</summary>
    public static Canvas Scorched(float width, int seed = 0)
    {
        var canvas = new Canvas((int)width + 2, 6, (int)width / 2 + 1, 1);
        var patch = Oval(0, 1, width / 2, 2.6f).Where((x, y) => Noise.Smooth(x / 3f, y, seed) < 0.75f);
        canvas.Flat(patch, Leather[0].Faded(0.75f));
        canvas.Paint(patch, (x, y) => Noise.At(x, y, seed) < 0.08f ? Flame[1 + (x + y & 1)].Lit : default);
        return canvas.Trimmed();
    }
}
