namespace Gritlock;

/// <summary>The kinds of small debris.</summary>
public static class Debris
{
    /// <summary>Thrown out by explosions, glowing at first.</summary>
    public const int Ember = 1;
    public const int GlassShard = 2;
    public const int GlassDust = 3;
    public const int Cinder = 4;
    public const int Pebble = 5;
    public const int Grit = 6;
    public const int Splinter = 7;
    public const int WoodDust = 8;
    public const int Plastic = 10;
    public const int Metal = 11;
    public const int Spark = 12;
    public const int ShortSpark = 13;
    public const int Brick = 15;
    public const int Concrete = 16;
    public const int Tile = 18;
}
