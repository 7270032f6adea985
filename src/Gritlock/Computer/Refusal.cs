namespace Gritlock;

/// <summary>The computer's answer to a player who tries something locked.</summary>
public sealed class Refusal(Main main, ComputerMap computerMap)
{
    const float PatienceSeconds = 1;

    float? accessDeniedTime;

    public void Reset() => accessDeniedTime = null;

    /// <summary>Denies the first try aloud. True when the player insists, and should be led to something open.</summary>
    public bool Insists()
    {
        float now = main.Runtime.Clock.Seconds;
        if (accessDeniedTime is { } denied)
            return now - denied >= PatienceSeconds;
        accessDeniedTime = now;
        computerMap.Say("AccessDenied");
        return false;
    }
}
