/*
 * Plays the passage from choosing hunters to the computer map, as two scenes timed by the page's
 * frame counter. Build sets up both at once with the street hidden, and Update steps the portraits
 * until frame 150, then the car ride, for which the counter starts again at 0. An arcade game goes
 * to the map straight from the portraits. Player one can skip either scene; a skip, an arcade game
 * and a finished ride all end in OpenComputer, which differs only in the map status it is given.
 */
namespace Gritlock;

/// <summary>The chosen hunters' faces slam onto the screen; then the camera finds player one's car in the street.</summary>
/// <param name="lastSelected">The folder name of the hunter who speaks; empty for none.</param>
public sealed class CarIntro(string lastSelected) : ScenePage
{
    /// <summary>
    /// The least height that the scenes are laid out for; a taller screen gives extra pixels, which
    /// BuildStreet spreads over its parts.
    /// </summary>
    const int PictureHeight = 270;

    /// <summary>
    /// Runs from 0 to 1 over 240 frames. It is started in Build, but its value is asked for only in
    /// DoCar.
    /// </summary>
    readonly Easing easeX = new();
    readonly List<SpriteObject> faces = [];
    /// <summary>
    /// True while the faces show, false once the car scene has begun.
    /// </summary>
    bool portraitState = true;

    // csharpier-ignore
    SpriteObject portraitBackdrop = null!, street = null!, far = null!, middle = null!, near = null!, driver = null!;

    public static string ComputerMusic(GameData data) =>
        data.IsArcade ? "Audio/Music/MainMenu_Arcade" : "Audio/Music/ComputerTheme";

    /// <summary>Plays one of the four things that a hunter says on being picked.</summary>
    public static void PlayComment(Snd snd, string hunter, int number) =>
        snd.PlaySoundFromAssetBundle(
            $"Audio/Player/{hunter}/Comments/CharacterSelect",
            $"CharacterSelect{number}",
            1,
            menu: true
        );

    protected override void Build()
    {
        int height = Math.Max(gfx.screenHeight / gfx.myRes, PictureHeight);
        BuildStreet(height);

        var portraits = Sheet("Menu/FacesBig");
        // Entry 0 of the sheet is the backdrop, so the hunter with value n has entry n + 1. None
        // is given entry 1.
        Sprite FaceOf(Character hunter) => portraits[hunter == Character.None ? 1 : 1 + (int)hunter];
        // Two faces stand half a view to either side of the middle; a lone one stands in it.
        int side = gameData.players == 2 ? gfx.viewWidth / 2 : 0;
        portraitBackdrop = Add("PortraitBc", portraits[0]);
        faces.Add(
            Add(
                "PortraitP1",
                FaceOf(gameData.player1Character),
                -side,
                (PictureHeight - height) / 2,
                2,
                portraitBackdrop.sprite
            )
        );
        if (gameData.players == 2)
            faces.Add(Add("PortraitP2", FaceOf(gameData.player2Character), side, 0, 1, portraitBackdrop.sprite));

        easeX.Start(0, 1, 240, easeOut: true);
        if (main.HasGame)
            main.game.hud.SetFade(0);
        // On this fade, FadeOut uncovers the screen and FadeIn covers it. That is why the scenes
        // change right after a FadeIn has run its length.
        main.GetFade().FadeOut(frames: 8);
        snd.StopMusic();
    }

    public override void Update(bool updateControls)
    {
        time++;
        if (portraitState)
            DoPortraits();
        else
            DoCar();
    }

    /// <summary>
    /// Skips to the map with any button, but only for player one. DoPortraits also calls it to end
    /// the arcade version.
    /// </summary>
    public override bool ClickStart(int player, int button)
    {
        if (player != 1)
            return false;
        // During the portraits the map's music has not started yet; during the ride it is already
        // playing.
        if (portraitState)
            snd.StartMusic(ComputerMusic(gameData));
        // A skip in the first second of the ride would otherwise leave the music partly faded in.
        snd.SetMusicVolume(1);
        main.GetFade().InstantFadeIn();
        OpenComputer("area");
        return true;
    }

    public override bool TouchEnd(Touch touch) => ClickStart(1, Confirm);

    void BuildStreet(int height)
    {
        var sprites = Sheet("Menu/Cars");
        int extra = height - PictureHeight;
        // The root of the whole scene: the layers and the car hang under it, so that switching it
        // on shows them all.
        street = Add("Background0", sprites[1], -256, -height / 2, shown: false);
        far = Add("Background1", sprites[2], 0, 0, 1, street.sprite);
        // A second copy of the far picture, 512 to the right and under the first, so it moves
        // along and fills the space that the pan opens.
        Add("Background2", sprites[2], 512, 0, 1, far.sprite);
        middle = Add("Background3", sprites[3], 255, 0, 2, street.sprite);
        Add("Background4", sprites[4], 433, 0, 2, middle.sprite);
        near = Add("Background5", sprites[0], 512, 0, 3, street.sprite);

        (int frame, Vector2 car, Vector2 light, Vector2 face) = gameData.player1Character switch
        {
            Character.VivUdo => (6, new Vector2(594, 59), new Vector2(extra + 713, 238), new Vector2(139, 18)),
            Character.DidOve => (7, new(654, 45), new(642, 252), new(107, 25)),
            _ => (5, new(581, 48), new(730, 245), new(127, 17)),
        };
        // The car's frame, 5 to 7, also leads to its light 3 entries on and to the driver's face 6
        // entries on. With 30 extra pixels of height the car goes 15 lower and its light 30.
        var body = Add("Car", sprites[frame], car.X, car.Y + extra / 2, 4, near.sprite);
        Add("CarLight", sprites[frame + 3], light.X, light.Y + extra, frame == 6 ? 0 : 4, near.sprite);
        driver = Add("Face", sprites[frame + 6], face.X, face.Y, 5, body.sprite);
    }

    void DoPortraits()
    {
        // The faces shrink from 4.8 times their size at frame 1 to exactly 1 at frame 20, and stay
        // there. The second is mirrored by its negative width.
        for (int i = 0; i < faces.Count && time <= 20; i++)
        {
            float size = (20 - time) / 5f + 1;
            faces[i].SetScaleX(i == 0 ? size : -size);
            faces[i].SetScaleY(size);
        }
        switch (time)
        {
            case 1:
                snd.PlaySoundFromAssetBundle(ChoosePlayerMenu.Sounds, "FacesImpact", 1, menu: true);
                break;
            case 30 when lastSelected.Length > 0:
                PlayComment(snd, lastSelected, Runtime.Random.Range(1, 5));
                break;
            case 120:
                // Takes 30 frames, so the screen is covered when frame 150 swaps the scenes.
                main.GetFade().FadeIn(frames: 30);
                break;
            // Must stand before the plain case 150, which would start the car ride.
            case 150 when gameData.IsArcade:
                ClickStart(1, Confirm);
                break;
            case 150:
                (portraitState, time) = (false, 0);
                snd.PlaySoundFromAssetBundle("audio/gui/computermap/computermap", "CarOutside", 1, menu: true);
                snd.StartMusic(ComputerMusic(gameData), volume: 0);
                main.GetFade().FadeOut(frames: 60);
                portraitBackdrop.SetActive(false);
                street.SetActive(true);
                break;
        }
    }

    void DoCar()
    {
        // The nearer a layer, the further it slides left: 137, 261 and 1024 pixels in all, which
        // gives the street its depth.
        float travelled = Math.Clamp(easeX.FrameEvent(), 0, 1);
        far.SetPosX(-137 * travelled);
        middle.SetPosX(255 - 261 * travelled);
        near.SetPosX(512 - 1024 * travelled);
        // Blinks the face, five frames shown and five hidden.
        driver.SetVisible(time / 5 % 2 == 0);
        if (time <= 60)
            snd.SetMusicVolume(time / 60f);
        // Fifteen frames of fade end at 343, when the map takes over.
        if (time == 328)
            main.GetFade().FadeIn(frames: 15);
        if (time == 343)
            OpenComputer("intro");
    }

    void OpenComputer(string mapStatus)
    {
        gameData.mapStatus = mapStatus;
        mainMenu.StartComputerMap(clearMusic: false);
    }
}
