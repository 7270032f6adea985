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

        if (r.mode != "stash" && !GameValues.IsEnemyVersion(r.ver))
        {
            Skip(r, $"there is no enemy {r.ver}.");
            return;
        }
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

        if (MakeEnemy(r, waitDoor: r.waitdoor == "true", AppearCue.From(r)) is { } enemy)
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

    GeneralObject? MakeEnemy(in DevLevelObject r, bool waitDoor, AppearCue cue) =>
        (r.ver, r.mode) switch
        {
            (15, _) => new EnemyCautious(main, Recruit.From(r)),
            (16, "run") => new EnemySniperRun(main, Recruit.From(r)),
            (16, "stand" or "hide") => new EnemySniperStand(main, Recruit.From(r)),
            (16, _) => null,
            (17, _) => new EnemyStinger(main, Recruit.From(r)),
            (19, _) => new EnemyBike(main, r),
            (21, _) => new EnemyMotocross(main, r),
            (26, _) => new EnemyGrasshopper(main, r),
            (27, _) => new EnemyTaxi(main, r.x, r.y, r.ver, targetX: r.alt),
            (18, _) => new EnemyJetpack(main, r.x, r.y, r.alt, cue, r.meds, r.notoken, r.soundid, r.syncid),
            (39, _) => new EnemyFlamerBoy(main, r.x, r.y, r.dir, waitDoor, cue, r.notoken),
            (43, _) => new EnemyHoverboard(main, r.x, r.y, moveToX: (int)r.px, cue, r.notoken),
            (22, _) => new EnemyNinja(main, r.x, r.y, r.ver, r.alt, r.weapon, r.ammo, waitDoor, cue, r.meds, r.notoken),
            (31, _) => new EnemyTavrinQuennet(
                main,
                r.x,
                r.y,
                r.dir,
                r.ver,
                r.alt,
                r.mode,
                weapon: null,
                ammo: 0,
                waitDoor: false,
                cue,
                r.meds,
                r.notoken
            ),
            (37, _) => new EnemyDog(main, r.x, r.y, r.alt, r.dir, waitDoor, cue, r.notoken, r.jump),
            (38, _) => new EnemyHammer(main, r.x, r.y, r.alt, r.dir, waitDoor, cue, r.notoken),
            (25, _) => new EnemyMech(main, r.x, r.y, r.alt, r.weapon, r.ammo, cue, r.meds, r.notoken),
            (40, _) => new EnemyCrabDrone(main, r.x, r.y, r.alt, waitDoor, cue),
            (41, _) => new EnemyHoverDrone(main, r.x, r.y, r.leftx, r.rightx, cue),
            (20, _) => new EnemyFlash(main, Recruit.From(r)),

            (_, "run") => new EnemyRun(main, Recruit.From(r)),
            (_, "hide" or "stand") => new EnemyHide(main, Recruit.From(r)),
            (_, "stick") => new EnemyStick(main, Recruit.From(r)),
            (_, "still") => new EnemyStill(main, Recruit.From(r)),
            (_, "stash") => new EnemyStashGuy(main, r.x, r.y, r.path ?? [], r.vehicle, r.alt, r.vehicledir, r.armor),
            _ => null,
        };
}
