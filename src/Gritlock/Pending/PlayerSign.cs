namespace Gritlock;

// TODO(#10)
public class PlayerSign
{
    public void UpdateSprite() { }
}
