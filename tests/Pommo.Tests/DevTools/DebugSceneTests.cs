/*
 * Drives the debugging scenes through the game's own user interface: the stage editor, the debug
 * panel and the battle scene. Most tests open a scene with DebugTour, tap controls by name and
 * then check shown text or component state. The panel tests start from OpenPanel, and those that
 * need a tool or a repository run loopback servers, join them with ConnectTo and poll with
 * AwaitPeer, because replies arrive in real time while the game runs on its own clock. The battle
 * tests call the Server component directly, as if messages had come in from the network.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pommo.Blocks;
using Pommo.Debugging;
using Pommo.Debugging.Repository;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Network.Buttle;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Playtest.Tours;
using Pommo.Processor;
using Pommo.Processor.GameProcessor;
using Pommo.Scenes.Debugging;
using Pommo.Scenes.Play;
using Pommo.StageEditing;
using Pommo.Tests.Services;
using Pommo.Utilities;

namespace Pommo.Tests.DevTools;

public sealed class DebugSceneTests
{
    [Fact]
    public void Every_single_stage_comes_out_of_the_editor_as_it_went_in()
    {
        using var game = DebugTour.Open(StageEditorScene.Name);
        var editor = game.Component<StageEditor>();
        var stages = Main.Instance.StageDataManager.GetAllStageData();
        // The editor is moved on by one tap per stage, so it must open on the first solo stage and
        // list them in the order of this loop.
        foreach (var stage in stages.Where(row => StageDatas.GetGameType(row.ID) == StageDatas.GameType.Solo))
        {
            var layout = StageDataManager.LoadFieldDataParam(stage.Params);
            var exported = editor.CreateLayout();
            // The export gives each enemy its cell index, which is overwritten with -1 to match
            // the stored form before the texts are compared.
            Array.ForEach(exported.EnemyLayoutData, enemy => enemy.Index = -1);
            // Order within a range carries no meaning for this comparison, so the stored cells are
            // sorted by index as the export lists them.
            Array.ForEach(layout.GimmickData, gimmick => gimmick.Range = [.. gimmick.Range.OrderBy(range => range.Index)]);
            // The editor exports six gimmick slots. A stage that stores two gimmicks is therefore
            // filled up with four empty ones; otherwise the texts would differ in length.
            layout.GimmickData = [.. Enumerable.Range(0, 6).Select(i => layout.GimmickData.ElementAtOrDefault(i) ?? new())];

            // Comparing serialized text checks the whole object tree, including fields this test
            // does not name.
            Assert.Equal(StoredJson.Serialize(layout), StoredJson.Serialize(exported));
            game.Tap("Stage/Right");
        }
    }

    [Fact]
    public void An_edited_layout_loads_back_the_same_and_a_broken_file_changes_nothing()
    {
        using var game = DebugTour.Open(StageEditorScene.Name);
        var editor = game.Component<StageEditor>();
        // Button 6 selects the slot with index 5, and stepping the ID gives that slot a gimmick.
        // The tap then places it in the cell just off the field's centre.
        game.Tap("6");
        game.Tap("ID/Right");
        game.TapAt(FieldTemplate.Centre + new Vector2(20));
        game.Tap("敵");
        // The same point is tapped in enemy mode, so the enemy and the gimmick must end up sharing
        // one cell index, which the assertions below check.
        game.TapAt(FieldTemplate.Centre + new Vector2(20));
        var edited = editor.CreateLayout();
        var cell = Assert.Single(edited.GimmickData[5].Range);
        Assert.Equal(100, cell.Value);
        Assert.NotEmpty(edited.GimmickData[5].ID);
        Assert.Contains(edited.EnemyLayoutData, enemy => enemy.Index == cell.Index);

        game.Tap("書き出す");
        // Leaving the stage and coming back discards the edit. The empty range proves it, so that
        // the following load can only have taken the layout from the file.
        game.Tap("Stage/Right");
        game.Tap("Stage/Left");
        Assert.Empty(editor.CreateLayout().GimmickData[5].Range);
        game.Tap("読み込む");
        Assert.Equal(StoredJson.Serialize(edited), StoredJson.Serialize(editor.CreateLayout()));

        // A 1 by 1 field has no cell 7. The load must fail before it touches the editor, since the
        // layout compared afterwards is still the edited one.
        File.WriteAllText(editor.FilePath, """{"Width":1,"Height":1,"EnemyLayoutData":[{"ID":"x","Index":7}]}""");
        game.Tap("読み込む");
        Assert.True(game.ShowsText("読み込めません"));
        Assert.Equal(StoredJson.Serialize(edited), StoredJson.Serialize(editor.CreateLayout()));
    }

    [Fact]
    public void Three_fingers_toggle_a_panel_that_can_be_dragged_and_keeps_one_clone()
    {
        using var game = OpenPanel();
        Assert.True(game.ShowsText("Commit: "));
        var start = game.CentreOf("Handle");
        game.Drag(start, start - new Vector2(0, 200));
        // Y falls as the handle moves up. The panel may trail the 200-unit drag by up to 50, but
        // must not overshoot it.
        Assert.InRange(start.Y - game.CentreOf("Handle").Y, 150, 200);

        var pieces = game.World.Scenes.FindAll<TetriminoBase>().Count;
        game.Tap("複製");
        game.Tap("複製");
        // Two taps add one piece in total, so the second clone replaces the first or is not made.
        Assert.Equal(pieces + 1, game.World.Scenes.FindAll<TetriminoBase>().Count);

        game.Tap("円");
        var lines = game.FindAll("DebugLine").Select(line => line.Require<LineView>().Positions).ToList();
        // Ten segments form the circle, and it is closed: the end of the last segment is the start
        // of the first.
        Assert.Equal((10, lines[0][0]), (lines.Count, lines[^1][1]));

        // The panel is closed first, so the touch that follows is tested without it. The touch
        // marker must then follow the finger to its last point within one unit.
        game.PressKey(Key.F3);
        game.WaitUntilGone("DebugPanel");
        game.Run(0.5f);
        game.Press(new Vector2(100, 230));
        game.MoveTo(new Vector2(200, 600));
        game.Run(0.2f);
        Assert.Equal(0, Vector2.Distance(new(200, 600), game.WaitFor("TouchI").Transform.Position.AsVector2()), tolerance: 1);
    }

    [Fact]
    public void The_panel_talks_to_a_tool_and_to_a_repository()
    {
        using var repository = new LoopbackServer(200, """[{"name":"main"},{"name":"next"}]""");
        using var tool = new TcpListener(IPAddress.Loopback, 0);
        // The listener has to be started before ConnectTo reads its port. The connection then
        // waits in the backlog, so accepting it after the panel reports success does not block.
        tool.Start();
        using var game = OpenPanel(RunOptions.ShippedSettings.With(GitlabAPI.ADDRESS_SETTING, repository.Address));

        ConnectTo(game, tool);
        // Leaving this block closes the tool's end of the link, which is what brings up the
        // disconnection message awaited below.
        using (var peer = tool.AcceptTcpClient())
        {
            game.Tap("一覧");
            game.WaitFor("送信しました");
            peer.GetStream().Write("5:hello"u8);
            AwaitPeer(game, "hello");
        }

        AwaitPeer(game, "接続が切れました");
        game.Tap("リポジトリ");
        game.Tap("Repository/ブランチ/Face");
        // The branch names from the JSON reply are shown one to a line.
        AwaitPeer(game, "main\nnext");
    }

    [Fact]
    public void The_panel_shows_a_long_message_by_its_start_and_a_bad_reply_or_path_as_a_failure()
    {
        using var repository = new LoopbackServer(200, "[null]");
        using var tool = new TcpListener(IPAddress.Loopback, 0);
        tool.Start();
        using var game = OpenPanel(RunOptions.ShippedSettings.With(GitlabAPI.ADDRESS_SETTING, repository.Address));

        ConnectTo(game, tool);
        using (var peer = tool.AcceptTcpClient())
        {
            // A character of two halves falls across the cut.
            var message = "a" + string.Concat(Enumerable.Repeat("🌀", 500_000));
            peer.GetStream().Write(Encoding.UTF8.GetBytes($"{Encoding.UTF8.GetByteCount(message)}:{message}"));
            AwaitPeer(game, "Received", text => text.Length > 0);
            var shown = game.TextOf("Received");
            Assert.InRange(shown.Length, PanelText.LONGEST - 1, PanelText.LONGEST);
            Assert.StartsWith(shown, message, StringComparison.Ordinal);
            Assert.False(char.IsHighSurrogate(shown[^1]));
        }

        game.Tap("リポジトリ");
        game.Tap("Repository/ブランチ/Face");
        // The reply is valid JSON but holds null instead of a branch, and must appear as a failure
        // text rather than stop the game.
        AwaitPeer(game, "Reply", text => text.StartsWith("読み込めません", StringComparison.Ordinal));

        game.Tap("Path");
        game.Type("..");
        game.Tap("ファイル");
        AwaitPeer(game, "Reply", text => text.Contains("'..'", StringComparison.Ordinal));
        // One request, the one for the branches, reached the server, so the path ".." was turned
        // down before anything was sent.
        Assert.Single(repository.Requests);
    }

    [Fact]
    public void A_battle_takes_the_seeds_that_the_server_received_with_this_device_as_the_client()
    {
        using var game = DebugTour.Open(DebugPlayScene.Name);
        var server = game.Component<Server>();
        Assert.Same(new StagePlay(game).Play, server.BattlePlayProcessor);

        // With this device as the client, the client's seeds belong to the player and the host's
        // to the opponent. The expected data therefore takes 5 to 8 first and 1 to 4 second.
        server._RecieveRandomSeed(host: [1, 2, 3, 4], client: [5, 6, 7, 8]);
        var battle = new GameDataManager().CreateGameData(AppDefine.GameType.Battle)!;
        var expected = new MultiPlayGameData(0, [5, 6, 7, 8], [1, 2, 3, 4]);

        Assert.All([PlayerType.I, PlayerType.Other], side => Assert.Equal(FirstDraw(expected, side), FirstDraw(battle, side)));
        Assert.Equal(BaseGameData.IGNORE_STAGE_ID, new GameDataManager().CreateGameData(AppDefine.GameType.ReplayMulti)!.StageID);

        // Seeds are compared by what they produce: generators seeded alike give the same first
        // number, and swapped seeds would show up on both sides.
        static ulong FirstDraw(BaseGameData data, PlayerType side) =>
            data.GetUserRandomProvider(side, BaseGameData.RandomType.Tetrimino).GetThreadRandom().UlongValue;
    }

    [Fact]
    public void The_server_sends_nothing_keeps_what_it_receives_and_a_second_disconnection_takes_back_the_first()
    {
        using var game = DebugTour.Open(DebugPlayScene.Name);
        var (server, connection) = (game.Component<Server>(), game.Component<ConnectServer>());
        var clock = new StagePlay(game).Play.BaseGameData.GameTimer;
        // The game is not stepped from here on, so a change in the clock could only come from the
        // calls themselves.
        var now = clock.NowTime;
        // First come the sending calls and the receiving calls that must leave no mark. The state
        // has to be checked before the later calls set the same flags.
        server.SendRandomSeed();
        server.SendGameFieldData(new(), new());
        server.SendGameTime();
        server.SetStartGame();
        server.LoadBattlePlayScene();
        server.SetFinishLoadBattlePlayScene();
        server._LoadBattlePlayScene();
        server._RecieveEnemyGamePadData(new byte[12]);
        // A received time 30 ahead must not move the clock, which is compared with the earlier
        // reading below.
        server._RecieveGameTime(now + 30);
        Assert.Equal(
            (false, false, false, false, false, 60),
            (server.IsConnect(), server.IsReceiveRandomSeed, server.IsReceiveGameFieldData, server.IsStartGame, server.CanPlayBattle,
                server.EnemyGamePadDatasCircularBuffer?.Capacity));
        Assert.Equal(now, clock.NowTime);

        server._SetStartGame();
        server._RecieveRandomSeed(host: [1], client: [2]);
        // One call sizes the pad lists of both players.
        server.CreateGamePadArray(8);
        Assert.Equal(
            (true, true, 8, 8, 5),
            (server.IsStartGame, server.IsReceiveRandomSeed, server.PlayerGamePadDataList?.Length, server.EnemyGamePadDataList?.Length,
                server.DelayPadInterfaceFrame));
        // The two arguments are JSON texts, the stage first and the field second, and each is read
        // back through its own getter.
        server._RecieveGameFieldData("""{"TutorialID":"7"}""", """{"Width":4}""");
        Assert.True(server.IsReceiveGameFieldData);
        Assert.Equal(("7", 4), (server.GetBattlePlayStageData()?.TutorialID, server.GetBattlePlayFieldData()?.Width));
        // The argument decides: 1 leaves the battle blocked and 0 releases it.
        server._SetFinishLoadBattlePlayScene(1);
        Assert.False(server.CanPlayBattle);
        server._SetFinishLoadBattlePlayScene(0);
        Assert.True(server.CanPlayBattle);

        connection.OnDisconnectedFramServer();
        Assert.True(ConnectServer.IsDisconnect && connection.IsDisplayWindow);
        // The disconnected state is toggled rather than set, so an even number of calls leaves it
        // false.
        connection.OnDisconnectedFramServer();
        Assert.False(ConnectServer.IsDisconnect);
    }

    [Fact]
    public void No_endless_play_or_replay_can_start_and_their_processors_are_of_the_modes_they_derive_from()
    {
        using var game = DebugTour.Open(DebugPlayScene.Name);
        var play = new StagePlay(game).Play;
        var (scene, data, containers) = (play.OwnerGamePlayScene, (MultiPlayGameData)play.BaseGameData, play.SceneObjectContainerManager);

        // Each type gets the data that GameDataManager makes for it. For ReplayMulti that data
        // exists, yet no processor comes of it.
        Assert.All(
            [AppDefine.GameType.Endless, AppDefine.GameType.ReplaySingle, AppDefine.GameType.ReplayMulti, AppDefine.GameType.ReplayBattle],
            type => Assert.Null(Create(type, new GameDataManager().CreateGameData(type))));

        // Given the running battle's data, the same factory does build an endless processor, so
        // the null above is due to the data made for that type.
        var endless = Assert.IsType<EndlessPlayProcessor>(Create(AppDefine.GameType.Endless, data));
        Assert.Equal(StageDatas.GameType.Solo, endless.GameType);
        Assert.Equal(StageDatas.GameType.Solo, new ReplaySinglePlayProcessor(scene, data, containers).GameType);
        Assert.Equal(StageDatas.GameType.Multi, new ReplayMultiPlayProcessor(scene, data, containers).GameType);

        GameProcessorBase? Create(AppDefine.GameType type, BaseGameData? with) =>
            GameProcessorFactory.CreateGameProcessor(scene, type, with, containers);
    }

    [Fact]
    public void A_battle_plays_through_to_the_result_of_a_match()
    {
        using var game = DebugTour.Open(DebugPlayScene.Name);
        // PlayOut drives the battle with a simulated player, and the scene change is then awaited
        // for up to 60 seconds.
        new StagePlay(game).PlayOut(new GoodPlayer());
        game.WaitForScene(nameof(SceneType.MultiPlayResult), seconds: 60);
    }

    /// <summary>
    /// Opens the battle scene with its panel showing. StagePlay is constructed only for what its
    /// constructor does to the game, and half a second more runs before a test touches the panel.
    /// </summary>
    private static GameRun OpenPanel(Settings? settings = null)
    {
        var game = DebugTour.Open(DebugPlayScene.Name, settings);
        _ = new StagePlay(game);
        game.PressKey(Key.F3);
        game.WaitFor("DebugPanel");
        game.Run(0.5f);
        return game;
    }

    /// <summary>Connects the panel's link to a tool that listens on loopback.</summary>
    private static void ConnectTo(GameRun game, TcpListener tool)
    {
        game.Tap("DebugPanel/リンク");
        game.Tap("Port");
        game.Type($"{((IPEndPoint)tool.LocalEndpoint).Port}");
        game.Tap("接続");
        game.WaitFor("接続しました");
    }

    /// <summary>The peer runs on real time, and the game on its own.</summary>
    private static void AwaitPeer(GameRun game, string text) => game.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return game.Shows(text);
    });

    /// <summary>
    /// Tests the labels below each object that matches the query, for texts that cannot be searched
    /// for literally. While nothing matches, the wait simply goes on.
    /// </summary>
    private static void AwaitPeer(GameRun game, string query, Func<string, bool> shows) => game.WaitUntil(() =>
    {
        Thread.Sleep(10);
        return game.FindAll(query).SelectMany(found => found.GetAllInChildren<Label>()).Any(label => shows(label.Text));
    });
}
