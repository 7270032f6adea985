namespace Gritlock.Art.Scenery;

/// <summary>
/// Under the streets: brick vaults on piers, culverts that spill into the channels, dark water, steel walkways, sluice
/// gates and the caged lamps that light them. Things that stand take the floor's y, things on a wall their top left.
/// </summary>
public static class Sewers
{
    /// <summary>The wall left standing under an open arch.</summary>
    const int Parapet = 30;

    /// <summary>
    /// The back wall of a brick tunnel from its crown to the floor: piers every bay, a black arched recess between
    /// each pair, a springing course and the green tide line that the water leaves along the foot. Open arches look
    /// through, over a parapet, into whatever lies behind.
    /// </summary>
    public static Stage Vault(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        Ramp ramp,
        int bay = 128,
        bool open = false
    )
    {
        stage.Wall(x, ceiling, width, floor - ceiling, ramp, Facing.Bricks).Shade(x, ceiling, width, 60, tones: 2);
        var canvas = stage.Canvas;
        int height = floor - ceiling;
        int spring = ceiling + Math.Min(44, height / 3);
        canvas.Slab(x, spring - 4, width, 4, ramp[2]).Shift(Box(x, spring, width, 2), -1);
        for (int pier = x + bay / 2 - 8 - (x % bay); pier < x + width; pier += bay)
        {
            int left = pier + 14;
            int right = Math.Min(pier + bay - 2, x + width);
            if (right - left > 30 && left >= x)
            {
                // The recess darkens toward its crown, where the lamps never reach.
                int foot = open ? floor - Parapet : floor - 10;
                var recess =
                    Box(left, spring, right - left, foot - spring)
                    | Oval((left + right) / 2f, spring, (right - left) / 2f, Math.Min(28, spring - ceiling - 4));
                if (open)
                {
                    canvas.Erase(recess & Box(x, ceiling, width, height));
                    canvas.Slab(left, foot, right - left, 4, ramp[2]).Shift(Box(left, foot + 4, right - left, 3), -2);
                }
                else
                {
                    canvas.Paint(
                        recess & Box(x, ceiling, width, height),
                        (column, row) =>
                        {
                            float depth = 1 - (row - ceiling) / (float)height;
                            return canvas[column, row] - (2 + Noise.Band(depth * 2, column, row));
                        }
                    );
                }
                canvas.Shift(Box(left, floor - 12, right - left, 2), -1);
            }
            if (pier >= x && pier + 14 <= x + width)
            {
                canvas.Shift(Box(pier - 3, ceiling, 3, height), -1).Shift(Box(pier + 14, ceiling, 3, height), -2);
                canvas.Shift(Box(pier, ceiling, 14, height), 1).Shift(Box(pier, ceiling, 2, height), 1);
                canvas.Slab(pier - 2, floor - 10, 18, 10, ramp[1]);
            }
        }
        return stage.TideLine(x, width, floor).Drips(x, spring, width, seed: x + ceiling);
    }

    /// <summary>The slime that the flood leaves a hand high along a wall, with weed hanging from its edge.</summary>
    public static Stage TideLine(this Stage stage, int x, int width, int floor, int height = 22)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, floor - height, width, height),
            (column, row) =>
            {
                var ink = canvas[column, row];
                float edge = floor - height + 6 * Noise.Smooth(column / 9f, floor, 5);
                if (ink.IsNone || ink.Glows || row < edge)
                    return ink;
                bool weed = row - edge < 2 + 8 * Noise.At(column, 3) && column % 5 == 0;
                return Moss[
                    weed ? 2
                    : row - edge < 2 ? 1
                    : 0
                ];
            }
        );
        return stage;
    }

    /// <summary>A round culvert in a wall, a ring of voussoirs round the dark, with a bar grille and a spill below.</summary>
    public static Stage Culvert(
        this Stage stage,
        int x,
        int y,
        int radius,
        int floor,
        bool grille = false,
        bool spill = true
    )
    {
        var canvas = stage.Canvas;
        canvas.Solid(Disc(V(x, y), radius + 5), Concrete[2]);
        for (int stone = 0; stone < 16; stone++)
        {
            var along = Toward(stone * 22.5f);
            canvas.Line(V(x, y) + along * radius, V(x, y) + along * (radius + 5), Concrete[0]);
        }
        canvas.Paint(
            Disc(V(x, y), radius),
            (column, row) =>
            {
                float far = (V(column - x, row - y) / radius).Length();
                return Asphalt[far > 0.8f ? 1 : 0] - (far < 0.5f ? 1 : 0);
            }
        );
        canvas.Shift(Box(x - radius, y + radius / 3, radius * 2, radius), 1);
        if (grille)
        {
            for (int bar = x - radius + 4; bar < x + radius - 2; bar += 5)
                canvas.Flat(Box(bar, y - radius, 2, radius * 2) & Disc(V(x, y), radius), Rust[1]);
            canvas.Flat(Box(x - radius, y - 1, radius * 2, 2) & Disc(V(x, y), radius), Rust[0]);
        }
        if (spill)
        {
            // A sheet of foul water over the lip, in streaks that catch the lamps.
            int lip = y + radius - 2;
            canvas.Paint(
                Box(x - radius / 2, lip, radius, floor - lip),
                (column, row) =>
                    Teal[
                        (column + row / 3) % 4 == 0 ? 3
                        : (column * 7 + row) % 5 == 0 ? 2
                        : 1
                    ]
            );
            canvas.Paint(Oval(x, floor - 2, radius * 0.9f, 4), (column, row) => Ice[(column + row) % 3 == 0 ? 3 : 2]);
            stage.Light(x, floor - 4, radius * 2, 10, Teal, 0.35f);
        }
        return stage;
    }

    /// <summary>The body of a channel under its moving surface, murky and darkening down to the bed.</summary>
    public static Stage Channel(this Stage stage, int x, int surface, int width, int bed)
    {
        stage.Canvas.Paint(
            Box(x, surface, width, bed - surface),
            (column, row) =>
            {
                float depth = (row - surface) / (float)Math.Max(bed - surface, 1);
                int tone = Noise.Band(
                    2.2f - depth * 2.6f + Noise.Smooth(column / 14f, row / 4f, 9) * 0.8f,
                    column,
                    row
                );
                return (Noise.At(column / 3, row, 2) < 0.06f ? Moss : Teal)[Math.Clamp(tone, 0, 2)];
            }
        );
        return stage.Dry(x, surface, width, bed - surface);
    }

    /// <summary>A steel grating on brackets with a handrail behind it; only the deck's edge is bright.</summary>
    public static Stage Walkway(this Stage stage, int x, int floor, int width, int rail = 20)
    {
        var canvas = stage.Canvas;
        for (int post = x + 3; post < x + width - 2; post += 32)
            canvas.Slab(post, floor - rail, 2, rail, Steel[1]);
        canvas.Slab(x, floor - rail, width, 2, Steel[2]).Rect(x, floor - rail / 2, width, 1, Steel[0]);
        canvas.Paint(Box(x, floor, width, 6), (column, row) => (column + row) % 3 == 0 ? Steel[0] : Steel[2]);
        canvas.Slab(x, floor + 5, width, 2, Steel[0]);
        for (int bracket = x + 10; bracket < x + width - 10; bracket += 48)
            canvas.Solid(Polygon(bracket, floor + 6, bracket + 6, floor + 6, bracket + 1, floor + 18), Steel[1]);
        return stage.Dry(x, floor, width, 20);
    }

    /// <summary>A bulb in a wire cage on a bracket, and the pool of light it throws.</summary>
    public static Stage CageLamp(this Stage stage, int x, int y, Ramp color, int reach = 70)
    {
        stage
            .Canvas.Slab(x - 1, y - 9, 3, 6, Steel[1])
            .Lamp(Oval(x, y, 3, 3), color)
            .Flat(
                Box(x - 4, y - 3, 9, 1) | Box(x - 4, y + 3, 9, 1) | Box(x - 4, y - 3, 1, 7) | Box(x + 4, y - 3, 1, 7),
                Steel[0]
            )
            .Flat(Box(x, y - 3, 1, 7), Steel[0]);
        return stage.Light(x, y, reach, reach * 0.7f, color).Light(x, y, 14, 12, color, 1.2f);
    }

    /// <summary>A valve wheel on a stub of pipe, its spokes and rim picked out by the light.</summary>
    public static Stage Valve(this Stage stage, int x, int y, int radius, Ramp paint)
    {
        var canvas = stage.Canvas;
        canvas.Cylinder(Box(x - 3, y, 6, 14), Steel[1]);
        canvas.Flat(Disc(V(x, y), radius) - Disc(V(x, y), radius - 2), paint[1]).Flat(Arc(x, y, radius), paint[3]);
        for (int spoke = 0; spoke < 3; spoke++)
        {
            var along = Toward(30 + spoke * 60);
            canvas.Line(V(x, y) - along * radius, V(x, y) + along * radius, paint[2]);
        }
        canvas.Solid(Disc(V(x, y), 2), Steel[2]);
        return stage;

        static Form Arc(int x, int y, int radius) =>
            (Disc(V(x, y), radius) - Disc(V(x, y), radius - 1)) & Box(x - radius, y - radius, radius * 2, radius);
    }

    /// <summary>A sluice gate in its iron frame, riveted, streaked with rust, striped where it meets the floor.</summary>
    public static Stage Sluice(this Stage stage, int x, int floor, int width, int height, int raised = 0)
    {
        var canvas = stage.Canvas;
        int top = floor - height;
        canvas
            .Solid(Box(x - 6, top - 10, 6, height + 10), Steel[1])
            .Solid(Box(x + width, top - 10, 6, height + 10), Steel[1]);
        canvas.Solid(Box(x - 8, top - 14, width + 16, 6), Steel[1]);
        canvas.Rect(x, top, width, height, Asphalt[0]);
        int bottom = floor - raised;
        canvas.Paint(
            Box(x, top, width, bottom - top),
            (column, row) =>
            {
                bool seam = (row - top) % 18 == 0;
                bool rivet = (row - top) % 18 == 3 && (column - x) % 8 == 4;
                bool rust = Noise.Smooth(column / 4f, row / 16f, 3) > 0.72f;
                return seam ? Steel[0]
                    : rivet ? Steel[3]
                    : rust ? Rust[1]
                    : Steel[(column - x) < 3 ? 2 : 1];
            }
        );
        canvas.HazardStripes(Box(x, bottom - 6, width, 6));
        canvas.Cylinder(Box(x + width / 2 - 2, top - 40, 4, 28), Steel[2]);
        return stage.Valve(x + width / 2, top - 44, 9, Rust);
    }

    /// <summary>Skater tags under the streets: a stencil that the crews spray where they gather.</summary>
    public static Stage Tag(this Stage stage, string text, int x, int y, int height, Ramp paint)
    {
        stage.Graffiti(text, x, y, height, paint);
        stage.Canvas.Shift(Box(x - 2, y + height + 2, text.Length * height * 2 / 3, 1), -1);
        return stage;
    }
}
