using Gritlock.Bake;
using Gritlock.Recipes;

namespace Gritlock.Tests;

public sealed class BakerTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_a_changed_recipe_runs_again_and_its_old_files_go()
    {
        var (first, second) = (new Writes<int>("a/one"), new Writes<long>("a/two"));
        Bake(first, second);

        var changed = new Writes<long>("a/three");
        Assert.Empty(Bake(first, changed));

        Assert.Equal((1, 1), (first.Runs, changed.Runs));
        Assert.Equal(["one.json", "three.json"], Directory.GetFiles(folder["out/a"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Bakes_that_start_together_take_turns()
    {
        var recipe = new Writes<int>("a/one");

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
        Assert.Equal(
            [folder["out/a/one.json"]],
            Directory.GetFiles(folder.Path, "*.json*", SearchOption.AllDirectories)
        );
    }

    IReadOnlyList<string> Bake(params Recipe[] recipes) =>
        new Baker(folder.Path, folder["out"], new BakeCache(folder["cache"]), TextWriter.Null).Bake(
            recipes,
            recipe => Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(recipe.ToString()!))
        );

    /// <summary>The type argument only tells one recipe from another.</summary>
    sealed class Writes<T>(string path) : Recipe
    {
        public int Runs { get; private set; }

        public override void Bake(Output output)
        {
            Runs++;
            output.JsonText(path, "{}");
        }

        public override string ToString() => path;
    }
}
