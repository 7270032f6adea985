using System.Runtime.CompilerServices;

namespace Gritlock.Recipes;

/// <summary>
/// Makes some of the game's content. The baker finds every recipe that has a public parameterless constructor and runs
/// them side by side, so a recipe shares no mutable state and always gives the same bytes.
/// </summary>
/// <param name="sourceFile">Filled in by the compiler; tells the baker which sources the recipe comes from.</param>
public abstract class Recipe([CallerFilePath] string sourceFile = "")
{
    public string SourceFile { get; } = sourceFile;

    /// <summary>Files and folders that it reads, other than code, from the repository's root.</summary>
    public virtual IEnumerable<string> Inputs => [];

    public abstract void Bake(Output output);
}
