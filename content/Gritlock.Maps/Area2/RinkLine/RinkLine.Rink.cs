using Gritlock.Maps.RinkLineKit;

namespace Gritlock.Maps;

public sealed partial class RinkLine
{
    const int RinkFloor = 256;
    const int Walkway = 192;

    /// <summary>
    /// Vuvidid's practice rink. Her fight fixes the ice at y 256 from x 6494 to 7020 and the walkway at y 192 from
    /// 6574 to 6994; her door at x 6908 and window at (6938, 141) in the back wall; the goal at (7053, 216), with room
    /// to be knocked into it as far as x 7060; and the welder's rail along y 78. The hunters come in by her arena's
    /// way in.
    /// </summary>
    static void Rink(Plan plan)
    {
        var back = plan.Back;
        back.Canvas.Rect(6240, 0, 912, 512, Denim[0]);
        back.Wall(6240, 64, 240, RinkFloor - 64, Concrete, Facing.Blocks).Shade(6240, 64, 240, 40, tones: 2);
        back.Ceiling(6240, 64, 240, apart: 120);
        // The players' corridor: the home side's pennants, the team's bills and a bench where they lace up.
        back.Pennants(6252, 150, 216).Billposter(6292, 172, Ice, 11).Billposter(6404, 172, Teal, 12);
        back.Posters(6348, 180, 2).Bench(6360, RinkFloor);
        back.Rink(6480, 592, RinkFloor, Walkway);
        // The rink's lights go out as far as x 6566 when she cuts them; short of it the players' end lies in the shade
        // of the stand's concrete, under the gate they come in by.
        back.Canvas.Shift(Box(6480, 64, 86, 448), -2);
        back.Girder(6488, 64, 10, RinkFloor - 64, Steel).Girder(6552, 64, 10, RinkFloor - 64, Steel);
        back.Girder(6488, 120, 74, 8, Steel);
        // The rink's name over the gate the players come in by, out of sight of the platform below.
        back.Fascia("RINK", 6525, 158, 44, Moss, Bone[4]).Light(6525, 188, 60, 50, Ice, 0.5f);

        // The corridor's floor is the lift's far landing; its front edge hides the end of the train below.
        plan.Front.Canvas.Rect(6240, RinkFloor + 4, 60, 512 - RinkFloor - 4, Concrete[1])
            .Rect(6240, RinkFloor + 4, 60, 1, Concrete[0]);
        back.PlatformEdge(6240, 240, RinkFloor, 512);
        plan.Fill(6240, 7072, RinkFloor, 512, Tile.Wall)
            .Fill(7072, 7152, 0, 512, Tile.Wall)
            .Fill(6240, 7152, 0, 64, Tile.Wall)
            .Fill(6576, 6992, Walkway, Walkway + 16, Tile.Platform);
        plan.InArcade(Loot(3, 6290, RinkFloor, 3));

        plan.Arena(
            new()
            {
                Start = new(6520, RinkFloor),
                Wall = new(6394, 0, 64, 300),
                Entrance = new(6416, 0, 1000, 300),
            }
        );
        // Past the gate her intro takes over; she draws the hunters onto the walkway and down to the goal.
        plan.Then(Move.Fight, 6330, RinkFloor)
            .Then(Move.Run, 6380, RinkFloor)
            .Then(Move.Enter, 6430, RinkFloor)
            .Then(Move.Boss, 6520, RinkFloor);
    }
}
