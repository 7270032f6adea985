/*
 * Builds a stage of poster size from back to front: sky, moon, skyline, landmark, then the road.
 * Riot, Railway, Docks and Tower draw onto a stage they are handed, which is how View calls the
 * landmark it gets from MenuLooks. View moves the origin to the middle after that, so these four
 * measure from the top left corner and stand their things on Kerb.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>A night view of each gang's ground, with the origin in the middle: a skyline, a landmark and a wet road.</summary>
public static class Districts
{
    /// <summary>The far edge of the road, from the top.</summary>
    const int Kerb = 206;

    /// <param name="area">From 0, an area that the save has room for.</param>
    /// <param name="quiet">Dims the picture, for text to stand on.</param>
    public static Canvas View(int area, bool quiet = false)
    {
        var streets = MenuLooks.StreetsOf(area);
        var stage = new Stage(Poster.Width, Poster.Height).Sky(streets.Sky, Kerb - 16, 9, clouds: 0.42f);
        // An area without a moon gives null and skips this step. The moon has to come before the
        // skyline, or it would hang in front of the roofs.
        if (streets.Moon is { } moon)
            stage.Moon(moon.X, 74, 24, moon.Colour);
        stage.Skyline(streets.Sky, Kerb - 8, seed: 50 + 2 * area);
        streets.Landmark(stage);
        stage.Pavement(0, Kerb, Poster.Width, Poster.Height).Wet(0, Poster.Width, Kerb, Kerb + 10, Poster.Height);
        var view = stage.Flatten().FromMiddle();
        return quiet ? view.Recolor(Dimmed) : view;
    }

    /// <summary>A hunter's whole car, with the origin on the road under its middle.</summary>
    public static Canvas Car(Hunter hunter)
    {
        // Trimming first makes Left and Width those of the painted car, so the pivot lands under
        // its middle and not that of the canvas.
        var car = hunter.Car.Body().Trimmed();
        return car.PivotedAt(car.Left + car.Width / 2, HunterCar.Road);
    }

    static Ink Dimmed(Ink ink)
    {
        // Blue is halved while red and green drop to two fifths, so the view grows darker and
        // bluer: 200, 200, 200 becomes 80, 80, 100.
        var color = ink.ToPixel();
        return new Ramp(color.R * 2 / 5 << 16 | color.G * 2 / 5 << 8 | color.B / 2)[0];
    }

    internal static void Riot(Stage stage)
    {
        stage.Plume(190, Kerb - 10, 170, FireSky).Plume(290, Kerb - 10, 130, FireSky);
        stage.Building(-6, 70, 128, Kerb, Brick, Facing.Bricks).Windows(6, 84, 106, 1, wrecked: true);
        stage.Shopfront(10, Kerb, 92, Pink, Displays.Bottles, smashed: true).Blade("RIOT", 124, 88, Pink, Gold);
        stage.Fence(150, Kerb, 190, 40).Wreck(196, Kerb).StreetLamp(316, Kerb, -1).Rubbish(140, Kerb);
        stage
            .Canvas.Draw(Blaze.Fire(46, 54, 0.2f, 1), 226, Kerb - 16)
            .Draw(Blaze.Fire(26, 32, 0.6f, 2), 262, Kerb - 14);
        stage.Light(236, Kerb - 30, 120, 80, Flame, 0.9f);
    }

    internal static void Railway(Stage stage)
    {
        const int Track = 138;
        for (int x = 24; x < Poster.Width; x += 104)
            stage.Girder(x, Track, 12, Kerb - Track, Moss).HoodLamp(x + 56, Track + 12, Teal);
        stage.Girder(0, Track, Poster.Width, 12, Moss);
        // Gives carriages at -40, 78 and 196. Each is 114 wide, which leaves a gap of 4, and the
        // first runs in from the left edge.
        for (int x = -40; x < 240; x += 118)
        {
            stage.Canvas.Solid(RoundBox(x, Track - 38, 114, 34, 5), Steel[2], 2).Rect(x, Track - 14, 114, 3, Acid[2]);
            for (int window = x + 9; window < x + 100; window += 20)
                stage.Canvas.Rect(window, Track - 31, 14, 12, Teal[3].Lit).Rect(window, Track - 31, 14, 2, Teal[4].Lit);
            stage.Canvas.Wheel(V(x + 20, Track - 4), 4).Wheel(V(x + 94, Track - 4), 4);
            stage.Graffiti("ICE", x + 44, Track - 17, 10, Pink).Light(x + 57, Track - 24, 80, 34, Teal, 0.4f);
        }
        stage.Beam(308, Track - 14, 150, Ice, 90, 0.2f).Dumpster(150, Kerb, Teal).PhoneBooth(56, Kerb);
    }

    internal static void Docks(Stage stage)
    {
        stage.Plume(250, 96, 100, SmogSky).Pipe(242, 92, 16, Kerb - 92, Rust);
        stage.Girder(74, 58, 12, Kerb - 58, Rust).Girder(20, 52, 190, 10, Rust);
        stage
            .Canvas.Line(V(80, 36), V(204, 52), Steel[1])
            .Line(V(80, 36), V(24, 52), Steel[1])
            .Rect(78, 34, 4, 18, Rust[1]);
        // The line starts at 62, the underside of the girder that lies at 52 and is 10 deep.
        // Moving the car's origin to its middle before the turn makes it tilt about its centre.
        stage
            .Canvas.Line(V(176, 62), V(176, 104), Steel[2])
            .Draw(Machines.Car(Olive, wear: 0.9f).Trimmed().FromMiddle().Turned(14), 176, 118);
        Ramp[] paints = [Rust, Teal, Gold, Wine, Denim];
        foreach (var (i, (x, storey)) in new[] { (8, 1), (92, 1), (34, 2), (236, 1), (320, 1) }.Index())
        {
            // Storey 1 stands on the kerb and storey 2 is 30 higher. The box at 34 reaches to 114
            // and so rests on those at 8 and 92.
            var box = Box(x, Kerb - 30 * storey, 80, 30);
            stage
                .Canvas.Solid(box, paints[i][1], 2)
                .Shift(box.Where((column, _) => column % 5 == 0), -1)
                .Wear(box, 0.4f, i);
        }
        stage.Floodlight(196, Kerb, -130).Light(250, 150, 130, 70, Flame, 0.5f);
    }

    internal static void Tower(Stage stage)
    {
        stage.Beam(150, Kerb, 240, Gold, 196, 0.1f).Beam(250, Kerb, 240, Red, 166, 0.1f);
        for (int tier = 0; tier < 5; tier++)
        {
            // Half widths run 22, 35, 48, 61, 74. Every tier reaches down to the kerb, so the
            // order matters: the wider one drawn next covers the lower part of the one before.
            int half = 22 + tier * 13;
            int top = 30 + tier * 32;
            stage.Canvas.Solid(Box(200 - half, top, half * 2, Kerb - top), Plaster[2], 3);
            // Windows fill the 21 rows from top + 7 and end at top + 28, just where the next
            // tier's roof begins.
            for (int x = 205 - half; x < 196 + half; x += 7)
                stage.Canvas.Rect(x, top + 7, 3, 21, Noise.At(x, tier) < 0.7f ? Gold[2].Lit : Plaster[0]);
            stage.Canvas.Solid(
                Polygon(
                    190 - half,
                    top - 4,
                    200 - half,
                    top - 1,
                    200 + half,
                    top - 1,
                    210 + half,
                    top - 4,
                    203 + half,
                    top + 4,
                    197 - half,
                    top + 4
                ),
                Red[2]
            );
        }
        stage.Canvas.Solid(Polygon(196, 30, 200, 2, 204, 30), Gold[3]);
        stage.Light(200, 130, 120, 130, Gold, 0.45f).Neon("CASINO", 170, Kerb - 32, 12, Red);
        stage.StreetLamp(70, Kerb).Cable(V(0, 110), V(140, 128), 14, bulbs: true);
    }
}
