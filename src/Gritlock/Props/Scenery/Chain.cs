/*
 * Swings a column of link sprites with a single Boing value. DoFrameEvent looks for a runner or a
 * bullet, counts down a pending blast, and passes the boing's value to Bend, which places the
 * links. Runners and bullets go through Push, which also sets the direction and blocks new pushes
 * for a while; a blast only stores its force in CheckHurtBomb and reaches Swing later.
 */
namespace Gritlock;

/// <summary>A hanging chain. Runners, bullets and blasts set it swinging and clinking; it harms nobody.</summary>
public sealed class Chain : Prop
{
    const int LinkHeight = 5;

    static readonly int[] LinkFrames = [749, 772, 773];

    readonly SpriteObject[] links;
    readonly Boing boing = new(0.008f, 0.96f);
    bool pushed;
    int playerTime;
    int waitExplodeTime;
    float explodeVal;
    float hitTime = float.MinValue;
    int dir;

    /// <summary>How the last link was bent a frame ago; 0 right after a push.</summary>
    float lastX;

    public Chain(Main main, int x, int y, int length)
        : base(main, x, y + LinkHeight / 2)
    {
        // At least one link is made, because DoFrameEvent and CheckHurtBomb index into the array
        // without checking its length.
        links = new SpriteObject[Math.Max(length, 1)];
        for (int i = 0; i < links.Length; i++)
        {
            var frame = gfx.GetEffectFrame(LinkFrames[Dice.Range(0, LinkFrames.Length)]);
            links[i] = new SpriteObject(
                main,
                "chain",
                frame,
                x,
                this.y + LinkHeight * i,
                layer: Layers.Level,
                order: 1,
                active: false
            );
        }
        for (int n = 1; n <= 6; n++)
            snd.AddLevelClip($"Chain{n}", $"Audio/Effects/Chains/Chain{n}");
        SetMargins(10, length * LinkHeight);
    }

    public override void ActivateObject() => Show(true);

    public override void InactivateObject() => Show(false);

    public override void Kill() => Array.ForEach(links, link => link.Kill());

    public override void DoFrameEvent()
    {
        float endY = links[^1].y;
        var player = game.GetClosestPlayer(x, endY);
        // While pushed is set, neither runners nor bullets are looked at. It ends after 50 frames,
        // or sooner if the closest player is more than 30 away.
        if (pushed)
            pushed = ++playerTime <= 50 && MathF.Abs(player.locX - x) <= 30;
        else if (!CheckRunThrough(player, endY))
            CheckBullets(endY);

        if (waitExplodeTime > 0 && --waitExplodeTime == 0)
            Swing(explodeVal);
        if (!boing.IsDone())
            Bend(boing.FrameEvent());
    }

    /// <summary>The wind of a blast arrives a little later, however far away it was.</summary>
    public override bool CheckHurtBomb(Hurt.Bomb hurt)
    {
        if (MathF.Abs(hurt.y - links[links.Length / 2].y) > 100)
            return false;
        float distance = MathF.Abs(hurt.x - x);
        // A blast 100 to the left gives a swing of 45 to the right after 6 frames. The extra frame
        // in the delay matters at distance 0, since a waitExplodeTime of 0 means that no blast is
        // pending.
        explodeVal = 60 * (1 - distance / 400) * (hurt.x < x ? 1 : -1);
        (waitExplodeTime, lastX) = ((int)(distance / 20) + 1, 0);
        return false;
    }

    void Show(bool on)
    {
        foreach (var link in links)
            link.SetActive(on);
        SetCanBeHurt(on);
    }

    bool CheckRunThrough(Player player, float endY)
    {
        float speed = MathF.Abs(player.speedX);
        if (speed <= 1 || MathF.Abs(player.locX - x) >= 10 || player.locY <= y || endY <= player.locY - 40)
            return false;
        Push(player.playerDir, speed / 2.4f);
        Clink(
            speed > 2 ? Dice.Range(3, 7)
            : speed > 1.4f ? 2
            : 1
        );
        return true;
    }

    void CheckBullets(float endY)
    {
        float now = main.Runtime.Clock.Seconds;
        if (
            game.CheckGotShot(Shot.FromAnyone, x - 5, x + 5, y, endY, kill: false) is not { } shot
            || now < hitTime + 2
            || Roll() >= 0.4f
        )
            return;
        // Set only for a hit that passes the roll, so a failed roll does not start the two-second
        // pause.
        hitTime = now;
        Push(shot[Shot.Dir], Dice.Range(0.3f, 1));
        // Must follow Push, which sets dir to the shot's direction.
        game.effects.AddRichochet(x, shot[Shot.Y], dir);
    }

    void Push(int towards, float force)
    {
        (dir, pushed, playerTime, lastX) = (towards, true, 0, 0);
        Swing(force * dir * 30);
    }

    /// <summary>
    /// Starts from the current swing, so a push in mid-swing does not snap the chain back to
    /// straight.
    /// </summary>
    void Swing(float speed) => boing.StartVeloc(speed, boing.FrameEvent());

    void Clink(int nr) => snd.PlayLevelGameSound($"Chain{nr}", Pan, 1);

    /// <summary>Each link leans a little further than the one above, and the chain shortens as it leans.</summary>
    void Bend(float swing)
    {
        if (MathF.Abs(swing) < 10)
            swing = 0;
        var (offsetX, linkY, lean) = (0f, y, 0f);
        // The top link stays fixed. With four links and a swing of 100 the leans are 0.4375, 0.75
        // and 0.9375, which add up to whole-number offsets of 0, 1 and 2.
        for (int i = 1; i < links.Length; i++)
        {
            float part = (float)i / links.Length;
            lean = swing * 0.01f * part * (2 - part);
            offsetX += lean;
            linkY += LinkHeight - MathF.Abs(lean) / 4;
            links[i].SetPos(x + (int)offsetX, linkY);
        }

        // A last link moving against dir has just turned round, so dir flips and the chain may
        // clink. With dir 1, going from 0.8 to 0.75 flips it and plays clink 1.
        if (lastX != 0 && (lean - lastX) * dir < 0)
        {
            dir = -dir;
            if (MathF.Abs(lean) > 0.4f)
                Clink(MathF.Abs(lean) > 1 ? 2 : 1);
        }
        lastX = lean;
    }
}
