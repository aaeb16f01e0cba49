using Pommo.Engine.Animation;
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>One group's forecast score on digit layouts, which pop up when it changes or moves.</summary>
internal sealed class ComboScoreUI : NumberImageUI
{
    public const string TRIGGER = "Trigger";

    /// <summary>The <see cref="ComboUIIndex"/> that shows the last score of the real group, without the held piece.</summary>
    public const int REAL_SCORE = -1;

    /// <summary>The <see cref="ComboUIIndex"/> that shows zero.</summary>
    public const int NO_SCORE = -2;

    internal required Animator _animator;

    private int _realNumber;

    public PlayerType UserType { get; set; } = PlayerType.Unknown;

    /// <summary>The ID of the group.</summary>
    public int ComboUIIndex { get; set; }

    public Vector3 PrePos { get; private set; }

    public int GetCurrentNumber() => _currentNumber;

    protected override void UIUpdate()
    {
        if (CurrentPlay.GroupsOf(UserType) is not { } groups || groups.GetTileGroupDatas(GroupType.WithReadyInSquare).Count == 0)
        {
            return;
        }

        var number = ComboUIIndex == REAL_SCORE ? _realNumber : ScoreOf(groups, GroupType.WithReadyInSquare) ?? _currentNumber;
        _realNumber = ScoreOf(groups, GroupType.Player) ?? _realNumber;

        var place = (Transform.Parent ?? Transform).Position;
        if (number != _currentNumber || place != PrePos)
        {
            _animator.SetTrigger(TRIGGER);
        }

        (_currentNumber, PrePos) = (number, place);
        Show(Math.Min(number, Digits.Largest(_countPositions.Length)));
    }

    private int? ScoreOf(TileGroupDataManager groups, GroupType type) => ComboUIIndex == NO_SCORE ? 0
        : groups.FindTileGroupData(type, ComboUIIndex) is { } group ? int.CreateSaturating(group.ForecastScore)
        : null;

    private void Show(long number)
    {
        var layout = _countPositions[Digits.Count(number) - 1];
        foreach (var each in _countPositions)
        {
            each.SetActive(each == layout);
        }

        for (var place = 0; place < layout.Children.Length; place++)
        {
            var sprite = _numberImages[Digits.At(number, place)];
            DigitObject.Show(layout.Children[place], sprite, sprite);
        }
    }
}
