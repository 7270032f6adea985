using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Gritlock.Engine;

namespace Gritlock.Recipes;

/// <summary>Takes what a recipe makes. Paths are the ones the game asks for, with no file ending. Thread-safe.</summary>
/// <param name="repository">The folder that <see cref="Recipe.Inputs"/> start from.</param>
public sealed class Output(string repository)
{
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        IncludeFields = true,
    };

    readonly ConcurrentDictionary<string, byte[]> files = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>Where one of the recipe's <see cref="Recipe.Inputs"/> lies.</summary>
    public string InputPath(string input) => Path.Combine(repository, input);

    /// <summary>A picture, top row first. Without a layout it is one sprite with its pivot at the top left.</summary>
    public void Picture(string path, int width, int height, ReadOnlySpan<Pixel> pixels, SheetLayout? layout = null)
    {
        if (Math.Max(width, height) > Png.LargestSide)
            throw new ArgumentOutOfRangeException(nameof(width), $"{path} is larger than the game reads");
        Add(path + FileKinds.Picture, Png.Encode(width, height, pixels));
        if (layout is not null)
            Add(path + FileKinds.Sheet, JsonSerializer.SerializeToUtf8Bytes(layout, EngineJson.Default.SheetLayout));
    }

    public void Template(string path, params IEnumerable<TemplatePiece> pieces) =>
        Add(
            path + FileKinds.Template,
            JsonSerializer.SerializeToUtf8Bytes(
                new Template(Path.GetFileName(path), [.. pieces]),
                EngineJson.Default.Template
            )
        );

    /// <summary>Any data, with property names in camel case and nulls left out.</summary>
    public void Json(string path, object data) =>
        Add(path + FileKinds.Json, JsonSerializer.SerializeToUtf8Bytes(data, JsonOptions));

    /// <summary>JSON that is already text.</summary>
    public void JsonText(string path, string json) => Add(path + FileKinds.Json, Encoding.UTF8.GetBytes(json));

    /// <summary>A clip stored losslessly, for seamless loops. Two channels are interleaved.</summary>
    public void Packed(string path, ReadOnlySpan<float> samples, int channels = 1, int sampleRate = Mixer.SampleRate) =>
        Add(path + FileKinds.Packed, PackedWave.Encode(Engine.Wave.Quantize(samples), channels, sampleRate));

    /// <summary>A compressed 48 kHz clip, for effects, music and voices. Two channels are interleaved.</summary>
    public void Opus(string path, ReadOnlySpan<float> samples, int channels = 1, int bitratePerChannel = 48000) =>
        Add(path + FileKinds.Opus, OggOpus.Encode(samples, channels, bitratePerChannel * channels));

    // Folders are lower case, so that two spellings cannot become two folders on one system and one on another.
    void Add(string file, byte[] bytes)
    {
        if (file.Split('/').Any(part => part is "" or ".." || part.Contains('\\')))
            throw new ArgumentException($"'{file}' is not a path inside the content folder.");
        int name = file.LastIndexOf('/') + 1;
        if (!files.TryAdd(file[..name].ToLowerInvariant() + file[name..], bytes))
            throw new InvalidOperationException($"{file} is written twice.");
    }
}
