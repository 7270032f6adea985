namespace Gritlock;

enum CreditKind
{
    Headline,
    Title,
    Normal,
}

/// <summary>One line of the credits, with the gap above it and perhaps a portrait beside it.</summary>
sealed record CreditLine(CreditKind Kind, string Text, int MarginTop, int? Portrait = null)
{
    /// <summary>Each side of the story under its heading, with each character's portrait.</summary>
    // csharpier-ignore
    static readonly (string Name, int Portrait)[][] Cast =
    [
        [("Zevev", 25), ("Did Ove", 26), ("Viv Udo", 27), ("Mrs. Zuzuvudava", 28), ("Dazu", 29)],
        [("Razor Angel", 0), ("Sid Swagger", 1), ("Ringside Bob", 2), ("Psychonaut", 3), ("Voro Vivazu", 4)],
        [("TNT Zuved", 5), ("Vuvidid", 6), ("Iron Murdoch", 7), ("Zizev Zizove", 8), ("Unholy Keeper", 9)],
        [
            ("Zeza Dandy", 10), ("V-Adid the Sniper", 11), ("The Charioteer", 12), ("Vuzoz Rooster", 13),
            ("Rezaz Road Rage", 14), ("Rura the Cannon Loader", 34), ("Zeza's Hang Around", 36),
        ],
        [
            ("The Vevuzu Twins", 15), ("Rovud the Mutant", 16), ("Grandmaster Dudedu", 17), ("Viza Ruzed", 18),
            ("The Zuviro", 19),
        ],
    ];

    static readonly string[] Gangs = ["Zuz Ozedevu Zurez", "The Rorirozudov", "The Rivazozodiv", "Zez IV.1 Aruvezoz"];

    /// <summary>The whole list, given the text library.</summary>
    public static IEnumerable<CreditLine> All(Func<string, string> text)
    {
        yield return Headline("Gritlock");
        foreach (string role in (string[])["credits1", "credits2", "credits3", "credits4", "credits5"])
        {
            yield return Title(text(role));
            yield return Normal(text("creditsTeam"));
        }

        foreach (var (heading, characters) in Gangs.Prepend(text("credits10")).Zip(Cast))
        {
            yield return Headline(heading) with
            {
                MarginTop = 60,
            };
            foreach (var (i, (name, portrait)) in characters.Index())
                yield return new(CreditKind.Title, name, i == 0 ? 28 : 44, portrait);
        }
        yield return new(CreditKind.Title, text("helicopterpilot"), 44, Portrait: 41);

        yield return Headline(text("credits20")) with
        {
            MarginTop = 60,
        };
        yield return Title(text("credits21"));
        foreach (string library in (string[])[".NET", "SDL3", "SDL3-CS", "StbSharp", "Concentus", "Fusion Pixel Font"])
            yield return Normal(library);
        yield return Title(text("credits22"));
        foreach (string thanks in text("friendsfamily").Split('\n'))
            yield return Normal(thanks);
        yield return Title(text("creditsClosing"));
    }

    static CreditLine Headline(string text) => new(CreditKind.Headline, text, 32);

    static CreditLine Title(string text) => new(CreditKind.Title, text, 28);

    static CreditLine Normal(string text) => new(CreditKind.Normal, text, 4);
}
