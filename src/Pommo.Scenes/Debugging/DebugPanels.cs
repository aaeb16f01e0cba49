/*
 * Builds the debug layer that is added to a play: markers for both players' touches, and a
 * draggable panel with three tabbed pages. Build makes the markers first, because the play page
 * holds a switch for them, then puts the pages into the panel and gives it to the controller that
 * shows it. Each page creates its own helper object, binds its buttons to it, and passes it the
 * fields and labels that it reads or fills. The small builders at the middle keep widths and
 * heights within the page size.
 */
using Pommo.Blocks;
using Pommo.Debugging;
using Pommo.Debugging.Repository;
using Pommo.Debugging.TcpServer;
using Pommo.Scenes.Common;
using Pommo.Scenes.Play;

namespace Pommo.Scenes.Debugging;

/// <summary>The developer's tools over a play: touch markers, and a panel that three fingers or F3 bring up.</summary>
internal static class DebugPanels
{
    private const float Width = 640;
    /// <summary>
    /// Rows are sized to fill this: the link fields take 390 + 8 + 190 = 588, and the repository
    /// fields 210 + 8 + 370 = 588.
    /// </summary>
    private const float PageWidth = 588;
    private const float PageHeight = 470;

    /// <summary>Where F3 touches: on the board, and on the handle of a panel that it has opened.</summary>
    private static readonly Vector2 KeySpot = new(378, 990);

    public static SceneObject Build()
    {
        // One parent for the canvas and the pad sprite, so that a single SetActive switches all
        // the markers. NoHits keeps the canvas from taking touches meant for the board.
        var markers = new SceneObject(
            "Markers",
            SceneFrame.Canvas("Touches", Marker(PlayerType.I, "じぶん", Palette.Own), Marker(PlayerType.Other, "あいて", Palette.Rival)).NoHits(),
            new SceneObject("Pad").With(
                new SpriteView { Sprite = Sprite.Load("Particle/Spark"), Color = Palette.Gold, SortingOrder = PlayOrder.HeldPiece + 1 },
                new EnemyInfo()));
        var panel = Panel(("プレイ", PlayPage(markers)), ("リンク", LinkPage()), ("リポジトリ", RepositoryPage()));
        var hint = Theme.Outlined("F3: デバッグパネル", 22).At(Anchor.Left, 12, -356);
        // The hint is a sibling of the panel, not a child, so it shows while the panel is
        // inactive. The order puts both just behind the scene's windows.
        return new SceneObject("Debug", markers, Ui.Canvas("Panels", CanvasOrder.Windows - 1, hint, panel))
            .With(new DebugUIVisibleController { _debugUI = panel }, new ThreeFingerKey { _position = KeySpot });
    }

    private static SceneObject Marker(PlayerType side, string text, Color color) => Ui.Box(
            $"Touch{side}",
            Ui.Icon("Particle/Ring", 84).Colored(color),
            Theme.Outlined(text, 22, color).At(0, 54))
        .With(new ActorTouchScreenPosition { _userType = side });

    // It hangs from its handle, which is where the second finger lands.
    private static SceneObject Panel(params (string Name, SceneObject Page)[] pages)
    {
        // Created empty, because the handle's drag controller needs it as a target before the card
        // and the handle are added to it.
        var panel = Ui.Box("DebugPanel");
        // Tuples compare by name and page, so choosing a tab activates the page at that index and
        // deactivates the others. Only the first page starts active.
        var tabs = Theme.Choices(
            190, index => Array.ForEach(pages, page => page.Page.SetActive(page == pages[index])), [.. pages.Select(page => page.Name)]);
        var body = Theme.Card(
            Width, 650,
            tabs.At(Anchor.Top, 0, -56),
            Ui.Box("Pages", [.. pages.Select((page, i) => i == 0 ? page.Page : page.Page.Inactive())])
                .Size(PageWidth, PageHeight).At(Anchor.Bottom, 0, 34));
        var handle = Theme.Banner("デバッグ", Tone.Violet, 360).Named("Handle")
            .With(new PointerTrigger(), new DragUIController { _dragTarget = panel });
        // With its pivot at the top, the card hangs down from the handle, and both move with the
        // panel. The panel starts inactive.
        return panel.Add(body.Pivot(Anchor.Top), handle).Inactive();
    }

    private static SceneObject Page(string name, params ReadOnlySpan<SceneObject> rows) =>
        Layout.Column(10, rows).Named(name).Anchor(Anchor.Top);

    /// <summary>
    /// Three of these fit in a row: 3 × 190 + 2 × 8 = 586, within the page's 588.
    /// </summary>
    private static SceneObject Key(string text, Tone tone, Action action) => Theme.Button(text, tone, 190, 84).OnClick(action);

    private static SceneObject Field(string name, string hint, string text, float width, out TextField field) =>
        Theme.Field(name, hint, width: width).Set<TextField>(input => input.Text = text).Ref(out field);

    /// <summary>
    /// Text wraps at 588 - 48 = 540, which leaves 20 beside the padding of 14 on each side. Tags
    /// are not read, so markup in a reply appears as it came.
    /// </summary>
    private static SceneObject Output(string name, float height, out Label label)
    {
        var text = Theme.Text("", 22).Wrap(PageWidth - 48).Align(Anchor.TopLeft).Ref(out label);
        label.ReadsTags = false;
        return Theme.Scroll(name, PageWidth, height, Layout.Column(text).Padding(14));
    }

    private static SceneObject PlayPage(SceneObject markers)
    {
        // Shared by the clone and rotate keys, so that a rotation acts on the piece that was
        // cloned before.
        var pieces = new DebugTetriminoRenderer();
        return Page(
            "Play",
            Theme.Inset(PageWidth, 190, Theme.Text(new DebugGitParameter().GetText(), 22).Named("Build").Align(Anchor.Left).Stretch(24, 8)),
            Theme.Check("タッチの位置をしめす", 420, isOn: true).Set<Toggle>(toggle => toggle.ValueChanged += markers.SetActive),
            Layout.Row(
                8,
                Key("複製", Tone.Good, () => ClonePiece(pieces)),
                Key("回転", Tone.Good, () => pieces.TryRotateion(1)),
                Key("円", Tone.Sky, static () => DrawUtility.DebugDrawCircle(new(FieldTemplate.Centre, 0), 200, Palette.Gold, 5))),
            Theme.Button("アイテムをふやす", Tone.Primary, 386, 84).Ref(out Button items)
                .With(new ProcessorControllerBase { _addItemButton = items }));
    }

    private static void ClonePiece(DebugTetriminoRenderer pieces)
    {
        // Does nothing when there is no play, player, controller or piece holder. Otherwise it
        // takes the first holder, and the clone is placed and scaled before it is shown.
        if (Main.Instance.CurrentGamePlayScene?.Player?.OwnerController?.SelectableHolderControllerList.OfType<TetriminoHolderController>()
            .FirstOrDefault() is { } slot)
        {
            pieces.CreateCloneTetrimino(slot);
            pieces.TrySetPosition(new Vector3(FieldTemplate.Centre, -50));
            pieces.TrySetScale(new Vector3(40, 40, 1));
            pieces.ShowDebugPieces();
        }
    }

    private static SceneObject LinkPage()
    {
        var fields = Layout.Row(
            8, Field("Address", "アドレス", "127.0.0.1", 390, out var address), Field("Port", "ポート", "", 190, out var port));
        var state = Output("Status", 96, out var status);
        var output = Output("Received", 170, out var received);
        // Needs the fields and labels from above, and must exist before the keys that capture it.
        // The page then carries this same instance as its component.
        var link = new DebugLinkPanel { _address = address, _port = port, _status = status, _received = received };
        status.Text = "接続していません";
        // The click handler takes a plain action, so Connect is started and not awaited.
        var keys = Layout.Row(
            8,
            Key("接続", Tone.Primary, () => link.Connect().Forget()),
            Key("ビルド名", Tone.Sky, () =>
                link.Send(Client.CreateOutPutStringMessage(new DebugGitParameter().GetText(), MessageTarget.Console))),
            Key("一覧", Tone.Sky, () => link.Send(Client.CreateFileListMessage("."))));
        return Page("Link", fields, keys, state, output).With(link);
    }

    private static SceneObject RepositoryPage()
    {
        var fields = Layout.Row(8, Field("Branch", "ブランチ", "main", 210, out var branch), Field("Path", "パス", "", 370, out var path));
        // The page's height of 470, less 276 here, 84 for the keys and two gaps of 10, leaves 90
        // for the fields. The link page's two outputs leave the same.
        var output = Output("Reply", 276, out var reply);
        // All three keys use this one panel object, which has a single output label for its
        // replies.
        var repository = new DebugRepositoryPanel { _branch = branch, _path = path, _output = reply };
        var keys = Layout.Row(
            8,
            Key("ブランチ", Tone.Sky, () => repository.ShowBranches().Forget()),
            Key("ツリー", Tone.Sky, () => repository.ShowTree().Forget()),
            Key("ファイル", Tone.Sky, () => repository.ShowFile().Forget()));
        return Page("Repository", fields, keys, output).With(repository);
    }
}
