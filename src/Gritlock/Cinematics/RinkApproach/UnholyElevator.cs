namespace Gritlock;

/// <summary>The service lift that carries the hunters up to the rink, quietly, under the speech.</summary>
public sealed class UnholyElevator : Elevator
{
    UnholyToElevator? unholyToElevator;

    public UnholyElevator(Main main, UnholyToElevator unholyToElevator)
        : base(main, 3840, 944, -160, 0, useRain: false, maxSpeedY: 0.5f, returns: false)
    {
        this.unholyToElevator = unholyToElevator;
        audioEnabled = false;
    }

    public override void StartElevator()
    {
        base.StartElevator();
        unholyToElevator?.StartElevator();
    }

    public override void Kill()
    {
        unholyToElevator = null;
        base.Kill();
    }
}
