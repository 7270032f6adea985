/*
 * Drives one sprite through opening, closing and changing pictures. Open, Close and
 * SetScreenSprite only choose a state and restart the clock; FrameEvent then does the work from
 * that pair, so a new call cuts off whatever was running. When a sequence has run out, no case
 * matches and the last picture stays.
 */
namespace Gritlock;

/// <summary>The screen that folds out of the office wall and shows pictures of the gang.</summary>
public sealed class BriefInfoScreen(Main main, BriefOffice office, Sprite[] sprites)
{
    const int FirstFold = 118,
        FirstNoise = 124;

    /// <summary>Where it stands as it unfolds, five frames to a picture.</summary>
    static readonly (int X, int Y)[] Folds = [(304, 107), (292, 103), (266, 98), (254, 86), (254, 77), (254, 67)];

    readonly Sprite[] infoSprite = main.Runtime.Assets.LoadSheet(
        $"Menu/ComputerMap/BriefArea{main.gameData.areaNr + 1}"
    );
    readonly SpriteObject infoScreen = office.Add("infoScreen", null, 254, 67, 49);
    State screenStatus;
    /// <summary>
    /// Frames since the last request, and the picture to settle on, which is 0 until
    /// SetScreenSprite chooses another.
    /// </summary>
    int screenTime,
        infoFrame;

    enum State
    {
        None,
        Open,
        Close,
        Picture,
    }

    Sprite Noise => sprites[FirstNoise + screenTime / 2 % 3];

    public void Open()
    {
        (screenStatus, screenTime) = (State.Open, 0);
        main.snd.PlayMenuSound("GlitchOpen");
    }

    public void Close()
    {
        (screenStatus, screenTime) = (State.Close, 0);
        main.snd.PlayMenuSound("GlitchClose");
    }

    /// <summary>Changes to another picture, by way of some static.</summary>
    public void SetScreenSprite(int picture) => (screenStatus, screenTime, infoFrame) = (State.Picture, 0, picture);

    /// <summary>Stands open on a picture from the start.</summary>
    public void Preset(int picture) => infoScreen.SetSprite(infoSprite[picture]);

    public void FrameEvent()
    {
        // The clock advances before the match, so a sequence begins at 1. The order of the cases
        // matters: opening folds out up to 29, shows static up to 74, then flickers between
        // picture and static and settles at 82.
        switch (screenStatus, ++screenTime)
        {
            case (State.Open, < 30):
                Fold((screenTime - 1) / 5);
                break;
            case (State.Open, < 75) or (State.Close, < 29) or (State.Picture, < 25):
                infoScreen.SetSprite(Noise);
                break;
            case (State.Open, 75 or 78 or 82) or (State.Picture, 25):
                Preset(infoFrame);
                break;
            case (State.Open, 76 or 80):
                infoScreen.SetSprite(sprites[screenTime == 76 ? FirstNoise : FirstNoise + 1]);
                break;
            case (State.Close, < 59):
                // The folds in reverse: frame 29 gives 29 / 5 = stage 5, and frame 58 gives stage
                // 0.
                Fold((58 - screenTime) / 5);
                break;
            case (State.Close, 59):
                infoScreen.SetSprite(null);
                break;
        }
    }

    void Fold(int stage)
    {
        infoScreen.SetSprite(sprites[FirstFold + stage]);
        infoScreen.SetPos(Folds[stage].X, Folds[stage].Y);
    }
}
