/*
 * Plays the game from a script named on the command line. The action turns the parsed options into
 * DriverOptions, starts a GameDriver, hands it and the opened script to Script.Run, and then quits
 * the game. The arguments go through WithWindowSize before they are parsed. The action returns 0
 * when the script ran to its end and 1 when anything in it threw.
 */
using System.CommandLine;
using Pithead.Desktop;
using Pithead.Playtest;

var dataDir = new Option<string?>("--data-dir") { Description = "Keep the save in this folder (default: in memory).", HelpName = "DIR" };
var seed = new Option<int>("--seed") { Description = "The random seed.", HelpName = "N", DefaultValueFactory = _ => 1 };
var language = new Option<string>("--lang") { Description = "The language.", HelpName = "CODE", DefaultValueFactory = _ => "en" };
var scene = new Option<string?>("--scene") { Description = "Start in a test scene.", HelpName = "NAME" };
var debug = new Option<bool>("--debug") { Description = "Show the debug button." };
var framesPerSecond = new Option<int>("--fps") { Description = "Frames a game second.", HelpName = "N", DefaultValueFactory = _ => 60 };
var window = new Option<string?>("--window") { Description = "Open a window, for pictures (default size: 720x1280).", HelpName = "WxH" };
var size = new Option<string?>("--size") { Description = "Without a window, the size the screens and the view are laid out for.", HelpName = "WxH" };
var script = new Argument<string>("SCRIPT") { Description = "A file with one command a line, or - for standard input." };
var root = new RootCommand($"Plays Pithead from a script. Commands:\n  {string.Join("\n  ", Script.Usage)}")
{
    dataDir, seed, language, scene, debug, framesPerSecond, window, size, script,
};

root.SetAction(line =>
{
    try
    {
        // A frame rate below 1 becomes 1. The size of --window wins over --size, and DefaultSize
        // applies when neither is given.
        var options = new DriverOptions
        {
            DataDir = line.GetValue(dataDir),
            Seed = line.GetValue(seed),
            Language = line.GetValue(language)!,
            Debug = line.GetValue(debug),
            FramesPerSecond = Math.Max(1, line.GetValue(framesPerSecond)),
            HasWindow = line.GetValue(window) is not null,
            Size = ParseSize(line.GetValue(window) ?? line.GetValue(size) ?? DefaultSize),
            Output = Console.Out,
        };
        string path = line.GetValue(script)!;
        using TextReader commands = path == "-" ? Console.In : File.OpenText(path);
        using GameDriver game = GameDriver.Start(options with { Scene = line.GetValue(scene) ?? options.Scene });
        // When a command throws, Quit is skipped, and the using declarations dispose the game and
        // the reader before the catch block reports the error.
        Script.Run(game, commands);
        game.Runtime.Quit();
        return 0;
    }
    catch (Exception exception)
    {
        // Foreseen failures print only their message; anything else prints in full, with its stack
        // trace.
        bool isForeseen = exception is PlaytestException or DataFolderException or DisplayException or IOException;
        Console.Error.WriteLine($"playtest: {(isForeseen ? exception.Message : exception)}");
        return 1;
    }
});
// "--window 800x600 play.txt" stays as it is, but "--window play.txt" becomes "--window=720x1280
// play.txt". A size counts only if another word follows it, so a last word such as "2.txt" is
// still the script.
return root.Parse(WithWindowSize(args)).Invoke();

internal partial class Program
{
    private const string DefaultSize = "720x1280";

    /// <summary>The size after --window is optional, and the parser would take the script for it.</summary>
    private static string[] WithWindowSize(string[] words) =>
    [
        .. words.Select((word, i) =>
            word == "--window" && !(i + 2 < words.Length && char.IsAsciiDigit(words[i + 1].FirstOrDefault())) ? $"{word}={DefaultSize}" : word),
    ];

    /// <summary>
    /// Needs two whole numbers above 0 around a single small x: "720x1280" gives (720, 1280), while
    /// "720", "0x5" and "720X1280" throw.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0
            ? new Vector2(width, height)
            : throw new PlaytestException($"\"{text}\" is no window size; try {DefaultSize}.");
}
