/*
 * Draws four sheets of an attack dog, one for each coat, with the same frames in each. Bake hands
 * a Coat to Draw, which gives every frame a Stance, and Dog turns the stance into a picture: it
 * places hip and shoulder on a tilted spine, paints legs, tail, trunk and collar from back to
 * front, and lays on what Head has drawn. Leg angles count from straight down, positive forward,
 * and the others from level. Frame numbers are fixed in Draw, so a longer array needs room after
 * it.
 */
namespace Gritlock.Art;

/// <summary>The attack dogs: crop-eared and deep-chested, in studded collars, with four coats.</summary>
public sealed class DogSheets : Recipe
{
    /// <summary>
    /// Serves for thigh and shin, and is matched to the default Height of 12: a straight near
    /// foreleg measures 2 * 5.4 + 0.46, or 11.26.
    /// </summary>
    const float LegBone = 5.4f;

    // Each pair of legs through a gallop: reaching, landing, pushing off, folded.
    static readonly Leg[] ForeStride =
    [
        new(72, 84),
        new(30, 26),
        new(-14, -20),
        new(-48, -84),
        new(4, -84),
        new(62, 4),
    ];
    /// <summary>
    /// Galloping reads this and ForeStride at the same index, so both need six entries. At step 0
    /// the thighs stretch apart (72 and -46), and at step 3 they cross under the body (-48 and 74).
    /// </summary>
    static readonly Leg[] HindStride =
    [
        new(-46, -84),
        new(-14, -96),
        new(52, -46),
        new(74, 14),
        new(38, -26),
        new(-14, -54),
    ];

    static readonly Stance Stand = new(new(-2, 2), new(28, -30));
    static readonly Stance Crouch = new(new(-36, 66), new(62, -62)) { Height = 8, Nod = -8 };
    static readonly Stance Tugging = new(new(52, 66), new(40, -14))
    {
        Height = 10,
        Pitch = -16,
        Nod = -32,
        Neck = -12,
        Jaw = 10,
    };

    public override void Bake(Output output)
    {
        Draw(new Coat(Leather[3], Rust[3], Red)).Save(output, EnemyKind.Dog.Sheet());
        Draw(new Coat(Wood[3], Leather[2], Acid)).Save(output, EnemyKind.Dog.Sheet(2));
        Draw(new Coat(Silver[2], Bone[4], Ice)).Save(output, EnemyKind.Dog.Sheet(3));
        Draw(new Coat(Bone[3], Rust[2], Gold)).Save(output, EnemyKind.Dog.Sheet(4));
    }

    static Sheet Draw(Coat coat)
    {
        // Length falls from 1 to 0.5 as the body swings round, then recovers to 0.6. The five
        // stances fill frames 6 to 10, right up to the leap at 11.
        Stance[] turning =
        [
            new(new(44, 44), new(64, 10)) { Height = 10, Pitch = 10 },
            new(new(34, 30), new(70, -20))
            {
                Height = 10,
                Pitch = 14,
                Length = 0.8f,
                LooksBack = true,
            },
            new(new(20, 10), new(60, -40))
            {
                Height = 10,
                Pitch = 18,
                Length = 0.55f,
                LooksBack = true,
            },
            new(new(50, -40), new(40, -40))
            {
                Height = 12,
                Pitch = 40,
                Length = 0.5f,
                LooksBack = true,
            },
            new(new(60, -20), new(10, -50))
            {
                Height = 13,
                Pitch = 55,
                Length = 0.6f,
                LooksBack = true,
            },
        ];
        Stance[] leaping =
        [
            new(new(40, -50), new(-30, -60))
            {
                Height = 13,
                Pitch = 26,
                Jaw = 14,
            },
            new(new(76, 70), new(-56, -84))
            {
                Height = 13,
                Pitch = 12,
                Jaw = 38,
                Neck = 20,
            },
            new(new(78, 88), new(-50, -96))
            {
                Height = 12,
                Jaw = 44,
                Neck = 16,
            },
            new(new(52, 46), new(-10, -90))
            {
                Height = 12,
                Pitch = -16,
                Jaw = 22,
                Neck = 20,
            },
        ];
        // Keeps the default Height of 12, because the fall frames turn the dog about (0, -12), the
        // middle of its spine, by 35, 90 and 145 degrees, each 2 pixels lower than the last.
        var limp = new Stance(new(40, 70), new(-10, -60))
        {
            Jaw = 24,
            Neck = 14,
            Limp = true,
        };

        var sheet = new Sheet()
            .Add(0, 6, i => Dog(coat, Galloping(i)), "run")
            .Add(6, 5, i => Dog(coat, turning[i]), "turn")
            .Add(11, 4, i => Dog(coat, leaping[i]), "leap")
            .Add(15, Dog(coat, new Stance(new(70, 92), new(80, -86)) { Height = 5, Neck = 30 }))
            .Add(16, Dog(coat, Crouch))
            .Add(28, Dog(coat, Tugging with { Nod = -48, Neck = -22, Jaw = 4 }))
            .Add(29, Dog(coat, Tugging with { Jaw = 24 }))
            .Add(30, Dog(coat, Tugging with { Nod = -10, Neck = 6, Length = 0.9f, Pitch = -8 }))
            .Add(
                31,
                3,
                i => Dog(coat, limp).PivotedAt(0, -12).Turned(35 + 55 * i).Trimmed().Moved(0, -12 + 2 * i),
                "fall"
            )
            .Add(
                34,
                Dog(
                    coat,
                    limp with
                    {
                        Fore = new(78, 94),
                        Hind = new(-74, -90),
                        Height = 4.5f,
                        Neck = -4,
                        Nod = 0,
                        Jaw = 6,
                    }
                )
            );

        // The same five barks, looking level, up and down. Nod 38 puts the neck at 55 + 26.6, or
        // 81.6, and -34 puts it at 31.2. A sixth bark in the run from 23 would land on frame 28,
        // which is taken.
        foreach (var (first, nod) in new[] { (17, 0), (23, 38), (35, -34) })
        {
            var looking = Stand with { Nod = nod, Neck = 55 + nod * 0.7f };
            Stance[] barking =
            [
                looking,
                looking with
                {
                    Neck = looking.Neck - 14,
                    Jaw = 6,
                    Height = 11.5f,
                },
                looking with
                {
                    Neck = looking.Neck - 24,
                    Jaw = 16,
                    Height = 11,
                    Fore = new(-14, 26),
                    Pitch = -4,
                },
                looking with
                {
                    Neck = looking.Neck - 16,
                    Jaw = 46,
                    Nod = nod + 14,
                    Pitch = 4,
                },
                looking with
                {
                    Neck = looking.Neck - 22,
                    Jaw = 28,
                    Nod = nod + 6,
                },
            ];
            sheet.Add(first, 5, i => Dog(coat, barking[i]), "idle");
        }
        return sheet;
    }

    static Stance Galloping(int step)
    {
        // One full turn in six steps. Length is greatest at step 0 (1.04) and least at step 3
        // (0.8), in time with the legs. Height runs at double speed and peaks at both, at 12.2.
        // Pitch dips the chest by 6.9 degrees at steps 1 and 2 and raises it as much at 4 and 5.
        var (sin, cos) = MathF.SinCos(step / 6f * MathF.Tau);
        return new Stance(ForeStride[step], HindStride[step])
        {
            Height = 11.5f + 0.7f * MathF.Cos(step / 3f * MathF.Tau),
            Pitch = -8 * sin,
            Length = 0.92f + 0.12f * cos,
            Neck = 24,
            Nod = -6,
            Jaw = 14,
        };
    }

    static Canvas Dog(Coat coat, Stance stance)
    {
        var canvas = Canvas.Around(40);
        // Length scales only the distance along the spine, and Pitch turns the result about (0,
        // -Height). At Length 0.5 the shoulder is 3 ahead instead of 6, and the hip 4 behind
        // instead of 8.
        Vector2 OnSpine(float ahead, float up = 0) =>
            V(0, -stance.Height) + Turn(V(ahead * stance.Length, -up), stance.Pitch);
        var (shoulder, hip) = (OnSpine(6), OnSpine(-8, 0.8f));

        void PaintLeg(Vector2 root, Leg leg, float girth, bool far)
        {
            // The far leg trails by 16 degrees at the thigh and 8 at the shin, or the near one
            // would hide it.
            float lag = far ? -16 : 0;
            var joint = root + Toward(leg.Thigh + lag, LegBone + girth * 0.2f);
            // Keeps the paw at y -1.2 or higher, so that its oval, 1.1 to each side, stays above
            // the floor. In Stand the near forepaw would reach about -0.75 and is raised. The 99
            // lies off the canvas and leaves x alone.
            var paw = Vector2.Min(joint + Toward(leg.Shin + lag * 0.5f, LegBone), V(99, -1.2f));
            int shade = far ? 1 : 0;
            canvas.Solid(Capsule(root, joint, girth, 1.3f), coat.Fur - shade, shadow: !far);
            canvas.Solid(
                Capsule(joint, paw, 1.15f, 1) | Oval(paw.X + 0.8f, paw.Y, 1.7f, 1.1f),
                coat.Points - shade,
                shadow: false
            );
        }

        PaintLeg(hip + V(1.5f, 0), stance.Hind, 2.8f, far: true);
        PaintLeg(shoulder + V(1.5f, 0), stance.Fore, 2, far: true);
        canvas.Solid(
            Capsule(hip + V(-2, -1), hip + V(-2, -1) + Toward(stance.Limp ? -80 : -125, 5), 1.3f, 0.7f),
            coat.Fur
        );

        int facing = stance.LooksBack ? -1 : 1;
        // For Toward, 90 is straight ahead. Pitch isn't added, so the neck keeps its angle to the
        // floor when the spine tilts, and a facing of -1 sends it backwards.
        var skull = shoulder + V(0, -1) + Toward(facing * (90 + stance.Neck), 7);
        var trunk = Capsule(hip, OnSpine(0), 3, 3.1f) | Capsule(OnSpine(1), shoulder, 3.7f, 4.4f);
        canvas.Solid(trunk | Capsule(shoulder, skull, 3.6f, 2.6f), coat.Fur, depth: 2, shadow: false);
        canvas.Dye(Disc(shoulder + V(3.5f, 1.5f), 2), coat.Points.Ramp!);
        var throat = Vector2.Lerp(shoulder, skull, 0.5f);
        // At a right angle to the neck, whose direction is 90 degrees further on, so the collar
        // runs across it.
        var across = Toward(facing * stance.Neck, 3.2f);
        canvas
            .Flat(Capsule(throat - across, throat + across, 1, 1), coat.Collar[3])
            .Flat(Disc(throat, 0.75f), Steel[4]);
        PaintLeg(hip, stance.Hind, 3.2f, far: false);
        PaintLeg(shoulder, stance.Fore, 2.3f, far: false);

        var head = Head(coat, stance);
        // The head's own origin lands on the skull. Head draws it facing right, so it's mirrored
        // to look back. Anything below the floor goes before the outline is drawn, so that the
        // outline closes the cut.
        return canvas
            .Overlay(stance.LooksBack ? head.Mirrored() : head, skull)
            .Erase(Box(-40, 0, 80, 40))
            .Outline()
            .Trimmed();
    }

    static Canvas Head(Coat coat, Stance stance)
    {
        var head = Canvas.Around(14);
        Vector2 At(float x, float y) => Turn(V(x, y), stance.Nod);
        var hinge = At(1, 1.6f);
        var chin = hinge + Toward(90 + stance.Nod - stance.Jaw, 6);
        // Up to 8 degrees the mouth counts as shut. The teeth below use the same limit, and the
        // two must agree. The red goes first, so that jaw and skull cover its edges.
        if (stance.Jaw > 8)
            head.Flat(Polygon(hinge, At(6, 1), chin), Blood[2]);
        head.Solid(Capsule(hinge, chin, 1.4f, 0.8f), coat.Points, shadow: false)
            .Solid(
                Polygon(At(-3, -1), At(stance.Limp ? -6 : -3, stance.Limp ? -4 : -8), At(0.5f, -2)),
                coat.Fur,
                shadow: false
            )
            .Solid(Disc(Vector2.Zero, 3) | Capsule(At(1, -0.2f), At(7, 0.2f), 2, 1.3f), coat.Fur, shadow: false)
            .Dye(Disc(At(6, 0.8f), 2.4f), coat.Points.Ramp!)
            .Line(At(7.6f, -0.3f), At(7.6f, -0.3f), Leather[0])
            .Line(At(1.6f, -1), At(1.6f, -1), stance.Limp ? Leather[0] : Flame[3].Lit);
        if (stance.Jaw > 8)
            head.Line(At(6, 2), At(6, 2), Bone[4]).Line(At(4, 2), At(4, 2), Bone[4]);
        return head;
    }

    /// <summary>The colours of the body, of muzzle, chest and paws, and of the collar.</summary>
    sealed record Coat(Ink Fur, Ink Points, Ramp Collar);

    /// <summary>How a dog facing right stands. Angles are in degrees, upward from level.</summary>
    sealed record Stance(Leg Fore, Leg Hind)
    {
        /// <summary>Of the spine above the floor.</summary>
        public float Height { get; init; } = 12;

        /// <summary>
        /// Above 0 the chest rises and the hips sink.
        /// </summary>
        public float Pitch { get; init; }

        /// <summary>Below 1 the body is bunched up, or turned towards the player.</summary>
        public float Length { get; init; } = 1;

        public float Neck { get; init; } = 40;
        /// <summary>
        /// Turns the head alone, measured from level: neither Neck nor Pitch is added to it.
        /// </summary>
        public float Nod { get; init; }
        /// <summary>
        /// The angle between muzzle and lower jaw. At 0 they are parallel.
        /// </summary>
        public float Jaw { get; init; }
        /// <summary>
        /// Turns neck, collar and head backwards, while legs and trunk stay as they are.
        /// </summary>
        public bool LooksBack { get; init; }
        /// <summary>
        /// Lowers the tail, lays the ear back and darkens the eye. The legs don't follow and need
        /// angles of their own.
        /// </summary>
        public bool Limp { get; init; }
    }
}
