using System.Text.Json.Serialization;

namespace Gritlock;

/// <summary>A baked language file. Whatever it lacks counts as empty.</summary>
sealed record LibraryData(TextData?[]? Data, TextData?[]? WeaponData, SubtitleData?[]? SubtitleData);

/// <summary>A text or a weapon's name.</summary>
sealed record TextData(string? Key, string? Text);

/// <summary>A subtitle track.</summary>
sealed record SubtitleData(string? Key, GameText.Subtitle[]? Data);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, IncludeFields = true)]
[JsonSerializable(typeof(LibraryData))]
sealed partial class LibraryJson : JsonSerializerContext;
