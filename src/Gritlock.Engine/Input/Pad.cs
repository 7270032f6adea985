namespace Gritlock.Engine;

/// <summary>A pad's buttons, by where they sit.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Start,
    Back,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>A game controller. The host, or a script, feeds it through <see cref="Set"/> and <see cref="Stick"/>.</summary>
public sealed class Pad
{
    const float DeadZone = 0.15f;

    readonly Clock clock;
    readonly (float Strength, double Until)[] motors = new (float, double)[2];

    internal Pad(int id, string name, Clock clock) => (Id, Name, this.clock) = (id, name, clock);

    public int Id { get; }
    public string Name { get; }

    /// <summary>The left stick, -1 to 1 each way, y up.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>Where the player is steering: the direction buttons while any is held, else the stick. Y is up.</summary>
    public Vector2 Direction
    {
        get
        {
            var cross = new Vector2(Axis(PadButton.Left, PadButton.Right), Axis(PadButton.Down, PadButton.Up));
            return cross != Vector2.Zero ? cross
                : Stick.Length() < DeadZone ? Vector2.Zero
                : Vector2.Clamp(Stick, -Vector2.One, Vector2.One);
        }
    }

    /// <summary>Whether any button went down this frame.</summary>
    public bool AnyPressed => Buttons.FirstPressed >= 0;

    internal Switches Buttons { get; } = new(Enum.GetValues<PadButton>().Length);

    public void Set(PadButton button, bool down) => Buttons.Set((int)button, down);

    /// <summary>Runs motor 0 (heavy) or 1 (light) at a strength of 0 to 1.</summary>
    public void Rumble(int motor, float strength, float seconds) =>
        motors[motor] = (Math.Clamp(strength, 0, 1), clock.Elapsed + seconds);

    /// <summary>How hard a motor runs right now.</summary>
    public float MotorStrength(int motor) => clock.Elapsed < motors[motor].Until ? motors[motor].Strength : 0;

    float Axis(PadButton minus, PadButton plus) =>
        (Buttons.IsHeld((int)plus) ? 1 : 0) - (Buttons.IsHeld((int)minus) ? 1 : 0);
}
