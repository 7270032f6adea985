namespace Gritlock.Art;

// The market's pieces of the syndicate's sheet: the advertising zeppelin over 4-1, the gunman who guards the drone's
// crate, and the little drones that cross the far sky.
public sealed partial class Area4Anims
{
    const int Blank = AnimCodes.Blank;

    /// <summary>The zeppelin's body is drawn from its top-left corner, where the game hangs its lamps and screen from.</summary>
    const int ZeppelinWidth = 210;
    const int ZeppelinHeight = 88;

    /// <summary>The screen on its flank, about its middle, as the game places it.</summary>
    const int ScreenWidth = 56;
    const int ScreenHeight = 22;

    static readonly Vector2 ScreenMiddle = V(100, 51);

    static partial void AddZeppelin(Sheet sheet, Dictionary<string, object> records)
    {
        sheet.Add(50, Zeppelin());
        // The screen wakes, draws the house crest stroke by stroke, and settles after a stutter.
        sheet.Add(51, 14, i => Screen(build: (i + 1) / 14f, noise: 0));
        sheet.Add(65, Screen(build: 1, noise: 1));
        sheet.Add(66, Screen(build: 1, noise: 0, settled: true));
        sheet.Add(67, NavLamp(Red)).Add(68, NavLamp(Gold)).Add(69, NavLamp(Bone));

        records["zeppelinlights1"] = new { anim = (int[])[Blank, 60, 67, 5, Blank, 10, 67, 5] };
        records["zeppelinlights2"] = new { anim = (int[])[Blank, 30, 68, 5, Blank, 10, 68, 5, Blank, 30] };
        records["zeppelinlights3"] = new { anim = (int[])[Blank, 40, 69, 20] };
        records["zeppelinlights4"] = new { anim = (int[])[Blank, 30, 69, 10, Blank, 10, 69, 10] };
        records["zeppelinlights5"] = new { anim = (int[])[Blank, 10, 69, 10] };
        int[] build = [.. Enumerable.Range(51, 14).SelectMany(frame => new[] { frame, 5 })];
        int[] stutter = [65, 2, 64, 2, 65, 2, 64, 2, 65, 2, 64, 2, 66, 60];
        records["zeppelinscreen"] = new { anim = (int[])[Blank, 30, .. build, .. stutter] };
    }

    /// <summary>
    /// A white airship banded in crimson and gold, nose to the left as it drifts, with a gondola under its bow, lamp masts
    /// along its spine and a dark screen on its flank.
    /// </summary>
    static Canvas Zeppelin()
    {
        var canvas = new Canvas(ZeppelinWidth, ZeppelinHeight, 0, 0);
        // The tail fins first, so that the envelope overlaps their roots.
        canvas.Solid(Polygon(168, 30, 188, 8, 204, 10, 200, 36), Bone[2], depth: 2);
        canvas.Solid(Polygon(168, 54, 188, 76, 204, 74, 200, 48), Bone[1], depth: 2);
        canvas.Solid(Polygon(176, 42, 208, 38, 208, 46), Bone[1]);
        canvas.Rect(190, 10, 12, 2, Red[2]).Rect(190, 72, 12, 2, Red[1]);
        var hull = Oval(104, 42, 100, 35);
        canvas.Solid(hull, Bone[3], depth: 3);
        // Crimson bands round the envelope, between gold piping.
        foreach (int band in (int[])[46, 150])
        {
            canvas.Paint(
                hull & Box(band, 0, 10, ZeppelinHeight),
                (x, y) =>
                    Red[
                        y < 30 ? 3
                        : y < 56 ? 2
                        : 1
                    ]
            );
            canvas.Paint(hull & Box(band - 1, 0, 1, ZeppelinHeight), (_, y) => Gold[y < 42 ? 4 : 2]);
            canvas.Paint(hull & Box(band + 10, 0, 1, ZeppelinHeight), (_, y) => Gold[y < 42 ? 3 : 1]);
        }
        // Ribs show as faint seams on the skin; the belly falls into the shadow of the night.
        for (int rib = 20; rib < 200; rib += 13)
            canvas.Paint(hull & Box(rib, 0, 1, ZeppelinHeight), (x, y) => canvas[x, y] - 1);
        canvas.Paint(
            hull & Box(0, 58, ZeppelinWidth, 30),
            (x, y) => canvas[x, y].Glows ? canvas[x, y] : canvas[x, y] - 1
        );
        // The nose cap.
        canvas.Solid(Oval(8, 42, 6, 12) & hull, Gold[2]);
        // A spine of lamp masts along the top.
        foreach (var (x, y) in ((int, int)[])[(51, 6), (95, 20), (106, 18), (140, 22)])
            canvas.Rect(x, y + 1, 1, 12, Steel[2]).Rect(x - 1, y + 1, 3, 1, Steel[3]);
        // The gondola under the bow, its windows lit.
        canvas.Solid(RoundBox(30, 70, 70, 10, 4), Bone[2], depth: 2).Rect(30, 79, 70, 1, Red[1]);
        for (int pane = 38; pane < 94; pane += 7)
            canvas.Rect(pane, 73, 4, 3, Gold[3].Lit);
        canvas.Rect(34, 74, 4, 2, Steel[1]).Rect(92, 76, 2, 3, Steel[2]);
        // The screen's frame, dark until the sheet's screen frames light it.
        var screen = Box(
            ScreenMiddle.X - ScreenWidth / 2,
            ScreenMiddle.Y - ScreenHeight / 2,
            ScreenWidth,
            ScreenHeight
        );
        canvas.Solid(screen.Moved(-2, -2) | Box(70, 38, ScreenWidth + 4, ScreenHeight + 4), Gold[1]);
        canvas.Flat(screen, Asphalt[0]).Rect(73, 41, ScreenWidth - 2, 1, Steel[1]);
        return canvas.Outline();
    }

    /// <summary>
    /// The screen's picture: a crimson field that fills from the middle, and a gold fan of seven blades that opens over
    /// it; a stutter of static, and the settled crest, brightest.
    /// </summary>
    static Canvas Screen(float build, float noise, bool settled = false)
    {
        var canvas = new Canvas(ScreenWidth, ScreenHeight, ScreenWidth / 2, ScreenHeight / 2);
        var face = Box(-ScreenWidth / 2, -ScreenHeight / 2, ScreenWidth, ScreenHeight);
        float field = Math.Clamp(build * 2.5f, 0, 1) * ScreenWidth / 2;
        float fan = Math.Clamp((build - 0.3f) / 0.55f, 0, 1);
        float shine = Math.Clamp((build - 0.8f) / 0.2f, 0, 1);
        canvas.Paint(
            face,
            (x, y) =>
            {
                if (noise > 0)
                    return Noise.At(x, y, 7) > 0.5f ? Bone[3].Lit : Wine[1].Lit;
                bool scanline = (y + ScreenHeight) % 3 == 0;
                if (MathF.Abs(x + 0.5f) > field)
                    return scanline ? Asphalt[1].Lit : Asphalt[0];
                return (scanline ? Red[settled ? 2 : 1] : Red[settled ? 3 : 2]).Lit;
            }
        );
        // The fan's blades spread from a point under its middle, one after another.
        var hub = V(0, 8);
        int blades = (int)MathF.Ceiling(fan * 7);
        for (int blade = 0; blade < blades; blade++)
        {
            float degrees = -150 + blade * 20f;
            float reach = blade == blades - 1 && fan < 1 ? 16 * (fan * 7 - blade) : 16;
            var tip = hub + reach * V(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            canvas.Flat(Capsule(hub, tip, 1, 2.2f) & face, Gold[settled ? 4 : 3].Lit);
        }
        if (fan >= 1)
            canvas.Flat(Disc(hub, 3) & face, Gold[2].Lit).Flat(Disc(hub, 1.5f), Red[3].Lit);
        // A glint runs over it as it completes.
        if (shine > 0 && !settled)
        {
            float at = -ScreenWidth / 2 + shine * ScreenWidth;
            canvas.Paint(face & Box(at - 2, -ScreenHeight / 2, 3, ScreenHeight), (x, y) => Bone[4].Lit);
        }
        // Gold rules along its top and foot, as on the house's own signs.
        canvas.Rect(-ScreenWidth / 2, -ScreenHeight / 2, ScreenWidth, 1, Gold[settled ? 3 : 2].Lit);
        canvas.Rect(-ScreenWidth / 2, ScreenHeight / 2 - 1, ScreenWidth, 1, Gold[settled ? 3 : 2].Lit);
        return canvas;
    }

    static Canvas NavLamp(Ramp colour) =>
        Canvas
            .Around(4)
            .Flat(Disc(V(0.5f, 0.5f), 2.2f), colour[2].Lit.Faded(0.5f))
            .Flat(Disc(V(0.5f, 0.5f), 1.2f), colour[4].Lit);

    /// <summary>
    /// The guard beside the drone's crate, in the same clothes and armour as the gunman who steps out in his place:
    /// four frames of waiting with his back to the street (breathing, checking his pistol), and one glancing back.
    /// </summary>
    static partial void AddDroneCrew(Sheet sheet, Dictionary<string, object> records)
    {
        var key = new EnemyKey(EnemyKind.HeavyPistol);
        var version = GunmanVersions.All.Single(version => version.Keys.Contains(key));
        var painter = new GunmanPainter(version, BikerCostumes.Chrome.On(BikerCostumes.All[key]));
        int[] frames =
        [
            GunmanFrames.Walker.Stand,
            GunmanFrames.Walker.Stand + 1,
            GunmanFrames.Walker.Work,
            GunmanFrames.Walker.Stand + 2,
            GunmanFrames.Walker.Turn,
        ];
        foreach (var (i, frame) in frames.Index())
            sheet.Add(70 + i, painter.Frames[frame]());
    }

    /// <summary>A little quadrotor seen far off: dark, then its red and its white lamp blinking.</summary>
    static partial void AddDrones(Sheet sheet, Dictionary<string, object> records) =>
        sheet.Add(116, FarDrone(lamp: null)).Add(117, FarDrone(lamp: Red)).Add(118, FarDrone(lamp: Bone));

    static Canvas FarDrone(Ramp? lamp)
    {
        var canvas = Canvas.Around(9);
        canvas.Rect(-7, -2, 14, 1, Steel[2]).Rect(-8, -3, 4, 1, Steel[3]).Rect(4, -3, 4, 1, Steel[3]);
        canvas.Solid(RoundBox(-3, -2, 6, 4, 1.5f), Asphalt[2]).Rect(-1, 2, 2, 1, Steel[1]);
        canvas.Rect(-2, 0, 1, 1, Red[2].Lit);
        if (lamp is { } colour)
            canvas.Flat(Disc(V(0.5f, 1.5f), 2.5f), colour[2].Lit.Faded(0.45f)).Rect(0, 1, 1, 1, colour[4].Lit);
        return canvas.Trimmed();
    }
}
