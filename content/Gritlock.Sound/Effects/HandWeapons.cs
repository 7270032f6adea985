/*
 * Bakes melee and thrown weapons, mostly as a body hit (Flesh) or a rush of air (Whoosh) with a
 * layer for the material on top. Bake makes two shelves that differ only in folder, writes the
 * bare-handed and chain sounds itself, and leaves the rest to BakeClubs, BakeBlades and BakeBombs.
 * Those three do not depend on each other or on their order. Unsheathe, Cut, Spin and Strings
 * return new signals, and Cut is also used by GunmanWeapons.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>Fists, clubs, blades and everything that is thrown.</summary>
public sealed class HandWeapons : Recipe
{
    /// <summary>
    /// One setting for swings, throws and pickups, so that they can be moved together against the
    /// hits.
    /// </summary>
    const float Soft = -6;

    public override void Bake(Output output)
    {
        var global = new Shelf(output, "global", Loudness.Impact + 3);
        var weapons = global with { Folder = "weapons" };

        global.Put("Swoosh", Whoosh(0.24f, 1100, 1), Soft);
        // The blows get heavier with the take number: 0.42, 0.54 and 0.66 for takes 1 to 3.
        global.Takes("punch", 3, n => Flesh(0.3f + 0.12f * n, n).Room(0.2f, 0.15f));
        global.Put("Kick", Flesh(0.85f, 4).Add(Rustle(0.12f, 4), gain: 0.3f).Room(0.3f, 0.2f), 1);
        global.Put("chainattack1", Whoosh(0.35f, 900, 5).Add(Scrap(0.4f, 2600, 5), gain: 0.5f), Soft);
        global.Put("chainattack2", Scrap(0.35f, 2100, 6).Add(Tick(2800, 6, 0.01f)).Add(Thud(110, 0.02f, 6)));

        BakeClubs(weapons);
        BakeBlades(weapons);
        BakeBombs(global, weapons);
    }

    /// <summary>An edge sliding along steel.</summary>
    internal static Signal Unsheathe(float seconds, float hertz, int seed) =>
        Scrape(seconds, hertz, hertz * 2.2f, seed)
            .Gain(0.6f)
            .Add(Clang(hertz, seconds * 0.4f, seed), seconds * 0.6f, 0.5f);

    /// <summary>
    /// A heavier cut lasts longer: 0.164 s at a weight of 0.6 and 0.22 s at 1. The glide always
    /// takes 0.2 s, so a light cut ends while its hiss is still bright. The flesh comes 0.012 s
    /// later, after the edge.
    /// </summary>
    internal static Signal Cut(float weight, int seed) =>
        Hiss(0.08f + 0.14f * weight, Glide(6500, 1800, 0.2f), seed).Gain(0.8f).Add(Flesh(weight, seed), 0.012, 0.8f);

    /// <summary>
    /// The wobble turns steady air into separate turns: the axe makes 0.8 * 11 = 8.8 of them, the
    /// shuriken 0.4 * 34 = 13.6.
    /// </summary>
    static Signal Spin(float seconds, float hertz, float turnsPerSecond, int seed) =>
        Whoosh(seconds, hertz, seed).Shape(Wobble(turnsPerSecond, 0.95f));

    /// <summary>
    /// Two open strings, E at 82.4 Hz and the B a fifth above, both scaled by bend, where 1 is in
    /// tune. The order matters: Drive follows the mix and the decay, so that the strings distort as
    /// one chord and the dying tail is lifted, and the low-pass then takes off the harshness that
    /// Drive adds.
    /// </summary>
    static Signal Strings(float seconds, Curve bend) =>
        Saws(seconds, bend * 82.4f, 2, 14)
            .Add(Saws(seconds, bend * 123.5f, 2, 18, 1))
            .Decay(seconds * 0.14f)
            .Drive(7)
            .LowPass(3400)
            .Fade(0, seconds * 0.6f);

    /// <summary>
    /// Where a club has both a Hit and a Bat, the Bat is the same recipe with less flesh and a
    /// lower ring. The Crack sounds have no flesh in them, only the material.
    /// </summary>
    static void BakeClubs(Shelf weapons)
    {
        weapons.Put("BaseballHit", Flesh(0.7f, 10).Add(Knock(690, 10)));
        weapons.Put("BaseballBat", Flesh(0.55f, 11).Add(Knock(560, 11)));
        weapons.Put("BaseballCrack", Knock(820, 12).Add(Splinter(0.45f, 12), 0.01));
        weapons.Put("BaseballPickup", Rustle(0.14f, 13).Gain(0.4f).Add(Bounce(Knock(520, 13), 0.09f, 1), 0.06), Soft);
        weapons.Put("HockeyStickHit", Flesh(0.45f, 14).Add(Bounce(Knock(980, 14), 0.025f, 2)));
        weapons.Put("CrowbarHit", Flesh(0.8f, 15).Add(Clang(740, 0.06f, 15), gain: 0.7f));
        weapons.Put("CrowbarBat", Flesh(0.6f, 16).Add(Clang(620, 0.045f, 16), gain: 0.7f));
        weapons.Put("CrowbarCrack", Clang(1350, 0.05f, 17).Add(Bounce(Clang(900, 0.04f, 18), 0.14f, 3), 0.2, 0.5f));
        weapons.Put("CrowbarPickup", Unsheathe(0.18f, 760, 19), Soft);
        weapons.Put("GuitarHit", Flesh(0.75f, 20).Add(Strings(0.8f, 1), gain: 0.5f));
        // The bend falls from 1.5 to 0.45, so the low string drops from about 124 to 37 Hz, as if
        // the neck had snapped and the strings gone slack.
        weapons.Put("GuitarCrack", Splinter(0.5f, 21).Add(Strings(1.1f, Glide(1.5f, 0.45f, 1)), gain: 0.45f));
    }

    static void BakeBlades(Shelf weapons)
    {
        weapons.Put("KatanaSwoosh", Whoosh(0.22f, 3000, 30).Add(Struck(0.05f, 4100, 6300), 0.06, 0.12f), Soft);
        weapons.Put("KatanaHit", Cut(0.6f, 31).Add(Clang(2900, 0.07f, 31), gain: 0.3f));
        weapons.Put("KatanaHit2", Cut(0.85f, 32).Add(Clang(2500, 0.06f, 32), gain: 0.3f));
        weapons.Put("KatanaPickup", Unsheathe(0.35f, 2700, 33), Soft);
        // Used in two sounds below, both times as the signal being added. Calling Add on it would
        // write into it and change the second sound.
        var hum = Saws(0.3f, Through((0, 110), (0.1f, 190), (0.3f, 90)), 2, 25).LowPass(1400, 3).Fade(0.08f, 0.18f);
        weapons.Put("MonoKatanaSwoosh", Whoosh(0.26f, 3800, 34).Add(hum, gain: 0.3f), Soft);
        weapons.Put("MonoKatanaHit", Cut(0.7f, 35).Add(Arc(0.35f, 35), gain: 0.6f));
        weapons.Put("MonoKatanaPickup", Unsheathe(0.3f, 3300, 36).Add(hum, 0.15, 0.25f), Soft);

        // Three whooshes of 0.17 s, begun 0.06 s apart, overlap into one throw of several knives.
        weapons.Put(
            "KnifesThrow",
            Whoosh(0.17f, 3300, 37).Add(Whoosh(0.17f, 3900, 38), 0.06).Add(Whoosh(0.17f, 2900, 39), 0.12),
            Soft
        );
        // Light cuts, with the weight rising by 0.12 a take: take 3 has 0.36, under half that of
        // the katana's second hit.
        weapons.Takes("KnifeHit", 3, n => Cut(0.12f * n, 40 + n), -2);
        weapons.Put("KnifePickup", Unsheathe(0.14f, 3600, 44), Soft);
        weapons.Put("AxeThrow", Spin(0.8f, 850, 11, 45), Soft);
        weapons.Put("AxeHit", Cut(1, 46).Add(Knock(300, 46), 0.012), 1);
        weapons.Put("AxePickup", Knock(430, 47).Add(Unsheathe(0.16f, 1700, 47), 0.03), Soft);
        weapons.Put("Shuriken", Spin(0.4f, 4400, 34, 48), Soft);
        weapons.Put("ShurikenHit", Cut(0.3f, 49).Add(Clang(4300, 0.02f, 49), gain: 0.3f), -2);
        // The wobble shakes only the ringing blade; the knock is added later and stays solid.
        weapons.Put("ShurikenWallhit", Clang(2300, 0.05f, 50).Shape(Wobble(42, 0.6f)).Add(Knock(700, 50)), -3);
        weapons.Put("ShurikenPickup", Scrap(0.2f, 3800, 51), Soft);
        // The second whoosh ends at 0.1 + 0.16 = 0.26 s, past the 0.2 s loop, so Wrap is needed to
        // carry its tail over the joint. The starts, 0.1 s apart, then stay even from one round to
        // the next.
        weapons.Loop("BoomerangLoop", Whoosh(0.16f, 1500, 52).Add(Whoosh(0.16f, 1150, 53), 0.1).Wrap(0.2), Soft - 2);
        weapons.Put("BoomerangHit", Flesh(0.4f, 54).Add(Clang(1150, 0.03f, 54), gain: 0.6f));
        // A weight of 0 is the lightest blow that Flesh is asked for here: a catch in the palm,
        // not a hit.
        weapons.Put("BoomerangPickup", Flesh(0, 55).Add(Clack(1900, 55), 0.03), Soft);
    }

    static void BakeBombs(Shelf global, Shelf weapons)
    {
        global.Put("Grenade_Beep", Beep(0.07f, 2350), -8);
        global.Put("Grenade_Bounce", Clang(980, 0.014f, 60).Add(Thud(190, 0.012f, 60)), Soft);
        weapons.Put("PickupGrenade", Clack(1300, 61).Add(Clang(3400, 0.04f, 61), 0.09, 0.5f), Soft);
        weapons.Put("PickupMolotov", Clang(1900, 0.035f, 62).Add(Bubbles(0.3f, 420, 62), 0.04, 0.7f), Soft);
        // The second beep is longer and a fifth higher, 1980 against 1320 Hz, which makes it sound
        // like a confirmation.
        weapons.Put(
            "RemoteBombArmed",
            Clack(1000, 63).Add(Beep(0.06f, 1320), 0.08, 0.4f).Add(Beep(0.14f, 1980), 0.16, 0.4f),
            Soft
        );
        weapons.Put("ClusterRelease", Gunfire.Shot(0.25f, 64).Add(Scrap(0.25f, 1700, 64), 0.02, 0.7f));
    }
}
