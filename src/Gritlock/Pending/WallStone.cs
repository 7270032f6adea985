/*
 * Accepts the constructor, Start and Kill calls with empty bodies.
 */
namespace Gritlock;

// TODO(#9)
public class WallStone
{
    public WallStone(Main main, int nr, Sprite?[] frames) { }

    public void Start(float x, float y, float groundY, int dir, float speedX, float speedY) { }

    public void Kill() { }
}
