using System.Text.RegularExpressions;

namespace Housewarm.Game.framework;

public static partial class Global
{
    /// <summary>
    /// The text without its markup tags ("&lt;b&gt;", "&lt;/color&gt;"), for typing a dialog out letter by letter.
    /// An empty pair "&lt;&gt;" is not a tag and stays.
    /// </summary>
    public static string GetExcludeRichString(string str) => RichTag().Replace(str, "");

    [GeneratedRegex("<(.[^>]*)>")]
    private static partial Regex RichTag();
}
