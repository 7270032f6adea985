using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// 4-1's own sheet: the two shipping crates that the syndicate lets its drones out of. Each creaks as something inside
/// shoves at it, then bursts. The drone's crate (31 to 39) stands with its origin on the floor under its middle; the
/// crab's (70 to 78) hangs 11 above the floor of the canal hall's loft, as the game places it.
/// </summary>
public sealed class MarketAnims : Recipe
{
    /// <summary>The crab's crate is placed this far above the boards that it stands on.</summary>
    const int CrabFloor = 11;

    public override void Bake(Output output)
    {
        var drone = new Crate(Width: 52, Height: 46, Floor: 0, Seed: 3);
        var crab = new Crate(Width: 38, Height: 30, Floor: CrabFloor, Seed: 8);
        var sheet = new Sheet()
            // Shut, then shoved from the left and from the right.
            .Add(31, drone.Shut(0))
            .Add(32, drone.Shut(-1))
            .Add(33, drone.Shut(1))
            // The lid cracks and flies, the sides burst outward and what is left of them drops.
            .Add(34, 6, i => drone.Burst((i + 1) / 6f))
            .Add(70, crab.Shut(0))
            .Add(71, crab.Shut(-1))
            .Add(72, crab.Shut(1))
            // The front gives way first, for the crab to walk out to the left.
            .Add(73, 6, i => crab.Burst((i + 1) / 6f));
        var life = SyndicateLife.Market(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_4-1");
        output.Json("Tables/Anims/level_4-1", life);
    }

    /// <summary>A slatted crate banded in the syndicate's crimson, with a gold fan stencilled on its front.</summary>
    sealed record Crate(int Width, int Height, int Floor, int Seed)
    {
        int Left => -Width / 2;

        Canvas Blank() => new(Width * 3, Height * 3, Width * 3 / 2, Height * 2 + Floor);

        /// <summary>Whole, bowed toward a side by the shove from inside (-1, 0 or 1).</summary>
        public Canvas Shut(int shove)
        {
            var canvas = Blank();
            Body(canvas, shove, cracked: 0);
            if (shove == 0)
                return canvas.Outlined();
            // Shoved from inside: the crate rocks onto one edge and its lid jumps.
            int top = Floor - Height;
            var rocked = Blank().Draw(canvas.Turned(shove * 3), 0, 0);
            rocked.Erase(Box(Left - 4, top - 6, Width + 8, 8));
            rocked.Slab(Left - 1, top - 4, Width + 2, 4, Wood[3]).Rect(Left + 6, top, Width - 12, 2, Asphalt[0]);
            return Stack(rocked, Spray(Smoke, 0.3f, Width / 4f, shove > 0 ? 20 : 160, 30, 4, Seed)).Outlined();
        }

        void Body(Canvas canvas, int shove, float cracked)
        {
            int top = Floor - Height;
            // Slats, each a shade apart, bulging where the shove lands.
            for (int y = top; y < Floor; y += 6)
            {
                int bulge =
                    shove == 0 ? 0
                    : (y - top) * (Floor - y) > Height * Height / 5 ? shove
                    : 0;
                canvas.Slab(Left + Math.Min(bulge, 0), y, Width + Math.Abs(bulge), Math.Min(6, Floor - y), Wood[2]);
                canvas.Rect(Left, y + 5, Width, 1, Wood[0]);
            }
            var grain = Box(Left, top, Width, Height).Where((x, y) => Noise.Smooth(x / 7f, y * 1.3f, Seed) > 0.76f);
            canvas.Shift(grain, -1);
            // The frame: posts, rails and a brace, and the crimson band with its gold fan.
            canvas.Panel(Left, top, 5, Height, Wood[3]).Panel(Left + Width - 5, top, 5, Height, Wood[3]);
            canvas.Slab(Left, top - (shove != 0 ? 1 : 0), Width, 4, Wood[3]).Slab(Left, Floor - 4, Width, 4, Wood[2]);
            canvas.Solid(Capsule(V(Left + 6, Floor - 6), V(Left + Width - 7, top + 6), 1.8f, 1.8f), Wood[3]);
            int band = top + Height / 3;
            canvas.Rect(Left + 5, band, Width - 10, 6, Red[1]).Rect(Left + 5, band, Width - 10, 1, Red[3]);
            var hub = V(0, band + 5);
            for (int blade = 0; blade < 5; blade++)
            {
                float degrees = (-150 + blade * 30) * MathF.PI / 180;
                canvas.Flat(Capsule(hub, hub + 7 * V(MathF.Cos(degrees), MathF.Sin(degrees)), 0.6f, 1.2f), Gold[3]);
            }
            // Arrows that say which way is up, stencilled low on the posts.
            canvas.Stamp(".#. ### .#.", Left + 1, Floor - 12, _ => Bone[1]);
            canvas.Stamp(".#. ### .#.", Left + Width - 4, Floor - 12, _ => Bone[1]);
            if (cracked > 0)
            {
                int splits = (int)(cracked * 5);
                for (int split = 0; split < splits; split++)
                {
                    int x = Left + 8 + split * (Width - 16) / 4;
                    canvas.Line(V(x, top + 2), V(x + (split % 2 == 0 ? 4 : -4), top + Height / 2), Wood[0]);
                }
            }
        }

        /// <summary>From the first crack (0) to the splinters left on the floor (1).</summary>
        public Canvas Burst(float age)
        {
            var canvas = Blank();
            int top = Floor - Height;
            if (age < 0.34f)
            {
                // Still standing, split, the lid lifting on whatever pushes from inside.
                Body(canvas, shove: age < 0.2f ? -1 : 1, cracked: age * 3);
                int lift = (int)(age * 24);
                canvas.Erase(Box(Left - 2, top - 2, Width + 4, 5));
                canvas
                    .Slab(Left - 1, top - lift - 3, Width + 2, 4, Wood[3])
                    .Rect(Left, top - lift + 1, Width, 1, Wood[0]);
                canvas.Rect(Left + 6, top - lift + 1, Width - 12, lift, Asphalt[0]);
                return Stack(canvas, Splinters(age, top)).Outlined();
            }
            // The sides fall away and the planks fly; the base stays, in splinters.
            float fall = (age - 0.34f) / 0.66f;
            int standing = (int)(Height * (1 - fall) * 0.6f) + 4;
            canvas.Slab(Left + 2, Floor - standing, Width - 4, standing, Wood[1]);
            canvas.Paint(
                Box(Left + 2, Floor - standing - 3, Width - 4, 4),
                (x, y) => Noise.At(x, Seed) * 4 > y - (Floor - standing - 3) ? Wood[2] : default
            );
            canvas.Rect(Left + 2, Floor - 2, Width - 4, 2, Wood[0]);
            foreach (int side in (int[])[-1, 1])
            {
                float lean = fall * 80 * side;
                var plank = Canvas.Around(Height).Slab(-2, -Height + 4, 5, Height - 4, Wood[3]).Turned(-lean);
                canvas.Draw(plank, side * (Width / 2 + (int)(fall * 8)), Floor);
            }
            return Stack(canvas, Splinters(age, top)).Outlined();
        }

        /// <summary>Chips and planks thrown up and out, which come down as the crate falls apart.</summary>
        Canvas Splinters(float age, int top)
        {
            var canvas = Blank();
            var dice = new Dice(Seed);
            for (int piece = 0; piece < 9; piece++)
            {
                float speedX = dice.Range(-2.2f, 2.2f) * Width / 20;
                float speedY = dice.Range(-3.4f, -1.4f) * Height / 20;
                float t = age * 8;
                var at = V(speedX * t, top + Height / 3 + speedY * t + 0.55f * t * t);
                if (at.Y > Floor - 1)
                    at = at with { Y = Floor - 1 };
                int length = 2 + piece % 3 * 2;
                canvas.Flat(
                    Capsule(at, at + length * V(MathF.Cos(piece + t), MathF.Sin(piece + t)), 0.7f, 0.7f),
                    Wood[piece % 2 == 0 ? 3 : 2]
                );
            }
            if (age < 0.5f)
                canvas.Draw(Dust(age), 0, top + Height / 2);
            return canvas;
        }

        Canvas Dust(float age) => Spray(Smoke, age * 2, Width / 3f, 270, 160, 10);
    }
}
