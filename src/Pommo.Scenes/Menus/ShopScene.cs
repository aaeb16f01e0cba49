/*
 * Builds the shop scene from a decorative stall, a product list that comes inactive, and windows
 * for buying, item details and coins. Build makes the list and windows first, because
 * ShopUIManager on the canvas needs their components along with the two counter buttons. The list
 * lies on the canvas itself, while the windows go into a layer of their own together with the
 * scene's back button. Product is the template from which ProductListUI gets its cards.
 */
using Pommo.Scenes.Common;
using Pommo.UI;

namespace Pommo.Scenes.Menus;

/// <summary>The shop: a stall with its keeper, the products below the counter, and the window that sells one.</summary>
internal static class ShopScene
{
    /// <summary>
    /// Shared by the two counter buttons and the list's close button, so that they stay at one
    /// height.
    /// </summary>
    private const float CounterY = 172;

    /// <summary>
    /// Two cards must fit the list's width of 704: 2 × 330, a gap of 8 and 14 of padding at each
    /// side make 696. A wider card needs a wider list and panel.
    /// </summary>
    private static readonly Vector2 ProductSize = new(330, 196);

    public static SceneObject Build()
    {
        var list = Products().Ref(out ProductListUI productList);
        var buy = BuyWindow().Ref(out ProductBuyUI buyUI);
        var detail = RewardTemplates.ItemWindow("ItemDetail", "アイテム").Ref(out ItemGetListUI detailUI);
        var coins = CoinWindow().Ref(out CashItemShopUIManager coinUI);
        var canvas = SceneFrame.Canvas(
            "Shop",
            Stall(),
            Theme.Button("アイテム", Tone.Good, 250, 88).At(-222, CounterY).Ref(out Button showProducts),
            Theme.Button("コイン", Tone.Primary, 250, 88).At(36, CounterY).Ref(out Button showCoins),
            list);
        return SceneFrame.Menu(
            AppDefine.MenuType.Shop,
            SceneFrame.Music("Bgm/Menu"),
            canvas.With(new ShopUIManager
            {
                _productListUI = productList,
                _productBuyUI = buyUI,
                _itemGetUI = detailUI,
                _cashItemShopUIManager = coinUI,
                _showProductListButton = showProducts,
                _showCashItemButton = showCoins,
            }),
            SceneFrame.Windows(buy, detail, coins, Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle)));
    }

    /// <summary>
    /// The stall is only a picture, so it takes no hits and leaves them to the buttons.
    /// </summary>
    private static SceneObject Stall() => Ui.Cover(
        "Stall",
        Ui.Image("Menu/Stall").Stretch(),
        Ui.Icon("Character/Hinatamo/Happy", 250).At(-200, 346).Bobbing(7),
        MenuParts.Speech("いらっしゃい！\nおそうじの道具、あるよ。", 372, 124).At(150, 352),
        Shelf(-38, "SpAttack1x1", "SpAttack2x2", "SpAttackLevelUp", "CoolTimiZero"),
        Shelf(-228, "LocalCurrencyUp", "ExperienceUp", "ScoreUp", "ChallengeTicketPiecesUp"),
        Shelf(-418, "CommonCharacterTicket", "UncommonCharacterTicket", "RareCharacterTicket"),
        Scenery.Twinkles(700, 200, 3).At(0, 350)).NoHits();

    /// <summary>
    /// The height given is that of the shelf, and the icons' centre is 30 above it: a shelf at -38
    /// has its icons at -8.
    /// </summary>
    private static SceneObject Shelf(float y, params string[] items) =>
        Layout.Row(36, [.. items.Select(static item => Ui.Icon($"Item/{item}", 120))]).At(0, y + 30);

    private static SceneObject Products()
    {
        var grid = Layout.Grid(2, ProductSize, 8).Padding(new Margins(14, 14));
        // The panel reaches from 125 down to -525, so its top edge stays below the centre of the
        // close button at 172. That button is a sibling of the panel and does not pop with it.
        var panel = Theme.Card(736, 650, Theme.Scroll("List", 704, 606, grid).At(0, 7)).At(0, -200).Popping();
        return Ui.Cover("Products", panel, Theme.RoundClose().At(322, CounterY).Ref(out Button close))
            .With(new ProductListUI { _contentTemplate = new(Product), _listTransform = grid, _closeButton = close })
            .Inactive();
    }

    /// <summary>
    /// The card itself cannot be pressed. The picture opens the details and the priced button buys,
    /// so ProductListContentUI gets two separate buttons.
    /// </summary>
    private static SceneObject Product() => Theme.Card(
            ProductSize.X, ProductSize.Y,
            Theme.Text("", 28).BestFit().Size(296, 44).At(0, 66).Ref(out Label name),
            MenuParts.ItemButton(112, out var icon).At(-94, -16).Ref(out Button detail),
            Theme.Caption("もっている").At(Anchor.Left, 140, 26),
            Theme.Text("", 26).Named("Held").Colored(MenuParts.Accent).At(Anchor.Right, -20, 27).Ref(out Label held),
            Theme.Button("Buy", Tone.Good, 180, 84, MenuParts.Price(28, out var price).At(0, 8)).At(62, -36).Ref(out Button buy))
        .With(new ProductListContentUI
        {
            _nameText = name,
            _priceText = price,
            _itemHaveCountText = held,
            _itemImage = icon,
            _buyButton = buy,
            _detailButton = detail,
        });

    private static SceneObject BuyWindow()
    {
        var thanks = Theme.Headline("ありがとう！", 44, Palette.Gold).Named("Thanks").At(0, -92).Turned(6).Popping();
        // Lies in the showcase from the start but inactive, so the confetti and the thanks wait
        // for a purchase.
        var celebration = Ui.Box("Celebration", Scenery.Confetti(30), thanks).Inactive();
        var window = Theme.Window(
            "BuyWindow", "おかいもの",
            Ui.Box("Showcase", Scenery.Rays(340), Ui.Icon(null, 190).Ref(out Image icon).Bobbing(6), celebration).Size(260, 240),
            Theme.Text("", 38).Ref(out Label name),
            Theme.Body("").Ref(out Label description),
            Theme.Inset(280, 84, MenuParts.Price(42, out var price)),
            Layout.Row(
                Theme.CloseButton().Ref(out Button close),
                Ui.Box(
                    "Choice",
                    Theme.Button("かう", Tone.Good).Ref(out Button buy),
                    Theme.Button("かえないよ", Tone.Disabled).Sounding("Se/Deny").Ref(out Button notEnough)).Size(268, 100)));
        var buyUI = new ProductBuyUI
        {
            _nameText = name,
            _priceText = price,
            _productText = description,
            _productImage = icon,
            _buyButton = buy,
            _notEnoughButton = notEnough,
            _closeButton = close,
        };
        // Switching off before switching on makes every purchase a fresh activation. With the
        // second call alone, buying again in the same window would change nothing, since the
        // celebration is still active.
        buyUI.OnBuyAction += _ =>
        {
            Sounds.Play("Se/Purchase");
            celebration.SetActive(false);
            celebration.SetActive(true);
        };
        // Without this, the celebration would still be active when the window opens for the next
        // product.
        close.Clicked += () => celebration.SetActive(false);
        return window.With(buyUI).Inactive();
    }

    /// <summary>
    /// Explains how coins are earned and sells nothing, so the close button is the one control that
    /// CashItemShopUIManager is given.
    /// </summary>
    private static SceneObject CoinWindow() => Theme.Window(
            "CoinWindow", "コインのあつめかた",
            Ui.Box("Showcase", Scenery.Rays(300), Ui.Icon("Item/LocalCurrency", 160).Bobbing(6)).Size(200),
            Theme.Body("ステージやミッションをクリアすると\nコインがもらえるよ。", 30),
            Theme.Caption("ほんもののお金は使わないよ。"),
            Theme.CloseButton().Ref(out Button close))
        .With(new CashItemShopUIManager { _closeButton = close })
        .Inactive();
}
