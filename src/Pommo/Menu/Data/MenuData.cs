using Pommo.Packet;
using Pommo.Processor;

namespace Pommo.Menu;

/// <summary>The data of a menu screen: its clock, and in derived classes what the previous scene handed over.</summary>
internal class MenuData : IProcessData
{
    /// <summary>Stepped by the data manager and again by the processor, so only its delta time follows the frames.</summary>
    public Timer Timer { get; } = new();

    public void Update() => Timer.Update();

    protected static T? Incoming<T>(string key) where T : class, IScenePacket =>
        Main.Instance.SceneLoader.GetParameterFromPrevScenePacketManager<T>(null, key);
}
