using Gritlock.Maps.Museum;
using Gritlock.Maps.Towers;
using static Gritlock.Maps.CrateKind;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

public sealed partial class SyndicateTower
{
    /// <summary>
    /// The forecourt: the syndicate's standards streaming in the blizzard along its back, granite planters to crouch
    /// behind, and the frozen fountain in its middle, whose rim at y 384 and
    /// the gilded crane on its plinth at 336 are the way to the first stash.
    /// </summary>
    static void Forecourt(Plan plan)
    {
        var back = plan.Back;
        back.TowerBase(1840, 720, Court, doors: false);
        back.Standards(1840, 2560, Court);
        plan.Paving(1840, 2560, Court);
        plan.Planter(1920, Court).Planter(2400, Court);
        plan.Fountain(2120, Court);
        back.StreetLamp(1880, Court, color: Gold).StreetLamp(2520, Court, side: -1, color: Gold);

        plan.Place([
            Checkpoint(1900, Court),
            Runner(Dancer, 2100, Court).Ambush(1920, 20),
            Hider(Twins, 1960, Court),
            Runner(Blade, 2180, Court).Ambush(1960, 50),
            Runner(Fedora, 2260, Court).Ambush(2000, 80),
            Sentry(Duellist, 2200, 384).Ambush(2040, 30),
            Runner(Dancer, 2320, Court).Ambush(2080, 110),
            Hider(Drum, 2440, Court),
            Runner(Twins, 2500, Court).Ambush(2200, 40),
            Runner(Blade, 2540, Court).Ambush(2240, 90),
            Stash(2120, 336),
            Pickup("medkitmini", 2400, Court - 32),
        ]);
        plan.Place(Wave(Terrace, 2300, (Dancer, 2680), (Blade, 2720), (Twins, 2760)));
        plan.Place(Wave(Court, 2120, (Fedora, 2500), (Blade, 2530), (Dancer, 2550)));
        plan.InArcade([.. Loot(2, 2090, 384, 4), Runner(Fedora, 2480, Court).Ambush(2260, 60)]);
        plan.Then(Move.Fight, 1960, Court)
            .Then(Move.Fight, 2060, Court)
            .Then(Move.Jump, 2060, 384)
            .Then(Move.Jump, 2120, 336)
            .Then(Move.Stash, 2120, 336)
            .Then(Move.Jump, 2180, 384)
            .Then(Move.Fight, 2200, 384)
            .Then(Move.Run, 2300, Court)
            .Then(Move.Fight, 2420, Court)
            .Then(Move.Run, 2540, Court);
    }

    /// <summary>
    /// Steps up from the forecourt to the colonnade's terrace at y 368, white columns under a gold architrave, crimson
    /// banners between them, and a gallery along the back at 320 for the marksmen.
    /// </summary>
    static void Colonnade(Plan plan)
    {
        var back = plan.Back;
        back.Colonnade(2560, 3360, Terrace);
        plan.Stair(2560, 2640, Court, Terrace);
        plan.Paving(2640, 3360, Terrace, roofed: true);
        plan.Mezzanine(2880, 3120, 320, Terrace);
        plan.Planter(3200, Terrace, roofed: true);

        plan.Place([
            Checkpoint(2680, Terrace),
            Runner(Blade, 2760, Terrace).Ambush(2600, 30),
            Runner(Twins, 2820, Terrace).Ambush(2640, 60),
            Sentry(Marksman, 3000, 320),
            Sentry(Marksman, 3080, 320).Ambush(2800, 40),
            Runner(Dancer, 2900, Terrace).Ambush(2700, 20),
            Runner(Fedora, 2960, Terrace).Ambush(2740, 70),
            Runner(Drum, 3040, Terrace).Ambush(2800, 100),
            Hider(Duellist, 3240, Terrace),
            Runner(Blade, 3120, Terrace).Ambush(2900, 40),
            Runner(Twins, 3180, Terrace).Ambush(2940, 80),
            Runner(Dancer, 3300, Terrace).Ambush(3000, 30),
            Runner(Fedora, 3340, Terrace).Ambush(3040, 90),
        ]);
        plan.Place(Wave(Yard, 3100, (Torch, 3380), (Blade, 3420), (Drum, 3460)));
        plan.Place(Wave(Terrace, 2760, (Twins, 3220), (Dancer, 3260), (Blade, 3300)));
        plan.InArcade([
            .. Loot(2, 2920, 320, 5),
            Runner(Blade, 2700, Terrace).Ambush(2620, 90, Entrance.FromInFront),
            Runner(Twins, 3260, Terrace).Ambush(3060, 50),
        ]);
        plan.Then(Move.Jump, 2580, Court - 16)
            .Then(Move.Jump, 2620, Terrace)
            .Then(Move.Fight, 2700, Terrace)
            .Then(Move.Fight, 2860, Terrace)
            .Then(Move.Jump, 2900, 320)
            .Then(Move.Fight, 3000, 320)
            .Then(Move.Run, 3150, Terrace)
            .Then(Move.Fight, 3160, Terrace)
            .Then(Move.Run, 3320, Terrace);
    }

    /// <summary>
    /// Down off the terrace into the service yard behind the tower's kitchens: roller doors under lamps, crates of
    /// the syndicate's wine stacked for the lift, and the loading bays' yellow lines in the snow.
    /// </summary>
    static void ServiceYard(Plan plan)
    {
        var back = plan.Back;
        back.YardWall(3360, 4704, Yard);
        plan.Dock(3360, 4704, Yard);
        // The cellar's goods hatches open and shut on the kitchens' timer across the way to the mechs' end of the
        // yard, out of step, so that the gunmen's rush meets a floor that gives way under whoever stands still.
        plan.Hatch(3568, Yard, solid: 160, gap: 80).Hatch(3648, Yard, solid: 160, gap: 80, start: 100);

        plan.Place([
            Runner(Blade, 3560, Yard).Ambush(3420, 30),
            Runner(Twins, 3600, Yard).Ambush(3440, 60),
            Hider(Fedora, 3520, Yard),
            Crate(Wooden, 3480, Yard),
            Runner(Dancer, 3640, Yard).Ambush(3460, 90),
            Runner(Drum, 3660, Yard).Ambush(3480, 120),
            Pickup("medkitfull", 3700, Yard),
        ]);
        plan.Place(Wave(Yard, 3440, (Fedora, 3680), (Blade, 3700)));
        plan.InArcade([.. Loot(1, 3540, Yard, 4), Runner(Torch, 3620, Yard).Ambush(3460, 140)]);
        plan.Then(Move.Run, 3400, Yard).Then(Move.Fight, 3460, Yard).Then(Move.Fight, 3560, Yard);
    }

    /// <summary>
    /// The yard's far end, where the tower's walking mechs are parked on their charging pads: the hunters meet them
    /// here first and on their own, between x 3780 and 4380, which the game watches for the hunters' word on them.
    /// Steel crates give cover from the gatlings.
    /// </summary>
    static void MechYard(Plan plan)
    {
        var back = plan.Back;
        back.ChargingPad(3920, Yard).ChargingPad(4160, Yard).ChargingPad(4340, Yard);
        plan.Place([
            Checkpoint(3760, Yard),
            Runner(Speaker, 3920, Yard).Ambush(3700),
            Crate(Metal, 3840, Yard),
            Runner(Guard, 4160, Yard).Ambush(3880, 60),
            Crate(Metal, 4080, Yard),
            Runner(Speaker, 4340, Yard).Ambush(4000, 40),
            Pickup("medkitmini", 4240, Yard),
        ]);
        // The checkpoint stands short of the yard's last gang, so that the ambulance sets a fallen hunter down at
        // x 4414 to 4434, where none of them wakes until he walks on.
        plan.Place([
            Checkpoint(4300, Yard),
            Runner(Blade, 4580, Yard).Ambush(4440, 20),
            Runner(Twins, 4600, Yard).Ambush(4440, 50),
            Hider(Drum, 4640, Yard).Ambush(4450, 30, Entrance.FromInFront),
            Runner(Dancer, 4660, Yard).Ambush(4460, 80),
            Runner(Fedora, 4680, Yard).Ambush(4480, 110),
        ]);
        plan.InArcade([.. Loot(3, 4200, Yard, 4), Runner(Blade, 4620, Yard).Ambush(4460, 130)]);
        plan.Then(Move.Run, 3700, Yard)
            .Then(Move.Fight, 3800, Yard)
            .Then(Move.Fight, 4000, Yard)
            .Then(Move.Fight, 4200, Yard)
            .Then(Move.Fight, 4400, Yard)
            .Then(Move.Fight, 4560, Yard);
    }
}
