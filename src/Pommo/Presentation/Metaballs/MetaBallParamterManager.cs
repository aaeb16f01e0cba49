using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Effect;

/// <summary>The settings of the metaball effect for each size of field.</summary>
internal sealed class MetaBallParamterManager : SingletonComponent<MetaBallParamterManager>
{
    internal List<ResolutionParamter> _resolutionParamterList = [];

    /// <param name="resolution">The longer side of a field, in cells.</param>
    public Paramter? GetParamter(int resolution)
    {
        foreach (var entry in _resolutionParamterList)
        {
            if (entry.Resolution == resolution)
            {
                return entry.Paramter;
            }
        }

        return null;
    }

    public Paramter? GetCurrentResolutionParamter() =>
        CurrentPlay.Data?.Field is { } cells ? GetParamter(Math.Max(cells.Width, cells.Height)) : null;

    protected override void OnCreate() => SetInstance(this);

    public sealed record ResolutionParamter(int Resolution, Paramter Paramter);

    /// <param name="DrawColorscale">How much lighter the top of a blob is, and how much darker its lip.</param>
    /// <param name="Sensitive">How steeply a blob's rim rises from the blurred seeds.</param>
    /// <param name="Length">Widens the outline.</param>
    /// <param name="Intensity">The opacity of the blobs.</param>
    /// <param name="BlurDownsample">How often the seeds are halved before the blur.</param>
    /// <param name="BlurSize">The spread of the blur, in pixels of the seeds' picture.</param>
    /// <param name="BlurIterations">How often the blur runs.</param>
    public sealed record Paramter(
        float DrawColorscale = 0.1f,
        float Sensitive = 3,
        float Length = 0,
        float Intensity = 1,
        int BlurDownsample = 1,
        float BlurSize = 3,
        int BlurIterations = 2);
}
