/*
 * Paints the layers of the waterfront pan and the big faces shown before it, as two sheets. Bake
 * runs through Cars and makes three pictures for each entry: the car, its headlight and its
 * driver. The local function Placed carries a form from the car's own units to quay pixels, and it
 * is handed to Car and Driver so that body, glass and face line up. Pivoted then trims each
 * picture and pins it to the place that the page expects.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>After the choice: the hunters' faces, then a pan along the waterfront to the chosen hunter's car.</summary>
public sealed class CarScene : Recipe
{
    const int Height = 270;
    /// <summary>
    /// The cars are placed so that their own road line, HunterCar.Road, falls on this row of the
    /// quay.
    /// </summary>
    const int Road = 240;

    /// <summary>Each car's hunter and scale, and where the page puts the car, its light and (from the car) its driver.</summary>
    static readonly (Hunter Hunter, float Scale, Vector2 Car, Vector2 Light, Vector2 Face)[] Cars =
    [
        (Hunter.Zevev, 3.8f, V(581, 48), V(730, 245), V(127, 17)),
        (Hunter.VivUdo, 3.2f, V(594, 59), V(713, 238), V(139, 18)),
        (Hunter.DidOve, 3.5f, V(654, 45), V(642, 252), V(107, 25)),
    ];

    public override void Bake(Output output)
    {
        var sheet = new Sheet().Add(0, Quay(), "quay");
        sheet.Add(
            1,
            new Stage(Poster.Width, Height).Sky(NightSky, 200, 9, clouds: 0.42f).Moon(340, 66, 34, SkinPale).Flatten(),
            "sky"
        );
        sheet.Add(2, Far(), "far").Add(3, 2, Middle, "middle");
        // The entry's place in Cars sets its frames, i added to 5, 8 and 11. This order is not
        // that of the names in the briefing room, so a hunter's face can't be looked up with i.
        foreach (var (i, (hunter, scale, car, light, face)) in Cars.Index())
        {
            // Everything is drawn where it ends up on the quay, and then pivoted on the page's places.
            var at = Vector2.Round(V(752 - hunter.Car.Shell.Max.X * scale / 2, Road - HunterCar.Road * scale));
            // Scales first and then moves by at, which puts the middle of the shell at x 752 and
            // its road line on Road, to the nearest pixel.
            Form Placed(Form form) => form.Placed(at, 0, scale);
            sheet.Add(5 + i, Pivoted(Car(hunter, Placed, scale), car));
            sheet.Add(8 + i, Pivoted(Headlight(Placed(hunter.Car.Shell).Max.X, at.Y + 15 * scale), light));
            // Face is measured from the car, so both are added: Zevev's driver is pinned at (581 +
            // 127, 48 + 17) = (708, 65). This is the brighter picture of the driver already
            // painted into the car.
            sheet.Add(11 + i, Pivoted(Driver(hunter, Placed, scale, tones: 1), car + face));
        }
        sheet.Save(output, "Menu/Cars");

        var backdrop = Poster.Screen().Rays(V(0, 0), Wine, 340, peak: 3.6f);
        new Sheet().Add(0, backdrop).Add(1, 3, BigFace).Save(output, "Menu/FacesBig");
    }

    static Canvas Pivoted(Canvas canvas, Vector2 at) => canvas.Trimmed().PivotedAt((int)at.X, (int)at.Y);

    /// <summary>
    /// The negative origin makes the canvas begin at x Poster.Width, so it covers the second
    /// screenful of the quay and takes quay positions as they are.
    /// </summary>
    static Canvas Blank() => new(Poster.Width, Height, -Poster.Width, 0);

    /// <summary>Hangs from its left edge, which two players have at the sides of the screen.</summary>
    static Canvas BigFace(int hunter) =>
        Poster.Bust(HunterFaces.All[hunter], 290, new(Frown: 1, Smile: 0.5f, Squint: 0.1f)).PivotedAt(34, 135);

    static Canvas Far()
    {
        var stage = new Stage(Poster.Width, Height).Skyline(NightSky, 200, seed: 71, lit: 0.16f);
        // 207 + 63 reaches Height, so the water covers the foot of the skyline down to the bottom
        // edge.
        stage.Canvas.Rect(0, 207, Poster.Width, 63, Glass[0]);
        return stage.Wet(0, Poster.Width, 209, 208, Height).Flatten();
    }

    /// <summary>Dock cranes on their own piers.</summary>
    static Canvas Middle(int piece)
    {
        var stage = new Stage(433, Height);
        // Only the first crane moves with the piece, from x 70 to x 90, so that the two pieces
        // don't look like one repeated.
        foreach (int x in new[] { 70 + piece * 20, 300 })
        {
            stage.Girder(x, 76, 10, 140, Haze).Girder(x + 44, 76, 10, 140, Haze).Girder(x - 50, 68, 150, 10, Haze);
            stage
                .Canvas.Line(V(x + 27, 40), V(x - 48, 68), Haze[1])
                .Line(V(x + 27, 40), V(x + 98, 68), Haze[1])
                .Rect(x + 26, 40, 3, 28, Haze[1]);
            // The cable runs from y 78 to 122, the top of the crate, and hangs over its middle at
            // x - 30.
            stage
                .Canvas.Rect(x + 26, 38, 2, 2, Red[3].Lit)
                .Rect(x - 30, 78, 1, 44, Haze[0])
                .Panel(x - 48, 122, 36, 16, Rust[1])
                .Slab(x - 16, 212, 90, 8, Haze[0]);
        }
        return stage.Flatten();
    }

    static Canvas Quay()
    {
        // Buildings and street furniture stand on this line. The cars' road line is 28 px lower,
        // which puts them in front.
        const int Kerb = 212;
        var stage = new Stage(1024, Height) { Hazy = false };
        stage
            .Building(0, 30, 170, Kerb, Brick, Facing.Bricks)
            .Windows(8, 56, 154, 2)
            .Shutter(50, Kerb, 70, 50, Concrete)
            .Neon("PIER 9", 85, 140, 11, Teal);
        // The fence takes over where the building ends at 170, and the railing runs from 340 to
        // 1024, so the waterfront has no gap.
        stage
            .Fence(170, Kerb, 170)
            .Dumpster(220, Kerb, Olive)
            .Rubbish(262, Kerb)
            .Railing(340, Kerb, 684, 24)
            .StreetLamp(420, Kerb)
            .StreetLamp(980, Kerb, -1);
        stage.Pavement(0, Kerb, 1024, Height).Light(750, 240, 240, 40, Pink, 0.7f);

        // The picture slides in behind this pier of the freeway, which hides its cut edge.
        stage.Canvas.Round(Box(0, -9, 34, Height + 18), Concrete[1], 6);
        return stage.Flatten();
    }

    static Canvas Car(Hunter hunter, Func<Form, Form> placed, float scale)
    {
        var car = hunter.Car;
        float nose = car.Shell.Max.X;
        var shell = placed(car.Shell);
        // The shadow reaches 3 units past both ends of the car and is laid first, so that the body
        // covers its upper half.
        var canvas = Blank().Flat(placed(Oval(nose / 2, HunterCar.Road, nose / 2 + 3, 1.6f)), Poster.Black);
        canvas.Round(shell, car.Paint[2], scale * 1.2f);

        // The paint mirrors the sky above its shoulder and the road below.
        var flank = shell & placed(Box(-4, 9, 120, 15));
        // The placing function takes forms, so a small box serves as a probe: its top edge gives
        // the pixel row of 11 car units.
        float shoulder = placed(Box(0, 11, 1, 1)).Min.Y;
        // Tone 3 lies above the shoulder and a bright line of 1.5 px on it. Below, the value
        // starts at 2.4 and loses 1 for every 5.5 car units, at whatever scale. Max stops the
        // dither from going under tone 0.
        canvas.Paint(
            flank,
            (x, y) =>
                car.Paint[
                    y < shoulder ? 3
                    : y < shoulder + 1.5f ? 4
                    : Math.Max(Noise.Band(2.4f - (y - shoulder) / (scale * 5.5f), x, y, 0.9f), 0)
                ]
        );
        canvas.Dye(shell & placed(Box(0, 13, nose, 2) | Box(0, 15.6f, nose, 0.5f)), car.Trim);
        var (door, windows) = (placed(car.DoorArea), placed(car.Windows));
        // Taking away what two copies shifted by a pixel have in common leaves a thin seam around
        // the door, which is darkened by two tones.
        canvas
            .Shift(shell & (door - (door.Moved(1, 1) & door.Moved(-1, -1))), -2)
            .Round(windows, Glass[1], 2)
            .Glaze(windows);
        // The driver goes on after the glass, which would otherwise hide the face.
        canvas.Draw(Driver(hunter, placed, scale, tones: -1));
        canvas
            .Round(placed(Box(car.DoorArea.Min.X + 3, 9.4f, 4, 1)), Steel[3], 1)
            .Round(placed(RoundBox(car.Windows.Max.X - 3, 4.6f, 3, 2.4f, 0.6f)), Steel[2], 2);
        canvas.Round(placed(RoundBox(-2, 18, 8, 3, 1) | RoundBox(nose - 7, 19, 9, 3, 1)), Steel[3], 3);
        canvas
            .Lamp(placed(Box(0, 10, 2, 3)), Red)
            .Lamp(placed(RoundBox(nose - 4, 14, 3, 3, 1)), Gold)
            .Wear(flank, 0.12f);
        for (int slat = 0; slat < 4; slat++)
            canvas.Shift(placed(Polygon("1,0 1.8,0 0.8,3 0,3").Moved(car.Axles[1] - 17 + slat * 1.8f, 16.6f)), -2);
        foreach (int x in car.Axles)
        {
            // A disc of radius 0 is another probe, this time for the hub's position in pixels.
            var hub = placed(Disc(V(x, 21), 0)).Min;
            // The radii shrink from 9.5 to 8.7 to 7.2, so each layer leaves a ring of the one
            // before: the arch, the dark gap and the tyre.
            canvas
                .Dye(Disc(hub, 9.5f * scale), car.Paint, 1)
                .Dye(Disc(hub, 8.7f * scale), Leather, -5)
                .Wheel(hub, 7.2f * scale);
            canvas.Flat(Disc(hub, 6.2f * scale) - Disc(hub, 6.2f * scale - 1), Leather[2]).Ball(hub, scale, Gold[3]);
        }
        return canvas.Rim(Pink).Outline();
    }

    /// <summary>The hunter behind the glass, in the blinking green of the dashboard computer.</summary>
    static Canvas Driver(Hunter hunter, Func<Form, Form> placed, float scale, int tones)
    {
        // Only the glass within the door counts, so the face can't show in another window.
        var window = placed(hunter.Car.Windows & hunter.Car.DoorArea);
        var face = Portrait.Draw(
            HunterFaces.All[Array.IndexOf(Poster.Hunters, hunter)],
            (int)(scale * 11),
            new(Frown: 0.8f)
        );
        // A sixth of the face falls below the window's lower edge and is cut off. Of a face 42 px
        // high, 35 rows stand above it.
        var (left, top) = ((int)window.Min.X + 10, (int)window.Max.Y - face.Height * 5 / 6);
        // Min turns the argument 1 into no change, while -1 darkens the face by one tone. The two
        // versions give the page its blink.
        return Blank()
            .Paint(
                window,
                (x, y) =>
                    face[x - left, y - top] is { IsNone: false } ink ? Teal[ink.Tone + Math.Min(tones, 0)] : default
            );
    }

    /// <summary>
    /// The cone opens from 12 px at the lamp to 78 px at the quay's end. It fades in dithered steps
    /// of 0.1, from about 0.4 at the lamp to 0.2 at 60 px.
    /// </summary>
    static Canvas Headlight(float x, float y) =>
        Blank()
            .Paint(
                Polygon(V(x - 3, y - 4), V(1024, y - 34), V(1024, y + 44), V(x - 3, y + 8)),
                (column, row) => Gold[4].Faded(Noise.Band(4 - (column - x) / 30, column, row) * 0.1f)
            );
}
