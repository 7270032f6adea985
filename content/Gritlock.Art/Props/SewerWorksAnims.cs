namespace Gritlock.Art;

/// <summary>
/// The sheet of the sewer works. Frame 40 is the end of the culvert that the hunters step out of at the start of the
/// flooded works: its near wall hides them until they walk out of its mouth.
/// </summary>
public sealed class SewerWorksAnims : Recipe
{
    const int CulvertEnd = 40;

    public override void Bake(Output output) =>
        new Sheet().Add(CulvertEnd, Culvert()).Save(output, "LevelObjects/Anims/level_2-3");

    /// <summary>
    /// A length of concrete pipe seen from the side, its mouth open to the right. The origin is its top-left corner,
    /// 34 px over the floor inside it, and the wall runs 58 px to the rim, so a hunter standing 27 px in is hidden.
    /// </summary>
    static Canvas Culvert()
    {
        const int Length = 58;
        const int Height = 72;
        const int Rim = 10;
        var canvas = new Canvas(Length + Rim + 4, Height + 2, 0, 1);
        var body = Box(0, 0, Length, Height);
        canvas
            .Cylinder(body, Concrete[2], lying: true)
            .Shift(Box(0, 0, Length, 3), -1)
            .Shift(Box(0, Height - 3, Length, 3), -2);
        // The joints between its sections, and the green line the flow leaves a hand up its side.
        foreach (int joint in (int[])[4, 30])
            canvas.Shift(Box(joint, 0, 2, Height), -2).Shift(Box(joint + 2, 0, 1, Height), 1);
        canvas.Paint(
            Box(0, Height - 24, Length, 24),
            (x, y) =>
            {
                var ink = canvas[x, y];
                float edge = Height - 20 + 4 * Noise.Smooth(x / 7f, 2, 9);
                return y < edge ? ink : Moss[y - edge < 2 ? 2 : 1];
            }
        );
        for (int x = 2; x < Length - 2; x += 3)
        {
            if (Noise.At(x, 5) < 0.35f)
                canvas.Shift(Box(x, 6, 1, 4 + (int)(Noise.At(x, 6) * 18)), -1);
        }
        // The rim, thicker than the wall, catching the light of the drain beyond.
        var rim = Oval(Length + Rim / 2f, Height / 2f, Rim / 2f + 1, Height / 2f + 1);
        canvas.Solid(rim, Concrete[2]).Shift(rim & Box(Length + Rim / 2, 0, Rim, Height + 2), 1);
        canvas.Flat(Oval(Length + Rim / 2f + 1, Height / 2f, 2, Height / 2f - 5), Asphalt[0]);
        canvas.Rect(Length - 1, Height - 6, Rim + 2, 2, Ice[2].Lit.Faded(0.5f));
        foreach (int y in (int[])[14, 36, 58])
            canvas.Rect(Length - 4, y, 2, 2, Rust[2]);
        return canvas.Outline();
    }
}
