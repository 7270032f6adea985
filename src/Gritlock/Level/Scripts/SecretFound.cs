namespace Gritlock;

/// <summary>A hidden place. The first hunter to reach it gets the banner, and the secret is counted.</summary>
public sealed class SecretFound : GeneralObject
{
    readonly Rect rect;

    /// <summary>Where the hunter nearest to the secret stands this frame.</summary>
    Vector2 point;

    public SecretFound(Main main, Rect rect)
    {
        SetGeneralVars(main, (int)rect.center.X, (int)rect.center.Y);
        snd.AddLevelClip("SecretFound", "Audio/Messages/SecretFound");
        this.rect = rect;
    }

    public override bool FrameEvent()
    {
        var hunter = game.GetClosestPlayer(x, y);
        point = new Vector2(hunter.locX, hunter.locY);
        if (rect.Contains(point))
        {
            game.showMessage.Show("SecretFound");
            isOK = false;
        }
        return isOK;
    }
}
