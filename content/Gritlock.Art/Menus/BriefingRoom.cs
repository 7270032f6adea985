/*
 * Paints the pictures of the hunter selection page into one sheet, at frame numbers fixed in Bake.
 * The helpers each paint one piece, and Bake supplies the animation step or the hunter's index.
 * That index runs from 0 to 2 and is used alike on Names, Poster.Hunters, Poster.Neons and
 * HunterFaces.All, so these must keep the same order. Room paints the still background on a
 * stage's canvas, hands that canvas to PaintDesk for the foreground, and then adds the lights.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The room in which the hunters are chosen: an office with a slide projector, and the slides that it shows.</summary>
public sealed class BriefingRoom : Recipe
{
    const int SlideWidth = 65;
    const int SlideHeight = 134;
    /// <summary>
    /// Three slides of 65 px set 64 px apart share their edge columns: 2 * 64 + 65 = 193. The
    /// dossier's tabs use the same step of 64.
    /// </summary>
    const int ScreenWidth = 193;

    static readonly string[] Names = ["zevev", "did ove", "viv udo"];

    public override void Bake(Output output)
    {
        var sheet = new Sheet().Add(0, Room(), "room").Add(1, 3, Dossier, "dossier");
        for (int hunter = 0; hunter < 3; hunter++)
        {
            // The figure is drawn once per hunter, as the eight hologram steps alter just its
            // lines and colours.
            var figure = Hero.Draw(Poster.Hunters[hunter], Hero.AtEase, 1.9f, Ice);
            // Eight frames for each hunter: 4 to 11, 12 to 19 and 20 to 27. Another step would run
            // into the next hunter's block or the monitors at 28.
            sheet.Add(4 + hunter * 8, 8, step => Hologram(figure, step), "hologram");
            sheet.Add(46 + hunter, Slide(hunter, lit: true)).Add(51 + hunter, Slide(hunter, lit: false));
        }
        sheet.Add(28, Monitor(Teal), "monitor").Add(29, Monitor(Rust).PivotedAt(21, 1), "monitor");
        sheet.Add(30, Beam(), "beam").Add(31, 4, Fan, "fan").Add(54, Particles.Dot(Ice[3]), "flash");
        sheet.Add(35, 4, step => Wisp(46, step), "cigar").Add(39, 4, step => Wisp(26, step), "coffee");
        sheet.Add(
            67,
            2,
            i => Canvas.Around(16).Round(Capsule(V(9, 6), V(-1, -4 + i * 3), 3.4f, 2.6f), Skin[2], 2).Outline(),
            "thumb"
        );

        // The cursor's five inks are not in one run of frames: one is at 43 and the others from 63
        // to 66.
        foreach (var (frame, ink) in new[] { (43, Bone[4]), (63, Ice[3]), (64, Gold[3]), (65, Ice[1]), (66, Gold[1]) })
            sheet.Add(frame, Brackets(ink), "cursor");
        sheet.Add(56, 3, i => Blaze.MuzzleFlash(20 - i * 4, Flame, i).PivotedAt(2, 0), "shot");
        sheet.Add(59, 4, i => Blaze.Cloud(5, i / 4f, Smoke).PivotedAt(-4, i), "smoke");
        // Frames 69 and 70 are the two directions in the darker gold, 71 and 72 the same two in
        // the brighter one.
        sheet.Add(69, 4, i => Icons.Arrow(i % 2 == 0 ? 270 : 90, 9, Gold[i < 2 ? 2 : 4]), "arrow");
        sheet.Save(output, "Menu/ChooseBountyHunter");
    }

    static Canvas Room()
    {
        const int Floor = 232;
        var stage = new Stage(Poster.Width, Poster.Height).Interior(
            0,
            0,
            Poster.Width,
            Floor,
            Plaster,
            Facing.Wallpaper
        );
        // This is the stage's own canvas, so what is painted on it from here on is part of what
        // Flatten returns.
        var canvas = stage.Chequers(0, Floor, Poster.Width, Poster.Height, Asphalt).Canvas;

        // The city through the blinds.
        var view = new Stage(92, 104).City(NightSky, 104, seed: 61, glow: 9, lit: 0.2f).Flatten();
        canvas.Round(Box(44, 58, 100, 112), Wood[1], 2).Draw(view, 48, 62).Rect(93, 62, 2, 104, Wood[1]);
        // Two rows in every five are slats. They stop after 58 of the view's 104 rows, so the
        // lower part of the window stays open.
        canvas.Flat(Box(48, 62, 92, 58).Where((_, y) => y % 5 < 2), Steel[1]);

        // Old jobs, pinned up and crossed out.
        canvas.Round(Box(372, 50, 96, 84), Wood[1], 2);
        foreach (var (i, sitter) in new[] { 30, 32, 33, 47, 49, 51 }.Select(id => CastFaces.Speakers[id]).Index())
        {
            // Three photos to a row, with i * 5 % 4 hanging them 0, 1, 2, 3, 0 and 1 px lower so
            // that the rows look uneven. Photo 4 lands at (407, 94). The middle column is left
            // without a cross.
            var (x, y) = (377 + i % 3 * 30, 56 + i / 3 * 38 + i * 5 % 4);
            var photo = Icons.Framed(Portrait.Draw(sitter, 32, new(Frown: 1)), 3, 0, 26, 32, Steel, Bone[3]);
            canvas.Draw(photo.Shift(photo.All, -1), x, y).Rect(x + 12, y - 1, 2, 2, Red[3]);
            if (i % 3 != 1)
                canvas
                    .Line(V(x + 2, y + 3), V(x + 23, y + 28), Red[2])
                    .Line(V(x + 23, y + 3), V(x + 2, y + 28), Red[2]);
        }
        // Three drawers of 24 px from y 160 end at 232, which is Floor. Another number or height
        // would leave the cabinet floating or sunk.
        for (int drawer = 0; drawer < 3; drawer++)
            canvas.Panel(358, 160 + drawer * 24, 42, 24, Olive[1]).Slab(373, 170 + drawer * 24, 12, 3, Steel[2]);
        canvas.Solid(Box(360, 157, 14, 3), Steel[2]).Rect(365, 155, 8, 2, Wood[3]).Rect(364, 155, 1, 2, Flame[3].Lit);

        // The frame's 199 by 138 is the screen with 3 px at each side and 2 above and below. It
        // doesn't follow ScreenWidth and SlideHeight by itself.
        canvas
            .Rect(155, 62, 199, 138, Steel[0])
            .Rect(158, 64, ScreenWidth, SlideHeight, Denim[0])
            .Cylinder(Box(150, 55, 209, 8), Steel[2], lying: true);
        PaintDesk(canvas);
        stage
            .Light(94, 130, 120, 120, Pink, 0.6f)
            .Light(254, 140, 190, 140, Ice, 0.4f)
            .Light(420, 70, 80, 70, Gold, 0.35f);
        // FromMiddle comes last because the positions above are counted from the top left corner.
        return stage.Light(120, 240, 80, 50, Teal, 0.5f).Light(384, 240, 80, 50, Rust, 0.4f).Flatten().FromMiddle();
    }

    /// <summary>The desk from the boss's chair: projector, coffee, and her hand on the remote.</summary>
    static void PaintDesk(Canvas canvas)
    {
        var desk = Polygon("30,256 482,256 540,312 -28,312");
        // The noise is stretched far more along x than along y, which turns its low patches into
        // long, darker streaks of grain.
        canvas.Solid(desk, Wood[1]).Shift(desk.Where((x, y) => Noise.Smooth(x / 50f, y / 1.4f) < 0.3f), -1);
        canvas.Round(Oval(255, 226, 17, 7), Steel[2], 2).Round(RoundBox(224, 230, 62, 38, 5), Steel[1], 4);
        canvas
            .Shift(Oval(255, 225, 15, 5).Where((x, _) => x % 3 == 0), 1)
            .Vent(232, 240, 30, 18, Steel[2])
            .Lamp(Box(272, 242, 5, 3), Acid);
        // The handle's ring goes first, so that the cup, which starts at x 180, covers the ring's
        // right edge.
        canvas
            .Solid(Oval(177, 264, 6, 6) - Oval(177, 264, 3, 3), Bone[1])
            .Cylinder(Box(180, 256, 17, 19), Bone[2])
            .Flat(Oval(188.5f, 256, 8.5f, 2.4f), Wood[0]);
        canvas
            .Round(Polygon("84,268 142,266 148,296 78,299"), Gold[1], 1)
            .Draw(Lettering.Small("wanted", Blood[1], Blood[1]), 113, 280);
        canvas
            .Line(V(286, 262), V(312, 256), Leather[1])
            .Round(RoundBox(313, 244, 15, 30, 4), Leather[2], 2)
            .Lamp(Disc(V(321, 252), 2.6f), Red);
        canvas
            .Round(Capsule(V(333, 268), V(352, 290), 10, 8), Skin[1], 3)
            .Round(Capsule(V(350, 288), V(384, 322), 12, 16), Violet[1], 4);
        // The fingers are painted after the remote so that they close over it, 5 px apart.
        for (int finger = 0; finger < 3; finger++)
            canvas.Round(Capsule(V(313, 261 + finger * 5), V(324, 263 + finger * 5), 2.4f, 2.6f), Skin[1], 1);
    }

    static Canvas Slide(int hunter, bool lit)
    {
        var slide = new Canvas(SlideWidth, SlideHeight).Rays(
            V(32, 66),
            lit ? Poster.Neons[hunter] : Denim,
            110,
            lit ? 2.4f : 1
        );
        var hero = Hero.Draw(Poster.Hunters[hunter], Hero.AtEase, 2.5f, lit ? Bone : Denim);
        // An unlit hero keeps his shading but trades his colours for Denim, one tone down.
        slide
            .Flat(Oval(32, 129, 26, 3), Poster.Black)
            .Draw(lit ? hero : hero.Recolor(ink => Denim[ink.Tone - 1]), 30, 130);
        slide
            .Rect(0, 0, SlideWidth, 10, Poster.Black)
            .Draw(Lettering.Small(Names[hunter], Bone[lit ? 4 : 1], Bone[lit ? 3 : 1]), 33, 3);
        // What lies outside the box is the first column, the last column and the bottom row, so
        // slides side by side are parted by a black line.
        return slide.Flat(slide.All - Box(1, 0, SlideWidth - 2, SlideHeight - 1), Poster.Black);
    }

    /// <summary>A hunter's file under its own tab. The text and the hologram are laid over it.</summary>
    static Canvas Dossier(int hunter)
    {
        var neon = Poster.Neons[hunter];
        // The extra column stays empty on the left: page and tabs start at x 1, and the last tab
        // ends at 2 * 64 + 65 = 193.
        var page = new Canvas(ScreenWidth + 1, SlideHeight);
        page.Paint(
            Box(1, 11, ScreenWidth, SlideHeight - 11),
            (x, y) => Denim[y > 44 && (x % 8 == 0 || y % 8 == 0) ? 1 : 0]
        );
        for (int tab = 0; tab < Names.Length; tab++)
        {
            bool open = tab == hunter;
            page.Solid(Polygon("1,11 5,0 61,0 65,11").Moved(tab * 64, 0), open ? neon[1] : Steel[0])
                .Draw(Lettering.Small(Names[tab], Bone[open ? 4 : 1], Bone[open ? 3 : 1]), 33 + tab * 64, 3);
        }
        page.Rect(1, 10, ScreenWidth, 1, neon[2]);
        // Mirroring turns the bust to the left of its origin, and a pivot at minus its size brings
        // it back.
        var face = Poster.Bust(HunterFaces.All[hunter], 92, new(Frown: 0.7f, Smile: 0.3f)).Mirrored().PivotedAt(-92, 0);
        page.Draw(Icons.Framed(face, 4, 2, 84, 86, neon, neon[3]), 106, 45);
        return page.Round(Oval(52, 127, 28, 4), Steel[2], 2).Flat(Oval(52, 126, 22, 2), Ice[3]);
    }

    /// <summary>
    /// Maps the figure's tones to Ice, one step brighter except on each fourth row. These darker
    /// rows climb 1 px a step, so the pattern closes after eight steps.
    /// </summary>
    static Canvas Hologram(Canvas figure, int step)
    {
        var hologram = Canvas.Around(100);
        // The top of a two-row band that climbs 11 px a step, from 0 to -77. Its rows read the
        // figure 2 px further right, which shows them torn to the left.
        int glitch = -step * 11;
        return hologram
            .Paint(
                hologram.All,
                (x, y) =>
                    figure[x + (y >= glitch && y < glitch + 2 ? 2 : 0), y] is { IsNone: false } ink
                        ? Ice[Math.Max(ink.Tone, (sbyte)0) + ((y + step) % 4 == 0 ? 0 : 1)]
                        : default
            )
            .Trimmed()
            .PivotedAt(-29, -2);
    }

    /// <summary>
    /// Tone 2 fills a strip from y 43. Above it even rows catch the glow, more densely towards the
    /// bottom: at y 15 the dither must be under 0.5.
    /// </summary>
    static Canvas Monitor(Ramp glow) =>
        new Canvas(92, 62, 2, 6)
            .Round(RoundBox(-1, -5, 90, 60, 4), Steel[1], 2)
            .Paint(
                RoundBox(3, -2, 82, 49, 3),
                (x, y) =>
                    glow[
                        y >= 43 ? 2
                        : y % 2 == 0 && Noise.Dither(x, y) < y / 30f ? 1
                        : 0
                    ]
            )
            .Lamp(Box(78, 50, 3, 2), Acid)
            .Outline();

    /// <summary>
    /// The wide end spans 193 px, the same as ScreenWidth, and narrows to 14 px at the lens.
    /// </summary>
    static Canvas Beam() =>
        Poster.Screen().Flat(Polygon("-98,42 95,42 6,64 -8,64"), Ice[3].Faded(0.07f)).Trimmed().PivotedAt(-96, 36);

    static Canvas Fan(int step)
    {
        var fan = Canvas.Around(64).Cylinder(Box(-1, -24, 3, 34), Steel[1]);
        // Blades stand 90 degrees apart and turn 22.5 a step, so the fifth step would equal the
        // first and four frames loop. Scaling by (56, 6) flattens the circle as if seen from the
        // side.
        for (int blade = 0; blade < 4; blade++)
            fan.Solid(Capsule(V(0, 12), V(0, 12) + Toward(blade * 90 + step * 22.5f) * V(56, 6), 1.5f, 3), Wood[1]);
        return fan.Round(Oval(0.5f, 12, 8, 5), Gold[1], 2).Outline().Trimmed();
    }

    static Canvas Wisp(int height, int step) =>
        new Canvas(20, height, 10, height).Paint(
            Box(-10, -height, 20, height),
            (x, y) =>
            {
                // Runs from 0 at the source to almost 1 at the top: 23 px up a wisp of 46 it is
                // 0.5.
                float rise = (float)-y / height;
                // Multiplying by rise holds the foot still while the top sways up to 5 px. Each
                // step moves the wave a quarter turn, so four steps loop.
                float middle = MathF.Sin((rise * 2 - step / 4f) * MathF.Tau) * rise * 5;
                return MathF.Abs(x - middle) < 0.7f + rise * 1.6f ? Bone[3].Faded(0.45f * (1 - rise)) : default;
            }
        );

    static Canvas Brackets(Ink ink)
    {
        var frame = new Canvas(SlideWidth, SlideHeight);
        // A border 3 px thick loses the middle of each side, which leaves arms of 12 px at the
        // corners. The thin line added below joins them.
        var corners =
            (frame.All - Box(3, 3, SlideWidth - 6, SlideHeight - 6))
            - Box(12, 0, SlideWidth - 24, SlideHeight)
            - Box(0, 12, SlideWidth, SlideHeight - 24);
        return frame.Flat((frame.All - Box(1, 1, SlideWidth - 2, SlideHeight - 2)) | corners, ink);
    }
}
