namespace Pithead.Engine;

/// <summary>What a track changes about its part.</summary>
internal enum Channel
{
    Move,
    Turn,
    Scale,
    Show,
}

/// <summary>The keys of one channel of one part, in time order. A shown part is keyed as all ones, a hidden one as zero.</summary>
internal sealed record Track(string Path, Channel Channel, (float At, Vector3 Value)[] Keys)
{
    public Vector3 Sample(float at, bool smooth)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].At <= at)
        {
            next++;
        }

        if (next == 0 || next == Keys.Length || Channel == Channel.Show)
        {
            return Keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (Keys[next - 1], Keys[next]);
        float share = (at - from.At) / (to.At - from.At);
        return Vector3.Lerp(from.Value, to.Value, smooth ? Ease.InOutSine.At(share) : share);
    }
}
