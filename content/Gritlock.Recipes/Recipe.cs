using Gritlock.Engine;

namespace Gritlock.Recipes;

/// <summary>
/// Makes some of the game's content. The baker finds every recipe that has a public parameterless constructor and runs
/// them side by side, so a recipe shares no mutable state and always gives the same bytes.
/// </summary>
public abstract class Recipe
{
    /// <summary>Files and folders that it reads, other than code, from the repository's root.</summary>
    public virtual IEnumerable<string> Inputs => [];

    public abstract void Bake(Output output);
}

/// <summary>A rule that the baked content must keep. The baker finds these the way it finds recipes.</summary>
public abstract class ContentCheck
{
    /// <summary>One line for each thing that is wrong.</summary>
    public abstract IEnumerable<string> Problems(Assets assets);
}
