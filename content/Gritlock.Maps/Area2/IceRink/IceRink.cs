namespace Gritlock.Maps;

/// <summary>
/// The arena 2-5a: the gang's ice rink under the city, where the Unholy Keeper minds his goal. The lift from the
/// subway comes up in the concrete at the left; the hunters step off onto the ice at y 400, which runs between the
/// boards at x 91 and 525. Over each end a players' box stands on a walkway at y 336, glazed along its top, and the
/// fans pack the tier behind the boards. The hall is roofed from end to end, so the night's rain stays outside. The
/// backup comes in three waves as the goalie's "bounty" value falls through 90, 80 and 70 hundredths.
/// </summary>
public sealed partial class IceRink : PlanRecipe
{
    const int IceFloor = 400;
    const int Walkway = 336;
    const int LeftBoard = 91;
    const int RightBoard = 525;
    const int Width = 576;

    /// <summary>Cold light off the ice, and the damp of the night outside.</summary>
    static readonly Mood RinkLight = new(IceSky, Mercury, Ice)
    {
        Horizon = 6,
        Clouds = 0.2f,
        Rain = 0.3f,
        Fog = 0.15f,
        Cast = new(0.9f, 1.02f, 1.1f),
        Shadow = new(104, 120, 136),
    };

    public override Plan Build()
    {
        var plan = new Plan("2-5a", columns: 36, rows: 32, startX: 152, startY: IceFloor, RinkLight)
        {
            // The whole hall is under its roof.
            Facts = new() { Roofs = [new(0, 0, Width, 32 * 16)] },
        };
        LiftLanding(plan);
        Boards(plan);
        PlayersBoxes(plan);
        FarEnd(plan);
        IceSheet(plan);
        Life(plan);

        plan.Place([
            .. Backup(90, (HockeyPlayer, 470), (Brawler.Alt(4), 420)),
            .. Backup(80, (TwinMachinePistols.Alt(2), 460), (HockeyPlayer.Alt(2), 200), (Brawler.Alt(6), 480)),
            .. Backup(
                70,
                (Brawler.Alt(6), 500),
                (HockeyPlayer, 260),
                (Brawler.Alt(3), 440),
                (TwinMachinePistols.Alt(2), 230)
            ),
            Pickup("medkitfull", 110, IceFloor),
        ]);
        plan.InArcade([
            .. Backup(90, (Brawler.Alt(4), 240)),
            .. Backup(80, (HockeyPlayer, 430)),
            .. Backup(70, (Brawler.Alt(6), 200), (HockeyPlayer.Alt(2), 470)),
            .. Loot(2, 140, Walkway, 3),
            .. Loot(3, 400, Walkway, 3),
        ]);
        plan.Then(Move.Boss, 152, IceFloor);
        return plan;
    }

    /// <summary>
    /// One wave that waits for the goalie's "bounty" value to fall to its threshold, in hundredths. They vault the
    /// boards from the tier behind, anywhere along the rink.
    /// </summary>
    static IEnumerable<Thing> Backup(int threshold, params (EnemyKey Key, int X)[] members) =>
        members.Select(member =>
            Gang.Rusher(member.Key, member.X, IceFloor) with
            {
                appear = (int)Entrance.FromBehind,
                appearx = 0,
                appeary = 0,
                appearwidth = Width,
                appearheight = 512,
                bountyid = "bounty",
                bountyhurt = threshold,
                notoken = true,
            }
        );

    /// <summary>The lift's head at the left, in raw concrete: the cage the hunters came up in, and its lamp.</summary>
    static void LiftLanding(Plan plan)
    {
        var back = plan.Back;
        back.Wall(0, 0, 80, IceFloor, Concrete, Facing.Blocks).Shade(0, 0, 80, 120, tones: 2);
        back.RinkLiftHead(8, IceFloor);
        back.Drips(4, 150, 70, seed: 3).Grime(0, 200, 80, IceFloor, seed: 7);
        plan.Fill(0, 80, 0, plan.Bottom, Tile.Wall);
    }

    /// <summary>The boards around the ice, their glass over them, and the fans' tier behind at y 322.</summary>
    static void Boards(Plan plan)
    {
        var back = plan.Back;
        back.Tier(80, 448, 322);
        back.RinkBoards(LeftBoard, RightBoard, IceFloor);
        foreach (int x in (int[])[150, 308, 466])
            back.Light(x, 250, 120, 170, Ice, 0.7f);
        back.Light(308, IceFloor - 10, 240, 40, Ice, 0.5f);
    }

    /// <summary>
    /// A box over each end, on a walkway at y 336, with glass on its top edge. Chipped plastic seats and an
    /// upturned bench stand on the ice in front of the left one: the only cover the goalie leaves the hunters.
    /// </summary>
    static void PlayersBoxes(Plan plan)
    {
        var back = plan.Back;
        back.PlayersBox(128, 224, Walkway, Acid, "HOME").PlayersBox(384, 480, Walkway, Teal, "AWAY");
        plan.Ledge(128, 224, Walkway).Ledge(384, 480, Walkway);
        plan.Fill(112, 224, 320, Walkway, Tile.GlassDecor).Fill(384, 496, 320, Walkway, Tile.GlassDecor);

        back.Bench(176, IceFloor).Canvas.Solid(Box(204, IceFloor - 14, 6, 14), Steel[1]);
        plan.Cover(160, 192, IceFloor);
        plan.Fill(208, 256, 384, IceFloor, Tile.Ricochet)
            .Fill(224, 256, 384, IceFloor, Tile.Chips)
            .Fill(320, 352, 384, IceFloor, Tile.Chips)
            .Fill(400, 416, 384, IceFloor, Tile.Ricochet)
            .Fill(464, 480, 384, IceFloor, Tile.Ricochet);
    }

    /// <summary>The far end: the tunnel the gang's fans come down, shut with a grille, and its wall.</summary>
    static void FarEnd(Plan plan)
    {
        var back = plan.Back;
        back.Wall(528, 0, 48, IceFloor, Concrete, Facing.Blocks).Shade(528, 0, 48, 140, tones: 2);
        back.Canvas.Solid(Box(528, 300, 16, 100), Steel[1]).HazardStripes(Box(528, 300, 16, 6));
        back.Neon(Box(552, 250, 2, 40), Acid, 0.7f).Drips(532, 120, 40, seed: 5);
        plan.Fill(528, 544, 320, IceFloor, Tile.ConcreteBlock).Fill(528, Width, 0, plan.Bottom, Tile.Wall);
    }

    /// <summary>The ice itself, solid down to the bottom but for the drained pit under its middle.</summary>
    static void IceSheet(Plan plan)
    {
        plan.Back.IceSurface(0, Width, IceFloor, plan.Bottom, centre: 308);
        plan.Fill(0, Width, IceFloor, plan.Bottom, Tile.Wall).Fill(160, 320, 432, 448, Tile.Empty);
    }
}
