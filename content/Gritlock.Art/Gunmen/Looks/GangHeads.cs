/*
 * Holds heads as pictures in text, which a Costume carries in Head and Heads.Draw turns into a
 * canvas in that costume's colours. Each row is twelve marks wide, and a picture has nine to
 * eleven rows. The last row has the neck's d in the fifth column, so a taller head grows at the
 * top. Raw strings drop the indentation of the closing quotes and end without a line break, and
 * Armour.LooseHelmet relies on this when it cuts the last row at the last break. Several heads are
 * shared between gangs, so a change to one can show in more than one costume table.
 */
namespace Gritlock.Art;

/// <summary>The gangs' heads and helmets, in the marks of <see cref="Heads"/>.</summary>
public static class GangHeads
{
    /// <summary>
    /// Eleven rows against the usual ten or nine: the extra height is in the loose tips at the top,
    /// while the face and neck keep their places above the last row.
    /// </summary>
    public const string Spikes = """
        .G...G...G..
        ..H..H..H...
        H..HhHHH..H.
        .hhhHHHHHH..
        ..hhsSSLLS..
        hhhhdeeSee..
        ..hSdsweSe..
        ..dWdsSSSSS.
        ...dsSSwwd..
        ....ddsSS...
        ....dd......
        """;

    /// <summary>Shaved, with a scarf over the mouth.</summary>
    public const string Masked = """
        ....sSLL....
        ...sSSSLLS..
        ..dsSSSSSSS.
        ..dsdeeSee..
        ..dSdsweSe..
        .AaaaaAAAAA.
        a..aaAAwAwA.
        ....aaAAAA..
        ....ddaAA...
        ....dd.a....
        """;

    /// <summary>
    /// Both fire-bottle throwers wear this one, and their costumes tell them apart by Hair, which
    /// dyes the hood, with the same bone accent for the scarf.
    /// </summary>
    public const string Hood = """
        ....hHHG....
        ..hhHHHGGH..
        .khHHHHHHHH.
        .khHHkkkkkH.
        kkhHkdwedek.
        khhHkdsssSS.
        khhhkaAAAAA.
        .khhhkaAAa..
        ..khhhkaa...
        ....dd......
        """;

    public const string Sidecut = """
        ....HHGGG...
        ..hHHHHGGGH.
        .dssHHHHHHHG
        .dssssshHHHH
        ..dsdSweShHH
        ..dWdsSSSShH
        ...ddsSSaa.h
        .....ddsS...
        ....dd......
        """;

    public const string Bunches = """
        HG..........
        hHG.hHHGG...
        .hahHHHGHH..
        hHahHHHHHHH.
        hh.hHhSShH..
        h..hhSweSe..
        ...kdsSSSSS.
        ....dsSSaa..
        .....ddsS...
        ....dd......
        """;

    public const string Mane = """
        ...hHHGG....
        ..hHHHHGGH..
        .hHaaAAAAA..
        .hHHhsSSLS..
        hhHHhSweSe..
        hHHhdsSSSSS.
        hHhh.dSSaa..
        khh..ddsS...
        .k..dd......
        """;

    /// <summary>Worn backwards.</summary>
    public const string Cap = """
        ....aAAA....
        ...aAAA*AA..
        aaaaaaaaaa..
        ..khdkkSkk..
        ..kSdsweSe..
        ..kdssSSSSS.
        ...dsSSddd..
        ....ddsSS...
        ....dd......
        """;

    public const string BobbleHat = """
        ..ww........
        ..waAAAA....
        ..aAAAA*AA..
        ..awawawaw..
        ..aaaaaaaa..
        .khhdsweSe..
        .khdssSSSSS.
        .kh.sSSddd..
        ....ddsSS...
        ....dd......
        """;

    /// <summary>
    /// The canister hangs beside the neck down into the last row. LooseHelmet would cut that row
    /// off, so this picture suits a Costume's Head but not an Armour's Helmet.
    /// </summary>
    public const string GasMask = """
        ...G..G.....
        ..hHHHGH....
        ..hHHHHHH...
        ..dsnmmmmm..
        ..nnnmA*mA..
        ..dsnmaAma..
        ..dsnnmmmMM.
        ...ddnnmMnnM
        ....dd.nMnnM
        ....dd...MM.
        """;

    public const string GoalieMask = """
        ...hHHGG....
        ..hHHwwwww..
        .khHWwwAAww.
        .knnWwwwwww.
        .khhWweewew.
        .khsWwwwwww.
        .knnMWwnwnw.
        .kh.MWwwww..
        ....dMWnW...
        ....dd......
        """;

    /// <summary>A shaved head and a long beard.</summary>
    public const string Shades = """
        ....sSLL....
        ...sSSSLLS..
        ..dsSSSSSS..
        ..dseeeeeee.
        ..dSdseMeeM.
        ..dhssSSSSS.
        ...hHHHGHH..
        ...khHHeeH..
        ....khHHHH..
        ....ddhHHh..
        """;

    /// <summary>A steel pot with horns.</summary>
    public const string Horns = """
        .w........w.
        .w..mMMW..w.
        .wWmMMWWMWw.
        ..nmmMMMMM..
        .nnnnnnnnnn.
        ..khdsweSe..
        ..khssSSSSS.
        ..khhHHGHH..
        ...khHHeeH..
        ....dhHHH...
        """;

    /// <summary>Combed back, in dark glasses.</summary>
    public const string Slick = """
        ...hHHGGG...
        ..hHHGHHHH..
        .khHHHhhhh..
        .khHhsSSLS..
        .khheeeeeee.
        ..kSdse*ee*.
        ..ddssSSSSS.
        ...dsSSddS..
        ....ddsSS...
        ....dd......
        """;

    /// <summary>
    /// The hat is drawn in h, H and G, the marks that draw hair on bare heads. Costume.Hair
    /// therefore colours the hat, as with the Bone and Wine ones of the syndicate.
    /// </summary>
    public const string Fedora = """
        ...hHGHHG...
        ...hHHHHG...
        ...aaAAAA...
        khhhHHHHHGGH
        ..eedddddd..
        ..eSdsweSe..
        ..ddssSSSSS.
        ...dsSSddS..
        ....ddsSS...
        ....dd......
        """;

    public const string Bob = """
        ...hHHGG....
        ..hHHHGGHH..
        .khHHHHHHHH.
        .khHHHhhhhh.
        .khHHSweSe..
        .khHhsSSSSS.
        .khhHhSSaa..
        ..kkkddsS...
        ....dd......
        """;

    /// <summary>A bun, and a lens over one eye.</summary>
    public const string Scope = """
        hH..........
        HHahHHGG....
        hhhHHHGGHH..
        .khHHHHHHH..
        .knnnnmMM*..
        .khhdSnmA*..
        ..khdsSSSSS.
        ....dsSSaa..
        .....ddsS...
        ....dd......
        """;

    public const string Topknot = """
        ..hHG.......
        ...ah.......
        ...hHHGG....
        ..hHHHHHH...
        .khHhsSSLS..
        .khhdeeSee..
        ..kSdsweSe..
        ..aaaAAAAAA.
        ...aaAAAAA..
        ....aaAAA...
        ....dd......
        """;

    /// <summary>
    /// Shared by the police and the syndicate's courier. The crown takes Costume.Hair, so it is
    /// Denim on a patrolman and Red on the courier, and a new shape changes both.
    /// </summary>
    public const string PeakedCap = """
        ..hHHHHGGG..
        .khHHHHHA*H.
        ..khhhhhAA..
        ..nnnnnnnmMm
        ..edsddddd..
        ..eSdsweSe..
        ..ddssSSSSS.
        ...dsSeeee..
        ....ddsSS...
        ....dd......
        """;

    /// <summary>
    /// An armour helmet, so LooseHelmet must be able to empty it: it turns the skin marks d, s, S
    /// and L into dots. Here that takes the d at the left of the lower rows and leaves the metal
    /// whole.
    /// </summary>
    public const string Welder = """
        ....mMMW....
        ...mMMMWWW..
        ..nmmMMMMMW.
        .nnmmMnnnnn.
        .nhHmMnA**n.
        .nnmmMnnnnn.
        ..dnmMMHHMW.
        ..dnmMMHHMM.
        ...dnmmmmm..
        ....dd......
        """;

    /// <summary>
    /// The gaps between the bars are skin marks, so the empty helmet can be seen through:
    /// "..khhkMdMsM." becomes "..khhkM.M.M.". Bars must not use d, s, S or L, or they would vanish
    /// too.
    /// </summary>
    public const string Cage = """
        ...hHHGG....
        ..hHHAAGGH..
        .khHHAAHHHH.
        .khHHHHHHHH.
        .khHHkWMWMWM
        .khnHkMeMeMd
        .khhHkWMWMWM
        ..khhkMdMsM.
        ...knnMMMM..
        ....dd......
        """;

    /// <summary>
    /// Above the neck row there are no skin marks, so the loose helmet differs from the worn one
    /// just by losing its neck.
    /// </summary>
    public const string FullFace = """
        ...hHHGG....
        ..hHAAAAGH..
        .khHHHHHHHH.
        .khHHnnnnnn.
        .khHnneeeMe.
        .khmHneeeeM.
        .khhHHHHHHHG
        ..khhHHnHnHH
        ...kkhhhhhh.
        ....dd......
        """;

    /// <summary>A lacquered war mask.</summary>
    public const string Crest = """
        ......G...G.
        .......G.G..
        ...nmmmGH...
        ..nmmMMHMm..
        .nmmmmHHHHH.
        nmmmnaAeAAe.
        nmmnnaAAAAAA
        nnnn.aAwwww.
        .....aaAAA..
        ....dd......
        """;
}
