/*
 * Keeps the header's labels and gauges in step with the player's data by polling it every frame.
 * OnUpdate compares each number with the Prev value that was last shown, and touches the display
 * only where they differ. Plain numbers go through Write, while experience and ticket pieces have
 * methods of their own, since they size a gauge. OnStart has to run before that, because it
 * fetches the item data for the pieces and measures the full rank gauge.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>Shows the player's rank, tickets, ticket pieces and coins, rewriting each only when it has changed.</summary>
internal sealed class HeaderUIController : BarUIController
{
    internal required Button? _userRankButton;
    internal required Label _userRankText;
    internal required UiRect _userRankGaugeMask;
    internal required UiRect _ticketGaugeParentRectTransfrom;
    internal required UiRect _ticketGaugeRectTransfrom;
    internal required Label _ticketNumberText;
    internal required Label _ticketPiecesNumberText;
    internal required Label _localCurrentyNumberText;
    internal required LifeUI _lifeUI;

    private float _originalGaugeWidth;

    public Button? UserRankButton => _userRankButton;

    public Label UserRankText => _userRankText;

    public UiRect UserRankGaugeMask => _userRankGaugeMask;

    public UiRect TicketGaugeParentRectTransfrom => _ticketGaugeParentRectTransfrom;

    public UiRect TicketGaugeRectTransfrom => _ticketGaugeRectTransfrom;

    public Label TicketNumberText => _ticketNumberText;

    public Label TicketPiecesNumberText => _ticketPiecesNumberText;

    public Label LocalCurrentyNumberText => _localCurrentyNumberText;

    public LifeUI LifeUI => _lifeUI;

    /// <summary>
    /// Starts at -1, like the other Prev values, so that a first count of 0 still differs and is
    /// written.
    /// </summary>
    private long PrevUserRankNumber { get; set; } = -1;

    private long PrevUserExperienceNumber { get; set; } = -1;

    private long PrevChallengeTicketPiecesNumber { get; set; } = -1;

    private long PrevChallengeTicketNumber { get; set; } = -1;

    private long PrevLocalCurrencyNumber { get; set; } = -1;

    /// <summary>Its value is the number of pieces that make a ticket.</summary>
    private ItemParam? ChallengeTicketPiecesItemParam { get; set; }

    public override void InteractableButton(bool isInteractable) => _userRankButton?.Interactable = isInteractable;

    protected override void OnStart()
    {
        var piecesID = ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.ChallengeTicketPieces);
        ChallengeTicketPiecesItemParam = Main.Instance.ItemDataManager.GetParam(piecesID);
        // Measured before the first update, because ShowExperience overwrites this width. Taken
        // later, a partly filled gauge would pass for the full one.
        _originalGaugeWidth = _userRankGaugeMask.Width;
    }

    protected override void OnUpdate()
    {
        // Without player data the bar keeps what it shows, and the next frame tries again.
        if (Main.Instance?.UserDataController is not { } player)
        {
            return;
        }

        PrevUserRankNumber = Write(_userRankText, PrevUserRankNumber, player.GetUserRank());
        ShowExperience(player);
        ShowTicketPieces(player.GetItemStock(ItemStocks.ItemType.ChallengeTicketPieces));
        PrevChallengeTicketNumber =
            Write(_ticketNumberText, PrevChallengeTicketNumber, player.GetItemStock(ItemStocks.ItemType.ChallengeTicket));
        PrevLocalCurrencyNumber = Write(_localCurrentyNumberText, PrevLocalCurrencyNumber, player.GetLocalCurrency());
    }

    /// <summary>
    /// Returns the number for the caller to store as the one now shown. With shown -1 and number 0
    /// the label gets "0"; in the next frame both are 0 and the text is left alone.
    /// </summary>
    private static long Write(Label label, long shown, long number)
    {
        if (number != shown)
        {
            label.SetText($"{number}");
        }

        return number;
    }

    private void ShowExperience(UserDataController player)
    {
        if (player.RankExperiencePoint == PrevUserExperienceNumber)
        {
            return;
        }

        // At the top rank nothing is left to gain. Leaving the gauge as it was would keep the share of the last step that the
        // player stood at when the rank was reached, until the next start, when the bar is new and full.
        PrevUserExperienceNumber = player.RankExperiencePoint;
        // With 30 gained of 120 needed, the share is 0.25 and the mask gets a quarter of its
        // original width.
        _userRankGaugeMask.Width = RankProgress.Of(player) is { } progress
            ? Scalar.InverseLerp(0, progress.Needed, progress.Gained) * _originalGaugeWidth
            : _originalGaugeWidth;
    }

    private void ShowTicketPieces(long pieces)
    {
        if (pieces == PrevChallengeTicketPiecesNumber)
        {
            return;
        }

        PrevChallengeTicketPiecesNumber = pieces;
        // With 10 pieces to a ticket and 4 in stock, the gauge takes 0.4 of its parent's width and
        // the label reads "4/10". If the item has no data, perTicket is 0 and the label reads
        // "4/0".
        var perTicket = ChallengeTicketPiecesItemParam?.Value ?? 0;
        _ticketGaugeRectTransfrom.Width = Scalar.InverseLerp(0, perTicket, pieces) * _ticketGaugeParentRectTransfrom.Width;
        _ticketPiecesNumberText.SetText($"{pieces}/{perTicket}");
    }
}
