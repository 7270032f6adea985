using Gritlock.Art;
using Gritlock.Recipes;

namespace Gritlock.Tests;

/// <summary>A bounty is known at a glance on a street full of gunmen: he stands over them, or spreads wider.</summary>
public sealed class BossSizeTests
{
    /// <summary>Pixels by which a bounty must stand over the tallest gunman, or spread past the broadest.</summary>
    const int Margin = 5;

    /// <summary>
    /// How thick a part of a figure must be to count for his size: a body, a head, a pack or a plate, but not the
    /// barrel of a gun or the shaft of a stick, which anyone can hold out.
    /// </summary>
    const int Thickness = 4;

    static readonly Lazy<Stature> Gunmen = new(MeasureGunmen);

    [Theory]
    [InlineData(typeof(ZuvedSheet), "Enemies/EnemyZuved", new[] { 0, 1, 24 })]
    [InlineData(typeof(VuvididSheet), "Enemies/EnemyVuvidid", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(typeof(VuvididRinkSheet), "Enemies/EnemyVuvidid2", new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(typeof(MurdochSheet), "Enemies/EnemyMurdoch", new[] { 6, 7, 8, 9 })]
    [InlineData(typeof(ZizevSheet), "Enemies/EnemyZizev", new[] { 6, 7, 8, 9 })]
    [InlineData(typeof(UnholyKeeperSheet), "Enemies/EnemyUnholyKeeper", new[] { 13, 14, 15 })]
    [InlineData(typeof(TbirdSheet), "Enemies/EnemyTbird", new[] { 0, 1, 2, 3 })]
    [InlineData(typeof(DazidSheet), "Enemies/EnemyDazid", new[] { 13, 14, 15, 16 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister1", new[] { 6, 7, 8 })]
    [InlineData(typeof(SistersSheet), "Enemies/EnemySister2", new[] { 6, 7, 8 })]
    [InlineData(typeof(ZuviroSheet), "Enemies/EnemyZuviroEndFight", new[] { 0, 1, 2, 3 })]
    public void A_bounty_stands_taller_or_broader_than_any_gunman(Type recipe, string path, int[] idle)
    {
        var outlines = BossSheetTests.Outlines((Recipe)Activator.CreateInstance(recipe)!, path);
        var bounty = Stature.Of(idle.Select(frame => outlines[frame]));
        var gunmen = Gunmen.Value;

        Assert.True(
            bounty.Height >= gunmen.Height + Margin || bounty.Breadth >= gunmen.Breadth + Margin,
            $"{path} stands {bounty.Height} px tall and {bounty.Breadth} px broad at most; the gunmen reach "
                + $"{gunmen.Height} and {gunmen.Breadth}."
        );
    }

    /// <summary>The tallest and the broadest of every gunman, plain and armoured, standing at ease.</summary>
    static Stature MeasureGunmen()
    {
        var output = new Output("");
        foreach (
            var gang in new Recipe[]
            {
                new PunkSheets(),
                new SkaterSheets(),
                new BikerSheets(),
                new SyndicateSheets(),
                new PoliceSheets(),
            }
        )
            gang.Bake(output);

        var statures = new List<Stature>();
        foreach (var version in GunmanVersions.All)
        foreach (var key in version.Keys)
        foreach (bool armoured in new[] { false, true })
        {
            var path = GunmanSheets.PathOf(key, armoured);
            if (!output.Files.ContainsKey(path + FileKinds.Sheet))
                continue;
            var outlines = BossSheetTests.Outlines(output, path);
            statures.Add(
                Stature.Of(AtEase(version.Family).Where(outlines.ContainsKey).Select(frame => outlines[frame]))
            );
        }
        return new(statures.Max(s => s.Height), statures.Max(s => s.Breadth));
    }

    /// <summary>The frames in which a gunman of each family stands and breathes.</summary>
    static int[] AtEase(GunmanFamily family) =>
        family switch
        {
            GunmanFamily.Heavy => [0, 1, 2],
            GunmanFamily.Skater => [20, 21],
            _ => [22, 23, 24, 25],
        };

    /// <summary>The height and breadth of a figure's mass, the largest over a set of frames.</summary>
    readonly record struct Stature(int Height, int Breadth)
    {
        public static Stature Of(IEnumerable<HashSet<(int X, int Y)>> frames)
        {
            var (height, breadth) = (0, 0);
            foreach (var all in frames)
            {
                var inked = Mass(all);
                height = Math.Max(height, inked.Max(p => p.Y) - inked.Min(p => p.Y) + 1);
                breadth = Math.Max(breadth, inked.Max(p => p.X) - inked.Min(p => p.X) + 1);
            }
            return new(height, breadth);
        }

        /// <summary>
        /// The inked pixels that lie in some square of them <see cref="Thickness"/> wide, and of those only the
        /// largest piece: his body with what is strapped to it, not a flag or a blade held out on a thin shaft.
        /// </summary>
        static HashSet<(int X, int Y)> Mass(HashSet<(int X, int Y)> inked)
        {
            const int w = Thickness;
            var mass = new HashSet<(int, int)>();
            foreach (var (x, y) in inked)
            {
                bool whole = true;
                for (int dy = 0; dy < w && whole; dy++)
                for (int dx = 0; dx < w && whole; dx++)
                    whole = inked.Contains((x + dx, y + dy));
                if (!whole)
                    continue;
                for (int dy = 0; dy < w; dy++)
                for (int dx = 0; dx < w; dx++)
                    mass.Add((x + dx, y + dy));
            }
            return Largest(mass);
        }

        static HashSet<(int X, int Y)> Largest(HashSet<(int X, int Y)> pixels)
        {
            var (left, largest) = (new HashSet<(int X, int Y)>(pixels), new HashSet<(int X, int Y)>());
            while (left.Count > 0)
            {
                var piece = new HashSet<(int X, int Y)>();
                var next = new Stack<(int X, int Y)>([left.First()]);
                while (next.TryPop(out var at))
                {
                    if (!left.Remove(at))
                        continue;
                    piece.Add(at);
                    next.Push((at.X + 1, at.Y));
                    next.Push((at.X - 1, at.Y));
                    next.Push((at.X, at.Y + 1));
                    next.Push((at.X, at.Y - 1));
                }
                if (piece.Count > largest.Count)
                    largest = piece;
            }
            return largest;
        }
    }
}
