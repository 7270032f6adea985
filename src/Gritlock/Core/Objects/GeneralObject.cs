namespace Gritlock;

/// <summary>
/// Anything that lives in a level. It sleeps in the idle list until the camera comes near, runs while it stays near,
/// and goes back to sleep, or ends, when the camera leaves.
/// </summary>
public class GeneralObject
{
    public Main main = null!;
    public Game game = null!;
    public Gfx gfx = null!;
    public Snd snd = null!;
    public int myRes;

    public float x;
    public float y;

    /// <summary>How far above y the point lies that hits are measured from.</summary>
    public float yOffset;

    /// <summary>Its place in the idle list when it was registered.</summary>
    public int objNr;

    /// <summary>Clearing this ends the object after its step.</summary>
    public bool isOK = true;

    public int health;

    /// <summary>Out of range it goes back to sleep; without this it is killed.</summary>
    public bool keepInactive = true;

    /// <summary>It runs wherever the camera is.</summary>
    public bool keepActive;

    public bool isHostile;
    public bool noAim;

    /// <summary>A second point, which also wakes the object when the camera nears it.</summary>
    public bool triggerOn;
    public int triggerX;
    public int triggerY;

    public bool activated;
    public int marginX;
    public int marginY;

    /// <summary>What kind of thing it is: its class name, or "crate", "carcrate", "door" or "elevator".</summary>
    public string moveVersion = "";

    public Rect hitRect;

    /// <summary>It is waiting to make its entrance.</summary>
    public bool appear;

    protected GeneralObject() => ClassName = GetType().Name;

    public string ClassName { get; }

    /// <summary>Targeting goes by name: whatever has "Enemy" in its class name is fair game.</summary>
    public bool IsEnemyClass => ClassName.Contains("Enemy");

    public void SetGeneralVars(Main main, int x, int y)
    {
        (this.main, game, gfx, snd, myRes) = (main, main.game, main.gfx, main.snd, main.gfx.myRes);
        (this.x, this.y, moveVersion) = (x, y, ClassName);
    }

    public void SetTrigger(int x, int y) => (triggerX, triggerY, triggerOn) = (x, y, true);

    public void SetMargins(int x, int y) => (marginX, marginY) = (x, y);

    /// <summary>It has woken.</summary>
    public virtual void ActivateObject() { }

    /// <summary>The camera has left it.</summary>
    public virtual void InactivateObject() { }

    /// <summary>Its own step.</summary>
    public virtual void DoFrameEvent() { }

    /// <summary>Releases its sprites and sounds.</summary>
    public virtual void Kill() { }

    /// <summary>Pushes, carries or stops a hunter who is moving between two points.</summary>
    public virtual void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player) { }

    public virtual bool CheckBeHurt(Hurt.Standard hurt) => false;

    /// <summary>What a hunter facing that way would be aiming at: one of <see cref="Aim"/>.</summary>
    public virtual int GetAim(int dir, float playerX, float playerY, bool notClose) => Aim.Nothing;

    public virtual void StartFromCheckpoint() { }

    public virtual float GetX() => x;

    public virtual float GetY() => y;

    public virtual int GetDir() => 1;

    public virtual bool Interact(int playerNr) => false;

    public virtual bool InteractOff() => false;

    /// <summary>A named event sent to many objects; true when this one acted on it.</summary>
    public virtual bool EventCall(string name, float[]? values) => false;

    public virtual void StopHuntMode() { }

    public virtual void PlayersDead() { }

    public virtual void StartFromAnim(string id) { }

    public virtual void PlayerSlideToCover(Player player, float x, float y) { }

    public virtual void ChangedPlayerNumber(int players) { }

    /// <summary>The button prompts or the language have changed.</summary>
    public virtual void UpdateSigns() { }

    /// <summary>The wake-up test; true stays in the idle list.</summary>
    public virtual bool IdleEvent()
    {
        if (activated)
            return false;
        bool near =
            game.IsObjectInScreenRange(x, y, marginX, marginY)
            || (triggerOn && game.IsObjectInScreenRange(triggerX, triggerY, marginX, marginY));
        if (!near)
            return true;
        activated = true;
        game.ActivateObject(this);
        ActivateObject();
        return false;
    }

    /// <summary>The step of an active object; true stays in the active list.</summary>
    public virtual bool FrameEvent()
    {
        bool near =
            game.IsActiveObjectInScreenRange(x, y, marginX, marginY)
            || (triggerOn && game.IsActiveObjectInScreenRange(triggerX, triggerY))
            || keepActive;
        if (near)
        {
            DoFrameEvent();
            if (isOK)
                return true;
            activated = false;
            if (keepInactive)
                return false;
            Kill();
            return isOK;
        }

        activated = false;
        InactivateObject();
        if (keepInactive)
            game.InactivateObject(this);
        else
            Kill();
        return false;
    }
}

/// <summary>What lies in a hunter's line of fire.</summary>
public static class Aim
{
    public const int Nothing = 0;
    public const int Target = 1;
    public const int LowTarget = 2;
    public const int KickRange = 3;
    public const int Explosive = 4;
    public const int Door = 5;
}
