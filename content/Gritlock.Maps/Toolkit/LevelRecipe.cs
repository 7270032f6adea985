namespace Gritlock.Maps;

/// <summary>A level or an arena whose scenery, tiles and things are built onto one plan and saved from it.</summary>
public abstract class PlanRecipe : Recipe
{
    public sealed override void Bake(Output output) => Build().Save(output);

    /// <summary>The plan with everything built on it, ready to save.</summary>
    public abstract Plan Build();
}

/// <summary>A level built place by place, from where the hunters arrive to the bounty, onto one plan.</summary>
public abstract class LevelRecipe : PlanRecipe
{
    /// <summary>The empty level: its name, size and the point where the hunters start.</summary>
    protected abstract Plan Start();

    /// <summary>Its places in the order they are built; a later one may build over an earlier one.</summary>
    protected abstract IEnumerable<Action<Plan>> Places { get; }

    public sealed override Plan Build()
    {
        var plan = Start();
        foreach (var place in Places)
            place(plan);
        return plan;
    }
}
