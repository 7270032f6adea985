/*
 * Paints six scenes of 254 by 100 pixels and saves them as one sheet of twelve frames. Each scene
 * is a static method that takes nothing but a flicker number, 0 or 1, and returns a canvas; Bake
 * picks method and number from the frame index, and Bordered adds the edge last. Gangs and Hunters
 * share Panels, while the others build a Stage and flatten it.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>The six pictures over the opening story, each with a twin in which its lights have flickered.</summary>
public sealed class CrawlPictures : Recipe
{
    const int Width = 254;
    const int Height = 100;

    public override void Bake(Output output)
    {
        // The order here is the frame order, and both sixes below are this array's length: frame 8
        // gives scenes[2], Bounties, with flicker 1.
        Func<int, Canvas>[] scenes = [Skyline, Gangs, Bounties, Hunters, Riot, Road];
        new Sheet().Add(0, 12, i => Bordered(scenes[i % 6](i / 6))).Save(output, "Menu/IntroImages");
    }

    /// <summary>
    /// Taking the inner 252 by 98 from the whole leaves a ring one pixel wide.
    /// </summary>
    static Canvas Bordered(Canvas picture) => picture.Flat(picture.All - Box(1, 1, Width - 2, Height - 2), Steel[2]);

    static Canvas Skyline(int flicker)
    {
        var stage = new Stage(Width, Height)
            .Sky(NightSky, 66, 8, clouds: 0.35f)
            .Moon(196, 22, 13, SkinPale)
            .Skyline(NightSky, 70, seed: 51, lit: 0.2f);
        stage.Canvas.Rect(0, 77, Width, 23, Glass[0]);
        return stage.Beam(70, 60, 90, Ice, 165, 0.08f).Wet(0, Width, 79, 78, Height).Flatten().Rain(30, flicker);
    }

    static Canvas Riot(int flicker)
    {
        var stage = new Stage(Width, Height)
            .Sky(FireSky, 80, 9, clouds: 0.5f)
            .Plume(50, 70, 70, FireSky)
            .Plume(170, 70, 70, FireSky)
            .Skyline(FireSky, 84, seed: 53);
        var picture = stage.Flatten();
        for (int i = 0; i < 6; i++)
            picture.Draw(Blaze.Fire(34, 40 + i % 3 * 9, flicker / 2f, i), 16 + i * 45, 94);
        Pose[] poses = [Poses.Cheer, Poses.Swing[0], Poses.Throw[0], Poses.Run(0.1f)];
        for (int i = 0; i < 10; i++)
        {
            // Turning each ink to black leaves a silhouette. The offset i * 7 % 6 runs from 0 to
            // 5, so the figures stand at or below the last row, and the black strip drawn
            // afterwards hides their feet.
            var rioter = Figure.Draw(PunkCostumes.Rioter, poses[i % 4], Weapons.Bat).Recolor(_ => Poster.Black);
            picture.Draw(i % 3 == 0 ? rioter.Mirrored() : rioter, 10 + i * 26, 99 + i * 7 % 6);
        }
        return picture.Rect(0, 95, Width, 5, Poster.Black);
    }

    static Canvas Gangs(int flicker) =>
        Panels(
            [.. Enumerable.Range(0, Campaign.Areas.Count).Select(CastFaces.BossOf)],
            [.. Enumerable.Range(0, Campaign.Areas.Count).Select(area => MenuLooks.Of(area).Gang)],
            flicker
        );

    static Canvas Hunters(int flicker) =>
        Panels([HunterFaces.DidOve, HunterFaces.Zevev, HunterFaces.VivUdo], [Gold, Red, Teal], flicker);

    /// <summary>Faces in slanted strips, side by side.</summary>
    static Canvas Panels(Sitter[] sitters, Ramp[] colours, int flicker)
    {
        var picture = new Canvas(Width, Height);
        picture.Flat(picture.All, Poster.Black);
        // Whole pixels: three sitters give 84 and leave two columns over, which the clamp in Strip
        // hands to the last. An empty array would divide by zero.
        int pitch = Width / sitters.Length;
        foreach (var (i, sitter) in sitters.Index())
        {
            int middle = pitch / 2 + i * pitch;
            var panel = new Canvas(Width, Height).Rays(V(middle, 50), colours[i], 100, 2.4f + flicker * 0.15f);
            panel.Draw(Poster.Bust(sitter, 104, new(Frown: 1, Smile: i % 2 * 0.6f)), middle - 55, -2);
            // Dividing the height by 8 slants the edges: the shift runs from -6 at the top row to
            // 6 at the bottom.
            int Strip(int x, int y) => Math.Clamp((x + (y - 50) / 8) / pitch, 0, sitters.Length - 1);
            // A pixel is copied if it and the one two to its left lie in strip i, which leaves a
            // black line two pixels wide between neighbours.
            picture.Paint(picture.All.Where((x, y) => Strip(x, y) == i && Strip(x - 2, y) == i), (x, y) => panel[x, y]);
        }
        return picture;
    }

    static Canvas Bounties(int flicker)
    {
        var stage = new Stage(Width, Height).Wall(0, 0, Width, Height, Brick, Facing.Bricks);
        for (int i = 0; i < 4; i++)
        {
            var (x, y) = (9 + i * 60, 14 + i * 7 % 10);
            var face = Portrait.Draw(CastFaces.Bounties[i], 46, new(Frown: 1)).Recolor(ink => Wood[ink.Tone]);
            stage
                .Canvas.Solid(Polygon("0,0 54,1 55,66 48,74 1,73").Moved(x, y), Wood[3])
                .Draw(Lettering.Small("wanted", Blood[1], Blood[1]), x + 28, y + 5)
                .Draw(Icons.Framed(face, 3, 1, 42, 44, Wood, Wood[1]), x + 6, y + 14)
                .Draw(Lettering.Small($"${i + 2}0000", Wood[0], Wood[0]), x + 28, y + 62);
        }
        return stage.HoodLamp(127, 3, Gold).Light(127, 30, 150, 80, Gold, 0.25f + flicker * 0.03f).Flatten();
    }

    static Canvas Road(int flicker)
    {
        var stage = new Stage(Width, Height)
            .Sky(NightSky, 66, 9, clouds: 0.4f)
            .Moon(127, 34, 26, SkinPale)
            .Skyline(NightSky, 66, seed: 55);
        var picture = stage.Railing(0, 76, Width, 8).Flatten().Rect(0, 76, Width, 24, Asphalt[2]);
        // Dashes come every 40 pixels, so starting at -20 in the twin moves them by half a step.
        for (int x = flicker * -20; x < Width; x += 40)
            picture.Rect(x, 87, 22, 1, Gold[2]);
        foreach (
            var (hunter, x, y) in new[] { (Hunter.VivUdo, 2, 54), (Hunter.DidOve, 140, 56), (Hunter.Zevev, 84, 69) }
        )
            picture.Draw(hunter.Car.Body(), x, y).Draw(hunter.Car.Wheels(flicker * 36), x, y);
        return picture;
    }
}
