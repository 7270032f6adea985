namespace Gritlock;

/// <summary>A crate or a car: while it stands it blocks, carries, takes hits and gives cover on both sides.</summary>
public abstract class CoverProp(Main main, int x, int y) : Prop(main, x, y)
{
    HideSpot? leftSpot;
    HideSpot? rightSpot;
    bool useTint;

    public string status = "run";

    /// <summary>How far it reaches to each side.</summary>
    protected int leftX;
    protected int rightX;

    protected void AddRun()
    {
        if (canBeHurt)
            return;
        game.AddMoveObject(this);
        game.AddHidePosition(leftSpot = new HideSpot((int)(x - leftX), (int)y, HideSpot.LeftOfCrate));
        game.AddHidePosition(rightSpot = new HideSpot((int)(x + rightX), (int)y, HideSpot.RightOfCrate));
        SetCanBeHurt(true);
    }

    protected void RemoveRun()
    {
        if (!canBeHurt)
            return;
        game.RemoveMoveObject(this);
        game.RemoveHidePosition(leftSpot!);
        game.RemoveHidePosition(rightSpot!);
        SetCanBeHurt(false);
    }

    /// <summary>Lights a sprite with the level's light at this spot.</summary>
    protected void TakeTint(SpriteObject picture)
    {
        useTint = game.useTint;
        if (useTint)
            Game.SetTint(picture.sprite, game.GetTint(x, y - 15));
        SetNormalColor(picture);
    }

    protected void SetNormalColor(SpriteObject picture) =>
        picture.sprite.Material = useTint ? Material.Tint : Material.Default;

    protected bool IsInLineOfFire(int dir, float playerX, float playerY, bool notClose) =>
        status == "run"
        && (x - playerX) * dir >= 0
        && MathF.Abs(playerY - y) <= 32
        && !(notClose && MathF.Abs(playerX - x) < 60);

    /// <summary>Something heavy has come down on it.</summary>
    protected bool IsCrushedBy(Hurt.Standard hurt) =>
        hurt.type == "killcrate" && MathF.Abs(hurt.x - x) <= 32 && MathF.Abs(hurt.y - y) <= 32;

    /// <summary>The hunters' bullets count double.</summary>
    protected static int DamageOf(int[] shot) => shot[Shot.Damage] * (shot[Shot.Owner] == Shot.FromEnemies ? 1 : 2);

    /// <summary>Where a hunter who has walked into it ends up: a pixel nearer to the way out.</summary>
    protected float PushedOut(float locX, Player player) =>
        locX < x && player.speedX >= 0 ? MathF.Max(locX - 1, x - leftX)
        : locX > x && player.speedX <= 0 ? MathF.Min(locX + 1, x + rightX)
        : locX;

    protected void ShowSlideBump(Player player, float playerX, float playerY, string clip)
    {
        game.AddLandEffect(playerX + 8 * player.playerDir, playerY - 5, player.playerDir);
        game.AddLandEffect(x, y, player.playerDir);
        snd.PlayAudioNoDuck(clip, 1);
    }
}
