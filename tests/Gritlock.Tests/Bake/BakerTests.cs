/*
 * Runs the Baker over small recipes in a temporary folder and checks which recipes run, which
 * files remain and what is reported. The Bake helpers build a new Baker and BakeCache for each
 * call over the same folder, so a second call in a test knows the first only through what that
 * left behind. Writes<T> counts its runs and can refuse, while Faults breaks by accident. The
 * tests compare the returned problems, the run counts and the files found under the folder.
 */
using Gritlock.Bake;
using Gritlock.Recipes;

namespace Gritlock.Tests;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's output,
    /// cache or progress.
    /// </summary>
    readonly TempFolder folder = new();
    readonly StringWriter progress = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_a_changed_recipe_runs_again_and_its_old_files_go()
    {
        var (first, second) = (new Writes<int>("a/one"), new Writes<long>("a/two"));
        Bake(first, second);

        var changed = new Writes<long>("a/three");
        // Both recipes named Writes<Int64> differ in path, so the new one counts as a change of
        // the old and not as an addition.
        Assert.Empty(Bake(first, changed));

        // One run after two bakes means that the second bake took the first recipe's result from
        // the cache.
        Assert.Equal((1, 1), (first.Runs, changed.Runs));
        Assert.Equal(["one.json", "three.json"], Directory.GetFiles(folder["out/a"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Bakes_that_start_together_take_turns()
    {
        var recipe = new Writes<int>("a/one");

        // Each of the sixteen calls has its own Baker, so the turns can't rest on a lock held in
        // one instance.
        Parallel.For(0, 16, _ => Assert.Empty(Bake(recipe)));

        Assert.Equal(1, recipe.Runs);
    }

    [Theory]
    [InlineData("../outside", "not a path inside")]
    [InlineData("a/ONE", "as well")]
    public void A_failing_recipe_is_named_and_the_rest_stays_baked(string path, string reason)
    {
        var good = new Writes<int>("a/one");
        Bake(good);

        string problem = Assert.Single(Bake(good, new Writes<long>(path)));

        Assert.Contains("Int64", problem);
        Assert.Contains(reason, problem);
        // The search covers the whole temporary folder, because "../outside" would land beside out
        // and not in it. The trailing star also catches a file left with something after its
        // .json.
        Assert.Equal(
            [folder["out/a/one.json"]],
            Directory.GetFiles(folder.Path, "*.json*", SearchOption.AllDirectories)
        );
    }

    [Fact]
    public void A_recipe_that_now_refuses_leaves_what_it_baked_before_and_runs_again_next_time()
    {
        Bake(new Writes<int>("a/one"), new Writes<long>("a/two"));

        // The refusal is part of the recipe's ToString, so its fingerprint changes and the cached
        // result of "a/one" doesn't hide it.
        var refusing = new Writes<int>("a/one", refusal: "Area 5 has no row in MenuLooks");
        Assert.Equal(["Area 5 has no row in MenuLooks (Writes<Int32>)"], Bake(refusing, new Writes<long>("a/two")));
        Assert.True(File.Exists(folder["out/a/one.json"]));

        var mended = new Writes<int>("a/three");
        Assert.Empty(Bake(mended, new Writes<long>("a/two")));
        Assert.Equal(1, mended.Runs);
        // Once the recipe succeeds under a new path, its earlier one.json goes, though it outlived
        // the refusal.
        Assert.Equal(["three.json", "two.json"], Directory.GetFiles(folder["out/a"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Each_refusal_is_one_line_once_with_the_recipes_that_stopped_at_it()
    {
        const string Refusal = "Level 5-5's bounty has no face in CastFaces.Bounties";
        Recipe[] recipes =
        [
            new Writes<int>("a/one", Refusal, sideBySide: 4),
            new Writes<long>("a/two", Refusal),
            new Writes<byte>("a/three", "Frame 29 is drawn twice."),
            new Writes<short>("a/four"),
        ];

        // The four throws of the first recipe and the one of the second fold into a single line.
        // The expected order isn't that of the recipes: the third recipe's refusal comes first.
        Assert.Equal(
            ["Frame 29 is drawn twice. (Writes<Byte>)", $"{Refusal} (Writes<Int32>, Writes<Int64>)"],
            Bake(recipes)
        );
        // The line of progress of a recipe that refused says so, beside the refusal that names it.
        Assert.Equal(
            ["baked", "refused", "refused", "refused"],
            progress
                .ToString()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' ')[0])
                .Order()
        );
    }

    [Fact]
    public void A_fault_that_no_recipe_meant_is_told_where_it_was_met()
    {
        string problem = Assert.Single(Bake(new Faults()));

        // The pattern leaves the line number open, so code may move within the test.
        Assert.Matches(@"^NullReferenceException: .+ \(met in Faults\.Bake, BakerTests\.cs:\d+\) \(Faults\)$", problem);
    }

    [Fact]
    public void A_bake_that_stops_names_what_the_content_lacks_beside_its_refusals()
    {
        string[] lacking = ["Level 5-1 is in the campaign but has no map: nothing bakes levels/5-1"];
        var recipe = new Writes<int>("a/one", refusal: "Area 5 has no row in MenuLooks");

        Assert.Equal(["Area 5 has no row in MenuLooks (Writes<Int32>)", .. lacking], Bake(lacking, recipe));
        // The same lack goes unreported when no recipe refuses.
        Assert.Empty(Bake(lacking, new Writes<int>("a/one")));
    }

    IReadOnlyList<string> Bake(params Recipe[] recipes) => Bake([], recipes);

    /// <summary>
    /// The fingerprint is the hex of the recipe's text, so "a/one" gives 612F6F6E65. The type
    /// argument is no part of it.
    /// </summary>
    IReadOnlyList<string> Bake(string[] lacking, params Recipe[] recipes) =>
        new Baker(folder.Path, folder["out"], new BakeCache(folder["cache"]), progress)
        {
            Lacking = () => lacking,
        }.Bake(recipes, recipe => Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(recipe.ToString()!)));

    /// <summary>The type argument only tells one recipe from another.</summary>
    /// <param name="sideBySide">Refuses in so many parts at once, as a recipe that draws its frames side by side.</param>
    sealed class Writes<T>(string path, string? refusal = null, int sideBySide = 1) : Recipe
    {
        public int Runs { get; private set; }

        public override void Bake(Output output)
        {
            // Counted before the refusal, so a refused run counts too.
            Runs++;
            if (refusal is not null)
            {
                if (sideBySide == 1)
                    throw new InvalidOperationException(refusal);
                // Parallel.For gathers what its bodies throw into an AggregateException, which the
                // Baker has to unpack to tell the refusal once.
                Parallel.For(0, sideBySide, _ => throw new InvalidOperationException(refusal));
            }
            output.JsonText(path, "{}");
        }

        public override string ToString() => path + refusal;
    }

    sealed class Faults : Recipe
    {
        readonly string? nothing = null;

        public override void Bake(Output output) => output.JsonText("a/one", nothing!.ToUpperInvariant());
    }
}
