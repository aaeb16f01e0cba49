/*
 * Builds one button for each playable area that has an icon, and slides the list of them open and
 * shut. The buttons are made once, at the start, and the list then begins hidden. The top button,
 * the cover behind the list and the entries themselves lead through one method, which records the
 * state, switches the map's swipes and replaces the running slide. Choosing an entry loads the map
 * scene again, with the area handed over in a packet. The map's processor must exist before this
 * component starts, since its swipe controller is reached through it.
 */
using System.Collections;
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Packet;
using Pommo.Processor;
using Pommo.Transitions;

namespace Pommo.UI.AreaMap;

/// <summary>The list of playable areas that slides out from under the current area's badge.</summary>
internal sealed class AreaJumpUI : Component
{
    /// <summary>The slide counts frames, not time.</summary>
    private const float SLIDE_STEP = 0.016f;

    internal required Button _topButton;
    internal required Template<AreaJumpButton> _areaButtonTemplate;
    internal required SceneObject _buttonScrollViewObject;
    internal required Transform _listTansform;
    internal required UiRect _scrollViewTransForm;
    internal required StackLayout _verticalLayoutGroup;

    /// <summary>Covers the screen behind the open list, and closes it.</summary>
    internal required Button _invisibleHideUIButton;
    internal Curve _showSlideMoveCurve = Curve.Smooth(0, 1);
    /// <summary>
    /// Falls from 1 to 0, so that a slide can read either curve forwards, from 0 to 1, and still
    /// close the list.
    /// </summary>
    internal Curve _hideSlideMoveCurve = Curve.Smooth(1, 0);
    internal float _showSlideTime = 0.3f;
    internal float _maxScrollViewHeightSize = 670;
    internal float _minScrollViewHeightSize = 120;
    internal float _offset = 20;

    private readonly List<AreaJumpButton> _buttons = [];
    private bool _isShow;
    private float _needScrollViewHeightSize;
    private Routine? _slide;

    private static AreaMapUIManager Map => AreaMapProcessor.Current!.AreaMapUIManager;

    /// <summary>
    /// With the preset sizes, 700 of buttons asks for 720 and gets 670, beyond which the list has
    /// to scroll. An empty list, whose needed height is one spacing below zero, gets the minimum of
    /// 120.
    /// </summary>
    private float TargetScrollViewHeigt =>
        Math.Clamp(_needScrollViewHeightSize + _offset, _minScrollViewHeightSize, _maxScrollViewHeightSize);

    /// <summary>Builds the whole map anew at an area.</summary>
    public static void TransitionArea(string areaID, GamePlayField toField)
    {
        var packets = new ScenePacketManager(SceneType.AreaMap);
        packets.SetParameter(AreaMapDataPacket.AREA_MAP_DATA_PACKET, new AreaMapDataPacket { AreaID = areaID, FieldType = toField });
        // The packet has to be in place before the load, because the new scene's menu data picks
        // it up while it is being constructed.
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        Main.Instance.SceneLoader.LoadScene(SceneType.AreaMap, TransitionType.InnerSimpleImage, Main.Instance.CurrentScene);
    }

    public void ChengeTopButtonImage(string areaID) => ShowArea(_topButton, areaID);

    protected override void OnStart()
    {
        _topButton.Clicked += SwitchShowOrHide;
        _invisibleHideUIButton.Clicked += () => ShowOrHide(false, immediately: false);
        BuildButtons();
        ShowOrHide(_isShow, immediately: true);
    }

    private static void ShowArea(Button button, string areaID)
    {
        // A button without an image, or an area without a row, keeps the picture it has.
        if (button.TargetGraphic is Image image && Main.Instance.AreaMapDataManager.GetParam(areaID) is { } area)
        {
            image.Sprite = SpriteLoder.Load(area.AreaIconImagePath, area.AreaIconSpriteName);
        }
    }

    private void BuildButtons()
    {
        var areaIDs = Main.Instance.AreaMapDataManager.AreaMapDatas.Items
            .Where(row => row.Params is { AreaIconImagePath.Length: > 0, AreaIconSpriteName.Length: > 0 })
            .Select(row => row.ID)
            .Where(Main.Instance.UserDataController.CanPlayArea)
            .OrderDescending(StringComparer.Ordinal);
        foreach (var areaID in areaIDs)
        {
            var entry = _areaButtonTemplate.Spawn(_listTansform.SceneObject);
            entry.SceneObject.Name = areaID;
            ShowArea(entry.Button, areaID);
            entry.Button.Clicked += () =>
            {
                // The field is read at the click and not when the button is built, so the player
                // stays on the field that is showing then.
                TransitionArea(areaID, Map.Field);
                ShowOrHide(false, immediately: false);
            };
            _buttons.Add(entry);
        }

        _needScrollViewHeightSize = _buttons.Sum(entry => entry.Button.UiRect.Height) + _verticalLayoutGroup.Spacing * (_buttons.Count - 1);
    }

    private void SwitchShowOrHide()
    {
        // With no entries there is nothing to slide out, and opening would only switch the swipes
        // off.
        if (_buttons.Count > 0)
        {
            ShowOrHide(!_isShow, immediately: false);
        }
    }

    private void ShowOrHide(bool isShow, bool immediately)
    {
        _isShow = isShow;
        Map.SwipeController.Enable = !isShow;
        // Two slides at once would both write the height. The stopped one leaves the top button
        // disabled, and it is the end of its successor that enables it again.
        _slide?.Stop();
        _slide = StartRoutine(Slide(isShow, immediately));
    }

    private IEnumerator Slide(bool toShow, bool immediately)
    {
        var curve = toShow ? _showSlideMoveCurve : _hideSlideMoveCurve;
        _topButton.Interactable = false;
        _invisibleHideUIButton.SceneObject.SetActive(false);
        _buttonScrollViewObject.SetActive(true);
        // With the preset time this runs 19 frames: the check still passes at 0.288, and the last
        // step evaluates the curve at 0.304 / 0.3, just past its end. The line after the loop
        // therefore sets the exact final height, and it is also all that an immediate change
        // needs.
        for (var elapsed = 0f; !immediately && elapsed <= _showSlideTime;)
        {
            elapsed += SLIDE_STEP;
            _scrollViewTransForm.Height = curve.Evaluate(elapsed / _showSlideTime) * TargetScrollViewHeigt;
            yield return null;
        }

        _scrollViewTransForm.Height = curve.Evaluate(1) * TargetScrollViewHeigt;
        _buttonScrollViewObject.SetActive(toShow);
        _invisibleHideUIButton.SceneObject.SetActive(toShow);
        _topButton.Interactable = true;
    }
}
