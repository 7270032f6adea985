/*
 * Stands at 0, 0, the coordinates that the constructor passes to SetGeneralVars.
 */
namespace Gritlock;

// TODO(#9)
public class StillObjects : GeneralObject
{
    public StillObjects(Main main) => SetGeneralVars(main, 0, 0);
}
