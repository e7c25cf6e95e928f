using System.Collections.Concurrent;
using System.Diagnostics;
using Hornabbles.Engine.Rendering;

// Records the drawings of the pictures that the build lists, on every core, so that the game never parses them.
if (args is not [var contentFolder, var recordingsFolder, var listFile])
{
    Console.Error.WriteLine("Usage: Hornabbles.PictureRecorder CONTENT_FOLDER RECORDINGS_FOLDER LIST_FILE");
    return 2;
}

var began = Stopwatch.GetTimestamp();
// The longest first, so that no core is left with a backdrop at the end.
var files = File.ReadAllLines(listFile).Where(line => line.Length > 0).OrderByDescending(file => new FileInfo(file).Length)
    .ToArray();
var problems = new ConcurrentBag<string>();
var recorded = 0;
Parallel.ForEach(Partitioner.Create(files, loadBalance: true), file =>
{
    var relative = Path.ChangeExtension(Path.GetRelativePath(contentFolder, file), SvgRecording.Ending);
    var recording = Path.Combine(recordingsFolder, relative);
    try
    {
        if (SvgRecording.IsFresh(recording, file))
        {
            // A checkout touches files that it leaves as they were; the build must find their recordings up to date.
            File.SetLastWriteTimeUtc(recording, DateTime.UtcNow);
            return;
        }
        SvgRecording.Record(file, recording);
        Interlocked.Increment(ref recorded);
    }
    catch (Exception problem)
    {
        problems.Add($"{file}: error: {problem.Message}");
    }
});

foreach (var problem in problems.Order(StringComparer.Ordinal))
    Console.Error.WriteLine(problem);
Console.WriteLine($"Recorded {recorded} of {files.Length} pictures in {Stopwatch.GetElapsedTime(began).TotalSeconds:F1} s.");
return problems.IsEmpty ? 0 : 1;
