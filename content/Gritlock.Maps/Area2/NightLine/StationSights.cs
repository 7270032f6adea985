namespace Gritlock.Maps.NightLineKit;

/// <summary>
/// The Night Line's own pieces: glazed tile walls with a coloured band, the platform's edge and the track bed behind
/// it, tunnel mouths, the station's name boards, turnstiles, the ticket office and the maintenance doors.
/// </summary>
static class StationSights
{
    /// <summary>
    /// A glazed wall from the ceiling to the floor, with its band of line colour at head height; the line's green
    /// tiles unless a station has its own, laid a tone darker where they are brighter than the green.
    /// </summary>
    public static Stage TiledWall(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        Ramp band,
        int seed,
        Ramp? tiles = null
    )
    {
        var glaze = tiles ?? Moss;
        stage
            .Wall(Box(x, ceiling, width, floor - ceiling), glaze, Facing.Tiles, tones: tiles is null ? 0 : -1)
            .Dry(x, ceiling, width, floor - ceiling);
        stage.Shade(x, ceiling, width, 40, tones: 2);
        var canvas = stage.Canvas;
        int bandTop = floor - 62;
        canvas
            .Rect(x, bandTop, width, 10, band[1])
            .Rect(x, bandTop, width, 1, band[2])
            .Rect(x, bandTop + 9, width, 1, band[0]);
        canvas.Rect(x, bandTop + 3, width, 1, band[2]);
        // The dado: darker tiles below hand height, where the glaze has worn.
        canvas.Shift(Box(x, floor - 30, width, 30), -1).Rect(x, floor - 31, width, 1, glaze[3]);
        stage.Grime(x, ceiling, width, floor, seed);
        // Faced last, so that the joint with a wall of another band stands over this one's band and dado.
        return stage.Faced(new Face(x, ceiling, x + width, floor, glaze, Facing.Tiles, Inside: false) { Band = band });
    }

    /// <summary>The vault over a platform: ribs every so often and a strip of lamps that light the tiles below.</summary>
    public static Stage Vault(this Stage stage, int x, int width, int crown, int spring, Ramp lamps)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, crown, width, spring - crown, Concrete[0]).Shift(Box(x, spring - 10, width, 10), 1);
        canvas.Rect(x, spring - 1, width, 1, Concrete[3]);
        for (int rib = x + 40; rib < x + width; rib += 128)
            canvas
                .Slab(rib - 4, crown, 8, spring - crown, Concrete[1])
                .Rect(rib - 4, crown, 1, spring - crown, Concrete[2]);
        for (int lamp = x + 104; lamp < x + width - 16; lamp += 128)
        {
            canvas.Slab(lamp - 14, spring + 2, 28, 3, Steel[1]).Rect(lamp - 12, spring + 5, 24, 2, lamps[4].Lit);
            stage.Light(lamp, spring + 30, 70, 60, lamps, 0.35f);
        }
        return stage;
    }

    /// <summary>The ground over the line: courses of old concrete, a cable tray and the pipes that feed the stations.</summary>
    public static Stage Overhead(this Stage stage, int x, int width, int bottom, int seed)
    {
        var canvas = stage.Canvas;
        stage
            .Wall(x, 0, width, bottom, Concrete, Facing.Blocks)
            .Shade(x, bottom - 40, width, 40, upward: true, tones: 2);
        canvas.Rect(x, bottom - 30, width, 4, Steel[1]).Rect(x, bottom - 30, width, 1, Steel[2]);
        canvas.Rect(x, bottom - 20, width, 6, Moss[1]).Rect(x, bottom - 20, width, 1, Moss[3]);
        for (int clamp = x + seed % 40; clamp < x + width; clamp += 56)
            canvas.Rect(clamp, bottom - 22, 3, 10, Steel[2]);
        return stage.Drips(x, bottom - 12, width, seed);
    }

    /// <summary>
    /// A platform's hall: its glazed wall under the vault, arches through it every 320 pixels onto the express tunnel,
    /// and a column just before each arch.
    /// </summary>
    public static Stage PlatformHall(
        this Stage stage,
        int x,
        int width,
        int ceiling,
        int floor,
        Ramp band,
        int seed,
        Ramp? tiles = null
    )
    {
        const int Apart = 320;
        stage
            .TiledWall(x, ceiling, width, floor, band, seed, tiles)
            .Vault(x, width, ceiling - 40, ceiling + 6, Mercury);
        stage.Arches(x, width, ceiling + 32, floor - 66, Apart);
        for (int column = x + Apart / 2 - 86; column < x + width; column += Apart)
            stage.Column(column, ceiling + 6, floor, Concrete, width: 12);
        return stage;
    }

    /// <summary>
    /// Arches through a platform's wall, every so often, onto the express tunnel behind it: what shows through them
    /// is the backdrop's, with its own trains.
    /// </summary>
    public static Stage Arches(this Stage stage, int x, int width, int top, int bottom, int apart)
    {
        var canvas = stage.Canvas;
        for (int left = x + apart / 2 - 56; left + 112 <= x + width; left += apart)
        {
            var opening = RoundBox(left, top, 112, bottom - top, 40) - Box(left, bottom, 112, 40);
            canvas.Solid(
                RoundBox(left - 6, top - 6, 124, bottom - top + 6, 44) - Box(left - 6, bottom, 124, 50),
                Concrete[2]
            );
            canvas.Erase(opening);
            // A rail across the bottom, so that nobody takes the opening for a way through.
            canvas.Rect(left, bottom - 14, 112, 2, Steel[3]).Rect(left, bottom - 8, 112, 1, Steel[2]);
            for (int post = left + 4; post < left + 112; post += 18)
                canvas.Rect(post, bottom - 14, 2, 14, Steel[2]);
            canvas.Rect(left - 6, bottom, 124, 3, Concrete[3]);
        }
        return stage;
    }

    /// <summary>
    /// The line's sign on its post: a glowing roundel under the elevated deck, low enough that its name reads over
    /// the heads of whoever walks past.
    /// </summary>
    public static Stage Roundel(this Stage stage, int x, int floor, Ramp line)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 2, floor - 76, 5, 76), Steel[2]).Solid(Box(x - 6, floor - 6, 13, 6), Steel[1]);
        var centre = V(x, floor - 92);
        canvas.Flat(Disc(centre, 19), Leather[0]);
        stage.Neon(Disc(centre, 16) - Disc(centre, 12), line, 0.8f);
        var plate = Box(x - 24, floor - 97, 49, 11);
        canvas.Solid(plate, Denim[1]).Rect(x - 24, floor - 97, 49, 1, Denim[3]);
        return stage.Plated("NIGHT", x, floor - 95, 7, Bone[4].Lit, plate);
    }

    /// <summary>A bay's number stencilled in white on a painted panel, its paint flaking at the edges.</summary>
    public static Stage BayNumber(this Stage stage, string text, int x, int y)
    {
        var canvas = stage.Canvas;
        var letters = Signage.Lettering(text, x, y + 3, 12, 1.1f);
        int width = (int)(letters.Max.X - letters.Min.X) + 12;
        var panel = Box(x - width / 2, y, width, 19);
        canvas.Paint(panel, (column, row) => Noise.At(column, row, 23) < 0.08f ? canvas[column, row] : Teal[1]);
        canvas.Rect(x - width / 2, y, width, 1, Teal[2]).Rect(x - width / 2, y + 18, width, 1, Teal[0]);
        canvas.Paint(letters, (column, row) => Noise.At(column, row, 29) < 0.06f ? Teal[1] : Bone[3]);
        return stage.Lettered(text, letters, panel);
    }

    /// <summary>Words on the plate that carries them, noted with it.</summary>
    static Stage Plated(this Stage stage, string text, int x, int y, int height, Ink ink, Form plate, float pen = 0.55f)
    {
        var letters = Signage.Lettering(text, x, y, height, pen);
        stage.Canvas.Flat(letters, ink);
        return stage.Lettered(text, letters, plate);
    }

    /// <summary>
    /// Where the elevated deck's piers stand on the street, clear of the stair down and the kiosk; a lamp hangs half
    /// way between each two.
    /// </summary>
    static readonly int[] Piers = [0, 296, 592, 888, 1256, 1536];

    /// <summary>
    /// The line's elevated deck over the street, before it dives below: plate girders on lattice piers with their
    /// knee braces, the ties and the rail's shadow along the top, lamps hung under it that throw its cold light on the
    /// pavement, and the shade it casts on the house fronts. Drawn a place at a time, after the houses; its piers
    /// fall on the same x whatever place draws them.
    /// </summary>
    public static Stage Viaduct(this Stage stage, int x, int width, int deck, int floor)
    {
        const int Depth = 26;
        var canvas = stage.Canvas;
        int bottom = deck + Depth;
        // The shade under the deck, deepest against it, and the rail bed's dark strip over it.
        stage.Shade(x, bottom, width, 44, tones: 2);
        canvas.Rect(x, deck - 8, width, 8, Asphalt[0]).Rect(x, deck - 9, width, 1, Steel[1]);
        for (int tie = x - x % 6; tie < x + width; tie += 6)
            canvas.Rect(Math.Max(tie, x), deck - 4, 3, 4, Wood[0]);
        canvas.Rect(x, deck - 6, width, 1, Steel[3]);
        // The plate girder: a web with its stiffeners and rivets between the two flanges.
        canvas
            .Rect(x, deck, width, Depth, Steel[1])
            .Rect(x, deck, width, 3, Steel[3])
            .Rect(x, deck + 3, width, 1, Steel[2]);
        canvas.Rect(x, bottom - 3, width, 3, Steel[2]).Rect(x, bottom - 1, width, 1, Steel[0]);
        for (int stiffener = x - x % 32; stiffener < x + width; stiffener += 32)
        {
            if (stiffener < x)
                continue;
            canvas
                .Rect(stiffener, deck + 4, 2, Depth - 7, Steel[2])
                .Rect(stiffener + 2, deck + 4, 1, Depth - 7, Steel[0]);
            for (int rivet = deck + 7; rivet < bottom - 4; rivet += 5)
                canvas.Rect(stiffener - 3, rivet, 1, 1, Steel[3]).Rect(stiffener + 5, rivet, 1, 1, Steel[3]);
        }
        // The line's colour on a band along the fascia, and rust weeping from it here and there.
        canvas.Rect(x, deck + 10, width, 5, Acid[0]).Rect(x, deck + 10, width, 1, Acid[1]);
        for (int weep = x - x % 23; weep < x + width; weep += 23)
        {
            int length = 3 + (int)(Noise.At(weep, deck, 31) * 9);
            if (weep >= x && Noise.At(weep, deck, 37) < 0.5f)
                canvas.Rect(weep, deck + 15, 1, length, Rust[1]);
        }
        // The deck's underside in shadow, its cross beams' ends showing.
        canvas.Rect(x, bottom, width, 4, Asphalt[0]);
        for (int beam = x - x % 16; beam < x + width; beam += 16)
            if (beam >= x)
                canvas.Rect(beam, bottom, 3, 4, Steel[0]);

        foreach (int pier in Piers[1..^1].Where(pier => pier >= x && pier < x + width))
            stage.Pier(pier, bottom + 4, floor);
        // A lamp in a cage under the deck half way between the piers.
        foreach (int lamp in Piers.Zip(Piers[1..], (a, b) => (a + b) / 2).Where(lamp => lamp >= x && lamp < x + width))
        {
            canvas.Rect(lamp - 1, bottom + 4, 2, 2, Steel[1]).Solid(RoundBox(lamp - 7, bottom + 6, 14, 5, 2), Steel[2]);
            canvas.Rect(lamp - 5, bottom + 11, 10, 1, Mercury[4].Lit);
            stage
                .Light(lamp, bottom + 40, 70, 90, Mercury, 0.45f)
                .Beam(lamp, bottom + 12, floor - bottom - 12, Mercury, 0, 0.3f);
        }
        return stage;
    }

    /// <summary>One of the deck's piers: a latticed steel column on a concrete footing, braced into the girder.</summary>
    static void Pier(this Stage stage, int x, int bottom, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Shift(Box(x + 7, bottom, 4, floor - bottom), -1);
        stage.Girder(x - 6, bottom, 12, floor - 10 - bottom, Steel);
        canvas
            .Line(V(x - 6, bottom + 18), V(x - 24, bottom), Steel[2])
            .Line(V(x - 6, bottom + 19), V(x - 25, bottom), Steel[1])
            .Line(V(x + 5, bottom + 18), V(x + 23, bottom), Steel[2])
            .Line(V(x + 5, bottom + 19), V(x + 24, bottom), Steel[1]);
        canvas.Slab(x - 9, floor - 10, 18, 10, Concrete[2]).Rect(x - 9, floor - 10, 18, 1, Concrete[3]);
        stage.Streaks(x - 6, bottom + 4, 12, 60);
    }

    /// <summary>
    /// The line's lost property office, looted: what riders left behind on shelves, suitcases and umbrellas and a
    /// lone skate, and the gaps where the gang helped themselves.
    /// </summary>
    public static void LostProperty(Canvas canvas, Form glass)
    {
        var (left, top, right, bottom) = ((int)glass.Min.X, (int)glass.Min.Y, (int)glass.Max.X, (int)glass.Max.Y);
        Ramp[] cases = [Leather, Rust, Denim, Olive, Wine];
        foreach (int shelf in (int[])[top + 16, bottom - 4])
        {
            canvas.Rect(left, shelf, right - left, 2, Wood[2]).Rect(left, shelf + 2, right - left, 1, Wood[0]);
            for (int item = left + 4, n = shelf; item < right - 14; item += 17, n += 7)
            {
                // Every third place on a shelf is empty: taken.
                if (n % 3 == 0)
                    continue;
                var paint = cases[n % cases.Length];
                int height = 8 + n % 5;
                canvas.Solid(RoundBox(item, shelf - height, 14, height, 2), paint[2]);
                canvas
                    .Rect(item + 5, shelf - height - 2, 4, 2, paint[1])
                    .Rect(item + 1, shelf - height / 2, 12, 1, paint[1]);
            }
        }
        // Umbrellas hung from the top rail by their handles.
        for (int brolly = left + 10; brolly < right - 8; brolly += 23)
            canvas
                .Line(V(brolly, top + 2), V(brolly, top + 13), Steel[2])
                .Solid(
                    Polygon(brolly - 3, top + 6, brolly + 3, top + 6, brolly + 1, top + 13, brolly - 1, top + 13),
                    Asphalt[1]
                );
        // A single skate on the counter, its blade catching the light.
        canvas.Solid(
            Polygon(
                right - 22,
                bottom - 16,
                right - 16,
                bottom - 16,
                right - 15,
                bottom - 10,
                right - 9,
                bottom - 8,
                right - 9,
                bottom - 6,
                right - 22,
                bottom - 6
            ),
            Bone[2]
        );
        canvas.Rect(right - 24, bottom - 5, 16, 1, Silver[3]);
    }

    /// <summary>
    /// The skate shop the gang has made its own: blades hung by their laces, sticks in a rack, and pucks along the
    /// sill, behind glass taped over where a brick went through.
    /// </summary>
    public static void Skates(Canvas canvas, Form glass)
    {
        var (left, top, right, bottom) = ((int)glass.Min.X, (int)glass.Min.Y, (int)glass.Max.X, (int)glass.Max.Y);
        // The stick rack along the back, leaning.
        for (int stick = left + 4; stick < right - 4; stick += 7)
            canvas
                .Line(V(stick, top + 4), V(stick + 3, bottom - 6), Wood[2])
                .Line(V(stick + 3, bottom - 6), V(stick + 7, bottom - 5), Wood[3]);
        // Boots hung by the laces from a rail: each a boot, its blade and the loop of lace.
        canvas.Rect(left, top + 5, right - left, 1, Steel[3]);
        Ramp[] leather = [Bone, Leather, Teal, Bone, Red];
        for (int boot = left + 8, n = 0; boot < right - 12; boot += 15, n++)
        {
            int drop = top + 9 + n % 2 * 6;
            var paint = leather[n % leather.Length];
            canvas.Line(V(boot + 3, top + 5), V(boot + 3, drop), Bone[3]);
            canvas.Solid(
                Polygon(
                    boot,
                    drop,
                    boot + 6,
                    drop,
                    boot + 7,
                    drop + 8,
                    boot + 11,
                    drop + 10,
                    boot + 11,
                    drop + 12,
                    boot,
                    drop + 12
                ),
                paint[2]
            );
            canvas.Rect(boot + 1, drop + 1, 4, 1, paint[3]).Rect(boot - 1, drop + 14, 13, 1, Silver[3]);
            canvas.Rect(boot + 1, drop + 12, 1, 2, Steel[2]).Rect(boot + 9, drop + 12, 1, 2, Steel[2]);
        }
        for (int puck = left + 6; puck < right - 6; puck += 11)
            canvas.Flat(Oval(puck, bottom - 3, 3.5f, 1.5f), Asphalt[0]).Rect(puck - 3, bottom - 4, 6, 1, Steel[2]);
        // Tape in a cross over the crack.
        canvas
            .Line(V(right - 30, top + 6), V(right - 10, top + 26), Bone[2])
            .Line(V(right - 10, top + 6), V(right - 30, top + 26), Bone[2]);
    }

    /// <summary>Police tape strung between two posts, sagging, with a trestle knocked over under it.</summary>
    public static Stage PoliceTape(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        foreach (int post in (int[])[x, x + width])
            canvas.Solid(Box(post - 1, floor - 30, 3, 30), Red[2]).Rect(post - 1, floor - 30, 3, 1, Bone[3]);
        for (int column = 0; column <= width; column++)
        {
            float sag = 6 * MathF.Sin(MathF.PI * column / width);
            int y = floor - 27 + (int)sag;
            canvas[x + column, y] = (column / 4) % 2 == 0 ? Gold[4] : Leather[0];
            canvas[x + column, y + 1] = (column / 4) % 2 == 0 ? Gold[2] : Leather[1];
        }
        canvas.Solid(Capsule(V(x + width / 2 - 14, floor - 3), V(x + width / 2 + 14, floor - 6), 1.5f, 1.5f), Bone[3]);
        return stage;
    }

    /// <summary>The yellow line along the platform's edge and the dark bed of the track behind it.</summary>
    public static Stage PlatformEdge(this Stage stage, int x, int width, int floor)
    {
        var canvas = stage.Canvas;
        // The rails run just behind the hunters' feet; the train's wheels sit on them.
        canvas
            .Rect(x, floor - 14, width, 14, Asphalt[0])
            .Rect(x, floor - 5, width, 1, Steel[3])
            .Rect(x, floor - 4, width, 1, Steel[1]);
        for (int sleeper = x - x % 12; sleeper < x + width; sleeper += 12)
            canvas.Rect(Math.Max(sleeper, x), floor - 3, 6, 3, Wood[0]);
        canvas.Rect(x, floor, width, 3, Gold[2]).Rect(x, floor, width, 1, Gold[4]);
        for (int dot = x - x % 8; dot < x + width; dot += 8)
            canvas.Rect(Math.Max(dot, x), floor + 1, 2, 1, Gold[1]);
        return stage;
    }

    /// <summary>The black mouth of a tunnel, with the arch of its portal, opening on the side given.</summary>
    public static Stage TunnelMouth(this Stage stage, int x, int floor, int side)
    {
        var canvas = stage.Canvas;
        int left = side < 0 ? x - 64 : x;
        var mouth = RoundBox(left, floor - 96, 64, 100, 30);
        canvas.Flat(mouth, Asphalt[0]).Shift(mouth & Box(left, floor - 40, 64, 40), -1);
        canvas.Paint(
            mouth - RoundBox(left + 5, floor - 91, 54, 100, 26),
            (column, row) => Concrete[(column + row) % 7 == 0 ? 1 : 2]
        );
        // A red signal on the tunnel wall, and the glow of the next station far off.
        canvas.Flat(Disc(V(left + (side < 0 ? 52 : 12), floor - 58), 2), Red[4].Lit);
        stage.Light(left + 32, floor - 24, 30, 16, Teal, 0.3f);
        return stage.Light(left + (side < 0 ? 52 : 12), floor - 58, 12, 12, Red, 0.6f);
    }

    /// <summary>The station's name on an enamel board with a roundel, as the platforms carry it.</summary>
    public static Stage NameBoard(this Stage stage, string name, int x, int y, Ramp line)
    {
        int width = WidthOf(name, 9) + 34;
        var canvas = stage.Canvas;
        canvas
            .Solid(RoundBox(x - width / 2, y, width, 19, 2), Bone[3])
            .Rect(x - width / 2 + 2, y + 2, width - 4, 1, Bone[4]);
        canvas
            .Flat(Disc(V(x - width / 2 + 11, y + 9), 7), line[2])
            .Flat(Disc(V(x - width / 2 + 11, y + 9), 4), Bone[3]);
        canvas.Rect(x - width / 2 + 3, y + 8, 16, 3, Denim[1]);
        stage.Words(name, x + 9, y + 5, 9, Denim[1]);
        return stage.Light(x, y + 8, width / 2 + 10, 20, Mercury, 0.25f);
    }

    /// <summary>A glowing direction sign hung from the ceiling on two rods.</summary>
    public static Stage HangingSign(this Stage stage, string text, int x, int ceiling, int y, Ramp color)
    {
        int width = WidthOf(text, 7) + 14;
        stage
            .Canvas.Rect(x - width / 2 + 4, ceiling, 1, y - ceiling, Steel[2])
            .Rect(x + width / 2 - 5, ceiling, 1, y - ceiling, Steel[2]);
        stage
            .Canvas.Solid(Box(x - width / 2, y, width, 13), Leather[1])
            .Rect(x - width / 2 + 1, y + 11, width - 2, 1, color[2].Lit);
        stage.Words(text, x, y + 3, 7, color[4].Lit);
        return stage.Light(x, y + 8, width / 2 + 20, 26, color, 0.5f);
    }

    /// <summary>A row of turnstiles, waist high, each with its green lamp.</summary>
    public static Stage Turnstiles(this Stage stage, int x, int floor, int count)
    {
        var canvas = stage.Canvas;
        for (int i = 0; i < count; i++)
        {
            int left = x + i * 26;
            canvas.Solid(RoundBox(left, floor - 24, 10, 24, 2), Steel[2]).Rect(left + 2, floor - 22, 6, 2, Acid[4].Lit);
            canvas.Solid(Capsule(V(left + 10, floor - 16), V(left + 22, floor - 14), 1.2f, 1.2f), Steel[3]);
            stage.Light(left + 5, floor - 21, 10, 8, Acid, 0.4f);
        }
        return stage;
    }

    /// <summary>The ticket office: a booth of glass with a lit counter and its blind half down.</summary>
    public static Stage TicketOffice(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, floor - 78, width, 78), Steel[1]).Rect(x, floor - 78, width, 2, Steel[3]);
        canvas.Flat(Box(x + 6, floor - 66, width - 12, 36), Glass[1]).Rect(x + 6, floor - 66, width - 12, 14, Bone[1]);
        canvas.Rect(x + 6, floor - 52, width - 12, 1, Bone[2]).Rect(x + 4, floor - 30, width - 8, 3, Steel[3]);
        for (int slat = floor - 64; slat < floor - 52; slat += 3)
            canvas.Rect(x + 6, slat, width - 12, 1, Bone[2]);
        // Its name on a lit board over the booth, held by two stays: no higher, or a hunter on the tracks would read
        // it under the HUD.
        var board = Box(x + width / 2 - 29, floor - 105, 58, 12);
        canvas
            .Rect(x + width / 2 - 20, floor - 93, 1, 15, Steel[2])
            .Rect(x + width / 2 + 19, floor - 93, 1, 15, Steel[2]);
        canvas.Solid(board, Leather[1]).Rect(x + width / 2 - 28, floor - 95, 56, 1, Ice[2].Lit);
        stage.Plated("TICKETS", x + width / 2, floor - 102, 7, Ice[4].Lit, board);
        return stage.Light(x + width / 2, floor - 40, width / 2 + 20, 40, Ice, 0.5f);
    }

    /// <summary>A steel door into the works behind the tiles, with its hazard stripes and a lamp over it.</summary>
    public static Stage ServiceDoor(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 14, floor - 44, 28, 44), Steel[1]).Rect(x - 14, floor - 44, 28, 1, Steel[3]);
        canvas.Rect(x - 11, floor - 40, 22, 40, Steel[0]).Rect(x + 6, floor - 22, 3, 2, Steel[3]);
        canvas.HazardStripes(Box(x - 14, floor - 50, 28, 5));
        return stage.HoodLamp(x, floor - 58, Acid, 4);
    }

    /// <summary>A stair of steel treads climbing from the left to a landing.</summary>
    public static Stage SteelTread(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, floor, width, 5), Steel[2]).Rect(x, floor, width, 1, Steel[4]);
        canvas.HazardStripes(Box(x + 2, floor + 1, width - 4, 2));
        for (int post = x + 4; post < x + width; post += 24)
            canvas.Rect(post, floor + 5, 2, 400, Steel[1]);
        return stage.Railing(x, floor, width, 16);
    }

    /// <summary>
    /// A gantry of girders across the tracks, with its handrail; hung from the vault by rods where it is given a
    /// <paramref name="ceiling"/>, since the trains run under it.
    /// </summary>
    public static Stage TrackGantry(this Stage stage, int x, int floor, int width, int? ceiling = null)
    {
        var canvas = stage.Canvas;
        if (ceiling is { } top)
            for (int rod = x + 40; rod < x + width; rod += 120)
                canvas
                    .Rect(rod, top, 2, floor - top, Steel[1])
                    .Rect(rod, top, 1, floor - top, Steel[3])
                    .Solid(Box(rod - 3, top, 8, 4), Steel[0])
                    .Solid(Box(rod - 2, floor - 22, 6, 4), Steel[2]);
        // The deck's edge: a lit tread, a kick plate striped where the gang's boots scuff it, and a truss under it.
        canvas
            .Solid(Box(x, floor, width, 8), Steel[2])
            .Rect(x, floor, width, 1, Steel[4])
            .Rect(x, floor + 7, width, 1, Steel[0]);
        canvas.HazardStripes(Box(x + 4, floor + 3, width - 8, 2));
        for (int brace = x; brace < x + width - 16; brace += 32)
            canvas
                .Line(V(brace, floor + 8), V(brace + 16, floor + 20), Steel[2])
                .Line(V(brace + 1, floor + 8), V(brace + 17, floor + 20), Steel[1])
                .Line(V(brace + 16, floor + 20), V(brace + 32, floor + 8), Steel[2])
                .Line(V(brace + 17, floor + 20), V(brace + 33, floor + 8), Steel[1]);
        canvas.Solid(Box(x, floor + 20, width, 3), Steel[1]).Rect(x, floor + 20, width, 1, Steel[3]);
        return stage.Railing(x, floor, width, 18);
    }

    /// <summary>A drum of cable stood on its rim, waist high: the gang hides behind it.</summary>
    public static Stage CableDrum(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 12, floor - 26, 24, 26), Wood[2]).Rect(x - 12, floor - 26, 24, 1, Wood[4]);
        canvas.Rect(x - 13, floor - 26, 26, 3, Wood[1]).Rect(x - 13, floor - 3, 26, 3, Wood[1]);
        for (int turn = floor - 21; turn < floor - 4; turn += 3)
            canvas.Rect(x - 11, turn, 22, 2, turn % 2 == 0 ? Teal[1] : Teal[2]);
        return stage;
    }

    /// <summary>A crane's chain hanging from its rail, with the hook at its end.</summary>
    public static Stage Chains(this Stage stage, int x, int top, int length)
    {
        var canvas = stage.Canvas;
        for (int link = top; link < top + length; link += 4)
            canvas.Rect(x - (link / 4 % 2), link, 2, 3, Steel[link / 4 % 2 == 0 ? 2 : 1]);
        canvas.Solid(Capsule(V(x, top + length), V(x + 5, top + length + 8), 1.2f, 1.2f), Steel[3]);
        canvas.Solid(Capsule(V(x + 5, top + length + 8), V(x, top + length + 11), 1.2f, 1.2f), Steel[2]);
        return stage;
    }

    /// <summary>A row of lockers in the works, one left open.</summary>
    public static Stage Lockers(this Stage stage, int x, int floor, int count)
    {
        var canvas = stage.Canvas;
        for (int i = 0; i < count; i++)
        {
            int left = x + i * 14;
            canvas
                .Solid(Box(left, floor - 46, 13, 46), i == 1 ? Steel[0] : Teal[1])
                .Rect(left + 2, floor - 42, 8, 1, Teal[2]);
            canvas.Rect(left + 2, floor - 38, 8, 1, Teal[2]).Rect(left + 9, floor - 26, 2, 4, Steel[3]);
        }
        return stage;
    }

    /// <summary>The stair down to the line: a railed opening in the pavement under a lit sign on two posts.</summary>
    public static Stage SubwayEntrance(this Stage stage, int x, int floor, int width, Ramp line)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, floor - 22, width, 22), Concrete[2]).Rect(x, floor - 22, width, 1, Concrete[4]);
        for (int step = 0; step < 5; step++)
            canvas.Rect(x + 6 + step * 6, floor - 18 + step * 4, width - 12 - step * 12, 2, Concrete[1 + step % 2]);
        canvas.Rect(x + 4, floor - 19, width - 8, 19, Asphalt[0]).Shift(Box(x + 4, floor - 19, width - 8, 6), 1);
        stage.Railing(x, floor - 22, width, 14);
        foreach (int post in (int[])[x + 6, x + width - 8])
            canvas.Solid(Box(post, floor - 72, 3, 50), Steel[2]);
        canvas.Solid(RoundBox(x + 2, floor - 88, width - 4, 18, 3), Leather[1]);
        stage.Neon(Signage.Lettering("SUBWAY", x + width / 2, floor - 84, 9, 0.6f), line);
        canvas.Flat(Disc(V(x + 16, floor - 79), 5), line[3].Lit).Flat(Disc(V(x + 16, floor - 79), 3), Leather[1]);
        return stage.Light(x + width / 2, floor - 40, width / 2 + 30, 50, line, 0.5f);
    }

    /// <summary>The grating of a vent over the tunnels, a low block that steam seeps from; its top is 13 pixels up.</summary>
    public static Stage VentGrate(this Stage stage, int x, int floor, int width)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, floor - 13, width, 13), Steel[1]).Rect(x, floor - 13, width, 1, Steel[4]);
        for (int slot = x + 3; slot < x + width - 2; slot += 4)
            canvas.Rect(slot, floor - 10, 2, 8, Asphalt[0]);
        canvas.Flat(Oval(x + width / 2, floor - 22, 14, 8), Smoke[2].Faded(0.4f));
        return stage.Light(x + width / 2, floor - 6, 20, 10, Teal, 0.3f);
    }

    /// <summary>A news kiosk, its roof a ledge to stand on and its hatch lit.</summary>
    public static Stage Kiosk(this Stage stage, int left, int right, int roof, int floor)
    {
        var canvas = stage.Canvas;
        int width = right - left;
        canvas.Solid(Box(left + 4, roof, width - 8, floor - roof), Teal[1]).Slab(left, roof, width, 5, Teal[2]);
        canvas.Rect(left, roof, width, 1, Teal[4]);
        canvas
            .Flat(Box(left + 10, roof + 14, width - 20, 18), Gold[3].Lit)
            .Rect(left + 10, roof + 30, width - 20, 2, Steel[2]);
        for (int paper = left + 12; paper < right - 12; paper += 7)
            canvas.Rect(paper, roof + 18, 5, 8, (paper / 7) % 2 == 0 ? Bone[3] : Red[2]);
        stage.Words("NEWS", left + width / 2, roof + 6, 6, Bone[4]);
        return stage.Light(left + width / 2, roof + 24, 40, 30, Gold, 0.6f);
    }

    /// <summary>A chalked outline where one of the gang's victims fell, and the stain beside it.</summary>
    public static Stage ChalkOutline(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Flat(Oval(x + 8, floor + 3, 10, 2), Blood[1]);
        var body =
            (Capsule(V(x - 14, floor + 2), V(x + 10, floor + 2), 2.5f, 2.5f) | Disc(V(x + 14, floor + 2), 3))
            - Capsule(V(x - 13, floor + 2), V(x + 9, floor + 2), 1.5f, 1.5f);
        canvas.Flat(body, Bone[3]);
        return stage;
    }

    /// <summary>Spent shells scattered over a stretch of pavement.</summary>
    public static Stage Casings(this Stage stage, int x, int floor, int count)
    {
        for (int i = 0; i < count; i++)
            stage.Canvas.Rect(x + (i * 37) % 80, floor + 1 + i % 3, 2, 1, Gold[3]);
        return stage;
    }

    /// <summary>The line's map in its frame: a bar of the line's colour with the stations on it.</summary>
    public static Stage LineMap(this Stage stage, int x, int y, Ramp line)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, y, 64, 30), Bone[3]).Rect(x, y, 64, 1, Bone[4]);
        canvas
            .Rect(x + 4, y + 14, 56, 3, line[2])
            .Line(V(x + 30, y + 15), V(x + 46, y + 6), Teal[2])
            .Line(V(x + 14, y + 24), V(x + 30, y + 15), Ice[2]);
        for (int stop = x + 6; stop < x + 60; stop += 9)
            canvas.Flat(Disc(V(stop, y + 15), 1.5f), Denim[1]);
        return stage;
    }

    /// <summary>
    /// The flats the line's tenants left when the gang moved in below: windows boarded, smashed or dark, a storey
    /// apart, and the only light in them the cold of the street lamps on the broken glass.
    /// </summary>
    public static Stage EmptiedWindows(this Stage stage, int x, int y, int width, int storeys)
    {
        const int Storey = 54;
        Pane[] panes = [Pane.Boarded, Pane.Dark, Pane.Smashed, Pane.Boarded, Pane.Boarded, Pane.Smashed];
        int count = Math.Max(width / 46, 1);
        for (int row = y, n = 0; row < y + storeys * Storey; row += Storey)
        {
            for (int i = 0; i < count; i++, n++)
            {
                int left = x + width * (2 * i + 1) / (2 * count) - 11;
                var pane = panes[(n * 5 + (int)(Noise.At(left, row, 7) * 3)) % panes.Length];
                stage.Window(left, row, pane);
                if (pane == Pane.Smashed)
                    stage.Light(left + 11, row + 12, 26, 24, Ice, 0.25f);
            }
        }
        return stage;
    }

    /// <summary>The car shed's high windows, their panes grimed and two of them broken.</summary>
    public static Stage ShedWindows(this Stage stage, int x, int y, int width)
    {
        var canvas = stage.Canvas;
        for (int left = x; left < x + width - 40; left += 64)
        {
            canvas.Solid(Box(left, y, 44, 40), Steel[1]);
            for (int pane = 0; pane < 8; pane++)
            {
                var (column, row) = (pane % 4, pane / 4);
                bool broken = (left / 64 + pane) % 7 == 3;
                canvas.Flat(Box(left + 2 + column * 10, y + 2 + row * 19, 9, 17), broken ? Asphalt[0] : Glass[2].Lit);
            }
            stage.Light(left + 22, y + 30, 40, 50, Ice, 0.35f);
        }
        return stage;
    }

    /// <summary>A retired car of the line, off its bogies on blocks, its windows dark and its side tagged.</summary>
    public static Stage RetiredCar(this Stage stage, int x, int floor, Ramp paint)
    {
        var canvas = stage.Canvas;
        canvas.Solid(RoundBox(x, floor - 78, 240, 62, 6), paint[1]).Rect(x + 2, floor - 76, 236, 2, paint[3]);
        canvas.Rect(x, floor - 44, 240, 4, Bone[2]);
        for (int pane = x + 14; pane < x + 230; pane += 34)
            canvas.Flat(Box(pane, floor - 70, 22, 20), Asphalt[1]).Rect(pane, floor - 70, 22, 1, Steel[3]);
        foreach (int block in (int[])[x + 30, x + 200])
            canvas.Solid(Box(block - 10, floor - 16, 20, 16), Concrete[2]);
        return stage.Graffiti("RINK", x + 120, floor - 36, 10, Ice);
    }

    static int WidthOf(string text, int height)
    {
        var letters = Signage.Lettering(text, 0, 0, height);
        return (int)(letters.Max.X - letters.Min.X);
    }
}
