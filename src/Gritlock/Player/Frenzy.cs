namespace Gritlock;

// TODO(#6)
public sealed class Frenzy : GeneralObject
{
    public Frenzy(Main main) { }
}
