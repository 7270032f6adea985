/*
 * Works the hover drone's jets, bullets and jet noise for the state machine in the other half of
 * the class. SetEnginePos only names a tilt to reach, and TiltEngines, called each frame from
 * DoPlay, steps towards it. Fire launches the next bullet of a fixed ring, and MoveBullets drops
 * the active ones until they meet the floor or a hunter. EventCall passes on the pitch that DoPlay
 * last worked out.
 */
namespace Gritlock;

// The searchlight, the two jets and the falling bullets.
public sealed partial class EnemyHoverDrone
{
    const int Level = 2;

    /// <summary>The first jet's frames, from tilted left to tilted right. The second's lie five further on.</summary>
    static readonly int[] JetFrames = [2, 1, 0, 3, 4];

    readonly SpriteObject light;
    readonly SpriteObject[] engines,
        bullets;
    readonly Sprite[] groundHit;
    /// <summary>
    /// Both positions are indices into JetFrames, from 0 to 4, so a travel of -1, 0 or 1 in
    /// SetEnginePos asks for 0, 2 or 4.
    /// </summary>
    int enginePos = Level,
        engineToPos = Level,
        engineTime,
        bulletNr;
    float jetPitch = 1;

    public override void ActivateObject()
    {
        base.ActivateObject();
        if (!appear)
            snd.AddJetObject("Jetpack", this);
    }

    public override void InactivateObject()
    {
        base.InactivateObject();
        snd.RemoveJetObject(this);

        // Nothing would ever end the gun's loop, or land its bullets.
        snd.Release(ref weaponLoop);
        foreach (var bullet in bullets)
            bullet.SetActive(false);
    }

    public override bool EventCall(string name, float[]? values)
    {
        if (name != "jetpitch" || values is not [var volume] || player is null)
            return false;
        snd.SetJetPitch(jetPitch);
        // Below the hunter the jet fades with the drop: 16 pixels lower leaves 0.75 of the volume,
        // 64 or more leaves none. Otherwise the volume is not touched here.
        if (y > player.locY)
            snd.SetJetVolume((1 - Math.Clamp((y - player.locY) / 64, 0, 1)) * volume);
        return true;
    }

    public override void Kill()
    {
        snd.Release(ref weaponLoop);
        snd.RemoveJetObject(this);
        Array.ForEach(bullets, bullet => bullet.Kill());
        base.Kill();
    }

    SpriteObject AddPart(string name, int frame, int offsetX, int offsetY, int order) =>
        new(main, name, frames[frame], offsetX, offsetY, Body, Layers.Enemies1, order: order);

    SpriteObject AddBullet()
    {
        var bullet = new SpriteObject(
            main,
            "hoverbullet",
            gfx.GetBulletSprite(1),
            layer: Layers.Enemies1,
            active: false
        );
        bullet.SetRotation(-90);
        return bullet;
    }

    void SetBodyLayer(string layer)
    {
        SetLayer(layer);
        foreach (var engine in engines)
            engine.SetLayer(layer);
    }

    void SetEnginePos(int travel) => engineToPos = Level + 2 * travel;

    void TiltEngines()
    {
        // One step is taken on each fifth call, so going from level to a full tilt takes 10 frames
        // and from one side to the other 20.
        if (enginePos == engineToPos || ++engineTime < 5)
            return;
        engineTime = 0;
        enginePos += Math.Sign(engineToPos - enginePos);
        for (int i = 0; i < engines.Length; i++)
            engines[i].SetSprite(frames[JetFrames[enginePos] + i * JetFrames.Length]);
    }

    void Fire()
    {
        // The four bullets take turns. Shots come 12 frames apart and fall 10 pixels a frame from
        // about 120 up, so a bullet has landed well before its turn returns after 48 frames.
        var bullet = bullets[bulletNr];
        bulletNr = (bulletNr + 1) % bullets.Length;
        bullet.speedX = game.GetRandomNumber() * 0.4f - 0.2f + speed * moveDir;
        bullet.SetPos(x - 2 + 2 * game.GetRandomNumber(), y);
        bullet.SetActive(true);
        game.effects.AddEffect("gunfire2", 2, dir, Body, rotation: -90, x: -1);
        game.flyingObjects.StartShell(2, x - 6, y - 20, Random.Value() + 1.5f + speed * moveDir, -Random.Value() - 1);
    }

    void MoveBullets()
    {
        foreach (var bullet in bullets)
        {
            if (!bullet.isActive)
                continue;
            bullet.SetPos(bullet.x + bullet.speedX, bullet.y + 10);
            // A bullet that lands is still tested against the hunters in the same frame, so one
            // standing at the point of impact is hit.
            if (bullet.y >= groundY - 5)
            {
                bullet.SetActive(false);
                game.effects.AddEffect(groundHit, 2, x: bullet.x, y: groundY);
            }
            if (!HitsHunter(bullet))
                continue;
            PlayEffect("smoke1", 4, bullet.x, bullet.y);
            bullet.SetActive(false);
        }
    }

    bool HitsHunter(SpriteObject bullet) =>
        game.CheckRectHurtPlayers(
            dir,
            hurt: 20,
            coverPierce: 2,
            ignoreSliding: false,
            ignoreDucking: false,
            alwaysHurt: false,
            Hurt.Source.hostile,
            new Rect(bullet.x - 3, bullet.y - 3, 6, 6),
            speedX: 2,
            speedY: -2,
            skipDash: true
        );
}
