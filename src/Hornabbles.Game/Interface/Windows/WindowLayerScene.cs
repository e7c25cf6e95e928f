namespace Hornabbles.Interface;

public static class WindowLayerScene
{
    /// <summary>The window layer under <paramref name="layer"/>, with its two questions.</summary>
    public static Node Build(Node layer, Group mainCanvas, out PopUpManager windows)
    {
        var question = Kit.Text("", 0, 0).As(out Label questionLabel);
        var box = new Node("Confirmation");
        var confirmation = new GenericConfirmation { confirmation = box, questionLabel = questionLabel };
        box.With(Kit.Shade(), YesOrNo("Question", question, confirmation.Negate, confirmation.Confirm).As(out var asked));
        asked.Active = true;

        var back = new NonDrawingGraphic();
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
        windows.AddSheet(box, Layers.Question);
        windows.List(PopUp.Quit, YesOrNo("Quit", Kit.Text(Game.rowIds.UI_LeavingApp_Text), windows.Back, windows.Quit));
        return new Node("WindowLayer", windows, confirmation, Canvas.Create("TopRaycaster", Layers.Transition, top));
    }

    static Node YesOrNo(string name, Node question, Action no, Action yes) => Kit.Question(name, question,
        Kit.Button(Game.rowIds.General_No, Tone.Quiet, no),
        Kit.Button(Game.rowIds.General_Yes, Tone.Go, yes));
}
