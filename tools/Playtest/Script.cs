/*
 * Runs script lines as calls to the public static methods of this assembly that carry
 * CommandAttribute. Run splits a line into words, Execute picks the method by name and number of
 * words, and Parse converts each word to its parameter's type. The lookup of commands is found by
 * reflection once, and it also supplies the usage texts for the help and for error messages.
 */
using System.Reflection;

namespace Pithead.Playtest;

/// <summary>
/// Marks <c>static void Method(GameDriver game, ...)</c> as a script command. The other parameters are read from the line's words:
/// numbers, texts or enum names, optional ones last. Several methods may share a name if they take different numbers of words.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Runs a script: one command a line, with # starting a comment line.</summary>
public static class Script
{
    /// <summary>
    /// A lookup keeps several methods under one name and yields an empty sequence for an unknown
    /// one, so Execute can search it without checking first.
    /// </summary>
    private static readonly ILookup<string, MethodInfo> Commands = typeof(Script).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
        .Where(method => method.IsDefined(typeof(CommandAttribute)))
        .ToLookup(method => method.GetCustomAttribute<CommandAttribute>()!.Name);

    public static IEnumerable<string> Usage => Commands.OrderBy(command => command.Key).SelectMany(command => UsageOf(command.Key));

    public static void Run(GameDriver game, TextReader script)
    {
        // Blank lines and comments count too, so the number in an error matches the script.
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            try
            {
                // A blank line has no words and fails this pattern. A # matters only at the start
                // of the first word.
                if (words is [[not '#', ..] name, .. var arguments])
                {
                    Execute(game, name, arguments);
                }
            }
            catch (PlaytestException exception)
            {
                throw new PlaytestException(FormattableString.Invariant($"line {number}, \"{line}\": {exception.Message}"), exception);
            }
        }
    }

    private static void Execute(GameDriver game, string name, string[] words)
    {
        // The first fitting method wins, so methods that share a name must not overlap in the
        // numbers of words they take.
        MethodInfo method = Commands[name].FirstOrDefault(it => Takes(it, words.Length))
            ?? throw new PlaytestException(Commands.Contains(name) ? $"Usage: {string.Join(" or ", UsageOf(name))}" : "There is no such command.");
        // Words left out at the end take the parameter's default value.
        IEnumerable<object?> arguments = WordsOf(method).Select((it, i) => i < words.Length ? Parse(words[i], it.ParameterType) : it.DefaultValue);
        // Without DoNotWrapExceptions, a command's PlaytestException would arrive inside a
        // TargetInvocationException, and Run would not catch it to add the line number.
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. arguments], null);
    }

    /// <summary>
    /// Skips the GameDriver, which a command must have as its first parameter.
    /// </summary>
    private static ParameterInfo[] WordsOf(MethodInfo method) => method.GetParameters()[1..];

    /// <summary>
    /// With one required and one optional parameter, 1 or 2 words fit.
    /// </summary>
    private static bool Takes(MethodInfo method, int count) =>
        count <= WordsOf(method).Length && count >= WordsOf(method).Count(parameter => !parameter.IsOptional);

    private static IEnumerable<string> UsageOf(string name) => Commands[name].Select(method =>
        string.Join(' ', WordsOf(method).Select(it => it.IsOptional ? $"[{it.Name}]" : it.Name!.ToUpperInvariant()).Prepend(name)));

    private static object Parse(string word, Type type)
    {
        try
        {
            // The invariant culture makes "0.5" mean the same on each machine.
            return type.IsEnum ? Enum.Parse(type, word, ignoreCase: true) : Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw new PlaytestException($"\"{word}\" is no {(type.IsEnum ? type.Name : "number")}.");
        }
    }
}
