/*
 * Holds the cast as sitters: ramps, hair, jaw and gear, with nothing drawn until a portrait runs
 * their Extras. Man and Woman fill in shared values, and a with expression then overrides single
 * ones. BountyOf looks a level up by its ordinal in Bounties, whose 20 entries answer 0 to 19,
 * while ordinal 20 throws; BossOf asks it for the last level of an area. Static fields are set in
 * the order they are written, so Dazu must stay above Allies, which would otherwise take her
 * before she is set. Speakers is keyed by frame and has no entry 44.
 */
using static Gritlock.Art.Gear;
using static Gritlock.Art.Hairdo;

namespace Gritlock.Art;

/// <summary>Everyone but the hunters, as they sit for portraits.</summary>
// csharpier-ignore
public static class CastFaces
{
    /// <summary>The back-street surgeon who stitches the hunters up, for a fee.</summary>
    public static readonly Sitter Dazu = Woman(SkinPale, Rust, Long, Bone, Wine, Skullcap(Teal) + HeadMirror) with
    {
        Eyes = Acid,
        Shirt = Teal,
    };

    /// <summary>The bounty of a level, from 0.</summary>
    /// <exception cref="InvalidOperationException">The campaign has the level, but its bounty has no face yet.</exception>
    public static Sitter BountyOf(int area, int level) =>
        LevelId.Of(area, level) is var id && id.Ordinal < Bounties.Length
            ? Bounties[id.Ordinal]
            : throw new InvalidOperationException($"Level {id}'s bounty has no face in CastFaces.Bounties");

    /// <summary>The boss who ends an area, from 0.</summary>
    public static Sitter BossOf(int area) => BountyOf(area, Campaign.LevelsPerArea - 1);

    /// <summary>Each level's bounty, in the campaign's order (<see cref="LevelId.Ordinal"/>).</summary>
    public static readonly Sitter[] Bounties =
    [
        Man(SkinPale, Bone, Long, Leather, 0.2f, WarPaint(Pink) + Earring(Silver)) with
        {
            Eyes = Pink,
            Lips = Violet,
        },
        Man(Skin, Gold, Swept, Pink, 1, Headband(Red)) with
        {
            Moustache = true,
        },
        Man(Skin, Wood, Bald, Wine, 1, Mask(Violet, Gold)),
        Man(SkinPale, Flame, Mohawk, Rust, 0.4f, Shades(Flame) + Respirator),
        Man(Skin, Silver, Bald, Denim, 1, Helmet(Leather) + Scar + Cigar) with
        {
            Lined = true,
        },
        Man(Skin, Flame, Curls, Acid, 0.3f, Spectacles(Steel) + Cigar),
        Woman(SkinPale, Gold, Long, Teal, Red, Helmet(Teal) + WarPaint(Ice)),
        Man(SkinBrown, Leather, Bald, Olive, 1, Skullcap(Olive) + Beard(Silver) + EyePatch),
        Man(SkinPale, Acid, Swept, Teal, 0, Visor(Acid) + Headset),
        Man(SkinPale, Leather, Bald, Ice, 1, Helmet(Bone) + WarPaint(Red) + Grille) with
        {
            Eyes = Red,
        },
        Man(Skin, Leather, Long, Violet, 0.3f, BrimmedHat(Violet, Gold) + Earring(Gold)) with
        {
            Moustache = true,
        },
        Man(SkinBrown, Silver, Swept, Rust, 0.3f, Kerchief(Rust) + Scope(Red)),
        Man(Skin, Wood, Bald, Red, 0.9f, Crest(Red) + Helmet(Gold)) with
        {
            Lined = true,
        },
        Man(Skin, Red, Mohawk, Leather, 0.8f, Beard(Red, 45)),
        Man(SkinBrown, Bone, Bald, Rust, 1, Helmet(Rust) + Horns + Beard(Bone, 46) + Shades(Gold)),
        Woman(SkinPale, Leather, Long, Bone, Red, Topknot(Leather) + Headband(Red)),
        Man(Olive, Olive, Bald, Bone, 1, Veins(Acid) + Scar) with
        {
            Eyes = Gold,
            Lined = true,
        },
        Man(Skin, Bone, Bald, Wine, 0.2f, Topknot(Bone) + Beard(Bone, 47)) with
        {
            Lined = true,
        },
        Woman(SkinBrown, Acid, Long, Bone, Gold, Earring(Gold) + Headband(Gold)) with
        {
            Eyes = Acid,
        },
        Man(SkinPale, Leather, Swept, Bone, 0.7f, Scope(Gold)) with
        {
            Lined = true,
            Shirt = Red,
            Eyes = Red,
        },
    ];

    /// <summary>The old lady who hands out the contracts, and Dazu.</summary>
    public static readonly Sitter[] Allies =
    [
        Woman(Skin, Silver, Curls, Violet, Red, Spectacles(Gold) + Earring(Bone)) with
        {
            Lined = true,
        },
        Dazu,
    ];

    /// <summary>The lesser speakers, by their frame in the portrait sheet.</summary>
    public static readonly IReadOnlyDictionary<int, Sitter> Speakers = new Dictionary<int, Sitter>
    {
        [30] = Man(SkinBrown, Leather, Bald, Olive, 1, Headband(Pink) + Beard(Leather)),
        [31] = Man(Skin, Wood, Bald, Flame, 0.9f, Skullcap(Flame) + Cigar) with { Lined = true },
        [32] = Man(SkinPale, Pink, Mohawk, Leather, 0.3f, Earring(Silver)),
        [33] = Man(Skin, Wood, Swept, Gold, 0.1f, PeakedCap(Acid, Bone) + Shades(Leather)),
        [34] = Man(Skin, Rust, Bald, Rust, 1, Shades(Steel) + Beard(Rust) + Headset),
        [35] = Man(Smoke, Flame, Mohawk, Smoke, 0.8f, Veins(Flame)) with { Eyes = Flame, RimLight = Flame },
        [36] = Woman(Skin, Gold, Curls, Denim, Red, Earring(Pink)),
        [37] = Man(Skin, Wood, Bald, Denim, 0.6f, PeakedCap(Denim, Gold)),
        [38] = Man(SkinBrown, Silver, Bald, Denim, 0.9f, PeakedCap(Denim, Gold) + Shades(Glass)) with
        {
            Moustache = true,
        },
        [39] = Man(SkinPale, Leather, Swept, Bone, 0.8f, Shades(Red)) with { Shirt = Red },
        [40] = Man(SkinPale, Rust, Bald, Denim, 0.5f, Helmet(Denim) + Visor(Glass)),
        [41] = Man(Skin, Wood, Bald, Olive, 0.5f, Helmet(Bone) + Visor(Gold) + Headset),
        [42] = Woman(SkinPale, Leather, Long, Bone, Red, Topknot(Leather) + WarPaint(Red)),
        [43] = Woman(SkinPale, Bone, Long, Red, Violet, Topknot(Bone) + WarPaint(Ice)),
        [45] = Man(Skin, Acid, Bald, Teal, 0.6f, Helmet(Acid) + Grille),
        [46] = Man(SkinBrown, Leather, Bald, Steel, 0.9f, Helmet(Steel) + Visor(Red) + Headset),
        [47] = Man(Skin, Violet, Swept, Wine, 0.4f, Kerchief(Red)),
        [48] = Man(SkinPale, Silver, Long, Olive, 0.4f, BrimmedHat(Wood, Leather) + Beard(Silver)) with
        {
            Lined = true,
        },
        [49] = Man(Skin, Wood, Long, Leather, 0.8f, Skullcap(Red) + Beard(Wood)),
        [50] = Woman(SkinBrown, Leather, Curls, Denim, Wine, Headband(Gold) + Scar),
        [51] = Man(SkinBrown, Flame, Mohawk, Wine, 0.7f, WarPaint(Bone)),
        [52] = new(Wood, Wood, Bald, Red) { Anatomy = OtherFaces.Dog },
        [53] = Woman(SkinPale, Violet, Mohawk, Leather, Violet, EyePatch + Earring(Silver)),
    };

    /// <summary>
    /// Adds Wood eyes and a Pink rim light to the arguments and leaves the lips at Sitter's own
    /// value. A with after the call wins, because it copies the finished sitter: the first bounty
    /// ends up with Pink eyes, and speaker 35 with a Flame rim light. The jaw runs from 0 to 1 in
    /// these calls and stands where Woman takes the lips. Extras is a chain of delegates joined by
    /// +, which run from left to right, so later gear covers earlier: Crest(Red) + Helmet(Gold)
    /// puts the helmet over the foot of the plume.
    /// </summary>
    static Sitter Man(Ramp skin, Ramp hair, Hairdo hairdo, Ramp clothes, float jaw, Action<Portrait> extras) =>
        new(skin, hair, hairdo, clothes)
        {
            Jaw = jaw,
            Eyes = Wood,
            Extras = extras,
            RimLight = Pink,
        };

    /// <summary>
    /// Fixes the jaw at 0 and takes lips instead. It sets neither eyes nor rim light, so these keep
    /// Sitter's own values unless a with names them, as it does for Dazu's Acid eyes. Clothes and
    /// lips are both ramps and stand side by side, so the compiler can't catch a swap: in Dazu's
    /// call Bone is the clothes and Wine the lips. A value added to Man doesn't reach this helper.
    /// Speaker 52 goes through neither, but calls the constructor and sets Anatomy to
    /// OtherFaces.Dog, so shared values pass it by.
    /// </summary>
    static Sitter Woman(Ramp skin, Ramp hair, Hairdo hairdo, Ramp clothes, Ramp lips, Action<Portrait> extras) =>
        new(skin, hair, hairdo, clothes)
        {
            Jaw = 0,
            Lips = lips,
            Extras = extras,
        };
}
