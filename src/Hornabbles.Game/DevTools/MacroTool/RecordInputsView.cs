/*
 * Turns the panel's buttons into calls on the recorder, the holder of the finished macro, the
 * player and the service. Starting and stopping do not touch the buttons: OnFrame compares them
 * with the recorder and flips them when they differ. Playing and uploading both need a macro in
 * the holder, while a downloaded one is played directly.
 */
namespace Hornabbles.DevTools;

/// <summary>The floating tool's panel: record, stop, play, upload and download.</summary>
public sealed class RecordInputsView : Component
{
    public required Label timer { get; init; }
    public required Node recButton { get; init; }
    public required Node stopRectButton { get; init; }
    public required Node topMenu { get; init; }
    public required Node recUI { get; init; }
    public required Node menuMacros { get; init; }

    /// <summary>The upload form.</summary>
    public required Node saveReplay { get; init; }

    public required InputField userName { get; init; }
    public required InputField descriptionFile { get; init; }
    public required InputField macroId { get; init; }

    /// <summary>As the buttons have it.</summary>
    bool isRecording => stopRectButton.Active;

    static WriteReplayInputs Recorder => WriteReplayInputs.Instance;
    static SaveReplayInputs Holder => SaveReplayInputs.Instance;

    /// <summary>Nothing of the tool shows during a replay, where it would catch the macro's taps.</summary>
    public void HandleUI(bool isReading) => Node.Active = saveReplay.Active = recUI.Active = topMenu.Active = !isReading;

    public void StartRecording()
    {
        Recorder.StartRecording();
        saveReplay.Active = false;
    }

    public void StopRecording()
    {
        // The form opens even if nothing was recorded; SendAndUploadMacro is what refuses an empty
        // macro.
        Recorder.StopRecording();
        saveReplay.Active = true;
    }

    /// <summary>
    /// Flips the panel between its two states. isRecording reads the Stop button, so that button
    /// must change last: when it shows, Record and the menu come on first, and then Stop goes off.
    /// In the other order they would get the opposite value.
    /// </summary>
    public void ChangeButton()
    {
        recButton.Active = menuMacros.Active = isRecording;
        stopRectButton.Active = !isRecording;
    }

    public void PlayMacro()
    {
        if (HasMacro())
            ReadReplayInputs.Instance.ReadCurrentMacro();
    }

    public void SendAndUploadMacro()
    {
        if (!HasMacro())
            return;
        var macro = Holder.GetCurrentMacro();
        // The time sent is the holder's, not that of the upload. GetIdOnUpload runs only if the
        // service accepts the macro.
        CheatsManager.UploadMacro(userName.Text, descriptionFile.Text, macro, Holder.dateTimeNow, GetIdOnUpload);
    }

    public void GetIdOnUpload(int id) => Dialogs.Show("Server Message", $"The Uploaded Macro ID is: {id}", new Answer("Ok"));

    public void DownloadMacro()
    {
        // Text that gives no number never reaches the service.
        if (SaveText.Read<int>(macroId.Text) is { } id)
            CheatsManager.DownloadMacro(id, GetMacro);
        else
            Dialogs.Toast("A macro's id is a whole number");
    }

    /// <summary>
    /// The macro plays as soon as it arrives and is not put into the holder here.
    /// </summary>
    public void GetMacro(CheatsManager.Macro macro) => macro.Play();

    public void CancelMacro() => saveReplay.Active = false;

    protected override void OnWake()
    {
        ReadReplayInputs.OnReading.Join(HandleUI);
        // A replay may have begun before this panel woke and joined the event, so its state is
        // caught up with here.
        if (ReadReplayInputs.Instance.IsReading)
            HandleUI(true);
    }

    /// <summary>The buttons follow the recorder, which cheats start and stop too.</summary>
    protected override void OnFrame()
    {
        timer.Text = Recorder.GetActualTimer();
        // Flipping only on a difference keeps the buttons steady, and one flip is enough to make
        // them agree with the recorder again.
        if (isRecording != Recorder.IsBusy)
            ChangeButton();
    }

    /// <summary>
    /// Tells the player why nothing happens, so callers can simply return on false.
    /// </summary>
    static bool HasMacro()
    {
        if (!Holder.IsReplayMacroEmpty())
            return true;
        Dialogs.Toast(SaveReplayInputs.EmptyMessage);
        return false;
    }
}
