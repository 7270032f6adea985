/*
 * Keeps a set of pooled drops cycling through a rectangle. IdleEvent waits for the camera, then
 * fills the drops list and activates the object. FrameEvent moves the drops until the view leaves,
 * then hands them back through StopRain and goes inactive, so the list is empty for the next fill.
 */
namespace Gritlock;

/// <summary>
/// Rain falling inside a rectangle. It borrows its drops only while that rectangle is in view, and like the level's
/// weather it shows none under the level's roofs.
/// </summary>
public sealed class RainArea : GeneralObject
{
    const int FallSpeed = 12;

    readonly Rect rainRect;

    /// <summary>The rectangle, in game pixels.</summary>
    internal Rect Area => rainRect;
    readonly List<SpriteObject> drops = [];

    public RainArea(Main main, Rect rainRect)
    {
        SetGeneralVars(main, 0, 0);
        this.rainRect = rainRect;
    }

    bool InView => Game.Intersect(rainRect, new Rect(game.CamLeft, game.camY, game.camWidth, game.camHeight));

    float RandomX => rainRect.x + main.Runtime.Random.Value() * rainRect.width;

    public override bool IdleEvent()
    {
        if (!InView)
            return true;
        // Ten drops for each whole 64 pixels of width, held between 10 and 30: a width of 150
        // gives 2 * 10 = 20.
        int count = Math.Clamp((int)(rainRect.width / 64) * 10, 10, 30);
        while (drops.Count < count)
        {
            var drop = game.flyingObjects.GetRainFromPool();
            drop.SetPos(RandomX, rainRect.y + main.Runtime.Random.Value() * rainRect.height);
            drop.SetActive(!game.flyingObjects.IsRoofed(drop.x, drop.y));
            drops.Add(drop);
        }
        game.ActivateObject(this);
        return false;
    }

    public override bool FrameEvent()
    {
        if (!InView)
        {
            StopRain();
            game.InactivateObject(this);
            return false;
        }
        foreach (var drop in drops)
        {
            drop.SetPosY(drop.y + FallSpeed);
            // Going up by the full height keeps the overshoot: a drop 5 pixels past the bottom
            // comes back 5 below the top, in a new column.
            if (drop.y > (int)rainRect.yMax)
                drop.SetPos(RandomX, drop.y - rainRect.height);
            drop.SetActive(!game.flyingObjects.IsRoofed(drop.x, drop.y));
        }
        return isOK;
    }

    /// <summary>
    /// An object killed while in view still holds borrowed drops, which must go back to the pool.
    /// </summary>
    public override void Kill() => StopRain();

    void StopRain()
    {
        drops.ForEach(game.flyingObjects.ReturnRainFromPool);
        drops.Clear();
    }
}
