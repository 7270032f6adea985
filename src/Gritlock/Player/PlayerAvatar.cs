namespace Gritlock;

// TODO(#6)
public sealed partial class PlayerAvatar
{
    public readonly Node playerTop = null!,
        playerLegs = null!;
    public readonly Emoticon emoticon = null!;
    public Sprite[] legsSprites = [];
    public Vector2 playerPos,
        topPos;
    public int emoX,
        emoY,
        frameNr;
    public bool initiated;

    public void InitTiles(int step) => throw new NotImplementedException();

    public void SetSortingLayer(string layer) => throw new NotImplementedException();

    public void SetLayerNr(int nr) => throw new NotImplementedException();

    public int GetLayerNr() => throw new NotImplementedException();

    public void PlayerShow(bool on) => throw new NotImplementedException();

    public void SetNormalColor() => throw new NotImplementedException();

    public void SetWeapon(string name) => throw new NotImplementedException();

    public void SetTopFrame(int nr) => throw new NotImplementedException();

    public void StartSwapWeapon(Sprite?[] frames, int sortOffset) => throw new NotImplementedException();

    public void EndSwapWeapon() => throw new NotImplementedException();

    public void UpdateMaxHealth() => throw new NotImplementedException();

    public float GetPlayerTopY() => throw new NotImplementedException();
}
