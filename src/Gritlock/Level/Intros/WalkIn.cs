namespace Gritlock;

/// <summary>A hunter's own way into a level's opening, which he follows a step a frame until he has arrived.</summary>
interface IWalkIn
{
    /// <summary>One step; false once he has arrived.</summary>
    bool FrameEvent();
}

/// <summary>The first hunter's and, in a game of two, the second hunter's way in, stepped together.</summary>
sealed class WalkIn<T>(T first, T? second)
    where T : class, IWalkIn
{
    bool firstWalking = true;
    bool secondWalking = second is not null;

    public T First => first;
    public T? Second => second;

    /// <summary>Steps each hunter who has not arrived yet; false once both have.</summary>
    public bool Walking()
    {
        if (firstWalking)
            firstWalking = first.FrameEvent();
        if (secondWalking)
            secondWalking = second!.FrameEvent();
        return firstWalking || secondWalking;
    }
}
