namespace Gritlock.Art;

/// <summary>
/// The armoured crate on the back of Rezaz's truck, which folds open as the vortex cannon rises out of it, and the
/// guard bars that then stand round the cannon's foot. The crate's origin is 8 px under the deck, where the game
/// hangs it; the truck's bed, tail and rear wheels come with it, and the cannon is hung 26 px behind its origin and
/// 19 px up once it has risen.
/// </summary>
public sealed class RezazCannonSheet : Recipe
{
    /// <summary>The line of the deck in the crate's frame.</summary>
    const int Deck = -8;

    static readonly Vector2 CannonAt = V(-26, -19);

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int step = 0; step <= 6; step++)
            sheet.Add(step, Crate(step / 6f));
        sheet.Add(7, Bars());
        sheet.Save(output, "Enemies/EnemyRezazCannon");
    }

    /// <summary>
    /// The crate opened so far, from shut (0) to sunk away (1): its armoured shell drops into the tub on the truck's
    /// bed while the cannon rises through it.
    /// </summary>
    static Canvas Crate(float open)
    {
        var canvas = Canvas.Around(96);
        Bed(canvas);
        const int rim = Deck - 12;

        // The cannon comes up out of the tub; at the last step the game's own cannon takes over.
        if (open is > 0 and < 1)
        {
            var cannon = Canvas
                .Around(96)
                .Draw(RezazSheet.Cannon(charge: -1).Outline(), (int)CannonAt.X, (int)(CannonAt.Y + 34 * (1 - open)));
            canvas.Draw(cannon.Erase(cannon.All.Where((_, y) => y >= rim)));
        }
        if (open < 1)
        {
            var shell = Shell(open).Moved(0, (int)MathF.Round(38 * open));
            canvas.Draw(shell.Erase(shell.All.Where((_, y) => y >= rim)));
        }

        var tub = Box(-52, rim, 90, 12);
        canvas.Solid(tub, Steel[2], depth: 2).Wear(tub, 0.3f, seed: 61).HazardStripes(Box(-50, Deck - 5, 86, 3));
        canvas.Solid(Box(-54, rim - 2, 94, 3), Steel[3]);
        return canvas.Outline().Trimmed();
    }

    /// <summary>The crate's shell: riveted walls and a lid split down the middle, parting as it opens.</summary>
    static Canvas Shell(float open)
    {
        var canvas = Canvas.Around(96);
        int part = (int)MathF.Round(4 * open);
        foreach (var (left, width) in ((int, int)[])[(-52 - part, 44), (-7 + part, 45)])
        {
            var wall = Box(left, Deck - 50, width, 38);
            canvas.Solid(wall, Rust[2], depth: 2).Wear(wall, 0.4f, seed: left + 70);
            canvas.Solid(Box(left + width / 2 - 1, Deck - 50, 2, 38), Rust[3]);
            canvas.HazardStripes(Box(left + 1, Deck - 46, width - 2, 3));
            canvas.Solid(Box(left, Deck - 52, width, 3), Steel[2]);
            canvas.Lamp(Box(left + 2, Deck - 42, 3, 2), Gold);
            foreach (int y in (int[])[Deck - 38, Deck - 22])
                canvas.Rect(left + 2, y, 1, 1, Steel[4]).Rect(left + width - 3, y, 1, 1, Steel[4]);
        }
        return canvas;
    }

    /// <summary>The truck's flatbed from its tail lamps to the cab, and its rear wheels on the road below the deck.</summary>
    static void Bed(Canvas canvas)
    {
        foreach (int hub in (int[])[-66, -40])
            canvas.Tyre(V(hub, -12), 11, Gold).Wheel(V(hub, -12), 5.5f, hub);
        canvas.Solid(Box(-84, Deck - 4, 130, 5), Rust[1]).Shift(Box(-84, Deck - 4, 130, 1), 2);
        canvas.Solid(Box(-86, Deck - 8, 5, 12), Steel[2]).Lamp(Box(-86, Deck - 7, 2, 4), Red);
        canvas.Flat(Box(-80, Deck + 1, 4, 8), Leather[1]);
    }

    /// <summary>Guard bars round the cannon's foot: a top rail on posts, its origin on the deck at its right end's side.</summary>
    static Canvas Bars()
    {
        var canvas = Canvas.Around(64);
        canvas.Solid(Box(-50, -15, 62, 2), Steel[3]);
        for (int x = -48; x <= 10; x += 6)
            canvas.Solid(Box(x, -13, 2, 13), Steel[2]);
        canvas.HazardStripes(Box(-50, -4, 62, 2));
        return canvas.Outline().Trimmed();
    }
}
