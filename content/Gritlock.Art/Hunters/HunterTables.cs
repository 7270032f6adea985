/*
 * Writes four JSON tables that drive the hunters' animation: frames for the legs, frames for the
 * upper body, the offsets that join the two, and the push of an attack. The tables are flat arrays
 * read two numbers at a time, so an edit must add or remove whole pairs. Bake builds the legs
 * first, because the offsets are worked out from them entry by entry, and then pads the attack
 * pushes to the length of their upper-body tables. HunterTableCheck tests the frame tables against
 * the baked sheets.
 */
using static Gritlock.Art.HunterTops;
using Legs = Gritlock.Art.HunterLegs;

namespace Gritlock.Art;

/// <summary>
/// The hunters' (frame, duration) tables; an entry shows for one frame more than its duration. The offsets that seat
/// the upper body on the legs are worked out from the legs' own poses.
/// </summary>
public sealed class HunterTables : Recipe
{
    /// <summary>
    /// Stands in the place of a duration, in the last entry of a table that stops there. Tables
    /// such as "run" and "shoot11" have none and end on an ordinary timed entry.
    /// </summary>
    const int Hold = AnimCodes.Hold;

    // Control codes, which stand in the place of a frame.
    const int ToStand = 900;
    /// <summary>
    /// Offsets tells a code from a frame by comparing it with ToStand, so a new code must not be
    /// lower than that, and no frame may reach it.
    /// </summary>
    const int ToDuck = 901;
    const int ToRun = 902;
    /// <summary>
    /// Unlike the other codes, this one stands in the middle of a table, with a duration of 0, and
    /// the shot's remaining frames follow it.
    /// </summary>
    const int MayTakeCover = 912;
    /// <summary>
    /// Ends the throws and the reloads made while ducking in cover.
    /// </summary>
    const int ToCoverOrStand = 913;
    /// <summary>
    /// Ends the reloads made while standing in cover, and both "cover" and "coverturn", so that the
    /// long looks round the corner lead on to one another.
    /// </summary>
    const int ToCoverTurn = 914;
    /// <summary>
    /// Ends the upper body's "covertostand" only; the legs' table of that name ends on ToStand.
    /// </summary>
    const int StandUp = 915;

    /// <summary>
    /// These repeat the durations in the legs' "stand" table, so that both halves breathe in time;
    /// change the two together. The 13 entries last 94 frames in all, as each shows for one frame
    /// more than its number.
    /// </summary>
    static readonly int[] StandDurations = [16, 8, 7, 6, 6, 6, 6, 6, 4, 4, 4, 4, 4];

    public override void Bake(Output output)
    {
        var legs = LegsTables();
        var tops = TopTables();
        // Gives each legs table an array of equal length, with an (x, y) in place of each (frame,
        // duration). The "turn" table, for one, gets the offset of frame 16 twice, since its
        // second entry is a code. A legs table must therefore not begin with a code, which has no
        // frame before it, nor hold two in a row, as the second would be looked up as a whole-body
        // frame and hide the upper body. Fractions are cut off towards zero.
        var offsets = legs.ToDictionary(table => table.Key, table => Offsets(table.Value));
        (offsets["maincover"], offsets["lookback"], offsets["victory"]) = (offsets["cover"], new int[16], new int[2]);

        // The three names set just above have no legs table of their own, so they must be filled
        // in before the offsets are written. The zeros for "lookback" and "victory" are two for
        // each entry of their upper-body tables, 8 entries and 1, and must grow with them.
        output.Json("Tables/PlayerLegs", legs);
        output.Json("Tables/PlayerTop", tops);
        output.Json("Tables/PlayerPos", offsets);
        // Each key of Kicks must also be in TopTables, or the lookup of its length throws.
        output.Json(
            "Tables/ShootPos",
            Kicks().ToDictionary(kick => kick.Key, kick => Padded(kick.Value, tops[kick.Key].Length))
        );
    }

    // csharpier-ignore
    static Dictionary<string, int[]> LegsTables() => new()
    {
        ["stand"] = [8, 16, 9, 8, 10, 7, 11, 6, 12, 6, 13, 6, 14, 6, 15, 6, 14, 4, 13, 4, 12, 4, 11, 4, 9, 4],
        ["run"] = Cycle(Legs.Run, 8, entries: 8, duration: 3),
        ["turn"] = [Legs.Turn, 4, ToRun, Hold],
        ["jump"] = [Legs.Jump, Hold],
        ["midair"] = [.. Cycle(Legs.Tuck, 3, 6, 2), .. Cycle(Legs.Fall, 2, 2, 3), Legs.Fall + 2, Hold],
        ["fall"] = Cycle(Legs.Fall, 3, 3, 3),
        ["land"] = [Legs.Land, 20, ToRun, Hold],
        ["duck"] = [Legs.Crouching, 2, Legs.Duck, 3, ToDuck, Hold],
        ["duckturn"] = [Legs.Duck, Hold],
        ["ducktostand"] = [Legs.Crouching, 2, Legs.Turn, 1, ToStand, Hold],
        ["coverducktostand"] = [Legs.Duck, 0, Legs.Crouching, 2, Legs.Turn, 1, ToStand, Hold],
        ["cover"] = [Legs.Turn, 2, Legs.Cover, 2, Legs.Cover, Hold],
        ["covertostand"] = [Legs.Cover, 1, Legs.Turn, 2, ToStand, Hold],
        ["coverslide"] = [Legs.Turn, 3, Legs.Turn, 3, Legs.Cover, Hold],
        ["duckincover"] = [Legs.Crouching, 2, Legs.Duck, 2, Legs.CoverDuck, Hold],
        ["duckincoverinstant"] = [Legs.Duck, 2, Legs.CoverDuck, Hold],
        ["ducktostandincover"] = [Legs.Cover, Hold],
        ["slide"] = [Legs.Crouching, 1, .. Cycle(Legs.Slide, 2, 8, 2), Legs.Slide, Hold],
        ["instaslide"] = [Legs.Slide + 1, 3, Legs.Slide, Hold],
        ["slidetorun"] = [Legs.Duck, 2, Legs.Crouching, 2, ToRun, Hold],
        ["kick"] = [Legs.Chamber, 0, Legs.Kick, 9, Legs.Recover, 4, Legs.Chamber, 3, Legs.Turn, 3, Legs.Stand, Hold],
        ["kick2"] = [Legs.Chamber, 0, Legs.HighKick, 9, Legs.Recover, 4, Legs.Chamber, 3, Legs.Turn, 3, Legs.Stand, Hold],
        ["longkick"] = [Legs.Chamber, 1, Legs.HighKick, 14, Legs.Kick, 26, Legs.Recover, 10, Legs.Chamber, 6, Legs.Run + 2, 7, Legs.Run + 3, 7, Legs.Run + 4, Hold],
        ["jumpkick"] = [Legs.Tuck, 1, Legs.JumpKick, Hold],
        ["jumpkickland"] = [Legs.Land, 4, Legs.Turn, 3, Legs.Stand, Hold],
        ["dash"] = [.. Cycle(Legs.Dash, 2, 14, 0), Legs.Land, 2, Legs.Turn, 2, ToStand, Hold],
        ["dashdown"] = [Legs.Tuck, 2, Legs.DashDown, Hold],
        ["dashdiag"] = [Legs.Tuck, 1, Legs.DashDiagonal, Hold],
        ["dashground"] = [Legs.CoverDuck, 3, Legs.CoverDuck, 3, Legs.Duck, 3, Legs.Duck, 2, Legs.Duck, 2, Legs.Duck, 1, ToDuck, Hold],
        ["frontdieup"] = [Legs.FlyForward, Hold],
        ["frontdiegroundup"] = [Legs.DropForward, Hold],
        ["frontdiedown"] = [.. Cycle(Legs.FlyForward, 1, 4, 0), .. Cycle(Legs.DropForward, 1, 26, 0), Legs.DropForward, Hold],
        ["frontdiebounce"] = [Legs.OnFace, 2, Legs.DropForward, Hold],
        ["frontdieground"] = [Legs.OnFace, Hold],
        ["backdieup"] = [Legs.Thrown, 6, Legs.KickedOut, Hold],
        ["backdiegroundup"] = [Legs.DropBack, Hold],
        ["backdiedown"] = [.. Cycle(Legs.FlyBack, 1, 8, 0), .. Cycle(Legs.DropBack, 1, 82, 0), Legs.DropBack, Hold],
        ["backdiebounce"] = [Legs.OnBack, 2, Legs.DropBack, Hold],
        ["backdieground"] = [Legs.OnBack, Hold],
        ["getbackup"] = [Legs.SitUp, 6, Legs.Rise, 6, Legs.Crouching, Hold],
        ["dogattack"] = Cycle(Legs.Mauled, 4, 4, 5),
        ["dogkick"] = [Legs.DogKick, 2, Legs.DogKick + 1, 4, Legs.DogKick + 1, Hold],
        ["revduck"] = [Legs.Crouching, 3, Legs.Duck, 5, Legs.Kneel, 6, Legs.Pump, Hold],
        ["revstart"] = Cycle(Legs.Pump, 2, 2, 7),
        ["revend"] = [Legs.Pump, 3, Legs.Kneel, 3, .. Cycle(Legs.FistUp, 1, 6, 2), .. Cycle(Legs.FistDown, 1, 6, 2), .. Cycle(Legs.Pump, 1, 4, 2), Legs.Kneel, Hold],
    };

    // csharpier-ignore
    static Dictionary<string, int[]> TopTables()
    {
        // Carries the weapon through the whole breath, with one entry for each entry of the legs,
        // so the two tables stay in step.
        int[] rest = [.. StandDurations.SelectMany(duration => new[] { Carry, duration })];
        int[] rise = [Carry, 1, Carry, 1, Carry, 1, ToStand, Hold];
        // The durations are those of the legs' "kick" and "kick2", entry for entry, so the body
        // leans back while the leg is out. Both keys share this one array.
        int[] kick = [Turning, 0, LeanBack, 9, LeanBack, 4, Turning, 3, Turning, 3, Carry, Hold];
        // The katana tables take this and the backhand from index 2 on, which drops the first
        // entry as a whole pair. An odd index would turn durations into frames.
        int[] swing = [Fire, 1, Raised, 1, Recoil, 4, Work, 5, Work, 2, Raised, 2, Turning, 1, ToStand, Hold];
        // The return stroke plays nearly the same frames in another order: it starts from Work,
        // where the swing ends up, and passes through Fire late instead of first.
        int[] backhand = [Work, 1, Work, 0, Recoil, 4, Raised, 2, Fire, 5, Raised, 2, Turning, 1, ToStand, Hold];
        // Ten entries swap between two frames while their durations grow as 1, 1, 1, 2, 2, 2, 3,
        // 3, 3, 4, so the barrels seem to slow down. With the extra frame for each entry that
        // makes 32 frames before the hunter stands again.
        int[] spinDown = [.. Enumerable.Range(0, 10).SelectMany(i => new[] { i % 2 == 0 ? Carry : Turning, 1 + i / 3 }), ToStand, Hold];
        // Thirty entries of one frame each before the hold, as many as the legs' "frontdiedown"
        // has with its 4 in flight and 26 dropping.
        int[] dropped = [.. Cycle(Carry, 1, 30, 0), Carry, Hold];
        // One held entry. It serves as a whole table for some keys and is spread onto the end of
        // others, after their timed entries.
        int[] still = [Carry, Hold];
        // Where a key is also in LegsTables, the offsets come from the legs' entries, so a change
        // to one table usually needs the same change in the other. In "longkick" both run 1, 14,
        // 26, 10, 6, 7, 7 and then hold.
        return new()
        {
            ["stand"] = rest,
            ["lookback"] = [1, 4, 2, 5, 9, 6, 8, 30, 9, 6, 2, 5, 1, 4, ToStand, Hold],
            ["wallstand"] = [Turning, 1, Raised, 2, Cover, 60, CoverShift, 30, Cover, 60, CoverShift, 8, CoverLookBack, 40, CoverShift, 8, Cover, 30, Cover, Hold],
            ["run"] = [Jog, 3, Carry, 3, Jog, 3, Jog, 3, Jog, 3, Carry, 3, Jog, 3, Jog, 3],
            ["turn"] = [Turning, Hold],
            ["jump"] = [Turning, Hold],
            ["midair"] = [Jog, Hold],
            ["fall"] = [Jog, Hold],
            ["land"] = [Lunge, 6, Carry, Hold],
            ["victory"] = still,
            ["duck"] = [Turning, 2, Carry, 1, Carry, 1, ToDuck, Hold],
            ["duckturn"] = [Carry, 200, Turning, 4, Raised, 5, Glance, 6, LookBack, 30, Glance, 6, Raised, 5, Turning, 4, Carry, 60],
            ["ducktocover"] = [Turning, 1, Raised, 1, Raised, 1, CoverDuck, 2, CoverDuck, Hold],
            ["throwtocover"] = [Release, 3, Turning, 2, Raised, 2, ToCoverOrStand, Hold],
            ["ducktostand"] = rise,
            ["coverducktostand"] = [CoverDuck, 0, Raised, 2, Turning, 1, ToStand, Hold],
            ["coverduck"] = [CoverDuck, 180, CoverShift, 8, CoverLookBack, 40, CoverShift, 8, CoverDuck, 120],
            ["cover"] = [14, 60, 13, 8, 12, 40, 13, 8, 14, 270, 13, 8, 12, 40, 13, 8, 14, 360, 13, 8, 12, 40, 13, 8, ToCoverTurn, Hold],
            ["coverturn"] = [14, 120, 13, 8, 12, 60, 13, 8, 14, 200, 13, 8, 12, 30, 13, 8, 14, 300, 13, 8, 12, 50, 13, 8, ToCoverTurn, Hold],
            ["maincover"] = [Raised, 3, Cover, Hold],
            ["covertostand"] = [Raised, 1, Turning, 2, StandUp, Hold],
            ["coverslide"] = [Turning, 3, Raised, 3, Cover, Hold],
            ["slide"] = [Turning, 1, .. Cycle(LeanBack, 1, 8, 2), LeanBack, Hold],
            ["instaslide"] = [LeanBack, 3, LeanBack, Hold],
            ["slidetorun"] = [Turning, 2, Lunge, 2, Jog, Hold],
            ["kick"] = kick,
            ["kick2"] = kick,
            ["longkick"] = [Turning, 1, LeanBack, 14, LeanBack, 26, Turning, 10, Turning, 6, Jog, 7, Carry, 7, Jog, Hold],
            ["jumpkick"] = [Turning, 1, LeanBack, Hold],
            ["jumpkickland"] = [Lunge, 4, Turning, 3, Carry, Hold],
            ["dash"] = [.. Cycle(Lunge, 1, 14, 0), Jog, 2, Turning, 2, ToStand, Hold],
            ["dashdown"] = [Turning, 2, Raised, Hold],
            ["dashdiag"] = [Turning, 1, LeanBack, Hold],
            ["dashground"] = [Lunge, 3, Lunge, 3, Lunge, 3, Jog, 2, Turning, 2, Carry, 1, ToDuck, Hold],
            ["throw"] = [Turning, 1, WindUp, 2, WindUp, 2, Release, 3, Release, 3, Turning, 2, Carry, 1, ToCoverOrStand, Hold],
            ["throwfast"] = [WindUp, 2, Release, 3, Release, 3, Turning, 2, ToCoverOrStand, Hold],

            // While the legs sheet shows the whole body, the upper body only marks time.
            ["frontdieup"] = still,
            ["frontdiegroundup"] = still,
            ["frontdiedown"] = dropped,
            ["frontdieground"] = still,
            ["backdieup"] = [Carry, 6, .. still],
            ["backdiegroundup"] = still,
            ["backdiedown"] = dropped,
            ["backdieground"] = still,
            ["getbackup"] = [Carry, 6, Carry, 6, Turning, Hold],
            ["dogattack"] = Cycle(Carry, 1, 4, 5),
            ["dogkick"] = [Carry, 2, Carry, 4, .. still],
            ["revduck"] = [Turning, 3, Raised, 5, Carry, 6, .. still],
            ["revstart"] = Cycle(Carry, 1, 2, 7),
            ["revend"] = [.. Cycle(Carry, 1, 18, 2), .. still],

            ["shootZevev"] = [Fire, 12, Recoil, 6, MayTakeCover, 0, Turning, 4, MayTakeCover, 0, Carry, 2, ToStand, Hold],
            ["shootDidOve"] = [4, 5, 5, 5, 6, 5, MayTakeCover, 0, 1, 2, MayTakeCover, 0, 0, 2, ToStand, Hold],
            ["shootVivUdo"] = [Fire, 3, Fire, 5, MayTakeCover, 0, Turning, 2, ToStand, Hold],
            ["shoot1"] = [Fire, 2, Recoil, 5, Recoil, 5, Turning, 4, MayTakeCover, 0, Carry, 4, Carry, 4, ToStand, Hold],
            ["shoot2"] = [Fire, 2, Fire, 7, ToStand, Hold],
            ["shoot3"] = [Fire, 6, Recoil, 8, Fire, 8, ToStand, Hold],
            ["shoot4"] = [Fire, 10, ToStand, Hold],
            ["shoot9"] = [Fire, 3, Recoil, 10, ToStand, Hold],
            ["shoot11"] = [Fire, 1, Fire, 1],
            ["shoot12"] = [Fire, 2, Recoil, 8, LeanBack, 8, Turning, 6, ToStand, Hold],
            ["shoot18"] = [Fire, 2, Recoil, 6, ToStand, Hold],
            ["shoot21"] = [Fire, 2, Recoil, 6, Fire, 10, ToStand, Hold],
            ["minigunstop"] = spinDown,
            ["gatlingstop"] = spinDown,
            ["blasterCharging"] = [Fire, Hold],
            ["blasterCharged"] = [Fire, 1, Carry, 1, Fire, 1, Jog, 1],
            ["prepareswing"] = [Raised, 2, Fire, Hold],
            ["shoot10"] = swing,
            ["shoot10b"] = backhand,
            ["shoot10last"] = [Work, 12, ToStand, Hold],
            ["katana1"] = swing[2..],
            ["katana1b"] = backhand[2..],
            ["katana1last"] = [Work, 12, ToStand, Hold],

            ["reload0"] = [Turning, 4, Raised, 5, Work, 6, Raised, 5, Turning, 4, ToStand, Hold],
            ["reload1"] = [Turning, 3, Work, 7, Turning, 5, Carry, 3, ToStand, Hold],
            ["reload2"] = [Turning, 3, Raised, 6, Work, 5, Raised, 4, Turning, 3, ToStand, Hold],
            ["reload3"] = [Turning, 4, Work, 8, Turning, 5, Carry, 3, ToStand, Hold],
            ["reload4"] = [Turning, 3, Raised, 6, Work, 6, Turning, 3, ToStand, Hold],
            ["reload5"] = [Turning, 6, Raised, 18, Turning, 6, ToStand, Hold],
            ["reload10"] = [Raised, 8, ToStand, Hold],
            ["reload12"] = [Work, 14, ToStand, Hold],
            ["reload15"] = [Turning, 3, Work, 5, Turning, 4, Work, 5, Turning, 3, Carry, 3, ToStand, Hold],
            ["reload21"] = [Turning, 3, Work, 6, Turning, 4, Carry, 2, ToStand, Hold],
            ["coverreload1"] = [CoverShift, 8, Cover, 8, ToCoverTurn, Hold],
            ["coverreload5"] = [CoverShift, 8, Raised, 14, Cover, 8, ToCoverTurn, Hold],
            ["coverreload15"] = [CoverShift, 6, Cover, 6, CoverShift, 6, ToCoverTurn, Hold],
            ["coverduckreload1"] = [CoverDuck, 4, CoverShift, 8, CoverDuck, 6, ToCoverOrStand, Hold],
            ["coverduckreload5"] = [CoverDuck, 8, CoverShift, 14, CoverDuck, 8, ToCoverOrStand, Hold],
        };
    }

    /// <summary>How the first entries of an attack push the upper body, as (x, y); the later ones do not.</summary>
    // csharpier-ignore
    static Dictionary<string, int[]> Kicks()
    {
        // Four pushes, (-1, 0), (0, 0), (2, 1) and (1, 1), for the first four entries of a stroke.
        // They count from the start of each table, and the katana tables start one entry later
        // than the swing they are cut from. An empty list, as for "shoot4", gives no push at all.
        int[] lunge = [-1, 0, 0, 0, 2, 1, 1, 1];
        return new()
        {
            ["shootZevev"] = [0, 0, -1, 0], ["shootDidOve"] = [0, 0, -1, 0], ["shootVivUdo"] = [-1, 0],
            ["shoot1"] = [0, 0, -2, 0], ["shoot2"] = [-1, 0], ["shoot3"] = [0, 0, -2, 0], ["shoot4"] = [],
            ["shoot9"] = [0, 0, -1, 0], ["shoot11"] = [-1, 0], ["shoot12"] = [0, 0, -2, 0, -1, 0],
            ["shoot18"] = [0, 0, -1, 0], ["shoot21"] = [0, 0, -2, 0], ["minigunstop"] = [], ["gatlingstop"] = [],
            ["shoot10"] = lunge, ["shoot10b"] = lunge, ["shoot10last"] = [1, 1],
            ["katana1"] = lunge, ["katana1b"] = lunge, ["katana1last"] = [1, 1],
        };
    }

    /// <summary>So many entries that go round a run of frames.</summary>
    static int[] Cycle(int first, int frames, int entries, int duration) =>
        [.. Enumerable.Range(0, entries).SelectMany(i => new[] { first + i % frames, duration })];

    /// <summary>
    /// Both arrays hold two numbers for each entry, so their lengths can be compared directly.
    /// "shootVivUdo" has five entries, so its two values are followed by eight zeros. More values
    /// than the length would ask for an array of negative size, which throws.
    /// </summary>
    static int[] Padded(int[] values, int length) => [.. values, .. new int[length - values.Length]];

    // A control code is never shown, so it keeps the offset of the frame before it.
    static int[] Offsets(int[] table) =>
        [
            .. Enumerable
                .Range(0, table.Length / 2)
                .Select(entry => Legs.TopOffset(table[2 * entry] >= ToStand ? table[2 * entry - 2] : table[2 * entry]))
                .SelectMany(offset => new[] { (int)offset.X, (int)offset.Y }),
        ];
}

/// <summary>Every frame that a hunter's tables name is drawn, on every sheet.</summary>
public sealed class HunterTableCheck : ContentCheck
{
    /// <summary>
    /// Tests 29 sheets for each hunter: 27 pickups, the main gun and the legs. A weapon's sheet is
    /// held against the whole upper-body table, so a frame that one weapon's attack needs must be
    /// drawn for the others as well. The hunters are listed by hand, and a new one must be added
    /// here to be checked. "MainGun" has to match the sheet name in that gun's row, under which
    /// HunterSheets saves it. The query is lazy and does its work as the caller goes through the
    /// problems.
    /// </summary>
    public override IEnumerable<string> Problems(Gritlock.Engine.Assets assets) =>
        from hunter in new[] { Hunter.Zevev, Hunter.DidOve, Hunter.VivUdo }
        from sheet in Arsenal.Pickups.Select(pickup => pickup.Sheet).Append("MainGun").Append("Legs")
        from problem in FrameTables.Problems(
            assets,
            sheet == "Legs" ? "Tables/PlayerLegs" : "Tables/PlayerTop",
            $"Players/{hunter.Name}/{sheet}"
        )
        select problem;
}
