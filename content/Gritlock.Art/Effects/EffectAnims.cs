/*
 * Builds the table of named animations that play the frames drawn by EffectSheet. Each is a flat
 * list of numbers: Still takes pairs of frame and duration, Moving takes groups of four that add
 * an x and y offset. Play, Feather and Ricochet generate the regular stretches of these lists, and
 * Records collects them all by name. RicochetAngles and Streaks are shared with
 * EffectSheet.AddImpacts, which draws one turned streak for each angle, so an angle's place in the
 * list ties the picture to the movement.
 */
namespace Gritlock.Art;

/// <summary>The level animations that play on the first effect sheet.</summary>
static class EffectAnims
{
    /// <summary>
    /// The twelve angles take frames 396 to 407, one each and in the order of RicochetAngles.
    /// </summary>
    public const int Streaks = 396;
    public const int BirdIdle = 343;
    public const int BirdFlap = 346;

    const int Blank = -1;
    const int End = -2;
    const int Sparks = 10001;

    /// <summary>In degrees up from straight ahead.</summary>
    public static readonly int[] RicochetAngles = [12, 25, 38, 50, 62, 75, -12, -25, -38, -50, -62, 100];

    public static Dictionary<string, object> Records()
    {
        var records = new Dictionary<string, object>();
        void Still(string name, params int[] anim) => records[name] = new { anim };
        // Steps are four numbers long here, so End is padded with three zeros. Still adds nothing,
        // and its callers write End and one number themselves where they want it.
        void Moving(string name, params IEnumerable<int> anim) =>
            records[name] = new { anim = (int[])[.. anim, End, 0, 0, 0], move = true };

        // csharpier-ignore
        Moving("feather01",
            336, 3, 0, 0,    330, 3, 7, -6,   330, 3, 13, -12, 338, 4, 16, -15,
            335, 4, 18, -17, 341, 3, 24, -18, 340, 3, 25, -15, 342, 3, 23, -15);
        for (int n = 2; n <= 8; n++)
            Moving($"feather0{n}", Feather(n));
        // The flash cycles through 54 to 57, the four small gold stars from AddImpacts.
        for (int i = 0; i < RicochetAngles.Length; i++)
            Moving($"ricochet{i + 1:00}", Ricochet(i, flash: 54 + i % 4));
        Moving("ricochetbig1", [471, 2, 0, 0, 472, 2, 0, 0, .. Ricochet(2, flash: 473)]);
        Moving("sparkhit", 412, 2, 0, 0, 413, 2, 0, 0, 415, 3, 1, 0, 417, 3, 2, 1);
        Moving("slidesmoke", Enumerable.Range(0, 5).SelectMany(i => new[] { 373 + i, 4, -2 * i, 0 }));

        Still("globalspark", 412, 2, 413, 2, Sparks, 1, 415, 2, 417, 3, Blank, 90);
        // csharpier-ignore
        Still("globalspark1",
            412, 2, Sparks, 1, 413, 2, Blank, 2, 414, 2, 415, 2, 416, 2, 417, 2, 416, 2, 418, 3, 419, 3, Sparks, 1, End, 0);
        Still("globalspark2", 413, 2, Sparks, 1, 416, 2, 418, 3, End, 0);
        // Odd and even names use different sparks, 706 to 711 or 712 to 717, and the pause grows
        // from 20 to 71.
        for (int n = 0; n < 4; n++)
            Still($"fxricobehind{n + 1}", [.. Play(706 + n % 2 * 6, 6, 2), Blank, 20 + 17 * n]);
        foreach (var (letter, first) in "abcd".Zip([436, 428, 505, 528]))
            Still($"fxblood{letter}", [.. Play(first, 4, 4), End, 0]);
        Still("tomahawktest", [.. Play(689, 6, 3), Blank, 30]);

        Still(
            "birdidle1",
            BirdIdle,
            70,
            BirdIdle + 1,
            8,
            BirdIdle + 2,
            6,
            BirdIdle + 1,
            8,
            BirdIdle,
            45,
            BirdIdle + 2,
            30
        );
        Still("birdtakeoff", [BirdIdle + 1, 3, .. Play(BirdFlap, 4, 2)]);
        Still("birdfly1", Play(BirdFlap, 4, 4));
        Still("birdfly2", [.. Play(BirdFlap, 4, 4), BirdFlap + 1, 24]);
        Still("birdfly3", Play(BirdFlap, 4, 3));
        return records;
    }

    static int[] Play(int first, int count, int duration) =>
        [.. Enumerable.Range(first, count).SelectMany(frame => new[] { frame, duration })];

    /// <summary>Knocked into the air, then rocking down.</summary>
    static IEnumerable<int> Feather(int seed) =>
        Enumerable
            .Range(0, 13)
            .SelectMany(i =>
            {
                // The throw slows down towards 24 pixels, covering 10.8 by step 1 and 16.7 by step
                // 2, while the fall grows with the square of the step and reaches 17 at step 12.
                // The sine rocks the feather sideways.
                var thrown = Toward(60 + seed * 24, 24 * (1 - MathF.Pow(0.55f, i)));
                var at = thrown + V(3 * MathF.Sin(i + seed), i * i * 0.12f);
                return new[] { 330 + (i + seed * 3) % 13, 3 + i / 4, (int)at.X, (int)at.Y };
            });

    static IEnumerable<int> Ricochet(int angle, int flash) =>
        Enumerable
            .Range(0, 5)
            .SelectMany(i =>
            {
                // The angle is an index into RicochetAngles, not degrees. The flash stays at the
                // origin, and the streak follows at 13, 26, 39 and 52 pixels.
                var at = Toward(90 + RicochetAngles[angle], i * 13);
                return new[] { i == 0 ? flash : Streaks + angle, 2, (int)at.X, (int)at.Y };
            });
}
