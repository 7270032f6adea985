using Gritlock.Maps.NightLineKit;

namespace Gritlock.Maps;

public sealed partial class NightLine
{
    const int YardBottom = 352;
    const int YardMiddle = 288;
    const int YardTop = 224;

    /// <summary>
    /// Zuved's yard in the old car shed, x 6176 to 6606: his floors at y 224, 288 and 352 (his stops stand on them),
    /// his shelter at (6397, 224), and walls at both ends that his sticks bounce from and his rocket bursts on. The
    /// hunters wait at the shut gate, his arena's wall, and his intro brings them in to its start.
    /// </summary>
    static void ZuvedsYard(Plan plan)
    {
        var back = plan.Back;
        back.Overhead(5952, 192, Vault, seed: 220).Overhead(6176, 432, 48, seed: 221);
        back.TiledWall(5952, Vault, 192, 384, Ice, seed: 215, tiles: Teal);
        back.Wall(6176, 48, 432, YardBottom - 48, SlateBrick, Facing.Bricks).Shade(6176, 48, 432, 60, tones: 2);
        // The shed's lower wall is painted oxblood to shoulder height, worn at its top edge, and brick piers
        // carry the crane rail between the windows.
        back.Wall(6176, YardBottom - 64, 432, 64, Wine, Facing.Bricks)
            .Shade(6176, YardBottom - 64, 432, 64, tones: 2);
        back.Canvas.Rect(6176, YardBottom - 66, 432, 2, Steel[2]).Rect(6176, YardBottom - 64, 432, 1, Wine[3]);
        foreach (int pier in (ReadOnlySpan<int>)[6262, 6390, 6518])
        {
            back.Wall(pier, 68, 12, YardBottom - 68 - 66, SlateBrick, Facing.Bricks)
                .Shade(pier + 8, 68, 4, YardBottom - 68 - 66, tones: 2);
            back.Canvas.Rect(pier, 68, 1, YardBottom - 68 - 66, SlateBrick[3]);
        }
        back.ShedWindows(6200, 80, 384).RetiredCar(6280, YardBottom, Teal);
        // His name goes low on the wall, clear of the band where his bar shows.
        back.Graffiti("ZUVED", 6544, 252, 12, Acid).Graffiti("NO REFS", 6226, 318, 7, Ice);
        // The shed's crane rail and its hooks, lamps on long flexes, and the old bay number painted on a panel over
        // the car that stands in it.
        back.Girder(6176, 60, 432, 8, Steel).BayNumber("BAY 9", 6400, 250);
        back.Chains(6330, 68, 70).Chains(6470, 68, 50);
        back.HoodLamp(6260, 120, Acid, 40).HoodLamp(6392, 120, Ice, 30).HoodLamp(6524, 120, Acid, 40);
        back.Pipe(6186, 70, 4, 280, Steel).Pipe(6596, 70, 4, 280, Steel).Grime(6176, 48, 432, YardBottom, seed: 222);
        back.Shutter(6148, YardBottom, 26, 100, Steel, raised: 0);

        plan.Mass(5952, 6000, 384, Concrete, Facing.Blocks, on: plan.Front);
        plan.Mass(6000, 6144, YardBottom, Concrete, Facing.Blocks, on: plan.Front);
        plan.Fill(6144, 6176, 0, YardBottom, Tile.Wall);
        plan.Mass(6144, 6608, YardBottom, Concrete, Facing.Blocks, on: plan.Front);
        plan.Front.Canvas.HazardStripes(Box(6176, YardBottom, 432, 3));
        plan.Fill(6176, 6608, 0, 48, Tile.Wall).Fill(6608, 6656, 0, plan.Bottom, Tile.Wall);
        back.Wall(6608, 0, 48, plan.Bottom, SlateBrick, Facing.Blocks);
        back.Canvas.Rect(6144, 0, 32, YardBottom, SlateBrick[1]);

        plan.Balcony(6176, 6272, YardMiddle).Balcony(6480, 6608, YardMiddle);
        // The walkway hangs from the crane rail on rods, as the one over the tracks hangs from the vault.
        back.TrackGantry(6208, YardTop, 368, ceiling: 68);
        plan.Fill(6208, 6576, YardTop, YardTop + 16, Tile.Platform);

        // The last of the gang meet the hunters below the steps, so that no fight pushes anyone up to the gate.
        plan.Place(Runner(Brawler.Alt(4), 5900, Tracks), Skater(HockeyPlayer, 5920, Tracks).Ambush(5800, 30));
        plan.InArcade([Runner(Brawler.Alt(6), 5930, Tracks).Ambush(5820, 50), .. Loot(2, 6020, YardBottom, 4)]);
        plan.Then(Move.Fight, 5940, Tracks).Then(Move.Jump, 5976, 384).Then(Move.Jump, 6016, YardBottom);
        plan.Arena(
            new()
            {
                Start = new(6240, YardBottom),
                Wall = new(6085, 68, 64, 300),
                Entrance = new(6102, 128, 1000, 256),
            }
        );
        plan.Then(Move.Enter, 6110, YardBottom).Then(Move.Boss, 6240, YardBottom);
    }
}
