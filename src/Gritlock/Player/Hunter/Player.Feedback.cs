/*
 * Turns the hunter's movement into sounds, dust, debris, ripples and rumble. The movement code
 * calls in here, and most choices follow from inWater and animFallTime, so both must still
 * describe the move being shown when a call is made. Footsteps, turning dust and wading keep small
 * frame counters and rely on one call per frame; the rest act at once.
 */
namespace Gritlock;

// The dust, splashes and footfalls of a moving hunter.
public sealed partial class Player
{
    const int StepFrames = 18;
    const int TurnDustFrames = 10;
    const int DebrisLife = 480;
    const int Clod = 5;
    const int Grit = 6;
    const int Spark = 12;
    const int UnderWaterOrder = -999;

    readonly MoveSounds sounds;
    int footStepTime;
    int waterTime;
    int dustDir;
    int dustTime;

    void Rumble(float strength, float seconds) => main.gamepad.Vibrate(playerNr, strength, seconds);

    /// <summary>
    /// Dry-ground sounds pass through here, so that water silences them in one place.
    /// </summary>
    void PlayMoveSound(string sound, float volume = 1)
    {
        if (!inWater)
            snd.PlayLevelNoDuck(sound, volume);
    }

    /// <summary>
    /// Volume grows with the fall: 15 frames give half, 30 or more give full.
    /// </summary>
    void PlayLandingSound() => PlayMoveSound(sounds.Landing, Math.Min(animFallTime / 30f, 1));

    /// <summary>
    /// Falls of up to 10 frames are silent, 11 to 39 play the normal landing, and longer ones the
    /// heavy landing.
    /// </summary>
    void PlayObjectLandingSound()
    {
        if (animFallTime > 39)
            PlayMoveSound(sounds.LandingHeavy);
        else if (animFallTime > 10)
            PlayLandingSound();
    }

    void PlayFootSteps()
    {
        // The counter comes last in the test, so it rises only while running on dry ground and
        // keeps its value through a pause.
        if (animNew != "run" || !OnGround || inWater || ++footStepTime < StepFrames)
            return;
        footStepTime = 0;
        PlayMoveSound(sounds.FootSteps[random.Range(0, sounds.FootSteps.Length)]);
    }

    void ShowLanding()
    {
        // Fall times build up: over 18 sets 8, and over 27 replaces that with 20 and adds the
        // shake. From 5 to 27 there is just a sound, and below that silence.
        if (animFallTime > 18)
            bigLand = 8;
        if (!inWater)
            game.AddLandEffect2((int)locX, (int)locY, playerDir, splash: animFallTime > 20);
        if (animFallTime > 27)
        {
            bigLand = 20;
            PlayMoveSound(sounds.LandingHeavy);
            game.BounceCam(0, -5);
            Rumble(0.01f, 0.1f);
        }
        else if (animFallTime > 4)
        {
            PlayLandingSound();
        }
    }

    void DoTurnDust(int x)
    {
        // Counts how long the direction has stayed the same, with no direction counting as one
        // too. Dust needs a full count before the change: right, a short pause, then left shows
        // none.
        if (x == dustDir)
        {
            dustTime = Math.Min(dustTime + 1, TurnDustFrames);
            return;
        }
        if (x != 0 && dustTime == TurnDustFrames && speedX != 0)
            game.ShowEffect("slide", 4, locX, locY, x, speedX: -x);
        dustTime = 0;
        dustDir = x;
    }

    void AddSlideDust(bool splash = false) => game.AddSlideEffect((int)locX, (int)locY, playerDir, splash);

    void AddDustCloud(int dir, float speed) => game.ShowEffect("slide", 5, locX, locY, dir, speedX: speed);

    void AddFloorDebris(int kind, float debrisSpeedX, float debrisSpeedY) =>
        game.flyingObjects.StartDebris(kind, locX, locY - 2, debrisSpeedX, debrisSpeedY, 0, 0, DebrisLife);

    void AddLowDebris(int kind, int dir) =>
        AddFloorDebris(kind, dir * random.Range(1.5f, 2.5f), random.Value() * 1.5f - 2);

    /// <summary>Boots scraping the floor.</summary>
    void AddScrape(int dir)
    {
        for (int i = 0; i < 6; i++)
            AddLowDebris(Grit, dir);
        AddLowDebris(Clod, dir);
    }

    /// <summary>A dash slamming into the floor.</summary>
    void AddImpact()
    {
        // Covers the whole impact, since the debris and dust would otherwise show under water.
        if (inWater)
            return;
        AddDustCloud(-1, 1.2f);
        AddDustCloud(1, -1.2f);
        AddDustCloud(playerDir, -playerDir);
        // Even pieces fly right and odd ones left, so both sides get eight.
        for (int i = 0; i < 16; i++)
            AddFloorDebris(Grit, (i % 2 == 0 ? 1 : -1) * random.Range(0.5f, 2.5f), random.Value() * 2.5f - 3);
        AddLowDebris(Clod, 1);
        AddLowDebris(Clod, -1);
    }

    void AddBloodDrop(float x, float y, float dropSpeedX, float dropSpeedY) =>
        game.flyingObjects.StartFlyingBlood(x, y, dropSpeedX, dropSpeedY, 188, 193);

    /// <summary>
    /// Reads inWater as it stands at the call, so moving a call across a change of that flag swaps
    /// both the sound and the effect.
    /// </summary>
    void AddSplash(float y)
    {
        snd.PlayLevelGameSound(inWater ? "WaterSplashBig" + random.Range(1, 3) : "WaterSplashUp", 0, 1);
        string splash = inWater ? "watersplash1" : "watersplash1b";
        game.ShowEffect(splash, 4, locX, y, 1, Layers.Walls, order: UnderWaterOrder);
    }

    void AddRipple(string ripple) =>
        game.ShowEffect(
            ripple,
            3,
            Ahead(-random.Range(1f, 6f)),
            locY - random.Range(14f, 16f),
            playerDir,
            Layers.Walls,
            order: UnderWaterOrder
        );

    void PlayWaterMove(int nr) => snd.PlayLevelGameSound("WaterMove" + nr, 0, 1);

    void DoWading()
    {
        // Every 30th frame plays a sound: 30 gives clip 2, and 150 gives clip 6 and starts the
        // count again at 0.
        if (++waterTime % 30 == 0)
        {
            PlayWaterMove(waterTime / 30 + 1);
            waterTime %= 150;
        }
        else if (waterTime % 30 == 1 && random.Range(0, 2) == 1)
        {
            // Frame 31 passes both ripple tests. If the first coin toss fails, the second branch
            // still gets its own.
            AddRipple("watertrail2");
        }
        else if (waterTime % 5 == 1 && random.Range(0, 2) == 1)
        {
            AddRipple("watertrail1");
        }
    }

    /// <summary>The clip ids of one player, put together once.</summary>
    sealed class MoveSounds(string prefix)
    {
        /// <summary>
        /// Built once so that playing a step needs no new string.
        /// </summary>
        public string[] FootSteps { get; } = [.. Enumerable.Range(1, 10).Select(nr => $"{prefix}FootStep{nr}")];
        public string Jump { get; } = prefix + "Jump";
        public string Landing { get; } = prefix + "Landing";
        public string LandingHeavy { get; } = prefix + "LandingHeavy";
        public string Dash { get; } = prefix + "Dash";
        public string DashAir { get; } = prefix + "DashAir";
        public string DashLand { get; } = prefix + "DashLand";
    }
}
