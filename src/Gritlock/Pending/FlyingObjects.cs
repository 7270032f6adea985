/*
 * Takes requests for debris, blood, shells and throwables in a level. Most return at once and keep
 * nothing; StartLargeDebris and StartThrowable hand a new object to the caller, who then holds the
 * only reference, since no list of live objects is kept here. FrameEvent and Reset therefore have
 * nothing to visit.
 */
namespace Gritlock;

// TODO(#7)
public class FlyingObjects
{
    public FlyingObjects(Main main, Game game) { }

    public bool checkInWater;

    public void StartLevel(int area) { }

    public void FrameEvent() { }

    public void Reset() { }

    public void AddBulletHole(int kind, float x, float y) { }

    public void AddGore(float x, float y, float forceX, float forceY) { }

    public void PlayEffectFromAnim(int code, float x, float y, bool first, bool sound) { }

    public void StartDebris(
        int kind,
        float x,
        float y,
        float speedX,
        float speedY,
        int frameSpeed,
        int wait,
        int life
    ) { }

    public void StartSmallBloodLine(float x, float y, int size, int dir) { }

    public void StartBloodLine(string status, float x, float y, int delay, int size, int dir) { }

    public void StartBloodSplash(Sprite sprite, float x, float y, int delay) { }

    public void StartBloodFlow(float x, float y, int delay, int idleTime) { }

    public void StartFlyingBlood(float x, float y, float speedX, float speedY, int firstFrame, int lastFrame) { }

    /// <summary>
    /// Builds a fresh object for each call and never returns null, so the setters can be chained
    /// straight on, as in StartLargeDebris(...).SetLayer(layer).SetSortingOrder(2).
    /// </summary>
    public LargeDebris StartLargeDebris(
        Sprite?[] frames,
        float x,
        float y,
        float speedX,
        float speedY,
        int dir,
        int mode,
        int width,
        int bottom,
        float bounce
    ) => new();

    /// <summary>
    /// Each setter returns this same instance, so a chain ends with the object it began with and
    /// the setters may come in any order.
    /// </summary>
    public class LargeDebris
    {
        public LargeDebris SetAnimation(int frameTime, bool loop, bool randomStart, bool stopOnLanding) => this;

        public LargeDebris SetLayer(string layer) => this;

        public LargeDebris SetSortingOrder(int order) => this;
    }

    public void StartShell(int kind, float x, float y, float speedX, float speedY) { }

    /// <summary>
    /// The new Throwable has x, y and time at 0 and the owner undefined; the player and kind are
    /// not copied into it.
    /// </summary>
    public Throwable StartThrowable(Player player, string kind) => new();

    /// <summary>
    /// Answers false whatever the box, speed or owner, so a caller goes on as if it had struck no
    /// throwable.
    /// </summary>
    public bool CheckHitThrowable(
        int dir,
        float x,
        float y,
        float width,
        float height,
        float speedX,
        float speedY,
        Hurt.Source owner,
        int hit
    ) => false;
}
