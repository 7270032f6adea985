namespace Gritlock.Engine;

public enum TouchStage
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen, in pixels from its bottom-left corner.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchStage Stage)
{
    public bool IsOver => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
