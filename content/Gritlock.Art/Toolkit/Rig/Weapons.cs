/*
 * Each grid is both a picture and a set of measurements: Weapon looks up G, F and X in it, and
 * Skeleton uses their offsets from G to place the other hand and the point where shots leave.
 * Moving one of these marks therefore changes how the weapon is held or fired, while shifting the
 * whole picture in its grid does not. The search goes row by row from the top and takes the first
 * match, so a mark should appear once. G and X are required, as Muzzle throws without them; F may
 * be left out.
 */
namespace Gritlock.Art;

/// <summary>The armoury that hunters and gangs share.</summary>
public static class Weapons
{
    /// <summary>
    /// G is at column 5, row 4, F at column 10 of the same row and X at column 17, row 2. The other
    /// hand goes 5 px ahead of the grip, and shots leave at V(13, -2), one pixel beyond X and two
    /// above the grip.
    /// </summary>
    public static readonly Weapon Carbine = new(
        """
        ......mWm......m..
        ...mMMMMWWMMMmmMM.
        wwwmmnnmmaAaAmmMMX
        vvv.nmnnmvwwwv....
        vv..nG.nm.F.......
        ....n..nm.........
        """,
        Gold
    );

    /// <summary>
    /// There is no F, so Foregrip is null and the other hand goes to its rest place, unless the
    /// pose gives it one.
    /// </summary>
    public static readonly Weapon HandCannon = new(
        """
        .m..........W.
        .mMWWWWWWWWWMX
        .mmaAammmmmmM.
        vwnaAannnn....
        vGn...........
        vv............
        """,
        Teal
    );

    public static readonly Weapon RivetDriver = new(
        """
        ...nmmmn..........
        .aAAAAAAAAmMMMWWM.
        naAnnAAaAAmn*n*nMX
        naaaaaaaaammmmmmm.
        ...nG.nMMn.F......
        ...n..nmmn........
        """,
        Gold
    );

    /// <summary>
    /// This too has no F and is held in one hand; its muzzle is at V(8, -2) from the grip.
    /// </summary>
    public static readonly Weapon Pistol = new(
        """
        mMWWWWWMX
        mmmmmmmm.
        nGn.n....
        nn.......
        """,
        Red
    );

    public static readonly Weapon Shotgun = new(
        """
        ................W.
        ...wmMMMWWWMMMMMMX
        wwwvmnnmvwwwwvmm..
        vvvvG.n..vFvv.....
        vv................
        """,
        Red
    );

    public static readonly Weapon SawedOff = new(
        """
        ...mMWWWWWMMMX
        .wwmnmmmmmmmmm
        wwvnnvwwwwv...
        vGv.n..F......
        vv............
        """,
        Red
    );

    public static readonly Weapon AutoShotgun = new(
        """
        ....mMMMMMm........
        aAAAAAAAAAAMWWWMMMX
        aaanmnnmmaammnmnmmm
        aa..nG.nMMn.F......
        ....n..MnnM........
        .......nMMn........
        """,
        Red
    );

    /// <summary>
    /// F is only 3 px ahead of G, so the hands nearly meet.
    /// </summary>
    public static readonly Weapon MachinePistol = new(
        """
        .m......m..
        mMMMWWMMMMX
        mmnnmmmmm..
        ..nGn.F....
        ..nm.......
        ..nm.......
        """,
        Red
    );

    /// <summary>
    /// The grip and F lie as in MachinePistol, but the longer barrel moves the muzzle from 8 to 15
    /// px ahead of the grip.
    /// </summary>
    public static readonly Weapon SilencedPistol = new(
        """
        .m....m..........
        mMMWWMMmnMMWWMMMX
        mmnnmmmmnmmmmmmmm
        .nGn.F...........
        .nm..............
        .nm..............
        """,
        Red
    );

    /// <summary>
    /// F stands one row above G, so the other hand is held at V(7, -1), slightly higher than the
    /// grip when the weapon is level.
    /// </summary>
    public static readonly Weapon AssaultRifle = new(
        """
        .......m..........m..
        ....mMMMMMWWwwwwmmM..
        wwwwmmnnmmmmvvvvmMMMX
        wvvv.nmnnaA..F.......
        vv...nG..aAa.........
        .....n....aAa........
        """,
        Rust
    );

    /// <summary>
    /// The body reaches 8 px behind the grip, which leaves the muzzle 13 px ahead of it, against 15
    /// for AssaultRifle.
    /// </summary>
    public static readonly Weapon Bullpup = new(
        """
        .....nMMW*...........
        ......m.m............
        aAAAAAAA**AAAmMMWMMMX
        aaaanmaaaaaaammn.....
        aa.nm..nG..aF........
        ...nm..n...a.........
        """,
        Olive
    );

    public static readonly Weapon MachineGun = new(
        """
        ..........mmm...........
        .....mMMMMWWMMMMMm....m.
        nmmmmmmnnmmmnMnMnMMMWMMX
        nmmn.nmnAaAmmmmmmmmmm...
        nn...nG.aAa..F.....m....
        .....n..Aa..........m...
        """,
        Gold
    );

    /// <summary>
    /// The muzzle is 28 px ahead of the grip. That offset turns with the aim, so a small change of
    /// angle moves the muzzle far.
    /// </summary>
    public static readonly Weapon HeavyMachineGun = new(
        """
        ......mMMMm.....................
        .mMMMMMWWWMMMMm.................
        nmmmnnmmmmmmmmMMWWMMMMMMWWWMMMMX
        nmmmmmmmmmmmmmMnMnMnMmmmmmmmmmMm
        .n.nG.aAAAAa.F..................
        ......aa*aaa....................
        ......aaaaaa....................
        """,
        Olive
    );

    /// <summary>
    /// The grip sits at column 11, so more of the tube lies behind the hand than ahead of it: the
    /// muzzle is only 9 px in front and 3 above.
    /// </summary>
    public static readonly Weapon RocketTube = new(
        """
        ...........mM.....m.
        mMaAAAA**AAAAAAAAaMM
        nmaAAAAAAAwAwAAAAaMX
        nmaaaaaaaavavaaaaamm
        ..........nn..nn....
        ..........nG..nF....
        """,
        Olive
    );

    /// <summary>
    /// F is 10 px ahead of G, close to the 11.2 px that an arm spans at scale 1, so the pose's own
    /// hand offset decides whether the far arm can reach it bent.
    /// </summary>
    public static readonly Weapon Flamethrower = new(
        """
        .....mMMMm..............
        .mMMMMWWMMMMMmMmMmMmMWW.
        nmmnnmmmmmmmmnMnMnMnMmMX
        ..nG.aAA*AAa.F......n*..
        ..n..aaaaaaa............
        """,
        Red
    );

    public static readonly Weapon Thumper = new(
        """
        .........m......
        ....mMMaAAAAAAAM
        wwwwmmmaAA**AAAX
        wvvvvnmaaaaaaaam
        vv..vG..vwFwv...
        """,
        Olive
    );

    public static readonly Weapon GrenadeLauncher = new(
        """
        ......mMMm........
        .....aAAAAAmMMWWMM
        nmmmmaa**aamMMMMMX
        nm.nmaAAAAAmmmmmmm
        n..nGaaaaaa..nF...
        ...n.........n....
        """,
        Olive
    );

    /// <summary>
    /// The row with G and F is a rail below the body, which keeps both hands 2 px under the line of
    /// the muzzle.
    /// </summary>
    public static readonly Weapon Minigun = new(
        """
        ....nmMMMm..................
        ...nm....mn.................
        .mMMMWWWMMMMmMWWWWWmMWWWWmMM
        nmmaAAAammmmnmnnnnnnmnnnnnmX
        nmmaaaaammmmmMMMMMMmMMMMMmMM
        .nGnnnnnnnFn................
        ....AaAa....................
        """,
        Gold
    );

    public static readonly Weapon Pounder = new(
        """
        .......nMMMW*.................
        ........m..m...............mMm
        aAAAAmMMMWWMMMMMMMMWWWMMMMMnMX
        aaaaamnnmmmaAAAAAammmmmmmmmmMm
        aaa..nG.nm..aFaa..............
        .....n..nm....................
        """,
        Rust
    );

    /// <summary>
    /// The glowing mark beside the muzzle is painted from the weapon's ramp, while X itself is
    /// drawn in steel, as on the other weapons.
    /// </summary>
    public static readonly Weapon WallGun = new(
        """
        ......mW.............................
        ....mMMMMMm.......................aAA
        wwwwmmnnmmMMWWWMAMMMMWWWMAMMMMWWMMA*X
        wvvvvmmmvwwwwwwwawwwwvvmmammmmmmmmaaa
        vvv..vG..vvvFvvv.....................
        vv...................................
        """,
        Gold
    );

    /// <summary>
    /// Both grips hang under the body, so the muzzle is 4 px above the hand, at V(23, -4).
    /// </summary>
    public static readonly Weapon Howitzer = new(
        """
        ......mMMMMm...................
        .aAAAAAAAAAAAAAmMMMMWWWWMMMmMWM
        naAAAA**AAAAnAAmMMMMMMMMMMMnMMX
        naaaaaaaaaaanaammmmmmmmmmmmnmmm
        .aaaaaaaaaaaaaannnnnnn......mmm
        .......nn....nn................
        .......nG....nF................
        """,
        Olive
    );

    public static readonly Weapon Blaster = new(
        """
        ....MWWWWM.....M.M.M...
        .mMMWWMMMMMMWMaAaAaAMW.
        nmmaA**AammmmmA*A*A*m*X
        nmmmmmmmmmmmmmaAaAaAmm.
        ...nG..mm..F...m.m.m...
        ...n...................
        """,
        Ice
    );

    /// <summary>
    /// The long runs of * take entry 4 of the Acid ramp, so another Paint recolours the beam parts
    /// without touching the grid.
    /// </summary>
    public static readonly Weapon GatlingLaser = new(
        """
        ...mMMMMm...............
        .MWWWWWWWWMmAAAAAmAAAAMW
        mMMaA**AaMMn*****n****mX
        mmmaaaaaammmaaaaamaaaaMm
        .nGnnnnnnFn.............
        ...aAa..................
        """,
        Acid
    );

    public static readonly Weapon ArcadeGun = new(
        """
        ..A*.........................
        ..aAA*....mW*................
        .aAAAAAAAAAAAAAMWWMAMWWMAMWW.
        MWWWWWWWWaa*a*ammmm*mmmm*mmMX
        .aaanmaaaaaaaaannnnannnnannm.
        ....nG..MW..F................
        ....n...mM...................
        """,
        Pink
    );

    /// <summary>
    /// F is behind G here, which makes Foregrip V(-2, 0) and puts the other hand nearer the butt. X
    /// marks the tip, so Muzzle is the end of the bat.
    /// </summary>
    public static readonly Weapon Bat = new(
        """
        ............m..m...
        v.......wwwwwwwwww.
        vFaGaAvvvvvvvvvvvvX
        v..........vvvvvvv.
        .............m..m..
        """,
        Red
    );

    public static readonly Weapon Crowbar = new(
        """
        ...............AA*.
        MFaGAAAAAAAAAAAaaAX
        m.................M
        ................WM.
        """,
        Red
    );

    /// <summary>
    /// The blade turns up at the end, so the tip lies at V(20, -2), above the line of the shaft.
    /// </summary>
    public static readonly Weapon HockeyStick = new(
        """
        .....................WW
        ....................WWX
        ...................wwM.
        AFaGwwwwwwAwAwwwwwwv...
        """,
        Ice
    );

    /// <summary>
    /// X is one row below G, so the tip is at V(16, 1), just under the line of the handle.
    /// </summary>
    public static readonly Weapon Wrench = new(
        """
        .............mMW.MW
        .............mM..MM
        aFAGAAAAAAAAmMM..MM
        aaaaaaaaaaaammMMMMX
        .............mnmmm.
        """,
        Red
    );

    /// <summary>
    /// The guitar is held by the neck like a club, with F 2 px behind G and the body at the far
    /// end.
    /// </summary>
    public static readonly Weapon Guitar = new(
        """
        .............AA...AA*A
        .............aAAAAAAA.
        MwwFvGvwvwvwvmWnWnMAX.
        Mv...........aAWWWAAA.
        ............aaa..aaaaa
        """,
        Pink
    );

    public static readonly Weapon Katana = new(
        """
        .....A...............WW
        nFnGnAWWWWWWWWWWWWWWWX.
        .....aMMMMMMMMMMMMM....
        """,
        Gold
    );

    /// <summary>
    /// The outline follows Katana, but the blade is drawn with * in place of W, so it takes its
    /// colour from Paint and not from Steel.
    /// </summary>
    public static readonly Weapon MonoKatana = new(
        """
        .....M...............**
        nFnGnM***************X.
        .....mAAAAAAAAAAAAA....
        """,
        Pink
    );
}
