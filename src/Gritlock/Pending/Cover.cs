namespace Gritlock;

// TODO(#9)
public class Cover : GeneralObject
{
}
