/*
 * Builds pickup-gun shots and reload, pickup-drop and sentry sounds by layering short synthesised
 * signals, then files them under two shelves. Bake writes the shots first and hands copies of both
 * shelves, set to a handling level, to BakeHandling. The helpers keep no state: they build a
 * signal from their arguments and return it. Buckshot, Launch, Rack, Barrels and ChainFire also
 * serve GunmanWeapons, and Rack serves MenuSounds, so a change to one of them is heard there too.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The guns that a hunter can pick up, and the handling of every gun.</summary>
public sealed class Firearms : Recipe
{
    public override void Bake(Output output)
    {
        var global = new Shelf(output, "global", Loudness.Gun);
        // The copy differs from global only in its folder; both start at Loudness.Gun.
        var weapons = global with { Folder = "weapons" };

        global.Put("Shotgun", Buckshot(0.75f, 10), 2);
        // Two blasts with different weights and seeds, the second 0.022 s late, so that they are
        // heard as two barrels and not as one louder shot.
        global.Put("Sawedoff", Buckshot(0.95f, 12).Add(Buckshot(0.6f, 14), 0.022, 0.8f), 3);
        // One shot signal supplies both names, the loop and its end, so the two match in tone.
        global.Automatic("UziLoop", "UziEnd", Gunfire.Shot(0.08f, 16).Bell(2600, 6), 4, -1);
        global.Automatic("M60Loop", "M60End", Gunfire.Shot(0.6f, 18).Add(Clang(1250, 0.012f, 18), 0.06, 0.3f), 8, 1);
        global.Automatic(
            "AK47Loop",
            "AK47End",
            Gunfire.Shot(0.42f, 20).Bell(900, 7).Add(Clack(800, 20), 0.05, 0.4f),
            8
        );
        weapons.Automatic("M2Loop", "M2End", Gunfire.Shot(0.9f, 22).Add(Clang(430, 0.03f, 22), 0.09, 0.4f), 12, 2);
        weapons.Automatic(
            "MacLoop",
            "MacEnd",
            Gunfire.Shot(0.15f, 24).LowPass(4200).Add(Clack(1900, 24), 0.03, 0.4f),
            5,
            -1
        );
        weapons.Automatic("SteyrLoop", "SteyrEnd", Gunfire.Shot(0.3f, 26).Bell(4200, 6).Bell(600, -5), 7);
        weapons.Automatic(
            "SentryLoop",
            "SentryEnd",
            Gunfire.Shot(0.2f, 28).Add(Clang(700, 0.012f, 28), gain: 0.6f),
            6,
            -3
        );
        // The zap is crushed before it is mixed in, which leaves the gunshot under it uncrushed.
        var zap = Beep(0.11f, Fall(1900, 220, 0.022f)).Crush(7000);
        weapons.Automatic("ArcadeGunLoop", "ArcadeGunEnd", Gunfire.Shot(0.45f, 30).Add(zap, gain: 0.8f), 8);
        weapons.Put("Pounder", Gunfire.Shot(1, 32).Add(Tick(3800, 32, 0.012f)).Echo(0.23f, 0.3f), 4);
        weapons.Put("WallGun", Gunfire.Shot(1, 34).Add(Explosion(0.2f, 34), 0.035).Add(Hiss(0.06f, 4500, 34)), 4);
        weapons.Put("Cannon", Explosion(0.45f, 36).Add(Clang(170, 0.12f, 36), 0.01, 0.6f), 4);
        weapons.Put("Thumper", Launch(38));
        weapons.Put("LAW", Gunfire.Shot(0.85f, 40).Add(Hiss(1.1f, Glide(3400, 600, 1.1f), 40).Drive(2), 0.02, 0.6f), 2);

        // The f in 60f matters: 41 / 60 in whole numbers would be 0. The pitch glide lasts as long
        // as the sound, about 0.683 s, so it reaches 190 Hz just at the end, where MinigunStop
        // begins. The fades leave that joint open: none at the end here, none at the start there.
        weapons.Put("MinigunStart", Barrels(41 / 60f, Glide(35, 190, 41 / 60f)).Fade(0.05f, 0), -7);
        weapons.Loop("MinigunLoop", ChainFire(42), 1);
        weapons.Put("MinigunStop", Barrels(0.75f, Glide(190, 28, 0.75f)).Fade(0, 0.5f), -7);

        // Both parameters are of the same type, so swapping them would compile and put the sounds
        // in the wrong folders.
        BakeHandling(global with { Level = Loudness.Impact - 3 }, weapons with { Level = Loudness.Impact - 3 });
    }

    /// <summary>
    /// Weight changes only the shot; the hiss of pellets is the same for a light or a heavy gun.
    /// Drive comes last, so that shot and hiss distort together.
    /// </summary>
    internal static Signal Buckshot(float weight, int seed) =>
        Gunfire.Shot(weight, seed).Add(Hiss(0.3f, Glide(3600, 1200, 0.3f), seed).Decay(0.05f), gain: 0.8f).Drive(1.5f);

    /// <summary>The hollow cough of a grenade leaving its tube.</summary>
    internal static Signal Launch(int seed) =>
        Sine(0.25f, Fall(520, 150, 0.03f))
            .Decay(0.04f)
            .Add(Thud(75, 0.04f, seed))
            .Add(Hiss(0.2f, 1100, seed), gain: 0.25f)
            .Room(0.5f, 0.25f);

    /// <summary>Back and forward: a slide, a pump or a bolt.</summary>
    internal static Signal Rack(float hertz, float gap, int seed) =>
        Scrape(gap * 0.5f, hertz * 1.5f, hertz * 2.6f, seed)
            .Gain(0.4f)
            .Add(Clack(hertz * 1.2f, seed), gap * 0.35f, 0.8f)
            .Add(Scrape(gap * 0.4f, hertz * 2.6f, hertz * 1.5f, seed + 1), gap, 0.4f)
            .Add(Clack(hertz, seed + 2), gap * 1.3f)
            .Add(Thud(hertz / 6, 0.012f, seed), gap * 1.3f + 0.009f, 0.5f);

    /// <summary>
    /// The rattle follows the motor at 0.16 of its pitch: 190 Hz gives 30.4 pulses a second, close
    /// to the 30 shots a second of ChainFire. It is normalised after the narrow filter, so that the
    /// gain of 0.7 does not depend on how much the filter took away.
    /// </summary>
    internal static Signal Barrels(float seconds, Curve hertz) =>
        Motor(seconds, hertz, 1).Add(Pulse(seconds, hertz * 0.16f, 0.03f).BandPass(1700, 5).Normalize(), gain: 0.7f);

    /// <summary>Six barrels, each with a voice of its own, over the motor.</summary>
    internal static Signal ChainFire(int seed)
    {
        // Starts empty and grows, because Add writes into the signal it is called on; the loop can
        // therefore ignore what Add returns.
        var burst = new Signal(0);
        // The shots start at 0, 0.033, 0.067, 0.1, 0.133 and 0.167 s. Dividing by 30.0 keeps the
        // fractions; a whole 30 would put all six at 0.
        for (int barrel = 0; barrel < 6; barrel++)
            burst.Add(Gunfire.Shot(0.16f, seed + barrel * 2).HighPass(25), barrel / 30.0);
        // Six shots at 30 a second take 0.2 s, so the loop is wrapped at that length and the next
        // round falls on the beat. The whine, added afterwards, runs 1330 * 0.2 = 266 full cycles
        // and so meets itself without a click.
        return burst.Wrap(0.2).Add(Sine(0.2f, 1330), gain: 0.08f);
    }

    static void BakeHandling(Shelf global, Shelf weapons)
    {
        global.Put("Reload", Clack(950, 50).Add(Rack(1400, 0.11f, 51), 0.12));
        global.Put("ReloadZevev", Clack(1100, 52).Add(Knock(330, 52), 0.16, 0.8f).Add(Rack(1600, 0.1f, 53), 0.3));
        // Reversed, the ticks play last to first, like a cylinder being spun up and not a thing
        // coming to rest.
        var cylinder = Bounce(Tick(3800, 54), 0.07f, 5).Reverse();
        global.Put("ReloadDidOve", Clack(1700, 54).Add(cylinder, 0.1, 0.7f).Add(Clack(1150, 55), 0.42));
        // The servo is faded before it is mixed, and ends at 0.05 + 0.24 = 0.29 s, just ahead of
        // the closing clack at 0.3 s.
        var servo = Motor(0.24f, Glide(220, 520, 0.24f), 56).Fade(0.02f, 0.04f);
        global.Put(
            "ReloadVivUdo",
            Clack(800, 56).Add(servo, 0.05, 0.3f).Add(Clack(1300, 57), 0.3).Add(Beep(0.05f, 1760), 0.38, 0.15f)
        );
        // With a gap of 0.17 s, Rack slides back from 1140 to 1976 Hz, clacks at about 0.06 s,
        // slides forward at 0.17 s, and shuts with a clack at 0.221 s and a thud at 0.23 s.
        global.Put("ShotgunReload", Rack(760, 0.17f, 58));
        global.Put("SniperReload", Clack(1250, 60).Add(Rack(620, 0.24f, 61), 0.09));
        global.Put("ReloadRifles", Knock(410, 62).Add(Clack(880, 62), 0.02).Add(Rack(1080, 0.14f, 63), 0.2));
        global.Put("DropWeapon", Bounce(Clang(640, 0.018f, 64).Add(Knock(240, 64)), 0.11f, 3), -2);
        weapons.Put(
            "Sawed_offReload",
            Clack(900, 66).Add(Bounce(Knock(620, 66), 0.12f, 1), 0.14, 0.6f).Add(Clack(680, 67), 0.42)
        );
        weapons.Put(
            "ThumperReload",
            Clack(720, 68).Add(Sine(0.1f, Glide(260, 480, 0.1f)).Decay(0.025f), 0.18, 0.6f).Add(Clack(560, 69), 0.38)
        );
        weapons.Put(
            "LAWReload",
            Scrape(0.3f, 600, 1500, 70).Gain(0.5f).Add(Clang(380, 0.04f, 70), 0.26).Add(Clack(1200, 71), 0.42)
        );
        weapons.Put("ReloadWallGun", Rubble(0.25f, 4200, 72).Gain(0.4f).Add(Rack(480, 0.27f, 72), 0.15));
        weapons.Put(
            "SentryFoldUp",
            Motor(0.5f, Glide(130, 340, 0.5f), 74).Fade(0.03f, 0.05f).Gain(0.35f).Add(Rack(700, 0.2f, 74), 0.25)
        );
        // Two beeps of 0.06 s, then a longer one a fifth higher (2220 / 1480 = 1.5), with 0.03 s
        // of silence between them.
        weapons.Put("SentryAlert", Beep(0.06f, 1480).Add(Beep(0.06f, 1480), 0.09).Add(Beep(0.13f, 2220), 0.18));
    }
}
