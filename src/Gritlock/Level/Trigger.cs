namespace Gritlock;

/// <summary>
/// An unseen queue of conditions and actions. It wakes when its first rectangle comes near the screen, then works
/// through the queue wherever the camera goes, as many elements in a frame as are satisfied.
/// </summary>
public sealed class Trigger : GeneralObject
{
    readonly Queue<Element> elements;

    /// <summary>Frames that the head of the queue has been waiting.</summary>
    int time;

    /// <summary>The hunter closest to the trigger in this frame.</summary>
    public Player player = null!;

    public Trigger(Main main, params Element[] elements)
    {
        this.elements = new Queue<Element>(elements);
        var centre = elements[0].Centre ?? Vector2.Zero;
        SetGeneralVars(main, (int)centre.X, (int)centre.Y);
    }

    public static Element PlayerEnter(float x, float y, float width, float height) =>
        InRect(
            new Rect(x, y, width, height),
            static (trigger, rect) => rect.Contains(trigger.player.locX, trigger.player.locY)
        );

    public static Element EnemiesDead(float x, float y, float width, float height) =>
        InRect(new Rect(x, y, width, height), static (trigger, rect) => trigger.game.GetActiveHostilesinRect(rect) < 1);

    public static Element Delay(int frames) => new(trigger => ++trigger.time > frames);

    /// <summary>Waits until nobody has begun to speak for that long.</summary>
    public static Element WaitNoTalk(float seconds) => new(trigger => trigger.snd.CheckAnyCommentTime(seconds));

    /// <summary>Runs the code every frame until it answers true.</summary>
    public static Element ExecuteCode(Func<Trigger, bool> code) => new(code);

    /// <summary>Sets or clears a flag that outlasts restarts at checkpoints.</summary>
    public static Element SetPersistentFlag(string flag, bool on = true) => new(trigger => trigger.SetFlag(flag, on));

    /// <summary>Has the closest hunter say a line of a type, or one special line, as soon as they are free to.</summary>
    public static Element PlayPlayerClip(string clip, bool special) =>
        new(trigger => trigger.Say(trigger.player, special ? "special" : clip, special ? clip : null));

    /// <summary>Has Zevev grumble, if he is there, and notes the line as a flag so that it is said only once.</summary>
    public static Element PlayHateClip(string clip) =>
        new(trigger => trigger.FindZevev() is { } zevev && trigger.Say(zevev, "hate", clip) && trigger.SetFlag(clip));

    public override bool FrameEvent()
    {
        player = game.GetClosestPlayer(x, y, true);
        while (elements.TryPeek(out var head) && head.Fires(this))
        {
            elements.Dequeue();
            time = 0;
            if (elements.TryPeek(out var next) && next.Centre is { } centre)
                (x, y) = (centre.X, centre.Y);
        }
        return isOK = elements.Count > 0;
    }

    static Element InRect(Rect rect, Func<Trigger, Rect, bool> test) =>
        new(trigger => test(trigger, rect), rect.center);

    Player? FindZevev()
    {
        foreach (var hunter in game.Players)
        {
            if (hunter.character == Character.Zevev)
                return hunter;
        }
        return null;
    }

    bool Say(Player speaker, string type, string? file) =>
        snd.PlayPlayerLevelClip(speaker, type, false, true, true, file, null);

    bool SetFlag(string flag, bool on = true)
    {
        game.levelPersistentFlags.Remove(flag);
        if (on)
            game.levelPersistentFlags.Add(flag);
        return true;
    }

    /// <summary>One step of a trigger.</summary>
    /// <param name="Fires">Whether the step is done.</param>
    /// <param name="Centre">Where the trigger stands while it waits for this step, when the step has a place.</param>
    public sealed record Element(Func<Trigger, bool> Fires, Vector2? Centre = null);
}
