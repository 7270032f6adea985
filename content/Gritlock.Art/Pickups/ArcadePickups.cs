/*
 * Turns small character grids into coloured pickups, six frames each, and saves them as one sheet.
 * Bake pairs every name with a grid and a ramp, Draw makes the picture, and Loot.Shining adds the
 * pulsing rim and the gleam. One grid serves several metals, since its digits are only tone
 * numbers and the ramp supplies the colour.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The loot of arcade mode. The game finds each kind's frames by their names.</summary>
public sealed class ArcadePickups : Recipe
{
    // Tones 1 to 4 of the item's metal, and k for black.
    const string Skull = """
        ..344443..
        .34444443.
        2344444443
        23kk44kk43
        23kk44kk33
        .2334k433.
        ..234443..
        ..2k3k3k..
        ..232323..
        """;

    /// <summary>
    /// The closing quotes set the indentation that the compiler strips from every row, so the grid
    /// must stay aligned with them.
    /// </summary>
    const string Cash = """
        ...3333344333333
        .333333344333332
        3444444334444321
        3233224334223221
        3233224334223221
        3333333223333321
        22222222222222..
        """;

    const string Bar = """
        ...444444444...
        ..43333333334..
        .2344444444443.
        .2333222223333.
        223333333333333
        122222222222222
        """;

    /// <summary>
    /// The k pixels ignore the ramp, so the board's face is equally dark in gold and in silver.
    /// </summary>
    const string Circuit = """
        ..3.3.3.3..
        .222222222.
        32kkkkkkk23
        .2k34443k2.
        32k33kk3k23
        .2k33333k2.
        32kkkkkkk23
        .222222222.
        ..3.3.3.3..
        """;

    const string Coins = """
        ....34443....
        ....23332....
        ....12221....
        344433443....
        233322332....
        1222112234443
        2344323423332
        1222112212221
        2344323423443
        """;

    const string Dollar = """
        ...43...
        .344444.
        34243234
        34.43...
        .344443.
        ...43.43
        43243243
        .333332.
        ...32...
        """;

    const string Donkey = """
        ........4.4.
        ........343.
        .......3444.
        .34444434k44
        3233333332.3
        2.2333333...
        ..23...23...
        ..23...23...
        .1222222221.
        """;

    const string Watch = """
        ...232...
        ...343...
        ..34443..
        .34kkk43.
        .3kk4kk34
        .3kk44k34
        .23kkk32.
        ..23332..
        ...343...
        ...232...
        """;

    const string Necklace = """
        ..43.43.43..
        43.........4
        32........43
        .43......43.
        .32......32.
        ..43....43..
        ..32.44.32..
        ....3443....
        .....32.....
        """;

    const string Heart = """
        .3443.3443.
        34443333343
        34433333333
        23333333332
        .233333332.
        ..2333332..
        ...23332...
        ....232....
        .....2.....
        """;

    /// <summary>
    /// Table order decides the frame numbers, because each item takes the next free ones. Inserting
    /// an item shifts the numbers of those after it, while names stay put.
    /// </summary>
    public override void Bake(Output output)
    {
        // csharpier-ignore
        (string Name, string Grid, Ramp Ramp)[] items =
        [
            ("BronzeSkull", Skull, Rust),     ("SilverSkull", Skull, Silver),     ("GoldSkull", Skull, Gold),
            ("BronzeCash", Cash, Olive),      ("SilverCash", Cash, Acid),         ("GoldBar", Bar, Gold),
            ("GoldCircuit", Circuit, Gold),   ("SilverCircuit", Circuit, Silver), ("GoldCoins", Coins, Gold),
            ("SilverCoins", Coins, Silver),   ("GoldDollar", Dollar, Gold),       ("SilverDollar", Dollar, Silver),
            ("GoldDonkey", Donkey, Gold),     ("SilverDonkey", Donkey, Silver),   ("GoldWatch", Watch, Gold),
            ("SilverWatch", Watch, Silver),   ("PearlNecklace", Necklace, Bone),  ("Life", Heart, Red),
        ];
        var sheet = new Sheet();
        // The count of 6 is passed to Shining as well, which spreads one full pulse over it; the
        // two must change together.
        foreach (var (name, grid, ramp) in items)
            sheet.Add(sheet.Next, 6, i => Loot.Shining(Draw(grid, ramp), i, 6), name);
        // Frenzy skips Shining, as the fire is its animation. The float division gives phases 0 to
        // 5/6; integer division would freeze it at 0.
        sheet.Add(sheet.Next, 6, i => Stack(Blaze.Fire(22, 30, i / 6f).Moved(0, 8), Draw(Skull, Wine)), "Frenzy");
        sheet.Save(output, "Pickups/arcadepickups");
    }

    /// <summary>
    /// Subtracting '0' turns a digit into its tone, so '3' becomes ramp[3]. The outline is added
    /// last, around the finished shape.
    /// </summary>
    static Canvas Draw(string grid, Ramp ramp) =>
        Canvas.FromStamp(grid, 0, 0, mark => mark == 'k' ? Leather[0] : ramp[mark - '0']).Centred().Outlined();
}
