/*
 * Keeps a hunter's hand weapon, the spare on his back and his throwable in step with the avatar,
 * the HUD and the sounds. SetWeapon and SetThrowable carry out a change of equipment; the swap and
 * drop methods decide what changes, with Draw to equip by id and Toss to put the dropped item into
 * the world. The state lives on the Player as pairs of id and ammo. Setting or ending a weapon
 * overwrites its pair, so whatever is to be moved or dropped has to be read first.
 */
namespace Gritlock;

// Equipping, swapping and dropping what the hunters carry.
public sealed partial class Game
{
    /// <summary>By throwable id, from 1.</summary>
    static readonly string[] Throwables =
    [
        "grenade",
        "shuriken",
        "sentrygun",
        "c4",
        "molotov",
        "boomerang",
        "knife",
        "tomahawk",
        "cluster",
    ];

    /// <summary>How many berserk power-ups are running.</summary>
    public int frenzies;

    /// <summary>
    /// The running count of kicks, before GetKickPower takes it modulo 5.
    /// </summary>
    public int kickPower = 1;
    float lastKickTime;

    public bool UnlimitedAmmo => frenzies > 0 || GameData.unlimitedAmmo;

    public static bool IsWeapon(string? name) => GameValues.GetWeaponId(name) != -1;

    public static bool IsThrow(string? name) => GetThrowId(name) != -1;

    /// <summary>
    /// Ids are the array index plus one, so "c4" at index 3 is 4. A null or unknown name is not
    /// found and gives -1.
    /// </summary>
    public static int GetThrowId(string? name) =>
        Array.IndexOf(Throwables, name) is >= 0 and var index ? index + 1 : -1;

    /// <summary>
    /// The reverse of GetThrowId. An id outside the table gives null, which Toss ignores.
    /// </summary>
    public static string? GetThrowName(int id) => id >= 1 && id <= Throwables.Length ? Throwables[id - 1] : null;

    /// <summary>
    /// Clears id and ammo together, so that HasSwapWeapon turns false, and takes the weapon off the
    /// avatar's back.
    /// </summary>
    public static void EndSwapWeapon(Player hunter)
    {
        hunter.swapWeaponId = hunter.swapWeaponAmmo = 0;
        hunter.avatar.EndSwapWeapon();
    }

    /// <param name="hunter">Who takes it.</param>
    /// <param name="name">The weapon.</param>
    /// <param name="ammo">-1 is endless.</param>
    /// <param name="show">It is a find, to be flashed and remarked on.</param>
    public void SetWeapon(Player hunter, string name, int ammo, bool show = false)
    {
        int id = GameValues.GetWeaponId(name);
        // Must be compared before hunter.SetWeapon below replaces the id.
        bool changed = id != hunter.weaponId;
        bool own = id == WeaponId.MainGun;
        var info = GameValues.GetWeaponInfo(name);
        // The main gun differs by character, so its rate and power are looked up under that
        // character's gun; any other weapon uses its own name.
        string stats = own ? GameValues.MainGunOf(hunter.character) : name;
        hunter.SetWeapon(
            id,
            ammo,
            gameValues.GetPlayerWeaponRate(stats),
            info.Automatic,
            gameValues.GetPlayerWeaponPower(stats),
            info.Width,
            own ? -1 : info.MaxAmmo,
            showPickup: true
        );
        // Also reached when a weapon is drawn from the back, as Draw ends up here too.
        if (!own)
            levelPersistentFlags.Add("WeaponGrabbed");
        hunter.avatar.SetWeapon(name);
        if (show)
            RemarkOn(info, hunter, changed);

        hud.ShowWeapon(hunter.playerNr, name, ammo);
        // The main gun is announced even if it was already in hand.
        if (changed || own)
            snd.SetWeapon(id, hunter.playerNr);
        if (show)
            hud.FlashWeapon(hunter.playerNr);
        else
            hunter.StopFlash();
        Controls(hunter.playerNr).shootHold = 0;
    }

    /// <summary>Only a hunter's own throwable has a cool-down.</summary>
    public void SetThrowable(Player hunter, string name, int ammo, bool show = false, int coolDown = 0)
    {
        // A cool-down of 0 marks a found throwable rather than the hunter's own.
        if (coolDown == 0)
            levelPersistentFlags.Add("WeaponGrabbed");
        hunter.SetThrowable(GetThrowId(name), ammo, coolDown);
        hud.ShowThrowable(hunter.playerNr, name, ammo);
        if (show)
            hud.FlashThrowable(hunter.playerNr);
        else
            hunter.StopFlash();
    }

    /// <summary>Slings a weapon on the hunter's back.</summary>
    public void SetSwapWeapon(Player hunter, int id, int ammo)
    {
        (hunter.swapWeaponId, hunter.swapWeaponAmmo) = (id, ammo);
        // The id indexes the table directly, so it has to be a valid weapon id; -1 would throw.
        var info = GameValues.Weapons[id];
        hunter.avatar.StartSwapWeapon(
            gfx.GetLevelGfxFrames("Pickups/" + info.Name, [info.SwapStartFrame, info.SwapStartFrame + 1]),
            info.SwapSortingOrder
        );
    }

    /// <summary>
    /// Toggles between the main gun and a found weapon. One with 12 rounds goes to the back with
    /// its 12, and the next call draws it with 12 again. With an empty or endless found weapon in
    /// hand, nothing happens.
    /// </summary>
    public void SwapCurrentWeaponForMain(Player hunter)
    {
        if (hunter.health < 1)
            return;
        if (hunter.weaponId != WeaponId.MainGun && hunter.weaponAmmo >= 1)
        {
            // Stowed first, because Draw overwrites the hand weapon's id and ammo.
            SetSwapWeapon(hunter, hunter.weaponId, hunter.weaponAmmo);
            Draw(hunter, WeaponId.MainGun, -1, show: false);
        }
        else if (hunter.weaponId == WeaponId.MainGun && HasSwapWeapon(hunter))
        {
            // Drawn before the back is cleared; the other way round, id and ammo would both be 0
            // here.
            Draw(hunter, hunter.swapWeaponId, hunter.swapWeaponAmmo, show: false);
            EndSwapWeapon(hunter);
        }
    }

    /// <summary>Drops the weapon in hand, or else the one on his back, or else the throwable.</summary>
    public void DropCurrentWeaponForMain(Player hunter)
    {
        if (hunter.health < 1)
            return;
        if (hunter.weaponId != WeaponId.MainGun)
        {
            // Tossed while the hand still holds it, since Draw then puts the main gun there.
            DropHandWeapon(hunter, hunter.locY);
            snd.PlayGameSound("DropWeapon", 0, 1);
            Draw(hunter, WeaponId.MainGun, -1, show: true);
        }
        else if (HasSwapWeapon(hunter))
        {
            Toss(hunter, GameValues.GetWeaponName(hunter.swapWeaponId), hunter.swapWeaponAmmo, hunter.locY);
            EndSwapWeapon(hunter);
        }
        else
            DropCurrentThrow(hunter);
    }

    /// <summary>
    /// Does nothing for a dead hunter, an empty slot or endless ammo (-1). Otherwise the hunter
    /// falls back on his main throwable.
    /// </summary>
    public void DropCurrentThrow(Player hunter)
    {
        if (hunter.throwId <= 0 || hunter.throwAmmo == -1 || hunter.health <= 0)
            return;
        DropThrowable(hunter);
        snd.PlayGameSound("DropWeapon", 0, 1);
        hunter.SetMainThrowable();
    }

    /// <summary>Drops whatever a weapon found at height y replaces. More of the same is kept, to be topped up.</summary>
    public void DropCurrentWeaponForNew(Player hunter, string name, float y)
    {
        int id = GameValues.GetWeaponId(name);
        var info = GameValues.Weapons[id];
        // True if the find only adds to the carried weapon. KatanaMono and WallGun never top up,
        // and a melee weapon does so only below its MaxAmmo, so a full one is dropped.
        bool TopsUp(int carriedId, int carriedAmmo) =>
            carriedId == id
            && id is not (WeaponId.KatanaMono or WeaponId.WallGun)
            && (!info.Melee || carriedAmmo < info.MaxAmmo);

        // With a found weapon in hand, the back is not looked at. With the main gun in hand, it is
        // the one on the back that may have to go.
        if (hunter.weaponId == WeaponId.MainGun)
        {
            // An empty back has nothing to drop, and a matching spare stays where it is. Otherwise
            // the spare is moved into the hand fields, without SetWeapon, just so that
            // DropHandWeapon can toss it.
            if (!HasSwapWeapon(hunter) || TopsUp(hunter.swapWeaponId, hunter.swapWeaponAmmo))
                return;
            (hunter.weaponId, hunter.weaponAmmo) = (hunter.swapWeaponId, hunter.swapWeaponAmmo);
            EndSwapWeapon(hunter);
        }
        if (!TopsUp(hunter.weaponId, hunter.weaponAmmo))
            DropHandWeapon(hunter, MathF.Max(y, hunter.locY));
    }

    /// <summary>
    /// Unlike DropCurrentThrow, this plays no sound and leaves throwId as it was, for the new
    /// throwable to overwrite. The same kind is kept.
    /// </summary>
    public void DropCurrentThrowForNew(Player hunter, string name)
    {
        if (hunter.throwId >= 1 && hunter.throwId != GetThrowId(name))
            DropThrowable(hunter);
    }

    /// <summary>Kicks within two seconds of the first grow stronger: 1, 2, 3, 4, then 0.</summary>
    public int GetKickPower()
    {
        // The window runs from its first kick and is not extended by later ones. Kicks at 10, 11
        // and 12 seconds give 1, 2 and 3; one at 12.5 starts again at 1.
        if (Runtime.Clock.Seconds > lastKickTime + 2)
            (kickPower, lastKickTime) = (0, Runtime.Clock.Seconds);
        return ++kickPower % 5;
    }

    /// <summary>
    /// Endless ammo (-1) does not count as a spare, nor does an empty weapon.
    /// </summary>
    static bool HasSwapWeapon(Player hunter) => hunter.swapWeaponId > 0 && hunter.swapWeaponAmmo > 0;

    void Draw(Player hunter, int id, int ammo, bool show)
    {
        SetWeapon(hunter, GameValues.Weapons[id].Name, ammo, show);
        snd.PlayClaimGun(id, hunter.character.ToString());
    }

    /// <summary>
    /// Tosses the hand weapon but leaves its id and ammo in place, so the caller must equip
    /// something else. An empty one ignores y and leaves from the hunter's own height.
    /// </summary>
    void DropHandWeapon(Player hunter, float y)
    {
        Toss(
            hunter,
            GameValues.GetWeaponName(hunter.weaponId),
            hunter.weaponAmmo,
            hunter.weaponAmmo > 0 ? y : hunter.locY
        );
        if (hunter.weaponAmmo <= 0)
            hunter.reloading = 0;
    }

    void DropThrowable(Player hunter)
    {
        // A remote still in hand is triggered before its throwable goes, even when there is no
        // ammo left to toss.
        if (hunter.holdRemote)
            hunter.TriggerRemote(true);
        if (hunter.throwAmmo > 0)
            Toss(hunter, GetThrowName(hunter.throwId), hunter.throwAmmo, hunter.locY);
    }

    /// <summary>Sends an item flying backwards out of the hunter's hands.</summary>
    void Toss(Player hunter, string? name, int ammo, float y)
    {
        // Endless or spent ammo arrives as a pickup with 0 rounds and the "throwEmpty" motion.
        if (name is not null)
            gfx.GetPickup(
                name,
                hunter.locX,
                y,
                ScoreType.None,
                ammo > 0 ? "throw" : "throwEmpty",
                Math.Max(ammo, 0),
                -hunter.playerDir,
                1
            );
    }

    void RemarkOn(WeaponRow weapon, Player hunter, bool isNew)
    {
        // No remark is spoken in the first 120 frames of a level.
        bool underWay = levelTime > 120;
        void Say(string type, string? file = null) =>
            snd.PlayPlayerLevelClip(hunter, type, false, true, true, file, null);

        if (weapon == HunterWeapons.KatanaMono)
        {
            // Add is true only the first time, so the line is spoken once while the flag lasts.
            // Testing underWay first keeps an early find from using up the flag.
            if (underWay && levelPersistentFlags.Add("MonoSwordComment"))
                Say("special", $"MonoSword{Dice.Range(1, 3)}");
        }
        else if (weapon == HunterWeapons.Mac)
        {
            if (underWay && levelPersistentFlags.Add("macVoiceline"))
                Say("special", "EasterEgg1");
        }
        else if (isNew && !atBounty && weapon.PickupTrigger >= main.Level.Id.Code && snd.CheckWeaponCommentTime(100))
        {
            if (underWay)
                Say("FindingBigGuns");
            // Set even when nothing was said, so an early find also delays the next remark.
            snd.SetWeaponCommentTime();
        }
    }
}
