namespace Gritlock;

/// <summary>The base of every bounty and arena boss.</summary>
public partial class Enemy2 : Hurtable
{
    public SpriteObject enemy = null!;
    public string status = "";
    public Rect entranceRect;

    public virtual void SkipIntro() => throw new NotImplementedException();
}
