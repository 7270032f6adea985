namespace Gritlock;

/// <summary>The far roads of the bikers' levels, whose cars come round again once they leave their stretch.</summary>
static class Lane
{
    /// <summary>
    /// Moves a car by its speed against the background's own scroll <paramref name="a"/>, and carries it back by one
    /// <paramref name="period"/> once it passes either end of its stretch, measured from the background's x.
    /// </summary>
    public static void Wrap(SpriteObject car, float a, float bgX, float right, float left, float period)
    {
        float x = car.x + car.speedX - a;
        if (x - bgX > right)
            x -= period;
        else if (x - bgX < left)
            x += period;
        car.SetPosX(x);
    }
}
