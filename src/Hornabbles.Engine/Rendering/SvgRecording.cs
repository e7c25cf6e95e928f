using System.Buffers;
using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Hornabbles.Engine.Rendering;

/// <summary>
/// An SVG file's drawing, recorded by the build, so that the game reads its pictures instead of parsing them: a parse leaves
/// megabytes of garbage, whose collections stall frames. A recording begins with the key of the file it was made from, and
/// one that no longer fits its file is passed over.
/// </summary>
public static class SvgRecording
{
    public const string Ending = ".recording";

    internal const int KeyBytes = sizeof(long) + SHA256.HashSizeInBytes;
    const int ReadBytes = 64 << 10;

    /// <summary>What else decides the drawing. Raise the first number whenever what a recording holds changes.</summary>
    static readonly byte[] Recorder = Encoding.UTF8.GetBytes(
        $"1 {typeof(SKSvg).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}");

    /// <summary>The drawing as parsed, which is what a recording holds.</summary>
    public static SKPicture Parse(string svgFile)
    {
        using var svg = new SKSvg();
        return Detached(svg.Load(svgFile) ?? throw new InvalidDataException($"{svgFile} cannot be drawn."));
    }

    /// <summary>Records the file's drawing, replacing whatever was there in one step.</summary>
    public static void Record(string svgFile, string recordingFile)
    {
        var key = KeyOf(svgFile);
        using var picture = Parse(svgFile);
        using var drawing = picture.Serialize();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(recordingFile))!);
        var written = $"{recordingFile}.{Environment.ProcessId}.new";
        using (var stream = File.Create(written))
        {
            stream.Write(key);
            drawing.SaveTo(stream);
        }
        File.Move(written, recordingFile, overwrite: true);
    }

    /// <summary>Whether there is a recording that can be read, made from the file as it is now.</summary>
    public static bool IsFresh(string recordingFile, string svgFile)
    {
        using var picture = Read(recordingFile, svgFile);
        return picture is not null;
    }

    /// <summary>The recorded drawing, for the caller to own; null when there is none from the file as it is now.</summary>
    internal static SKPicture? Read(string recordingFile, string svgFile)
    {
        if (!File.Exists(recordingFile))
            return null;
        using var recording = SKData.Create(recordingFile);
        if (recording is null || recording.Size <= KeyBytes || !recording.Span[..KeyBytes].SequenceEqual(KeyOf(svgFile)))
            return null;
        using var drawing = recording.Subset(KeyBytes, (ulong)(recording.Size - KeyBytes));
        return SKPicture.Deserialize(drawing);
    }

    /// <summary>A picture of its own, which outlives whatever made or kept the one given.</summary>
    internal static SKPicture Detached(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>The file's length and a hash of its bytes, not its write time, which a checkout changes.</summary>
    static byte[] KeyOf(string svgFile)
    {
        using var file = File.OpenHandle(svgFile);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Recorder);
        var buffer = ArrayPool<byte>.Shared.Rent(ReadBytes);
        try
        {
            for (long at = 0, read; (read = RandomAccess.Read(file, buffer, at)) > 0; at += read)
                hash.AppendData(buffer, 0, (int)read);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
        var key = new byte[KeyBytes];
        BinaryPrimitives.WriteInt64LittleEndian(key, RandomAccess.GetLength(file));
        hash.GetHashAndReset(key.AsSpan(sizeof(long)));
        return key;
    }
}
