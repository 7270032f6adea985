namespace Gritlock.Art;

/// <summary>
/// Heads, facing right, twelve pixels wide with the neck at the bottom. Skin is d s S L (dark to light), hair k h H G,
/// the accent a A and * (glowing), steel n m M W; e is a pupil and w the white of an eye.
/// </summary>
public static class Heads
{
    public const string SweptWithMoustache = """
        ...hHHGGG...
        .khHHGGHHH..
        khhHHHHHhh..
        .khHhsSSLS..
        .khhdkkSkk..
        ..kSdsweSe..
        ..ddssSSSSS.
        ...dshHHGH..
        ...dsHsddH..
        ....ddsSS...
        ....dd......
        """;

    public const string CurlsWithGoggles = """
        ...hhHHh....
        .hhHHGHHHh..
        khhHHHhHHHh.
        khhhHnmMmM..
        khnnnnA*A*..
        khhhksSSSS..
        kkhhdSweSe..
        .kkWdsSSSSS.
        ..kk.dsSaa..
        .....ddsS...
        ....dd......
        """;

    public const string Lamp = """
        .*..........
        .m..........
        .m.hHHGGGG..
        .mhHHHHHHGG.
        .nhHHHnnnnn.
        nmMhHnna**A.
        nmmhHnna**A.
        .nhhHHnnnnn.
        ..khhHHHHH..
        ...knMnMnM..
        ....nmm.....
        """;

    public const string Mohawk = """
        ...G.G.G....
        .H.HGHGHG...
        .hHHHHHHG...
        hhhHhHhHH...
        .khsSSLLS...
        ..dsSSSSSS..
        ..dSnnnnnn..
        ..dWdsna*a..
        ...dsSSSSSS.
        ...ddsSwwd..
        ....ddsSS...
        ....dd......
        """;

    public const string Ponytail = """
        .hH.hHHG....
        hHGahHHGHH..
        hH.hHHHHHHH.
        hh.hHhSShH..
        kh.hhSweSe..
        .k.kdsSSSSS.
        .k..dsSSaa..
        .....ddsS...
        ....dd......
        """;

    public const string Bandana = """
        ...aAAAA....
        A.aAAwAAAA..
        .aaaaaaaaa..
        a.kdskkSkk..
        ..kSdsweSe..
        ..kdssSSSSS.
        ...khsShhh..
        ...khhhddh..
        ....khhhh...
        ....dd......
        """;

    public const string Helmet = """
        ...hHHGG....
        ..hHHHHGGH..
        .khHHHHHHHH.
        .khHnnnnnnn.
        .khmMnaA**A.
        .khmmnnaaaa.
        ..khhdsSSS..
        ...kndsddS..
        ....nnnnn...
        ....dd......
        """;

    /// <summary>The costume's head, with the origin where it meets the trunk.</summary>
    public static Canvas Draw(Costume costume) =>
        Canvas.FromStamp(
            costume.Head,
            6,
            costume.Head.Count(mark => mark == '\n'),
            mark =>
                mark switch
                {
                    'd' or 's' or 'S' or 'L' => costume.Skin["dsSL".IndexOf(mark) + 1],
                    'k' or 'h' or 'H' or 'G' => costume.Hair["khHG".IndexOf(mark) + 1],
                    'n' or 'm' or 'M' or 'W' => Steel["nmMW".IndexOf(mark) + 1],
                    'a' or 'A' or '*' => costume.Accent["aA*".IndexOf(mark) + 2],
                    'e' => Leather[0],
                    'w' => Bone[4],
                    _ => throw new ArgumentException($"A head has no '{mark}'."),
                }
        );
}
