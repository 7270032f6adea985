using Gritlock.Maps.Works;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 2-4: out of a culvert into the flooded drains under the old pumping works, down the works' lift, through
/// the drowned chamber, up to the gallery of the shoot-out, along the flood under it, up the pump stairs to the high
/// mains, across the steam sump and into the strongroom where Zizev keeps his takings. The gas traps, the waters,
/// the lift and the vault have their coordinates in the game's code; each place says which it must keep.
/// </summary>
public sealed partial class FloodedWorks : LevelRecipe
{
    /// <summary>Sodium-free down here: the works' old mercury lamps and the green of what grows on wet brick.</summary>
    static readonly Mood Sewer = new(IceSky, Mercury, Acid)
    {
        Horizon = 3,
        Clouds = 0,
        Fog = 0.35f,
        Cast = new(0.84f, 1f, 0.94f),
        Shadow = new(100, 118, 114),
    };

    const int Culvert = 144;
    const int Outfall = 224;
    const int Landing = 160;
    const int Works = 384;

    protected override Plan Start() =>
        new("2-4", columns: 466, rows: 32, startX: 104, startY: Culvert, Sewer)
        {
            Facts = new() { Kills = new(70, 80) },
        };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            CulvertMouth,
            PumpLanding,
            LiftShaft,
            LowerWorks,
            DrownedChamber,
            Ramps,
            Gallery,
            Undercroft,
            Flood,
            PumpStairs,
            HighMains,
            SteamSump,
            Approach,
            Vault,
            Life,
        ];

    /// <summary>
    /// The hunters step out of a culvert onto its apron at y 144, over the first sump (x 32 to 544, its surface at
    /// y 192), so nothing stands on the apron before x 240.
    /// </summary>
    static void CulvertMouth(Plan plan)
    {
        var back = plan.Back;
        back.Rock(0, 0, 752, 64).EngineRoom(32, 64, 576, Outfall, tide: 34);
        back.Wall(0, 64, 40, 448, Concrete, Facing.Blocks).Shade(0, 64, 40, 448, tones: 2);
        back.Sump(32, 192, 512, Outfall);
        back.TubeFitting(300, 64, 90, Outfall, Ice)
            .TubeFitting(520, 64, 84, Outfall, Ice)
            .Stencil("OUTFALL 7", 310, 150, 7, Bone);
        back.Pipe(330, 70, 270, 10, Teal).Valve(420, 96, Red).Graffiti("PUCK OFF", 420, 130, 10, Red);
        plan.Fill(0, 32, 0, plan.Bottom, Tile.PeopleWall).Fill(0, 752, 0, 64, Tile.Wall);
        plan.Mass(64, 240, Culvert, Concrete, Facing.Blocks, bottom: 176);
        back.Culvert(32, Culvert, 192);
        plan.Mass(32, 544, Outfall, Moss, Facing.Blocks).Fill(32, 544, 192, Outfall, Tile.Water);
        plan.Mass(544, 608, 192, Concrete, Facing.Blocks);
        plan.Place(
            Echo(2, 0, 64, 752, 200),
            Runner(Brawler.Alt(6), 430, Outfall),
            Runner(Brawler.Alt(4), 500, Outfall).Ambush(300, 20),
            Sentry(Brawler.Alt(6), 580, 192),
            Runner(Brawler.Alt(3), 540, Outfall).Ambush(420, 60)
        );
        plan.InArcade([.. Loot(1, 300, Outfall, 3), Runner(Brawler.Alt(3), 360, Outfall).Ambush(280, 40)]);
        plan.Then(Move.Run, 250, Outfall)
            .Then(Move.Fight, 420, Outfall)
            .Then(Move.Run, 530, Outfall)
            .Then(Move.Jump, 570, 192);
    }

    /// <summary>The landing before the lift, under the first two steam traps at x 680 and 720.</summary>
    static void PumpLanding(Plan plan)
    {
        var back = plan.Back;
        back.EngineRoom(608, 64, 144, Landing, tide: 30).Bulkhead(640, 96, Ice);
        back.SteamMain(612, 64, 140, 680, 720).HazardBand(670, 150, 64);
        plan.Mass(608, 752, Landing, Concrete, Facing.Blocks);
        plan.Then(Move.Jump, 630, Landing).Then(Move.Run, 740, Landing);
    }

    /// <summary>The works' goods lift at x 752 rides from the landing at y 160 down to the lower works at y 384.</summary>
    static void LiftShaft(Plan plan)
    {
        var back = plan.Back;
        back.Rock(752, 0, 80, 64).Drain(752, 64, 80, Works, tide: 0);
        back.Canvas.Slab(748, 64, 4, Works - 64, Steel[1]).Slab(832, 64, 4, Works - 64, Steel[1]);
        for (int y = 80; y < Works; y += 24)
            back.Canvas.Line(V(752, y), V(832, y + 24), Steel[1]).Line(V(832, y), V(752, y + 24), Steel[1]);
        back.Stencil("LIFT 2", 792, 322, 6, Gold);
        // The lift's own floor as it sets it while it waits at the top, and the works' floor it comes down to.
        plan.Fill(752, 832, Landing, Landing + 16, Tile.PeopleWall);
        plan.Then(Move.Ride, 792, Landing).Then(Move.Ride, 860, Works);
    }
}
