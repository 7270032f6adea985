namespace Gritlock;

// TODO(#6)
public sealed class TouchButtons : Component
{
    public bool active;
    public bool visible;
    public int ver;
    public float cm;
    public float buttonScale;
    public float buttonAlpha;
    public float buttonVolume;

    public void Init(Main main) => throw new NotImplementedException();

    public void SetGame(Game? game) => throw new NotImplementedException();

    public void SetActive() => throw new NotImplementedException();

    public void SetVer(int style) => throw new NotImplementedException();

    public void SetVisible(bool visible) => throw new NotImplementedException();

    public void UpdateVisual() => throw new NotImplementedException();

    public void UpdateSprites() => throw new NotImplementedException();

    public void SetThrowVersion(int id) => throw new NotImplementedException();

    public void SetActionActive(bool on) => throw new NotImplementedException();

    public void FadeIn() => throw new NotImplementedException();

    public void FadeOut() => throw new NotImplementedException();

    public void StartCoolDown() => throw new NotImplementedException();

    public void EndCoolDown() => throw new NotImplementedException();

    public void GetInput() => throw new NotImplementedException();

    public void ResetButtons() => throw new NotImplementedException();
}
