/*
 * The platform registers as a move object while active, so that CheckMoveObject can catch a hunter
 * coming down on it and set him on its surface. A landing that Suspension accepts starts a dip,
 * which DoFrameEvent plays out through DoDown. The surface follows addY, the current depth, while
 * speedX holds the sway of the last frame so that a standing hunter is carried along. Only hanging
 * platforms have a Boing, and with it a sway.
 */
namespace Gritlock;

/// <summary>A platform that dips under a landing hunter. The two standard ones hang on a line and sway.</summary>
public sealed class PlatformBounce : GeneralObject
{
    const int LineFrame = 166;

    readonly SpriteObject sprite;
    readonly Suspension suspension = new();
    readonly Boing? boingX;
    float addY;
    float speedX;

    /// <summary>Versions 1 (wide) and 2 (narrow) bring their own look; any other needs a sheet and a surface.</summary>
    public PlatformBounce(
        Main main,
        int x,
        int y,
        int version,
        string? sheet = null,
        int frame = 0,
        int startX = 0,
        int startY = 0,
        int width = 0,
        string layer = Layers.Level
    )
    {
        SetGeneralVars(main, x, y);
        SetMargins(120, 120);
        Suspension.AddStepClips(snd);
        bool hangs = version is 1 or 2;
        // The standard versions overwrite whatever look the caller passed: version 1 takes frame
        // 167 and is 80 wide, version 2 takes frame 168 and is 48 wide.
        if (hangs)
            (sheet, frame, startX, startY, width, layer) = (
                "area3anim",
                LineFrame + version,
                0,
                53,
                version == 1 ? 80 : 48,
                Layers.Level
            );

        var frames = gfx.GetLevelGfx("LevelObjects/Anims/" + sheet);
        sprite = new SpriteObject(main, "platformBounce", frames[frame], x, y, layer: layer, order: 10, active: false);
        // The area reaches 5 beyond the surface on both sides and stays around the resting x; it
        // does not move with the sway.
        hitRect = new Rect(x + startX - 5, y + startY, width + 10, 16);
        if (!hangs)
            return;
        gfx.MakeWorldObject("line", x: width / 2, y: 2, parent: sprite.sprite, layer: layer, order: 9).Sprite = frames[
            LineFrame
        ];
        boingX = new Boing((game.GetRandomNumber() + 1.5f) * 0.001f, 1);
        boingX.Start(game.GetRandomNumber() + 5);
    }

    public override void ActivateObject()
    {
        sprite.SetActive(true);
        game.AddMoveObject(this);
    }

    public override void InactivateObject()
    {
        sprite.SetActive(false);
        game.RemoveMoveObject(this);
    }

    public override void Kill() => sprite.Kill();

    public override void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player)
    {
        float surface = hitRect.y + addY;
        // A move upward is refused, and so is one that began 8 or more below the surface. With the
        // surface at 155, tempY must be under 163, so a hunter passing beneath is not pulled up.
        if (!hitRect.Contains(locX, locY) || (int)locY < (int)tempY || tempY >= surface + 8)
            return;
        // Only a hunter without speed of his own gets the sway added.
        player.MovePlayer(player.speedX == 0 ? locX + speedX : locX, surface);
        // When Carry returns false the hunter is still held on the surface, but there is no new
        // dip, dust or sound.
        if (!suspension.Carry(player.playerNr))
            return;
        Dip(2);
        game.AddLandEffect2(locX, surface, player.playerDir, splash: false);
        Suspension.PlayStep(this);
    }

    public override void DoFrameEvent()
    {
        if (suspension.IsDown)
            DoDown();
        if (boingX is null)
            return;
        float swayX = x + boingX.FrameEvent();
        // The step has to be taken before the sprite moves: from 203 to 203.5 it is 0.5.
        speedX = swayX - sprite.x;
        sprite.SetPosX(swayX);
    }

    void DoDown()
    {
        if (suspension.FrameEvent())
            sprite.SetPosY(y);
        // After the 2 of the landing the depth goes to 3, back to 2 and then to 1, before the
        // sprite returns to y.
        switch (suspension.Time)
        {
            case 2:
                Dip(3);
                break;
            case 10:
                Dip(2);
                break;
            case 12:
                Dip(1);
                break;
        }
    }

    void Dip(int depth) => sprite.SetPosY(y + (addY = depth));
}
