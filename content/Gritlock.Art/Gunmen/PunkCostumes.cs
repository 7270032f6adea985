namespace Gritlock.Art;

/// <summary>The gang of the first area: black leather, magenta and ember.</summary>
public static class PunkCostumes
{
    public static readonly Costume Rioter = new(Heads.Mohawk, SkinPale[2], Wine[3])
    {
        Build = Build.Wiry,
        Skin = SkinPale,
        Hair = Pink,
        Accent = Flame,
        Jacket = Leather,
        ShoulderPad = Steel[3],
        Gloves = Leather[3],
        BootHeight = 0.65f,
    };
}
