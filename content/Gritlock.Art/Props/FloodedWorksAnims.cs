namespace Gritlock.Art;

/// <summary>
/// The sheet of the flooded works. Its first frame is the sluice gate that shuts the garbage truck's stretch of the
/// sewer works: the truck's fall blows it away.
/// </summary>
public sealed class FloodedWorksAnims : Recipe
{
    const int SluiceGate = 0;

    public override void Bake(Output output) =>
        new Sheet().Add(SluiceGate, Gate()).Save(output, "LevelObjects/Anims/Level_2-4");

    /// <summary>
    /// A riveted steel gate between two concrete cheeks, rising from the sill out of sight. The origin lies on the
    /// floor 60 px before the gate's face, so that the face stands over the start of the barrier that stops the hunters.
    /// </summary>
    static Canvas Gate()
    {
        const int Face = 54;
        const int Width = 56;
        const int Top = -464;
        var gate = new Canvas(120, 500, 0, -Top);

        // The concrete cheeks that the gate runs in.
        gate.Solid(Box(Face - 6, Top, 10, 496), Concrete[2], depth: 2);
        gate.Solid(Box(Face + Width - 4, Top, 12, 496), Concrete[1], depth: 2);
        gate.Cracks(Box(Face - 6, Top, 10, 496), 6, seed: 3);

        // The leaf: plates between ribs, rivets along every rib.
        var leaf = Box(Face + 4, Top, Width - 8, 496);
        gate.Solid(leaf, Teal[0], depth: 2);
        for (int y = Top + 8; y < 24; y += 26)
        {
            gate.Panel(Face + 5, y, Width - 10, 22, Teal[1]);
            gate.Rect(Face + 4, y + 22, Width - 8, 4, Steel[1]).Rect(Face + 4, y + 22, Width - 8, 1, Steel[3]);
            for (int x = Face + 8; x < Face + Width - 6; x += 6)
                gate.Rect(x, y + 24, 1, 1, Steel[4]);
        }
        gate.Wear(leaf, 0.35f, seed: 11);

        // Rust runs down from each rib, and slime and silt climb the foot where the water stood.
        gate.Dye(
            leaf.Where((x, y) => Noise.Smooth(x / 1.5f, y / 40f, 5) > 0.8f && Noise.At(x, y / 4, 2) > 0.45f),
            Rust,
            -1
        );
        gate.Dye(leaf.Where((x, y) => y > -74 + 22 * Noise.Smooth(x / 6f, 0, 9)), Moss, 0);
        gate.Dye(leaf.Where((x, y) => y > -30 + 10 * Noise.Smooth(x / 4f, 1, 4)), Olive, -1);

        // The warning band and the gate's number, stencilled where a crew would look.
        gate.HazardStripes(Box(Face + 6, -112, Width - 12, 8));
        gate.Flat(Scenery.Signage.Lettering("S4", Face + Width / 2f, -150, 12), Bone[3]);
        gate.Flat(Scenery.Signage.Lettering("NO ENTRY", Face + Width / 2f, -130, 5), Gold[3]);

        // A caged lamp on the left cheek, lit red: the gate is shut.
        gate.Solid(Box(Face - 13, -210, 10, 16), Steel[1]);
        gate.Lamp(Box(Face - 12, -208, 8, 12), Red);
        gate.Rect(Face - 12, -203, 8, 1, Steel[2]).Rect(Face - 9, -208, 1, 12, Steel[2]);

        // The rack and pinion that lifts the leaf, and the sill's lip at the floor.
        gate.Solid(Box(Face + Width + 2, Top, 4, 420), Steel[2]);
        for (int y = Top + 2; y < -44; y += 5)
            gate.Rect(Face + Width + 2, y, 4, 2, Steel[3]);
        gate.Slab(Face - 10, 0, Width + 24, 10, Concrete[2]);
        return gate.Outline();
    }
}
