using Pommo.Debugging;
using Pommo.Engine.Animation;
using Pommo.Engine.Particles;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>
/// Plays the elements of a result one after another. It hides its own object when it is done, so the elements are not its children.
/// This file holds the sequence.
/// </summary>
internal sealed partial class ResultUIController : Component
{
    internal required List<ControllableUIInfo> _controllableUIInfoList;
    internal Button? _skipButton;

    private readonly Timer _timer = new();
    private int _selectIndex = -1;
    private float _elapsedTime;

    /// <summary>Ends the present element in the next frame.</summary>
    public bool IsSkip { get; set; }

    /// <summary>Before the start, and after the last element.</summary>
    public bool IsEnd { get; set; } = true;

    public void StartAnimation()
    {
        _timer.Reset();
        _timer.Play();
        PlayNextAnimation(zeroStart: true);
        SetShown(true);
        IsEnd = false;
    }

    protected override void OnCreate() => _skipButton?.Clicked += () => IsSkip = true;

    protected override void OnUpdate()
    {
        if (IsEnd || _selectIndex >= _controllableUIInfoList.Count)
        {
            IsEnd = true;
            SetShown(false);
            return;
        }

        var element = _controllableUIInfoList[_selectIndex];
        if (IsSkip)
        {
            TrySkip(element);
            PlayNextAnimation(zeroStart: false);
            return;
        }

        _timer.Update();
        _elapsedTime += _timer.DeltaTime;
        if ((_elapsedTime >= element.WaitTime && !element.InfinityTime) || element.InterrupParts is { IsFinish: true })
        {
            PlayNextAnimation(zeroStart: false);
        }
    }

    private static void TrySkip(ControllableUIInfo info)
    {
        info.UIOject?.Get<NumberTextUI>()?.Skip = true;
        info.UIOject?.Get<ResultPointMeterUI>()?.Skip = true;
    }

    private static void Present(ControllableUIInfo info, SceneObject target)
    {
        info.InterrupParts = target.Get<ResultUIInterruptParts>();
        target.SetActive(true);
        if (target.Get<NumberTextUI>() is { } text)
        {
            (text.AnimationTime, text.IsEnableSkip) = (info.WaitTime, info.IsEnableSkip);
        }

        target.Get<ResultPointMeterUI>()?.IsEnableSkip = info.IsEnableSkip;
        target.Get<ParticleEmitter>()?.Play();
        target.Get<Animator>()?.Play("");
        if (target.Get<ResultNumberUI>() is { } number)
        {
            (number.StopUpdate, number.LerpTime) = (false, info.WaitTime);
        }

        Array.ForEach(info.deactivateObjects, static other => other.SetActive(false));
        Array.ForEach(info.activateComponents, static component => component.Enabled = true);
        Array.ForEach(info.activateObjects, static other => other.SetActive(true));
    }

    private void SetShown(bool isShown)
    {
        SceneObject.SetActive(isShown);
        _skipButton?.SceneObject.SetActive(isShown);
    }

    private void PlayNextAnimation(bool zeroStart)
    {
        _selectIndex = zeroStart ? 0 : _selectIndex + 1;
        for (var i = _selectIndex; i < _controllableUIInfoList.Count; i++)
        {
            if (ShouldPlayAnimation(_controllableUIInfoList[i]))
            {
                _selectIndex = i;
                PlayUI(_controllableUIInfoList[i]);
                return;
            }
        }
    }

    private void PlayUI(ControllableUIInfo info)
    {
        Logger.Write(" play! select index:{0} object:{1} type:{2}", _selectIndex, info.UIOject?.Name, info.Type);
        (_elapsedTime, IsSkip) = (0, false);
        if (info.UIOject is null)
        {
            return;
        }

        Present(info, info.UIOject);
        if (info.WaitTime <= 0)
        {
            PlayNextAnimation(zeroStart: false);
        }
    }

    /// <summary>One element of the sequence.</summary>
    internal sealed class ControllableUIInfo
    {
        public UIType Type;

        /// <summary>Shown when the element starts. Without one, the element only takes its time.</summary>
        public SceneObject? UIOject;

        /// <summary>How long it holds the sequence, and its number counts. At 0 the next element starts in the same frame.</summary>
        public float WaitTime;

        /// <summary>Only a skip, or the finish of its blocking part, ends the element. It still needs a wait time above 0.</summary>
        public bool InfinityTime;

        public bool IsEnableSkip = true;
        public SceneObject[] deactivateObjects = [];
        public SceneObject[] activateObjects = [];
        public Component[] activateComponents = [];

        public ResultUIInterruptParts? InterrupParts { get; set; }
    }
}
