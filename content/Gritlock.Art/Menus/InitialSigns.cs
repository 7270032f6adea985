/*
 * Bakes two signs, each drawn as rows of text, into slots 8 and 10 of one sheet, under the names
 * that pick them out.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>The two choices of the highscore entry that are not letters.</summary>
public sealed class InitialSigns : Recipe
{
    const string End = """
        .......##
        ......###
        ##...###.
        ###.###..
        .#####...
        ..###....
        ...#.....
        """;

    const string Delete = """
        ...#.....
        ..##.....
        .########
        #########
        .########
        ..##.....
        ...#.....
        """;

    public override void Bake(Output output) =>
        new Sheet()
            .Add(8, Sign(End, Acid), "end")
            .Add(10, Sign(Delete, Red), "delete")
            .Save(output, "Menu/SelectionSkull");

    /// <summary>
    /// Gives the whole sign tone 3 of its ramp, since the callback ignores its argument; the
    /// outline follows the stamped shape.
    /// </summary>
    static Canvas Sign(string rows, Ramp color) => Canvas.Around(11).Stamp(rows, 0, 0, _ => color[3]).Outlined();
}
