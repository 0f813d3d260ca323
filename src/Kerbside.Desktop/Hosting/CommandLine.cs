/*
 * Turns the argument array into one LaunchOptions. Parse hands the static options to
 * System.CommandLine, throws the first error as a StartupException, and runs help or version
 * itself. Otherwise it copies the values over the defaults. Options with a syntax of their own are
 * made by Parsed, whose reader records bad text as a parse error, so it leaves by the same throw.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kerbside.Desktop.Hosting;

/// <summary>Reads the executable's options.</summary>
internal static class CommandLine
{
    /// <summary>
    /// ParseSize holds both sides to these, inclusive: 200x200 passes, 199x720 and 8193x720 do not.
    /// </summary>
    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    private static readonly Option<string> DataDir = new("--data-dir") { HelpName = "DIR", Description = "Where everything stored goes" };
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen" };
    private static readonly Option<string> Scene = new("--scene") { HelpName = "NAME", Description = "Start in this scene" };

    private static readonly Option<(int, int)?> Size =
        Parsed("--size", "WxH", "The window's size in pixels (1280x720)", ParseSize);

    private static readonly Option<int?> Seed =
        Parsed<int>("--seed", "N", "Seed the random source, for repeatable runs", text => int.TryParse(text, out var n) ? n : null);

    /// <summary>
    /// "H:mm" takes 7:05 as well as 07:05, but not 24:00.
    /// </summary>
    private static readonly Option<TimeOnly?> Clock = Parsed<TimeOnly>(
        "--clock", "HH:MM", "Start at this time of day", text => TimeOnly.TryParseExact(text, "H:mm", out var time) ? time : null);

    private static readonly Option<double?> QuitAfter = Parsed<double>(
        "--quit-after", "SECONDS", "Quit after this long; the exit code is 1 if a callback threw",
        text => double.TryParse(text, out var seconds) && seconds >= 0 ? seconds : null);

    private static readonly Option<string> Services =
        new("--services") { HelpName = "FILE", Description = "JSON: the server's address and keys, and which ads fill" };

    /// <summary>Null when the arguments only asked for help or the version, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] arguments, ContentTable content)
    {
        var command =
            new RootCommand("Kerbside, a bus-driving game") { DataDir, Size, Fullscreen, Scene, Seed, Clock, QuitAfter, Services };
        var result = command.Parse(arguments);
        // Comes before the check of Action, since a failed parse also carries an action, which
        // would print the errors and return null.
        if (result.Errors is [var error, ..]) throw new StartupException($"{error.Message} See --help.");

        // The command has no action of its own, so without errors one can only come from help or
        // version.
        if (result.Action is not null)
        {
            result.Invoke();
            return null;
        }

        if (result.GetValue(DataDir) is "") throw new StartupException("--data-dir needs a folder.");

        // Only the fallback gets the developer suffix below, so a folder given with --data-dir is
        // used as it stands, even for a developer scene.
        var defaults = new LaunchOptions();

        // Developer scenes change and wipe what is stored, so they stay out of the player's saved game.
        if (content.FindScene(result.GetValue(Scene) ?? "") is { DeveloperNote: not null })
            defaults = defaults with { DataFolder = defaults.DataFolder + "-developer" };

        return new LaunchOptions
        {
            DataFolder = result.GetValue(DataDir) ?? defaults.DataFolder,
            Size = result.GetValue(Size) ?? defaults.Size,
            Fullscreen = result.GetValue(Fullscreen),
            Scene = result.GetValue(Scene),
            Seed = result.GetValue(Seed),
            Clock = result.GetValue(Clock),
            QuitAfter = result.GetValue(QuitAfter),
            ServicesFile = result.GetValue(Services),
        };
    }

    /// <summary>
    /// "1280x720" splits into two numbers; "1280" and "1280X720" give one part and fail. Testing
    /// the smaller side against the minimum and the larger against the maximum bounds both.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide
            ? (width, height)
            : null;

    /// <summary>
    /// The option holds a T?, so that an absent --seed reads as null and stays distinct from --seed
    /// 0.
    /// </summary>
    private static Option<T?> Parsed<T>(string name, string form, string description, Func<string, T?> parse) where T : struct
    {
        return new Option<T?>(name) { HelpName = form, Description = description, Arity = ArgumentArity.ExactlyOne, CustomParser = Read };

        T? Read(ArgumentResult argument)
        {
            // ExactlyOne guarantees this token: a missing value is an error before Read is called.
            var text = argument.Tokens[0].Value;
            var value = parse(text);
            if (value is null) argument.AddError($"\"{text}\" will not do for {name} {form}.");
            return value;
        }
    }
}
