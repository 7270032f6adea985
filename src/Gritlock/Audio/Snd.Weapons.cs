namespace Gritlock;

// The players' weapons.
public sealed partial class Snd
{
    const int MinigunSpinSteps = 40;
    const int GatlingLaserSpinSteps = 20;

    WeaponSound[] weapons = [];

    public void SetWeapon(int weaponId, int playerNr)
    {
        var clips = WeaponClips.Of(weaponId);
        if (weaponId == WeaponId.MainGun)
            clips = clips with { Fire = clips.Fire + CharacterOf(playerNr) };
        WeaponOf(playerNr).SetWeapon(clips);
    }

    /// <summary>Asks for a player's automatic fire to fall silent although the key is held, or takes that back.</summary>
    public void SetSlide(int playerNr, bool on) => WeaponOf(playerNr).interrupted = on;

    /// <summary>Plays a shot, or starts a loop and keeps it going.</summary>
    public void PlayShoot(Player player) => WeaponOf(player.playerNr).Shoot();

    public void PlayLastRound(Player player) => WeaponOf(player.playerNr).ShootLastRound();

    public void PlayShootMinigun(Player player, int fireTime) =>
        WeaponOf(player.playerNr).SpinUp(fireTime, MinigunSpinSteps);

    public void PlayShootGatlingLaser(Player player, int fireTime) =>
        WeaponOf(player.playerNr).SpinUp(fireTime, GatlingLaserSpinSteps);

    /// <summary>Winds down the minigun or the gatling laser.</summary>
    public void PlaySpinDown(Player player) => WeaponOf(player.playerNr).SpinDown();

    public void PlayShootBlaster(Player player) => WeaponOf(player.playerNr).Charge();

    /// <summary>Ends the charge, with the level clip of the shot if there was one.</summary>
    public void PlayStopBlaster(Player player, string? endId = null)
    {
        WeaponOf(player.playerNr).Cut();
        if (!string.IsNullOrEmpty(endId))
            PlayEffect(GetLevelClip(endId));
    }

    public void StopPlayerWeaponLoop(int playerNr) => WeaponOf(playerNr).StopLoop();

    public void StopWeaponLoops()
    {
        foreach (var weapon in weapons)
            weapon.StopLoop();
    }

    WeaponSound WeaponOf(int playerNr) => weapons[SlotOf(playerNr)];

    void DoWeaponSounds()
    {
        for (int playerNr = 1; playerNr <= weapons.Length; playerNr++)
        {
            var controls = main.game.Controls(playerNr);
            WeaponOf(playerNr).FrameEvent(firing: controls.shootKey || controls.shootHold != 0);
        }
    }
}
