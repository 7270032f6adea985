/*
 * Plays an explosion as a timed series of effects, with sound, camera kick, rumble and embers.
 * Start registers it with the game and either detonates at once or counts down a delay; after
 * detonation each FrameEvent advances time by one and runs that frame of the chosen script. isOK
 * is the sign of life: it drops when the script ends or on Clear, and FrameEvent returns it to the
 * caller. Effects already added belong to the pool of game.effects and play on after that.
 */
namespace Gritlock;

/// <summary>The look and sound of an explosion, played from a script. Its damage is a separate <see cref="Hurt.Bomb"/>.</summary>
public sealed partial class BigExplosion : PlayObject
{
    public const int Big = 1;
    public const int Small = 2;
    public const int GroundBlast = 3;

    const int BaseOrder = 100;
    const int FirstDebrisFrame = 2;

    readonly Game game;
    Script script = SmallUpright;
    string layer = Layers.Effects;
    float x;
    float y;
    float speedX;
    float speedY;
    /// <summary>
    /// Scales the camera kick but not the rumble.
    /// </summary>
    float bouncePower;
    int kind;
    int rotation;
    int time;
    bool waiting;
    bool sound;
    bool debris;

    public BigExplosion(Main main)
    {
        this.main = main;
        game = main.game;
        isOK = false;
    }

    /// <summary>Where it goes off, in game pixels.</summary>
    internal (float X, float Y) At => (x, y);

    /// <summary>Starts, or restarts, the explosion. Any speed along x makes it blow sideways.</summary>
    public void Start(
        float x,
        float y,
        int kind,
        float speedX,
        float speedY,
        string layer,
        bool debris,
        bool sound,
        int rotation,
        int waitTime,
        float bouncePower
    )
    {
        game.ActivatePlayObject(this);
        isOK = true;
        (this.x, this.y, this.speedX, this.speedY) = (x, y, speedX, speedY);
        (this.kind, this.layer, this.bouncePower) = (kind, layer, bouncePower);
        (this.debris, this.sound) = (debris, sound);
        // A speed along x overrides the rotation passed in: -3 gives -90. For the big and small
        // kinds, any rotation but 0 selects the sideways script.
        this.rotation = speedX == 0 ? rotation : 90 * MathF.Sign(speedX);
        waiting = waitTime > 0;
        if (waiting)
            time = -waitTime;
        else
            Detonate();
    }

    public override bool FrameEvent()
    {
        if (!isOK)
            return false;
        time++;
        if (!waiting)
        {
            DoDebris();
            DoRun();
        }
        else if (time == 0)
        {
            (waiting, debris, bouncePower) = (false, false, 1);
            // A delay of 5 gets here on the fifth FrameEvent, and frame 0 of the script runs on
            // the sixth. A delayed blast throws no embers and kicks with power 1, whatever Start
            // was given.
            Detonate();
        }
        return isOK;
    }

    public void Clear() => isOK = false;

    public override void Kill() => Clear();

    void Detonate()
    {
        // FrameEvent adds one before it runs the script, so the next call plays frame 0.
        time = -1;
        script = kind switch
        {
            Big => rotation == 0 ? BigUpright : BigSideways,
            GroundBlast => Ground,
            _ => rotation == 0 ? SmallUpright : SmallSideways,
        };
        if (!sound)
            return;

        float pan = (game.PanOf(x)) * 0.5f;
        if (kind == GroundBlast)
            main.snd.PlayGameSound("Thumper_explosion", pan, 1);
        else
            main.snd.PlayExplosion(kind == Big ? "bigexplosion" : "smallexplosion", pan, 1);
    }

    void DoRun()
    {
        if (time == 0)
        {
            game.BounceCam(5 * bouncePower, script.Kick * bouncePower);
            main.gamepad.Vibrate(1, script.Rumble, script.RumbleSeconds);
            main.gamepad.Vibrate(2, script.Rumble, script.RumbleSeconds);
        }
        foreach (var puff in script.Puffs)
        {
            // Equality is enough because time rises by exactly one a call, so no puff is skipped.
            if (puff.Time == time)
                Add(puff);
        }
        if (time >= script.Length)
            isOK = false;
    }

    void Add(Puff puff)
    {
        // A blast to the left is the script turned by half a circle, so x and y both change sign.
        int side = script.Sideways && rotation == -90 ? -1 : 1;
        // In an upright script fire and smoke ignore the rotation and get their own Turn alone,
        // while splitters follow it.
        bool turns = script.Sideways || puff.Name == "splitter";
        game.effects.AddEffect(
            puff.Name,
            puff.FrameTime,
            layer: layer,
            sortNr: BaseOrder + puff.Order,
            rotation: (turns ? rotation : 0) + puff.Turn,
            x: x + puff.X * side,
            y: y + puff.Y * side,
            speedX: speedX + puff.SpeedX * side,
            speedY: speedY + puff.SpeedY,
            timeFlipXY: puff.Name == "explosion2" ? "explosion1" : puff.Name
        );
    }

    void DoDebris()
    {
        // Frames 2 to 7 throw three embers each, 18 in all.
        int row = time - FirstDebrisFrame;
        if (!debris || row < 0 || row >= DebrisSpeeds.Length)
            return;
        foreach (var (pieceX, pieceY) in DebrisSpeeds[row])
            game.flyingObjects.StartDebris(Debris.Ember, x, y, pieceX, pieceY);
    }
}
