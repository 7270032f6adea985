/*
 * AddProp picks a constructor or builder by the record's type and adds whatever comes back to the
 * level. A builder returns null when it has rejected the record, but also when the work is already
 * done: a bird has joined an existing flock, a plain picture has gone into the shared still
 * object, or an animation record held only sounds. The flocks map lives across records and is
 * cleared before a list is placed.
 */
namespace Gritlock;

// The builders of props, hazards and scenery.
public sealed partial class DevLoader
{
    /// <summary>Birds that share a number above 0 are one flock.</summary>
    readonly Dictionary<int, Bird> flocks = [];

    void AddProp(in DevLevelObject r)
    {
        // The same field means different things by type: alt is a chain's length but a parked
        // car's alarm number, and ver is a ground fire's length but a door's version. A type
        // without an arm gives null and is dropped without a warning.
        GeneralObject? prop = r.type switch
        {
            ObjectTypes.Door => new Door(main, r.x, r.y, r.ver, Layers.Level)
            {
                hiddenRect = new Rect(r.x + 72, r.y - 204, 290, 280),
            },
            ObjectTypes.Mine => new Mine(main, r.x, r.y),
            ObjectTypes.Chain => new Chain(main, r.x, r.y, length: r.alt),
            ObjectTypes.Crate => BuildCrate(r),
            ObjectTypes.ParkedCar => new CarCrate(main, r.x, r.y, r.ver, alarmNr: r.alt),
            ObjectTypes.HangingBarrel => new HangingCrate(main, r.x, r.y),
            ObjectTypes.GroundFire => new FireArea(main, r.x, r.y, length: r.ver),
            ObjectTypes.FireLogs => new FallingFireLogs(main, r.x, r.y, r.start),
            ObjectTypes.FireTrap => new FireTrap(
                main,
                r.x,
                r.y,
                r.start,
                burnTime: r.open,
                safeTime: r.close,
                JetDirection(r.rot)
            ),
            ObjectTypes.Hatch => new Platform(main, r.x, r.y, r.start, solidTime: r.open, gapTime: r.close),
            ObjectTypes.SwayingPlatform => new PlatformBounce(main, r.x, r.y, r.ver),
            ObjectTypes.Bird => BuildBird(r),
            ObjectTypes.Rat => BuildRat(r),
            ObjectTypes.Still => BuildStill(r),
            ObjectTypes.Animation => BuildAnimation(r),
            _ => null,
        };
        if (prop is not null)
            game.AddLevelObject(prop);
    }

    /// <summary>Lists turn a nozzle clockwise from pointing up.</summary>
    static int JetDirection(int rot) =>
        rot switch
        {
            90 => JetTrap.Right,
            180 => JetTrap.Down,
            270 => JetTrap.Left,
            _ => JetTrap.Up,
        };

    Crate? BuildCrate(in DevLevelObject r)
    {
        // The cast accepts any number, so the default arm is what stops a type outside the enum's
        // known range. Only the breakable crates are given the record's damage.
        switch ((Crate.CrateType)r.ver)
        {
            case Crate.CrateType.indestructible:
                return new IndestructibleCrate(main, r.x, r.y, r.ver, r.triggerx, r.triggery);
            case >= Crate.CrateType.wood and <= Crate.CrateType.instantExplosive:
                return new Crate(main, r.x, r.y, r.ver, r.triggerx, r.triggery, r.damage);
            default:
                Skip(r, $"there is no crate of type {r.ver}.");
                return null;
        }
    }

    RatHole? BuildRat(in DevLevelObject r)
    {
        if (r.dir is 1 or -1)
            return new RatHole(main, r.x, r.y, r.dir);
        Skip(r, $"a rat comes in from the left (dir 1) or the right (dir -1), not {r.dir}.");
        return null;
    }

    Bird? BuildBird(in DevLevelObject r)
    {
        // With three records of alt 4, the first creates the Bird and returns it to be added; the
        // other two join it and return null, so the flock enters the level once.
        if (flocks.TryGetValue(r.alt, out var flock))
        {
            flock.AddBird(r.dir, r.x, r.y - 8);
            return null;
        }
        flock = new Bird(main, r.dir, r.x, r.y - 8);
        // Birds with alt 0 or below are not stored, so the lookup above never finds them and each
        // one stays on its own.
        if (r.alt > 0)
            flocks[r.alt] = flock;
        return flock;
    }

    GeneralObject? BuildStill(in DevLevelObject r)
    {
        if (string.IsNullOrEmpty(r.stillid))
        {
            Runtime.Log.Warn(
                $"*** Warning! Still image without id. Check the record at {r.x}, {r.y} in the level editor."
            );
            return null;
        }
        if (r.mode == "hidden")
            return new HiddenWall(main, r.stillid, r.framenr, r.x, r.y, r.weapon, r.ammo, r.cover, r.material);

        bool fades = r.mode == "fadeout";
        if (!fades && r is { px: 0, py: 0 })
        {
            // Relies on LevelObjects.AddLevelObjects having created the still object before it
            // runs the loader. Pictures with a parallax factor or a fade need an object of their
            // own and go on below.
            game.levelObjects.still.Add("Anims/" + r.stillid, r.framenr, r.x, r.y, Layers.Walls, 0);
            return null;
        }
        // Only the first fade value has a default: a fadeout with start 0 and start2 30 gives 80
        // and 30. Pictures that only scroll get 0 and 0.
        var (fadeX, fadeY) = fades ? (r.start > 0 ? r.start : 80, r.start2) : (0, 0);
        return new ParallaxObject(
            main,
            r.stillid,
            r.framenr,
            r.x,
            r.y,
            Layers.Walls,
            1000,
            r.px,
            r.py,
            fadeX,
            fadeY,
            flipX: (int)r.px2,
            flipY: (int)r.py2,
            skipTouch: r.fall
        );
    }

    /// <summary>Its two sounds are placed even when it names no animation.</summary>
    AnimObject? BuildAnimation(in DevLevelObject r)
    {
        var area = new Rect(r.appearx, r.appeary, r.appearwidth, r.appearheight);
        var cue = new Cue(r.appear, area, r.appeartime, r.bountyid, r.bountyhurt);
        // AddSound puts the sound into the level itself; the reference kept here lets the
        // animation object share it. Both use the same cue, whereas the idle sound gets an empty
        // one.
        var sound = AddSound(r, r.soundid, r.open, r.soundloop, cue);
        var idleSound = AddSound(r, r.isoundid, r.iopen, r.isoundloop, cue: default);
        // Null here means only that there is no animation to add, as the sounds are already in the
        // level.
        return string.IsNullOrEmpty(r.animid)
            ? null
            : new AnimObject(
                main,
                r.animid,
                r.x,
                r.y,
                cue,
                sound,
                dir: 1,
                r.idleid,
                r.enemyid,
                r.tiles,
                r.syncid,
                idleSound
            );
    }

    SoundObject? AddSound(in DevLevelObject r, string? address, int areaSize, int loop, Cue cue)
    {
        if (string.IsNullOrEmpty(address))
            return null;
        // Only a loop value of exactly 1 makes the sound repeat; any other number plays it
        // unlooped.
        var sound = new SoundObject(main, address, r.x, r.y, areaSize, loop == 1, cue);
        game.AddLevelObject(sound);
        return sound;
    }
}
