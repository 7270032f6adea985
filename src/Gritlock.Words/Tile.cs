namespace Gritlock;

/// <summary>The material codes of tiles. A face stops bullets, ground can be stood on, and a block does both.</summary>
public static class Tile
{
    public const int Empty = 0;

    /// <summary>Can be jumped up through and dropped down from.</summary>
    public const int Platform = 1;
    public const int Wall = 2;
    public const int PeopleWall = 3;
    public const int ConcreteFace = 4;
    public const int ConcreteGround = 5;
    public const int ConcreteBlock = 6;

    /// <summary>Can be jumped up through but not dropped down from.</summary>
    public const int OneWay = 7;

    // Scenery that stray bullets chip.
    public const int Chips = 8;
    public const int GlassDecor = 9;
    public const int Feathers = 10;
    public const int Ricochet = 11;
    public const int Splinters = 12;
    public const int Sparks = 13;

    public const int WoodFace = 30;
    public const int WoodGround = 31;
    public const int WoodBlock = 32;
    public const int GlassFace = 33;
    public const int GlassGround = 34;
    public const int GlassBlock = 35;
    public const int MetalFace = 36;
    public const int MetalGround = 37;
    public const int MetalBlock = 38;

    public const int Water = 50;
    public const int ConveyorBlockRight = 51;
    public const int ConveyorBlockLeft = 52;
    public const int ConveyorRight = 53;
    public const int ConveyorLeft = 54;

    /// <summary>Stops people and thrown things, but not bullets.</summary>
    public const int ThrowWall = 55;
    public const int EnemyWall = 56;
    public const int PlayerGroundWall = 96;
    public const int Scream = 97;
    public const int PlayerGround = 98;
    public const int Fall = 99;

    public enum Surface
    {
        None,
        Concrete,
        Wood,
        Glass,
        Metal,
    }

    public static Surface SurfaceOf(int material) =>
        material switch
        {
            >= ConcreteFace and <= ConcreteBlock => Surface.Concrete,
            >= WoodFace and <= WoodBlock => Surface.Wood,
            >= GlassFace and <= GlassBlock => Surface.Glass,
            >= MetalFace and <= MetalBlock => Surface.Metal,
            _ => Surface.None,
        };
}
