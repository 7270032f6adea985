namespace Gritlock.Art;

/// <summary>
/// The sheets of the flooded works. The first frame of its own is the sluice gate that shuts the garbage truck's
/// stretch of the sewer works: the truck's fall blows it away. The other holds the near wall of the culvert that the
/// hunters come out of, which hides them while they wait inside.
/// </summary>
public sealed class FloodedWorksAnims : Recipe
{
    const int SluiceGate = 0;
    const int CulvertFront = 40;

    public override void Bake(Output output)
    {
        new Sheet().Add(SluiceGate, Gate()).Save(output, "LevelObjects/Anims/Level_2-4");
        new Sheet().Add(CulvertFront, Culvert()).Save(output, "LevelObjects/Anims/level_2-3");
    }

    /// <summary>
    /// The near half of a concrete culvert, lying on its apron, its mouth on the right. The origin is 17 px in from
    /// the pipe's back end and 24 px below its crown, where the level places it; the level's own picture draws the
    /// same pipe's far half, dark inside, so that the culvert stays when this is gone.
    /// </summary>
    static Canvas Culvert()
    {
        var pipe = new Canvas(84, 72, 17, 26);
        var shell = Box(-17, -24, 68, 62);
        pipe.Cylinder(shell, Concrete[2], lying: true);
        foreach (int collar in (int[])[-4, 22])
            pipe.Solid(Box(collar, -25, 5, 64), Concrete[2]).Rect(collar, -25, 1, 64, Concrete[3]);
        pipe.Dye(shell.Where((x, y) => y > 24 + 6 * Noise.Smooth(x / 7f, 0, 3)), Moss, 0);
        pipe.Cracks(shell, 3, seed: 5).Wear(shell, 0.25f, seed: 2);
        // The lip at the mouth, nearly edge-on, and the wet stain that runs out of it.
        pipe.Solid(Oval(53, 7, 6, 32), Concrete[3], depth: 2).Flat(Oval(55, 7, 3, 27), Concrete[1]);
        pipe.Dye(Box(46, 24, 12, 14).Where((x, y) => Noise.At(x, y / 3, 8) < 0.6f), Teal, -1);
        pipe.Flat(Scenery.Signage.Lettering("7", 36, -8, 9), Bone[2]).Flat(Box(31, 4, 11, 2), Gold[2]);
        for (int bolt = -20; bolt < 36; bolt += 9)
            pipe.Rect(0, bolt, 1, 1, Concrete[4]).Rect(26, bolt + 4, 1, 1, Concrete[4]);
        return pipe.Outline();
    }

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
