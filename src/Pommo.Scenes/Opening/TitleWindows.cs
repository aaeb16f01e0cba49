/*
 * Makes the dialogs that the title opens: consent to the terms, the terms' text, account creation
 * and data take-over. Each window method builds its layout, picks the buttons and fields out
 * through Ref, hands them to a component and returns the object inactive. The layout is an
 * argument evaluated before With, so the Ref variables are set by the time the component's
 * initializer reads them. TitleScene connects the windows with each other by passing the results
 * of some into Terms.
 */
using Pommo.Menu.Title;
using static Pommo.Menu.Title.CreateNewAcountUI;

namespace Pommo.Scenes.Opening;

/// <summary>The title's windows, all closed at first.</summary>
internal static class TitleWindows
{
    /// <summary>
    /// TermsText shows the articles in this order. Their numbers are part of the headings, so
    /// inserting one means renumbering those after it by hand.
    /// </summary>
    private static readonly (string Heading, string Text)[] Articles =
    [
        ("第1条　はじめに", "この規約は、「ポンモ」のアカウントをご利用いただくときの約束ごとです。アカウントを作らなくても、ゲームはすべて遊べます。"),
        ("第2条　アカウント", "アカウントを作ると、ニックネームと、自動で作られるパスワードがサーバーに送られ、ユーザーIDが発行されます。"),
        ("第3条　ニックネーム", "本名や住所など個人がわかるもの、ほかの人がいやな気持ちになる言葉は、ニックネームに使わないでください。"),
        ("第4条　セーブデータ", "セーブデータは、お使いの端末に保存されます。消してしまったデータは、もとに戻せません。"),
        ("第5条　禁止事項", "ほかの人のアカウントを使うことや、サーバーの運営をさまたげることを禁止します。"),
        ("第6条　規約の変更", "この規約は、必要に応じて変更することがあります。最新の内容は、この画面でご確認ください。"),
    ];

    /// <summary>
    /// Both arguments must be the very instances that go into the scene; a second call of TermsText
    /// or NewAccount would leave this window pointing at objects that are not in it.
    /// </summary>
    public static SceneObject Terms(TermsOfServiceContentUI content, SceneObject newAccountWindow) => Theme.Window(
            "Terms",
            "利用規約",
            Ui.Icon("Character/Pommo/Normal", 190),
            Theme.Body("アカウントを作るには、\n利用規約への同意が必要です。"),
            Theme.Button("規約を読む", Tone.Sky, 380, 92).Ref(out Button read),
            Layout.Row(Theme.CloseButton().Ref(out Button close), Theme.Button("同意する", Tone.Good).Ref(out Button agree)))
        .With(new TermsOfServiceUI
        {
            _applyButton = agree,
            _closeWindowButton = close,
            _showTermsOfServiceButton = read,
            _contentUI = content,
            CreateNewActounUI = newAccountWindow,
        })
        .Inactive();

    public static SceneObject TermsText() => Theme.Window(
            "TermsText",
            "利用規約",
            Theme.Scroll("Articles", Theme.ContentWidth, 740, Layout.Column([.. Articles.Select(Article)]).Padding(26)),
            Theme.CloseButton("もどる").Ref(out Button back))
        .With(new TermsOfServiceContentUI { _hideButton = back })
        .Inactive();

    public static SceneObject NewAccount() => Theme.Window(
            "NewAccount",
            "アカウント作成",
            Ui.Icon("Character/Pommo/Happy", 190),
            Theme.Body("ニックネームを教えてね！"),
            Theme.Field("Nickname", "ニックネーム（2〜9文字）").Ref(out TextField nickname),
            Theme.Body("", 24).Named("Status").Height(68).Ref(out Label status),
            Layout.Row(Theme.CloseButton("やめる").Ref(out Button cancel), Theme.Button("けってい").GreyWhenOff().Ref(out Button submit)))
        .With(new CreateNewAcountUI { _submitButton = submit, _cancelButton = cancel, _nickNameInputField = nickname })
        .Set<CreateNewAcountUI>(window =>
        {
            // StateChanged tells only of later changes, so the label, created empty, needs this
            // first call to show the hint.
            ShowStatus(status, window.State);
            window.StateChanged += state => ShowStatus(status, state);
        })
        .Inactive();

    /// <summary>
    /// The apply button has Interactable set to false before the component receives it, in keeping
    /// with the notice above the buttons.
    /// </summary>
    public static SceneObject TakeOver() => Theme.Window(
            "TakeOver",
            "データ引き継ぎ",
            Theme.Body("引き継ぐアカウントの\nIDとパスワードを入力してください。"),
            Theme.Field("UserID", "ユーザーID").Ref(out TextField id),
            Theme.Field("Password", "パスワード", isPassword: true).Ref(out TextField password),
            Theme.Body("引き継ぎは、現在ご利用いただけません。", 24).Colored(Palette.Alarm),
            Layout.Row(
                Theme.CloseButton().Ref(out Button close),
                Theme.Button("引き継ぐ", Tone.Good).Set<Button>(static button => button.Interactable = false).Ref(out Button apply)))
        .With(new TakeOverUserDataUI
        {
            _idInputField = id,
            _passwordInputField = password,
            _applyTakeOverButton = apply,
            _closeWindowButton = close,
        })
        .Inactive();

    private static SceneObject Article((string Heading, string Text) article)
    {
        // Of the 60 units taken off, 52 are the padding of 26 that TermsText puts on either side,
        // which leaves 8 to spare. A larger padding needs a narrower width here.
        const float width = Theme.ContentWidth - 60;
        return Layout.Column(
            4,
            Theme.Text(article.Heading).Wrap(width).Align(Anchor.Left),
            Theme.Text(article.Text, 24).Wrap(width).Align(Anchor.Left).Colored(Palette.Muted));
    }

    /// <summary>
    /// Sets text and colour together, so the alarm colour of a failure does not linger when a retry
    /// moves on to Running. States other than Running and Failed share the hint about names.
    /// </summary>
    private static void ShowStatus(Label label, RequestState state) => (label.Text, label.Color) = state switch
    {
        RequestState.Running => ("通信中です…", Palette.Muted),
        RequestState.Failed => ("アカウントを作れませんでした。\n通信環境を確かめて、もう一度お試しください。", Palette.Alarm),
        _ => ("本名など、個人がわかる名前は\n使わないでください。", Palette.Muted),
    };
}
