using Gritlock.Engine;
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps.LastStopKit;

/// <summary>The pieces of the way down to the rink: the ground it is dug through, its rooms, the line and its lifts.</summary>
static partial class LastStopSights
{
    /// <summary>
    /// The ground between the rooms: beds of clay and gravel lying in bands, the courses of old brick vaults buried in
    /// them, and the odd seam of wet moss where water gets through.
    /// </summary>
    public static Stage Bedrock(this Stage stage, int x, int y, int width, int height)
    {
        stage.Canvas.Paint(
            Box(x, y, width, height),
            (column, row) =>
            {
                float bed = Noise.Smooth(column / 220f, row / 9f, 11);
                float grit = Noise.At(column, row, 12);
                if (row % 144 is 0 or 1 && Noise.Smooth(column / 90f, row, 13) > 0.5f)
                    return SlateBrick[column % 24 < 2 ? 0 : 1];
                if (bed > 0.78f && Noise.Smooth(column / 40f, row / 30f, 14) > 0.6f)
                    return Moss[grit < 0.3f ? 0 : 1];
                return Asphalt[bed > 0.55f && grit > 0.55f ? 1 : 0];
            }
        );
        return stage;
    }

    /// <summary>A strip of stormy sky for the stretch of road that is out in the open.</summary>
    public static Stage StormSky(this Stage stage, int x, int width, int height, Mood mood)
    {
        // The cloud glows from the city's lights all the way down, so even a narrow strip of it reads as sky.
        var sky = new Stage(new Canvas(width, height), new Lighting()) { Mood = mood }
            .Sky(mood.Sky, height + 20, 6.5f, mood.Clouds)
            .Rain(mood.Rain, mood.Sky, seed: x + height);
        stage.Canvas.Draw(sky.Canvas, x, 0);
        return stage;
    }

    /// <summary>The end wall of the road that the cars come through: a ragged hole, its bricks strewn on the road.</summary>
    public static Stage BlownWall(this Stage stage, int x, int floor)
    {
        stage.Wall(x, 0, 24, floor, SlateBrick, Facing.Bricks).Shade(x, 0, 24, floor, tones: 1);
        var hole = Polygon(
            x,
            floor - 70,
            x + 12,
            floor - 76,
            x + 22,
            floor - 58,
            x + 18,
            floor - 20,
            x + 24,
            floor,
            x,
            floor
        );
        stage.Canvas.Erase(hole).Flat(hole.Moved(-1, 0) - hole, SlateBrick[0]);
        return stage.Rubble(x + 34, floor, 30).Scorch(x + 14, floor - 40, 30, 40);
    }

    /// <summary>
    /// The overpass over the road: its deck across the top, seen from under, with the ribs of its beams, its edge girder
    /// and the rain dripping off it, and its piers; the road runs on under it to the light well.
    /// </summary>
    public static Stage Flyover(this Stage stage, int x, int width, int deck, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Box(x, 0, width, deck),
            (column, y) =>
                Concrete[
                    (column - x) % 64 < 6 ? 0
                    : y < deck - 30 ? 1
                    : 0
                ]
        );
        for (int rib = x; rib < x + width; rib += 64)
            canvas.Solid(Box(rib, deck - 30, 6, 30), Concrete[2]).Rect(rib, deck - 30, 6, 1, Concrete[3]);
        stage.Girder(x, deck - 14, width, 14, Concrete);
        // The gang have strung their own teal tubes along the edge girder, one to every other bay.
        for (int tube = x + 20; tube + 40 < x + width; tube += 128)
            stage.Neon(Box(tube, deck - 3, 40, 1), Teal, 0.45f);
        canvas.Rect(x, deck, width, 2, Asphalt[0]);
        stage.Drips(x, deck, width, seed: 9);
        stage
            .Wall(x, deck + 2, width, floor - deck - 2, SlateBrick, Facing.Bricks)
            .Shade(x, deck + 2, width, 40, tones: 2);
        for (int pier = x + 40; pier < x + width; pier += 220)
            stage.Column(pier, deck, floor, Concrete, 22);
        return stage.Streaks(x, deck + 2, width, 60);
    }

    /// <summary>The poster for the night's game at the rink, torn and pasted over.</summary>
    public static Stage RinkPoster(this Stage stage, int x, int y)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x, y, 90, 56), Bone[2]);
        canvas.Flat(Box(x + 4, y + 4, 82, 30), Teal[1]).Flat(Oval(x + 45, y + 28, 22, 6), Ice[3]);
        canvas
            .Flat(Lettering("TONIGHT", x + 45, y + 9, 7), Bone[4])
            .Flat(Lettering("NO RULES", x + 45, y + 40, 7), Blood[2]);
        stage.Peeling(x, y + 30, 40, 26, Bone, seed: x);
        return stage.Light(x + 45, y + 20, 60, 40, Mercury, 0.5f);
    }

    /// <summary>The old way down to the subway, blocked up long ago and sprayed over.</summary>
    public static Stage BrickedEntrance(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(Box(x - 50, floor - 68, 100, 68), Steel[1]);
        stage.Wall(x - 44, floor - 62, 88, 62, Concrete, Facing.Blocks).Shade(x - 44, floor - 62, 88, 20, tones: 1);
        stage.Fascia("SUBWAY", x, floor - 84, 90, Denim, Bone[4]);
        return stage.Graffiti("GONE", x, floor - 58, 10, Acid);
    }

    /// <summary>The open light well: wet green glazed brick on three sides, the sky above, and rain glinting all down it.</summary>
    public static Stage WellShaft(this Stage stage, int x, int width, int floor, Mood mood)
    {
        stage.StormSky(x, width, 60, mood);
        stage.Wall(x, 60, width, floor - 60, Moss, Facing.Bricks).Shade(x, 60, width, floor - 60, tones: 2);
        stage.Streaks(x, 60, width, floor - 60).Drips(x, 200, width, seed: 7);
        return stage.Light(x + width / 2, 20, 60, 160, Mercury, 0.4f);
    }

    /// <summary>A tiled passage, cream and teal, with a line of lamps and an arrow sign on its wall.</summary>
    public static Stage TiledPassage(
        this Stage stage,
        int x,
        int ceiling,
        int width,
        int floor,
        Ramp band,
        string sign,
        int seed
    )
    {
        stage.Interior(x, ceiling, width, floor, Plaster, Facing.Tiles);
        stage.Canvas.Rect(x, floor - 48, width, 4, band[2]).Rect(x, ceiling + 8, width, 2, band[1]);
        stage.Fascia(sign, x + width / 2, ceiling + 20, 80, band, Bone[4]);
        for (int lamp = x + 60; lamp < x + width; lamp += 140)
            stage.HoodLamp(lamp, ceiling + 6, Mercury, 2);
        return stage.Dress(x, ceiling + 30, width, floor, AreaLook.Underground, seed, Pieces.Room, 0.6f);
    }

    /// <summary>Standing water along a floor, with the lamps' light caught in it.</summary>
    public static Stage Puddles(this Stage stage, int x, int width, int floor)
    {
        for (int pool = x + 20; pool < x + width - 40; pool += 70 + pool % 40)
            stage.Canvas.Flat(Oval(pool, floor + 2, 18 + pool % 12, 2), Glass[3]);
        return stage.Wet(x, width, floor, floor + 1, floor + 10);
    }

    /// <summary>An open lift shaft: sky at its head, steel guides and cross-braces down its walls.</summary>
    public static Stage LiftShaft(this Stage stage, int x, int top, int bottom, Mood mood)
    {
        stage.StormSky(x, 80, 50, mood);
        stage
            .Wall(x, top + 50, 80, bottom - top - 50, Concrete, Facing.Blocks)
            .Shade(x, top + 50, 80, bottom - top - 50, tones: 2);
        foreach (int guide in (int[])[x + 4, x + 72])
            stage.Girder(guide, top + 50, 4, bottom - top - 50, Steel);
        for (int brace = top + 90; brace < bottom; brace += 80)
            stage.Canvas.Line(V(x + 8, brace), V(x + 72, brace + 40), Steel[1]);
        return stage.Streaks(x, top + 50, 80, 200);
    }

    /// <summary>A turnstile that has come off its base and lies across the corridor.</summary>
    public static Stage Turnstile(this Stage stage, int x, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Solid(Box(x - 16, floor - 20, 32, 20), Steel[2]);
        canvas
            .Line(V(x - 8, floor - 20), V(x - 20, floor - 30), Silver[3])
            .Line(V(x + 4, floor - 20), V(x + 14, floor - 32), Silver[3]);
        return stage;
    }

    /// <summary>The pump room: big green pumps on plinths, their pipes and gauges, and a warning board.</summary>
    public static Stage PumpRoom(this Stage stage, int x, int ceiling, int width, int floor, int seed)
    {
        stage.Interior(x, ceiling, width, floor, Concrete, Facing.Blocks);
        stage.Pipe(x, ceiling + 14, width, 6, Moss).Pipe(x, ceiling + 26, width, 4, Steel);
        for (int pump = x + 150; pump < x + width - 40; pump += 170)
        {
            stage
                .Canvas.Cylinder(Box(pump - 18, floor - 50, 36, 44), Moss[2])
                .Slab(pump - 24, floor - 8, 48, 8, Concrete[2]);
            stage.Pipe(pump - 3, ceiling + 30, 6, floor - 50 - ceiling - 30, Moss);
            stage
                .Canvas.Flat(Disc(V(pump + 10, floor - 36), 4), Bone[3])
                .Line(V(pump + 10, floor - 36), V(pump + 12, floor - 39), Blood[2]);
        }
        stage.Fascia("PUMPS 4-6", x + width - 120, ceiling + 40, 82, Gold, Leather[0]);
        return stage.Dress(x, ceiling + 34, width, floor, AreaLook.Underground, seed, Pieces.Yard, 0.5f);
    }

    /// <summary>
    /// The frame around the gang's steel door, which faces left; the door's own sprite stands in it. Their warning is
    /// sprayed on the pumps' side, where whoever comes to kick it in reads it first.
    /// </summary>
    public static Stage KitDoorFrame(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(Box(x - 72, floor - 80, 80, 8), Steel[1]).HazardStripes(Box(x - 72, floor - 80, 80, 4));
        return stage.Graffiti("KEEP OUT", x + 54, floor - 92, 8, Acid).HoodLamp(x - 30, floor - 76, Acid, 2);
    }

    /// <summary>The gang's kit room: racks of sticks and pads on pegboard, a welding bench and a lamp over it.</summary>
    public static Stage KitRoom(this Stage stage, int x, int ceiling, int width, int floor)
    {
        stage.Interior(x, ceiling, width, floor, Olive, Facing.Panels);
        for (int rack = x + 70; rack < x + width - 40; rack += 70)
        {
            for (int stick = 0; stick < 4; stick++)
                stage
                    .Canvas.Line(V(rack + stick * 8, floor - 70), V(rack + stick * 8 + 3, floor - 30), Wood[2])
                    .Rect(rack + stick * 8 + 2, floor - 31, 6, 2, Bone[3]);
            stage.Canvas.Solid(Box(rack - 4, floor - 84, 36, 10), Teal[1]);
        }
        stage.Counter(x + width - 90, floor, 60, Steel).HoodLamp(x + width - 60, ceiling + 4, Gold, 4);
        return stage.Light(x + width - 60, floor - 40, 80, 50, Gold, 0.7f);
    }

    /// <summary>The ticket hall: green tile under teal arches, and the line's map with its last stop crossed out in red.</summary>
    public static Stage TicketHall(this Stage stage, int x, int ceiling, int width, int floor, int seed)
    {
        stage.Interior(x, ceiling, width, floor, Moss, Facing.Tiles);
        // A dado of cream tile at hand height, the old line's colour, under the green.
        stage.Canvas.Rect(x, floor - 44, width, 3, Bone[2]).Rect(x, floor - 41, width, 1, Teal[1]);
        for (int arch = x + 80; arch < x + width; arch += 200)
            stage.Canvas.Flat(
                Oval(arch, ceiling + 20, 80, 40) - Oval(arch, ceiling + 20, 74, 34) & Box(arch - 80, ceiling, 160, 60),
                Teal[1]
            );
        // The line's map in its steel frame, under a teal head strip with the line's diamond on it.
        stage.Canvas.Solid(Box(x + 296, ceiling + 56, 148, 58), Steel[1]);
        stage.Canvas.Solid(Box(x + 300, ceiling + 60, 140, 50), Bone[2]).Rect(x + 300, ceiling + 60, 140, 8, Teal[1]);
        int diamond = x + 310;
        stage.Canvas.Flat(
            Polygon(diamond, ceiling + 60, diamond + 4, ceiling + 64, diamond, ceiling + 68, diamond - 4, ceiling + 64),
            Teal[3]
        );
        stage.Peeling(x + 380, ceiling + 92, 50, 18, Bone, seed: x + 5);
        for (int stop = 0; stop < 6; stop++)
            stage.Canvas.Flat(Disc(V(x + 314 + stop * 22, ceiling + 84), 3), stop == 5 ? Blood[3] : Teal[2]);
        stage.Canvas.Rect(x + 310, ceiling + 83, 112, 2, Teal[2]);
        var cross = V(x + 314 + 5 * 22, ceiling + 84);
        stage
            .Canvas.Line(cross + V(-6, -6), cross + V(6, 6), Blood[3])
            .Line(cross + V(-6, 6), cross + V(6, -6), Blood[3])
            .Line(cross + V(-5, -6), cross + V(7, 6), Blood[2])
            .Line(cross + V(-5, 6), cross + V(7, -6), Blood[2]);
        return stage.Dress(x, ceiling + 40, width, floor, AreaLook.Underground, seed, Pieces.Room, 0.5f);
    }

    /// <summary>
    /// The cage of the old hall lift, open at the front, and its shaft down to the tracks. Over it hang the enamel
    /// arrows that once lit for up and down.
    /// </summary>
    public static Stage LiftCage(this Stage stage, int x, int top, int bottom)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, top, 80, bottom - top, Asphalt[0]);
        for (int bar = x; bar <= x + 80; bar += 8)
            canvas.Rect(bar, top, 1, bottom - top, Steel[1]);
        canvas.Slab(x - 4, top - 6, 88, 6, Steel[2]);
        int middle = x + 40;
        canvas.Solid(RoundBox(middle - 16, top - 22, 32, 14, 2), Denim[1]).Rect(middle - 1, top - 8, 2, 2, Steel[1]);
        canvas
            .Flat(Polygon(middle - 11, top - 12, middle - 7, top - 19, middle - 3, top - 12), Bone[3])
            .Flat(Polygon(middle + 3, top - 18, middle + 11, top - 18, middle + 7, top - 11), Blood[3].Lit);
        return stage.Light(middle + 7, top - 15, 14, 12, Blood, 0.6f);
    }

    /// <summary>A ticket booth with its window shot out.</summary>
    public static Stage TicketBooth(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(Box(x - 22, floor - 52, 44, 52), Teal[1]).Slab(x - 24, floor - 56, 48, 4, Teal[2]);
        return stage.Window(x - 12, floor - 46, Pane.Smashed, 24, 18);
    }

    /// <summary>The vault over the tracks: black tile with a band of green, and lamps in cages along its crown.</summary>
    public static Stage TrackHall(this Stage stage, int x, int ceiling, int width, int floor, int seed)
    {
        stage.Interior(x, ceiling, width, floor, SlateBrick, Facing.Tiles);
        stage.Canvas.Rect(x, ceiling + 50, width, 6, Acid[1]).Rect(x, ceiling + 56, width, 2, Moss[0]);
        for (int lamp = x + 90; lamp < x + width; lamp += 180)
            stage.HoodLamp(lamp, ceiling + 4, lamp % 360 < 180 ? Mercury : Teal, 2);
        return stage.Dress(
            x,
            ceiling + 60,
            width,
            floor,
            AreaLook.Underground,
            seed,
            Pieces.Pipes | Pieces.Posters,
            0.6f
        );
    }

    /// <summary>The platform's edge and the rails behind it, which the trains run on.</summary>
    public static Stage TrackBed(this Stage stage, int x, int width, int floor)
    {
        var canvas = stage.Canvas;
        canvas.Rect(x, floor - 10, width, 10, Asphalt[0]);
        for (int sleeper = x; sleeper < x + width; sleeper += 12)
            canvas.Rect(sleeper, floor - 4, 7, 3, Wood[0]);
        canvas.Rect(x, floor - 6, width, 1, Silver[2]).Rect(x, floor - 9, width, 1, Silver[1]);
        canvas.Slab(x, floor, width, 6, Concrete[2]).Rect(x, floor + 1, width, 2, Gold[3]);
        return stage;
    }

    /// <summary>The signal gallery over the platform: a steel walkway with its railing and the old relay cabinets.</summary>
    public static Stage SignalGallery(this Stage stage, int x, int right, int floor)
    {
        stage.Canvas.Rect(x, floor - 80, right - x, 80, SlateBrick[0]);
        for (int cabinet = x + 20; cabinet < right - 30; cabinet += 90)
            stage
                .Canvas.Solid(Box(cabinet, floor - 44, 26, 44), Moss[1])
                .Lamp(Box(cabinet + 4, floor - 40, 3, 2), Acid);
        return stage.Balcony(x, floor, right - x);
    }

    /// <summary>A steel stair tread on a bracket.</summary>
    public static Stage Tread(this Stage stage, int x, int width, int floor)
    {
        stage.Canvas.Slab(x, floor, width, 4, Steel[2]).Rect(x, floor, width, 1, Silver[3]);
        stage
            .Canvas.Line(V(x + 4, floor + 4), V(x + 14, floor + 16), Steel[1])
            .Line(V(x + width - 4, floor + 4), V(x + width - 14, floor + 16), Steel[1]);
        return stage;
    }

    /// <summary>The mouth of the tunnel that the trains leave by, in front of them.</summary>
    public static Stage DeadLineMouth(this Stage stage, int x, int ceiling, int floor)
    {
        stage
            .Wall(x, ceiling, 24, floor - ceiling - 12, SlateBrick, Facing.Bricks)
            .Shade(x, ceiling, 24, floor - ceiling);
        stage.Canvas.Slab(x - 2, ceiling, 28, 8, Concrete[2]);
        return stage;
    }

    /// <summary>The station's name on a blue enamel board.</summary>
    public static Stage StationName(this Stage stage, int x, int y, string name) =>
        stage.Fascia(name, x, y, name.Length * 8 + 20, Denim, Bone[4]).Light(x, y + 10, 70, 40, Mercury, 0.5f);

    /// <summary>
    /// The gang's keeper sprayed big across the platform wall, where the trains' passengers would see him: a white
    /// mask with its cage and its empty eyes, on a splash of teal, the paint run down the tiles under it.
    /// </summary>
    public static Stage KeeperMural(this Stage stage, int x, int y)
    {
        var canvas = stage.Canvas;
        canvas.Paint(
            Oval(x, y + 24, 52, 28),
            (column, row) => Noise.Smooth(column / 9f, row / 7f, 71) > 0.32f ? Teal[1] : default
        );
        var mask = Oval(x, y + 22, 17, 22) - Box(x - 20, y + 38, 40, 10);
        canvas.Flat(mask.Moved(2, 2), Leather[0]).Flat(mask, Bone[3]);
        canvas.Flat(Oval(x, y + 14, 13, 6) & mask, Bone[4]);
        foreach (int side in (int[])[-1, 1])
            canvas.Flat(
                Polygon(x + side * 3, y + 18, x + side * 12, y + 15, x + side * 11, y + 22, x + side * 4, y + 22),
                Leather[0]
            );
        for (int bar = 0; bar < 4; bar++)
            canvas.Rect(x - 10, y + 27 + bar * 3, 20, 1, Steel[2]);
        canvas.Rect(x - 1, y + 26, 2, 12, Steel[2]);
        canvas.Line(V(x - 6, y + 4), V(x + 2, y + 12), Blood[2]).Line(V(x + 2, y + 12), V(x - 1, y + 20), Blood[2]);
        var dice = new Dice(x);
        for (int run = x - 40; run < x + 40; run += dice.Range(5, 12))
            canvas.Rect(run, y + 40, 1, dice.Range(4, 14), Teal[1]);
        return stage;
    }

    /// <summary>The line's notice of closure, screwed to the platform wall in red enamel, its corners rusting.</summary>
    public static Stage ClosureNotice(this Stage stage, int x, int y)
    {
        stage.Fascia("LINE 4 CLOSED", x, y, 112, Blood, Bone[4]);
        foreach (int corner in (int[])[x - 54, x + 52])
            stage.Canvas.Rect(corner, y + 1, 2, 2, Rust[2]).Rect(corner, y + 14, 2, 2, Rust[1]);
        return stage;
    }

    /// <summary>Two platform benches back to back, to take cover behind.</summary>
    public static Stage Benches(this Stage stage, int x, int floor) => stage.Bench(x - 12, floor).Bench(x + 12, floor);

    /// <summary>The rink's service road: raw concrete, lamps, and signs that point the way up to the ice.</summary>
    public static Stage ServiceRoad(this Stage stage, int x, int ceiling, int width, int floor, int seed)
    {
        stage.Interior(x, ceiling, width, floor, Concrete, Facing.Blocks);
        stage.Canvas.Rect(x, floor - 40, width, 3, Ice[2]);
        stage.Neon("ICE PALACE", x + 420, ceiling + 58, 11, Ice).Neon("LIFT UP", x + width - 90, ceiling + 58, 9, Acid);
        return stage.Dress(
            x,
            ceiling + 50,
            width,
            floor,
            AreaLook.Underground,
            seed,
            Pieces.Signs | Pieces.Lamps,
            0.6f
        );
    }

    /// <summary>
    /// The rink's lift shaft, open all the way up: only its guides and braces are painted, so that the rink's own
    /// picture, far up it, shows through.
    /// </summary>
    public static Stage RinkShaft(this Stage stage, int x, int width, int floor)
    {
        // The shaft's near wall over the service road, raw concrete in lifts held to the rock by anchor plates, with
        // the power to the rink run up it.
        int wall = floor - 160;
        stage.Wall(x - 240, 0, 240, wall, Concrete, Facing.Blocks).Shade(x - 240, 0, 200, wall, tones: 2);
        for (int row = 40; row < wall - 20; row += 96)
        {
            for (int anchor = x - 216; anchor < x - 30; anchor += 64)
                stage.Canvas.Panel(anchor, row + anchor / 64 % 2 * 48, 10, 10, Steel[1]);
        }
        stage.Pipe(x - 22, 0, 6, wall, Steel).Pipe(x - 12, 0, 4, wall, Acid);
        for (int lamp = 120; lamp < wall - 40; lamp += 220)
            stage.CageLamp(x - 40, lamp, Ice, 50);
        stage.Streaks(x - 240, 0, 240, wall);
        stage.Canvas.Erase(Box(x, 0, width + 256, floor - 80));
        foreach (int guide in (int[])[x, x + width - 6])
            stage.Girder(guide, 0, 6, floor, Steel);
        for (int brace = 60; brace < floor - 80; brace += 120)
            stage.Canvas.Line(V(x + 6, brace), V(x + width - 6, brace + 60), Steel[1]);
        return stage.Light(x + width / 2, floor - 30, 90, 60, Ice, 0.7f);
    }

    /// <summary>Concrete crowd barriers, striped, to take cover behind.</summary>
    public static Stage Barriers(this Stage stage, int x, int floor)
    {
        stage.Canvas.Solid(Polygon(x - 24, floor, x - 18, floor - 22, x + 18, floor - 22, x + 24, floor), Concrete[2]);
        stage.Canvas.HazardStripes(Box(x - 18, floor - 16, 36, 4));
        return stage;
    }
}
