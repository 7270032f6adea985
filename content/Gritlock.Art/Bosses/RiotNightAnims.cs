namespace Gritlock.Art;

/// <summary>The sheet of the first level's set pieces.</summary>
public sealed class RiotNightAnims : Recipe
{
    public override void Bake(Output output) =>
        AngelEntrance.AddTo(new Sheet()).Save(output, "LevelObjects/Anims/level_1-1");
}
