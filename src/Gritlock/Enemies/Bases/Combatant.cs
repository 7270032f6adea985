namespace Gritlock;

/// <summary>What gunmen, scripted enemies and bosses share: a target, a voice, and showing shock and fire.</summary>
public abstract class Combatant : Hurtable
{
    /// <summary>The frames in which a shock keeps sparking; its colour lasts for the first half.</summary>
    const int ShockFrames = 60;

    /// <summary>The hunter he is after.</summary>
    public Player player = null!;
    public Voice? voice;
    public int startHealth;
    public float toX,
        toY,
        speedX,
        speedY;
    public bool isActive;

    /// <summary>Frames left of the hit flash.</summary>
    protected int hitInt;

    /// <summary>Frames left of an electric shock.</summary>
    protected int bzzLength;
    protected int bzzVer,
        bzzTime;

    /// <summary>The node that shows him.</summary>
    protected abstract Node Body { get; }

    protected Dice Random => main.Runtime.Random;

    /// <summary>Where his sounds come from, measured from the listener.</summary>
    protected float SoundX => game.PanOf(x);

    protected float DistanceX => MathF.Abs(x - player.locX);
    protected float DistanceY => MathF.Abs(y - player.locY);
    protected int DirToPlayer => x > player.locX ? -1 : 1;
    protected bool KilledByPlayer => killSource.IsPlayer();
    protected int KillerNr => (int)killSource;

    Vector2 SpriteSize => Body.Bounds.Size / myRes;

    public abstract void SetNormalColor();

    public override void StartBzz(int version)
    {
        bzzVer = version;
        if (bzzLength == 0)
            bzzTime = 10;
        if (health > 0)
            gfx.SetBzzColor(Body, version);
        bzzLength = ShockFrames;
    }

    public override void FlameEffect()
    {
        var size = SpriteSize;
        AttachEffect("flame", 3, Random.Range(0, size.X / 2) - size.X / 4, -Random.Range(0, 0.7f * size.Y));
    }

    protected void DoShock()
    {
        if (bzzLength <= 0)
            return;
        if (--bzzLength == ShockFrames / 2)
            SetNormalColor();
        if (++bzzTime <= 9)
            return;

        bzzTime = 0;
        var size = SpriteSize;
        float sparkX = Random.Range(0, 0.3f * size.X) - 0.15f * size.X;
        AttachEffect(bzzVer == 1 ? "greenBzz" : "bzz", 3, sparkX, -Random.Range(size.Y / 4, size.Y));
    }

    /// <summary>Burning, shock, and a hit flash that shows for the first two of its ten frames.</summary>
    protected void DoStatusEffects()
    {
        DoBurning();
        DoShock();
        if (hitInt > 0 && --hitInt is 7 or 0)
            SetNormalColor();
    }

    protected void TargetClosestPlayer() => player = game.GetClosestPlayer(x, y);

    /// <summary>Whether the target's chest is within the given distances of a point.</summary>
    protected bool PlayerNear(float pointX, float pointY, float distX, float distY) =>
        MathF.Abs(pointX - player.locX) <= distX && MathF.Abs(pointY - (player.locY - 15)) <= distY;

    /// <summary>Targets the first hunter who is about level with him and within reach.</summary>
    protected bool SpotPlayer(bool groundOnly, float lengthX)
    {
        foreach (var hunter in game.Players)
        {
            if (Spot(hunter))
                return true;
        }
        return false;

        bool Spot(Player hunter)
        {
            if (groundOnly && hunter.status != "ground")
                return false;
            if (MathF.Abs(y - hunter.locY) >= 42 || MathF.Abs(x - hunter.locX) >= lengthX)
                return false;
            player = hunter;
            return true;
        }
    }

    /// <summary>Whether the target, or either hunter of two, stands in the rectangle.</summary>
    protected bool AnyPlayerIn(Rect rect) =>
        game.TwoActivePlayers()
            ? rect.Contains(game.player.locX, game.player.locY) || rect.Contains(game.playerB.locX, game.playerB.locY)
            : rect.Contains(player.locX, player.locY);

    public void PanVoice()
    {
        if (voice?.source is { } source)
            source.Pan = Math.Clamp(SoundX / 150, -0.5f, 0.5f);
    }

    public void StopVoice() => voice?.Stop();

    protected void PlayLevelSound(string clip, float volume = 1) => snd.PlayLevelGameSound(clip, SoundX, volume);

    protected void PlayGlobalSound(string clip, float volume = 1) => snd.PlayGameSound(clip, SoundX, volume);

    /// <summary>Plays an effect at a point of the level.</summary>
    protected void PlayEffect(
        string name,
        int frameTime,
        float atX,
        float atY,
        int dir = 1,
        float driftX = 0,
        float driftY = 0,
        string layer = Layers.Effects,
        int order = 0
    ) => game.ShowEffect(name, frameTime, atX, atY, dir, layer, order, driftX, driftY);

    /// <summary>Plays an effect that moves along with him.</summary>
    protected void AttachEffect(
        string name,
        int frameTime,
        float offsetX,
        float offsetY,
        int dir = 1,
        int order = 0,
        float stretch = 1,
        int delay = 0
    ) => game.ShowEffectOn(Body, name, frameTime, offsetX, offsetY, dir, order, stretch, delay);

    /// <summary>Counts one more of a feat within this level; the tenth earns its achievement.</summary>
    protected void CountFeat(string name, Achievement achievement, int count = 1)
    {
        game.AddLevelPersistentInt(name, count);
        if (game.GetLevelPersistentInt(name) >= 10)
            main.gameData.UnlockAchievement(achievement, 100);
    }

    /// <summary>Whether a deadly blast is strong enough to tear a body apart.</summary>
    protected static bool BlastGores(float power, int damage) =>
        (power > 0.9f && damage >= 80) || (power >= 0.8f && damage > 80) || (power >= 0.5f && damage >= 200);

    protected void BurstIntoGore(float forceX, float forceY) => game.StartGore(x, y - 20, forceX, forceY);

    protected static float GoreForceX(int dir, int damage) => dir * Math.Clamp(damage, 20, 100) / 40f + dir;

    /// <summary>Shows the picture due on this frame of melting under the gatling laser. False once nothing is left.</summary>
    protected bool ShowDisintegration(int frame)
    {
        if (DecayPicture(frame) is int picture)
            Body.Sprite = gfx.GetEffectFrame(636 + picture);
        if (frame == 14)
            ScatterAsh(17, -3, 3, -4);
        return frame < 31;
    }

    /// <summary>The same for burning away in a laser beam.</summary>
    protected bool ShowLaserDisintegration(int frame)
    {
        if (DecayPicture(frame) is int picture)
            Body.Sprite = gfx.GetEffect2Frame(106 + picture);
        return frame < 31;
    }

    protected void ScatterLaserAsh(int dir) => ScatterAsh(19, 3 * dir - 5, 3 * dir + 5, -6);

    static int? DecayPicture(int frame) =>
        ((ReadOnlySpan<int>)[4, 7, 11, 14, 17, 21, 25, 29]).IndexOf(frame) is >= 0 and int index ? index : null;

    void ScatterAsh(int kind, float minSpeedX, float maxSpeedX, float minSpeedY)
    {
        for (int i = 0; i < 15; i++)
            game.flyingObjects.StartDebris(
                kind,
                x,
                y - 18,
                Random.Range(minSpeedX, maxSpeedX),
                Random.Range(minSpeedY, 1),
                0,
                0,
                480
            );
    }
}
