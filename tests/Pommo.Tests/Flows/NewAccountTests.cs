/*
 * Makes accounts from the title's nickname window against a server on the loopback, and checks
 * what is sent, kept and shown. OpenWindow starts a game pointed at that server and leaves the
 * nickname field focused; the test then types, taps けってい and waits in AwaitServer, which runs
 * frames while real time passes. The server's reply, delay or misbehaviour is set by the test, in
 * some cases while the game runs. After a failure neither user ID nor nickname may remain, and
 * KillAndRestart shows what was saved.
 */
using System.Numerics;
using System.Text;
using System.Web;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Network;
using Pommo.Playtest;
using Pommo.Tests.Services;

namespace Pommo.Tests.Flows;

public sealed class NewAccountTests
{
    private const string Nickname = "ぽんも大好き";
    /// <summary>
    /// The reply that counts as success. Its user ID is what the tests look for in the save and on
    /// the title.
    /// </summary>
    private const string Created = """{"code":"ok","data":{"userId":"123456789"}}""";
    private const string FailureText = "作れませんでした";

    private static UserData Player => Main.Instance.UserDataController.UserData;

    [Fact]
    public void A_nickname_gives_a_user_ID_that_survives_a_restart()
    {
        using var server = new LoopbackServer(200, Created);
        using var game = OpenWindow(server.Address);
        // The nickname is typed in two parts to show that its first character alone does not
        // enable the button.
        game.Type(Nickname[..1]);
        Assert.False(game.CanTap("けってい"));
        game.Type(Nickname[1..]);

        game.Tap("けってい");
        AwaitServer(game, () => !game.Shows("NewAccount"));
        Assert.Equal("ID: 123456789", game.TextOf("UserID"));

        game.KillAndRestart();
        game.Run(0.5f);
        // The form is the last part of the recorded request. Encoded form data contains no spaces,
        // so splitting there cannot cut a nickname. Assert.Single also proves that one request was
        // made.
        var form = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Split(' ')[^1]);
        Assert.Equal(Nickname, form["nickname"]);
        Assert.Equal(("ID: 123456789", $"{Nickname} さん"), (game.TextOf("UserID"), game.TextOf("NickName")));
        // The password is kept in the credential store under the user ID, and the field in the
        // save stays empty.
        Assert.Equal(form["password"], Host.Current.Service<ICredentialStore>().Find("123456789"));
        Assert.Empty(Player.AcountPassWord);
    }

    /// <summary>Each kind of text goes to the server as typed, and comes back from the save to the title as sent.</summary>
    [Theory]
    [InlineData("👨‍👩‍👧‍👦ぽんも👍🏽")]
    [InlineData("ｶﾞｯﾂﾎﾟﾝ")]
    [InlineData("ＰＯＭＭＯ１")]
    [InlineData("e\u0301lan\u200B")]
    [InlineData("{0}<b>ぽ")]
    [InlineData("𠮷野家🇯🇵")]
    public void Every_kind_of_nickname_is_sent_kept_and_shown_whole(string nickname)
    {
        using var server = new LoopbackServer(200, Created);
        using var game = OpenWindow(server.Address);
        game.Type(nickname);

        game.Tap("けってい");
        AwaitServer(game, () => !game.Shows("NewAccount"));
        game.KillAndRestart();
        game.Run(0.5f);

        var form = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Split(' ')[^1]);
        // Strings in tuples are compared code unit by code unit, so a nickname that was
        // normalised, or that lost its zero-width space, would fail here even if it looked the
        // same.
        Assert.Equal((nickname, nickname), (form["nickname"], Player.NickName));
        Assert.Equal($"{nickname} さん", game.TextOf("NickName"));
        // Whole also means that the text fits its label on the title.
        Assert.False(game.WaitFor("NickName").Require<Label>().Overflows);
    }

    /// <summary>
    /// The last edit before a click on the button, in the same frame as its press: a word that an input method gives up as the
    /// player clicks away, or a key.
    /// </summary>
    [Theory]
    [InlineData("ab", null, Nickname + "ab")]
    [InlineData("", Key.Backspace, "ぽんも大好")]
    public void An_edit_just_before_the_click_that_sends_the_nickname_is_sent_with_it(string typed, Key? key, string sent)
    {
        using var server = new LoopbackServer(200, Created);
        using var game = OpenWindow(server.Address);
        game.Type(Nickname);
        // The button is located before the edit, so that nothing has to be looked up between the
        // edit and the press.
        var button = game.CentreOf("けってい");

        // The edit is only put in the queue here and no frame is run, so the press joins it.
        // Backspace takes the last of the nickname's six characters, and the five left are what
        // must be sent.
        if (key is { } pressed)
        {
            game.World.InputQueue.PressKey(pressed);
        }
        else
        {
            game.World.InputQueue.Type(typed);
        }

        game.TapAt(button);
        AwaitServer(game, () => !game.Shows("NewAccount"));
        var form = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Split(' ')[^1]);
        Assert.Equal((sent, sent), (form["nickname"], Player.NickName));
    }

    /// <summary>However many code points it takes, one character is not enough, and two are.</summary>
    [Theory]
    [InlineData("𠮷")]
    [InlineData("👍🏽")]
    [InlineData("👨‍👩‍👧‍👦")]
    [InlineData("か\u3099")]
    [InlineData("ﾎﾟ")]
    public void A_nickname_of_one_character_cannot_be_sent(string character)
    {
        using var game = OpenWindow(serverUrl: "");
        game.Type(character);
        // Gives the button two frames to follow the text before it is judged.
        game.Step(2);
        Assert.False(game.CanTap("けってい"));

        // The same character again makes two: か with its combining mark is then four code points
        // but two characters, which is enough.
        game.Type(character);
        game.Step(2);
        Assert.True(game.CanTap("けってい"));
    }

    /// <summary>
    /// The cases are good bodies under a wrong status, bodies that are no JSON or hold no data,
    /// values of the wrong type, and user IDs that are blank or contain control characters.
    /// </summary>
    [Theory]
    [InlineData(500, Created)]
    [InlineData(302, Created)]
    [InlineData(200, "<html>")]
    [InlineData(200, "null")]
    [InlineData(200, """{"code":"ok"}""")]
    [InlineData(200, """{"code":"ok","data":null}""")]
    [InlineData(200, "")]
    [InlineData(200, """{"code":0,"data":{"userId":123456789}}""")]
    [InlineData(200, """{"code":"ok","data":{"userId":" "}}""")]
    [InlineData(200, """{"code":"ok","data":{"userId":"1234\n5678\u0000"}}""")]
    public void After_a_bad_reply_nothing_is_kept_and_a_second_try_works(int status, string body)
    {
        using var server = new LoopbackServer(status, body);
        using var game = OpenWindow(server.Address);
        game.Type(Nickname);

        game.Tap("けってい");
        AwaitServer(game, () => game.ShowsText(FailureText));
        Assert.Equal(("", ""), (Player.UserID, Player.NickName));

        // The same window is used again with its nickname still in place, so a failed try must
        // leave both the text and the button usable.
        server.Reply = (200, Created);
        game.Tap("けってい");
        AwaitServer(game, () => Player.UserID == "123456789");
    }

    /// <summary>Servers that go wrong below the reply's record, each failing in its own way and in its own time.</summary>
    public static TheoryData<string> Misbehaviours => [.. Misbehaving.Keys];

    /// <summary>
    /// Each entry writes its reply straight to the connection, and its key is the case's name in
    /// the theory. The token ends those that would otherwise go on for ever. The one that hangs up
    /// in the body promises 100 bytes and sends 30, which stops just before the user ID.
    /// </summary>
    private static readonly Dictionary<string, Func<Stream, CancellationToken, Task>> Misbehaving = new()
    {
        ["answers never"] = static (_, closing) => Task.Delay(Timeout.Infinite, closing),
        ["hangs up"] = static (_, _) => Task.CompletedTask,
        ["hangs up in the body"] = static (stream, closing) => Send(stream, Head("Content-Length: 100") + Created[..30], closing),
        ["speaks no HTTP"] = static (stream, closing) => Send(stream, "ぽんも\r\n\r\n", closing),
        ["trickles"] = static async (stream, closing) =>
        {
            // The length in characters is also the length in bytes, as the reply is plain ASCII.
            await Send(stream, Head($"Content-Length: {Created.Length}"), closing);
            foreach (var letter in Created)
            {
                await Send(stream, letter.ToString(), closing);
                // At a letter a second the 43 letters take longer than the 30 seconds that
                // AwaitServer allows. The game therefore has to give up on the reply as a whole,
                // though it is never silent for long.
                await Task.Delay(TimeSpan.FromSeconds(1), closing);
            }
        },
        ["sends without end"] = static async (stream, closing) =>
        {
            await Send(stream, Head("Transfer-Encoding: chunked"), closing);
            // The size is hexadecimal: 10000 stands for the 65,536 spaces that follow. Spaces may
            // precede a JSON value, so the text never becomes wrong, only too long.
            var chunk = "10000\r\n" + new string(' ', 0x10000) + "\r\n";
            // No closing chunk is ever sent; the loop ends when a write fails or the token is
            // cancelled.
            while (true)
            {
                await Send(stream, chunk, closing);
            }
        },
        ["names a huge user ID"] = static (stream, closing) =>
            Answer(stream, Encoding.UTF8.GetBytes(Created.Replace("123456789", new string('7', 1_000_000))), closing),
        ["speaks Shift_JIS"] = static (stream, closing) =>
            Answer(stream, [.. "{\"code\":\"ok\",\"data\":{\"userId\":\""u8, 0x82, 0xDB, 0x82, 0xF1, .. "\"}}"u8], closing, "Shift_JIS"),
    };

    [Theory]
    [MemberData(nameof(Misbehaviours))]
    public void A_server_that_misbehaves_leaves_no_account_and_a_window_that_works(string misbehaviour)
    {
        // The body and status are those of a success, so that the server answers properly once the
        // misbehaviour is taken away.
        using var server = new LoopbackServer(200, Created) { Misbehaviour = Misbehaving[misbehaviour] };
        using var game = OpenWindow(server.Address);
        game.Type(Nickname);

        game.Tap("けってい");
        AwaitServer(game, () => game.ShowsText(FailureText));
        Assert.Equal(("", ""), (Player.UserID, Player.NickName));
        game.Tap("やめる");
        game.WaitUntil(() => game.CanTap("スタート"));

        server.Misbehaviour = null;
        // The window is opened again without typing, so the button can take the tap only if the
        // nickname is still in the field.
        game.Tap("アカウント");
        game.Tap("同意する");
        game.Tap("けってい");
        AwaitServer(game, () => Player.UserID == "123456789");
    }

    [Fact]
    public void While_a_slow_server_thinks_the_window_works_and_makes_no_second_account()
    {
        // The reply is held back until SetResult is called, which lets the test decide what
        // happens while the server thinks.
        var thinking = new TaskCompletionSource();
        using var server = new LoopbackServer(200, Created) { Delay = thinking.Task };
        using var game = OpenWindow(server.Address);
        game.Type(Nickname);

        game.Tap("けってい");
        // The request has arrived but is unanswered, so from here on the game is really waiting.
        AwaitServer(game, () => server.Requests.Count > 0);
        game.Run(3);
        game.Tap("けってい");
        Assert.True(game.ShowsText("通信中"));
        game.Tap("やめる");
        game.WaitUntilGone("NewAccount");

        thinking.SetResult();
        // The window is already closed, and the account still has to reach the save.
        AwaitServer(game, () => Player.UserID == "123456789");
        // Counted at the very end, so that a request caused by the second tap would have had time
        // to arrive.
        Assert.Single(server.Requests);
    }

    /// <summary>The server has made the account by then, so it is kept, though its window is gone with the title.</summary>
    [Fact]
    public void An_account_whose_reply_comes_after_the_title_is_left_is_kept()
    {
        var thinking = new TaskCompletionSource();
        using var server = new LoopbackServer(200, Created) { Delay = thinking.Task };
        using var game = OpenWindow(server.Address);
        game.Type(Nickname);
        game.Tap("けってい");
        AwaitServer(game, () => server.Requests.Count > 0);
        game.Tap("やめる");

        // Starts the game and taps through the movie, so that the title's scene is gone before the
        // reply is released.
        game.Tap("スタート");
        game.WaitFor("Movie/Caption");
        game.TapAt(new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT) / 2);
        game.WaitForScene(nameof(SceneType.AreaCutScene));
        thinking.SetResult();
        AwaitServer(game, () => Player.UserID == "123456789");

        // The restart proves that the late account was written to the save and not merely held in
        // memory.
        game.KillAndRestart();
        game.Run(0.5f);
        Assert.Equal(("123456789", Nickname), (Player.UserID, Player.NickName));
        Assert.NotNull(Host.Current.Service<ICredentialStore>().Find("123456789"));
    }

    [Fact]
    public void Without_a_server_the_window_says_so_and_can_be_left()
    {
        using var game = OpenWindow(serverUrl: "");
        game.Type(Nickname);

        game.Tap("けってい");
        // No server takes part, so waiting in game time is enough.
        game.WaitUntil(() => game.ShowsText(FailureText));

        game.Tap("やめる");
        game.WaitUntil(() => game.CanTap("スタート"));
    }

    [Fact]
    public void A_system_window_over_the_nickname_takes_the_keys_and_text_meant_for_it()
    {
        using var game = OpenWindow(serverUrl: "");
        var nickname = game.WaitFor("Nickname").Require<TextField>();
        game.Type("ぽん");

        Host.Current.Service<IShareSheet>().Share("シェアするよ", "", "");
        game.WaitFor("Share");
        // Text, a composition and a key are each tried while the window is open. Had the Backspace
        // reached the field, for example, ぽん would have become ぽ.
        game.Type("もも");
        game.World.InputQueue.Compose("た");
        game.PressKey(Key.Backspace);
        game.Back();
        game.WaitUntilGone("Share");

        // Typing goes on without another tap on the field, so it must have its focus back.
        game.Type("た");
        Assert.Equal(("ぽんた", "ぽんた"), (nickname.Text, nickname.Label.Text));
    }

    /// <summary>What the input method finishes under a system window is the window's, so the field is left with no composition.</summary>
    [Fact]
    public void A_composition_cut_short_by_a_system_window_leaves_the_nickname_to_the_keys()
    {
        using var game = OpenWindow(serverUrl: "");
        var nickname = game.WaitFor("Nickname").Require<TextField>();
        game.Type("ぽん");
        game.World.InputQueue.Compose("も");
        game.Step(2);
        // An unfinished composition appears in the label only; the field's own text is still ぽん,
        // as the check after the window closes shows.
        Assert.Equal("ぽんも", nickname.Label.Text);

        Host.Current.Service<IShareSheet>().Share("シェアするよ", "", "");
        game.WaitFor("Share");
        game.Type("も");
        game.Back();
        game.WaitUntilGone("Share");
        Assert.Equal(("ぽん", "ぽん"), (nickname.Text, nickname.Label.Text));

        // The key must delete ん from the text. With a composition still open it would not be the
        // field's to handle.
        game.PressKey(Key.Backspace);
        Assert.Equal(("ぽ", "ぽ"), (nickname.Text, nickname.Label.Text));
    }

    [Fact]
    public void An_account_whose_password_cannot_be_stored_is_not_kept()
    {
        using var server = new LoopbackServer(200, Created);
        using var game = OpenWindow(server.Address);
        // The store is replaced once the game has its host and before the nickname is sent. The
        // server's reply is good, so only the refused password can cause the failure.
        Host.Current.Provide<ICredentialStore>(new RefusingStore());
        game.Type(Nickname);

        game.Tap("けってい");

        AwaitServer(game, () => game.ShowsText(FailureText));
        Assert.Equal(("", ""), (Player.UserID, Player.NickName));
    }

    /// <summary>
    /// Opens the window past the terms and taps the field, without which typed text would have
    /// nowhere to go. An empty URL stands for having no server. The caller disposes of the game.
    /// </summary>
    private static GameRun OpenWindow(string serverUrl)
    {
        var game = new GameRun(new() { Scene = "Title", Settings = RunOptions.ShippedSettings.With(URL.SERVER_URL_SETTING, serverUrl) });
        game.Run(0.5f);
        game.Tap("アカウント");
        game.Tap("同意する");
        game.Run(0.3f);
        game.Tap("Nickname");
        return game;
    }

    /// <summary>
    /// The blank line ends the headers, so whatever is sent next is the body.
    /// </summary>
    private static string Head(string header) => $"HTTP/1.1 200 OK\r\n{header}\r\n\r\n";

    /// <summary>
    /// The length is taken from the bytes, not from characters. The charset only goes into the
    /// header: the body must already be encoded in it.
    /// </summary>
    private static async Task Answer(Stream stream, byte[] body, CancellationToken closing, string charset = "utf-8")
    {
        await Send(stream, Head($"Content-Type: application/json; charset={charset}\r\nContent-Length: {body.Length}"), closing);
        await stream.WriteAsync(body, closing);
    }

    private static Task Send(Stream stream, string text, CancellationToken closing) =>
        stream.WriteAsync(Encoding.UTF8.GetBytes(text), closing).AsTask();

    /// <summary>The network runs on real time, however fast the frames go.</summary>
    private static void AwaitServer(GameRun game, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => game.TryWait(condition, GameRun.FrameTime), TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Refuses to store and finds nothing, like a system whose credential store is unavailable.
    /// </summary>
    private sealed class RefusingStore : ICredentialStore
    {
        public bool Store(string account, string password) => false;

        public string? Find(string account) => null;
    }
}
