namespace Gritlock;

// One-shots. An offset is how far right of the players a sound is, in game pixels.
public sealed partial class Snd
{
    /// <summary>The offset at which a sound would be fully on one side.</summary>
    const float PanDistance = 250;

    static readonly float[] ZonePans = [-0.8f, -0.4f, 0, 0.4f, 0.8f];

    readonly Channel[] panSources = new Channel[ZonePans.Length];
    Channel effectSource = null!,
        noDuckSource = null!,
        menuSource = null!;

    /// <summary>Plays a global clip.</summary>
    public void PlayGameSound(string id, float offset = 0, float volume = 1) =>
        panSources[PanZone(offset)].PlayOnce(GetGlobalClip(id), volume);

    /// <summary>Plays a level clip.</summary>
    public void PlayLevelGameSound(string id, float offset = 0, float volume = 1) =>
        panSources[PanZone(offset)].PlayOnce(GetLevelClip(id), volume);

    public void PlayEffect(Clip? clip, float volume = 1) => effectSource.PlayOnce(clip, volume);

    public void PlayEffectNoDuck(Clip? clip, float volume = 1) => noDuckSource.PlayOnce(clip, volume);

    public void PlayLevelNoDuck(string id, float volume = 1) => PlayEffectNoDuck(GetLevelClip(id), volume);

    public void PlayAudioNoDuck(string id, float volume = 1) => PlayEffectNoDuck(GetGlobalClip(id), volume);

    /// <summary>Plays a global clip, unpanned.</summary>
    public void PlaySoundfx(string id) => PlayEffect(GetGlobalClip(id));

    /// <summary>Loads a clip by its path and plays it.</summary>
    public void PlayStreamedSound(string path, float volume = 1) => PlayEffect(Runtime.Assets.LoadClip(path), volume);

    public void PlayStreamedMenuSound(string path, float volume = 1) =>
        PlayMenuSound(Runtime.Assets.LoadClip(path), volume);

    public void PlayMenuSound(Clip? clip, float volume = 1) => menuSource.PlayOnce(clip, volume);

    public void PlayMenuSound(string id, float volume = 1)
    {
        if (audioClips.TryGetValue(id, out var clip))
            PlayMenuSound(clip, volume);
        else
            Runtime.Log.Warn($"WARNING: AUDIO SOUND MISSING: PlayMenuSound: {id}");
    }

    public void PlayMenuLevelSound(string id, float volume = 1)
    {
        if (levelClips.TryGetValue(id, out var clip))
            PlayMenuSound(clip, volume);
        else
            Runtime.Log.Error($"WARNING: LEVEL SOUND MISSING: PlayMenuLevelSound:{id}");
    }

    public void TouchStart() => PlayMenuSound("PressDown");

    public void TouchEnd() => PlayMenuSound("PressUp");

    /// <summary>Loads a clip that no table holds and plays it once it has arrived.</summary>
    public void PlaySoundFromAssetBundle(string bundle, string name, float volume, bool menu) =>
        Run(Stream(bundle, name, clip => (menu ? menuSource : effectSource).PlayOnce(clip, volume)));

    /// <summary>The sound of taking or reloading a weapon.</summary>
    /// <param name="weaponId">The weapon's number.</param>
    /// <param name="character">The hunter's name, who reloads the main gun in a way of their own.</param>
    public void PlayClaimGun(int weaponId, string character = "")
    {
        var sounds = WeaponClips.Of(weaponId);
        if (weaponId == WeaponId.MainGun)
            PlayGameSound("Reload" + character);
        else if (sounds.Claim is null)
            PlaySoundfx("Reload");
        else if (sounds.ClaimIsGlobal)
            PlayGameSound(sounds.Claim);
        else
            PlayLevelGameSound(sounds.Claim);
    }

    /// <summary>The sound of taking a throwable.</summary>
    public void PlayClaimThrowable(int throwId)
    {
        string? id = throwId switch
        {
            1 or 4 or 9 => "PickupGrenade",
            2 => "ShurikenPickup",
            5 => "PickupMolotov",
            6 => "BoomerangPickup",
            7 => "KnifePickup",
            8 => "AxePickup",
            _ => null,
        };
        if (id is null)
            PlaySoundfx("Reload");
        else
            PlayLevelGameSound(id);
    }

    static int PanZone(float offset) => (int)Math.Clamp((offset / PanDistance + 1) * 2.5f, 0, ZonePans.Length - 1);

    /// <summary>Opens a bundle, loads one clip of it and hands that on: null when it is not there.</summary>
    IEnumerator<Wait> Stream(string folder, string name, Action<Clip?> arrived) => Stream(folder, _ => name, arrived);

    IEnumerator<Wait> Stream(string folder, Func<Bundle, string> choose, Action<Clip?> arrived)
    {
        var opening = Runtime.Assets.OpenBundleLater(folder);
        yield return Wait.For(opening);
        if (opening.Result is not { } bundle)
        {
            arrived(null);
            yield break;
        }
        var loading = bundle.LoadClipLater(choose(bundle));
        yield return Wait.For(loading);
        arrived(loading.Result);
    }
}
