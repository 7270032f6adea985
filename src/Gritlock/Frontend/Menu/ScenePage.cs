namespace Gritlock;

/// <summary>A page that says what it offers, is laid out, and then adds pictures of its own.</summary>
public abstract class ScenePage : MenuPage
{
    protected Runtime Runtime => main.Runtime;

    public sealed override void Init(Main main)
    {
        menuId = GetType().Name;
        Describe();
        base.Init(main);
        Build();
    }

    public sealed override void IconographyUpdated(int player)
    {
        base.IconographyUpdated(player);
        IconographyChanged(player);
    }

    /// <summary>Redraws what names the controls, once player one or two has taken up other ones.</summary>
    protected virtual void IconographyChanged(int player) { }

    /// <summary>Sets the headline, the choices and the layout's settings.</summary>
    protected virtual void Describe() { }

    /// <summary>Adds to the page once it is laid out.</summary>
    protected virtual void Build() { }

    protected string[] Texts(params string[] keys) => Array.ConvertAll(keys, Text);

    protected Sprite[] Sheet(string path) => Runtime.Assets.LoadSheet(path);

    protected Sprite SmallText(string text, int version) => gfx.GetSmallTextSprite(text, version, specialSigns: true);

    /// <summary>A picture at a sorting order of its own, under the page's box unless told.</summary>
    protected SpriteObject Add(
        string name,
        Sprite? picture,
        float x = 0,
        float y = 0,
        int order = 0,
        Node? parent = null,
        bool shown = true
    ) => new(main, name, picture, x, y, parent ?? content, Layers.Menu, order: order, active: shown);

    /// <summary>A picture in the middle of the screen, wherever the page's root stands.</summary>
    protected SpriteObject AddBackdrop(string name, Sprite? picture, int order) =>
        Add(name, picture, order: order, parent: backdrop);

    /// <summary>Shows a text in the middle of its parent's width.</summary>
    protected static void Centre(SpriteObject label, Sprite? text)
    {
        label.SetSprite(text);
        label.SetPosX(-(text?.Width ?? 0) / 2);
    }

    /// <summary>Puts a choice's frame at an x of the page, whatever the width of its text.</summary>
    protected void PlaceFrame(int choice, float left, int width)
    {
        float x = left - selectionObjects[choice].x;
        selectionFrame[choice * 3].SetPosX(x);
        selectionFrame[choice * 3 + 1].SetPosX(x + 2);
        selectionFrame[choice * 3 + 1].SetScaleX(width - 2);
        selectionFrame[choice * 3 + 2].SetPosX(x + width);
    }

    /// <summary>Asks for clips that lie in one folder under their ids.</summary>
    protected void LoadClips(string folder, params ReadOnlySpan<string> ids)
    {
        foreach (string id in ids)
            snd.AddLevelClip(id, $"{folder}/{id}");
        main.loadManager.StartLoadLevelClipBundles();
    }

    /// <summary>Plays a clip from <see cref="LoadClips"/>, if it has arrived.</summary>
    protected void PlayClip(string id) => snd.PlayMenuSound(snd.levelClips.GetValueOrDefault(id));

    protected void PlaySelect() => snd.PlayMenuSound(mainMenu.selectSound);

    protected void Enter(string newStatus) => (status, time) = (newStatus, 0);

    /// <summary>Pushes a page, as the answer of an input handler.</summary>
    protected bool Open(MenuPage page)
    {
        Push(page);
        return true;
    }

    /// <summary>One step of "toquit": the music dies away, then the program ends.</summary>
    protected void DoQuit()
    {
        const int Frames = 20;
        snd.SetMusicVolume(1 - (float)time / Frames);
        if (time == Frames)
            Runtime.Quit();
    }
}
