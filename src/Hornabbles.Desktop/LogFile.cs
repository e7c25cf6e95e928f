/*
 * Appends log entries as lines to a file that is opened on the first write, and again after a
 * rollover or a failure. A lock keeps lines from different threads apart.
 */
namespace Hornabbles.Desktop;

/// <summary>The data folder's log.txt. A full one becomes log.old.txt; if it cannot be written, the game goes on.</summary>
sealed class LogFile(string folder) : IDisposable
{
    const long MostBytes = 1 << 20;

    readonly Lock gate = new();
    readonly string path = Path.Combine(folder, "log.txt");
    StreamWriter? writer;

    public void Write(LogEntry entry)
    {
        if (entry.Exception is not null)
            Console.Error.WriteLine(entry.Message);
        lock (gate)
        {
            try
            {
                Append($"{DateTime.Now:s} {entry.Level} {entry.Message}");
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                writer = null;
            }
        }
    }

    public void Dispose() => writer?.Dispose();

    void Append(string line)
    {
        // AutoFlush hands each line to the system at once, so a crash of the game does not lose
        // it.
        writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
        writer.WriteLine(line);
        // The position includes what earlier runs left in the file. It is checked after writing,
        // so a log may pass 1,048,576 bytes by part of its last line.
        if (writer.BaseStream.Position < MostBytes)
            return;
        writer.Dispose();
        writer = null;
        File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
    }
}
