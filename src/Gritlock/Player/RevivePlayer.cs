namespace Gritlock;

// TODO(#6)
public sealed partial class RevivePlayer : PlayObject
{
    public int playerNr,
        score,
        reviveTime;
    public float x,
        y;
    public Player? deadPlayer;

    public RevivePlayer(Main main) { }

    public void Start(Player dead) => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();

    public void Pause() => throw new NotImplementedException();

    public void Unpause() => throw new NotImplementedException();

    public void ReGenerateIconografy() => throw new NotImplementedException();

    public void ReGenerateText() => throw new NotImplementedException();

    public int GetActivePlayerSign() => throw new NotImplementedException();
}
