namespace Pommo.Debugging;

/// <summary>What a debug panel shows of a text from outside, which may be of any length.</summary>
internal static class PanelText
{
    /// <summary>Far more than a panel has room for. A label of megabytes takes the game down to a few frames a second.</summary>
    public const int LONGEST = 2000;

    /// <summary>The start of the text, cut between two whole characters.</summary>
    public static string Shorten(string text)
    {
        if (text.Length <= LONGEST)
        {
            return text;
        }

        var length = char.IsHighSurrogate(text[LONGEST - 1]) ? LONGEST - 1 : LONGEST;
        return text[..length];
    }
}
