/*
 * Takes an explosion's place, speed and options and returns at once; nothing is stored, so Clear
 * has nothing to undo.
 */
namespace Gritlock;

// TODO(#7)
public class BigExplosion
{
    public BigExplosion(Main main) { }

    public void Clear() { }

    public void Start(
        float x,
        float y,
        int kind,
        float speedX,
        float speedY,
        string layer,
        bool debris,
        bool sound,
        int rotation,
        int waitTime,
        float bouncePower
    ) { }
}
