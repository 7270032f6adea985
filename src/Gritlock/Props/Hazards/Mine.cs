/*
 * Steps through the statuses on, beep, explosion and killed, with time restarted at the beeps and
 * at the explosion. DoArmed starts the beeps when a hunter comes close, CheckHurtBomb when a blast
 * does, and DoBeep hands over to Explode. IsLive covers the two statuses in which the mine is
 * shown and can be set off.
 */
namespace Gritlock;

/// <summary>A blinking mine. A hunter on its floor, or a blast nearby, starts four beeps and then the bang.</summary>
public sealed class Mine : Prop
{
    const int FuseFrames = 32;

    readonly Sprite[] frames;
    readonly SpriteObject sprite;
    string status = "on";
    int time;

    public Mine(Main main, int x, int y)
        : base(main, x, y)
    {
        SetHitSize(6, 6, 10, 0);
        snd.AddLevelClip("Explosion_Mine", "Audio/Effects/Effects/Explosion_Mine");
        snd.AddLevelClip("MineBeep", "Audio/Effects/Effects/MineBeep");
        frames = gfx.GetLevelGfx("LevelObjects/Obstacles/Mine");
        sprite = new SpriteObject(main, "mine", frames[0], x, y, layer: Layers.Enemies1, order: 200, active: false);
    }

    bool IsLive => status is "on" or "beep";

    public void SetPos(float toX, float toY) => sprite.SetPos(x = toX, y = toY);

    public override void ActivateObject()
    {
        sprite.SetActive(IsLive);
        if (IsLive)
            game.AddCanBeHurt(this);
    }

    public override void InactivateObject()
    {
        sprite.SetActive(false);
        game.RemoveCanBeHurt(this);
    }

    public override void Kill()
    {
        InactivateObject();
        sprite.Kill();
        (status, isOK) = ("killed", false);
    }

    public override void DoFrameEvent()
    {
        time++;
        switch (status)
        {
            case "on":
                DoArmed();
                break;
            case "beep":
                DoBeep();
                break;
            case "explosion" when time == 1:
                Explode();
                break;
            case "explosion" when time == 60:
                Kill();
                break;
        }
    }

    /// <summary>The nearer the blast, the more of the countdown is skipped.</summary>
    public override bool CheckHurtBomb(Hurt.Bomb hurt)
    {
        float distance = MathF.Abs(hurt.x - x);
        // A blast on top gives 32, the whole fuse; one 40 away gives 16 and one 80 away 0. A mine
        // already beeping takes the value just when it moves the countdown forward.
        int skipTo = (int)(FuseFrames - FuseFrames * distance / 80);
        if (!IsLive || MathF.Abs(hurt.y - y) > 32 || distance > 80 || (status == "beep" && time >= skipTo))
            return false;
        (status, time) = ("beep", skipTo);
        return true;
    }

    void DoArmed()
    {
        var player = game.GetClosestPlayer(x, y);
        // Taken from the level clock, so mines blink in unison: frames 0 to 3 at counts 1, 5, 9
        // and 13, then frame 0 again.
        int blink = game.levelTime % 64;
        if (blink % 4 == 1)
            sprite.SetSprite(frames[blink < 16 ? blink / 4 : 0]);
        if (blink == 5 && MathF.Abs(player.locY - y) < 98)
            snd.StartTrapSound("MineBeep", x);
        // The heights must match exactly, so a hunter above or below does not set it off.
        if (player.locY == y && MathF.Abs(player.locX - x) < 35)
            (status, time) = ("beep", 0);
    }

    void DoBeep()
    {
        // Beeps and turns red at 1, 9, 17 and 25, and back to normal four frames later each time.
        if (time % 8 == 1)
        {
            snd.PlayGameSound("Grenade_Beep", Pan, 1);
            gfx.SetRedColor(sprite.sprite);
        }
        else if (time % 8 == 5)
            gfx.SetNormalColor(sprite.sprite);
        if (time < FuseFrames)
            return;
        (status, time) = ("explosion", 0);
        // Hides it and takes it off the hurt list before its own bomb goes off in the next frame.
        InactivateObject();
    }

    void Explode()
    {
        game.StartBigExplosion(
            new Hurt.Bomb(x, y, 150, Hurt.Source.undefined, Hurt.Target.everyone, range: 60),
            kind: 3,
            sound: false
        );
        game.BounceCam(2, 5);
        snd.PlayLevelGameSound("Explosion_Mine", Pan * 0.5f, 1);
    }
}
