namespace Gritlock;

/// <summary>A door or a wall in the way. With a prompt, the action key kicks it in.</summary>
public abstract class KickableProp(Main main, int x, int y) : Prop(main, x, y)
{
    int hitInt;

    /// <summary>Once the key has been used on it, further presses go elsewhere.</summary>
    bool interact = true;

    protected SpriteObject picture = null!;
    protected InteractionSign? sign;

    public string status = "run";

    public override bool Interact(int playerNr)
    {
        var player = game.GetPlayerFromNr(playerNr);
        if (player.gameStatus == "play" && KickAim(player))
        {
            game.shoot.GoShoot(player);
            interact = false;
        }
        return interact;
    }

    public override bool InteractOff() => interact;

    public override void UpdateSigns() => sign?.UpdateSignSprite();

    public override void Kill()
    {
        picture.Kill();
        sign?.Withdraw(this);
        sign?.Kill();
        status = "killed";
    }

    /// <summary>Whether a hunter at that point, facing that way, can reach it with his boot.</summary>
    protected abstract bool KickAim(int dir, float playerX, float playerY);

    protected void DoSign()
    {
        sign?.FrameEvent();
        for (int nr = 1; nr <= 2; nr++)
            sign?.Offer(this, nr, game.IsPlayerOn(nr) && KickAim(game.GetPlayerFromNr(nr)));
    }

    protected void Flash()
    {
        gfx.SetHitColor(picture.sprite);
        hitInt = 3;
    }

    protected void DoFlash()
    {
        if (hitInt > 0 && --hitInt == 0)
            gfx.SetNormalColor(picture.sprite);
    }

    protected void AddRun()
    {
        SetCanBeHurt(true);
        game.AddMoveObject(this);
    }

    protected virtual void RemoveRun()
    {
        SetCanBeHurt(false);
        game.RemoveCanBeHurt(this);
        game.RemoveMoveObject(this);
    }

    bool KickAim(Player player) => !player.holdRemote && KickAim(player.playerDir, player.locX, player.locY);
}
