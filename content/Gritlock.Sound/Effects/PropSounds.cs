/*
 * Builds the sounds of doors, lifts, traps and collapsing scenery by layering ready-made noises at
 * set delays and gains. Bake sends most of them through one Shelf, which supplies the output, the
 * folder and a base loudness, so the trailing number in those calls is only an offset from that
 * base. The door and the lava go straight to the output with a full path and their own loudness.
 * Winch is the voice shared by the three lift sounds.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Doors, lifts, traps and the other fittings of a level.</summary>
public sealed class PropSounds : Recipe
{
    public override void Bake(Output output)
    {
        output.Effect(
            "audio/global/DoorOpen",
            Clack(1000, 1).Add(Squeal(0.4f, Glide(520, 780, 0.4f), 1), 0.05, 0.25f),
            Loudness.Impact - 3
        );

        var props = new Shelf(output, "effects", Loudness.Impact);
        // The lift's three sounds meet at a winch pitch of 70: this one climbs to it, the loop
        // holds it and the stop falls from it. The start has no fade-out and the stop no fade-in
        // for the same reason, so change the pitch in all three together.
        props.Put(
            "effects/Elevator_Start",
            Clang(190, 0.05f, 2).Add(Winch(0.6f, Glide(25, 70, 0.5f)).Fade(0.2f, 0), gain: 0.5f).Fit(0.6f),
            -2
        );
        props.Loop("effects/Elevator_Loop", Winch(2.2f, 70).Seam(0.2f), -5);
        props.Put(
            "effects/Elevator_Stop",
            Winch(0.5f, Glide(70, 22, 0.5f))
                .Fade(0, 0.3f)
                .Gain(0.5f)
                .Add(Bounce(Clang(160, 0.05f, 3).Add(Thud(60, 0.04f, 3)), 0.13f, 1), 0.12)
        );
        // The second beep starts at 0.17 seconds, 0.04 after the first ends, and lies a semitone
        // lower.
        props.Put("effects/ElevatorDenied", Beep(0.13f, 196).Add(Beep(0.24f, 185), 0.17).Drive(2), -3);
        props.Put("effects/MineBeep", Beep(0.05f, 1760).Echo(0.07f, 0.2f), -7);
        props.Put("effects/PadLockBreak", Clang(1650, 0.04f, 4).Add(Scrap(0.55f, 2500, 4), 0.04, 0.7f));
        // Length, pitch and seed all grow with n, so the takes differ: n = 3 gives 0.35 seconds,
        // 2320 and seed 13.
        props.Takes("chains/Chain", 6, n => Scrap(0.26f + 0.03f * n, 1900 + 140 * n, 10 + n), -8);
        props.Put(
            "environment/HatchOpen",
            Clack(480, 20)
                .Add(Squeal(0.35f, Glide(330, 520, 0.35f), 20), 0.03, 0.3f)
                .Add(Clang(210, 0.06f, 20), 0.32, 0.7f)
        );
        // Gain comes before Add so that it quiets the squeal alone; after it, the slam would be
        // turned down too. The slam lands at 0.18, while the squeal still has 0.04 seconds to run.
        props.Put(
            "environment/HatchClose",
            Squeal(0.22f, Glide(500, 340, 0.22f), 21)
                .Gain(0.25f)
                .Add(Clang(170, 0.06f, 21).Add(Thud(70, 0.03f, 21)), 0.18)
        );
        props.Put("parts/f/FlameTrap", Clack(1200, 22).Gain(0.4f).Add(Flare(1.6f, 22)), 1);
        props.Put("parts/steam/SteamTrap1", Clack(700, 23).Gain(0.5f).Add(Hiss(1.5f, Glide(2800, 4600, 1.5f), 23)), -1);
        props.Put(
            "parts/f/FireHouseLogs",
            Thud(62, 0.06f, 24).Add(Splinter(0.8f, 24), gain: 0.8f).Add(Flare(1.2f, 24), gain: 0.6f),
            4
        );
        props.Put(
            "parts/f/FireHouseRumble",
            Rumble(1.8f, 170, 25)
                .Fade(0.2f, 1)
                .Add(Squeal(0.9f, Glide(130, 85, 0.9f), 25), 0.1, 0.3f)
                .Add(Rubble(1.4f, 1500, 25), 0.3, 0.3f),
            2
        );
        output.Effect(
            "audio/voices/enemydazid/LavaImpact",
            Bubbles(0.7f, 170, 26).Add(Hiss(1, 4200, 26), gain: 0.4f).Add(Flare(0.7f, 26), gain: 0.6f),
            Loudness.Impact
        );
    }

    /// <summary>
    /// Only the motor follows the given pitch; the rumble and the crackle keep fixed settings and
    /// seeds. Normalize evens out the level the narrow band pass leaves, so that the gain of 0.3
    /// means the same at any length.
    /// </summary>
    static Signal Winch(float seconds, Curve hertz) =>
        Motor(seconds, hertz, 1)
            .Add(Rumble(seconds, 160, 2), gain: 0.7f)
            .Add(Crackle(seconds, 14, 3).BandPass(1300, 9).Normalize(), gain: 0.3f);
}
