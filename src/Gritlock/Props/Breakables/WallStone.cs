/*
 * Flies a chunk of wall in an arc, trailing smoke, until its third landing. Start sets position,
 * speeds and ground line and hands the stone to the game the first time; FrameEvent then calls Fly
 * until the bounces are used up. speedX counts along the sprite's direction, so a positive value
 * moves it forward either way.
 */
namespace Gritlock;

/// <summary>A smoking chunk of a blown-up wall. It bounces three times on a given line, and stays there.</summary>
public sealed class WallStone : PlayObject
{
    const int Bounces = 3;
    const float Gravity = 0.1f;

    readonly Sprite?[] frames;
    readonly SpriteObject sprite;
    bool listed;
    /// <summary>
    /// Begins at the limit, so the stone does nothing until Start sets it to 0.
    /// </summary>
    int bounces = Bounces;
    int time;
    float groundY;
    float speedX;
    float speedY;

    /// <summary>Its three frames show it in flight, and after its first and second bounce.</summary>
    public WallStone(Main main, int nr, Sprite?[] frames)
    {
        (this.main, this.frames) = (main, frames);
        sprite = new SpriteObject(main, $"wallstone{nr}", frames[0], order: nr, active: false);
    }

    public void Start(float x, float y, float groundY, int dir, float speedX, float speedY)
    {
        (this.groundY, this.speedX, this.speedY, bounces, time) = (groundY, speedX, speedY, 0, 0);
        sprite.SetActive(true);
        sprite.SetDir(dir);
        sprite.SetPos(x, y);
        if (!listed)
            main.game.ActivatePlayObject(this);
        listed = true;
    }

    public override bool FrameEvent()
    {
        if (isOK && bounces < Bounces)
            Fly();
        return isOK;
    }

    public override void Kill()
    {
        sprite.Kill();
        isOK = false;
    }

    void Fly()
    {
        int dir = sprite.direction;
        speedY += Gravity;
        var (x, y) = (sprite.x + speedX * dir, sprite.y + speedY);
        if (++time % 4 == 0)
            main.game.ShowEffect(
                "smoke4",
                4,
                x + 6 * dir,
                y,
                dir,
                Layers.Level,
                100,
                -dir,
                main.Runtime.Random.Range(-0.6f, 0)
            );
        if (y >= groundY)
        {
            y = groundY;
            // Only bounces 1 and 2 change the picture, as the frames end at index 2. Each landing
            // keeps 0.4 of both speeds: 5 down becomes 2 up.
            if (++bounces < Bounces)
                sprite.SetSprite(frames[bounces]);
            speedX *= 0.4f;
            speedY *= -0.4f;
            main.game.AddLandEffect(x, y, dir);
        }
        sprite.SetPos(x, y);
    }
}
