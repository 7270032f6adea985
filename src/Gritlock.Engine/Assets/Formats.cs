using System.Text.Json.Serialization;

namespace Gritlock.Engine;

/// <summary>How a picture is cut into sprites: the "name.sheet.json" beside "name.png".</summary>
/// <param name="Frames">By frame number; a number that nothing shows is null.</param>
/// <param name="PixelsPerUnit">How many pixels span one unit of a node.</param>
public sealed record SheetLayout(SheetFrame?[] Frames, float PixelsPerUnit = 1);

/// <summary>A frame, in pixels from the picture's top-left corner; its pivot is measured from its own.</summary>
public sealed record SheetFrame(int X, int Y, int Width, int Height, float PivotX, float PivotY, string Name = "");

/// <summary>A ready-made group of sprites, such as a level's picture: "name.template.json".</summary>
public sealed record Template(string Name, TemplatePiece[] Pieces);

/// <summary>One sprite of a template, placed in pixels from the template's origin, y down.</summary>
/// <param name="Name">What the game finds its node by; without one, the node takes the sheet's name.</param>
public sealed record TemplatePiece(
    string Sheet,
    int Frame,
    float X,
    float Y,
    string Layer,
    int Order = 0,
    string? Name = null
);

/// <summary>The file endings of the content folder.</summary>
public static class FileKinds
{
    public const string Picture = ".png";
    public const string Sheet = ".sheet.json";
    public const string Template = ".template.json";
    public const string Json = ".json";
    public const string Wave = ".wav";
    public const string Opus = ".opus";

    /// <summary>The game's own lossless clips: <see cref="PackedWave"/>.</summary>
    public const string Packed = ".packed";
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(SheetLayout))]
[JsonSerializable(typeof(Template))]
[JsonSerializable(typeof(Dictionary<string, int[]>), TypeInfoPropertyName = "Tables")]
public sealed partial class EngineJson : JsonSerializerContext;
