/*
 * Construction passes main and the position on to SetGeneralVars and does no more.
 */
namespace Gritlock;

// TODO(#9)
public class Cover : GeneralObject
{
    public Cover(Main main, int x, int y) => SetGeneralVars(main, x, y);
}
