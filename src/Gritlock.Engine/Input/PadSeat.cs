namespace Gritlock.Engine;

/// <summary>A player's place at the pads: answers by action name for whichever pad sits in it, or for none.</summary>
public sealed class PadSeat
{
    public const string Horizontal = "Move Horizontal";
    public const string Vertical = "Move Vertical";

    public Pad? Pad { get; set; }

    public bool AnyHeld => Pad?.Buttons.AnyHeld ?? false;

    /// <summary>The button that an action name means, if any.</summary>
    public static PadButton? ButtonOf(string action) =>
        action switch
        {
            "Jump" => PadButton.South,
            "Fire" => PadButton.West,
            "Fire2" => PadButton.East,
            "Action" => PadButton.North,
            "Dash" => PadButton.RightTrigger,
            "B8" => PadButton.LeftShoulder,
            "B9" => PadButton.RightShoulder,
            "B10" => PadButton.LeftTrigger,
            "Start" => PadButton.Start,
            "Back" => PadButton.Back,
            _ => null,
        };

    /// <summary>From -1 to 1; right and up are positive.</summary>
    public float Axis(string name) =>
        Pad is null ? 0
        : name == Horizontal ? Pad.Direction.X
        : name == Vertical ? Pad.Direction.Y
        : 0;

    public bool IsHeld(string action) => ButtonOf(action) is { } button && Pad?.Buttons.IsHeld((int)button) == true;

    public bool WasPressed(string action) =>
        ButtonOf(action) is { } button && Pad?.Buttons.WasPressed((int)button) == true;

    public bool WasReleased(string action) =>
        ButtonOf(action) is { } button && Pad?.Buttons.WasReleased((int)button) == true;
}
