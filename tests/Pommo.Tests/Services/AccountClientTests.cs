/*
 * Sends the account calls and the plain REST methods to a loopback server and checks both what
 * arrives and how replies are read. WorldWith puts the server's address in the game settings,
 * where AuthAPI finds it, so the world must exist before a call, whereas the REST methods are
 * handed the address. The server records a request as method, path and body with spaces between,
 * which leaves a trailing space when the body is empty.
 */
using System.Text;
using Pommo.Network;

namespace Pommo.Tests.Services;

public sealed class AccountClientTests
{
    [Fact]
    public async Task The_account_calls_post_their_forms_and_read_the_reply()
    {
        using var server = new LoopbackServer(200, """{"code":"0","data":{"userId":"u7"}}""");
        using var game = WorldWith(server.Address);

        // The ampersand has to be escaped as %26, or it would split the form into another field.
        // The nickname goes out as its three UTF-8 bytes, E3 81 BD.
        var result = await AuthAPI.CreateNewAccount("p&w", "ぽ");
        await AuthAPI.Login("pw", "u7");
        await AuthAPI.Logout();

        Assert.Equal((false, "u7"), (result.HasError, result.ConvertJsonToClass<CreateNewAccountResponce>().data.userId));
        Assert.Equal(
            [
                "POST /clientapis/auth/newuser password=p%26w&nickname=%E3%81%BD",
                "POST /clientapis/auth/login userId=u7&password=pw",
                "POST /clientapis/auth/logout ",
            ],
            server.Requests);
    }

    [Fact]
    public async Task A_byte_order_mark_before_a_reply_is_not_part_of_its_text()
    {
        // The mark is placed before the JSON, where it would make parsing fail if it were kept as
        // text.
        using var server = new LoopbackServer(200, "\uFEFF" + """{"code":"0","data":{"userId":"u7"}}""");
        using var game = WorldWith(server.Address);

        var result = await AuthAPI.CreateNewAccount("pw", "ぽ");

        Assert.Equal("u7", result.ConvertJsonToClass<CreateNewAccountResponce>().data.userId);
    }

    [Fact]
    public async Task A_login_reply_gives_its_token_and_a_logout_reply_its_code()
    {
        using var server = new LoopbackServer(200, """{"code":"0","data":{"token":"t-9"}}""");
        using var game = WorldWith(server.Address);

        var login = await AuthAPI.Login("pw", "u7");
        server.Reply = (200, """{"code":"1"}""");
        var logout = await REST.Post(server.Address, AuthAPI.GetAPIName(AuthAPI.APIType.Logout), []);

        Assert.Equal(("0", "t-9"), (login.ConvertJsonToClass<LoginResponce>().code, login.ConvertJsonToClass<LoginResponce>().data.token));
        Assert.Equal("1", logout.ConvertJsonToClass<LogoutResponce>().code);
    }

    [Fact]
    public async Task The_other_methods_reach_the_server_as_they_are()
    {
        using var server = new LoopbackServer(200, "");
        using var game = WorldWith(server.Address);

        // ConvertURLPath escapes the slash too, so "a b/c" arrives as one segment, a%20b%2Fc.
        await REST.Get(server.Address, "/" + REST.ConvertURLPath("a b/c"));
        await REST.Head(server.Address, "/h");
        await REST.Put(server.Address, "/p", "text");
        await REST.Delete(server.Address, "/d");

        Assert.Equal(
            ["GET /clientapis/a%20b%2Fc ", "HEAD /clientapis/h ", "PUT /clientapis/p text", "DELETE /clientapis/d "], server.Requests);
    }

    /// <summary>
    /// Neither status throws: the caller gets a result with HasError set and the body as its
    /// message. The single recorded request shows that the 307 was not followed.
    /// </summary>
    [Theory]
    [InlineData(201)]
    [InlineData(307)]
    public async Task Another_status_below_400_is_an_error_reply_and_is_not_followed(int status)
    {
        using var server = new LoopbackServer(status, "だめ");
        using var game = WorldWith(server.Address);

        var result = await AuthAPI.Login("pw", "u7");

        Assert.Equal((true, "だめ", 1), (result.HasError, result.ErrorMassage, server.Requests.Count));
    }

    [Fact]
    public async Task An_error_status_and_a_missing_address_fail_alike()
    {
        using var server = new LoopbackServer(404, "");
        using var game = WorldWith("");

        // Here a 404 throws instead of returning an error result. Logout throws the same exception
        // type, because the address in the settings is empty.
        await Assert.ThrowsAsync<HttpRequestException>(() => REST.Get(server.Address, "/none"));
        await Assert.ThrowsAsync<HttpRequestException>(AuthAPI.Logout);
    }

    [Fact]
    public async Task A_reply_without_end_is_given_up_long_before_it_fills_the_memory()
    {
        long sent = 0;
        using var server = new LoopbackServer(200, "")
        {
            Misbehaviour = async (stream, closing) =>
            {
                await stream.WriteAsync("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n"u8.ToArray(), closing);
                // The chunk size is in hexadecimal: 10000 is 65,536 bytes, and the size line and
                // closing line break bring the chunk to 65,545.
                var chunk = Encoding.ASCII.GetBytes("10000\r\n" + new string(' ', 0x10000) + "\r\n");
                while (true)
                {
                    await stream.WriteAsync(chunk, closing);
                    // The server counts while the test reads, so both go through Interlocked.
                    Interlocked.Add(ref sent, chunk.Length);
                }
            },
        };
        using var game = WorldWith(server.Address);

        await Assert.ThrowsAsync<HttpRequestException>(AuthAPI.Logout);

        // The client must take at least 1 MiB, about 16 chunks, and give up before 64 MiB.
        Assert.InRange(Interlocked.Read(ref sent), 1 << 20, 64 << 20);
    }

    private static TestWorld WorldWith(string server) => new(settings: Settings.Empty.With(URL.SERVER_URL_SETTING, server));
}
