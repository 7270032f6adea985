namespace Gritlock;

/// <summary>
/// A creaking crate that a drone breaks out of, in front of the hunters. The drone itself is an ordinary enemy of the
/// level's list that waits, hidden, on a named value of the bounty table; the crate lets it out by writing that value.
/// </summary>
public abstract class CrateIntro : Hurtable
{
    protected const string Sheet = "LevelObjects/Anims/level_4-1";

    protected string status = "waitPlayer";
    protected int time;
    protected readonly Sprite[] frames;
    protected readonly SpriteObject crate;
    protected readonly Emoticon emoticon1;
    protected Player player = null!;
    Channel? loop;

    /// <summary>The crate's idle: which frame shows from which count of its counter, and when the counter starts over.</summary>
    readonly (int[] Counts, int Frame)[] idleSteps;
    readonly int idleLoop;

    protected CrateIntro(
        Main main,
        int x,
        int y,
        string crateName,
        string crateLayer,
        int tintRise,
        (int[] Counts, int Frame)[] idleSteps,
        int idleLoop
    )
    {
        SetGeneralVars(main, x, y);
        frames = gfx.GetLevelGfx(Sheet);
        (this.idleSteps, this.idleLoop) = (idleSteps, idleLoop);
        crate = new SpriteObject(main, crateName, null, x, y, gfx.levelSprite, crateLayer, order: 1000, active: false);
        if (game.useTint)
            Tint(crate, tintRise);
        emoticon1 = new Emoticon(main, x, y, "!", null, 2);
        snd.AddLevelClip("WoodCrack", "Audio/Effects/Environment/WoodCrack");
        snd.AddLevelClip("WoodBend", "Audio/Effects/Environment/WoodBend");
    }

    /// <summary>Whether it still waits for the hunters, or is breaking or broken: "waitPlayer", "run", "done"...</summary>
    internal string Status => status;

    internal bool Creaking => loop is not null;

    protected void Tint(SpriteObject sprite, int rise)
    {
        gfx.SetNormalTintColor(sprite.sprite);
        Game.SetTint(sprite.sprite, game.GetTint(sprite.x, sprite.y - rise));
    }

    public override void ActivateObject()
    {
        crate.SetActive(true);
        if (status != "waitPlayer")
            return;
        SetCanBeHurt(true);
        StartLoop();
    }

    public override void InactivateObject()
    {
        crate.SetActive(false);
        SetCanBeHurt(false);
        StopLoop();
    }

    public override void Kill()
    {
        StopLoop();
        crate.Kill();
        emoticon1.Kill();
    }

    public override void DoFrameEvent()
    {
        time++;
        player = game.GetClosestPlayer(x, y);
        Step();
        if (loop is null)
            return;
        float d = x - game.GetPlayerCenterX();
        loop.Volume = Math.Clamp(1 - d / 500, 0, 1);
        loop.Pan = Math.Clamp(d / 250, -0.5f, 0.5f);
    }

    protected abstract void Step();

    protected void StartLoop() => loop ??= snd.StartEnemyLoop("WoodBend", 0, "level", 0);

    protected void StopLoop() => snd.Release(ref loop);

    protected void Anim(SpriteObject sprite, Sprite?[] sheet, int frame) => sprite.SetSprite(sheet[frame]);

    /// <summary>The crate rocks as something inside pushes at it.</summary>
    protected void AnimCrate()
    {
        int count = crate.time++;
        foreach (var (counts, frame) in idleSteps)
        {
            if (Array.IndexOf(counts, count) >= 0)
                Anim(crate, frames, frame);
        }
        if (crate.time >= idleLoop)
            crate.time = 0;
    }

    protected void PlaySound(string clip, float pan) => snd.PlayLevelGameSound(clip, pan, 1);
}
