namespace Gritlock;

// TODO(#9)
public class Pickup : GeneralObject
{
}
