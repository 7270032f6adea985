namespace Gritlock;

// The crawl: the head surges and bobs along its floor and drops or climbs a floor after the hunters; the body follows
// the head's path ball by ball.
public sealed partial class EnemyVizaSnake
{
    /// <summary>Floor heights that the hunters' feet are sorted by when the snake chooses its next floor.</summary>
    const int HighFeet = 214;
    const int MiddleFeet = 278;

    void MoveHead()
    {
        addSpeed += 0.16f;
        float before = x;
        if (moveLevel == 0)
            MoveSurge();
        else
            MoveChangingLevel();
        MoveHeadY(MathF.Abs(x - before));
        head.SetPos(x + addSpeed * dir, y);
        if (hitInt > 0 && --hitInt == 0)
            gfx.SetNormalColor(head.sprite);
    }

    /// <summary>The crawl surges between one and five pixels a frame.</summary>
    void MoveSurge()
    {
        x += (HeadSpeed + 0.2f * headEaseX.FrameEvent()) * dir;
        if (!headEaseX.IsDone())
            return;
        bool forward = headStatus == "fwd";
        headStatus = forward ? "rev" : "fwd";
        headEaseX.Start(headEaseX.endVal, forward ? -10 : 10, 18);
    }

    /// <summary>Changing floors it slows, pulls back a little, and picks up speed again.</summary>
    void MoveChangingLevel()
    {
        moveTime++;
        x += speedEase.FrameEvent() * dir;
        if (!speedEase.IsDone())
            return;
        if (speedEase.endVal < 0)
            speedEase.Start(speedEase.endVal, HeadSpeed, moveLevel == -1 ? 20 : 25);
        else if (moveLevel == 1 || moveTime > 59)
            ContinueFromMoveLevel();
    }

    void MoveHeadY(float speed)
    {
        y = headEaseY.FrameEvent();
        if (!headEaseY.IsDone())
            return;
        switch (headStatusY)
        {
            case "ground":
                headStatusY = "up";
                headEaseY.Start(headGroundY, y - main.Runtime.Random.Range(6, 10), 20);
                break;
            case "up":
                if (CheckMoveDown())
                {
                    headGroundY = RowY(levelNr);
                    headEaseY.Start(y, headGroundY, 72);
                    (moveLevel, moveTime) = (1, 0);
                    speedEase.Start(speed, -1.2f, 36);
                    headStatusY = "dwnlevel";
                }
                else
                {
                    headEaseY.Start(y, headGroundY, 18);
                    headStatusY = "dwn";
                }
                break;
            case "dwnlevel":
                headEaseY.Start(y, headGroundY, 18);
                headStatusY = "dwn";
                break;
            case "dwn":
                if (CheckMoveUp())
                {
                    headGroundY = RowY(levelNr);
                    headEaseY.Start(y, headGroundY - 8, 40);
                    (moveLevel, moveTime) = (-1, 0);
                    speedEase.Start(speed, -1.2f, 20);
                    headStatusY = "uplevel1";
                }
                else
                {
                    headStatusY = "up";
                    headEaseY.Start(headGroundY, headGroundY - 8, 18);
                }
                break;
            case "uplevel1":
                headEaseY.Start(y, headGroundY, 20);
                headStatusY = "uplevel2";
                break;
        }
    }

    void ContinueFromMoveLevel()
    {
        (headStatus, headStatusY) = ("fwd", "up");
        headEaseX.Start(0, 10, 16);
        headGroundY = RowY(levelNr);
        headEaseY.Start(head.y, headGroundY - 8, 25);
        moveLevel = 0;
    }

    bool InSpan => head.x is >= SpanLeft and <= SpanRight;

    /// <summary>Not near the wall it is heading for, where a change of floor would not finish in sight.</summary>
    bool AwayFromExit => dir == -1 ? x >= 2840 : x <= 3130;

    bool CheckMoveDown()
    {
        if (!InSpan)
            return false;
        bool drops = levelNr switch
        {
            0 => true,
            1 => Target.locY > 272 && AwayFromExit,
            _ => false,
        };
        if (drops)
            levelNr++;
        return drops;
    }

    bool CheckMoveUp()
    {
        if (!InSpan || !AwayFromExit)
            return false;
        float playerX = Target.locX;
        if (dir == -1 ? playerX > x - 50 : playerX < x - 50)
            return false;
        bool climbs = levelNr switch
        {
            1 => dir == -1 && Target.locY < 224 && x < 2930,
            2 => Target.locY < 288,
            _ => false,
        };
        if (climbs)
            levelNr--;
        return climbs;
    }

    /// <summary>The floor of the next entry, from where the hunter stands and the floor it crawled last.</summary>
    internal int ChooseLevelIn(int side)
    {
        float playerY = Target.locY;
        bool low = playerY > MiddleFeet;
        bool high = playerY <= HighFeet;
        bool middle = !low && !high;
        int row = levelNr;
        if (side == -1)
        {
            bool left = Target.locX < viza.middleX;
            if (left && middle || !left && low)
                return row == 2 ? 1 : 2;
            return row == 1 ? 2 : 1;
        }
        if (Target.locX <= viza.middleX)
        {
            if (low)
                return row == 2 ? 1 : 2;
            return middle ? (row == 1 ? 2 : 1) : 0;
        }
        if (low)
            return 1;
        float r = game.GetRandomNumber();
        if (middle)
            return r >= 0.5f ? (row == 2 ? 0 : 2) : 0;
        return r >= 0.5f ? (row == 1 ? 2 : 1)
            : row != 0 ? 1
            : 0;
    }

    void MoveBody()
    {
        for (int k = 0; k < BodyLength; k++)
        {
            var tail = bodyVal[k];
            var sprite = body[k];
            if (tail.hitInt > 0 && --tail.hitInt == 0)
                gfx.SetNormalColor(sprite.sprite);
            if (k == 0)
                (tail.x, tail.y) = (x - dir * 10, y + 18);
            else
                SetPosFromLastTail(tail, bodyVal[k - 1]);
            sprite.SetPos((int)(tail.x * 2) / 2f + addSpeed * dir, (int)(tail.y * 2) / 2f);
            UpdatePosArray(tail);
            ShowOrHide(tail, sprite);
        }
    }

    /// <summary>A ball takes the oldest place in the history of the one in front of it.</summary>
    static void SetPosFromLastTail(Tail tail, Tail ahead)
    {
        int oldest = (ahead.posNr + 1) % ahead.xArray.Length;
        (tail.x, tail.y) = (ahead.xArray[oldest], ahead.yArray[oldest]);
    }

    static void UpdatePosArray(Tail tail)
    {
        tail.posNr = (tail.posNr + 1) % tail.xArray.Length;
        tail.xArray[tail.posNr] = tail.x;
        tail.yArray[tail.posNr] = tail.y;
    }

    /// <summary>
    /// A ball still at the hole's zeroed place stays hidden until the chain has carried the head's path down to it:
    /// this is what draws the body out of the wall. It hides again behind the far wall.
    /// </summary>
    void ShowOrHide(Tail tail, SpriteObject sprite)
    {
        float sx = sprite.x;
        if (tail.showNr == 0)
        {
            bool comesOut = dir == -1 ? sx > 100 && sx < SpanRight + addSpeed : sx > SpanLeft - addSpeed;
            if (comesOut)
            {
                tail.showNr = 1;
                sprite.SetActive(true);
            }
        }
        else if (tail.showNr == 1)
        {
            bool goesIn = dir == -1 ? sx > 100 && sx < SpanLeft : sx > SpanRight;
            if (goesIn)
            {
                tail.showNr = 2;
                sprite.SetActive(false);
            }
        }
    }

    /// <summary>The hall shakes as it first comes out, swelling for a hundred frames and dying away over the next.</summary>
    void DoRumble()
    {
        float amount;
        if (time < 100)
            amount = (rumbleTime + 1) / 100f;
        else if (time <= 199)
            amount = 1 - MathF.Max((rumbleTime - 99) / 100f, 0);
        else
            return;
        rumbleTime++;
        game.BounceCam(0, amount * camShake.FrameEvent());
    }

    void DoSnakeLoop()
    {
        if (audiosource is not { IsPlaying: true } source)
            return;
        source.Pan = Math.Clamp((head.x - game.GetPlayerCenterX()) / 250, -0.6f, 0.6f);
        if (loopStatus == "fadein")
        {
            loopVol = MathF.Min(loopVol + 0.6f, 1);
            if (loopVol >= 1)
                loopStatus = "idle";
        }
        source.Volume = loopVol;
    }

    void DoFadeOutSnake()
    {
        if (audiosource is { IsPlaying: true } source)
        {
            loopVol = MathF.Max(loopVol - 0.05f, 0);
            source.Volume = loopVol;
        }
        if (time > 20)
        {
            viza.StartSnake2();
            Kill();
        }
    }
}
