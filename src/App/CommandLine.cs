/*
 * Turns the argument list into one options record, or throws a UsageException with a message for
 * the user. Parse walks the arguments left to right: Split separates a flag from an inline value,
 * Value fetches the value from either place, and a small checker per option validates it. Rules
 * that span several options wait for Check, after the loop, so the order of the flags does not
 * matter. The gallery verb has its own parser, which expects the arguments after the verb.
 */
using System.Globalization;
using Housewarm.Content.Showcase;

namespace Housewarm.App;

/// <summary>Reads the command line into <see cref="LaunchOptions"/>, once at start.</summary>
internal static class CommandLine
{
    /// <summary>
    /// SceneName accepts this name by itself, beside the ones PreviewScenes lists.
    /// </summary>
    public const string StartScene = "start";
    public const string ShowcaseScene = "showcase";
    public const string UiDemoScene = "uidemo";
    public const string UiDemoPopupScene = "uidemo-popup";
    public const string FamilyScene = "family";
    public const string MainViewScene = "mainview";
    public const string StoreScene = "store";
    public const string StoreDetailScene = "store-detail";
    public const string StoreResultScene = "store-result";

    /// <summary>The exterior previews are "exterior-1" to "exterior-4", one per house.</summary>
    public const string ExteriorScenePrefix = "exterior-";

    /// <summary>
    /// A property and not a constant, because the scene list is filled in from PreviewScenes when
    /// the text is read.
    /// </summary>
    public static string Usage => $"""
        Usage: Housewarm [options]

          --data-dir DIR       keep saves, settings and logs in DIR instead of the user folders
          --debug              show the frame rate and write debug lines to the log
          --screenshot FILE    with --frames: save a PNG of the window after the last frame
          --frames N           run N frames of 1/60 s each, then quit
          --headless           no window (needs --frames)
          --drive              take commands on standard input for automated play (tests; see DriveCommands)
          --scene NAME         open a preview instead of the game: {PreviewScenes.Described}
          --time WHEN          with --scene showcase or exterior-N: noon, night or rain
          --size WxH           open the window W by H pixels (default 1280x720)
          --help               show this help

        """;

    /// <summary>The verb that writes the art review sheets instead of starting the game.</summary>
    public const string GalleryVerb = "gallery";

    public const string GalleryUsage = """
        Usage: Housewarm gallery DIR

          renders every model, floor, wallpaper, pattern and icon into PNG contact sheets in DIR

        """;

    /// <summary>The folder of <c>gallery DIR</c> (the arguments after the verb); throws <see cref="UsageException"/> otherwise.</summary>
    public static string ParseGallery(IReadOnlyList<string> args) => args switch
    {
        [var folder] when !folder.StartsWith('-') && !string.IsNullOrWhiteSpace(folder) => folder,
        _ => throw new UsageException("gallery takes exactly one folder to write the sheets into."),
    };

    /// <summary>Parses <paramref name="args"/>; throws <see cref="UsageException"/> naming the first problem.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        // Help wins over everything else, so a line with mistakes in it still shows the usage. The
        // scan looks at values too: a -h after --data-dir also counts as help.
        if (args.Any(a => a is "--help" or "-h"))
        {
            return new LaunchOptions { ShowHelp = true };
        }

        var options = new LaunchOptions();
        // Holds the flags without their values, so "--frames=5 --frames 6" is caught as a repeat.
        // Check reads it as well, to learn which flags were typed.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (flag, inline) = Split(args[i]);
            if (!seen.Add(flag))
            {
                throw new UsageException($"{flag} is given more than once.");
            }

            // Only the matching arm runs, and each arm yields a changed copy of the record. Arms
            // that take a value pass i by reference, because Value may consume the next argument
            // too.
            options = flag switch
            {
                "--data-dir" => options with { DataDir = Folder(flag, Value(args, ref i, flag, inline)) },
                "--screenshot" => options with { ScreenshotPath = Png(flag, Value(args, ref i, flag, inline)) },
                "--frames" => options with { Frames = Count(flag, Value(args, ref i, flag, inline)) },
                "--debug" => Switch(options with { Debug = true }, flag, inline),
                "--headless" => Switch(options with { Headless = true }, flag, inline),
                "--drive" => Switch(options with { Drive = true }, flag, inline),
                "--scene" => options with { Scene = SceneName(flag, Value(args, ref i, flag, inline)) },
                "--time" => options with { Time = Time(flag, Value(args, ref i, flag, inline)) },
                "--size" => options with { WindowSize = Size(flag, Value(args, ref i, flag, inline)) },
                _ => throw new UsageException(flag.StartsWith('-') ? $"Unknown option {flag}." : $"Unexpected argument '{flag}'."),
            };
        }

        return Check(options, seen);
    }

    /// <summary>
    /// Needs the finished options, since each rule compares several of them; the first broken rule
    /// is the one reported.
    /// </summary>
    private static LaunchOptions Check(LaunchOptions options, ISet<string> seen)
    {
        // Asks whether the flag was typed, not what Time holds, so the rule applies whichever hour
        // was given.
        if (seen.Contains("--time") && !PreviewScenes.TakesTime(options.Scene))
        {
            throw new UsageException("--time sets a preview's hour: use it with --scene showcase or exterior-N.");
        }

        if (options.Headless && options.ScreenshotPath is not null)
        {
            throw new UsageException("--screenshot needs the window, so it cannot be used with --headless.");
        }

        if (options.Headless && options.Frames is null)
        {
            throw new UsageException("--headless needs --frames N: without a window nothing else would stop it.");
        }

        // Frames is tested on its own because --frames also works with a window, and a fixed frame
        // count conflicts with driving just as --headless does.
        if (options.Drive && (options.Headless || options.Frames is not null))
        {
            throw new UsageException("--drive plays the window in real time, so it cannot be used with --headless or --frames.");
        }

        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            throw new UsageException("--screenshot needs --frames N to say when to take the picture.");
        }

        return options;
    }

    /// <summary>
    /// Splits at the first equals sign, so "--data-dir=a=b" gives "--data-dir" and "a=b". An
    /// argument with a single dash, or with nothing between the dashes and the sign, comes back
    /// whole. "--frames=" gives an empty inline value, not null, which the option's checker then
    /// judges.
    /// </summary>
    private static (string Flag, string? Inline) Split(string arg)
    {
        var eq = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Returns the inline value if there is one, otherwise the next argument.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i, string flag, string? inline)
    {
        if (inline is not null)
        {
            return inline;
        }

        // A following "--" word is taken as the next flag, so "--data-dir --debug" reports a
        // missing value; a folder named that way needs the equals form. A single dash passes, so
        // "--frames -5" reaches Count and is refused there.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new UsageException($"{flag} needs a value.");
        }

        // Moves i onto the value, so that the loop's own increment steps past it; otherwise the
        // value would be parsed as an argument of its own.
        return args[++i];
    }

    /// <summary>
    /// The caller has already set the option in the copy it passes; this only lets it through when
    /// no value was attached. Even "--debug=" fails, as its inline value is empty and not null.
    /// </summary>
    private static LaunchOptions Switch(LaunchOptions options, string flag, string? inline) =>
        inline is null ? options : throw new UsageException($"{flag} takes no value.");

    private static string Folder(string flag, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new UsageException($"{flag} needs a folder name.") : value;

    /// <summary>
    /// The length test refuses a bare ".png", which has no name before the extension.
    /// </summary>
    private static string Png(string flag, string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) && value.Length > 4
            ? value
            : throw new UsageException($"{flag} writes a PNG: give a file name ending in .png, not '{value}'.");

    private static string SceneName(string flag, string value) =>
        value == StartScene || PreviewScenes.Names.Contains(value)
            ? value
            : throw new UsageException($"{flag} opens {StartScene} or a preview ({string.Join(", ", PreviewScenes.Names)}), not '{value}'.");

    /// <summary>The house an exterior preview scene name shows (1 to 4), or null for any other name.</summary>
    public static int? ExteriorMapId(string scene) =>
        scene.StartsWith(ExteriorScenePrefix, StringComparison.Ordinal) && scene.Length == ExteriorScenePrefix.Length + 1
            && scene[^1] is >= '1' and <= '4'
            ? scene[^1] - '0'
            : null;

    private static ShowcaseTime Time(string flag, string value) =>
        ShowcaseWeather.TryParse(value, out var time) ? time : throw new UsageException($"{flag} is noon, night or rain, not '{value}'.");

    /// <summary>
    /// "1024x768" splits into two parts and gives (1024, 768). A capital X leaves one part and
    /// "1x2x3" gives three, so both are refused. NumberStyles.None allows digits only, with no sign
    /// or spaces, and the upper limit is 7680x4320.
    /// </summary>
    private static (int Width, int Height) Size(string flag, string value)
    {
        var parts = value.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 640 and <= 7680 && h is >= 360 and <= 4320
            ? (w, h)
            : throw new UsageException($"{flag} takes WIDTHxHEIGHT in pixels, at least 640x360, such as 1024x768, not '{value}'.");
    }

    /// <summary>
    /// Signs, spaces, separators and numbers too large for an int all fail to parse, and zero fails
    /// the last test, so they share one message.
    /// </summary>
    private static int Count(string flag, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new UsageException($"{flag} needs a whole number of frames above 0, not '{value}'.");
}
