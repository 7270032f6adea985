namespace Gritlock;

/// <summary>Holds the level while sounds that it has come to need are loaded.</summary>
public sealed class LoadingResources : MenuPage
{
    public override void Init(Main main)
    {
        (menuId, headlineString, headlineVer, outlineEnabled) = ("LoadingResources", Text("loadingResources"), 0, true);
        subheading = [Text("pleaseWait")];
        base.Init(main);
    }

    public override void Update(bool updateControls)
    {
        if (main.loadManager.IsLevelClipsLoaded())
            mainMenu.CompleteResume();
    }

    public override bool ClickGamepadStart(int player) => false;
}
