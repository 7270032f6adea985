namespace Gritlock;

/// <summary>Something light that runs every step, wherever the camera is, until it says that it has finished.</summary>
public class PlayObject
{
    public Main main = null!;
    public bool isOK = true;

    /// <summary>True keeps it running.</summary>
    public virtual bool FrameEvent() => isOK;

    public virtual void Kill() { }

    public virtual bool Interact() => false;

    public virtual bool InteractOff() => false;

    public virtual void CheckMoveObject(float tempX, float tempY, float locX, float locY, Player player) { }

    public virtual bool EventCall(string name, float[]? values) => false;
}
