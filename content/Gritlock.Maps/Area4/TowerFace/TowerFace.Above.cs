using Gritlock.Maps.Tower;

namespace Gritlock.Maps;

// Up the tower: the two office floors behind their glass, the service core, the cleaners' gantries and the roof.
public sealed partial class TowerFace
{
    // The glass of the office floors, whose panes the game breaks one by one: eight a floor, 64 wide and 96 high.
    static readonly int[] Panes = [225, 288, 352, 416, 496, 560, 624, 688];

    const int Stairwell = 128;
    const int OfficeEnd = 784;

    /// <summary>
    /// Two floors of the Zuviro's offices behind a wall of glass, lit for the night shift. The hunters come up
    /// through the lower floor at its east end, run it west to the stairwell, and the upper floor back east: the
    /// mech sweeps whichever floor a hunter stands on, and the pier between the two halves of the glass is the
    /// only shelter on the way.
    /// </summary>
    static void OfficeFloors(Plan plan)
    {
        var back = plan.Back;
        back.Offices(224, Lower, OfficeEnd - 224, seed: 1).Offices(224, Upper, OfficeEnd - 224, seed: 2);
        // Behind the lower floor's second pane from the east end, the bottles that go up when the sweep breaks it.
        back.GasBottles(662, Lower);
        back.Curtain(Panes, Upper - 96).Curtain(Panes, Lower - 96);
        back.Stairwell(Stairwell, 1200, 224 - Stairwell, Lower);
        back.FloorSlab(Stairwell, Lower, OfficeEnd - Stairwell, 32, Bone).FloorSlab(224, Upper, 720, 32, Bone);
        back.FloorSlab(Stairwell, 1200, OfficeEnd - Stairwell, 32, Bone);

        plan.Fill(0, Stairwell, 1200, Lower + 32, Tile.Wall)
            .Fill(Stairwell, 224, Lower, Lower + 16, Tile.Platform)
            .Fill(224, OfficeEnd, Lower, Lower + 32, Tile.Wall)
            .Fill(OfficeEnd, 800, Upper + 32, Lower, Tile.Wall)
            .Fill(224, EastWall, Upper, Upper + 32, Tile.Wall)
            .Fill(Stairwell, OfficeEnd, 1200, 1232, Tile.Wall);
        plan.Landing(Stairwell, 176, 1408).Landing(176, 224, 1360);

        plan.InArcade([.. Loot(2, 380, Lower, 3), .. Loot(3, 600, Upper, 3)]);
        // Half way up, just past the head of the stairwell: the wall that shuts the way back down stands on the upper
        // floor's own slab, so that a hunter blown back down the stairs before it rises can still climb them.
        plan.Place(Checkpoint(288, Upper), Pickup("medkitmini", 500, Upper));
        // East to the far end, where the mech rises outside the glass, and back west under its sweep.
        plan.Then(Move.Run, 712, Lower)
            .Then(Move.Run, 520, Lower)
            .Then(Move.Run, 160, Lower)
            .Jumps((152, 1408), (200, 1360), (240, Upper))
            .Then(Move.Run, 800, Upper);
    }

    /// <summary>
    /// The service core east of the offices, past the end of the glass: its stairs, and the window cleaners' cradle
    /// that rides up the outside of the tower from 1072 to 688.
    /// </summary>
    static void ServiceCore(Plan plan)
    {
        var back = plan.Back;
        back.Core(OfficeEnd, 1000, EastWall - OfficeEnd, Upper);
        back.CradleShaft(768, CradleHead - 56, CradleFoot);
        plan.Fill(EastWall, Width, 992, Upper + 32, Tile.Wall);
        plan.Landing(784, 864, 1280).Landing(864, EastWall, 1232).Landing(784, 864, 1184).Landing(864, EastWall, 1136);
        plan.Landing(848, EastWall, CradleFoot);
        // The cradle's own floor, as the lift sets it while it waits at the foot.
        plan.Fill(768, 848, CradleFoot, CradleFoot + 16, Tile.PeopleWall);
        // The cradle's head: a ledge the hunters ride up through and step off from.
        plan.Fill(768, 848, CradleHead, CradleHead + 16, Tile.Platform);

        plan.Jumps((840, 1280), (880, 1232), (848, 1184), (880, 1136), (896, CradleFoot))
            .Then(Move.Ride, 808, CradleFoot)
            .Then(Move.Ride, 808, CradleHead);
    }

    /// <summary>The cleaners' gantries, steel grating in zigzag up the face to the crown lift's landing.</summary>
    static void Gantries(Plan plan)
    {
        var back = plan.Back;
        plan.CleanersGantry(544, 768, CradleHead).CleanersGantry(480, 576, 640).CleanersGantry(576, 672, 592);
        plan.CleanersGantry(480, 576, 544).CleanersGantry(576, 672, 496).CleanersGantry(432, 640, CrownFoot);
        back.CrownShaft(352, Roof + 16, CrownFoot).LiftHead(352, Roof);
        plan.Fill(352, 432, CrownFoot, CrownFoot + 16, Tile.PeopleWall);
        plan.Place([
            Runner(Blade, 520, CrownFoot).Ambush(600, 30, Entrance.FromInFront),
            Pickup("medkitfull", 600, CrownFoot),
        ]);
        plan.InArcade([Runner(Tong, 700, CradleHead).Ambush(640, 20), .. Loot(2, 520, 544, 2)]);
        plan.Then(Move.Run, 600, CradleHead)
            .Jumps((560, 640), (592, 592), (560, 544), (592, 496), (600, CrownFoot))
            .Then(Move.Fight, 560, CrownFoot)
            .Then(Move.Ride, 392, CrownFoot)
            .Then(Move.Ride, 392, Roof);
    }

    /// <summary>
    /// The roof of the crown, the mech's arena: a deck of white stone between the gilded plinths at its corners, the
    /// three hatches the Zuviro's men climb out of, and the crown lift's head.
    /// </summary>
    static void Crown(Plan plan)
    {
        var back = plan.Back;
        back.RoofDeck(0, Roof, Width, [284, 454, 624]);
        back.Plinth(0, 176, Roof).Plinth(784, Width - 784, Roof);
        plan.Fill(0, 352, Roof, Roof + 48, Tile.Wall)
            .Fill(352, 432, Roof, Roof + 16, Tile.Platform)
            .Fill(432, Width, Roof, Roof + 48, Tile.Wall)
            .Fill(0, 176, 0, Roof, Tile.Wall)
            .Fill(784, Width, 0, Roof, Tile.Wall);
        plan.Arena(new() { Start = new(380, Roof) });
        plan.Then(Move.Boss, 480, Roof);
    }
}
