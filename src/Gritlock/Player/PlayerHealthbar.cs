/*
 * Shows a hunter's health as a row of points for a fixed run of frames. Resize gives the nodes
 * their pictures, so it has to run before a first Start can show anything. Start lights one point
 * for each health left and sets the countdown, and FrameEvent then takes off the flash, fades the
 * bar and ends it. The points are children of the background, so hiding and fading touch only the
 * background, while a material is set on each node.
 */
namespace Gritlock;

/// <summary>The row of points that shows over a hunter's head for a moment after health is lost or gained.</summary>
public sealed class PlayerHealthbar
{
    const int MaxPoints = 8;
    const int ShowFrames = 50;
    const int FlashFrames = 4;
    const int FadeFrames = 5;

    readonly Main main;
    readonly Player player;
    readonly Node background;
    readonly Node[] points = new Node[MaxPoints];
    float healthX;
    float healthY = 40;
    int timeLeft;

    public PlayerHealthbar(Main main, Player player)
    {
        this.main = main;
        this.player = player;
        background = Create("healthbg", main.gfx.levelSprite, order: 10);
        for (int i = 0; i < MaxPoints; i++)
            points[i] = Create($"healthpoint{i}", background, order: 11);
    }

    /// <summary>Chooses the pictures that fit the hunter's full health.</summary>
    public void Resize()
    {
        // The gap shrinks as the points grow in number, so the row stays about as wide: the last
        // point sits at 1 + 4 * 5 = 21 for five and at 1 + 7 * 3 = 22 for eight.
        var (backgroundFrame, pointFrame, spacing) = player.startHealth switch
        {
            5 => (144, 145, 5),
            6 => (151, 152, 4),
            7 => (150, 152, 4),
            8 => (148, 149, 3),
            _ => (146, 147, 8),
        };
        var hud = main.game.hud;
        healthX = player.startHealth == 7 ? -15 : -13;
        background.Sprite = hud.GetGfxFrame(backgroundFrame);
        for (int i = 0; i < MaxPoints; i++)
        {
            points[i].Sprite = hud.GetGfxFrame(pointFrame);
            points[i].LocalPosition = new Vector2(1 + i * spacing, 0);
        }
    }

    public void Start(Material flash)
    {
        timeLeft = ShowFrames;
        background.Active = true;
        background.Alpha = 1;
        for (int i = 0; i < MaxPoints; i++)
            points[i].Active = i < player.health;
        Follow();
        SetMaterial(flash);
    }

    public void FrameEvent()
    {
        if (!background.Active)
            return;
        // The test sees the value before the subtraction, so the flash ends on the fifth call
        // after Start, when timeLeft goes from 46 to 45.
        if (timeLeft-- == ShowFrames - FlashFrames)
            SetMaterial(Material.Default);
        if (timeLeft <= 0)
        {
            End();
        }
        else if (timeLeft < FadeFrames)
        {
            // The last four visible frames run at 0.8, 0.6, 0.4 and 0.2, and the next call ends
            // the bar.
            background.Alpha = timeLeft / (float)FadeFrames;
            Follow();
        }
    }

    /// <summary>Glides to its place over the head, which is lower while the hunter crouches or lies.</summary>
    public void Follow()
    {
        if (!background.Active)
            return;
        var avatar = player.avatar;
        int height = avatar.topPos.Y - avatar.playerPos.Y is > 60 or < 36 ? 33 : 43;
        // The goal is 40 or 50. healthY is kept between showings, so a new one glides on from the
        // last height.
        healthY = Game.SmoothTo(healthY, height + 7, 3, 0.2f);
        background.LocalPosition = new Vector2(avatar.playerPos.X + healthX, -(player.locY - healthY - 1));
    }

    public void End() => background.Active = false;

    public void Kill() => background.Destroy();

    Node Create(string name, Node parent, int order)
    {
        var node = main.Runtime.Scene.Create(name, parent);
        node.Layer = Layers.Gui;
        node.Order = order;
        node.Active = false;
        return node;
    }

    void SetMaterial(Material material)
    {
        background.Material = material;
        foreach (var point in points)
            point.Material = material;
    }
}
