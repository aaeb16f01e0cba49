using Pommo.Debugging;

namespace Pommo.Network;

/// <summary>The account server's operations. A request that fails does so as in <see cref="REST"/>.</summary>
internal static class AuthAPI
{
    public enum APIType
    {
        Root = 0,
        NewUser = 1,
        Login = 2,
        Logout = 3,
    }

    public static string GetAPIName(APIType type) => "/auth" + type switch
    {
        APIType.NewUser => "/newuser",
        APIType.Login => "/login",
        APIType.Logout => "/logout",
        _ => "",
    };

    /// <summary>The reply is a <see cref="CreateNewAccountResponce"/>.</summary>
    public static async Task<ResponceResult> CreateNewAccount(string password, string nickname)
    {
        var result = await Post(APIType.NewUser, new("password", password), new("nickname", nickname));
        Logger.Write("CreateNewAccount Result:{0}", result);
        return result;
    }

    /// <summary>The reply is a <see cref="LoginResponce"/>.</summary>
    public static async Task<ResponceResult> Login(string password, string userId)
    {
        var result = await Post(APIType.Login, new("userId", userId), new("password", password));

        // The body holds the token, so it stays out of the log.
        Logger.Write("Login HasError:{0}", result.HasError);
        return result;
    }

    public static async Task<bool> Logout()
    {
        Logger.Write("Logout Result:{0}", await Post(APIType.Logout));
        return true;
    }

    private static Task<ResponceResult> Post(APIType type, params KeyValuePair<string, string>[] fields) =>
        REST.Post(URL.ServerURL, GetAPIName(type), fields);
}
