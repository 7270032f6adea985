namespace Gritlock.Art;

/// <summary>
/// The rink's fans: the packed stands behind the ice, bobbing as they chant, the flashes of their cameras, and the
/// front row seen from behind, who stand up and throw their arms in the air when the keeper lands a blow.
/// </summary>
public sealed class RinkCrowdSheet : Recipe
{
    const int StandsWidth = 608;
    const int StandsHeight = 64;
    const int FanWidth = 95;

    static readonly Ramp[] Jerseys = [Teal, Acid, Ice, Denim, Olive, Teal, Steel];
    static readonly Ramp[] Hairs = [Leather, Gold, Bone, Ice, Red, Leather, Steel];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        for (int beat = 0; beat < 3; beat++)
            sheet.Add(beat, Stands(beat));
        for (int flash = 0; flash < 4; flash++)
            sheet.Add(3 + flash, CameraFlash(flash));
        for (int beat = 0; beat < 3; beat++)
            sheet.Add(7 + beat, FrontRow(rise: 0, arms: beat == 1 ? 0.15f : 0, bob: beat));
        sheet.Add(10, FrontRow(rise: 0.5f, arms: 0.3f, bob: 0));
        sheet.Add(11, FrontRow(rise: 1, arms: 0.6f, bob: 0));
        for (int beat = 0; beat < 3; beat++)
            sheet.Add(12 + beat, FrontRow(rise: 1, arms: 1, bob: beat, cheer: beat));
        sheet.Save(output, "LevelObjects/Anims/Level_Arena");
    }

    /// <summary>Rows of fans climbing the stands, each row a little darker and smaller than the one before it.</summary>
    static Canvas Stands(int beat)
    {
        var canvas = new Canvas(StandsWidth, StandsHeight, 0, 0);
        for (int row = 0; row < 5; row++)
        {
            int y = 8 + row * 11;
            canvas.Rect(0, y + 6, StandsWidth, 5, Steel[Math.Min(row, 2)]);
            canvas.Rect(0, y + 6, StandsWidth, 1, Steel[Math.Min(row + 1, 3)]);
            var dice = new Dice(row * 7 + 1);
            for (int x = 2 + row * 3 % 7; x < StandsWidth - 4; x += dice.Range(6, 9))
            {
                int fan = dice.Range(0, Jerseys.Length);
                int up = (x / 7 + row + beat) % 3 == 0 ? 1 : 0;
                int shade = Math.Max(0, 1 + row / 2 - 1);
                canvas.Flat(RoundBox(x - 3, y - up + 1, 7, 6, 2), Jerseys[fan][1 + shade]);
                canvas.Flat(Disc(V(x + 0.5f, y - up - 1), 2.4f), Skin[1 + shade]);
                canvas.Flat(Box(x - 2, y - up - 4, 5, 2), Hairs[fan][1 + shade]);
                if ((x + beat * 13 + row * 5) % 29 < 3)
                    canvas.Line(V(x + 3, y - up + 1), V(x + 4, y - up - 5), Skin[2]);
            }
        }
        canvas.Rect(0, 0, StandsWidth, 3, Teal[0]).Rect(0, 2, StandsWidth, 1, Teal[2].Lit);
        return canvas;
    }

    /// <summary>A camera going off somewhere in the crowd: a burst, a star, and its fading glow.</summary>
    static Canvas CameraFlash(int step) =>
        step switch
        {
            0 => Particles.Glow(Blaze.Star(7, 2.5f, 4), Bone, rim: 2),
            1 => Particles.Glow(Blaze.Star(5, 2f, 4, seed: 1), Ice, rim: 1),
            2 => Particles.Glint(3, Bone),
            _ => Particles.Glint(2, Ice),
        };

    /// <summary>
    /// Three fans of the front row facing the ice, over the rail of their seats; the origin is the rail's foot at the
    /// left. They rise as they stand, and their arms go up and their mouths open as the cheer takes them.
    /// </summary>
    static Canvas FrontRow(float rise, float arms, int bob, int cheer = -1)
    {
        var canvas = new Canvas(FanWidth, 64, 0, 64);
        for (int fan = 0; fan < 3; fan++)
        {
            int x = 16 + fan * 31;
            int look = (fan * 3 + 1) % Jerseys.Length;
            float y = -34 - rise * 16 + ((fan + bob) % 3 == 0 ? 1 : 0) + fan % 2 * 3;
            var jersey = Jerseys[look];
            float lift = arms * (cheer < 0 || (fan + cheer) % 2 == 0 ? 1 : 0.7f);
            for (int side = -1; side <= 1; side += 2)
            {
                var shoulder = V(x + side * 8, y + 6);
                var hand = Vector2.Lerp(shoulder + V(side * 2, 14), shoulder + V(side * 5, -22), lift);
                var elbow = Vector2.Lerp(shoulder, hand, 0.5f) + V(side * 3, 0);
                canvas.Solid(Capsule(shoulder, elbow, 2.6f, 2.4f) | Capsule(elbow, hand, 2.4f, 2.2f), jersey);
                canvas.Solid(Disc(hand, 2.2f), Skin);
            }
            canvas.Solid(RoundBox(x - 11, y + 2, 22, 34, 6), jersey);
            canvas.Rect(x - 10, (int)y + 12, 20, 2, jersey[4]);
            canvas.Rect(x - 3, (int)y + 16, 6, 5, Bone[3]).Rect(x - 1, (int)y + 17, 2, 3, jersey[0]);
            canvas.Solid(Disc(V(x, y - 3), 6), Skin);
            canvas.Solid(Oval(x, y - 7, 6.2f, 3.4f), Hairs[look]);
            int eyes = (int)y - 3;
            canvas.Rect(x - 3, eyes, 1, 2, Leather[0]).Rect(x + 2, eyes, 1, 2, Leather[0]);
            if (cheer >= 0 && (fan + cheer) % 2 == 0)
                canvas.Rect(x - 1, eyes + 4, 3, 2, Red[0]);
            else
                canvas.Rect(x - 1, eyes + 4, 3, 1, Skin[0]);
            if (fan == 1)
                canvas.Solid(Box(x - 7, y - 10, 14, 3), jersey[1]);
        }
        canvas.Outline();

        // The seats' rail in front of them, which hides the fans below the chest until they stand.
        canvas.Solid(Box(0, -14, FanWidth, 14), Steel[1]);
        canvas.Rect(0, -14, FanWidth, 2, Teal[3]).Rect(0, -12, FanWidth, 1, Teal[1]);
        for (int post = 4; post < FanWidth; post += 31)
            canvas.Rect(post, -11, 2, 11, Steel[0]);
        return canvas;
    }
}
