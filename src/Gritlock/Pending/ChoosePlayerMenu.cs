/*
 * A menu page whose constructor takes an origin string and keeps nothing.
 */
namespace Gritlock;

// TODO(#11)
public class ChoosePlayerMenu : MenuPage
{
    public ChoosePlayerMenu(string origin) { }
}
