/*
 * A menu page that takes the same expanded flag as OptionMenu and keeps nothing.
 */
namespace Gritlock;

// TODO(#11)
public class SubOptionMenu : MenuPage
{
    public SubOptionMenu(bool expanded) { }
}
