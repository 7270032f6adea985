using System.Text.Json.Serialization;

namespace Gritlock;

/// <summary>Every animation that a level can place by name. Each sheet's records are baked beside its frames.</summary>
public sealed partial class AnimValues
{
    /// <summary>The sheet name that stands for the game's effect sheet.</summary>
    public const string EffectSheet = "fx";

    const string Folder = "Tables/Anims";

    readonly Dictionary<string, AnimData> anims = [];
    readonly Log log;

    public AnimValues(Main main)
    {
        log = main.Runtime.Log;
        var assets = main.Runtime.Assets;
        foreach (string file in assets.List(Folder))
        {
            foreach (var (key, record) in assets.LoadJson($"{Folder}/{file}", Json.Default.Records) ?? [])
            {
                if (!IsPlayable(record))
                    log.Error($"Animation '{key}' is damaged: its entries are not whole, or all are effects.");
                else if (!anims.TryAdd(key, new AnimData(file, record)))
                    log.Error($"Animation '{key}' is defined twice.");
            }
        }
    }

    /// <summary>The record of that name, shared by all who play it; a warning and null when there is none.</summary>
    public AnimData? GetAnimData(string key)
    {
        if (anims.TryGetValue(key, out var data))
            return data;
        log.Warn($"*** WARNING: Animation '{key}' is missing from AnimValues !! ***");
        return null;
    }

    // Whole entries, one of them a picture: a loop of effects alone would look for a picture for ever.
    static bool IsPlayable(Record record)
    {
        int stride = record.Move ? 4 : 2;
        if (record.Anim.Length < stride || record.Anim.Length % stride != 0)
            return false;
        for (int i = 0; i < record.Anim.Length; i += stride)
        {
            if (record.Anim[i] <= AnimCodes.Effects)
                return true;
        }
        return false;
    }

    /// <summary>One animation: its sheet, its frames and how it sits in a level.</summary>
    public sealed class AnimData
    {
        /// <summary>A table for <see cref="SubAnimLoop"/>.</summary>
        public readonly int[] anim;
        public readonly string gfxName;
        public readonly string layer;
        public readonly int sorting;
        public readonly bool move;

        /// <summary>Where it can be shot, from its position; of height 0 when it cannot.</summary>
        public readonly Rect hitRect;

        /// <summary>It stands still until it is shot.</summary>
        public readonly bool startAtKill;

        internal AnimData(string file, Record record)
        {
            (anim, gfxName, layer, sorting) = (record.Anim, record.Sheet ?? file, record.Layer, record.Sorting);
            (move, startAtKill) = (record.Move, record.StartAtKill);
            if (record.HitRect is [var x, var y, var width, var height])
                hitRect = new Rect(x, y, width, height);
        }
    }

    internal sealed record Record(
        int[] Anim,
        bool Move = false,
        string Layer = Layers.Level,
        int Sorting = 10,
        float[]? HitRect = null,
        bool StartAtKill = false,
        string? Sheet = null
    );

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true
    )]
    [JsonSerializable(typeof(Dictionary<string, Record>), TypeInfoPropertyName = "Records")]
    internal sealed partial class Json : JsonSerializerContext;
}
