/*
 * A menu page built with an optional voice prompt; null is accepted.
 */
namespace Gritlock;

// TODO(#11)
public class CarIntro : MenuPage
{
    public CarIntro(string? voicePrompt) { }
}
