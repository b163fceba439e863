using System.Diagnostics;

namespace Pithead.Desktop.Tests;

/// <summary>
/// Runs part of a test in a process of its own, for what has to be settled before a process opens its first window, such as
/// what the graphics driver says it offers. The test assembly is that program.
/// </summary>
internal static class Apart
{
    public static readonly (string Name, string Value)[] Mesa = [("__GLX_VENDOR_LIBRARY_NAME", "mesa")];

    /// <summary>Mesa as the driver of a context that offers only OpenGL 3.3 or 4.1 and no copies between textures, as on macOS.</summary>
    public static readonly (string Name, string Value)[] Gl33 = OldDriver("3.3");

    public static readonly (string Name, string Value)[] Gl41 = OldDriver("4.1");

    private static readonly Dictionary<string, Action<string>> Parts = new()
    {
        [nameof(UiAtlasTests.GrowAndSave)] = UiAtlasTests.GrowAndSave,
        [nameof(OldDriverTests.DrawAndSave)] = OldDriverTests.DrawAndSave,
    };

    /// <summary>Starts a program of the test's folder with an argument, and returns what it printed once it has ended well.</summary>
    public static string Run(string program, string argument, (string Name, string Value)[] environment, string input = "")
    {
        string folder = Path.GetDirectoryName(typeof(Apart).Assembly.Location)!;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, program + ".dll"), .. argument.Split(' ')])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }

        using Process process = Process.Start(start)!;
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(Desk.Patience), $"{program} {argument} ran on");
        Assert.True(process.ExitCode == 0, $"{program} {argument} failed: {output}{errors.Result}");
        return output;
    }

    /// <summary>Runs a part given by <see cref="Parts"/> with the argument that follows its name.</summary>
    public static void Main(string[] args) => Parts[args[0]](args[1]);

    private static (string, string)[] OldDriver(string version) =>
        [.. Mesa, ("MESA_GL_VERSION_OVERRIDE", version), ("MESA_EXTENSION_OVERRIDE", "-GL_ARB_copy_image")];
}
