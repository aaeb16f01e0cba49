using System.Globalization;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;

namespace Pommo.UI;

/// <summary>Shows the player's lives, and the time until the next one comes back.</summary>
internal sealed class LifeUI : Component
{
    /// <summary>From this many hours on, the time is given in days, which take less room.</summary>
    private const int LONGEST_HOURS = 100;

    /// <summary>One object with an image for each life.</summary>
    internal required SceneObject[] _lifeContainer;
    internal required Sprite? _life;
    internal required Sprite? _noLife;

    /// <summary>A format of time spans.</summary>
    internal string _format = @"mm\:ss";
    internal SceneObject? _recoveryTimeParent;
    internal required Label _remaningTimeText;

    private int _prevCount;

    private static int LifeCount => Main.Instance.UserDataController.UserData.Life;

    public void UpdateLifeImage(int lifeCount)
    {
        for (var i = 0; i < _lifeContainer.Length; i++)
        {
            _lifeContainer[i].Require<Image>().Sprite = i < lifeCount ? _life : _noLife;
        }
    }

    public void ActiveRecoveryTimeUI(bool isActive) => _recoveryTimeParent?.SetActive(isActive);

    protected override void OnStart() => UpdateLifeImage(LifeCount);

    protected override void OnUpdate()
    {
        if (LifeCount != _prevCount)
        {
            _prevCount = LifeCount;
            UpdateLifeImage(_prevCount);
            _remaningTimeText.SceneObject.SetActive(_prevCount != UserData.MAX_LIFE);
        }

        var remaining = new TimeSpan(LifeManager.Instance.RecoverRemainTickTime);
        Span<char> text = stackalloc char[32];
        if (_remaningTimeText.SceneObject.IsActive && TryFormat(remaining, text, out var length))
        {
            _remaningTimeText.SetText(text[..length]);
        }
    }

    // A clock that was set back can leave hours or days to wait, which a count of minutes alone would hide.
    private bool TryFormat(TimeSpan remaining, Span<char> text, out int length) => remaining.TotalHours switch
    {
        < 1 => remaining.TryFormat(text, out length, _format, CultureInfo.InvariantCulture),
        < LONGEST_HOURS => text.TryWrite(CultureInfo.InvariantCulture, $@"{(int)remaining.TotalHours}:{remaining:mm\:ss}", out length),
        _ => text.TryWrite(CultureInfo.InvariantCulture, $"{remaining.Days}日", out length),
    };
}
