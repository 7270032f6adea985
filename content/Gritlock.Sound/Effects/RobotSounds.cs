/*
 * Makes the sounds of a mech and of two kinds of drone, and the mech's spoken remarks. Bake files
 * them through two shelves, one for each group, whose base loudness the trailing numbers shift;
 * speech and the crab's lookout call go straight to the output by full path. Tones, Countdown and
 * Scratching build the sequences that need a loop, placing short sounds on a signal at computed
 * times. They rely on Add changing that signal in place.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The mech with its flying mine, and the two sentry drones.</summary>
public sealed class RobotSounds : Recipe
{
    static readonly Speaker Robot = new(84, 0.9f)
    {
        Metal = 1,
        Rasp = 0,
        SyllablesPerSecond = 4.6f,
    };
    /// <summary>
    /// The order matters: Bake numbers the files from it, counting from 1, so the first line
    /// becomes RobotComment1. Inserting a line shifts the names of those after it.
    /// </summary>
    static readonly string[] Comments =
    [
        "Damage noted.",
        "Target acquired.",
        "You will be billed.",
        "Please stand still.",
    ];

    public override void Bake(Output output)
    {
        var mech = new Shelf(output, "enemies/enemies", Loudness.Impact);
        mech.Put(
            "RobotWalk",
            Thud(70, 0.05f, 1)
                .Add(Clang(260, 0.04f, 1), gain: 0.5f)
                .Add(Motor(0.2f, 320, 1).Fade(0.05f, 0.1f), 0.08f, 0.2f)
        );
        mech.Put("RobotSelfdestruct", Countdown(), 2);
        mech.Put("ElectricBlast", Arc(0.7f, 2).Add(Saw(0.5f, Glide(1400, 90, 0.4f)).Decay(0.12f), 0.05f, 0.5f), 4);
        mech.Put(
            "DroneRelease",
            Knock(180, 3).Add(Whoosh(0.4f, 1500, 3)).Add(Beep(0.2f, Glide(600, 1500, 0.2f)), 0.15f, 0.3f)
        );
        mech.Takes("DroneBomb", 3, take => Beep(0.05f, 1050 + 330 * take), -2);
        mech.Loop("DroneLoop", Saws(1.2f, 210, 3, 40).BandPass(900).Shape(Wobble(34, 0.4f)).Seam(0.2f), -7);
        mech.Loop("RobotScratch", Scratching(), -3);
        foreach (var (i, words) in Comments.Index())
            output.Line($"audio/enemies/enemies/RobotComment{i + 1}", Robot.Say(words, Mood.Talk).Crush(7000));

        var drones = new Shelf(output, "enemies/drones", Loudness.Impact);
        drones.Put("DroneAlert", Tones(0.09f, 1480, 990, 1480, 990, 1480, 990), 1);
        drones.Put("DroneIdle", Sine(0.5f, 1320).Decay(0.07f), -9);
        drones.Put("DroneSearch", Tones(0.11f, 1180, 880, 660), -4);
        drones.Put(
            "DroneOpen",
            Motor(0.35f, Glide(260, 620, 0.3f), 4).Fade(0.03f, 0.05f).Add(Clack(1500, 4), 0.32f),
            -2
        );
        drones.Put(
            "DroneClose",
            Motor(0.3f, Glide(600, 240, 0.3f), 5).Fade(0.03f, 0.05f).Add(Clack(1100, 5), 0.28f),
            -2
        );
        // Loop and ending are cut from the same shot, so the two keep one tone.
        drones.Automatic("DroneFireLoop", "DroneFireEnd", Gunfire.Shot(0.45f, 41), frames: 12, trim: 2);
        drones.Put("DroneImpact", Thud(130, 0.03f, 6).Add(Arc(0.18f, 6), gain: 0.6f), -2);
        drones.Put("CrabIdle", Tones(0.04f, 1760, 2350), -9);
        drones.Put("CrabFire", Clack(900, 7).Add(Sine(0.25f, Fall(520, 120, 0.03f)).Decay(0.05f).Drive(3), 0.08f), 1);
        drones.Takes(
            "CrabWalk",
            5,
            take => Tick(2300 + 260 * take, take).Add(Tick(1700 + 190 * take, take + 5), 0.07f),
            -11
        );
        output.Effect("audio/effects/parts/aruvezoz/CrabLookout", Tones(0.06f, 990, 1320, 1760), Loudness.Impact - 4);
    }

    /// <summary>
    /// Plays the pitches in turn, each beep filling its step exactly: three pitches at 0.11 start
    /// at 0, 0.11 and 0.22, and last 0.33 seconds in all.
    /// </summary>
    static Signal Tones(float step, params float[] pitches)
    {
        var tones = new Signal(step * pitches.Length);
        foreach (var (i, hertz) in pitches.Index())
            tones.Add(Beep(step, hertz), i * step);
        return tones;
    }

    /// <summary>It runs down, then beeps faster and higher until the blast.</summary>
    static Signal Countdown()
    {
        var sound = Motor(1, Glide(420, 50, 1), 8).Fade(0, 0.4f).Add(Clang(150, 0.08f, 8), 0.5f);
        // The time moves on by the old gap before the gap shrinks, so beeps fall at 1, 1.33, about
        // 1.58 and 1.76 seconds, rising from 1100 Hz towards 2060. The floor of 0.066 is what ends
        // the loop: shrinking by a quarter for ever, the gaps would add up to only 1.32, and the
        // time would stall near 2.32, short of 2.6. It also keeps the 0.04-second beeps apart.
        for (var (at, gap) = (1f, 0.33f); at < 2.6f; at += gap, gap = MathF.Max(gap * 0.75f, 0.066f))
            sound.Add(Beep(0.04f, 500 + 600 * at), at, 0.6f);
        return sound;
    }

    /// <summary>A record pushed to and fro, one bar long.</summary>
    static Signal Scratching()
    {
        const float Sixteenth = 0.125f;
        var bar = new Signal(16 * Sixteenth);
        foreach (var (i, step) in new[] { 0, 2, 3, 6, 8, 9, 10, 13, 14 }.Index())
        {
            // Direction alternates by the count of strokes, not by the step in the bar, so a push
            // is followed by a pull whatever the rest between them. At 0.115 seconds a stroke fits
            // inside its sixteenth, and neighbouring steps don't overlap.
            var sweep = i % 2 == 0 ? Glide(150, 620, 0.11f) : Glide(560, 130, 0.11f);
            // The band pass rides at four times the sweep, so the tone colour moves with the pitch
            // as it does on a real record.
            var groove = Saw(0.115f, sweep).Add(Noise(0.115f, i), gain: 0.4f).BandPass(sweep * 4, 2);
            bar.Add(groove.Fade(0.01f, 0.02f), step * Sixteenth);
        }
        return bar.Wrap(16 * Sixteenth);
    }
}
