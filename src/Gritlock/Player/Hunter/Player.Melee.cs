/*
 * Times melee swings, passes their hits to the game and wears the weapon down. StartMelee sets a
 * countdown that DoMelee runs, one step per call, until LandSwing sends out the hit. Whatever is
 * struck calls back into GetMeleeHitEnemy for the damage, and meleeHit makes sure that one swing
 * wears the weapon and counts toward the streak only once. Between swings DoMelee raises the
 * weapon when a target is in reach.
 */
namespace Gritlock;

// Swinging bats and blades, until they break.
public sealed partial class Player
{
    const float StreakSeconds = 6;
    const int StreakLength = 3;

    bool doMelee;
    int meleeTime;

    /// <summary>This swing has hit something already.</summary>
    bool meleeHit;
    int meleeVer;

    /// <summary>Counts the top's animations since the weapon broke, from 1; 0 while it is whole.</summary>
    int lastMeleeHit;
    int strikeBonus;
    float strikeBonusTime;

    /// <summary>Starts a swing that lands after that many frames.</summary>
    public void StartMelee(int frames)
    {
        meleeTime = frames;
        doMelee = true;
    }

    /// <summary>Called by whatever a swing hits: wears the weapon, once for each swing, and gives its damage.</summary>
    /// <param name="streak">Whether the hit counts toward the arcade bonus.</param>
    public int GetMeleeHitEnemy(bool streak)
    {
        // Further targets of the same swing get full damage, but cost no wear and add nothing to
        // the streak.
        if (meleeHit)
            return weaponDamage;
        // Tested before RemoveAmmo below, so a weapon with 1 left breaks on this very hit.
        if (weaponAmmo > 1)
            PlayMeleeHitSound();
        else
            BreakMeleeWeapon();
        if (streak)
            CountStreak();
        if (weaponId != WeaponId.KatanaMono)
            game.shoot.RemoveAmmo(this);
        meleeHit = true;
        return weaponDamage;
    }

    public void ResetLastMeleeHit() => lastMeleeHit = 0;

    /// <summary>
    /// From a meleeVer of 0 the swings go shoot10, shoot10, shoot10b, and from then on the two take
    /// turns.
    /// </summary>
    void ChooseSwing()
    {
        bool backhand = meleeVer >= 2;
        shootAnim = backhand ? "shoot10b" : "shoot10";
        meleeVer = backhand ? 1 : meleeVer + 1;
    }

    void DoMelee()
    {
        if (doMelee)
        {
            // StartMelee(3) waits out two calls and lands on the third; 0 or 1 lands on the first.
            if (--meleeTime > 0)
                return;
            // meleeHit must be cleared before LandSwing, or GetMeleeHitEnemy would take the new
            // swing for one that has already hit.
            doMelee = meleeHit = false;
            if (meleeWeapon)
                LandSwing();
        }
        else if (meleeWeapon && topAnimNew != shootAnim && topAnimNew != throwAnim && !PlayerInCover())
        {
            // Only asks whether a hit would land, at the same point that LandSwing strikes.
            if (game.CheckIfDoBeHurt(new Hurt.Melee("meleeCheckHit", Ahead(10), locY - 25, 0, 0, this, false)))
                topAnimNew = "prepareswing";
            else if (topAnimCurrent == "prepareswing")
                RestartTop("stand");
        }
    }

    void LandSwing()
    {
        game.DoBeHurt(
            new Hurt.Melee("melee", Ahead(10), locY - 25, playerDir, 0, this, false) { target = Hurt.Target.everyone }
        );

        // The box is 60 wide and reaches 40 ahead and 20 behind: from a locX of 100 it starts at
        // 80 facing right and at 60 facing left.
        float left = locX - (playerDir == 1 ? 20 : 40);
        if (
            !game.flyingObjects.CheckHitThrowable(
                playerDir,
                left,
                locY - 60,
                60,
                80,
                4 * playerDir,
                -3,
                (Hurt.Source)playerNr,
                hit: true
            )
        )
            return;
        PlayMeleeHitSound();
        if (!snd.CheckSpecialCommentTime(3f))
            return;
        snd.SetSpecialCommentTime();
        Say("GrenadeHit");
    }

    void CountStreak()
    {
        if (strikeBonus > 0 && Now - strikeBonusTime >= StreakSeconds)
            return;
        strikeBonusTime = Now;
        if (++strikeBonus < StreakLength)
            return;
        // Emptied before the arcade check, so the third hit ends the streak in other modes too.
        strikeBonus = 0;
        if (!IsArcade)
            return;
        game.hud.StartPopup(Popup.MeleeKill);
        game.AddToGameScore(playerNr, GameValues.GetBonusScore(Popup.MeleeKill), 0);
    }

    void PlayMeleeHitSound()
    {
        string? sound = weaponId switch
        {
            WeaponId.Baseball => "BaseballHit",
            WeaponId.Crowbar or WeaponId.Wrench => "CrowbarHit",
            WeaponId.HockeyStick => "HockeyStickHit",
            WeaponId.Stratocaster => "StratocasterHit",
            WeaponId.Katana => weaponAmmo % 2 == 0 ? "KatanaHit1" : "KatanaHit2",
            WeaponId.KatanaMono => "MonoKatanaHit",
            _ => null,
        };
        if (sound is not null)
            snd.PlayLevelGameSound(sound, 0, 1);
    }

    void BreakMeleeWeapon()
    {
        const int Splinter = 9;
        const int Chunk = 7;
        const int Shard = 11;

        var (sound, light, heavy) = weaponId switch
        {
            WeaponId.Baseball or WeaponId.HockeyStick => ("BaseballCrack", Splinter, Chunk),
            WeaponId.Stratocaster => ("StratocasterCrack", Splinter, Chunk),
            _ => ("CrowbarCrack", Shard, Shard),
        };
        snd.PlayLevelGameSound(sound, 0, 1);
        // Three rounds of four make twelve pieces, nine flying forward and three back.
        for (int round = 0; round < 3; round++)
        {
            AddWeaponDebris(light, playerDir, dirY: 1);
            AddWeaponDebris(heavy, playerDir, dirY: -1);
            AddWeaponDebris(light, playerDir, dirY: -1);
            AddWeaponDebris(heavy, -playerDir, dirY: -1);
        }
        // shootAnim changes along with the top because DoMelee compares topAnimNew with it to
        // leave a running swing alone.
        shootAnim = "shoot10last";
        RestartTop(shootAnim);
        lastMeleeHit = 1;
    }

    /// <summary>
    /// Minus is up, and the -1 lifts each piece: when Value() gives 0.5, the vertical speed is 0.5
    /// for a dirY of 1 and -2.5 for -1.
    /// </summary>
    void AddWeaponDebris(int kind, int dirX, int dirY) =>
        game.flyingObjects.StartDebris(
            kind,
            Ahead(16) - 4 + 8 * random.Value(),
            locY - 30 - 2 * random.Value(),
            random.Range(1f, 2f) * dirX,
            3 * random.Value() * dirY - 1,
            0,
            0,
            DebrisLife
        );
}
