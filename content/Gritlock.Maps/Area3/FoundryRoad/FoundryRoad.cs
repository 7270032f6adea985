using Gritlock.Maps.FoundryKit;
using static Gritlock.Maps.Bikers;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 3-5: the hunters race along the road on top of the foundry's causeway, come down into the casting yard,
/// through the furnace hall and over the slag tips, up through the ladle bay to the ore ledge where Rezaz waits on
/// his mine cart. Under the causeway, below the grating past the hunters' cars, a vault of its own hides the
/// gang's secret. The entrance, the vault's secret and Rezaz's scene fix their coordinates in the game's code;
/// each place says which it must keep.
/// </summary>
public sealed partial class FoundryRoad : LevelRecipe
{
    const int Road = 32;
    const int Vault = 432;
    const int Yard = 432;
    const int Hall = 400;
    const int Tips = 368;
    const int Bay = 336;
    const int OreLedge = 240;
    const int Track = 400;

    /// <summary>The level's kill targets and where the developer's jump to the bounty lands, which the game reads too.</summary>
    public static readonly LevelFacts Facts = new() { Kills = new(80, 80), BountyApproach = new(7440, OreLedge) };

    protected override Plan Start() =>
        new("3-5", columns: 512, rows: 32, startX: 680, startY: Road, FoundryMoods.Pour) { Facts = Facts };

    protected override IEnumerable<Action<Plan>> Places =>
        [
            CausewayRoad,
            SecretVault,
            GantryStairs,
            CastingYard,
            FurnaceHall,
            SlagTips,
            LadleBay,
            OreRoad,
            CartTrack,
            Life,
        ];

    /// <summary>Enemies in a row, each coming out as a hunter passes a point.</summary>
    static IEnumerable<Thing> Wave(int y, int pastX, params (EnemyKey Key, int X)[] members) =>
        members.Select((member, i) => Runner(member.Key, member.X, y).Ambush(pastX, i * 25));

    /// <summary>
    /// The cars race in from x −204 along the causeway's top and pull up by x 680, so the road stays flat and empty
    /// up to x 710; the wall the game raises behind the hunters stands on it. The grating at x 864 to 928 is the way
    /// down into the vault.
    /// </summary>
    static void CausewayRoad(Plan plan)
    {
        var back = plan.Back;
        back.Embankment(0, Road + 16, 1120, plan.Bottom);
        back.Canvas.Paint(
            Box(0, Road, 1120, 16),
            (x, y) =>
                (y - Road) switch
                {
                    0 => Sandstone[3],
                    1 => Concrete[2],
                    5 or 6 when x % 56 < 24 => Gold[2],
                    < 12 and var down => Asphalt[Noise.Band(2 - down / 12f + Noise.At(x / 2, y) * 0.6f, x, y)],
                    _ => Rust[1],
                }
        );
        back.Guardrail(0, Road, 864, Gold).Guardrail(928, Road, 192, Gold);
        back.Words("FOUNDRY ROAD", 300, Road + 14, 9, Bone[2], 0.6f)
            .Words("NO STOPPING", 640, Road + 15, 7, Bone[1], 0.5f);
        back.Canvas.HazardStripes(Box(864, Road + 16, 64, 4));
        plan.Fill(0, 1120, Road, plan.Bottom, Tile.Wall).Fill(0, 16, 0, Road, Tile.PeopleWall);
        plan.Fill(864, 928, Road, Vault, Tile.Empty).Gantry(864, 928, Road, Road + 30);

        plan.Place([
            Runner(Magnum, 1060, Road).Ambush(740, entrance: Entrance.FromInFront),
            Runner(Magnum, 1100, Road).Ambush(760, 40, Entrance.FromInFront),
        ]);
        plan.Place([Runner(Magnum, 1110, Road).Ambush(800, 90, Entrance.FromInFront), Crate(Wooden, 1000, Road)]);
        plan.InArcade([.. Loot(1, 760, Road, 3), Runner(Magnum, 1080, Road).Ambush(820, 110, Entrance.FromInFront)]);
        plan.Then(Move.Fight, 760, Road).Then(Move.Fight, 960, Road).Then(Move.Run, 900, Road);
    }

    /// <summary>
    /// The gang's vault under the road, at y 432 from x 544 to 1120: the grating drops into it, and its secret lies
    /// at its far left end, where the game looks for a hunter at x 624 to 656. Its mouth opens onto the casting yard.
    /// </summary>
    static void SecretVault(Plan plan)
    {
        var back = plan.Back;
        plan.Fill(544, 1120, Vault - 112, Vault, Tile.Empty);
        // The culvert's raw concrete, warmed only by the gang's fire and the glow of the yard at its mouth.
        back.Culvert(544, Vault - 112, 576, Vault);
        back.Wall(864, Road + 16, 64, Vault - 112 - Road - 16, Steel, Facing.Panels).Ladder(896, Road + 20, Vault);
        back.Rubbish(620, Vault, 3).Rubbish(700, Vault, 2).Tyres(760, Vault, 3);
        // The gang's door into the works, boarded and barred.
        back.Wall(560, Vault - 70, 40, 70, Wood, Facing.Planks).Canvas.Rect(556, Vault - 74, 48, 4, Steel[1]);
        back.Canvas.Slab(558, Vault - 44, 44, 4, Steel[2]).Rect(594, Vault - 38, 3, 3, Gold[2]);
        back.Graffiti("OURS", 652, Vault - 60, 14, Flame).Graffiti("KEEP OUT", 1000, Vault - 70, 10, Acid);
        back.DrumFire(720, Vault).CageLamp(980, Vault - 96, Sodium).Light(1100, Vault - 40, 90, 80, Flame, 0.6f);
        plan.Slag(544, 1120, Vault);
        plan.Place([
            Stash(600, Vault),
            Pickup("medkitfull", 680, Vault),
            // The post stands by the gang's door, reached on the way to the stash: the ambulance sets a hunter down
            // at 744, short of the vault's ambush lines and on this side of the wall it raises behind the post, so
            // that the stash is still his to take.
            Checkpoint(610, Vault),
            Runner(Moll, 1040, Vault).Ambush(900, 30),
            Hider(Hog, 1080, Vault).Ambush(920, 60),
            // The gang keeps its blasting powder slung from the roof, over the heads of the two who guard the way
            // out: a shot at a padlock drops a barrel on them.
            HangingBarrel(1040, Vault - 112),
            HangingBarrel(1084, Vault - 112),
        ]);
        plan.InArcade([.. Loot(2, 720, Vault, 4), Runner(Hog, 1060, Vault).Ambush(940, 90)]);
        plan.Then(Move.Drop, 896, Vault)
            .Then(Move.Run, 640, Vault)
            .Then(Move.Stash, 600, Vault)
            .Then(Move.Fight, 960, Vault)
            .Then(Move.Run, 1100, Vault);
    }

    /// <summary>The road's end: gantry steps from the causeway down to the casting yard, for those who go round.</summary>
    static void GantryStairs(Plan plan)
    {
        foreach (var (left, floor) in ((int, int)[])[(1136, 96), (1216, 160), (1296, 224), (1376, 288), (1456, 352)])
            plan.Gantry(left, left + 64, floor, Yard);
        plan.Back.Canvas.Solid(Box(1104, Road, 16, 16), Steel[1]);
        // He shows himself over a hunter who has walked on from where the ambulance of the yard's post sets him down.
        plan.Place(Sentry(Magnum, 1400, 288).Ambush(1400, entrance: Entrance.FromInFront));
    }
}
