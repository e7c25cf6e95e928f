using System.Text.Json;

namespace Hornabbles.DevTools;

/// <summary>Tries the registry out. In no shipped scene.</summary>
public sealed class TestCheatComponent : Component
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    IReadOnlyList<CheatMethodInfo> methodsInfo = [];

    /// <summary>Logs the listing in the form that the cheats service imports.</summary>
    public void GetMethodsInfo()
    {
        methodsInfo = CheatMethodInvoker.GetAllCheatMethods();
        LogListing();
    }

    /// <summary>Calls the fourth listed cheat twice, with a number and a text.</summary>
    public void InvokeMethod()
    {
        LogListing();
        CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(methodsInfo[3], 130, "First test"));
        CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(methodsInfo[3], 214341, "Second test"));
    }

    void LogListing() => Log.Error(JsonSerializer.Serialize(new ExportedCheatMethodsData(methodsInfo), Indented));
}
