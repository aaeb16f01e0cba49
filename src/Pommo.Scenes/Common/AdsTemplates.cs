/*
 * Builds the objects for offering a rewarded video: a window of cards with a message window beside
 * it, a button that carries the video mark, and a cooldown balloon. Window makes the tooltip and
 * the prompt first, because Preview and Card take them as arguments, then fills two arrays through
 * their out parameters and hands everything to one AdsUI. The clips of a card are written here but
 * the name of its show state comes from AdsUI. No press is handled here; the buttons are only
 * passed on to the components.
 */
using Pommo.UI;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.Scenes.Common;

/// <summary>What a screen needs to offer a rewarded video.</summary>
internal static class AdsTemplates
{
    /// <summary>
    /// The previews and the cards are separate sets, so this count need not match CardCount; each
    /// sizes its own array and row.
    /// </summary>
    private const int PreviewCount = 4;
    private const int CardCount = 3;

    /// <summary>An <see cref="AdsUI"/>, inactive. Its cards are "Card1" to "Card3".</summary>
    public static SceneObject Window()
    {
        var balloon = Theme.ToolTip(out var toolTip);
        var prompt = Theme.Text("カードを1まいえらんでね！", 34).At(0, 6);
        var (previews, cards) = (new AdsUI.Preview[PreviewCount], new AdsUI.Reward[CardCount]);
        var (previewRow, cardRow) = (Layout.Row(16).Named("Previews"), Layout.Row(14).Named("Cards"));
        // Each pass puts one picture in the row and its references at the same index of the array,
        // so previews[2] belongs to the third picture.
        for (var i = 0; i < PreviewCount; i++)
        {
            previewRow.Add(Preview(toolTip, out previews[i]));
        }

        for (var i = 0; i < CardCount; i++)
        {
            cardRow.Add(Card(i, prompt, toolTip, out cards[i]));
        }

        var ok = Theme.CloseButton("OK", Tone.Primary).Ref(out Button close).Popping();
        var cardWindow = Theme.Window(
            "AdCards", "ボーナスカード",
            Layout.Column(8, Theme.Text("どれかひとつがもらえるよ", 26).Colored(Palette.Muted), previewRow),
            cardRow,
            Ui.Box("Foot", prompt, ok).Size(Theme.ContentWidth, 100));
        var messageWindow = Theme.Window(
            "AdMessage",
            Ui.Icon("Character/Pommo/Sad", 180),
            Theme.Body("", 30).Ref(out Label message),
            Theme.CloseButton().Ref(out Button messageClose));

        // The balloon comes last so that it draws over both windows, and the message starts
        // inactive so that the cards show alone at first.
        return Ui.Cover("AdReward", cardWindow, messageWindow.Inactive(), balloon)
            .With(new AdsUI
            {
                _adWindow = cardWindow,
                _errorWindow = messageWindow,
                _previews = previews,
                _rewards = cards,
                _closeButton = close,
                _errorCloseButton = messageClose,
                _errorDescription = message,
                _revealEffect = new(static () => Ui.Box("Reveal", Scenery.Confetti(40), Scenery.Twinkles(190, 250, 7))),
            })
            .Inactive();
    }

    /// <summary>A button with the video mark, named by its text.</summary>
    public static SceneObject Button(string text, float width = 300, float height = 100) => Theme.Button(
        text, Tone.Violet, width, height,
        Ui.Icon("Ui/Icon/Video", 56).At(Anchor.Left, 22, 8),
        Theme.Outlined(text, 30).BestFit().Stretch(84, 4, 18, 20));

    /// <summary>An <see cref="AdsTimeUI"/>: a small dark balloon, 140 by 44, that shows only while the offer is cooling down.</summary>
    public static SceneObject CoolDown(TimeType type = TimeType.AreaMapItemADS) =>
        Ui.Image("Ui/Panel/Dark", Theme.Text("", 24).Colored(Color.White).Ref(out Label label))
            .Named("CoolDown").Size(140, 44).NoHits().Ref(out Image balloon)
            .Set<Image>(static image => image.BorderScale = 0.75f)
            .With(new AdsTimeUI { _text = label, _balloonImage = balloon, _timeType = type });

    private static SceneObject Preview(ToolTip toolTip, out AdsUI.Preview preview)
    {
        var slot = Theme.Inset(
                124, 124,
                Ui.Icon(null, 96).At(0, 6).Ref(out Image image),
                Theme.Outlined("", 26).At(Anchor.BottomRight, -8, 2).Ref(out Label amount))
            .With(new ToolTipHandler { _toolTip = toolTip }, out var handler);
        preview = new() { _image = image, _amount = amount, _toolTipHandler = handler };
        return slot;
    }

    private static SceneObject Card(int index, SceneObject prompt, ToolTip toolTip, out AdsUI.Reward card)
    {
        // The moment when the card is edge-on. Its width shrinks from 1 to 0.02 at 0.16, where the
        // front is switched on, then grows to 1.25 at 0.32 and settles at 1.08 by 0.55. The times
        // that must coincide are derived from this one, which keeps the swap of sides hidden.
        const float halfTurn = 0.16f;
        var icon = Ui.Icon(null, 136).At(0, 24).Ref(out Image image);
        var front = Ui.Image("Ad/Card/Front", icon, Theme.Outlined("", 38, Palette.Gold).At(0, -72).Ref(out Label amount))
            .With(new ToolTipHandler { _toolTip = toolTip, _toolTipOffset = new(0, 130) }, out var handler)
            .Inactive();
        var back = Theme.Pressable($"Card{index + 1}", Ui.Image("Ad/Card/Back"), new Button()).Sounding("Se/Page").Ref(out Button button);
        // The front follows the back, so it covers the back once it is active. The back is not
        // switched off, as it carries the button and the animator.
        var turning = Ui.Box("Turning", back, front);
        // Kept beside the turning box rather than inside it, so that the flip does not squeeze
        // what is placed here.
        var effects = Ui.Box("Effects");

        // The last argument of the wave is 1.5, 1.75 and 2 for the three cards, so they do not
        // idle alike.
        var graph = new AnimationGraph()
            .State("Idle", Clip.Loop().MoveY(turning, Curve.Wave(5, 1.5f + 0.25f * index)))
            .State(AdsUI.CARD_SHOW_STATE, new Clip(0.8f)
                .ScaleX(turning, (0, 1), (halfTurn, 0.02f), (2 * halfTurn, 1.25f), (0.55f, 1.08f, Ease.OutBack))
                .ScaleY(turning, (0, 1), (2 * halfTurn, 1.25f), (0.55f, 1.08f, Ease.OutBack))
                .Hide(prompt)
                .Active(front, (halfTurn, true))
                .Active(icon, (halfTurn, true))
                .Sounding("Se/Chest", halfTurn));
        // The animator can sit on the back although the clips scale its parent, because the clips
        // hold their targets by reference.
        back.With(new Animator(graph));

        card = new() { _button = button, _image = image, _amount = amount, _toolTipHandler = handler, _effectParent = effects };
        return Ui.Box("Slot", turning, effects).Size(180, 256);
    }
}
