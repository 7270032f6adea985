/*
 * Bakes the framed faces: the HUD's avatars, the speakers' and player two's portraits, and the
 * continue page's animation. Each recipe picks a sitter and an expression, lets Portrait.Draw
 * paint them, and has Icons.Framed crop the result into a lit frame. Anything beyond the plain
 * face, such as wounds or a hand, is added to a copy of the sitter's Extras, so the shared casts
 * stay as they are.
 */
namespace Gritlock.Art;

/// <summary>The hunters' faces on the HUD: seven expressions at three levels of damage, and one for when they are down.</summary>
public sealed class AvatarSheet : Recipe
{
    /// <summary>Each expression's first frame: plain, squint, a look back, a grin, and a blink.</summary>
    static readonly (int Frame, Expression Mood)[] Moods =
    [
        (0, new(Frown: 0.5f)),
        (4, new(Frown: 1, Open: 0.3f, Squint: 0.45f)),
        (7, new(Frown: 0.3f, Glance: -0.5f)),
        (10, new(Frown: -0.3f, Glance: -1)),
        (13, new(Frown: 0.3f, Smile: 0.6f)),
        (16, new(Smile: 1, Open: 0.4f, Squint: 0.3f)),
        (19, new(Frown: 0.5f, Squint: 1)),
    ];

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        foreach (var (index, hunter) in HunterFaces.All.Index())
        {
            // A hunter takes 22 frames: seven moods of three damage levels, and the down face at
            // 3, which the moods skip. The second hunter's moods therefore start at 22, and that
            // hunter's down face is 25.
            foreach (var (frame, mood) in Moods)
                sheet.Add(index * 22 + frame, 3, damage => Avatar(hunter, mood, damage));
            var down = Avatar(hunter, new(Frown: -1, Smile: -1, Open: 0.6f, Squint: 1), damage: 2);
            // The dye stops one pixel short of each side of the 31 by 31 picture, so the frame
            // keeps its steel.
            sheet.Add(index * 22 + 3, down.Dye(Box(1, 1, 29, 29), Blood));
        }
        sheet.Save(output, "GUI/Avatar");
    }

    static Canvas Avatar(Sitter hunter, Expression mood, int damage)
    {
        // Delegates run in the order they were added, so the wounds go over the hunter's own
        // extras.
        var hurt = hunter with { Extras = hunter.Extras + (portrait => Wound(portrait, hunter, damage)) };
        Ramp[] glows = [Denim, Violet, Red];
        // The crop starts at (6, 4) and the frame hides the outermost pixels, so columns 7 to 35
        // and rows 5 to 33 of the portrait show. Damage must be 0 to 2, as it picks one of three
        // glows.
        return Icons.Framed(Portrait.Draw(hurt, 42, mood), 6, 4, 31, 31, glows[damage], Steel[3]);
    }

    /// <summary>
    /// Damage adds up: level 2 draws the marks of level 1 and then its own, and level 0 draws
    /// nothing. A sitter with an Anatomy leaks in Leather, Rust and Flame tones where the others
    /// bleed.
    /// </summary>
    static void Wound(Portrait portrait, Sitter hunter, int damage)
    {
        bool machine = hunter.Anatomy is not null;
        var leak = machine ? Leather[0] : Blood[2];
        if (damage > 0)
        {
            portrait.Stroke(19, 26, 23, 29, leak);
            portrait.Stroke(31, 14, 34, 16, leak);
            portrait.Stroke(21, 28, 21, 31, leak - 1);
        }
        if (damage > 1)
        {
            portrait.Canvas.Dye(portrait.Sized(Oval(22, 23, 4.5f, 3.2f) - Box(19.5f, 19, 6, 4)), machine ? Rust : Wine);
            portrait.Stroke(26, 13, 27, 20, leak, 2);
            portrait.Stroke(27, 20, 26, 26, leak);
            portrait.Stroke(32, 33, 32, 38, machine ? Flame[3] : leak, 1.6f);
        }
    }
}

/// <summary>Everyone who speaks, and the hunters as player two chooses between them.</summary>
public sealed class PortraitSheets : Recipe
{
    public override void Bake(Output output)
    {
        var speakers = new Sheet();
        // Smile repeats every two frames and Open every three, so the faces vary in a cycle of
        // six: frame 5 smiles with Open at 0.6.
        foreach (var (frame, sitter) in CastFaces.Bounties.Index())
            speakers.Add(frame, Card(sitter, new(Frown: 1, Smile: frame % 2, Open: frame % 3 * 0.3f), Red));
        // Hunters and then allies count on from 25, which leaves the bounties room for frames 0 to
        // 24.
        foreach (var (frame, sitter) in HunterFaces.All.Concat(CastFaces.Allies).Index())
            speakers.Add(25 + frame, Card(sitter, new(Frown: 0.4f, Smile: 0.4f), Teal));
        // These sitters bring their own frame numbers, which must keep clear of both groups above.
        foreach (var (frame, sitter) in CastFaces.Speakers)
            speakers.Add(frame, Card(sitter, new(Frown: 0.8f, Open: frame % 2 * 0.7f), Steel));
        speakers.Save(output, "GUI/Portraits");

        new Sheet()
            .Add(0, 3, i => Choice(i, new(Frown: 0.5f), Steel, Steel[2]).Shift(Box(1, 1, 46, 48), -1))
            .Add(3, 3, i => Choice(i, new(Frown: 0.5f, Smile: 1), Pink, Gold[3]))
            .Save(output, "GUI/PlayerPortraits");
    }

    /// <summary>
    /// Steel cards glow in Denim but keep a steel edge; other ramps serve for both.
    /// </summary>
    static Canvas Card(Sitter sitter, Expression mood, Ramp frame) =>
        Icons.Framed(Portrait.Draw(sitter, 46, mood), 3, 1, 40, 40, frame == Steel ? Denim : frame, frame[3]);

    static Canvas Choice(int hunter, Expression mood, Ramp glow, Ink frame) =>
        Icons.Framed(Portrait.Draw(HunterFaces.All[hunter], 48, mood), 0, -1, 48, 50, glow, frame);
}

/// <summary>Dazu on the continue page, beside the choices: she wags a finger, then takes the money.</summary>
public sealed class ContinueSheet : Recipe
{
    const int Size = 108;

    public override void Bake(Output output) =>
        new Sheet()
            .Add(0, 3, i => Call(new(Frown: -0.2f, Smile: 0.7f, Squint: 0.2f), hand => Wag(hand, 14 - i * 14)))
            .Add(3, Call(new(Frown: 0.5f, Smile: 1, Squint: 0.5f), Take))
            .Save(output, "GUI/ContinueAnim");

    /// <summary>
    /// The hand joins the extras last and so covers what they paint. The pivot lies outside the 108
    /// by 110 picture: it ends 98 pixels left of the placed point and is centred on it vertically.
    /// </summary>
    static Canvas Call(Expression mood, Action<Portrait> hand)
    {
        var dazu = CastFaces.Dazu with { Extras = CastFaces.Dazu.Extras + hand };
        return Icons.Framed(Portrait.Draw(dazu, Size, mood), 0, -2, Size, Size + 2, Teal, Teal[3]).PivotedAt(206, 55);
    }

    /// <summary>
    /// Bake passes 14, 0 and -14 degrees, so the finger swings evenly about its middle frame. The
    /// fist comes after it to cover its root.
    /// </summary>
    static void Wag(Portrait portrait, float degrees)
    {
        portrait.Solid(Capsule(V(39.5f, 39), V(39.5f, 39) + Toward(180 + degrees, 9), 1.5f, 1.2f), Ice[3], 1);
        Fist(portrait);
    }

    static void Take(Portrait portrait)
    {
        // Three notes fan out about (41, 41), inside the fist that is then painted over their
        // lower ends. Moving the fist means moving this point too.
        foreach (int degrees in new[] { -22, 0, 22 })
        {
            portrait.Solid(Box(-2.5f, -13, 5, 12).Placed(V(41, 41), degrees), Acid[3], 1);
            portrait.Flat(Oval(0, -8.5f, 1.2f, 1.8f).Placed(V(41, 41), degrees), Acid[1]);
        }
        Fist(portrait);
    }

    static void Fist(Portrait portrait)
    {
        portrait.Solid(Capsule(V(42, 49), V(41.5f, 41), 2.6f, 3.8f), Ice[3]);
        for (int finger = 0; finger < 3; finger++)
            portrait.Solid(
                Capsule(V(41.6f + finger * 1.6f, 38 + finger * 0.5f), V(41.6f + finger * 1.4f, 41), 1, 1),
                Ice[3],
                1
            );
        portrait.Solid(Capsule(V(38, 43), V(41, 41.6f), 1.3f, 1.1f), Ice[3], 1);
    }
}
