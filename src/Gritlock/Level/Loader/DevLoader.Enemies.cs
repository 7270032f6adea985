namespace Gritlock;

public sealed partial class DevLoader
{
    const int Brawler = 7;
    const int HockeyPlayer = 11;

    void AddLevelEnemy(DevLevelObject r)
    {
        // A restart at the bounty brings back only the enemies that belong to that fight.
        if (game.atBounty && !r.notoken)
            return;

        if (r.ver == Brawler)
        {
            r.weapon = BrawlerWeapon(r.alt) ?? r.weapon;
            if (r.weapon is null || GameValues.GetWeaponId(r.weapon) < 0)
            {
                Skip(r, $"there is no weapon '{r.weapon}'.");
                return;
            }
            r.ammo = GameValues.GetWeaponAmmo(r.weapon);
        }
        if (r.ver == HockeyPlayer)
            (r.weapon, r.ammo) = ("hockeystick", 3);
        if (r.nodrop)
            (r.weapon, r.ammo) = (null, 0);

        if (MakeEnemy(r, waitDoor: r.waitdoor == "true") is { } enemy)
            game.AddLevelObject(enemy);
    }

    static string? BrawlerWeapon(int alt) =>
        alt switch
        {
            0 => "baseball",
            2 or 7 => "crowbar",
            3 or 6 => "hockeystick",
            4 => "wrench",
            5 or 8 => "katana",
            _ => null,
        };

    // csharpier-ignore
    GeneralObject? MakeEnemy(in DevLevelObject r, bool waitDoor) =>
        (r.ver, r.mode) switch
        {
            (15, _) => new EnemyCautious(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, r.triggerx, r.triggery, r.guard, r.fall, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken, r.soundid, r.syncid),
            (16, "run") => new EnemySniperRun(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, r.triggerx, r.triggery, r.guard, r.fall, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.jump, r.meds, r.notoken),
            (16, "stand" or "hide") => new EnemySniperStand(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, r.triggerx, r.triggery, r.guard, r.fall, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.jump, r.meds, r.notoken),
            (16, _) => null,
            (17, _) => new EnemyStinger(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, waitDoor, r.triggerx, r.triggery,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken, r.armor),
            (19, _) => new EnemyBike(main, r),
            (21, _) => new EnemyMotocross(main, r),
            (26, _) => new EnemyGrasshopper(main, r),
            (27, _) => new EnemyTaxi(main, r.x, r.y, r.ver, targetX: r.alt),
            (18, _) => new EnemyJetpack(
                main, r.x, r.y, r.alt,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken, r.soundid, r.syncid),
            (39, _) => new EnemyFlamerBoy(
                main, r.x, r.y, r.dir, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.notoken),
            (43, _) => new EnemyHoverboard(
                main, r.x, r.y, moveToX: (int)r.px,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.notoken),
            (22, _) => new EnemyNinja(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken),
            (31, _) => new EnemyTavrinQuennet(
                main, r.x, r.y, r.dir, r.ver, r.alt, r.mode, weapon: null, ammo: 0, waitDoor: false,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken),
            (37, _) => new EnemyDog(
                main, r.x, r.y, r.alt, r.dir, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.notoken, r.jump),
            (38, _) => new EnemyHammer(
                main, r.x, r.y, r.alt, r.dir, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.notoken),
            (25, _) => new EnemyMech(
                main, r.x, r.y, r.alt, r.weapon, r.ammo,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken),
            (40, _) => new EnemyCrabDrone(
                main, r.x, r.y, r.alt, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime, r.bountyhurt, r.bountyid),
            (41, _) => new EnemyHoverDrone(
                main, r.x, r.y, r.leftx, r.rightx,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime, r.bountyhurt, r.bountyid),
            (20, _) => new EnemyFlash(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, waitDoor, r.triggerx, r.triggery,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken, r.armor, r.soundid, r.syncid),

            (_, "run") => new EnemyRun(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, r.triggerx, r.triggery, r.guard, r.fall, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.jump, r.meds, r.notoken, r.armor, r.coop),
            (_, "hide" or "stand") => new EnemyHide(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, r.triggerx, r.triggery, r.guard, r.fall, waitDoor,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.jump, r.meds, r.notoken, r.armor, r.coop, r.soundid, r.syncid),
            (_, "stick") => new EnemyStick(
                main, r.x, r.y, r.fall, waitDoor, r.alt, r.shooting,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.weapon, r.ammo, r.bountyhurt, r.bountyid, r.jump, r.meds, r.notoken, r.armor, r.coop),
            (_, "still") => new EnemyStill(
                main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, waitDoor, r.triggerx, r.triggery,
                r.appear, r.appearx, r.appeary, r.appearwidth, r.appearheight, r.appeartime,
                r.bountyhurt, r.bountyid, r.meds, r.notoken, r.armor, r.coop, r.soundid, r.syncid),
            (_, "stash") => new EnemyStashGuy(main, r.x, r.y, r.path ?? [], r.vehicle, r.alt, r.vehicledir, r.armor),
            _ => null,
        };
}
