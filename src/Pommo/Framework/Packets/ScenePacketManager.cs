using System.Diagnostics.CodeAnalysis;

namespace Pommo.Packet;

/// <summary>The packets for the next scene, by key. Reading takes nothing away, and they last until another manager is installed.</summary>
internal sealed class ScenePacketManager(SceneType prevScene, IReadOnlyList<SceneType>? subScenes = null)
{
    private readonly Dictionary<string, IScenePacket> _datas = [];

    public SceneType PrevMainScene => prevScene;

    public IReadOnlyList<SceneType>? PrevSubScenes => subScenes;

    public void SetParameter(string name, IScenePacket scenePacket) => _datas[name] = scenePacket;

    /// <summary>False when the key holds no packet of that type.</summary>
    public bool GetParameter<T>([NotNullWhen(true)] out T? val, string name) where T : class, IScenePacket
    {
        val = _datas.GetValueOrDefault(name) as T;
        return val is not null;
    }
}
