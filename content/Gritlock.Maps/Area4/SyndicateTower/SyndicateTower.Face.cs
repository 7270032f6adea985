using Gritlock.Maps.Museum;
using Gritlock.Maps.Roofs;
using Gritlock.Maps.Towers;
using static Gritlock.Maps.CrateKind;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

public sealed partial class SyndicateTower
{
    const int LiftX = 4704;
    const int LiftWidth = 80;

    /// <summary>
    /// The window cleaners' lift at x 4704, which the game rides once from the yard at y 416 up the tower's face to the
    /// first setback at 192, where a sill across the top of its shaft holds the riders when it stops.
    /// </summary>
    static void CleanersLift(Plan plan)
    {
        plan.Back.LiftShaft(LiftX, LiftWidth, Setback, Yard);
        plan.Dock(LiftX, LiftX + LiftWidth, Yard);
        plan.Fill(LiftX, LiftX + LiftWidth, Setback, Setback + 16, Tile.OneWay);
        plan.Then(Move.Ride, LiftX + 40, Yard).Then(Move.Ride, LiftX + 110, Setback);
    }

    /// <summary>
    /// The first setback, high on the tower's face: a roof of white stone under the next storeys' windows, with the
    /// air plant and the aircraft lamp's mast, open to the blizzard and the city far below.
    /// </summary>
    static void Setbacks(Plan plan)
    {
        var back = plan.Back;
        back.UpperFace(LiftX + LiftWidth, 5440, Setback);
        plan.Ledgework(LiftX + LiftWidth, 5440, Setback);
        plan.Plant(5040, 5136, Setback - 32, Setback);
        plan.Mast(5300, Setback, 80, "area4roofbeacon2");

        // The ambulance sets a fallen hunter down at x 4954 to 4974: the setback's first gang comes out once he walks on.
        plan.Place([
            Checkpoint(4840, Setback),
            Runner(Blade, 5070, Setback).Ambush(4990, 20),
            Runner(Twins, 5100, Setback).Ambush(4995, 50),
            Sentry(Duellist, 5090, Setback - 32).Ambush(5000, 30),
            Runner(Dancer, 5160, Setback).Ambush(5005, 80),
            Runner(Fedora, 5200, Setback).Ambush(4980, 110),
            Hider(Drum, 5260, Setback),
            Runner(Blade, 5320, Setback).Ambush(5060, 40),
            Runner(Twins, 5380, Setback).Ambush(5100, 70),
            Runner(Torch, 5420, Setback).Ambush(5140, 100),
        ]);
        plan.Place(Wave(Balcony, 5200, (Dancer, 5480), (Blade, 5520), (Fedora, 5560)));
        plan.Place(Wave(Setback, 4960, (Twins, 5240), (Blade, 5280), (Dancer, 5340)));
        plan.InArcade([.. Loot(2, 4900, Setback, 5), Runner(Dancer, 5400, Setback).Ambush(5160, 130)]);
        plan.Then(Move.Fight, 4900, Setback)
            .Then(Move.Fight, 5000, Setback)
            .Then(Move.Jump, 5060, Setback - 32)
            .Then(Move.Fight, 5100, Setback - 32)
            .Then(Move.Run, 5200, Setback)
            .Then(Move.Fight, 5300, Setback)
            .Then(Move.Run, 5420, Setback);
    }

    /// <summary>
    /// Down the tower's stepped face: the penthouses' balconies at y 256 behind their gilded rails, the window
    /// cleaners' cradle hanging over them at 208 with the second stash, then the gallery of the upper lobby at 320.
    /// </summary>
    static void Balconies(Plan plan)
    {
        var back = plan.Back;
        back.UpperFace(5440, 5920, Balcony).UpperFace(5920, 6400, Gallery);
        plan.Ledgework(5440, 5920, Balcony);
        plan.Ledgework(5920, 6400, Gallery);
        plan.Cradle(5616, 5744, Cradle, Balcony);

        plan.Place([
            Runner(Blade, 5640, Balcony).Ambush(5480, 30),
            Runner(Twins, 5700, Balcony).Ambush(5500, 60),
            Sentry(Marksman, 5860, Balcony),
            Runner(Dancer, 5780, Balcony).Ambush(5560, 20),
            Runner(Drum, 5820, Balcony).Ambush(5600, 90),
            Stash(5700, Cradle),
            Hider(Fedora, 5900, Balcony),
            Checkpoint(5960, Gallery),
            Runner(Blade, 6080, Gallery).Ambush(5970, 40),
            Runner(Twins, 6060, Gallery).Ambush(5860, 70),
            Runner(Torch, 6140, Gallery).Ambush(5900, 100),
            Hider(Duellist, 6200, Gallery),
            Runner(Dancer, 6260, Gallery).Ambush(6000, 30),
            Runner(Fedora, 6320, Gallery).Ambush(6040, 80),
            Crate(Wooden, 6100, Gallery),
            Pickup("medkitmini", 6380, Gallery),
        ]);
        plan.Place(Wave(Office, 6120, (Blade, 6400), (Drum, 6440), (Twins, 6480)));
        plan.Place(Wave(Balcony, 5560, (Fedora, 5860), (Blade, 5880), (Dancer, 5900)));
        plan.Place(Wave(Gallery, 5960, (Twins, 6300), (Blade, 6340)));
        plan.InArcade([
            .. Loot(3, 5640, Cradle, 4),
            Runner(Dancer, 5760, Balcony).Ambush(5520, 120),
            Runner(Blade, 6240, Gallery).Ambush(6020, 120),
        ]);
        plan.Then(Move.Run, 5480, Balcony)
            .Then(Move.Fight, 5560, Balcony)
            .Then(Move.Run, 5600, Balcony)
            .Then(Move.Jump, 5640, Cradle)
            .Then(Move.Stash, 5700, Cradle)
            .Then(Move.Run, 5770, Balcony)
            .Then(Move.Fight, 5800, Balcony)
            .Then(Move.Run, 5940, Gallery)
            .Then(Move.Fight, 6040, Gallery)
            .Then(Move.Fight, 6200, Gallery)
            .Then(Move.Run, 6360, Gallery);
    }

    /// <summary>
    /// The sky terrace before the upper lobby, the last place under the blizzard: braziers of gold, clipped yews in
    /// stone tubs, the glass pavilion whose roof holds the third stash, and the upper lobby's lit front under a string of
    /// lanterns.
    /// </summary>
    static void SkyTerrace(Plan plan)
    {
        var back = plan.Back;
        back.UpperFace(6400, 6992, Office);
        plan.Paving(6400, 6992, Office);
        back.LobbyFront(6784, 6992, Office);
        plan.Pavilion(6640, 6768, 304, Office);
        back.Brazier(6480, Office).Brazier(6900, Office);
        plan.Planter(6592, Office).Planter(6848, Office);

        plan.Place([
            Checkpoint(6440, Office),
            Runner(Blade, 6600, Office).Ambush(6460, 20),
            Runner(Twins, 6660, Office).Ambush(6480, 50),
            Hider(Drum, 6580, Office),
            Runner(Dancer, 6720, Office).Ambush(6520, 80),
            Runner(Fedora, 6780, Office).Ambush(6560, 20),
            Sentry(Marksman, 6740, 304).Ambush(6580, 40),
            Stash(6700, 304),
            Runner(Torch, 6860, Office).Ambush(6600, 60),
            Hider(Duellist, 6912, Office),
            Runner(Blade, 6940, Office).Ambush(6680, 90),
            Runner(Twins, 6980, Office).Ambush(6700, 120),
            Pickup("medkitfull", 6920, Office),
        ]);
        plan.Place(Wave(Office, 6600, (Fedora, 6880), (Blade, 6920), (Dancer, 6950), (Twins, 6970)));
        plan.InArcade([.. Loot(3, 6660, 304, 4), Runner(Dancer, 6900, Office).Ambush(6640, 140)]);
        plan.Then(Move.Fight, 6520, Office)
            .Then(Move.Run, 6572, Office)
            .Then(Move.Jump, 6616, Office - 32)
            .Then(Move.Jump, 6660, 304)
            .Then(Move.Fight, 6700, 304)
            .Then(Move.Stash, 6700, 304)
            .Then(Move.Run, 6800, Office)
            .Then(Move.Fight, 6900, Office);
    }
}
