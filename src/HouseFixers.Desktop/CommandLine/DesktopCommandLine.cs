/*
 * Declares the game's options, checks them and turns them into LaunchOptions for the caller's
 * launch function. Run parses first, and parsing calls the custom parsers and the cross-option
 * validator, which record mistakes as errors instead of throwing. Any error ends the run before
 * ToOptions is reached. A parser's null is therefore ambiguous only until then: in ToOptions it
 * means that no value was given.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace HouseFixers.Desktop;

/// <summary>
/// The game's command line. A mistake costs one line on standard error and exit code 2, so that
/// a script sees at once what it got wrong; whatever is typed, it never ends in a stack trace.
/// </summary>
public sealed class DesktopCommandLine
{
    // Longer would be a run that never ends rather than a picture.
    private const double MaxAfterSeconds = 3600;

    private readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Start in fullscreen (F11 or Alt+Enter toggles it)" };
    private readonly Option<WindowSize?> _size = new("--size") { Description = "Window size in pixels", HelpName = "WxH", CustomParser = ParseSize };
    private readonly Option<bool> _mute = new("--mute") { Description = "Play no sound" };
    private readonly Option<ulong?> _seed = new("--seed") { Description = "Random seed, for a repeatable run", HelpName = "N", CustomParser = r => ParseNumber<ulong>(r, "a whole number from 0 up") };
    private readonly Option<double?> _exitAfter = new("--exit-after") { Description = "Quit after this many seconds", HelpName = "SECONDS", CustomParser = r => ParseSeconds(r, allowZero: false) };
    private readonly Option<bool> _logTiming = new("--log-timing") { Description = "Print start-up timings, each second's longest frame and, at exit, the longest frame, the frames over 25 ms and the peak memory" };
    /// <summary>
    /// Exactly two values are required, and both may follow a single --screenshot; ToOptions and
    /// the validator rely on the pair's order, screen first and path second.
    /// </summary>
    private readonly Option<string[]> _screenshot = new("--screenshot")
    {
        Description = "Without a window: show the named screen and write a PNG (a wrong name lists them all)",
        HelpName = "NAME FILE.png",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<double?> _after = new("--after") { Description = "Seconds to run the screen on after its reveal (up to an hour)", HelpName = "SECONDS", CustomParser = ParseAfter };
    /// <summary>
    /// The number is optional, so the option's presence and its value are separate questions, and
    /// ToOptions asks both.
    /// </summary>
    private readonly Option<int?> _autoplay = new("--autoplay")
    {
        Description = "Play by itself, touch by touch, through every built repair (or N repairs, starting over after the last), then quit",
        HelpName = "N",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ParseRepairs,
    };
    /// <summary>
    /// Hidden options are left out of the help text but parse and validate like the others.
    /// </summary>
    private readonly Option<bool> _checkFrames = new("--check-frames") { Hidden = true };
    private readonly Option<bool> _soundCheck = new("--sound-check") { Hidden = true };
    private readonly Option<string?> _compareRenderers = new("--compare-renderers") { Hidden = true, HelpName = "FILE.png" };
    private readonly Option<string?> _writeIcons = new("--write-icons") { Hidden = true, HelpName = "FOLDER" };
    private readonly RootCommand _root;

    public DesktopCommandLine()
    {
        _root = new RootCommand("House Fixers")
        {
            _fullscreen, _size, _mute, _seed, _exitAfter, _logTiming, _screenshot, _after, _autoplay, _checkFrames, _soundCheck, _compareRenderers, _writeIcons,
        };
        // The validator runs inside Parse, so its complaints land in the same error list as those
        // of the value parsers.
        _root.Validators.Add(RejectMismatchedOptions);
    }

    /// <summary>
    /// Parses <paramref name="args"/> and hands the options to <paramref name="launch"/>; answers
    /// help and version requests itself.
    /// </summary>
    public int Run(string[] args, Func<LaunchOptions, int> launch, TextWriter error)
    {
        ParseResult result = _root.Parse(args);
        if (result.Errors.Count > 0)
        {
            // All errors share one line. Quoted values over 60 characters are cut to their first
            // 40 plus a length, so a long paste stays readable.
            error.WriteLine(string.Join("; ", result.Errors.Select(e => EchoedText.ClipQuoted(e.Message))));
            return ExitCodes.BadArguments;
        }
        // The root command is given no action of its own, so one found here belongs to a request
        // such as help or version. The error check must come first, because a failed parse carries
        // an action too.
        if (result.Action != null) return result.Invoke();
        return launch(ToOptions(result));
    }

    /// <summary>
    /// Autoplay tests for the option itself, since its value is null both when it is absent and
    /// when it has no number: no --autoplay gives null, a bare --autoplay gives a request with null
    /// Repairs, and --autoplay 3 gives a request for 3. Screenshot needs exactly two values to
    /// match, so an absent option yields null; without --after it runs on for 0 seconds.
    /// </summary>
    private LaunchOptions ToOptions(ParseResult result) => new()
    {
        Fullscreen = result.GetValue(_fullscreen),
        Size = result.GetValue(_size) ?? WindowSize.Default,
        Mute = result.GetValue(_mute),
        Seed = result.GetValue(_seed),
        ExitAfterSeconds = result.GetValue(_exitAfter),
        LogTiming = result.GetValue(_logTiming),
        Screenshot = result.GetValue(_screenshot) is [string screen, string path]
            ? new ScreenshotRequest(screen, path, result.GetValue(_after) ?? 0)
            : null,
        Autoplay = result.GetResult(_autoplay) != null ? new AutoplayRequest(result.GetValue(_autoplay)) : null,
        CheckFrames = result.GetValue(_checkFrames),
        SoundCheck = result.GetValue(_soundCheck),
        CompareRenderersPath = result.GetValue(_compareRenderers),
        WriteIconsTo = result.GetValue(_writeIcons),
    };

    /// <summary>
    /// Checks combinations that no single option's parser can see. It adds every mismatch it finds
    /// instead of stopping at the first, so one run can report several.
    /// </summary>
    private void RejectMismatchedOptions(CommandResult command)
    {
        if (command.GetResult(_checkFrames) != null && command.GetResult(_exitAfter) == null) command.AddError("--check-frames goes with --exit-after");
        if (command.GetResult(_soundCheck) != null && command.GetResult(_mute) != null) command.AddError("--sound-check cannot listen to a muted game");
        OptionResult? screenshot = command.GetResult(_screenshot);
        if (screenshot == null)
        {
            if (command.GetResult(_after) != null) command.AddError("--after goes with --screenshot");
            return;
        }
        // The pattern matches only when there are exactly two tokens; a wrong count is left to the
        // arity's own error.
        if (screenshot.Tokens is [{ Value: string screen }, _] && !GameSession.ScreenNames.Contains(screen))
            command.AddError($"no screen is called '{screen}'; screens: {string.Join(", ", GameSession.ScreenNames)}");
        if (screenshot.Tokens is [_, { Value: string path }] && string.IsNullOrWhiteSpace(path))
            command.AddError($"--screenshot wants the name of a PNG file to write after the screen's name, not '{path}'");
        // A new option that depends on the window belongs in this list, or it will be accepted
        // beside --screenshot.
        foreach (Option windowOnly in (ReadOnlySpan<Option>)[_fullscreen, _exitAfter, _autoplay, _checkFrames, _soundCheck, _compareRenderers])
        {
            if (command.GetResult(windowOnly) != null) command.AddError($"{windowOnly.Name} needs a window, and --screenshot runs without one");
        }
    }

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        if (WindowSize.TryParse(text, out WindowSize size)) return size;
        result.AddError($"--size wants WIDTHxHEIGHT in pixels (1 to {WindowSize.MaxSide} each), like 1280x720, not '{text}'");
        return null;
    }

    private static double? ParseSeconds(ArgumentResult result, bool allowZero)
    {
        string wants = allowZero ? "a number of seconds" : "a number of seconds above 0";
        double? seconds = ParseNumber<double>(result, wants);
        // A null has already been reported by ParseNumber and passes through without a second
        // error. The finite test is needed because double parsing accepts NaN and infinity. Zero
        // passes for --after but not for --exit-after.
        if (seconds is not { } s || (double.IsFinite(s) && (allowZero ? s >= 0 : s > 0))) return seconds;
        result.AddError($"{OptionName(result)} wants {wants}, not '{result.Tokens[0].Value}'");
        return null;
    }

    private static double? ParseAfter(ArgumentResult result)
    {
        double? seconds = ParseSeconds(result, allowZero: true);
        // Null does not match the pattern, so an earlier failure is returned as it is: 3600
        // passes, 3601 is refused.
        if (seconds is not > MaxAfterSeconds) return seconds;
        result.AddError($"--after wants at most {MaxAfterSeconds} seconds, not '{result.Tokens[0].Value}'");
        return null;
    }

    // Without a number, every built repair once.
    private static int? ParseRepairs(ArgumentResult result)
    {
        if (result.Tokens.Count == 0) return null;
        const string wants = "a number of repairs from 1 up";
        int? repairs = ParseNumber<int>(result, wants);
        // As a null is not below 1, a failed parse is not reported twice; 0 and negative numbers
        // get their error here.
        if (repairs is not < 1) return repairs;
        result.AddError($"--autoplay wants {wants}, not '{result.Tokens[0].Value}'");
        return null;
    }

    /// <summary>
    /// The invariant culture makes "1.5" mean the same on every machine. The target type sets the
    /// range: -1 fails as a ulong, and a number too large for an int fails as an int.
    /// </summary>
    private static T? ParseNumber<T>(ArgumentResult result, string wants) where T : struct, ISpanParsable<T>
    {
        string text = result.Tokens[0].Value;
        if (T.TryParse(text, CultureInfo.InvariantCulture, out T value)) return value;
        result.AddError($"{OptionName(result)} wants {wants}, not '{text}'");
        return null;
    }

    private static string OptionName(ArgumentResult result) => result.Parent is OptionResult option ? option.Option.Name : "the option";
}
