namespace Pommo.Engine.UI;

/// <summary>A control that is on or off, and changes with every click.</summary>
public class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised at once on every real change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn { get => _isOn; set => Set(value, notify: true); }

    /// <summary>An object that is active while the toggle is on.</summary>
    public SceneObject? CheckMark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(_isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetWithoutNotice(bool isOn) => Set(isOn, notify: false);

    protected override void OnDestroy() => Group = null;

    private protected override void OnClick()
    {
        if (!_isOn || Group is null)
        {
            IsOn = !_isOn;
        }
    }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        CheckMark?.SetActive(isOn);
        if (isOn && Group is not null)
        {
            foreach (var other in Group.Members.FindAll(member => member != this))
            {
                other.Set(false, notify);
            }
        }

        if (notify)
        {
            Diagnostics.Guard(ValueChanged, isOn);
        }
    }
}
