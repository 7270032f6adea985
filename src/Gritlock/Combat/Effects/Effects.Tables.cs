/*
 * Names the frames of each effect and turns them into sprite lists. LoadFrames runs once from the
 * constructor and fills effectFrames, from which AddEffect plays by name. The water table is the
 * exception: AddWaterEffects loads it with the sprites it is handed, and RemoveWaterEffects takes
 * it out again. Timings gives single frames their own lengths, but applies just where a caller
 * passes the key as timeFlipXY.
 */
namespace Gritlock;

// Which frames each named effect plays, and the effects whose frames differ in length.
public sealed partial class Effects
{
    const string AppearSheet = "Enemies/Appear";

    /// <summary>
    /// Frames are numbers and ranges in playing order, read by FrameList.Parse. A repeated range
    /// plays twice, as in gunfire1b, and a falling one plays backwards: "17-6 7-17" is 12 frames
    /// down and 11 up, 23 in all.
    /// </summary>
    static readonly (string Name, string Frames)[] FirstSheetEffects =
    [
        ("gunfire1", "47-49"),
        ("gunfire1b", "47-49 47-49"),
        ("gunfire2", "50-53"),
        ("gunfire3", "50 51 177 52 53"),
        ("gunfire4", "47 48 50-53"),
        ("ricochet", "58-61"),
        ("thumperfire", "48 52 53"),
        ("smoke1", "299-303"),
        ("smoke2", "294-298"),
        ("smoke3", "299-301 304-310"),
        ("burnout", "313 312 311"),
        ("blood1", "436-439 698 699"),
        ("blood2", "428-431 702 703"),
        ("oil1", "440-443 700 701"),
        ("oil2", "432-435 704 705"),
        ("hitconcrete", "86-89"),
        ("fireblow", "93-100"),
        ("blasterfire1", "265-268"),
        ("blasterfire2", "277-279"),
        ("blasterIntro", "501 502"),
        ("blasterBlast", "504"),
        ("blasterCharge", "277 277 278 278 276"),
        ("blasterCharged", "275 503"),
        ("blasterPreLine", "419"),
        ("blueSmoke", "617-624"),
        ("greenSmoke", "650-657"),
        ("land", "368-372"),
        ("slide", "373-377"),
        ("explosionblink", "20 21"),
        ("bigexplosion", "0-10"),
        ("smallexplosion", "12-19"),
        ("rainGround", "181-185"),
        ("revivebzz", "216-218"),
        ("flame", "282-293"),
        ("smoke4", "314-321"),
        ("bzz", "420-427"),
        ("greenBzz", "103 104 625-630"),
        ("airhit", "412 413 103 103 104 104 319 319 319 320 320 320 321 321 321"),
        ("health", "458-466 458-466"),
        ("explosion1", "0-17"),
        ("explosion2", "2-17"),
        ("splitter", "18-21 452 453"),
        ("explsmoke1", "6-17"),
        ("explsmoke2", "17-6 7-17"),
        ("explosionangle", "454-457 454"),
        ("hitflash", "471-473"),
        ("clusterflash", "412 413"),
        ("bloodtrail", "528-533"),
        ("goreexplode", "505-509 453"),
        ("gunhit", "471"),
        ("axehit", "689-694"),
    ];

    /// <summary>
    /// These numbers count in another sheet, so frame 50 here is not frame 50 of the first table.
    /// </summary>
    static readonly (string Name, string Frames)[] SecondSheetEffects =
    [
        ("explodespine", "19-24"),
        ("greenimpact", "25-32"),
        ("shotgun", "34-43"),
        ("sawedoff", "45-54"),
        ("bigsparkle", "79-88"),
        ("dashsmoke", "89-96"),
        ("dashdiagsmoke", "97-104"),
        ("vivudospine", "55-60"),
    ];

    static readonly (string Name, string Frames)[] AppearEffects =
    [
        ("appear1", "0-2"),
        ("appear2", "3-7"),
        ("appear3", "8 9"),
        ("appear3shd", "10-13"),
    ];

    /// <summary>Frames of the level's own water sheet.</summary>
    static readonly (string Name, string Frames)[] WaterEffects =
    [
        ("watersplash1", "8-19"),
        ("watersplash1b", "8 9 13-19"),
        ("watersplash2", "20-30"),
        ("watertrail1", "31-35"),
        ("watertrail2", "36-41"),
    ];

    /// <summary>
    /// One length per frame, in game frames, replacing the caller's frameTime; if the list is too
    /// short, its last length repeats. Keep each list in step with its frames: splitter has 6 of
    /// both and lasts 22 game frames. The 11 upside-down frames of explsmoke2 are 17 to 7, the
    /// falling half without frame 6. A timed effect also loses its scaleX and scaleY, because
    /// SetFrame resets the scale.
    /// </summary>
    static readonly Dictionary<string, Effect.Timing> Timings = new()
    {
        ["explosion1"] = new([2, 2, 3, 5, 5, 5, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 4]),
        ["explosion2"] = new([3, 5, 5, 5, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 4]),
        ["explsmoke2"] = new([5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 5, 6, 6, 6, 6, 6, 6, 6, 6, 5, 4], UpsideDown: 11),
        ["splitter"] = new([3, 3, 4, 4, 4, 4]),
        ["explosionangle"] = new([4, 3, 4, 3, 3]),
    };

    void LoadFrames()
    {
        AddFrames(FirstSheetEffects, gfx.GetEffectFrame);
        AddFrames(SecondSheetEffects, gfx.GetEffect2Frame);
        AddFrames(AppearEffects, frame => gfx.GetLevelGfxFrame(AppearSheet, frame));
        // Seven frames: 50, 719 twice, the fan from the second sheet, then 52, 53 and 718.
        effectFrames["shotgunfire"] = GetBlastFlash(fan: 33);
        effectFrames["sawedofffire"] = GetBlastFlash(fan: 44);
    }

    /// <summary>The shotguns share a muzzle flash, but for one frame of the second sheet.</summary>
    Sprite?[] GetBlastFlash(int fan) =>
        [.. gfx.GetEffectFrames([50, 719, 719]), gfx.GetEffect2Frame(fan), .. gfx.GetEffectFrames([52, 53, 718])];

    void AddFrames((string Name, string Frames)[] table, Func<int, Sprite?> sheet)
    {
        // The sprites are looked up here, once, and every play of the name shares the resulting
        // array. A name that is already present is replaced.
        foreach (var (name, frames) in table)
            effectFrames[name] = [.. FrameList.Parse(frames).Select(sheet)];
    }
}
