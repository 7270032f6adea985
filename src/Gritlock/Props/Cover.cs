namespace Gritlock;

/// <summary>A doorway or nook to hide in. It exists only while the camera is near.</summary>
public sealed class Cover : GeneralObject
{
    readonly HideSpot spot;

    public Cover(Main main, int x, int y)
    {
        SetGeneralVars(main, x, y);
        spot = new HideSpot(x, y, HideSpot.Full);
    }

    public override void ActivateObject() => game.AddHidePosition(spot);

    public override void InactivateObject() => game.RemoveHidePosition(spot);
}
