namespace Gritlock.Art;

/// <summary>
/// The sheet of the subway's first level: Zuved and Vuvidid as the gang's opening scene shows them on the street,
/// before the hunters meet either of them.
/// </summary>
public sealed class NightLineAnims : Recipe
{
    const int Vuvidid = 63;
    const int ZuvedIdle = 69;
    const int ZuvedTurn = 72;
    const int ZuvedRun = 77;

    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        sheet.Add(Vuvidid, 6, step => Art.Vuvidid.Stride(Art.Vuvidid.Armoured, step));

        // He waits at the back with his weight on one blade, rolling a little on the spot.
        var stand = ZuvedSheet.Standing;
        sheet.Add(
            ZuvedIdle,
            3,
            i => ZuvedSheet.Skating(Poses.Breathe(stand, i / 3f) with { Advance = i == 1 ? 1 : 0 })
        );

        // The turn to go: a look back at the boss, the weight dropped, the knees bent, the first push.
        Pose[] turn =
        [
            stand with
            {
                LooksBack = true,
            },
            stand with
            {
                LooksBack = true,
                Lean = 12,
            },
            stand with
            {
                Near = new(18, -24),
                Far = new(-10, -30),
                Lean = 14,
                Slump = 1,
            },
            Poses.Duck with
            {
                Lean = 28,
                Hand = V(4, 4),
                OffHand = V(7, 2),
                Unarmed = true,
                Wind = 0.4f,
            },
            Push(near: true) with
            {
                Lean = 24,
            },
        ];
        sheet.Add(ZuvedTurn, turn.Length, i => ZuvedSheet.Skating(turn[i]));

        // Skating off: a push off each blade, with a long glide between.
        Pose glide = stand with
        {
            Near = new(18, -24),
            Far = new(-10, -30),
            Lean = 18,
            Wind = 0.8f,
            Hand = V(6, 5),
            OffHand = V(-2, 6),
        };
        Pose[] run =
        [
            Push(near: true),
            glide,
            glide with
            {
                Near = new(24, -18),
                Far = new(-16, -34),
            },
            Push(near: false),
            glide with
            {
                Near = new(-10, -30),
                Far = new(18, -24),
            },
            glide with
            {
                Near = new(-16, -34),
                Far = new(24, -18),
            },
        ];
        sheet.Add(ZuvedRun, run.Length, i => ZuvedSheet.Skating(run[i]));
        sheet.Save(output, "LevelObjects/Anims/level_2-1");
    }

    static Pose Push(bool near) =>
        new(near ? new(-36, -48) : new(26, -6), near ? new(26, -10) : new(-40, -50))
        {
            Lean = 30,
            Hand = near ? V(5, 6) : V(-5, 6),
            OffHand = near ? V(-4, 6) : V(6, 5),
            Unarmed = true,
            Wind = 0.9f,
        };
}
