namespace Gritlock.Art;

/// <summary>The mall riot's own sheet: what still moves on its streets, in the mall and on the service road.</summary>
public sealed class MallRiotAnims : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        var records = StreetLife.MallRiot(sheet);
        sheet.Save(output, "LevelObjects/Anims/level_1-5");
        output.Json("Tables/Anims/level_1-5", records);
    }
}
