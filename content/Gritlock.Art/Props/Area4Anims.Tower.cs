namespace Gritlock.Art;

// The tower's piece of the syndicate's sheet: the doors of the Zuviro's private lift, shut and sliding open.
public sealed partial class Area4Anims
{
    /// <summary>The lift's opening that the doors fill, hung from its top-left corner.</summary>
    const int LiftDoorWidth = 48;

    const int LiftDoorHeight = 72;

    /// <summary>How far each leaf has slid aside in frames 3 to 5: shut, half open, all but open.</summary>
    static readonly float[] LiftDoorOpen = [0, 0.45f, 0.85f];

    static partial void AddLiftDoors(Sheet sheet, Dictionary<string, object> records)
    {
        foreach (var (i, open) in LiftDoorOpen.Index())
            sheet.Add(3 + i, LiftDoors(open));
    }

    /// <summary>
    /// Two leaves of brushed gold, each with a tall crimson inlay and half of the syndicate's crest, parting from the
    /// middle into the surround; the cabin's light shows in the widening gap.
    /// </summary>
    static Canvas LiftDoors(float open)
    {
        var canvas = new Canvas(LiftDoorWidth, LiftDoorHeight, 0, 0);
        int half = LiftDoorWidth / 2;
        int slid = (int)MathF.Round(half * open);
        int leaf = half - slid;
        if (leaf <= 0)
            return canvas;
        foreach (int side in (int[])[-1, 1])
        {
            // A leaf keeps its outer edge in the surround and its inner edge moves out from the middle.
            int left = side < 0 ? 0 : half + slid;
            var face = Box(left, 0, leaf, LiftDoorHeight);
            canvas.Paint(
                face,
                (x, y) =>
                    y > LiftDoorHeight - 10 ? (y == LiftDoorHeight - 10 ? Gold[3] : Gold[1])
                    : (x * 5 + y / 11) % 13 == 0 ? Gold[3]
                    : Gold[2]
            );
            // The inlay and the half crest ride with the leaf's inner edge.
            int inner = side < 0 ? left + leaf : left;
            int inlayX = side < 0 ? inner - 15 : inner + 5;
            var inlay = face & Box(inlayX, 8, 10, LiftDoorHeight - 22);
            canvas.Shift(inlay.Moved(-1, -1) - inlay, 1).Shift(inlay.Moved(1, 1) - inlay, -1);
            canvas.Paint(
                inlay,
                (_, y) =>
                    Red[
                        y < 16 ? 3
                        : y < 40 ? 2
                        : 1
                    ]
            );
            var crest = Disc(V(inner, 26), 7) & face;
            canvas.Flat(crest, Red[3]).Flat(Disc(V(inner, 26), 3) & face, Gold[4]);
            canvas.Rect(side < 0 ? inner - 1 : inner, 0, 1, LiftDoorHeight, Gold[0]);
            canvas.Rect(left, 0, leaf, 1, Gold[4]);
        }
        return canvas;
    }
}
