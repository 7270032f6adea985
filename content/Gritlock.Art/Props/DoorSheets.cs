/*
 * Draws eleven doors, two breakable passages, a wall of crates and a mine, one sheet for each. A
 * door's leaf is drawn once, then shot, turned or made to gleam, and laid over a frame that stays
 * the same. Left and Width place leaf, frame and hinge together, so these must go on sharing them.
 */
using static Gritlock.Art.Particles;

namespace Gritlock.Art;

/// <summary>
/// Doors and breakable walls. A door fills the tile from 16 to 32 right of its origin, seen at a slant: whole, shot
/// twice, ajar, burst in three steps, then three frames of a glint.
/// </summary>
public sealed class DoorSheets : Recipe
{
    const int Left = 15;
    const int Width = 20;

    public override void Bake(Output output)
    {
        // Position gives both the file number and the version that Door and Leaf test, so
        // reordering changes designs as well as colours. Gold and Wood come twice.
        Ramp[] paints = [Steel, Red, Teal, Bone, Olive, Gold, Leather, Wood, Wine, Gold, Wood];
        foreach (var (i, paint) in paints.Index())
            Door(version: i + 1, paint).Save(output, $"LevelObjects/Doors/Door{i + 1}");

        const string Folder = "LevelObjects/Obstacles/";
        Passage(glazed: true).Save(output, Folder + "Window_Passage");
        Passage(glazed: false).Save(output, Folder + "Wooden_Passage");
        new Sheet()
            .Add(0, 8, i => CrateStack().Shot(i / 7f).Outlined())
            .Add(8, CrateStack().Stump(7).Outlined())
            .Save(output, Folder + "CrateWall");
        new Sheet().Add(0, 4, Mine).Save(output, Folder + "Mine");
    }

    static Sheet Door(int version, Ramp paint)
    {
        int height = version == 8 ? 96 : 48;
        var leaf = Leaf(version, paint, height);
        // Outer box and opening both end at y 0, so the subtraction leaves posts and a lintel two
        // wide but no sill.
        var frame = new Canvas(80, 110, 4, 104)
            .Rect(Left, -height, Width, height, Leather[0].Faded(0.55f))
            .Solid(Box(Left - 2, -height - 2, Width + 4, height + 2) - Box(Left, -height, Width, height), Steel[2]);
        Canvas Framed(Canvas door) => Stack(frame, door.Outlined());
        // Tips the fully shot leaf about its lower right corner. The pivot makes that corner the
        // origin, so the move must put it back at 35 and add the slide: the last step, 55 degrees
        // and 8 ahead, rests it at 43.
        Canvas Falling(float degrees, int ahead) =>
            Framed(leaf.Shot(1).PivotedAt(Left + Width, 0).Turned(-degrees).Moved(Left + Width + ahead, -1));

        return new Sheet()
            .Add(0, 3, stage => Framed(leaf.Shot(stage * 0.2f)))
            .Add(3, Falling(5, 1))
            .Add(4, Falling(18, 4))
            .Add(5, Falling(55, 8))
            .Add(6, Framed(new Canvas(60, 6, 0, 6).Slab(Left + Width + 2, -3, 22, 3, paint[2]).Shot(0.2f)))
            .Add(7, 3, i => Framed(leaf.Gleaming(0.25f + 0.25f * i)));
    }

    static Canvas Leaf(int version, Ramp paint, int height)
    {
        var leaf = new Canvas(40, 100, 0, 100).Panel(Left, -height, Width, height, paint[2]);
        var upper = Box(Left + 6, 5 - height, Width - 9, height / 2 - 6);
        var lower = Box(Left + 6, 3 - height / 2, Width - 9, height / 2 - 8);
        // Glass fills both panels of 1, 4, 7 and 9; the wooden doors, 8 and 11, get darker panels;
        // the other five take a small window, a vent and stripes.
        if (version is 1 or 4 or 7 or 9)
            leaf.Glaze(upper | lower, 2);
        else if (paint == Wood)
            leaf.Solid(upper, paint[1]).Solid(lower, paint[1]);
        else
            leaf.Glaze(Box(Left + 7, 8 - height, 9, 5), 2)
                .Vent(Left + 6, -17, 11, 6, paint[2])
                .HazardStripes(Box(Left + 3, -7, Width - 3, 5));
        return leaf.Rect(Left, -height, 3, height, paint[1])
            .Rect(Left + 3, -height, 1, height, paint[3])
            .Slab(Left + 5, -26, 5, 3, Gold[3]);
    }

    /// <summary>Whole, glinting three times, shot, then bursting in five steps.</summary>
    static Sheet Passage(bool glazed)
    {
        var pane = new Canvas(24, 52, 2, 50);
        if (glazed)
            pane.Solid(Box(5, -48, 14, 48), Steel[3]).Glaze(Box(7, -46, 10, 21) | Box(7, -23, 10, 21), 2);
        // The test of glazed sits in the loop condition, so glass gets no boards. Otherwise six
        // boards lie 8 apart, from -44 to -4, each end nudged by its own noise so that they hang
        // askew.
        for (int y = -44; !glazed && y < 0; y += 8)
            pane.Solid(Capsule(V(4, y + Noise.At(y, 0) * 3), V(19, y + Noise.At(y, 1) * 3), 2.8f, 2.8f), Wood[3]);
        var ramp = glazed ? Glass : Wood;
        return new Sheet()
            .Add(0, pane.Outlined())
            .Add(1, 3, i => pane.Outlined().Gleaming(0.25f + 0.25f * i))
            .Add(4, pane.Shot(0.5f).Outlined())
            .Run(5, 9, age => Stack(pane.Stump(6).Outlined(), Spray(ramp, age * 1.3f, 30, 90, 70, 16).Moved(10, -26)));
    }

    static Canvas CrateStack()
    {
        var canvas = new Canvas(64, 54, 20, 52);
        foreach (var (x, y, width) in new[] { (-14, -24, 30), (16, -24, 30), (-9, -48, 26), (17, -48, 24) })
        {
            canvas.Panel(x, y, width, 24, Wood[3]).Vent(x + 4, y + 4, width - 8, 16, Wood[3]);
            canvas.Solid(Capsule(V(x + 4, y + 19), V(x + width - 4, y + 5), 1.8f, 1.8f), Wood[3]);
        }
        return canvas;
    }

    static Canvas Mine(int blink)
    {
        var mine = Canvas
            .Around(14)
            .Solid(Polygon(-7, 0, -5, -5, 5, -5, 7, 0), Olive[3])
            .HazardStripes(Box(-6, -2, 12, 2))
            .Rect(-1, -7, 3, 2, Red[2])
            .Outlined();
        // Blink 0 is the mine alone; 1, 2 and 3 lay a glint of 2, 4 and 2 over its red top, a
        // pulse that swells and fades.
        return blink == 0 ? mine : Stack(mine, Glint(blink == 2 ? 4 : 2, Red).Moved(0, -7));
    }
}
