/*
 * Declares a play object whose InitLevel and Reset throw NotImplementedException when called.
 */
namespace Gritlock;

// TODO(#6)
public sealed partial class SurgeryVehicle : PlayObject
{
    public SurgeryVehicle(Main main, Game game) { }

    public void InitLevel() => throw new NotImplementedException();

    public void Reset() => throw new NotImplementedException();
}
