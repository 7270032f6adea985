/*
 * Takes each record that DevLoader.AddLevelObjects lets through and dispatches on its type. Camera
 * and echo zones are registered with the game directly, enemies and props go to their own
 * builders, and weapons and pickups meet in ParkPickup. stashId carries over from one record to
 * the next and is reset before a list is placed, so changing the build order changes the numbers.
 */
namespace Gritlock;

// Turns the records of an object list into level objects.
public sealed partial class DevLoader
{
    /// <summary>Stashes are numbered in list order, which is how a checkpoint remembers the ones taken.</summary>
    int stashId;

    void Build(in DevLevelObject r)
    {
        switch (r.type)
        {
            case ObjectTypes.Camera:
                // The near edge moves by 0.01 and the height loses as much, so the far edge stays
                // put: y 100 with height 50 covers 100.01 to 150.
                game.AddGuideCamRect(new Rect(r.appearx, r.appeary + 0.01f, r.appearwidth, r.appearheight - 0.01f));
                break;
            case ObjectTypes.CameraLift:
                AddCamPoi(r);
                break;
            case ObjectTypes.Echo:
                // Reaches one unit past the record on both sides: x 100 with width 50 becomes 99
                // to 151.
                var zone = new Rect(r.appearx - 1, r.appeary + 0.01f, r.appearwidth + 2, r.appearheight + 2);
                game.AddReverbRect(zone, r.ver);
                break;
            case ObjectTypes.Enemy:
                AddLevelEnemy(r);
                break;
            case ObjectTypes.Weapon:
                ParkPickup(r, ScoreType.None, status: "", r.ammo, dir: 1);
                break;
            case ObjectTypes.Pickup:
                AddPickup(r);
                break;
            case ObjectTypes.LevelDone:
                game.AddLevelObject(new LevelDone(main, r.x, r.y));
                break;
            case ObjectTypes.Checkpoint:
                game.AddLevelObject(new Checkpoint(main, r.x, r.y, 1, r.vehicledir, r.alt, r.appearheight));
                break;
            default:
                AddProp(r);
                break;
        }
    }

    void AddCamPoi(in DevLevelObject r)
    {
        // A missing or non-numeric mode costs only this one point, with a warning, and the rest of
        // the list is still placed.
        if (!int.TryParse(r.mode, out int mode))
        {
            Skip(r, $"its mode '{r.mode}' is not a number.");
            return;
        }
        game.AddCamPoi(
            new CamPoi.Poi
            {
                rect = new Rect(r.appearx - 1, r.appeary + 1, r.appearwidth + 2, r.appearheight),
                mode = mode,
                version = r.ver,
                x = r.px,
                y = r.py,
                startTime = r.open,
                x1 = r.leftx,
                x2 = r.rightx,
                alt = r.alt,
                forced = r.notoken,
            }
        );
    }

    void AddPickup(in DevLevelObject r)
    {
        // A stash's number travels in the ammo argument; it is raised before use, so the first is
        // 1. Melee weapons take their standard ammo over the list's.
        int ammo =
            r.mode == "continue" ? ++stashId
            : GameValues.GetWeaponIsMelee(r.mode) ? GameValues.GetWeaponAmmo(r.mode!)
            : r.ammo;

        // Lists call the three kinds of loot 1 to 3.
        int score = r is { mode: "score", score: >= 1 and <= 3 } ? (int)ScoreType.BronzeCash + r.score - 1 : r.score;
        // A "score" record with 2 arrives here as BronzeCash + 1, while numbers outside 1 to 3 are
        // cast unchanged.
        ParkPickup(r, (ScoreType)score, r.status ?? "", ammo, r.dir);
    }

    void ParkPickup(in DevLevelObject r, ScoreType score, string status, int ammo, int dir)
    {
        string kind = r.mode ?? "";
        main.snd.AddLevelClipsFromId(kind);
        main.gfx.GetPickupInactive(kind, r.x, r.y, score, status, ammo, dir);
    }
}
