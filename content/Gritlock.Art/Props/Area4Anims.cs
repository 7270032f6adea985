namespace Gritlock.Art;

/// <summary>
/// Everything that the syndicate's levels share on one sheet. The game asks for its frames by number, so each
/// level's pieces keep to the numbers below and are drawn in a file of their own beside this one
/// (<c>Area4Anims.Harbour.cs</c> and so on); a piece whose file is not there yet draws nothing.
/// </summary>
public sealed partial class Area4Anims : Recipe
{
    public override void Bake(Output output)
    {
        var sheet = new Sheet();
        var records = new Dictionary<string, object>();

        // The tower's lift doors: frames 3 to 5.
        AddLiftDoors(sheet, records);
        // The museum's harbour behind 4-3: the running light, the ship, its lights, the window lights, the cars: 24-41.
        AddHarbour(sheet, records);
        // The zeppelin over the market, its screen and lamps: 50-69.
        AddZeppelin(sheet, records);
        // The gunman who lets the drone out of its crate in 4-1: 70-74.
        AddDroneCrew(sheet, records);
        // The drones that cross the far sky: 116-118.
        AddDrones(sheet, records);
        // The limousine in front of the casino: 161.
        AddLimousine(sheet, records);

        if (sheet.Next == 0)
            return;
        sheet.Save(output, "LevelObjects/Anims/area4anim");
        output.Json("Tables/Anims/area4anim", records);
    }

    static partial void AddLiftDoors(Sheet sheet, Dictionary<string, object> records);

    static partial void AddHarbour(Sheet sheet, Dictionary<string, object> records);

    static partial void AddZeppelin(Sheet sheet, Dictionary<string, object> records);

    static partial void AddDroneCrew(Sheet sheet, Dictionary<string, object> records);

    static partial void AddDrones(Sheet sheet, Dictionary<string, object> records);

    static partial void AddLimousine(Sheet sheet, Dictionary<string, object> records);
}
