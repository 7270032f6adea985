using Gritlock.Maps;

namespace Gritlock.Bake;

/// <summary>Which asset to draw, how large, and which of its frames.</summary>
public sealed record PreviewRequest(string Asset, int Scale, int From, int To);

/// <summary>Picks the right kind of picture for an asset.</summary>
public static class Previewer
{
    public static Plot? Draw(Assets assets, PreviewRequest request)
    {
        if (
            request.Asset.Split('/') is ["levels", var name]
            && assets.LoadTemplate($"levels/{name}/Level_{name}") is { } art
        )
            return LevelPreview.Draw(assets, art, LevelFiles.Read(assets, name), request);
        if (assets.LoadTemplate(request.Asset) is { } template)
            return LevelPreview.Draw(assets, template, level: null, request);
        if (assets.LoadTexture(request.Asset) is not null)
            return SheetPreview.Draw(assets.LoadSheet(request.Asset), request);
        if (assets.LoadClip(request.Asset) is { } clip)
            return ClipPreview.Draw(clip);
        return null;
    }
}
