namespace Gritlock;

/// <summary>
/// An animation or a sound that can wait for a cue: a hunter or a blast in a rectangle, a wounded bounty, a delay.
/// </summary>
public abstract class CuedObject : GeneralObject
{
    string bountyId = "bounty";
    int bountyHurt;

    protected Rect appearRect;
    protected int appearTime;
    protected bool isActive;

    public string status = "";

    public override void InactivateObject()
    {
        game.RemoveCanBeHurt(this);
        isActive = false;
    }

    public override void Kill()
    {
        keepInactive = isOK = false;
        status = "killed";
        InactivateObject();
    }

    public override bool CheckBeHurt(Hurt.Standard hurt)
    {
        if (status != "waitExplosion" || hurt.type != "bomb" || !Touches(appearRect, hurt))
            return false;
        OnCue();
        return true;
    }

    protected static bool Touches(Rect area, Hurt.Standard hurt) =>
        Game.Intersect(area, new Rect(hurt.x, hurt.y, 0, 0));

    /// <summary>Sets the cues. Of several, the bounty wins over the rectangle; a delay runs after either.</summary>
    protected void WaitFor(Cue cue)
    {
        appearTime = cue.Delay;
        if (appearTime > 0)
            status = "waitTime";
        if (cue.Appear > 0)
        {
            appear = true;
            appearRect = new Rect(cue.Area.x - 2, cue.Area.y - 2, cue.Area.width + 4, cue.Area.height + 4);
            SetTrigger(
                (int)(x < appearRect.xMax ? appearRect.xMax : appearRect.xMin),
                (int)(y < appearRect.yMax ? appearRect.yMax : appearRect.yMin)
            );
            status = cue.Appear switch
            {
                Cue.OnPlayer => "waitPlayer",
                Cue.OnExplosion => "waitExplosion",
                _ => status,
            };
        }
        if (cue.BountyHurt is > 0 and < 100)
            (status, bountyHurt, bountyId) = ("waitBounty", cue.BountyHurt, cue.BountyId ?? bountyId);
    }

    protected void DoWait()
    {
        bool cued = status switch
        {
            "waitPlayer" => game.CheckPlayersHitRect(appearRect),
            "waitBounty" => game.GetBountyHurt(bountyId) <= bountyHurt / 100f,
            "waitTime" => --appearTime <= 0,
            _ => false,
        };
        if (cued)
            OnCue();
    }

    protected void OnCue()
    {
        if (appearTime > 0)
            status = "waitTime";
        else
            Begin();
    }

    /// <summary>The cue has come, and the delay is over.</summary>
    protected abstract void Begin();
}

/// <summary>What an animation or a sound waits for. The default waits for nothing.</summary>
/// <param name="Appear"><see cref="OnPlayer"/> or <see cref="OnExplosion"/> inside the area; 0 for neither.</param>
/// <param name="Area">Where that has to happen.</param>
/// <param name="Delay">Frames to wait after the cue.</param>
/// <param name="BountyId">The named value to watch; the bounty's health when null.</param>
/// <param name="BountyHurt">The percentage, 1 to 99, that it has to fall to.</param>
public readonly record struct Cue(
    int Appear = 0,
    Rect Area = default,
    int Delay = 0,
    string? BountyId = null,
    int BountyHurt = 0
)
{
    public const int OnPlayer = 1;
    public const int OnExplosion = 2;
}
