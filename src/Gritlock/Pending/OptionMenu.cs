/*
 * A menu page whose constructor takes an expanded flag and keeps nothing.
 */
namespace Gritlock;

// TODO(#11)
public class OptionMenu : MenuPage
{
    public OptionMenu(bool expanded) { }
}
