/*
 * Drives the mech's gun from one counter, weaponFireTime, which DoGun raises while firing is
 * allowed and lowers otherwise. Up to WindUpFrames it picks the barrel flicker and the wind-up
 * sound; beyond that Fire adds a bullet each frame until it calls Reload, which turns firing off
 * again.
 */
namespace Gritlock;

// The rotary gun: it winds up, fires a weaving stream, and winds down while it reloads.
public sealed partial class EnemyMech
{
    const int GunFrame = 15;
    const int WindUpFrames = 41;

    /// <summary>By frame of the wind-up, whether the barrels stand a half turn on: they flicker faster and faster.</summary>
    internal const string BarrelTurns = "11111000001111100001111000111001100110101";

    readonly SpriteObject gun;
    Channel? gunSource;
    bool firing;
    int weaponFireTime,
        weaponReload;

    bool IsBusy => playStatus is "turn" or "flash";

    /// <summary>Where the gun sits in the frame that is showing.</summary>
    (int X, int Y) GunOffset =>
        animFrameNr switch
        {
            1 or 4 => (0, -1),
            9 or 10 or 11 => (-2, 0),
            _ => (0, 0),
        };

    void Reload() => weaponReload = 105 - distanceOffset / 2;

    void DoGun()
    {
        // The countdown stands first so that it runs every frame, whatever the other conditions
        // say.
        firing =
            --weaponReload <= 0
            && !IsBusy
            && !(drone.IsOut && drone.FlightTime < DroneWait)
            && (TargetOnMyFloor || player.status != "ground");
        gun.SetPos(x + dir * GunOffset.X, y - 22 + GunOffset.Y);
        gun.SetDir(dir);
        if (firing)
        {
            if (weaponFireTime < WindUpFrames)
                PlayWindUp();
            if (++weaponFireTime > WindUpFrames)
                Fire();
        }
        else if (weaponFireTime > 0)
        {
            gun.SetSprite(frames[GunFrame]);
            // After a full stream the count drops from 81 to 40 and then by one a frame, playing
            // the flicker backwards. If firing is allowed again midway, the wind-up resumes from
            // there.
            weaponFireTime = Math.Min(weaponFireTime, WindUpFrames) - 1;
            StopWeaponSound();
        }

        gun.SetActive(weaponFireTime > 0 && !IsBusy && BarrelTurns[Math.Min(weaponFireTime, 40)] == '1');
        (gun.sprite.Material, gun.sprite.Color) = (Body.Material, Body.Color);
    }

    void Fire()
    {
        PlayGunClip("AutoblasterLoop", loop: true, from: 0);
        gun.SetSprite(frames[GunFrame + 1 + weaponFireTime % 2]);

        // Only the head of each string of four hurts.
        int place = (weaponFireTime - 2) % 4;
        if (place == 0)
            game.ShowEffectOn(gun.sprite, "blasterfire1", 2, dir * 26, -6, dir);
        // The first shot comes at count 42, and 40 divides by both 4 and 8, so a stream opens with
        // a string's head and a weave of 1.
        int weave = (weaponFireTime - 2) % 8 < 4 ? 1 : -1;
        game.AddEnemyBullet(
            BulletKind.GatlingBeam + place,
            gun.x + dir * 28,
            gun.y - 6,
            7 * dir,
            weave,
            dir,
            WeaponId.EnemySineGun,
            place == 0 ? 20 : 0
        );
        // Counts 42 to 81 make 40 shots, or ten strings; with the drone out, 42 to 59 make 18.
        if (weaponFireTime > (drone.IsOut ? 58 : 80))
            Reload();
    }

    /// <summary>
    /// PlayGunClip ignores a clip that is already playing, so the offset matters only when a
    /// wind-up starts or resumes: at count 20 it enters almost halfway.
    /// </summary>
    void PlayWindUp() =>
        PlayGunClip(
            "AutoblasterStart",
            loop: false,
            snd.GetLevelClipLength("AutoblasterStart") * weaponFireTime / WindUpFrames
        );

    /// <summary>Winds down for as long as it had been winding up.</summary>
    void StopWeaponSound()
    {
        if (gunSource is not { IsPlaying: true } source)
            return;
        // After 0.3 seconds of winding up, a stop clip of 1 second starts at 0.7, leaving 0.3 to
        // play.
        bool windingUp = source.Clip == snd.GetLevelClip("AutoblasterStart");
        PlayGunClip(
            "AutoblasterStop",
            loop: false,
            windingUp ? snd.GetLevelClipLength("AutoblasterStop") - source.Time : 0
        );
    }

    void PlayGunClip(string id, bool loop, float from)
    {
        if (
            gunSource is null
            || snd.GetLevelClip(id) is not { } clip
            || (gunSource.IsPlaying && gunSource.Clip == clip)
        )
            return;
        (gunSource.Clip, gunSource.Loop) = (clip, loop);
        gunSource.Time = MathF.Min(from, clip.Length - 0.1f);
        gunSource.Play();
    }
}
