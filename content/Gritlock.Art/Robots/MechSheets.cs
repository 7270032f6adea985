/*
 * Builds two versions of a walking robot from one set of drawing methods, which differ in their
 * two colour ramps and in whether the back carries a loudspeaker. Draw lays out the frames: whole
 * robots come from Body or Front, while loose scrap comes from the same Torso, Barrels, Pack and
 * Leg methods, passed through Grounded. Those part methods share one coordinate system with the
 * floor at 0 and y negative upwards, so they can be drawn over each other without further placing.
 */
namespace Gritlock.Art;

/// <summary>The walking mech with its gun, its scrap and its flying mine: a street model, and the syndicate's.</summary>
public sealed class MechSheets : Recipe
{
    public override void Bake(Output output)
    {
        new Mech(Rust, Teal, Speaker: true).Draw().Save(output, EnemyKind.Mech.Sheet());
        new Mech(Bone, Red, Speaker: false).Draw().Save(output, EnemyKind.Mech.Sheet(2));
    }

    /// <summary>It faces right, with the origin between its feet.</summary>
    sealed record Mech(Ramp Paint, Ramp Trim, bool Speaker)
    {
        /// <summary>
        /// The row that becomes the origin of the firing barrels, whose bores fill rows -31 to -25
        /// just above it.
        /// </summary>
        const int GunY = -22;

        /// <summary>A foot through one stride: ahead of the hip, and off the floor.</summary>
        static readonly Vector2[] Stride = [V(-5, -4), V(6, -5), V(13, 0), V(5, 0), V(-3, 0), V(-11, 0)];
        static readonly (Vector2 Near, Vector2 Far) Planted = (V(-11, 0), V(11, 0));

        /// <summary>
        /// While walking, the far foot is half a cycle, three steps, behind the near one. In frame
        /// 1 the near foot is at (6, -5) and the far one at (-3, 0), and the body rises one pixel
        /// as the legs pass; frame 4 is the same with the feet exchanged.
        /// </summary>
        public Sheet Draw() =>
            new Sheet()
                .Add(0, 6, i => Body((Stride[i], Stride[(i + 3) % 6]), V(0, i % 3 == 1 ? -1 : 0), beat: i % 3))
                .Add(9, 3, i => Body(Planted, V(-2, 0), beat: i))
                .Add(14, Front())
                .Add(15, 3, i => Barrels(Canvas.Around(40), turn: i + 1, hot: i > 0).PivotedAt(0, GunY).Trimmed())
                .Add(18, Body(Planted, V(-3, 5), eye: Gold, tilt: 6))
                .Add(19, Body(Planted, V(-1, 11), eye: Smoke, tilt: -8))
                .Add(20, Slumped(Smoke))
                .Add(21, Grounded(Torso(0, Smoke).Erase(Box(-40, -70, 80, 24)).Turned(14)))
                .Add(22, Grounded(Barrels(Canvas.Around(40), 0, hot: false).Turned(-12)))
                .Add(23, Grounded(Pack(Canvas.Around(64), 0).Turned(90)))
                .Add(24, Grounded(Leg(Canvas.Around(40), V(0, -22), V(0, 0), 0).Turned(80)))
                .Add(25, Particles.Chunk(Paint[2], 13, 11, 20, 1))
                .Add(26, 3, i => Grounded(Particles.Chunk(i == 1 ? Trim[2] : Steel[2], 9 - i, 6, i * 50, i + 2)))
                .Add(29, Slumped(Red).Recolor(ink => ink.Tone < 0 || ink.Glows ? ink : Flame[ink.Tone].Lit))
                .Add(30, Body(Planted, V(-2, 0), eye: Ice).Recolor(ink => ink.Tone < 0 ? Ice[3].Lit : ink + 1))
                .Add(31, 2, i => Discharge(26 + 10 * i, i))
                .Add(33, 3, Mine);

        /// <summary>
        /// Turns a part into dead scrap: worn, with no glow and one tone darker. The outline comes
        /// last so that it keeps its own ink. The pivot is the middle of the trimmed width, one row
        /// or so into the ground: a top of -15 and a height of 16 put it at -1.
        /// </summary>
        static Canvas Grounded(Canvas piece)
        {
            var trimmed = piece.Wear(piece.All, 0.7f).Recolor(ink => ink with { Glows = false } - 1).Outlined();
            return trimmed.PivotedAt(trimmed.Left + trimmed.Width / 2, trimmed.Top + trimmed.Height - 2);
        }

        Canvas Slumped(Ramp eye) => Body(Planted, V(0, 13), eye: eye, tilt: -12);

        Canvas Discharge(int reach, int seed) =>
            Particles.Stack(Body(Planted, V(-2, 0), eye: Ice), Particles.Arcs(Ice, reach, 7, seed).Moved(0, -30));

        /// <summary>
        /// The far leg, the upper body and the near leg are drawn in that order, so each covers the
        /// one before. Feet are given in floor coordinates and shift moves only the hip, so the
        /// body can sink or sway while the feet stay planted. The upper body is turned about (-2,
        /// -23), the hip's place when shift is zero.
        /// </summary>
        Canvas Body((Vector2 Near, Vector2 Far) feet, Vector2 shift, int beat = 0, Ramp? eye = null, float tilt = 0)
        {
            var canvas = new Canvas(90, 80, 45, 76);
            var hip = V(-2, -23) + shift;
            Leg(canvas, hip + V(3, 0), feet.Far, shade: -1);
            var top = Barrels(Pack(Canvas.Around(64), beat).Draw(Torso(beat, eye ?? Red)), 0, hot: false);
            canvas.Overlay(top.PivotedAt(-2, -23).Turned(tilt), hip);
            return Leg(canvas, hip + V(-4, 2), feet.Near, shade: 0).Outline().Trimmed();
        }

        Canvas Leg(Canvas canvas, Vector2 hip, Vector2 foot, int shade)
        {
            var ankle = foot + V(-1, -5);
            var reach = ankle - hip;
            // Both leg segments are 12 long, so the knee lies off the midpoint by the other side
            // of a right triangle. A reach of (-6, 16) gives the root of 144 - 73, about 8.4. The
            // floor of 1 keeps the root real when hip and ankle are over 24 apart; the segments
            // then stretch.
            float bend = MathF.Sqrt(MathF.Max(12 * 12 - reach.LengthSquared() / 4, 1));
            // With the foot below the hip, this perpendicular points to the right, so the knee
            // bends forwards.
            var knee = hip + reach / 2 + Vector2.Normalize(V(reach.Y, -reach.X)) * bend;
            // Keeps the knee off the floor when the body is low: in the slumped pose the near knee
            // would come out at about 3.8, below ground, and is lifted to -5.
            knee.Y = MathF.Min(knee.Y, -5);
            return canvas
                .Solid(Capsule(hip, knee, 4, 3), Steel[2] + shade)
                .Solid(Capsule(knee, ankle, 4.5f, 3.5f), Paint[2] + shade, depth: 2)
                .Ball(knee, 3, Trim[2] + shade)
                .Solid(Polygon(-8, 0, -7, -4, 4, -5, 10, -2, 10, 0).Placed(foot), Steel[2] + shade);
        }

        Canvas Torso(int beat, Ramp eye)
        {
            var torso = Canvas.Around(64).Cylinder(Box(-9, -29, 15, 9), Steel[1]);
            var chest = Polygon(-15, -52, 8, -54, 19, -46, 17, -36, 8, -27, -12, -27, -17, -36);
            torso.Solid(RoundBox(-3, -62, 17, 12, 4), Steel[2]).Rect(4, -59, 10, 4, Leather[0]);
            // The eye steps through 6, 8 and 10, and at beat 2 it just touches the right end of
            // the visor, so a larger beat would leave it.
            torso.Rect(6 + 2 * beat, -58, 4, 2, eye[3].Lit).Line(V(-1, -62), V(-3, -68), Steel[3]);
            torso.Solid(chest, Paint, depth: 3).Dye(chest & Polygon(4, -56, 10, -56, 16, -26, 10, -26), Trim);
            torso.Wear(chest, Speaker ? 0.45f : 0.05f, 4).Vent(9, -43, 7, 5, Steel[2]);
            return torso
                .Piston(V(-3, -45), V(-4, -30), 3.5f, Steel[2])
                .Ball(V(-3, -45), 7, Trim[2])
                .Ball(V(-3, -45), 2.5f, Gold[3]);
        }

        /// <summary>What it carries on its back: the launcher, and on the street model a loudspeaker.</summary>
        Canvas Pack(Canvas canvas, int beat)
        {
            canvas.Cylinder(Box(-13, -59, 9, 10), Steel[2]).HazardStripes(Box(-13, -59, 9, 2));
            canvas.Panel(-28, -56, 14, 27, Speaker ? Leather[2] : Gold[2]);
            if (!Speaker)
                return canvas.Vent(-26, -50, 8, 14, Gold[2]);
            // The inner cone grows by half a pixel for each beat, so the speakers pulse with the
            // moving eye.
            foreach (var (y, radius) in new[] { (-49f, 3.5f), (-38f, 5f) })
                canvas.Flat(Disc(V(-22, y), radius), Pink[2]).Ball(V(-22, y), radius - 2 + beat * 0.5f, Leather[2]);
            return canvas;
        }

        static Canvas Barrels(Canvas canvas, int turn, bool hot)
        {
            // Light and dark rows trade places whenever turn changes by one, which makes the
            // bundle seem to spin. The light rows glow only when hot, and a turn of 0 is the gun
            // at rest.
            for (int row = 0; row < 7; row++)
            {
                bool lit = (row + turn) % 2 == 0;
                canvas.Rect(10, -31 + row, 17, 1, lit && hot ? Acid[4].Lit : Steel[lit ? 3 : 1]);
            }
            canvas
                .Cylinder(Box(23, -32, 3, 9), Steel[2], lying: true)
                .Cylinder(RoundBox(-3, -33, 15, 11, 2), Steel[2], lying: true);
            return canvas.Rect(1, -29, 7, 2, turn > 0 ? Acid[3].Lit : Acid[1]);
        }

        Canvas Front()
        {
            var canvas = new Canvas(90, 80, 45, 76).Panel(-13, -57, 26, 14, Speaker ? Leather[2] : Gold[2]);
            // Limbs are mirrored by the sign of side; only the wheel added at the end is on one
            // side.
            foreach (int side in (int[])[-1, 1])
            {
                canvas.Solid(Capsule(V(6 * side, -24), V(10 * side, -14), 4, 3), Steel[2]);
                canvas
                    .Solid(Capsule(V(10 * side, -14), V(10 * side, -5), 4.5f, 3.5f), Paint)
                    .Ball(V(10 * side, -14), 3, Trim);
                canvas
                    .Slab(10 * side - 6, -4, 12, 4, Steel[2])
                    .Solid(Capsule(V(18 * side, -44), V(18 * side, -30), 3, 3), Steel[2]);
            }
            canvas.Cylinder(Box(-8, -29, 16, 8), Steel[1]).Solid(RoundBox(-7, -62, 14, 12, 4), Steel[2]);
            canvas.Rect(-5, -59, 10, 4, Leather[0]).Rect(-2, -58, 4, 2, Red[3].Lit);
            var chest = Polygon(-15, -53, 15, -53, 16, -38, 9, -27, -9, -27, -16, -38);
            canvas.Solid(chest, Paint, depth: 3).Dye(chest & Box(-3, -54, 6, 28), Trim).Vent(-6, -43, 12, 5, Steel[2]);
            canvas.Ball(V(-18, -45), 6, Trim).Ball(V(18, -45), 6, Trim).Wheel(V(17, -28), 6);
            return canvas.Outline().Trimmed();
        }

        Canvas Mine(int frame)
        {
            var mine = Canvas.Around(14);
            for (int spike = 0; spike < 5; spike++)
                mine.Solid(Capsule(V(0, 0), Toward(spike * 55 - 110, 8), 2, 0.6f), Steel[3], shadow: false);
            mine.Ball(V(0, 0), 5.5f, Trim)
                .Rect(-1, -8, 2, 3, Steel[2])
                .Flat(Disc(V(2, 0), 2), frame == 2 ? Flame[4].Lit : Red[1]);
            // Drawn after the outline, so the bar stays a bare line; halving it in frame 1 makes
            // it flicker.
            mine.Outline().Rect(frame == 1 ? -4 : -8, -10, frame == 1 ? 8 : 16, 1, Steel[4].Lit);
            return (frame == 2 ? mine.Recolor(ink => ink.Tone < 0 ? Red[3].Lit : ink) : mine).Trimmed();
        }
    }
}
