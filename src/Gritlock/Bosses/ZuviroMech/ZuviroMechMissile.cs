namespace Gritlock;

/// <summary>One of the six missiles that the mech sends up from behind the roof before its drones come: they fly out
/// of sight and hurt no one.</summary>
public sealed class ZuviroMechMissile
{
    readonly ZuviroMech mech;
    readonly SpriteObject sprite;
    readonly Easing easeX = new(0),
        easeY = new(0);
    public string status = "";
    int time;

    public ZuviroMechMissile(Main main, ZuviroMech mech)
    {
        this.mech = mech;
        sprite = new SpriteObject(
            main,
            "missile",
            null,
            -1000,
            -1000,
            main.gfx.levelSprite,
            Layers.Enemies2,
            order: 1000
        );
        sprite.SetActive(false);
    }

    public void Start(float x, float y, float toX, float toY)
    {
        easeX.Start(x, toX, 120, linear: true);
        easeY.Start(y, toY, 120, easeIn: true);
        sprite.SetSprite(mech.Frame(55));
        sprite.SetPos(-1000, -1000);
        sprite.SetActive(true);
        (status, time) = ("run", 0);
    }

    /// <summary>A step in the background layer, offset as the mech is by the camera.</summary>
    public void FrameEvent(float camX, float camY)
    {
        if (status != "run")
            return;
        time++;
        sprite.SetPos(easeX.FrameEvent() + camX, easeY.FrameEvent() + camY);
        // The flame flickers.
        if (time == 10 || (time > 20 && time % 8 == 4))
            sprite.SetSprite(mech.Frame(54));
        else if (time == 20 || (time > 20 && time % 8 == 0))
            sprite.SetSprite(mech.Frame(53));
        if (time <= 139)
            return;
        sprite.SetActive(false);
        status = "idle";
    }

    public void Kill() => sprite.Kill();
}
