/*
 * Carries the game's options from the saved data to the controls and back. OnEnable loads them,
 * OnUpdate passes the volumes and the direction of rotation on in every frame, and OnDisable
 * stores the controls and saves. Between loading and storing, the controls hold the current
 * values, so a new option needs a line in both LoadOptions and StoreOptions. Tool tips run beside
 * this, either while a button is held or for a time after a change, and share one tool tip and one
 * routine.
 */
using System.Collections;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Sound;
using static Pommo.Sound.SoundManager.ControlVolumeParam;
using static Pommo.UI.CircleTouchPadUI;

namespace Pommo.UI;

/// <summary>The player's options. Volumes and previews follow the controls at once; everything is saved when the window closes.</summary>
internal sealed class OptionWindowUI : Component
{
    private static readonly Vector2 ToolTipOffset = new(0, 60);

    internal required Slider _bgmSlider;
    internal required Slider _seSlider;
    internal required Slider _voiceSlider;
    internal required Toggle _leftRotationToggle;
    internal required Toggle _rightRotationToggle;
    internal required Slider _tetriminoOffsetSlider;
    internal required ToggleSwitch _metaballToggle;

    /// <summary>On, a released piece lands at once.</summary>
    internal required ToggleSwitch _tetriminoLockToggle;
    internal required ToggleSwitch _tetriminoGridLockToggle;
    internal required Toggle _bgmToggle;
    internal required Toggle _seToggle;
    internal required Toggle _voiceToggle;
    internal required CircleTouchGamePadOptionUI _circleTouchGameOptionUI;
    internal Button? _closeButton;

    /// <summary>The close button hides the window; otherwise that is left to its owner.</summary>
    internal bool _selfClose;
    internal required ToolTip _toolTip;
    internal ToolTipInfo[] _toolTipInfoArray = [];

    /// <summary>
    /// Whether the music was paused when the window opened, so that OnDisable can pause it again.
    /// </summary>
    private bool _isBgmPaused;
    private Routine? _toolTipRoutine;

    public enum ToolTipType
    {
        MetaballOnOff,
        /// <summary>
        /// The default, for tips that are reached through their long-press button and not by type.
        /// </summary>
        None,
    }

    private static GameOptionData Options => Main.Instance.GameOptionData;

    private static SoundManager Sound => SoundManager.Instance;

    public ToolTipInfo? FindToolTipInfo(ToolTipType type) => Array.Find(_toolTipInfoArray, info => info.TipType == type);

    public void OnToolTipItemLongPressed(ToolTipInfo info)
    {
        // Stops a timed tip, whose pending hide would otherwise take away the one being held.
        _toolTipRoutine?.Stop();
        _toolTip.Show(info.Label, info.LongPressButton?.Transform ?? Transform, ToolTipOffset);
    }

    public void OnToolTipItemReleased() => _toolTip.Hide(shouldFadeOut: true);

    public IEnumerator ShowToolTip(ToolTipInfo info, Transform transform)
    {
        _toolTip.Show(info.Label, transform, ToolTipOffset);
        yield return Wait.Seconds(info.Time);
        _toolTip.Hide(shouldFadeOut: true);
    }

    protected override void OnEnable()
    {
        // Sound effects are off just while code moves the controls, and come back on for the
        // player's own input.
        Sound.EnableSE = false;
        LoadOptions();
        Sound.EnableSE = true;

        // So that its volume can be heard.
        _isBgmPaused = Sound.IsBgmPaused;
        // Has to follow the reading of the paused state; the other way round, OnDisable would find
        // false and leave the music playing.
        Sound.UnPauseBGM();
        _toolTipRoutine?.Stop();
        _toolTip.Hide(shouldFadeOut: false);
    }

    protected override void OnStart()
    {
        LinkVolume(_bgmToggle, _bgmSlider);
        LinkVolume(_seToggle, _seSlider);
        LinkVolume(_voiceToggle, _voiceSlider);
        _metaballToggle.ValueChanged += _ => OnMetaballChanged();
        // Read once at the start, so setting it later has no effect.
        if (_selfClose)
        {
            _closeButton?.Clicked += () => SceneObject.SetActive(false);
        }

        ToolTipInitialize();
    }

    protected override void OnUpdate()
    {
        // The sliders are polled, so a volume also follows a slider that was moved without notice,
        // as LinkVolume does to mute.
        Sound.SetVolumeData(TargetType.BGM, _bgmSlider.NormalizedValue);
        Sound.SetVolumeData(TargetType.SE, _seSlider.NormalizedValue);
        Sound.SetVolumeData(TargetType.Voice, _voiceSlider.NormalizedValue);
        _circleTouchGameOptionUI.RotateDirection =
            _leftRotationToggle.IsOn ? RotateDirectionType.LeftDirection : RotateDirectionType.RightDirection;
    }

    protected override void OnDisable()
    {
        // Has to come before the save, which would otherwise write the values from before the
        // window was opened.
        StoreOptions();
        Main.Instance.UserDataController.SaveUserData(saveToCloud: false);
        if (_isBgmPaused)
        {
            Sound.PauseBGM();
        }
    }

    /// <summary>Off mutes; on waits for the slider to move.</summary>
    private static void LinkVolume(Toggle toggle, Slider slider)
    {
        // Switching on sets the slider to the value it already has, so after muting it stays at 0.
        // No notice is given, which keeps the two handlers from calling each other.
        toggle.ValueChanged += isOn => slider.SetWithoutNotice(isOn ? slider.Value : 0);
        // The cast cuts off the fraction, so 0.6 counts as 0 and switches the toggle off, while 1
        // switches it on.
        slider.ValueChanged += value => toggle.SetWithoutNotice((int)value != 0);
    }

    private static void LoadVolume(Toggle toggle, Slider slider, float volume)
    {
        slider.NormalizedValue = volume;
        toggle.SetWithoutNotice(volume > 0);
    }

    private void LoadOptions()
    {
        var (volumes, control) = (Options.SoundVolume, Options.TetriminoControlData);
        LoadVolume(_bgmToggle, _bgmSlider, volumes.BGM);
        LoadVolume(_seToggle, _seSlider, volumes.SE);
        LoadVolume(_voiceToggle, _voiceSlider, volumes.VOICE);
        (_leftRotationToggle.IsOn, _rightRotationToggle.IsOn) = (control.LeftRotate, !control.LeftRotate);
        _metaballToggle.SetValueOnDirect(Options.GraphicsData.EnableMetaball);
        // The toggle means the opposite of the saved flag: with UseLandingTime false it is on.
        // StoreOptions turns it round again.
        _tetriminoLockToggle.SetValueOnDirect(!control.UseLandingTime);
        _tetriminoGridLockToggle.SetValueOnDirect(control.GridLock);
        _circleTouchGameOptionUI.ControllerSize = control.ControllerSize;
        var offsets = TetriminoControlData.MinMaxOffset;
        SliderValueSetter.SetSliderValueFromNormalizeValue(_tetriminoOffsetSlider, control.Offset, offsets.X, offsets.Y);
    }

    private void StoreOptions()
    {
        var (volumes, control) = (Options.SoundVolume, Options.TetriminoControlData);
        (volumes.BGM, volumes.SE, volumes.VOICE) = (_bgmSlider.NormalizedValue, _seSlider.NormalizedValue, _voiceSlider.NormalizedValue);
        Options.GraphicsData.EnableMetaball = _metaballToggle.IsOn;
        control.LeftRotate = _leftRotationToggle.IsOn;
        control.UseLandingTime = !_tetriminoLockToggle.IsOn;
        control.GridLock = _tetriminoGridLockToggle.IsOn;
        control.ControllerSize = _circleTouchGameOptionUI.ControllerSize;
        // Reads with the same range that LoadOptions used to place the slider, so an untouched
        // offset keeps its meaning.
        control.Offset = TetriminoOffsetUI.ReadOffset(_tetriminoOffsetSlider);
    }

    private void OnMetaballChanged()
    {
        // Without this, a change at 0 seconds and another at 1.5 would let the first routine hide
        // the second tip at 2 seconds, after half a second.
        _toolTipRoutine?.Stop();
        if (FindToolTipInfo(ToolTipType.MetaballOnOff) is { } info)
        {
            _toolTipRoutine = StartRoutine(ShowToolTip(info, _metaballToggle.Transform));
        }
    }

    private void ToolTipInitialize()
    {
        foreach (var info in _toolTipInfoArray)
        {
            if (info.LongPressButton is { } button)
            {
                // Showing hangs on the long press and hiding on the pointer's release, so the
                // button also needs a PointerTrigger; one that it already has is reused.
                button.Events.Add(() => OnToolTipItemLongPressed(info));
                (button.SceneObject.Get<PointerTrigger>() ?? button.SceneObject.Attach(new PointerTrigger())).Up += OnToolTipItemReleased;
            }
        }
    }

    /// <summary>An explanation that shows while a button is held, or for <paramref name="Time"/> seconds after a change.</summary>
    public sealed record ToolTipInfo(
        string Label, LongPressButton? LongPressButton = null, ToolTipType TipType = ToolTipType.None, float Time = 2);
}
