using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>The mall and the streets of the riot, in level 1-5. Wide ones take their left edge, the rest their middle.</summary>
static partial class MallLandmarks
{
    /// <summary>Glass from the canopy up, in steel frames, with the dark shop floor behind it.</summary>
    public static Stage MallFacade(this Stage stage, int x, int top, int width, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, top, width, floor - top),
            (column, row) =>
            {
                int across = (column - x) % 48,
                    down = (row - top) % 40;
                // Every third mullion is a column of the frame, and the storeys' slabs show through the glass.
                if ((column - x) % 144 < 4 || (row - top) % 120 is >= 78 and < 84)
                    return (column - x) % 144 < 4 ? Steel[1] : Concrete[0];
                if (across < 2 || down < 2)
                    return Steel[1];
                float pane = Noise.At((column - x) / 48, (row - top) / 40, 7);
                if (pane > 0.93f)
                    return Shattered(column, row, across, down);
                if (pane < 0.08f)
                    // A shop still lit inside: shelves across it, and a counter along its foot.
                    return down > 30 ? Leather[0]
                        : down % 9 == 5 ? Gold[0]
                        : down % 9 > 5 && (across * 7 + down) % 5 < 3 ? Wood[1]
                        : Gold[1];
                // The glass darkens upwards, and the street's glow slides across it in slanting bands.
                var glass = pane < 0.3f ? Glass[1] : Glass[0];
                int sheen = ((column - x) + (row - top) * 2 / 3) % 210;
                return sheen < 3 || sheen is >= 9 and < 21 ? glass + 1
                    : across + down < 8 ? glass + 1
                    : glass;
            }
        );
        stage.BehindGlass(x, top, width, floor);
        // The canopy's fascia is out of reach, so it keeps its top edge dark.
        canvas
            .Slab(x, top - 8, width, 8, Concrete[2])
            .Rect(x, floor - 80, width, 10, Concrete[1])
            .Rect(x, floor - 71, width, 1, Concrete[0]);
        for (int pane = x + 50; pane < x + width; pane += 190)
            stage
                .Canvas.Shift(Box(pane, top + 42, 46, 38), 2)
                .Line(V(pane, top + 42), V(pane + 46, top + 80), Steel[2]);
        return stage.Light(x + width / 2, floor - 40, width / 2, 60, Teal, 0.5f);
    }

    /// <summary>
    /// The mall inside, dim through the tinted glass: rows of lamps under each floor's slab, banners hanging in the
    /// well, the lit signs of the shops along the galleries, and looters on the ground floor.
    /// </summary>
    static void BehindGlass(this Stage stage, int x, int top, int width, int floor)
    {
        var canvas = stage.Canvas;
        var dice = new Gritlock.Engine.Dice(x);
        void Inside(Form form, Ink ink) =>
            canvas.Paint(form, (column, row) => canvas[column, row].Ramp == Glass ? ink : canvas[column, row]);
        for (int slab = top + 84; slab < floor - 40; slab += 120)
        {
            for (int lamp = x + 10; lamp < x + width; lamp += 16)
                Inside(Box(lamp, slab + 2, 3, 1), Gold[2].Lit);
            for (int sign = x + dice.Range(20, 60); sign < x + width - 40; sign += dice.Range(90, 160))
            {
                var neon = AreaLook.Pick(AreaLook.Riots.Neon, slab, sign);
                Inside(Box(sign, slab + 14, 30, 6), neon[1].Lit);
                Inside(Box(sign + 3, slab + 16, 24, 2), neon[3].Lit);
            }
        }
        for (int banner = x + 70; banner < x + width - 30; banner += 210)
        {
            var paint = AreaLook.Pick(AreaLook.Riots.Paint, 3, banner);
            int length = dice.Range(60, 100);
            Inside(
                Polygon(
                    banner,
                    top + 10,
                    banner + 14,
                    top + 10,
                    banner + 14,
                    top + length,
                    banner + 7,
                    top + length - 6,
                    banner,
                    top + length
                ),
                paint[1]
            );
            Inside(Box(banner + 3, top + 20, 8, 8), paint[3]);
        }
        for (int looter = x + 30; looter < x + width - 20; looter += dice.Range(40, 120))
            Inside(Displays.Person(looter, floor - 22) & Box(looter - 8, floor - 70, 16, 48), Leather[0]);
    }

    /// <summary>A pane kicked in: the dark shop behind, and shards left in the frame.</summary>
    static Ink Shattered(int column, int row, int across, int down)
    {
        float reach = 6 + Noise.At(column / 3, row / 3, 11) * 9;
        int edge = Math.Min(Math.Min(across - 2, 46 - across), Math.Min(down - 2, 38 - down));
        return edge < reach * 0.5f ? Glass[2]
            : edge < reach ? Glass[0]
            : Leather[0];
    }

    /// <summary>The docks beyond the causeway's railing: sheds and warehouses, some of them alight.</summary>
    public static Stage Warehouses(this Stage stage, int left, int right, int floor)
    {
        var dice = new Gritlock.Engine.Dice(left + right);
        for (int x = left; x < right; )
        {
            int width = dice.Range(140, 260);
            int roof = floor - dice.Range(90, 170);
            var ramp = dice.Range(0, 3) switch
            {
                0 => SlateBrick,
                1 => Brick,
                _ => Concrete,
            };
            stage.Building(x, roof, width, floor, ramp, dice.Range(0, 2) == 0 ? Facing.Corrugated : Facing.Bricks);
            stage
                .Shade(x, roof, width, floor - roof, tones: 2)
                .Windows(x + 12, roof + 20, width - 24, 1, wrecked: true)
                .Dress(x, roof + 56, width, floor, AreaLook.Riots, seed: x, Pieces.Street & ~Pieces.Trims, 0.9f);
            if (dice.Range(0, 3) == 0)
            {
                stage.Window(x + width / 2 - 15, roof + 26, Pane.Burning, 30, 30);
                stage.Plume(x + width / 2, roof, 120, NightSky).Light(x + width / 2, roof + 40, 90, 70, Flame, 0.8f);
            }
            x += width + dice.Range(20, 90);
        }
        return stage;
    }

    public static Stage Fountain(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas
            .Solid(Box(x - 70, floor - 18, 140, 18), Concrete[2], depth: 2)
            .Rect(x - 70, floor - 18, 140, 1, Concrete[3]);
        canvas.Paint(Box(x - 64, floor - 14, 128, 6), (column, row) => Teal[(column + row) % 5 == 0 ? 3 : 1]);
        canvas.Cylinder(Box(x - 5, floor - 60, 10, 42), Concrete[2]).Solid(Oval(x, floor - 62, 20, 5), Concrete[2]);
        canvas.Flat(Lettering("DRY", x, floor - 52, 5), Red[2]);
        return stage.Graffiti("WISH", x + 30, floor - 36, 9, Gold).Light(x, floor - 20, 80, 30, Teal, 0.5f);
    }

    /// <summary>A concrete planter with a dead palm, deep enough to crouch behind.</summary>
    public static Stage Planter(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 22, floor - 24, 44, 24), Concrete[2], depth: 2);
        canvas.Cylinder(Box(x - 3, floor - 90, 6, 66), Wood[1]);
        foreach (int degrees in (int[])[-150, -110, -70, -30, 10])
            canvas.Solid(Capsule(V(x, floor - 90), V(x, floor - 90) + Toward(degrees + 180, 30), 2, 0.5f), Olive[1]);
        return stage;
    }

    /// <summary>A stopped escalator, from the floor of one storey up to the next, rising to the right.</summary>
    public static Stage Escalator(this Stage stage, int x, int floor, int top)
    {
        int rise = floor - top;
        var canvas = stage.Canvas;
        canvas.Solid(Polygon(x, floor, x + rise, top, x + rise + 16, top, x + 16, floor), Steel[1], depth: 2);
        for (int step = 0; step < rise; step += 6)
            canvas.Rect(x + step + 4, floor - step - 2, 10, 1, Steel[2]);
        canvas
            .Line(V(x, floor - 24), V(x + rise, top - 24), Leather[1])
            .Line(V(x + 16, floor - 24), V(x + rise + 16, top - 24), Leather[1]);
        return stage;
    }

    /// <summary>The information desk: a counter whose top can be stood on.</summary>
    public static Stage InfoDesk(this Stage stage, int x, int top, int floor)
    {
        stage.Canvas.Solid(Box(x - 40, top, 80, floor - top), Wood[2], depth: 2).Slab(x - 42, top, 84, 4, Wood[3]);
        return stage.Words("INFO", x, top + 16, 7, Gold[3]).Light(x, top + 10, 50, 30, Gold, 0.5f);
    }

    /// <summary>The car park's sign, on a post.</summary>
    public static Stage ParkingSign(this Stage stage, int x, int floor)
    {
        stage.Canvas.Cylinder(Box(x - 2, floor - 120, 4, 120), Steel[2]);
        stage.Canvas.Solid(RoundBox(x - 16, floor - 150, 32, 32, 4), Denim[2], depth: 2);
        stage.Canvas.Flat(Lettering("P", x, floor - 146, 22, 1.6f), Bone[3]);
        return stage;
    }

    /// <summary>Lamp posts along a deck, every so far.</summary>
    public static Stage Lamps(this Stage stage, int left, int right, int floor, int every)
    {
        for (int x = left; x < right; x += every)
            stage.StreetLamp(x, floor, x / every % 2 == 0 ? 1 : -1, Gold);
        return stage;
    }

    /// <summary>The canopy over the mall's roof door, which reaches out over the stairwell.</summary>
    public static Stage Canopy(this Stage stage, int x, int floor, int width)
    {
        stage.Canvas.Solid(Box(x, floor - 60, 10, 60), Concrete[2]).Solid(Box(x, floor - 68, width + 6, 8), Teal[1]);
        stage.Canvas.HazardStripes(Box(x + width - 30, floor + 2, 30, 4));
        // An arrow points up to the roof: words here would sit in the banners' rows for the service road below.
        var arrow = Polygon(
            x + 40,
            floor - 67,
            x + 44,
            floor - 63,
            x + 41,
            floor - 63,
            x + 41,
            floor - 61,
            x + 39,
            floor - 61,
            x + 39,
            floor - 63,
            x + 36,
            floor - 63
        );
        stage.Canvas.Flat(arrow, Bone[3]);
        return stage;
    }

    /// <summary>The forecourt's deck: a concrete slab on beams, striped for parking.</summary>
    public static Stage Deck(this Stage stage, int left, int right, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(left, floor, right - left, 32),
            (column, row) =>
                Concrete[
                    row - floor is 0 ? 3
                    : row - floor < 4 ? 2
                    : 1
                ]
        );
        canvas.Rect(left, floor, right - left, 1, Steel[3]);
        for (int bay = left + 40; bay < right; bay += 80)
            canvas.Rect(bay, floor + 1, 20, 2, Gold[2]);
        for (int beam = left + 20; beam < right; beam += 140)
            canvas.Slab(beam, floor + 32, 16, 32, Concrete[1]);
        return stage;
    }

    /// <summary>The car park's pillars, each with its bay painted on it, over a stripe along the deck's back wall.</summary>
    public static Stage DeckPillars(this Stage stage, int floor, params (int X, string Bay)[] pillars)
    {
        var canvas = stage.Canvas;
        int left = pillars[0].X - 74,
            right = pillars[^1].X + 88;
        canvas.Rect(left, floor - 34, right - left, 5, Teal[1]).Rect(left, floor - 29, right - left, 1, Teal[0]);
        foreach (var (x, bay) in pillars)
        {
            canvas.Shift(Box(x - 12, 150, 6, floor - 150), -1).Cylinder(Box(x - 9, 150, 18, floor - 150), Concrete[1]);
            canvas.Rect(x - 9, floor - 40, 18, 16, Gold[1]).HazardStripes(Box(x - 9, floor - 14, 18, 6));
            canvas.Flat(Lettering(bay, x, floor - 37, 9, 0.7f), Leather[0]);
            stage.Streaks(x - 9, 158, 18, 50);
        }
        return stage;
    }

    /// <summary>Tyres and planks heaped on the steps of scrap up to the avenue, the top step at the right.</summary>
    public static Stage Barricade(this Stage stage, int left, int right, int top)
    {
        int step = (right - left) / 3;
        for (int i = 0; i < 3; i++)
        {
            int floor = top + (3 - i) * 48;
            int x = left + i * step + step / 2;
            foreach (var (dx, dy) in new[] { (-14, 0), (0, 0), (-7, -9) })
            {
                var tyre = V(x + dx, floor - 5 + dy);
                stage.Canvas.Solid(Oval(tyre.X, tyre.Y, 7, 5), Leather[1]).Flat(Oval(tyre.X, tyre.Y, 3, 2), Leather[0]);
            }
            stage
                .Canvas.Line(V(x + 12, floor), V(x + 30, floor - 34), Wood[1])
                .Line(V(x + 13, floor), V(x + 31, floor - 34), Wood[2]);
        }
        stage.Graffiti("THEIRS", left + 140, top + 104, 12, Pink);
        return stage.Light(left + 140, top + 94, 120, 80, Flame, 0.8f);
    }
}

/// <summary>What the mall's hoardings say.</summary>
static class MallAdverts
{
    public static void Sale(Canvas canvas, Form face)
    {
        var (x, y) = (face.Min.X, face.Min.Y);
        canvas
            .Paint(face, (column, row) => (column + row) % 16 < 8 ? Pink[1] : Violet[1])
            .Flat(Blaze.Star(26, 14, 12).Moved(x + 34, y + 32), Gold[2])
            .Flat(Lettering("SALE", x + 34, y + 26, 9, 0.9f), Red[1])
            .Flat(Lettering("EVERYTHING", x + 100, y + 10, 9, 0.9f), Bone[3])
            .Flat(Lettering("MUST GO", x + 100, y + 30, 13, 1.3f), Gold[3])
            .Flat(Lettering("HALCYON MALL", x + 100, y + 52, 5), Bone[2]);
    }
}
