namespace Gritlock;

// The jetpack: two flames under it, a trail of smoke, and an engine that sounds from where he hovers.
public sealed partial class EnemyTbird
{
    readonly Sprite?[] jetSprites;
    readonly SpriteObject jet1;
    readonly SpriteObject jet2;
    bool useJet = true;
    int jetTime,
        jetNr,
        smokeTime;

    // Undamped jitter, so the smoke never leaves in a straight line.
    readonly Boing smokeX = new(0.8f, 1);
    readonly Boing smokeY = new(0.9f, 1);

    Channel? engineLoop;
    bool engineOn;
    float vol,
        pitch = 1,
        pan = 0.55f;

    /// <summary>The flames sit under the pack, which tilts with the way he flies.</summary>
    void UpdateJetPos()
    {
        var (jetX, jetY) = animVer switch
        {
            "forward" => (-3, -19),
            "backward" => (3, -19),
            _ => (-2, -20),
        };
        jet1.SetPos(jetX, jetY);
        jet2.SetPos(jetX - 5, jetY);
    }

    void DoJet()
    {
        if (!useJet)
            return;
        if (++jetTime % 2 == 0)
        {
            jetNr = (jetNr + 1) % jetSprites.Length;
            jet1.SetSprite(jetSprites[jetNr]);
            jet2.SetSprite(jetSprites[jetNr]);
        }
        if (++smokeTime % 3 == 0)
            game.effects.AddEffect(
                "smoke4",
                4,
                layer: Layers.Level,
                sortNr: 50,
                x: x - 10 * dir + smokeX.FrameEvent(),
                y: y - 15 + smokeY.FrameEvent(),
                speedX: -0.5f * dir,
                speedY: 1
            );
    }

    void StartEngine()
    {
        engineLoop = snd.StartEnemyLoop("Jetpack", SoundX);
        engineLoop.Volume = vol = 0;
        engineOn = true;
    }

    void StopEngine()
    {
        if (engineLoop is not null)
            snd.ReturnEnemyLoop(engineLoop);
        engineLoop = null;
        engineOn = false;
    }

    /// <summary>Louder the nearer he is to the middle of the view; higher as he climbs.</summary>
    void GoEngine()
    {
        if (!engineOn || engineLoop is null)
            return;
        float offsetX = x - (game.camX / myRes + camWidth);
        float target = Snd.GetDistanceVolume(MathF.Abs(offsetX) + MathF.Abs(y - (game.camY + camHeight)), 700, 0.8f, 0);
        vol = target <= 0 ? 0 : Game.SmoothTo(vol, target, 10, 0.2f);
        pitch = Game.SmoothTo(pitch, 0.8f - 0.05f * speedY, 10, 0.2f);
        float panTo = offsetX / 400;
        if (panTo > 1)
            panTo = 0.6f;
        else if (panTo < -1)
            panTo = -0.6f;
        pan = Game.SmoothTo(pan, panTo, 10, 0.2f);
        (engineLoop.Volume, engineLoop.Pitch, engineLoop.Pan) = (vol, pitch, pan);
    }
}
