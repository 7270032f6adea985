using Gritlock.Maps.Docks;
using static Gritlock.Maps.Bikers;

namespace Gritlock.Maps;

// Down to the sidings, up the boxcars to the catwalk, and into the transit shed where the chariot runs.
public sealed partial class RustDocks
{
    const int Siding = 416;
    const int Walk = 176;

    /// <summary>The rail sidings, which the hover truck crosses from (6560, 310), and a climb of stacked boxes.</summary>
    static void Sidings(Plan plan)
    {
        var back = plan.Back;
        back.Shed(6120, 180, 300, Siding, Olive, "TRANSIT 12").Mast(6480, Siding).Crane(6560, Siding, 300, 170);
        plan.Street(6064, 6720, Siding);
        for (int sleeper = 6064; sleeper < 6720; sleeper += 12)
            back.Canvas.Rect(sleeper, Siding + 3, 6, 2, Wood[1]);
        back.Canvas.Rect(6064, Siding + 1, 656, 1, Steel[3]).Rect(6064, Siding + 6, 656, 1, Steel[3]);
        plan.Container(6272, Siding, 160, Rust, "RVZ FREIGHT").Container(6496, Siding, 128, Olive);

        // Boxes stacked ever higher up to the catwalk, one more at each step.
        Ramp[] paints = [Teal, Rust, Wine, Denim];
        for (int step = 0; step < 4; step++)
        for (int box = 0; box <= step; box++)
            plan.Container(
                6720 + step * 80,
                Siding - box * 48,
                80,
                paints[(step + box) % paints.Length],
                box == 1 && step % 2 == 1 ? "RIVA" : null
            );

        plan.Place([
            Checkpoint(6090, Siding),
            Sentry(Magnum, 6400, 368),
            Runner(Twins, 6460, Siding).Ambush(6300, 30),
            Runner(Sawn, 6650, Siding).Ambush(6400, 30),
            Runner(Moll, 6690, Siding).Ambush(6440, 60),
            Runner(Sawn, 6440, Siding).Ambush(6290, 100),
            Runner(Twins, 6680, Siding).Ambush(6520, 120),
            Runner(Hog, 6445, Siding).Ambush(6300, 40),
            Runner(Twins, 6470, Siding).Ambush(6320, 60),
            Runner(Hog, 6665, Siding).Ambush(6480, 90),
            Runner(Lobber, 7380, Walk).Ambush(7220, 60),
            Sentry(Twins, 6840, 320),
            Runner(Moll, 7010, 224).Ambush(6850, 30),
            Sentry(Lobber, 6990, 224),
            Sentry(Hog, 6910, 272),
        ]);
        plan.InArcade([
            .. Loot(1, 6290, 368, 5),
            Runner(Hog, 6450, Siding),
            Runner(Twins, 6640, Siding).Ambush(6500, 20),
            Sentry(Magnum, 6760, 368),
        ]);
        plan.Then(Move.Run, 6100, Siding)
            .Then(Move.Fight, 6200, Siding)
            .Then(Move.Run, 6230, Siding)
            .Then(Move.Jump, 6290, 368);
        plan.Then(Move.Fight, 6400, 368)
            .Then(Move.Run, 6470, Siding)
            .Then(Move.Jump, 6520, 368)
            .Then(Move.Fight, 6580, 368);
        plan.Then(Move.Run, 6700, Siding)
            .Then(Move.Jump, 6760, 368)
            .Then(Move.Run, 6785, 368)
            .Then(Move.Jump, 6830, 320);
        plan.Then(Move.Run, 6865, 320).Then(Move.Jump, 6910, 272).Then(Move.Run, 6945, 272).Then(Move.Jump, 6990, 224);
        plan.Then(Move.Run, 7025, 224).Then(Move.Jump, 7070, Walk);
    }

    /// <summary>
    /// The catwalk over the shed's west tunnels, whose block hides the hot-rod in them; remote bombs wait on it for
    /// the chariot. The chariot's intro begins where a hunter steps into its arena's way in up here.
    /// </summary>
    static void Catwalk(Plan plan)
    {
        var back = plan.Back;
        back.Railing(7040, Walk, 592, 20).Mast(7180, Walk, 1, 120);
        // The shed's west end: riveted sheets, streaked where the rain runs off the catwalk.
        plan.Mass(7040, 7632, Walk, Rust, Facing.Panels, on: plan.Front);
        plan.Front.Shade(7040, Walk, 592, 24, tones: 2);
        plan.Front.Dress(7040, Walk + 24, 592, 416, AreaLook.Industry, seed: 33, Pieces.Pipes | Pieces.Boxes, 0.8f);
        foreach (int x in (int[])[7110, 7510])
            plan.Front.Canvas.Panel(x, Walk + 40, 44, 28, Rust[1]).Vent(x + 4, Walk + 44, 36, 20, Rust[0]);
        // The shed's name and its warning go low on the bay's end, where they read from the sidings below.
        plan.Front.Fascia("TRANSIT SHED  NO FOOT TRAFFIC", 7340, Walk + 148, 244, Rust, Bone[3])
            .HoodLamp(7340, Walk + 145, Sodium, 8);
        plan.Front.Words("WEST BAY", 7340, Walk + 178, 16, Bone[2], 0.9f);
        plan.Front.Graffiti("RVZ", 7150, Walk + 160, 16, Gold).Posters(7500, Walk + 90, 2);
        foreach (int lane in (int[])[288, 352, 416])
            plan.Front.TunnelMouth(7584, lane, 48);

        plan.Place([
            Checkpoint(7100, Walk),
            Pickup("c4", 7270, Walk, 3),
            Pickup("medkitfull", 7330, Walk),
            Runner(Moll, 7360, Walk).Ambush(7240, 20),
            Runner(Hog, 7420, Walk).Ambush(7260, 50),
            Runner(Twins, 7400, Walk).Ambush(7250, 90),
            Runner(Moll, 7380, Walk).Ambush(7240, 120),
            Runner(Hog, 7440, Walk).Ambush(7280, 150),
        ]);
        plan.InArcade([.. Loot(3, 7200, Walk, 4), Runner(Twins, 7460, Walk).Ambush(7300, 80)]);
        plan.Then(Move.Fight, 7240, Walk).Then(Move.Run, 7330, Walk).Then(Move.Fight, 7440, Walk);
    }

    static readonly int[] Lanes = [288, 352, 416];

    /// <summary>
    /// Three lanes at y 288, 352 and 416 between the tunnel mouths at x 7632 and 8160; the buggies of the backup waves
    /// drive on to x 7330 and 8460, which read the edges' lanes. Warning lamps hang at x 7688 and 8042 over each lane.
    /// </summary>
    static void TransitShed(Plan plan)
    {
        var back = plan.Back;
        // Rusted sheeting over a brick footing, both browned by the chariot's exhaust.
        // It darkens toward the lanes, so that the hunters and the cars stand out against it.
        back.Wall(7632, 40, 544, 300, Rust, Facing.Corrugated).Shade(7632, 40, 544, 80, tones: 3);
        back.Shade(7632, 180, 544, 160, upward: true, tones: 2);
        back.Wall(7632, 340, 544, 76, Brick, Facing.Bricks).Shade(7632, 340, 544, 12, tones: 2);
        // Sheets that were replaced, in the paint of whatever the gang had to hand.
        back.Canvas.Dye(Box(7812, 226, 20, 54), Rust, -1).Dye(Box(8000, 200, 24, 40), Olive, -1);
        // Each bay between the trusses has its high window, and the wide one in the middle its hoist.
        int[] bays = [7668, 7796, 7924, 8052];
        foreach (var (i, bay) in bays.Index())
            back.ShedWindow(bay + 12, 160, bay == 8052 ? 84 : 96, 26, seed: i);
        back.Workbench(7834, 288).ChainHoist(7856, 58, 226);
        // Off the top lane the gang's store stands open in the first bay, its bench stands under the hoist and a
        // shutter is down in the third. Under
        // the top lane, in the deck's shadow, one shutter is down and one left part raised, with the shed's meters
        // beside them; the last bay keeps its wall for the lanes' numbers.
        back.ShedDoorway(7700, 288, 56, 62)
            .Shutter(7944, 288, 80, 60, Steel)
            .Shade(7944, 222, 80, 66, upward: true);
        back.Shutter(7686, 352, 76, 36, Steel).Shutter(7814, 352, 76, 36, Olive, raised: 9);
        back.Meters(7990, 318, Red, 3).Pipe(7930, 312, 6, 40).Pipe(7938, 312, 100, 4);
        back.Shade(7632, 304, 528, 48, tones: 2);
        // The gang's mark on its last bay: a wheel with wings of fire, sprayed where the bounty's bar leaves it be.
        back.WheelTag(8104, 222, 15, Gold);
        for (int truss = 7660; truss < 8176; truss += 128)
            back.Girder(truss, 40, 8, 376, Steel).Light(truss + 4, 70, 50, 120, Sodium, 0.5f);
        back.Girder(7632, 48, 544, 10, Steel);
        foreach (int lane in Lanes)
        {
            back.Canvas.Rect(7632, lane + 5, 528, 1, Gold[2]);
            foreach (int lampX in (int[])[7688, 8042])
                back.WarningLamp(lampX, lane - 47);
        }
        foreach (int lane in (int[])[288, 352])
        {
            back.DeckUnderside(7632, lane, 528, column: 7664, every: 128);
            back.Canvas.Slab(7632, lane, 528, 14, Steel[1]).Rect(7632, lane, 528, 1, Sandstone[4]);
            back.Canvas.HazardStripes(Box(7632, lane + 10, 528, 4));
        }
        // A lamp hangs inside each mouth, so that the chariot's lanes are lit where it comes out of the dark.
        foreach (int lane in Lanes)
            back.HoodLamp(7650, lane - 50, Sodium).HoodLamp(8128, lane - 50, Sodium);
        back.OilDrums(7760, 416, 3).Tyres(7990, 416, 3);
        // Their words for the shed are stencilled along the middle lane's edge, under the hunters' feet and clear of
        // the banners wherever the fight takes them.
        back.Words("NO BRAKES", 7730, 355, 7, Bone[2], 0.6f).Words("CHARIOT RUN", 7990, 355, 7, Gold[2], 0.6f);
        foreach (var (i, lane) in Lanes.Index())
            back.LaneMark(8112, lane, i + 1, side: -1);
        back.Pavement(7632, 416, 544, plan.Bottom);
        back.Canvas.HazardStripes(Box(7632, 416 + 8, 528, 3));
        plan.Fill(7632, 8160, 288, 304, Tile.Platform).Fill(7632, 8160, 352, 368, Tile.Platform);
        plan.Fill(7632, 8176, 416, plan.Bottom, Tile.Wall).Fill(8160, 8176, Walk, 416, Tile.Wall);
        plan.Front.Canvas.Flat(Box(8160, Walk, 16, 240), Concrete[1]);
        foreach (int lane in Lanes)
            plan.Front.TunnelMouth(8144, lane, 32);

        // Remote bombs for a hunter who comes back to the chariot from its checkpoint, at his feet on the top lane,
        // where the intro and a restart both set him down: the only way to hurt the chariot, so never out of sight.
        // Six bombs cannot take his 2000 of health, so more wait by the mouths of the lower lanes, where a hunter
        // stands off the rig's lane as it comes back out of a tunnel.
        plan.Place(
            Pickup("c4", 7712, 288, 3),
            Pickup("c4", 7712, 416, 3),
            Pickup("c4", 8080, 352, 3),
            Pickup("c4", 8080, 416, 3)
        );
        plan.Arena(
            new()
            {
                Start = new(7680, 288),
                Wall = new(7536, 68, 64, 300),
                Entrance = new(7560, 0, 1000, 256),
            }
        );
        // The intro brings the hunters down to the top lane, where a restart at the chariot puts them too. The fight's
        // waypoint is on the bottom lane, so that a hunter changing lanes is never below it.
        plan.Then(Move.Enter, 7570, Walk)
            .Then(Move.Run, 7680, 288)
            .Then(Move.Drop, 7700, 352)
            .Then(Move.Drop, 7720, 416);
        plan.Then(Move.Boss, 7760, 416);
    }
}
