/*
 * Places one area's picture on the map, with a shade and a camera position for ComputerArea to
 * use. Whether the picture is active is itself the lock state, so switching it for any other
 * reason would lock or unlock the area.
 */
namespace Gritlock;

/// <summary>A gang's turf on the city map. While it is locked only its shade shows.</summary>
public sealed class ComputerAreaLocation
{
    public readonly Vector2 camera;
    public readonly SpriteObject sprite;
    public readonly Shade shade;

    public ComputerAreaLocation(ComputerMap computerMap, Node map, int area, bool locked)
    {
        var (x, y, arcadeY, camX, camY) = Campaign.Areas[area].OnCity;
        camera = new Vector2(camX, camY);
        // The arcade has its own height and sits 24 further left.
        if (computerMap.arcade)
            (x, y) = (x - 24, arcadeY);
        sprite = computerMap.Add("Area", computerMap.sprites[25 + area], x, y, map, order: 1, active: !locked);
        shade = new Shade(computerMap, sprite, order: 20);
    }

    public bool IsLocked => !sprite.isActive;

    public void Lock() => sprite.SetActive(false);

    public void Unlock()
    {
        sprite.SetActive(true);
        shade.Lift();
    }
}
