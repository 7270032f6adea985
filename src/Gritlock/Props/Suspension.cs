namespace Gritlock;

/// <summary>Tracks who stands on a sprung surface, so that it dips once for each hunter who lands.</summary>
public sealed class Suspension
{
    const int FramesToRise = 5;

    int playerBoing;
    int riders;
    int emptyTime;
    bool secondHit;

    public bool IsDown { get; private set; }

    /// <summary>Frames since the last dip began.</summary>
    public int Time { get; private set; }

    /// <summary>Call it on every frame that a hunter stands there; true when that starts a dip.</summary>
    public bool Carry(int playerNr)
    {
        emptyTime = 0;
        riders++;
        bool dips = !IsDown || (playerBoing != playerNr && !secondHit);
        if (dips)
            (secondHit, IsDown, Time) = (playerBoing != 0, true, 0);
        playerBoing = playerNr;
        return dips;
    }

    /// <summary>One step while it is down; true when it has just sprung back.</summary>
    public bool FrameEvent()
    {
        Time++;
        if (riders > 0)
        {
            secondHit &= riders > 1;
            riders = 0;
            return false;
        }
        if (++emptyTime < FramesToRise)
            return false;
        (playerBoing, secondHit, IsDown, Time) = (0, false, false, 0);
        return true;
    }

    public static void AddStepClips(Snd snd)
    {
        for (int n = 1; n <= 4; n++)
            snd.AddLevelClip($"CarStep{n}", $"Audio/Effects/Environment/CarStep{n}");
    }

    public static void PlayStep(GeneralObject surface) =>
        surface.snd.PlayLevelGameSound(
            $"CarStep{surface.main.Runtime.Random.Range(1, 5)}",
            surface.game.PanOf(surface.x),
            1
        );
}
