namespace Gritlock;

/// <summary>What is parked while the scene is rebuilt for a new view size.</summary>
public sealed class StoreGlobal : Component
{
    public required string reinstantiateCall;
    public required string mapStatus;
    public required int areaNr;
    public required int levelNr;
    public required int slotId;
    public required int players;
    public required Character player1Character;
    public required Character player2Character;
    public required GameMode gameMode;
    public required Dictionary<string, Clip> audioClips;
}
