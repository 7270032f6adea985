/*
 * Turns a run's settings and both players' input into bytes and back. ToBytes and Parse must go
 * through the fields in the same order and widths, since nothing in the file names them. Parse
 * expects damage: ReadSegments and ReadFlag check values as they are read, HasSoundHeader checks
 * the settings afterwards, and both damage and an early end come out as InvalidDataException.
 */
namespace Gritlock;

/// <summary>The contents of a ".hrec" file: the settings of a run, then each player's input. Little-endian.</summary>
public sealed record Recording(
    int BuildVersion,
    int ViewWidth,
    int ViewHeight,
    int Difficulty,
    int AreaNr,
    int LevelNr,
    Character Player1,
    Character Player2,
    int Players,
    bool AutoControl,
    IReadOnlyList<InputSegment> PlayerA,
    IReadOnlyList<InputSegment> PlayerB
)
{
    /// <summary>About half a day of play for two, with a key changed in every frame.</summary>
    public const int Largest = 64 << 20;

    /// <summary>
    /// Each flag takes a whole byte, so a segment is 4 + 9 = 13 bytes. Another count would make
    /// existing files unreadable.
    /// </summary>
    const int KeyCount = 9;
    const int SegmentBytes = sizeof(int) + KeyCount;

    /// <summary>The test levels come after the last area.</summary>
    const int TestArea = GameData.SavedAreas;

    /// <summary>
    /// The area may be one past the saved ones, for the test levels. Player two may be None only in
    /// a run for one; a run for one may still name a second hunter.
    /// </summary>
    bool HasSoundHeader =>
        ViewWidth is >= Gfx.SmallestViewSide and <= Gfx.MaxViewWidth
        && ViewHeight is >= Gfx.SmallestViewSide and <= Gfx.MaxViewHeight
        && Difficulty is >= GameData.Easy and <= GameData.Badass
        && this is { AreaNr: >= 0 and <= TestArea, LevelNr: >= 0 and < Campaign.LevelsPerArea, Players: 1 or 2 }
        && IsHunter(Player1)
        && (IsHunter(Player2) || (Player2 == Character.None && Players == 1));

    /// <exception cref="InvalidDataException">The bytes are not one whole, sound recording.</exception>
    public static Recording Parse(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            // Arguments are evaluated in the order written here, which is therefore the order of
            // the file. The casts to Character accept any byte; IsHunter sorts out the undefined
            // ones later.
            var recording = new Recording(
                BuildVersion: reader.ReadInt32(),
                ViewWidth: reader.ReadInt32(),
                ViewHeight: reader.ReadInt32(),
                Difficulty: reader.ReadInt32(),
                AreaNr: reader.ReadInt32(),
                LevelNr: reader.ReadInt32(),
                Player1: (Character)reader.ReadByte(),
                Player2: (Character)reader.ReadByte(),
                Players: reader.ReadInt32(),
                AutoControl: ReadFlag(reader),
                PlayerA: ReadSegments(reader),
                PlayerB: ReadSegments(reader)
            );
            Require(recording.HasSoundHeader, "a setting is out of range");
            // Bytes left over mean that the counts and the contents disagree, so the file is
            // refused even though all its fields could be read.
            Require(BytesLeft(reader) == 0, "it goes on after its last segment");
            return recording;
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The recording is damaged: it ends too soon.", e);
        }
    }

    public byte[] ToBytes()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        foreach (int number in (ReadOnlySpan<int>)[BuildVersion, ViewWidth, ViewHeight, Difficulty, AreaNr, LevelNr])
            writer.Write(number);
        writer.Write((byte)Player1);
        writer.Write((byte)Player2);
        writer.Write(Players);
        writer.Write(AutoControl);
        WriteSegments(writer, PlayerA);
        WriteSegments(writer, PlayerB);
        return bytes.ToArray();
    }

    static bool IsHunter(Character character) => character != Character.None && Enum.IsDefined(character);

    static void WriteSegments(BinaryWriter writer, IReadOnlyList<InputSegment> segments)
    {
        writer.Write(segments.Count);
        foreach (var (time, keys) in segments)
        {
            writer.Write(time);
            // Bit 0 goes first. A segment with time 5 and bits 0 and 3 set becomes 5, 0, 0, 0 and
            // then 1, 0, 0, 1, 0, 0, 0, 0, 0.
            for (int key = 0; key < KeyCount; key++)
                writer.Write(keys.HasFlag((ActionKeys)(1 << key)));
        }
    }

    static InputSegment[] ReadSegments(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        // Checked before the array is made, so a damaged count cannot ask for huge memory. With 30
        // bytes left, 30 / 13 allows two segments and a count of 3 fails.
        Require(count >= 0 && count <= BytesLeft(reader) / SegmentBytes, "a segment count is wrong");
        var segments = new InputSegment[count];
        for (int i = 0; i < count; i++)
        {
            // Only the run before the first segment can be empty. Playback would never get past another.
            int time = reader.ReadInt32();
            Require(time >= (i == 0 ? 0 : 1), "a segment's time is wrong");

            var keys = ActionKeys.None;
            for (int key = 0; key < KeyCount; key++)
                keys |= ReadFlag(reader) ? (ActionKeys)(1 << key) : ActionKeys.None;
            segments[i] = new InputSegment(time, keys);
        }
        return segments;
    }

    /// <summary>
    /// ReadBoolean would take any byte but zero as on; here 2 and above count as damage.
    /// </summary>
    static bool ReadFlag(BinaryReader reader)
    {
        byte value = reader.ReadByte();
        Require(value <= 1, "a flag is neither on nor off");
        return value == 1;
    }

    static long BytesLeft(BinaryReader reader) => reader.BaseStream.Length - reader.BaseStream.Position;

    static void Require(bool condition, string problem)
    {
        if (!condition)
            throw new InvalidDataException($"The recording is damaged: {problem}.");
    }
}
