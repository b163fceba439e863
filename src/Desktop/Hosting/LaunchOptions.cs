/*
 * Declares the command line and turns a parsed one into a single record. Command builds the
 * options and hands the finished record to the given callback, whose result becomes the exit code.
 * Blank text is rejected while parsing, before the callback can run.
 */
using System.CommandLine;

namespace Pithead.Desktop;

/// <summary>What the command line asks for, with the defaults filled in.</summary>
internal sealed record LaunchOptions(string DataDir, string Language, string? Scene, bool Debug)
{
    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet.
    /// </summary>
    private static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pithead");

    /// <summary>
    /// The invariant culture has an empty name, which falls back to English.
    /// </summary>
    private static string SystemLanguage => CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";

    public static RootCommand Command(Func<LaunchOptions, int> run)
    {
        var dataDir = Text("--data-dir", "DIR", "Where progress and the log are kept (default: your application-data folder)");
        var language = Text("--lang", "CODE", "The language, such as en, de or zh-HK (default: the system's)");
        var scene = Text("--scene", "NAME", "Open a test scene in place of the game");
        var debug = new Option<bool>("--debug") { Description = "Show the debug button" };
        var command = new RootCommand("Pithead: run a coal mine in three worlds.") { dataDir, language, scene, debug };
        command.SetAction(parsed => run(new LaunchOptions(
            Path.GetFullPath(parsed.GetValue(dataDir) ?? DefaultDataDir),
            parsed.GetValue(language) ?? SystemLanguage,
            parsed.GetValue(scene),
            parsed.GetValue(debug))));
        return command;
    }

    private static Option<string> Text(string name, string valueName, string description)
    {
        var option = new Option<string>(name) { HelpName = valueName, Description = description };
        // The defaults replace only null, so without this check a blank such as --lang "" would
        // count as a given value.
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            {
                result.AddError($"The option '{name}' needs a value.");
            }
        });
        return option;
    }
}
