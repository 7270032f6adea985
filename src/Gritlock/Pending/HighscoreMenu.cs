/*
 * A menu page whose constructor takes an area, a position and a flag, and keeps none.
 */
namespace Gritlock;

// TODO(#11)
public class HighscoreMenu : MenuPage
{
    public HighscoreMenu(int area, int position, bool fromComputer) { }
}
