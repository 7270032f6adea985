/*
 * Holds the shared ramps that recipes index by tone, as in Gold[3], or pass bare to mean tone 2.
 * Materials have five colours from dark to light, while the skies have ten, and Ramp derives the
 * outline tone from the first colour. Changing a colour therefore changes everything painted with
 * that ramp, and changing the first also moves its outline. Ramp has no equality of its own, so
 * inks match only if they share the same ramp object; two ramps with equal numbers still differ.
 */
namespace Gritlock.Art;

/// <summary>Every material in the game. Recipes name these, never colours of their own.</summary>
public static class Palette
{
    // People.
    public static readonly Ramp Skin = new(0x3B1F2B, 0x84483F, 0xC47F58, 0xEAB083, 0xFBDCB0);
    /// <summary>
    /// Portraits use the whole range of a skin, from the lids at 0 through creases, shadow and base
    /// to highlights at 4, so each step needs to stay distinct.
    /// </summary>
    public static readonly Ramp SkinPale = new(0x40243C, 0x8A5560, 0xC99088, 0xEFC4AA, 0xFFF0D8);
    public static readonly Ramp SkinBrown = new(0x24131D, 0x522C2A, 0x84503A, 0xB47A4E, 0xDCA870);
    public static readonly Ramp Silver = new(0x2A2840, 0x565A78, 0x8E94AC, 0xC8CCD8, 0xFBF8F0);

    // Cloth and paint.
    public static readonly Ramp Red = new(0x260A1C, 0x621026, 0xA81E2E, 0xE44438, 0xFF9260);
    public static readonly Ramp Wine = new(0x1C0A1C, 0x3E1230, 0x6C1C3C, 0xA03048, 0xD8605C);
    /// <summary>
    /// Machines.Wear dyes patches of painted bodywork with this, so it has to show against many
    /// paints.
    /// </summary>
    public static readonly Ramp Rust = new(0x24141F, 0x52242C, 0x8C3A30, 0xC4623A, 0xEEA05A);
    public static readonly Ramp Gold = new(0x3A1C18, 0x80461C, 0xC88820, 0xF4C23C, 0xFFF29C);
    public static readonly Ramp Olive = new(0x141C1C, 0x2C3828, 0x4C5C34, 0x7C8844, 0xB8B868);
    public static readonly Ramp Acid = new(0x0F2420, 0x1C5234, 0x3A9040, 0x80CC40, 0xD6F66C);
    /// <summary>
    /// A sitter's rim light unless another is chosen, used at tone 3.
    /// </summary>
    public static readonly Ramp Teal = new(0x0A1A28, 0x123C50, 0x1C7480, 0x38B0AC, 0x98F4E0);
    public static readonly Ramp Ice = new(0x162450, 0x28549C, 0x4898DC, 0x8CD8FC, 0xE8FFFF);
    public static readonly Ramp Denim = new(0x12142B, 0x1F2A52, 0x304C84, 0x4C7CB4, 0x8AB8E0);
    public static readonly Ramp Violet = new(0x180E30, 0x34205C, 0x5A3494, 0x9060D0, 0xD0A4F8);
    public static readonly Ramp Pink = new(0x2C0F34, 0x6C1858, 0xBC2878, 0xF4589C, 0xFFB4D4);
    /// <summary>
    /// Supplies the whites of eyes and the teeth in portraits as well as cloth, so tinting it tints
    /// those too.
    /// </summary>
    public static readonly Ramp Bone = new(0x2A2438, 0x605A72, 0xA09AA8, 0xD8D4D2, 0xFFFAF0);
    /// <summary>
    /// The darkest tone serves as pupils and wheel rims, and the ramp is also the default for a
    /// costume's hair, boots and belt.
    /// </summary>
    public static readonly Ramp Leather = new(0x0C0A16, 0x1E1A2C, 0x363048, 0x585070, 0x8C84A4);

    // Things.
    public static readonly Ramp Steel = new(0x10121E, 0x2A3048, 0x4F5C7A, 0x8A9BB4, 0xDAE8F0);
    public static readonly Ramp Wood = new(0x21131C, 0x472A2A, 0x754634, 0xA36B45, 0xD4A068);
    /// <summary>
    /// Glaze at its default tone uses only 0 to 2; the two lightest tones need a higher one.
    /// </summary>
    public static readonly Ramp Glass = new(0x0A1224, 0x142848, 0x204C70, 0x4488A8, 0xB0ECF0);
    public static readonly Ramp Blood = new(0x20040E, 0x500818, 0x901024, 0xCC2030, 0xF86050);
    public static readonly Ramp Flame = new(0x6C1420, 0xCC3820, 0xF88424, 0xFFD448, 0xFFFCE0);
    public static readonly Ramp Smoke = new(0x14101E, 0x2A2436, 0x463E52, 0x6C6476, 0x9C96A2);

    // Lamps: the orange of a sodium street light, and the green-white of a mercury one.
    public static readonly Ramp Sodium = new(0x3C1A12, 0x84381A, 0xCC6420, 0xF8A03C, 0xFFE0A0);
    public static readonly Ramp Mercury = new(0x10242A, 0x245048, 0x4C8C78, 0x98D0B4, 0xEAFFF0);

    // Scenery: closer steps and duller colours, so that actors stand out in front.
    public static readonly Ramp Brick = new(0x1A1122, 0x2C1A2A, 0x3C2230, 0x4E2C38, 0x68403E);
    public static readonly Ramp SlateBrick = new(0x101424, 0x1A2238, 0x222C46, 0x2C3854, 0x40506A);
    public static readonly Ramp Plaster = new(0x1C1828, 0x2A2438, 0x383046, 0x484058, 0x5E566A);
    /// <summary>
    /// Tone 4 has the highest channel value in this group, 0x80. The other scenery stays below it
    /// in every channel.
    /// </summary>
    public static readonly Ramp Concrete = new(0x12141E, 0x20242F, 0x30363F, 0x464E58, 0x6C7880);
    /// <summary>
    /// Neighbouring tones up to 3 differ by no more than 12 in a channel, so a shift of one tone is
    /// faint here.
    /// </summary>
    public static readonly Ramp Asphalt = new(0x0A0A14, 0x12111E, 0x1A1928, 0x242336, 0x343448);
    public static readonly Ramp Moss = new(0x0C161C, 0x142428, 0x1C3432, 0x28483C, 0x3C6448);
    public static readonly Ramp Sandstone = new(0x1E161E, 0x322428, 0x463430, 0x5C483A, 0x7C6448);
    public static readonly Ramp Velvet = new(0x160A1C, 0x26102C, 0x381438, 0x501C44, 0x702C52);

    // Distance: night skies from the zenith down, and the city against them.
    public static readonly Ramp NightSky = new(
        0x0B0A22,
        0x121030,
        0x1C1542,
        0x2A1A50,
        0x40205C,
        0x5C2664,
        0x80306A,
        0xA8406A,
        0xD45C62,
        0xF48C5C
    );
    /// <summary>
    /// Tones run from 0 to 9 here. A bare ramp still means tone 2, which in a sky is near the dark
    /// end, so ask for brighter ones by number.
    /// </summary>
    public static readonly Ramp FireSky = new(
        0x0E0814,
        0x1A0C1C,
        0x2C1022,
        0x441426,
        0x621A28,
        0x88242A,
        0xB0382C,
        0xD8582C,
        0xF48834,
        0xFFC050
    );
    public static readonly Ramp IceSky = new(
        0x060E18,
        0x081624,
        0x0A2232,
        0x0E3242,
        0x124652,
        0x185E62,
        0x247A70,
        0x3C9C80,
        0x70C098,
        0xB8E4B8
    );

    public static readonly Ramp SmogSky = new(
        0x100C10,
        0x1C1418,
        0x2C1E1E,
        0x422C22,
        0x5C3E26,
        0x7C542A,
        0x9E6E30,
        0xC08C3C,
        0xDCB058,
        0xF4D888
    );

    /// <summary>The last of the night before dawn: navy overhead, slate, then a thin rose line at the horizon.</summary>
    public static readonly Ramp DawnSky = new(
        0x080C1E,
        0x0E1630,
        0x162242,
        0x1E2E52,
        0x2A3C62,
        0x3A4A6E,
        0x4E5878,
        0x70667E,
        0x9C7680,
        0xD0948A
    );

    /// <summary>
    /// Five tones close to the darker half of NightSky: tone 4 here is nearly its tone 5, and tone
    /// 3 nearly its tone 4. Retint the two together to keep them matched.
    /// </summary>
    public static readonly Ramp Haze = new(0x161230, 0x20173E, 0x2E1C4C, 0x42225A, 0x5C2A66);
}
