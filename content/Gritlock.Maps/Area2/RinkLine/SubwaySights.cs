using Gritlock.Engine;

namespace Gritlock.Maps.RinkLineKit;

/// <summary>
/// The sights of level 2-2, the rink line: tiled halls, platforms with the track along their back wall, gratings that
/// let the rain in from the street, tunnel mouths, and the rink. Wide ones take their left edge, the rest their middle.
/// </summary>
static class SubwaySights
{
    /// <summary>How far above the platform the track's trench wall stands: the trains' cars fill it.</summary>
    const int Trench = 58;

    /// <summary>
    /// A tiled hall wall from a concrete ceiling to the floor, with a band of the line's colour. Where the hall is not
    /// roofed it is the retaining wall of a cut open to the street: a coping along its top in place of the ceiling
    /// and its strip lights, and the rain's dirt streaked down its face.
    /// </summary>
    public static Stage TiledHall(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        Ramp tiles,
        Ramp band,
        bool roofed = true
    )
    {
        if (roofed)
            stage.Interior(x, ceiling, width, floor, tiles, Facing.Tiles);
        else
            stage
                .Wall(x, ceiling, width, floor - ceiling, tiles, Facing.Tiles)
                .Grime(x, ceiling, width, floor, seed: x);
        stage.Canvas.Rect(x, floor - 74, width, 8, band[1]).Rect(x, floor - 74, width, 1, band[3]);
        stage.Canvas.Rect(x, floor - 67, width, 1, band[0]);
        if (roofed)
            return stage.Ceiling(x, ceiling, width);
        var dice = new Dice(x + ceiling);
        for (int streak = x + dice.Range(6, 20); streak < x + width - 8; streak += dice.Range(14, 34))
            stage.Streaks(streak, ceiling + 6, dice.Range(6, 14), dice.Range(30, floor - ceiling - 30));
        stage
            .Canvas.Slab(x - 2, ceiling - 6, width + 4, 6, Concrete[2])
            .Rect(x - 2, ceiling - 6, width + 4, 1, Concrete[3]);
        return stage.Shade(x, ceiling, width, 10);
    }

    /// <summary>A concrete soffit with a run of strip lights that throw pools down the wall.</summary>
    public static Stage Ceiling(this Stage stage, int x, int ceiling, int width, int apart = 96)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, ceiling - 16, width, 16, Concrete[1]).Rect(x, ceiling - 3, width, 3, Concrete[0]);
        canvas.Rect(x, ceiling - 16, width, 1, Concrete[2]);
        for (int lamp = x + apart / 2; lamp < x + width - 20; lamp += apart)
        {
            canvas.Slab(lamp - 16, ceiling, 32, 3, Steel[1]).Lamp(Box(lamp - 14, ceiling + 3, 28, 2), Mercury);
            stage.Light(lamp, ceiling + 30, 70, 60, Mercury, 0.55f);
        }
        return stage;
    }

    /// <summary>
    /// The back wall of a platform: tiles down to a dark trench where the rails run at the floor's height, so that the
    /// trains pass behind whoever stands on the platform. The name boards hang on the band between them, none from
    /// <paramref name="boardsBefore"/> on; a platform that paints rain or frost over its wall leaves them out here and
    /// hangs them after with <see cref="NameBoards"/>, so that nothing falls across their lettering.
    /// </summary>
    public static Stage Trackside(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        string name,
        Ramp band,
        Ramp? tiles = null,
        int boardsBefore = int.MaxValue,
        bool roofed = true,
        bool boarded = true
    )
    {
        stage.TiledHall(x, ceiling, width, floor - Trench, tiles ?? Moss, band, roofed);
        var canvas = stage.Canvas;
        canvas.Rect(x, floor - Trench, width, Trench, Asphalt[0]).Rect(x, floor - Trench, width, 2, Concrete[1]);
        canvas.Shift(Box(x, floor - Trench + 2, width, 10), 1);
        for (int bracket = x + 10; bracket < x + width; bracket += 40)
            canvas.Rect(bracket, floor - Trench + 12, 2, 4, Steel[1]);
        canvas.Rect(x, floor - Trench + 14, width, 2, Leather[1]).Rect(x, floor - Trench + 19, width, 1, Rust[1]);
        canvas.Rect(x, floor - 5, width, 2, Steel[3]).Rect(x, floor - 3, width, 1, Steel[1]);
        for (int sleeper = x; sleeper < x + width; sleeper += 12)
            canvas.Rect(sleeper, floor - 2, 7, 2, Wood[0]);
        return boarded ? stage.NameBoards(x, width, floor, name, band, boardsBefore) : stage;
    }

    /// <summary>The name boards along the band of a platform's back wall, one every 300 px.</summary>
    public static Stage NameBoards(
        this Stage stage,
        int x,
        int width,
        int floor,
        string name,
        Ramp band,
        int boardsBefore = int.MaxValue
    )
    {
        for (int board = x + 80; board < Math.Min(x + width - 60, boardsBefore); board += 300)
            stage.NameBoard(name, board, floor - Trench - 46, band);
        return stage;
    }

    /// <summary>The line's badge, a diamond standing on its point.</summary>
    static Form Diamond(int x, int y, int reach) => Polygon(x, y - reach, x + reach, y, x, y + reach, x - reach, y);

    /// <summary>An enamel name board on the band, in the white-on-green of the line, with the line's badge.</summary>
    public static Stage NameBoard(this Stage stage, string name, int x, int y, Ramp band)
    {
        int width = name.Length * 9 + 18;
        stage.Canvas.Solid(RoundBox(x - width / 2, y, width, 15, 2), Bone[3], depth: 1);
        stage.Canvas.Rect(x - width / 2 + 2, y + 2, width - 4, 11, Moss[1]);
        stage.Words(name, x, y + 4, 7, Bone[4]);
        stage
            .Canvas.Flat(Diamond(x - width / 2 - 1, y + 7, 7), Bone[3])
            .Flat(Diamond(x - width / 2 - 1, y + 7, 5), band[2]);
        return stage;
    }

    /// <summary>The rock and concrete that everything under the street is cut into, darker than anything built in it.</summary>
    public static Stage Bedrock(this Stage stage, int width, int height)
    {
        stage.Wall(0, 0, width, height, Concrete, Facing.Blocks);
        stage.Canvas.Shift(Box(0, 0, width, height), -2);
        return stage;
    }

    /// <summary>A map of the line on an enamel panel: its stations as rings on a green bar, this one lit.</summary>
    public static Stage LineMap(this Stage stage, int x, int y, int here)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, y, 120, 26), Bone[3], depth: 1).Rect(x + 2, y + 2, 116, 22, Bone[2]);
        canvas.Rect(x + 8, y + 12, 104, 3, Moss[2]).Rect(x + 60, y + 13, 52, 1, Teal[2]);
        for (int stop = 0; stop < 6; stop++)
        {
            var at = V(x + 12 + stop * 19, y + 13);
            canvas.Flat(Disc(at, 3), stop == here ? Red[3].Lit : Leather[1]).Flat(Disc(at, 1), Bone[4]);
            canvas.Rect((int)at.X - 3, y + 5 + stop % 2 * 14, 7, 2, Leather[1]);
        }
        return stage.Light(x + 60, y + 13, 50, 20, Bone, 0.3f);
    }

    /// <summary>A string of the home side's pennants hung between two hooks, sagging in the middle.</summary>
    public static Stage Pennants(this Stage stage, int x, int y, int width)
    {
        var canvas = stage.Canvas;
        for (int step = 0; step < width; step++)
        {
            int sag = (int)(MathF.Sin(step / (float)width * MathF.PI) * 10);
            canvas.Rect(x + step, y + sag, 1, 1, Steel[1]);
            if (step % 14 == 3 && step < width - 8)
            {
                var flag = step / 14 % 2 == 0 ? Acid : Ice;
                canvas.Flat(
                    Polygon(x + step, y + sag + 1, x + step + 8, y + sag + 1, x + step + 4, y + sag + 11),
                    flag[2]
                );
                canvas.Rect(x + step, y + sag + 1, 8, 1, flag[3]);
            }
        }
        return stage;
    }

    /// <summary>Rime where the rink's cold seeps along the tunnel: frost on the tiles' lower joints.</summary>
    public static Stage Frost(this Stage stage, int x, int y, int width, int height, int seed)
    {
        var dice = new Dice(seed);
        for (int speck = 0; speck < width * height / 40; speck++)
            stage.Canvas.Rect(
                dice.Range(x, x + width),
                y + height - (int)MathF.Sqrt(dice.Range(0, height * height)),
                1,
                1,
                Ice[4].Faded(0.6f)
            );
        return stage;
    }

    /// <summary>A platform clock on a bracket, its hands at a time the trains no longer keep.</summary>
    public static Stage Clock(this Stage stage, int x, int y, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x - 1, y - 14, 2, 14, Steel[1]);
        canvas.Solid(Disc(V(x, y + 6), 8), Steel[1]).Flat(Disc(V(x, y + 6), 6), Bone[3]);
        float hour = seed % 12 / 12f * MathF.Tau,
            minute = seed * 7 % 60 / 60f * MathF.Tau;
        canvas.Line(V(x, y + 6), V(x + MathF.Sin(hour) * 3, y + 6 - MathF.Cos(hour) * 3), Leather[0]);
        canvas.Line(V(x, y + 6), V(x + MathF.Sin(minute) * 5, y + 6 - MathF.Cos(minute) * 5), Leather[0]);
        return stage.Light(x, y + 6, 16, 12, Bone, 0.3f);
    }

    /// <summary>The platform's top: the yellow line along its edge, and concrete to the bottom of the map.</summary>
    public static Stage PlatformEdge(this Stage stage, int x, int width, int floor, int bottom)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, floor, width, bottom - floor, Concrete[1]).Rect(x, floor, width, 1, Silver[3]);
        canvas.Rect(x, floor + 1, width, 3, Gold[2]).Rect(x, floor + 4, width, 1, Concrete[0]);
        canvas.Shift(Box(x, floor + 5, width, 10), 1);
        for (int slab = x; slab < x + width; slab += 32)
            canvas.Rect(slab, floor + 5, 1, bottom - floor - 5, Concrete[0]);
        return stage.Grime(x, floor + 10, width, bottom, seed: x);
    }

    /// <summary>A grating in the ceiling open to the street, with its light falling in and rain streaking past it.</summary>
    public static Stage Grating(this Stage stage, int x, int width, int ceiling, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, 0, width, ceiling, Denim[0]);
        for (int bar = x + 3; bar < x + width; bar += 7)
            canvas.Rect(bar, ceiling - 6, 3, 6, Steel[1]).Rect(bar, ceiling - 6, 1, 6, Steel[3]);
        canvas.Rect(x, ceiling - 8, width, 2, Steel[2]);
        // The street lamp above, whose light falls through the bars onto the wet floor below.
        stage.Beam(x + width / 2, ceiling - 4, floor - ceiling + 10, Sodium, 0, 0.35f);
        stage.Light(x + width / 2, floor - 20, width / 2, 40, Sodium, 0.5f);
        var dice = new Dice(x);
        for (int drop = 0; drop < width * (floor - ceiling) / 90; drop++)
        {
            int dropX = dice.Range(x + 2, x + width - 2);
            int dropY = dice.Range(ceiling, floor - 8);
            canvas.Rect(dropX, dropY, 1, dice.Range(3, 7), Ice[2].Faded(0.6f));
        }
        for (int puddle = x + 8; puddle < x + width - 20; puddle += dice.Range(24, 40))
            canvas.Rect(puddle, floor + 1, dice.Range(8, 18), 1, Ice[3].Faded(0.7f));
        return stage;
    }

    /// <summary>The mouth of the running tunnel, which the trains come out of and go into: dark, with a signal lamp.</summary>
    public static Stage TunnelMouth(this Stage stage, int x, int width, int top, int floor, Ramp signal)
    {
        var canvas = stage.Canvas;
        stage.Wall(x, top, width, floor - top, Concrete, Facing.Blocks);
        canvas.Shift(Box(x, top, width, floor - top), -1);
        canvas.Rect(x, floor - Trench - 8, width, Trench + 8, Asphalt[0]);
        canvas.Solid(Box(x - 4, floor - Trench - 12, width + 8, 6), Concrete[2], depth: 2);
        canvas.HazardStripes(Box(x, floor - Trench - 6, width, 3));
        canvas.Lamp(Box(x + width / 2 - 2, floor - Trench - 4, 4, 4), signal);
        return stage.Light(x + width / 2, floor - Trench, 30, 20, signal, 0.6f);
    }

    /// <summary>A turnstile with its barrel and arm, at the foot of which the gang take cover.</summary>
    public static Stage Turnstile(this Stage stage, int x, int floor)
    {
        var gate = Canvas.Around(24);
        gate.Solid(RoundBox(-6, -26, 12, 26, 2), Steel[2], depth: 2).Rect(-4, -24, 8, 2, Acid[3].Lit);
        gate.Rect(6, -16, 12, 2, Steel[3]).Ball(V(-1, -14), 2, Steel[1]);
        return stage.Prop(gate.Outline(), x, floor);
    }

    /// <summary>The ticket office: a glass kiosk under a sign, whose flat roof is a step up.</summary>
    public static Stage Kiosk(this Stage stage, int x, int floor, int roof)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, roof, 64, floor - roof), Steel[1], depth: 2);
        canvas.Rect(x + 4, roof + 10, 56, 22, Teal[0].Lit).Glaze(Box(x + 4, roof + 10, 56, 22), 2);
        canvas.Rect(x + 6, roof + 26, 20, 6, Leather[1]).Rect(x + 34, roof + 22, 12, 10, Bone[1]);
        canvas.Rect(x, roof, 64, 1, Silver[3]).Rect(x, roof + 1, 64, 2, Steel[3]);
        // The name is lit along the counter's front, low enough to read from the passage below the hall.
        canvas.Solid(Box(x + 12, roof + 34, 40, 10), Leather[1]).Rect(x + 13, roof + 42, 38, 1, Acid[2].Lit);
        stage.Words("TICKETS", x + 32, roof + 36, 5, Acid[4].Lit);
        return stage.Light(x + 32, roof + 22, 40, 30, Teal, 0.5f);
    }

    /// <summary>
    /// The depot's signal cabin, its long window set in the tiles over the tracks: inside, the diagram of the depot's
    /// roads with a lamp lit on every road a train holds, the lever frame under it, and the cabin's own lamp.
    /// </summary>
    public static Stage SignalCabin(this Stage stage, int x, int y, int width)
    {
        const int Height = 46;
        var canvas = stage.Canvas;
        canvas
            .Solid(Box(x - 4, y - 4, width + 8, Height + 10), Steel[1], depth: 2)
            .Rect(x - 4, y - 4, width + 8, 1, Silver[3]);
        canvas.Rect(x, y, width, Height, Teal[0].Lit);
        // The diagram: the roads as pale lines fanning out from the throat, each with its lamp.
        canvas.Rect(x + 6, y + 4, width - 12, 20, Leather[0].Lit).Rect(x + 6, y + 4, width - 12, 1, Steel[2].Lit);
        int throat = x + 14;
        for (int road = 0; road < 4; road++)
        {
            int level = y + 8 + road * 4;
            canvas
                .Line(V(throat, y + 14), V(throat + 14, level), Bone[2].Lit)
                .Rect(throat + 14, level, width - 40, 1, Bone[2].Lit);
            var lamp = V(throat + 24 + road * 17, level);
            canvas.Flat(Disc(lamp, 1.5f), road == 3 ? Acid[4].Lit : Red[4].Lit);
        }
        // The lever frame, the levers pulled for the roads in use leaning over.
        canvas.Rect(x + 4, y + Height - 10, width - 8, 3, Steel[2].Lit);
        for (int lever = x + 8, n = 0; lever < x + width - 6; lever += 6, n++)
        {
            int lean = n % 3 == 1 ? 2 : 0;
            canvas.Line(V(lever, y + Height - 10), V(lever + lean, y + Height - 19), (n % 2 == 0 ? Red : Steel)[3].Lit);
        }
        // Two streaks of reflection across the glass, and the grime of its lower corners.
        foreach (int streak in (int[])[x + 18, x + width - 40])
            canvas.Shift(Polygon(streak, y, streak + 8, y, streak - 12, y + Height, streak - 20, y + Height), 1);
        canvas.Shift(Box(x, y + Height - 4, width, 4), -1);
        // Glazing bars, and the cabin's lamp hanging inside.
        for (int bar = x + width / 3; bar < x + width - 4; bar += width / 3)
            canvas.Rect(bar, y, 2, Height, Steel[1]);
        canvas.Rect(x, y + Height, width, 3, Steel[2]).Rect(x, y + Height, width, 1, Silver[3]);
        stage.Light(x + width / 2, y + Height / 2, width / 2 + 30, Height, Teal, 0.5f);
        return stage.Light(x + width / 2, y + Height + 20, width / 2 + 10, 30, Ice, 0.3f);
    }

    /// <summary>A signal hung from the soffit: a black head with its lamps, the top one lit red.</summary>
    public static Stage SignalHead(this Stage stage, int x, int ceiling, int drop)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x - 1, ceiling, 2, drop, Steel[1]);
        canvas.Solid(RoundBox(x - 6, ceiling + drop, 12, 24, 3), Leather[0], depth: 2);
        canvas.Flat(Disc(V(x, ceiling + drop + 6), 3), Red[4].Lit).Flat(Disc(V(x, ceiling + drop + 15), 3), Moss[0]);
        canvas.Rect(x - 5, ceiling + drop + 2, 10, 1, Leather[1]);
        return stage.Light(x, ceiling + drop + 6, 20, 20, Red, 0.6f);
    }

    /// <summary>Cables run along a wall on hooks, sagging between them.</summary>
    public static Stage Cables(this Stage stage, int x, int y, int width, int apart = 40)
    {
        var canvas = stage.Canvas;
        for (int cable = 0; cable < 3; cable++)
        for (int column = 0; column < width; column++)
        {
            float sag = (2 + cable) * MathF.Sin(MathF.PI * (column % apart) / apart);
            canvas[x + column, y + cable * 3 + (int)sag] = (cable == 1 ? Rust : Leather)[1];
        }
        for (int hook = x; hook <= x + width; hook += apart)
            canvas.Rect(hook - 1, y - 2, 3, 10, Steel[2]);
        return stage;
    }

    /// <summary>The gang's stencil: two hockey sticks crossed over a puck, sprayed through a card, dripping.</summary>
    public static Stage GangMark(this Stage stage, int x, int y, Ramp paint)
    {
        var canvas = stage.Canvas;
        var sticks =
            Capsule(V(x - 14, y), V(x + 8, y + 26), 1.6f, 1.6f)
            | Capsule(V(x + 8, y + 26), V(x + 16, y + 26), 1.8f, 1.8f)
            | Capsule(V(x + 14, y), V(x - 8, y + 26), 1.6f, 1.6f)
            | Capsule(V(x - 8, y + 26), V(x - 16, y + 26), 1.8f, 1.8f);
        var puck = Oval(x, y + 34, 9, 3.5f);
        canvas.Flat((sticks | puck).Moved(-1, 1), Leather[0]);
        canvas.Paint(
            sticks | puck,
            (column, row) =>
                Noise.At(column, row, 5) < 0.05f ? canvas[column, row]
                : row < y + 14 ? paint[2]
                : paint[1]
        );
        canvas.Rect(x - 6, y + 32, 12, 1, paint[3]);
        foreach (int drip in (int[])[x - 13, x + 3, x + 15])
            canvas.Rect(drip, y + 28, 1, 5 + drip % 4, paint[1]);
        return stage;
    }

    /// <summary>A poster frame in steel, with a skater's face scratched out and the gang's stencil over it.</summary>
    public static Stage Billposter(this Stage stage, int x, int y, Ramp paint, int seed)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, y, 40, 28), Steel[1]).Rect(x + 2, y + 2, 36, 24, paint[1]);
        var dice = new Dice(seed);
        canvas
            .Flat(Disc(V(x + 14, y + 12), 6), paint[3])
            .Rect(x + 22, y + 6, 12, 3, Bone[3])
            .Rect(x + 22, y + 12, 9, 2, Bone[2]);
        canvas.Rect(x + 4, y + 20, 32, 3, paint[0]);
        for (int scratch = 0; scratch < 5; scratch++)
            canvas.Rect(x + 8 + dice.Range(0, 12), y + 6 + dice.Range(0, 10), 1, 5, Bone[1]);
        return stage;
    }

    /// <summary>
    /// A practice rink seen from the side: empty stands in the dark, a steel walkway along them with the back room's
    /// door and window, white boards under it, and the ice. The welder's rail runs under the roof.
    /// </summary>
    public static Stage Rink(this Stage stage, int x, int width, int ice, int walkway)
    {
        var canvas = stage.Canvas;
        int right = x + width;
        canvas.Rect(x, 64, width, ice - 64, Denim[0]);
        // Tiers of seats climbing into the dark, a few tip-up seats left down.
        for (int tier = 0; tier < 6; tier++)
        {
            int y = walkway - 14 - tier * 16;
            canvas.Rect(x, y, width, 3, Teal[Math.Max(0, 2 - tier / 2)]).Rect(x, y + 3, width, 1, Denim[1]);
            for (int seat = x + 4 + tier % 2 * 6; seat < right; seat += 12)
                canvas.Rect(seat, y - 5, 7, 5, (seat / 12 % 7 == 0 ? Acid : Teal)[Math.Max(0, 2 - tier / 2)]);
        }
        canvas.Shift(Box(x, 64, width, 60), -1);
        // The back room behind the walkway: its door at x 6894 and the welder's window at 6938.
        canvas.Rect(6880, 128, 120, walkway - 128, Concrete[1]).Rect(6880, 128, 120, 2, Concrete[3]);
        canvas.Rect(6894, 142, 30, 50, Steel[1]).Rect(6896, 144, 26, 48, Steel[2]).Rect(6918, 166, 2, 4, Steel[4]);
        canvas.Rect(6938, 141, 44, 30, Steel[1]).Rect(6940, 143, 40, 26, Leather[0]).Glaze(Box(6940, 143, 40, 26), 1);
        stage.Words("STAFF", 6909, 154, 5, Bone[3]);
        // The walkway, on posts down to the boards, with its railing behind the skaters.
        canvas.Solid(Box(6574, walkway, 420, 6), Steel[2], depth: 2).Rect(6574, walkway, 420, 1, Silver[3]);
        stage.Railing(6574, walkway, 420, 20);
        for (int post = 6590; post < 6994; post += 60)
            canvas.Rect(post, walkway + 6, 4, ice - walkway - 46, Steel[1]);
        // The boards: white panels with the league's stripes, a gate, and a red goal line on the right.
        int boards = ice - 40;
        canvas.Solid(Box(x, boards, width, 40), Bone[3], depth: 2).Rect(x, boards, width, 3, Ice[2]);
        for (int panel = x; panel < right; panel += 64)
        {
            canvas.Rect(panel, boards + 3, 1, 37, Bone[1]);
            canvas.Rect(
                panel + 6,
                boards + 14,
                52,
                6,
                (
                    panel / 64 % 3 == 0 ? Acid
                    : panel / 64 % 3 == 1 ? Teal
                    : Ice
                )[2]
            );
        }
        canvas.Rect(x, ice - 8, width, 8, Leather[1]).Rect(7036, boards, 3, 40, Red[2]);
        // The ice, a slab seen edge on with the lamps' light lying on it, over the chilled concrete it is frozen to.
        canvas.Rect(x, ice, width, 14, Ice[2]).Rect(x, ice, width, 2, Ice[4]).Rect(x, ice + 2, width, 3, Ice[3]);
        canvas.Rect(x, ice + 14, width, 512 - ice - 14, Steel[0]).Rect(x, ice + 14, width, 2, Denim[1]);
        for (int pipe = ice + 22; pipe < ice + 70; pipe += 9)
            canvas.Rect(x, pipe, width, 2, Denim[1]).Rect(x, pipe, width, 1, Ice[1]);
        canvas.Rect(6760, ice, 3, 14, Red[2]).Rect(6600, ice, 2, 14, Denim[2]).Rect(6920, ice, 2, 14, Denim[2]);
        stage
            .Wall(right, 64, 7152 - right, 512 - 64, Concrete, Facing.Blocks)
            .Shade(right, 64, 7152 - right, 512 - 64, tones: 2);
        // The roof: trusses, the rail the welder travels, and floodlights over the ice.
        for (int truss = x + 20; truss < right; truss += 96)
            stage.Girder(truss, 64, 8, 40, Steel);
        stage.Girder(6500, 74, 550, 8, Steel);
        foreach (int flood in (int[])[6600, 6760, 6920])
        {
            canvas.Solid(Box(flood - 8, 86, 16, 8), Steel[1]).Lamp(Box(flood - 6, 94, 12, 2), Ice);
            stage.Beam(flood, 96, 170, Ice, 0, 0.3f).Light(flood, ice - 10, 70, 30, Ice, 0.6f);
        }
        // The scoreboard: the home side has nothing on it.
        canvas.Solid(Box(6744, 100, 56, 20), Leather[0], depth: 2).Rect(6744, 100, 56, 1, Steel[2]);
        foreach (int digit in (int[])[6752, 6784])
            canvas.Flat(Box(digit, 104, 8, 12) - Box(digit + 2, 106, 4, 8), Red[3].Lit);
        canvas.Rect(6770, 108, 4, 2, Gold[3].Lit);
        return stage.Light(6772, 112, 40, 20, Red, 0.5f);
    }
}
