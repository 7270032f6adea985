/*
 * Takes the game's requests for sounds, voices, music and loops, and answers some of them with
 * whether a sound began or with the channel it uses. Here those answers are false or null, and the
 * clip dictionaries start empty. The timers differ: CheckAnyCommentTime answers true, while the
 * weapon, generic and special checks answer false. Trigger depends on both kinds, since its
 * WaitNoTalk step is done at once, whereas its clip steps hold the queue for as long as
 * PlayPlayerLevelClip answers false.
 */
namespace Gritlock;

// TODO(#5)
public class Snd : Component
{
    /// <summary>
    /// Starts empty, so expect an id to be absent and look it up with TryGetValue.
    /// </summary>
    public Dictionary<string, Clip> audioClips = [];
    public bool copyrightedMusic;

    public void Init(Main main) { }

    /// <summary>
    /// False for any interval, so a weapon comment that waits for true is not spoken.
    /// </summary>
    public bool CheckWeaponCommentTime(float seconds) => false;

    /// <summary>
    /// Trigger.Say returns this answer as the result of its step: false leaves the element at the
    /// head of the queue, and the same request comes again in the next frame. A true answer would
    /// let the queue move on. Both file and subtitle may be null.
    /// </summary>
    public bool PlayPlayerLevelClip(
        Player player,
        string type,
        bool interrupt,
        bool indicator,
        bool fromBundle,
        string? file,
        string? subtitle
    ) => false;

    public void PlayMenuSound(string id, float volume) { }

    public void PlayGameSound(string id, float offset, float volume) { }

    public void PlayLevelGameSound(string id, float offset, float volume) { }

    public void PlayClaimGun(int weaponId, string character) { }

    public void SetWeapon(int weaponId, int playerNr) { }

    public void AddLevelClipsFromId(string? id) { }

    public void SetReverb(int id) { }

    public void SetReverbInstant(int id) { }

    public void StartMenuMusic(float value) { }

    public void SetBaseMusicVolume(float value) { }

    public void SetBaseSoundVolume(float value) { }

    public void PlayHitConcrete(float value) { }

    public void PlayHitWood(float value) { }

    public void PlayHitGlass(float value) { }

    public void PlayHitMetal(float value) { }

    public void PlayRicochet(float value) { }

    public void PlayGoreExplode(float value) { }

    public void PlaySpark(float value) { }

    public void FrameEvent() { }

    public void StopWeaponLoops() { }

    public void ResetClipTimeTrackers() { }

    public void StopTrapSound() { }

    public void StopJetSound() { }

    public void GotoLevelMusic() { }

    public void ClearMusic() { }

    public void PlayPunch() { }

    public void SetWeaponCommentTime() { }

    /// <summary>
    /// True for any interval, 0 included, so a Trigger.WaitNoTalk step is done the first time it is
    /// tested.
    /// </summary>
    public bool CheckAnyCommentTime(float seconds) => true;

    public bool p1Slide;
    public bool p2Slide;
    public bool playingSpecialMusic;

    /// <summary>
    /// The result is 0 for every distance, near or far. Being static, it can be called without a
    /// Snd instance.
    /// </summary>
    public static float GetDistanceVolume(float distance, float fallOff, float near, float min) => 0;

    public void PlayLevelNoDuck(string id, float volume) { }

    public void PlayAudioNoDuck(string id, float volume) { }

    public void PlaySoundfx(string id, float offset) { }

    public void PlayMenuLevelSound(string id, float volume) { }

    public void PlayImpact(float offset, bool armor) { }

    public void PlayBulletWhoosh() { }

    public void PlayShootBlaster(Player player) { }

    public void PlayStopBlaster(Player player, string? endSound) { }

    public void PlayStopMinigun(Player player, int fireTime) { }

    public void PlayStopGatlingLaser(Player player, int fireTime) { }

    public void StopPlayerComment(int playerNr) { }

    /// <summary>
    /// Answers false on every call, so a loop that waits for the voice to finish ends at once.
    /// </summary>
    public bool PlayerVoiceIsPlaying() => false;

    public bool PlayVoiceAsync(string name, Voice voice, bool bubble, string? subtitle) => false;

    public bool CheckGenericCommentTime(float seconds) => false;

    public bool CheckSpecialCommentTime(float seconds) => false;

    public void SetGenericCommentTime(int frames) { }

    public void SetSpecialCommentTime() { }

    public void SetGameMusicVolume(float volume) { }

    public void StartGameMusicFromAddress(string path, float volume, bool loop, bool special, float delay) { }

    /// <summary>
    /// The result is null, and the methods that return or stop an enemy loop accept null, so
    /// callers may pass it on without a test. Test it before using the channel itself.
    /// </summary>
    public Channel? StartEnemyLoop(string id, float offset, string clipSet, float volume, string? startClip) => null;

    public void ReturnEnemyLoop(Channel? loop, bool stop) { }

    public Dictionary<string, Clip> levelClips = [];

    public void PlayShoot(Player player) { }

    public void PlayLastRound(Player player) { }

    public void StopPlayerWeaponLoop(int playerNr) { }

    public void PlayShootMinigun(Player player, int fireTime) { }

    public void PlayShootGatlingLaser(Player player, int fireTime) { }

    public void PlayRicochetH(float offset) { }

    public void PlayExplosion(string name, float offset, float volume) { }

    public void PlayChunk(float speed) { }

    public void PlayShell(int kind) { }

    public void PlayWaterSplashSmall(float offset, float volume) { }

    public void AddLevelClip(string id, string address) { }

    public void StopEnemyLoopInstant(Channel? loop, string? endClip, float offset, float volume) { }

    /// <summary>
    /// Stays at 0 until a caller assigns it; the methods that set a volume do not write to it.
    /// </summary>
    public float musicVolume;
    public bool playingBountyMusic;

    /// <summary>
    /// Counts up from 1 in ascending order: a count of 4 gives 1, 2, 3, 4 and a count of 0 gives an
    /// empty array. A negative count throws ArgumentOutOfRangeException.
    /// </summary>
    public int[] GetMixedIntArray(int count) => [.. Enumerable.Range(1, count)];

    /// <summary>
    /// False tells the caller that no voice began, the same answer as PlayVoiceAsync gives.
    /// </summary>
    public bool PlayVoice(string id, Voice voice, bool bubble, string? subtitle) => false;

    public void PlayEnemyStep(float dx, float dy, bool armor) { }

    public void PlayKick() { }

    /// <summary>
    /// Null stands for no channel, so callers must test the result before playing on it.
    /// </summary>
    public Channel? GetEnemyAudioSource() => null;

    public void StopEnemyLoop(Channel? loop, string? endClip, float offset, string clipSet, float volume) { }

    public void PlayEnemyEndLoop(Channel? loop, string? endClip, string clipSet) { }

    public void PreloadBountyMusic(int area) { }

    public void StartBountyMusic(bool preload, int area) { }

    public void StopMusic() { }

    public void SetMusicSpeed(float speed) { }

    public void PlayEnemyAttack(int gender, float offset) { }

    public void PlayDeath(int gender, float offset) { }

    public void PlayDeathFromFire(int gender, float offset) { }

    public void PlayDeathFromFall(int gender, float offset) { }

    public void InitGameSound() { }

    public void ClearUnusedLevelClips() { }

    public void ContinueMusic() { }

    public bool CheckSpecialPopupTime() => false;

    /// <summary>
    /// The value is null, and the null! keeps the compiler's nullable analysis from warning about
    /// it.
    /// </summary>
    public Channel GetMenuAudioSource() => null!;

    /// <summary>
    /// Answers null for any id without reading levelClips.
    /// </summary>
    public Clip? GetLevelClip(string id) => null;

    public void ReturnMenuLoop(Channel source) { }

    public void PlayMenuLevelSound(string id) { }

    public void ReturnVoicesLoop(Channel? source, bool stop) { }
}
