/*
 * Shows a player's weapon and throwable with their counts, mirrored for player 2. ShowWeapon sets
 * the icon, has ShowAmmo draw the count, and then places both according to the side of the screen.
 * ShowThrowable does the same for the throwable through ShowThrowAmmo, and prepares the frames
 * that SetCoolDown later picks from. A count of -1 means unlimited in both.
 */
namespace Gritlock;

// The weapon and the throwable, with their counts.
sealed partial class PlayerHud
{
    const int IconFrame = 8;
    const int AmmoDigits = 3;
    const int AmmoY = 18;
    const int Unlimited = -1;
    const int CoolDownSteps = 10;

    /// <summary>The effect frames of Zevev's, DidOve's and VivUdo's own guns.</summary>
    static readonly int[] MainGunIcons = [178, 322, 323];

    static readonly Dictionary<string, int> FirstCoolDownFrame = new()
    {
        ["knife"] = 15,
        ["tomahawk"] = 20,
        ["boomerang"] = 18,
    };

    readonly Node weaponObj,
        throwObj,
        coolDownObj;
    readonly Counter ammo,
        throwAmmo;

    /// <summary>The sheet of the melee weapon in hand, whose icon shows its wear in place of a count.</summary>
    Sprite[]? meleeFrames;
    /// <summary>
    /// Empty until a throwable that cools down is shown, and SetCoolDown draws no mask until then.
    /// </summary>
    Sprite[] coolDownFrames = [];

    public void ShowWeapon(string weapon, int rounds)
    {
        // Must be set before ShowAmmo runs, which reads it to choose between a wear icon and a
        // number.
        meleeFrames = GameValues.GetWeaponIsMelee(weapon) ? PickupSheet(weapon) : null;
        weaponObj.Sprite = weapon == HunterWeapons.MainGun.Name ? MainGunIcon() : PickupSheet(weapon)[IconFrame];
        // The count is drawn before the layout because player 2's row is measured by the digits in
        // use.
        ShowAmmo(rounds);

        // An icon's pivot is at its right end, and the side piece starts where the weapon's row does.
        float reach = -weaponObj.Sprite.LocalBounds.Min.X;
        bool mirrored = playerNr == 2 && meleeFrames is not null;
        float iconX =
            playerNr == 1 ? (rounds == Unlimited ? 82 : 74)
            : mirrored ? -74
            : reach - 94;
        gfx.SetPosX(weaponObj, iconX);
        gfx.SetDirX(weaponObj, mirrored ? -1 : 1);
        ammo.SetPosition(iconX + 4, AmmoY);

        float rowStart =
            playerNr == 1 ? iconX - reach
            : mirrored ? iconX + reach
            : iconX + 4 + Counter.Pitch * ammo.GetActiveNumbers();
        // The side piece follows the row's start but stays 30 to 61 from the block's origin. For
        // player 1, an icon at 74 that reaches 20 to the left puts it at 54.
        gfx.SetPosX(sidePiece, dir * Math.Clamp(dir * rowStart, 30, 61));
    }

    public void ShowAmmo(int rounds)
    {
        ammo.Hide();
        // Three or more rounds give frame 8, two give 9, and one or none gives 10.
        if (meleeFrames is not null)
            weaponObj.Sprite = meleeFrames[IconFrame + 3 - Math.Clamp(rounds, 1, 3)];
        else if (rounds == Unlimited)
            ammo.SetSprite(AmmoDigits - 1, hud.GetGfx("eternal"));
        else
            ammo.SetValue(Math.Max(rounds, 0));
    }

    public void ShowThrowable(string name, int count)
    {
        // At zero the icon is not set, and ShowThrowAmmo clears any that is there.
        if (count != 0)
            DefaultThrowableGfx(name);
        ShowThrowAmmo(count);
        coolDownObj.Sprite = null;
        coolDownObj.Active = count == Unlimited;
        // Takes ten frames in a row, so the knife's run from 15 to 24.
        if (count == Unlimited && FirstCoolDownFrame.TryGetValue(name, out int first))
            coolDownFrames = PickupSheet(name)[first..(first + CoolDownSteps)];
    }

    public void ShowThrowAmmo(int count)
    {
        if (count > 0)
        {
            throwAmmo.SetValue(count);
            return;
        }
        // Zero removes the icon as well as the number, while unlimited keeps the icon with no
        // number beside it.
        throwAmmo.Hide();
        if (count != Unlimited)
            SetThrowableGfx(null);
    }

    public void SetThrowableGfx(Sprite? sprite) => throwObj.Sprite = sprite;

    public void DefaultThrowableGfx(string name) => SetThrowableGfx(PickupSheet(name)[IconFrame]);

    /// <summary>
    /// A full share of 1 gives the first frame and 0.25 rounds up to 3 steps, index 7. Tiny shares
    /// are cut off first, since a share of zero would give index 10, past the end.
    /// </summary>
    public void SetCoolDown(float share) =>
        coolDownObj.Sprite =
            share < 0.02f || coolDownFrames.Length == 0
                ? null
                : coolDownFrames[CoolDownSteps - (int)MathF.Ceiling(share * CoolDownSteps)];

    public void FlashWeapon() => weaponObj.Material = Material.Pickup;

    public void FlashThrowable() => throwObj.Material = Material.Pickup;

    Sprite[] PickupSheet(string name) => gfx.GetLevelGfx("Pickups/" + name);

    Sprite MainGunIcon() =>
        gfx.GetEffectFrame(
            main.gameData.GetCharacter(playerNr) switch
            {
                Character.DidOve => MainGunIcons[1],
                Character.VivUdo => MainGunIcons[2],
                _ => MainGunIcons[0],
            }
        );
}
