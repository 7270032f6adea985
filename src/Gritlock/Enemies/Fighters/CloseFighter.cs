/*
 * Gives enemies that fight on foot their common geometry, hit reactions and effects. Derived
 * classes call these helpers from their own handlers. The geometry reads the current position,
 * facing and chosen player, so those must be up to date before asking what lies behind. The kick
 * and laser helpers return true to report the hit as taken, so an override can simply join a
 * condition to a reaction.
 */
namespace Gritlock;

/// <summary>A scripted enemy who fights on foot and at arm's length.</summary>
public abstract class CloseFighter : EnemyBase
{
    protected const int Hold = AnimCodes.Hold;
    protected const int FighterHealthbar = 3;
    protected const float Gravity = 0.15f;

    protected bool PlayerBehind => IsBehind(player.locX);

    /// <summary>
    /// A point at exactly his own x is not behind him, whichever way he faces.
    /// </summary>
    protected bool IsBehind(float pointX) => (pointX - x) * dir < 0;

    protected bool IsGround(float pointX, float pointY) => game.IsLocGround(pointX, pointY);

    protected bool IsWall(float pointX, float pointY) => game.IsLocWall(pointX, pointY, people: true);

    /// <summary>
    /// Integer division drops the remainder, so a foot anywhere inside a tile snaps up to that
    /// tile's top edge.
    /// </summary>
    protected static int TileTop(float pointY) => (int)pointY / Game.tileSize * Game.tileSize;

    /// <summary>How far he is from where the hunter will be in so many frames.</summary>
    protected float DistanceIn(int steps) => MathF.Abs(player.locX + steps * player.speedX - x);

    protected bool IsDashInto(Hurt.Standard hurt) =>
        hurt.type == "dash" && MathF.Abs(hurt.x - x) <= 40 && MathF.Abs(hurt.y - y) <= 28;

    protected int PushOf(Hurt.Standard hurt) => hurt.x < x ? 1 : -1;

    protected bool TakeKick(int damage, int push)
    {
        Puff(-10 * dir, -20);
        DoGetHurt("kick", damage, push);
        snd.PlayKick();
        return true;
    }

    protected void Puff(float offsetX, float offsetY, float drift = 0) =>
        PlayEffect("smoke2", 4, x + offsetX, y + offsetY, dir, drift);

    protected void RaiseDustOnBothSides()
    {
        game.AddLandEffect(x - 10, y);
        game.AddLandEffect(x + 10, y);
    }

    protected bool BurnAway(Hurt.Laser hurt)
    {
        StartLaserDisintegrated(hurt.x > x ? -1 : 1);
        return true;
    }

    protected void LeaveRewards()
    {
        CheckScore();
        CheckLeaveHealthPickup();
    }

    /// <summary>Does for the sprite what the base does by itself only while he fights.</summary>
    protected void PlaceAndAnimate()
    {
        EnemySetPos(x, y - yOffset);
        UpdateAnim();
    }

    protected void AddClips(string id, string address, int first, int last)
    {
        for (int number = first; number <= last; number++)
            snd.AddLevelClip(id + number, address + number);
    }

    /// <summary>
    /// The upper bound is exclusive, so the added one lets the last clip be drawn.
    /// </summary>
    protected void PlayAnyOf(string id, int count, float volume = 1) =>
        PlayLevelSound(id + Random.Range(1, count + 1), volume);
}
