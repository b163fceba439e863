using System.Buffers.Binary;

namespace Pithead.Engine;

/// <summary>A WAV or Ogg Vorbis file. Its length is read here, so that a silent game times its sounds like any other.</summary>
public sealed record AudioClip(string Name, string FilePath, float Seconds)
{
    public static AudioClip FromFile(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        return new AudioClip(Path.GetFileNameWithoutExtension(path), path, bytes.AsSpan().StartsWith("OggS"u8) ? OggSeconds(bytes) : WavSeconds(bytes));
    }

    // The last page counts the samples; the first holds the rate.
    private static float OggSeconds(ReadOnlySpan<byte> bytes) =>
        (float)BinaryPrimitives.ReadInt64LittleEndian(bytes[(bytes.LastIndexOf("OggS\0"u8) + 6)..])
        / BinaryPrimitives.ReadInt32LittleEndian(bytes[(bytes.IndexOf("vorbis"u8) + 11)..]);

    // Bytes of data over bytes a second.
    private static float WavSeconds(ReadOnlySpan<byte> bytes) =>
        (float)BinaryPrimitives.ReadInt32LittleEndian(bytes[(bytes.IndexOf("data"u8) + 4)..])
        / BinaryPrimitives.ReadInt32LittleEndian(bytes[(bytes.IndexOf("fmt "u8) + 16)..]);
}
