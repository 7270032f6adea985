/*
 * Looks up HUD pictures by frame number, by name or by health bar version, from three sheets that
 * the constructor fills. Lookups by number index the sheet directly and throw when out of range.
 * Lookups by name go through Find and a table, and give null for a name that is missing. The
 * health bar getters each pick one value from the row that Healthbar returns, so a bar's frames
 * and its size stay together.
 */
using static Gritlock.EnemyKind;

namespace Gritlock;

// The pictures that the HUD lends out.
public sealed partial class Hud
{
    // csharpier-ignore
    static readonly Dictionary<string, int> NamedFrames = new()
    {
        ["zero0"] = 20, ["eternal"] = 21, ["zero1"] = 22, ["revivebar"] = 36, ["armorbar"] = 42, ["armorbg"] = 44,
        ["revivebtn1"] = 45, ["revivebtn2"] = 46, ["bossbg"] = 53, ["Zevev"] = 54, ["DidOve"] = 55, ["VivUdo"] = 56,
        ["playerbar"] = 67, ["playerfront"] = 68, ["ZevevD"] = 73, ["DidOveD"] = 74, ["VivUdoD"] = 75,
        ["arrowup"] = 76, ["arrowdown"] = 77, ["criticalA"] = 85, ["criticalB"] = 86, ["playerbg"] = 144,
        ["playerpoint"] = 145,
    };

    // Gunmen speak with the faces of their kinds.
    // csharpier-ignore
    static readonly Dictionary<string, int> Speakers = new()
    {
        ["Zizev"] = 8, ["Zeza"] = 10, ["Vuzoz"] = 13, ["Rezaz"] = 14, ["Sisters"] = 15, ["Virid"] = 16,
        ["Zuviro"] = 19, ["Zevev"] = 25, ["DidOve"] = 26, ["VivUdo"] = 27, ["Dazu"] = 29, ["GarbageVehicle"] = 31,
        ["StashGuy"] = 33, ["Rura"] = 34, ["VuzozMelted"] = 35, ["Zoe"] = 36, ["Police"] = 40, ["Pilot"] = 41,
        ["Sister1"] = 42, ["Sister2"] = 43, ["PoliceMech"] = 46, ["Drunk"] = 48,
        [TwinMachinePistols.Key()] = 30, [MachinePistol.Key()] = 32, [Pistol.Key(3)] = 37,
        [Pistol.Key(3) + "S"] = 38, [RiotCop.Key()] = 39, [RiotCop.Key() + "_B"] = 39, [Grenadier.Key(2)] = 45,
        [Knife.Key(2)] = 53,
    };

    /// <summary>
    /// This array comes from the main menu's HUD sprites, while the avatars and portraits are
    /// loaded by the HUD itself.
    /// </summary>
    readonly Sprite[] gfxArray;
    readonly Sprite[] avatars;
    readonly Sprite[] portraits;

    public Sprite GetGfxFrame(int frame) => gfxArray[frame];

    /// <summary>Picks frames of the HUD sheet; -1 leaves a gap.</summary>
    public Sprite?[] GetGfxFrames(params ReadOnlySpan<int> frames) => gfx.GetSpriteFrames(gfxArray, frames);

    public Sprite? GetGfx(string? name) => Find(gfxArray, NamedFrames, name);

    public Sprite GetAvatarFrame(int frame) => avatars[frame];

    public Sprite GetPortrait(int frame) => portraits[frame];

    /// <summary>
    /// An unknown or null speaker gives null, which ShowPortrait accepts: the subtitles then appear
    /// with no picture.
    /// </summary>
    public Sprite? GetPortrait(string? speaker) => Find(portraits, Speakers, speaker);

    public Sprite GetHealthbar(int version) => gfxArray[Healthbar(version).Fill];

    public Sprite GetHealthbarBg(int version) => gfxArray[Healthbar(version).Back];

    public Sprite GetArmorBg(int version) => gfxArray[Healthbar(version).ArmorBack];

    public int GetHealthbarWidth(int version) => Healthbar(version).Width;

    public int GetHealthbarHeight(int version) => Healthbar(version).Height;

    /// <summary>
    /// The null test comes first because TryGetValue throws on a null key.
    /// </summary>
    static Sprite? Find(Sprite[] sheet, Dictionary<string, int> frames, string? name) =>
        name is not null && frames.TryGetValue(name, out int frame) ? sheet[frame] : null;

    /// <summary>
    /// The first three values are frames of the HUD sheet, the last two a size. Version 6, for
    /// example, fills with frame 72 over frame 71 and measures 60 by 4. Versions without a row of
    /// their own get the last one, 15 by 4.
    /// </summary>
    static (int Fill, int Back, int ArmorBack, int Width, int Height) Healthbar(int version) =>
        version switch
        {
            0 => (51, 50, 50, 60, 4),
            4 => (51, 39, 39, 35, 5),
            6 => (72, 71, 44, 60, 4),
            7 => (42, 44, 44, 15, 4),
            8 => (78, 40, 44, 15, 4),
            _ => (41, 40, 44, 15, 4),
        };
}
