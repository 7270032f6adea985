namespace Gritlock;

// The clips that a level needs because of who is playing it. These only ask; the caller starts the loader.
public sealed partial class Snd
{
    static readonly string[] PlayerPrefixes = ["P1_", "P2_"];

    /// <summary>Whose clips each player's ids hold.</summary>
    readonly Character[] heldCharacters = [Character.None, Character.None];

    /// <summary>Begins the list of clips for a level that is about to be built.</summary>
    public void InitGameSound()
    {
        levelClipsInUse.Clear();
        AddPlayerClips(1);
        if (main.gameData.gameMode == GameMode.Arcade)
            InitArcadeModeSound();
        if (main.gameData.players == 2)
            InitTwoPlayerSound();
        InitCharacterSound();
        AddLevelTracks();
    }

    /// <summary>
    /// Every track that the level may play, by its name under the music folder: its own, with its intro part and its
    /// ambience, those that any level may change to (a big moment, a frenzy, a bounty's entrance and loop), and the ones
    /// it declares.
    /// </summary>
    public static IEnumerable<string> TracksOf(LevelDeclaration level)
    {
        yield return level.Music;
        if (IntroTracks.Contains(level.Music))
            yield return level.Music + "Start";
        yield return "Ambience/" + level.Ambience;
        yield return "EpicEvents";
        yield return "Berserk";
        yield return $"BountyArea{level.Id.Area}/BountyIntro";
        yield return $"BountyArea{level.Id.Area}/BountyLoop";
        foreach (string track in level.Tracks)
            yield return track;
    }

    // A track is the size of a few hundred of the level's other clips: read in play, it would cost a step a full
    // collection. The table holds each one read here, as the level loads, so that the music channel finds it already
    // there. They are read at once rather than queued with the level's clips, so that the load takes no more frames.
    void AddLevelTracks()
    {
        if (main.DeclaredLevel is not { } level)
            return;
        foreach (string track in TracksOf(level))
        {
            if (Runtime.Assets.Exists(MusicFolder + track) && Runtime.Assets.LoadClip(MusicFolder + track) is { } clip)
                AddLevelClipFile("Track " + track, clip);
        }
    }

    public void InitTwoPlayerSound()
    {
        AddPlayerClips(2);
        AddLevelClip("Player1Retired", "Audio/Messages/Player1Retired");
        AddLevelClip("Player2Retired", "Audio/Messages/Player2Retired");
    }

    /// <summary>Asks for the hunters' own throwables and the start weapon.</summary>
    public void InitCharacterSound()
    {
        if (IsChosen(Character.Zevev))
            AddLevelClipsFromId("tomahawk");
        if (IsChosen(Character.DidOve))
            AddLevelClipsFromId("boomerang");
        if (IsChosen(Character.VivUdo))
        {
            AddLevelClipsFromId("knife");
            if (main.gameData.Difficulty == GameData.Badass)
                AddLevelClip("VivUdoExplode", "Audio/Player/VivUdo/Comments/Damage/VivUdoExplode");
        }
        AddLevelClipsFromId(main.gameData.startWeapon);
    }

    /// <summary>Asks for the clips of a weapon, a throwable or "water", and has its pickup sign drawn in advance.</summary>
    public void AddLevelClipsFromId(string? id)
    {
        if (id is null || !SoundSets.ById.TryGetValue(id, out IReadOnlyList<string>? clipIds))
            return;
        foreach (string clipId in clipIds)
            AddLevelClip(clipId, SoundSets.AddressOf(clipId));
        if (!SoundSets.HasSign(id))
            return;
        main.gfx.GetWeaponSign(id, 1);
        if (main.gameData.players == 2)
            main.gfx.GetWeaponSign(id, 2);
    }

    bool IsChosen(Character character) => CharacterOf(1) == character || CharacterOf(2) == character;

    void InitArcadeModeSound()
    {
        foreach (string id in SoundSets.Arcade)
            AddLevelClip(id, $"Audio/Arcade/{id}");
    }

    void AddPlayerClips(int playerNr)
    {
        int slot = SlotOf(playerNr);
        string prefix = PlayerPrefixes[slot];
        var character = CharacterOf(playerNr);
        if (heldCharacters[slot] != character || !IsLevelClipOK(prefix + "Landing"))
            ClearPlayerLevelClips(prefix);
        heldCharacters[slot] = character;
        if (character == Character.None)
            return;

        foreach (string name in SoundSets.Movement)
            AddLevelClip(prefix + name, $"Audio/Player/{character}/{character}/{name}");

        string damage = CommentFolder(character, "Damage");
        AddLevelClip(prefix + "Die", $"{damage}/Dying");
        AddLevelClip(prefix + "Fall", $"{damage}/DyingFalling");
        AddLevelClip(prefix + "Hazard", $"{damage}/DyingHazard");
        for (int number = 1; number <= VoiceClipCounts["Hurt"][(int)character]; number++)
            AddLevelClip($"{prefix}Hurt_{number}", $"{damage}/Hurt{number}");
    }
}
