using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The rink as the lift climbs into it: a vaulted hall under the city, floodlights along its ribs, the gang's
/// scoreboard hanging over the ice, stands full of fans and the ice glowing pale at the bottom. The hall's steel
/// portal frames it, trussed columns and a trussed rafter hung with floodlight banks, and under the ice the slab
/// and the head of the lift's shaft go down into the dark, so that nothing of it ends in a hard edge.
/// </summary>
public sealed class RinkArenaPicture : Recipe
{
    const int Width = 420;
    const int Height = 260;

    /// <summary>How far the portal reaches past the hall: the roof over it, a column at each side, the shaft under it.</summary>
    const int Roof = 76;

    const int Jamb = 40;
    const int Shaft = 150;

    /// <summary>Where the ice's top lies, which the lift's floor comes up level with.</summary>
    const int IceTop = 226;

    static readonly Ramp[] Jerseys = [Teal, Acid, Ice, Denim, Olive];

    public override void Bake(Output output)
    {
        // The origin stays at the hall's top left corner, where the level hangs the picture.
        var canvas = new Canvas(Width + 2 * Jamb, Roof + Height + Shaft, Jamb, Roof);
        Vault(canvas);
        Stands(canvas);
        Rink(canvas);
        Scoreboard(canvas);
        Portal(canvas);
        new Sheet().Add(0, canvas).Save(output, "LevelObjects/Level2-4_ArenaBg");
    }

    /// <summary>
    /// The portal frame of the hall around the picture: its trussed rafter under the dark roof with three banks of
    /// floodlights, a trussed column at each side on a concrete footing, and under the ice the floor slab, its lit
    /// edge and the lift's shaft falling away into the dark.
    /// </summary>
    static void Portal(Canvas canvas)
    {
        var stage = new Stage(canvas, new Lighting());
        int left = -Jamb;
        int right = Width + Jamb;

        // The roof: dark deck and purlins, fading into the hall's own ceiling below.
        canvas.Paint(
            Box(left, -Roof, right - left, Roof),
            (x, y) =>
                Steel[
                    (x - left) % 30 < 3 ? 1
                    : y > -12 && Noise.Dither(x, y) < (y + 12) / 12f ? 1
                    : 0
                ]
        );
        stage.Girder(left, -44, right - left, 18, Steel);
        canvas.Rect(left, -26, right - left, 2, Steel[0]);
        foreach (int bank in (int[])[70, Width / 2, Width - 70])
            FloodBank(canvas, bank, -24);

        // The columns, and the dark hall wall outside them, which the rink's light does not reach.
        foreach (int jamb in (int[])[left, Width])
        {
            canvas.Paint(Box(jamb, -26, Jamb, IceTop + 26), (x, y) => Concrete[(y / 12 + x / 20) % 5 == 0 ? 1 : 0]);
            stage.Girder(jamb + 10, -26, 18, IceTop + 8, Steel);
            canvas.Solid(Box(jamb + 6, IceTop - 18, 26, 18), Concrete[2]);
            canvas.Paint(Box(jamb, IceTop, Jamb, Height - IceTop), (_, y) => Concrete[y == IceTop ? 3 : 1]);
            canvas.HazardStripes(Box(jamb + 6, IceTop - 6, 26, 3));
        }
        // The columns throw their shadow on the ends of the stands.
        canvas.Shift(Box(0, 0, 12, IceTop), -1).Shift(Box(Width - 12, 0, 12, IceTop), -1);

        // Under the ice: the floor slab in section, its lit nosing, and the shaft going down into the dark.
        canvas.Paint(
            Box(left, Height, right - left, 18),
            (x, y) =>
                Concrete[
                    y - Height < 2 ? 3
                    : (x / 24 + y) % 7 == 0 ? 1
                    : 2
                ]
        );
        canvas.Rect(left, Height + 17, right - left, 1, Concrete[0]);
        canvas.HazardStripes(Box(left, Height + 12, right - left, 3));
        canvas.Paint(
            Box(left, Height + 18, right - left, Shaft - 18),
            (x, y) =>
            {
                float down = (y - Height - 18) / (float)(Shaft - 18);
                if (Noise.Dither(x, y) < down * 1.15f)
                    return default;
                bool guide = (x - left) % 150 is < 5;
                return guide ? Steel[down < 0.4f ? 2 : 1] : Concrete[down < 0.25f ? 1 : 0];
            }
        );
    }

    /// <summary>A bank of three floodlights hung from the rafter, and the cones they throw down into the hall.</summary>
    static void FloodBank(Canvas canvas, int x, int y)
    {
        canvas.Rect(x - 1, y, 2, 6, Steel[2]);
        canvas.Solid(Box(x - 16, y + 6, 32, 9), Steel[1]);
        for (int lamp = -1; lamp <= 1; lamp++)
        {
            int at = x + lamp * 10;
            canvas.Flat(Disc(V(at, y + 12), 3), Bone[4].Lit).Flat(Disc(V(at, y + 12), 1.5f), Ice[4].Lit);
            // The cone lifts what it falls on by a tone, thinning out as it spreads.
            var cone = Polygon(at - 3, y + 15, at + 3, y + 15, at + 14 + lamp * 8, y + 90, at - 14 + lamp * 8, y + 90);
            canvas.Shift(cone.Where((column, row) => Noise.Dither(column, row) < 1.1f - (row - y) / 80f), 1);
        }
    }

    /// <summary>The roof: dark concrete ribs that curve down to the walls, each hung with a row of floodlights.</summary>
    static void Vault(Canvas canvas)
    {
        canvas.Paint(Box(0, 0, Width, Height), (x, y) => Steel[y < 60 ? 0 : 1]);
        canvas.Flat(Oval(Width / 2, 150, Width * 0.62f, 150), Teal[0]);
        for (int rib = 0; rib < 7; rib++)
        {
            float x = 30 + rib * 60;
            var top = V(Width / 2 + (x - Width / 2) * 0.35f, 8);
            canvas.Solid(Capsule(top, V(x, 150), 3, 5), Steel[1]);
            for (int lamp = 1; lamp < 4; lamp++)
            {
                var at = Vector2.Lerp(top, V(x, 150), lamp / 4.5f);
                canvas.Flat(Disc(at + V(0, 4), 2), Bone[4].Lit);
                canvas.Flat(Oval(at.X, at.Y + 8, 5, 3), Ice[4].Faded(0.35f));
            }
        }
        for (int x = 0; x < Width; x += 14)
            canvas.Line(V(x, 150), V(x + 6, 150), Acid[3].Lit);
    }

    /// <summary>Tiers of stands, packed and bobbing, with the gang's green and teal banners over them.</summary>
    static void Stands(Canvas canvas)
    {
        var dice = new Dice(5);
        for (int row = 0; row < 8; row++)
        {
            int y = 154 + row * 8;
            canvas.Rect(0, y + 5, Width, 3, Steel[row < 4 ? 1 : 2]);
            for (int x = dice.Range(0, 4); x < Width; x += dice.Range(4, 7))
            {
                var jersey = Jerseys[dice.Range(0, Jerseys.Length)];
                canvas.Rect(x, y + 1, 3, 4, jersey[1 + row / 3]);
                canvas.Rect(x, y - 1, 3, 2, Skin[1 + row / 3]);
            }
        }
        for (int banner = 0; banner < 5; banner++)
        {
            int x = 24 + banner * 84;
            canvas.Solid(
                Polygon(V(x, 150), V(x + 22, 150), V(x + 22, 176), V(x + 11, 170), V(x, 176)),
                banner % 2 == 0 ? Acid : Teal
            );
            canvas.Flat(Disc(V(x + 11, 160), 4), Bone[3]);
            canvas.Rect(x + 9, 158, 1, 2, Leather[0]).Rect(x + 13, 158, 1, 2, Leather[0]);
        }
    }

    /// <summary>The boards and the ice beyond them, lit pale by the floods, with the marks of the game cut in it.</summary>
    static void Rink(Canvas canvas)
    {
        canvas.Rect(0, 218, Width, 8, Bone[3]).Rect(0, 218, Width, 1, Bone[4]).Rect(0, 224, Width, 2, Teal[2]);
        canvas.Paint(Box(0, 226, Width, Height - 226), (x, y) => Ice[y < 236 ? 4 : 3]);
        canvas.Rect(Width / 2 - 1, 226, 2, Height - 226, Red[2]);
        canvas.Line(V(60, 234), V(360, 234), Ice[2]).Line(V(40, 250), V(380, 250), Ice[2]);
        canvas.Flat(Oval(Width / 2, 243, 30, 9) - Oval(Width / 2, 243, 28, 8), Teal[2]);
        for (int glare = 0; glare < 7; glare++)
            canvas.Line(V(24 + glare * 60, 238), V(36 + glare * 60, 238), Bone[4].Lit);
    }

    /// <summary>The scoreboard hung from the crown of the vault, the gang's skull on its faces.</summary>
    static void Scoreboard(Canvas canvas)
    {
        int x = Width / 2;
        canvas.Line(V(x - 20, 0), V(x - 16, 40), Steel[2]).Line(V(x + 20, 0), V(x + 16, 40), Steel[2]);
        canvas.Solid(Box(x - 34, 40, 68, 34), Steel[1]);
        canvas.Flat(Box(x - 30, 44, 28, 20), Leather[0]).Flat(Box(x + 2, 44, 28, 20), Leather[0]);
        canvas.Flat(Disc(V(x - 16, 53), 6), Acid[3].Lit).Flat(Disc(V(x + 16, 53), 6), Acid[3].Lit);
        foreach (int side in (int[])[-16, 16])
        {
            canvas.Rect(x + side - 3, 51, 2, 2, Leather[0]).Rect(x + side + 1, 51, 2, 2, Leather[0]);
            canvas.Rect(x + side - 2, 57, 5, 1, Leather[0]);
        }
        canvas.Rect(x - 30, 67, 60, 4, Teal[3].Lit);
        canvas.Flat(Box(x - 34, 74, 68, 3), Teal[1]);
    }
}
