namespace Pithead.DevTools;

/// <summary>Shows the latest messages of the log in the texts under its node, the newest last.</summary>
public sealed class LogView : Component
{
    /// <summary>A longer message loses its middle; the log file has all of it.</summary>
    private const int LongestLine = 66;

    private UiText[] lines = [];
    private int used;

    protected override void OnCreated()
    {
        lines = [.. Node.FindAll<UiText>()];
        Log.Written += Show;
    }

    protected override void OnDestroyed() => Log.Written -= Show;

    private void Show(string message)
    {
        if (used < lines.Length)
        {
            used++;
        }
        else
        {
            for (int i = 1; i < lines.Length; i++)
            {
                lines[i - 1].Text = lines[i].Text;
            }
        }

        const int Half = LongestLine / 2;
        string line = message.ReplaceLineEndings(" ");
        lines[used - 1].Text = line.Length <= LongestLine ? line : $"{line[..Half]} ... {line[^Half..]}";
    }
}
