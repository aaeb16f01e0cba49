/*
 * Shows a mission's title and picture, starts an animator state and checks layer 0 on each update
 * to see whether it has run out. IsPlay is the signal to the caller: Play sets it, Stop clears it,
 * and SetPlaying keeps it in step with the visibility of the banner and its animator.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>The banner of one completed mission. It hides itself when it has played through.</summary>
internal sealed class MissionSuccessUI : Component
{
    private const float NORMALIZED_TIME_MAX = 1;

    internal required SceneObject _missionImageFrame;
    internal required Image _missionImage;
    internal required Label _missionTitle;
    internal required Animator _animator;

    /// <summary>The states whose end is the banner's; any state when it is empty.</summary>
    internal List<string> _stopCheckStateName = [];

    public bool IsPlay { get; private set; }

    public void Play(Sprite? missionSprite, string missionTitle, string stateName, int layerIndex, float normalizedTime)
    {
        SetPlaying(true);
        _missionImageFrame.SetActive(missionSprite is not null);
        _missionImage.Sprite = missionSprite;
        _missionTitle.Text = missionTitle;
        _animator.Play(stateName, layerIndex, normalizedTime);
    }

    public void Stop() => SetPlaying(false);

    protected override void OnUpdate()
    {
        if (IsPlay && GetLength(0) >= NORMALIZED_TIME_MAX && IsStopCheck(0))
        {
            Stop();
        }
    }

    private float GetLength(int layerIndex) => _animator.GetState(layerIndex).NormalizedTime;

    /// <summary>
    /// With names listed, a looping or unlisted state does not end the banner. If the list holds
    /// just "Out", an intro that reaches 1 is ignored, and the banner stays until "Out" reaches 1.
    /// </summary>
    private bool IsStopCheck(int layerIndex) =>
        _stopCheckStateName.Count == 0
        || (_animator.GetState(layerIndex) is { Loops: false } state && _stopCheckStateName.Contains(state.Name));

    private void SetPlaying(bool isPlaying)
    {
        IsPlay = isPlaying;
        SceneObject.SetActive(isPlaying);
        _animator.SceneObject.SetActive(isPlaying);
    }
}
