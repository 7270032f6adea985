/*
 * Builds the room in which the hunters are chosen and keeps its picture in step with the choice.
 * BuildRoom makes every node once, including those that an arcade game keeps hidden, so the later
 * code needs no checks for them. After that there are two ways in: UpdateVisuals derives positions
 * and sprites from the seats, the status and whether a file is open, while DoAnimations moves
 * whatever runs on its own clock. Both work on the players' squares: the first places them and
 * switches them on, the second makes them blink.
 */
namespace Gritlock;

// The room, and everything in it that moves. Positions count from the middle of its picture.
public sealed partial class ChoosePlayerMenu
{
    const int BeamX = -98;
    const int BeamY = -92;
    const int BeamWidth = 193;
    const int TitleMargin = 6;
    const int ScreenWidth = 65;
    const int InfoLines = 3;
    /// <summary>
    /// Length of the thumb's loop in frames. The last move comes at 874, and ten frames later entry
    /// 0 puts the thumb to rest again.
    /// </summary>
    const int ThumbCycle = 884;

    /// <summary>Between player one's key and player two's in the test-fire hint.</summary>
    const int ShootHintGap = 10;

    /// <summary>When the thumb on the remote moves, and the frame that it goes to; 0 is at rest.</summary>
    // csharpier-ignore
    static readonly Dictionary<int, int> ThumbMoves = new()
    {
        [0] = 0, [240] = 67, [250] = 68, [270] = 67, [280] = 0, [760] = 67, [770] = 68, [780] = 67, [795] = 0,
        [807] = 67, [817] = 68, [832] = 67, [842] = 0, [852] = 67, [862] = 68, [874] = 67,
    };

    /// <summary>For each hunter, the comment that he made last.</summary>
    readonly int[] talkIndex = new int[HunterCount];
    /// <summary>
    /// The sheet of the room. The code below picks its frames by number, so their order must not
    /// change.
    /// </summary>
    Sprite[] sprites = [];
    Node room = null!;
    SpriteObject[] screens = [],
        infoSprites = [];

    // csharpier-ignore
    SpriteObject projectorLight = null!, projectorBlue = null!, hologram = null!, chooseText = null!, fan = null!,
        smoke1 = null!, smoke2 = null!, thumb = null!;

    /// <summary>The test-fire hint: player one's part, and player two's, which ends in the words.</summary>
    SpriteObject[] shootButtons = [];
    /// <summary>
    /// Counts the calls of DoAnimations; the loops in the room take their frames from it.
    /// </summary>
    int animTime;
    /// <summary>
    /// Strength left in the beam's flash. It may start above 1, which makes the flash last longer;
    /// at 0 or less there is none.
    /// </summary>
    float blueAlpha;

    /// <summary>
    /// Letters of this kind need more room: 12 instead of 9 pixels to a line of the file, and
    /// markers that move 12 instead of 8.
    /// </summary>
    bool TallLetters => main.gameText.UseSpecialSigns();

    protected override void IconographyChanged(int player)
    {
        UpdateShootButton();
        ShowTouchButtons();
    }

    public override void LanguageUpdated()
    {
        UpdateShootButton();
        UpdateTouchButtons();
    }

    void BuildRoom()
    {
        bool story = !gameData.IsArcade;
        sprites = Sheet("Menu/ChooseBountyHunter");
        room = AddBackdrop(
            "Background",
            story ? sprites[0] : Runtime.Assets.LoadSprite("Menu/ArcadeCharacterSelect"),
            -2
        ).sprite;
        projectorLight = Add("Projectorlight", sprites[30], -96, 36, -1, room, story);
        projectorBlue = Add("ProjectorBluelight", sprites[54], BeamX, BeamY, 10, room, shown: false);
        projectorBlue.SetScaleX(BeamWidth);
        projectorBlue.SetScaleY(134);
        projectorBlue.SetAlpha(0);
        // The screens start fully transparent and without a sprite, which UpdateVisuals gives
        // them.
        screens = [.. Enumerable.Range(0, HunterCount).Select(_ => Add("ProjectorScreen", null, 0, BeamY, -1, room))];
        foreach (var screen in screens)
            screen.SetAlpha(0);
        hologram = Add("Hologram", null, -76, 31, 0, room, story);
        fan = Add("Fan", sprites[31], 0, -133, 0, room, story);
        smoke1 = Add("Smoke1", sprites[35], 109, -2, 0, room, story);
        smoke2 = Add("Smoke2", sprites[39], -68, 97, 0, room, story);
        thumb = Add("Thumb", null, 68, 99, 0, room, story);

        // The title stands inside the projector's screen; a heading too wide for it is set in the plain letters.
        var title = gfx.GetTitleSprite(Text("characterChoose0"));
        if (title.Width > BeamWidth - 2 * TitleMargin)
            title = gfx.GetTextSprite(Text("characterChoose0"), 1, specialSigns: true);
        chooseText = Add("ChooseText", title, -title.Width / 2, -80, 15, room, shown: false);
        // One for each seat, all in the top left corner; UpdateShootButton moves the second behind
        // the first.
        shootButtons =
        [
            .. seats.Select(_ =>
                Add("PressbuttonText", null, 10 - HalfWidth, 10 - HalfHeight, 80, backdrop, shown: false)
            ),
        ];
        // Three lines for each hunter in one row: entry 4 is the second line of hunter 1, at 9 * 1
        // - 76 = -67, or at -62 in tall letters.
        infoSprites = new SpriteObject[HunterCount * InfoLines];
        for (int i = 0; i < infoSprites.Length; i++)
        {
            int y = TallLetters ? 12 * (i % InfoLines) - 74 : 9 * (i % InfoLines) - 76;
            infoSprites[i] = Add(
                "CharacterInfo",
                gfx.GetSmallTextSprite(Text($"characterInfo{i}"), 6),
                -95,
                y,
                1,
                room
            );
        }
        // A random start, so that a hunter does not open with the same comment each time.
        for (int hunter = 0; hunter < HunterCount; hunter++)
            talkIndex[hunter] = Runtime.Random.Range(0, 4);

        BuildSeat(0, monitor: new(-179, 51), feet: new(-137, 94), muzzle: new(-115, 63));
        BuildSeat(1, monitor: new(105, 50), feet: new(126, 92), muzzle: new(148, 61));
    }

    /// <summary>
    /// Needs the sheet and the room node, which BuildRoom sets first. Player two's square sorts
    /// above player one's and covers it when both stand on the same hunter; BlinkSquares allows for
    /// that.
    /// </summary>
    void BuildSeat(int index, Vector2 monitor, Vector2 feet, Vector2 muzzle)
    {
        var seat = seats[index];
        seat.square = Add($"SelectedBlinkerpl{index + 1}", null, BeamX, BeamY, 1 + index, room);
        seat.marker = Add(
            $"Player{index + 1}Marker",
            gfx.GetSmallTextSprite($"{Text("player")} {index + 1}", index),
            order: 1,
            parent: room
        );
        seat.monitor = Add($"Player{index + 1}Screen", sprites[28 + index], monitor.X, monitor.Y, -1, room);
        // In an arcade game the preview stays null, and DoAnimations skips it.
        if (!gameData.IsArcade)
            seat.preview = new HunterPreview(main, sprites, room, feet, muzzle, Reloaded);
    }

    /// <summary>
    /// Handed to each preview as its callback. The hunter's comment moves on by one and wraps
    /// around: after index 3 comes 0, which plays number 1.
    /// </summary>
    void Reloaded(Character hunter)
    {
        string fileName = hunter.ToString().ToLowerInvariant();
        int comment = talkIndex[(int)hunter] = (talkIndex[(int)hunter] + 1) % 4;
        // On the way out the hunter does not speak here; his name is kept in lastSelected.
        if (status == "exit")
            lastSelected = fileName;
        else
            CarIntro.PlayComment(snd, fileName, comment + 1);
    }

    /// <summary>
    /// The hint to test a gun, in the keys or buttons of whoever may: "p1 [C]   p2 [E] test fire" while two choose, so
    /// that each finds his own. A player on a touch screen fires by touching the room, and has no part in it.
    /// </summary>
    void UpdateShootButton()
    {
        if (gameData.IsArcade)
            return;
        var (one, two) = (shootButtons[0], shootButtons[1]);
        // When both have a part, player one's shows just his key, as the words at the end of
        // player two's serve for both. Otherwise player one's part carries the words itself.
        bool twoShown = players == 2 && !UsesTouch(2);
        one.SetSprite(
            UsesTouch(1) ? null
            : twoShown ? PlayerHint(1, "#C#", marked: true)
            : PlayerHint(1, ShootWords(1), marked: false)
        );
        two.SetSprite(twoShown ? PlayerHint(2, ShootWords(2), marked: true) : null);
        // Without a first part the second takes its place; with one that is 60 wide it starts 70
        // further right.
        two.SetPosX(one.x + (one.GetSprite() is { } first ? first.Width + ShootHintGap : 0));
    }

    /// <summary>
    /// Picks the wording by the player's own device, and puts in the same placeholder that
    /// UpdateShootButton passes for a bare key.
    /// </summary>
    string ShootWords(int player) =>
        Text(gfx.GetUsesIconography(player) == IconographyType.Gamepad ? "pressToShootConsole" : "pressToShootPC")
            .Replace("#0#", "#C#");

    void ShowShootButtons(bool shown)
    {
        foreach (var hint in shootButtons)
            hint.SetActive(shown);
    }

    /// <summary>
    /// Sets everything from the current state, so it has to run after a change of seat, status or
    /// selection. The screens come before the seats, because each square copies the x of its
    /// screen.
    /// </summary>
    void UpdateVisuals()
    {
        // There is no hunter further left than 0 or further right than the last, so the arrow at
        // that end disappears.
        touchButtons[LeftArrow].SetVisible(seats[0].hunter != 0);
        touchButtons[RightArrow].SetVisible(seats[0].hunter != HunterCount - 1);
        // The file is that of player one's hunter; dividing by the lines for each hunter tells
        // whose line it is.
        for (int i = 0; i < infoSprites.Length; i++)
            infoSprites[i].SetActive(selected && i / InfoLines == seats[0].hunter);

        for (int hunter = 0; hunter < HunterCount; hunter++)
        {
            // With the file open the screens become its three tabs. A lone player's outer screens close in by a pixel.
            bool lit = seats[0].hunter == hunter || seats[1].hunter == hunter;
            screens[hunter]
                .SetSprite(
                    sprites[
                        hunter
                            + (
                                selected ? 1
                                : lit ? 46
                                : 51
                            )
                    ]
                );
            // With three screens of 65 pixels, two players get -99, -34 and 31. A lone player gets
            // -98, -34 and 30, which matches the beam's span from -98 to 95.
            screens[hunter].SetPosX(selected ? -99 : -99 + ScreenWidth * hunter + (players == 1 ? 1 - hunter : 0));
            // The lit screen comes to the front, which matters once the open file has put them all
            // at the same x.
            screens[hunter].SetSortingOrder(lit ? 0 : -1);
        }

        foreach (var (index, seat) in seats.Index())
        {
            bool seated = seat.hunter != Nobody;
            seat.monitor.SetActive(
                !gameData.IsArcade && index < players && (status != "intro" || time >= ScreensOnTime)
            );
            seat.square.SetActive(seated && status == "choose" && !selected);
            seat.marker.SetActive(seated && players == 2);
            // The lines below use the hunter as an index, which an empty seat does not have.
            if (!seated)
                continue;
            // With both on one hunter the markers would cover each other, so that of whoever moved
            // last drops below the other.
            bool lowered = lastMovedPlayer == index + 1 && seats[0].hunter == seats[1].hunter;
            int y = TallLetters ? (lowered ? -66 : -78) : (lowered ? -72 : -80);
            // Centres the marker on its screen: the first runs from -99 to -34, with its middle
            // near -67.
            seat.marker.SetPos(ScreenWidth * seat.hunter - seat.marker.GetSprite()!.Width / 2 - 67, y);
            seat.square.SetPosX(screens[seat.hunter].x);
        }
    }

    /// <summary>The beam flashes white: over the whole file, or else over just the chosen screen.</summary>
    void FlashBeam(int hunter)
    {
        projectorBlue.SetActive(true);
        projectorBlue.SetAlpha(1);
        gfx.SetWhiteColor(projectorBlue.sprite);
        // The strength falls by 0.2 a step, so a file flashes for about five steps and a single
        // screen for about ten.
        blueAlpha = selected ? 1 : 2;
        if (selected)
            return;
        projectorBlue.SetPosX(screens[hunter].x);
        projectorBlue.SetScaleX(ScreenWidth);
    }

    void DoAnimations()
    {
        animTime++;
        projectorLight.SetVisible(animTime / 2 % 2 == 0);
        if (blueAlpha > 0)
        {
            projectorBlue.SetAlpha(blueAlpha -= 0.2f);
            // Only the end of the flash gives the beam back its colour, place and width, which
            // FlashBeam may have narrowed to one screen.
            if (blueAlpha <= 0)
            {
                gfx.SetNormalColor(projectorBlue.sprite);
                projectorBlue.SetPosX(BeamX);
                projectorBlue.SetScaleX(BeamWidth);
            }
        }
        // The fan has four frames of 7 steps each, and each smoke four of 10.
        fan.SetSprite(sprites[31 + animTime / 7 % 4]);
        smoke1.SetSprite(sprites[35 + animTime / 10 % 4]);
        smoke2.SetSprite(sprites[39 + animTime / 10 % 4]);
        // Between the listed moments the thumb keeps its last sprite.
        if (ThumbMoves.TryGetValue(animTime % ThumbCycle, out int frame))
            thumb.SetSprite(frame == 0 ? null : sprites[frame]);
        // Eight frames for each hunter, from entry 4 on: hunter 2 uses 20 to 27.
        hologram.SetSprite(selected ? sprites[4 + 8 * seats[0].hunter + animTime / 10 % 8] : null);
        BlinkSquares();
        foreach (var seat in seats)
            seat.preview?.Step(seat.hunter, seat.locked);
    }

    void BlinkSquares()
    {
        bool blink = animTime / 5 % 2 == 1;
        var (one, two) = (seats[0], seats[1]);
        // A lone player's square blinks by vanishing every other five frames. With two, each
        // square changes between two sprites, and stands still once its player has locked his
        // choice.
        if (players == 1)
        {
            one.square.SetSprite(blink ? null : sprites[43]);
            return;
        }
        one.square.SetSprite(sprites[blink && !one.locked ? 65 : 63]);
        two.square.SetSprite(sprites[blink && !two.locked ? 66 : 64]);
        // On a shared hunter player two's square lies on top. While neither is locked it shows for
        // 10 frames of every 20, so both can be seen in turn; if only player one is locked it
        // stays hidden and leaves his in view.
        two.square.SetVisible(one.hunter != two.hunter || two.locked || (animTime % 20 < 10 && !one.locked));
    }
}
