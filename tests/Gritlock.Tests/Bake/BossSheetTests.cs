/*
 * Bakes boss sheets in memory and compares the shapes of their frames, so that a player can tell
 * the steps of an attack apart by outline alone. Outlines turns a baked picture and its layout
 * into one set of inked points for each drawn frame, measured from the pivot, and Difference gives
 * the share of two such sets that doesn't overlap. The boss size tests measure with the same
 * Outlines. A separate test checks the path of a bowed strike and needs no baked sheet.
 */
using Gritlock.Art;
using Gritlock.Recipes;

namespace Gritlock.Tests;

public sealed class BossSheetTests
{
    /// <summary>The share of two frames' outlines, laid pivot on pivot, that only one of them covers.</summary>
    const float Apart = 0.3f;

    /// <summary>
    /// Each row names a recipe, one sheet that it bakes and the frames to tell apart. A frame
    /// number whose slot in the layout is empty has no outline, and looking it up throws. One
    /// recipe may bake several sheets, as SistersSheet does, so the path is given beside the type.
    /// </summary>
    [Theory]
    [InlineData(typeof(SidSheet), "Enemies/EnemySid", new[] { 0, 1, 2, 3 })]
    [InlineData(typeof(SidSheet), "Enemies/EnemySid", new[] { 4, 5 })]
    [InlineData(typeof(SidSheet), "Enemies/EnemySid", new[] { 36, 37, 38, 39 })]
    [InlineData(typeof(AngelSheet), "Enemies/EnemyAngel", new[] { 15, 16 })]
    [InlineData(typeof(AngelSheet), "Enemies/EnemyAngel", new[] { 18, 30 })]
    [InlineData(typeof(BobSheet), "Enemies/EnemyBob", new[] { 3, 4, 5 })]
    [InlineData(typeof(BobSheet), "Enemies/EnemyBob", new[] { 23, 25 })]
    [InlineData(typeof(PsychonautSheet), "Enemies/EnemyPsychonaut", new[] { 17, 18, 19 })]
    [InlineData(typeof(VuvididSheet), "Enemies/EnemyVuvidid", new[] { 18, 19 })]
    [InlineData(typeof(VuvididRinkSheet), "Enemies/EnemyVuvidid2", new[] { 18, 19 })]
    [InlineData(typeof(MurdochSheet), "Enemies/EnemyMurdoch", new[] { 3, 4 })]
    [InlineData(typeof(ZuvedSheet), "Enemies/EnemyZuved", new[] { 19, 20 })]
    [InlineData(typeof(ZuvedSheet), "Enemies/EnemyZuved", new[] { 30, 32 })]
    [InlineData(typeof(ZizevSheet), "Enemies/EnemyZizev", new[] { 18, 19 })]
    [InlineData(typeof(UnholyKeeperSheet), "Enemies/EnemyUnholyKeeper", new[] { 32, 35 })]
    [InlineData(typeof(UnholyKeeperSheet), "Enemies/EnemyUnholyKeeper", new[] { 44, 36 })]
    [InlineData(typeof(UnholyKeeperSheet), "Enemies/EnemyUnholyKeeper", new[] { 106, 59 })]
    [InlineData(typeof(ZezaSheet), "Enemies/EnemyZeza", new[] { 22, 26, 27 })]
    [InlineData(typeof(CenturionSheet), "Enemies/EnemyTheCenturion", new[] { 20, 22, 23 })]
    [InlineData(typeof(CenturionSheet), "Enemies/EnemyTheCenturion", new[] { 7, 10 })]
    [InlineData(typeof(TbirdSheet), "Enemies/EnemyTbird", new[] { 28, 29, 30 })]
    [InlineData(typeof(TbirdSheet), "Enemies/EnemyTbird", new[] { 13, 16 })]
    [InlineData(typeof(DazidSheet), "Enemies/EnemyDazid", new[] { 0, 1, 2 })]
    [InlineData(typeof(DazidSheet), "Enemies/EnemyDazid", new[] { 3, 4, 5 })]
    [InlineData(typeof(DazidSheet), "Enemies/EnemyDazid", new[] { 48, 49, 71 })]
    [InlineData(typeof(DazidMoltenSheet), "Enemies/EnemyDazid2", new[] { 40, 41, 42 })]
    [InlineData(typeof(DazidMoltenSheet), "Enemies/EnemyDazid2", new[] { 24, 25 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister1", new[] { 30, 31, 32 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister1", new[] { 19, 20, 21, 22 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister2", new[] { 30, 31, 32 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister2", new[] { 19, 20, 21, 22 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister2", new[] { 41, 44 })]
    [InlineData(typeof(ViridSheet), "Enemies/EnemyVirid", new[] { 43, 44, 45 })]
    [InlineData(typeof(DudeduSheet), "Enemies/EnemyDudedu", new[] { 3, 4, 5 })]
    [InlineData(typeof(DudeduSheet), "Enemies/EnemyDudedu", new[] { 27, 30 })]
    [InlineData(typeof(Art.VizaSheet), "Enemies/EnemyViza", new[] { 36, 38 })]
    [InlineData(typeof(Art.VizaSheet), "Enemies/EnemyViza", new[] { 53, 60 })]
    [InlineData(typeof(Art.VizaSheet), "Enemies/EnemyViza", new[] { 12, 17 })]
    [InlineData(typeof(Art.VizaSheet), "Enemies/EnemyViza", new[] { 148, 164 })]
    [InlineData(typeof(ZuviroMechSheet), "Enemies/EnemyZuviroMech", new[] { 14, 13 })]
    [InlineData(typeof(ZuviroMechSheet), "Enemies/EnemyZuviroMech", new[] { 21, 24 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 25, 26 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 11, 27, 28 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 18, 19 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 4, 22, 24 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 63, 66, 68 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 38, 70, 72 })]
    public void Each_step_of_an_attack_has_an_outline_of_its_own(Type recipe, string path, int[] steps)
    {
        // CreateInstance needs a public constructor without parameters on each recipe listed
        // above.
        var outlines = Outlines((Recipe)Activator.CreateInstance(recipe)!, path);

        // Taking only b > a compares each pair once and no frame with itself, whatever the order
        // of the row: { 44, 36 } is compared once, as 36 with 44.
        foreach (int a in steps)
        foreach (int b in steps.Where(b => b > a))
        {
            float apart = Difference(outlines[a], outlines[b]);
            Assert.True(apart >= Apart, $"Frames {a} and {b} of {path} share all but {apart:P0} of their outlines.");
        }
    }

    [Fact]
    public void A_bowed_strike_swings_out_to_the_side_it_is_bowed_to_and_ends_on_the_striker()
    {
        var costume = new Costume(Heads.Bandana, Palette.Red, Palette.Denim);
        var bout = new Bout(costume, pose => Figure.Draw(costume, pose));
        // Only the height of the hand differs, and y grows downwards, so 8 is low and -12 is high.
        var (low, high) = (Poses.Stand with { Hand = V(4, 8) }, Poses.Stand with { Hand = V(4, -12) });

        // The unbowed path is the measure for the bowed one, since the body's own movement between
        // the poses may shift the hand as well.
        var straight = bout.Path(Striker.NearHand, low, high);
        var forward = bout.Path(Striker.NearHand, low, high, bow: -6);

        // A bow may bend only the middle of the path. Were an end to move, the strike would no
        // longer join the poses drawn before and after it.
        Assert.Equal(bout.Where(Striker.NearHand, low), forward[0]);
        Assert.Equal(bout.Where(Striker.NearHand, high), forward[^1]);
        // A negative bow swings towards greater X here, and the middle must lie more than 4 beyond
        // the straight path's middle.
        Assert.True(forward[forward.Length / 2].X > straight[straight.Length / 2].X + 4);
    }

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Each drawn frame's inked pixels, as points from its pivot.</summary>
    internal static Dictionary<int, HashSet<(int, int)>> Outlines(Recipe recipe, string path)
    {
        var output = new Output("");
        recipe.Bake(output);
        return Outlines(output, path);
    }

    /// <summary>The same for a sheet that is already baked.</summary>
    internal static Dictionary<int, HashSet<(int, int)>> Outlines(Output output, string path)
    {
        // The picture and its layout share one path and differ only in the ending, so both must
        // come from the same baked output.
        var picture = output.Files[path + FileKinds.Picture];
        // The decoded pixels are one flat array, row after row, so the width is needed to find a
        // row.
        var (width, _) = Png.ReadSize(picture);
        var pixels = Png.Decode(picture);
        var layout = System.Text.Json.JsonSerializer.Deserialize(
            output.Files[path + FileKinds.Sheet],
            EngineJson.Default.SheetLayout
        )!;

        var outlines = new Dictionary<int, HashSet<(int, int)>>();
        // The key is the frame's place in the layout, with empty places counted, so it matches the
        // frame numbers that the tests use.
        foreach (var (number, frame) in layout.Frames.Index())
        {
            // An empty place gets no entry, which lets a caller ask ContainsKey whether a frame is
            // drawn.
            if (frame is null)
                continue;
            var inked = new HashSet<(int, int)>();
            for (int y = 0; y < frame.Height; y++)
            for (int x = 0; x < frame.Width; x++)
            {
                // Any pixel that isn't fully transparent is ink. In a picture 256 wide with a
                // frame at (64, 32), its pixel (3, 2) is at 34 * 256 + 67 = 8771, and with the
                // pivot at (20, 40) it is kept as (-17, -38). The cast drops any fraction of the
                // pivot, so points stay whole and can be matched between frames.
                if (pixels[(frame.Y + y) * width + frame.X + x].A > 0)
                    inked.Add((x - (int)frame.PivotX, y - (int)frame.PivotY));
            }
            outlines[number] = inked;
        }
        return outlines;
    }

    /// <summary>
    /// One less the shared points over all points of either set. Outlines of 100 and 90 points that
    /// share 70 cover 120 together and differ by 0.42, which passes; with 80 shared they cover 110
    /// and differ by 0.27, which fails. Two empty outlines give NaN, which fails the comparison
    /// too.
    /// </summary>
    static float Difference(HashSet<(int, int)> a, HashSet<(int, int)> b)
    {
        int shared = a.Count(b.Contains);
        return 1 - shared / (float)(a.Count + b.Count - shared);
    }
}
