namespace Gritlock;

/// <summary>
/// One entry of an object list, as the map recipes write it and the game's loader reads it. The type picks a builder,
/// and the builder decides what the other keys mean; see docs/formats.md. An absent key reads as zero, false or null.
/// </summary>
// csharpier-ignore
public struct DevLevelObject
{
    /// <summary>A record of a type at a place; an initialiser sets the rest.</summary>
    public DevLevelObject(string type, int x = 0, int y = 0) => (this.type, this.x, this.y) = (type, x, y);

    public string? type,
        mode,
        status;
    public int ver,
        alt,
        x,
        y,
        dir,
        rot;

    /// <summary>1 places it only in arcade mode, 2 only in story mode.</summary>
    public int exclusive;

    // When it shows up: on entering a rectangle, after a time, or once a bounty is hurt enough.
    public int appear,
        appearx,
        appeary,
        appearwidth,
        appearheight,
        appeartime,
        triggerx,
        triggery,
        bountyhurt;
    public string? bountyid;

    // What it holds.
    public string? weapon;
    public int ammo,
        score,
        damage;
    public bool nodrop,
        notoken,
        meds,
        coop;

    // How an enemy behaves.
    public bool guard,
        fall,
        jump,
        shooting,
        passenger;
    public string? waitdoor;
    public int armor,
        leftx,
        rightx,
        vehicle,
        vehicledir;
    public int[]? path;

    // Pictures.
    public string? stillid,
        animid,
        idleid,
        enemyid;
    public int framenr,
        cover,
        material,
        tiles,
        syncid;
    public float px,
        py,
        px2,
        py2;

    // Timing.
    public int start,
        start2,
        open,
        close;

    // Sounds, while running and while idle.
    public string? soundid,
        isoundid;
    public int soundloop,
        isoundloop,
        iopen,
        imusicduck;
}
