/*
 * Bakes the hoverboard rider's sheet by layering three separate drawings: the board, the body and
 * the staff. Riding stacks all three and puts the staff where the skeleton says the near hand is.
 * Twirling leaves the staff out and bends the arm to a given point instead, and Spinning draws the
 * staff alone with its trails. Deck ties the layers together, as the figure and any hand position
 * must be raised by the same amount.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The hoverboard rider, his staff and his board. The origin is under the board.</summary>
public sealed class HoverboardSheet : Recipe
{
    /// <summary>
    /// The height of the standing surface above the origin. Body moves the figure by it, the hand
    /// positions add it, and Board draws its hull and pods from it, but the glow under the board
    /// stays at zero.
    /// </summary>
    const int Deck = -7;
    const int HalfStaff = 19;

    static readonly Costume Rider = new(GangHeads.Spikes, Leather[3], Bone[3])
    {
        Build = Build.Wiry with { Height = 1.05f },
        Skin = SkinBrown,
        Hair = Ice,
        Accent = Gold,
        Jacket = Violet[3],
        Tails = 7,
        Gloves = Gold[3],
        Boots = Violet[3],
        KneePads = Gold[3],
        Streamer = Pink[3],
    };

    static readonly Pose Ride = new(new(-14, -44), new(48, 0))
    {
        Lean = 10,
        Hand = V(2, 8),
        OffHand = V(9, 3),
        Aim = 35,
        Wind = 0.6f,
    };
    static readonly Pose Low = Ride with { Near = new(8, -74), Far = new(76, -4), Lean = 30, Wind = 1 };

    public override void Bake(Output output)
    {
        var crouch = Low with { Near = new(50, -70), Far = new(98, 14), Lean = -8, Advance = -9, OffHand = V(10, 0) };
        var raised = Ride with { Lean = -12, Hand = V(-2, -9), OffHand = V(5, -8), Aim = 165, Wind = 1 };
        var thrust = Low with { Hand = V(10, 4), OffHand = V(3, 6), Aim = -8, Advance = 2 };
        var limp = Poses.FallForward;
        // The swing in frames 18 to 21 blends by i * i / 11, about 0, 0.09, 0.36 and 0.82, so it
        // starts slowly and speeds up, and frame 22 holds the full thrust. The tumbling board is
        // drawn from -10 to about 2, so moving it down by 4 puts its middle on the origin before
        // it turns; without that it would swing round a point near its underside.
        new Sheet()
            .Add(
                0,
                4,
                i => Riding(Poses.Breathe(Ride, i / 6f) with { Flutter = i / 4f, Aim = 35 + i }, tilt: i - 1.5f, i)
            )
            .Add(
                4,
                2,
                i => Riding(Pose.Blend(Ride, Low, 0.5f + i / 2f) with { Aim = 20 - 10 * i }, tilt: -4 - 4 * i, i)
            )
            .Add(
                6,
                2,
                i =>
                    Riding(
                        Ride with
                        {
                            Lean = -8 - 12 * i,
                            Advance = -2 - i,
                            Aim = 55 + 15 * i,
                            Wind = 0.1f,
                        },
                        tilt: 7 + 7 * i,
                        i
                    )
            )
            .Add(9, Riding(Low with { Lean = 12, OffHand = V(4, -9), Aim = 80, Wind = 0 }, tilt: 0, 2))
            .Add(12, Twirling(crouch, V(-20, -13)))
            .Add(13, Twirling(crouch with { Flutter = 0.3f, Lean = -12 }, V(-19, -18)))
            .Add(14, Twirling(Low with { Lean = -10, Advance = -7, Flutter = 0.6f }, V(-19, -22)))
            .Add(15, 3, Spinning)
            .Add(
                18,
                4,
                i =>
                    Riding(
                        Pose.Blend(raised, thrust, i * i / 11f) with
                        {
                            Flutter = i / 4f,
                        },
                        tilt: 4 - 4 * i,
                        i,
                        charged: true
                    )
            )
            .Add(22, Riding(thrust, tilt: -6, 0, charged: true))
            .Add(
                23,
                3,
                i =>
                    Riding(
                        Pose.Blend(thrust, Ride with { Hand = V(8, -4), Aim = 75 }, (i + 1) / 3f),
                        tilt: 5 + 4 * i,
                        i,
                        charged: i == 0
                    )
            )
            .Add(26, Twirling(Ride with { Lean = 4 }, V(5, -22)))
            .Add(27, Twirling(crouch with { Advance = -6, LooksBack = true }, V(-15, -12)))
            .Add(28, Riding(Ride with { Lean = 0, LooksBack = true, Aim = 88, Hand = V(0, 7) }, tilt: 0, 1))
            .Add(33, 3, i => Figure.Draw(Rider, i == 0 ? Poses.Hit : limp[i - 1]))
            .Add(36, Figure.Draw(Rider.Bloodied(), limp[^1]))
            .Run(37, 42, turn => Board(0).Moved(0, 4).Turned(-360 * turn).Trimmed())
            .Save(output, EnemyKind.Hoverboard.Sheet());
    }

    static Canvas Riding(Pose pose, float tilt, int flicker, bool charged = false)
    {
        // The skeleton knows nothing of the board, so Deck is added to bring the hand to where
        // Body will draw it. Only the board takes the tilt; body and staff stay as posed.
        var hand = new Skeleton(Rider.Build, pose, null).NearArm.End + V(0, Deck);
        return Stack(Board(flicker).Turned(tilt), Body(pose), Staff(hand, pose.Aim, charged, flicker)).Trimmed();
    }

    /// <summary>His hand reaches for the point where the game shows the spinning staff.</summary>
    static Canvas Twirling(Pose pose, Vector2 staff)
    {
        // The first skeleton shows where the hand would end up unaided, and the pose is then
        // shifted by what is missing. If the hand is at (3, -25) and the staff at (-20, -13), Hand
        // changes by (-23, 12).
        var hand = new Skeleton(Rider.Build, pose, null).NearArm.End + V(0, Deck);
        return Stack(Board(0), Body(pose with { Hand = pose.Hand + staff - hand })).Trimmed();
    }

    static Canvas Body(Pose pose) => Figure.Draw(Rider, pose).Moved(0, Deck);

    static Canvas Staff(Vector2 grip, float degrees, bool charged, int seed)
    {
        // Half the staff as a vector from the grip, so the tips lie on opposite sides of the hand,
        // 38 px apart.
        var half = Turn(V(HalfStaff, 0), degrees);
        var staff = Canvas
            .Around(72)
            .Solid(Capsule(grip - half, grip + half, 1, 1), Steel[3])
            .Flat(Disc(grip, 1.8f), Gold[3])
            .Outline();
        // The tips are lit after the outline, so their glow is not ringed by it.
        foreach (var tip in (Vector2[])[grip - half, grip + half])
        {
            staff.Lamp(Disc(tip, 2.2f), Ice);
            // Adding the tip's x to the seed gives the two ends different sparks, except when the
            // staff stands upright and both share an x. The seed follows the frame, so the sparks
            // change from one frame to the next.
            if (charged)
                staff.Draw(Arcs(Ice, 8, 3, seed + (int)tip.X), (int)tip.X, (int)tip.Y);
        }
        return staff.Trimmed();
    }

    /// <summary>The staff in a third of its half turn, with the trails of its two tips.</summary>
    static Canvas Spinning(int stage)
    {
        // The stages are 0, 60 and 120 degrees. The next would be 180, which looks like the first
        // because both tips are alike, so three frames loop.
        float degrees = 60 * stage;
        // A ring from 17 to 20 px, around the tips at 19, is cut by two opposite wedges of about
        // 65 degrees. The wedges reach past the ring, so only their angle shapes the trail.
        var trail =
            (Disc(V(0, 0), HalfStaff + 1) - Disc(V(0, 0), HalfStaff - 2))
            & (Polygon(0, 0, 30, 0, 14, 30) | Polygon(0, 0, -30, 0, -14, -30));
        var blur = Canvas.Around(HalfStaff + 3).Flat(trail.Placed(V(0, 0), degrees), Ice[3].Lit.Faded(0.6f));
        return Stack(blur, Staff(V(0, 0), degrees, charged: false, stage));
    }

    static Canvas Board(int flicker)
    {
        var board = Canvas.Around(28);
        // The pods go in before the hull, which then covers their top row: they start at -4 and
        // the hull ends at -3.
        foreach (int x in (int[])[-11, 10])
            board.Cylinder(Box(x - 4, Deck + 3, 8, 3), Steel[2]);
        board
            .Solid(Polygon(-21, Deck - 3, -16, Deck, 15, Deck, 23, Deck - 3, 18, Deck + 4, -17, Deck + 4), Pink[3])
            .Rect(-14, Deck + 2, 28, 1, Gold[4])
            .Outline();
        // Painted after the outline so that the glow keeps a soft edge. Its second radius
        // alternates between 2 and 3 as flicker goes from even to odd.
        foreach (int x in (int[])[-11, 10])
            board.Flat(Oval(x, 0, 5, 2 + flicker % 2), Ice[2].Lit.Faded(0.6f)).Rect(x - 3, -1, 6, 1, Ice[4].Lit);
        return board;
    }
}
