namespace Gritlock;

// TODO(#9)
public class PickupInactive : GeneralObject
{
}
