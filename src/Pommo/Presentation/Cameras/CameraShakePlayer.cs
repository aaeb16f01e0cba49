namespace Pommo.Cameras;

/// <summary>Lets an animation event start the default shake. Outside a play it does nothing.</summary>
internal sealed class CameraShakePlayer : Component
{
    public void PlayCameraShake() => Main.Instance.CurrentGamePlayScene?.CameraShakeManager?.Play();
}
