/*
 * Synthesises the effects of three kinds of enemy and files them by folder. Bake sets up one Shelf
 * with the output and the impact loudness, fills it with the shield and tank sounds, then hands
 * copies that differ only in folder to the jetpack and hoverboard methods. Sounds meant to repeat
 * go through Seam before Loop; the rest are stored as single clips or as sets of takes.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The flamethrower guard's shield and tank, the jetpacks, and the hoverboard and its rider.</summary>
public sealed class SpecialistSounds : Recipe
{
    public override void Bake(Output output)
    {
        var flamer = new Shelf(output, "enemies/flamerboy", Loudness.Impact);
        flamer.Put("ShieldHit", Thud(70, 0.04f, 39).Add(Clang(240, 0.09f, 39), gain: 0.8f), 2);
        flamer.Put("ShieldDrop", Bounce(Clang(310, 0.06f, 40).Add(Thud(95, 0.02f, 40)), 0.14f, 3), -2);
        // The hiss fades in over its first half second, so the flare is heard first and the hiss
        // takes over from it.
        flamer.Put(
            "Ignite",
            Flare(0.5f, 41).Add(Hiss(1.05f, Glide(1800, 6500, 1.05f), 41).Fade(0.5f, 0.02f), gain: 0.6f)
        );

        BakeJetpack(flamer with { Folder = "enemies/jetpack" });
        BakeHoverboard(flamer with { Folder = "enemies/hoverboard" });
    }

    static void BakeJetpack(Shelf shelf)
    {
        var roar = Noise(2.3f, 18).BandPass(520, 0.6f).Add(Noise(2.3f, 19).LowPass(160), gain: 1.5f);
        // Seam folds the last 0.3 seconds over the join, so the 2.3 seconds made here become a
        // 2-second loop. Every layer needs that extra length.
        shelf.Loop("Jetpack", roar.Add(Sine(2.3f, Wobble(3, 0.01f) * 1900), gain: 0.02f).Seam(0.3f), -8);
        // The take number raises the pitch by 11 a take and also seeds the crash. The seed's
        // remainder by 3 sets how fast the scream sways: 2, 2.6 or 3.2, so three takes in a row
        // use all three rates.
        shelf.Takes("JetpackCrash", 3, n => Crash(new Speaker(104 + 11 * n, 0.98f), n));
        // Adding 3 keeps these seeds apart from those of the set above, while leaving each take
        // the same sway rate as its counterpart there.
        shelf.Takes("JetpackCrashFemale", 3, n => Crash(new Speaker(190 + 14 * n, 1.17f), 3 + n));
    }

    /// <summary>A scream that comes and goes as he spins, over a choking engine.</summary>
    static Signal Crash(Speaker pilot, int seed) =>
        pilot
            .Say("wa", Mood.Pain with { Pitch = 2.2f, Pace = 0.1f, Syllable = "wa" }, 2.6f)
            .Normalize()
            .Shape(Wobble(2 + seed % 3 * 0.6f, 0.4f))
            .Add(Exhaust(2.6f, Through((0, 60), (1, 130), (1.4f, 90), (2.6f, 210)), seed).Normalize(-12))
            .Fade(0.01f, 0.1f);

    static void BakeHoverboard(Shelf shelf)
    {
        var rider = new Speaker(150, 1.04f) { Rasp = 0.35f, SyllablesPerSecond = 7 };
        string[] laughs = ["ha ha ha!", "he he he he!", "ho ho ha!", "ha ha ha ha ha!"];
        // The clip's number comes from the laugh's place in the array, so reordering the laughs
        // changes which one each name plays.
        foreach (var (i, laugh) in laughs.Index())
            shelf.Put($"Idle{i + 1}", rider.Say(laugh, Delivery.Vary(Mood.Laugh, laugh)).Room(0.4f, 0.15f), -2);
        shelf.Takes(
            "AttackLong",
            2,
            n => rider.Say(n == 1 ? "ya hoo!" : "hi ya!", Mood.Shout with { Pitch = 1.8f }, 1.5f)
        );
        shelf.Put(
            "Dying",
            rider.Say("no", Mood.Pain, 0.8f).Add(Motor(0.7f, Glide(220, 50, 0.7f), 43).Fade(0, 0.4f), gain: 0.3f)
        );

        var hum = Saws(2.3f, 82, 3, 12)
            .LowPass(Wobble(4, 0.3f) * 520, 2)
            .Add(Sine(2.3f, Wobble(6, 0.02f) * 660), gain: 0.06f);
        shelf.Loop("HoverBoardLoop", hum.Seam(0.3f), -11);
        shelf.Put("Appear", Motor(1.3f, Glide(60, 240, 1.3f), 44).Fade(0.4f, 0.4f).Add(Whoosh(1.2f, 700, 44)), -3);
        var spin = Arc(0.4f, 45).Gain(0.3f);
        // Add changes spin itself, so its result can be dropped. The whooshes start at 0, 0.1 and
        // 0.2 seconds and rise through 900, 1050 and 1200; at 0.12 seconds each they overlap
        // slightly, and the last ends at 0.32, inside the 0.4-second arc.
        for (int turn = 0; turn < 3; turn++)
            spin.Add(Whoosh(0.12f, 900 + 150 * turn, turn), turn * 0.1);
        shelf.Put("Spin", spin, -4);
    }
}
