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
    /// <summary>The hunters' side of the story, each with a portrait: first in the cast, under its own heading.</summary>
    static readonly (string Name, int Portrait)[] Hunters =
    [
        ("Zevev", 25),
        ("Did Ove", 26),
        ("Viv Udo", 27),
        ("Mrs. Zuzuvudava", 28),
        ("Dazu", 29),
    ];

    /// <summary>Who is credited under a gang after its bounties, by the area from 0.</summary>
    static readonly Dictionary<int, (string Name, int Portrait)[]> Henchmen = new()
    {
        [2] = [("Rura the Cannon Loader", 34), ("Zeza's Hang Around", 36)],
    };

    /// <summary>Each gang's cast: its bounties, with their portraits, and those who ride with them.</summary>
    static IEnumerable<(string Name, int Portrait)> CastOf(int area) =>
        Campaign
            .Areas[area]
            .Bounties.Select((bounty, level) => (bounty.CreditName, LevelId.Of(area, level).Ordinal))
            .Concat(Henchmen.GetValueOrDefault(area) ?? []);

    /// <summary>The whole list, given the text library.</summary>
    public static IEnumerable<CreditLine> All(Func<string, string> text)
    {
        yield return Headline("Gritlock");
        foreach (string role in (string[])["credits1", "credits2", "credits3", "credits4", "credits5"])
        {
            yield return Title(text(role));
            yield return Normal(text("creditsTeam"));
        }

        IEnumerable<(string Heading, IEnumerable<(string, int)> Cast)> sides =
        [
            (text("credits10"), Hunters),
            .. Campaign.Areas.Select((area, index) => (area.CreditTitle, CastOf(index))),
        ];
        foreach (var (heading, characters) in sides)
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
