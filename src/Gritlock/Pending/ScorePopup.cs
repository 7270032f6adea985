/*
 * Exposes a position that callers move directly; AddBoostY and ShowScore leave x and y unchanged.
 */
namespace Gritlock;

// TODO(#10)
public class ScorePopup
{
    public ScorePopup(Main main, int id) { }

    public float x,
        y;

    public void AddBoostY(float boost) { }

    public void ShowScore(string text, float x, float y, int style, bool quick, Node? parent, int baseOrder) { }
}
