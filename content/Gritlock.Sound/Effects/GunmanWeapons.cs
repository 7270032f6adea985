/*
 * Bakes the enemies' guns, missiles, fire and blades. Most gunshots pass through Shot, which
 * muffles a Gunfire shot and puts it in a small room; shotguns, miniguns and launchers are built
 * by Firearms instead, and the katana's hit by HandWeapons. Bake writes the shots and fire at one
 * level, then switches to a copy of the shelf at another level for reloads, blades and the vehicle
 * stash. Both shelves share a folder, so their names must differ.
 */
using static Gritlock.Sound.Curve;
using static Gritlock.Sound.Foley;
using static Gritlock.Sound.Synth;

namespace Gritlock.Sound;

/// <summary>The gangs' weapons. They are duller than the hunters', so that a player can tell who is shooting.</summary>
public sealed class GunmanWeapons : Recipe
{
    public override void Bake(Output output)
    {
        // Written by its full path because it belongs in the global folder, unlike the shelf
        // below; the level is the same.
        output.Effect("audio/global/EnemyPistol", Shot(0.25f, 1), Loudness.Gun - 2);
        var guns = new Shelf(output, "enemies/enemies", Loudness.Gun - 2);
        guns.Put("Revolver", Shot(0.62f, 3).Add(Clang(1500, 0.03f, 3), gain: 0.2f), 1);
        guns.Put("DualPistols", Shot(0.18f, 5).Bell(1600, 5));
        guns.Put("EnemyKG9", Shot(0.12f, 7).Add(Clack(1250, 7), 0.03, 0.4f));
        // Each offset counts from the start of the first shot, not from the shot before, so the
        // three are evenly spaced by 0.07 s.
        guns.Put("Mac10_Short", Shot(0.1f, 9).Add(Shot(0.1f, 11), 0.07).Add(Shot(0.12f, 13), 0.14));
        // Buckshot does not pass through Shot, so it gets no room and no shift of its seed, and
        // needs a low-pass of its own to sound as dull as the rest.
        guns.Put("Enemy3Shotgun", Firearms.Buckshot(0.7f, 15).LowPass(4800), 2);
        guns.Put("Autoshotgun", Firearms.Buckshot(0.5f, 17).LowPass(4800).Add(Clack(800, 17), 0.11, 0.4f), 1);
        guns.Put("Sawed_Off", Firearms.Buckshot(1, 19).LowPass(4200), 3);
        guns.Put("Pounder", Shot(1, 21).Echo(0.27f, 0.35f), 4);
        guns.Automatic("Enemy_Uzi_Loop", "Enemy_Uzi_End", Shot(0.1f, 23), 5, -1);
        guns.Automatic("EnemySteyrLoop", "EnemySteyrEnd", Shot(0.32f, 25), 7);
        guns.Automatic(
            "M60Loop_Enemy",
            "M60End_Enemy",
            Shot(0.65f, 27).Add(Clang(1000, 0.012f, 27), 0.06, 0.25f),
            8,
            1
        );
        // Slower and lower than the hunters' minigun: 1.2 s up to 165 Hz. The stop below starts
        // from that same 165 Hz, so the two values should change together.
        guns.Put("MinigunStart", Firearms.Barrels(1.2f, Glide(25, 165, 1.2f)).Fade(0.1f, 0), -4);
        guns.Loop("MinigunLoop", Firearms.ChainFire(29), 1);
        guns.Put("MinigunStop", Firearms.Barrels(1.1f, Glide(165, 22, 1.1f)).Fade(0, 0.7f), -4);

        guns.Put("StingerFire", Firearms.Launch(41).Add(Hiss(0.8f, Glide(900, 3000, 0.8f), 41), 0.08, 0.7f), 2);
        guns.Loop("StingerLoop", Fire(1.2f, 42).Add(Noise(1.2f, 43).BandPass(2300, 4)).Seam(0.2f), -6);
        guns.Put("MissileStart", Explosion(0.1f, 44).Add(Hiss(1.3f, Glide(700, 3600, 1.3f), 44), gain: 0.7f), 1);
        // The noise filter and the sine share this curve, so the whistle stays in the middle of
        // the rushing air as both fall. The long fade-in, 0.7 of the 1 s, makes the missile seem
        // to come closer.
        var dive = Glide(2600, 800, 1);
        guns.Put(
            "MissileLand",
            Noise(1, 45).BandPass(dive, 12).Normalize().Add(Sine(1, dive), gain: 0.3f).Fade(0.7f, 0.05f),
            -3
        );
        guns.Put("EnemyFireball", Flare(0.9f, 46).Add(Thud(65, 0.06f, 46), 0.04, 0.5f), 1);
        guns.Put("Molotov_Throw", Whoosh(0.4f, 800, 47).Add(Flare(0.5f, 47), gain: 0.6f), -5);
        guns.Loop("Molotov_Burn", Fire(2.6f, 48).Seam(0.3f).Fade(0.01f, 0.01f), -4);

        var handling = guns with { Level = Loudness.Impact - 4 };
        handling.Put(
            "Revolver_Reload",
            Clack(1500, 50).Add(Scrap(0.3f, 4200, 50), 0.12, 0.5f).Add(Clack(1050, 51), 0.55)
        );
        handling.Put("ReloadShotgun", Firearms.Rack(680, 0.19f, 52));
        handling.Put("Sawed_Off_Load1", Clack(840, 54).Add(Bounce(Knock(700, 54), 0.1f, 1), 0.1, 0.5f));
        handling.Put("Sawed_Off_Load2", Knock(560, 55).Gain(0.5f).Add(Clack(640, 55), 0.1));
        // The whine climbs from 1400 to 3400 Hz and swells for 0.3 s, as a warning before the
        // shot.
        handling.Put(
            "PounderPre",
            Clack(700, 56).Add(Sine(0.5f, Glide(1400, 3400, 0.5f)).Fade(0.3f, 0.05f), 0.05, 0.25f),
            1
        );
        // Scatter hands the function a pitch factor and a seed for a click; 2700 is the middle
        // that the factor scales.
        handling.Put("Butterfly_idle", Scatter(0.35f, 5, 57, (pitch, seed) => Clack(2700 * pitch, seed)), -5);
        handling.Put("Butterfly_attack", Clack(2800, 58).Gain(0.5f).Add(Whoosh(0.18f, 3200, 58), 0.02), 2);
        handling.Put("ChainWhip", Whoosh(0.3f, 1000, 59).Add(Scrap(0.35f, 2400, 59), 0.06, 0.7f), 3);
        handling.Put("KatanaSwooshEnemies", Whoosh(0.26f, 2500, 60).Add(Struck(0.05f, 3500, 5400), 0.08, 0.12f), 2);
        handling.Put("KatanaHitEnemies", HandWeapons.Cut(0.75f, 61).Add(Clang(2200, 0.06f, 61), gain: 0.3f), 6);
        var revs = Through((0, 45), (0.35f, 105), (0.5f, 70), (1.3f, 135), (2, 95));
        handling.Put("StashVehicle", Exhaust(2, revs, 62).Fade(0.1f, 0.9f), 4);
    }

    /// <summary>
    /// The 200 keeps these seeds away from the low ones the hunters' guns use: seed 1 becomes 201,
    /// where MainGuns has a shot with seed 1. The low-pass comes before the room, so the echo is
    /// dull as well.
    /// </summary>
    static Signal Shot(float weight, int seed) => Gunfire.Shot(weight, 200 + seed).LowPass(4600).Room(0.6f, 0.2f);
}
