/*
 * Keeps main from construction on; Start takes the flight values and leaves the object's state
 * alone.
 */
namespace Gritlock;

// TODO(#9)
public class Molotov : PlayObject
{
    public Molotov(Main main) => this.main = main;

    public void Start(float x, float y, float speedX, float speedY, float minHitHeight, Hurt.Source source) { }
}
