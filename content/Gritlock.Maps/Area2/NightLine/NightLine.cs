using Gritlock.Maps.NightLineKit;
using static Gritlock.Maps.CrateKind;

namespace Gritlock.Maps;

/// <summary>
/// Level 2-1: off the riot's last street and down into the Night Line, past the gang that has just gone below, through
/// the ticket hall and the lift to the tracks, along two platforms where the trains bring the skaters in, and over the
/// gantry to the sidings where Zuved keeps his yard.
/// The script fixes the lift (x 2240, y 224 to 416), the rail at y 416 from x 2230, the hidden wall at x 3792 and the
/// yard; each place says which of its points it must keep.
/// </summary>
public sealed partial class NightLine : LevelRecipe
{
    const int Street = 272;
    const int Tracks = 416;

    /// <summary>The elevated deck over the street, whose girder hangs from here, just under the top of the view.</summary>
    const int Deck = 120;

    /// <summary>The platforms' ceiling, high enough for the trains and for a jump off the gantry.</summary>
    const int Vault = 208;

    /// <summary>The line's colour, on the tiles' band, the roundels and the maps.</summary>
    static readonly Ramp Line = Acid;

    protected override Plan Start() =>
        new("2-1", columns: 416, rows: 32, startX: 120, startY: Street, Night)
        {
            Facts = new() { Kills = new(40, 55), Roofs = [new(1616, 0, 5040, 512)] },
        };

    /// <summary>
    /// The street is the riot's, under its searchlit sky; below it the tiles take the line's cold mercury. The street's
    /// backdrop takes it too.
    /// </summary>
    internal static readonly Mood Night = new(IceSky, Mercury, Teal)
    {
        Horizon = 5,
        Fog = 0.2f,
        Dry = false,
        Cast = new(0.9f, 1.02f, 1.04f),
        Shadow = new(104, 118, 124),
    };

    /// <summary>A skater with a hockey stick, who patrols his floor and rushes whoever steps onto it.</summary>
    static Thing Skater(EnemyKey key, int x, int y) => Runner(key, x, y) with { mode = "stick" };

    /// <summary>One who comes off a train onto the platform: on his skates or on foot.</summary>
    static Thing Rider(EnemyKey key, int x) =>
        key.Kind == HockeyPlayer ? Skater(key, x, Tracks) : Runner(key, x, Tracks);

    protected override IEnumerable<Action<Plan>> Places =>
        [
            Aftermath,
            GangCorner,
            KioskRow,
            StairHead,
            TicketHall,
            LiftLanding,
            MarrowPlatform,
            TheWorks,
            Gantry,
            SidingPlatform,
            ZuvedsYard,
            Life,
        ];

    /// <summary>The hunters' car pulls up here, so nothing stands in the road before x 280. From x 380 they pass what the gang left.</summary>
    static void Aftermath(Plan plan)
    {
        var back = plan.Back;
        back.Building(0, 60, 330, Street, SlateBrick, Facing.Bricks).EmptiedWindows(14, 86, 300, 3);
        back.Course(0, 176, 330, SlateBrick).Shutter(40, Street, 90, 54, Concrete, raised: 8);
        back.Building(330, 110, 280, Street, Concrete, Facing.Blocks).EmptiedWindows(344, 136, 250, 2);
        back.Viaduct(0, 610, Deck, Street);
        back.Graffiti("SKATE OR DIE", 86, 228, 10, Acid).Roundel(250, Street, Line);
        back.Shopfront(350, Street, 130, Teal, StationSights.LostProperty, smashed: true).Awning(344, 200, 144, Teal);
        back.Door(520, Street, Moss, Acid).Posters(556, 214, 2).Rubble(400, Street, 40);
        back.Wreck(470, Street).Scorch(470, Street - 20, 60, 26).PoliceTape(396, Street, 190);
        back.ChalkOutline(420, Street).ChalkOutline(560, Street).Casings(500, Street, 9);
        plan.Street(0, 736, Street).Fill(0, 16, 0, Street, Tile.PeopleWall);

        plan.Place([.. Birds(300, Street, 3), Crate(Wooden, 600, Street)]);
        plan.InArcade([
            .. Loot(1, 330, Street, 4),
            Runner(Brawler.Alt(4), 700, Street).Ambush(420, entrance: Entrance.FromInFront),
        ]);
        plan.Then(Move.Run, 380, Street).Then(Move.Run, 660, Street);
    }

    /// <summary>
    /// The gang's corner, where their opening scene plays between x 729 and 1030: Zizev stands on the vent's
    /// grating, 13 pixels up, at x 872, and the gang rides off to the right.
    /// </summary>
    static void GangCorner(Plan plan)
    {
        var back = plan.Back;
        back.Building(610, 40, 320, Street, Moss, Facing.Tiles).EmptiedWindows(630, 70, 280, 3);
        back.Course(610, 160, 320, Moss).Viaduct(610, 320, Deck, Street);
        back.SubwayEntrance(700, Street, 150, Line);
        back.VentGrate(860, Street, 26);
        back.StreetLamp(960, Street, -1, Mercury).Bollards(900, Street, 120);
        plan.Street(736, 1040, Street);
        plan.Then(Move.Run, 900, Street);
    }

    /// <summary>A news kiosk to stand on, with the first stash on its roof, and the skaters who stayed behind.</summary>
    static void KioskRow(Plan plan)
    {
        var back = plan.Back;
        back.Building(930, 90, 340, Street, Concrete, Facing.Blocks).EmptiedWindows(946, 116, 300, 2);
        back.Shopfront(1130, Street, 110, Ice, StationSights.Skates).Neon("SKATES", 1184, 196, 9, Acid);
        back.Kiosk(1056, 1120, 224, Street);
        back.Building(1270, 130, 270, Street, SlateBrick, Facing.Bricks).EmptiedWindows(1284, 156, 240, 2);
        back.Viaduct(930, 606, Deck, Street);
        back.Shutter(1300, Street, 100, 54, Steel, raised: 4)
            .Graffiti("ROLL", 1350, 236, 12, Teal)
            .Rubbish(1420, Street, 3);
        plan.Street(1040, 1536, Street).Ledge(1056, 1120, 224);

        // Nobody waits in reach of the checkpoint at x 980: the first two show themselves once a hunter walks on
        // from where the ambulance sets a fallen one down, well ahead of the post, and stand clear of that spot.
        // Those at the crate come one at a time, well apart, so that a hunter behind it is never ringed, and none
        // stands on the dumpster, where he would perch at head height over a hunter in the street.
        plan.Place([
            Runner(Brawler.Alt(4), 1260, Street).Drops("baseball", 4).Ambush(1150),
            Runner(Brawler.Alt(3), 1320, Street).Ambush(1150, 60),
            Stash(1100, 224),
            Crate(Wooden, 1380, Street),
            Runner(Brawler.Alt(6), 1460, Street).Ambush(1240, 30),
            Runner(Brawler.Alt(3), 1420, Street).Ambush(1300, 150),
            Runner(Brawler.Alt(4), 1440, Street).Ambush(1320, 270),
            Runner(Brawler.Alt(6), 1250, Street).Ambush(1350, 390, Entrance.FromInFront),
        ]);
        plan.InArcade([
            Runner(Brawler.Alt(3), 1320, Street),
            Runner(Brawler.Alt(6), 1400, Street).Ambush(1200),
            .. Loot(2, 1200, Street, 4),
        ]);
        plan.Then(Move.Fight, 1040, Street).Then(Move.Jump, 1080, 224).Then(Move.Stash, 1100, 224);
        plan.Then(Move.Fight, 1300, Street).Then(Move.Fight, 1460, Street);
    }

    /// <summary>The head of the stairs down, whose roof at y 208 the first watchman shouts from, at x 1576.</summary>
    static void StairHead(Plan plan)
    {
        var back = plan.Back;
        // The station's tiled front, which the elevated deck runs into; the stair's name is on its enclosure.
        back.Building(1536, 60, 80, Street, Moss, Facing.Tiles);
        plan.Mass(1536, 1616, 208, Concrete, Facing.Blocks);
        back.Canvas.HazardStripes(Box(1536, 208, 80, 3));
        back.NameBoard("DOWN", 1576, 218, Line).Light(1576, 226, 50, 40, Line, 0.5f);
        plan.Dumpster(1488, Street, Teal);
        plan.Place(Checkpoint(980, Street));
        plan.Then(Move.Jump, 1500, 240).Then(Move.Jump, 1560, 208).Then(Move.Run, 1606, 208);
    }
}
