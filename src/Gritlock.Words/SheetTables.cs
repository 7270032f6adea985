namespace Gritlock;

/// <summary>
/// Where the numbers that a sheet was drawn for lie: its animations, as (frame, duration) pairs by name, and the places
/// of a speech bubble by frame. The recipe that draws the sheet writes them, and the game reads them.
/// </summary>
public static class SheetTables
{
    /// <summary>Such as "Tables/Enemies/EnemyAngel" for the sheet "Enemies/EnemyAngel".</summary>
    public static string Of(string sheet) => "Tables/" + sheet;

    /// <summary>The frames of a gunman's armoured sheet that come off, by his key: the helmet, which stays on the floor.</summary>
    public const string ArmourHelmets = "Tables/Enemies/ArmourHelmets";

    /// <summary>The same for the plates, which fly off.</summary>
    public const string ArmourPlates = "Tables/Enemies/ArmourPlates";

    /// <summary>How high above his feet a gunman's speech bubble goes, standing and ducking, by his key.</summary>
    public const string CommentHeights = "Tables/Enemies/CommentHeights";

    /// <summary>(x, y) from the feet by frame, such as "Tables/Enemies/EnemyAngelBubbles".</summary>
    public static string BubblesOf(string sheet) => Of(sheet) + "Bubbles";
}
