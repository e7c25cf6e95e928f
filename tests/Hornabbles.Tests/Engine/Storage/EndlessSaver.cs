namespace Hornabbles.Tests.Engine;

/// <summary>The test assembly run as a program: writes each frame's number to every key, until it is killed.</summary>
static class EndlessSaver
{
    public const int KeyCount = 200;

    static void Main(string[] arguments)
    {
        var store = PreferenceStore.Open(arguments[0]);
        for (var frame = 1; ; frame++)
        {
            for (var key = 0; key < KeyCount; key++)
                store.SetInt($"key{key}", frame);
            store.Commit();
            Console.WriteLine(frame);
        }
    }
}
