namespace Gritlock.Art;

/// <summary>
/// The crushed cars that Rezaz hurls off the back of his truck: scrapyard bales, each a whole car pressed into a
/// block, in three makes. A bale tumbles with its origin under it on the road; its wheel, glass, panels, scraps and
/// grit fly off when it lands, each drawn round its middle as the game throws it. Frames that nothing shows stay
/// empty.
/// </summary>
public sealed class CarCrateSheets : Recipe
{
    const int Size = 22;

    sealed record Make(string Sheet, Ramp Paint, Ramp Trim, int Seed);

    static readonly Make[] Makes =
    [
        new("LevelObjects/CarCrate", Red, Bone, 1),
        new("LevelObjects/CarCrate_1", Denim, Silver, 2),
        new("LevelObjects/CarCrate_2", Gold, Steel, 3),
    ];

    public override void Bake(Output output) => Parallel.ForEach(Makes, make => Frames(make).Save(output, make.Sheet));

    static Sheet Frames(Make make)
    {
        var bale = Bale(make);
        var sheet = new Sheet();

        // It rolls toward the deck: the game shows these from the last to the first.
        for (int frame = 8; frame <= 13; frame++)
            sheet.Add(frame, bale.Turned((frame - 8) * 60).Outline().Trimmed().Moved(0, -Size / 2 - 2));
        for (int i = 0; i < 4; i++)
            sheet.Add(15 + i, Glass(make.Seed + i, i * 90));
        for (int i = 0; i < 3; i++)
            sheet.Add(19 + i, Wheel(make, i * 40));
        var panel = Panel(make);
        for (int i = 0; i < 6; i++)
            sheet.Add(22 + i, panel.Turned(i * 60).Outline().Trimmed());
        sheet.Tumbling(28, 34, Steel[3], 7, 3).Tumbling(35, 41, make.Paint[2], 4, 3);
        return sheet;
    }

    /// <summary>
    /// A car pressed into a block: strata of its crumpled body, a strip of crazed glass, a chrome bumper folded in,
    /// a flattened tyre at one corner and a headlamp still staring out of another. Drawn round its middle.
    /// </summary>
    static Canvas Bale(Make make)
    {
        var canvas = Canvas.Around(Size);
        var block = RoundBox(-Size / 2, -Size / 2, Size, Size, 2);
        canvas.Solid(block, make.Paint[2], depth: 2);

        // Folds: dark creases across the block, each with a lit lip, wavering as the press left them.
        var dice = new Dice(make.Seed * 7);
        for (int y = -Size / 2 + 3; y < Size / 2 - 1; y += dice.Range(3, 5))
        {
            int wobble = dice.Range(0, 3);
            for (int x = -Size / 2 + 1; x < Size / 2 - 1; x++)
            {
                int at = y + (int)MathF.Round(MathF.Sin((x + wobble) / 2.5f));
                canvas.Shift(Box(x, at, 1, 1) & block, -2).Shift(Box(x, at - 1, 1, 1) & block, 1);
            }
        }
        canvas
            .Flat(Polygon(-9, -4, 9, -6, 9, -3, -9, -1), Palette.Glass[1])
            .Line(V(-8, -3), V(-2, -4), Palette.Glass[4]);
        canvas.Solid(Polygon(-10, 5, 10, 3, 10, 5, -10, 7), make.Trim[3]);
        canvas.Solid(Oval(-7, 8, 4, 2.5f), Leather[1]).Solid(Oval(-7, 8, 2, 1), Steel[2]);
        canvas.Lamp(Disc(V(7, -8), 1.8f), Gold);
        canvas.Flat(Box(2, 8, 5, 2), Bone[3]).Rect(3, 8, 1, 1, Leather[0]).Rect(5, 8, 1, 1, Leather[0]);
        canvas.Wear(block, 0.45f, seed: make.Seed).Dents(block, 5, seed: make.Seed + 10);
        return canvas;
    }

    /// <summary>A wheel torn off its axle, its hubcap in the make's trim, turned by some degrees.</summary>
    static Canvas Wheel(Make make, float degrees)
    {
        var canvas = Canvas.Around(12).Tyre(V(0, 0), 8, make.Trim).Wheel(V(0, 0), 4.5f, degrees);
        canvas.Solid(Disc(V(0, 0), 3), make.Trim[3]).Flat(Disc(V(0, 0), 1), Leather[0]);
        canvas.Rect(-1, -3, 1, 1, make.Trim[4]);
        return canvas.Turned(degrees).Outlined();
    }

    /// <summary>A crazed sliver of window, turned by some degrees.</summary>
    static Canvas Glass(int seed, float degrees)
    {
        var canvas = Canvas.Around(6);
        var dice = new Dice(seed);
        var shard = Polygon(-3, -2, dice.Range(1, 4), -3, 3, dice.Range(0, 3), -1, 2);
        canvas.Flat(shard, Palette.Glass[2]).Line(V(-2, -1), V(1, -2), Palette.Glass[4].Lit);
        return canvas.Turned(degrees).Outline().Trimmed();
    }

    /// <summary>A buckled door skin in the make's paint, with its handle and a bare-metal tear.</summary>
    static Canvas Panel(Make make)
    {
        var canvas = Canvas.Around(10);
        var skin = Polygon(-6, -4, 5, -5, 6, 3, 1, 5, -5, 4);
        canvas.Solid(skin, make.Paint[2], depth: 2).Dents(skin, 2, seed: make.Seed + 20);
        canvas.Rect(1, -2, 3, 1, make.Trim[3]).Flat(Polygon(-5, 2, -2, 1, -3, 4), Steel[3]);
        return canvas;
    }
}
