namespace Gritlock;

/// <summary>A machine with gunmen aboard. They wait outside the level until they get off, or are thrown off.</summary>
public abstract class EnemyCarrier : EnemyBase
{
    protected const int VehicleHealthbar = 6;
    protected const int OffStage = -1000;

    /// <summary>What a rider has left after a crash.</summary>
    protected const int SurvivorHealth = 20;

    const float BlastWeakness = 1.2f;

    /// <summary>Those still aboard.</summary>
    protected readonly List<EnemyRun> riders = [];

    /// <summary>The machine's other sprites, which share its light and its hit flash and end with it.</summary>
    protected readonly List<SpriteObject> parts = [];

    protected Channel? engineSource;

    /// <summary>Automatic fire alternates between two lines.</summary>
    protected int bulletVer;

    protected EnemyCarrier() => (fireDamage, fireMaxTime, killValue) = (2, 90, 0);

    public override void DoFrameEvent()
    {
        base.DoFrameEvent();
        if (!isOK)
            return;
        foreach (var part in parts)
            (part.sprite.Material, part.sprite.Color) = (Body.Material, Body.Color);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        Silence(ref engineSource);
    }

    public override void Kill()
    {
        Silence(ref engineSource);
        foreach (var rider in riders)
            rider.Kill();
        riders.Clear();
        foreach (var part in parts)
            part.Kill();
        base.Kill();
    }

    public override bool DoHurtBomb(Hurt.Bomb hurt, float power, float range) =>
        base.DoHurtBomb(hurt, power * BlastWeakness, range);

    protected override void ReactToShot(int[] hit)
    {
        snd.PlayHitMetal(SoundX);
        game.effects.AddRichochet(hit[Shot.X], hit[Shot.Y], hit[Shot.Dir]);
    }

    protected override void DoDying()
    {
        status = "dead";
        Kill();
    }

    protected void Board(EnemyKind kind, int alternative, int? downTime = null, bool noToken = false)
    {
        var rider = new EnemyRun(main, new(OffStage, 0, kind, alternative) { NoTokenDrop = noToken });
        rider.downTime = downTime ?? rider.downTime;
        riders.Add(rider);
    }

    /// <summary>Puts a rider into the level. Whoever last hit the machine answers for what happens to him.</summary>
    protected void Alight(EnemyRun rider, float atX, float atY)
    {
        (rider.x, rider.y, rider.activated) = (atX, atY, true);
        game.ActivateObject(rider);
        rider.ActivateObject();
        rider.StartEnemy();
        (rider.killType, rider.killSource, rider.killWeapon) = (killType, killSource, killWeapon);
    }

    protected SpriteObject AddPart(string name, int? frame, int order, string layer, Node parent, float atX, float atY)
    {
        var part = new SpriteObject(main, name, null, atX, atY, parent, layer, order: order);
        Show(part, frame);
        parts.Add(part);
        return part;
    }

    protected void Show(SpriteObject part, int? frame) =>
        part.SetSprite(frame is int number ? gfx.FrameOf(frames, sheetName, number) : null);

    protected void ShowParts(bool shown)
    {
        foreach (var part in parts)
            part.SetActive(shown);
    }

    protected void Silence(ref Channel? source)
    {
        snd.ReturnEnemyLoop(source);
        source = null;
    }

    protected void EjectShell(int kind, float atX, float atY)
    {
        float flyX = -(Random.Value() + 1.5f) * dir;
        game.flyingObjects.StartShell(kind, atX, atY, flyX, speedY * 0.5f - (2 * Random.Value() + 1.5f));
    }

    /// <summary>Throws a frame of the sheet as a piece of the wreck.</summary>
    protected FlyingObjects.LargeDebris Scrap(
        int frame,
        float atX,
        float atY,
        float flyX,
        float flyY,
        int? facing = null,
        int collision = 0,
        int width = 8,
        int bottom = 0,
        float bounce = 0
    ) =>
        game.flyingObjects.StartLargeDebris(
            [frames[frame]],
            atX,
            atY,
            flyX,
            flyY,
            facing ?? dir,
            collision,
            width,
            bottom,
            bounce
        );
}
