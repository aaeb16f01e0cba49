using Pommo.Debugging;
using Pommo.Event;
using Pommo.Processor;

namespace Pommo.Sound.AreaMap;

/// <summary>Receives the events of the boss alert on the map: the roar of that area's boss, and the quake.</summary>
internal sealed class AreaMapAppearBossAnimationEvent : Component
{
    /// <summary>The parent of the loaded voice; this component's own object when null.</summary>
    internal SceneObject? _owner;

    private SoundRequestArgument? _seRquest;

    public static void PlayBossAppearCameraShake() => AreaMapProcessor.Current?.CameraShake(ShakeType.BossAppear);

    public void PlayBossAppearVoice()
    {
        if (_seRquest?.Request is { } cue)
        {
            SoundManager.Instance.PlayVoice(cue.AudioClip, cue.Channel);
        }
    }

    protected override void OnStart()
    {
        if (Main.Instance.CurrentMenuScene is null)
        {
            Logger.WriteError("PlayBossAppearVoice::Load::Current scene is not area map.");
        }
        else if (AreaMapProcessor.Current is not { } map)
        {
            Logger.WriteError("PlayBossAppearVoice::Load::Current processor is not area map.");
        }
        else if (Main.Instance.AreaMapDataManager.GetParam(map.AreaID) is not { } area)
        {
            Logger.WriteError("PlayBossAppearVoice::Load::Invalid AreaID. AreaID is [{0}]", map.AreaID);
        }
        else
        {
            Logger.Write(area.AppearBossVoicePath);
            _seRquest = Resources.LoadTemplate(area.AppearBossVoicePath)?.Spawn(_owner ?? SceneObject).Get<SoundRequestArgument>();
        }
    }
}
