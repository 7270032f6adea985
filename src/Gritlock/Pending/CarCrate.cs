/*
 * Hands main and its position to SetGeneralVars, the one step that construction performs.
 */
namespace Gritlock;

// TODO(#9)
public class CarCrate : GeneralObject
{
    public bool introCar;

    public CarCrate(Main main, int x, int y, int version, int alarm, int depth, string status) =>
        SetGeneralVars(main, x, y);
}
