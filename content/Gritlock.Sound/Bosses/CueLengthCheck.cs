using Gritlock.Engine;

namespace Gritlock.Sound;

/// <summary>
/// The bosses' scripts move on at fixed frames, not when a line ends: a line that runs past its cue talks over the
/// next event, and a loop that falls silent at an end, or whose ends do not meet, has a hole or a click every time round.
/// </summary>
public sealed class CueLengthCheck : ContentCheck
{
    const string Voro = "Audio/Voices/EnemyVoroLawman/";
    const string Rezaz = "Audio/Voices/EnemyRezaz/";
    const string Keeper = "Audio/Voices/EnemyUnholyKeeper/";
    const string Virid = "Audio/Voices/EnemyVirid/";
    const string Heli = "Audio/Voices/PoliceHelicopter/";

    /// <summary>Each clip, and the frames its scene gives it before the next thing happens.</summary>
    // csharpier-ignore
    static readonly (string Clip, int Frames)[] Windows =
    [
        // A bounty's opening line comes at frame 310 of its intro, and the hunters get control at 580.
        ("Audio/Voices/EnemySid/Intro", 270), ("Audio/Voices/EnemyBob/Intro", 270),
        ("Audio/Voices/EnemyPsychonaut/Intro", 270), ("Audio/Voices/EnemyZuved/Intro", 270),
        ("Audio/Voices/EnemyZizev/Intro", 270),
        ("Audio/Voices/EnemyZeza/Intro", 270), ("Audio/Voices/EnemyTbird/Intro", 270),
        ("Audio/Voices/EnemyTheCenturion/Intro", 270), ("Audio/Voices/EnemyDazid/Intro", 270),
        ("Audio/Voices/EnemySisters/Sister1/Intro", 270), ("Audio/Voices/EnemyVirid/Intro", 270),
        ("Audio/Voices/EnemyDudedu/Intro", 270),
        // In the market Virid speaks at frames 218 and 783 of the opening and the officer at 698; the limousine
        // opens at 1045.
        (Virid + "LevelIntro1", 480), ("Audio/Voices/PoliceOfficers/Area4Intro", 85), (Virid + "LevelIntro2", 262),
        // The police helicopter's opening: the pilot at frames 60, 510 and 800, Virid at 210 and 660; its rocket
        // talk at 0, 99, 339 and 465 of its count; its leaving at 5, 144 and 260.
        (Heli + "PilotIntroComment1", 150), (Heli + "ViridIntroComment1", 300), (Heli + "PilotIntroComment2", 150),
        (Heli + "ViridIntroComment2", 140), (Heli + "PilotIntroComment3", 160), (Heli + "PilotIntroComment4", 160),
        (Heli + "ViridRocketComment1", 99), (Heli + "ViridRocketComment2", 240), (Heli + "PoliceRocketComment1", 126),
        (Heli + "PoliceRocketComment2", 126), (Heli + "PoliceRocketComment3", 126), (Heli + "PilotLandComment1", 139),
        (Heli + "ViridLandComment", 116),
        // Virid's pilot calls the lift at frame 110 of it, and the helicopter fight starts at 360.
        (Virid + "PilotFlyComment1_1", 250), (Virid + "PilotFlyComment1_2", 250), (Virid + "PilotFlyComment1_3", 250),
        // Zizev answers his phone 110 frames before he speaks into it, and says his piece in 300 before his door opens.
        ("Audio/Voices/EnemyZizev/PhoneAnswer", 110), ("Audio/Voices/EnemyZizev/Intro2", 300),
        // The subway gang's welcome: Zizev, his gunner's answer before Zizev's look back, and Zizev before his jump.
        ("Audio/Voices/EnemyZizev/LevelIntro1", 270), ("Audio/Voices/EnemyZizev/LevelIntroFootsoldier", 180),
        ("Audio/Voices/EnemyZizev/LevelIntro2", 195),
        // Sid shouts 50 frames before the dumbbell leaves his hand, and the radio has 138 frames before the music.
        ("Audio/Voices/EnemySid/ThrowAttack1", 50), ("Audio/Voices/EnemySid/ThrowAttack2", 50),
        ("Audio/Voices/EnemySid/ThrowAttack3", 50), ("Audio/Voices/EnemySid/ThrowAttack4", 50),
        ("Audio/Voices/EnemySid/ThrowAttack5", 50), ("Audio/Voices/EnemySid/ThrowAttack6", 50),
        ("Audio/Voices/EnemySid/BoomboxIntro", 138),
        // Voro speaks at frame 110 of his name show, which ends at 338; he drinks every 50 frames; each line of
        // coming out starts so many frames before the hatch opens.
        (Voro + "Intro", 228), ("Audio/Enemies/VoroLawman/VoroDrinking", 50),
        (Voro + "ComingOut1", 168), (Voro + "ComingOut2", 186), (Voro + "ComingOut3", 156),
        (Voro + "ComingOut4", 168), (Voro + "ComingOut5", 120),
        // Rezaz speaks at frame 200 of his intro, before the cannon rises at 540, and again as the fight is handed
        // over 128 frames later; out of the wreck of his cabin he has 239 frames before he kicks his saw into life,
        // which gives the saw 100 before it starts; Rura reloads under an 80-frame bubble.
        (Rezaz + "Intro", 340), (Rezaz + "Intro2", 128), (Rezaz + "CabinDestroyed", 239),
        ("Audio/Enemies/RezazRoadRage/ChainsawKickstart", 100), (Rezaz + "RuraReload1", 80),
        (Rezaz + "RuraReload2", 80),
        // At the bikers' fire Zeza answers Zoey 135 and 120 frames before she speaks again.
        ("Audio/Voices/EnemyZeza/LevelIntro2", 135), ("Audio/Voices/EnemyZeza/LevelIntro3", 120),
        // At the car shop each speaker's line fits the bubble over his head.
        ("Audio/Voices/Carshop/CarshopRivazozodiv1", 60), ("Audio/Voices/Carshop/CarshopMechanic1", 120),
        ("Audio/Voices/Carshop/CarshopRivazozodiv2", 140), ("Audio/Voices/Carshop/CarshopMechanic2", 90),
        ("Audio/Voices/Carshop/CarshopRivazozodiv3", 40),
        // The vortex charges for 102 frames and its beam is gone 26 after that.
        ("Audio/Enemies/RezazRoadRage/VortexFire", 130),
        // The goalie speaks at frame 110 of his name show, 180 frames before the fight is handed over; each call of a
        // leap has a bubble of 105 frames; from the stands he sends his skaters down 250 frames before he calls again.
        (Keeper + "Intro", 180), (Keeper + "UnholyPreAttack2", 105), (Keeper + "UnholyPreAttack3", 105),
        (Keeper + "UnholyPreAttack4", 105), (Keeper + "UnholyPreAttack5", 105), (Keeper + "UnholyPreAttack6", 105),
        (Keeper + "UnholyPreAttack7", 105), (Keeper + "UnholyPreAttack8", 105), (Keeper + "UnholyPreAttack9", 105),
        (Keeper + "UnholyPreAttack10", 105), (Keeper + "UnholyAway1", 250), (Keeper + "UnholyAway2", 250),
        (Keeper + "UnholyAway3", 250), (Keeper + "UnholyAway4", 250),
        // The lookout speaks at frame 20 of the courier's scene and the table goes over at 154.
        ("Audio/Voices/StashCourier/HoodlumShotgun", 134),
        // The threat shares the screen with its speaker's portrait for 174 frames.
        ("Audio/Effects/Parts/G/GonnaPay", 174),
        // Viza's line comes from her figure, whose bubble shows for 180 frames.
        ("Audio/Voices/EnemyViza/Intro", 180),
        // A saw drone on the roof spins for 13 units of 8 frames while its grind plays, and no longer.
        ("Audio/Enemies/ZuviroMech/SawDroneGround", 104),
    ];

    /// <summary>Each clip, and the frames it must outlast: the courier's bubble is its length less 102 frames.</summary>
    // csharpier-ignore
    static readonly (string Clip, int Frames)[] Outlasting =
    [
        ("Audio/Voices/EnemyZuviroEndFight/DazuFlyBy", 102 + 60),
    ];

    static readonly string[] Loops =
    [
        "Audio/Voices/EnemyPsychonaut/Burning2",
        "Audio/Enemies/Enemies/GasLeak",
        "Audio/Effects/Parts/Psycho/PsychoLevel2",
        "Audio/Effects/Parts/Riot/Riot",
        "Audio/Enemies/Vuvidid/rollerblades_bakgrund",
        "Audio/Enemies/Enemies/GarbageVehicle",
        "Audio/Enemies/Enemies/EnemyM16Loop",
        "Audio/Enemies/Enemies/EnemyM2Loop",
        "Audio/Effects/Effects/RezazEngines",
        "Audio/Enemies/RezazRoadRage/ChainsawIdle",
        "Audio/Enemies/Zeza/ZezaIdle",
        "Audio/Enemies/Zeza/Freeway",
        "Audio/Enemies/Zeza/ChopperIdle",
        "Audio/Enemies/Vehicles/V8_idle",
        "Audio/Enemies/Vehicles/V8_full",
        "Audio/Enemies/Vehicles/V8_full_reverb",
        "Audio/Voices/EnemyViza/RedSphere",
        "Audio/Effects/Train/Subway_Train_Loop",
        "Audio/Effects/Train/Subway_Train_Idle_Loop",
        "Audio/Effects/Environment/RivazozodivMechanic",
        "Audio/Effects/Environment/engineloop",
        "Audio/Effects/Environment/AlarmIronWorks",
        "Audio/Enemies/Vehicles/MonsterTruckStuck",
        "Audio/Voices/EnemySisters/Traps/TrapMove",
        "Audio/Voices/EnemySisters/Traps/TrapSpinLoop",
        "Audio/Enemies/Enemies/AutoblasterLoop",
        "Audio/Enemies/Enemies/AutoblasterIdle",
        "Audio/Enemies/Enemies/ViridPistolLoop",
        "Audio/Enemies/Enemies/HeliGunsLoop",
        "Audio/Effects/Environment/RicochetLoop",
        "Audio/Enemies/Vehicles/HeliLoop",
        "Audio/Effects/Environment/HelicopterIdle",
        "Audio/Effects/Environment/AlarmMuseum",
        "Audio/Effects/Environment/WoodBend",
        "Audio/Voices/EnemyDudedu/DragonLoop",
        "Audio/Voices/EnemyViza/SnakeLoop",
        "Audio/Voices/EnemyViza/BigSnakeLoop",
        "Audio/Voices/EnemyViza/BigSnakeCrawl",
        "Audio/Voices/EnemyViza/MaelstromLoop",
        "Audio/Voices/EnemyViza/BikeLoop",
        "Audio/Voices/EnemyViza/BikeLaserLoop",
        "Audio/Enemies/ZuviroMech/ChainswordLoop",
        "Audio/Enemies/ZuviroMech/ChainswordIdle",
        "Audio/Enemies/ZuviroMech/GunLoop",
        "Audio/Enemies/ZuviroMech/GunBackLoop",
        "Audio/Enemies/ZuviroMech/JetLoop",
        "Audio/Enemies/ZuviroMech/SawDroneLoop",
        "Audio/Enemies/ZuviroEndFight/Wind",
        "Audio/Enemies/ZuviroEndFight/ZuviroWhirlLoop",
    ];

    public override IEnumerable<string> Problems(Assets assets)
    {
        foreach (var (clip, frames) in Windows)
        {
            if (assets.LoadClip(SoundFolders.PathOf(clip)) is not { } sound)
                yield return $"{clip} is missing";
            else if (sound.Length > frames / 60f)
                yield return $"{clip} runs past its cue, {frames} frames after it starts";
        }
        foreach (var (clip, frames) in Outlasting)
        {
            if (assets.LoadClip(SoundFolders.PathOf(clip)) is not { } sound)
                yield return $"{clip} is missing";
            else if (sound.Length < frames / 60f)
                yield return $"{clip} ends before the {frames} frames its scene needs";
        }
        foreach (string loop in Loops)
        {
            if (assets.LoadClip(SoundFolders.PathOf(loop))?.ReadSamples() is not { } samples)
                yield return $"{loop} is missing";
            else if (LoopFault(samples) is { } fault)
                yield return $"{loop} {fault}";
        }
    }

    /// <summary>A loop is heard over and over: a hush at either end is a hole in it, and a jump at the seam a click.</summary>
    public static string? LoopFault(float[] samples)
    {
        const int End = Mixer.SampleRate / 10;
        const float Hush = 0.01f;
        const int Around = 32;
        const float SmallestJump = 0.002f;

        float peak = samples.DefaultIfEmpty().Max(MathF.Abs);
        int end = Math.Min(End, samples.Length);
        if (samples.Length < 3)
            return null;
        if (samples.AsSpan(0, end).ToArray().Max(MathF.Abs) < peak * Hush)
            return "falls silent at its start";
        if (samples.AsSpan(samples.Length - end).ToArray().Max(MathF.Abs) < peak * Hush)
            return "falls silent at its end";

        // The step over the seam is held to the steps on either side of it, which a steady sound keeps to: a click
        // is a step far over the ones just beside it, and over the run of the steps around.
        double squares = 0;
        int around = Math.Min(Around, samples.Length / 2);
        for (int i = 1; i < around; i++)
        {
            squares += MathF.Pow(samples[i] - samples[i - 1], 2);
            squares += MathF.Pow(samples[^i] - samples[^(i + 1)], 2);
        }
        float usual = (float)Math.Sqrt(squares / Math.Max(2 * (around - 1), 1));
        float beside = MathF.Max(MathF.Abs(samples[1] - samples[0]), MathF.Abs(samples[^1] - samples[^2]));
        float jump = MathF.Abs(samples[0] - samples[^1]);
        bool click = jump > SmallestJump && jump > 4 * beside && jump > 2.5f * usual;
        return click ? $"jumps by {jump:0.000} where it loops" : null;
    }
}
