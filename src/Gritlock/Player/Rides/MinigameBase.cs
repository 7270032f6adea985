namespace Gritlock;

/// <summary>Something a hunter rides. It hides the hunter, carries them along, and is fed their input by its owner.</summary>
public abstract class MinigameBase
{
    protected readonly Main main;
    protected readonly Game game;
    protected readonly Player player;
    protected readonly SpriteObject sprite;
    protected float x,
        y;
    protected int dir = 1;

    bool isOK = true;

    protected MinigameBase(Main main, Player player, string sheet, float y)
    {
        this.main = main;
        this.player = player;
        this.y = y;
        game = main.game;
        x = player.locX;
        var picture = main.gfx.GetLevelGfxFrame($"P{player.playerNr}_{sheet}", 0);
        sprite = new SpriteObject(
            main,
            GetType().Name,
            picture,
            x,
            y,
            main.gfx.levelSprite,
            Layers.Player,
            1,
            1,
            player.playerNr + 10,
            true
        );
        player.avatar.PlayerShow(false);
    }

    /// <summary>One frame; false once the ride is over.</summary>
    public bool DoFrameEvent(int keyX, int keyY, int keyJump, bool keyShoot)
    {
        if (isOK)
            Ride(keyX, keyY, keyJump, keyShoot);
        return isOK;
    }

    public void Kill()
    {
        isOK = false;
        sprite.Kill();
    }

    protected abstract void Ride(int keyX, int keyY, int keyJump, bool keyShoot);

    protected void UpdatePos()
    {
        sprite.SetPos(x, y);
        player.SetPlayerPos(x, y, dir);
    }
}
