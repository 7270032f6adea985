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
    /// Seven fans of the front row facing the ice over the rail of their seats, smaller than the hunters on the ice
    /// below them and low enough to leave the boxes' signs clear; the origin is the rail's foot at the left. Each is
    /// his own: a cap, a beanie, a bald head, long hair, a crest; a scarf held up, a foam finger. They rise as they
    /// stand, and their arms go up and their mouths open as the cheer takes them.
    /// </summary>
    static Canvas FrontRow(float rise, float arms, int bob, int cheer = -1)
    {
        var canvas = new Canvas(FanWidth, 64, 0, 64);
        foreach (var (i, fan) in Fans.Index())
        {
            float x = 7 + i * 13.5f;
            var jersey = Jerseys[fan.Jersey];
            float y = -19 + fan.Sit - rise * 5 + ((i + bob) % 3 == 0 ? 1 : 0);
            bool shouting = cheer >= 0 && (i + cheer) % 2 == 0;
            float lift = arms * (cheer < 0 || shouting ? 1 : 0.7f);
            float half = fan.Build;
            for (int side = -1; side <= 1; side += 2)
            {
                var shoulder = V(x + side * (half - 1), y + 3);
                var hand = Vector2.Lerp(shoulder + V(side * 1, 9), shoulder + V(side * 3, -12), lift);
                var elbow = Vector2.Lerp(shoulder, hand, 0.5f) + V(side * 2, 0);
                canvas.Solid(Capsule(shoulder, elbow, 1.6f, 1.5f) | Capsule(elbow, hand, 1.5f, 1.4f), jersey);
                bool finger = fan.Prop == Prop.Finger && side == 1;
                if (finger)
                    canvas
                        .Solid(RoundBox(hand.X - 2, hand.Y - 7, 4, 8, 1), Gold[3])
                        .Rect((int)hand.X - 1, (int)hand.Y - 10, 2, 4, Gold[3]);
                else
                    canvas.Solid(Disc(hand, 1.4f), Skin);
            }
            if (fan.Prop == Prop.Scarf && lift > 0.5f)
            {
                var (left, right) = (V(x - half - 2, y - 9 * lift + 2), V(x + half + 2, y - 9 * lift + 2));
                canvas.Solid(Capsule(left, right, 1.6f, 1.6f), Teal[2]);
                for (float stripe = left.X + 2; stripe < right.X - 1; stripe += 4)
                    canvas.Rect((int)stripe, (int)left.Y - 1, 2, 3, Bone[3]);
            }

            canvas.Solid(RoundBox(x - half, y + 1, half * 2, 20, 3), jersey);
            if (fan.Stripe)
                canvas.Rect((int)(x - half + 1), (int)y + 6, (int)(half * 2 - 2), 2, jersey[4]);
            else
                canvas.Rect((int)x - 1, (int)y + 5, 3, 4, jersey[4]);

            canvas.Solid(Disc(V(x, y - 2), 3.6f), Skin);
            Hair(canvas, fan.Hair, x, y, Hairs[fan.Jersey]);
            int eyes = (int)y - 3;
            canvas.Rect((int)x - 2, eyes, 1, 1, Leather[0]).Rect((int)x + 1, eyes, 1, 1, Leather[0]);
            canvas.Rect((int)x - 1, eyes + 2, 2, shouting ? 2 : 1, shouting ? Red[0] : Skin[0]);
        }
        canvas.Outline();

        // The seats' rail in front of them, which hides the fans below the chest until they stand.
        canvas.Solid(Box(0, -10, FanWidth, 10), Steel[1]);
        canvas.Rect(0, -10, FanWidth, 2, Teal[3]).Rect(0, -8, FanWidth, 1, Teal[1]);
        for (int post = 4; post < FanWidth; post += 19)
            canvas.Rect(post, -7, 2, 7, Steel[0]);
        return canvas;
    }

    enum Crown
    {
        Cap,
        Beanie,
        Bald,
        Long,
        Crest,
        Short,
        Hood,
    }

    enum Prop
    {
        None,
        Scarf,
        Finger,
    }

    /// <summary>The front row from left to right: a jersey, how broad, how low he sits, his hair and what he holds.</summary>
    static readonly (int Jersey, float Build, int Sit, Crown Hair, bool Stripe, Prop Prop)[] Fans =
    [
        (0, 5.5f, 0, Crown.Cap, true, Prop.None),
        (3, 6.5f, 1, Crown.Bald, false, Prop.Scarf),
        (1, 5f, -1, Crown.Long, true, Prop.None),
        (4, 6f, 0, Crown.Beanie, false, Prop.Finger),
        (2, 5f, 1, Crown.Crest, true, Prop.None),
        (6, 6.5f, 0, Crown.Hood, false, Prop.None),
        (5, 5.5f, -1, Crown.Short, true, Prop.Scarf),
    ];

    /// <summary>What sits on a fan's head, whose top is 6 pixels over his chin at y.</summary>
    static void Hair(Canvas canvas, Crown crown, float x, float y, Ramp hair)
    {
        switch (crown)
        {
            case Crown.Cap:
                canvas.Solid(Oval(x, y - 4.5f, 3.8f, 2.2f), Red[2]).Rect((int)x - 5, (int)y - 4, 3, 1, Red[1]);
                break;
            case Crown.Beanie:
                canvas.Solid(Oval(x, y - 4.5f, 3.8f, 2.6f), Acid[2]).Flat(Disc(V(x, y - 7.5f), 1.2f), Bone[3]);
                canvas.Rect((int)x - 4, (int)y - 3, 8, 1, Acid[3]);
                break;
            case Crown.Bald:
                canvas.Rect((int)x - 1, (int)y - 5, 2, 1, Skin[3]);
                break;
            case Crown.Long:
                canvas.Solid(Oval(x, y - 4, 4, 2.4f), hair);
                canvas.Solid(Box(x - 4.5f, y - 4, 2, 7) | Box(x + 2.5f, y - 4, 2, 7), hair);
                break;
            case Crown.Crest:
                canvas.Solid(Polygon(x - 1, y - 5, x + 1, y - 5, x + 1.5f, y - 10, x - 0.5f, y - 9), Pink[2]);
                break;
            case Crown.Short:
                canvas.Solid(Oval(x, y - 4.5f, 3.8f, 1.8f), hair);
                break;
            case Crown.Hood:
                canvas.Solid(Disc(V(x, y - 2.5f), 4.8f) - Oval(x, y - 1.5f, 2.8f, 3.2f), Steel[2]);
                break;
        }
    }
}
