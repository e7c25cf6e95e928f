/*
 * Exposes the macro player and the recorder as internal cheats that forward to their scene
 * instances. Nothing is stored here: whether a replay is running is asked of the player at the
 * moment of the call.
 */
namespace Hornabbles.DevTools;

[CheatClass("EF1E027B-DC41-47D2-9BFA-88DC03D79D99", "Contains the cheats for any Durazizuzorozu based game / CRUD Replay System")]
public static class ReplaySystemCheats
{
    /// <summary>
    /// The argument is the macro's text, not a file name; the player's cursor splits it at line
    /// feeds.
    /// </summary>
    [CheatMethod("6DFD97FE-C2CF-4DFB-9D6D-D72707B4BE42", "ExecuteMacro: Execute macro from Text File", isInternal: true)]
    public static void ExecuteMacro(string macro) => ReadReplayInputs.Instance.StartReadingFile(macro);

    [CheatMethod("CBD7ADBA-6FBA-435E-ABA7-11B40752F233", "DownloadAndExecuteMacro: Execute macro from Text File",
        isInternal: true)]
    public static void DownloadAndExecuteMacro(int idMacro) => CheatsManager.DownloadMacro(idMacro, macro => macro.Play());

    [CheatMethod("00D14622-AEF0-4316-97C3-564EC40B1314", "StartRecordingInputs: Start Record and Write inputs to Text File",
        isInternal: true)]
    public static void StartRecordingInputs() => WriteReplayInputs.Instance.StartRecording();

    /// <summary>Ends a replay, or else a recording. Uploading needs the tool's form.</summary>
    [CheatMethod("D11F0346-152B-4C7E-9C9F-AA34A68C7BB5", "StopRecordingAndUpload: Stop Recording inputs and Upload to server",
        isInternal: true)]
    public static void StopRecordingAndUpload()
    {
        // The player is asked first, so a recording that runs beside a replay needs a second call
        // to end.
        if (ReadReplayInputs.Instance.IsReading)
            ReadReplayInputs.Instance.StopReadingFile();
        else
            WriteReplayInputs.Instance.StopRecordingAndUpload();
    }

    /// <summary>
    /// Does not look for a replay, so a running one plays on. The lines recorded so far stay in
    /// SaveReplayInputs.
    /// </summary>
    [CheatMethod("CEFBB076-D615-4917-B9EC-137FA313D6AA", "CancelRecording: Cancel Recording", isInternal: true)]
    public static void CancelRecording() => WriteReplayInputs.Instance.StopRecording();
}
