/*
 * Saves one sheet of twelve backdrops and, for each hunter, one sheet of the frames listed in
 * Moves. The small helpers, such as Act, Thug, Arrow and Crate, return a layer already at its
 * place, counted from the middle of the backdrop; Moves stacks a frame's layers, trims them and
 * sets the pivot. Floor and Ledge tie the two kinds of sheet together, as Backdrop builds its
 * ground and balcony from the same numbers that the figures stand on.
 */
using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The illustrated moves: a backdrop for each page, and each hunter acting on it. Everything is placed from the middle
/// of the backdrop, and a frame is then pivoted on the point where its page hangs it.
/// </summary>
public sealed class HelpPictures : Recipe
{
    const int Floor = 34;
    const int Ledge = 16;

    public override void Bake(Output output)
    {
        // The page turns the backdrops of the two dashes clockwise.
        new Sheet()
            .Add(0, 12, page => page is 5 or 6 ? Backdrop(page).Turned(90).Trimmed() : Backdrop(page))
            .Save(output, "Menu/HelpBackgrounds");
        // The partner is the next hunter in the list, and the last one wraps round to the first:
        // (2 + 1) % 3 = 0.
        foreach (var (index, hunter) in Poster.Hunters.Index())
            Moves(hunter, partner: Poster.Hunters[(index + 1) % 3]).Save(output, "Menu/Help" + hunter.Name);
    }

    static Canvas Backdrop(int page)
    {
        // The middle of a backdrop 90 high is row 45, so the floor, 34 below it, is row 79 from
        // the top.
        const int Ground = 45 + Floor;
        Ramp[] walls = [Brick, SlateBrick, Plaster, Moss];
        // Page 6 takes walls[2], Plaster, and Blocks because 6 % 3 is 0; being even, it also has
        // the pipe on the left and the pink light.
        var stage = new Stage(196, 90).Wall(
            0,
            0,
            196,
            Ground,
            walls[page % 4],
            page % 3 == 0 ? Facing.Blocks : Facing.Bricks
        );
        stage
            .Pipe(page % 2 == 0 ? 8 : 182, 0, 4, Ground)
            .Shade(0, 0, 196, 34)
            .Terrace(0, Ground, 196, 90, Concrete, Facing.Blocks);
        // Row 61 from the top, the height at which Moves sets the ducking ghost through Ledge.
        if (page == 1)
            stage.Balcony(40, 45 + Ledge, 80);
        if (page == 4)
            stage.Recess(62, Ground).Recess(110, Ground);
        var picture = stage.Light(98, 64, 100, 44, page % 2 == 0 ? Pink : Ice, 0.5f).Flatten();
        return picture.Flat(picture.All - Box(1, 1, 194, 88), Steel[2]).FromMiddle();
    }

    static Sheet Moves(Hunter hunter, Hunter partner)
    {
        Canvas Act(Pose pose, int x, int y = Floor) => Figure.Draw(hunter.Costume, pose, hunter.MainGun).Moved(x, y);
        // Swaps the ramp for Ice but keeps each ink's tone, so the faded figure still shows its
        // shading.
        Canvas Ghost(Pose pose, int x, int y = Floor) => Act(pose, x, y).Recolor(ink => Ice[ink.Tone].Faded(0.3f));
        var dash = Poses.Run(0.1f) with { Lean = 38, Wind = 1 };
        var dive = Poses.Jump[2] with { Wind = 1 };
        var flyingKick = Poses.Kick[1] with { Far = new(30, -70), Wind = 1 };

        (int X, int Y, Canvas[] Layers)[] frames =
        [
            (-44, -11, [Act(Poses.Stand, -30)]),
            (8, -20, [Arrow(-8, 22, 8, 4), Act(Poses.Jump[0], 28, 20)]),
            (-7, -16, [Ghost(Poses.Duck, -18, Ledge), Act(Poses.Jump[2], 8, Floor - 3), Arrow(38, 0, 38, 26)]),
            (-79, -13, [Act(Poses.Run(0), -66), Arrow(-44, 14, -32, 14)]),
            (-34, -5, [Act(Poses.Run(0.1f), -20)]),
            (
                8,
                -3,
                [
                    Particles.GroundDust(18, 0.4f).Mirrored().Moved(18, Floor),
                    Act(Poses.Slide, 32),
                    Shots(40, 0),
                    Crate(74),
                ]
            ),
            (-28, -4, [Act(Poses.Cover, -20), Crate(4), Shots(-30, 0), Thug(Poses.Aim, 70, Weapons.Shotgun)]),
            (-26, -8, [Act(Poses.Kick[1], -10), Impact(10, 14)]),
            (40, -12, [Thug(Poses.FallBack[0], 44, y: Floor - 6)]),
            (-32, -14, [Ghost(Poses.Jump[0], -52, 30), Act(flyingKick, -12, 22), Thug(Poses.Hit, 20), Impact(11, 3)]),
            (-4, -12, [Act(Poses.Aim, 16), Blaze.MuzzleFlash(16, Flame).Moved(38, 8), Thug(Poses.Hit, 78)]),
            (
                25,
                -12,
                [
                    Arrow(-14, 14, 12, 14),
                    Particles.Glint(9, Gold).Moved(40, 18),
                    Weapons.Shotgun.Draw().Outlined().Moved(32, Floor - 5),
                ]
            ),
            (
                -67,
                -12,
                [
                    Figure.Draw(partner.Costume, Poses.FallBack[^1]).Moved(16, Floor),
                    Act(Poses.Duck with { Lean = 40, Unarmed = true, Hand = V(8, 6) }, -18),
                    Icons.Draw(Icons.Heart, Red).Moved(8, 2),
                ]
            ),
            (
                -49,
                -12,
                [Act(Poses.Rest with { Aim = 70, Hand = V(3, 4) }, -36).Recolor(ink => ink - 1), Arrow(-62, 22, -62, 2)]
            ),
            (
                -69,
                -12,
                [
                    Act(Poses.Throw[1] with { Unarmed = true }, -60),
                    Lob(),
                    Thug(Poses.Stand, 76, Weapons.Bat),
                    Blaze.Explosion(15, 0.25f).Moved(54, 20),
                ]
            ),
            (
                -40,
                3,
                [
                    Ghost(dash, -54),
                    Ghost(dash, -32),
                    Ghost(dash, -10),
                    Shots(-40, 12),
                    Act(dash, 16),
                    Arrow(48, 14, 70, 14),
                ]
            ),
            (
                -19,
                -42,
                [
                    Ghost(dive, -8, 16),
                    Act(dive, -8, 30),
                    Impact(4, 26),
                    Thug(Poses.FallBack[0], 28),
                    Arrow(-38, -8, -38, 24),
                ]
            ),
        ];
        // X and Y use the same coordinates as the layers. A frame's place in the list is its index
        // in the sheet, so a new entry in the midst renumbers those after it.
        return new Sheet().Add(
            0,
            frames.Length,
            i => Particles.Stack(frames[i].Layers).Trimmed().PivotedAt(frames[i].X, frames[i].Y)
        );
    }

    /// <summary>
    /// Mirrored comes before Moved so that the figure flips about its own origin; the other way
    /// round, x would change sign as well.
    /// </summary>
    static Canvas Thug(Pose pose, int x, Weapon? weapon = null, int y = Floor) =>
        Figure.Draw(PunkCostumes.Rioter, pose, weapon).Mirrored().Moved(x, y);

    static Canvas Impact(int x, int y) => Particles.Glow(Blaze.Star(9, 3, 6), Gold).Moved(x, y);

    /// <summary>
    /// Drawn with the origin under its middle, so that moving it to Floor sets it on the ground.
    /// </summary>
    static Canvas Crate(int x) =>
        Canvas
            .Around(30)
            .Panel(-11, -22, 22, 22, Wood[2])
            .Solid(Capsule(V(-8, -3), V(8, -19), 1.6f, 1.6f), Wood[3])
            .Outline()
            .Moved(x, Floor);

    static Canvas Arrow(int fromX, int fromY, int toX, int toY)
    {
        var (from, to) = (V(fromX, fromY), V(toX, toY));
        // With x given first, the angle counts from straight down: (38, 0) to (38, 26) gives 0, a
        // shaft to the right gives 90 and one straight up 180.
        float degrees = float.RadiansToDegrees(MathF.Atan2(toX - fromX, toY - fromY));
        return Canvas
            .Around(100)
            .Solid(Capsule(from, to, 1.5f, 1.5f) | Icons.ArrowForm(degrees, 6).Placed(to), Gold[3])
            .Outline();
    }

    /// <summary>
    /// Makes three dashes in a strip 56 wide: of every 22 columns the first nine are painted, and
    /// along, 0 to 8, lowers the tone from 4 through 3 to 2 towards the right.
    /// </summary>
    static Canvas Shots(int x, int y) =>
        Canvas
            .Around(100)
            .Paint(
                Box(x, y, 56, 2),
                (column, _) => (column - x) % 22 is < 9 and var along ? Flame[4 - along / 3] : default
            );

    /// <summary>The dotted flight of something thrown.</summary>
    static Canvas Lob()
    {
        var path = Canvas.Around(100);
        // A parabola in whole numbers, highest near x = -6: the dots start at y = -1 for x = -44,
        // rise to -14 at x = -4 and fall to 8 at x = 44.
        for (int x = -44; x < 46; x += 8)
            path.Rect(x, (x + 6) * (x + 6) / 110 - 14, 2, 2, Gold[3]);
        return path.Ball(V(-4, -13), 3, Olive[3]).Outline();
    }
}
