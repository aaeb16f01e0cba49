/*
 * Follows one group by its ID, looking it up again at every update, and ends itself once the group
 * or the side's status is gone. ComboUIManager sets the player type, then calls Init and Play. The
 * panel opens with the forecast at most, and its updates switch on the count and, where it
 * applies, the time.
 */
using Pommo.Common;
using Pommo.Tiles;

namespace Pommo.UI;

/// <summary>The panel over one combo group: its count, its time and the score that it would bring.</summary>
internal sealed class ComboUIController : CacheResourceBase
{
    private const float DEPTH = -100;

    internal required ComboTimeGaugeUI _timeGaugeUI;
    internal required ForecastScoreUI _forecastScore;
    internal required ComboCountNumberUI _comboCountUI;

    private PlayerType _playerType = PlayerType.Unknown;
    private bool _isShowForecastScoreUI;

    public int ComboGroupID { get; private set; } = TileGroupDataManager.EmptyGroupID;

    /// <summary>
    /// Must come before Init, which hands the stored type on to the forecast.
    /// </summary>
    public void SetPlayerType(PlayerType playerType) => _playerType = _timeGaugeUI.UserType = _comboCountUI.UserType = playerType;

    public void Init(TileGroupData data, bool isShowForecastScoreUI)
    {
        (ComboGroupID, _isShowForecastScoreUI) = (data.ID, isShowForecastScoreUI);
        PositionUpdate(data);
        if (isShowForecastScoreUI)
        {
            _forecastScore.Init(_playerType, GroupType.WithReadyInSquare, data.ID);
        }
    }

    public void PositionUpdate(TileGroupData data) => Transform.LocalPosition = CurrentPlay.ToCanvas(data.UIPosition, DEPTH);

    public override void Play()
    {
        base.Play();
        ShowOnlyForecast(_isShowForecastScoreUI);
    }

    public override void End()
    {
        // Gives up the group, so that the manager no longer takes this panel for the group's own.
        ComboGroupID = TileGroupDataManager.EmptyGroupID;
        ShowOnlyForecast(false);
        base.End();
    }

    /// <summary>
    /// Otherwise the count would replace the number set here with the side's own in its late
    /// update.
    /// </summary>
    protected override void OnStart() => _comboCountUI.IsControllable = true;

    protected override void OnUpdate()
    {
        if (CurrentPlay.StatusOf(_playerType) is not { } status
            || CurrentPlay.GroupsOf(_playerType)?.FindTileGroupData(GroupType.WithReadyInSquare, ComboGroupID) is not { } group)
        {
            End();
            return;
        }

        // The first group has no earlier combo whose time could be running.
        var showsTime = status.ComboCount > 0 && !group.IsFirstComboGroup;
        if (showsTime != _timeGaugeUI.SceneObject.IsActive)
        {
            _timeGaugeUI.SceneObject.SetActive(showsTime);
            if (showsTime)
            {
                _timeGaugeUI.ShowNow();
            }
        }

        // Comes before the count is set, because enabling the count resets it to 0.
        _comboCountUI.SceneObject.SetActive(true);
        PositionUpdate(group);
        // With a side's count of 3, a group that the held piece would add to shows 4, and another
        // shows 3.
        _comboCountUI.ComboCount = group.IsFirstComboGroup ? 1 : status.ComboCount + (group.HasRedayInSquare ? 1 : 0);
    }

    private void ShowOnlyForecast(bool showsForecast)
    {
        _forecastScore.SceneObject.SetActive(showsForecast);
        _timeGaugeUI.SceneObject.SetActive(false);
        _comboCountUI.SceneObject.SetActive(false);
    }
}
