/*
 * Builds the room blocker and both questions under the given layer, and leaves the node with the
 * manager and top blocker for the caller to place.
 */
namespace Hornabbles.Interface;

public static class WindowLayerScene
{
    /// <summary>The window layer under <paramref name="layer"/>, with its two questions.</summary>
    public static Node Build(Node layer, Group mainCanvas, out PopUpManager windows)
    {
        var question = Kit.Text("", 0, 0).As(out Label questionLabel);
        // The buttons look up the instance when tapped, because the component is made only below
        // and needs this box first.
        var box = Kit.Shaded("Confirmation", Kit.YesOrNo("Question", question,
            no: () => GenericConfirmation.instance.Negate(),
            yes: () => GenericConfirmation.instance.Confirm()));
        var confirmation = new GenericConfirmation { confirmation = box, questionLabel = questionLabel };

        var back = new NonDrawingGraphic();
        // Sorted one below the lowest listed window: DailyChest, place 0, gets Layers.Windows + 1.
        layer.Add(new Node("BackRaycaster", back, new Box(Palette.Dusk.WithAlpha(0)), new RoomShade())
            .Sized(Canvas.Size).Sorted(Layers.Windows));
        var top = new NonDrawingGraphic();
        windows = new PopUpManager
        {
            Layer = layer,
            mainCanvas = mainCanvas,
            backRaycaster = back,
            topBlockRaycaster = top,
            confirmationPopUp = confirmation,
        };
        // As a sheet, the box keeps the back key from opening the quit question while it shows.
        windows.AddSheet(box, Layers.Question);
        windows.List(PopUp.Quit, Kit.YesOrNo("Quit", Game.rowIds.UI_Album_Catalog, Kit.Text(Game.rowIds.UI_LeavingApp_Text),
            windows.Back, windows.Quit));
        return new Node("WindowLayer", windows, confirmation, Canvas.Create("TopRaycaster", Layers.Transition, top));
    }
}
