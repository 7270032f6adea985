using Gritlock.Art.Scenery;

namespace Gritlock.Art;

/// <summary>
/// The colours and the streets of each area in the pictures of the menus and the computer, in the campaign's order.
/// The content check refuses a campaign with an area that has no row here.
/// </summary>
public static class MenuLooks
{
    // csharpier-ignore
    public static readonly IReadOnlyList<MenuLook> All =
    [
        new(Gang: Pink, Card: Wine, new(Neon: Pink, Sky: FireSky, Districts.Riot),
            OnCity: new(84, 128, Quarter.Blocks, Wine, Flame, "")),
        new(Gang: Teal, Card: Teal, new(Neon: Teal, Sky: IceSky, Districts.Railway) { Moon = new(250, Ice) },
            OnCity: new(236, 168, Quarter.Sheds, Teal, Ice, "")),
        new(Gang: Rust, Card: Rust, new(Neon: Flame, Sky: SmogSky, Districts.Docks),
            OnCity: new(368, 128, Quarter.Works, Rust, Gold, "")),
        new(Gang: Red, Card: Violet, new(Neon: Gold, Sky: NightSky, Districts.Tower) { Moon = new(150, Bone) },
            OnCity: new(522, 154, Quarter.Towers, Silver, Red, "") { Landmark = 116 }),
    ];

    /// <summary>The streets of the save's spare area, which only its loading page shows.</summary>
    static readonly StreetLook Spare = new(Neon: Violet, Sky: NightSky, Districts.Tower);

    /// <param name="area">An area of the campaign, from 0.</param>
    /// <exception cref="InvalidOperationException">The area has no row.</exception>
    public static MenuLook Of(int area) =>
        All.ElementAtOrDefault(area) ?? throw new InvalidOperationException($"Area {area + 1} has no row in MenuLooks");

    /// <summary>The streets of an area that the save has room for, from 0: the campaign's, then the spare one.</summary>
    public static StreetLook StreetsOf(int area) => area < Campaign.Areas.Count ? Of(area).Streets : Spare;
}

/// <param name="Gang">The gang's colour on the computer and in the briefing.</param>
/// <param name="Card">The sky behind its boss on a save slot's card.</param>
/// <param name="Streets">Its streets, behind its loading page and its results.</param>
/// <param name="OnCity">Its turf on the computer's map of the city.</param>
public sealed record MenuLook(Ramp Gang, Ramp Card, StreetLook Streets, District OnCity);

/// <param name="Neon">The colour of its lights: its name on the loading page, and the light on its boss.</param>
/// <param name="Landmark">What stands over the street.</param>
public sealed record StreetLook(Ramp Neon, Ramp Sky, Action<Stage> Landmark)
{
    /// <summary>A moon in the sky, where one shows.</summary>
    public Moonrise? Moon { get; init; }
}

/// <param name="X">From the picture's left.</param>
public readonly record struct Moonrise(int X, Ramp Colour);
