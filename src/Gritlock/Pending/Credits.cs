/*
 * A menu page whose constructor takes a callback string and runs nothing.
 */
namespace Gritlock;

// TODO(#11)
public class Credits : MenuPage
{
    public Credits(string callback) { }
}
