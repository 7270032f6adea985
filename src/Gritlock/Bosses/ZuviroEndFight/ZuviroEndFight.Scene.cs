/*
 * Moves the world around the fight and works the camera. FrameEvent calls DoScene before he acts,
 * to step the wreck, platforms, swoosh, stones and clouds, and DoMoveCam after he has moved. In
 * the ending DoOutroCam does both jobs with the same springs and easings, so running both paths in
 * one frame would step everything twice. StartOutroCam has to come before StartOutro2Cam, which
 * goes on from the end value that it set. Positions are in level units with y growing downwards,
 * and only the camera's x is scaled by myRes.
 */
namespace Gritlock;

// The fall itself: the wrecked mech drifting away, the clouds streaming up, and a camera that sways on springs, more the
// weaker he gets.
public sealed partial class ZuviroEndFight
{
    const int CloudCount = 8;
    const int Cloud2Count = 16;
    const int MechX = 536;
    const int MechStartY = 154;

    // The fixed background slides this far up as the rescue climbs out of the fall.
    const int SkyRise = 242;

    /// <summary>
    /// While true, DoMoveCam reads camEaseX and camEaseY; once false, it follows him through
    /// GetCamPos.
    /// </summary>
    bool useIntroCam = true;
    readonly Easing camEaseX = new(),
        camEaseY = new();
    readonly Boing camBoingX = SwaySpring(0.001f),
        camBoingY = SwaySpring(0.001f),
        camBoingX2 = SwaySpring(0.002f),
        camBoingY2 = SwaySpring(0.0025f),
        camBoingX3 = SwaySpring(0.4f, 20),
        camBoingY3 = SwaySpring(0.6f, 20),
        camBounceX = new(0.2f, 0.9f),
        camBounceY = new(0.4f, 0.8f);
    float lastX,
        smoothCamX,
        smoothCamY;

    /// <summary>How much of the sway and the bounces the ending's camera keeps.</summary>
    public float camPart = 1;
    int playerCenterY;

    SpriteObject? mech;
    SpriteObject? mechHead;
    bool mechOn = true;
    float mechY = MechStartY;
    readonly Boing mechBoingX = SwaySpring(0.002f, 20),
        mechBoingY = SwaySpring(0.0025f, 4);
    /// <summary>
    /// At 0 the wreck only rocks in place; from 1 on DoMech counts this up itself and the wreck
    /// climbs away.
    /// </summary>
    int mechTime;
    int mechAnim;

    readonly List<SpriteObject> clouds = [];
    readonly List<SpriteObject> clouds2 = [];
    /// <summary>
    /// Entry i is the speed of cloud i, so a cloud and its speed must be added together. A recycled
    /// cloud keeps its index and so its speed.
    /// </summary>
    readonly List<float> cloudSpeeds = [];
    readonly List<float> cloud2Speeds = [];
    Sprite?[] cloudFrames = [];
    Sprite?[] cloud2Frames = [];
    bool cloudsOn = true;
    int moveInSkyTime;

    /// <summary>Where the fixed sky sat when the fight was built, which it slides up from.</summary>
    float bgFixedY;
    int smokeTime;

    // With no damping the sway never settles: it rocks for the whole fight.
    static Boing SwaySpring(float stiffness, float start = 200)
    {
        var spring = new Boing(stiffness, 1);
        spring.Start(start);
        return spring;
    }

    void SetUpScene()
    {
        mech = new SpriteObject(
            main,
            "ZuviroMechWreck",
            SheetFrame(2),
            MechX,
            MechStartY,
            gfx.levelSprite,
            Layers.Enemies3,
            1
        );
        mech.SetDir(-1, force: true);
        mech.SetActive(true);
        mechHead = new SpriteObject(main, "ZuviroMechHead", BossFrame(58), 76, 30, mech.sprite, Layers.Enemies3, 10);
        mechHead.SetActive(true);

        float widest = myRes * gfx.levelWidth - gfx.screenWidth;
        // His x is brought to camera scale with myRes before half a screen comes off, and the cap
        // keeps the view's right edge inside the level. The zero length and the single FrameEvent
        // put the easing on its target before DoMoveCam first reads it.
        camEaseX.Start(0, Math.Min(x * myRes - gfx.screenWidth / 2, widest), 0);
        camEaseX.FrameEvent();
        camEaseY.Start(0, y - 48 - game.camHeight / 2, 0);
        camEaseY.FrameEvent();
        useIntroCam = true;
    }

    void SetUpClouds()
    {
        cloudFrames = [SheetFrame(73), SheetFrame(74), SheetFrame(75)];
        cloud2Frames = [SheetFrame(70), SheetFrame(71), SheetFrame(72)];
        for (int i = 0; i < CloudCount; i++)
        {
            // Front clouds alternate between a left band, x 150 to 250, and a right band, x 800 to
            // 900, so none starts over the middle.
            int left = i % 2 == 1 ? 800 : 150;
            var cloud = Cloud("ZuviroCloud" + i, cloudFrames, Random.Range(left, left + 100), Random.Range(0, 700));
            cloud.SetLayer(Layers.Effects);
            cloud.SetSortingOrder(i - 1000);
            clouds.Add(cloud);
            // Front clouds rise 10 to 11 a frame and the back row only 3 to 3.5; the gap between
            // the two is what gives depth.
            cloudSpeeds.Add(-(Random.Range(0f, 1f) + 10));
        }
        for (int i = 0; i < Cloud2Count; i++)
        {
            // Steps of 50 spread the back row from y 0 to 750, so its clouds don't all reach the
            // top at once.
            var cloud = Cloud("ZuviroCloudBack" + i, cloud2Frames, Random.Range(200, 850), 50 * i);
            cloud.SetLayer(Layers.Enemies3);
            cloud.SetSortingOrder(i - 1000);
            clouds2.Add(cloud);
            cloud2Speeds.Add(-(Random.Range(0f, 0.5f) + 3));
        }

        SpriteObject Cloud(string name, Sprite?[] pictures, float atX, float atY)
        {
            var cloud = new SpriteObject(
                main,
                name,
                pictures[Random.Range(0, pictures.Length)],
                atX,
                atY,
                gfx.levelSprite
            );
            cloud.SetActive(true);
            return cloud;
        }
    }

    void DoScene()
    {
        DoMech();
        blocks?.FrameEvent();
        platform1?.anim?.FrameEvent();
        platform2?.anim?.FrameEvent();
        platform3?.anim?.FrameEvent();
        // The first test keeps the counter at 0 when no swoosh is showing; without it the count
        // would run on below zero.
        if (swooshTime > 0 && --swooshTime == 0)
            swoosh.SetActive(false);
        foreach (var stone in stones)
            stone.FrameEvent();
        DoClouds();
    }

    void DoMech()
    {
        if (!mechOn || mech is null)
            return;
        mechAnim++;
        // Loops sheet frames 2, 3 and 4 for six frames each. The counter shows frame 3 at 6 and
        // frame 4 at 12, where it drops to -6, and six frames later it passes 0 and shows frame 2
        // again.
        if (mechAnim % 6 == 0)
            mech.SetSprite(SheetFrame(2 + mechAnim / 6));
        if (mechAnim > 11)
            mechAnim = -6;
        if (mechTime > 0)
        {
            // Read before the count goes up, so the wreck drifts until mechTime has reached 480.
            // The climb speeds up as it goes, 1 a frame at mechTime 300, and comes to about 385 in
            // all.
            bool gone = mechTime >= 480;
            mechTime++;
            mechY -= mechTime / 300f;
            if (gone)
            {
                KillMech();
                // KillMech has just cleared mech, so the SetPos below must not be reached.
                return;
            }
        }
        mech.SetPos(MechX + 0.125f * mechBoingX.FrameEvent(), mechY + 0.5f * mechBoingY.FrameEvent());
    }

    /// <summary>
    /// Clears the fields as well, so the later call from Kill finds nothing left to do if the wreck
    /// has already drifted off.
    /// </summary>
    void KillMech()
    {
        mechHead?.Kill();
        mech?.Kill();
        (mech, mechHead, mechOn) = (null, null, false);
    }

    void DoClouds()
    {
        // While clouds are on, one that passes -50 is sent back below the view. Once they are off,
        // each climbs on to -200 and is then hidden for good, so the sky empties by itself.
        float limit = cloudsOn ? -50 : -200;
        for (int i = 0; i < clouds.Count; i++)
        {
            var cloud = clouds[i];
            if (cloud.y > limit)
                cloud.SetPosY(cloud.y + cloudSpeeds[i]);
            else if (cloudsOn)
            {
                // A front cloud comes back near an edge of the view and away from the hunters,
                // while the back row below may come back anywhere across the view.
                cloud.SetPos(GetRandomX(), Random.Range(700f, 800f));
                cloud.SetSprite(cloudFrames[Random.Range(0, cloudFrames.Length)]);
            }
            else
                cloud.SetActive(false);
        }
        for (int i = 0; i < clouds2.Count; i++)
        {
            var cloud = clouds2[i];
            if (cloud.y > limit)
                cloud.SetPosY(cloud.y + cloud2Speeds[i]);
            else if (cloudsOn)
            {
                // The camera's x and the screen width are in camera scale, so the sum is divided
                // by myRes to give a level position.
                float across = (game.camX + Random.Value() * gfx.screenWidth) / myRes + Random.Range(-30f, 30f);
                cloud.SetPos(across, Random.Range(700f, 800f));
                cloud.SetSprite(cloud2Frames[Random.Range(0, cloud2Frames.Length)]);
            }
            else
                cloud.SetActive(false);
        }
    }

    /// <summary>
    /// Emptying the lists along with the pictures matters: DoClouds then has no cloud to recycle
    /// and never picks from an empty array.
    /// </summary>
    void KillClouds()
    {
        foreach (var cloud in clouds)
            cloud.Kill();
        foreach (var cloud in clouds2)
            cloud.Kill();
        clouds.Clear();
        clouds2.Clear();
        (cloudFrames, cloud2Frames) = ([], []);
    }

    /// <summary>The camera on its target, rocked by the sway springs, which grow as his health goes.</summary>
    void DoMoveCam()
    {
        // The sway is 0.02 at full health, 0.04 at half and 0.06 at none. The float factor comes
        // first, so the health ratio isn't cut to a whole number.
        float sway = 0.06f - 0.04f * health / startHealth;
        Vector2 target;
        if (useIntroCam)
            target = new Vector2(camEaseX.FrameEvent(), camEaseY.FrameEvent());
        else
            camPos = target = GetCamPos(false);
        float swayX = camBoingX.FrameEvent() + camBoingX2.FrameEvent() + camBoingX3.FrameEvent();
        float swayY = camBoingY.FrameEvent() + camBoingY2.FrameEvent() + camBoingY3.FrameEvent();
        game.camX = target.X + camBounceX.FrameEvent() + sway * myRes * swayX;
        game.camY = target.Y + camBounceY.FrameEvent() + sway * swayY;
    }

    /// <summary>
    /// Follows him in two stages: lastX trails his x, and smoothCamX and smoothCamY then trail the
    /// camera values worked out from it. An instant call sets all three outright, so no old
    /// position is smoothed from. Otherwise camPos is left holding the unsmoothed values, and both
    /// callers here write the returned, smoothed ones over it.
    /// </summary>
    protected override Vector2 GetCamPos(bool instant)
    {
        if (instant)
        {
            lastX = x;
            camPos = game.GetCamValues(0, lastX, y, part: 0.4f);
            (smoothCamX, smoothCamY) = (camPos.X, camPos.Y);
            return camPos;
        }
        lastX = Game.LimitSmoothTo(myRes * 3, lastX, x, 20, 0.2f);
        camPos = game.GetCamValues(0, lastX, y, part: 0.4f);
        smoothCamX = Game.SmoothTo(smoothCamX, camPos.X, 8, 0.2f);
        smoothCamY = Game.SmoothTo(smoothCamY, camPos.Y, 8, 0.2f);
        return new Vector2(smoothCamX, smoothCamY);
    }

    /// <summary>Jolts the camera; a jolt already running harder is kept.</summary>
    public void BounceCam(float inX, float inY)
    {
        // A zero leaves that axis alone, so a jolt on one axis doesn't restart the other.
        if (inX != 0)
            camBounceX.Start(inX);
        if (inY != 0)
            camBounceY.Start(inY);
    }

    /// <summary>Slides the fixed sky up by its whole rise as <paramref name="part"/> goes from 0 to 1.</summary>
    void SetBgPos(float part)
    {
        if (gfx.bgFixedSprite is { } sky)
            gfx.SetPosY(sky, bgFixedY - SkyRise * myRes * part);
    }

    /// <summary>
    /// The ending's camera: between him and the hunters, at once. Gives the anchor that the rescue flies in from.
    /// </summary>
    public Vector2 StartOutroCam()
    {
        // He counts as the first of the group, so the divisor is at least 1 even with no hunter in
        // play. With him at x 600 and hunters at 500 and 400, the average is 1500 / 3 = 500.
        float sumX = x,
            sumY = y;
        int count = 1;
        foreach (var hunter in game.Players)
        {
            if (!hunter.InPlay())
                continue;
            (sumX, sumY, count) = (sumX + hunter.locX, sumY + hunter.locY, count + 1);
        }
        var average = new Vector2(sumX / count, sumY / count);
        camPos = GetCamPos(false);
        float widest = myRes * gfx.levelWidth - gfx.screenWidth;
        // Both easings start from the follow camera's own position and last one frame.
        camEaseX.Start(camPos.X, Math.Min(average.X * myRes - gfx.screenWidth / 2, widest), 1);
        camEaseY.Start(camPos.Y, average.Y - 36 - game.camHeight / 2, 1);
        return new Vector2(average.X - 500, average.Y - 256);
    }

    /// <summary>A frame of the ending: the world goes on falling, and he sheds grit where he hangs.</summary>
    public void DoOutroCam()
    {
        // Stands in for the scene and camera steps of FrameEvent, and plays his animation too.
        DoScene();
        float swayX = camBoingX.FrameEvent() + camBoingX2.FrameEvent() + camBoingX3.FrameEvent();
        float swayY = camBoingY.FrameEvent() + camBoingY2.FrameEvent() + camBoingY3.FrameEvent();
        // The sway is fixed at 0.02, the amount DoMoveCam uses at full health, whatever health he
        // has left. The easing stays outside camPart, so turning camPart down to 0 stills the
        // shaking but not the movement.
        game.camX = camEaseX.FrameEvent() + camPart * (camBounceX.FrameEvent() + 0.02f * myRes * swayX);
        game.camY = camEaseY.FrameEvent() + camPart * (camBounceY.FrameEvent() + 0.02f * swayY);
        UpdateAnim();
        ShedDebris(++smokeTime);
    }

    void ShedDebris(int frame)
    {
        // One round lasts 220 frames: grit falls from his right side at 40 and from his left at
        // 140 and 180.
        switch (frame % 220)
        {
            case 40:
                game.AddLandEffect(x + 18, y - 48, 1, splash: true, smoke: false);
                break;
            case 140:
            case 180:
                game.AddLandEffect(x - 18, y - 48, 1, splash: true, smoke: false);
                break;
        }
    }

    public void StartOutro2Cam()
    {
        // Takes up where StartOutroCam's easing ends and moves the view up by 300 over 240 frames.
        // From here on DoClouds lets the clouds run out.
        float now = camEaseY.endVal;
        camEaseY.Start(now, now - 300, 240);
        cloudsOn = false;
    }

    public void MoveInSky()
    {
        if (moveInSkyTime >= 1000)
            return;
        moveInSkyTime++;
        // Each call is one of 1000 steps. EaseOut runs from 0 to 100, so the division gives
        // SetBgPos its part from 0 to 1, and after the last step the sky stays fully raised.
        SetBgPos(Easing.EaseOut(moveInSkyTime, 0, 100, 1000) / 100);
    }

    public void SetWindVolume(float volume)
    {
        if (windSource is not null)
            windSource.Volume = volume;
    }
}
