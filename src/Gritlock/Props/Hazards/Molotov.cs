/*
 * Flies a thrown bottle under gravity until it bursts into floor fire. Start sets the flight and
 * takes the first step; each FrameEvent then moves it, tests floor, ceiling and wall in that
 * order, and returns false once the bottle is gone.
 */
namespace Gritlock;

/// <summary>An enemy's fire bottle. It bounces off walls and bursts on the first floor that is low enough.</summary>
public sealed class Molotov : PlayObject
{
    const int FirstFrame = 10;

    readonly Sprite[] frames;
    readonly SpriteObject sprite;
    float x;
    float y;
    float speedX;
    float speedY;
    float minHitHeight;
    Hurt.Source source;
    int time;

    public Molotov(Main main)
    {
        this.main = main;
        frames = main.gfx.GetLevelGfx("Pickups/molotov");
        sprite = new SpriteObject(main, "Molotov");
    }

    /// <summary>Throws it. It passes through floors above <paramref name="minHitHeight"/>.</summary>
    public void Start(float x, float y, float speedX, float speedY, float minHitHeight, Hurt.Source source)
    {
        (this.x, this.y, this.speedX, this.speedY) = (x, y, speedX, speedY);
        (this.minHitHeight, this.source, time) = (minHitHeight, source, 0);
        sprite.SetActive(true);
        // Takes the first step at once, so the sprite does not wait at its old place.
        FrameEvent();
    }

    public override bool FrameEvent()
    {
        if (!isOK)
            return false;
        var game = main.game;
        sprite.SetSprite(frames[FirstFrame + (time++ / 5 + 1) % 8]);
        speedY += 0.1f;
        x += speedX;
        y += speedY;

        // Ground counts just while the bottle falls and is at or below minHitHeight, as y grows
        // downwards.
        if (speedY > 0 && y >= minHitHeight && game.IsLocGround(x, y))
        {
            game.StartMolotovFire(x, y, source, speedX > 0 ? 1 : -1, 150, sound: true, isLong: false);
            Kill();
            return false;
        }
        if (speedY <= 0 && game.IsLocWall(x, y, people: true))
            (y, speedX, speedY) = (y - speedY, -speedX, -speedY);
        // Steps back out of the wall and returns at half speed: 4 becomes -2. The tuple reads the
        // old speed before it writes the new.
        if (speedX != 0 && game.IsLocWall(x, y, people: true))
            (x, speedX) = (x - speedX, -0.5f * speedX);
        sprite.SetPos(x, y);
        return true;
    }

    public override void Kill()
    {
        sprite.Kill();
        isOK = false;
    }
}
