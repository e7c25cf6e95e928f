/*
 * Renders each clip in the content library and writes it to the folder as a WAV file named after
 * the clip, with the header fields in the fixed order the format demands.
 */
using System.Runtime.InteropServices;

namespace Hornabbles.Playtest;

/// <summary>Writes every clip as a 16-bit WAV file, for listening and measuring.</summary>
static class WaveFiles
{
    /// <summary>
    /// 4 bytes for WAVE, 8 + 16 for the format chunk and 8 for the data chunk's header.
    /// </summary>
    const int HeaderBytesAfterSize = 36;
    const int FormatBytes = 16;
    const short Pcm = 1;

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var library = ClipLibrary.In(Host.FindContent());
        foreach (var name in library.Names)
            Write(library.Find(name)!, Path.Combine(folder, name + ".wav"));
    }

    static void Write(AudioClip clip, string file)
    {
        var data = MemoryMarshal.AsBytes(clip.Render().AsSpan());
        // One sample for each channel: a stereo clip has 2 * 2 = 4 bytes a frame.
        var frameBytes = (short)(clip.Channels * sizeof(short));
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(Mixer.SampleRate);
        // Bytes per second, which must agree with the rate and frame size beside it.
        writer.Write(Mixer.SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
