namespace Gritlock.Art;

/// <summary>The sheet of the first level's set pieces.</summary>
public sealed class RiotNightAnims : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = AngelEntrance.AddTo(new Sheet());
        var life = StreetLife.RiotNight(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_1-1");
        output.Json("Tables/Anims/level_1-1", life);
    }
}
