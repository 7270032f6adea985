/*
 * Draws weapons as text, with a colour ramp beside each picture, and keeps one shared Weapon for
 * each. Loadout.Of picks among them by the first key of a gunman's version and decides whether the
 * weapon is held, doubled, shouldered or thrown. Each picture has exactly one G, on the part that
 * is held, and exactly one X, at the far end; a redrawn weapon should keep both. Except on the
 * bottle and the grenade, the X stands in the last column, so these weapons point to the right.
 */
namespace Gritlock.Art;

/// <summary>Weapons that only the gangs and the police carry.</summary>
public static class GangWeapons
{
    /// <summary>
    /// Drawn upright, with the X near the flame and the G at the foot. Loadout uses this same
    /// picture for the hand and for the missile, so a change shows in both.
    /// </summary>
    public static readonly Weapon Bottle = new(
        """
        ..*..
        .**..
        .A*A.
        .aAa.
        ..X..
        ..w..
        .vww.
        .WWW.
        .vww.
        .vww.
        .vGw.
        """,
        Flame
    );

    /// <summary>
    /// Loadout gives this as a missile alone; the grenadier holds a Revolver meanwhile.
    /// </summary>
    public static readonly Weapon Grenade = new(
        """
        .MX.
        aAA*
        aGAA
        .aa.
        """,
        Olive
    );

    public static readonly Weapon Knife = new(
        """
        ...A.WWWW.
        nGnAMMMMWX
        """,
        Red
    );

    public static readonly Weapon Chain = new(
        """
        ....................M.M
        ..MW..MW..MW..MW..MWmWm
        GMnnMMnnMMnnMMnnMMnnWMX
        ..mm..mm..mm..mm..mmmMm
        ....................m.m
        """,
        Red
    );

    public static readonly Weapon Baton = new(
        """
        ...m.........
        mGmmMMMMMMMMX
        nnnnnnnnnnnnn
        """,
        Red
    );

    public static readonly Weapon Revolver = new(
        """
        .m........M
        mMWMMWWWWWX
        vmMnMmmmm..
        vGn........
        vv.........
        """,
        Red
    );

    public static readonly Weapon HeavyPistol = new(
        """
        .a..........a
        aA***AAAAAAAX
        aAAAAaaaaaaaa
        nGn.a........
        nn...........
        """,
        Gold
    );

    public static readonly Weapon LongSawedOff = new(
        """
        .....mMWWWWWWWWWMMMX
        ..wwwmnmmmmmmmmmmmmm
        wwwvvnnvwwwwwwv.....
        vvvvvG.n..F.........
        vv..................
        """,
        Red
    );

    public static readonly Weapon RiotCarbine = new(
        """
        ....m.mMm....m..
        .aAAAAAAAAAMMWMX
        aaaanmaaaaammm..
        aa..nG.nm.F.....
        .......nm.......
        """,
        Denim
    );

    /// <summary>
    /// The longest picture here, at 38 marks. Like HomingTube and QuadTube it is carried with
    /// Grasp.Shoulder, which puts it behind the head, so its middle can be hidden there.
    /// </summary>
    public static readonly Weapon LongTube = new(
        """
        ..................mMm...............m.
        mMWaAAAAAAAAA***AAAAAAAAAAAAAAAAAAaMWM
        nmMaAAAAAAAAAAAAAAwAwAAAAAAAAAAAAAaMMX
        nmmaaaaaaaaaaaaaaavavaaaaaaaaaaaaaammm
        ...................nn...nn............
        ...................nG...nF............
        """,
        Olive
    );

    public static readonly Weapon HomingTube = new(
        """
        ....................nMM*......
        mMWWWWWWWWWWAAWWWWWWWWWWWWmMW.
        nmMMMMMMMMMMAAMMMMMMMMMMMMmMMX
        nmmmmmmmmmmmaammmmmmmmmmmmnmm.
        ..............nn...nmmn.......
        ..............nG...nFmn.......
        """,
        Red
    );

    /// <summary>
    /// Has a G but no F, unlike the other two shoulder tubes.
    /// </summary>
    public static readonly Weapon QuadTube = new(
        """
        mMAAAAAAAAAAAAAAAAAAMWW
        nmAA**A**AAAAAAAAAAAMn*
        nmaaaaaaaaaaaaaaaaaamMM
        nmAAAAAAAAAAWWAAWWAAMnX
        nmAAAAAAAAAAWWAAWWAAMn*
        nmaaaaaaaaaaaaaaaaaammm
        ................nn.....
        ................nn.....
        ................nG.....
        """,
        Rust
    );

    public static readonly Weapon LongBlaster = new(
        """
        ....MWWWWM.....M.M.M.M.M.........
        .mMMWWMMMMMMWMaAaAaAaAaAMWWWWWMW.
        nmmaA**AammmmmA*A*A*A*A*mmmmmmm*X
        nmmmmmmmmmmmmmaAaAaAaAaAmm....mm.
        ...nG..mm..F...m.m.m.m.m.........
        ...n.............................
        """,
        Pink
    );
}
