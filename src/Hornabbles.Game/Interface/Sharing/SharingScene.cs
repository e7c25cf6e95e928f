/*
 * Builds the nodes that sharing needs: the canvas with the flash and the camera, the button that
 * takes a photo, and the dialog that shows the result. The button only starts
 * ZEZTakeScreenshotAndShare; its picture later comes back through SocialShareState into Dialog,
 * where ShareDialog does the saving.
 */
namespace Hornabbles.Interface;

public static class SharingScene
{
    const float LargestPreview = 1000;

    /// <summary>The camera and its flash.</summary>
    public static Node Build()
    {
        var flash = new Box(Color.White) { CatchesPointer = true };
        return Canvas.Create("Sharing", Layers.Transition, flash, new FlashEffect { spriteIMG = flash }, new ScreenTaker());
    }

    /// <summary>A round button that photographs <paramref name="area"/>, or the whole screen, with the logo on it.</summary>
    public static Node ShareButton(eTheftTypes reveal, Node? area = null, params IReadOnlyList<Node> toHide)
    {
        var holder = new Node("ShareButton");
        var logo = Kit.Icon("App", 170).Named("Logo").Hidden();
        // The component is looked up at the tap because it joins the holder only after this button
        // is made.
        var button = Kit.IconButton("Camera", Palette.Sky, () => holder.Get<ZEZTakeScreenshotAndShare>().TakeScreenshot(), 170);
        return holder.With(button.Named("TakePhoto"), logo, new ZEZTakeScreenshotAndShare
        {
            rewardType = reveal,
            screeenShotArea = area,
            goToHide = [button, .. toHide],
            goToShow = [logo],
        });
    }

    public static Node Dialog(string message, Sprite picture, Action? shared)
    {
        // Scales the longer side to 1000 and keeps the proportions: 2000 by 1000 becomes 1000 by
        // 500, and a smaller picture is enlarged.
        var size = picture.Size * (LargestPreview / MathF.Max(picture.Size.X, picture.Size.Y));
        // The window grows with the preview; the 760 is room for everything around it. A preview
        // 500 high gives a window of 1260.
        var height = size.Y + 760;
        // Used for the choices and for the Ok button that replaces them, so the buttons stay at
        // the same height after saving.
        var buttonsY = 170 - height / 2;
        var dialog = new Node("ShareDialog", Kit.Shade()).Sorted(Layers.Question - 1);
        var window = Kit.Window("ShareWindow", Game.rowIds.General_Share, height,
            Kit.Plate("Print", Color.White, size.X + 70, size.Y + 70, 30).At(0, 190)
                .With(new Node("Photo", new Image(picture)).Sized(size)),
            Kit.Text(message, 1060, 200, 50).At(0, 375 - height / 2).As(out Label caption),
            Kit.Row(
                Kit.Button(Game.rowIds.General_Dismiss, Tone.Quiet, CloseBackBTN.CloseWindow),
                Kit.Button(Game.rowIds.General_Share, Tone.Go, () => dialog.Get<ShareDialog>().Share()))
                .At(0, buttonsY).As(out var choices),
            new Node("Done",
                SavedStamp().At(0, 190 - size.Y / 2),
                Kit.Button(Game.rowIds.General_Ok, Tone.Go, CloseBackBTN.CloseWindow).At(0, buttonsY)).Hidden().As(out var done));
        (window.Active, caption.RichText) = (true, false);
        return dialog.With(window, new ShareDialog
        {
            Message = message,
            Picture = picture,
            Shared = shared,
            Caption = caption,
            Choices = choices,
            Done = done,
        });
    }

    static Node SavedStamp() => Kit.Plate("Saved", Tone.Chosen, 760, 130, Box.Round).With(
        Kit.Icon("Check", 96).At(-296, 0),
        Wording.Following("PictureSaved", Kit.Text("", 560, 90)).At(44, 0));
}
