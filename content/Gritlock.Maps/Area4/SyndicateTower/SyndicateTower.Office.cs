using Gritlock.Maps.Museum;
using Gritlock.Maps.Towers;
using static Gritlock.Maps.Museum.Crew;

namespace Gritlock.Maps;

public sealed partial class SyndicateTower
{
    const int AnteCeiling = 224;
    const int OfficeCeiling = 176;
    const int OfficeLeft = 7344;
    const int OfficeRight = 8112;

    /// <summary>
    /// Indoors at last: the ante-room of the Zuviro's floor, marble under a coffered ceiling, a secretary's desk, the
    /// guards' sofas, and the office's tall doorway at x 7344, whose two columns of tiles the game walls up behind the
    /// hunters. The blizzard stops at x 6992, where its glass doors stand open.
    /// </summary>
    static void AnteRoom(Plan plan)
    {
        var back = plan.Back;
        plan.Room(6992, OfficeLeft, AnteCeiling, Office, Plaster, Facing.Wallpaper, seed: 3);
        plan.Hall(6992, OfficeLeft + 32, Office, Bone);
        back.Sofa(7100, Office, Velvet).Counter(7220, Office, 64, Wood);
        back.GlassDoors(6992, Office, AnteCeiling);
        back.OfficeDoorway(OfficeLeft, Office, AnteCeiling);

        plan.Place([
            Runner(Blade, 7160, Office).Ambush(7020, 20),
            Runner(Dancer, 7220, Office).Ambush(7040, 50),
            Hider(Twins, 7250, Office),
            Runner(Fedora, 7280, Office).Ambush(7060, 80),
            Runner(Drum, 7300, Office).Ambush(7080, 110),
            Pickup("medkitfull", 7120, Office),
        ]);
        plan.Place(Wave(Office, 7120, (Torch, 7260), (Blade, 7290), (Twins, 7320)));
        plan.InArcade([.. Loot(3, 7060, Office, 5), Runner(Blade, 7320, Office).Ambush(7100, 140)]);
        plan.Then(Move.Fight, 7060, Office).Then(Move.Fight, 7200, Office).Then(Move.Run, 7300, Office);
    }

    /// <summary>
    /// The Zuviro's office: crimson silk between gilded pilasters, his desk of black lacquer (its top at y 345) before
    /// the great window that he leaves by, his mechs standing at x 7766 and 7886, and the private lift at 8048, whose
    /// doors the game opens. The office's checkpoint at x 7584 is the game's own, and so is the way on to the roof.
    /// </summary>
    static void ZuviroOffice(Plan plan)
    {
        var back = plan.Back;
        back.OfficeWalls(OfficeLeft, 8192, OfficeCeiling, Office);
        back.PrivateLift(8048, Office);
        plan.Hall(OfficeLeft + 32, 8192, Office, Wine);
        // The window's bay where the game hangs its broken window from (7784, 280), the desk's top at 345.
        OfficeBay.Paint(back.Canvas, 7784, 280, broken: false);
        plan.Fill(OfficeLeft, OfficeLeft + 32, 0, AnteCeiling, Tile.Wall)
            .Fill(OfficeLeft + 32, 8192, 0, OfficeCeiling, Tile.Wall)
            .Fill(OfficeRight, 8192, OfficeCeiling, plan.Bottom, Tile.Wall);

        // The lift's shut doors stop whoever runs past the mechs. When the second mech falls the Zuviro's scene opens
        // them and takes the hunters on to the roof itself, so the office needs no exit of its own, and one that a
        // hunter could reach before the doors open would let him leave the mechs standing.
        plan.Fill(8048, 8064, OfficeCeiling, Office, Tile.PeopleWall);
        plan.Then(Move.Run, 7420, Office).Then(Move.Run, 7520, Office).Then(Move.Boss, 7640, Office);
    }
}
