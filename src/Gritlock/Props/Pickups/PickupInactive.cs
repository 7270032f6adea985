namespace Gritlock;

/// <summary>The description of a pickup that is out of sight. It becomes a real one when the camera comes near.</summary>
public sealed class PickupInactive : GeneralObject
{
    (string Kind, ScoreType Score, string? Status, int Ammo, int Dir) parked;
    bool inUse;

    public PickupInactive(Main main) => SetGeneralVars(main, 0, 0);

    public void Start(string kind, float x, float y, ScoreType score, string? status, int ammo, int dir)
    {
        (game, this.x, this.y, inUse) = (main.game, x, y, true);
        parked = (kind, score, status, ammo, dir);

        // Asking now keeps the sheet from being loaded in the middle of a fight.
        if (Game.IsWeapon(kind) || Game.IsThrow(kind))
            gfx.GetLevelGfx("Pickups/" + kind);
        game.InactivateObject(this);
    }

    public override bool IdleEvent()
    {
        if (!game.IsObjectInScreenRange(x, y))
            return true;
        gfx.GetPickup(parked.Kind, x, y, parked.Score, parked.Status, parked.Ammo, parked.Dir, throwPart: 1);
        Kill();
        return false;
    }

    public override void Kill()
    {
        if (inUse)
            gfx.ReturnPickupInactive(this);
        inUse = false;
    }
}
