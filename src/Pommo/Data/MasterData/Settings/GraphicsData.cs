namespace Pommo.MasterData;

/// <summary>The player's graphics options.</summary>
internal sealed class GraphicsData
{
    public bool EnableMetaball = true;
}
