namespace Gritlock;

/// <summary>Viza's sheet, which her fight, her bike and her ride past in the limo all draw from.</summary>
public static class VizaSheet
{
    public const string Version = "EnemyViza";
    public const string Address = "Enemies/" + Version;

    /// <summary>On foot, the snakes, the bike, the orbs, the figure, the doors and the wall covers.</summary>
    public const int Frames = 238;

    /// <summary>Her bike standing, then its second idle picture.</summary>
    public const int ParkedBike = 80;
}
