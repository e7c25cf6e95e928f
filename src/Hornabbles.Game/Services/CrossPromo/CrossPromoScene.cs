/*
 * Builds the canvas that carries CrossPromoManager, and gives the manager Ad as its template. The
 * manager calls Ad when it first needs a size, and gets a hidden node with the picture, animator,
 * close button and CrossPromoItem already joined. Sizes without a case of their own share the
 * full-screen layout, which has a dark backdrop and also closes with the back key.
 */
using static Hornabbles.Services.CrossPromoMedia;

namespace Hornabbles.Services;

public static class CrossPromoScene
{
    public static Node Build() => Canvas.Create("CrossPromo", Layers.Framework, new CrossPromoManager { ItemTemplate = Ad });

    /// <summary>
    /// The frames keep the pictures' proportions: 1200 by 375 is 3.2 to 1, like 640 by 200, and
    /// 1290 by 1720 is 3 to 4, like 1536 by 2048.
    /// </summary>
    static Node Ad(ImageSize size) => size switch
    {
        ImageSize.LargeBanner => Framed(new(1200, 375)).At(0, 960),
        ImageSize.Icon => Framed(new(256, 256)).At(-500, 700),
        ImageSize.InlineRectangle => Framed(new(1200, 1000)),
        ImageSize.Rectangle => Framed(new(1200, 1200)),
        _ => Framed(new(1290, 1720), Kit.Shade(0.85f)),
    };

    static Node Framed(Vector2 size, Node? backdrop = null)
    {
        // The plate is 40 larger than the picture each way, which leaves a border of 20: a picture
        // of 1200 by 375 gets a plate of 1240 by 415.
        var frame = Kit.Plate("Frame", Palette.Cream, size.X + 40, size.Y + 40, 30)
            .With(new Node("Picture", new Image()).Sized(size).As(out Image picture));
        // ShowItem plays a clip by the text of its AdDirection, so each direction needs a clip of
        // the same name here. Top slides the frame from an offset of 900 down to 0.
        var animator = new Animator(
            Clip.Still(nameof(CrossPromoManager.AdDirection.None)),
            Clip.Once(nameof(CrossPromoManager.AdDirection.Top), 0.4f).BlendIn(0).Y(frame, new(t => 900 * (1 - Ease.Out(t)))),
            Clip.Once(nameof(CrossPromoManager.AdDirection.Pop), 0.3f).BlendIn(0).Scale(frame, new(Ease.OutBack)),
            Clip.Once(CrossPromoItem.Exit, 0.2f).Scale(frame, Curve.Through(1, 0)));
        var item = new CrossPromoItem { promoImage = picture, animatorController = animator };
        picture.Node.With(new HitArea(), new Button(item.GoToGame));
        frame.Add(Kit.CloseButton(item.HideItem).At(size / 2 - new Vector2(10)));
        return new Node("Ad", item, animator, backdrop, backdrop is null ? null : new BackKeyTrap(item.HideItem), frame).Hidden();
    }
}
