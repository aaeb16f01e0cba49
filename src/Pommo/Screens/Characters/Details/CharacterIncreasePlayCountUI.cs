/*
 * Lets the player trade tickets, or a watched video, for more plays of one character. Show stores
 * the character and activates the window, whereupon OnEnable picks the ticket type and resets the
 * counts. The up and down buttons only change a pending number; Apply books it on the record and
 * the ticket stock. A finished video is booked and saved at once, so cancelling does not take it
 * back.
 */
using Pommo.Ads;
using Pommo.Analytics;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.GameData;
using static Pommo.MasterData.CharacterDataParam;

namespace Pommo.UI.Characters;

/// <summary>The window in which tickets, or a video, give a character more plays.</summary>
internal sealed class CharacterIncreasePlayCountUI : Component
{
    internal required Button _applyButton;
    internal required Button _cancelButton;
    internal required Button _adsButton;
    internal required Button _useTicketUpButton;
    internal required Button _useTicketDownButton;
    internal required Label _useTicketCountText;
    internal Image? _ticketImage;
    internal required Label _currentPlayCountText;
    internal required Label _futurePlayCountText;
    internal required Label _hasTicketCountText;
    internal required Label _characterNameText;
    internal required Label _adsButtonText;
    internal required AdsTimeUI _adsTimeUI;
    internal required YesNoPopUpUI _adsErrorPop;

    public CharacterInfo TargetCharacter { get => field ?? throw new InvalidOperationException("Open the window with Show."); private set; }

    /// <summary>
    /// The amount on display, copied from the record. Pending tickets are not part of it.
    /// </summary>
    public long CharacterAmountCount { get; private set; }

    public long HasTicketCount { get; private set; }

    public long UseTicketCount { get; private set; }

    public ItemStocks.ItemType TicketType { get; private set; } = ItemStocks.ItemType.CommonCharacterTicket;

    private static UserDataController Player => Main.Instance.UserDataController;

    /// <summary>
    /// The character must be set before the activation, because OnEnable reads it and the getter
    /// throws while it is null.
    /// </summary>
    public void Show(CharacterInfo characterInfo)
    {
        TargetCharacter = characterInfo;
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    public void Cancel() => Close();

    /// <summary>
    /// The plays gained and the tickets spent are the same number, so both change before the one
    /// save. With no ticket chosen nothing but the save and the closing happens.
    /// </summary>
    public void Apply()
    {
        TargetCharacter.Data.Amount += (int)UseTicketCount;
        Player.AddItemStock(TicketType, -UseTicketCount, isNew: false);
        Player.SaveUserData(saveToCloud: false);
        Close();
    }

    public void ShowVideoAds() => ADSManager.Instance.ShowVideoAds(result =>
    {
        if (result != AdShowResult.Finished)
        {
            _adsErrorPop.Show();
            return;
        }

        TargetCharacter.Data.Amount++;
        Player.SetTimeRecord(TimeRecordData.TimeType.IncreaseCharacterADS, Main.Instance.TimeManager.CurrentTickTime);
        Player.SaveUserData(saveToCloud: false);
        AttributionManager.Instance.TrackAdViewEvent("increase_character");
        // Refreshes the labels from the record but keeps the tickets already chosen, so a choice
        // of 2 is still 2 after the video.
        SetCharacterAmount(TargetCharacter.Data.Amount);
    });

    public void AddPlayCountTicket(int addPlayCountTicket)
    {
        UseTicketCount += addPlayCountTicket;
        ChangeUseTicketCount();
    }

    public void SetCharacterAmount(long amount)
    {
        CharacterAmountCount = amount;
        _currentPlayCountText.Text = $"{amount}";
        ChangeUseTicketCount();
    }

    /// <summary>
    /// Derives each label and button from the three counts, so it has to run after any of them
    /// changes. With 3 plays, 5 tickets held and 2 chosen, it shows 2 chosen, 3 left and 5 future
    /// plays.
    /// </summary>
    public void ChangeUseTicketCount()
    {
        var ticketsLeft = HasTicketCount - UseTicketCount;
        _useTicketCountText.Text = $"{UseTicketCount}";
        _hasTicketCountText.Text = $"{ticketsLeft}";
        _futurePlayCountText.Text = $"{CharacterAmountCount + UseTicketCount}";
        _useTicketDownButton.Interactable = UseTicketCount > 0;
        _useTicketUpButton.Interactable = ticketsLeft > 0 && !IsCharacterAmountFull();
    }

    /// <summary>
    /// Counts the chosen tickets too: under a maximum of 10, 8 plays and 2 tickets are already
    /// full. Choosing tickets can therefore switch off the video button as well.
    /// </summary>
    public bool IsCharacterAmountFull() => CharacterAmountCount + UseTicketCount >= Main.Instance.GameSettingData.CharacterAmountMax;

    protected override void OnEnable()
    {
        // Each of the three rarities has its own ticket. Any other rarity keeps the type that was
        // set before.
        TicketType = TargetCharacter.DataParam.GetRarityType() switch
        {
            RarityType.Common => ItemStocks.ItemType.CommonCharacterTicket,
            RarityType.UnCommon => ItemStocks.ItemType.UncommonCharacterTicket,
            RarityType.Rera => ItemStocks.ItemType.RareCharacterTicket,
            _ => TicketType,
        };
        var ticket = Main.Instance.ItemDataManager.ItemDatas.GetParamFromItemType($"{TicketType}");
        _ticketImage?.Sprite = ticket is null ? null : ItemLook.Of(ticket).Sprite;
        _characterNameText.Text = TargetCharacter.DataParam.Name;
        (HasTicketCount, UseTicketCount) = (Player.GetItemStock(TicketType), 0);
        // Comes last, since it recalculates the labels and buttons from the ticket counts set just
        // above.
        SetCharacterAmount(TargetCharacter.Data.Amount);
    }

    protected override void OnStart()
    {
        _applyButton.Clicked += Apply;
        _cancelButton.Clicked += Cancel;
        _adsButton.Clicked += ShowVideoAds;
        _useTicketUpButton.Clicked += () => AddPlayCountTicket(1);
        _useTicketDownButton.Clicked += () => AddPlayCountTicket(-1);
    }

    /// <summary>
    /// Asked again each frame, so the button follows the offer and the chosen tickets without any
    /// event.
    /// </summary>
    protected override void OnUpdate()
    {
        var isOnOffer = _adsTimeUI.CanShowADS();
        _adsButton.Interactable = isOnOffer && !IsCharacterAmountFull();
        _adsButtonText.Enabled = isOnOffer;
    }
}
