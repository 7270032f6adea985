namespace Gritlock.Playtest;

// The museum's gallery holds the hunters through five waves of guards between shut doors. The route's way on runs
// through the right door, which stays shut until the last wave is down: until then he keeps to the gallery's floor,
// where the guards come to him.
sealed partial class Pilot
{
    const int GalleryMiddle = 3780;
    const int GalleryRightDoor = 3990;

    bool HoldInGallery()
    {
        var museum = FirstOf<Museum>(Game.objectArray);
        if (museum is null || museum.status is "waitplayer" or "done")
            return false;
        // Only the way on through the shut door is held up; the route's own fights in the gallery go on.
        if (route.Next.X < GalleryRightDoor || Hunter.locX > GalleryRightDoor + 40)
            return false;
        if (MathF.Abs(GalleryMiddle - Hunter.locX) <= 40)
            return true;
        WalkTo(GalleryMiddle);
        return true;
    }
}
