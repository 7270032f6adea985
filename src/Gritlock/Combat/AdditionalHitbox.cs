namespace Gritlock;

/// <summary>A second box that follows its owner and takes bullets for it. The owner sizes, switches and kills it.</summary>
public sealed class AdditionalHitbox : Hurtable
{
    readonly Hurtable parent;

    public AdditionalHitbox(Main main, Hurtable parent)
    {
        this.parent = parent;
        SetGeneralVars(main, (int)parent.x, (int)parent.y);
        keepActive = true;
        game.ActivateObject(this);
    }

    public override bool FrameEvent()
    {
        (x, y) = (parent.x, parent.y);
        if (canBeHurt)
            CheckShot();
        return base.FrameEvent();
    }
}
