/*
 * Runs the baker from the command line and returns 0 on success or 1 when problems are reported.
 * The preview and check commands first bake the default content folder, and stop if that fails, so
 * they work on current files. The ship command only copies what that folder already holds, so a
 * bake has to come before it. Baking, checking and a preview that finds nothing all end in Report,
 * which prints the problems and picks the exit code.
 */
using System.CommandLine;
using Gritlock.Bake;

// Runs before the arguments are parsed, so every command, even a request for help, throws outside
// the source tree.
string repository = Repository.Find();
string content = Path.Combine(repository, "artifacts", "content");

var outFolder = new Option<string>("--out") { Description = "Where to bake to.", DefaultValueFactory = _ => content };
var fresh = new Option<bool>("--fresh") { Description = "Run every recipe, trusting nothing baked before." };
var all = new Command("all", "Bake what is stale.") { outFolder, fresh };
all.SetAction(given => BakeAll(given.GetRequiredValue(outFolder), given.GetValue(fresh)));

var asset = new Argument<string>("asset") { Description = "A path as the game asks for it, such as Effects/effects." };
var outFile = new Option<string>("--out") { Description = "The PNG file to write.", Required = true };
var scale = new Option<int>("--scale") { Description = "Enlargement of a sheet.", DefaultValueFactory = _ => 3 };
var from = new Option<int>("--from") { Description = "The first frame, or a level's first x." };
var to = new Option<int>("--to") { Description = "The last frame or x.", DefaultValueFactory = _ => int.MaxValue };
var preview = new Command("preview", "Draw an asset for the eye.") { asset, outFile, scale, from, to };
preview.SetAction(given =>
{
    // Scale is raised to at least 1 because LevelPreview divides by it. From and To are frame
    // numbers for a sheet and x positions for a level; a clip ignores all three.
    var request = new PreviewRequest(
        given.GetRequiredValue(asset),
        Math.Max(given.GetValue(scale), 1),
        given.GetValue(from),
        given.GetValue(to)
    );
    // The bake goes to the default folder because Preview reads its assets from there.
    return BakeAll(content, false) != 0 ? 1 : Preview(request, given.GetRequiredValue(outFile));
});

var check = new Command("check", "Hold the content to its rules.");
check.SetAction(_ => BakeAll(content, false) != 0 ? 1 : Report(Checker.Problems(content)));

var shipTo = new Argument<string>("folder") { Description = "The content folder of a release, made anew." };
var ship = new Command("ship", "Copy the baked content as the game ships it.") { shipTo };
// The target folder is deleted with all it holds before the copy starts.
ship.SetAction(given => Shipping.Copy(content, given.GetRequiredValue(shipTo)));

return new RootCommand("Bakes Gritlock's recipes into its content.") { all, preview, check, ship }
    .Parse(args)
    .Invoke();

// The cache stays in one place whatever the output folder is. Progress goes to the terminal if one
// can be opened, otherwise to standard output. Lacking makes its Assets only when it is called,
// not when the baker is set up.
int BakeAll(string folder, bool ignoreCache)
{
    var cache = new BakeCache(Path.Combine(repository, "artifacts", "bake-cache"));
    using var terminal = Terminal.Open();
    var baker = new Baker(repository, folder, cache, terminal ?? Console.Out)
    {
        Fresh = ignoreCache,
        Lacking = () => DeclarationCheck.CampaignProblems(new Assets(folder, new Log(), new Clock())),
    };
    return Report(baker.Bake(Repository.Discover<Recipe>(), new SourceIndex(repository).Fingerprint));
}

int Preview(PreviewRequest request, string file)
{
    // Previewer gives null when the name matches no kind of asset; that is reported as a problem
    // and no file is written.
    if (Previewer.Draw(new Assets(content, new Log(), new Clock()), request) is not { } picture)
        return Report([$"There is no sheet, clip or level at {request.Asset}."]);
    SafeFile.Write(file, picture.ToPng());
    return 0;
}

// In this form a build shows each line as an error.
static int Report(IReadOnlyList<string> problems)
{
    foreach (string problem in problems)
        Console.Error.WriteLine($"bake : error : {problem}");
    return problems.Count == 0 ? 0 : 1;
}
