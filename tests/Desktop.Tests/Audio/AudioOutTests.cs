/*
 * Plays short silent clips and checks how many voices AudioOut still holds. A loop, a plain clip
 * and a paused clip are started, then released step by step, with Update called until the count
 * settles. Without a device the expected count is 0 throughout.
 */
namespace Pithead.Desktop.Tests;

// The audio device, like the window, is one to a process.
[Collection(nameof(Desk))]
public class AudioOutTests
{
    [Fact]
    public void EndedVoicesAreFreedWhileLoopsAndWaitingOnesAreKept()
    {
        using var folder = new TempFolder();
        AudioClip blip = Silence(folder["blip.wav"]);
        using var audio = new AudioOut();
        int music = audio.Play(blip, 1f, loop: true);
        audio.Play(blip, 1f, loop: false);
        int paused = audio.Play(blip, 1f, loop: false);
        audio.SetPaused(paused, true);

        audio.Update(suspend: true);
        // The plain clip ends and is freed; the loop and the paused clip remain.
        SettleAt(2);
        audio.SetPaused(paused, false);
        SettleAt(1);
        audio.Stop(music);
        // Stopping twice, and setting the volume of a stopped voice, must do nothing.
        audio.Stop(music);
        audio.SetVolume(music, 0.5f);
        Assert.Equal(0, audio.VoiceCount);

        // With no device there are never any voices, and all of the above must be harmless.
        void SettleAt(int voices)
        {
            Desk.Until(() =>
            {
                audio.Update(suspend: false);
                return audio.VoiceCount <= voices;
            });
            Assert.Equal(audio.HasDevice ? voices : 0, audio.VoiceCount);
        }
    }

    private static AudioClip Silence(string path)
    {
        const int Rate = 22050;
        // 8820 bytes at two bytes a sample are 4410 samples, or 0.2 seconds.
        const int Bytes = 8820;
        using (var file = new BinaryWriter(File.Create(path)))
        {
            file.Write("RIFF"u8);
            file.Write(36 + Bytes);
            file.Write("WAVEfmt "u8);
            // Two of these words each pack a pair of 16-bit fields, low half first: PCM with one
            // channel, then two bytes a frame with 16 bits a sample.
            foreach (int word in (int[])[16, 0x0001_0001, Rate, Rate * 2, 0x0010_0002])
            {
                file.Write(word);
            }

            file.Write("data"u8);
            file.Write(Bytes);
            file.Write(new byte[Bytes]);
        }

        return AudioClip.FromFile(path);
    }
}
