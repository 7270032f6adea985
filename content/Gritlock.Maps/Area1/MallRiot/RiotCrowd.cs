/*
 * Paints the crowd onto a stage's canvas in one call to Riot, which sets down the burning van and
 * then builds each rank from the back forward on scratch canvases. Rioter adds a silhouette to the
 * rank's figures and hands back its head and arm, Torch, Flare and Placard draw on a separate
 * props canvas, and Rim then edges the figures with light before the props go over them. One list
 * of flame positions runs through all the ranks: it spaces out the lights and tells Rim which way
 * each figure is lit. A single dice is handed down through the helpers, so the order of calls
 * decides how the crowd looks.
 */
using Gritlock.Engine;
using static Gritlock.Art.Scenery.Signage;

namespace Gritlock.Maps;

/// <summary>The riot at the end of 1-5's avenue: punks three deep round a burning van, with torches, flares and placards.</summary>
static class RiotCrowd
{
    /// <summary>What the placards say, a line or two each, short enough to read from across the street.</summary>
    static readonly string[][] Placards =
    [
        ["NO", "RENT"],
        ["OUR", "CITY"],
        ["BURN", "IT"],
        ["OUT"],
        ["WHO", "PAYS"],
        ["OURS"],
        ["NO", "LORDS"],
        ["RIOT"],
        ["WE", "STAY"],
        ["LIARS"],
    ];

    /// <summary>What the placards are cut from, and the paint that is on them.</summary>
    static readonly (Ink Board, Ink Paint)[] Boards =
    [
        (Wood[1], Bone[2]),
        (Bone[0], Red[3]),
        (Leather[1], Bone[2]),
        (Wine[1], Gold[2]),
        (Wood[1], Red[3]),
    ];

    /// <summary>
    /// Riot casts a roll from 0 to 5 to this, so a new look needs a wider roll there as well as a
    /// case in Rioter. Bare and Mohawk leave the silhouette as it is; the mohawk's crest is drawn
    /// among the props.
    /// </summary>
    enum Top
    {
        Bare,
        Mohawk,
        Hood,
        Mop,
        Beanie,
        Spikes,
    }

    /// <summary>The crowd's ranks, from the back: how far up the street each stands, its ink, and its rim light.</summary>
    static readonly (int Lift, Ink[] Clothes, Ink Rim)[] Ranks =
    [
        (15, [Leather[0], Velvet[0], Smoke[0]], Wine[1]),
        (8, [Leather[0], Smoke[0], Wine[0], Denim[0]], Rust[1]),
        (0, [Leather[1], Velvet[1], Wine[0], Denim[0], Leather[0]], Rust[2]),
    ];

    /// <summary>
    /// Coordinates are the stage's own, with y growing downwards and floor as the street's level.
    /// The van burns 200 pixels in from left whatever the width, and each rank needs room for at
    /// least one figure outside the gap round it, because Rim cannot join an empty list of crowns.
    /// </summary>
    public static Stage Riot(this Stage stage, int left, int right, int floor)
    {
        // Seeded by the right edge, so the same stretch of street gets the same crowd each time.
        // Adding, removing or reordering a roll changes the figures that come after it.
        var dice = new Dice(right);
        int fire = left + 200;
        stage.Plume(left + 60, floor - 40, 150, NightSky).Plume(right - 90, floor - 50, 170, NightSky);
        // Glass turns to lit fire colour and all other ink to one smoke tone, which leaves a
        // charred shell with glowing windows.
        stage.Canvas.Draw(
            Machines.Car(Smoke, wear: 1, seed: 3).Recolor(ink => ink.Ramp == Glass ? FireSky[5].Lit : Smoke[1]),
            fire,
            floor - 40
        );
        stage.Plume(fire, floor - 80, 190, NightSky).Light(fire, floor - 70, 160, 120, Flame, 1);
        stage
            .Canvas.Draw(Blaze.Fire(34, 26, 0.3f, 5), fire + 4, floor - 38)
            .Draw(Blaze.Fire(18, 16, 0.7f, 6), fire - 20, floor - 36);

        // The offsets let the drawing below keep using street coordinates: the canvas runs from 20
        // pixels left of the stretch to 20 past it, and from 140 above the floor to 10 below. The
        // room overhead is for raised arms, boards and flames.
        var crowd = new Canvas(right - left + 40, 150, 20 - left, 140 - floor);
        // Holds x positions only. The van is entered first, so torches and flares keep their
        // distance from it and Rim has a flame to measure from even before a torch is placed.
        var flames = new List<int> { fire };
        var boards = new List<int>();
        int flares = 0;
        // Back to front, since each rank is drawn over the one before. Rank 2 is the nearest to
        // the viewer.
        for (int rank = 0; rank < Ranks.Length; rank++)
        {
            var (lift, clothes, rim) = Ranks[rank];
            var figures = new Canvas(crowd.Width, crowd.Height, -crowd.Left, -crowd.Top);
            var props = new Canvas(crowd.Width, crowd.Height, -crowd.Left, -crowd.Top);
            var crowns = new List<Form>();
            for (int x = left + 30 + rank * 5; x < right; x += dice.Range(10, 16))
            {
                // The crowd stands back from the van, so that it can be seen burning.
                if (Math.Abs(x - fire) < 30 + rank * 4)
                    continue;
                // With the floor at 208, feet in the back rank land at 187 to 189 and in the front
                // rank at 202 to 204.
                int foot = floor - 6 - lift + dice.Range(0, 3);
                var look = (Top)dice.Range(0, 6);
                int tall = dice.Range(35, 43);
                int side = dice.Range(0, 2) == 0 ? -1 : 1;
                int held = dice.Range(0, 9);
                // Rolls 0 to 5 out of 0 to 8 raise an arm, so about two rioters in three do; the
                // others get no hand and can hold nothing.
                Vector2? hand = held < 6 ? V(x + side * 8, foot - tall - dice.Range(2, 9)) : null;
                crowns.Add(
                    Rioter(figures, props, x, foot, tall, look, hand, clothes[dice.Range(0, clothes.Length)], dice)
                );
                // A roll of 4 or 5 stays an empty fist. A 0 or 1 that is refused its torch or
                // flare falls through to the placard test, and if a board is too near as well,
                // that hand stays empty too.
                if (hand is not { } up)
                    continue;
                // Torches, flares and placards are spread out, so that each can be told from the next.
                if (held == 0 && Clear(flames, x, 44))
                {
                    Torch(stage, props, up, dice);
                    flames.Add(x);
                }
                else if (held == 1 && rank > 0 && flares < 3 && Clear(flames, x, 60))
                {
                    Flare(stage, props, up, dice);
                    flames.Add(x);
                    flares++;
                }
                else if (held <= 3 && Clear(boards, x, 38))
                {
                    Placard(props, up, rank, dice);
                    boards.Add(x);
                }
            }
            // Rim sees the flames of this rank and those behind it, not of ranks still to come.
            // Props go on afterwards, so the rim colour never overwrites them.
            crowd.Draw(Rim(figures, crowns, flames, rim)).Draw(props);
        }
        stage.Canvas.Draw(crowd);
        Haze(stage.Canvas, left, right, floor);
        return stage.Light((left + right) / 2, floor - 40, (right - left) / 2, 70, Flame, 0.7f);
    }

    /// <summary>
    /// True when x is at least apart from every entry, and for an empty list, so the first placard
    /// is never refused. With the van at 7960 and 44 apart, a torch may stand at 7916 but not at
    /// 7917.
    /// </summary>
    static bool Clear(List<int> taken, int x, int apart) => taken.TrueForAll(other => Math.Abs(other - x) >= apart);

    /// <summary>
    /// One rioter: a head with its hair or hood, shoulders, legs, and maybe a raised arm. Gives the head and arm, whose
    /// tops catch the light.
    /// </summary>
    static Form Rioter(
        Canvas figures,
        Canvas props,
        int x,
        int foot,
        int tall,
        Top look,
        Vector2? hand,
        Ink body,
        Dice dice
    )
    {
        // The head's centre is 4 below the top of the figure and its radius is 4, so tall measures
        // from the feet to the crown of a bare head. Hair, hats and the raised arm rise above
        // that.
        var head = V(x + 0.5f, foot - tall + 4);
        int broad = dice.Range(0, 3);
        var shape =
            Oval(head.X, head.Y, 3.2f, 4)
            | RoundBox(x - 6 - broad / 2, foot - tall + 9, 13 + broad, 16, 3)
            | Polygon(
                x - 4,
                foot - tall + 23,
                x + 5,
                foot - tall + 23,
                x + 5,
                foot,
                x + 2,
                foot,
                x + 0.5f,
                foot - 10,
                x - 1,
                foot,
                x - 4,
                foot
            );
        // Headgear joins the shape before the crown is cut from it, so that it catches the rim
        // light too.
        shape = look switch
        {
            Top.Hood => shape
                | Oval(head.X, head.Y - 0.5f, 4.6f, 5)
                | Polygon(
                    x - 5,
                    foot - tall + 5,
                    x + 6,
                    foot - tall + 5,
                    x + 8,
                    foot - tall + 11,
                    x - 7,
                    foot - tall + 11
                ),
            Top.Mop => shape | Oval(head.X, head.Y - 1.5f, 5, 3.5f) | Disc(V(head.X - 4, head.Y + 1), 2),
            Top.Beanie => shape | Box(x - 3, foot - tall - 2, 8, 4),
            Top.Spikes => shape
                | Polygon(
                    x - 4,
                    head.Y - 2,
                    x - 3,
                    head.Y - 8,
                    x - 1,
                    head.Y - 3,
                    x + 1,
                    head.Y - 9,
                    x + 2,
                    head.Y - 3,
                    x + 4,
                    head.Y - 7,
                    x + 5,
                    head.Y - 1
                ),
            _ => shape,
        };
        // Cuts away everything from the shoulders down. The box spans x - 9 to x + 10, wider than
        // the broadest torso, and reaches below the feet.
        var crown = shape - Box(x - 9, foot - tall + 9, 19, tall);
        // The arm starts below the cut just made, so it is added to the crown afterwards to keep
        // its whole length. It springs from the shoulder on the hand's own side.
        if (hand is { } up)
        {
            var shoulder = V(x + (hand.Value.X > x ? 5 : -4), foot - tall + 12);
            var arm = Capsule(shoulder, up + V(0, 2), 1.7f, 1.4f) | Disc(up, 2.1f);
            shape |= arm;
            crown |= arm;
        }
        figures.Flat(shape, body);

        // Crests and scarves in the gang's colours, drawn after the rim so that they keep their own.
        var colour = dice.Range(0, 3) switch
        {
            0 => Red,
            1 => Pink,
            _ => Rust,
        };
        if (look == Top.Mohawk)
            props.Flat(
                Polygon(x - 0.5f, head.Y - 2, x + 0.5f, head.Y - 9, x + 2.5f, head.Y - 8, x + 2, head.Y - 2),
                colour[2]
            );
        else if (dice.Range(0, 4) == 0)
            props.Rect(x - 3, foot - tall + 8, 8, 2, colour[1]);
        return crown;
    }

    /// <summary>Lights the tops of heads and arms, and each figure's side that faces the nearest flame.</summary>
    static Canvas Rim(Canvas figures, List<Form> crowns, List<int> flames, Ink rim)
    {
        var crown = crowns.Aggregate((a, b) => a | b);
        var lit = new List<(int, int)>();
        foreach (var (x, y) in figures.All.Pixels())
        {
            if (figures[x, y].IsNone)
                continue;
            // Nearest is judged along the street alone, ignoring height. For a pixel at 7880 and a
            // torch at 7900, toward is 1, so its side is lit only if 7881 is empty.
            int nearest = flames.MinBy(flame => Math.Abs(flame - x));
            int toward = x < nearest ? 1 : -1;
            bool top = figures[x, y - 1].IsNone && crown.Has(x, y);
            // A top edge is lit at any distance, a side only within 90 pixels of the flame.
            // Looking for the crown 4 rows higher lets the side light run just past the head and
            // arm, and leaves the lower body dark.
            if (top || (Math.Abs(x - nearest) < 90 && figures[x + toward, y].IsNone && crown.Has(x, y - 4)))
                lit.Add((x, y));
        }
        foreach (var (x, y) in lit)
            figures[x, y] = rim;
        return figures;
    }

    /// <summary>
    /// The shaft runs from 3 below the hand to 8 above it, with the fire set over a steel cup at
    /// its tip and the light centred 2 higher. The caller records the flame's position.
    /// </summary>
    static void Torch(Stage stage, Canvas props, Vector2 hand, Dice dice)
    {
        props.Line(hand + V(0, 3), hand - V(1, 8), Wood[1]).Rect((int)hand.X - 2, (int)hand.Y - 10, 3, 2, Steel[1]);
        props.Draw(Blaze.Fire(7, 13, dice.Range(0f, 1f), dice.Range(0, 9)), (int)hand.X - 1, (int)hand.Y - 10);
        stage.Light(hand.X, hand.Y - 12, 40, 36, Flame, 0.6f);
    }

    /// <summary>A road flare held high, burning magenta and throwing sparks.</summary>
    static void Flare(Stage stage, Canvas props, Vector2 hand, Dice dice)
    {
        props.Line(hand, hand - V(0, 5), Red[1]);
        props.Flat(Disc(hand - V(0, 7), 1.6f), Pink[4].Lit).Flat(Disc(hand - V(0, 7), 0.8f), Bone[4].Lit);
        props.Draw(Blaze.Sparks(8, dice.Range(0.2f, 0.5f), 6, Pink, dice.Range(0, 99)), (int)hand.X, (int)hand.Y - 7);
        stage.Light(hand.X, hand.Y - 7, 44, 40, Pink, 0.7f);
    }

    /// <summary>A board on a pole, in hand-painted capitals, tilted a little as it is shaken.</summary>
    static void Placard(Canvas props, Vector2 hand, int rank, Dice dice)
    {
        string[] lines = Placards[dice.Range(0, Placards.Length)];
        var (board, paint) = Boards[dice.Range(0, Boards.Length)];
        // Six pixels a letter and nine a line, plus margins: "WE", "STAY" gives a board 28 wide
        // and 21 high, "LIARS" one 34 by 12.
        int width = lines.Max(line => line.Length) * 6 + 4;
        int height = lines.Length * 9 + 3;
        // From -1 to 1. It shifts the board sideways and moves its left and right edges opposite
        // ways up or down, so 1 drops the left edge by a pixel and lifts the right. The lettering
        // stays level.
        int lean = dice.Range(-1, 2);
        var top = V(hand.X - width / 2 + lean, hand.Y - 10 - height);
        props.Line(hand + V(0, 2), V(hand.X + lean, top.Y + height), Wood[rank == 2 ? 2 : 1]);
        var card = Polygon(
            top.X,
            top.Y + lean,
            top.X + width,
            top.Y - lean,
            top.X + width,
            top.Y + height - lean,
            top.X,
            top.Y + height + lean
        );
        // Taking away the card moved up and left leaves a one-pixel strip along its right and
        // bottom edges, which gets the neighbouring tone as a shaded edge.
        props.Flat(card, board).Flat(card - card.Moved(-1, -1), board - 1);
        for (int line = 0; line < lines.Length; line++)
            props.Flat(Lettering(lines[line], top.X + width / 2f, top.Y + 2 + line * 9, 7, 0.6f), paint);
    }

    /// <summary>Smoke drifting low across the crowd's knees, thinning towards the top.</summary>
    static void Haze(Canvas canvas, int left, int right, int floor)
    {
        canvas.Paint(
            Box(left, floor - 34, right - left, 34),
            (x, y) =>
            {
                // Height is taken off the noise: 20 rows above the floor costs 0.5, so the noise
                // there must pass 0.8 to show at all. Above that cut-off the dither fills more
                // pixels the thicker the smoke. Dividing x by 23 and y by 9 stretches the drifts
                // sideways.
                float thick = Noise.Smooth(x / 23f, y / 9f) - (floor - y) / 40f;
                return thick > 0.3f && Noise.Dither(x, y) < thick ? Smoke[1] : default;
            }
        );
    }
}
