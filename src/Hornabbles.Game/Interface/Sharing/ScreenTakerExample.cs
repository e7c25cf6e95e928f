/*
 * Demonstrates both kinds of capture by putting each photo on an image. It takes the keyboard
 * focus on starting, and only OnText acts; the other two handlers are empty because ITypingHandler
 * asks for them.
 */
namespace Hornabbles.Interface;

/// <summary>Shows off the <see cref="ScreenTaker"/>: space photographs a rectangle, and P the whole screen.</summary>
public sealed class ScreenTakerExample(Node rect, Image exampleMaterial) : Component, ITypingHandler
{
    public void OnText(string text)
    {
        if (text is " ")
        {
            ScreenTaker.instance.CaptureRect(rect, Show);
            Log.Info("Rect taken");
        }
        else if (text is "p" or "P")
        {
            ScreenTaker.instance.CaptureScreen(Show);
            Log.Info("screen taken");
        }
    }

    public void OnComposition(string text) { }

    public void OnKey(Key key) { }

    protected override void OnStart() => Keyboard.Focus = this;

    void Show(Sprite photo) => exampleMaterial.Sprite = photo;
}
