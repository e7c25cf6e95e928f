/*
 * Sends a recorded touch macro to the service with Post and fetches one back with Get, each time
 * naming the device, the bundle and the version. A private handler checks the reply and calls
 * OnSuccess only when it is good. On a failure the caller hears nothing, as the handlers only
 * write to the log, so a caller must not wait for the callback. A fetched Macro can play itself.
 */
namespace Hornabbles.DevTools;

// Touch macros to and from the cheats service.
public sealed partial class CheatsManager
{
    const string MacrosPath = "/game/macros";

    /// <param name="OnSuccess">Gets the macro's id on the service.</param>
    public static void UploadMacro(string name, string descripcion, string macro, DateTime creationTime, Action<int> OnSuccess) =>
        Post(MacrosPath,
            [
                ("macro", macro), ("name", name), ("description", descripcion), ("deviceUniqueIdentifier", Machine.Id),
                ("bundleName", BundleName), ("version", Version), ("creationTime", SaveText.Of(creationTime)),
            ],
            reply => OnUploadMacroSuccess(reply, OnSuccess));

    /// <summary>
    /// The id is part of the path, and the rest goes into the query: macro 12 is asked for at
    /// /game/macros/12.
    /// </summary>
    public static void DownloadMacro(int idMacro, Action<Macro> OnSuccess) => Get<MacroData>(
        $"{MacrosPath}/{SaveText.Of(idMacro)}",
        [("bundleName", BundleName), ("version", Version), ("deviceUniqueIdentifier", Machine.Id)],
        reply => OnDownloadMacroSuccess(reply, OnSuccess));

    static void OnUploadMacroSuccess(Response? reply, Action<int> OnSuccess)
    {
        // The pattern also fails on null, which is what Post gives when no reply came or it cannot
        // be read, so reply can be used freely below.
        if (reply is not { success: 1 })
        {
            Log.Info($"Error uploading macro: {reply?.message}");
            return;
        }
        OnSuccess(reply.insertId);
        Log.Info($"Macro uploaded: {reply.insertId}");
    }

    static void OnDownloadMacroSuccess(MacroData? reply, Action<Macro> OnSuccess)
    {
        // Success alone is not enough: a reply with success 1 but a null message is logged as an
        // error, so OnSuccess gets a real macro.
        if (reply is not { success: 1, message: { } macro })
        {
            Log.Info($"Error downloading macro: {reply?.message}");
            return;
        }
        OnSuccess(macro);
        Log.Info($"Definitions: {macro} for {Version} version");
    }

    /// <summary>The one reply whose <c>message</c> is no text.</summary>
    public sealed record MacroData(int success = 0, Macro? message = null);

    public sealed record Macro(
        int idMacro = 0, string name = "", string description = "", Device? device = null, string version = "",
        string creationTime = "", string macro = "")
    {
        public void Play()
        {
            Dialogs.Toast($"The Macro {idMacro} is Playing...", isLong: true);
            ReadReplayInputs.Instance.StartReadingFile(macro);
        }

        public override string ToString() =>
            $"IDMacro: {idMacro}Name: {name}Description: {description}device: {device?.GetType()}version: {version}"
            + $"creationTime: {creationTime}macro: {macro}";
    }
}
