/*
 * Settles an enemy record's weapon and ammo in steps, where a later step overrules an earlier one,
 * then turns the result into an enemy through Recruit and EnemyKinds. A record that fails a check
 * is logged and left out.
 */
namespace Gritlock;

public sealed partial class DevLoader
{
    void AddLevelEnemy(DevLevelObject r)
    {
        // A restart at the bounty brings back only the enemies that belong to that fight.
        if (game.atBounty && !r.notoken)
            return;

        if (r.mode != "stash" && !GameValues.IsEnemyVersion(r.ver))
        {
            Skip(r, $"there is no enemy {r.ver}.");
            return;
        }
        if (r.ver == (int)EnemyKind.Brawler)
        {
            // A brawler's alt outranks the listed weapon: 2 gives a crowbar, while 1 has no entry
            // and keeps the list's.
            r.weapon = BrawlerWeapon(r.alt) ?? r.weapon;
            if (r.weapon is null || GameValues.GetWeaponId(r.weapon) < 0)
            {
                Skip(r, $"there is no weapon '{r.weapon}'.");
                return;
            }
            r.ammo = GameValues.GetWeaponAmmo(r.weapon);
        }
        if (r.ver == (int)EnemyKind.HockeyPlayer)
            (r.weapon, r.ammo) = (HunterWeapons.HockeyStick.Name, 3);
        // Has to follow the weapon choices above, which would otherwise rearm an enemy marked
        // nodrop.
        if (r.nodrop)
            (r.weapon, r.ammo) = (null, 0);

        if (EnemyKinds.Build(main, Recruit.From(r)) is { } enemy)
            game.AddLevelObject(enemy);
    }

    static string? BrawlerWeapon(int alt) =>
        alt switch
        {
            0 => HunterWeapons.Baseball.Name,
            2 or 7 => HunterWeapons.Crowbar.Name,
            3 or 6 => HunterWeapons.HockeyStick.Name,
            4 => HunterWeapons.Wrench.Name,
            5 or 8 => HunterWeapons.Katana.Name,
            _ => null,
        };
}
