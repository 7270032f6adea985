namespace Gritlock;

// The flamethrower, which burns on through standing, running and stopping.
public sealed partial class EnemyFlamerBoy
{
    const int ShortestBurst = 240;

    bool flameOn;
    int attackTime;
    int shootDirY = 1;
    Channel? flameLoop;

    bool PlayerInFlameRange() => player.locY - y is > -78 and < 32 && PlayerAhead is > 0 and < 200;

    /// <summary>Changes his animation in mid-stride.</summary>
    void SetFlame(bool on, string anim)
    {
        (flameOn, attackTime, reactionTime) = (on, 0, 0);
        (animVer, animArray) = (anim, gfx.GetLevelIntArray(anim));
        animLength = animArray.Length / 2;
        animFrame %= animLength;
        enemy.SetSprite(frames[animFrameNr = animArray[animFrame * 2]]);

        // A held frame would keep the new animation from ever moving.
        animTime = Math.Min(animTime, animArray[animFrame * 2 + 1]);
        if (!on || flameLoop is not null)
            return;
        flameLoop = snd.StartEnemyLoop("FlamerLoop");
        PlayLevelSound("FlamerStart");
    }

    void StopFlame()
    {
        flameOn = false;
        if (flameLoop is not null)
            PlayLevelSound("FlamerEnd");
        ReturnFlameLoop();
    }

    void ReturnFlameLoop()
    {
        snd.ReturnEnemyLoop(flameLoop);
        flameLoop = null;
    }

    /// <summary>Steps a burst, if there is one. False in the frame that it ends.</summary>
    bool KeepFlaming(string animAfter)
    {
        if (!flameOn || DoFlames())
            return true;
        StopFlame();
        SetFlame(false, animAfter);
        return false;
    }

    bool DoFlames()
    {
        attackTime++;
        flameLoop?.Pan = Math.Clamp(SoundX / 150, -0.5f, 0.5f);
        if (attackTime % 7 == 1)
            AddFlame(22, age: 0);

        // The jet shows at its full length at once.
        for (int i = 0; attackTime == 1 && i < 4; i++)
            AddFlame(22 + 12 * i, age: 10 * i);
        return attackTime <= ShortestBurst || PlayerInFlameRange();
    }

    void AddFlame(int ahead, int age)
    {
        shootDirY = -shootDirY;
        float drift = Random.Range(0.05f, 0.4f) * shootDirY;
        game.flames.AddFlame(
            x + dir * ahead,
            y - 28,
            dir,
            dir * 2.5f,
            drift,
            Hurt.Source.hostile,
            Hurt.Target.everyone,
            age
        );
    }
}
